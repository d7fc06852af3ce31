/*
 * Draws scenery as strings of SVG, put together from the shape helpers in Art. Single things are
 * drawn about their own origin, with negative y pointing up, and are then moved, scaled or tilted
 * by At. Along and Strewn repeat things across the picture's width and take care of the seam where
 * its two ends meet. Text that comes later is painted on top, so the order in which pieces are
 * joined decides what covers what.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The things that walk backgrounds are made of. What stands on the ground has its foot at the origin.</summary>
internal static class Scenery
{
    /// <summary>
    /// Horizon is the y on which standing things have their feet and down to which Hills are
    /// filled. Width is also the distance by which Along shifts a wrapped copy.
    /// </summary>
    public const int Width = 1440, Height = 1280, Horizon = 700;
    public const string Paper = "#fffaf2", Gold = "#ffd265", Pink = "#f28f98", Blue = "#8fc9f0", Purple = "#c3a6ee", Leaf = "#8fce9f", Bark = "#b98a64";

    /// <summary>How far the widest thing that stands in a row reaches either side of its origin.</summary>
    private const double Reach = 260;

    /// <summary>Spreads things evenly across the width, so that the picture joins its own other edge: what crosses one
    /// edge is drawn again across the other.</summary>
    public static string Along(int count, Func<int, (double Y, double Scale, string Thing)> each) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var (y, scale, thing) = each(i);
        // The middle of slot i: five things stand at 144, 432, 720, 1008 and 1296.
        var x = (i + 0.5) * Width / count;
        // The test uses Reach, not the drawing's real width, so a thing must stay within 260 units
        // of its origin before scaling. At 1296 and scale 1 it could reach 1556, past 1440, so a
        // copy goes to -144. At 144 the copy goes to 1584. An empty thing needs none.
        var wrapped = thing.Length == 0 ? "" : x + (Reach * scale) > Width ? At(x - Width, y, thing, scale: scale) : x - (Reach * scale) < 0 ? At(x + Width, y, thing, scale: scale) : "";
        return At(x, y, thing, scale: scale) + wrapped;
    }));

    /// <summary>
    /// An empty string leaves a gap but still takes up its slot, which spaces the others out.
    /// </summary>
    public static string Along(double y, params string[] things) => Along(things.Length, i => (y, 1, things[i]));

    /// <summary>Sprinkles a band with a thing, irregularly but the same each time.</summary>
    public static string Strewn(int count, int top, int bottom, Func<int, string> thing) =>
        Along(count, i => (top + (i * 0.618 % 1 * (bottom - top)), 0.7 + (i * 0.37 % 0.5), thing(i)));

    /// <summary>
    /// Runs 8 units past both sides, which keeps the outline of its ends out of the picture.
    /// </summary>
    public static string Band(int top, int bottom, string color) => Rect((-8, top, Width + 16, bottom - top), color, 4);

    /// <summary>
    /// Each repeat is a crest (q) and the mirrored dip that t derives from it. A count of 2 gives
    /// steps of 360, and four of them make 1440. The divisions drop remainders, so use a count that
    /// divides 720, or the ridge stops short of the right edge. The curve reaches only half of
    /// rise: y 520 with rise 120 peaks at 460.
    /// </summary>
    public static string Hills(int y, int count, int rise, string color) =>
        Shape($"M0 {y}{string.Concat(Enumerable.Repeat($"q{Width / count / 4} {-rise} {Width / count / 2} 0t{Width / count / 2} 0", count))}V{Horizon}H0z", color);

    public static string Cloud(string color = "#fff") => Shape("M-80 0a34 34 0 0 1 30-46 48 48 0 0 1 90-4 32 32 0 0 1 40 50z", color);

    public static string Star(string color = Gold) => Shape("M0-22 7-8l15 2-11 11 3 15L0 13l-14 7 3-15-11-11 15-2z", color, 3);

    public static string Glint(string color = "#fff") => Shape("M0-12Q2-2 12 0 2 2 0 12-2 2-12 0-2-2 0-12z", color);

    /// <summary>
    /// The crescent is two arcs between the same end points: the 72 radius takes the long way
    /// round, and the 62 radius cuts back inside it.
    /// </summary>
    public static string Moon() => Glow(0, 0, 150, 150, "#fff3bd", 0.5) + Shape("M20-70a72 72 0 1 0 48 112A62 62 0 0 1 20-70z", "#fff3bd", 4);

    /// <summary>
    /// Five petals turned by 72 degrees each fill the circle. The gold dot comes last to cover
    /// where they meet.
    /// </summary>
    public static string Flower(string color) =>
        Line("M0 0v-26", 4, "#5f9f72") + At(0, -34, string.Concat(Enumerable.Range(0, 5).Select(i => At(0, 0, Dot(0, -11, 9, color, 2.5), i * 72))) + Dot(0, 0, 7, Gold, 2.5));

    /// <summary>
    /// The trunk runs up to -170, behind the crown drawn after it, so no gap shows between them.
    /// </summary>
    public static string Tree(string crown) =>
        Shape("M-20 0q8-70 2-170h36q-6 100 2 170z", Bark, 4)
        + Shape("M-84-150a58 58 0 0 1-8-108 70 70 0 0 1 92-66 70 70 0 0 1 92 66 58 58 0 0 1-8 108q-84 30-168 0z", crown, 4)
        + Line("M-60-262q10-34 44-36M30-200q16 12 34 0M-50-196q14 10 28 0", 6, "#fff", 0.45);

    /// <summary>
    /// Tiers sit at -44, -128 and -212 with scales 1, 0.8 and 0.6. The top one's tip is thus at
    /// -212 - 90 = -302, which is where the cap's point is fixed; move the tiers and the cap must
    /// follow. A null cap draws none.
    /// </summary>
    public static string Fir(string color, string? cap = null) =>
        Rect((-16, -50, 32, 50), Bark, 4) + string.Concat(Enumerable.Range(0, 3).Select(tier =>
            At(0, -44 - (tier * 84), Shape("M-104 0Q-40-60 0-150 40-60 104 0 0 24-104 0z", color, 4), scale: 1 - (tier * 0.2))))
        + (cap is null ? "" : Shape("M-32-254Q-14-276 0-302 14-276 32-254q-16 14-32 2-16 12-32-2z", cap, 3));

    /// <summary>
    /// Roof and windows hang from -height and move with it, while the door stays 110 units tall.
    /// </summary>
    public static string House(string wall, string roof, int height = 260, string light = "#cfe4fa") =>
        Rect((-105, -height, 210, height), wall, 4) + At(0, -height, Shape("M-122 0l22-118 52 44h96l52-44L122 0z", roof, 4) + Dot(0, -34, 17, light, 4))
        + BothSides(Rect((24, -height + 34, 54, 62), light, 4, 12) + Line($"M51 {-height + 34}v62m-27-31h54", 3))
        + Shape("M-34 0v-76a34 34 0 0 1 68 0V0z", Bark, 4) + Dot(18, -48, 5, Gold, 2);

    public static string Lamp() => Glow(0, -250, 80, 80, "#fff3bd", 0.8) + Rect((-6, -226, 12, 226), "#8f7468", 3) + Shape("M-18-224l-8-50 26-22 26 22-8 50z", "#fff3bd", 4);

    public static string Bench() => BothSides(Rect((56, -104, 12, 104), "#8f7468", 3)) + Rect((-90, -110, 180, 34), "#f6b26b", 4, 10) + Rect((-96, -54, 192, 20), "#f6b26b", 4, 8);

    public static string Mushroom(string cap) =>
        Rect((-17, -52, 34, 52), Paper, 4, 12) + Shape("M-54-44a54 52 0 0 1 108 0q-54 16-108 0z", cap, 4) + Dot(-22, -66, 8, Paper) + Dot(12, -78, 7, Paper) + Dot(30, -56, 6, Paper);

    public static string Chimney() =>
        Rect((-46, -170, 92, 170), "#dd9483", 4) + Line("M-46-120h92M-46-60h92M0-120v60M-16-60V0M18-170v50", 3, Ink, 0.4) + Rect((-58, -196, 116, 30), Paper, 4, 6) + At(20, -230, Cloud(), scale: 0.5);

    /// <summary>
    /// The line sags to -195 in the middle and about -204 at 92 to either side, which is why the
    /// middle piece hangs at -196 and the outer two at -204.
    /// </summary>
    public static string Washing() => BothSides(Rect((150, -230, 10, 230), Bark, 3)) + Line("M-152-220Q0-170 152-220", 3)
        + string.Concat(new[] { Pink, Paper, Blue }.Select((color, i) => At((i - 1) * 92, i == 1 ? -196 : -204, Shape("M-20 0-42 18l12 16 10-8v50h40V26l10 8 12-16L20 0q-20 14-40 0z", color, 3))));

    public static string Falls() =>
        Shape("M-260 0l20-250 60-130q180-40 360 0l60 130L260 0z", "#b9b2c4", 4) + Shape("M-196-346l16-34q180-40 360 0l16 34q-50 26-98 0-98 30-196 0-48 26-98 0z", Leaf, 4)
        + Rect((-80, -404, 160, 404), "#b5e2fa", 4, 22) + Line("M-46-360v120M0-300v160M44-370v90M-30-170v100M48-210v130", 7, "#fff", 0.8) + BothSides(At(56, 4, Cloud(), scale: 0.9));

    /// <summary>
    /// Half circles with radii 300, 278, 256, 234 and 212. They are 22 apart but 23 wide, so
    /// neighbours overlap and no sky shows between them.
    /// </summary>
    public static string Rainbow() => string.Concat(new[] { Pink, Gold, Leaf, Blue, Purple }.Select((color, i) => Line($"M{(i * 22) - 300} 0a{300 - (i * 22)} {300 - (i * 22)} 0 0 1 {600 - (i * 44)} 0", 23, color)));

    public static string SnowCat() => Oval(0, -62, 74, 64, "#fff", 4) + Shape("M-50-186l-4-48 36 22h36l36-22-4 48a56 48 0 1 1-100 0z", "#fff", 4)
        + Rect((-50, -128, 100, 22), Pink, 4, 11) + BothSides(Dot(22, -174, 6, Ink) + Line("M0-160q6 10 14 2", 3));

    public static string MapleLeaf(string color) => Shape("M0-26l8 14 14-6-4 16 10 6-24 12h-8l-24-12 10-6-4-16 14 6z", color, 2.5) + Line("M0-8v34", 2.5);

    /// <summary>
    /// The ring is one path drawn twice, 15 wide and then 8 wide in gold, which leaves a 3.5
    /// outline on both sides. It starts and ends at the disc's rim and passes only in front, so the
    /// planet seems to hide the rest.
    /// </summary>
    public static string Planet(string color) =>
        Dot(0, 0, 70, color, 4) + Line("M-42-28q12-22 36-24", 8, "#fff", 0.5) + At(0, 0, Line("M-68-12C-150 6-100 34 0 34S150 6 68-12", 15) + Line("M-68-12C-150 6-100 34 0 34S150 6 68-12", 8, Gold), -14);

    public static string Crystal(string color) => Shape("M-30 0-62-70l8-34 30 18L0 0 40-80l28-10 2 32L30 0z", color, 4) + Shape("M-20 0l-10-120L0-166l30 46L20 0z", color, 4) + Line("M-8-120-4-30", 6, "#fff", 0.6);

    public static string Constellation(params (int X, int Y)[] stars) =>
        Line("M" + string.Join("L", stars.Select(star => $"{star.X} {star.Y}")), 3, "#fff3bd", 0.8) + string.Concat(stars.Select(star => At(star.X, star.Y, Star(), scale: 0.7)));

    public static string Column() => Rect((-32, -250, 64, 250), Paper, 4) + Line("M-11-240v230M11-240v230", 3, Ink, 0.25) + Rect((-48, -274, 96, 28), Paper, 4, 12) + Rect((-48, -22, 96, 22), Paper, 4, 6) + At(0, -312, Star(), scale: 1.5);

    /// <summary>
    /// Roof, star and window move with height, but the brick lines are fixed and reach 150 up, so
    /// the wall should be taller than that.
    /// </summary>
    public static string Tower(string roof, int height) => Rect((-70, -height, 140, height), "#e6dcf2", 4) + At(0, -height, Shape("M-96 0Q-30-70 0-180 30-70 96 0z", roof, 4) + At(0, -190, Star())
        + Shape("M-24 120V70a24 24 0 0 1 48 0v50z", "#fff3bd", 4)) + Line("M-70-90h50M20-150h50M-30-40h60", 3, Ink, 0.3);

    /// <summary>
    /// The emblem is centred on the card and sits inside the same At, so it tilts along.
    /// </summary>
    public static string Card(string emblem, double tilt) => At(0, 0, Rect((-44, -66, 88, 132), Paper, 4, 12) + Rect((-33, -55, 66, 110), "#7a68ae", 0, 8) + emblem, tilt);

    public static string Lantern(string color) => Glow(0, 0, 86, 86, "#ffe9b0", 0.6) + Line("M0-70V66", 4) + Rect((-18, -44, 36, 88), Gold, 3, 4) + Oval(0, 0, 42, 36, color, 4) + Line("M-10-35q-22 35 0 70M10-35q22 35 0 70", 2.5, Ink, 0.5);

    /// <summary>
    /// Four scallops of 64 span the awning's lower edge of 256. The goods have radius 18 and
    /// centres at -104, so they rest on the counter's top at -86.
    /// </summary>
    public static string Stall(string awning) => BothSides(Rect((96, -220, 12, 220), Bark, 3)) + Glow(0, -140, 130, 90, "#ffe9b0", 0.7) + Rect((-114, -86, 228, 86), "#f0cb9c", 4, 6)
        + Shape("M-128-210l24-66h208l24 66q-32 34-64 0-32 34-64 0-32 34-64 0-32 34-64 0z", awning, 4) + Dot(-50, -104, 18, Pink, 3) + Dot(0, -104, 18, Paper, 3) + Dot(50, -104, 18, Leaf, 3);
}
