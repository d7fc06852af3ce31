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

        // TODO: hide the walk map.
        FadeOut(uiMainGame);
        MainCatMechanic.instance.EditRoom();
    }
}
