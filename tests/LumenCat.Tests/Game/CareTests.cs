/*
 * Covers feeding, potions, toys and gifts, from the click or the MainGamePlay call to the request
 * sent, the cat's pose and the item count left. AtHome supplies a cat with known tastes and two of
 * each listed item. Several tests then make client and server disagree, or hold or replace a
 * reply, to see that nothing is spent and that the screen is not left blocked. Session and Card
 * read the live singleton, so they are valid only once a game is running.
 */
namespace LumenCat.Tests;

public sealed class CareTests
{
    private const string Tuna = "F0001", Laser = "P0002", Bouquet = "G0001", Feeding = "feedCatFood";

    /// <summary>
    /// With these values the cat likes F1001 and dislikes F0002 and F1002, while F0003 and F1003
    /// leave it indifferent, as the table of reactions below expects.
    /// </summary>
    private static readonly Genes LovesTunaHatesSalmon = Genes.Plain.With(GeneSlot.FavoriteFood, 1).With(GeneSlot.HateFood, 2);

    private static MainGamePlay Session => MainGamePlay.instance;

    private static MyCatProfile Card => Session.currentMyCatProfile!;

    [Fact]
    public void FavouriteFoodIsServedEatenAndEnjoyedAndTheBarsRise()
    {
        using var game = AtHome(satiety: 40, Tuna);
        // Both bars are read before the meal, since the test asks only that they rise, not by how
        // much.
        var (satiety, happiness) = (Card.satiety.FillAmount, Card.happiness.FillAmount);
        var poses = game.RoomCat.Animation;

        // The waits sample three stages of the meal: plain eating first, the favourite pose 1.7
        // seconds later, and after another 2.5 seconds an empty floor.
        game.Click("Home_Feed").Click("Tuna x2").Settle().AssertHides("Tuna x1").Wait(seconds: 1.5f);
        Assert.True(poses.bowlObject!.IsActive);
        // Compares by reference, so the bowl has to hold the very texture that the item's icon
        // uses.
        Assert.Same(ItemManager.instance.IconOf(Tuna), poses.bowlObject.All<Sprite>().Single().Texture);
        Assert.StartsWith("eating", Pose(game));
        game.Wait(seconds: 1.7f);
        Assert.StartsWith("eating_favourite", Pose(game));
        game.Wait(seconds: 2.5f);

        Assert.False(poses.bowlObject.IsActive);
        Assert.True(Card.satiety.FillAmount > satiety && Card.happiness.FillAmount > happiness);
        game.Click("Home_Feed").AssertShows("Tuna x1");
    }

    [Theory]
    [InlineData("F0002", "dislike", "eating_hate", "Sad")]
    [InlineData("F0003", "normal", "eating_ok", null)]
    [InlineData("F0009", "like", "eating_favourite", "Happy")]
    [InlineData("F1001", "like", "lick_favourite", "Happy")]
    [InlineData("F1002", "dislike", "lick_hate", "Sad")]
    [InlineData("F1003", "normal", "lick_ok", null)]
    public void TheCatsTasteDecidesItsReaction(string food, string status, string pose, string? effect)
    {
        // 79 is just below the 80 at which another test sees food refused, so these meals are
        // still accepted.
        using var game = AtHome(satiety: 79, food);
        Session.GiveFood(food, ItemManager.Owned(food)!.mainType);
        game.WaitUntil(() => Pose(game).StartsWith(pose, StringComparison.Ordinal), seconds: 6);

        Assert.Equal(status, game.Network.Sent.Single(form => form.Word == Feeding)["foodStatus"]);
        // Pairs names with effect objects by position, so both must keep the same order. If none
        // is active, the default pair has a null name, which fits the indifferent rows; two active
        // effects would make SingleOrDefault throw.
        var effects = AnimationParticleControl.EffectNames.Zip(game.RoomCat.Animation.effectControl.Object.Children);
        Assert.Equal(effect, effects.SingleOrDefault(shown => shown.Second.IsActive).First);
    }

    [Fact]
    public void TheNextCatDoesNotFinishTheLastOnesMeal()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat(change: cat => cat.Satiety = 40);
            player.WithCat("Taro", change: cat => cat.Satiety = 40);
            player.Give("F0009", 1);
        }).Wait(seconds: 2);
        var fed = Card.catUUID;

        // The swipe to the left brings in the other cat while the first one's meal is still under
        // way.
        game.Click("Home_Feed").Click("Deluxe Bento x1").Settle().Drag(new(600, 190), new(100, 190)).WaitUntil(() => game.RoomCat.myCatUUID != fed);
        // Looks at every frame for three seconds, so that even a brief favourite pose left over
        // from the first cat's meal would be caught.
        for (var frame = 0; frame < 3 * GameTime.FramesPerSecond; frame++)
        {
            Assert.DoesNotContain("eating_favourite", Pose(game.Step()), StringComparison.Ordinal);
        }

        Assert.False(game.RoomCat.Animation.bowlObject!.IsActive || game.RoomCat.Move.isEating);
    }

    [Fact]
    public void AFullCatRefusesFoodByNameButTakesATreat()
    {
        using var game = AtHome(satiety: 80, Tuna, "F1001");
        game.Click("Home_Feed").Click("Tuna x2").AssertShows("Mochi is full");
        Assert.Equal(0, game.Network.Count(Feeding));
        Assert.True(UIManager.instance.uiNotificationPopUp_pictured_panel.IsActive);
        Assert.NotNull(UIManager.instance.uiNotificationPopUp_pictured_picture.Texture);

        // The notice is closed first, and the feed panel is still open behind it. The treat goes
        // through at the satiety that stopped the tuna, taking the stock from 2 to 1.
        game.Click("Common_OK").Click("Bag_Treats").Click("Tuna Rice Ball x2").Settle().Wait(seconds: 5.3f);
        Assert.Equal(1, ItemManager.Owned("F1001")!.number);
        Assert.False(game.RoomCat.Touch.isStopAll || game.RoomCat.Move.isEating);
    }

    [Fact]
    public void FoodThatTheServerRefusesIsKept()
    {
        using var game = AtHome(satiety: 90, Tuna);
        // Lowers only the client's copy, so the client lets the meal through while the server
        // still holds 90 and refuses it. The tuna must then be back at 2.
        Card.Cat!.satiety = 40;
        game.Click("Home_Feed").Click("Tuna x2").Settle().AssertShows("Mochi is full").Click("Common_OK").Wait(seconds: 2).AssertShows("Tuna x2");
        Assert.False(game.RoomCat.Animation.bowlObject!.IsActive || game.RoomCat.Touch.isStopAll);
    }

    [Fact]
    public void APotionThatIsNotNeededIsRefusedAndKept()
    {
        using var game = AtHome(satiety: 40, "F2002");
        // Only the client's value is raised, and that is enough: the refusal has to come before
        // any request is sent.
        Card.Cat!.friendship = 100;
        game.Click("Home_Feed").Click("Bag_Potions").Click("Friendship Potion x2").Click("Potion_Use").AssertShows("Mochi couldn't love you more");
        game.Click("Common_OK").AssertShows("Friendship Potion x2");
        Assert.Equal(0, game.Network.Count("usePotionItem"));
    }

    [Fact]
    public void AToyComesOutBeforeTheReplyAndPuttingItAwayRestoresTheHome()
    {
        using var game = AtHome(satiety: 40, Laser);
        var happiness = Card.happiness.FillAmount;
        // Holding the reply proves that the toy appears on the click itself. It must be released
        // before Settle, so that the play can run on to its end.
        game.Network.Hold("playCatWithToy");
        game.Click("Home_Play").Click("Red Laser Pointer");
        Assert.True(Session.objectToy.IsActive);

        game.Network.Restore("playCatWithToy");
        game.Settle().AssertHides("Red Laser Pointer").AssertHides("Mochi").AssertHides("Feed");
        game.Click("Toy_PutAway").AssertShows("Mochi").AssertShows("Feed");
        Assert.False(Session.objectToy.IsActive || game.RoomCat.Touch.isStopAll);
        Assert.True(Card.happiness.FillAmount > happiness);
        // Playing does not use a toy up, so both units remain.
        Assert.Equal(2, ItemManager.Owned(Laser)!.number);
    }

    [Fact]
    public void AGiftIsSpentOnceAndEarnsItsStardust()
    {
        using var game = AtHome(satiety: 40, Bouquet);
        var player = PlayerData.instance;
        var cash = player.playerCash;
        var visited = Session.currentCatOtherProfile = new OtherProfile();
        // A gift needs somebody else's cat, so the id of one belonging to a resident is taken
        // straight from the server's database.
        game.Server.Local.Run(context => visited.catUUID = context.Find<string>("SELECT Cats.Id FROM Cats JOIN Players ON Players.Id = OwnerId WHERE IsResident LIMIT 1")!);

        game.Run(Session.SendGiftWait(Bouquet));
        game.AssertShows($"You received {player.receiveStardust} stardust!");
        Assert.True(player.playerCash > cash);
        cash += player.receiveStardust;

        // The second gift is answered with "false". One bouquet of the two is gone from the first
        // gift, and neither the count nor the stardust may change now.
        game.Network.Answer("sendGiftToCat", "false");
        game.Run(Session.SendGiftWait(Bouquet));
        Assert.Equal((1, cash), (ItemManager.Owned(Bouquet)!.number, player.playerCash));
    }

    [Theory]
    [InlineData("card")]
    [InlineData("cat")]
    [InlineData("item")]
    public void WithSomethingMissingNothingIsSentAndNothingBlocksTheScreen(string missing)
    {
        using var game = AtHome(satiety: 40, missing == "item" ? [] : [Tuna, Laser, Bouquet, "F2002"]);
        if (missing == "card")
        {
            Session.currentMyCatProfile = null;
        }
        else if (missing == "cat")
        {
            Card.catUUID = "gone";
        }

        var sent = game.Network.Sent.Count;
        Session.GiveFood(Tuna, "Cat Food");
        Session.GiveFood("F2002", "Potion");
        Session.PlayToy(Laser);
        Session.SendGift(Bouquet);
        // These two calls need no item, so they are left out of the run where the card and cat are
        // present.
        if (missing != "item")
        {
            Session.CatHappy("happy");
            Session.PlayCatAddFriendship();
        }

        game.Step(3);
        // Skips the requests made while the game was starting, so only those caused by the calls
        // above would count.
        Assert.Empty(game.Network.Sent.Skip(sent));
        Assert.False(UIManager.instance.uiLoading.IsActive || UIManager.instance.uiPotionShow.IsActive || Session.objectToy.IsActive);
    }

    private static string Pose(TestGame game) => game.RoomCat.Animation.catAnimation.StateOf(0);

    /// <summary>
    /// Two of each item means that a record survives one use, and tests can read its number instead
    /// of meeting null.
    /// </summary>
    private static TestGame AtHome(int satiety, params string[] twoOfEach) => TestGame.AtHome(player =>
    {
        player.WithCat(genes: LovesTunaHatesSalmon, change: cat => cat.Satiety = satiety);
        Array.ForEach(twoOfEach, id => player.Give(id, 2));
    }).Wait(seconds: 2);
}
