namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiLogin = null!;
    public SceneObject uiLoginIosManager = null!;
    public Label dnaVersion = null!;

    public void OpenUiLogin()
    {
        uiLogin.SetActive(true);
        (Server.isFacebookLogin, Server.isAppleLogin) = (false, false);
        HidenLoading();
    }

    public void OpenGuestLogin()
    {
        if (Session.IsReadyForSignIn)
        {
            Session.StartRoutine(Session.StartGameGuestLogin());
        }
    }

    public void NotiCheckLogIn()
    {
        // TODO: show the server's sign-in notice.
    }
}
