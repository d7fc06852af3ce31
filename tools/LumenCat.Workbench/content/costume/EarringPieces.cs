/*
 * Draws the earrings and lists them with their ids. Each is built from two drawings that share an
 * origin at the centre of the stud: the stud itself and the part hanging below it. Earring stores
 * them as separate textures on different sheets, the hanging part first, so the stud covers the
 * top of the link. The icon joins both in that same order.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Earrings: a stud, and a part that swings from it.</summary>
internal sealed class EarringPieces : CostumeSet
{
    /// <summary>
    /// Runs from the stud's centre down to y = 22. What hangs on it should start a little higher,
    /// as the first drop does at y = 20, or a gap shows between them.
    /// </summary>
    private static readonly string Link = Cord("M0 0V22", 3, Gold);

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Earring("A1201", length: 58, stud: Dot(0, 0, 8, Gold, Fine),
            dangle: Link + Shape("M0 20C8 26 15 34 15 42C15 60-15 60-15 42C-15 34-8 26 0 20Z", "#fbf1f6", Fine)
                + Line("M8 42q0 7-8 8", 3.5, Lilac) + Dot(-5, 38, 3.5, White)),
        Earring("A1202", length: 64, stud: Dot(0, 0, 8, Lilac, Fine),
            dangle: Cord("M0 0V26", 3, Gold) + Shape(Figure.Star(new(0, 44), 22), Gold, Fine) + Dot(-4, 41, 3, White)),
        Earring("A1203", length: 64, stud: Sprig(0, 0, 21, -7, 14) + Dot(0, 0, 6, DeepMint, 3),
            dangle: Cord("M0 0Q-12 14-13 34M0 0Q12 18 13 40", 2, DeepMint) + Cabochon(-14, 42, 13, Red) + Cabochon(13, 49, 13, Ruby)),
        Earring("A1204", length: 54, stud: Dot(0, 0, 8, Gold, Fine), dangle: Cord(Figure.Disc(new(0, 26), 21), 6, Gold) + Shine("M-20 20q2-8 9-12", 2.5)),
        Earring("A1205", length: 62, stud: Cabochon(0, 0, 8, Cream), dangle: Link + Shell()),
        Earring("A1206", length: 84, stud: Starlet(0, 0, 13, Sky, 3),
            dangle: Glow(0, 42, 32, 32, Frost) + Link + Line("M2 60v12", 2.5) + Moonlet(1, 40, 1.15) + Starlet(14, 34, 9, Lilac, 2.5) + Cabochon(2, 76, 6, Sky)),
        Earring("A1207", length: 78, stud: Dot(0, 0, 10, Gold, 3) + Dot(0, 0, 5, Ruby), dangle: Link + RubyDrop()),
        Earring("A1208", length: 82, stud: Shape(Figure.Rosette(new(0, 0), 6, 9, 15), Gold, 3) + Cabochon(0, 0, 6, Frost), dangle: Diamond()),
        Earring("A1209", length: 66, stud: Sprig(0, 0, 20, -9, 14) + Dot(0, 0, 6, Leather, 3), dangle: Acorn()),
    ];

    /// <summary>
    /// The length is the lowest point of the art, measured from the stud's centre, and not the
    /// height of the box. A length of 84 gives a box 94 high, from -10 to 84. The suffixes keep the
    /// two textures of one id apart.
    /// </summary>
    private static CostumePiece Earring(string id, float length, string stud, string dangle) =>
        new(id, (-24, -10, 48, length + 10), new CostumeTexture(CatSheets.Dangle, dangle, "_A"), new CostumeTexture(CatSheets.Stud, stud, "_B"));

    /// <summary>
    /// The ribs run from the hinge to the notches of the rim at (6, 59) and (17, 53), which are
    /// corners of the outline and must move with it.
    /// </summary>
    private static string Shell() => Rect((-10, 17, 20, 12), Pink, 3, 3)
        + Cloth("M0 20L-24 39Q-29 51-17 53Q-15 62-6 59Q0 65 6 59Q15 62 17 53Q29 51 24 39Z", Blush, BothSides(Line("M0 21L6 59M0 21L17 53", 2.5, DeepPink)), 3.5);

    /// <summary>
    /// The gold drop is drawn larger than the ruby, so what is left uncovered forms the setting.
    /// The small stone at y = 18 hides where the link meets it.
    /// </summary>
    private static string RubyDrop() => Shape("M0 18C12 28 22 42 22 54C22 83-22 83-22 54C-22 42-12 28 0 18Z", Gold, 3.5)
        + Cloth("M0 29C8 37 14 46 14 54C14 73-14 73-14 54C-14 46-8 37 0 29Z", Ruby, Shape("M0 42L7 54L0 63L-7 54Z", Pink), 2.5)
        + Cabochon(0, 18, 5, Cream) + Glint(-10, 44, 8, White);

    /// <summary>
    /// The four facets share corners on the line y = 47 and the point at (0, 80). The white lines
    /// retrace those seams, so a moved corner has to change in the facets and in the lines.
    /// </summary>
    private static string Diamond() => Glow(0, 52, 32, 34, White) + Link + Cabochon(0, 19, 5, Frost) + Rect((-11, 25, 22, 9), Gold, 3, 3)
        + Cloth("M-16 32H16L27 47L0 80L-27 47Z", Frost,
            Shape("M-27 47H-10L0 80Z", Pink) + Shape("M27 47H10L0 80Z", Lilac) + Shape("M-10 47H10L0 80Z", Sky) + Shape("M-10 47L0 32L10 47Z", White)
            + Line("M-27 47H27M-16 32L-10 47L0 80L10 47L16 32", 2, White), 3.5)
        + Glint(21, 23, 9, Gold) + Glint(-21, 70, 8, Gold);

    /// <summary>
    /// Hangs from its own thinner cord in place of Link. The nut comes before the cap, which
    /// overlaps its top edge at y = 36.
    /// </summary>
    private static string Acorn() => Cord("M0 0V22", 2, Leather) + Shape("M-16 36Q-19 58 0 64Q19 58 16 36Z", Toast, 3.5) + Shine("M-9 45q0 6 4 9", 3)
        + Cloth("M-20 39C-24 13 24 13 20 39Q0 43-20 39Z", Leather, BothSides(Line("M-16 20L4 42M-2 18L18 40", 2, Toast)), 3.5);
}
