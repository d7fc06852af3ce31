using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Premultiplied pixels, blended four at a time. For a stack of mostly empty layers this is many times quicker than Skia's own layers.</summary>
internal sealed class PixelSheet : IDisposable
{
    private const int PixelsAtOnce = 4;

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    public PixelSheet(Vector2 size, SKMatrix view)
    {
        bitmap = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(size.X / PixelsAtOnce) * PixelsAtOnce, (int)MathF.Ceiling(size.Y)));
        canvas = new SKCanvas(bitmap);
        canvas.SetMatrix(view);
        Pixels.Clear();
    }

    private Span<Vector128<byte>> Pixels => MemoryMarshal.Cast<byte, Vector128<byte>>(bitmap.GetPixelSpan());

    /// <summary>Replaces the pixels with a texture, stretched over a box.</summary>
    public PixelSheet Show(Texture texture, Box box)
    {
        Pixels.Clear();
        texture.DrawInto(canvas, box);
        return this;
    }

    /// <summary>Replaces the pixels with those of a sheet of the same size.</summary>
    public void CopyFrom(PixelSheet other) => other.Pixels.CopyTo(Pixels);

    /// <summary>Multiplies by the other sheet's colour and alpha, or by its alpha alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Multiply(PixelSheet other, bool byAlpha)
    {
        Span<Vector128<byte>> own = Pixels, factors = other.Pixels;
        for (var i = 0; i < own.Length; i++)
        {
            if (own[i] != Vector128<byte>.Zero)
            {
                own[i] = Times(own[i], byAlpha ? AlphaOf(factors[i]) : factors[i]);
            }
        }
    }

    /// <summary>Lays the other sheet, tinted, over this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(PixelSheet other, Color tint)
    {
        var (first, third) = bitmap.ColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        var factor = Times(Vector128.Create(first | (tint.G << 8) | (third << 16) | (0xff << 24)).AsByte(), Vector128.Create(tint.A));
        Span<Vector128<byte>> own = Pixels, above = other.Pixels;
        for (var i = 0; i < own.Length; i++)
        {
            if (above[i] != Vector128<byte>.Zero)
            {
                var top = Times(above[i], factor);
                own[i] = Vector128.AddSaturate(top, Times(own[i], ~AlphaOf(top)));
            }
        }
    }

    /// <summary>The part of an area in which something shows.</summary>
    public Box Trim(Box area)
    {
        var shown = Coverage.Within(bitmap, SKRectI.Ceiling(area.ToSkia(), outwards: true));
        return (shown.Left, shown.Top, shown.Width, shown.Height);
    }

    public SKImage ToImage()
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> AlphaOf(Vector128<byte> pixels) =>
        Vector128.Shuffle(pixels, Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Times(Vector128<byte> a, Vector128<byte> b)
    {
        var round = Vector128.Create((ushort)255);
        return Vector128.Narrow(
            ((Vector128.WidenLower(a) * Vector128.WidenLower(b)) + round) >> 8,
            ((Vector128.WidenUpper(a) * Vector128.WidenUpper(b)) + round) >> 8);
    }
}
