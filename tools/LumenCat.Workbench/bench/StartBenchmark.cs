using System.Diagnostics;
using System.Globalization;

namespace LumenCat.Workbench;

/// <summary>
/// How long the game takes from the start of its process to a sign-in panel that takes presses, on the second run over one data
/// folder, less the time for which the splash is set to show.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const string ReadyLine = "info: OpenUiLogin", Game = "LumenCat.Desktop";
    private const int PanelOpenings = 2, Runs = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public void Run(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("lumencat-bench-").FullName;
        try
        {
            TimeToPanel(folder);
            var best = Enumerable.Range(0, Runs).Min(_ => TimeToPanel(folder));
            bench.Check("start_ms", best - (Splashscreen.SetSeconds(StartScene.SplashSeconds) * 1000), Bench.StartLimit);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the game on the folder, and gives the milliseconds until its sign-in panel is ready; then ends it.</summary>
    private static double TimeToPanel(string folder)
    {
        var start = new ProcessStartInfo { RedirectStandardError = true, RedirectStandardOutput = true };
        var host = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{Game}.exe" : Game);
        if (File.Exists(host))
        {
            start.FileName = host;
        }
        else
        {
            start.FileName = "dotnet";
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, $"{Game}.dll"));
        }

        foreach (var argument in new[] { "--verbose", "--data-dir", folder })
        {
            start.ArgumentList.Add(argument);
        }

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"{Game} did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        try
        {
            var openings = 0;
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line == ReadyLine && ++openings == PanelOpenings)
                {
                    return clock.Elapsed.TotalMilliseconds;
                }

                if (clock.Elapsed > Patience)
                {
                    break;
                }
            }

            throw new InvalidOperationException($"{Game} never showed its sign-in panel.");
        }
        finally
        {
            Stop(game);
        }
    }

    /// <summary>Asks the game to quit as a player would, so that it keeps what it keeps on quitting; ends it when it will not.</summary>
    private static void Stop(Process game)
    {
        if (OperatingSystem.IsWindows())
        {
            game.CloseMainWindow();
        }
        else
        {
            using var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]);
            signal.WaitForExit();
        }

        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
