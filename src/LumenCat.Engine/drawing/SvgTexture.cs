using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace LumenCat.Engine;

/// <summary>Vector art. The file is parsed when first needed, once for the process.</summary>
internal sealed class SvgTexture(string file, ImageCache cache) : Texture(Path.GetFileNameWithoutExtension(file))
{
    private const int LargestSide = 4096;
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = new();

    private bool? isBlank;

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal override bool IsBlank => isBlank ??= File.ReadAllText(file).AsSpan().Count('<') == 1;

    internal SKPicture Picture => field ??= Parsed.GetOrAdd(file, static path => new(() => Parse(path))).Value;

    internal override SKImage ImageFor(Vector2 pixels)
    {
        using var bitmap = Rasterise(pixels);
        return SKImage.FromBitmap(bitmap);
    }

    internal override (SKImage Image, Box Share) CropFor(Vector2 pixels, GRContext? gpu)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        return cache.Find(this, pixels, gpu) ?? cache.Add(this, pixels, gpu, Crop(pixels));
    }

    internal override void DrawInto(SKCanvas canvas, Box box) =>
        canvas.DrawPicture(Picture, SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.X, box.Y));

    private static SKPicture Parse(string file)
    {
        // The loader owns its picture, so the drawing is copied into one that outlives it.
        using var svg = new SKSvg();
        var loaded = svg.Load(file) ?? throw new InvalidDataException($"{file} is not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
        return recorder.EndRecording();
    }

    private (SKImage Image, Box Share) Crop(Vector2 pixels)
    {
        using var bitmap = Rasterise(pixels);
        var shown = Coverage.Within(bitmap, bitmap.Info.Rect) is { IsEmpty: false } found ? found : SKRectI.Create(1, 1);
        var info = bitmap.Info.WithSize(shown.Size).WithAlphaType(Coverage.IsOpaque(bitmap) ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return (SKImage.FromPixelCopy(info, bitmap.GetAddress(shown.Left, shown.Top), bitmap.RowBytes),
            (shown.Left / pixels.X, shown.Top / pixels.Y, shown.Width / pixels.X, shown.Height / pixels.Y));
    }

    private SKBitmap Rasterise(Vector2 pixels)
    {
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawInto(canvas, (0, 0, bitmap.Width, bitmap.Height));
        return bitmap;
    }
}
