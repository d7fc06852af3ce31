namespace LumenCat.Workbench;

/// <summary>A new player's first sitting, from an empty data folder, and their return.</summary>
internal static class WindowJourney
{
    private const string CatName = "Biscuit";

    public static int Play(string pictures)
    {
        var data = Directory.CreateTempSubdirectory("lumencat-");
        try
        {
            string player;
            using (var game = new WindowPilot(data.FullName, pictures))
            {
                SignIn(game).Wait(seconds: 1).Screenshot("event").Click("Event_Close").PlayTutorial(CatName, panel => game.Screenshot($"tutorial-{panel}"));
                game.Screenshot("scan").Click("scancat_top_back").Settle().WaitFor(CatName).Screenshot("home");
                player = PlayerData.instance.playerUUID;
                Outing.ShopDressAndFurnish(game);
                Outing.ReadMailAndRoll(game);
                Outing.Walk(game);
                game.Click("Menu").Click("Menu_Settings").Screenshot("settings").Click("Start_Language").Screenshot("settings-thai");
                game.Key(Key.Escape).Screenshot("exit");
            }

            using (var game = new WindowPilot(data.FullName, pictures))
            {
                SignIn(game).WaitUntil(() => UIManager.instance.dailyGiftPanel.IsActive).Wait(seconds: 0.5f).Screenshot("calendar");
                game.CollectPresents().Click("Event_Close").Screenshot("news").Click("News_Close").WaitFor(CatName).Wait(seconds: 1.5f).Screenshot("home-again");
                Expect(!MainGamePlay.instance.tutorialControl.IsActive, "no tutorial after a restart");
                Expect(PlayerData.instance.playerUUID == player && LocalizationManager.IsThai, "the same account and language after a restart");
                Expect(DressingSlot.All.Any(slot => slot.Position.Get(PlayerData.instance.catList[0])?.itemID == "A1601"), "the hat on the cat after a restart");
                Outing.LookAround(game, "thai");
            }

            return 0;
        }
        catch (JourneyException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static WindowPilot SignIn(WindowPilot game) =>
        game.WaitUntil(() => MainGamePlay.instance?.IsReadyForSignIn == true).Step(2).Click("Login_Guest").Settle();

    private static void Expect(bool isTrue, string what)
    {
        if (!isTrue)
        {
            throw new JourneyException($"Expected {what}.");
        }
    }
}
