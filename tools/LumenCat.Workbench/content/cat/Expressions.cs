/*
 * Draws two face atlases with the same layout, one per pen, with a cell for each mouth and each
 * kind of closed eye. Write goes through the enum values, the two Draw methods turn a value into
 * paths, and the pen supplies the line colour and its halo. The nose, tongues, teeth and tears
 * keep their colours in both atlases.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The face atlases: the nose with every mouth, and the closed eyes, in dark lines for pale coats and pale lines for dark ones.</summary>
internal sealed class Expressions : IContentSet
{
    private const string Pale = "#fdeee4", Throat = "#9c3f52", TonguePink = "#fb9aa9";
    private const double LipWidth = 3.4, LidWidth = 6;
    private const string Nose = "M-7-48Q0-50 7-48C11-46.5 9-43 6-40.5L2-37.5Q0-36.3-2-37.5L-6-40.5C-9-43-11-46.5-7-48Z";
    private const string Lips = "M0-37V-32M-19-30C-16-21-4-21 0-32C4-21 16-21 19-30";
    private const string WideLips = "M0-37V-32M-23-32C-19-21-5-21 0-32C5-21 19-21 23-32";

    public void Write(ContentFolder folder)
    {
        foreach (var (name, pen) in new[] { ("Dark", new Pen(EyeInk, Pale)), ("Light", new Pen(Pale, EyeInk)) })
        {
            // The nose goes on after the mouth to cover the upper end of the lip line, which
            // starts at its lower edge, y -37. Enum.GetValues picks up new members by itself, so
            // one without a case in Draw stops the run with an exception.
            var mouths = Enum.GetValues<Mouth>().Select(mouth => InCell(CatSheets.CellOf(mouth), Draw(mouth, pen) + DrawNose()));
            var lids = Enum.GetValues<Lids>().Select(shape => InCell(CatSheets.CellOf(shape), OnEyes(Draw(shape, pen))));
            folder.Texture("Color", "Mouth", name, CatSheets.Faces, string.Join('\n', mouths.Concat(lids)));
        }
    }

    private static string DrawNose() => Shape(Nose, "#f7939f", 2.4) + Oval(-2.5, -45.6, 3, 1.3, White, opacity: 0.75);

    private static string Draw(Mouth mouth, Pen pen) => mouth switch
    {
        Mouth.Normal => pen.Lip(Lips),
        Mouth.Smile => pen.Open("M-10-24Q-3-25 0-32Q3-25 10-24C10-7-10-7-10-24Z", -12, Lips),
        Mouth.Calm => pen.Lip("M0-37V-31M-14-27Q-5-23 0-31Q5-23 14-27"),
        Mouth.Happy => pen.Open("M-16-25Q-4-22 0-32Q4-22 16-25C16 4-16 4-16-25Z", -6, WideLips, Fangs(11, -24)),
        Mouth.Kiss => pen.Lip("M0-37V-33M-4-31C8-35 11-25 1-23C11-21 8-11-4-15") + At(27, -15, Shape(Heart, Pink, 2.6), 18, 0.7),
        Mouth.Sad => pen.Lip("M0-37V-30M-13-20Q-9-28 0-30Q9-28 13-20"),
        Mouth.Ohh => pen.Open("M0-29C11-29 12-8 0-8S-11-29 0-29Z", -8, "M0-37V-29"),
        Mouth.Upset => pen.Lip("M0-37V-28M-17-22Q-13-29-8.5-24T0-27Q4-19 8.5-24T17-22"),
        Mouth.Angry => pen.Open("M0-30C9-30 16-22 16-15Q16-10 10-11Q0-13-10-11Q-16-10-16-15C-16-22-9-30 0-30Z", -9, "M0-37V-30", Fangs(7.5, -27)),
        Mouth.Tongue => Shape("M-8-24Q-2-26 0-31Q2-26 8-24V-17C8-6-8-6-8-17Z", TonguePink, 2.6) + Line("M0-25V-17", 1.8, "#dd6a80") + pen.Lip(Lips),
        Mouth.Yawn => pen.Open("M0-31C14-31 18-20 17-10C16 11-16 11-17-10C-18-20-14-31 0-31Z", 1, "M0-37V-31", Fangs(9, -28)),
        Mouth.Wail => pen.Open("M0-30C13-30 22-18 22-8C22 1 12-3 8-2Q0 1-8-2C-12-3-22 1-22-8C-22-18-13-30 0-30Z", -2, "M0-37V-30"),
        _ => throw new ArgumentOutOfRangeException(nameof(mouth)),
    };

    /// <summary>
    /// Paths are for the eye on the viewer's right, with its centre at 0,0; OnEyes makes the other
    /// one.
    /// </summary>
    private static string Draw(Lids lids, Pen pen) => lids switch
    {
        Lids.Shut => pen.Lid("M-25 2C-15 19 16 19 27 1l6-3"),
        Lids.Glad => pen.Lid("M-25 9C-18-16 19-16 27 9"),
        Lids.Squeezed => pen.Lid("M22-16Q2-9-21 3Q2 7 23 16"),
        Lids.Tearful => Shape("M2 8Q18 4 30 8C42 12 38 25 28 23C22 28 12 26 10 21C0 22-3 12 2 8Z", Sky, 2) + Oval(28, 16, 3.4, 2.4, White)
            + pen.Lid("M-24-1Q0 14 28 7") + At(37, 37, Shape(Drop, Sky, 2.4) + Dot(-2, 2, 1.8, White), -12, 0.85),
        _ => throw new ArgumentOutOfRangeException(nameof(lids)),
    };

    /// <summary>
    /// The x is a distance from the middle of the face: Fangs(11, -24) puts teeth at 11 and -11,
    /// from y -27 down to about -17.
    /// </summary>
    private static string Fangs(double x, double y) => BothSides(At(x, y, Shape("M-3.6-3H3.6L0.8 6.5Q0 8-0.8 6.5Z", White)));

    /// <summary>The colours of an atlas's lines. The halo is of the opposite tone, so that a line still reads where it crosses a patch.</summary>
    private sealed record Pen(string Color, string Halo)
    {
        public string Lip(string path) => Stroke(path, LipWidth);

        public string Lid(string path) => Stroke(path, LidWidth, halo: 0.5);

        /// <summary>
        /// Tongue and teeth are clipped to the outline, so they may be larger than the opening:
        /// Smile's tongue spans y -21 to -3, but its mouth ends near -11. The lip line comes last
        /// and covers the cut edge. Since outline and lips are joined into one path, lips must
        /// start with its own M.
        /// </summary>
        public string Open(string outline, double tongueY, string lips, string teeth = "") =>
            Shape(outline, Throat) + Clipped(outline, Oval(0, tongueY, 13, 9, TonguePink) + teeth) + Lip(outline + lips);

        /// <summary>
        /// The halo is drawn first and 3 wider, so 1.5 of it shows on each side: a lip of 3.4 lies
        /// on a halo of 6.4.
        /// </summary>
        private string Stroke(string path, double width, double halo = 0.3) => Line(path, width + 3, Halo, halo) + Line(path, width, Color);
    }
}
