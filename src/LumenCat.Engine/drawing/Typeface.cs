using System.Globalization;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace LumenCat.Engine;

/// <summary>
/// One weight of the game's font, and the system's fonts for letters it lacks, such as emoji. All text is shaped, so
/// that Thai vowels and tone marks stack; each run of letters that one font draws is shaped with that font.
/// </summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;
    private const byte Unknown = 0, Has = 1, Lacks = 2;

    private readonly Face own;
    private readonly SKFontStyle style;

    // What the game's font has, by UTF-16 unit, and which face draws a cluster it lacks, by the cluster's letters.
    private readonly byte[] coverage = new byte[char.MaxValue + 1];
    private readonly Dictionary<string, Face> fallbacks = [];
    private readonly Dictionary<(string, int, int, SKFontStyleSlant), Face> faces = [];
    private readonly Lock gate = new();

    // What this thread measured while a label laid its text out: it measures the same runs at each size that it tries and at each
    // cut, and a width at one size gives it at all. None outside a layout.
    [ThreadStatic]
    private static Dictionary<(Typeface Face, string Text), float>? widths;

    [ThreadStatic]
    private static Dictionary<(Typeface Face, string Text, float Size), Box?>? inks;

    private Typeface(string path)
    {
        own = new Face(SKTypeface.FromFile(Resources.FileOf(path)));
        style = own.Typeface.FontStyle;
        using var font = new SKFont(own.Typeface, MeasuringSize);
        (Ascent, Descent) = (-font.Metrics.Ascent / MeasuringSize, font.Metrics.Descent / MeasuringSize);
    }

    public static Typeface Regular { get; } = new("Fonts/Mali-Medium");

    public static Typeface Bold { get; } = new("Fonts/Mali-Bold");

    /// <summary>How far a line of the game's font reaches above its baseline, as a share of its size; Thai's stacked marks reach further.</summary>
    public float Ascent { get; }

    /// <summary>How far a line of the game's font reaches below its baseline, as a share of its size.</summary>
    public float Descent { get; }

    /// <summary>
    /// Reads the system's list of fonts, which any paint's default font waits for, and both weights of the game's font with their
    /// shapers.
    /// </summary>
    public static void Load()
    {
        _ = SKFontManager.Default;
        Regular.Measure("Aa", MeasuringSize);
        Bold.Measure("Aa", MeasuringSize);
    }

    /// <summary>Keeps what this thread measures until the end of the scope, which may lie within another.</summary>
    public static Remembering Remember()
    {
        if (widths is not null)
        {
            return default;
        }

        (widths, inks) = ([], []);
        return new Remembering(isOuter: true);
    }

    public float Measure(string text, float size)
    {
        if (widths?.TryGetValue((this, text), out var known) != true)
        {
            known = MeasureAtMeasuringSize(text);
            widths?.Add((this, text), known);
        }

        return known * size / MeasuringSize;
    }

    /// <summary>The box that the shaped line's ink covers, around its start on the baseline; none for a line without ink.</summary>
    public Box? Ink(string text, float size)
    {
        if (inks?.TryGetValue((this, text, size), out var known) != true)
        {
            known = InkAt(text, size);
            inks?.Add((this, text, size), known);
        }

        return known;
    }

    private float MeasureAtMeasuringSize(string text)
    {
        lock (gate)
        {
            var width = 0f;
            foreach (var (face, start, end) in Runs(text))
            {
                face.Font.Size = MeasuringSize;
                width += face.Shaper.Shape(text[start..end], face.Font).Width;
            }

            return width;
        }
    }

    private Box? InkAt(string text, float size)
    {
        var ink = SKRect.Empty;
        foreach (var glyph in Glyphs(text, size))
        {
            ink = ink.IsEmpty ? glyph : SKRect.Union(ink, glyph);
        }

        return ink.IsEmpty ? null : new Box(ink.Left, ink.Top, ink.Width, ink.Height);
    }

    /// <summary>The box of each inked glyph of a line, marks apart from their letters, from the origin on the baseline.</summary>
    public List<Box> GlyphInks(string text, float size) => Glyphs(text, size).ConvertAll(glyph => new Box(glyph.Left, glyph.Top, glyph.Width, glyph.Height));

    private List<SKRect> Glyphs(string text, float size)
    {
        lock (gate)
        {
            var (x, inked) = (0f, new List<SKRect>());
            foreach (var (face, start, end) in Runs(text))
            {
                face.Font.Size = size;
                var shaped = face.Shaper.Shape(text[start..end], x, 0, face.Font);
                var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
                var bounds = new SKRect[glyphs.Length];
                face.Font.GetGlyphWidths(glyphs, default, bounds);
                for (var i = 0; i < glyphs.Length; i++)
                {
                    if (!bounds[i].IsEmpty)
                    {
                        var placed = bounds[i];
                        placed.Offset(shaped.Points[i]);
                        inked.Add(placed);
                    }
                }

                x += shaped.Width;
            }

            return inked;
        }
    }

    /// <summary>The line's glyphs, starting at the origin on the baseline; none for an empty line.</summary>
    public SKTextBlob? Shape(string text, float size)
    {
        lock (gate)
        {
            using var builder = new SKTextBlobBuilder();
            var (x, isEmpty) = (0f, true);
            foreach (var (face, start, end) in Runs(text))
            {
                face.Font.Size = size;
                var shaped = face.Shaper.Shape(text[start..end], x, 0, face.Font);
                var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
                if (glyphs.Length > 0)
                {
                    builder.AddPositionedRun(glyphs, face.Font, shaped.Points);
                    isEmpty = false;
                }

                x += shaped.Width;
            }

            return isEmpty ? null : builder.Build();
        }
    }

    // Letters that draw nothing themselves: joiners, the word mark, variation selectors and tags.
    private static bool IsInvisible(int letter) =>
        letter is 0xAD or 0x34F or (>= 0x200B and <= 0x200F) or (>= 0x2060 and <= 0x2064) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF
            or (>= 0xE0000 and <= 0xE0FFF);

    // Pictographs, and clusters joined or marked as emoji, look for a font in colour first.
    private static bool WantsColour(List<int> cluster) =>
        cluster.Exists(letter => letter is >= 0x1F000 or 0xFE0F or 0x200D or 0x20E3);

    private IEnumerable<(Face Face, int Start, int End)> Runs(string text)
    {
        if (text.All(HasFast))
        {
            if (text.Length > 0)
            {
                yield return (own, 0, text.Length);
            }

            yield break;
        }

        var (runFace, runStart) = (own, 0);
        foreach (var (start, end) in Pieces(text))
        {
            var letters = Letters(text[start..end]);
            var face = letters.Count == 0 ? runFace : FaceFor(letters);
            if (face != runFace)
            {
                if (start > runStart)
                {
                    yield return (runFace, runStart, start);
                }

                (runFace, runStart) = (face, start);
            }
        }

        yield return (runFace, runStart, text.Length);
    }

    // Each cluster is drawn by one font, but for the marks that a typist put on an emoji or on a letter that no font draws with
    // them, such as a Thai tone mark after a cat: the emoji stays in colour and its marks come from a font that has them.
    private IEnumerable<(int Start, int End)> Pieces(string text)
    {
        for (var start = 0; start < text.Length;)
        {
            var end = start + StringInfo.GetNextTextElementLength(text.AsSpan(start));
            var tail = start + Marks.TailOf(text.AsSpan(start, end - start));
            if (tail > start && tail < end && Letters(text[start..tail]) is var head
                && (WantsColour(head) || (FaceFor(head) != own && FaceFor(Letters(text[start..end])) == own)))
            {
                yield return (start, tail);
                start = tail;
            }

            yield return (start, end);
            start = end;
        }
    }

    private bool HasFast(char letter)
    {
        if (coverage[letter] == Unknown)
        {
            coverage[letter] = char.IsSurrogate(letter) || (!IsInvisible(letter) && own.Font.GetGlyph(letter) == 0) ? Lacks : Has;
        }

        return coverage[letter] == Has;
    }

    private Face FaceFor(List<int> letters)
    {
        if (!WantsColour(letters) && letters.TrueForAll(letter => letter <= char.MaxValue && HasFast((char)letter)))
        {
            return own;
        }

        var key = string.Concat(letters.Select(char.ConvertFromUtf32));
        if (!fallbacks.TryGetValue(key, out var face))
        {
            var visible = letters.FindAll(letter => !IsInvisible(letter));
            fallbacks[key] = face = visible.Count > 0 && SystemFaces.Find(visible, WantsColour(letters), style) is { } found ? Kept(found) : own;
        }

        return face;
    }

    // Clusters that one system font draws share one shaper, and so one run.
    private Face Kept(SKTypeface found)
    {
        var name = (found.FamilyName, found.FontWeight, found.FontWidth, found.FontSlant);
        if (!faces.TryGetValue(name, out var face))
        {
            faces[name] = face = new Face(found);
        }

        return face;
    }

    private static List<int> Letters(string cluster) => [.. cluster.EnumerateRunes().Select(rune => rune.Value).Where(letter => !IsInvisible(letter) || letter is 0xFE0F or 0x200D)];

    /// <summary>The scope of <see cref="Remember"/>: the outermost one forgets, as it ends, what was kept.</summary>
    internal readonly struct Remembering(bool isOuter) : IDisposable
    {
        public void Dispose()
        {
            if (isOuter)
            {
                (widths, inks) = (null, null);
            }
        }
    }

    /// <summary>A font with its shaper, at the size last asked for.</summary>
    private sealed class Face(SKTypeface typeface)
    {
        public SKTypeface Typeface { get; } = typeface;

        public SKShaper Shaper { get; } = new(typeface);

        public SKFont Font { get; } = new(typeface) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    }
}
