namespace LumenCat.Game;

// Signing in with Facebook. The profile's id and the answers are the player's own, so neither is logged; the token is a secret.
public sealed partial class MainGamePlay
{
    private const string ProfileQuery = "me?fields=id,first_name,name,email,picture.height(256)";

    private static readonly string[] FacebookPermissions = ["public_profile", "email", "user_friends"];

    public StandInPrompt facebookPrompt = null!;
    public string faceBookId = "";
    public string faceBookName = "";
    public string faceBookFirstName = "";
    public string faceBookEmail = "";
    public Texture? fbPlayerImage;
    public bool isClickLoginFB;
    public bool isFacebookLogin;

    public IFacebook Facebook => field ??= App.Service<IFacebook>() ?? new FacebookStandIn(this);

    /// <summary>Set from the start of a sign-in until its profile has arrived, or it has been cancelled or has failed.</summary>
    public bool isWaitFB { get; set; }

    /// <summary>Whether a session is open and its profile has been read.</summary>
    public bool HasFacebookProfile => Facebook.IsLoggedIn && faceBookId.Length > 0;

    public void StartFB() => Facebook.Start(SetInit, OnHideGame);

    public void SetInit() => DealWithFBMenus(Facebook.IsLoggedIn);

    public void OnHideGame(bool isGameShown) => App.Time.Scale = isGameShown ? 1 : 0;

    public void DealWithFBMenus(bool isLoggedIn)
    {
        isWaitFB = isLoggedIn;
        if (isLoggedIn)
        {
            Facebook.Query(ProfileQuery, GetInfoCallback);
            return;
        }

        Log.Info("DealWithFBMenus 353");
        Ui.OpenUiLogin();

        // Until the catalogue is there no game may start; the first-start check signs in once it is.
        if (IsReadyForSignIn)
        {
            SignInByItself();
        }
    }

    public void FBlogin()
    {
        if (!Facebook.IsLoggedIn)
        {
            isWaitFB = true;
            Facebook.LogIn(FacebookPermissions, AuthCallBack);
        }
        else if (!HasFacebookProfile && !isWaitFB)
        {
            DealWithFBMenus(true);
        }
    }

    public void AuthCallBack(FacebookAnswer answer)
    {
        if (answer.Error is null && Facebook.IsLoggedIn)
        {
            DealWithFBMenus(true);
            return;
        }

        // A guest who backs out of a merge goes on playing, and is not sent to the sign-in panel.
        var isFromSignInPanel = isClickLoginFB;
        EndFacebookWait(answer.Error);
        if (isFromSignInPanel && answer.Error is null)
        {
            DealWithFBMenus(false);
        }
    }

    public void GetInfoCallback(FacebookAnswer answer)
    {
        isWaitFB = false;
        if (ReadProfile(answer))
        {
            faceBookFirstName = answer.TextAt("first_name") ?? "";
            StartRoutine(DownloadPlayerImage(answer.PictureUrl ?? ""));
            Server.isFacebookLogin = true;
        }
    }

    public IEnumerator DownloadPlayerImage(string url)
    {
        if (url.Length == 0)
        {
            yield break;
        }

        var isDone = false;
        Facebook.FetchPicture(url, picture =>
        {
            isDone = true;
            if (picture is null)
            {
                Log.Warning("The profile picture could not be fetched.");
            }
            else if (HasFacebookProfile)
            {
                fbPlayerImage = picture;
            }
        });
        while (!isDone)
        {
            yield return null;
        }
    }

    public IEnumerator StartGameFacebookLogin()
    {
        Log.Info($"StartGameFacebookLogin  _ {isClickLoginFB}");
        Ui.ShowLoading();
        if (isClickLoginFB)
        {
            yield break;
        }

        isClickLoginFB = true;
        FBlogin();
        yield return WaitForFacebook();
        if (HasFacebookProfile)
        {
            yield return EnterWithFacebook();
            Ui.HidenLoading();
        }

        isClickLoginFB = false;
        yield return null;
    }

    /// <summary>Waits until the sign-in under way has ended in any way; <see cref="HasFacebookProfile"/> then tells which.</summary>
    public IEnumerator WaitForFacebook()
    {
        while (isWaitFB)
        {
            yield return null;
        }

        if (Facebook.IsLoggedIn && !HasFacebookProfile)
        {
            SignOutOfFacebook();
            EndFacebookWait(LocalizationManager.Localize("Facebook_NoProfile"));
        }
    }

    /// <summary>Closes the session and forgets its profile.</summary>
    public void SignOutOfFacebook()
    {
        Facebook.LogOut();
        faceBookId = faceBookName = faceBookFirstName = faceBookEmail = "";
        (fbPlayerImage, tokenFacebook) = (null, null);
    }

    private IEnumerator EnterWithFacebook()
    {
        Ui.ShowLoading();
        Player.setPlayerUUID(faceBookId);
        var step = new RequestRunner(this, Server.loginFacebook(faceBookId, Player.playerName, faceBookEmail));
        yield return step.handle;
        if (step.Succeeded)
        {
            ForgetLinkedGuest(faceBookId);
            step = new RequestRunner(this, StartGame());
            yield return step.handle;
            SetUpTimeForGame(Server.svTime);
            Log.Info($"StartGame _check{step.result}");
        }
        else
        {
            SignOutOfFacebook();
            Log.Info($"{step.result}else");
        }

        if (step.Succeeded)
        {
            (isFacebookLogin, Server.isFacebookLogin, Server.isAppleLogin) = (true, true, false);
        }
        else
        {
            AfterFailedSignIn();
            Ui.uiLoginFacebook.SetActive(true);
            Ui.uiLoginGuest.SetActive(true);
        }
    }

    private bool ReadProfile(FacebookAnswer answer)
    {
        if (answer.TextAt("id") is not { } id)
        {
            return false;
        }

        (faceBookId, tokenFacebook) = (id, Facebook.AccessToken);
        Player.playerName = faceBookName = answer.TextAt("name") ?? Player.playerName;
        faceBookEmail = answer.TextAt("email") ?? faceBookEmail;
        return true;
    }

    private const string StandInFailedKey = "StandIn_Failed";

    private void EndFacebookWait(string? error)
    {
        Log.Info(error ?? "FB is not logged in");
        isClickLoginFB = isWaitFB = false;
        Ui.HidenLoading();
        if (error is not null)
        {
            // The stand-in's made-up failure is one of the game's own texts, so it follows a switch of language; another error stays as it came.
            var isOwnText = error == LocalizationManager.Localize(StandInFailedKey);
            Ui.OpenNotificationText(() => LocalizationManager.Localize("Facebook_Error"), () => isOwnText ? LocalizationManager.Localize(StandInFailedKey) : error);
        }
    }
}
