using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>How long a bare read waits for its reply while many clients write at once, each to an account of its own.</summary>
internal sealed class ReadUnderWritesBenchmark : IRunsAlone
{
    public const double ReadP50Limit = 5;

    private const int Writers = 128;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1), Measured = TimeSpan.FromSeconds(3);

    public void Run(Bench bench)
    {
        using var server = new TestServer();
        var players = new List<(string Id, string Token, string Cat)>();
        server.Local.Run(context =>
        {
            for (var i = 0; i <= Writers; i++)
            {
                var player = Player.Create(context, $"Player {i + 1}");
                player.HasPassedTutorial = true;
                AccountActions.Welcome(player);
                players.Add((player.Id, player.StartSession(), player.WithCat().Id));
            }
        });

        using var writers = new Load(server.Local, Writers);
        using var reader = new Load(server.Local, 1);
        // The writers go on a little after the reads end, so that every read is measured under the whole load.
        var writing = Task.Run(() => writers.Run(WarmUp + Measured + WarmUp, client => writers.Post(Write(players[client]))));
        Thread.Sleep(WarmUp);
        var times = reader.Run(Measured, _ => reader.Post(Read(players[^1])));
        bench.Report("writes_per_s_128_clients", writing.GetAwaiter().GetResult().Count / (WarmUp + Measured + WarmUp).TotalSeconds);
        bench.Check("read_p50_under_writes_ms", Bench.Median(times), ReadP50Limit);
    }

    private static (string, string)[] Read((string Id, string Token, string Cat) player) =>
        [("type", "getCoin"), ("overpassClient", player.Token), ("playerUUID", player.Id)];

    // A change that can be made again and again: the cat's own text, which every write rewrites.
    private static (string, string)[] Write((string Id, string Token, string Cat) player) =>
        [("type", "setCatText"), ("overpassClient", player.Token), ("playerUUID", player.Id), ("catUUID", player.Cat), ("text", "Purring")];
}
