/*
 * Follows a potion from the feed menu to its effect. WithPotion starts a home with Mochi at a
 * chosen level of care and one potion in stock, Offer opens the potions and picks it, and the test
 * then uses or cancels it. The checks look at the notice, the number of requests sent, the stock
 * left and the state of the cat. The rename potion leads on to a name form, which Submit fills in.
 */
namespace LumenCat.Tests;

public sealed class PotionJourneyTests
{
    private const string Stamina = "F2001", Friendship = "F2002", Happiness = "F2003", Rename = "F2004";

    private static UIManager Ui => UIManager.instance;

    /// <summary>
    /// Read from the player's list at each use, so it gives the reloaded cat after getAllCatData.
    /// </summary>
    private static Cat Mochi => PlayerData.instance.catList[0];

    [Theory]
    [InlineData(Stamina, "EnergyP_1")]
    [InlineData(Friendship, "LoveP_1")]
    [InlineData(Happiness, "CatnipP_1")]
    public void APotionThatTheCatDoesNotNeedIsRefusedAndKept(string potion, string noticeKey)
    {
        // At 100 both friendship and happiness are full, and the cat has no rest set, so none of
        // the three potions has anything to do.
        using var game = WithPotion(potion, care: 100);

        Offer(game, potion).Click("Potion_Use").AssertShows(LocalizationManager.Localize(noticeKey, "Mochi"));

        // The refusal must come before a request is sent, or the server could use the potion up.
        Assert.Equal(0, game.Network.Count("usePotionItem"));
        Assert.Single(PlayerData.instance.itempotion);
    }

    [Theory]
    [InlineData(Friendship, "Potion_3")]
    [InlineData(Happiness, "Potion_4")]
    public void APotionFillsTheCardAndLeadsHome(string potion, string noticeKey)
    {
        // One point short of full is enough for the potion to be accepted.
        using var game = WithPotion(potion, care: 99);

        Offer(game, potion).Click("Potion_Use").WaitFor(LocalizationManager.Localize(noticeKey, "Mochi")).Click("Common_OK");

        var card = MainGamePlay.instance.currentMyCatProfile!;
        // Compares both meters at once: the potion's own must be full, and the other, still at 99,
        // must not be. For Friendship that means ten hearts and a happiness bar below 1.
        Assert.Equal((potion == Friendship, potion == Happiness), (card.heart == 10, card.happiness.FillAmount == 1));
        Assert.Empty(PlayerData.instance.itempotion);
        // The feed must be closed and the cat must react to touch again.
        Assert.False(Ui.uiFeed.IsActive || MainCatMechanic.instance.myCat.Touch.isStopAll);
        game.AssertShows("Mochi");
    }

    [Fact]
    public void AStaminaPotionEndsTheWaitForAWalk()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat(change: cat => cat.RestsUntil = player.Context.Seconds + 3600);
            player.Give(Stamina, 1);
        });
        // Makes sure that a wait is really running; otherwise the zero at the end would prove
        // nothing.
        Assert.True(Ui.walkTimeStamp > 0);

        Offer(game, Stamina).Click("Potion_Use").WaitFor(LocalizationManager.Localize("Potion_2", "Mochi"));

        Assert.Equal(0, Ui.walkTimeStamp);
    }

    [Fact]
    public void AStaminaPotionIsRefusedOnceTheRestKnownAtTheLoadHasRunOut()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat(change: cat => cat.RestsUntil = player.Context.Seconds + 20);
            player.Give(Stamina, 1);
        });

        // One second more than the 20 of rest. Nothing is reloaded in between, so the game has to
        // notice by its own clock that the rest is over.
        game.Wait(seconds: 21);
        Offer(game, Stamina).Click("Potion_Use").AssertShows(LocalizationManager.Localize("EnergyP_1", "Mochi"));
        Assert.Equal(0, game.Network.Count("usePotionItem"));
    }

    [Fact]
    public void ACancelledOrFailedPotionIsKept()
    {
        using var game = WithPotion(Happiness);
        game.Network.Fail("usePotionItem");

        Offer(game, Happiness).Click("Common_Cancel");
        Assert.Equal(0, game.Network.Count("usePotionItem"));
        // Cancelling leaves the potions open, so Pick is enough and the feed need not be opened
        // again.
        Pick(game, Happiness).Click("Potion_Use").WaitFor(LocalizationManager.Localize("Potion_Failed"));

        Assert.Single(PlayerData.instance.itempotion);
        // After a failure the feed stays open for another try, unlike after a success.
        Assert.True(Ui.uiFeed.IsActive);
    }

    [Fact]
    public void RenamingRefusesBadNamesAndOutlastsAFailedRequest()
    {
        using var game = WithPotion(Rename);
        Offer(game, Rename).Click("Potion_Use").WaitFor("Choose a new name");
        Assert.Equal("Mochi", Ui.uiSetName_InputField.Text);

        // One character too few and one too many for the limits of 2 and 25.
        foreach (var name in new[] { "x", new string('x', 26) })
        {
            Submit(game, name).AssertShows("A name needs 2 to 25 characters.");
        }

        // These are long enough but hold a slash, a backslash, a barred word in mixed case, or
        // nothing but blanks, among them the wide space U+3000. Their notice has to be closed with
        // OK, unlike the one about length.
        foreach (var name in new[] { "a/b", "a\\b", "my SaFFron cat", " \u3000 " })
        {
            Submit(game, name).AssertShows(LocalizationManager.Localize("LumenCatcher_16")).Click("Common_OK");
        }

        Assert.Equal(0, game.Network.Count("setCatName"));
        game.Network.Fail("setCatName");
        Submit(game, "Bo").WaitFor(LocalizationManager.Localize("Rename_Failed")).Click("Common_OK");
        game.Network.Restore("setCatName");
        // Confirms without typing, which shows that the form and the name in it outlasted the
        // failed request.
        game.Click("Rename_Confirm").Settle().AssertHides("Choose a new name").AssertShows("Bo");

        Assert.Equal("Bo", MainCatMechanic.instance.myCat.myCatName);
        // Loads the cats from the server again, to prove that the name was stored there and not
        // just changed on screen.
        game.Run(ManagerData.instance.getAllCatData());
        Assert.Equal("Bo", Mochi.catName);
    }

    private static TestGame WithPotion(string potion, int care = 50) => TestGame.AtHome(player =>
    {
        player.WithCat(change: cat => cat.Friendship = cat.Happiness = care);
        player.Give(potion, 1);
    });

    private static TestGame Offer(TestGame game, string potion) => Pick(game.Click("Home_Feed").Wait(seconds: 0.5f).Click("Potions").Step(5), potion);

    /// <summary>
    /// The button's label includes the stock, so this finds a potion only while exactly one is
    /// left.
    /// </summary>
    private static TestGame Pick(TestGame game, string potion) => game.Click($"{ItemManager.instance.Find(potion)!.itemName} x1").Step(2);

    private static TestGame Submit(TestGame game, string name)
    {
        // The form already holds a name, and typing after the focus is expected to replace it, not
        // add to it.
        Ui.uiSetName_InputField.Focus();
        return game.Type(name).Click("Rename_Confirm");
    }
}
