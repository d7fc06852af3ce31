namespace LumenCat.Desktop;

/// <summary>A reason why the game cannot start, as one line for the player.</summary>
public sealed class LaunchException(string reason) : Exception(reason.ReplaceLineEndings(" "));
