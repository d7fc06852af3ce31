using System.Diagnostics;
using LumenCat.Desktop;

namespace LumenCat.Workbench;

/// <summary>Some related measurements.</summary>
internal interface IBenchmark
{
    void Run(Bench bench);
}

/// <summary>Times games in a real window, and prints one "name value" a line.</summary>
internal sealed class Bench : IDisposable
{
    private GameWindow? window;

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

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>Times one whole frame: the change, the logic and the drawing, until the GPU has finished. Showing it is not counted.</summary>
    public double Frame(TestGame game, Action? change = null)
    {
        var shown = Window;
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
    public void DrawEveryStep(TestGame game, Action<double> timed)
    {
        var shown = Window;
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

    public void Dispose() => window?.Dispose();
}
