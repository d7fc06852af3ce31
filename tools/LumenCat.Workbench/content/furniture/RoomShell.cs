using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>The expanses that themes are painted on.</summary>
internal static class RoomShell
{
    public const float Left = -864, Width = 1728, WallTop = -1152, GroundTop = -736;

    /// <summary>A strip right across the picture. It runs past both sides, which hides the outline of its ends.</summary>
    public static string Across(float top, float height, string color, double line = 0, double opacity = 1) => Rect((Left - 10, top, Width + 20, height), color, line, opacity: opacity);

    /// <summary>A floor whose pattern is drawn downwards from the foot of the wall.</summary>
    public static string Flooring(string color, string pattern) => Across(GroundTop, -GroundTop, color)
        + At(0, GroundTop, pattern + Across(0, 20, Ink, opacity: 0.1) + Line($"M{N(Left)} 0h{N(Width)}", 2 * Fine));

    /// <summary>Spreads things over a strip, evenly but not in rows.</summary>
    public static string Strewn(int count, float top, float height, Func<int, string> draw) =>
        Repeat(count, i => At(Left + (i * 0.7548777 % 1 * Width), top + (i * 0.5698403 % 1 * height), draw(i)));

    public static string OvalRug(string color, string pattern) => At(0, -124, Oval(0, 8, 382, 106, Ink, opacity: 0.12) + Cloth("M-380 0A380 104 0 0 1 380 0A380 104 0 0 1-380 0Z", color, pattern));

    public static string Archway(int half, int height) => $"M{-half} 0V{half - height}a{half} {half} 0 0 1 {2 * half} 0V0Z";
}
