/*
 * Posts requests as a signed-in player and checks both the replies and what the server stored. The
 * goal test reports and then claims one goal through two actions, while the table of deeds
 * supplies the state before each try: nothing, a near miss, then the real thing. The other tests
 * read the count of adoptions or visits after ordinary requests. State is arranged and read
 * through OnServer, and the behaviour under test goes through Post.
 */
using System.Text.Json.Nodes;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Goals pay only for what the server saw done, whatever the client reports.</summary>
public sealed class AchievementActionsTests : IDisposable
{
    private readonly SignedInPlayer ann = new(player => player.WithCat());

    public void Dispose() => ann.Dispose();

    // Each goal that the client reports, what comes near it but is not it, and what is it.
    private static readonly Dictionary<string, (Action<Player> Nearly, Action<Player> Done)> Deeds = new()
    {
        ["09"] = (_ => { }, player => player.Did(Deed.PlayWithToy)),
        ["19"] = (player => { Dress(player.Cats()[0], 12); Dress(player.WithCat("Pip"), 1); }, player => Dress(player.Cats()[0], 13)),
        ["25"] = (player => player.Did(Deed.GiveGift), player => player.Did(Deed.Vote)),
        ["26"] = (player => { AddCats(player, 3, inHotel: false); AddCats(player, 1, inHotel: true); }, player => AddCats(player, 4, inHotel: false)),
    };

    [Theory]
    [InlineData("09")]
    [InlineData("19")]
    [InlineData("25")]
    [InlineData("26")]
    public async Task AReportedGoalPaysOnlyOnceTheServerHasSeenItDone(string goal)
    {
        var (nearly, done) = Deeds[goal];
        var cash = ann.OnServer(player => player.Cash);
        foreach (var arrange in new[] { (Action<Player>)(_ => { }), nearly })
        {
            // Changes add up over the steps: for goal 26, three cats outside and one in the hotel
            // must not be enough, and the four more outside that follow must be.
            ann.OnServer(player => { arrange(player); return 0; });
            Assert.Equal("-2", await Report(goal));
            // The claim is tried although the report was just refused, so a client that ignores
            // the refusal still gets nothing.
            Assert.StartsWith("-", await Claim(goal));
        }

        ann.OnServer(player => { done(player); return 0; });
        Assert.Equal("0", await Report(goal));
        Assert.Contains("\"typeGift\":\"stardust\"", await Claim(goal), StringComparison.Ordinal);
        Assert.True(ann.OnServer(player => player.Cash) > cash);
    }

    [Theory]
    [InlineData("scan", "setCatName", 1)]
    [InlineData("walk", "setCatName", 1)]
    [InlineData("scan", "discardCat", 0)]
    [InlineData("walk", "discardCat", 0)]
    public async Task ACatCountsAsAdoptedOnceWhenNamedAndNotWhenSentAway(string found, string then, int adopted)
    {
        // A scan hands out a cat in its reply, while a walk's cat needs a row in Strays first;
        // after that both take the same path.
        var cat = found == "scan"
            ? JsonNode.Parse(await ann.Post("type=scanQRCode&qrCode=mochi"))!["cat"]![0]!["catUUID"]!.ToString()
            : await Stray();
        Assert.False((await ann.Post($"type={then}&catUUID={cat}&catName=Tama")).StartsWith('-'));
        Assert.Equal(adopted, ann.OnServer(player => player.TimesDone(Deed.Adopt)));

        async Task<string> Stray()
        {
            const string Id = "C0000000000000042";
            ann.OnServer(player => player.Context.Execute(
                "INSERT INTO Strays VALUES (@Id, @cat, 'Tama', @DnaText)", new { player.Id, cat = Id, player.Cats()[0].DnaText }));
            Assert.StartsWith("{", await ann.Post($"type=getCatAdventure&catUUID={Id}"), StringComparison.Ordinal);
            return Id;
        }
    }

    [Fact]
    public async Task AFriendsHomeCountsAsOneVisitADay()
    {
        var friend = ann.OnServer(player => player.Friends()[0].Id);
        // The clock moves only after the check, so ten visits on the first day must give 1 and ten
        // on the second must give 2.
        for (var day = 0; day < 2; day++)
        {
            for (var i = 0; i < 10; i++)
            {
                Assert.Contains(friend, await ann.Post($"type=visitFriend&friendUUID={friend}"), StringComparison.Ordinal);
            }

            Assert.Equal(day + 1, ann.OnServer(player => player.TimesDone(Deed.Visit)));
            ann.Server.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// Flattens the items into pairs of position and item and keeps the first item for each
    /// position, so the number of pieces equals the number of different positions filled. The order
    /// is the same each time: dressing a cat with 13 after 12 repeats the first twelve and adds
    /// one.
    /// </summary>
    private static void Dress(StoredCat cat, int pieces) => Catalogue.All
        .SelectMany(item => item.Positions, (item, position) => (position, item)).DistinctBy(worn => worn.position).Take(pieces).ToList()
        .ForEach(worn => cat.Wear(worn.position, worn.item));

    private static void AddCats(Player player, int count, bool inHotel)
    {
        player.Rooms = Tuning.Housing.MaxRooms;
        player.Save();
        for (var i = 0; i < count; i++)
        {
            player.WithCat($"Cat {i}", inHotel: inHotel);
        }
    }

    private Task<string> Report(string goal) => ann.Post($"type=achievementCilentUpdate&achi_id={goal}");

    private Task<string> Claim(string goal) => ann.Post($"type=achievementRecive&achi_id={goal}");
}
