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
        var caretBox = hasFocus ? CaretBox() : default;
        if (Wraps)
        {
            var caretRow = (int)MathF.Round(caretBox.Y / Layout.LineHeight);
            firstRow = hasFocus ? Math.Clamp(firstRow, caretRow - Rows + 1, caretRow) : 0;
            scroll = new Vector2(0, firstRow * Layout.LineHeight);
        }
        else
        {
            scroll = Vector2.Clamp(scroll, new Vector2(caretBox.Right, caretBox.Bottom) - Window.Size, new Vector2(caretBox.X, caretBox.Y));
            scroll = Vector2.Max(scroll, Vector2.Zero);
        }

        painter.Save();
        painter.Clip(Window.Inset(-CaretWidth, 0) with { Height = Wraps ? Rows * Layout.LineHeight : Window.Height });
        painter.Transform(Matrix3x2.CreateTranslation(Origin));
        for (var i = 0; i < Layout.Lines.Count; i++)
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
