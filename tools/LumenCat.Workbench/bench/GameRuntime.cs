using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace LumenCat.Workbench;

/// <summary>The game's own runtime settings, which the bench runs under so that it measures the memory the game would use.</summary>
internal static class GameRuntime
{
    private const string Setting = "System.GC.HeapHardLimit", Variable = "DOTNET_GCHeapHardLimit", GameConfig = "LumenCat.Desktop.runtimeconfig.json";
    private const string SharedHost = "dotnet";

    /// <summary>Whether this process already runs under the game's settings.</summary>
    public static bool IsApplied => Environment.GetEnvironmentVariable(Variable) is not null || Limit() is null;

    /// <summary>Runs this program again with the same arguments under the game's settings, and gives its exit code.</summary>
    public static int RunAgain(IEnumerable<string> args)
    {
        var again = new ProcessStartInfo(Environment.ProcessPath!);
        // Under the shared host the program is the first argument; its own launcher is the program.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals(SharedHost, StringComparison.OrdinalIgnoreCase))
        {
            again.ArgumentList.Add(typeof(GameRuntime).Assembly.Location);
        }

        foreach (var argument in args)
        {
            again.ArgumentList.Add(argument);
        }

        again.Environment[Variable] = Limit()!.Value.ToString("x", CultureInfo.InvariantCulture);
        using var run = Process.Start(again)!;
        run.WaitForExit();
        return run.ExitCode;
    }

    private static long? Limit()
    {
        var file = Path.Combine(AppContext.BaseDirectory, GameConfig);
        if (!File.Exists(file))
        {
            return null;
        }

        using var config = JsonDocument.Parse(File.ReadAllText(file));
        return config.RootElement.GetProperty("runtimeOptions").TryGetProperty("configProperties", out var properties)
            && properties.TryGetProperty(Setting, out var limit) ? limit.GetInt64() : null;
    }
}
