/*
 * Builds the headwear and lists it together with the hoods drawn in the other half of this class.
 * Hat wraps a drawing in a box of its own, while Hood derives one from a top. Some hats are drawn
 * around a local origin and then placed, tilted or scaled by At in Pieces, so their coordinates
 * mean nothing without that call. Within a drawing, brims and trailing parts come first, crowns
 * next and ornaments last. The straw hat is the exception in having two textures.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Hats, which leave the ears out, and hoods, which cover them.</summary>
internal sealed partial class HatPieces : CostumeSet
{
    private const string Straw = "#f5d78e", DeepStraw = "#ddb062", Khaki = "#e8d5a6";

    /// <summary>
    /// The property builds its whole list, drawings included, whenever it is read. For placed hats,
    /// move or tilt the At call and its box together: the mushroom's top at -288 becomes -288 * 0.8
    /// - 40, about -270.
    /// </summary>
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1601", (-172, -262, 344, 150), new CostumeTexture(CatSheets.Hat, StrawBack(), "_B"), new CostumeTexture(CatSheets.Hat, StrawFront(), "_F")),
        Hat("A1602", (-58, -322, 116, 158), Party()),
        Hood("A1603", top: -262, Frog()),
        Hat("A1604", (-140, -366, 280, 222), Witch()),
        Hat("A1605", (-96, -330, 192, 168), Chef()),
        Hat("A1606", (-112, -356, 224, 196), Crown()),
        Hat("A1607", (-98, -252, 222, 110), At(0, -176, Sailor(), degrees: -5)),
        Hat("A1608", (-104, -262, 216, 106), At(4, -178, Beret(), degrees: 7)),
        Hat("A1609", (-102, -272, 204, 114), At(0, -40, Mushroom(), scale: 0.8)),
        Hat("A1610", (-146, -338, 292, 106), At(0, -278, Halo())),
        Hat("A1611", (-94, -312, 276, 156), Nightcap()),
        Hood("A1612", top: -384, Bunny()),
        Hood("A1613", top: -250, Bear()),
        new("A1614", (-212, -318, 424, 366), CatSheets.Hat, Shark()),
        Hood("A1615", top: -274, Strawberry()),
        Hat("A1616", (-128, -276, 256, 130), Explorer()),
        Hat("A1617", (-112, -338, 224, 182), At(0, -182, TopHat(), degrees: -6)),
        Hat("A1618", (-138, -214, 276, 102), Wreath()),
    ];

    /// <summary>
    /// Takes a full box because hats differ in width and height, unlike the hoods, which share an
    /// outline.
    /// </summary>
    private static CostumePiece Hat(string id, Box bounds, string drawing) => new(id, bounds, CatSheets.Hat, drawing);

    /// <summary>
    /// Centred at -164 with a radius of 168, so its ends meet the tips of the front brim at (-168,
    /// -164) and (168, -164). Change both layers together.
    /// </summary>
    private static string StrawBack() => Oval(0, -164, 168, 46, DeepStraw, Edge);

    /// <summary>
    /// The brim comes first so that the crown overlaps it. The red band belongs to the crown's
    /// pattern, which trims its ends at the crown's sides; the bow lies outside so that it can
    /// overhang.
    /// </summary>
    private static string StrawFront() =>
        Cloth("M-168-164C-130-196 130-196 168-164C150-128 90-146 0-146S-150-128-168-164Z", Straw, Line("M-150-160C-120-146-70-160 0-159S120-146 150-160", 3, DeepStraw))
        + Cloth("M-66-178C-72-280 72-280 66-178Q0-160-66-178Z", Straw,
            Line("M-60-218q60 14 120 0M-46-236q46 10 92 0", 3, DeepStraw) + Cord("M-72-190Q0-170 72-190", 20, Red))
        + At(42, -186, Bow(Red, DeepRed), degrees: -10, scale: 0.55);

    /// <summary>
    /// The puffs run from the outside in, so the middle one lies on top. They follow the hem: puff
    /// 0 is at -177 and puff 2 at x 42, 6 units higher at -183.
    /// </summary>
    private static string Party() =>
        Cloth("M0-294L48-184Q0-168-48-184Z", Sky, Line("M-40-196L50-226M-40-232L50-262", 14, Cream) + Line("M8-290L50-184", 14, Navy, 0.2))
        + string.Concat(new[] { -2, 2, -1, 1, 0 }.Select(puff => Dot(puff * 21, -177 - (puff * puff * 1.5), 12, Pink, Fine)))
        + Shape(Figure.Rosette(new(0, -300), 7, 14, 23), Gold, Fine);

    private static string Witch() => Shape("M-136-172C-90-214 90-214 136-172C96-140-96-140-136-172Z", Plum, Edge) + Line("M-112-171C-70-152 70-152 112-171", 3, Gold)
        + Cloth("M-66-184C-50-240-38-310 8-348C40-370 84-346 102-312Q66-328 44-312C40-270 56-226 66-184Q0-162-66-184Z", Purple,
            Line("M46-318C38-270 56-226 66-184", 24, Plum, 0.6) + Cord("M-70-202Q0-178 70-202", 22, Amber)
            + Starlet(-16, -250, 13) + Starlet(16, -288, 9) + Glint(20, -232, 8, Cream) + Glint(18, -326, 7, Cream))
        + Rect((-18, -207, 36, 34), Gold, Fine, 7) + Rect((-7, -197, 14, 14), Plum, 3, 3) + Line("M102-312v20", 3) + Moonlet(102, -274, 0.95);

    /// <summary>
    /// The cuff starts at -214 and the puffed top ends at -204, so the cuff, drawn second, hides
    /// the gathered edge.
    /// </summary>
    private static string Chef() => Cloth("M-54-204L-58-238C-108-246-98-312-46-302C-34-336 34-336 46-302C98-312 108-246 58-238L54-204Z", White,
            Line("M84-284Q90-244 54-238V-204", 18, Frost) + BothSides(Line("M24-214L28-254M46-302q4 10 1 20", Fine, "#c9d6e6")))
        + Cloth("M-58-214Q0-202 58-214L60-176Q0-160-60-176Z", White, Line("M-60-182Q0-166 60-182", 9, Red))
        + Shape("M-20-192Q-4-208 12-195L22-201V-183L12-189Q-4-176-20-192Z", Gold, 3) + Dot(-10, -193, 2, Ink);

    /// <summary>
    /// The ruby dome precedes the gold points and shows between them. Jewels sit on the tips, for
    /// instance (92, -270) over the tip at (92, -266), and the white trim comes late to cover the
    /// metal's lower edge before its dark flecks are added.
    /// </summary>
    private static string Crown() => Glow(0, -256, 124, 104, "#fff3c4", 0.9)
        + Cloth("M-66-200C-110-316 110-316 66-200Z", Ruby, Line("M60-270Q80-240 64-200", 22, DeepRed)) + Cord("M0-284V-310", 8, Gold)
        + Starlet(0, -328, 23, Gold, Fine) + Cabochon(0, -327, 7, Sky)
        + Cloth("M-68-186L-92-266L-56-234L-42-276L-20-240L0-288L20-240L42-276L56-234L92-266L68-186Z", Gold, Line("M-76-202Q0-188 76-202", 12, DeepGold))
        + BothSides(Cabochon(92, -270, 9, Cream) + Cabochon(42, -280, 8, Cream) + Cabochon(44, -218, 9, Mint)) + Cabochon(0, -290, 9, Cream)
        + Shape("M0-244L16-222L0-201L-16-222Z", Sky, 3) + Shine("M-7-223l6-9", 3)
        + Cord("M-66-184Q0-170 66-184", 22, White) + Strung(2, 56, -177, 5, _ => Shape("M0-7L4 5H-4Z", Soot))
        + Glint(-76, -314, 14) + Glint(72, -322, 11) + Glint(106, -226, 9);

    /// <summary>
    /// Drawn around its own origin; Pieces lifts it to -176 and tilts it by -5 degrees. The ribbon
    /// tails go first so that the band covers where they begin.
    /// </summary>
    private static string Sailor() => Shape("M56-10Q92-14 120 12L102 14L104 30Q84 4 56 2Z", Navy, Fine)
        + Cloth("M-62-20C-136-50-60-72 0-72S136-50 62-20Z", White, Line("M-84-30Q0-10 84-30", 18, Frost))
        + Cloth("M-64-28Q0-14 64-28V0Q0 16-64 0Z", Navy, Line("M-64-13Q0 2 64-13", Fine, White))
        + At(0, -42, Line("M0-10V14M-8-5H8M-14 4Q0 24 14 4", 4, Navy) + Line(Figure.Disc(new(0, -15), 4), 3, Navy));

    /// <summary>
    /// Also drawn around a local origin. The headband precedes the cloth, which overlaps its upper
    /// edge, and leaves the lower edge visible.
    /// </summary>
    private static string Beret() => Cord("M4-60q0-12 8-15", 7, DeepRed) + Cord("M-58-2Q0 14 58-2", 12, DeepRed)
        + Cloth("M-62-6C-134-10-92-64 0-64C96-64 138 0 62-4Q0 6-62-6Z", Red, Line("M-84-8Q0 8 104-12", 18, DeepRed, 0.5)) + Shine("M-66-36q16-12 38-15", 5);

    /// <summary>
    /// The cream underside with its gills comes first, and the cap overlaps its top. Sizes here are
    /// before the 0.8 scale applied in Pieces.
    /// </summary>
    private static string Mushroom() => Cloth("M-112-186H112C96-146-96-146-112-186Z", Cream, Strung(5, 90, -172, 6, _ => Line("M0-10V14", 3, Toast)), Fine)
        + Cloth("M0-288C70-288 112-238 124-200C128-166 60-176 0-176S-128-166-124-200C-112-238-70-288 0-288Z", Red,
            Line("M-124-184Q0-174 124-184", 22, DeepRed, 0.5) + Oval(-44, -240, 24, 19, Cream) + Oval(34, -268, 22, 14, Cream) + Oval(24, -212, 17, 14, Cream)
            + Oval(90, -222, 20, 20, Cream) + Oval(-102, -208, 15, 14, Cream) + Dot(-26, -198, 7, Cream));

    /// <summary>
    /// The wings start at x 72 and the ring's centre line reaches 70, so the ring, drawn later,
    /// covers their roots. Pieces raises the whole drawing to -278.
    /// </summary>
    private static string Halo() => Glow(0, 0, 132, 62, "#fff3c4")
        + BothSides(Cloth("M72 0C80-34 112-34 140-48Q146-26 126-18Q138-6 114 0Q116 16 92 12Q78 14 72 0Z", White, Line("M126-18l-22 5M114 0l-18-2", 3, Sky), Fine))
        + Cord("M-70 0a70 22 0 1 0 140 0a70 22 0 1 0-140 0Z", 12, Gold) + Shine("M-56 13q14 7 32 8") + Starlet(0, 22, 15, Cream, 3)
        + Glint(-34, -46, 11) + Glint(44, -44, 8) + Glint(104, 34, 9);

    /// <summary>
    /// The wide cream line runs over the outlined puffs and hides the outlines between them,
    /// leaving a scalloped edge above and below. The star at (154, -194) covers the cap's drooping
    /// tip at (152, -212).
    /// </summary>
    private static string Nightcap() => Cloth("M-78-186C-74-262-30-312 34-306C100-300 142-262 152-212Q112-246 74-244Q82-214 78-186Z", Midnight,
            Line("M74-244Q60-252 48-250", Fine) + Moonlet(-18, -240, 1.05) + Starlet(30, -276, 11) + Starlet(40, -220, 10) + Starlet(98, -266, 9)
            + Glint(-56, -214, 7, Frost) + Glint(-8, -282, 6, Frost) + Glint(66, -282, 6, Frost) + Glint(128, -244, 5, Frost))
        + Strung(3, 72, -179, 6, _ => Dot(0, 0, 18, Cream, Fine)) + Line("M-72-185Q0-173 72-185", 24, Cream)
        + Glow(154, -194, 44, 44, "#fff3c4") + Starlet(154, -194, 26, Gold, Fine);

    /// <summary>
    /// The top button precedes the crown, whose peak at about -261 hides its lower part. In the
    /// compass, the red and navy triangles share the edge from (4, -201) to (-4, -207), whose
    /// middle is the dial's centre, (0, -204).
    /// </summary>
    private static string Explorer() => Oval(0, -264, 13, 9, Khaki, Fine) + Shape("M-78-198H78L124-166C96-142-96-142-124-166Z", Khaki, Edge)
        + Line("M-104-166C-70-153 70-153 104-166", 3, Toast)
        + Cloth("M-78-188C-84-286 84-286 78-188Q0-166-78-188Z", Khaki, BothSides(Line("M6-262Q40-244 42-190", 3, Toast)) + Cord("M-82-198Q0-174 82-198", 14, Leather))
        + Sprig(58, -192, 96, -244, 26) + Dot(0, -204, 18, Gold, Fine) + Dot(0, -204, 12, Cream) + Shape("M6-214L4-201L-4-207Z", Red) + Shape("M-6-194L4-201L-4-207Z", Navy);

    /// <summary>
    /// The feather comes between brim and crown so that the crown hides its inner side, and the
    /// rosette later covers its root. The lid is an oval of radius 66 at -134, matching the crown's
    /// flat top from -66 to 66.
    /// </summary>
    private static string TopHat() => Shape("M-104-14Q0-30 104-14C100 32-100 32-104-14Z", Soot, Edge) + Line("M-90-4C-60 18 60 18 90-4", 3, Gold)
        + Shape(Figure.Leaf(new(48, -24), new(104, -112), 34), White, Fine) + Line("M52-30L92-92", 2.5, Sky)
        + Cloth("M-66-134H66Q54-70 56-10Q0 6-56-10Q-54-70-66-134Z", Soot,
            Line("M-40-120Q-32-80-34-48", 10, White, 0.22) + Cord("M-60-30Q0-12 60-30", 26, Ruby) + Line("M-60-41Q0-23 60-41", 3, Gold))
        + Oval(0, -134, 66, 15, "#6e677d", Edge) + Shape(Figure.Rosette(new(42, -26), 8, 15, 24), Gold, 3) + Cabochon(42, -26, 9, Sky) + Glint(-88, -92, 12) + Glint(-94, -56, 7);

    /// <summary>
    /// The blossoms follow the branch: its middle is at -178 and its ends 28 units lower, at -150,
    /// the same figures Strung receives. They shrink from scale 1.4 at step 0 to 1.01 at step 3,
    /// with Blush on even steps.
    /// </summary>
    private static string Wreath() => Cord("M-116-150Q0-206 116-150", 6, Leather)
        + BothSides(Sprig(20, -180, 36, -212, 20) + Sprig(62, -170, 70, -138, 20) + Sprig(96, -160, 124, -186, 20) + Sprig(112, -148, 132, -116, 20))
        + Strung(3, 112, -178, -28, step => Sakura(0, 0, 1.4 - (step * 0.13), step % 2 == 0 ? Blush : Pink));
}
