/*
 * Opens the room editor from the menu without the money display, hides the home screen's buttons
 * and walk panel, and then starts the editing mode.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiEditRoom = null!;

    public void OpenUIEditRoom()
    {
        OpenFromMenu("UIEditRoom", uiEditRoom, showsMoney: false);
        uiMainMenu.SetActive(false);
        uiScanCat.SetActive(false);
        uiMainGame_scanCat_button.SetActive(false);
        uiMainGame_walk_button.SetActive(false);
        uiMainGame_mailbox_button.SetActive(false);
        uiWalk.SetActive(false);
        FadeOut(uiMainGame);
        MainCatMechanic.instance.EditRoom();
    }
}
