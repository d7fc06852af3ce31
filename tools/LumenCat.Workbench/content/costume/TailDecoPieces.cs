/*
 * Builds nine tail ornaments as strings of vector drawing commands and hands them out through
 * Pieces, each with an id and a bounding box. The property has an expression body, so each read
 * builds the set again. Ornament gives its pieces a square box around the origin, while the first
 * two entries state their own. Drawings are joined with +, and what comes later in a string is
 * painted over what comes earlier.
 */
using static LumenCat.Workbench.Appliques;
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What is tied to a tail.</summary>
internal sealed class TailDecoPieces : CostumeSet
{
    /// <summary>
    /// A circle of radius 27 made of two half arcs, because an SVG arc that ends where it starts
    /// draws nothing.
    /// </summary>
    private const string Hoop = "M-27 0A27 27 0 0 0 27 0A27 27 0 0 0-27 0Z";

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1901", (-50, -36, 100, 80), CatSheets.Ornament, At(0, 0, Bow(Lilac, Purple), degrees: -20, scale: 0.85)),
        new("A1902", (-36, -28, 72, 70), CatSheets.Ornament, At(0, 19, Bell()) + At(0, -6, Bow(Red, DeepRed), scale: 0.66)),
        Ornament("A1903", 46, Cord("M12 10L22 36", 4, Red) + At(23, 34, Bell(), scale: 0.5) + Shape("M0 0Q-16 38-42 28Q-36 0 0 0Z", Mint, 3) + Floret(0, -6, 1.7, Pink, Fine) + Floret(0, -6, 0.8, Blush)),
        Ornament("A1904", 44, Cord(Hoop, 20, Toast) + Line(Hoop, 15, Pink) + Radial(5, Line("M-3-29l6 3", 3.5, White) + Line("M14-20l5-4", 3.5, Sky))),
        Ornament("A1905", 46, At(0, 8, Bow(Sky, Navy), scale: 0.8) + Starlet(0, -6, 36, Gold, Fine) + Starlet(0, -6, 15, Cream)),
        Ornament("A1906", 44, Cord(Hoop, 20, Cream) + Radial(4, Shape("M-7-16L-14-35Q0-41 14-35L7-16Q0-19-7-16Z", Red)) + Shine("M-26-16q4-8 12-11")),
        Ornament("A1907", 52, Butterfly()),
        Ornament("A1908", 42, Ladybird()),
        Ornament("A1909", 58, Comet()),
    ];

    /// <summary>
    /// The reach is half the side of the square box: 46 gives (-46, -46, 92, 92).
    /// </summary>
    private static CostumePiece Ornament(string id, float reach, string drawing) => new(id, (-reach, -reach, 2 * reach, 2 * reach), CatSheets.Ornament, drawing);

    private static string Butterfly() => At(0, 8, BothSides(Line("M0-12Q4-32 12-36", 2.5) + Shape("M0 0Q40-4 34 20Q16 38 0 0Z", Pink, 3) + Shape("M0 0Q18-46 44-34Q54-2 0 0Z", Sky, 3)
        + Cabochon(30, -21, 7, Gold) + Dot(22, 13, 4, Cream)) + Oval(0, 0, 5, 17, Purple, 3), degrees: -14);

    private static string Ladybird() => At(0, 4, BothSides(Line("M6-28l7-11", 3)) + Dot(0, -19, 15, Soot, 3) + Dot(0, 5, 27, Red, Fine) + Line("M0-21V31", 3)
        + BothSides(Dot(13, -3, 5, Ink) + Dot(13, 15, 4, Ink) + Dot(7, -27, 2.5, White)) + Shine("M-20-4q2-7 9-11", 3), degrees: 20);

    /// <summary>
    /// The slanted streaks are wider than the tail's tip, so Cloth cuts them at its outline; the
    /// star follows to cover the tail's lower end.
    /// </summary>
    private static string Comet() => Glow(0, 0, 58, 58, Lilac, 0.8) + Cord(Hoop, 9, Gold) + Radial(6, Dot(0, -27, 3, Purple))
        + Cloth("M-32 2Q-8-40 40-52L28-32L54-36L34-12L52-8Q28 26-4 34Z", Sky, Line("M-16 16L50-34", 20, Lilac) + Line("M-16 16L36-24", 7, White), 3)
        + Starlet(-18, 18, 31, Gold, Fine) + Starlet(-18, 18, 14, Cream) + Glint(-38, -32, 12) + Glint(36, 38, 11);
}
