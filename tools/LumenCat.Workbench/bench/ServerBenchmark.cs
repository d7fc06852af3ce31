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
    private const int Turns = 3;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.5), Measured = TimeSpan.FromSeconds(1.5);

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

        // In turns, so that a change in what else the machine is doing weighs on both alike.
        var (bare, state) = ((PerSecond: 0.0, P99Milliseconds: 0.0), (PerSecond: 0.0, P99Milliseconds: 0.0));
        for (var turn = 0; turn < Turns; turn++)
        {
            var bareTurn = load.Throughput(WarmUp, Measured, _ => load.Get(BarePage));
            var stateTurn = load.Throughput(WarmUp, Measured, client => load.Post(State(players[client])));
            bare = (bare.PerSecond + (bareTurn.PerSecond / Turns), Math.Max(bare.P99Milliseconds, bareTurn.P99Milliseconds));
            state = (state.PerSecond + (stateTurn.PerSecond / Turns), Math.Max(state.P99Milliseconds, stateTurn.P99Milliseconds));
        }

        bench.Report("bare_requests_per_s", bare.PerSecond);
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
