using System.Diagnostics;

namespace LumenCat.Workbench;

/// <summary>A benchmark that leaves memory or threads behind it, so that it runs in a process of its own and raises no figure after it.</summary>
internal interface IRunsAlone : IBenchmark;

/// <summary>Runs a benchmark that runs alone in a fresh bench process, and passes on its figures and its misses.</summary>
internal static class OwnProcess
{
    private const string Marker = "LUMENCAT_BENCH_ALONE", SharedHost = "dotnet", MissPrefix = "Missed: ";

    // Where the software and the common vendors' graphics drivers keep the programs that they built for earlier runs.
    private static readonly string[] DriverCaches = ["MESA_SHADER_CACHE_DIR", "__GL_SHADER_DISK_CACHE_PATH"];

    public static void Run(Bench bench, IBenchmark benchmark, IEnumerable<string> options)
    {
        if (benchmark is not IRunsAlone || Environment.GetEnvironmentVariable(Marker) is not null)
        {
            benchmark.Run(bench);
            return;
        }

        var name = benchmark.GetType().Name;
        var child = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the shared host the program is the first argument; its own launcher is the program.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals(SharedHost, StringComparison.OrdinalIgnoreCase))
        {
            child.ArgumentList.Add(typeof(OwnProcess).Assembly.Location);
        }

        foreach (var argument in new[] { "bench", "--only", name }.Concat(options))
        {
            child.ArgumentList.Add(argument);
        }

        // Each meets the graphics driver as a player's first start does, whatever earlier runs on this machine left in its caches.
        var cache = Directory.CreateTempSubdirectory("lumencat-bench-").FullName;
        foreach (var variable in DriverCaches)
        {
            child.Environment[variable] = cache;
        }

        child.Environment[Marker] = "1";
        try
        {
            Follow(bench, name, child);
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    private static void Follow(Bench bench, string name, ProcessStartInfo child)
    {
        using var run = Process.Start(child)!;
        var errors = run.StandardError.ReadToEndAsync();
        while (run.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
        }

        run.WaitForExit();
        var missed = false;
        foreach (var line in errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith(MissPrefix, StringComparison.Ordinal))
            {
                bench.Miss(line[MissPrefix.Length..]);
                missed = true;
            }
            else
            {
                Console.Error.WriteLine(line);
            }
        }

        if (run.ExitCode != 0 && !missed)
        {
            bench.Miss($"{name} ended with code {run.ExitCode}");
        }
    }
}
