/*
 * Draws the ornaments clipped on at an ear and lists them with their ids. Each is a single texture
 * on the Ornament sheet, drawn around the origin, and its icon is that same drawing, since no
 * piece here sets another. Clip and Ribbon supply a common box, while the daisy, starfish and
 * strawberry state their own. Parts are joined from back to front.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What is clipped on at the foot of an ear.</summary>
internal sealed class EarDecoPieces : CostumeSet
{
    /// <summary>
    /// Sets both the number of petals and the angle between them, 360 / 9 = 40 degrees, so the ring
    /// stays closed if it changes.
    /// </summary>
    private const int DaisyPetals = 9;
    private const string Coral = "#fa9a78";

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Ribbon("A1101", Pink, DeepPink),
        new("A1102", (-42, -42, 96, 88), CatSheets.Ornament, Daisy()),
        Clip("A1103", Sprig(8, 6, 52, 36, 26) + Sakura(-28, 30, 0.9, Pink) + Sakura(30, -28, 0.8, Pink) + Sakura(0, 0, 1.8)),
        Ribbon("A1104", Sky, "#64a5dd"),
        new("A1105", (-46, -48, 92, 92), CatSheets.Ornament, At(0, 0, Starfish(), degrees: 14)),
        new("A1106", (-44, -48, 88, 92), CatSheets.Ornament, At(0, 0, Strawberry(), degrees: 16)),
        Clip("A1107", At(0, 2, Maple(), degrees: 20)),
        Clip("A1108", ShootingStar()),
        Clip("A1109", Hibiscus()),
        Clip("A1110", Feather()),
    ];

    /// <summary>
    /// The box reaches 54 units from the origin on every side; the art has to stay within that, as
    /// Hibiscus does with a leaf tip at x = 53.
    /// </summary>
    private static CostumePiece Clip(string id, string drawing) => new(id, (-54, -54, 108, 108), CatSheets.Ornament, drawing);

    private static CostumePiece Ribbon(string id, string color, string deep) =>
        new(id, (-54, -38, 108, 84), CatSheets.Ornament, At(0, 0, Bow(color, deep), degrees: 22, scale: 0.92));

    /// <summary>
    /// The petals reach inwards to 9 units from the centre and the gold heart has a radius of 14,
    /// so it must come after them to hide their inner ends.
    /// </summary>
    private static string Daisy() => Shape(Figure.Leaf(new(8, 6), new(52, 38), 28), Mint, Fine)
        + string.Concat(Enumerable.Range(0, DaisyPetals).Select(petal => At(0, 0, Oval(0, -24, 9.5, 15, White, 3.5), petal * 360.0 / DaisyPetals)))
        + Dot(0, 0, 14, Gold, Fine) + Shine("M-6-3q2-4 6-4", 3);

    /// <summary>
    /// The arms are filled in one pass and outlined in a second. Outlining each arm as it is filled
    /// would let the next arm cover part of that line and leave seams in the middle.
    /// </summary>
    private static string Starfish() => Radial(5, Shape("M-15-14L-8-37Q0-50 8-37L15-14L0 4Z", Coral))
        + Radial(5, Line("M-12-16.5L-7-37Q0-50 7-37L12-16.5", Fine) + Dot(0, -33, 2.2, Cream) + Dot(0, -22, 3, Cream))
        + BothSides(Dot(7, -3, 2.6, Ink)) + Line("M-4 4q4 4 8 0", 2.5);

    /// <summary>
    /// One column of seeds lies on the centre line and the rest are mirrored. The leaves come last,
    /// over the top of the berry.
    /// </summary>
    private static string Strawberry() => Cord("M0-28q0-9 5-13", 3, DeepMint)
        + Cloth("M0-25C38-38 48 12 0 41C-48 12-38-38 0-25Z", Red, Line("M34-10Q32 22 0 41", 14, DeepRed, 0.5)
            + Oval(0, 4, 2, 3, Cream) + Oval(0, 26, 2, 3, Cream) + BothSides(Oval(19, 0, 2, 3, Cream) + Oval(11, 15, 2, 3, Cream)), Fine)
        + BothSides(Sprig(0, -27, 29, -17, 16)) + Sprig(0, -29, 0, -6, 17);

    /// <summary>
    /// The outline is written out in full, not mirrored, so a corner moved on one side needs its
    /// twin moved too: (47, -15) belongs with (-47, -15).
    /// </summary>
    private static string Maple() => Cord("M0 20q0 14-5 22", 3, Leather)
        + Cloth("M0-50L10-31L20-36L16-10L31-24L34-14L47-15L40 2L45 8L22 20L25 29L0 24L-25 29L-22 20L-45 8L-40 2L-47-15L-34-14L-31-24L-16-10L-20-36L-10-31Z",
            "#f0764f", Glow(0, 14, 36, 40, Gold) + Line("M0 24V-30", 3, DeepRed) + BothSides(Line("M0 16L30-6M0-8l7-8", 3, DeepRed)), Fine);

    /// <summary>
    /// The tail comes first, because the star centred at (-16, 16) has to cover its blunt end.
    /// </summary>
    private static string ShootingStar() => Cloth("M-24-6Q2-44 34-54L30-36L54-36L42-20L55-8Q22-2 0 30Z", Lilac,
            Shape("M-24-6Q2-44 34-54L30-36L-14 10Z", Pink) + Shape("M-8 18L42-20L55-8L0 34Z", Sky) + Glint(30, -26, 8, White), Fine)
        + At(-16, 16, Starlet(0, 0, 35, Gold, Fine) + Starlet(0, 0, 17, Cream), degrees: -12) + Glint(34, 26, 12, Cream) + Glint(-34, -34, 9, Cream);

    /// <summary>
    /// Radial turns the petals and the red lines by the same angles, so one line runs up the middle
    /// of each petal. The red dot then covers where they meet, and the stamen goes over it all.
    /// </summary>
    private static string Hibiscus() => Sprig(4, 4, 53, 44, 34) + Sprig(-4, 4, -46, 48, 30)
        + Radial(5, Shape("M0 0C-34-16-28-42-12-43Q-4-52 6-46C28-48 32-18 0 0Z", "#f7788a", 3.5))
        + Glow(0, 0, 32, 32, Gold, 0.9) + Radial(5, Line("M0-4V-24", 3, DeepRed)) + Dot(0, 0, 9, DeepRed)
        + Line("M0 0Q8-18 24-24", 5, Cream) + Dot(22, -31, 4, Gold, 2) + Dot(31, -21, 4, Gold, 2) + Dot(31, -31, 4, Gold, 2);

    /// <summary>
    /// The rosette and its stone, both at (-24, 27), come after the feather to hide the end of the
    /// quill at (-22, 24).
    /// </summary>
    private static string Feather() => Glow(4, -2, 54, 54, "#fff3c4", 0.9)
        + Cloth("M-22 24C-38-4-16-28 0-37L2-26L11-42Q30-52 48-52Q50-32 40-14L27-12L34-2Q26 10 17 16L6 13L9 22Q-8 30-22 24Z", White,
            Shape("M-22 24Q10-4 48-52L60 30Z", Frost) + Line("M-8 8l-4-18M12-12l-1-12", 2.5, Sky) + Line("M-22 24Q10-6 34-36", 3.5, DeepGold), Fine)
        + Shape(Figure.Rosette(new(-24, 27), 8, 12, 19), Gold, 3) + Cabochon(-24, 27, 8, Sky) + Glint(38, 22, 13) + Glint(-32, -34, 11);
}
