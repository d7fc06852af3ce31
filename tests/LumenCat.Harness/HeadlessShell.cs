namespace LumenCat.Harness;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class HeadlessShell : IShell
{
    public string Language { get; set; } = "en";

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    /// <summary>Off, the desktop has nothing that opens addresses, such as a web browser.</summary>
    public bool CanOpen { get; set; } = true;

    /// <summary>The answers of the next file choosers; when they run out, the player cancels.</summary>
    public Queue<FileChoice> Choices { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>The orientation that the game locked the screen in last.</summary>
    public ScreenOrientation Orientation { get; private set; }

    public bool Open(Uri address)
    {
        if (CanOpen)
        {
            Opened.Add(address);
        }

        return CanOpen;
    }

    public void SetTextEntry(Box? field) { }

    public Task<FileChoice> ChooseFile(string title, FileKind kind) =>
        Task.FromResult(Choices.TryDequeue(out var choice) ? choice : FileChoice.Cancelled);

    public void LockOrientation(ScreenOrientation orientation) => Orientation = orientation;

    public void Quit() => HasQuit = true;
}
