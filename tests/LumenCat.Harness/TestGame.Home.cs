using LumenCat.Server;

namespace LumenCat.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// The whole game at its home screen, signed in by pointer as a guest who has passed the tutorial. The account has no cat or item
    /// but those that <paramref name="arrange"/> gives it.
    /// </summary>
    internal static TestGame AtHome(Action<Player>? arrange = null, TestSetup? setup = null)
    {
        var game = Start(setup).ToSignIn();
        game.Network.Hold("loginGuestV3");
        game.Click("Login_Guest").WaitUntil(() => game.Network.Count("loginGuestV3") > 0);

        // The account now exists, and the game has not yet asked for its state.
        game.Server.Local.Run(context =>
        {
            var player = context.Rows<Player>("SELECT * FROM Players WHERE NOT IsResident ORDER BY rowid DESC LIMIT 1")[0];
            player.Bag().ForEach(held => player.Take(held.Item.Id, held.Count));
            PassTutorial(player);
            arrange?.Invoke(player);
            player.Save();
        });
        game.Network.Restore("loginGuestV3");
        return game.Settle().AwaitCat();
    }

    /// <summary>Takes the account that has just signed in past the tutorial, and starts the game again.</summary>
    internal TestGame RestartPastTutorial()
    {
        OnServer(PassTutorial);
        return Restart();
    }

    /// <summary>Switches the server's event and news on; the game hears of them when it next starts.</summary>
    public TestGame WithAnnouncements()
    {
        (Server.Settings.IsEventOn, Server.Settings.IsNewsOn) = (true, true);
        return this;
    }

    /// <summary>Starts the game again and signs in as the same guest.</summary>
    public TestGame SignInAgain() => Restart().ToSignIn().Click("Login_Guest").Settle();

    /// <summary>Signs in again a day later, when new presents are due.</summary>
    public TestGame NextDay()
    {
        clock.Advance(TimeSpan.FromDays(1));
        return SignInAgain();
    }

    /// <summary>Skips the splash and waits for the sign-in panel.</summary>
    public TestGame ToSignIn()
    {
        Loop.LoadScene(GameScenes.Main);
        return Step().WaitUntil(() => MainGamePlay.instance.IsReadyForSignIn);
    }

    /// <summary>Waits until the current cat is painted and the curtain has gone.</summary>
    public TestGame AwaitCat() =>
        Step().WaitUntil(() => !MainGamePlay.instance.IsCallPending(nameof(MainGamePlay.WaitForLoadDNA))).Step(2);

    /// <summary>Today's presents count as collected, so that balances stay as a test arranged them.</summary>
    internal static void PassTutorial(Player player)
    {
        player.HasPassedTutorial = true;
        player.AddToTally("DailyReward", period: player.Context.Day);
        player.AddToTally("DailyGift", period: player.Context.Day);
    }
}
