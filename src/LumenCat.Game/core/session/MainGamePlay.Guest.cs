using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Game;

public sealed partial class MainGamePlay
{
    public const string GuestKey = "GuestLogin";

    /// <summary>The settings key of the Facebook id that the guest's account was linked to, until that id's first sign-in is let in.</summary>
    public const string LinkedGuestKey = "GuestLinkedTo";

    /// <summary>The settings key of a mark of the guest id whose sign-in has opened a game here, so that a server that has lost that game is noticed.</summary>
    private const string GuestOpenedKey = "GuestOpened";

    private const string NewGuestGameTitleKey = "Login_NewGame_Title", NewGuestGameKey = "Login_NewGame";

    private const string IdLetters = "abcdefghijklmnopqrstuvwxyz0123456789";
    // The id is all that signs a guest in: 25 letters of 36 are more than 128 random bits.
    private const int GuestIdLetterCount = 25;

    private string guestID = "";

    public IEnumerator StartGameGuestLogin() => EnterAsGuest(logsOutcome: true);

    /// <summary>
    /// Keeps the guest's id after a link to Facebook until that Facebook id's first sign-in is let in: the server waits only a while
    /// for that sign-in, and until then the guest's id is the way back into the account, from which it can be linked again.
    /// </summary>
    public static void KeepGuestUntilSignIn(string facebookId)
    {
        App.Settings.Set(LinkedGuestKey, facebookId);
        App.Settings.Save();
    }

    /// <summary>The guest id whose account was linked to this Facebook id and has not yet signed in with it; empty when there is none.</summary>
    public static string LinkedGuestOf(string facebookId) =>
        App.Settings.Has(LinkedGuestKey) && App.Settings.GetString(LinkedGuestKey) == facebookId ? App.Settings.GetString(GuestKey) : "";

    /// <summary>The kind of sign-in that this device's guest id was linked to, and that has not yet been heard to let it in; empty when none.</summary>
    public static string LinkedKindOfGuest() => App.Settings.Has(LinkedGuestKey) && App.Settings.Has(GuestKey) ? "Facebook" : "";

    /// <summary>Forgets the guest's id once the Facebook id that its account was linked to has signed in.</summary>
    private static void ForgetLinkedGuest(string facebookId)
    {
        if (App.Settings.Has(LinkedGuestKey) && App.Settings.GetString(LinkedGuestKey) == facebookId)
        {
            App.Settings.Delete(GuestKey);
            App.Settings.Delete(LinkedGuestKey);
            App.Settings.Save();
        }
    }

    /// <summary>Signs in with this device's guest id and starts the game; a failure starts the first-start check again.</summary>
    private IEnumerator EnterAsGuest(bool logsOutcome)
    {
        Ui.ShowLoading();
        var step = new RequestRunner(this, LogInGuest());
        yield return step.handle;
        if (!step.Succeeded && IsGuestGameLost)
        {
            yield return TellOfNewGuestGame();
            App.Settings.Delete(GuestKey);
            App.Settings.Save();
            step = new RequestRunner(this, LogInGuest());
            yield return step.handle;
        }
        else if (step.Succeeded && IsNewAccountForOpenedGuest())
        {
            yield return TellOfNewGuestGame();
        }

        if (step.Succeeded && Player.loginStatus is "new" or "returning")
        {
            MarkGuestOpened();
        }

        if (step.Succeeded)
        {
            step = new RequestRunner(this, StartGame());
            yield return step.handle;
            if (logsOutcome)
            {
                Log.Info(step.Succeeded ? "true" : "false");
            }
        }

        if (step.Succeeded)
        {
            (Server.isFacebookLogin, Server.isAppleLogin) = (false, false);
        }
        else
        {
            AfterFailedSignIn();
        }

        Ui.HidenLoading();
    }

    /// <summary>
    /// Whether the server can find no game for this device's guest id and makes none for it, as for an id of an older game that it does
    /// not know. One that the game knows it linked never begins again: its account has moved, and the server says where.
    /// </summary>
    private static bool IsGuestGameLost => Server.signInTurnedAway is { SignsInWith: null } && LinkedKindOfGuest() == "";

    /// <summary>
    /// Whether the server has just made a new account for a guest id that had already opened a game here, as a server whose data were
    /// lost does. An id that the server had never heard of before its first account is no such one.
    /// </summary>
    private bool IsNewAccountForOpenedGuest() => Player.loginStatus == "new" && App.Settings.GetString(GuestOpenedKey) == OpenedMarkOf(guestID);

    private void MarkGuestOpened()
    {
        App.Settings.Set(GuestOpenedKey, OpenedMarkOf(guestID));
        App.Settings.Save();
    }

    // A hash, so that the settings hold the id itself only once.
    private static string OpenedMarkOf(string id) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));

    /// <summary>Tells the player that a new game begins in place of the one that can't be found, and waits until they have read it.</summary>
    private IEnumerator TellOfNewGuestGame()
    {
        Ui.HidenLoading();
        Ui.Notify(NewGuestGameTitleKey, NewGuestGameKey);
        while (Ui.uiNotificationPopUp_notibox_panel.IsActive)
        {
            yield return null;
        }

        Ui.ShowLoading();
    }

    /// <summary>
    /// After a sign-in that started no game: one that the server turned away says why on the sign-in panel, which stays open for
    /// another choice, since asking again would only be turned away again. Anything else starts the first-start check again.
    /// </summary>
    private void AfterFailedSignIn()
    {
        if (Server.signInTurnedAway is { } refusal)
        {
            Ui.TellOfTurnedAwaySignIn(refusal);
        }
        else
        {
            StartRoutine(CheckFristStart());
        }
    }

    public IEnumerator LogInGuest()
    {
        if (!App.Settings.Has(GuestKey))
        {
            // The id is all that signs a guest in, so its letters come from a secure source; ids made with fewer letters still sign in.
            SetUpTimeForGame(Server.svTime);
            var letters = RandomNumberGenerator.GetString(IdLetters, GuestIdLetterCount);
            App.Settings.Set(GuestKey, $"{letters}{gameTime.Day}{gameTime.Month}{gameTime.Year}{gameTime.Minute}");
            App.Settings.Save();
        }

        guestID = App.Settings.GetString(GuestKey);
        Player.setPlayerUUID(guestID);
        Player.loginStatus = "";
        yield return Wait.EndOfFrame;
        var signIn = new RequestRunner(this, Server.loginGuest());
        yield return signIn.handle;
        yield return signIn.Succeeded;
    }
}
