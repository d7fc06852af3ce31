/*
 * Draws the beds as layered strings and lists them in Pieces, each with an id, a box and the bed
 * slot of the room. The floor is at y 0 and height is negative, so the boxes end at y -2. Each
 * method paints from back to front: floor shadow, back wall, bedding, then the front wall that
 * hides the lower edge of the bedding. Wicker, Pillow and Frond are shared helpers, and patterns
 * are made by Repeat from an index, so that the same drawing results each time.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What a cat sleeps in.</summary>
internal sealed class BedPieces : FurnitureSet
{
    /// <summary>
    /// A box is x, y, width and height, and is written by hand, so a drawing that grows needs its
    /// box changed here too.
    /// </summary>
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R1001", (-196, -222, 392, 220), RoomLayout.Bed, WickerBasket()),
        new("R1002", (-198, -170, 396, 168), RoomLayout.Bed, PlumpCushion()),
        new("R1003", (-192, -192, 384, 190), RoomLayout.Bed, Doughnut()),
        new("R1004", (-204, -276, 408, 274), RoomLayout.Bed, SakuraFuton()),
        new("R1005", (-200, -296, 400, 294), RoomLayout.Bed, CrescentMoon()),
        new("R1006", (-196, -290, 392, 288), RoomLayout.Bed, Seashell()),
        new("R1007", (-204, -240, 408, 238), RoomLayout.Bed, LeafNest()),
        new("R1008", (-200, -298, 400, 296), RoomLayout.Bed, RoyalCanopy()),
        new("R1009", (-204, -276, 408, 274), RoomLayout.Bed, CloudBed()),
        new("R1010", (-192, -250, 396, 248), RoomLayout.Bed, Teacup()),
        new("R1011", (-186, -282, 372, 280), RoomLayout.Bed, Suitcase()),
    ];

    /// <summary>
    /// Lays nine rows of nine short strands over the whole basket area and leaves it to Cloth to
    /// cut them to the given path. Odd rows move 24 to the right, half the pitch of 48, so row 0
    /// starts at x -204 and row 1 at -180. The strands of a row are one path and are stroked
    /// together.
    /// </summary>
    private static string Wicker(string path, string fill, string strand) => Cloth(path, fill,
        Repeat(9, row => Line(Repeat(9, weave => $"M{-204 + (weave * 48) + (row % 2 * 24)} {-196 + (row * 21)}q14 7 28 0"), 6, strand)));

    /// <summary>
    /// The back wall, its rim and the cushions come before the front wall, which makes them sit
    /// inside the basket. The front rim repeats the top curve of the front wall, so the two paths
    /// must change together. The blanket follows the rim because it hangs over it.
    /// </summary>
    private static string WickerBasket() => FloorShadow(-26, 200, 24)
        + Wicker("M-176-110C-176-236 176-236 176-110L150-60H-150Z", DeepStraw, Wood) + Cord("M-176-116C-172-234 172-234 176-116", 15, Straw)
        + Oval(0, -100, 160, 48, Rose, Edge) + At(76, -140, Rect((-52, -32, 104, 64), Cream, Edge, radius: 24) + Heart(0, 0, 0.8f, DeepRose), degrees: 14)
        + Shine("M-110-122q26-14 64-17", 6)
        + Wicker("M-180-116C-130-106-110-72 0-72C110-72 130-106 180-116C180-40 150-12 0-12C-150-12-180-40-180-116Z", Straw, DeepStraw)
        + Cord("M-180-116C-130-106-110-72 0-72C110-72 130-106 180-116", 15, Straw)
        + Cloth("M-146-120Q-104-112-64-90L-70-32Q-112-28-148-54Z", Sky, Line("M-122-120v100M-92-120v100M-160-96l110 34M-160-72l110 34", 8, White, 0.5), Fine)
        + At(110, -84, Bow(Rose, DeepRose), degrees: -16, scale: 0.7);

    /// <summary>
    /// The tilt comes from the position, at one degree for 8 units of x, so pillows lean away from
    /// the middle: x -110 gives -13.75 degrees and x 80 gives 10. Moving a pillow sideways
    /// therefore also turns it. The motif is drawn around the pillow's centre and turns with it.
    /// </summary>
    private static string Pillow(double x, double y, string color, string motif) => At(x, y, Shape("M-54-32Q0-42 54-32Q62 0 54 32Q0 40-54 32Q-62 0-54-32Z", color, Edge) + motif, x / 8);

    /// <summary>
    /// The 28 spots form four rows of seven: the remainder by 7 is the column and the whole
    /// quotient is the row. Odd rows shift by 27, half the pitch, so spot 8 is column 1 of row 1
    /// and lands at (-89, -119). Spots that cross the edge are cut by Cloth.
    /// </summary>
    private static string PlumpCushion() => FloorShadow(-26, 196, 22)
        + BothSides(Dot(138, -148, 14, Gold, Fine)) + Shape("M-176-72Q-190-14 0-12Q190-14 176-72Z", "#74aee0", Edge)
        + Cloth("M-134-144Q0-182 134-144Q176-116 178-68Q0-22-178-68Q-176-116-134-144Z", Sky, Repeat(28, spot => Dot(-170 + (spot % 7 * 54) + (spot / 7 % 2 * 27), -148 + (spot / 7 * 29), 6, Ice)))
        + BothSides(Line("M22-108l34-9M22-96l38 10", 4, Navy, 0.5) + Dot(178, -66, 16, Gold, Fine)) + Oval(0, -102, 15, 10, Gold, Fine) + Shine("M-140-106q10-20 36-28", 6);

    /// <summary>
    /// Sprinkles sit 20 degrees apart on a flattened ring whose half width alternates between 132
    /// and 150, which keeps them from forming one line. Sprinkle 3 is at 60 degrees, so x is 75 and
    /// y about -74. Turning each by 67 degrees more than the last makes them look scattered. Index
    /// 0 of the six colours is replaced by White.
    /// </summary>
    private static string Doughnut() => FloorShadow(-26, 192, 22) + Oval(0, -90, 186, 78, "#eebd80", Edge)
        + Shape("M-180-106C-176-212 176-212 180-106Q180-66 150-70Q136-30 104-50Q76-58 60-38Q36-20 14-44Q-10-54-34-36Q-62-24-78-52Q-100-60-116-52Q-146-46-150-74Q-182-72-180-106Z", Pink, Edge)
        + Cloth("M-98-122A98 34 0 0 1 98-122A98 34 0 0 1-98-122Z", Wood, Oval(0, -106, 94, 32, Cream, Fine))
        + Repeat(18, i => At(Math.Cos(i * Math.Tau / 18) * (132 + (i % 2 * 18)), -118 + (Math.Sin(i * Math.Tau / 18) * 51), Line("M-7 0H7", 7, i % 6 == 0 ? White : Spectrum[i % 6]), i * 67));

    /// <summary>
    /// The four screen leaves slope in turn down and up by 14, so their top corners meet: leaf 0
    /// ends at y -256, where leaf 1 begins. The white fold is painted after the quilt to cover its
    /// left edge.
    /// </summary>
    private static string SakuraFuton() => FloorShadow(-22, 204, 18)
        + Repeat(4, leaf => Shape(leaf % 2 == 0 ? $"M{-160 + (leaf * 80)}-270l80 14V-100h-80Z" : $"M{-160 + (leaf * 80)}-256l80-14V-100h-80Z", leaf % 2 == 0 ? Moonlight : "#f9dc8c", Edge))
        + Line("M-154-180Q-70-236 10-212T140-232M-50-214l30 34", 7, DeepWood) + Repeat(6, i => Bloom(-124 + (i * 50), -204 - (i % 2 * 20), 0.8, i % 2 == 0 ? Pink : White))
        + Shape("M-164-132H164L198-40V-16H-198V-40Z", "#cfdca0", Edge) + Rect((-198, -40, 396, 26), DeepMint, Edge, radius: 6)
        + Rect((-176, -134, 352, 94), Cream, Edge, radius: 38) + Pillow(-110, -116, Lavender, Bloom(0, 0, 0.9, White))
        + Cloth("M-52-142Q50-158 148-138Q188-110 184-40Q60-24-62-38Q-42-90-52-142Z", Pink,
            Repeat(7, i => Bloom(10 + (i * 25), -118 + (i % 2 * 50), 0.8, i % 3 == 0 ? White : Blush, 0)) + Shape("M-70-160H-24Q-12-90-32-20H-80Z", White, Fine));

    /// <summary>
    /// The gold band is a stroke 34 wide that runs close to the outer curve of the moon, and
    /// clipping removes the part outside. The moon comes after the seat and pillow so that its
    /// lower bowl covers them.
    /// </summary>
    private static string CrescentMoon() => FloorShadow(-20, 190, 16) + Glow(0, -150, 206, 148, Moonlight, 0.7)
        + Line("M-26-280v50", 3) + Starlet(-26, -214, 24) + Oval(36, -116, 124, 38, Navy, Edge) + Pillow(-34, -140, Lavender, Starlet(0, 0, 17))
        + Repeat(4, i => Glint(48 + (i * 26), -134 + (i % 2 * 16), 8, Moonlight))
        + Cloth("M-14-288C-140-290-204-190-172-108C-132 4 160 22 192-168C120-84-20-76-80-130C-124-176-92-258-14-288Z", Moonlight,
            Line("M-176-130C-132 4 160 22 192-168", 34, Gold) + Dot(-122, -226, 9, Gold) + Dot(66, -70, 11, Gold) + Dot(104, -84, 6, Gold))
        + Line("M-148-146q14 16 30 2M-106-96q12 10 26 2", Fine) + Oval(-134, -116, 13, 8, Rose)
        + BothSides(At(118, -40, Puff(White), scale: 0.95)) + Starlet(110, -226, 17, Lilac) + Glint(56, -256, 14, Gold) + Glint(160, -262, 11, Gold);

    /// <summary>
    /// One wedge is turned about the hinge at (0, -92) in steps of 25 degrees, from -75 to 75. The
    /// wedge spans about 26 degrees, so neighbours overlap slightly and leave no gap. The pearls
    /// shrink from radius 13 to 9.
    /// </summary>
    private static string Seashell() => FloorShadow(-22, 184, 18)
        + Repeat(7, rib => At(0, -92, Shape("M0 0L-36-154A36 36 0 0 1 36-154Z", rib % 2 == 0 ? Blush : Lavender, Edge) + Shine("M-16-158q4-14 18-16", 5), (rib - 3) * 25))
        + Oval(0, -96, 166, 42, "#b6e6e0", Edge) + Dot(88, -130, 34, White, Edge) + Line("M110-126q-4 16-20 19", 5, Lavender)
        + Cloth("M-186-100Q-166-116-140-90Q-112-102-86-78Q-56-92-30-72Q0-88 30-72Q56-92 86-78Q112-102 140-90Q166-116 186-100C160-20 90-12 0-12C-90-12-160-20-186-100Z", Pink,
            BothSides(Line("M30-72L18-12M86-78L54-12M140-90L92-16", 5, DeepPink)))
        + Starlet(-146, -42, 32, Clay) + Repeat(3, pearl => Dot(122 + (pearl * 23), -22, 13 - (pearl * 2), White, 3));

    /// <summary>
    /// The leaf grows from the origin up to y -130, so the angle swings it about its base, and x
    /// and y say where that base is.
    /// </summary>
    private static string Frond(double x, double y, double degrees, double scale, string color) =>
        At(x, y, Shape(Figure.Leaf(new(0, 0), new(0, -130), 74), color, Fine) + Line("M0-8V-104M0-36l18-18M0-36l-18-18M0-64l14-15M0-64l-14-15", 3.5, Cream, 0.7), degrees, scale);

    /// <summary>
    /// The back fronds fan out around the middle index 3: frond 0 stands at x -90, 15 lower than
    /// the middle one, and leans -63 degrees, while frond 6 mirrors that place and angle. The nest
    /// wall is painted over their bases, and two more pairs then lie across its front.
    /// </summary>
    private static string LeafNest() => FloorShadow(-24, 190, 20)
        + Repeat(7, i => Frond((i - 3) * 30, -104 + (Math.Abs(i - 3) * 5), (i - 3) * 21, 1, i % 3 == 0 ? DeepMint : i % 3 == 1 ? Gold : Mint))
        + Oval(0, -90, 156, 44, Straw, Edge) + Cloth("M-172-96Q0-44 172-96C170-30 110-14 0-14C-110-14-170-30-172-96Z", Wood, Repeat(12, i => Line($"M{-176 + (i * 28)} {-76 + (i % 3 * 18)}q30 18 64 6", 5, DeepWood)))
        + BothSides(Frond(70, -48, 68, 0.9, Mint) + Frond(4, -44, 88, 0.8, Clay)) + Oval(0, -38, 17, 21, Straw, Fine) + Shape("M-22-44Q-20-68 0-68Q20-68 22-44Z", DeepWood, Fine);

    /// <summary>
    /// The six scallops are 60 wide and fill x -180 to 180. Their flat tops at y -230 meet the
    /// roof's lower edge near -234, and the gold cord at -231 covers that seam, so it must stay
    /// after both.
    /// </summary>
    private static string RoyalCanopy() => FloorShadow(-18, 200, 15) + Rect((-160, -226, 320, 150), Purple, Edge)
        + Shape("M-104-100V-160Q-60-164-44-184Q0-214 44-184Q60-164 104-160V-100Z", Gold, Edge) + At(0, -172, Jewel(Sky), scale: 0.7)
        + BothSides(Rect((164, -240, 18, 222), Gold, Fine, radius: 8) + Dot(173, -22, 15, Gold, Fine) + Dot(173, -254, 13, Gold, Fine))
        + Rect((-164, -122, 328, 66), Cream, Edge, radius: 26) + At(0, -128, BothSides(Pillow(56, 0, Blush, Heart(0, 0, 0.8f, DeepPink))), scale: 0.75)
        + Cloth("M-160-92Q0-108 160-92V-30Q0-14-160-30Z", DeepRed, Line("M-160-34Q0-18 160-34", 20, Gold) + Line("M-160-88Q0-104 160-88", 22, White) + Repeat(7, i => Glint(-132 + (i * 44), -60, 11, Gold)))
        + BothSides(Cloth("M96-230Q104-160 160-134Q140-90 150-44H194Q192-100 182-134Q196-180 182-230Z", Red, Line("M130-226Q136-170 168-138M170-124v78", 5, DeepRed)) + Rect((152, -142, 38, 15), Gold, Fine, radius: 7))
        + Repeat(6, i => Shape($"M{-180 + (i * 60)}-230a30 24 0 0 0 60 0Z", DeepRed, Fine)) + Shape("M-184-234Q-80-240 0-264Q80-240 184-234Z", Red, Edge)
        + Cord("M-184-231H184", 9, Gold) + At(0, -246, Coronet(), scale: 0.9) + Glint(-112, -272, 14, Gold) + Glint(116, -274, 11, Gold);

    /// <summary>
    /// A radius of 1 is too small for these arcs, and SVG then enlarges it to a half circle over
    /// the given width. Band 0 is 320 wide and gets radius 160, band 5 gets 85. The ink lines at
    /// 168 and 77 are those radii plus and minus 8, half the stroke of 16, so they move with the
    /// band sizes.
    /// </summary>
    private static string CloudBed() => FloorShadow(-14, 150, 11) + Repeat(6, band => Line($"M{-160 + (band * 15)}-104a1 1 0 0 1 {320 - (band * 30)} 0", 16, Spectrum[band]))
        + Line("M-168-104a1 1 0 0 1 336 0M-77-104a1 1 0 0 1 154 0", Fine) + BothSides(At(120, -122, Puff(Ice))) + Oval(0, -104, 130, 36, Lavender, Edge) + Starlet(62, -136, 38, Moonlight)
        + Shape("M-164-48A34 34 0 1 1-146-112Q-106-132-80-96Q-44-116-18-88Q16-110 46-88Q80-122 112-98A40 40 0 0 1 180-104A32 32 0 0 1 160-46Q130-12 84-32Q44-8 0-28Q-46-8-86-32Q-134-12-164-48Z", White, Edge)
        + BothSides(Line("M20-64q9 10 20 0M0-52q4 6 9 1", Fine) + Oval(54, -52, 11, 6, Rose) + Line("M100-48q28 8 46-12", 6, Ice) + Glint(170, -232, 15, Gold));

    /// <summary>
    /// The handle comes before the cup so that the wall hides its ends, and the pillow comes before
    /// it so that it seems to sink in. The gold rim repeats the wall's top curve and has to follow
    /// any change to it.
    /// </summary>
    private static string Teacup() => FloorShadow(-20, 186, 16) + Oval(0, -38, 184, 28, Cream, Edge) + Oval(0, -40, 150, 17, Sky)
        + Cord("M128-156C214-190 212-76 104-78", 15, Gold) + Oval(-10, -176, 150, 36, Ice, Edge) + Oval(-10, -166, 128, 26, Rose, Fine) + Pillow(-62, -200, Cream, Heart(0, 0, 0.8f, DeepRose))
        + Cloth("M-160-176C-140-132 120-132 140-176C140-90 100-54 56-44V-32H-76V-44C-120-54-160-90-160-176Z", White,
            Line("M-160-164C-140-120 120-120 140-164", 26, Sky) + Line("M-90-40H70", 14, Gold) + At(-10, -86, BothSides(Shape(Figure.Leaf(new(14, 4), new(56, -4), 20), Mint, 3) + Bloom(76, -10, 0.7, Lilac)) + Bloom(0, 0, 1.15, Pink)))
        + Cord("M-160-176C-140-132 120-132 140-176", 6, Gold) + Line("M96-152q16 20 12 40", 3) + At(108, -98, Rect((-14, -16, 28, 32), Mint, 3, radius: 4) + At(0, 0, Paw(White), scale: 0.4), 8);

    /// <summary>
    /// The open lid is painted first, then the mattress and pillow, then the front of the case,
    /// whose top at y -96 hides the mattress down to its bottom at -70. The lining stripes run 2
    /// past the cloth at both ends, so the clip trims them flush.
    /// </summary>
    private static string Suitcase() => FloorShadow(-20, 190, 16) + Rect((-160, -276, 320, 150), "#6fb9b4", Edge, radius: 24)
        + Cloth(Outline((-142, -258, 284, 126), 14), Cream, Repeat(9, i => Line($"M{-128 + (i * 32)}-260v130", 12, Blush)), Fine)
        + At(-70, -212, Rect((-40, -28, 80, 56), Daylight, 3) + At(0, 0, Fish(Clay, 3), scale: 0.8), -8) + Shape("M-160-136H160L178-92H-178Z", DeepWood, Edge)
        + Rect((-156, -146, 312, 76), Moonlight, Edge, radius: 32) + Pillow(80, -150, Lavender, Paw(White)) + Rect((-180, -96, 360, 82), "#6fb9b4", Edge, radius: 16)
        + BothSides(Rect((104, -96, 26, 82), Wood, Fine) + Rect((99, -72, 36, 24), Gold, Fine, radius: 6)) + Cord("M-36-68q0 28 18 28h36q18 0 18-28", 9, Wood)
        + Starlet(-72, -48, 17) + Heart(72, -50, 0.75f, Pink, 3);
}
