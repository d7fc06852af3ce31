using System.Runtime.InteropServices;
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Finds where a bitmap shows something, so that its empty margins need not be drawn.</summary>
internal static class Coverage
{
    /// <summary>The part of an area that holds all its pixels that are not clear, with one clear pixel around them for smooth edges.</summary>
    public static SKRectI Within(SKBitmap bitmap, SKRectI area)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        area.Intersect(bitmap.Info.Rect);
        var (left, top, right, bottom) = (area.Right, area.Bottom, area.Left, area.Top);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice((y * width) + area.Left, area.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, area.Left + first), Math.Max(right, area.Left + row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return right > left ? SKRectI.Intersect(area, new SKRectI(left - 1, top - 1, right + 1, bottom + 1)) : SKRectI.Empty;
    }

    public static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xff000000u, uint.MaxValue);
}
