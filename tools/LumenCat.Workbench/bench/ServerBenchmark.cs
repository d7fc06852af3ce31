using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>
/// The server under many clients at once, each on a line of its own and with an account of its own: the whole state of a player, the
/// time check that every client begins with, and the fullest account, beside the barest page that the same host answers.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    public const int Clients = 32;

    private const string BarePage = "/upload.php";
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1), Measured = TimeSpan.FromSeconds(3);

    public void Run(Bench bench)
    {
        using var server = new TestServer();
        var players = new List<(string Id, string Token)>();
        server.Local.Run(context =>
        {
            for (var i = 0; i < Clients; i++)
            {
                var player = Player.Create(context, $"Player {i + 1}");
                player.HasPassedTutorial = true;
                AccountActions.Welcome(player);
                player.WithCat();
                players.Add((player.Id, player.StartSession()));
            }

            var full = Player.Create(context, "Full");
            full.HasPassedTutorial = true;
            FullAccount.Arrange(full);
            players.Add((full.Id, full.StartSession()));
        });

        using var load = new Load(server.Local, Clients);
        var bare = load.Throughput(WarmUp, Measured, _ => load.Get(BarePage));
        bench.Report("bare_requests_per_s", bare.PerSecond);
        var state = load.Throughput(WarmUp, Measured, client => load.Post(State(players[client])));
        bench.Report("state_requests_per_s", state.PerSecond);
        bench.Report("state_p99_ms", state.P99Milliseconds);
        bench.CheckAtLeast("server_ratio", state.PerSecond / bare.PerSecond, Bench.ServerRatioFloor);
        var check = load.Throughput(WarmUp, Measured, _ => load.Post([("type", "checkTime")]));
        bench.Report("check_time_requests_per_s", check.PerSecond);
        var fullState = load.Throughput(WarmUp, Measured, _ => load.Post(State(players[^1])));
        bench.Report("full_state_requests_per_s", fullState.PerSecond);
        bench.Report("full_state_p99_ms", fullState.P99Milliseconds);
    }

    private static (string, string)[] State((string Id, string Token) player) =>
        [("type", "getAllData"), ("overpassClient", player.Token), ("playerUUID", player.Id)];
}
