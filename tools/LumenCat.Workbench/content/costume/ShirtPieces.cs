/*
 * Builds garments for the torso from a common outline and a pattern for each garment. Shirt fills
 * Trunk, lays the pattern and edge shading on it, and makes a second picture with sleeves for the
 * icon. Pattern methods may draw past the outline, since Cloth is relied on to trim them. Lapels,
 * Buttons and Frill are shared between garments, and the order in which a method adds them decides
 * what lies on top.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What covers the torso.</summary>
internal sealed class ShirtPieces : CostumeSet
{
    /// <summary>Wide enough for the stoutest and the woolliest body.</summary>
    private const string Trunk = "M0-90C34-90 56-85 68-66C90-38 106 0 106 32C106 70 76 82 0 82C-76 82-106 70-106 32C-106 0-90-38-68-66C-56-85-34-90 0-90Z";
    /// <summary>
    /// Runs to x 112, past Trunk's widest point at 106, so trim along it reaches both sides. T
    /// mirrors the first control point, which keeps the curve level at (0, 72).
    /// </summary>
    private const string Hem = "M-112 44Q-80 72 0 72T112 44";

    /// <summary>
    /// The colour fills the trunk and the icon's sleeves alike, so details that should show on
    /// sleeves cannot come from the pattern argument.
    /// </summary>
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Shirt("A1801", Cream, Sailor()),
        Shirt("A1802", Pink, Sweater()),
        Shirt("A1803", Pink, Kimono()),
        Shirt("A1804", Navy, Pyjamas()),
        Shirt("A1805", Toast, Apron()),
        Shirt("A1806", Plum, WitchDress()),
        Shirt("A1807", "#5fc4c9", Aloha()),
        Shirt("A1808", Gold, Raincoat()),
        Shirt("A1809", DeepRed, Robe()),
        Shirt("A1810", Navy, FestivalJacket()),
        Shirt("A1811", Cream, Dungarees()),
        Shirt("A1812", White, Gown()),
        Shirt("A1813", Soot, Tuxedo()),
        Shirt("A1814", Gold, Line("M-110-40Q0-10 110-40M-110 4Q0 34 110 4", 20, Soot) + Cord(Hem, 20, Soot) + Cord("M-70-78Q0-42 70-78", 20, Cream)),
    ];

    // The legs are drawn over a worn shirt, so only its icon has sleeves.
    private static CostumePiece Shirt(string id, string color, string pattern)
    {
        // The shading is added after the pattern so that it darkens the pattern too. Half of the
        // 20-unit stroke falls outside the trunk, leaving about 10 units inside.
        var trunk = Cloth(Trunk, color, pattern + Line(Trunk, 20, Ink, 0.08));
        // The dark line runs along the sleeve's open end, from (146, -8) to (108, 26), and shades
        // the cuff.
        var sleeve = Cloth("M52-80Q104-62 146-8L108 26L60-20Z", color, Line("M146-8L108 26", 30, Ink, 0.14));
        // Sleeves precede the trunk in the icon so that it hides their shoulder ends. The box
        // suits the icon: sleeves reach x 146, while the trunk stops at 106.
        return new(id, (-149, -93, 298, 178), CatSheets.Shirt, trunk) { Icon = BothSides(sleeve) + trunk };
    }

    /// <summary>
    /// Both collar flaps meet at (0, -14), and the bow is placed on that point to cover the join.
    /// </summary>
    private static string Sailor() => Line("M-110-4Q0 22 110-4M-110 20Q0 46 110 20", 10, Sky) + Cord(Hem, 18, Navy)
        + BothSides(Shape("M0-14L24-96H110L96-34Q50-14 0-14Z", Navy, Fine) + Line("M16-25Q54-27 92-45", 4, White))
        + At(0, -14, Bow(Red, DeepRed), scale: 0.6);

    private static string Sweater() => Cord(Hem, 20, DeepPink) + Cord("M-70-78Q0-42 70-78", 20, DeepPink)
        + Heart(0, -8, 1.5f, Red, Fine) + BothSides(Heart(77, 22, 0.7f, Red) + Heart(62, -20, 0.6f, Cream) + Heart(42, 40, 0.5f, Cream));

    /// <summary>
    /// The two halves meet at (0, -50), which is where the front seams of the pyjamas, aloha shirt
    /// and raincoat begin. Draw lapels after a seam to cover its top.
    /// </summary>
    private static string Lapels(string color) => BothSides(Shape("M0-50L20-94H72Q70-52 36-30Z", color, Fine));

    /// <summary>
    /// Spaced 32 units apart on the midline: -26, 6 and 38.
    /// </summary>
    private static string Buttons(string color) => Cabochon(0, -26, 7, color) + Cabochon(0, 6, 7, color) + Cabochon(0, 38, 7, color);

    /// <summary>
    /// Follows Hem closely: its middle is at 68 against 72, and its ends are at 44. Whatever is
    /// drawn next decides how much of it shows.
    /// </summary>
    private static string Frill(string color) => Strung(5, 100, 68, 24, _ => Dot(0, 0, 15, color, 3));

    /// <summary>
    /// The second collar band crosses the midline to (-18, -10) and lies over the first, giving the
    /// wrapped front. The sash follows and hides its lower end.
    /// </summary>
    private static string Kimono() => Line(Hem, 40, DeepPink) + Shape("M-44-92L0-34L44-92Z", Cream) + Cord("M-46-90L0-32", 12, Red) + Cord("M46-90L-18-10", 12, Red)
        + Shape("M-110-14Q0 2 110-14V18Q0 36-110 18Z", Purple, Fine) + Line("M-110 2Q0 19 110 2", 5, Gold) + Floret(0, 10, 0.9, Cream, 3)
        + BothSides(Floret(58, -38, 0.7, White) + Floret(80, 42, 0.7, White) + Floret(34, 56, 0.6, Blush));

    private static string Pyjamas() => Cord(Hem, 16, Frost) + Line("M0-50V64", 4, Frost) + Lapels(Frost) + Buttons(Gold) + Moonlet(58, -4, 0.9) + Starlet(-58, -6, 16)
        + BothSides(Starlet(86, 28, 11) + Starlet(40, 38, 10, Cream) + Glint(28, -10, 7, White) + Dot(78, -26, 3, White));

    /// <summary>
    /// Stripes at opacity 0.4 cross to give a check: where two overlap, the cover is 1 - 0.6 * 0.6
    /// = 0.64. The bib comes after the straps and frill to cover their inner ends.
    /// </summary>
    private static string Apron() => Line("M-110-40H110M-110-8H110M-110 24H110", 12, Cream, 0.4) + BothSides(Line("M56-90V90M88-90V90", 12, Cream, 0.4) + Cord("M34-46L46-92", 10, Red))
        + Frill(Pink) + Shape("M-44-52H44L52-4Q82 10 86 46Q0 80-86 46Q-82 10-52-4Z", Cream, Fine) + Cord("M-104-8Q0 8 104-8", 8, Red)
        + Shape("M-28 18H28Q30 52 0 52T-28 18Z", Pink, 3) + Oval(0, -26, 24, 13, Toast, 3) + Line("M-11-30l3 7M-1-32l3 8M9-30l3 7", 3, Cream);

    /// <summary>
    /// The frill precedes the jagged skirt, so amber shows between its points. The sash comes after
    /// bodice and skirt because it hides their join.
    /// </summary>
    private static string WitchDress() => Frill(Amber) + Shape("M-112 0H112V36L86 54L64 46L44 66L22 56L0 72L-22 56L-44 66L-64 46L-86 54L-112 36Z", Purple, Fine)
        + Shape("M-26-70H26L16 0H-16Z", Soot, 3) + Line("M-16-48L14-32L-12-14M16-48L-14-32L12-14", 3, Amber) + Lapels(Lilac)
        + Cord("M-110-4Q0 14 110-4", 13, Soot) + Moonlet(0, 5, 0.9) + BothSides(Starlet(80, 28, 10) + Glint(42, 38, 10) + Glint(66, -26, 8));

    /// <summary>
    /// Leaves and flowers precede the seam, lapels and buttons, which must stay unbroken over the
    /// print.
    /// </summary>
    private static string Aloha() => BothSides(Shape("M40 20Q60-24 96-14Q86 24 40 20ZM20 70Q30 30 66 44Q56 74 20 70Z", "#c9f0c4")
            + Floret(56, -12, 1.1, Pink, 2) + Floret(80, 42, 1, White) + Floret(30, 36, 0.7, Red))
        + Line("M0-50V82", 3) + Lapels(Cream) + Buttons(Cream);

    /// <summary>
    /// The seam is at x 14, to one side of the buttons on the midline, so the front reads as
    /// overlapping.
    /// </summary>
    private static string Raincoat() => Line(Hem, 18, DeepGold) + Line("M14-50V82", 3) + Lapels("#ffe6a3") + Buttons(Sky)
        + BothSides(Shape("M52 14H88V32Q70 50 52 32Z", Gold, 3) + Cord("M52 14H88", 6, DeepGold)) + Shine("M-66-30q-10 12-15 28", 6)
        + Shape("M58-32Q76-6 58-4Q40-6 58-32Z", Sky, 3);

    /// <summary>
    /// The cream trim must precede its dark flecks, and the central star follows the row of gold
    /// studs, covering the middle of it.
    /// </summary>
    private static string Robe() => Shape("M-26-90H26L40 84H-40Z", Purple) + BothSides(Cord("M24-60L38 80", 10, Gold) + Glint(76, 22, 16) + Glint(62, -8, 9)
            + Line("M54 44q16-2 10-12M92 2q-14 0-12-16", 3, Gold)) + Cord(Hem, 26, Cream) + Cord("M-76-70Q0-34 76-70", 32, Cream)
        + Strung(3, 88, 69, 10, _ => Oval(0, 0, 3, 5, Ink)) + Strung(2, 54, -52, 9, _ => Oval(0, 0, 3, 6, Ink))
        + Strung(4, 58, -6, 28, _ => Dot(0, 0, 6, Gold, 2.5)) + Starlet(0, 12, 28, Gold, 3) + Cabochon(0, 12, 10, Sky);

    /// <summary>
    /// Three stacked dots of radius 20, 14 and 7 leave rings 6 and 7 units wide along the hem. The
    /// bow sits at (0, 17), the lowest point of the belt.
    /// </summary>
    private static string FestivalJacket() => Strung(4, 100, 62, 18, _ => Dot(0, 0, 20, White) + Dot(0, 0, 14, Sky) + Dot(0, 0, 7, White))
        + Shape("M-34-92H34L8 84H-8Z", Cream) + BothSides(Cord("M36-90L12 84", 15, Red) + Dot(62, -22, 16, Cream, 3) + Floret(62, -22, 0.6, Red))
        + Cord("M-110 8Q0 26 110 8", 12, Gold) + At(0, 17, Bow(Gold, DeepGold), scale: 0.5);

    /// <summary>
    /// Bib and trousers are one shape that runs past the trunk at the sides and bottom. The straps
    /// go first, and the buttons cover where they meet the bib.
    /// </summary>
    private static string Dungarees() => Line("M-110-56H110M-110-32H110M-110-8H110", 9, Amber) + BothSides(Cord("M32-40L46-92", 13, DeepMint))
        + Shape("M-44-44H44V-14Q50 8 112 6V90H-112V6Q-50 8-44-14Z", DeepMint, Fine) + BothSides(Cabochon(31, -32, 6, Gold) + Line("M66 14q2 26 34 26", 3, Cream))
        + Dot(0, -19, 6, Ink) + Dot(0, -8, 11, Red, 3) + Shape("M-26-6H26Q28 30 0 30T-26-6Z", Mint, 3) + Line("M0 52V82", 3);

    /// <summary>
    /// Glow, frill and white puffs are layered from the hem upwards before the belt and wings, so
    /// the soft parts stay behind the ornaments.
    /// </summary>
    private static string Gown() => Glow(0, 60, 130, 70, Sky, 0.7) + Frill(Frost) + Strung(4, 96, 44, 22, _ => Dot(0, 0, 15, White)) + Cord("M-70-76Q0-42 70-76", 12, Gold)
        + Cord("M-110-14Q0 4 110-14", 7, Gold) + BothSides(Shape("M4-8Q24-44 62-40Q62-26 48-24Q52-12 34-12Q28 4 4-2Z", Frost, 3) + Glint(76, 12, 11) + Glint(36, 28, 8))
        + Heart(0, -8, 0.9f, Gold, 3);

    /// <summary>
    /// The white front goes first, then the red waistcoat, then the lapels, which cover the edges
    /// of both. The bow tie follows the lapels so that it lies over the collar.
    /// </summary>
    private static string Tuxedo() => Shape("M-42-92H42L22 20L36 84H-36L-22 20Z", White, 3) + Shape("M-30 6L0 20L30 6L34 58L14 68L0 56L-14 68L-34 58Z", DeepRed, 3)
        + BothSides(Shape("M40-92L68-52L52-44L60-30L22 22Z", "#767088", 3) + Line("M58 34l30-6", 4, Gold)) + Dot(0, -12, 3.5, Ink) + Dot(0, 4, 3.5, Ink)
        + Cabochon(0, 38, 5, Gold) + At(0, -42, Bow(Red, DeepRed), scale: 0.55) + Floret(66, -16, 0.65, Pink, 2);
}
