using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>The heaviest request, over loopback: the whole state of a player whose every room and hotel place holds a dressed cat.</summary>
internal sealed class RequestBenchmark : IBenchmark
{
    private const int WarmUps = 50, Requests = 500;

    public void Run(Bench bench)
    {
        using var game = TestGame.SignedIn(FillAccount);
        using var http = new HttpTransport();
        http.Trust(game.Server.Local.CertificatePem);
        (string, string)[] form = [("type", "getAllData"), ("overpassClient", PlayerData.instance.overpassClient), ("playerUUID", PlayerData.instance.playerUUID)];
        var times = Enumerable.Range(0, WarmUps + Requests).Select(_ => Bench.Milliseconds(Ask)).ToList();
        Bench.Report("request_p99_ms", Bench.Percentile(times.Skip(WarmUps), 0.99));

        void Ask()
        {
            using var transfer = http.Post(GameConfig.Current.ScriptAddress, form);
            transfer.WaitForReply();
            if (!transfer.Text.Contains("catList", StringComparison.Ordinal))
            {
                throw new InvalidOperationException("The server did not answer with the player's state.");
            }
        }
    }

    private static void FillAccount(Player player)
    {
        var outfit = Catalogue.All.SelectMany(item => item.Positions, (item, position) => (position, item)).DistinctBy(worn => worn.position).ToList();
        for (var i = 0; i < Tuning.Housing.MaxRooms + Tuning.Housing.MaxHotelPlaces; i++)
        {
            var cat = player.WithCat(inHotel: i >= Tuning.Housing.MaxRooms);
            outfit.ForEach(worn => cat.Wear(worn.position, worn.item));
        }

        foreach (var item in Catalogue.All)
        {
            player.Give(item.Id);
        }
    }
}
