/*
 * Makes the tabbies drawn from stripes, bands and swirls. Striped returns the whole list, and
 * small helpers such as Crown, Cheeks, Ribs and Bars supply motifs that several patterns share
 * with other counts and widths. Tails are functions of the reach, so one pattern serves both long
 * and short tails.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Brush;

namespace LumenCat.Workbench;

/// <summary>The tabbies made of stripes and swirls.</summary>
internal sealed partial class Tabbies
{
    /// <summary>
    /// In the upright ear space with its tip at y = -100, the lower edge dips from -70 at the sides
    /// to -81 in the middle. The shape runs far past the ear so that no gap shows at its rim.
    /// </summary>
    private static string TippedEar => Shape("M-90 -70Q0 -92 90 -70V-200H-90Z", White);

    /// <summary>
    /// The white tip is smaller than that of TippedEar, with its edge at -88 in the middle, which
    /// leaves room for two bars a side. The bars taper out at x = 8 and x = 20, so the middle stays
    /// open.
    /// </summary>
    private static string BarredEar => Shape("M-90 -80Q0 -96 90 -80V-200H-90Z", White) + BothSides(Stripe(74, -54, 8, -62, 12, 2) + Stripe(86, -28, 20, -38, 12, 2));

    /// <summary>
    /// A property of its own, because Write needs this marking again for the aliases. On a long
    /// tail Rings(36, 16) puts the solid tip at 226 - 22 = 204 and fits (204 - 24) / 36 = 5 bands,
    /// the outermost from 168 to 184. On a short tail the tip is at 86 and one band fits.
    /// </summary>
    private static Marking Mackerel => new("Mackerel", Rarity.Common)
    {
        Head = Crown(17) + Cheeks(14),
        Torso = Ribs(4, 30, 14),
        Arm = Bars(2, 10),
        Leg = Bars(2, 10),
        Ear = BarredEar,
        Tail = Rings(36, 16),
    };

    private static Marking Classic => new("Classic", Rarity.Common)
    {
        Head = LetterM(11) + Cheeks(19) + BothSides(Stripe(96, -196, 66, -134, 17, -4)),
        Torso = BothSides(Swirl(62, 22, 38, 14, 1.6, 1) + Stripe(96, -54, 30, -32, 16, -4)),
        Arm = Bars(2, 14),
        Leg = Bars(2, 14),
        Ear = TippedEar,
        Tail = Rings(54, 29),
    };

    /// <summary>
    /// Mackerel and Classic must stay first, as Write has their ids as constants and a row's place
    /// gives its id. In Tiger's tail the thin rings fall in the gaps between the broad ones: on a
    /// long tail the first lies at 191, between a band that ends at 179 and the tip at 204. The
    /// bars of Broken Mackerel stop at x = 6, so mirroring leaves a break of 12 in the middle of
    /// the leg.
    /// </summary>
    private static IEnumerable<Marking> Striped() =>
    [
        Mackerel,
        Classic,
        new("Spotted", Rarity.Common)
        {
            Head = LetterM(7) + Cheeks(10) + BothSides(Blob(68, -152, 9, 8) + Blob(92, -130, 8, 7) + Blob(62, -174, 6, 5)),
            Torso = OnTorso(Blob(0, 0, 11, 8)),
            Arm = OnLeg(Blob(0, 0, 12, 9)),
            Leg = OnLeg(Blob(0, 0, 12, 9)),
            Ear = TippedEar,
            Tail = Rings(32, 11),
        },
        new("Ticked", Rarity.Uncommon)
        {
            Head = Glow(0, -196, 124, 84, White, 0.7) + LetterM(5) + BothSides(Stripe(140, -84, 96, -70, 6, 3)),
            Torso = BothSides(Glow(100, 0, 60, 110, White, 0.6)) + OnTorso(Ticks),
            Arm = OnLeg(Ticks),
            Leg = OnLeg(Ticks),
            Ear = TippedEar,
            Tail = reach => Faint(0.35, Tip(reach * 0.6)) + Ring(reach - 40, 6) + Tip(reach - 30),
        },
        new("Tiger", Rarity.Uncommon)
        {
            Head = Stripe(0, -214, 0, -112, 11) + Each(3, bar => Stripe(-52 + (bar * 12), -168 + (bar * 18), 52 - (bar * 12), -168 + (bar * 18), 10, -5))
                + Cheeks(17) + BothSides(Stripe(150, -150, 74, -128, 17, 5) + Stripe(160, -122, 96, -104, 13, 3)),
            Torso = BothSides(Each(5, rib => Wave(126, -62 + (rib * 29), 22 + (rib % 2 * 22), -44 + (rib * 28), 16, 3, 1))),
            Arm = Stripe(50, 6, -8, 16, 13, -2) + Stripe(-50, 24, 8, 32, 13, 2) + Stripe(50, 42, -6, 48, 12, -2),
            Leg = Bars(3, 10),
            Ear = BarredEar,
            Tail = reach => Rings(44, 19)(reach) + Each((int)(reach / 44) - 1, ring => Ring(reach - 35 - (ring * 44), 4)),
        },
        new("Marbled", Rarity.Rare)
        {
            Head = Wave(0, -204, 0, -116, 13, 5) + BothSides(Wave(38, -200, 24, -126, 12, 5) + Swirl(80, -144, 22, 8, 1.4) + Wave(160, -94, 94, -78, 12, 4) + Wave(160, -62, 100, -54, 10, 4)),
            Torso = BothSides(Wave(72, -76, 84, 84, 17, 9, 2) + Wave(42, -56, 56, 84, 11, 8, 2)) + Wave(0, 0, 0, 90, 14, 12, 1),
            Arm = Wave(-36, 20, 36, 26, 11, 4) + Wave(-36, 40, 36, 46, 8, 4),
            Leg = Wave(-36, 20, 36, 26, 11, 4) + Wave(-36, 40, 36, 46, 8, 4),
            Ear = TippedEar,
            Tail = reach => OnTail(reach, Swirl(0, 0, 19, 8, 1.3)) + Tip(reach - 14),
        },
        new("Pinstripe", Rarity.Uncommon)
        {
            Head = Each(7, line => Stripe((line - 3) * 21, -214, (line - 3) * 13, -122 - (Math.Abs(line - 3) * 7), 5))
                + BothSides(Each(4, line => Stripe(166, -108 + (line * 17), 98, -94 + (line * 14), 4, 2))),
            Torso = Ribs(8, 16, 5),
            Arm = Each(4, bar => Stripe(-40, 14 + (bar * 11), 40, 14 + (bar * 11), 2.5, 4)),
            Leg = Each(4, bar => Stripe(-40, 14 + (bar * 11), 40, 14 + (bar * 11), 2.5, 4)),
            Ear = BarredEar,
            Tail = Rings(17, 6),
        },
        new("Broken Mackerel", Rarity.Uncommon)
        {
            Head = Each(3, line => Stripe((line - 1) * 30, -206, (line - 1) * 25, -160, 13) + Stripe((line - 1) * 23, -152, (line - 1) * 19, -126, 8))
                + BothSides(Each(2, line => Stripe(150, -88 + (line * 26), 114, -82 + (line * 25), 11) + Oval(102, -80 + (line * 25), 6, 4, White))),
            Torso = BothSides(Each(5, rib => Stripe(108, -48 + (rib * 26), 68, -42 + (rib * 26), 11, 1) + Stripe(60, -40 + (rib * 26), 34, -34 + (rib * 26), 8, 1))),
            Arm = BothSides(Bars(2, 8, 6)),
            Leg = BothSides(Bars(2, 8, 6)),
            Ear = BarredEar,
            Tail = reach => OnTail(reach, Stripe(-16, 0, 16, 0, 10, 2)) + Tip(reach - 18),
        },
        new("Bumblebee", Rarity.Rare)
        {
            Head = Stripe(-150, -160, 150, -160, 22, -14) + Stripe(-104, -128, 104, -128, 13, -12) + Cheeks(20),
            Torso = Each(3, band => Stripe(-170, -42 + (band * 44), 170, -42 + (band * 44), 21, 10)),
            Arm = Stripe(-90, 12, 90, 12, 18, 2) + Sock(48),
            Leg = Stripe(-90, 12, 90, 12, 18, 2) + Sock(48),
            Ear = Everywhere,
            Tail = Rings(62, 31),
        },
        new("Ripple", Rarity.Rare)
        {
            Head = Wave(-84, -168, 84, -168, 10, 5, 3.5) + Wave(-60, -144, 60, -144, 8, 5, 2.5) + BothSides(Wave(156, -86, 96, -82, 9, 4) + Wave(156, -60, 100, -58, 8, 4)),
            Torso = BothSides(Each(5, rib => Wave(116, -42 + (rib * 26), 26, -38 + (rib * 26), 10, 5, 2))),
            Arm = Each(2, bar => Wave(-38, 24 + (bar * 20), 38, 24 + (bar * 20), 7, 4, 2)),
            Leg = Each(2, bar => Wave(-38, 24 + (bar * 20), 38, 24 + (bar * 20), 7, 4, 2)),
            Ear = TippedEar,
            Tail = Rings(25, 10),
        },
    ];

    /// <summary>
    /// Three hairs grouped around the origin, as OnTorso and OnLeg tilt and scale whatever they
    /// place about that point.
    /// </summary>
    private static string Ticks => Stripe(-7, -5, -8, 4, 1.5) + Stripe(1, -8, 1, 2, 1.5) + Stripe(8, -3, 9, 6, 1.5);

    /// <summary>
    /// The stripes thin out towards the sides: a width of 17 gives 15.3 and then 11.9.
    /// </summary>
    private static string Crown(double width) => Stripe(0, -232, 0, -126, width) + BothSides(Stripe(42, -226, 27, -140, width * 0.9, -2) + Stripe(84, -206, 62, -150, width * 0.7, -2));

    /// <summary>
    /// The outer stroke rises to (25, -180) and the inner one falls to (0, -132), where it meets
    /// its mirror image and closes the M. The single stroke above stands on the middle line.
    /// </summary>
    private static string LetterM(double width) => Stripe(0, -214, 0, -158, width)
        + BothSides(Stripe(40, -126, 25, -180, width, 3) + Stripe(26, -180, 0, -132, width, 2));

    /// <summary>
    /// Both stripes start at the outer edge of the face and run inwards, the lower one at 0.85 of
    /// the width.
    /// </summary>
    private static string Cheeks(double width) => BothSides(Stripe(170, -96, 96, -80, width, 3) + Stripe(172, -62, 102, -55, width * 0.85, 2));

    /// <summary>
    /// Inner ends alternate between x = 42 and x = 48, so the ribs don't stop in one straight line.
    /// With a spacing of 30, four ribs start at y = -44, -14, 16 and 46.
    /// </summary>
    private static string Ribs(int count, double spacing, double width) =>
        BothSides(Each(count, rib => Stripe(132, -44 + (rib * spacing), 42 + (rib % 2 * 6), -28 + (rib * spacing), width, 4)));

    /// <summary>Stripes that come round a leg from its outer side, leaving its top plain to merge with the torso.</summary>
    private static string Bars(int count, double width, double reach = -12) =>
        Each(count, bar => Stripe(52, 38 - (bar * 20), reach, 44 - (bar * 20), width, -2));
}
