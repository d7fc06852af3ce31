/*
 * Supplies the colours, shadows and small objects from which the furniture and rooms are put
 * together. Each method returns a piece of drawing as a string and keeps nothing, so pieces can be
 * joined, moved and scaled freely. Repeat carries most of the patterns, and Outline gives the bare
 * path that a filled and patterned area needs.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>The colours and small things that furniture shares. Things that stand have their foot at the origin; things that hang, their middle.</summary>
internal static class Joinery
{
    public const string Wood = "#cf9058", DeepWood = "#b0733f", Straw = "#efd3a0", DeepStraw = "#d3ac6e";
    public const string Rose = "#f7b6b4", DeepRose = "#ee989c", Daylight = "#c2e4f9", Clay = "#e89a72";

    /// <summary>
    /// Calls draw with 0 up to count - 1 and joins the results in that order, so later items cover
    /// earlier ones. A count of 0 gives an empty string and a negative one throws.
    /// </summary>
    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>
    /// Runs clockwise from the top left. The radius may be at most half the shorter side, or the
    /// straight runs turn back on themselves.
    /// </summary>
    public static string Outline(Box box, float radius = 0) => radius == 0
        ? $"M{N(box.X)} {N(box.Y)}H{N(box.Right)}V{N(box.Bottom)}H{N(box.X)}Z"
        : $"M{N(box.X + radius)} {N(box.Y)}H{N(box.Right - radius)}{Corner(radius, 1, 1)}V{N(box.Bottom - radius)}{Corner(radius, -1, 1)}"
            + $"H{N(box.X + radius)}{Corner(radius, -1, -1)}V{N(box.Y + radius)}{Corner(radius, 1, -1)}Z";

    public static string FloorShadow(double y, double rx, double ry) => Oval(0, y, rx, ry, Ink, opacity: 0.14);

    public static string WallShadow(Box box, double radius) => Rect(box with { X = box.X + 5, Y = box.Y + 9 }, Ink, radius: radius, opacity: 0.1);

    public static string Paw(string color) => Shape("M0-4C10-4 21 12 15 18C10 22 5 18 0 18C-5 18-10 22-15 18C-21 12-10-4 0-4Z", color)
        + BothSides(Oval(7.5, -15, 6, 7.5, color) + Oval(19, -4, 5.5, 7, color));

    public static string Fish(string color, double line = Fine) =>
        Shape("M-32 0Q-8-30 18-4L34-16V16L18 4Q-8 30-32 0Z", color, line) + Dot(-17, -2, 2.8, Ink);

    public static string Cloud(string color = White) => Shape("M-44 16A16 16 0 0 1-38-15A25 25 0 0 1 8-22A19 19 0 0 1 36-10A13 13 0 0 1 42 16Z", color);

    /// <summary>
    /// The origin is the middle of the upper edge, so things that stand are placed at height 0. The
    /// board comes last and hides the tops of the brackets.
    /// </summary>
    public static string Shelf(float half) => WallShadow((-half, 0, 2 * half, 18), 8)
        + BothSides(At(half - 34, 14, Shape("M-8 0H8V26Q0 40-8 26Z", DeepWood, Fine))) + Rect((-half, 0, 2 * half, 18), Wood, Edge, radius: 8);

    public static string Pot(string color) => Shape("M-25-40H25L19 0H-19Z", color, Fine) + Rect((-30, -50, 60, 15), color, Fine, radius: 6) + Heart(0, -17, 0.4f, Cream);

    /// <summary>
    /// The leaves start at -44, behind the pot's rim from -50 to -35, so the pot must follow them.
    /// </summary>
    public static string Sprout(string pot) => BothSides(Shape(Figure.Leaf(new(2, -44), new(40, -100), 32), DeepMint, Fine))
        + Shape(Figure.Leaf(new(0, -44), new(0, -122), 36), Mint, Fine) + Line("M0-52V-96", 3, DeepMint) + Pot(pot);

    public static string Books(params string[] colors) => Repeat(colors.Length, book =>
    {
        // Varies the heights in a fixed way, between 55 and 76: the first five are 76, 63, 72, 59
        // and 68.
        var height = 76 - (book * 13 % 22);
        return At(book * 23, 0, Rect((0, -height, 23, height), colors[book], Fine, radius: 4) + Line($"M7 {14 - height}h9M7-13h9", 3.5, Cream));
    });

    public static string Framed(float width, float height, string ground, string picture)
    {
        // The frame is centred on the origin, but string and nail reach 27 above it. The opening
        // loses 12 on each side, so 130 by 124 leaves 106 by 100, and both sizes must exceed 24.
        Box frame = (-width / 2, -height / 2, width, height);
        return Line($"M-24 {N(frame.Y)}l24-22l24 22", 3) + Dot(0, frame.Y - 22, 5, Gold, 3) + WallShadow(frame, 10) + Rect(frame, Wood, Edge, radius: 10)
            + Cloth(Outline((frame.X + 12, frame.Y + 12, width - 24, height - 24), 3), ground, picture, 3);
    }

    /// <summary>
    /// A quarter circle, relative to the current point; the signs of across and down choose which
    /// corner it turns.
    /// </summary>
    private static string Corner(float radius, int across, int down) => $"a{N(radius)} {N(radius)} 0 0 1 {N(across * radius)} {N(down * radius)}";
}
