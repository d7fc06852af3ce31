namespace LumenCat.Game;

public sealed partial class MainGamePlay
{
    public const string AppleUserIdKey = "AppleUserId";

    private const string AppleErrorKey = "Apple_Error";

    public bool isAppleLogin;

    /// <summary>None on a device without Sign in with Apple.</summary>
    public IAppleSignIn? appleLogin;

    /// <summary>The server's Apple sign-in is under way: from its start until the server answers it.</summary>
    public bool isStartAppleLogin;

    /// <summary>From the start of the Apple sign-in to the end of the game start that follows it.</summary>
    public bool IsEnteringByApple { get; private set; }

    private bool IsAppleRunningOrDone => IsEnteringByApple || Server.isAppleLogin;

    public void StartAutoAppleLogin()
    {
        Log.Info("StartAutoAppleLogin");
        if (appleLogin is null)
        {
            return;
        }

        appleLogin.SetCredentialsRevokedHandler(text =>
        {
            Log.Info($"Received revoked callback {text}");
            ForgetAppleUser();
        });
        if (App.Settings.Has(AppleUserIdKey))
        {
            CheckCredentialStatusForUserId(App.Settings.GetString(AppleUserIdKey));
        }
        else
        {
            Log.Info("AttemptQuickLogin");
            AttemptQuickLogin();
        }
    }

    public void CheckCredentialStatusForUserId(string appleUserId) => appleLogin?.GetCredentialState(
        appleUserId,
        state =>
        {
            if (state is AppleCredentialState.Authorized)
            {
                SetupAppleData(appleUserId, null);
            }
            else if (state is AppleCredentialState.Revoked or AppleCredentialState.NotFound)
            {
                ForgetAppleUser();
            }
        },
        WarnOfAppleError("Error while trying to get credential state"));

    public void AttemptQuickLogin() => appleLogin?.QuickSignIn(TakeAppleCredential, WarnOfAppleError("Quick Login Failed"));

    public void SignInWithApple()
    {
        appleLogin?.SetCredentialsRevokedHandler(_ => ForgetAppleUser());
        appleLogin?.SignIn(AppleScopes.FullName | AppleScopes.Email, TakeAppleCredential, TellOfAppleFailure);
    }

    /// <summary>A sign-in the player asked for and that failed is told of; one they cancelled needs no word.</summary>
    private void TellOfAppleFailure(AppleError error)
    {
        WarnOfAppleError("Sign in with Apple failed")(error);
        if (error.Code is AppleErrorCode.Canceled)
        {
            return;
        }

        // As with Facebook, the stand-in's made-up failure is one of the game's own texts and follows a switch of language.
        var isOwnText = error.Text == LocalizationManager.Localize(StandInFailedKey);
        Ui.OpenNotificationText(() => LocalizationManager.Localize(AppleErrorKey), () => isOwnText ? LocalizationManager.Localize(StandInFailedKey) : error.Text);
    }

    public void SetupAppleData(string appleUserId, AppleCredential? credential)
    {
        // A second answer would put the Apple id in place of the player's id, and start a second game.
        if (IsAppleRunningOrDone)
        {
            return;
        }

        Log.Info("SetupAppleData 2315");
        if (App.Settings.GetString(AppleUserIdKey, appleUserId) != appleUserId)
        {
            // What a failed sign-in left behind belongs to another account.
            (Player.playerName_apple, Player.playerEmail) = ("", "");
        }

        Player.playerUUID = appleUserId;
        App.Settings.Set(AppleUserIdKey, appleUserId);
        if (credential is AppleIdCredential account)
        {
            Player.playerEmail = account.Email ?? Player.playerEmail;
            Player.playerName_apple = account.FullName?.Format(AppleNameStyle.Medium) ?? Player.playerName_apple;
            Log.Info($"Apple ID credential\n{account.Describe()}");
        }
        else if (credential is not (null or ApplePasswordCredential))
        {
            Log.Info("Unknown credentials for user");
        }

        StartRoutine(StartAppleLogin());
    }

    public void SetupGameMenu(string appleUserId, AppleCredential? credential) => SetupAppleData(appleUserId, credential);

    public void SetupLoginMenuForSignInWithApple()
    {
    }

    public IEnumerator StartAppleLogin()
    {
        Log.Info("StartAppleLogin 2132");
        if (!App.Settings.Has(AppleUserIdKey) || IsAppleRunningOrDone)
        {
            yield return null;
            yield break;
        }

        // A remembered sign-in can be confirmed before the server word and the catalogue are there.
        isStartAppleLogin = IsEnteringByApple = true;
        while (!IsReadyForSignIn)
        {
            yield return null;
        }

        // The overlay keeps the other sign-in buttons from starting a second game.
        Ui.ShowLoading();

        SignOutOfFacebook();
        _friendId.Clear();
        App.Settings.Set(SentFriendsKey, "");
        yield return Wait.EndOfFrame;
        var appleUserId = Player.playerUUID;
        var step = new RequestRunner(this, Server.loginApple(appleUserId, Player.playerName_apple, Player.playerEmail));
        yield return step.handle;
        isStartAppleLogin = false;
        if (Server.signInTurnedAway is not null)
        {
            // So that the next start does not sign in with it only to be turned away again, and a new consent may give another.
            appleLogin?.TurnedAway(appleUserId);
        }

        if (step.Succeeded)
        {
            step = new RequestRunner(this, StartGame());
            yield return step.handle;
            SetUpTimeForGame(Server.svTime);
        }

        IsEnteringByApple = false;
        isAppleLogin = Server.isAppleLogin = step.Succeeded;
        if (step.Succeeded)
        {
            Server.isFacebookLogin = false;
        }
        else
        {
            AfterFailedSignIn();
            Ui.uiLoginFacebook.SetActive(true);
            Ui.uiLoginGuest.SetActive(true);
            Ui.HidenLoading();
        }

        yield return null;
    }

    /// <summary>The guest road into the game, without its log lines.</summary>
    public IEnumerator StartGameAppleLogin() => EnterAsGuest(logsOutcome: false);

    private static void ForgetAppleUser() => App.Settings.Delete(AppleUserIdKey);

    private static Action<AppleError> WarnOfAppleError(string what) => error => Log.Warning($"{what} {error.Code} {error.Text}");

    private void TakeAppleCredential(AppleCredential credential) => SetupAppleData(credential.User, credential);
}
