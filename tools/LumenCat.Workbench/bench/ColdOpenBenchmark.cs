using System.Diagnostics;
using System.Globalization;

namespace LumenCat.Workbench;

/// <summary>
/// The first open of every screen in a process of its own, as a player meets it after installing: the longest frame while one
/// opens, with nothing yet compiled, read or laid out by an earlier game in the process or built by the graphics driver before
/// the first start's own veil, which it waits for as the player does.
/// </summary>
internal sealed class ColdOpenBenchmark : IBenchmark
{
    private const string Figure = "cold_open_ms", Marker = "LUMENCAT_COLD_OPEN", SharedHost = "dotnet";

    // Where a software graphics driver keeps the programs it built for earlier runs; a player's first start finds none of the game's.
    private const string DriverCache = "MESA_SHADER_CACHE_DIR";

    public void Run(Bench bench)
    {
        if (Environment.GetEnvironmentVariable(Marker) is not null)
        {
            Measure(bench);
            return;
        }

        var child = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the shared host the program is the first argument; its own launcher is the program.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals(SharedHost, StringComparison.OrdinalIgnoreCase))
        {
            child.ArgumentList.Add(typeof(ColdOpenBenchmark).Assembly.Location);
        }

        foreach (var argument in new[] { "bench", "--only", nameof(ColdOpenBenchmark) })
        {
            child.ArgumentList.Add(argument);
        }

        var cache = Directory.CreateTempSubdirectory("lumencat-cold-").FullName;
        (child.Environment[Marker], child.Environment[DriverCache]) = ("1", cache);
        try
        {
            using var run = Process.Start(child)!;
            var figure = run.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split(' ')).FirstOrDefault(words => words[0] == Figure);
            run.WaitForExit();
            if (figure is not [_, var value])
            {
                throw new InvalidOperationException($"The fresh process gave no {Figure}.");
            }

            bench.Check(Figure, double.Parse(value, CultureInfo.InvariantCulture), Bench.OpenLimit);
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    private static void Measure(Bench bench)
    {
        using var game = ScreenBenchmark.AtHome();
        var times = new List<double>();
        bench.DrawEveryStep(game, times.Add, warmsScreens: true);
        var warming = Stopwatch.StartNew();
        ScreenBenchmark.PastTheVeil(game);

        Console.Error.WriteLine($"  at home behind the veil while the screens were drawn: {warming.ElapsedMilliseconds} ms, slowest frame {times.Max():0.#} ms");

        var (worst, worstScreen) = (0.0, "");
        foreach (var screen in ScreenBenchmark.Screens(game))
        {
            times.Clear();
            ScreenBenchmark.Open(game, screen);
            var open = times.Max();
            Console.Error.WriteLine($"  {screen}: first open {open:0.#} ms");
            (worst, worstScreen) = open > worst ? (open, screen) : (worst, worstScreen);
            ScreenBenchmark.Close(game);
        }

        Console.Error.WriteLine($"  slowest to open first: {worstScreen}");
        bench.Report(Figure, worst);
    }
}
