namespace LumenCat.Harness;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class HeadlessShell : IShell
{
    public string Language { get; set; } = "en";

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void SetTextEntry(Box? field) { }

    public void Quit() => HasQuit = true;
}
