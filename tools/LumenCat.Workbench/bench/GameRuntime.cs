using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace LumenCat.Workbench;

/// <summary>The game's own runtime settings, which the bench runs under so that it measures the memory the game would use.</summary>
internal static class GameRuntime
{
    private const string GameConfig = "LumenCat.Desktop.runtimeconfig.json", Marker = "LUMENCAT_GAME_RUNTIME", SharedHost = "dotnet";

    // The settings the game's file may hold, beside the variables that give them to a runtime before it starts.
    private static readonly (string Setting, string Variable, bool IsNumber)[] Known =
    [
        ("System.GC.HeapHardLimit", "DOTNET_GCHeapHardLimit", true),
        ("System.GC.Gen0MaxBudget", "DOTNET_GCGen0MaxBudget", true),
        ("System.GC.ConserveMemory", "DOTNET_GCConserveMemory", true),
        ("System.Runtime.TieredPGO", "DOTNET_TieredPGO", false),
    ];

    /// <summary>Whether this process already runs under the game's settings, or the game has none.</summary>
    public static bool IsApplied => Environment.GetEnvironmentVariable(Marker) is not null || Settings().Count == 0;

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

        foreach (var (variable, value) in Settings())
        {
            again.Environment[variable] = value;
        }

        again.Environment[Marker] = "1";
        using var run = Process.Start(again)!;
        run.WaitForExit();
        return run.ExitCode;
    }

    /// <summary>The game's settings that a variable can give, as variables and their values.</summary>
    private static List<(string Variable, string Value)> Settings()
    {
        var file = Path.Combine(AppContext.BaseDirectory, GameConfig);
        if (!File.Exists(file))
        {
            return [];
        }

        using var config = JsonDocument.Parse(File.ReadAllText(file));
        if (!config.RootElement.GetProperty("runtimeOptions").TryGetProperty("configProperties", out var properties))
        {
            return [];
        }

        return [.. Known.Where(known => properties.TryGetProperty(known.Setting, out _)).Select(known =>
        {
            var value = properties.GetProperty(known.Setting);
            return (known.Variable, known.IsNumber
                ? value.GetInt64().ToString("x", CultureInfo.InvariantCulture)
                : value.ValueKind == JsonValueKind.True ? "1" : "0");
        })];
    }
}
