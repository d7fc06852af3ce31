namespace LumenCat.Workbench;

/// <summary>A new player's first sitting, from an empty data folder, and their return.</summary>
internal static class WindowJourney
{
    private const string CatName = "Biscuit", Adopted = "Pepper", Kitten = "Tofu";

    public static int Play(string screenshots)
    {
        var data = Directory.CreateTempSubdirectory("lumencat-");
        try
        {
            string player;
            Belongings kept;
            using (var game = new WindowPilot(data.FullName, screenshots))
            {
                SignIn(game).Wait(seconds: 1).Screenshot("event").Click("Event_Close").PlayTutorial(CatName, panel => game.Screenshot($"tutorial-{panel}"));
                game.Screenshot("scan").Click("scancat_top_back").Settle().WaitFor(CatName).Screenshot("home");
                player = PlayerData.instance.playerUUID;
                Outing.ShopDressAndFurnish(game);
                Outing.ReadMailAndRoll(game);
                Outing.Walk(game);
                Outing.Adopt(game, Adopted);
                Outing.Breed(game, Kitten);
                Outing.CheckIn(game, Adopted);
                Outing.Vote(game);
                Outing.Visit(game);
                Outing.Studio(game, CatName, Kitten);
                Outing.Photo(game, CatName);
                game.Click("Menu").Click("Menu_Settings").Screenshot("settings").Click("Start_Language").Screenshot("settings-thai");
                kept = Belongings.Now();
                game.Key(Key.Escape).Screenshot("exit").Click("Exit_Leave").WaitUntil(() => game.IsClosed, seconds: 5);
            }

            using (var game = new WindowPilot(data.FullName, screenshots))
            {
                SignIn(game).WaitUntil(() => UIManager.instance.dailyGiftPanel.IsActive).Wait(seconds: 0.5f).Screenshot("calendar");
                game.CollectPresents().Click("Event_Close").Screenshot("news").Click("News_Close").WaitFor(CatName).Wait(seconds: 1.5f).Screenshot("home-again");
                Expect(!MainGamePlay.instance.tutorialControl.IsActive, "no tutorial after a restart");
                Expect(PlayerData.instance.playerUUID == player && LocalizationManager.IsThai, "the same account and language after a restart");
                Expect(DressingSlot.All.Any(slot => slot.Position.Get(PlayerData.instance.catList[0])?.itemID == "A1601"), "the hat on the cat after a restart");
                var missing = string.Join(", ", kept.MissingFrom(Belongings.Now()));
                Expect(missing.Length == 0, $"everything kept after a restart, but {missing}");
                Console.WriteLine($"kept: {kept.Cats}; {kept.Bag.Count} kinds of things in the bag");
                Outing.CheckOut(game, Adopted);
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
