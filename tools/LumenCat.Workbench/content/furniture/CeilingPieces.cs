/*
 * Draws hanging decorations, with y 0 near the bottom and strings running up as far as y -720.
 * Bunting and garlands set things along a sagging string; the mobiles share one frame and take a
 * function that draws the thing at each of five places. Where a room drawing is far larger than
 * its box, the entry sets Icon to a smaller version made by the same helpers. Strings, bars and
 * chains are worked out by formulas that must agree with the paths drawn beside them.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What hangs from the ceiling.</summary>
internal sealed class CeilingPieces : FurnitureSet
{
    /// <summary>
    /// Distance between neighbouring flags; a flag is 62 wide, which leaves a gap of 12.
    /// </summary>
    private const float FlagPitch = 74;

    private static readonly string[] FlagColors = [Red, Gold, Mint, Sky, Lilac];

    /// <summary>
    /// Garland strings reach 430 to each side while their boxes are 260 or 280 wide, hence the
    /// separate icons. The ivy icon reuses the full drawing but cuts it at y -280, since its hanger
    /// goes up to -690.
    /// </summary>
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R4001", (-176, -24, 352, 140), RoomLayout.Ceiling, Bunting()) { Icon = Swag(flags: 3, sag: 36) },
        new("R4002", (-130, -24, 260, 130), RoomLayout.Ceiling, FairyLights()) { Icon = Strung(3, 120, 36, Bulb) },
        new("R4003", (-230, -270, 460, 264), RoomLayout.Ceiling, Mobile(Gold, Celestial)),
        new("R4004", (-140, -24, 280, 166), RoomLayout.Ceiling, Garland(7, Lantern)) { Icon = Strung(2, 136, 26, Lantern) },
        new("R4005", (-110, -280, 220, 274), RoomLayout.Ceiling, Ivy() + BothSides(At(280, -30, Ivy()))) { Icon = Clipped(Outline((-110, -280, 220, 280)), Ivy()) },
        new("R4006", (-240, -290, 480, 286), RoomLayout.Ceiling, Chandelier()),
        new("R4007", (-236, -270, 472, 264), RoomLayout.Ceiling, Mobile(Wood, i => At(0, 6, Fish(Spectrum[i], 3), (i % 2 * 20) - 10, 1.35))),
        new("R4008", (-230, -256, 460, 250), RoomLayout.Ceiling, RainbowClouds()) { Icon = Rainbow() },
        new("R4009", (-130, -34, 260, 196), RoomLayout.Ceiling, Garland(13, Wisteria)) { Icon = Strung(3, 120, 14, Wisteria) },
    ];

    /// <summary>
    /// The cords stand at 407 because ten flags give a half width of 11 * 74 / 2 = 407. A change to
    /// the flag count or FlagPitch needs a new number here.
    /// </summary>
    private static string Bunting() => BothSides(Cord("M407-720V-236", 3, Cream)) + At(0, -640, Swag(flags: 10, sag: 84)) + At(0, -236, Swag(flags: 10, sag: 84));

    /// <summary>A string of flags whose ends are at height 0.</summary>
    private static string Swag(int flags, float sag)
    {
        // One more pitch than there are flags leaves a free pitch at both ends: three flags give
        // 148.
        var half = (flags + 1) * FlagPitch / 2;
        return Repeat(flags, flag =>
            {
                // Position from -1 to 1 with 0 in the middle, the ends excluded: three flags get
                // -0.5, 0 and 0.5.
                var along = (((flag + 1) * FlagPitch) - half) / half;
                var cloth = Shape("M-31 0H31L0 76Z", FlagColors[flag % FlagColors.Length], Fine) + (flag % 2 == 0 ? Heart(0, 26, 0.5f, Cream) : Shape(Figure.Star(new(0, 26), 12), Cream));
                // The height is the exact curve of the cord below, whose control point at twice
                // the sag makes it dip by the sag itself. The angle is the slope there, so flags
                // hang square to the cord. With three flags and sag 36, flag 0 lands at (-74, 27)
                // and turns about 13.7 degrees.
                return At(along * half, sag * (1 - (along * along)), cloth, double.RadiansToDegrees(Math.Atan(-2 * sag * along / half)));
            })
            + Cord($"M{N(-half)} 0Q0 {N(2 * sag)} {N(half)} 0", 3, Cream) + BothSides(At(half, 0, Bow(Rose, DeepRose), scale: 0.55));
    }

    /// <summary>Things hung evenly along a sagging string whose ends are at height 0.</summary>
    private static string Strung(int count, float half, float sag, Func<int, string> draw) => Cord($"M{N(-half)} 0Q0 {N(2 * sag)} {N(half)} 0", 3, DeepMint) + Repeat(count, i =>
    {
        // The 2.0 keeps the division from dropping its fraction; three things get -0.5, 0 and 0.5.
        var along = (2.0 * (i + 1) / (count + 1)) - 1;
        // Same curve as in Swag but without a turn, so things hang straight down.
        return At(along * half, sag * (1 - (along * along)), draw(i));
    });

    /// <summary>
    /// The cords at 430 must match the half width given to both strings, and they end at y -206,
    /// where the lower string is tied.
    /// </summary>
    private static string Garland(int count, Func<int, string> draw) => BothSides(Cord("M430-720V-206", 3, DeepMint)) + At(0, -640, Strung(count, 430, 60, draw)) + At(0, -206, Strung(count, 430, 52, draw));

    private static string FairyLights() => Garland(13, Bulb) + At(0, -196, Strung(8, 430, 116, i => Glow(0, 20, 36, 36, Moonlight, 0.9) + Starlet(0, 20, 18, Moonlight)));

    /// <summary>
    /// Stepping by two through five colours gives 0, 2, 4, 1, 3 and then repeats, so neighbours on
    /// the string differ.
    /// </summary>
    private static string Bulb(int i) => Glow(0, 34, 46, 46, Moonlight, 0.9) + Shape("M-8 12C-32 36-12 58 0 58C12 58 32 36 8 12Z", Spectrum[i * 2 % 5], Fine) + Rect((-9, 0, 18, 14), DeepMint, 3, radius: 3) + Shine("M-8 32q-3 7 0 12");

    private static string Lantern(int i) => PaperLantern(Spectrum[i % 3]);

    /// <summary>
    /// Even clusters have seven rows and odd ones five.
    /// </summary>
    private static string Wisteria(int i) => Repeat(7 - (i % 2 * 2), step =>
        {
            // Rows count down to 0, so the tip is painted first and each higher row overlaps the
            // one below. This start must stay one less than the row count above, or the top row
            // would not be 0.
            var row = 6 - (i % 2 * 2) - step;
            var color = row < 2 ? (i % 2 == 0 ? Purple : Lilac) : row < 4 ? Lilac : Lavender;
            // Lower rows move inwards and shrink, which tapers the cluster: the side ovals go from
            // x 14 and radius 13 in row 0 to x 2.6 and radius 7 in row 6.
            return BothSides(Oval(14 - (row * 1.9), 22 + (row * 18), 13 - row, 13, color, 2.5)) + Oval(0, 27 + (row * 18), 10 - (row * 0.5), 11, color, 2.5);
        })
        + BothSides(Shape(Figure.Leaf(new(0, 4), new(38, -16), 22), Mint, 3));

    private static string Celestial(int i) => i == 2 ? SleepyMoon() : Glow(0, 0, 56, 56, Moonlight, 0.7) + Starlet(0, 0, 36, i % 2 == 0 ? Gold : i == 1 ? Sky : Lilac);

    /// <summary>
    /// The string tops follow the curved bar: y -226 in the middle, -217 beside it and -190 at the
    /// ends. The bar comes later and covers them. Odd places hang higher, at -122 instead of -66,
    /// so that neighbours have room.
    /// </summary>
    private static string Mobile(string bar, Func<int, string> draw) => Line("M0-720V-236", Fine)
        + Repeat(5, i => At((i - 2) * 92, 0, Line($"M0 {-226 + ((i - 2) * (i - 2) * 9)}V{-84 - (i % 2 * 50)}", 3) + Dot(0, -162 - (i % 2 * 26), 7, Spectrum[i], 3) + At(0, -66 - (i % 2 * 56), draw(i))))
        + Cord("M-196-186Q0-268 196-186", 10, bar) + At(0, -234, Bow(Sky, Navy), scale: 0.7);

    private static string Ivy() => Line("M0-690V-270M-52-170L0-270L52-170", 3.5) + Shape("M-62-172H62Q58-108 0-108Q-58-108-62-172Z", Cream, Edge) + Heart(0, -136, 0.6f, Rose)
        + BothSides(Line("M50-176Q88-130 70-30", 3.5) + Repeat(5, i => At(74 + (i % 2 == 0 ? -9 : 11), -152 + (i * 29), IvyLeaf(i), i % 2 == 0 ? 24 : -24)))
        + Repeat(5, i => At(-52 + (i * 26), -180 - (i % 2 * 12), IvyLeaf(i + 1), 120 + (i * 30)));

    private static string IvyLeaf(int i) => Shape("M0-12Q14-22 22-6L12 4Q10 16 0 23Q-10 16-12 4L-22-6Q-14-22 0-12Z", i % 2 == 0 ? Mint : DeepMint, 3) + Line("M0-6V10", 2.5, Cream);

    /// <summary>
    /// The chain links are 26 apart and 30 high, so they overlap, and the last lies at y -266. The
    /// bead formula sags and then rises a little towards the arm's end; the cubic term lifts the
    /// outer jewels, from y -92 to about -124, to follow the arms.
    /// </summary>
    private static string Chandelier() => Glow(0, -150, 300, 150, Moonlight, 0.6) + Repeat(18, link => Oval(0, -708 + (link * 26), 7, 15, Gold, 3))
        + BothSides(Repeat(9, bead => Dot(20 + (bead * 22), -236 + (bead * 24) - (bead * bead * 1.9), 6, Ice, 2.5))
            + Cord("M0-128C70-60 200-70 206-150M0-140C40-96 108-96 110-164", 9, Gold) + At(206, -156, Taper()) + At(110, -168, Taper())
            + Repeat(4, drop => At(52 + (drop * 52), -92 - (drop * drop * drop * 1.2), Line("M0 0V24", 2.5) + At(0, 40, Jewel(drop % 2 == 0 ? Sky : Pink)))) + Glint(160, -252, 15, Gold))
        + Shape("M-9-250H9Q10-200 28-170Q44-120 0-84Q-44-120-28-170Q-10-200-9-250Z", Gold, Edge) + At(0, -146, Jewel(Pink)) + At(0, -236, Coronet(), scale: 0.8) + At(0, -48, Jewel(Lilac), scale: 1.6);

    private static string RainbowClouds() => BothSides(Line("M90-720V-220M340-720V-150", 3) + At(340, -130, Line("M0 0V70", 3) + Starlet(0, 84, 20) + Puff(Blush))) + Rainbow();

    /// <summary>
    /// The radii shrink by 15 a band under strokes of 16, so no gap shows. The outlines are the
    /// outer and inner radii moved by half a stroke: 160 and 128 become 168 and 136, while 85 and
    /// 53 become 77 and 45.
    /// </summary>
    private static string Rainbow() => Repeat(6, band => Line($"M{-160 + (band * 15)}-112A{160 - (band * 15)} {128 - (band * 15)} 0 0 1 {160 - (band * 15)}-112", 16, Spectrum[band]))
        + Line("M-168-112A168 136 0 0 1 168-112M-77-112A77 45 0 0 1 77-112M0-157v70", Fine) + Starlet(0, -70, 30)
        + BothSides(Line("M104-90v44M170-90v54", 3) + Heart(104, -38, 0.7f, Pink, 3) + Starlet(170, -28, 17, Sky) + At(136, -110, Puff(White) + BothSides(Line("M10 0q6-8 12 0", 3) + Oval(30, 8, 7, 4, Rose)), scale: 1.15));
}
