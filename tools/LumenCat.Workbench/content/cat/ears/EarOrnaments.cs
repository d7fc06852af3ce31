/*
 * Holds small SVG pictures for ears and the path builders that flowers, flames and ear tips use
 * too. The ornaments are drawn around the origin, so Ears can move and scale them to fit any
 * shape, while the fin's layers already lie in head coordinates and are used unmoved. Around, Star
 * and Puff all count their angles clockwise from straight up.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>A named picture that rows of the ear table share.</summary>
internal sealed record EarPicture(string Name, string Content);

/// <summary>The trinkets that grow on an ear, each around its own centre, and the layers of the mermaid's fin.</summary>
internal static class EarOrnaments
{
    public const string Heart = "M0 15C-28-4-14-24 0-9C14-24 28-4 0 15Z";

    private const string Gold = "#ffd76a", Pink = "#ffb9c8", Green = "#9ad6a0", Red = "#f0737f", White = "#fff";
    /// <summary>
    /// The foot of the leaf is at the origin, so turning it swings the leaf about its foot.
    /// </summary>
    private const string Leaf = "M0 0C-14-10-12-28 0-36C12-28 14-10 0 0Z";
    private const string Web = "M112-108Q150-98 182-118Q166-132 200-160Q172-164 190-212Q160-200 150-244Q116-196 98-152Z";

    public static readonly EarPicture Blossom = new("Blossom", At(0, 0, Shape(Leaf, Green, 3.5), -70) + Shape(Puff(5, 10, 27), Pink, 3.5) + Dot(0, 0, 5, Gold, 2.5));
    public static readonly EarPicture Sprout = new("Sprout", At(0, 4, Shape(Leaf, Green, 3.5), -52) + At(0, 4, Shape(Leaf, "#c2e8a4", 3.5), 12));
    public static readonly EarPicture Berry = new("Berry", At(0, -4, Shape(Leaf, Green, 3.5), -50, 0.9) + Dot(6, -10, 9, Red, 3) + Dot(-5, 2, 9, Red, 3) + Dot(11, 5, 9, Red, 3) + Dot(8, 2, 2.5, White));
    public static readonly EarPicture Moon = new("Moon", Shape("M2-20A19 19 0 1 0 19 7A15 15 0 0 1 2-20Z", Gold, 3.5) + At(15, -10, Shape(Star(4, 10, 4), White, 2.5)));
    /// <summary>
    /// The spokes are 60 degrees apart from straight up, as the star's six points are, so each runs
    /// towards a point.
    /// </summary>
    public static readonly EarPicture Snow = new("Snow", Shape(Star(6, 22, 12), "#d6efff", 3.5) + Around(6, Line("M0 0V-12", 3, White)));

    /// <summary>
    /// Only the right-hand wings are drawn here. BothSides mirrors them before the body is laid on
    /// top and the whole is tilted.
    /// </summary>
    public static readonly EarPicture Butterfly = new("Butterfly", At(0, -4, BothSides(Shape("M0 0C20 0 22 20 9 17Q2 14 0 0Z", Pink, 3)
        + Shape("M0 2C4-26 30-24 24-6Q18 4 0 2Z", "#a9d4fa", 3) + Dot(15, -9, 3.5, White)) + Line("M0-7V10", 6), -20));

    /// <summary>White, to take the spirit colour.</summary>
    public static readonly EarPicture Wisp = new("Wisp", Shape("M0 13C-15 13-14-4-5-10Q0-15 0-23C14-12 18 13 0 13Z", White, 3));

    /// <summary>The fin's rim, web, scales and pearls, in the head's space.</summary>
    public static readonly EarPicture[] Fin =
    [
        new("FinRim", Shape("M112-108Q152-90 182-118Q200-136 200-160Q208-190 190-212Q178-238 150-244L98-152Z", White, 4)),
        new("FinWeb", Shape(Web, White, 4) + Line("M112-124L172-120M112-136L186-158M110-146L180-202M108-156L148-228", 3, opacity: 0.5)),
        new("FinScales", Shape("M108-110Q142-110 136-132Q156-150 132-162Q136-188 110-180L92-150Z", White, 3.5)),
        new("FinPearls", Dot(150, -244, 7, "#fff6f8", 3) + Dot(190, -212, 7, "#fff6f8", 3) + Dot(200, -160, 7, "#fff6f8", 3) + Dot(182, -118, 7, "#fff6f8", 3)),
    ];

    /// <summary>
    /// Copy i is turned by start + 360 * i / count degrees, so a count of 6 from 30 gives 30, 90
    /// and so on up to 330.
    /// </summary>
    public static string Around(int count, string content, double start = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(i => At(0, 0, content, start + (360.0 * i / count))));

    /// <summary>
    /// Corners alternate between the outer and inner radius, half a point apart. Star(5, 20, 11)
    /// has ten corners: the first at radius 20 straight up, the next at radius 11 a tenth of a turn
    /// on.
    /// </summary>
    public static string Star(int points, double outer, double inner) =>
        $"M{string.Join('L', Enumerable.Range(0, points * 2).Select(i => Polar(0.5 * i / points, i % 2 == 0 ? outer : inner)))}Z";

    /// <summary>A ring of round lobes.</summary>
    public static string Puff(int lobes, double inner, double reach) => $"M{Polar(0, inner)}" + string.Concat(Enumerable.Range(0, lobes)
        .Select(i => $"C{Polar((i + 0.05) / lobes, reach)} {Polar((i + 0.95) / lobes, reach)} {Polar((i + 1.0) / lobes, inner)}")) + "Z";

    /// <summary>
    /// SVG's y axis points down, hence the minus: 0 turns gives a point straight above the centre
    /// and 0.25 turns one to its right.
    /// </summary>
    private static string Polar(double turns, double radius) => $"{N(Math.Sin(turns * Math.Tau) * radius)} {N(-Math.Cos(turns * Math.Tau) * radius)}";
}
