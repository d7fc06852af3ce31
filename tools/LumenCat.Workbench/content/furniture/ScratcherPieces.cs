/*
 * Builds the scratching posts, each an id, a box, a place in the room and a drawing. The drawings
 * stand on the floor near y = 0 and grow upwards into negative y, centred on x = 0. Most are put
 * together from Wound, which wraps a trunk in strands, and Foot, which gives it a base. Shapes are
 * joined from back to front, so the order of the terms decides which joints are hidden.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What a cat sharpens its claws on.</summary>
internal sealed class ScratcherPieces : FurnitureSet
{
    /// <summary>
    /// R3001 skips Post because RopePost draws its own shadow and has a smaller box; sending it
    /// through Post would lay a second shadow.
    /// </summary>
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R3001", (-120, -440, 240, 438), RoomLayout.Scratcher, RopePost()),
        Post("R3002", Cactus()),
        Post("R3003", SakuraTree()),
        Post("R3004", Palm()),
        Post("R3005", Stump()),
        Post("R3006", Rocket()),
        Post("R3007", CandyCane()),
        Post("R3008", Tower()),
        Post("R3009", Lighthouse()),
    ];

    /// <summary>
    /// The shared box runs from -126 to 126 across and from -472 to -2 down, so a new drawing must
    /// keep within it; the tower's mast, at -468, nearly fills it.
    /// </summary>
    private static FurniturePiece Post(string id, string drawing) => new(id, (-126, -472, 252, 470), RoomLayout.Scratcher, FloorShadow(-18, 124, 16) + drawing);

    /// <summary>
    /// The stripe stops 26 short of each end, from -82 to 82 when half is 108, so half has to be
    /// more than 26.
    /// </summary>
    private static string Platform(float half) => Rect((-half, -22, 2 * half, 48), Lilac, Edge, radius: 24) + Line($"M{N(26 - half)} 14H{N(half - 26)}", 7, Purple, 0.35)
        + Shine($"M{N(22 - half)} -8h36", 5);

    /// <summary>
    /// Twenty turns 17 apart cover the post's height of 330. The platforms come last to hide both
    /// its ends.
    /// </summary>
    private static string RopePost() => FloorShadow(-18, 124, 16)
        + Cloth(Outline((-34, -380, 68, 330)), Straw, Repeat(20, turn => Line($"M-36 {-384 + (turn * 17)}q36 18 72 14", 4, DeepStraw)) + Rect((16, -380, 18, 330), Wood, opacity: 0.2))
        + Line("M-18-230l8 40M-5-236l8 42M8-232l7 36", 3, DeepWood) + Line("M-82-370V-300", 3.5)
        + Shape(Figure.Rosette(new(-82, -282), 9, 19, 25), Rose, Fine) + Shine("M-92-286q2-6 8-7")
        + At(0, -42, Platform(108)) + At(0, -388, Oval(0, -22, 80, 26, Rose, Edge) + Platform(108) + At(0, 0, Paw(Cream), scale: 0.66));

    /// <summary>
    /// The strands reach from -90 to 90 and start between -440 and -26, so a path should stay
    /// inside that area to be wrapped all over; Cloth trims the surplus.
    /// </summary>
    private static string Wound(string path, string fill, string strand) => Cloth(path, fill, Repeat(24, turn => Line($"M-90 {-440 + (turn * 18)}q90 22 180 16", 4, strand)));

    /// <summary>
    /// Covers y from -60 to -16, which hides the raw end of a trunk that stops at -50, provided it
    /// is added after the trunk.
    /// </summary>
    private static string Foot(string color) => Rect((-108, -60, 216, 44), color, Edge, radius: 22) + Shine("M-86-46h36", 5);

    private static string Bloom(float x, float y) => Shape(Figure.Rosette(new(x, y), 5, 10, 20), Cream, 3) + Dot(x, y, 4, DeepRose);

    /// <summary>
    /// The arms come before the stem, which covers their joints, and the pot comes last to cover
    /// the stem's lower end.
    /// </summary>
    private static string Cactus() => Cord("M0-200H-60Q-88-200-88-230V-290M0-250H60Q88-250 88-280V-340", 40, Mint)
        + Wound(Outline((-44, -430, 88, 400), 42), Mint, DeepMint) + Bloom(22, -426) + Bloom(-88, -308)
        + Shape("M-74-96H74L60-16H-60Z", Clay, Edge) + Rect((-86, -116, 172, 30), Clay, Edge, radius: 12) + At(0, -52, Paw(Cream));

    private static string SakuraTree() => Wound("M-44-50Q-20-200-30-330H30Q20-200 44-50Z", Wood, DeepWood) + Foot(Mint)
        + BothSides(Shape(Figure.Rosette(new(60, -330), 8, 48, 62), DeepRose, Edge)) + Shape(Figure.Rosette(new(0, -384), 9, 68, 84), Rose, Edge)
        + Bloom(-30, -408) + Bloom(34, -380) + Bloom(-78, -316) + Bloom(76, -312) + Bloom(-12, -346) + Bloom(66, -56);

    /// <summary>
    /// The three fronds, mirrored into six, spring from one point at the trunk's top. The coconuts
    /// follow to cover that joint: with centres at 19 and -19 and a radius of 20 they just overlap.
    /// </summary>
    private static string Palm() => Wound("M-40-50Q-44-220-22-380H22Q16-220 40-50Z", Straw, DeepStraw) + Foot(Gold)
        + BothSides(Shape("M0-384Q20-470 92-456Q60-400 0-384Z", DeepMint, Fine) + Shape("M0-384Q96-386 88-286Q40-320 0-384Z", DeepMint, Fine) + Shape("M0-384Q84-446 122-350Q60-356 0-384Z", Mint, Fine))
        + BothSides(Dot(19, -362, 20, DeepWood, Fine)) + Shape(Figure.Star(new(66, -56), 24), Red, 3);

    /// <summary>
    /// The three ovals on top share a centre and shrink from 66 to 40 to 26, which leaves rings;
    /// the widest matches the trunk's sides.
    /// </summary>
    private static string Stump() => Shape("M50-210L100-270L120-248L56-160Z", Wood, Edge) + Shape(Figure.Leaf(new(108, -260), new(100, -320), 28), Mint, Fine)
        + Shape("M-66-330V-110Q-70-50-112-22Q-60-10-36-30Q0-4 36-30Q60-10 112-22Q70-50 66-110V-330Z", Wood, Edge)
        + Line("M-40-280v90M-36-140v70M40-290v60M36-150v80M0-110v50", 5, DeepWood) + Oval(4, -200, 18, 26, DeepWood, Fine)
        + Oval(0, -330, 66, 26, Straw, Edge) + Oval(0, -330, 40, 14, DeepStraw) + Oval(0, -330, 26, 8, Straw);

    /// <summary>
    /// Foot comes before the hull here, since the hull ends above it at -106. The fins also precede
    /// the hull, which covers their inner edges.
    /// </summary>
    private static string Rocket() => Shape("M-36-110Q-44-60 0-40Q44-60 36-110Z", Gold, Fine) + Foot(Navy) + BothSides(Shape("M50-220Q112-170 104-62L46-116Z", Red, Edge))
        + Wound("M-48-106Q-80-250-50-370H50Q80-250 48-106Z", Cream, Straw) + Shape("M-52-366Q-36-430 0-464Q36-430 52-366Z", Red, Edge)
        + Dot(0, -296, 38, Gold, Edge) + Dot(0, -296, 26, Sky, 3) + Shine("M-14-300q2-9 11-11", 5) + Shape(Figure.Star(new(0, -190), 26), Gold, 3);

    /// <summary>
    /// The stripes slope down by 70, so the first begins at -500, above the hook's top at -450, to
    /// leave no bare corner.
    /// </summary>
    private static string CandyCane() => Cloth("M-30-50V-376A74 74 0 0 1 118-376V-340H66V-376A20 20 0 0 0 26-376V-50Z", White,
        Repeat(9, stripe => Line($"M-40 {-500 + (stripe * 52)}l170 70", 20, Red))) + Foot(Mint) + At(0, -240, Bow(Mint, DeepMint), scale: 1.3);

    /// <summary>
    /// The battlements span -352 to -296 and so cover both the roof's lower edge at -336 and the
    /// wall's top at -310.
    /// </summary>
    private static string Tower() => Line("M0-420V-468", 4) + Shape("M0-468L52-454L0-440Z", Gold, 3)
        + BothSides(Rect((52, -180, 52, 130), Cream, Edge) + Shape("M42-180L78-252L114-180Z", Lilac, Edge) + Rect((69, -150, 18, 34), Sky, 3, radius: 9))
        + Wound(Outline((-54, -310, 108, 260)), Cream, Straw) + Shape("M-66-336L0-436L66-336Z", Lilac, Edge)
        + Shape("M-76-352h30v18h30v-18h32v18h30v-18h30v56H-76Z", Cream, Edge) + Shape("M-24-272H24V-200L0-178L-24-200Z", Red, Fine) + At(0, -232, Paw(Gold), scale: 0.7)
        + Shape("M-28-50V-104A28 28 0 0 1 28-104V-50Z", Wood, Edge) + Foot(Gold);

    /// <summary>
    /// Red bands 48 high, 96 apart, leave white gaps of the same height; Cloth cuts them to the
    /// tapering tower.
    /// </summary>
    private static string Lighthouse() => BothSides(Shape("M30-384L122-416V-348Z", Gold, opacity: 0.45))
        + Cloth("M-66-50L-40-340H40L66-50Z", White, Repeat(3, band => Rect((-70, -310 + (band * 96), 140, 48), Red)))
        + Rect((-32, -410, 64, 66), Gold, Edge) + Dot(0, -380, 16, Cream) + Shape("M-48-408L0-460L48-408Z", Red, Edge) + Rect((-60, -352, 120, 20), Navy, Edge, radius: 8)
        + Dot(0, -238, 14, Sky, 3) + Rect((-20, -116, 40, 76), Navy, Fine, radius: 18) + Foot(Sky);
}
