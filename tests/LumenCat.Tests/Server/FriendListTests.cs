/*
 * Checks that one player's stored friend ids and friend requests stay within
 * Tuning.Social.MaxListedFriends. The tests share a signed-in player, ann: Send posts a list as
 * JSON, and Listed reads back what the database then holds. Lists grown past the ceiling are
 * written straight to the tables with SQL, and a restart or one more request must then cut them
 * down, oldest first.
 */
using System.Text.Json;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The friend ids that a player's client sends, and the requests that others send: never more than a social-network account may have friends.</summary>
public sealed class FriendListTests : IDisposable
{
    private const int Ceiling = Tuning.Social.MaxListedFriends;

    private readonly SignedInPlayer ann = new();

    public void Dispose() => ann.Dispose();

    // Each list sent, as "first id + how many"; a list shorter than the ceiling names its first id twice as well.
    [Theory]
    [InlineData("0+3 0+3 1+3", 4)]
    [InlineData("0+5000 5000+5000 10000+5000", Ceiling)]
    [InlineData("0+4999 4999+1 5000+1 0+1", Ceiling)]
    public async Task AListKeepsEachIdOnceAndGrowsNoFurtherThanTheCeiling(string lists, int kept)
    {
        var last = Array.Empty<string>();
        foreach (var list in lists.Split(' ').Select(list => list.Split('+').Select(int.Parse).ToArray()))
        {
            // A list such as 1+3 becomes fb1, fb2 and fb3, so the first case sends fb0 to fb3 with
            // repeats and keeps four ids.
            last = [.. Enumerable.Range(list[0], list[1]).Select(i => $"fb{i}")];
            // The doubled id tests a repeat within one request; a list at the ceiling goes as it
            // is, since one more entry would put it over.
            Assert.Equal("0", await Send(last.Length < Ceiling ? [.. last, last[0]] : last));
        }

        var stored = Listed();
        Assert.Equal(kept, stored.Count);
        // Subset takes the larger set first: whichever older ids were dropped, the latest list
        // must be there in full.
        Assert.Subset(stored, last.ToHashSet());
    }

    [Fact]
    public async Task AListLongerThanTheCeilingIsRefusedWhole()
    {
        Assert.StartsWith("-", await Send([.. Enumerable.Range(0, Ceiling + 1).Select(i => $"fb{i}")]));
        Assert.Empty(Listed());
    }

    [Fact]
    public async Task AListGrownBeforeTheCeilingKeepsItsNewestWhenTheDatabaseIsUpgraded()
    {
        Assert.Equal("0", await Send(["first"]));
        // With "first", these rows make Ceiling + 3, so the three oldest have to go: first, old1
        // and old2. Setting user_version back to 2 makes the restart run the later upgrade steps
        // over them.
        ann.OnServer(player => player.Context.Execute(
            """
            WITH RECURSIVE Counted(Number) AS (SELECT 1 UNION ALL SELECT Number + 1 FROM Counted WHERE Number < @count)
            INSERT INTO ListedFriends SELECT @Id, 'old' || Number FROM Counted;
            PRAGMA user_version = 2
            """,
            new { player.Id, count = Ceiling + 2 }));
        ann.Server.Restart();
        var stored = Listed();
        Assert.Equal(Ceiling, stored.Count);
        Assert.DoesNotContain("first", stored);
        Assert.Contains($"old{Ceiling + 2}", stored);
    }

    [Fact]
    public async Task ARequestListHoldsItsNewestRequestsUpToTheCeiling()
    {
        // Grown past the ceiling before there was one, as by many accounts made to ask one player.
        ann.OnServer(player =>
        {
            for (var i = 0; i < Ceiling + 2; i++)
            {
                player.Context.Execute("INSERT INTO FriendRequests VALUES (@Id, @from)", new { player.Id, from = Player.Create(player.Context, $"Asker {i}").Id });
            }

            return 0;
        });
        var shown = JsonDocument.Parse(await ann.Post("type=requestFriendIDList")).RootElement[0].GetProperty("friendRequest");
        Assert.Equal(Ceiling, shown.GetArrayLength());

        var (newestId, token) = ("", "");
        ann.Server.Local.Run(context =>
        {
            var newest = Player.Create(context, "Newest");
            (newestId, token) = (newest.Id, newest.StartSession());
        });
        // The Ceiling + 2 askers and this one make Ceiling + 3, so Asker 0, 1 and 2 are pushed out
        // and Asker 3 is the oldest left.
        var (status, body) = await ann.Server.Local.Post($"overpassClient={token}&playerUUID={newestId}&type=requestFriend&friendID={ann.Id}");
        Assert.Equal((200, "0"), (status, body));
        var askers = ann.OnServer(player => player.Context.All<string>("SELECT Players.Name FROM FriendRequests JOIN Players ON Id = FromId WHERE ToId = @Id", new { player.Id }));
        Assert.Equal(Ceiling, askers.Count);
        Assert.Contains("Newest", askers);
        Assert.DoesNotContain("Asker 2", askers);
        Assert.Contains("Asker 3", askers);
    }

    private Task<string> Send(string[] ids) => ann.Post("type=addFriendListIDToServer&friendList=" + Uri.EscapeDataString(JsonSerializer.Serialize(ids)));

    private HashSet<string> Listed() => ann.OnServer(player =>
        player.Context.All<string>("SELECT FacebookId FROM ListedFriends WHERE PlayerId = @Id", new { player.Id }).ToHashSet());
}
