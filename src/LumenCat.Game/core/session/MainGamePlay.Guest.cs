using System.Security.Cryptography;

namespace LumenCat.Game;

public sealed partial class MainGamePlay
{
    public const string GuestKey = "GuestLogin";

    private const string IdLetters = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int GuestIdLetterCount = 6;

    private string guestID = "";

    public IEnumerator StartGameGuestLogin() => EnterAsGuest(logsOutcome: true);

    /// <summary>Signs in with this device's guest id and starts the game; a failure starts the first-start check again.</summary>
    private IEnumerator EnterAsGuest(bool logsOutcome)
    {
        Ui.ShowLoading();
        var step = new RequestRunner(this, LogInGuest());
        yield return step.handle;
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
            StartRoutine(CheckFristStart());
        }

        Ui.HidenLoading();
    }

    public IEnumerator LogInGuest()
    {
        if (!App.Settings.Has(GuestKey))
        {
            // The id is all that signs a guest in, so its letters come from a secure source.
            SetUpTimeForGame(Server.svTime);
            var letters = RandomNumberGenerator.GetString(IdLetters, GuestIdLetterCount);
            App.Settings.Set(GuestKey, $"{letters}{gameTime.Day}{gameTime.Month}{gameTime.Year}{gameTime.Minute}");
            App.Settings.Save();
        }

        guestID = App.Settings.GetString(GuestKey);
        Player.setPlayerUUID(guestID);
        yield return Wait.EndOfFrame;
        var signIn = new RequestRunner(this, Server.loginGuest());
        yield return signIn.handle;
        yield return signIn.Succeeded;
    }
}
