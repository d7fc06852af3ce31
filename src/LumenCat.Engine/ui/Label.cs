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

    // Measures that differ by less than this are the same: a width that fits is not refused for a rounding.
    private const float Slack = 0.01f;
    private const char FirstThai = '\u0E01', LastThai = '\u0E5B';

    private static readonly Lazy<Task> Fonts = new(() => Task.Run(Typeface.Load));

    private (string Text, float Size, bool IsBold, Vector2 Frame, bool HasRim, float SmallestShare, float SmallestSize, float Reach) laidOutFor;
    private TextLayout? layout;
    private Placement placed = new([], null, default);

    public string Text { get; set => field = value ?? ""; } = "";

    public float Size { get; set; } = 28;

    public bool IsBold { get; set; }

    public Align Align { get; set; } = Align.Centre;

    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>How far the text may shrink, as a share of its size, before it is cut instead.</summary>
    public float SmallestShare { get; set; } = 0.55f;

    /// <summary>The size below which the text never shrinks, whatever its share allows: below it, it is cut instead.</summary>
    public float SmallestSize { get; set; }

    /// <summary>
    /// How far beyond the frame the letters' marks and rim may reach, into the margin around it; by default as far as they go.
    /// A label whose frame fills its panel reaches no further, and shrinks until its marks too are inside.
    /// </summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>The size that the text is drawn at, once shrunk to fit.</summary>
    public float ShownSize => Layout.Size;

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

    /// <summary>
    /// The box that the laid-out letters cover with their marks and rim, within the frame when it has room for them: stacked Thai
    /// marks and a rim may reach into the frame's margin. None for no text.
    /// </summary>
    public Box? Ink
    {
        get
        {
            _ = Layout;
            return placed.Ink;
        }
    }

    /// <summary>The box of each laid-out glyph with its rim, marks apart from the letters that carry them, as drawn in the frame.</summary>
    public IEnumerable<Box> GlyphInks
    {
        get
        {
            var text = Layout;
            var rim = Rim(text);
            return Enumerable.Range(0, text.Lines.Count)
                .SelectMany(i => text.GlyphInksOf(i).Select(glyph => glyph.Moved(placed.Starts[i].X, placed.Starts[i].Y).Inset(-rim)));
        }
    }

    /// <summary>The box that the laid-out lines take by the font's own measures, without the marks that reach beyond them; none for no text.</summary>
    public Box? LineBox
    {
        get
        {
            _ = Layout;
            return placed.Ink is null ? null : placed.Lines;
        }
    }

    /// <summary>The text as it is shown: cut, when it is cut.</summary>
    internal string ShownText => Layout.Text;

    private Typeface Face => IsBold ? Typeface.Bold : Typeface.Regular;

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, Size, IsBold, Bounds.Size, RimColor.A > 0, SmallestShare, SmallestSize, Reach);
            if (layout is null || laidOutFor != wanted)
            {
                laidOutFor = wanted;
                var size = Size;
                layout = new TextLayout(Text, Face, size, Bounds.Width, spacesThaiByItsMarks: true);

                // Each smaller size and each cut that is tried measures much the same runs again.
                using var measured = IsWhole(layout) ? default : Typeface.Remember();
                var smallest = Math.Max(Size * SmallestShare, SmallestSize);
                while (size > smallest && !IsWhole(layout))
                {
                    size = Math.Max(size * ShrinkStep, smallest);
                    layout = new TextLayout(Text, Face, size, Bounds.Width, spacesThaiByItsMarks: true);
                }

                Overflows = !Fits(layout);
                if (Overflows)
                {
                    layout = Shortened(layout);
                }

                placed = Place(layout);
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

    /// <summary>
    /// Whether the lines fit the frame by the font's measures: each as wide as its letters' advances, and all as tall as the first
    /// line's ascent to the last one's descent. Marks that stack above or below may reach beyond, into the frame's margin, as far
    /// as <see cref="Reach"/> allows.
    /// </summary>
    private bool Fits(TextLayout text)
    {
        if (string.IsNullOrWhiteSpace(text.Text))
        {
            return true;
        }

        var (top, bottom) = text.LineSpan;
        return bottom - top <= Bounds.Height + Slack && text.Lines.TrueForAll(line => line.Width <= Bounds.Width + Slack)
            && (float.IsPositiveInfinity(Reach) || Place(text).Ink is not { } ink
                || (ink.X >= -Reach - Slack && ink.Y >= -Reach - Slack && ink.Right <= Bounds.Width + Reach + Slack
                    && ink.Bottom <= Bounds.Height + Reach + Slack));
    }

    private bool IsWhole(TextLayout text) => Fits(text) && !text.SplitsWord;

    private float Rim(TextLayout text) => RimColor.A > 0 ? text.Size / 8 : 0;

    /// <summary>
    /// Where each line starts: aligned by its measures, then moved as little as it takes to keep all its ink inside the frame, or
    /// when the ink is taller or wider than the frame, to spill it evenly over both edges.
    /// </summary>
    private Placement Place(TextLayout text)
    {
        var rim = Rim(text);
        var inks = Enumerable.Range(0, text.Lines.Count).Select(i => text.InkOf(i)?.Inset(-rim)).ToList();
        var (top, bottom) = (inks.Min(ink => ink?.Y) ?? 0, inks.Max(ink => ink?.Bottom) ?? 0);
        var (lineTop, lineBottom) = text.LineSpan;
        var y = Inside(Offset(VerticalAlign, Bounds.Height - (lineBottom - lineTop)) - lineTop, (top, bottom), (lineTop, lineBottom), Bounds.Height);
        var starts = new List<Vector2>();
        Box? all = null;
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var (i, line) in text.Lines.Index())
        {
            var x = Offset(Align, Bounds.Width - line.Width);
            if (inks[i] is { } ink)
            {
                x = Inside(x, (ink.X, ink.Right), (0, line.Width), Bounds.Width);
                var shown = ink.Moved(x, y);
                all = all?.Joined(shown) ?? shown;
            }

            (left, right) = (MathF.Min(left, x), MathF.Max(right, x + line.Width));
            starts.Add(new Vector2(x, y));
        }

        return new Placement([.. starts], all, new Box(left, y + lineTop, right - left, lineBottom - lineTop));
    }

    // Moves a span that starts at offset into the room: with all its ink when that fits there, to a rounding, or else with its ink
    // over both edges alike, as far as its lines stay inside.
    private static float Inside(float offset, (float Low, float High) ink, (float Low, float High) lines, float room)
    {
        if (ink.High - ink.Low <= room + Slack)
        {
            return Between(offset, -ink.Low, room - ink.High);
        }

        var even = ((room - (ink.High - ink.Low)) / 2) - ink.Low;
        return lines.High - lines.Low <= room + Slack ? Between(even, -lines.Low, room - lines.High) : offset;
    }

    // A span that fits its room only to a rounding leaves its least offset a little above its most: it then takes the most.
    private static float Between(float offset, float least, float most) => Math.Clamp(offset, MathF.Min(least, most), most);

    /// <summary>
    /// The lines that fit, the last of them ending in an ellipsis after as much of the text as it can hold. The cut falls where a line
    /// could end: between words, and inside a word only between letters that a line may part; Thai, written without spaces, is
    /// cut inside a word only when not even its first word fits, and then between syllables where one fits.
    /// </summary>
    private TextLayout Shortened(TextLayout text)
    {
        var breaks = LineBreaks.Of(Text);
        var (words, syllables) = (breaks.Words.ToHashSet(), breaks.Syllables.ToHashSet());
        var (top, bottom) = text.LineSpan;
        var kept = text.Lines.Count;
        while (kept > 1 && bottom - top - ((text.Lines.Count - kept) * text.LineHeight) > Bounds.Height + Slack)
        {
            kept--;
        }

        // A Thai syllable is parted only when no fewer lines hold a cut between syllables.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var lines = kept; lines >= 1; lines--)
            {
                var from = text.Lines[lines - 1].Start;
                var feed = Text.IndexOf('\n', from);
                var paragraphEnd = feed < 0 ? Text.Length : feed;
                var clusters = System.Globalization.StringInfo.ParseCombiningCharacters(Text[from..paragraphEnd]).Skip(1).Select(end => from + end)
                    .Where(end => LineBreaks.MayBreakAt(Text, end)).Append(paragraphEnd).ToList();
                var betweenWords = clusters.FindAll(end => end == paragraphEnd || words.Contains(end) || !(IsThai(Text[end - 1]) && IsThai(Text[end])));
                var betweenSyllables = clusters.FindAll(end => syllables.Contains(end) || betweenWords.Contains(end));
                var letters = pass == 0 ? betweenSyllables.Union(clusters.FindAll(end => end == paragraphEnd || !(IsThai(Text[end - 1]) && IsThai(Text[end])))).Order().ToList() : clusters;
                if ((Longest(text, lines, betweenWords) ?? Longest(text, lines, betweenSyllables) ?? Longest(text, lines, letters)) is { } cut)
                {
                    return cut;
                }
            }
        }

        return Truncated(text, 1, 0);
    }

    private static bool IsThai(char letter) => letter is >= FirstThai and <= LastThai;

    /// <summary>The longest of these cuts of the kept lines that fits, or none.</summary>
    private TextLayout? Longest(TextLayout text, int kept, List<int> ends)
    {
        TextLayout? found = null;

        // A longer cut fits no better than a shorter one, so the longest that fits is found by halving.
        var (low, high) = (0, ends.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var tried = Truncated(text, kept, ends[middle]);
            if (tried.Lines.Count <= kept && Fits(tried))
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
        Bounds.Width,
        spacesThaiByItsMarks: true);

    private void DrawLines(Painter painter, Color color, float strokeWidth)
    {
        var text = Layout;
        for (var i = 0; i < text.Lines.Count; i++)
        {
            text.Draw(painter, i, placed.Starts[i].X, placed.Starts[i].Y, color, strokeWidth);
        }
    }

    private sealed record Placement(Vector2[] Starts, Box? Ink, Box Lines);
}
