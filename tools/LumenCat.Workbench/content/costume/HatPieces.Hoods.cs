/*
 * Draws the hoods, which frame the face through a hole in the cloth. Cowl joins HoodOutline and
 * Opening into one path and adds shading and a pattern. Animal methods draw ears or fins before
 * the cowl, which hides their roots, and facial features after it. Hood then gives the result a
 * box of fixed width and bottom and a top chosen by the caller.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

internal sealed partial class HatPieces
{
    private const float HoodBottom = 48;
    private const string Fur = "#c48d5e", Muzzle = "#f8e3c2", Slate = "#7fa9d6";
    /// <summary>
    /// Reaches 162 to either side and 42 down; Hood's box leaves 4 and 6 units beyond that for the
    /// outline.
    /// </summary>
    private const string HoodOutline = "M0-216C100-216 162-160 162-62C162 14 90 42 0 42C-90 42-162 14-162-62C-162-160-100-216 0-216Z";

    // The opening runs against the outline, which leaves it unfilled.
    private const string Opening = "M0-146C-76-146-122-118-122-58C-122 0-62 18 0 18C62 18 122 0 122-58C122-118 76-146 0-146Z";

    /// <summary>
    /// The height is worked out from the top, so the bottom stays at 48: a top of -262 gives 310.
    /// </summary>
    private static CostumePiece Hood(string id, float top, string drawing) => Hat(id, (-166, top, 332, HoodBottom - top), drawing);

    /// <summary>
    /// The shading retraces the outline's lower edge, so edit both together. The pattern follows it
    /// and lies on top.
    /// </summary>
    private static string Cowl(string color, string deep, string pattern) =>
        Cloth(HoodOutline + Opening, color, Line("M-162-62C-162 14-90 42 0 42S162 14 162-62", 22, deep, 0.6) + pattern);

    /// <summary>
    /// Each eye bulge is drawn twice: radius 44 with an edge behind the cowl, then 41 over it,
    /// which erases the hood's outline where they overlap.
    /// </summary>
    private static string Frog() => BothSides(Dot(78, -214, 44, Mint, Edge)) + Cowl(Mint, DeepMint, BothSides(Oval(104, -152, 16, 9, Pink)))
        + BothSides(Dot(78, -214, 41, Mint) + Dot(78, -216, 28, White, Fine) + Dot(75, -214, 15, Ink) + Dot(70, -220, 5, White) + Dot(10, -192, 3, Ink))
        + Line("M-30-177q30 20 60 0", Fine);

    private static string Beads(double x, double y) => BothSides(Dot(x, y, 8, Ink) + Dot(x - 2, y - 3, 2.6, White));

    /// <summary>
    /// An ear 186 tall, turned 11 degrees from y -196, reaches about -379, hence the box top of
    /// -384. The bow is outside BothSides, so it appears once.
    /// </summary>
    private static string Bunny() => BothSides(At(58, -196, Shape("M-22 10C-54-80-36-186 0-186S54-80 22 10Z", Cream, Edge) + Oval(0, -88, 18, 68, Pink), degrees: 11))
        + Cowl(Cream, Blush, Line(Opening, 20, Pink) + BothSides(Oval(74, -168, 14, 8, Pink))) + Beads(42, -182)
        + Shape("M-7-186H7L0-178Z", DeepPink, 2.5) + BothSides(Line("M0-178q4 11 13 4", 3)) + At(92, -198, Bow(Lilac, Purple), degrees: 26, scale: 0.7);

    private static string Bear() => BothSides(Dot(104, -200, 44, Fur, Edge) + Dot(106, -202, 24, Muzzle))
        + Cowl(Fur, Leather, Line(Opening, 20, Muzzle) + BothSides(Oval(88, -162, 14, 8, Pink))) + Beads(54, -182)
        + Oval(0, -178, 30, 22, Muzzle, 3) + Oval(0, -186, 10, 7, Ink) + BothSides(Line("M0-180v4q5 11 13 3", 3));

    /// <summary>
    /// The teeth are clipped to the opening and drawn before the cowl, which covers their roots.
    /// Side fins reach x 208, beyond Hood's 166, so Pieces states a wider box with the same bottom,
    /// 48.
    /// </summary>
    private static string Shark() => Shape("M-42-206C-36-266 0-304 48-312Q26-262 46-206Z", Slate, Edge) + Shine("M-20-238q8-28 28-44", 5)
        + BothSides(Shape("M150-84Q200-56 208 6Q170 2 138-18Z", Slate, Edge))
        + Clipped(Opening, Strung(3, 90, -146, -20, step => Shape(step == 3 ? "M-15-16H15L0 22Z" : "M-15-6H15L0 24Z", White, 3))
            + BothSides(Shape("M26 20L38-2L54 16ZM60 14L68-12L88 4Z", White, 3)))
        + Cowl(Slate, Navy, Line(Opening, 34, White) + Line(Opening, 14, Pink) + BothSides(Line("M138-112l14-5M143-96l14-4M146-80l13-2", 3.5, Navy) + Dot(10, -192, 3, Navy)))
        + Beads(78, -176);

    /// <summary>
    /// Eight seed positions, given as x y pairs, are repeated by BothSides. The leaves follow the
    /// cowl because they lie on top of it.
    /// </summary>
    private static string Strawberry() => Cowl(Red, DeepRed, BothSides(string.Concat(
            Figure.Points("34 -162 76 -160 112 -154 122 -122 146 -98 140 -58 138 -20 106 6").Select(seed => Oval(seed.X, seed.Y, 3.5, 6, "#ffefb5")))))
        + Cord("M0-220Q-2-250 16-264", 11, DeepMint)
        + BothSides(Sprig(0, -218, 96, -196, 44) + Sprig(0, -220, 52, -172, 42)) + Sprig(0, -224, 0, -164, 42) + Floret(-92, -190, 1.3, White, 3);
}
