using System.Runtime.InteropServices;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace LumenCat.Engine;

/// <summary>One weight of the game's font. All text is shaped, so that Thai vowels and tone marks stack.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;

    private readonly SKTypeface face;
    private readonly SKShaper shaper;
    private readonly SKFont font;
    private readonly Lock gate = new();

    private Typeface(string path)
    {
        face = SKTypeface.FromFile(Resources.FileOf(path));
        shaper = new SKShaper(face);
        font = new SKFont(face) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    }

    public static Typeface Regular { get; } = new("Fonts/Mali-Medium");

    public static Typeface Bold { get; } = new("Fonts/Mali-Bold");

    public float Measure(string text, float size)
    {
        lock (gate)
        {
            font.Size = MeasuringSize;
            return text.Length == 0 ? 0 : shaper.Shape(text, font).Width * size / MeasuringSize;
        }
    }

    /// <summary>The box that the shaped line's ink covers, around its start on the baseline; none for a line without ink.</summary>
    public Box? Ink(string text, float size)
    {
        lock (gate)
        {
            font.Size = size;
            var shaped = shaper.Shape(text, font);
            var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
            var bounds = new SKRect[glyphs.Length];
            font.GetGlyphWidths(glyphs, default, bounds);
            var ink = SKRect.Empty;
            for (var i = 0; i < glyphs.Length; i++)
            {
                if (!bounds[i].IsEmpty)
                {
                    var placed = bounds[i];
                    placed.Offset(shaped.Points[i]);
                    ink = ink.IsEmpty ? placed : SKRect.Union(ink, placed);
                }
            }

            return ink.IsEmpty ? null : new Box(ink.Left, ink.Top, ink.Width, ink.Height);
        }
    }

    /// <summary>The line's glyphs, starting at the origin on the baseline; none for an empty line.</summary>
    public SKTextBlob? Shape(string text, float size)
    {
        lock (gate)
        {
            font.Size = size;
            var shaped = shaper.Shape(text, font);
            var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
            return glyphs.Length == 0
                ? null
                : SKTextBlob.CreatePositioned(MemoryMarshal.AsBytes<ushort>(glyphs), SKTextEncoding.GlyphId, font, shaped.Points);
        }
    }
}
