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

    /// <summary>The data cipher's key: 32 characters of one byte each.</summary>
    public string CipherKey { get; init; } = "58203947716402985531760428819364";

    /// <summary>The word mixed into a Facebook sign-in's signature; the server must use the same.</summary>
    public string FacebookPassWord { get; init; } = "moonlight";

    /// <summary>The page that the connectivity probe fetches.</summary>
    public string ProbePage { get; init; } = "http://example.com/";

    /// <summary>A text within the probe page's first 80 characters.</summary>
    public string ProbeMarker { get; init; } = "Example Domain";

    /// <summary>Where the scene bundle is fetched, until the server names another address.</summary>
    public string BundleAddress { get; init; } = "";

    /// <summary>Where the scene bundle is fetched while bundles are being tested.</summary>
    public string TestBundleAddress { get; init; } = "";

    /// <summary>The page that the settings' contact button opens.</summary>
    public string ContactPage { get; init; } = "https://example.com/lumencat";

    /// <summary>The scheme and host of the page on which cats are reported; by default the game's server.</summary>
    public string? ReportHost { get; init; }

    public string ReportPage => (ReportHost ?? ServerAddress) + "/report.php";

    /// <summary>Whether the start scene leads to the developer scene instead of the main one.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Where every request is posted.</summary>
    public string ScriptAddress => ServerAddress + "/cat/cat.php?";
}
