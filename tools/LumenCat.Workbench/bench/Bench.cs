using System.Diagnostics;
using LumenCat.Desktop;

namespace LumenCat.Workbench;

/// <summary>Some related measurements.</summary>
internal interface IBenchmark
{
    void Run(Bench bench);
}

/// <summary>Times games in a real window, prints one "name value" a line, and notes each figure that misses its limit.</summary>
internal sealed class Bench : IDisposable
{
    public const double ScreenP99Limit = 16, OpenLimit = 100, StartLimit = 1500, PeakRssLimit = 400;

    // Memory after the same screens were opened again, beside before; a little room for the collector's and the allocator's rounding.
    public const double RssGrowthLimit = 8, HeapGrowthLimit = 1;
    public const double HomeToFloor = 2, StudioToFloor = 3;

    // The whole state of a player, beside the barest page of the same host, in requests a second.
    public const double ServerRatioFloor = 1.0 / 8;

    private readonly Dictionary<string, double> figures = [];
    private readonly List<string> misses = [];
    private GameWindow? window;

    /// <summary>The figures that missed their limits, each with its value and limit.</summary>
    public IReadOnlyList<string> Misses => misses;

    /// <summary>The folder of the sets of photographs of QR codes, when it was named.</summary>
    public string? QrPhotos { get; init; }

    public Bench() => MemoryHabits.Apply();

    private GameWindow Window => window ??= new GameWindow((_, _) => { });

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public void Report(string name, double value)
    {
        figures[name] = value;
        Console.WriteLine($"{name} {value:0.###}");
    }

    /// <summary>Notes a figure that could not be measured, with the reason.</summary>
    public void Miss(string reason) => misses.Add(reason);

    /// <summary>Reports the figure, and notes it as missed when it is above the limit.</summary>
    public void Check(string name, double value, double limit)
    {
        Report(name, value);
        if (value > limit)
        {
            misses.Add($"{name} {value:0.##} > {limit:0.##}");
        }
    }

    /// <summary>Reports the figure, and notes it as missed when it is below the floor.</summary>
    public void CheckAtLeast(string name, double value, double floor)
    {
        Report(name, value);
        if (value < floor)
        {
            misses.Add($"{name} {value:0.###} < {floor:0.###}");
        }
    }

    /// <summary>Checks the figure against a multiple of one reported before.</summary>
    public void Check(string name, double value, string basis, double times) => Check(name, value, figures[basis] * times);

    /// <summary>Times one whole frame: the change, the logic and the drawing, until the GPU has finished. Showing it is not counted.</summary>
    public double Frame(TestGame game, Action? change = null)
    {
        var shown = Window;
        SkipWarmUp(game);
        var start = Stopwatch.GetTimestamp();
        change?.Invoke();
        game.Step();
        shown.Draw(game.Loop);
        shown.FinishDrawing();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        shown.Present();
        return time;
    }

    /// <summary>From now on draws each frame that the game steps, and gives its time as <see cref="Frame"/> counts it.</summary>
    public void DrawEveryStep(TestGame game, Action<double> timed, bool warmsScreens = false)
    {
        var shown = Window;
        if (!warmsScreens)
        {
            SkipWarmUp(game);
        }

        var start = 0L;
        game.BeforeStep = () => start = Stopwatch.GetTimestamp();
        game.AfterStep = () =>
        {
            shown.Draw(game.Loop);
            shown.FinishDrawing();
            timed(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            shown.Present();
        };
    }

    /// <summary>
    /// Lets the game find its screens drawn for this card already, as on every start but the first after installing, which only
    /// <see cref="ColdOpenBenchmark"/> measures.
    /// </summary>
    private void SkipWarmUp(TestGame game)
    {
        var settings = game.Loop.Devices.Settings;
        if (Window.Card is { } card && settings.GetString(ScreenWarmUp.WarmedKey) != ScreenWarmUp.KeyFor(card))
        {
            settings.Set(ScreenWarmUp.WarmedKey, ScreenWarmUp.KeyFor(card));
        }
    }

    /// <summary>Gives back what the games before were still given on the card, as the game's own window does a little later.</summary>
    public void GiveBackUnused()
    {
        window?.GiveBackUnused();
        MemoryHabits.GiveBackFree();
    }

    public void Dispose() => window?.Dispose();
}
