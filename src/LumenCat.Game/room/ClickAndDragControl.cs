namespace LumenCat.Game;

/// <summary>Taps on a room cat, and carrying it.</summary>
public sealed class ClickAndDragControl : Component
{
    // TODO: answer the pointer.
    public bool isStopAll;
    public bool isStopAllNotMove;
    public bool isNewCat;
    public bool countHoldClick;
    public bool isMoveCatUp;
}
