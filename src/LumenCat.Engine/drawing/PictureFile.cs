using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Loads pictures that the player hands in, which may be anything. It can be used on any thread.</summary>
public static class PictureFile
{
    private const long MostBytes = 64 << 20, MostPixels = 64 << 20;

    /// <summary>The picture upright, and shrunk to this longer side if it exceeds it. None for a missing, huge or other file.</summary>
    public static Texture? Load(string path, int largestSide)
    {
        using var data = ReadBytes(path) is { } bytes ? SKData.CreateCopy(bytes) : null;
        using var codec = data is null ? null : SKCodec.Create(data);

        // A small file can claim a size that would exhaust the memory.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        using var encoded = SKImage.FromEncodedData(data);
        using var whole = encoded?.ToRasterImage(ensurePixelData: true);
        if (whole is null)
        {
            return null;
        }

        var size = new Vector2(whole.Width, whole.Height);
        size = Vector2.Max(Vector2.One, Vector2.Round(size * Math.Min(1, largestSide / Math.Max(size.X, size.Y))));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.DrawImage(whole, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new BitmapTexture(Path.GetFileNameWithoutExtension(path), surface.Snapshot());
    }

    private static byte[]? ReadBytes(string path)
    {
        try
        {
            // Pipes and devices, whose reading might never end, have no length.
            var file = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
            return file is FileInfo { Length: > 0 and <= MostBytes } ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
