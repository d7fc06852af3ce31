/*
 * Holds the colours and small motifs that the costume sets build their drawings from. Each method
 * returns SVG text, so callers layer motifs by joining strings, and what is joined later lies on
 * top. Motifs that take a scale are drawn around the origin and then placed by At.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>The dyes and motifs that decorate costume pieces.</summary>
internal static class Appliques
{
    /// <summary>
    /// These must stay const, since a default parameter value such as Sakura's Blush has to be a
    /// compile-time constant.
    /// </summary>
    public const string Midnight = "#45498c", Plum = "#6b4f94", Soot = "#524c5e", Amber = "#f7a04b", Toast = "#d9a066", Blush = "#fddde6", Frost = "#dcedfc";
    public const string Ruby = "#e5435d", Leather = "#a9714b";

    public static string Starlet(double x, double y, float radius, string fill = Gold, double line = 0) => Shape(Figure.Star(new((float)x, (float)y), radius), fill, line);

    /// <summary>
    /// Passes 4 and 0.35 to Star, where Starlet leaves both at their defaults, and offers no
    /// outline.
    /// </summary>
    public static string Glint(double x, double y, float radius, string fill = Gold) => Shape(Figure.Star(new((float)x, (float)y), radius, 4, 0.35f), fill);

    /// <summary>
    /// Turns copies about the origin, so the content must be drawn around (0, 0). A count of 5
    /// gives 0, 72, 144, 216 and 288 degrees; a count of 0 gives empty text.
    /// </summary>
    public static string Radial(int count, string content) => string.Concat(Enumerable.Range(0, count).Select(turn => At(0, 0, content, turn * 360.0 / count)));

    /// <summary>
    /// The line is divided by the scale because At scales it again: 3 at a scale of 0.8 is drawn as
    /// 3.75 and ends up 3 wide. The scale must not be zero.
    /// </summary>
    public static string Floret(double x, double y, double scale, string fill, double line = 0) =>
        At(x, y, Radial(5, Shape("M0 0C-14-7-11-18-4-21L0-17L4-21C11-18 14-7 0 0Z", fill, line / scale)) + Dot(0, 0, 4.5, Gold), scale: scale);

    public static string Sprig(float x, float y, float tipX, float tipY, float width) => Shape(Figure.Leaf(new(x, y), new(tipX, tipY), width), Mint, 3);

    /// <summary>A cherry blossom with its stamens, 21 in radius before it is scaled.</summary>
    public static string Sakura(double x, double y, double scale, string fill = Blush) => At(x, y,
        Radial(5, Shape("M0 0C-14-7-11-18-4-21L0-17L4-21C11-18 14-7 0 0Z", fill, 3 / scale) + Line("M0-3V-9", 1.3, DeepPink) + Dot(0, -10, 1.6, DeepPink))
        + Dot(0, 0, 3.6, Gold), scale: scale);

    public static string Moonlet(double x, double y, double scale) => At(x, y, Shape("M4-20A20 20 0 1 0 19 8A17 17 0 0 1 4-20Z", Gold, 3 / scale), scale: scale);

    /// <summary>
    /// The highlight sits a third of the radius up and to the left: a stone of radius 9 at (112,
    /// -106) gets one of radius 2.25 at (109, -109).
    /// </summary>
    public static string Cabochon(double x, double y, double radius, string fill) => Dot(x, y, radius, fill, 3) + Dot(x - (radius / 3), y - (radius / 3), radius / 4, White);

    /// <summary>Something at even steps along a curve that sags from its ends to (0, <paramref name="low"/>); the outermost are drawn first.</summary>
    public static string Strung(int eachSide, double reach, double low, double sag, Func<int, string> bead) => string.Concat(
        Enumerable.Range(-eachSide, (2 * eachSide) + 1).OrderByDescending(Math.Abs)
            .Select(step => At(reach * step / eachSide, low - (sag * step * step / (eachSide * eachSide)), bead(Math.Abs(step)))));
}
