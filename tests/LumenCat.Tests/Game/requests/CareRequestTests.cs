/*
 * Tests care requests end to end: a client routine sends a form, the test server changes the
 * stored cat, and the reply is written back into the client's cat, whose fields are then asserted.
 * xUnit builds a new instance for each case, so each one starts with a fresh signed-in player
 * holding two tuna and one toy. Adopt puts a cat on the server and reloads the client list, and
 * Spoil repeats play past the daily cap. The last theory replaces the server's answer with a fixed
 * reply to test the reader alone.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Feeding, play and petting, and the status replies that report them.</summary>
public sealed class CareRequestTests : IDisposable
{
    private const string Tuna = "F0001", Toy = "P0001";
    private const int TunaGene = 1;

    private readonly TestGame game = TestGame.SignedIn(player => Array.ForEach([Tuna, Tuna, Toy], id => player.Give(id)));

    /// <summary>
    /// Looked up on each use instead of stored, so it follows whichever manager is current after
    /// sign-in.
    /// </summary>
    private static ManagerData Data => ManagerData.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The claim sent by the client contradicts the genes in the first and last case. A favourite
    /// claimed as "dislike" still gives the best result (13, 58, 2), and a hated meal claimed as
    /// "like" gives no popularity and leaves friendship at 10.
    /// </summary>
    [Theory]
    [InlineData(TunaGene, 2, "dislike", 13, 58, 2)]
    [InlineData(2, 3, "like", 11, 53, 1)]
    [InlineData(2, TunaGene, "like", 10, 46, 0)]
    public void TheGenesDecideHowAMealTastesWhateverTheClientClaims(int favourite, int hated, string claim, int friendship, int happiness, int popularity)
    {
        var cat = Adopt(Genes.Plain.With(GeneSlot.FavoriteFood, favourite).With(GeneSlot.HateFood, hated));

        game.Succeeds(data => data.feedCatFood(cat.catUUID, Tuna, claim), $"{Form("feedCatFood", cat)}&itemID={Tuna}&foodStatus={claim}");

        Assert.Equal((friendship, happiness, 70, popularity), (cat.friendship, cat.happiness, cat.satiety, cat.popularity));
        // Two tuna were given at the start, so one left means the meal used up exactly one.
        Assert.Equal((1, 1), game.OnServer(player => (player.Holds(Tuna), player.TimesDone(Deed.Feed))));
    }

    [Fact]
    public void AFullCatTakesOnlyTreatsUntilItIsHungryAgain()
    {
        var cat = Adopt(change: stored => stored.Satiety = Tuning.Care.FullAt);
        var treat = Catalogue.All.First(found => found.MainType == "Cat Treat").Id;
        game.OnServer(player => player.Give(treat));

        // A full cat answers with the string "full" instead of false, and the meal stays in the
        // bag, so the count below is still two.
        Assert.Equal("full", game.Run(Data.feedCatFood(cat.catUUID, Tuna, "like")));
        Assert.Equal(2, game.OnServer(player => player.Holds(Tuna)));
        Assert.Equal(true, game.Run(Data.feedCatFood(cat.catUUID, treat, "like")));
        // Two hours bring satiety below the full mark again, so the same tuna that was turned away
        // is now eaten.
        game.Server.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(true, game.Run(Data.feedCatFood(cat.catUUID, Tuna, "like")));
    }

    [Fact]
    public void CareNeedsOnesOwnRoomCatAndTheThingsForIt()
    {
        var id = Adopt().catUUID;
        var (stranger, away) = game.OnServer(player => (Player.Create(player.Context, "Other").WithCat().Id, player.WithCat(inHotel: true).Id));
        var notHeld = Catalogue.All.First(found => found.MainType == "Cat Treat").Id;

        // The refusals cover another player's cat, a cat in the hotel, a toy offered as food, a
        // treat not in the bag and an unknown happyType. The four add requests fail because this
        // test leaves the developer setting alone.
        IEnumerator[] refused =
        [
            Data.feedCatFood(stranger, Tuna, "like"), Data.feedCatFood(away, Tuna, "like"), Data.feedCatFood(id, Toy, "like"),
            Data.feedCatFood(id, notHeld, "like"), Data.playCatAddFriendship(stranger), Data.playCatAddHappiness(id, "elated"),
            Data.addFriendship(id, 5), Data.addHappiness(id, 5), Data.addSatiety(id, 5), Data.addPopularity(id, 5),
        ];
        Assert.All(refused, routine => Assert.Equal(false, game.Run(routine)));
        // Playing with a toy needs one in the bag, so the only toy is taken away first.
        game.OnServer(player => player.Take(Toy));
        Assert.Equal(false, game.Run(Data.playCatWithToy(id)));
    }

    [Fact]
    public void PlayIsCappedForEachCatEachDayAndALovedCatClimbsTheRanks()
    {
        var cat = Adopt();
        game.Succeeds(data => data.playCatWithToy(cat.catUUID), Form("playCatWithToy", cat));
        game.Succeeds(data => data.playCatAddFriendship(cat.catUUID), Form("playCatAddFriendship", cat));
        game.Succeeds(data => data.playCatAddHappiness(cat.catUUID, "happy"), $"{Form("playCatAddHappiness", cat)}&happyType=happy");
        Assert.Equal((13, 62, 2, false), (cat.friendship, cat.happiness, cat.popularity, cat.fPlayMax));
        // An "unhappy" reaction lowers happiness by one, from 62 to 61.
        game.Run(Data.playCatAddHappiness(cat.catUUID, "unhappy"));
        Assert.Equal(61, cat.happiness);

        Spoil(cat);
        Assert.Equal((21, 8, true, true), (cat.friendship, cat.popularity, cat.fPlayMax, cat.fPlayToyMax));
        // The first cat had already been petted and played with once before Spoil, the second not
        // at all, yet both end at popularity 8. The cap therefore limits the total for the day and
        // is counted per cat.
        var second = Adopt();
        Spoil(second);
        Assert.Equal(8, second.popularity);

        // A new day lifts the caps, so the first cat gains another 8 and reaches 16. The list is
        // reloaded to read catRank, where 16 gives "2" and 8 gives "1".
        game.Server.Clock.Advance(TimeSpan.FromDays(1));
        Spoil(cat);
        game.Run(Data.getAllCatData());
        Assert.Equal([(16, "2"), (8, "1")], PlayerData.instance.catList.Select(loved => (loved.popularity, loved.catRank)));
    }

    [Fact]
    public void ADeveloperSetsValuesWithinTheirBoundsAndAnyoneReadsThem()
    {
        var cat = Adopt();
        var id = cat.catUUID;
        game.Server.Settings.IsDeveloper = true;

        game.Succeeds(data => data.addFriendship(id, 5), $"{Form("addFriendship", cat)}&value=5");
        // This request spells the key CatUUID with a capital C, so its text is written out instead
        // of built by Form. The 500 is cut to the upper bound of 100, and the -500 below stops at
        // 0.
        game.Succeeds(data => data.addHappiness(id, 500), $"type=addHappiness&{{session}}&CatUUID={id}&value=500", Opens.OtherDevice);
        game.Succeeds(data => data.addSatiety(id, -500), $"{Form("addSatiety", cat)}&value=-500", Opens.OtherDevice);
        game.Succeeds(data => data.addPopularity(id, 7), $"{Form("addPopularity", cat)}&value=7", Opens.OtherDevice);
        Assert.Equal((15, 100, 0, 7), (cat.friendship, cat.happiness, cat.satiety, cat.popularity));

        game.Server.Clock.Advance(TimeSpan.FromHours(10));
        // The request carries no session, as anyone may read a status. Ten hours cost one
        // friendship (15 to 14) and 15 happiness (100 to 85), while satiety stays at its floor of
        // 0 and popularity does not fade.
        game.Succeeds(data => data.getCatStatus(id), $"type=getCatStatus&catUUID={id}", Opens.OtherDevice);
        Assert.Equal((14, 85, 0, 7), (cat.friendship, cat.happiness, cat.satiety, cat.popularity));
        // A hidden cat is not reported, even though it belongs to the player who asks.
        Assert.Equal(false, game.Run(Data.getCatStatus(Adopt(change: shy => shy.IsHidden = true).catUUID)));
    }

    /// <summary>
    /// For a repeated cat the first entry wins, and a number may come as text. When "data" is
    /// present it is used instead of the top-level list, skipping its empty entries. An unknown cat
    /// still counts as success but changes nothing, while an entry without an id, or a reply that
    /// is not JSON, fails.
    /// </summary>
    [Theory]
    [InlineData("""{"catStatus":[{"catUUID":"a","satiety":"7"},{"catUUID":"a","satiety":9}]}""", true, 7)]
    [InlineData("""{"data":[{"catStatus":[]},{"catStatus":[{"catUUID":"a","satiety":7}]}],"catStatus":[{"catUUID":"a","satiety":9}]}""", true, 7)]
    [InlineData("""{"catStatus":[{"catUUID":"b","satiety":7}]}""", true, 1)]
    [InlineData("""{"catStatus":[{"satiety":7}]}""", false, 1)]
    [InlineData("<html>Bad gateway</html>", false, 1)]
    public void FeedingSucceedsOnlyWithAStatusReply(string reply, bool result, int satiety)
    {
        var cat = new Cat { catUUID = "a", satiety = 1, happiness = 2 };
        PlayerData.instance.catList.Add(cat);
        game.Network.Answer("feedCatFood", reply);

        Assert.Equal(result, game.Run(Data.feedCatFood("a", Tuna, "like")));
        // Happiness is absent from the replies, so it must keep its old value of 2.
        Assert.Equal((satiety, 2), (cat.satiety, cat.happiness));
    }

    /// <summary>
    /// The doubled braces leave a literal {session} in the text, a placeholder and not an
    /// interpolated value.
    /// </summary>
    private static string Form(string word, Cat cat) => $"type={word}&{{session}}&catUUID={cat.catUUID}";

    /// <summary>
    /// Returns the client's copy, not the stored cat. It takes the last entry of the reloaded list,
    /// so it relies on a new cat being sorted last and being in the room, since hotel cats are not
    /// listed.
    /// </summary>
    private Cat Adopt(Genes? genes = null, Action<StoredCat>? change = null)
    {
        game.OnServer(player => player.WithCat(genes: genes, change: change));
        game.Run(Data.getAllCatData());
        return PlayerData.instance.catList[^1];
    }

    private void Spoil(Cat cat)
    {
        // The <= runs the loop once more than the daily number of pettings, so the last round
        // meets the cap.
        for (var i = 0; i <= Tuning.Care.Pettings.PerDay; i++)
        {
            game.Run(Data.playCatAddFriendship(cat.catUUID));
            game.Run(Data.playCatWithToy(cat.catUUID));
        }
    }
}
