/*
 * Moves a guest's account to a Facebook profile: it logs in to Facebook, waits for the profile and
 * has the server merge the two. Success remembers the link and runs the start check again, which
 * can then sign in by itself through the open Facebook session. A failed merge puts the guest's
 * name and the connect button back, while a login that brings no profile just ends the wait.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    private const float LatePictureSeconds = 5;

    public bool isClickMergeGuestID;

    public void MergeGuestID()
    {
        if (!isClickMergeGuestID)
        {
            isClickMergeGuestID = true;
            StartRoutine(WaitMergeGuestID());
        }
    }

    /// <summary>Hands the guest's account to a Facebook profile, then signs in again with that profile.</summary>
    public IEnumerator WaitMergeGuestID()
    {
        // Read before the login, so that StayGuest can put it back after a failed merge.
        var guestName = Player.playerName;
        Session.FBlogin();
        ShowLoading();
        yield return Session.WaitForFacebook();
        Log.Info("WaitLogIn");
        var isMerged = false;
        if (Session.HasFacebookProfile)
        {
            var merge = new RequestRunner(this, Server.mergeID(Session.faceBookId, Session.faceBookName, Session.faceBookEmail));
            yield return merge.handle;
            isMerged = merge.Succeeded;
            Log.Info($"{merge.result}{(isMerged ? "True" : "else")}");
            if (!isMerged)
            {
                StayGuest(guestName);
            }
        }

        isClickMergeGuestID = false;
        HidenLoading();
        if (isMerged)
        {
            MainGamePlay.KeepGuestUntilSignIn(Session.faceBookId);
            uiMainMenu_connectFB.SetActive(false);
            Session.StartRoutine(Session.CheckFristStart());
        }
    }

    /// <summary>Drops a profile picture whose download ends after its merge has failed.</summary>
    public IEnumerator WaitForGuestNull()
    {
        // Looks twice, 5 and 10 seconds after the failed merge, so a picture that arrives at
        // second 7 is dropped by the second look.
        for (var round = 0; round < 2; round++)
        {
            yield return Wait.Seconds(LatePictureSeconds);

            // A second try may have succeeded meanwhile, and its picture stays.
            if (!Session.Facebook.IsLoggedIn)
            {
                Session.fbPlayerImage = null;
            }
        }
    }

    private void StayGuest(string guestName)
    {
        // Closing the session also lets WaitForGuestNull clear a late picture, which it leaves
        // alone while Facebook is logged in.
        FBLOGOUT();
        Player.playerName = guestName;
        Server.isFacebookLogin = false;
        uiMainMenu_connectFB.SetActive(true);
        Notify("Merge_FailedTitle", "Merge_FailedText");
        StartRoutine(WaitForGuestNull());
    }
}
