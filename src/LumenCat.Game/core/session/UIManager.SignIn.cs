namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiLogin = null!;
    public Button uiLoginFacebook = null!;
    public Button uiLoginGuest = null!;
    public Button uiLoginApple = null!;
    public Label dnaVersion = null!;

    public SceneObject uiShowTextReadOnly = null!;
    public Label uiShowTextReadOnly_Text = null!;

    /// <summary>Says that the account now signs in another way, and takes the player there.</summary>
    public SceneObject uiLoginMoved = null!;
    public Label uiLoginMoved_Text = null!;

    private string movedTo = "";

    private Routine? pressedSignIn;

    // The overlay alone is no guard: it hides itself after a while, and Apple's road does not show it.
    private bool TakesSignIn => Session.IsReadyForSignIn && pressedSignIn is not { IsDone: false } && !Session.IsEnteringByApple;

    public void OpenUiLogin()
    {
        (Server.isFacebookLogin, Server.isAppleLogin) = (false, false);
        Log.Info("OpenUiLogin");
        uiLogin.SetActive(true);
        uiLoginIosManagerYesNo.SetActive(false);
        uiLoading.SetActive(false);
    }

    public void HidenUiLogin() => uiLogin.SetActive(false);

    public void OpenGuestLogin() => SignIn(Session.StartGameGuestLogin());

    public void OpenGuestLogin_ios() => uiLoginIosManager.SetActive(true);

    public void OpenFaceBookLogin() => SignIn(Session.StartGameFacebookLogin());

    public void OpenFaceBookLogin_ios() => OpenFaceBookLogin();

    public void OpenAppleLogin()
    {
        if (TakesSignIn)
        {
            Session.SignInWithApple();
        }
    }

    public void StartGameOpenAppleLogin() => SignIn(Session.StartAppleLogin());

    public void FBLOGOUT() => Session.SignOutOfFacebook();

    /// <summary>Shows the text that the server sent with a sign-in, if it sent one.</summary>
    public void NotiCheckLogIn()
    {
        uiShowTextReadOnly.SetActive(Server.showTextLogin_check);
        if (Server.showTextLogin_check)
        {
            uiShowTextReadOnly_Text.FollowWrapped(() => (LocalizationManager.IsThai ? Server.showTextLogin_th : Server.showTextLogin_en) ?? "");
        }
    }

    /// <summary>Shows the server's words for a sign-in that it turned away; one whose account has moved offers to go there.</summary>
    public void TellOfTurnedAwaySignIn(SignInTurnedAway refusal)
    {
        string Words() => (LocalizationManager.IsThai ? refusal.Thai : refusal.English) ?? "";
        if (refusal.SignsInWith is not ("Facebook" or "Apple"))
        {
            OpenNotificationText(() => LocalizationManager.Localize("Login_Refused"), Words);
            return;
        }

        movedTo = refusal.SignsInWith;
        uiLoginMoved.SetActive(true);
        uiLoginMoved_Text.FollowWrapped(Words);
    }

    /// <summary>The moved notice's button: the sign-in that the account has moved to.</summary>
    public void GoWhereSignInMoved()
    {
        uiLoginMoved.SetActive(false);
        if (movedTo == "Apple")
        {
            OpenAppleLogin();
        }
        else
        {
            OpenFaceBookLogin();
        }
    }

    private void SignIn(IEnumerator road)
    {
        if (TakesSignIn)
        {
            pressedSignIn = Session.StartRoutine(road);
        }
    }
}
