/*
 * Supplies the stroke widths, colours and small figures that piece classes draw with, as functions
 * that return drawing strings and keep no state. Cloth, Cord and Shine dress a path given by the
 * caller. Bow and Bell are drawn around the origin for the caller to place, while Heart takes its
 * own position.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The colours and small shapes that costume pieces share. Shapes lie around the origin.</summary>
internal static class Trimmings
{
    /// <summary>
    /// Fine also sets the ink margin of Cord, so changing it alters cords as well as outlines: a
    /// cord 10 wide lies on 17 of ink, which leaves 3.5 on each side.
    /// </summary>
    public const double Edge = 5, Fine = 4;

    public const string White = "#fff", Cream = "#fffaf0", Gold = "#ffd166", DeepGold = "#e9a93a", Red = "#ee6b6e", DeepRed = "#c94f5a";
    public const string Pink = "#f9a8bd", DeepPink = "#ec7f9f", Sky = "#93c9f2", Navy = "#4f6fae", Mint = "#9ad6a5", DeepMint = "#6dba84";
    public const string Lilac = "#c3a6ee", Purple = "#9470cf";

    /// <summary>Cloth whose pattern stays inside its outline.</summary>
    public static string Cloth(string path, string fill, string pattern, double line = Edge) => Shape(path, fill) + Clipped(path, pattern) + Line(path, line);

    /// <summary>A coloured stroke with ink on both sides.</summary>
    public static string Cord(string path, double width, string color) => Line(path, width + (2 * Fine) - 1) + Line(path, width, color);

    public static string Shine(string path, double width = 4) => Line(path, width, White, 0.75);

    public static string Heart(double x, double y, float scale, string fill, double line = 0) =>
        Shape(Figure.Moved(Figure.Heart, new((float)x, (float)y), scale: scale), fill, line);

    /// <summary>
    /// Only the right half is drawn here and BothSides adds the left; the knot comes last to hide
    /// where the halves meet.
    /// </summary>
    public static string Bow(string color, string deep) => BothSides(
        Shape("M-2 4L14 42L22 31L35 33L12 0Z", deep, Fine)
        + Shape("M0-4C14-24 36-34 44-26C51-16 51 12 44 20C34 28 14 16 0 4Z", color, Fine)
        + Line("M12-4l14-7M12 3l14 4", 3.5, deep) + Shine("M32-21q6-2 8 4", 3))
        + Rect((-11, -13, 22, 25), color, Fine, radius: 9);

    public static string Bell() => Dot(0, 0, 20, Gold, Fine) + Line("M-18-4q18 6 36 0", 3, DeepGold) + Dot(0, 7, 4, Ink) + Line("M0 8v11", 3) + Shine("M-11-10q3-4 8-4", 3.5);
}
