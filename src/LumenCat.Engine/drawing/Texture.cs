using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A picture: vector art that is rasterised at the size shown, or pixels from a file, a download or the screen.</summary>
public abstract class Texture(string name)
{
    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; } = name;

    /// <summary>The natural size: an SVG's width and height, a bitmap's pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether the picture is known to be wholly transparent.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>Decodes a PNG, JPEG or the like; none when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] bytes, string name = "")
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : new BitmapTexture(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>The picture stretched to this size, row by row: red, green, blue and alpha bytes, not premultiplied.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        ImageFor(new Vector2(width, height)).ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return bitmap.Bytes;
    }

    /// <summary>A copy of the rectangle of this size at the picture's top left corner. What lies beyond the picture is transparent.</summary>
    public Texture Cut(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1)));
        surface.Canvas.Clear(SKColors.Transparent);
        var image = ImageFor(Size);
        surface.Canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), new SKSamplingOptions(SKFilterMode.Nearest));
        return new BitmapTexture(Name, surface.Snapshot());
    }

    /// <summary>The picture at its natural size, as the bytes of a PNG file.</summary>
    public byte[] EncodePng()
    {
        using var png = ImageFor(Size).Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Pixels good for showing at about this size. The caller draws them at once and does not keep them.</summary>
    internal abstract SKImage ImageFor(Vector2 pixels);

    /// <summary>
    /// Like <see cref="ImageFor"/>, but empty margins may be left out; the box tells what share of the whole is there. Art that is
    /// kept for drawing again is kept on the graphics card when one draws it. None while it is still being made.
    /// </summary>
    internal virtual (SKImage Image, Box Share)? CropFor(Vector2 pixels, GRContext? gpu) => (ImageFor(pixels), (0, 0, 1, 1));

    /// <summary>Draws the picture stretched over a box, without keeping any pixels.</summary>
    internal virtual void DrawInto(SKCanvas canvas, Box box) =>
        canvas.DrawImage(ImageFor(box.Size), box.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear));
}

/// <summary>A picture that has one size.</summary>
internal sealed class BitmapTexture(string name, SKImage image) : Texture(name)
{
    public override Vector2 Size => new(image.Width, image.Height);

    internal override SKImage ImageFor(Vector2 pixels) => image;
}
