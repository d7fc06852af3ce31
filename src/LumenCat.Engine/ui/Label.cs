namespace LumenCat.Engine;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>Text that wraps to its frame, and shrinks when that is not enough.</summary>
public sealed class Label : Graphic
{
    /// <summary>The zero-width space: Thai writes no spaces between words, so a text marks where its lines may break.</summary>
    public const char WordMark = '\u200B';

    private const float SmallestShare = 0.55f;
    private const float ShrinkStep = 0.94f;

    private (string Text, float Size, bool IsBold, Vector2 Frame) laidOutFor;
    private TextLayout? layout;

    public string Text { get; set => field = value ?? ""; } = "";

    public float Size { get; set; } = 28;

    public bool IsBold { get; set; }

    public Align Align { get; set; } = Align.Centre;

    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>A rim around the letters, for text that lies on art.</summary>
    public Color RimColor { get; set; }

    /// <summary>The width of the text's longest line at its full size, without wrapping. Known at once, even while hidden.</summary>
    public float PreferredWidth => Text.Split('\n').Max(line => Face.Measure(line, Size));

    /// <summary>Whether the text spills out of its frame even at its smallest size.</summary>
    public bool Overflows => !Fits(Layout);

    private Typeface Face => IsBold ? Typeface.Bold : Typeface.Regular;

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, Size, IsBold, Bounds.Size);
            if (layout is null || laidOutFor != wanted)
            {
                laidOutFor = wanted;
                var size = Size;
                do
                {
                    layout = new TextLayout(Text, Face, size, Bounds.Width);
                    size *= ShrinkStep;
                }
                while (size >= Size * SmallestShare && (!Fits(layout) || layout.SplitsWord));
            }

            return layout;
        }
    }

    internal override int Fingerprint => HashCode.Combine(Color, Text, Size, RimColor);

    protected internal override void Draw(Painter painter)
    {
        if (RimColor.A > 0)
        {
            DrawLines(painter, RimColor, Layout.Size / 4);
        }

        DrawLines(painter, Color, 0);
    }

    private static float Offset(Align align, float room) => room * (int)align / 2;

    // The space above the first line and below the last may hang outside the frame.
    private bool Fits(TextLayout text) => text.Height - (text.LineHeight - text.Size) <= Bounds.Height;

    private void DrawLines(Painter painter, Color color, float strokeWidth)
    {
        var text = Layout;
        var top = Offset(VerticalAlign, Bounds.Height - text.Height);
        for (var i = 0; i < text.Lines.Count; i++)
        {
            text.Draw(painter, i, Offset(Align, Bounds.Width - text.Lines[i].Width), top, color, strokeWidth);
        }
    }
}
