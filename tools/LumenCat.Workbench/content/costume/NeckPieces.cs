/*
 * Builds collars, scarves and things worn around the neck. Most drawings hang from a curve that
 * dips at the midline, and ornaments are placed to suit that dip. Collar supplies a shared box
 * with an adjustable bottom, while wider pieces state their own. Parts that hang behind, such as
 * tails and straps, are drawn before the loop or ornament that covers their upper ends.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Collars and scarves.</summary>
internal sealed class NeckPieces : CostumeSet
{
    /// <summary>
    /// Pieces that start from Band draw it first, so the bow, pumpkin or moon lies over it. The
    /// flower collar alternates Pink on even steps and Cream on odd ones.
    /// </summary>
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1701", (-74, 4, 148, 76), CatSheets.Collar,
            Shape("M-66 8Q0 34 66 8L71 26Q0 58-71 26Z", Red, Fine) + BothSides(Dot(32, 30, 3, Cream) + Dot(54, 24, 3, Cream)) + At(0, 56, Bell())),
        new("A1702", (-88, -2, 176, 112), CatSheets.Collar, Scarf(Red, DeepRed)),
        Collar("A1703", 74, Band(Cream) + At(0, 38, Bow(Red, DeepRed), scale: 0.85)),
        new("A1704", (-88, -2, 176, 112), CatSheets.Collar, Scarf(Mint, DeepMint)),
        Collar("A1705", 86, Strung(5, 70, 42, 30, _ => Cabochon(0, 0, 9, Cream)) + Cabochon(0, 68, 14, Blush) + Starlet(0, 51, 9, Gold, 2.5)),
        Collar("A1706", 72, Strung(3, 66, 48, 30, step => Floret(0, 0, 0.95, step % 2 == 0 ? Pink : Cream, 3))),
        Collar("A1707", 82, Neckerchief()),
        Collar("A1708", 88, Band(Plum) + Pumpkin()),
        Collar("A1709", 92, Band(Midnight) + Glow(0, 66, 36, 36, Frost) + Moonlet(0, 64, 1.15) + Starlet(14, 58, 8, Sky, 2) + BothSides(Glint(34, 30, 6) + Glint(56, 22, 5))),
        new("A1710", (-108, -10, 216, 94), CatSheets.Collar, Ruff()),
        Collar("A1711", 102, Camera()),
        Collar("A1712", 94, Bandana()),
    ];

    /// <summary>
    /// Fringe, tail and loop are drawn in that order, each hiding the start of the one before. The
    /// deep colour serves for the tail and, at 0.4, for shading under the loop.
    /// </summary>
    private static string Scarf(string color, string deep) => Cord("M42 96l1 8M55 94l2 8M68 91l3 8", 4, Cream)
        + Cloth("M24 36L58 28Q72 58 76 89L35 97Q34 64 24 36Z", deep, Line("M26 68l52-10M28 86l52-10", 8, Cream), Fine)
        + Cloth("M-74 2Q0 28 74 2Q90 16 80 36Q0 76-80 36Q-90 16-74 2Z", color,
            Line("M0 10V62", 11, Cream) + BothSides(Line("M30 10l5 50M58 4l9 46", 11, Cream)) + Line("M-80 36Q0 76 80 36", 14, deep, 0.4), Fine);

    /// <summary>
    /// The box starts at y 0, so bottom is also its height: 74 means 0 to 74.
    /// </summary>
    private static CostumePiece Collar(string id, float bottom, string drawing) => new(id, (-86, 0, 172, bottom), CatSheets.Collar, drawing);

    /// <summary>
    /// The control point is at 52, but the curve's middle is at (16 + 52) / 2 = 34. Hang ornaments
    /// from 34.
    /// </summary>
    private static string Band(string color) => Cord("M-66 16Q0 52 66 16", 12, color);

    /// <summary>
    /// Repeats Band's curve at width 18, and its dots use the same middle, 34. The cream ring
    /// follows last to hide where both tails meet.
    /// </summary>
    private static string Neckerchief() => BothSides(Shape("M0 36Q36 42 38 78Q4 72 0 36Z", Red, Fine) + Dot(20, 58, 3, White) + Dot(28, 68, 2, White))
        + Cord("M-66 16Q0 52 66 16", 18, Red) + Strung(4, 60, 34, 15, _ => Dot(0, 0, 3, White)) + Rect((-12, 25, 24, 24), Cream, Fine, 9);

    /// <summary>
    /// The side lobes overlap between x -5 and 5; the middle lobe covers that seam before the face
    /// is added.
    /// </summary>
    private static string Pumpkin() => Cord("M0 44V34", 6, DeepMint) + BothSides(Oval(12, 63, 17, 20, Amber, Fine)) + Oval(0, 63, 14, 19, Amber)
        + BothSides(Shape("M5 61L11 52L17 61Z", Ink)) + Shape("M-16 67L-6 70L0 66L6 70L16 67Q0 88-16 67Z", Ink);

    /// <summary>
    /// The larger gold and cream row goes first, and the white row overlaps it from above.
    /// </summary>
    private static string Ruff() => Strung(5, 86, 58, 46, _ => Dot(0, 0, 19, Gold, 3) + Dot(0, 0, 13, Cream))
        + Strung(5, 70, 36, 28, _ => Oval(0, 0, 12, 16, White, 3)) + Starlet(0, 46, 22, Gold, 3) + Cabochon(0, 46, 9, Red);

    /// <summary>
    /// The straps end at y 52, inside the body that starts at 44, so the body must follow them.
    /// </summary>
    private static string Camera() => BothSides(Cord("M64 12Q54 36 36 52", 7, Toast)) + Rect((-30, 37, 16, 12), Red, 3, 3) + Rect((-42, 44, 84, 54), Cream, Fine, 10)
        + Rect((-42, 60, 84, 26), Mint, 3) + Dot(0, 72, 20, Soot, 3) + Cabochon(0, 72, 12, Sky) + Rect((23, 49, 12, 7), Gold, 2, 2);

    /// <summary>
    /// Here the band comes last, to cover the cloth's upper edge.
    /// </summary>
    private static string Bandana() => Cloth("M-72 10Q0 38 72 10Q56 62 0 90Q-56 62-72 10Z", Navy,
        Line("M-60 24Q-42 58 0 79Q42 58 60 24", 3, White) + Floret(0, 57, 0.6, White) + BothSides(Dot(26, 49, 3.5, White)), Fine) + Band(Sky);
}
