using System.Diagnostics;

namespace LumenCat.Workbench;

/// <summary>
/// Memory over many changes of the screens that the home screen and the menu lead to, on the fullest account, in a process of its
/// own: a later start's, which finds the screens drawn for the card already, as every start but the first after installing does.
/// The first start's warm-up, which has the driver build its programs for every way each screen is drawn, is the screen bench's.
/// </summary>
internal sealed class ScreenMemoryBenchmark : IRunsAlone
{
    private const int WarmingRounds = 3;
    private const double Megabyte = 1024 * 1024;

    public void Run(Bench bench)
    {
        // The peak is this game's: the bench's own process may have played other games before it.
        ScreenBenchmark.ForgetPeak(bench);
        using var game = ScreenBenchmark.AtHome();
        bench.DrawEveryStep(game, _ => { });
        game.Settle().Wait(seconds: 1);
        var screens = ScreenBenchmark.Screens(game);

        // The first rounds fill the caches that are kept for the process, such as the art of every item that another player's cat
        // wears, up to their budgets; one more round must then leave memory as it found it.
        for (var round = 0; round < WarmingRounds; round++)
        {
            ScreenBenchmark.ChangeScreens(game, screens);
        }

        var (rss, heap) = ScreenBenchmark.Memory(game);
        ScreenBenchmark.ChangeScreens(game, screens);
        var (laterRss, laterHeap) = ScreenBenchmark.Memory(game);
        using var process = Process.GetCurrentProcess();
        bench.Check("peak_rss_mb", process.PeakWorkingSet64 / Megabyte, Bench.PeakRssLimit);
        bench.Report("rss_before_mb", rss / Megabyte);
        bench.Report("rss_after_mb", laterRss / Megabyte);
        bench.Report("heap_before_mb", heap / Megabyte);
        bench.Report("heap_after_mb", laterHeap / Megabyte);
        bench.Check("rss_growth_mb", (laterRss - rss) / Megabyte, Bench.RssGrowthLimit);
        bench.Check("heap_growth_mb", (laterHeap - heap) / Megabyte, Bench.HeapGrowthLimit);
    }
}
