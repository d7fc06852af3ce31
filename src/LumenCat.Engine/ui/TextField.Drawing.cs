namespace LumenCat.Engine;

public sealed partial class TextField
{
    private const float Padding = 22, CaretWidth = 3, BlinkSeconds = 1;

    private TextLayout? layout;
    private Vector2 scroll;
    private int firstRow;

    public float Size { get; init; } = 30;

    public Color Color { get; init; } = Color.Black;

    public Color SelectionColor { get; init; }

    /// <summary>On, the text wraps onto further lines; off, it slides sideways to keep the caret in view.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    private Box Window => Bounds.Inset(Padding, Wraps ? Padding / 2 : 0);

    private TextLayout Layout => layout ??= new TextLayout(text, Typeface.Regular, Size, Wraps ? Window.Width : float.MaxValue);

    /// <summary>How many whole lines a wrapping field shows; it scrolls by whole lines, so that none is cut at its top or bottom.</summary>
    private int Rows => Wraps ? Math.Max(1, (int)(Window.Height / Layout.LineHeight)) : 1;

    private Vector2 Origin => new Vector2(Window.X, Wraps ? Window.Y : (Bounds.Height - Layout.LineHeight) / 2) - scroll;

    protected internal override void Draw(Painter painter)
    {
        var hasFocus = App.Input.Focus == this;
        var caretBox = Follow();
        painter.Save();

        // A wrapping field shows only its whole rows, and lets the marks above its first and below its last reach into its margin.
        painter.Clip(Wraps ? Bounds.Inset(Padding - CaretWidth, 0) : Window.Inset(-CaretWidth, 0));
        painter.Transform(Matrix3x2.CreateTranslation(Origin));
        var (first, end) = Wraps ? (firstRow, Math.Min(Layout.Lines.Count, firstRow + Rows)) : (0, Layout.Lines.Count);
        for (var i = first; i < end; i++)
        {
            if (hasFocus)
            {
                DrawSelection(painter, i);
            }

            Layout.Draw(painter, i, 0, 0, Color);
        }

        if (hasFocus && (App.Time.Real - caretMovedAt) % BlinkSeconds < BlinkSeconds * 0.6f)
        {
            painter.Fill(caretBox.Inset(0, 4), Color, CaretWidth);
        }

        painter.Restore();
    }

    /// <summary>Scrolls to keep the caret in view, and no further than the text goes, so that a text never looks emptier than it is; says where the caret is.</summary>
    private Box Follow()
    {
        var hasFocus = App.Input.Focus == this;
        var caretBox = hasFocus ? CaretBox() : default;
        if (Wraps)
        {
            var caretRow = (int)MathF.Round(caretBox.Y / Layout.LineHeight);
            var lastFirstRow = Math.Max(0, Layout.Lines.Count - Rows);
            firstRow = hasFocus ? Math.Min(Math.Clamp(firstRow, caretRow - Rows + 1, caretRow), lastFirstRow) : 0;
            scroll = new Vector2(0, firstRow * Layout.LineHeight);
        }
        else
        {
            // A window narrower than the caret keeps the caret's start in view.
            var farthest = Math.Max(0, Math.Max(Layout.Lines.Max(line => line.Width), caretBox.Right) - Window.Width);
            var inView = Math.Min(Math.Max(scroll.X, caretBox.Right - Window.Width), caretBox.X);
            scroll = new Vector2(Math.Clamp(inView, 0, farthest), 0);
        }

        return caretBox;
    }

    private void DrawSelection(Painter painter, int lineIndex)
    {
        var line = Layout.Lines[lineIndex];
        var left = Layout.OffsetOf(line, Math.Clamp(SelectionStart, line.Start, line.End));
        var right = Layout.OffsetOf(line, Math.Clamp(SelectionEnd, line.Start, line.End));
        painter.Fill((left, lineIndex * Layout.LineHeight, right - left, Layout.LineHeight), SelectionColor, 6);
    }

    private Box CaretBox()
    {
        var row = Layout.Lines.FindLastIndex(line => line.Start <= caret);
        var x = Layout.OffsetOf(Layout.Lines[row], caret);

        // A wrapping line ends in the space that it broke at, which may stand past the edge: the caret waits at the edge.
        return (Wraps ? Math.Min(x, Window.Width - CaretWidth) : x, row * Layout.LineHeight, CaretWidth, Layout.LineHeight);
    }

    private int IndexAt(Vector2 local)
    {
        var point = local - Origin;
        var line = Layout.Lines[Math.Clamp((int)(point.Y / Layout.LineHeight), 0, Layout.Lines.Count - 1)];
        return Stops().Where(stop => stop >= line.Start && stop <= line.End)
            .DefaultIfEmpty(line.Start)
            .MinBy(stop => Math.Abs(Layout.OffsetOf(line, stop) - point.X));
    }
}
