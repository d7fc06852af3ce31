namespace LumenCat.Engine;

/// <summary>Everything outside the game that the loop is handed: real ones from the window's host, stand-ins from a test.</summary>
public sealed class Devices
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IHttp Http { get; init; }

    public required IShell Shell { get; init; }

    public required ISettings Settings { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    public ICameras Cameras { get; init; } = new NoCameras();

    /// <summary>The folder that holds the game's settings and what else it keeps on this computer, or none.</summary>
    public string? DataFolder { get; init; }

    public Gallery Gallery { get; init; } = new(folder: null);

    /// <summary>Runs the work that is too slow for a frame.</summary>
    public TaskScheduler Background { get; init; } = TaskScheduler.Default;

    /// <summary>What only the game knows the meaning of (its configuration, sign-in services), found by type.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
