namespace LumenCat.Game;

/// <summary>The main scene's one screen controller. Each feature keeps its share of it in a file of its own.</summary>
public sealed partial class UIManager : Component
{
    public SceneObject reconnectingPanel = null!;
    public SceneObject otherUserLogin = null!;
    public SceneObject uiNotificationPopUp = null!;

    public static UIManager instance => App.Scene.Singleton<UIManager>()!;

    public void LostConnections() => reconnectingPanel.SetActive(true);

    public void LoginReset() => otherUserLogin.SetActive(true);

    // TODO: close the other notices and show the two texts.
    public void OpenNotificationText(string _textHead, string _textDetail) => uiNotificationPopUp.SetActive(true);

    public void OpenNitificationSendGift() => OpenNotificationText("Notification", "Adventure_13");

    protected override void OnCreate() => ClaimSingleton();
}
