namespace LumenCat.Game;

/// <summary>The account, the volumes and the language.</summary>
public static class SettingsScreen
{
    public static void Build(MainStage stage)
    {
        var page = new Page(stage.Screens, "Settings", "Menu_Settings", Theme.Lilac);
        page.Back("setting_back");
        stage.Ui.uiSetting = page.Root;
        stage.OpenFromMenu("Menu_Settings", stage.Ui.OpenUISetting);
        stage.Ui.uiMainMenu_connectFB = stage.MenuButtons["Menu_Connect"];
        stage.Ui.otherUserLogin = new Dialog(stage.System, "Other device").Root;
    }
}
