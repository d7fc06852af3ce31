using System.Text.Json;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>
/// The vote's candidates and the stranger's cat that a walk meets: each cat that may be drawn comes up about as often as any other,
/// whatever lies between them.
/// </summary>
public sealed class FairDrawTests : IDisposable
{
    private const int Strangers = 10, Gap = 200, Votes = 300, Walks = 600;

    // How far a count may lie from fair, in standard deviations: so far that the seeded draws would not stray there by chance.
    private const double Tolerance = 5;

    private readonly TestServer server = new();

    public FairDrawTests() => server.Settings.ForcedWalkFind = WalkFind.RandomCat;

    public void Dispose() => server.Dispose();

    // Nine strangers' cats, then a gap of cats of one kind, then the tenth: a draw that favours the cat after a gap gives it nearly always.
    // The callers named pass over the gap's cats; a friend's cat and one still on offer are vote candidates all the same. Last, the
    // same cats in a database made before the cats that may be drawn were numbered.
    [Theory]
    [InlineData("own", "vote walk")]
    [InlineData("hidden", "vote walk")]
    [InlineData("hotel", "vote walk")]
    [InlineData("deleted", "vote walk")]
    [InlineData("mixed", "vote walk")]
    [InlineData("friend's", "walk")]
    [InlineData("on offer", "walk")]
    [InlineData("mixed", "vote walk", true)]
    public async Task EachCatThatMayBeDrawnComesUpAboutAsOftenAsAnyOther(string gap, string callers, bool isUpgraded = false)
    {
        var (ann, walker, fair) = Arrange(gap);
        if (isUpgraded)
        {
            server.Local.Run(context =>
            {
                foreach (var trigger in context.All<string>("SELECT name FROM sqlite_master WHERE type = 'trigger' AND name LIKE 'Places%'"))
                {
                    context.Execute($"DROP TRIGGER {trigger}");
                }

                context.Execute("DROP TABLE PlacesOnShow; DROP TABLE PlacesOutdoors; PRAGMA user_version = 4");
            });
            server.Restart();
        }

        using var client = server.Local.Client();
        async Task<string> Ask(string form)
        {
            var (status, body) = await client.Post(server.Local, form);
            Assert.Equal(200, status);
            return body;
        }

        if (callers.Contains("vote", StringComparison.Ordinal))
        {
            var candidates = new List<string>();
            for (var i = 0; i < Votes; i++)
            {
                var drawn = Ids(await Ask($"type=getCatForVote&playerUUID={ann.Id}"), "catForVote");
                Assert.Equal(Tuning.Social.VoteCandidates, drawn.Distinct().Count());
                candidates.AddRange(drawn);
            }

            AssertFair("vote", candidates, fair, Votes, (double)Tuning.Social.VoteCandidates / Strangers);
        }

        var met = new List<string>();
        for (var i = 0; i < Walks; i++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(Tuning.Walks.RestSeconds));
            var walk = $"type=startAdventure&overpassClient={ann.Token}&playerUUID={ann.Id}&catUUID={walker}&map=Lumen%20Town";
            met.AddRange(Ids(await Ask(walk), "foundCat"));
        }

        AssertFair("walk", met, fair, Walks, 1.0 / Strangers);
    }

    private static void AssertFair(string caller, List<string> drawn, List<string> fair, int draws, double share)
    {
        var counts = drawn.CountBy(cat => cat).ToDictionary();
        Assert.Subset(fair.ToHashSet(), counts.Keys.ToHashSet());
        var (expected, spread) = (draws * share, Tolerance * Math.Sqrt(draws * share * (1 - share)));
        var strays = fair.Select((cat, place) => (Place: place + 1, Count: counts.GetValueOrDefault(cat)))
            .Where(cat => Math.Abs(cat.Count - expected) > spread).ToList();
        Assert.True(
            strays.Count == 0,
            $"{caller}: fair is {expected:0} of {draws}, but {string.Join(", ", strays.Select(cat => $"cat {cat.Place} came up {cat.Count} times"))}");
    }

    private static List<string> Ids(string reply, string key) =>
        [.. JsonDocument.Parse(reply).RootElement.GetProperty(key).EnumerateArray().Select(cat => cat.GetProperty("catUUID").GetString()!)];

    /// <summary>The asker, who walks a cat of their own and has a friend; and the cats that may be drawn for them, in the order made.</summary>
    private ((string Id, string Token) Ann, string Walker, List<string> Fair) Arrange(string gap)
    {
        var arranged = default(((string, string), string, List<string>));
        server.Local.Run(context =>
        {
            Player Named(string name)
            {
                var player = Player.Create(context, name);
                player.HasPassedTutorial = true;
                player.Save();
                return player;
            }

            var (ann, fay, gus) = (Named("Ann"), Named("Fay"), Named("Gus"));
            ann.Befriend(fay);
            var walker = ann.WithCat("Walker").Id;
            string[] mixed = ["own", "hidden", "hotel", "deleted"];
            void MakeGap()
            {
                for (var i = 0; i < Gap; i++)
                {
                    _ = (gap == "mixed" ? mixed[i % mixed.Length] : gap) switch
                    {
                        "own" => ann.WithCat(),
                        "hidden" => gus.WithCat(change: cat => cat.IsHidden = true),
                        "hotel" => gus.WithCat(inHotel: true),
                        "deleted" => Deleted(gus.WithCat()),
                        "friend's" => fay.WithCat(),
                        _ => gus.WithCat(change: cat => cat.IsOnOffer = true),
                    };
                }
            }

            var fair = new List<StoredCat>();
            for (var i = 0; i < Strangers; i++)
            {
                if (i == Strangers - 1)
                {
                    MakeGap();
                }

                fair.Add(Named($"Stranger {i}").WithCat());
            }

            // Cats that were away, and came back after others took their places.
            foreach (var (away, back) in new (Action<StoredCat>, Action<StoredCat>)[]
                { (cat => cat.IsHidden = true, cat => cat.IsHidden = false), (cat => cat.InHotel = true, cat => cat.InHotel = false) })
            {
                var cat = fair[fair.Count / 2];
                away(cat);
                cat.Save();
                back(cat);
                cat.Save();
            }

            arranged = ((ann.Id, ann.StartSession()), walker, fair.ConvertAll(cat => cat.Id));
        });
        return arranged;
    }

    private static StoredCat Deleted(StoredCat cat)
    {
        cat.Delete();
        return cat;
    }
}
