using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>
/// What a player's requests cost on a server of a thousand players and on one of a hundred thousand: each action's median, asked by
/// several clients at once, each with an account of its own. The worlds are made by the server's own code in one transaction.
/// </summary>
internal sealed class ScaleBenchmark : IRunsAlone
{
    public const double ScaleRatioLimit = 1.5;

    private const int Small = 1_000, Large = 100_000, Clients = 8, Turns = 5, Rounds = 12, CatsEach = 2;

    // The cats named in every turn, beside those that a player starts with, fill no more than the rooms.
    private const int ScansEach = (Tuning.Housing.MaxRooms - CatsEach) / Turns;
    private const string Item = "G0001", WalkedTo = "Lumen Town", BuildingCache = "PRAGMA cache_size = -1048576";

    public void Run(Bench bench)
    {
        using var small = new World(bench, Small);
        using var large = new World(bench, Large);

        // In turns, so that a change in what else the machine is doing weighs on both alike; the first warms them both.
        for (var turn = 0; turn < Turns; turn++)
        {
            small.Turn(isTimed: turn > 0);
            large.Turn(isTimed: turn > 0);
        }

        var (before, after) = (small.Medians(), large.Medians());
        foreach (var (action, median) in after)
        {
            bench.Report($"scale_{action}_{Small}_p50_ms", before[action]);
            bench.Report($"scale_{action}_{Large}_p50_ms", median);
        }

        bench.Check("scale_ratio", after.Max(pair => pair.Value / before[pair.Key]), ScaleRatioLimit);
    }

    private static readonly (string Action, Func<Client, int, (string, string)[]> Form)[] Actions =
    [
        ("sign_in", SignIn),
        ("whole_state", (client, _) => Session(client, ("type", "getAllData"))),
        ("purchase", Purchase),
        ("vote_candidates", (client, _) => [("type", "getCatForVote"), ("playerUUID", client.Id)]),
        ("ranking", (client, _) => [("type", "getPopularCatList"), ("playerUUID", client.Id)]),
        ("friend_upload", FriendUpload),
        ("visit", Visit),
    ];

    private static (string, string)[] SignIn(Client client, int round) =>
        [("type", "loginGuestV3"), ("overpassServer", "whiskers"), ("playerUUID", client.GuestId), ("playerName", "Guest")];

    /// <summary>A guest id of the form that games make now: 25 letters, then the day, month, year and minute.</summary>
    private static string GuestId(int client) => string.Create(CultureInfo.InvariantCulture, $"benchguest{client:D15}3012202655");

    private static (string, string)[] Purchase(Client client, int round) => Session(client, ("type", "useCoin"), ("itemID", Item), ("number", "1"), ("value", "1"));

    private static (string, string)[] FriendUpload(Client client, int round) =>
        Session(client, ("type", "addFriendListIDToServer"), ("friendList", JsonSerializer.Serialize(client.FacebookFriends)));

    private static (string, string)[] Visit(Client client, int round) => Session(client, ("type", "visitFriend"), ("friendUUID", client.Friend));

    private static (string, string)[] Session(Client client, params (string, string)[] fields) =>
        [fields[0], ("overpassClient", client.Token), ("playerUUID", client.Id), .. fields[1..]];

    /// <summary>Each client asks the given rounds one after another, all clients at once; gives every answer's time.</summary>
    private static List<double> Ask(
        Load load, List<Client> clients, int rounds, Func<Client, int, (string, string)[]> form, Action<Client, string>? read = null) =>
        load.Run(clients.Count, rounds, (index, round) => load.Post(form(clients[index], round)), (index, reply) => read?.Invoke(clients[index], reply));

    /// <summary>
    /// Players with a Facebook id, a session and two cats on show, each a friend of the one before and listing
    /// the one after; the clients' accounts are spread across them and have coins and rooms enough for every round.
    /// </summary>
    private static List<Client> Populate(TestServer server, int players)
    {
        var clients = new List<Client>();
        var every = players / Clients;
        server.Local.Run(context =>
        {
            // A cache that holds the new rows makes the world in seconds; the server then goes on with the cache it had.
            var cache = context.Find<long>("PRAGMA cache_size");
            context.Execute(BuildingCache);
            Residents.Ensure(context);
            var dna = Dna.Draw(context.Random);
            var before = "";
            for (var i = 0; i < players; i++)
            {
                var (id, token) = (context.NewId('P'), RandomNumberGenerator.GetHexString(48, lowercase: true));
                context.Insert(new Player
                {
                    Id = id,
                    Name = $"Player {i + 1}",
                    FacebookId = FacebookId(i),
                    TokenHash = ActionContext.HashOf(token),
                    HasPassedTutorial = true,
                    Coins = 1_000_000,
                    Rooms = Tuning.Housing.MaxRooms,
                });
                var cats = new List<string>();
                for (var cat = 0; cat < CatsEach; cat++)
                {
                    cats.Add(context.NewId('C'));
                    context.Insert(new StoredCat
                    {
                        Id = cats[^1],
                        OwnerId = id,
                        Name = $"Cat {cat + 1}",
                        DnaText = dna.Text,
                        Rarity = dna.Rarity,
                        Sort = cat + 1,
                        MayBeNamed = false,
                        NeedsAt = context.Seconds,
                        Popularity = ((i * 7) + cat) % 1000,
                    });
                }

                context.Execute("INSERT INTO ListedFriends VALUES (@id, @next)", new { id, next = FacebookId(i + 1) });
                if (before.Length > 0)
                {
                    context.Execute("INSERT INTO Friends VALUES (@id, @before), (@before, @id)", new { id, before });
                }

                if (i % every == every / 2)
                {
                    clients.Add(new Client(clients.Count, id, token, before, GuestId(clients.Count), [FacebookId(i - 1), FacebookId(i + 1)], cats[0]));
                }

                before = id;
            }

            context.Execute(string.Create(CultureInfo.InvariantCulture, $"PRAGMA cache_size = {cache}"));
        });
        return clients;
    }

    /// <summary>A server of so many players, and the clients that ask it, with the times of their answers by action.</summary>
    private sealed class World : IDisposable
    {
        private readonly TestServer server = new(seed: null);
        private readonly List<Client> clients;
        private readonly Load load;
        private readonly Dictionary<string, List<double>> times = [];
        private int turns;

        public World(Bench bench, int players)
        {
            // Every walk meets a stranger's cat.
            server.Settings.ForcedWalkFind = WalkFind.RandomCat;
            var made = Stopwatch.StartNew();
            clients = Populate(server, players);
            bench.Report($"scale_{players}_made_s", made.Elapsed.TotalSeconds);
            bench.Report(
                players == Large ? "db_kb_per_player" : $"db_kb_per_player_{players}",
                Directory.EnumerateFiles(server.DataDir).Sum(file => new FileInfo(file).Length) / 1024.0 / players);
            load = new Load(server.Local, Clients);
        }

        public void Turn(bool isTimed)
        {
            turns++;
            void Keep(string action, List<double> answered)
            {
                if (isTimed)
                {
                    (times.TryGetValue(action, out var kept) ? kept : times[action] = []).AddRange(answered);
                }
            }

            foreach (var (action, form) in Actions)
            {
                Keep(action, Ask(load, clients, Rounds, form));
            }

            // A walk rests its cat for a while, which passes before each round.
            for (var round = 0; round < Rounds; round++)
            {
                server.Clock.Advance(TimeSpan.FromSeconds(Tuning.Walks.RestSeconds));
                Keep("walk", Ask(
                    load, clients, 1, (client, _) => Session(client, ("type", "startAdventure"), ("catUUID", client.Walker), ("map", WalkedTo)), MetStranger));
            }

            // Each scan offers a cat, which the next request names. The scan energy, which refills within the hour, and the rooms bound the rounds.
            server.Clock.Advance(TimeSpan.FromHours(1));
            for (var round = 0; round < Math.Min(ScansEach, Tuning.Energy.Max); round++)
            {
                var offered = new string[clients.Count];
                var qrCode = string.Create(CultureInfo.InvariantCulture, $"{turns} {round}");
                Keep("scan", Ask(load, clients, 1, (client, _) => Session(client, ("type", "scanQRCode"), ("qrCode", $"{client.Index} {qrCode}")), (client, reply) =>
                    offered[client.Index] = JsonDocument.Parse(reply).RootElement.GetProperty("cat")[0].GetProperty("catUUID").GetString()!));
                Keep("name", Ask(load, clients, 1, (client, _) => Session(client, ("type", "setCatName"), ("catUUID", offered[client.Index]), ("catName", "Biscuit"))));
            }
        }

        public Dictionary<string, double> Medians() => times.ToDictionary(pair => pair.Key, pair => Bench.Median(pair.Value));

        public void Dispose()
        {
            load.Dispose();
            server.Dispose();
        }
    }

    private static void MetStranger(Client client, string reply)
    {
        if (!reply.Contains(nameof(WalkFind.RandomCat), StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"A walk met no stranger's cat: {reply}");
        }
    }

    private static string FacebookId(int player) => string.Create(CultureInfo.InvariantCulture, $"fb{player}");

    private sealed record Client(int Index, string Id, string Token, string Friend, string GuestId, string[] FacebookFriends, string Walker);
}
