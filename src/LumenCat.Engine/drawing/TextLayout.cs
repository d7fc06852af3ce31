using System.Globalization;
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// A text broken into lines that fit a width: at line feeds, spaces and word marks, and inside a word only when it is too wide
/// by itself: between Thai words, then between Thai syllables, then between letters.
/// </summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.42f;

    // Thai stacks a tone mark on an upper vowel (นี้), which would reach down into the line above.
    private const float ThaiLineSpacing = 1.6f;
    private const char FirstThai = '\u0E00', LastThai = '\u0E7F';

    // The least room between the marks of two lines, as a share of the size: a mark that nearly touches the line above reads
    // as that line's lower vowel.
    private const float MarkGap = 0.1f;

    // From the middle of a line to its baseline, so that lower-case Latin and Thai letters look centred.
    private const float BaselineDrop = 0.34f;

    private readonly string text;
    private readonly Typeface face;
    private readonly LineBreaks breaks;

    public TextLayout(string text, Typeface face, float size, float maxWidth, bool spacesThaiByItsMarks = false)
    {
        (this.text, this.face, Size) = (text, face, size);
        breaks = LineBreaks.Of(text);
        var isThai = text.Any(letter => letter is >= FirstThai and <= LastThai);
        LineHeight = size * (isThai ? ThaiLineSpacing : LineSpacing);
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var end = start + paragraph.Length;
            do
            {
                var cut = FindBreak(start, end, maxWidth);
                Lines.Add(new Line(start, cut, Measure(start, cut)));
                start = cut;
            }
            while (start < end);
            start++;
        }

        if (isThai && spacesThaiByItsMarks && Lines.Count > 1)
        {
            LineHeight = MarksApart();
        }
    }

    public List<Line> Lines { get; } = [];

    public string Text => text;

    public float Size { get; }

    public float LineHeight { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <summary>
    /// Where the lines begin and end from top to bottom by the font's own measures, from the first line's ascent to the last one's
    /// descent: what a frame must hold. Stacked Thai marks and a rim may reach beyond it, into the frame's margin.
    /// </summary>
    public (float Top, float Bottom) LineSpan => (Baseline(0) - (face.Ascent * Size), Baseline(Lines.Count - 1) + (face.Descent * Size));

    /// <summary>Whether a line had to end inside a word.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>How far from its line's start the character at this index begins.</summary>
    public float OffsetOf(Line line, int index) => face.Measure(text[line.Start..index], Size);

    public void Draw(Painter painter, int lineIndex, float x, float top, Color color, float strokeWidth = 0)
    {
        var line = Lines[lineIndex];
        if (line.End > line.Start && (line.Glyphs ??= face.Shape(text[line.Start..line.End], Size)) is { } glyphs)
        {
            painter.Draw(glyphs, x, top + Baseline(lineIndex), color, strokeWidth);
        }
    }

    /// <summary>The box of each inked glyph of a line, marks apart from their letters, when the layout is drawn at the origin.</summary>
    public IEnumerable<Box> GlyphInksOf(int lineIndex)
    {
        var line = Lines[lineIndex];
        var baseline = Baseline(lineIndex);
        return line.End > line.Start ? face.GlyphInks(text[line.Start..line.End], Size).Select(glyph => glyph.Moved(0, baseline)) : [];
    }

    /// <summary>The box that a line's ink covers, marks above and below included, when the layout is drawn at the origin.</summary>
    public Box? InkOf(int lineIndex) => LineInk(lineIndex)?.Moved(0, Baseline(lineIndex));

    /// <summary>
    /// Lines as far apart as Latin ones, or further, up to Thai's own spacing, where the marks stacked above a line would come
    /// nearer to the marks below the line over it than a small gap: a name without such marks takes no more room
    /// on two lines in Thai than in English.
    /// </summary>
    private float MarksApart()
    {
        var needed = LineSpacing * Size;
        for (var i = 1; i < Lines.Count; i++)
        {
            // An empty line may stand for one whose marks reach as far as any.
            needed = (LineInk(i - 1), LineInk(i)) is ({ } above, { } below)
                ? MathF.Max(needed, above.Bottom - below.Y + (MarkGap * Size))
                : ThaiLineSpacing * Size;
        }

        return MathF.Min(needed, ThaiLineSpacing * Size);
    }

    // A line's ink around its own baseline.
    private Box? LineInk(int lineIndex)
    {
        var line = Lines[lineIndex];
        if (line.End > line.Start && !line.IsInkKnown)
        {
            (line.Ink, line.IsInkKnown) = (face.Ink(text[line.Start..line.End], Size), true);
        }

        return line.Ink;
    }

    private float Baseline(int lineIndex) => ((lineIndex + 0.5f) * LineHeight) + (Size * BaselineDrop);

    private float Measure(int start, int end) => face.Measure(text[start..end].TrimEnd(' '), Size);

    private int FindBreak(int start, int end, float maxWidth)
    {
        // The rest of a long paragraph is measured only once no place before its end is too far.
        float? rest = null;
        bool RestFits() => (rest ??= Measure(start, end)) <= maxWidth;
        var gap = LastFitting(breaks.Gaps, start, start, end, maxWidth);
        if (!IsTooFar(breaks.Gaps, gap, end, start, maxWidth) && RestFits())
        {
            return end;
        }

        // A space is the stronger break: a line ends inside the word after it only when that word is too wide for a line by
        // itself, and then fills its room with as much of it as fits.
        var wordEnd = FirstAfter(breaks.Gaps, gap, end) ?? end;
        if (gap == start || Measure(gap, wordEnd) > maxWidth)
        {
            var word = LastFitting(breaks.Words, start, gap, wordEnd, maxWidth);
            if (word > gap)
            {
                return word;
            }

            // Between syllables, a line parts a word as a line inside a Latin word does.
            if (LastFitting(breaks.Syllables, start, gap, wordEnd, maxWidth) is var syllable && syllable > gap)
            {
                SplitsWord = true;
                return syllable;
            }
        }

        if (gap > start)
        {
            return gap;
        }

        if (RestFits())
        {
            return end;
        }

        SplitsWord = true;
        var cut = start;
        do
        {
            cut = NextLetter(cut, end);
        }
        while (cut < end && Measure(start, NextLetter(cut, end)) <= maxWidth);
        return cut;
    }

    // The last of the places after from and before limit at which a line from start still fits, or from when none does; a line
    // is no narrower for ending further on, so the places are halved.
    private int LastFitting(IReadOnlyList<int> places, int start, int from, int limit, float maxWidth)
    {
        var (low, high) = (FirstIndexAfter(places, from), FirstIndexAfter(places, limit - 1) - 1);
        var found = from;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (Measure(start, places[middle]) <= maxWidth)
            {
                (found, low) = (places[middle], middle + 1);
            }
            else
            {
                high = middle - 1;
            }
        }

        return found;
    }

    // Whether a place after this one and before the end lies too far for a line from start.
    private bool IsTooFar(IReadOnlyList<int> places, int fitting, int end, int start, float maxWidth) =>
        FirstAfter(places, fitting) is { } next && next < end && Measure(start, next) > maxWidth;

    private static int? FirstAfter(IReadOnlyList<int> places, int place, int end = int.MaxValue) =>
        FirstIndexAfter(places, place) is var index && index < places.Count && places[index] < end ? places[index] : null;

    private static int FirstIndexAfter(IReadOnlyList<int> places, int place)
    {
        var (low, high) = (0, places.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = places[middle] <= place ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private int NextLetter(int index, int end)
    {
        do
        {
            index += StringInfo.GetNextTextElementLength(text.AsSpan(index, end - index));
        }
        while (index < end && !LineBreaks.MayBreakAt(text, index));
        return index;
    }

    internal sealed class Line(int start, int end, float width)
    {
        public int Start { get; } = start;

        public int End { get; } = end;

        public float Width { get; } = width;

        public SKTextBlob? Glyphs { get; set; }

        public Box? Ink { get; set; }

        public bool IsInkKnown { get; set; }
    }
}
