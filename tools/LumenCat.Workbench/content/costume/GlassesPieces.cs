/*
 * Builds eyewear from outlines held as path strings, which are reused for glass, rim and clipping.
 * The single-lens outlines describe the lens at positive x, and BothSides supplies its partner;
 * Visor and Domino span both eyes in one closed path. Glasses and Mask wrap drawings in common
 * boxes, while pieces that reach further, such as the snorkel, state their own. Order matters
 * throughout: straps and feathers go first, then glass, then rims and shine.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Spectacles and sunglasses.</summary>
internal sealed class GlassesPieces : CostumeSet
{
    /// <summary>
    /// Meant for the side where x is positive, around x 60; BothSides makes the pair.
    /// </summary>
    private const string HeartLens = "M60-20C20-44 6-70 16-92C24-110 50-110 60-92C70-110 96-110 104-92C114-70 100-44 60-20Z";
    /// <summary>
    /// Two half arcs of radius 43 starting at x 16, so the centre is (59, -64). Monocle and Goggles
    /// repeat that centre as a number and must change with it.
    /// </summary>
    private const string RoundLens = "M16-64a43 43 0 1 0 86 0a43 43 0 1 0-86 0Z";
    private const string StarLens = "M62-120L80-93L112-83L92-56L93-22L62-33L30-22L31-56L12-83L44-93Z";
    private const string SquareLens = "M30-97H92Q106-97 105-82L102-52Q100-32 80-32H40Q20-32 18-52L16-82Q15-97 30-97Z";
    /// <summary>
    /// S mirrors the preceding control point about (0, -58), which keeps the notch over the nose
    /// symmetrical.
    /// </summary>
    private const string Visor = "M-70-106H70Q112-106 112-66Q112-26 66-26C26-26 26-58 0-58S-26-26-66-26Q-112-26-112-66Q-112-106-70-106Z";

    // The eyeholes run against the outline, which leaves them unfilled.
    private const string Domino = "M0-100C40-126 84-104 132-114C132-50 100-20 60-22C26-24 22-56 0-56S-26-24-60-22C-100-20-132-50-132-114C-84-104-40-126 0-100Z"
        + "M29-64a29 28 0 1 0 58 0a29 28 0 1 0-58 0ZM-87-64a29 28 0 1 0 58 0a29 28 0 1 0-58 0Z";

    /// <summary>
    /// Glasses takes the lens outline once for the rim and again inside the glass argument; pass
    /// the same constant to both, or the tint will not fill the rim.
    /// </summary>
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Glasses("A1401", RoundLens, frame: Gold, Shape(RoundLens, "#dff1ff", opacity: 0.22)),
        Glasses("A1402", HeartLens, frame: DeepPink, Shape(HeartLens, "#e5437a", opacity: 0.62)),
        Glasses("A1403", StarLens, frame: Gold, Shape(StarLens, Purple, opacity: 0.6) + Glint(40, -74, 9, White), shine: "M74-50l8-12"),
        new("A1404", (8, -114, 134, 122), CatSheets.Glasses, Monocle()),
        new("A1405", (-134, -138, 290, 144), CatSheets.Glasses, DivingMask()),
        Glasses("A1406", SquareLens, frame: Red, Shape(SquareLens, White, opacity: 0.16), shine: "M82-86q10 0 11 10"),
        Mask("A1407", Goggles()),
        new("A1408", (-156, -138, 312, 124), CatSheets.Glasses, Masquerade()),
        new("A1409", (-118, -138, 254, 116), CatSheets.Glasses, Patch()),
        Mask("A1410", SleepMask()),
    ];

    /// <summary>
    /// The rim follows the glass to cover its edge, and shine comes last. The shine path is
    /// repeated by BothSides, so give it in coordinates of the lens at positive x.
    /// </summary>
    private static CostumePiece Glasses(string id, string lens, string frame, string glass, string shine = "M80-92q9 3 12 13") => new(id, (-132, -114, 264, 100), CatSheets.Glasses,
        Cord("M-14-74Q0-84 14-74", 4, frame) + BothSides(Cord("M104-76L126-84", 4, frame) + glass + Cord(lens, 4, frame) + Shine(shine)));

    private static CostumePiece Mask(string id, string drawing) => new(id, (-138, -116, 276, 104), CatSheets.Glasses, drawing);

    /// <summary>
    /// No BothSides here, so one eye is covered. The beads sit 43 units from the lens centre,
    /// exactly on the rim, and the two end jewels hide the ends of the chain.
    /// </summary>
    private static string Monocle() => Cord("M92-32C98 14 140 10 132-66", 2, Gold) + Shape(RoundLens, Frost, opacity: 0.25) + Cord(RoundLens, 7, Gold)
        + At(59, -64, Radial(12, Dot(0, -43, 2, Cream))) + Shine("M74-93q11 4 14 15") + Cabochon(92, -32, 7, Ruby) + Cabochon(132, -66, 7, Gold) + Glint(96, -104, 11, White);

    /// <summary>
    /// The tube rises along x 142, and the red cap, 132 to 152 wide, is centred on it and covers
    /// its open end. Straps start at x 108, under the visor's edge at 112.
    /// </summary>
    private static string DivingMask() => BothSides(Cord("M108-72L128-76", 14, Navy)) + Cord("M96-10Q142 4 142-40V-122", 11, Gold) + Rect((132, -135, 20, 20), Red, 3.5, 5)
        + Shape(Visor, Sky, opacity: 0.36) + Cord(Visor, 8, "#5fcfd0") + Shine("M-96-72l16-20M-12-80l10-14M4-82l9-12");

    /// <summary>
    /// Rivets at radius 45 follow the leather rim, whose centre line is at 43, so they show on top
    /// of it; the gold ring at 36 lies just inside.
    /// </summary>
    private static string Goggles() => Cord("M-14-72Q0-80 14-72", 10, Leather) + BothSides(Cord("M106-68L128-74", 20, Leather) + Dot(124, -73, 4, Gold, 2)
        + Shape(RoundLens, Sky, opacity: 0.34) + Cord(RoundLens, 12, Leather) + Cord(Figure.Disc(new(59, -64), 36), 3, Gold)
        + At(59, -64, Radial(8, Dot(0, -45, 2, Cream))) + Shine("M72-86q8 3 10 12"));

    /// <summary>
    /// A stroke straddles its path, so clipping the 12-unit gold line to Domino keeps the inner 6
    /// units, around the eyeholes too. The plain line afterwards restores the dark outline.
    /// </summary>
    private static string Masquerade() => BothSides(Shape(Figure.Leaf(new(104, -84), new(156, -78), 26), Sky, 3) + Shape(Figure.Leaf(new(100, -84), new(154, -118), 30), Pink, 3)
            + Shape(Figure.Leaf(new(90, -90), new(112, -137), 28), Lilac, 3))
        + Shape(Domino, Plum) + Clipped(Domino, Line(Domino, 12, Gold)) + Line(Domino, Fine)
        + BothSides(Line("M98-80q14 4 18-8q0-8-8-6", 3, Gold) + Dot(104, -62, 3.5, Cream) + Dot(98, -50, 2.5, Cream))
        + Shape("M0-130L15-102L0-78L-15-102Z", Gold, 3) + Cabochon(0, -102, 7, Ruby);

    /// <summary>
    /// The strap is two strokes with a gap between x 40 and 90, which the patch covers. The bones
    /// precede the skull so that it overlaps them.
    /// </summary>
    private static string Patch() => Cord("M-112-131Q-10-128 40-94M90-76L128-66", 4, Soot)
        + Shape("M22-94Q60-108 98-88C104-46 84-26 58-26C30-26 14-54 22-94Z", Soot, Fine)
        + Line("M42-58L76-42M76-58L42-42", 4.5, Cream) + Shape("M44-70L45-89L54-82H64L73-89L74-70C72-55 46-55 44-70Z", Cream) + Dot(53, -71, 3.2, Soot) + Dot(65, -71, 3.2, Soot);

    /// <summary>
    /// The cream cord is drawn before the fill, so its outer half remains as piping; DivingMask
    /// draws its cord afterwards and keeps the full width.
    /// </summary>
    private static string SleepMask() => BothSides(Cord("M110-70L129-74", 10, Pink)) + Cord(Visor, 8, Cream) + Shape(Visor, Lilac, 3)
        + BothSides(Line("M34-70Q58-46 82-70M42-63l-5 9M58-57v10M74-63l5 9", Fine) + Oval(92, -48, 10, 6, Pink)) + Moonlet(0, -86, 0.6) + Glint(-88, -88, 7, White) + Glint(88, -88, 7, White);
}
