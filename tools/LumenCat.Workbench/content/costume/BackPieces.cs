/*
 * Draws the costume pieces worn on the back and lists them with their ids. Pieces passes each
 * drawing to Cape or Wings, which add the bounds, the texture sheet and an icon that differs from
 * the texture. Capes are drawn whole around x = 0, while a wing is drawn once, to the right of the
 * shoulder at the origin, and mirrored only for the icon. Within a drawing, later strings cover
 * earlier ones, so the order of the joined parts matters.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Capes and wings.</summary>
internal sealed class BackPieces : CostumeSet
{
    /// <summary>
    /// An open path from the left shoulder over the neck and down the right side to (146, 128).
    /// Whoever uses it must append the hem from that point, the left side back up to (-56, -10) and
    /// the closing Z.
    /// </summary>
    private const string Drape = "M-56-10Q0-24 56-10C96 16 132 76 146 128";

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Cape("A1001", Hero()),
        Cape("A1002", Royal()),
        Wings("A1003", (0, -150, 196, 200), Paper()),
        Wings("A1004", (0, -184, 226, 236), Angel()),
        Wings("A1005", (0, -130, 206, 170), Membrane(Plum, Soot)),
        Wings("A1006", (0, -146, 196, 216), ButterflyWing(Sky, Lilac)),
        Cape("A1007", StarryNight()),
        Cape("A1008", WitchCloak()),
        Wings("A1009", (0, -164, 206, 230), Fairy()),
        Cape("A1010", Leaves()),
        Wings("A1011", (0, -184, 236, 230), Dragon()),
        Wings("A1012", (0, -124, 178, 166), Honeybee()),
    ];

    /// <summary>
    /// All capes share one box, from -152 to 152 across and -46 to 150 down, so a new one has to
    /// stay inside it. The collar lies behind the drawing and the bow in front, in the icon only.
    /// </summary>
    private static CostumePiece Cape(string id, string drawing) => new(id, (-152, -46, 304, 196), CatSheets.Cape, drawing)
    {
        Icon = Shape("M-52-4L-72-42Q0-24 72-42L52-4Z", Cream, Edge) + drawing + At(0, -12, Bow(Gold, DeepGold), scale: 0.8),
    };

    /// <summary>
    /// The bounds passed in cover one wing, starting at x = 0, and are widened to hold its mirror
    /// image. A right edge of 196 becomes X = -196 and a width of 392; top and height are kept.
    /// </summary>
    private static CostumePiece Wings(string id, Box bounds, string wing) =>
        new(id, bounds with { X = -bounds.Right, Width = 2 * bounds.Right }, CatSheets.Wing, wing) { Icon = BothSides(wing) };

    private static string Hero() =>
        Cloth(Drape + "Q118 124 98 142Q50 128 0 146Q-50 128-98 142Q-118 124-146 128C-132 76-96 16-56-10Z", Red,
            BothSides(Shape("M52 6Q90 70 98 142L70 140Q72 70 52 6Z", DeepRed, opacity: 0.6) + Line("M82 30Q114 70 126 108", 5, White, 0.35)))
        + Shape(Figure.Star(new(0, 66), 38), Gold, Fine);

    /// <summary>
    /// The spots follow the curve of the cream trim, whose middle lies at y = 132. Each drops the
    /// square of its step from that: step 0 sits at (0, 132) and step 3 at (123, 123).
    /// </summary>
    private static string Royal() =>
        Cloth(Drape + "Q0 152-146 128C-132 76-96 16-56-10Z", Purple,
            BothSides(Line("M58-6C94 20 126 76 138 124", 22, Gold) + Shape(Figure.Star(new(68, 72), 13, 4, 0.4f), Gold)))
        + Shape("M-26 78L-32 42L-14 56L0 34L14 56L32 42L26 78Z", Gold, Fine)
        + Cord("M-134 122Q0 142 134 122", 26, Cream)
        + string.Concat(Enumerable.Range(-3, 7).Select(spot => Oval(spot * 41, 132 - (spot * spot), 3.5, 6, Ink)));

    /// <summary>
    /// The four facets meet at shared corners, (108, 4), (128, -44) and (134, -88). Move such a
    /// corner in both facets, and in the crease line that ends there, or a gap opens.
    /// </summary>
    private static string Paper() =>
        Shape("M0 0L126 46L108 4Z", Pink, Edge) + Shape("M0 0L108 4L168-14L128-44Z", "#d5e9fa", Edge)
        + Shape("M0 0L128-44L186-74L134-88Z", "#fdeecb", Edge) + Shape("M0 0L58-100L192-146L134-88Z", Cream, Edge)
        + Line("M58-100L134-88", 3, Ink, 0.5) + Line("M84-100L158-126M122-14l22-4", 3, Sky);

    /// <summary>Four of a shape that points right, fanned from below the shoulder to above it.</summary>
    private static string Fanned(string blade) => string.Concat(Enumerable.Range(0, 4).Select(step => At(0, 0, blade, 14 - (step * 19), 0.66 + (step * 0.11))));

    /// <summary>
    /// Fanned turns its blade by 14, -5, -24 and -43 degrees while it grows from 0.66 to 0.99. The
    /// second fan is the same idea at 0.62, laid over the roots of the long feathers.
    /// </summary>
    private static string Angel() => Glow(130, -76, 120, 130, Gold, 0.4)
        + Fanned(Shape("M0 0Q150-50 256-14Q226 56 0 0Z", Gold, 6) + Shape("M0 0Q140-44 230-12Q196 42 0 0Z", White) + Line("M120-2L200-6", 4, Sky))
        + At(0, 0, Fanned(Shape("M0 0Q150-56 256-14Q226 60 0 0Z", Cream, 8)), scale: 0.62) + Glint(212, -112, 13) + Glint(120, -168, 11) + Glint(182, 22, 10);

    private static string Membrane(string skin, string bone) =>
        Cloth("M0 0Q50-90 112-112Q176-98 200-30Q162-50 148 4Q112-24 90 30Q50-4 0 16Z", skin, Line("M112-112Q146-60 148 4M112-112Q106-40 90 30", 6, bone))
        + Shape("M102-110L112-130L124-108Z", Cream, 3) + Cord("M0 0Q50-90 112-110Q176-98 198-34", 7, bone) + Shine("M150-82q14 8 22 20");

    /// <summary>
    /// The gold spikes come first so that the membrane hides their feet. Everything is then turned
    /// and enlarged together, which is why the gem is placed in the membrane's own coordinates,
    /// close to its joint at (112, -112).
    /// </summary>
    private static string Dragon() => At(0, 0, Shape("M52-72L52-104L76-92L82-120L100-104ZM132-106L160-120L160-94L188-96L180-70Z", Gold, 3)
        + Membrane(Amber, DeepRed) + Glow(122, -46, 30, 36, Gold) + Cabochon(112, -106, 9, Mint), -8, 1.16);

    private static string Fairy() => Fanned(Shape("M0 0C80-34 180-52 214-16L196 0L214 16C180 52 80 34 0 0Z", Pink, Edge) + Shape("M20 0Q150-36 176 0Q150 36 20 0Z", Blush))
        + Floret(128, -116, 1.1, White, 3) + Floret(140, -12, 0.8, White, 3) + Floret(188, -110, 0.5, Pink, 2) + Glint(176, 14, 11) + Glint(90, -148, 10);

    private static string Honeybee()
    {
        // The relative steps of the hexagon add up to zero, so it closes at (100, 0), and the
        // three short veins start from its corners at (154, 0), (140, -22) and (140, 22).
        var wing = Cloth("M0 0C70-30 186-74 190-4C190 62 70 30 0 0Z", Frost, Line("M0 0H100l14-22h26l14 22l-14 22h-26l-14-22M154 0h36M140-22l12-22M140 22l12 22", 4, Gold)) + Shine("M162-24q10 4 13 14", 6);
        // The smaller lower wing is drawn first, so the full-size upper one overlaps it at the
        // shoulder.
        return At(0, 0, wing, 4, 0.78) + At(0, 0, wing, -32);
    }

    /// <summary>
    /// The pale line joins the stars at (72, 30), (98, 70), (74, 96) and (118, 108), so a star and
    /// its corner of the line must move together.
    /// </summary>
    private static string StarryNight() => Cloth(Drape + "Q0 160-146 128C-132 76-96 16-56-10Z", Midnight, Glow(0, 140, 190, 100, Purple) + Line("M-146 128Q0 160 146 128", 18, Gold)
        + BothSides(Line("M72 30L98 70L74 96L118 108", 2, Frost) + Starlet(98, 70, 11) + Starlet(118, 108, 9) + Glint(74, 96, 10, White) + Glint(72, 30, 8, White) + Starlet(36, 114, 7)))
        + Moonlet(0, 66, 1.6);

    /// <summary>
    /// The amber cape is a full backing; the plum one above it has a ragged hem, and the amber
    /// shows through its notches.
    /// </summary>
    private static string WitchCloak() => Shape(Drape + "Q0 152-146 128C-132 76-96 16-56-10Z", Amber, Edge)
        + Cloth(Drape + "Q116 100 98 136Q70 102 48 140Q20 108 0 146Q-20 108-48 140Q-70 102-98 136Q-116 100-146 128C-132 76-96 16-56-10Z", Plum,
            BothSides(Line("M44 14Q80 60 94 118", 8, Purple) + Glint(108, 84, 11) + Glint(56, 84, 8, Lilac)))
        + BothSides(Shape("M0 54L8 44L11 56L28 46L44 68Q30 62 26 74Q12 68 0 84Z", Amber));

    private static string Leaves()
    {
        // The stem end is at the origin and the leaf hangs down to y = 156, so At swings it about
        // its stem.
        static string Leaf(string color) => Shape("M0 0C-34 50-40 116 0 156C40 116 34 50 0 0Z", color, Fine) + Line("M0 40V134M-15 78L0 96L15 78M-13 106L0 120L13 106", 3, Cream, 0.7);
        // Outer leaves go first and the middle one last, so each covers the inner edge of those
        // beside it.
        return BothSides(At(46, -8, Leaf(DeepMint), -37, 1.04) + At(28, -12, Leaf(Mint), -19, 1.02)) + At(0, -12, Leaf(DeepMint));
    }

    /// <summary>
    /// The lower wing is drawn first and the upper one covers its root. The eyespots swap colours:
    /// the lower wing's takes the upper colour and the upper wing's the lower one.
    /// </summary>
    private static string ButterflyWing(string upper, string lower) =>
        Shape("M0 0C60-20 140-14 140 32C136 84 50 76 0 0Z", lower, Edge) + Dot(102, 30, 16, Cream) + Dot(102, 30, 8, upper)
        + Cloth("M0 0C30-100 120-160 178-136C214-100 170-4 0 0Z", upper, Line("M178-136C214-100 170-4 0 0", 24, lower) + Line("M10-8L96-62", 4, White, 0.6))
        + Dot(134, -90, 22, Cream) + Dot(134, -90, 11, lower) + Dot(118, -46, 7, Cream) + Dot(164, -118, 6, Cream);
}
