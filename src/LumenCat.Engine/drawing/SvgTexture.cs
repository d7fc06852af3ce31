/*
 * Turns one vector file into a size, a recorded drawing and raster images. The size comes from the
 * start of the file where possible, so layout seldom has to parse; drawing goes through a picture
 * shared by all instances with the same path. A request for cropped art is rounded, then handed to
 * the cache, which calls back into the crop method, often on a worker thread. Whatever that path
 * touches must therefore bear use from several threads.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace LumenCat.Engine;

/// <summary>Vector art. The file is parsed when first needed, once for the process.</summary>
internal sealed partial class SvgTexture(string file, ImageCache cache) : Texture(Path.GetFileNameWithoutExtension(file))
{
    private const int LargestSide = 4096;
    private const int HeaderLength = 1024;
    /// <summary>
    /// Threads that race here may each make a Lazy, but only the stored one is run, so a file is
    /// parsed once. A parse that throws is remembered too, and throws again for each later caller.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = new();
    private static readonly ConcurrentDictionary<string, Vector2> Sizes = new();

    private Vector2? size;
    private bool? isBlank;

    /// <summary>Read from the file's outer tag where it can be, so that laying the picture out does not wait for the parser.</summary>
    public override Vector2 Size => size ??= Sizes.GetOrAdd(file, static path => SizeInHeader(path) ?? ParsedSize(path));

    /// <summary>
    /// A lone outer tag, closed in itself, has one "&lt;"; any child, closing tag or XML
    /// declaration adds another.
    /// </summary>
    internal override bool IsBlank => isBlank ??= File.ReadAllText(file).AsSpan().Count('<') == 1;

    internal SKPicture Picture => field ??= ParsedOnce(file);

    internal override SKImage ImageFor(Vector2 pixels)
    {
        using var bitmap = Rasterise(pixels);
        return SKImage.FromBitmap(bitmap);
    }

    internal override (SKImage Image, Box Share)? CropFor(Vector2 pixels, GRContext? gpu)
    {
        // Whole sizes let nearly equal requests share one cache entry, and keep the shares in Crop
        // exact: 0.3 by 5000.6 becomes 1 by 4096.
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        return cache.Get(this, pixels, gpu);
    }

    internal override void DrawInto(SKCanvas canvas, Box box) =>
        canvas.DrawPicture(Picture, SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.X, box.Y));

    /// <summary>The width and height of the outer tag, or else its view box; none when it gives neither in plain numbers.</summary>
    internal static Vector2? SizeInHeader(string file)
    {
        var buffer = new char[HeaderLength];
        using (var reader = new StreamReader(file))
        {
            // Cut to what was read, so that a short file leaves no null characters behind its
            // text.
            buffer = buffer[..reader.ReadBlock(buffer)];
        }

        var tag = OuterTag().Match(new string(buffer));
        if (!tag.Success)
        {
            return null;
        }

        var sides = Sides().Matches(tag.Value).ToDictionary(side => side.Groups[1].Value, side => Number(side.Groups[2].Value));
        if (sides.GetValueOrDefault("width") is > 0 and var width && sides.GetValueOrDefault("height") is > 0 and var height)
        {
            return new Vector2(width, height);
        }

        var box = ViewBox().Match(tag.Value);
        return box.Success && Number(box.Groups[1].Value) is > 0 and var boxWidth && Number(box.Groups[2].Value) is > 0 and var boxHeight
            ? new Vector2(boxWidth, boxHeight)
            : null;
    }

    /// <summary>
    /// Zero stands for text that is no number, as "1.2.3"; the callers' tests for more than zero
    /// then reject it.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static SKPicture ParsedOnce(string file) => Parsed.GetOrAdd(file, static path => new(() => Parse(path))).Value;

    private static Vector2 ParsedSize(string file) => new(ParsedOnce(file).CullRect.Width, ParsedOnce(file).CullRect.Height);

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex OuterTag();

    /// <summary>
    /// The leading space keeps "stroke-width" out. A width of "100%" does not match, so the view
    /// box decides.
    /// </summary>
    [GeneratedRegex(@"\s(width|height)=""([0-9.]+)(px)?""")]
    private static partial Regex Sides();

    [GeneratedRegex(@"\sviewBox=""\s*[-0-9.]+[\s,]+[-0-9.]+[\s,]+([0-9.]+)[\s,]+([0-9.]+)\s*""")]
    private static partial Regex ViewBox();

    private static SKPicture Parse(string file)
    {
        // The loader owns its picture, so the drawing is copied into one that outlives it.
        using var svg = new SKSvg();
        var loaded = svg.Load(file) ?? throw new InvalidDataException($"{file} is not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
        return recorder.EndRecording();
    }

    /// <summary>The picture rasterised at this size, without its empty margins. Any thread may call it.</summary>
    internal (SKImage Image, Box Share) Crop(Vector2 pixels)
    {
        using var bitmap = Rasterise(pixels);
        // Art without ink still yields one pixel, as an image cannot be empty.
        var shown = Coverage.Within(bitmap, bitmap.Info.Rect) is { IsEmpty: false } found ? found : SKRectI.Create(1, 1);
        var info = bitmap.Info.WithSize(shown.Size).WithAlphaType(Coverage.IsOpaque(bitmap) ? SKAlphaType.Opaque : SKAlphaType.Premul);
        // The copy starts at the first shown pixel but steps by the full bitmap's rows, which
        // skips the margins. Ink from 10 to 60 across a width of 100 gives a share starting at 0.1
        // and 0.5 wide.
        return (SKImage.FromPixelCopy(info, bitmap.GetAddress(shown.Left, shown.Top), bitmap.RowBytes),
            (shown.Left / pixels.X, shown.Top / pixels.Y, shown.Width / pixels.X, shown.Height / pixels.Y));
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it.
    /// </summary>
    private SKBitmap Rasterise(Vector2 pixels)
    {
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawInto(canvas, (0, 0, bitmap.Width, bitmap.Height));
        return bitmap;
    }
}
