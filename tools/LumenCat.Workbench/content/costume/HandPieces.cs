/*
 * Builds the things a paw can hold, with the grip at the origin. Long objects are drawn upright,
 * their handles rising along negative y, and Leaning turns them 44 degrees about the grip. The
 * boxes in Pieces are therefore stated for the turned drawing, not the upright one. The fish
 * lolly, harp and suitcase apply their own turn, and the balloons and lantern are drawn directly
 * in their final position.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What a paw holds.</summary>
internal sealed class HandPieces : CostumeSet
{
    /// <summary>
    /// After changing an upright drawing, recompute its box by turning the far points. The
    /// baguette's tip at (0, -162) lands near (113, -117), inside a box that reaches x 124 and y
    /// -134.
    /// </summary>
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1501", (-4, -128, 142, 138), CatSheets.Held, At(0, 0, FishLolly(), degrees: 44)),
        new("A1502", (-4, -156, 162, 162), CatSheets.Held, Balloon(Red, DeepRed)),
        new("A1503", (-4, -156, 162, 162), CatSheets.Held, Balloon(Sky, Navy)),
        Leaning("A1504", (-16, -152, 172, 170), Broom()),
        Leaning("A1505", (-22, -134, 146, 154), Baguette()),
        Leaning("A1506", (-14, -128, 138, 142), Whisk()),
        new("A1507", (-22, -56, 132, 94), CatSheets.Held, Suitcase()),
        Leaning("A1508", (-14, -134, 142, 146), IceCream()),
        new("A1509", (-10, -134, 160, 152), CatSheets.Held, At(0, 0, Harp(), degrees: 32)),
        Leaning("A1510", (-16, -156, 174, 172), Parasol()),
        Leaning("A2973", (-10, -140, 150, 150), Wand()),
        new("A3158", (-8, -134, 164, 150), CatSheets.Held, Lantern()),
        Leaning("A3232", (-16, -146, 154, 162), Sceptre()),
        Leaning("A3245", (-10, -122, 132, 132), Fan()),
    ];

    /// <summary>
    /// The navy tail precedes the body, which covers its point at (0, -80).
    /// </summary>
    private static string FishLolly() => Cord("M0 0V-70", 6, Cream)
        + Shape("M0-80L-24-54Q0-62 24-54Z", Navy, Fine)
        + Cloth("M0-70C-42-92-36-140 0-160C36-140 42-92 0-70Z", Sky, Line("M-30-104q30 16 60 0M-30-90q30 16 60 0", 6, White), Fine)
        + Dot(-6, -136, 4.5, Ink) + Line("M-18-120q18 9 36 0", 3) + Shine("M12-140q5 5 7 11");

    /// <summary>
    /// The balloon's local origin is its knot, placed at (94, -56) where the string ends at (94,
    /// -54). It tilts 22 degrees about that knot, so string and balloon stay joined.
    /// </summary>
    private static string Balloon(string color, string deep) => Line("M0 0C34 4 72-12 94-54", 3.5) + Dot(0, 0, 4, Red, 3) + At(94, -56,
        Shape("M0-6L-8 8H8Z", deep, Fine)
        + Cloth("M0-2C-24-8-40-32-40-56C-40-110 40-110 40-56C40-32 24-8 0-2Z", color, Line("M40-60Q36-12 0-2", 16, deep, 0.5), Fine)
        + Shine("M-26-60q2-16 14-22", 6), degrees: 22);

    /// <summary>
    /// Turning about (0, 0) without a shift leaves the grip where it was, so the object stays in
    /// the paw.
    /// </summary>
    private static CostumePiece Leaning(string id, Box bounds, string upright) => new(id, bounds, CatSheets.Held, At(0, 0, upright, degrees: 44));

    /// <summary>
    /// The handle ends at -100, 4 units inside the bristles, and the bow at -96 covers the join.
    /// </summary>
    private static string Broom() => Cord("M0 10Q-6-40 0-100", 9, Toast)
        + Cloth("M-13-96Q-42-126-34-172L-18-162L-10-182L2-166L16-180L22-162L36-168Q42-126 13-96Z", Gold, Line("M-6-104L-18-150M0-104L2-152M8-104L22-148", 3, DeepGold), Fine)
        + At(0, -96, Bow(Purple, Plum), scale: 0.6) + Starlet(0, -97, 12, Gold, 3) + Glint(34, -50, 10, Lilac);

    /// <summary>
    /// The loaf's control points are at x 30, yet the curve bulges to just 22.5, so the paper
    /// wrapper at 24 is slightly wider than the bread.
    /// </summary>
    private static string Baguette() => Cloth("M0 14C-30 14-30-162 0-162S30 14 0 14Z", "#e9b373", Line("M20 0V-150", 14, Toast) + Line("M-10-118l18-14M-12-90l22-16M-12-62l22-16", 8, "#fdeecb"), Fine)
        + Shape("M-24-44L24-52L22-14L-20-10Z", Cream, Fine) + Line("M-21-28L21-33", 6, Red);

    /// <summary>
    /// Both wire loops start and end at (0, -56). The handle's end and the collar, from -66 to -52,
    /// are drawn later to hide where they meet.
    /// </summary>
    private static string Whisk() => Cord("M0-56C-74-180 74-180 0-56C-30-182 30-182 0-56", 3.5, Frost) + Cord("M0 4V-52", 15, Pink) + Rect((-11, -66, 22, 14), Frost, 3, 4)
        + Shape("M-20-138Q-28-156-8-158Q2-162 2-170Q32-152 20-136Q10-126 2-134Q-10-124-20-138Z", Cream, 3) + Shine("M-3-20v-22", 3);

    /// <summary>
    /// Drawn hanging below the grip, then turned -76 degrees and scaled by 0.9, so the bottom
    /// middle at (0, 90) swings out to about (79, 20).
    /// </summary>
    private static string Suitcase() => At(0, 0, Cord("M-16 14V0H16V14", 6, Toast) + Rect((-46, 14, 92, 76), Mint, Fine, 12) + BothSides(Rect((23, 14, 11, 76), Toast, 3) + Rect((21, 30, 15, 10), Gold, 2.5))
        + Heart(-2, 42, 0.7f, Red, 2.5) + Starlet(6, 72, 11, Cream, 2.5), degrees: -76, scale: 0.9);

    /// <summary>
    /// The pink scoop comes first so that the mint one overlaps its base and drips over the cone's
    /// rim at -72. The cherry at -155 sits on the pink scoop's top, -151.
    /// </summary>
    private static string IceCream() => Cloth("M0 8L-28-72H28Z", "#f0c58a", Line("M-24-66L14-30M-2-70L22-48M24-66L-14-30M2-70L-22-48M-12-32L6-14", 3, Toast), Fine)
        + Dot(0, -124, 27, Pink, Fine) + Shape("M-30-80C-36-124 36-124 30-80Q40-62 18-66Q10-54 0-66Q-10-56-18-66Q-40-62-30-80Z", Mint, Fine)
        + Cabochon(0, -155, 9, Red) + Shine("M-17-128q2-9 10-12M-20-88q2-9 10-12");

    /// <summary>
    /// The strings precede the frame, which overlaps their ends. Pieces tilts this by 32 degrees
    /// instead of using Leaning.
    /// </summary>
    private static string Harp() => Cord("M8-18V-122M24-30V-112M40-54V-104", 1.5, Cream) + Cord("M-8 2Q60-24 62-112C30-88 24-134-8-126Z", 11, Gold)
        + Shine("M-9-30V-100", 3) + Dot(62, -116, 11, Gold, Fine) + Cabochon(62, -116, 5, Sky) + Dot(-8, -130, 13, Gold, Fine) + Cabochon(-8, -130, 6, Pink)
        + Floret(-2, -2, 0.7, Cream, 3) + Glint(36, -138, 10) + Glint(74, -58, 11);

    /// <summary>
    /// The pole runs to -172 and the canopy's top is at -164, so 8 units stick out as a tip.
    /// </summary>
    private static string Parasol() => Cord("M0 10V-172", 6, Toast)
        + Cloth("M-68-112Q-50-162 0-164Q50-162 68-112Q52-100 36-108Q18-96 0-106Q-18-96-36-108Q-52-100-68-112Z", Pink,
            Line("M-70-110Q0-98 70-110", 18, Blush) + Line("M-36-108Q-26-146 0-164Q26-146 36-108M0-164V-106", 2.5, DeepPink)
            + Floret(0, -134, 0.8, White) + BothSides(Floret(40, -128, 0.55, White)), Fine)
        + At(0, -60, Bow(Red, DeepRed), scale: 0.36);

    /// <summary>
    /// Glow goes first to stay behind everything, and the large star hides the top of the shaft.
    /// </summary>
    private static string Wand() => Glow(0, -128, 56, 56, Gold, 0.5) + Cord("M0 4V-100", 8, Lilac) + Line("M-3-20l6-5M-3-38l6-5M-3-56l6-5", 3, White)
        + At(0, -88, Bow(Pink, DeepPink), scale: 0.5) + Starlet(0, -130, 42, Gold, Fine) + Starlet(0, -130, 19, Cream) + Glint(46, -104, 10, Sky) + Glint(-30, -168, 9, Pink);

    /// <summary>
    /// Not passed through Leaning, since that would tilt the hanging lantern too; the rod itself
    /// curves out to (110, -126), and cap, body and tassel share x 110. The second glow follows the
    /// red body so that it appears lit from within.
    /// </summary>
    private static string Lantern() => Glow(110, -62, 50, 62, Gold, 0.6) + Cord("M0 0Q50-112 110-126", 5, Toast) + Line("M110-126V-10", 3) + Cord("M110-12V6", 7, Red)
        + Rect((94, -106, 32, 86), Gold, Fine, 4) + Oval(110, -63, 39, 35, Red, Fine) + Glow(110, -63, 30, 30, Gold, 0.9)
        + Line("M80-80q30 6 60 0M74-63q36 6 72 0M80-46q30 6 60 0", 2, DeepRed, 0.6) + Floret(110, -63, 0.8, Cream);

    /// <summary>
    /// The gold crown overlaps the red cap, and the jewels at (36, -146) cover its outer points.
    /// </summary>
    private static string Sceptre() => Cord("M0 4V-104", 10, Gold) + Cabochon(0, 6, 10, Gold) + Cord("M-9-44H9M-13-98H13", 6, Purple)
        + Shape("M-22-122C-50-168 50-168 22-122Z", Red, Fine) + Shape("M-22-104L-36-144L-14-128L0-150L14-128L36-144L22-104Z", Gold, Fine)
        + BothSides(Cabochon(36, -146, 6, Cream) + Glint(38, -90, 10)) + Cabochon(0, -118, 8, Sky) + Starlet(0, -170, 17, Gold, 3);

    /// <summary>
    /// The blade's controls are at x 66 but its edge reaches 49.5, so the wave line, which runs to
    /// 56, relies on Cloth to trim it.
    /// </summary>
    private static string Fan() => Cord("M0 4V-60", 8, Toast)
        + Cloth("M0-50C-66-50-66-144 0-144S66-50 0-50Z", Cream, Line("M-56-68q14-16 28 0t28 0t28 0t28 0", 22, Sky) + Line("M0-50L-20-68M0-50V-74M0-50L20-68", 3, Toast), Fine)
        + Shape("M6-110L28-124L24-110L28-96Z", Amber, 2.5) + Oval(-6, -110, 18, 12, Red, 2.5) + Dot(-15, -112, 2.5, Ink);
}
