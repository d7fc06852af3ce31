namespace LumenCat.Harness;

/// <summary>What a headless game starts with. Anything left out is made fresh for it.</summary>
public sealed record TestSetup
{
    /// <summary>A server to share with other games; it is not disposed with this one.</summary>
    public TestServer? Server { get; init; }

    public ISettings? Settings { get; init; }

    /// <summary>The system's language: "en" or "th".</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    public Func<GameConfig, GameConfig> Configure { get; init; } = config => config;

    /// <summary>Services beside the configuration; they are found before the harness's own.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
