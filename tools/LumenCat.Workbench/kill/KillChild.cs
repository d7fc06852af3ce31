using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>
/// The kill test's child: the desktop game with its built-in server, in a real window on its own data folder, fed the X server's own
/// mouse events. It signs in, says what the player holds, and buys hats until it is killed, saying when each purchase is sent and when
/// the game has shown it bought.
/// </summary>
internal static class KillChild
{
    public const string NewPlayer = "new ", State = "state ", Buying = "buying ", Bought = "bought ", NotBought = "not bought ";

    private const int TriesToGetHome = 60, CalmChecks = 4, SignInTries = 4;

    private const float SignInSeconds = 15;

    /// <summary>Hats of the costume shop that are paid for in coins, with their names on the shop's shelf.</summary>
    public static readonly (string Id, string Name)[] Hats = [("A1601", "Straw Hat"), ("A1602", "Party Hat"), ("A1607", "Sailor Cap"), ("A1608", "Red Beret")];

    private static readonly string[] WaysHome = ["Event_Close", "News_Close", "Common_Close", "OK"];

    public static int Run(string dataFolder, int seed)
    {
        var random = new Random(seed);
        try
        {
            using var game = new WindowPilot(dataFolder, Path.Combine(dataFolder, "pictures"));
            SignIn(game);
            if (!PlayerData.instance.tutorial)
            {
                Console.WriteLine(NewPlayer + PlayerData.instance.playerUUID);
                return 0;
            }

            GoHome(game);
            Console.WriteLine(State + Holdings.Shown());
            game.Click("Menu").Settle().Click("Menu_Costumes").Wait(seconds: 0.5f).Settle().Click("Type_Hat").Settle();
            while (true)
            {
                Buy(game, random.Pick(Hats));
            }
        }
        catch (JourneyException failure)
        {
            Console.WriteLine($"failed: {failure.Message.ReplaceLineEndings(" | ")}");
            return 1;
        }
    }

    // On a busy machine a click on a window that has only just opened can be lost, as a player's can, and the player clicks again.
    private static void SignIn(WindowPilot game)
    {
        game.WaitUntil(() => MainGamePlay.instance?.IsReadyForSignIn == true).Step(2);
        for (var tries = 1; ; tries++)
        {
            game.Click("Login_Guest").Settle();
            try
            {
                // The loading overlay can be down between the sign-in's requests, before the player is known.
                game.WaitUntil(() => PlayerData.instance.playerUUID.Length > 0, SignInSeconds).Settle();
                return;
            }
            catch (JourneyException) when (tries < SignInTries && UIManager.instance.uiLogin.IsActive)
            {
            }
        }
    }

    // The sign-in's pop-ups come one after another, so home counts as reached once it has stayed in reach for a moment.
    private static void GoHome(WindowPilot game)
    {
        game.WaitUntil(() => !MainGamePlay.instance.IsCallPending(nameof(MainGamePlay.WaitForLoadDNA))).Step(2);
        for (var (tries, calm) = (0, 0); calm < CalmChecks; tries++)
        {
            if (tries == TriesToGetHome)
            {
                throw game.Failure($"The home screen is not reached after signing in. Controls: {string.Join(", ", game.Controls())}");
            }

            var way = game.Controls().Find(control => WaysHome.Contains(control.Name));
            calm = game.Controls().Exists(control => control.Name == "Menu") ? calm + 1 : 0;
            (way is null ? game : game.Click(way)).Wait(seconds: 0.4f);
        }
    }

    private static void Buy(WindowPilot game, (string Id, string Name) hat)
    {
        var before = Holdings.Shown().Held(hat.Id);
        game.Click(hat.Name).Click("Common_Buy").WaitUntil(() => game.Controls().Exists(control => control.Name == "Buy x1"));
        game.Press(game.Controls().Find(control => control.Name == "Buy x1")!.ScreenFrame.Centre);

        // The purchase goes out as the button is let go.
        Console.WriteLine(Buying + hat.Id);
        game.Release().WaitUntil(() => !UIManager.instance.uiCashPopUp.IsActive).Settle();
        var after = Holdings.Shown().Held(hat.Id);
        Console.WriteLine((after == before + 1 ? Bought : NotBought) + hat.Id);
    }
}
