namespace LumenCat.Game;

/// <summary>What the host tells the game about its server and its build.</summary>
public sealed record GameConfig
{
    public static GameConfig Current => App.Service<GameConfig>()!;

    /// <summary>The server's scheme, host and port, without a trailing slash.</summary>
    public required string ServerAddress { get; init; }

    /// <summary>The server's public certificate as PEM text, trusted as one extra root; empty for none.</summary>
    public string Certificate { get; init; } = "";

    /// <summary>Something the player must be told at the start, such as that the settings file was set aside.</summary>
    public string? SetAsideSettingsFile { get; init; }
}
