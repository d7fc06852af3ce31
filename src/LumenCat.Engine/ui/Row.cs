namespace LumenCat.Engine;

/// <summary>Lays the object's shown children out from left to right, closing up over hidden ones, and gives the object the width they need.</summary>
public sealed class Row : Component
{
    /// <summary>Room between the children, and at both ends.</summary>
    public float Gap { get; set; }

    /// <summary>Whether the row grows to both sides, not only to the right.</summary>
    public bool KeepsCentre { get; set; }

    /// <summary>Whether cells too few to fill the parent's width share the room over evenly, between them and at both ends.</summary>
    public bool Spreads { get; set; }

    public void Arrange()
    {
        var gap = Spreads ? SpreadGap() : Gap;
        var left = gap;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true } cell)
            {
                cell.Frame = cell.Frame with { X = left, Y = (Object.Frame.Height - cell.Frame.Height) / 2 };
                left += cell.Frame.Width + gap;
            }
        }

        Object.Frame = Object.Frame with { X = KeepsCentre ? Object.Frame.Centre.X - (left / 2) : Object.Frame.X, Width = left };
    }

    private float SpreadGap()
    {
        var shown = Object.Children.Where(cell => cell.IsActiveSelf).ToList();
        var room = (Object.Parent?.Frame.Width ?? 0) - shown.Sum(cell => cell.Frame.Width);
        return Math.Max(Gap, room / (shown.Count + 1));
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
