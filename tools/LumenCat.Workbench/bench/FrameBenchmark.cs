/*
 * Times three scenes through the shared Bench: a bare floor scene, the home screen and the studio.
 * The floor must be measured first, because the limits of the other two are multiples of its
 * reported figure, so they scale with the machine. Each game is disposed before the next is built,
 * and all three go through the same Measure.
 */
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>A frame of the home screen and one of the full studio, on the fullest account, beside the barest frame that a game could draw.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 150, Frames = 900, Sprites = 40, Columns = 5;

    private static readonly string[] WingedOutfit = ["A1003", "A1401", "A1502", "A1601", "A1701", "A1801"];

    public void Run(Bench bench)
    {
        using (var floor = Floor())
        {
            bench.Report("floor_frame_ms", Measure(bench, floor).Milliseconds);
        }

        using (var home = TestGame.AtHome(player => FullAccount.Arrange(player)))
        {
            var (milliseconds, bytes) = Measure(bench, home);
            // With a floor of 1.5 ms, home is missed above 3 ms and the studio above 4.5 ms.
            bench.Check("home_frame_ms", milliseconds, "floor_frame_ms", Bench.HomeToFloor);
            bench.Report("home_alloc_bytes", bytes);
        }

        // FullAccount leaves as many rooms free as there are sitters, so the sitting's cats have
        // places.
        using var studio = StudioSitting.Open(dress: cat => Dress(cat, WingedOutfit), arrange: player => FullAccount.Arrange(player, roomsLeft: StudioSitting.Sitters.Length));
        bench.Check("studio_frame_ms", Measure(bench, studio).Milliseconds, "floor_frame_ms", Bench.StudioToFloor);
    }

    private static void Dress(StoredCat cat, string[] ids)
    {
        foreach (var item in ids.Select(Catalogue.Get))
        {
            // An item that fits several positions is worn at its first only.
            cat.Wear(item.Positions[0], item);
        }
    }

    private static TestGame Floor()
    {
        var game = TestGame.Bare();
        game.Scene.Ui.Picture(Box.Screen, "Start/Background", Fit.Cover);
        for (var i = 0; i < Sprites; i++)
        {
            // Fills rows of five: i = 7 is column 2, row 1, so x = 24 + 288 = 312 and y = 32 + 160
            // = 192.
            var cell = new Box(24 + (i % Columns * 144), 32 + (i / Columns * 160), 96, 96);
            game.Scene.Ui.Picture(cell, "Start/Icon").Object.Add(new Sway { TurnsPerCycle = 1 });
        }

        return game;
    }

    /// <summary>The median time of a frame, and the mean of what the game's thread allocates in one.</summary>
    private static (double Milliseconds, double Bytes) Measure(Bench bench, TestGame game)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            bench.Frame(game);
        }

        // Allocated before the counter is read, so the array isn't counted as the game's; what
        // Frame itself allocates is.
        var times = new double[Frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            times[i] = bench.Frame(game);
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (Bench.Median(times), (double)bytes / Frames);
    }
}
