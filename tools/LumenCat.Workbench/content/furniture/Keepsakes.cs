/*
 * Draws the small motifs that several themes and pieces share, along with their extra colours.
 * Each returns a string drawn about its own origin, which for most is the middle, for the candle
 * the foot of its stick and for the lantern the top. Flowers build on each other: BlossomCloud
 * scatters Blooms over two rosettes, and PaperLantern sets one on its side.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>The motifs that tie a theme to its bed, decoration and ceiling piece.</summary>
internal static class Keepsakes
{
    public const string Blush = "#fdd5df", Moonlight = "#ffe9a3", Ice = "#d9f1fc", Sand = "#f5dca6", DeepSand = "#e2bf7e", Lavender = "#e2d4f8";

    /// <summary>
    /// Callers rely on the length of six and on the order, through i % 6 and through fixed offsets.
    /// </summary>
    public static readonly string[] Spectrum = [Red, "#f9b277", Gold, Mint, Sky, Lilac];

    /// <summary>
    /// Five petals at 72 degrees close the flower. Its x also serves as the angle, so blooms in
    /// different places are turned differently without a further argument. A line of 0 is passed
    /// where no outline is wanted.
    /// </summary>
    public static string Bloom(double x, double y, double scale, string color = Blush, double line = 3) => At(x, y,
        Repeat(5, petal => At(0, 0, Shape("M0 0C-13-8-12-21-4-23L0-19L4-23C12-21 13-8 0 0Z", color, line), petal * 72)) + Dot(0, 0, 4.5, Gold), x, scale);

    /// <summary>
    /// The paler rosette is smaller and shifted up and to the left, which leaves a darker rim at
    /// the lower right. Three flowers sit 120 degrees apart at half the radius, and x again sets
    /// where they start.
    /// </summary>
    public static string BlossomCloud(float x, float y, float radius) => Shape(Figure.Rosette(new(x, y), 9, radius * 0.85f, radius * 1.1f), Pink, Edge)
        + Shape(Figure.Rosette(new(x - (radius * 0.12f), y - (radius * 0.16f)), 7, radius * 0.52f, radius * 0.72f), Blush)
        + Repeat(3, flower => At(x, y, Bloom(0, radius * 0.5, 0.6, White, 0), x + (flower * 120)));

    public static string Starlet(float x, float y, float radius, string color = Gold) => Shape(Figure.Star(new(x, y), radius), color, Fine);

    public static string Glint(float x, float y, float radius, string color = White) => Shape(Figure.Star(new(x, y), radius, 4, 0.3f), color);

    public static string Puff(string color) => Shape("M-58 26A22 22 0 0 1-56-18A30 30 0 0 1-4-32A26 26 0 0 1 42-16A22 22 0 1 1 54 26Q28 38 0 29Q-30 38-58 26Z", color, Fine)
        + Line("M-46 16q20 7 36 2", 4, Lavender);

    public static string SleepyMoon() => Shape("M14-52A54 54 0 1 0 50 22A44 44 0 0 1 14-52Z", Moonlight, Fine) + Line("M-34 2q7 8 15 1M-18 25q7 5 13 0", 3) + Oval(-32, 17, 7, 4, Rose);

    /// <summary>
    /// Ribs fan from -60 to 60 degrees in steps of 30, and the bar drawn last covers the point
    /// where they meet.
    /// </summary>
    public static string Scallop(string color, double line = Fine) => Repeat(5, rib => At(0, 0, Shape("M0 0L-11-36A11 11 0 0 1 11-36Z", color, line), (rib - 2) * 30))
        + Rect((-12, -5, 24, 11), color, line, radius: 4);

    public static string Jewel(string color) => Cloth("M0-22L14 2L0 24L-14 2Z", color, Shape("M0-22V2H-14Z", White, opacity: 0.8) + Shape("M0 2H14L0 24Z", Navy, opacity: 0.25), 3);

    public static string Coronet() => Shape("M-30 0L-38-38L-17-22L0-46L17-22L38-38L30 0Z", Gold, Fine) + BothSides(Dot(38, -40, 5, Cream, 3)) + Dot(0, -48, 5, Cream, 3) + Dot(0, -14, 6, Red, 2.5);

    public static string PaperLantern(string color) => Glow(0, 46, 78, 72, Moonlight, 0.7) + Cord("M0 86v22", 5, Red) + Rect((-18, 0, 36, 90), Gold, Fine, radius: 4)
        + Oval(0, 45, 44, 36, color, Fine) + Line("M-10 12Q-42 45-10 78M10 12Q42 45 10 78", 3, White, 0.5) + Bloom(0, 45, 0.6, Cream, 0);

    /// <summary>
    /// The dish reaches 12 below the origin, so to stand on a surface the candle is placed 12 above
    /// it.
    /// </summary>
    public static string Taper() => Glow(0, -58, 36, 36, Moonlight, 0.8) + Rect((-8, -42, 16, 42), Cream, 3.5, radius: 4)
        + Shape("M0-72Q17-48 0-45Q-17-48 0-72Z", Gold, 3) + Shape("M-20-4H20Q16 12 0 12Q-16 12-20-4Z", Gold, Fine);
}
