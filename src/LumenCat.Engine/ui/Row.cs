namespace LumenCat.Engine;

/// <summary>Lays the object's shown children out from left to right, closing up over hidden ones, and gives the object the width they need.</summary>
public sealed class Row : Component
{
    /// <summary>Room between the children, and at both ends.</summary>
    public float Gap { get; set; }

    /// <summary>Whether the row grows to both sides, not only to the right.</summary>
    public bool KeepsCentre { get; set; }

    public void Arrange()
    {
        var left = Gap;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true } cell)
            {
                cell.Frame = cell.Frame with { X = left, Y = (Object.Frame.Height - cell.Frame.Height) / 2 };
                left += cell.Frame.Width + Gap;
            }
        }

        Object.Frame = Object.Frame with { X = KeepsCentre ? Object.Frame.Centre.X - (left / 2) : Object.Frame.X, Width = left };
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
