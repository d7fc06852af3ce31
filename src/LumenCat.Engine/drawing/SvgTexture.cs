using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace LumenCat.Engine;

/// <summary>Vector art. The file is parsed when first needed, once for the process.</summary>
internal sealed class SvgTexture(string file, ImageCache cache) : Texture(Path.GetFileNameWithoutExtension(file))
{
    private const int LargestSide = 4096;
    private static readonly ConcurrentDictionary<string, SKPicture> Parsed = new();
    private static readonly Lock Parser = new();

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal SKPicture Picture => field ??= Parsed.GetOrAdd(file, Parse);

    internal override SKImage ImageFor(Vector2 pixels)
    {
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        return cache.Find(this, width, height) ?? cache.Add(this, Rasterise(width, height));
    }

    private static SKPicture Parse(string file)
    {
        lock (Parser)
        {
            // The loader owns its picture, so the drawing is copied into one that outlives it.
            using var svg = new SKSvg();
            var loaded = svg.Load(file) ?? throw new InvalidDataException($"{file} is not an SVG picture.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
            return recorder.EndRecording();
        }
    }

    private SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Picture);
        return surface.Snapshot();
    }
}
