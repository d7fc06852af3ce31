/*
 * Opens the dress screen: hides money and menu, fades the home screen out, stops the cat and
 * switches its camera off and on again.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiDress = null!;

    public void OpenUIDress()
    {
        Analytics.Screen("UIDress");
        uiCoinAndCash.SetActive(false);
        uiDress.SetActive(true);
        FadeOut(uiMainGame);
        RoomCat.Move.isStopAllMove = true;
        RoomCat.catCamera?.SetActive(false);
        RoomCat.catCamera?.SetActive(true);
        uiMainMenu.SetActive(false);
    }
}
