/*
 * Builds forehead costume pieces as strings of vector drawing, joined with + so that later strings
 * paint over earlier ones. Pieces pairs an id and sheet with a box (x, y, width, height; y grows
 * downwards, x 0 is the midline) and a drawing. Small marks go through Mark, which centres them,
 * while wide pieces are drawn directly in place.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Marks and jewels above the eyes.</summary>
internal sealed class ForeheadPieces : CostumeSet
{
    /// <summary>
    /// Centred on the origin, so A1306 can turn two copies by -35 and 30 degrees and have them
    /// cross at their middles.
    /// </summary>
    private static readonly string Plaster = Rect((-32, -10, 64, 20), "#fbdcb9", 3, 10) + BothSides(Dot(18, -3, 1.4, Toast) + Dot(23, 3, 1.4, Toast));

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1301", (-28, -168, 58, 58), CatSheets.Forehead,
            Shape("M2-164A25 25 0 1 0 24-130A20 20 0 0 1 2-164Z", Gold, Fine) + Shape(Figure.Star(new(17, -151), 9, 4, 0.4f), Cream, 2.5) + Shine("M-17-144q-2 8 2 14", 3)),
        new("A1302", (-106, -166, 212, 60), CatSheets.Forehead,
            BothSides(Cord("M0-138Q56-132 100-154", 6, Gold) + Dot(38, -137, 7, Cream, 3) + Dot(70, -142, 6, Cream, 3))
            + Shape("M0-164L23-137L0-109L-23-137Z", Gold, Fine) + Shape("M0-153L13-137L0-120L-13-137Z", Ruby, 2.5) + Shine("M-5-138l4-6", 3)),
        Mark("A1303", Heart(0, 2, 1.1f, DeepPink, Fine) + Shine("M-18-8q1-6 6-7", 3)),
        Mark("A1304", Sakura(0, 0, 1.3)),
        Mark("A1305", Starlet(0, 2, 28, Gold, Fine) + Shine("M-9-2l6-1l3-7", 3)),
        Mark("A1306", At(0, 0, Plaster, degrees: -35) + At(0, 0, Plaster + Rect((-10, -10, 20, 20), Cream, 2.5) + Dot(0, 0, 4, Pink), degrees: 30)),
        new("A1307", (-108, -176, 216, 64), CatSheets.Forehead, DaisyChain()),
        new("A1308", (-108, -200, 216, 96), CatSheets.Forehead, Tiara()),
        new("A1309", (-110, -196, 220, 80), CatSheets.Forehead, Headband()),
    ];

    /// <summary>
    /// The box runs from -170 to -106, so its centre is (0, -138); the shift puts the drawing's
    /// origin there. Draw marks around (0, 0), within about 32 units each way.
    /// </summary>
    private static CostumePiece Mark(string id, string drawing) => new(id, (-32, -170, 64, 64), CatSheets.Forehead, At(0, -138, drawing));

    /// <summary>
    /// The cord's middle lies at -136, the height given to Strung, so the daisies sit on it. Their
    /// scale falls with the step: 1.1 at 0, 0.82 at 2.
    /// </summary>
    private static string DaisyChain() => Cord("M-98-154Q0-118 98-154", 3, DeepMint) + BothSides(Sprig(18, -137, 30, -162, 14) + Sprig(62, -143, 76, -122, 14))
        + Strung(2, 88, -136, 16, step => At(0, 0, Radial(8, Oval(0, -13, 5.5, 8, White, 2.5)) + Dot(0, 0, 7, Gold, 2.5), scale: 1.1 - (step * 0.14)));

    /// <summary>
    /// The gold oval comes before the frosted one and is 7 units larger in both radii (25 by 30
    /// against 18 by 23), which leaves a gold setting around the stone.
    /// </summary>
    private static string Tiara() => Glow(0, -156, 70, 44, White, 0.8)
        + BothSides(Shape("M0-134Q56-132 98-150L88-170Q78-156 68-160L56-182Q46-162 32-166Q14-174 0-195Z", Gold, 3.5)
            + Cabochon(88, -172, 5, Cream) + Cabochon(56, -184, 6, Cream) + Cabochon(54, -155, 7, Lilac)
            + Line("M22-132Q44-110 68-137", 2.5, Cream) + Cabochon(44, -120, 5, Sky))
        + Cord("M-100-150Q0-118 100-150", 5, Gold) + Strung(6, 90, -134, 13, _ => Dot(0, 0, 2.6, White))
        + Cabochon(0, -114, 7, Pink) + Oval(0, -154, 25, 30, Gold, 3.5)
        + Cloth("M-18-154a18 23 0 1 0 36 0a18 23 0 1 0-36 0Z", Frost,
            Glow(-10, -164, 20, 20, Pink) + Glow(12, -152, 16, 18, "#8fe6d2") + Glow(-4, -136, 18, 16, Lilac), 2.5)
        + Glint(-6, -162, 9, White) + BothSides(Glint(30, -188, 8, White));

    /// <summary>
    /// Both leaves start at the local origin, and the red knot comes last to cover their roots. The
    /// band's lower curve aims at -112 but reaches just -125, inside the box's bottom of -116.
    /// </summary>
    private static string Headband() => Cloth("M-100-162Q0-140 100-162Q110-152 104-138Q0-112-104-138Q-110-152-100-162Z", White,
            Strung(4, 96, -138, 12, _ => Line("M-7 16C-8 2 8-2 7-16", 10, Red)), Fine)
        + At(70, -150, Shape(Figure.Leaf(new(0, 0), new(-12, -42), 24), White, 3.5) + Shape(Figure.Leaf(new(0, 0), new(30, -32), 24), Red, 3.5)
            + Rect((-11, -11, 22, 26), Red, 3.5, 8));
}
