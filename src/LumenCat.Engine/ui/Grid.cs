namespace LumenCat.Engine;

/// <summary>
/// Lays the object's shown children out in centred rows, closing up over hidden ones, and gives the object the height they need.
/// Children keep their own sizes; with one column it is a list.
/// </summary>
public sealed class Grid : Component
{
    public int Columns { get; set; } = 1;

    public Vector2 Gap { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Whether a last row that is not full stands in the middle, rather than leaving a gap at its end.</summary>
    public bool CentresShortRow { get; set; }

    public void Arrange()
    {
        var (column, top, rowHeight) = (0, Padding, 0f);
        var shown = Object.Children.Count(cell => cell.IsActiveSelf);
        var placed = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var cell = Object.Children[i];
            if (!cell.IsActiveSelf)
            {
                continue;
            }

            if (column == Columns)
            {
                (column, top, rowHeight) = (0, top + rowHeight + Gap.Y, 0);
            }

            var inRow = CentresShortRow ? Math.Min(Columns, shown - placed + column) : Columns;
            var pitch = cell.Frame.Width + Gap.X;
            var left = (Object.Frame.Width - (pitch * inRow) + Gap.X) / 2;
            cell.Frame = cell.Frame with { X = left + (pitch * column++), Y = top };
            rowHeight = Math.Max(rowHeight, cell.Frame.Height);
            placed++;
        }

        Object.Frame = Object.Frame with { Height = top + rowHeight + Padding };
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
