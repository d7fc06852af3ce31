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
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        return cache.Find(this, width, height) ?? cache.Add(this, Rasterise(width, height));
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

    private SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawInto(surface.Canvas, (0, 0, width, height));
        return surface.Snapshot();
    }
}
