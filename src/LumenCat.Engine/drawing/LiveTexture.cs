using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A picture whose pixels are replaced while it is shown. It is blank before the first ones and after it is cleared.</summary>
public sealed class LiveTexture(string name) : Texture(name)
{
    private SKImage? image;

    public override Vector2 Size => new(image?.Width ?? 1, image?.Height ?? 1);

    /// <summary>Copies opaque rows of red, green, blue and alpha bytes, which start <paramref name="pitch"/> bytes apart.</summary>
    public void Show(ReadOnlySpan<byte> pixels, int width, int height, int pitch)
    {
        Clear();
        image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels, pitch);
    }

    public void Clear()
    {
        image?.Dispose();
        image = null;
    }

    internal override SKImage ImageFor(Vector2 pixels) =>
        image ??= SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888), new byte[sizeof(uint)]);
}
