namespace LumenCat.Engine;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>Text that wraps to its frame, shrinks when that is not enough, and is cut with an ellipsis when even that is not.</summary>
public sealed class Label : Graphic
{
    /// <summary>The zero-width space: Thai writes no spaces between words, so a text marks where its lines may break.</summary>
    public const char WordMark = '\u200B';

    private const string Ellipsis = "\u2026";
    private const float ShrinkStep = 0.94f;

    private static readonly Lazy<Task> Fonts = new(() => Task.Run(Typeface.Load));

    private (string Text, float Size, bool IsBold, Vector2 Frame, bool HasRim, float SmallestShare) laidOutFor;
    private TextLayout? layout;
    private Placement placed = new([], null);

    public string Text { get; set => field = value ?? ""; } = "";

    public float Size { get; set; } = 28;

    public bool IsBold { get; set; }

    public Align Align { get; set; } = Align.Centre;

    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>How far the text may shrink, as a share of its size, before it is cut instead.</summary>
    public float SmallestShare { get; set; } = 0.55f;

    /// <summary>A rim around the letters, for text that lies on art.</summary>
    public Color RimColor { get; set; }

    /// <summary>The width of the text's longest line at its full size, without wrapping. Known at once, even while hidden.</summary>
    public float PreferredWidth => Text.Split('\n').Max(line => Face.Measure(line, Size));

    /// <summary>Whether the text had to be cut, as it spilled out of its frame even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            _ = Layout;
            return field;
        }

        private set;
    }

    /// <summary>The box, within the frame, that the laid-out letters cover with their marks and rim; none for no text.</summary>
    public Box? Ink
    {
        get
        {
            _ = Layout;
            return placed.Ink;
        }
    }

    /// <summary>The text as it is shown: cut, when it is cut.</summary>
    internal string ShownText => Layout.Text;

    private Typeface Face => IsBold ? Typeface.Bold : Typeface.Regular;

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, Size, IsBold, Bounds.Size, RimColor.A > 0, SmallestShare);
            if (layout is null || laidOutFor != wanted)
            {
                laidOutFor = wanted;
                var size = Size;
                (layout, placed) = Place(new TextLayout(Text, Face, size, Bounds.Width));

                // Each smaller size and each cut that is tried measures much the same runs again.
                using var measured = IsWhole(layout, placed) ? default : Typeface.Remember();
                while ((size *= ShrinkStep) >= Size * SmallestShare && !IsWhole(layout, placed))
                {
                    (layout, placed) = Place(new TextLayout(Text, Face, size, Bounds.Width));
                }

                Overflows = !Fits(placed);
                if (Overflows)
                {
                    (layout, placed) = Place(Shortened(layout));
                }
            }

            return layout;
        }
    }

    /// <summary>
    /// Loads the fonts and the Thai dictionary on other threads, once for the process, so that neither the first paint nor the first
    /// Thai text waits for them.
    /// </summary>
    public static void WarmUp()
    {
        _ = Fonts.Value;
        LineBreaks.WarmUp();
    }

    internal override int Fingerprint => HashCode.Combine(Color, Text, Size, RimColor, IsBold, Align, VerticalAlign, SmallestShare);

    protected internal override void Draw(Painter painter)
    {
        if (RimColor.A > 0)
        {
            DrawLines(painter, RimColor, Layout.Size / 4);
        }

        DrawLines(painter, Color, 0);
    }

    private static float Offset(Align align, float room) => room * (int)align / 2;

    private bool Fits(Placement placement) => placement.Ink is not { } ink
        || (ink.X >= 0 && ink.Y >= 0 && ink.Right <= Bounds.Width && ink.Bottom <= Bounds.Height);

    private bool IsWhole(TextLayout text, Placement placement) => Fits(placement) && !text.SplitsWord;

    private float Rim(TextLayout text) => RimColor.A > 0 ? text.Size / 8 : 0;

    /// <summary>Where each line starts, aligned and then moved as little as it takes to keep all its ink inside the frame.</summary>
    private (TextLayout, Placement) Place(TextLayout text)
    {
        var rim = Rim(text);
        var inks = Enumerable.Range(0, text.Lines.Count).Select(i => text.InkOf(i)?.Inset(-rim)).ToList();
        var (top, bottom) = (inks.Min(ink => ink?.Y) ?? 0, inks.Max(ink => ink?.Bottom) ?? 0);
        var y = Inside(Offset(VerticalAlign, Bounds.Height - text.Height), top, bottom, Bounds.Height);
        var starts = new List<float>();
        Box? all = null;
        foreach (var (i, line) in text.Lines.Index())
        {
            var x = Offset(Align, Bounds.Width - line.Width);
            if (inks[i] is { } ink)
            {
                x = Inside(x, ink.X, ink.Right, Bounds.Width);
                var shown = ink.Moved(x, y);
                all = all?.Joined(shown) ?? shown;
            }

            starts.Add(x);
        }

        return (text, new Placement([.. starts.Select(x => new Vector2(x, y))], all));
    }

    // Moves a span that starts at offset, and whose ink runs from low to high beyond it, into the room if it fits there.
    private static float Inside(float offset, float low, float high, float room) =>
        high - low > room ? offset : Math.Clamp(offset, -low, room - high);

    /// <summary>The lines that fit, the last of them ending in an ellipsis.</summary>
    private TextLayout Shortened(TextLayout text)
    {
        var kept = text.Lines.Count;
        while (kept > 1 && Place(Truncated(text, kept, text.Lines[kept - 1].End)).Item2.Ink is { } ink && (ink.Y < 0 || ink.Bottom > Bounds.Height))
        {
            kept--;
        }

        var last = text.Lines[kept - 1];
        if (Longest(text, kept, last) is { } longer)
        {
            return longer;
        }

        var ends = System.Globalization.StringInfo.ParseCombiningCharacters(Text[last.Start..last.End]).Select(end => last.Start + end).Append(last.End).Reverse();
        return ends.Select(end => Truncated(text, kept, end)).FirstOrDefault(shorter => Fits(Place(shorter).Item2)) ?? Truncated(text, 1, last.Start);
    }

    /// <summary>
    /// The last line carried on into the word that went to the next line, cut where the ellipsis still fits: a name whose
    /// second word is too long for the line keeps what the line can hold of it. None when not a letter more fits.
    /// </summary>
    private TextLayout? Longest(TextLayout text, int kept, TextLayout.Line last)
    {
        var feed = Text.IndexOf('\n', last.End);
        var paragraphEnd = feed < 0 ? Text.Length : feed;
        var ends = System.Globalization.StringInfo.ParseCombiningCharacters(Text[last.End..paragraphEnd]).Skip(1).Select(end => last.End + end).Append(paragraphEnd).ToList();
        TextLayout? found = null;

        // A longer cut fits no better than a shorter one, so the longest that fits is found by halving.
        var (low, high) = (0, ends.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var tried = Truncated(text, kept, ends[middle]);
            if (tried.Lines.Count == kept && Fits(Place(tried).Item2))
            {
                (found, low) = (tried, middle + 1);
            }
            else
            {
                high = middle - 1;
            }
        }

        return found;
    }

    private TextLayout Truncated(TextLayout text, int lines, int end) => new(
        string.Concat(Text.AsSpan(0, text.Lines[lines - 1].Start), Text[text.Lines[lines - 1].Start..end].TrimEnd(' ', WordMark), Ellipsis),
        Face,
        text.Size,
        Bounds.Width);

    private void DrawLines(Painter painter, Color color, float strokeWidth)
    {
        var text = Layout;
        for (var i = 0; i < text.Lines.Count; i++)
        {
            text.Draw(painter, i, placed.Starts[i].X, placed.Starts[i].Y, color, strokeWidth);
        }
    }

    private sealed record Placement(Vector2[] Starts, Box? Ink);
}
