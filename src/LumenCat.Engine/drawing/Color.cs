/*
 * Keeps a colour as an immutable value, makes changed copies of it and converts it for Skia.
 */
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A colour with 8-bit channels and straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Replaces the old alpha rather than scaling it; 0.5 becomes 127.5, stored as 128.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)MathF.Round(255 * Math.Clamp(alpha, 0, 1)) };

    /// <summary>
    /// Channels mix independently, without weighting by alpha, so White mixed halfway with Clear
    /// turns grey: (128, 128, 128, 128).
    /// </summary>
    public Color Mix(Color other, float share)
    {
        byte Channel(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, share));
        return new(Channel(R, other.R), Channel(G, other.G), Channel(B, other.B), Channel(A, other.A));
    }

    internal SKColor ToSkia() => new(R, G, B, A);
}
