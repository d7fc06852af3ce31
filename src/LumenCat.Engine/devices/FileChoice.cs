namespace LumenCat.Engine;

/// <summary>What a file chooser offers.</summary>
public enum FileKind
{
    Picture,
    Video,
}

/// <summary>How a file chooser ended. There is no path when the player cancelled, or the chooser could not open.</summary>
public sealed record FileChoice(string? Path, bool CouldOpen = true)
{
    public static readonly FileChoice Cancelled = new(Path: null);
    public static readonly FileChoice Unavailable = new(Path: null, CouldOpen: false);
}
