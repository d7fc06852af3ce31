/*
 * Exercises walks from start to finish: what a cat finds, how long it rests, taking in strays,
 * meeting other cats, and buying locations. A new instance with its own signed-in game and one cat
 * is made for each test case, and Dispose ends it. Most walks go through the Walks helper, which
 * moves the clock past the rest, forces the kind of find and clears the last result, so the tests
 * then read Mirror.goAdventure. Requests that must match a form exactly go through Succeeds, and
 * OnServer checks what was stored.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class WalkRequestTests : IDisposable
{
    private const string Town = "Lumen Town", Park = "Sunny Park", Festival = "Lantern Festival";

    /// <summary>
    /// Field initializers run before the constructor body, so the server and its cat exist by the
    /// time catId is read.
    /// </summary>
    private readonly TestGame game = TestGame.SignedIn(player => player.WithCat());
    private readonly string catId;

    public WalkRequestTests()
    {
        catId = game.OnServer(player => player.Cats()[0].Id);
        // The cat was made on the server only. The mirror needs an entry with the same id, since
        // the rest times from later replies are read from it.
        Mirror.catList.Add(new Cat { catUUID = catId });
    }

    private static PlayerData Mirror => PlayerData.instance;

    private static ManagerData Data => ManagerData.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(WalkFind.coin)]
    [InlineData(WalkFind.stardust)]
    [InlineData(WalkFind.item)]
    public void AFindIsCreditedAsReported(WalkFind find)
    {
        game.Server.Settings.ForcedWalkFind = find;
        game.Succeeds(data => data.startAdventure(catId, Town), $"type=startAdventure&{{session}}&catUUID={catId}&map={Town}", Opens.Reconnecting);

        var walk = Mirror.goAdventure;
        Assert.Equal(find.ToString(), walk.status);
        // Comparison binds tighter than ^, so this demands exactly one of the two: money or an
        // item.
        Assert.True(walk.coin > 0 ^ walk.item.Length > 0);
        // Coins and stardust are both reported in walk.coin, but stardust is stored as Cash, so
        // the kind of find decides which balance must have grown. The ids in the bag are joined
        // into one text, which is empty for a money find and so equals the empty walk.item.
        Assert.Equal(
            (find == WalkFind.coin ? walk.coin : 0, find == WalkFind.stardust ? walk.coin : 0, walk.item),
            game.OnServer(player => (player.Coins - Tuning.NewPlayer.Coins, player.Cash - Tuning.NewPlayer.Cash, string.Concat(player.Bag().Select(held => held.Item.Id)))));
    }

    [Fact]
    public void ACatRestsAfterAWalkUntilTimePassesOrTheRestIsBought()
    {
        var cat = Mirror.catList[0];
        // Loads the length of a rest and its price into the mirror and manager; the assertions
        // below compare against both.
        game.Succeeds(data => data.cooldownTimeAdventure(), "type=cooldownTimeAdventure", Opens.Reconnecting);
        game.Succeeds(data => data.priceAddStamina(), "type=priceAddStamina");
        Assert.True(Walks(WalkFind.coin));
        // No time has passed since the first walk, so the cat is refused.
        Assert.False(Walks(WalkFind.coin, rested: false));
        UIManager.instance.HiddenAllNotification();
        // The refused walk also asks for the rest times again. Stepping lets that reply arrive,
        // after which the cat's stamp is the full rest less at most 5 seconds of running time.
        game.Step(4);
        Assert.InRange(cat.staminaTimeStamp, Mirror.cooldownAdventure - 5, Mirror.cooldownAdventure);

        // Three requests report the remaining rest: for all cats, for one cat, and through its
        // stamina. Each has to follow the server's clock.
        Counts(data => data.getAllCatsAdventureTime(), "type=getAllCatsAdventureTime&playerUUID={player}", Opens.Reconnecting);
        Counts(data => data.getCatAdventureTime(catId), $"type=getCatAdventureTime&playerUUID={{player}}&catUUID={catId}", Opens.Reconnecting | Opens.OtherDevice);
        Counts(data => data.getStamina(catId), $"type=getStamina&{{session}}&catUUID={catId}", Opens.Nothing);

        game.Succeeds(data => data.addStaminaPoint(catId), $"type=addStaminaPoint&{{session}}&catUUID={catId}");
        // A second purchase also succeeds but changes nothing: the price has been taken once and
        // the cat has 1 point, not 2.
        Assert.True(game.Run(Data.addStaminaPoint(catId)) is true);
        Assert.Equal((Tuning.NewPlayer.Cash - Data.priceStamina, 1, 0), (Mirror.playerCash, cat.staminaPoint, cat.staminaTimeStamp));

        // Spends the bought point. The cat then needs a real rest again: a walk at once is
        // refused, one after the rest time is accepted.
        game.Succeeds(data => data.useStamina(catId), $"type=useStamina&{{session}}&catUUID={catId}");
        Assert.False(Walks(WalkFind.coin, rested: false));
        UIManager.instance.HiddenAllNotification();
        Assert.True(Walks(WalkFind.coin));

        // Moves the server on by one minute and expects the request to lower the cat's stamp by 60
        // seconds, or up to 65 if the test itself runs slowly.
        void Counts(Func<ManagerData, IEnumerator> start, string form, Opens opens)
        {
            var before = cat.staminaTimeStamp;
            game.Server.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Succeeds(start, form, opens);
            Assert.InRange(before - cat.staminaTimeStamp, 60, 65);
        }
    }

    [Fact]
    public void OnlyTheLastStrayIsTakenAndOnlyOnce()
    {
        Walks(WalkFind.StrayCat);
        // A second stray replaces the first, so this id must no longer be accepted.
        var leftBehind = Mirror.goAdventure.catUUID;
        Walks(WalkFind.StrayCat);
        var stray = Mirror.goAdventure;
        Assert.False(game.Run(Data.getCatAdventure(leftBehind)) is true);

        game.Succeeds(data => data.getCatAdventure(stray.catUUID), $"type=getCatAdventure&{{session}}&catUUID={stray.catUUID}", Opens.Reconnecting | Opens.OtherDevice);
        // The new cat is at index 1, behind the one added in the constructor, and has the id, DNA
        // and rarity the walk reported.
        Assert.Equal((stray.catUUID, stray.catDNA, stray.catRarity), (Mirror.catList[1].catUUID, Mirror.catList[1].slotDNA, Mirror.catList[1].rarity));
        Assert.True(game.OnServer(player => player.Cat(stray.catUUID).IsOnOffer));
        // The stray has already been taken, so it cannot be sent to the hotel as well.
        Assert.False(game.Run(Data.getCatAdventureHotel(stray.catUUID)) is true);
    }

    [Fact]
    public void AStrayWithNoRoomCanStillGoToTheHotel()
    {
        // The cat every test starts with fills the single room.
        game.OnServer(player => { player.Rooms = 1; });
        Walks(WalkFind.StrayCat);
        var id = Mirror.goAdventure.catUUID;
        Assert.False(game.Run(Data.getCatAdventure(id)) is true);

        // The refusal for want of room must not use up the offer: the same stray can still go to
        // the hotel, which needs no room.
        game.Succeeds(data => data.getCatAdventureHotel(id), $"type=getCatAdventureHotel&{{session}}&catUUID={id}");
        Assert.True(game.OnServer(player => player.Cat(id).InHotel));
    }

    [Theory]
    [InlineData(false, "RandomCat")]
    [InlineData(true, "FriendCat")]
    public void OnlyVisibleCatsAreMetAndAVisitPaysOnce(bool isFriend, string status)
    {
        var ownerId = game.OnServer(player =>
        {
            var other = Player.Create(player.Context, "Other");
            // Neither of the other player's cats may be met: one is hidden and the other is in the
            // hotel.
            other.WithCat(change: cat => cat.IsHidden = true);
            other.WithCat(inHotel: true);
            if (isFriend)
            {
                player.Befriend(other);
            }

            // Only the id leaves this call; the player is looked up again by the later one.
            return other.Id;
        });
        Walks(WalkFind.FriendCat);
        // With no visible cat to meet, the walk falls back to a stray even though FriendCat was
        // forced, and there is no one to visit.
        Assert.Equal("StrayCat", Mirror.goAdventure.status);
        Assert.False(game.Run(Data.visitCatAdventure(true)) is true);

        // Adds a visible cat, the only one that can now be met. Its owner's friendship alone
        // decides between the FriendCat and RandomCat status.
        var dna = game.OnServer(player => player.Context.FindPlayer(ownerId)!.WithCat("Taro").DnaText);
        Walks(WalkFind.FriendCat);
        var walk = Mirror.goAdventure;
        Assert.Equal((status, ownerId, "Taro", dna), (walk.status, walk.ownerCatUUID, walk.AdventureCat.catName, walk.catDNA));
        // A cat with an owner can be visited but not taken home.
        Assert.False(game.Run(Data.getCatAdventure(walk.catUUID)) is true);

        game.Succeeds(data => data.visitCatAdventure(true), "type=visitCatAdventure&{session}&visit=True", Opens.Reconnecting);
        // The first visit used up the meeting, so the second is refused and VisitCash is paid
        // once.
        Assert.False(game.Run(Data.visitCatAdventure(true)) is true);
        Assert.Equal((Tuning.NewPlayer.Cash + Tuning.Walks.VisitCash, Tuning.Walks.VisitCash), (Mirror.playerCash, Mirror.getCash));
        Assert.Equal(Mirror.playerCash, game.OnServer(player => player.Cash));
    }

    [Fact]
    public void OnlyADeveloperNamesTheFindAndTheTutorialPaysOnce()
    {
        Assert.False(game.Run(Data.startAdventureMap(catId, Town)) is true);
        game.Server.Settings.IsDeveloper = true;
        // Succeeds with no time passed since the refused attempt, which therefore did not tire the
        // cat. The find is named by the client in the form, which is why only a developer may use
        // it.
        game.Succeeds(
            data => data.startAdventureMap(catId, Town),
            $"type=startAdventureMap&{{session}}&catUUID={catId}&map={Town}&found=stardust",
            Opens.Reconnecting | Opens.OtherDevice);
        Assert.Equal("stardust", Mirror.goAdventure.status);

        game.Succeeds(data => data.AdventureTutorial(), "type=AdventureTutorial&{session}");
        Assert.False(game.Run(Data.AdventureTutorial()) is true);
        // Stardust went to Cash, so the coins show the tutorial's reward alone, paid once.
        Assert.Equal(Tuning.NewPlayer.Coins + Tuning.Walks.TutorialCoins, game.OnServer(player => player.Coins));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARefusedWalkRefreshesTheRestButOnlyAPlainWalkSaysSo(bool asksForAFind, bool isTold)
    {
        var word = asksForAFind ? "startAdventureMap" : "startAdventure";
        game.Network.Answer(word, "false");
        // Counted beforehand, because only the refresh caused by this refusal matters.
        var refreshes = game.Network.Count("getAllCatsAdventureTime");

        Assert.Equal(false, game.Run(asksForAFind ? Data.startAdventureMap(catId, Town) : Data.startAdventure(catId, Town)));
        // The refresh follows in later frames, so it needs these steps before it can be counted.
        game.Step(2);
        Assert.Equal(isTold, UIManager.instance.uiNotificationPopUp.IsActiveSelf);
        Assert.Equal(refreshes + 1, game.Network.Count("getAllCatsAdventureTime"));
    }

    [Fact]
    public void OnlyTheDevelopersWalksTellTheirReadingStepByStep()
    {
        const string cat = """{"foundCat": [{"catStatus": "RandomCat", "itemCat": [], "catDNA": "#1$"}]}""";
        // Runs one walk on a fixed reply and returns the lines it logged about reading that reply.
        // Lines from before the walk are skipped, and the rest are kept if they start with a known
        // step or consist of digits only, such as a running total.
        string[] Told(string word, string reply, IEnumerator walk)
        {
            game.Network.Answer(word, reply);
            var first = game.Logged.Count;
            Assert.Equal(true, game.Run(walk));
            string[] steps = ["itemCat", "catDNA ", "_tempCoin :", "subDic "];
            return [.. game.Logged.Skip(first).Where(line => line.All(char.IsAsciiDigit) || steps.Any(step => line.StartsWith(step, StringComparison.Ordinal)))];
        }

        Assert.Empty(Told("startAdventure", cat, Data.startAdventure(catId, Town)));
        Assert.Equal(["itemCat", "catDNA 1", "catDNA 2", "catDNA 3"], Told("startAdventureMap", cat, Data.startAdventureMap(catId, Town)));
        Assert.Equal("#1$", Mirror.goAdventure.AdventureCat.slotDNA);

        // Starts the total at 0, since coins are added to whatever goAdventure already holds.
        Mirror.goAdventure = new Adventure();
        // Each record logs its amount twice and then the total before adding it: 30 onto 0, then
        // 20 onto 30, which ends at 50. The first amount is sent as text and the second as a
        // number, and both must be read.
        string[] coins = ["_tempCoin :30", "subDic 30", "0", "_tempCoin :20", "subDic 20", "30"];
        Assert.Equal(coins, Told("AdventureTutorial", """{"foundItem": [{"coin": "30"}, {"coin": 20}]}""", Data.AdventureTutorial()));
        Assert.Equal(50, Mirror.goAdventure.coin);
    }

    [Fact]
    public void ALocationIsBoughtOnceAndTheFestivalFollowsTheEvent()
    {
        // Must be on before the locations are fetched, or the festival would not be among the
        // unlocked ones.
        game.Server.Settings.IsEventOn = true;
        game.Succeeds(data => data.getAdventureLocationPrice(), "type=getAdventureLocationPrice", Opens.Reconnecting);
        game.Succeeds(data => data.getAdventureLocation(), "type=getAdventureLocation&playerUUID={player}", Opens.Reconnecting);
        Assert.Equal((11, 11), (Mirror.LocationName.Count, Mirror.LocationPrice.Count));
        Assert.Equal([Festival, Town], Mirror.adventureUnLock);
        // Listed but not yet bought, so no cat can walk there. The festival needs no purchase
        // while the event is on.
        Assert.False(Walks(WalkFind.coin, Park));
        UIManager.instance.HiddenAllNotification();
        Assert.True(Walks(WalkFind.coin, Festival));

        game.Server.Settings.IsEventOn = false;
        game.Succeeds(data => data.buyAdventureLocation(Park), $"type=buyAdventureLocation&{{session}}&buy={Park}", Opens.Reconnecting);
        // Refused are a second purchase of the park, the festival, and the last location in the
        // list. None of them may alter the cash or the amount last spent, which the following
        // lines check.
        Assert.All([Park, Festival, Mirror.LocationName[^1]], name => Assert.False(game.Run(Data.buyAdventureLocation(name)) is true));
        Assert.Equal([Town, Park], Mirror.adventureUnLock);
        // Names and prices run in parallel, and index 2 is the park. useCash has to equal its
        // price, and the balance must have dropped by just that amount.
        Assert.Equal((Mirror.LocationPrice[2], Tuning.NewPlayer.Cash - Mirror.useCash), (Mirror.useCash, Mirror.playerCash));
        Assert.Equal(Mirror.playerCash, game.OnServer(player => player.Cash));
        Assert.True(Walks(WalkFind.coin, Park));
        Assert.False(Walks(WalkFind.coin, Festival));
    }

    [Fact]
    public void BackgroundsAreStoredAtTheStartAndForgottenOnAFailure()
    {
        // Already stored by signing in, before this test has asked for it.
        Assert.StartsWith(",01_Lumentown_bg,", App.Settings.GetString("spriteWalkBG"));
        game.Check(data => data.getspriteWalkBGString(), "type=getSpriteWalkBG");
        game.Check(data => data.getspriteWalkBGStringEvent(), "type=getSpriteWalkBGEvent");
        // The plain list begins with a comma, so the event's background can be put in front of it
        // without another separator.
        Assert.Equal($"Lantern_bg{App.Settings.GetString("spriteWalkBG")}", App.Settings.GetString("spriteWalkBGEvent"));

        // A failure removes the stored key instead of keeping old backgrounds, both for an error
        // reply and for a failed connection. The latter must also add nothing to the log.
        game.Network.Answer("getSpriteWalkBG", "-2");
        game.Run(Data.getspriteWalkBGString());
        Assert.False(App.Settings.Has("spriteWalkBG"));

        var logged = game.Logged.Count;
        game.Network.Fail("getSpriteWalkBGEvent");
        Assert.False(game.Run(Data.getspriteWalkBGStringEvent()) is true);
        Assert.False(App.Settings.Has("spriteWalkBGEvent"));
        Assert.Equal(logged, game.Logged.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-3")]
    [InlineData("false")]
    public void TheRestAndItsPriceFailQuietlyAndKeepTheirValues(string reply)
    {
        // Real values are loaded first, so that keeping them can be told from never having had
        // any.
        game.Succeeds(data => data.cooldownTimeAdventure(), "type=cooldownTimeAdventure", Opens.Reconnecting);
        game.Succeeds(data => data.priceAddStamina(), "type=priceAddStamina");
        var (rest, price, logged) = (Mirror.cooldownAdventure, Data.priceStamina, game.Logged.Count);

        game.Network.Answer("cooldownTimeAdventure", reply);
        game.Network.Answer("priceAddStamina", reply);
        Assert.False(game.Run(Data.cooldownTimeAdventure()) is true);
        Assert.False(game.Run(Data.priceAddStamina()) is true);
        Assert.Equal((rest, price), (Mirror.cooldownAdventure, Data.priceStamina));
        Assert.DoesNotContain(game.Logged.Skip(logged), line => line.StartsWith("Something wrong", StringComparison.Ordinal));
    }

    /// <summary>
    /// Coins of several item records add up, 30 + 20 = 50, and a map given once is kept. A foundCat
    /// entry, even an empty one, makes foundItem ignored. The DNA of a met cat goes to
    /// AdventureCat, but that of a stray does not.
    /// </summary>
    [Theory]
    [InlineData("""{"foundItem": [{"coin": "30", "map": "a"}, {"coin": "20"}]}""", 50, "a", "")]
    [InlineData("""{"foundCat": [], "foundItem": [{"coin": "30"}]}""", 0, "", "")]
    [InlineData("""{"foundCat": [{"catDNA": "x", "catStatus": "StrayCat"}]}""", 0, "", "")]
    [InlineData("""{"foundCat": [{"catDNA": "x", "catStatus": "FriendCat"}]}""", 0, "", "x")]
    public void RecordsOfAFindCombine(string reply, int coin, string map, string slotDna)
    {
        game.Network.Answer("startAdventure", reply);
        // No find is forced, because the fixed reply decides the outcome.
        Assert.True(Walks(null));
        Assert.Equal((coin, map, slotDna), (Mirror.goAdventure.coin, Mirror.goAdventure.map, Mirror.goAdventure.AdventureCat.slotDNA));
    }

    /// <summary>
    /// Starts one walk and tells whether it ended with true; other results count as refused. With
    /// rested false the clock stands still, which is how a test catches the cat still resting.
    /// goAdventure is replaced first, so that neither coins nor a status from an earlier walk can
    /// be mistaken for this one's.
    /// </summary>
    private bool Walks(WalkFind? find, string map = Town, bool rested = true)
    {
        game.Server.Clock.Advance(TimeSpan.FromSeconds(rested ? Tuning.Walks.RestSeconds : 0));
        game.Server.Settings.ForcedWalkFind = find;
        Mirror.goAdventure = new Adventure();
        return game.Run(Data.startAdventure(catId, map)) is true;
    }
}
