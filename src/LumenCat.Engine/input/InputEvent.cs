namespace LumenCat.Engine;

/// <summary>The keys that the game tells apart. The last four stand for the platform's shortcuts (Ctrl or Cmd with A, C, X, V).</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>Something the player did, as the host reports it. Positions are in screen units, y down.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    /// <summary>Notches; positive is away from the player, which scrolls up.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, bool WithShift = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FileDropped(string Path) : InputEvent;
}
