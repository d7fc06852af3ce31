/*
 * Paints the night terrace for ThemePieces, where its three strings become room R0003. Wall goes
 * from sky and glows through stars, moon and planets to clouds, and ends with the balustrade and
 * lamps that stand in front. Planet is a helper of Wall, and Constellation is the one value kept
 * outside the methods.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.RoomShell;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>A terrace above the clouds, under the moon, a planet and a fish made of stars.</summary>
internal static class StarryNight
{
    /// <summary>
    /// Wall reads this path twice, once for the lines and once through Figure.Points for the stars
    /// on its corners, so an edit moves both together.
    /// </summary>
    private const string Constellation = "M-110 0L-40-52L44-10L100-48L100 44L44 10L-40 50Z";

    /// <summary>
    /// The balusters run from -120 to -24; the two rails are added after them and hide their ends.
    /// </summary>
    public static string Wall() => Across(WallTop, -WallTop, "#434a8c") + Glow(0, -60, 1400, 620, "#a488d4") + Glow(0, -40, 1000, 260, "#f3b9d0", 0.8)
        + Strewn(190, WallTop, 1000, i => i % 4 == 0 ? Glint(0, 0, 9 + (i % 3 * 4), Moonlight) : Dot(0, 0, 2 + (i % 3), White, opacity: 0.7))
        + Glow(230, -430, 220, 220, Moonlight, 0.45) + At(236, -430, SleepyMoon(), scale: 1.8)
        + At(-90, -450, Line(Constellation, 3, Lavender) + string.Concat(Figure.Points(Constellation).Select(star => Shape(Figure.Star(star, 12), Moonlight))) + Dot(-62, -6, 6, White), -10)
        + Planet(-340, -540, Pink) + Planet(620, -620, Mint) + Planet(-640, -360, Sky) + At(-120, -800, Line("M0 0l190-80M4 16l130-54M-6-14l120-50", 5, Lavender, 0.6) + Starlet(0, 0, 30))
        + Repeat(11, i => At(Left + (i * 172), -130 - (i % 2 * 44), Cloud(i % 2 == 0 ? Lavender : Lilac), scale: 2.8)) + Across(-100, 100, Lilac)
        + Repeat(29, i => At(-840 + (i * 60), 0, Shape("M-9-120H9Q6-90 17-60Q20-40 8-24H-8Q-20-40-17-60Q-6-90-9-120Z", "#f1ebfc", Fine)))
        + Across(-138, 24, "#f1ebfc", Edge) + Across(-26, 36, "#f1ebfc", Edge)
        + BothSides(Rect((400, -190, 52, 196), Lavender, Edge, radius: 8) + Glow(426, -224, 90, 90, Moonlight, 0.8) + Starlet(426, -222, 38));

    /// <summary>
    /// Eight diamonds to a row, 240 by 100 each. They touch at the corners, so the gaps show the
    /// floor colour as diamonds of equal size.
    /// </summary>
    public static string Ground() => Flooring("#8681c6", Repeat(96, i => At(Left + (i % 8 * 240), i / 8 * 100, Shape("M0 0L120 50L0 100L-120 50Z", "#9792d3") + Glint(120, 50, 9, Moonlight))));

    /// <summary>
    /// Large and small stars alternate round the ellipse; the count must stay even, or two large
    /// ones would meet where it closes.
    /// </summary>
    public static string Rug() => OvalRug(Gold, Oval(0, 0, 362, 93, "#434a8c") + Oval(0, 0, 240, 46, "#5c61a8")
        + Repeat(18, i => At(Math.Cos(i * Math.Tau / 18) * 310, Math.Sin(i * Math.Tau / 18) * 69, Shape(Figure.Star(new(0, 0), i % 2 == 0 ? 14 : 8), Moonlight))));

    /// <summary>
    /// The ring is split in two: its upper half goes before the disc and passes behind it, the
    /// lower half after it and passes in front.
    /// </summary>
    private static string Planet(int x, int y, string color) => At(x, y, Cord("M-72 0A72 16 0 0 1 72 0", 7, Moonlight) + Dot(0, 0, 42, color, Fine) + Shine("M-26-16q6-12 18-15", 5) + Cord("M-72 0A72 16 0 0 0 72 0", 7, Moonlight), -18);
}
