/*
 * Sends the same signed-in request again and again, one at a time, and reports the 99th percentile
 * of the times without holding it to a limit.
 */
namespace LumenCat.Workbench;

/// <summary>The heaviest request, over loopback: the whole state of a player whose every room and hotel place holds a dressed cat.</summary>
internal sealed class RequestBenchmark : IBenchmark
{
    private const int WarmUps = 50, Requests = 500;

    public void Run(Bench bench)
    {
        // Comes first, as the form below takes the session's token and player id from
        // PlayerData.instance.
        using var game = TestGame.SignedIn(player => FullAccount.Arrange(player));
        using var http = new HttpTransport();
        http.Trust(game.Server.Local.CertificatePem);
        (string, string)[] form = [("type", "getAllData"), ("overpassClient", PlayerData.instance.overpassClient), ("playerUUID", PlayerData.instance.playerUUID)];
        var times = Enumerable.Range(0, WarmUps + Requests).Select(_ => Bench.Milliseconds(Ask)).ToList();
        // Of 550 times the first 50 are dropped, so about five of the remaining 500 lie above the
        // reported value.
        bench.Report("request_p99_ms", Bench.Percentile(times.Skip(WarmUps), 0.99));

        void Ask()
        {
            using var transfer = http.Post(GameConfig.Current.ScriptAddress, form);
            transfer.WaitForReply();
            // An error reply could come back sooner than the full state and pass for a good time,
            // so it ends the run.
            if (!transfer.Text.Contains("catList", StringComparison.Ordinal))
            {
                throw new InvalidOperationException("The server did not answer with the player's state.");
            }
        }
    }
}
