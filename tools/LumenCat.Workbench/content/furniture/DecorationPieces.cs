/*
 * Draws the standing decorations, each as one string of shapes built by its own method, and lists
 * them in Pieces with the box that their icon art fills. The origin is the middle of the lower
 * edge, so the floor is at 0 and heights are negative. Terms are joined from back to front: a
 * later shape covers an earlier one, and many joints are hidden that way, so the order of a sum
 * matters. Smaller methods such as SideTable, Turret and Toadstool supply parts that a drawing
 * repeats or shares. Nothing changes between calls.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What stands by the wall to be looked at.</summary>
internal sealed class DecorationPieces : FurnitureSet
{
    /// <summary>
    /// The stalk meets the leaf at the origin and the tip points up to -140, so turning and scaling
    /// a leaf leaves it attached to its stem.
    /// </summary>
    private const string SplitLeaf = "M0 0C26 22 66 10 70-26L34-34L70-46Q69-62 62-76L28-66L54-92Q36-122 0-140Q-36-122-54-92L-28-66L-62-76Q-69-62-70-46L-34-34L-70-26C-66 10-26 22 0 0Z";

    /// <summary>
    /// X and Y are where stem and leaf meet. Monstera reads the table twice, once for stems and
    /// once for leaves, so a new row brings both.
    /// </summary>
    private static readonly (int X, int Y, int Degrees, double Scale, string Color)[] Leaves =
    [
        (6, -320, 6, 1.05, DeepMint), (-54, -262, -42, 0.92, Mint), (56, -246, 46, 0.9, Mint), (-50, -176, -74, 0.72, DeepMint), (48, -166, 80, 0.7, DeepMint),
    ];

    /// <summary>
    /// Each box is centred on x = 0 and ends at -2, which is where a floor shadow at -16 with a
    /// half height of 14 ends. The boxes are not measured from the drawings, so a drawing that
    /// grows needs its box changed by hand. Reading this property builds the drawings afresh.
    /// </summary>
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R2001", (-160, -472, 320, 470), RoomLayout.Decoration, Monstera()),
        new("R2002", (-124, -384, 248, 382), RoomLayout.Decoration, GoldfishBowl()),
        new("R2003", (-160, -450, 320, 448), RoomLayout.Decoration, Bonsai()),
        new("R2004", (-160, -460, 320, 458), RoomLayout.Decoration, Telescope()),
        new("R2005", (-160, -380, 320, 378), RoomLayout.Decoration, Sandcastle()),
        new("R2006", (-156, -420, 312, 418), RoomLayout.Decoration, Cauldron()),
        new("R2007", (-146, -450, 292, 448), RoomLayout.Decoration, CakeStand()),
        new("R2008", (-152, -390, 304, 388), RoomLayout.Decoration, ToadstoolLamp()),
        new("R2009", (-136, -420, 272, 418), RoomLayout.Decoration, Bookshelf()),
        new("R2010", (-134, -404, 268, 402), RoomLayout.Decoration, Globe()),
        new("R2011", (-162, -476, 324, 474), RoomLayout.Decoration, Fountain()),
        new("R2012", (-150, -400, 300, 398), RoomLayout.Decoration, Drum()),
    ];

    /// <summary>
    /// All stems come before all leaves, so no stem crosses a leaf. The outline width is divided by
    /// the leaf's scale to come out as Edge after scaling; the veins are not corrected, so at scale
    /// 0.7 their 4 becomes 2.8. Stems start at -110, behind the pot's rim, which covers -130 to
    /// -100.
    /// </summary>
    private static string Monstera() => FloorShadow(-16, 92, 14)
        + string.Concat(Leaves.Select(leaf => Cord($"M0-110Q0 {leaf.Y + 30} {leaf.X} {leaf.Y}", 6, DeepMint)))
        + string.Concat(Leaves.Select(leaf => At(leaf.X, leaf.Y,
            Shape(SplitLeaf, leaf.Color, Edge / leaf.Scale) + Line("M0-8V-112M0-22l22-4M0-22l-22-4M0-48l18-8M0-48l-18-8", 4, Cream, 0.55), leaf.Degrees, leaf.Scale)))
        + Cloth("M-66-112H66L52-24Q50-12 36-12H-36Q-50-12-52-24Z", Clay, Line("M-64-56l16-14l16 14l16-14l16 14l16-14l16 14l16-14l16 14", 6, Cream) + Rect((-70, -112, 140, 20), Ink, opacity: 0.12))
        + Rect((-76, -130, 152, 30), Clay, Edge, radius: 12) + Shine("M-58-117h30", 5);

    /// <summary>
    /// The table top's upper edge is at -160. The fish bowl and the bonsai dish both end at -162 to
    /// meet it, so a change of height here must be made in both.
    /// </summary>
    private static string SideTable(string color) => FloorShadow(-16, 112, 13) + Cord("M-70-64H70", 9, color) + BothSides(Cord("M60-140L82-20", 15, color)) + Rect((-112, -160, 224, 24), color, Edge, radius: 11);

    /// <summary>
    /// There are seven pebbles but six colours in Spectrum, so i % 6 brings the last one back to
    /// the first colour. Their heights alternate between -170 and -176.
    /// </summary>
    private static string GoldfishBowl() => SideTable(Wood)
        + Cloth("M-68-362C-150-310-130-190-56-162H56C130-190 150-310 68-362Z", "#eef9fe", Shape("M-130-322q32-14 65 0t65 0t65 0t65 0V-150H-130Z", Sky)
            + Line("M56-170q-18-26 0-48t2-46M78-180q16-22 2-46", 10, DeepMint) + Repeat(7, i => Dot(-66 + (i * 22), -170 - (i % 2 * 6), 14, Spectrum[i % 6], 3))
            + At(-10, -258, Fish("#f9a152", 3), scale: 1.4) + Dot(-62, -286, 6, Ice) + Dot(-50, -304, 8, Ice))
        + Rect((-80, -378, 160, 20), Ice, Edge, radius: 10) + Shine("M-98-268q-2 36 18 60", 8);

    /// <summary>
    /// Each blossom cloud is centred near the tip of a branch or of the trunk and hides its end.
    /// The dish comes after the trunk, whose foot at -212 it covers.
    /// </summary>
    private static string Bonsai() => SideTable(DeepRed) + Cord("M0-270Q50-270 90-306M-10-290Q-50-290-86-310", 11, DeepWood) + Cord("M-6-212C50-250-50-290 4-370", 26, DeepWood)
        + BlossomCloud(-96, -326, 54) + BlossomCloud(98, -316, 52) + BlossomCloud(4, -378, 66) + Oval(0, -210, 70, 16, Mint, Fine)
        + Shape("M-88-210H88Q86-168 62-162H-62Q-86-168-88-210Z", Navy, Edge) + Bloom(0, -186, 0.7, White, 0) + Bloom(118, -220, 0.55) + Bloom(-126, -30, 0.6);

    /// <summary>
    /// The tube is drawn level around its pivot at (0, -316), then turned by -30 degrees, which
    /// lifts the wide end on the right. The four stars follow the corners of the zigzag line, at x
    /// -18, 11.5, 41 and 70.5, so line and formula must change together. The hub comes last to
    /// cover the tops of the legs.
    /// </summary>
    private static string Telescope() => FloorShadow(-16, 120, 13) + Cord("M0-250V-40", 13, DeepWood) + BothSides(Cord("M0-120H56", 5, Gold) + Cord("M8-250L96-24", 15, Wood) + Dot(96, -22, 12, Gold, Fine))
        + At(0, -316, Rect((-156, -13, 50, 26), DeepGold, Edge, radius: 5) + Rect((-120, -24, 80, 48), Gold, Edge, radius: 6) + Rect((-56, -35, 164, 70), Navy, Edge, radius: 8)
            + Rect((-62, -39, 20, 78), Gold, Fine, radius: 6) + Rect((92, -45, 42, 90), Gold, Edge, radius: 8) + Oval(136, 0, 13, 41, Ice, Edge)
            + Line("M-18 10L14-14L42 12L70-10", 2.5, Moonlight) + Repeat(4, i => Glint(-18 + (i * 29.5f), 11 - (i % 2 * 23), 11, Moonlight)) + Shine("M-108-11h34M102-30h16", 5), -30)
        + Dot(0, -266, 26, Gold, Edge) + Dot(0, -266, 9, DeepGold, 3) + Starlet(-84, -410, 22) + Glint(-20, -440, 13, Gold);

    /// <summary>
    /// The battlements use 0.5, 0.3, 0.4 and 0.3 of half, and H{half} closes the remaining 0.5,
    /// which keeps them symmetrical. With half = 50 the steps are 25, 15, 20, 15 and 25. They rise
    /// 30 above height, so a turret of 260 reaches -290.
    /// </summary>
    private static string Turret(double x, int half, int height) => At(x, 0,
        Shape($"M{-half - 6}-40L{-half} {-height}v-30h{N(half * 0.5)}v14h{N(half * 0.3)}v-14h{N(half * 0.4)}v14h{N(half * 0.3)}v-14H{half}v30L{half + 6}-40Z", Sand, Edge)
        + Line($"M{6 - half} {8 - height}H{half - 6}", 5, DeepSand) + Shape($"M-10 {58 - height}v-18a10 10 0 0 1 20 0v18Z", DeepWood, 3));

    /// <summary>
    /// The flagpole starts at -280, behind the middle battlement that reaches -290, so it must be
    /// drawn before the turret. The heap of sand comes after the walls and hides their feet at -40.
    /// </summary>
    private static string Sandcastle() => FloorShadow(-18, 160, 14) + Line("M0-280V-372", Edge) + Shape("M0-372L66-350L0-328Z", Red, Fine) + Turret(0, 50, 260) + BothSides(Turret(92, 36, 176))
        + Rect((-62, -146, 124, 110), Sand, Edge) + Shape("M-30-40V-86a30 30 0 0 1 60 0V-40Z", DeepWood, Fine) + Shape("M-156-18Q-146-62-90-50Q0-36 90-50Q146-62 156-18Q0-4-156-18Z", DeepSand, Edge)
        + At(0, -152, Scallop(Blush), scale: 0.7) + Starlet(-104, -48, 24, Clay) + At(104, -32, Scallop(Lavender), 16, 0.75);

    /// <summary>
    /// The rim covers the lower part of the brew's bubbles, so they seem to rise from inside. The
    /// loose bubbles climb 28 at a time and shrink by 2, while i * 37 % 100 scatters them sideways:
    /// x is -70, -33, 4 and -59. The top one, at -396 with radius 15, reaches -411, just inside the
    /// box that starts at -420.
    /// </summary>
    private static string Cauldron() => FloorShadow(-16, 140, 13) + Glow(0, -270, 160, 150, "#c9f5b8", 0.8) + Cord("M96-370L40-230", 12, Wood) + BothSides(Cord("M76-80L98-24", 18, "#5d5478") + Cord("M116-204c46-6 40 56 6 48", 7, Gold))
        + Shape("M-96-236C-164-150-116-56 0-56C116-56 164-150 96-236Z", "#6f6592", Edge) + Repeat(4, i => Dot(-66 + (i * 44), -252 - (i % 2 * 10), 30, "#b5eea0", Fine))
        + Rect((-120, -250, 240, 30), Purple, Edge, radius: 15) + Shape("M-74-252H-10V-224Q-20-204-32-222V-200Q-46-178-58-200V-222Q-76-216-74-252Z", "#b5eea0", Fine)
        + At(4, -150, SleepyMoon(), scale: 0.65) + Glint(56, -166, 13, Gold) + Shine("M-100-170q-4 30 10 54", 7) + Cord("M-52-18H52", 13, DeepWood)
        + Shape("M-46-26Q-60-56-32-76Q-28-56-16-56Q-16-84 6-98Q8-66 22-58Q32-62 36-76Q60-50 44-26Z", "#f9a152", Fine) + Shape("M-18-28Q-22-48 0-62Q22-46 18-28Z", Moonlight)
        + Repeat(4, i => At(-70 + (i * 37 % 100), -312 - (i * 28), Dot(0, 0, 21 - (i * 2), i % 2 == 0 ? Lavender : "#d5f7c6", 3) + Shine("M-9-3q2-6 8-7", 3))) + Glint(-108, -366, 16, Gold) + Glint(126, -312, 13, Gold);

    private static string Cupcake(string icing) => Shape("M-25-30H25L18 0H-18Z", Straw, Fine) + Line("M-8-24v18M8-24v18", 3, Wood)
        + Shape("M-26-28Q-36-46-18-50Q-16-68 0-68Q16-68 18-50Q36-46 26-28Z", icing, Fine) + Dot(0, -72, 7, Red, 3);

    /// <summary>
    /// Plates lie at -88, -207 and -326 and are drawn last, to hide the bottoms of what they carry.
    /// Their lace has 7, 6 and 5 dots; dividing by 2.0 keeps the half step that centres an even
    /// row, so tier 1 runs from -87.5 to 87.5 in steps of 35. The cupcakes take Spectrum[2] to
    /// Spectrum[5], the end of the array, so a fifth one would fail.
    /// </summary>
    private static string CakeStand() => FloorShadow(-16, 110, 13) + Cord("M0-60V-300", 9, Gold) + Shape("M-66-14Q-14-30-12-76H12Q14-30 66-14Z", Gold, Edge)
        + Repeat(4, i => At(-99 + (i * 66), -88, Cupcake(Spectrum[i + 2])))
        + Repeat(6, i => At(-58 + (i % 3 * 58), -222 - (i / 3 * 27), Rect((-25, -14, 50, 27), i % 2 == 0 ? Pink : Mint, 3.5, radius: 13) + Line("M-20 0H20", 5, Cream)))
        + Cloth(Outline((-62, -396, 124, 78), 14), Blush, Line("M-62-342H62", 9, DeepPink) + Repeat(5, i => Dot(-50 + (i * 25), -386, 18, White)))
        + Repeat(3, i => Shape($"M{-50 + (i * 36)}-396q0-26 14-34q14 8 14 34Z", Red, Fine))
        + Repeat(3, tier => At(0, -88 - (tier * 119), Repeat(7 - tier, i => Dot((i - ((6 - tier) / 2.0)) * (38 - (tier * 3)), 14, 14, Sky, 3)) + Rect((-140 + (tier * 27), -2, 280 - (tier * 54), 15), White, Fine, radius: 7)));

    /// <summary>
    /// The foot is near the origin, so the lamp can place this at full size and again as two small
    /// ones. Outlines shrink with the scale here, unlike those of the Monstera leaves.
    /// </summary>
    private static string Toadstool(string cap) => Shape("M-30-230Q-34-100-54-20Q0 0 54-20Q34-100 30-230Z", Cream, Edge) + Oval(0, -220, 130, 26, Moonlight, Edge)
        + Cloth("M-146-226C-140-420 140-420 146-226Q0-256-146-226Z", cap, Dot(-70, -296, 25, Cream) + Dot(6, -342, 21, Cream) + Dot(72, -288, 28, Cream) + Dot(0, -274, 13, Cream) + Dot(-128, -254, 14, Cream));

    private static string ToadstoolLamp() => FloorShadow(-16, 140, 13) + Glow(0, -200, 168, 170, Moonlight, 0.9) + Oval(0, -26, 128, 19, Mint, Edge) + At(0, -12, Toadstool(Red))
        + Shape("M-19-26V-66a19 19 0 0 1 38 0V-26Z", Wood, Fine) + Dot(0, -136, 14, Gold, Fine) + Line("M88-214v64", 3) + Dot(88, -144, 8, Gold, 3)
        + At(-92, -20, Toadstool(Gold), -8, 0.32) + At(92, -20, Toadstool(Lilac), 8, 0.24);

    /// <summary>
    /// Books stand on the bottom of each recess: -278 + 106 = -172 for the upper and -156 + 106 =
    /// -50 for the lower. Five books take 5 * 23 = 115, so the lower row ends at 99, and a sixth
    /// would pass the recess's edge at 102.
    /// </summary>
    private static string Bookshelf() => FloorShadow(-16, 136, 13) + BothSides(Rect((84, -40, 24, 28), DeepWood, Fine, radius: 6)) + Rect((-120, -300, 240, 270), Wood, Edge, radius: 12)
        + Repeat(2, shelf => Rect((-102, -278 + (shelf * 122), 204, 106), DeepWood, Fine, radius: 6)) + At(-98, -172, Books(Red, Gold, Sky, Mint, Lilac)) + At(62, -196, Fish(Sky))
        + At(-16, -50, Books(Pink, Navy, Gold, DeepMint, Rose)) + Dot(-60, -80, 29, Pink, Fine) + Line("M-82-92q26 0 40 30M-70-104q26 6 36 28", 3, DeepPink)
        + Rect((-132, -314, 264, 22), Wood, Edge, radius: 9) + At(-66, -314, Sprout(Sky), scale: 0.82) + Rect((10, -336, 96, 22), Lilac, Fine, radius: 4) + Rect((22, -356, 78, 20), Gold, Fine, radius: 4);

    /// <summary>
    /// The ring, axis and ball tilt together by 20 degrees. The ring's lowest point is at -264 +
    /// 124 = -140, the top of the stand. It is a half circle on the right, and it still passes
    /// through that point because the tilt carries its lower end to the left; a tilt the other way
    /// would part it from the stand.
    /// </summary>
    private static string Globe() => FloorShadow(-16, 100, 13) + Shape("M-78-14Q-76-44-18-50Q-8-70-22-92Q-30-112-10-140H10Q30-112 22-92Q8-70 18-50Q76-44 78-14Z", Wood, Edge)
        + At(0, -264, Cord("M0-124A124 124 0 0 1 0 124M0-132V132", 10, Gold) + Cloth(Figure.Disc(new(0, 0), 104), Sky, Line("M-104 0H104M0-104Q-80 0 0 104Q80 0 0-104", 2.5, Ice)
            + Shape("M-96-54Q-50-96-20-66Q-6-44-36-28Q-46-10-22 6Q-4 36-40 74Q-60 50-58 16Q-100-6-96-54Z", Mint, 3) + Shape("M22-64Q60-100 110-40Q96-4 72-12Q66 34 40 28Q34 0 16-12Q34-36 22-64Z", Moonlight, 3)
            + At(36, 66, Paw(Pink), scale: 0.8) + Shine("M-74-48q14-26 42-36", 7)), 20);

    /// <summary>
    /// The falling water is drawn before the bowls and the front of the basin, which cover where it
    /// starts and lands.
    /// </summary>
    private static string Fountain() => FloorShadow(-16, 160, 13) + Glow(0, -290, 168, 200, Ice, 0.9) + Oval(0, -92, 148, 24, Sky, Edge)
        + BothSides(Cord("M84-224Q124-210 122-96", 9, Daylight) + Cord("M46-326Q78-320 74-230", 8, Daylight)) + Shape("M-30-90Q-10-140-16-330H16Q10-140 30-90Z", Lavender, Edge)
        + Shape("M-98-228H98L62-182H-62Z", Lilac, Edge) + Line("M-50-222l18 34L0-222l32 34l18-34", 3, White) + Shape("M-58-330H58L32-298H-32Z", Lilac, Edge) + Cord("M-98-228H98M-58-330H58", 6, Gold)
        + BothSides(At(34, -366, Jewel(Pink), 28, 1.5)) + At(0, -402, Jewel(Sky), scale: 2.7)
        + Cloth("M-152-92Q0-54 152-92L124-20Q0-2-124-20Z", Lavender, Line("M-150-90l44 76l34-64l36 70L0-74L36-8l36-70l34 64l44-76", 4, White)) + Cord("M-152-92Q0-54 152-92", 8, Gold)
        + At(0, -42, Jewel(Pink)) + BothSides(At(72, -44, Jewel(Sky), scale: 0.7) + Glint(110, -404, 17, Gold) + Glint(140, -290, 11, Gold));

    /// <summary>
    /// Eighteen studs at 20 degrees close the circle. Their distance of 112 puts them midway
    /// between the skin's radius of 97 and the rim's of 126. The sticks come before the drum, so
    /// their lower ends stay behind it.
    /// </summary>
    private static string Drum() => FloorShadow(-16, 140, 13) + BothSides(Cord("M-70-150L104-22", 18, DeepWood)) + Cord("M-100-26H100", 13, DeepWood)
        + BothSides(Cord("M20-300L104-384", 11, Straw)) + Dot(0, -224, 126, DeepRed, Edge) + Repeat(18, stud => At(0, -224, Dot(0, -112, 5.5, Gold, 2), stud * 20))
        + Dot(0, -224, 97, Cream, Edge) + Dot(0, -224, 74, Moonlight) + At(0, -222, Paw(Red), scale: 2.4)
        + BothSides(Cord("M128-226v70", 5, Gold) + Shape("M128-166l15 48h-30Z", Purple, Fine)) + At(0, -100, Bow(White, Rose), scale: 0.9);
}
