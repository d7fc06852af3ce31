/*
 * Plays the tutorial from a guest sign-in to the first cat, and then breaks it with lost replies,
 * failed loads and restarts. PlayTutorialTo stops at a named panel, while PlayTutorial goes on to
 * the end and hands each panel to a callback, where a test can look, record or throw. Restart
 * starts the game again with what it and the server have kept, so it shows whether progress was
 * really saved.
 */
namespace LumenCat.Tests;

public sealed class TutorialTests
{
    private const string Skip = "No code? Surprise me!", TrophyBanner = "You won a trophy!";

    [Fact]
    public void ANewPlayerIsLedToAFedCatOnce()
    {
        using var game = SignIn(TestGame.Start());
        var seen = new List<(string Panel, int Reactions, bool IsPassed)>();
        game.PlayTutorial("Biscuit", panel =>
        {
            // Runs at every panel, so it proves that the server is not told of the pass, and no
            // trophy is announced, while the tour is still going.
            Assert.Equal(0, game.Network.Count("passTutorial"));
            game.AssertHides(TrophyBanner);
            seen.Add((panel, TutorialControl.instance.countClickPlay, PlayerData.instance.tutorial));
        });

        // PetMore comes after three reactions and Hungry after five. By then the local flag is
        // already true, although the check above shows that the server has not been told yet.
        Assert.Equal([("Pet", 0, false), ("PetMore", 3, false), ("Hungry", 5, true)], seen.SkipWhile(step => step.Panel != "Pet").Take(3));
        game.WaitFor(TrophyBanner, seconds: 1);
        game.Click("scancat_top_back").Settle().AssertShows("Biscuit");
        Assert.True(UIManager.instance.uiCoinAndCash.IsActive);
        game.Click("Home_Feed").WaitFor("Tuna x2");

        SignIn(game.Restart()).CollectPresents().AssertShows("Biscuit").Click("Menu");
        Assert.Null(game.TutorialPanel);
    }

    // Quick pets come while the cat still answers the one before; slow ones after its interest has faded.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(6f)]
    public void EachOfTheFivePetsFillsAHeart(float secondsBetween)
    {
        // A player looks at the cat before petting it.
        using var game = SignIn(TestGame.Start()).PlayTutorialTo("Pet").Wait(seconds: 1);
        // Gives -1 when no panel is open, so a panel that vanished cannot be mistaken for one with
        // no hearts filled.
        int Hearts() => game.TutorialPanel?.Descendants().Count(part => part.IsActive && part.TryGet<Picture>()?.Texture?.Name == "Heart") ?? -1;

        // Stops one short of the full count, because the last pet ends the step and is checked on
        // its own below. The hearts must carry on from Pet to PetMore, not start again at the
        // change of panel.
        for (var pets = 1; pets < TutorialControl.AllReactions; pets++)
        {
            game.ClickCat(frames: 1).Wait(seconds: 0.2f);
            Assert.Equal(pets, Hearts());
            game.Wait(seconds: secondsBetween);
        }

        game.ClickCat(frames: 1).Wait(seconds: 0.2f);
        // The last heart has to be seen filled on PetMore before the tour moves on to Hungry.
        Assert.Equal(("PetMore", TutorialControl.AllReactions), (game.TutorialPanel?.Name, Hearts()));
        game.WaitUntil(() => game.TutorialPanel?.Name == "Hungry");
    }

    [Fact]
    public void SaffronKeepsTheCoinsAndStardustInSight()
    {
        using var game = SignIn(TestGame.Start());
        var bar = UIManager.instance.uiCoinAndCash;
        var covering = new List<string>();
        game.PlayTutorial("Biscuit", _ =>
        {
            // A page of the story fills the screen with its own colour, and the balances are not shown under it.
            if (game.TutorialPanel is not { } panel || !bar.IsActive || panel.TryGet<Shape>() is { Color.A: byte.MaxValue })
            {
                return;
            }

            // A part offends only if it is active, not fully transparent and overlaps the bar. Its
            // name and frame are recorded so that a failure shows what to move.
            covering.AddRange(panel.Descendants().Where(part => part.IsActive && part.TryGet<Graphic>() is { Color.A: > 0 }
                && CatReach.Overlap(part.ScreenFrame, bar.ScreenFrame)).Select(part => $"{panel.Name}: {part.Name} at {part.ScreenFrame}"));
        });

        Assert.Empty(covering);
    }

    [Theory]
    [InlineData("Toys")]
    [InlineData("Scan")]
    [InlineData("NewCat")]
    [InlineData("Naming")]
    [InlineData("Greeting")]
    [InlineData("PetMore")]
    [InlineData("Farewell")]
    public void AfterQuittingItCanBeFinishedWithOneCat(string quitAt)
    {
        using var game = SignIn(TestGame.Start());
        // Throwing from the callback is how the test leaves the tour at exactly this panel. Any
        // other exception type would fail the assertion.
        Assert.Throws<OperationCanceledException>(() => game.PlayTutorial("Biscuit", panel =>
        {
            if (panel == quitAt)
            {
                throw new OperationCanceledException();
            }
        }));

        SignIn(game.Restart()).AssertShows("I'm Saffron!").PlayTutorial("Biscuit").Click("scancat_top_back").Settle().Click("Menu");
        // Some of these panels come after the adoption, when the server already has a cat. Playing
        // the tour again must still end with one cat, not two.
        Assert.Equal((true, 1), game.OnServer(player => (player.HasPassedTutorial, player.Cats().Count())));
    }

    [Fact]
    public void APassThatTheLineLostIsToldAtTheNextStart()
    {
        using var game = SignIn(TestGame.Start()).PlayTutorialTo("Farewell");
        // The server is down only while the tour ends, so the request that reports the pass fails,
        // though the game itself has finished the tutorial.
        game.Server.Stop();
        game.PlayTutorial("Biscuit").Server.Restart();

        SignIn(game.Restart()).CollectPresents().AssertShows("Biscuit").Click("Menu");
        Assert.Null(game.TutorialPanel);
        Assert.True(game.OnServer(player => player.HasPassedTutorial));
        SignIn(game.Restart());
        // One request was lost and one was repeated at the next start. The third start adds none,
        // as the server knows of the pass by then.
        Assert.Equal(2, game.Network.Count("passTutorial"));
    }

    [Fact]
    public void AFailedAdoptionReopensTheScanStepWhereATypedCodeWorks()
    {
        using var game = SignIn(TestGame.Start()).PlayTutorialTo("Scan");
        // The way out without a code appears only after some seconds. It is still hidden at 4.5
        // and must be there to click a second later.
        game.Wait(seconds: 4.5f).AssertHides(Skip).Wait(seconds: 1);
        game.Network.Answer("scanQRCodeAndUpdate", "0");
        game.Click(Skip).WaitFor("Show me any QR code").Network.Restore("scanQRCodeAndUpdate");

        // The six seconds are longer than that delay, so the button must not turn up late over a
        // scan that has already worked.
        game.Click("Scan_Field").Type("moonbeam").Click("Scan_Go").Wait(seconds: 6).AssertHides(Skip);
        game.Click("NewCat_Adopt").Click("NewCat_Done").WaitFor("Welcome home!");
        Assert.Equal("moonbeam", game.Network.Sent.Last(form => form.Word == "scanQRCodeAndUpdate")["qrCode"]);
    }

    [Fact]
    public void TheFirstCatArrivesDespiteAFailedLoadAndUnseenHomeButtonsTakeNoClicks()
    {
        using var game = SignIn(TestGame.Start()).PlayTutorialTo("Scan");
        // The adoption itself succeeds, but the load of the cats after it fails until the reply is
        // restored, and the tour has to recover from that to reach Pet.
        game.Network.Answer("getAllCatData", "-1");
        game.Click("Scan_Field").Type("first").Click("Scan_Go").WaitFor("A new friend!").Wait(seconds: 1).Click("NewCat_Adopt").Click("NewCat_Done").Wait(seconds: 2);
        game.Network.Restore("getAllCatData");

        game.PlayTutorialTo("Pet");
        Assert.False(UIManager.instance.uiMainGame.TakesInput);
        game.PlayTutorial("Biscuit").Click("scancat_top_back").Settle().Click("Menu");
    }

    [Fact]
    public void ScansWhoseRepliesAreLostStillLeadToTheFirstCat()
    {
        using var game = SignIn(TestGame.Start()).PlayTutorialTo("Scan");
        var isLosing = true;

        // The server does the scan each time, but the game never hears of it, until all the energy is spent.
        game.Network.Interference = ask =>
            Task.FromResult(ask() is var reply && isLosing && game.Network.Sent[^1].Word == "scanQRCodeAndUpdate" ? HttpReply.Failed("The connection was reset.") : reply);
        // Ends when the energy is used up or the tour has moved past Scan by itself, whichever
        // comes first.
        for (var scans = 0; scans < UIManager.MaxEnergy && game.TutorialPanel?.Name == "Scan"; scans++)
        {
            game.Click("Scan_Field").Type($"code {scans}").Click("Scan_Go").WaitFor("Connection lost").Click("Common_Close").Wait(seconds: 1);
        }

        isLosing = false;
        game.PlayTutorial("Biscuit").Click("scancat_top_back").Settle().Click("Menu");
        // Both lists are sorted before they are compared, since only the set of cats matters.
        // Those from the lost scans must have reached the game as well.
        Assert.Equal(game.OnServer(player => player.Cats().Select(cat => cat.Id).Order().ToList()), PlayerData.instance.catList.Select(cat => cat.catUUID).Order());
    }

    [Fact]
    public void AGameStartedAgainOverTheTourShowsItsFirstPanel()
    {
        // As when a sign-in over a slow line completes twice: the tour starts again, and its first panel, faded out the first time, must show.
        using var game = SignIn(TestGame.Start()).PlayTutorialTo("Looks");
        game.Run(MainGamePlay.instance.StartGame());
        game.Settle().Click("Tutorial_Hello").PlayTutorial("Biscuit").Click("scancat_top_back").Settle().Click("Menu");
    }

    private static TestGame SignIn(TestGame game) => game.ToSignIn().Click("Login_Guest").Settle();
}
