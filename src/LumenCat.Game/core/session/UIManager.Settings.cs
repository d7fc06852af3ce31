namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiSetting = null!;
    public SceneObject otherUserLogin = null!;

    public void OpenUISetting() => OpenFromMenu("UISetting", uiSetting, showsMoney: false);

    public void LoginReset() => otherUserLogin.SetActive(true);
}
