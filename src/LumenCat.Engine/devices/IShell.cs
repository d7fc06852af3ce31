namespace LumenCat.Engine;

/// <summary>Which way up the screen is held: upright, or turned a quarter so that its bottom edge lies on the right.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    /// <summary>The system's language as a two-letter code, such as "en" or "th".</summary>
    string Language { get; }

    /// <summary>Whether the game's server can be reached through any network interface, loopback included when the server is local.</summary>
    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Hands an address to the system's opener, and gives whether it took it. Game code calls <see cref="App.OpenWebAddress"/>, which
    /// checks it first.
    /// </summary>
    bool Open(Uri address);

    /// <summary>Turns text entry on for a field at this place on the screen, or off for none.</summary>
    void SetTextEntry(Box? field);

    /// <summary>Lets the player pick a file while the game goes on. Logic looks at the task on later frames.</summary>
    Task<FileChoice> ChooseFile(string title, FileKind kind);

    /// <summary>Keeps the screen in this orientation; the game's own picture stays upright inside it.</summary>
    void LockOrientation(ScreenOrientation orientation);

    void Quit();
}
