/*
 * Plays the game twice over one temporary data folder and returns an exit code. The first sitting
 * makes a guest player, finishes the tutorial, goes through the outings and leaves by the exit
 * dialog; the second signs in again and checks that account, hat, belongings and photo are still
 * there. What the second compares with is captured in locals that the first sets, so their order
 * matters. Sitting turns what goes wrong during play into a JourneyException with a screenshot,
 * and Play turns that into exit code 1.
 */
namespace LumenCat.Workbench;

/// <summary>A new player's first sitting, from an empty data folder, and their return.</summary>
internal static class WindowJourney
{
    private const string CatName = "Biscuit", Adopted = "Pepper", Kitten = "Tofu", Hat = "A1601";

    public static int Play(string screenshots)
    {
        var data = Directory.CreateTempSubdirectory("lumencat-");
        // The folder must exist before File.Delete, which accepts a missing file but not a missing
        // folder. A failure picture left by an earlier run would otherwise pass for one of this
        // run.
        File.Delete(Path.Combine(Directory.CreateDirectory(screenshots).FullName, WindowPilot.FailureScreenshot));
        try
        {
            string player = "";
            // Set inside the first sitting's lambda; a failure there throws past the second
            // sitting, which therefore never reads the null.
            Belongings kept = null!;
            Sitting(data.FullName, screenshots, game =>
            {
                // Sign-in skips its settling here, because PastTheVeil has to watch for the
                // getting-ready panel first and settles by itself.
                PastTheVeil(SignIn(game, settles: false)).WaitUntil(() => UIManager.instance.eventPanel.IsActive).Screenshot("event").Click("Event_Close")
                    .PlayTutorial(CatName, panel => game.Screenshot($"tutorial-{panel}"));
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
                game.Click("Menu").Click("Menu_Settings").Screenshot("settings").Click("Start_Language").Screenshot("settings-thai")
                    .Click("setting_back").Settle().Click("MainMenu_top_back").Settle().Screenshot("home-thai");
                // Taken after the last outing, so that nothing the player does later in this
                // sitting changes what the second one compares with.
                kept = Belongings.Now();
                game.Key(Key.Escape).Screenshot("exit").Click("Exit_Leave").WaitUntil(() => game.IsClosed, seconds: 5);
            });

            Sitting(data.FullName, screenshots, game =>
            {
                SignIn(game).WaitUntil(() => UIManager.instance.dailyGiftPanel.IsActive).Screenshot("calendar");
                Expect(!MainGamePlay.instance.tutorialControl.IsActive, "no tutorial after a restart");
                Expect(PlayerData.instance.playerUUID == player, "the same account after a restart");
                // An empty slot yields null, which does not equal the hat's id; one slot holding
                // it is enough.
                Expect(DressingSlot.All.Any(slot => slot.Position.Get(PlayerData.instance.catList.Find(cat => cat.catName == CatName)!)?.itemID == Hat),
                    "the hat on the cat after a restart");
                // Compared before the presents are collected and the guest is checked out, while
                // things are as the restart left them.
                ExpectKept(kept.MissingFrom(Belongings.Now()));
                Expect(Photos(game).Length == 1, "the photo still among the player's pictures after a restart");
                game.CollectPresents().Click("Event_Close").Screenshot("news").Click("News_Close").WaitFor(CatName).Screenshot("home-again");
                Outing.CheckOut(game, Adopted, kept.Guests);
                Outing.LookAround(game, "thai");
                Console.WriteLine($"kept: {kept.Coins} coins, {kept.Stardust} stardust; {kept.Cats}; in the hotel {kept.Guests}; {kept.Bag.Count} kinds of things in the bag");
            });

            return 0;
        }
        catch (JourneyException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // Each sitting has disposed its pilot by now, so no game is still running on this
            // folder.
            data.Delete(recursive: true);
        }
    }

    /// <summary>The player's pictures that the game has saved.</summary>
    public static string[] Photos(WindowPilot game) =>
        Directory.Exists(game.PicturesFolder) ? Directory.GetFiles(game.PicturesFolder, "*.png", SearchOption.AllDirectories) : [];

    /// <summary>One run of the game, from its start to its window's closing; a failure leaves a screenshot of the moment.</summary>
    private static void Sitting(string data, string screenshots, Action<WindowPilot> play)
    {
        // The catch lies inside the using, so the window still exists when the failure is
        // photographed.
        using (var game = new WindowPilot(data, screenshots))
        {
            try
            {
                play(game);
            }
            catch (Exception failure)
            {
                var picture = game.ScreenshotOfFailure();
                var what = failure is JourneyException ? failure.Message : $"The journey broke off: {failure}";
                throw new JourneyException($"{what}\nScreenshot: {picture ?? "none, the window is gone"}");
            }

            // Catches errors logged since the last step, which checks for itself. Being outside
            // the try, it adds no screenshot.
            game.ThrowOnErrors();
        }
    }

    private static WindowPilot SignIn(WindowPilot game, bool settles = true)
    {
        // A missing MainGamePlay instance counts as not ready, so the wait may begin before there
        // is one.
        game.WaitUntil(() => MainGamePlay.instance?.IsReadyForSignIn == true).Step(2).Click("Login_Guest");
        return settles ? game.Settle() : game;
    }

    /// <summary>Waits while the first start on this card draws the screens behind its veil, which it takes a picture of.</summary>
    private static WindowPilot PastTheVeil(WindowPilot game)
    {
        var warmUp = game.Scene.Logic.All<ScreenWarmUp>().Single();
        // Without a graphics card the warm-up counts as done, whatever its Enabled says.
        bool IsDone() => !warmUp.Enabled || game.Loop.GraphicsCard is null;
        // Waits for either outcome, since the warm-up may be done without the panel being seen;
        // only a visible panel is photographed.
        game.WaitUntil(() => UIManager.instance.GettingReady.IsActive || IsDone(), seconds: 30);
        if (UIManager.instance.GettingReady.IsActive)
        {
            game.Wait(seconds: 1).Screenshot("getting-ready");
        }

        return game.WaitUntil(IsDone, seconds: 90).Settle();
    }

    private static void ExpectKept(IEnumerable<string> missing)
    {
        // Nothing missing joins to an empty string. Two entries "a" and "b" are reported as "but
        // a; b".
        var lost = string.Join("; ", missing);
        Expect(lost.Length == 0, $"everything kept after a restart, but {lost}");
    }

    /// <summary>
    /// The text names the state that should hold, as it is placed after "Expected".
    /// </summary>
    private static void Expect(bool isTrue, string what)
    {
        if (!isTrue)
        {
            throw new JourneyException($"Expected {what}.");
        }
    }
}
