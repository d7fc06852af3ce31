namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiGashapon = null!;

    public void OpenUIGasha() => OpenFromMenu("UIGasha", uiGashapon, showsMoney: true);

    public void OpenNitificationTimeOut() => Notify("Notification", "Gashapon_12");
}
