/*
 * Logs a player who stays signed in with Apple in to Facebook as well, and asks the server whether
 * the two accounts may be joined. StartCombineFacebookLogin drives this as a routine, while the
 * login and profile callbacks run beside it and end its wait. A profile then leads to
 * CheckFacebookLink, which starts the merge through Ui or shows the server's objection.
 */
namespace LumenCat.Game;

// Linking Facebook to an account that is signed in with Apple, which it stays.
public sealed partial class MainGamePlay
{
    public IEnumerator StartCombineFacebookLogin()
    {
        if (isClickLoginFB)
        {
            Ui.HidenLoading();
            yield break;
        }

        // An open session would make FBloginAndAppleCombine return before it asks for a login, so
        // it is closed first.
        SignOutOfFacebook();
        isClickLoginFB = true;
        Ui.ShowLoading();
        FBloginAndAppleCombine();
        yield return WaitForFacebook();
        if (HasFacebookProfile)
        {
            yield return CheckFacebookLink();
        }

        isClickLoginFB = false;
        yield return null;
        Ui.HidenLoading();
    }

    public void FBloginAndAppleCombine()
    {
        if (Facebook.IsLoggedIn)
        {
            Ui.HidenLoading();
            return;
        }

        // Raised before the login starts, so that a callback that answers at once lowers it
        // afterwards and not before.
        isWaitFB = true;
        Facebook.LogIn(FacebookPermissions, AuthCallBackAndAppleCombine);
    }

    public void AuthCallBackAndAppleCombine(FacebookAnswer answer)
    {
        if (answer.Error is null)
        {
            DealWithFBMenusAndAppleCombine(Facebook.IsLoggedIn);
        }
        else
        {
            EndFacebookWait(answer.Error);
        }
    }

    public void DealWithFBMenusAndAppleCombine(bool isLoggedIn)
    {
        if (isLoggedIn)
        {
            Facebook.Query(ProfileQuery, GetInfoCallbackAndAppleCombine);
        }
        else
        {
            EndFacebookWait(error: null);
        }
    }

    public void GetInfoCallbackAndAppleCombine(FacebookAnswer answer)
    {
        // The profile is read before the wait ends, because the waiting routine tests
        // HasFacebookProfile next.
        ReadProfile(answer);
        isWaitFB = false;
    }

    private IEnumerator CheckFacebookLink()
    {
        Ui.uiFriendLoginFB_noti.SetActive(false);
        yield return Wait.Seconds(1);
        Log.Info("checkBeforeMergeFacebook");
        var check = new RequestRunner(this, Server.checkBeforeMergeFacebook(faceBookId, LocalizationManager.Language));
        yield return check.handle;
        if (!check.Succeeded)
        {
            Ui.HidenNitiCombine();
        }
        else if (Server.noteMergeFacebook is "pass" or "true")
        {
            Ui.HidenNitiCombine();
            Ui.AppleCombineFB();
            Ui.nextLoadFriend = 0;
            Ui.OpenUIFriendList();
        }
        else
        {
            Ui.ShowNotiCombineFB();
        }
    }
}
