/*
 * Turns the three curves of an EarShape into SVG markup for one ear in the head's space, which the
 * caller mirrors. Draw asks Edge for the path of each curve, joins them into one outline, adds
 * what grows at the tip, then creases and stitches, and last stretches wide and petite ears. A
 * trim thus acts on the outline, at the tip, on top of the ear or as a transform of the whole.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>What sets an ear apart from the plain one of its shape.</summary>
internal enum EarTrim
{
    /// <summary>
    /// The member names become part of the texture names that Ears writes, such as
    /// Ear_Normal_Plain, so renaming one renames files.
    /// </summary>
    Plain,
    Tufted,
    Lynx,
    Fluffy,
    Notched,
    Round,
    Wide,
    Petite,
    Scalloped,
    Heart,
    Star,
    Pompom,
    Pixie,
    Feathered,
    Plush,
    Finned,
}

/// <summary>Draws the silhouette of one ear from its shape and its trim.</summary>
internal static class EarMasks
{
    private const string White = "#fff";

    public static string Draw(EarShape shape, EarTrim trim)
    {
        // Rounding must come first, because the outline and the tip are both read from the shape's
        // points.
        shape = trim == EarTrim.Round ? shape.Rounded() : shape;
        var outline = $"M{P(shape.Point(0))}{Edge(shape, 0, trim)}{Edge(shape, 1, trim)}{Edge(shape, 2, trim)}{shape.Closing}";
        string AtTip(string content) => At(shape.Tip.X, shape.Tip.Y, content, shape.Lean, shape == EarShape.Bunny ? 0.72 : 1);

        // The tip grows out of the ear: its line lies behind the ear, and its fill hides the ear's own line.
        string Grown(string tip) => AtTip(Line(tip, 10)) + Shape(outline, White, 5) + AtTip(Shape(tip, White));
        string Topped(string topper) => Shape(outline, White, 5) + AtTip(topper);

        var ear = trim switch
        {
            EarTrim.Tufted => Grown("M-9 10Q-15 0-14-10L-6-5Q-5-15 1-21Q6-14 6-5L14-9Q14 1 9 10Z"),
            EarTrim.Pixie => Grown("M-11 12Q-2-8 14-24Q14-4 10 14Z"),
            EarTrim.Lynx => Topped(Shape("M-6 4Q-12-12-7-24L-2-15Q0-26 7-34Q11-12 6 4Z", "#7d655d", 3.5)),
            EarTrim.Heart => Topped(At(0, -8, Shape(EarOrnaments.Heart, "#ffd0d6", 4.5))),
            EarTrim.Star => Topped(At(0, -9, Shape(EarOrnaments.Star(5, 20, 11), "#fff0b8", 4.5))),
            EarTrim.Pompom => Topped(At(0, -8, Shape(EarOrnaments.Puff(8, 15, 21), White, 4.5))),
            _ => Shape(outline, White, 5),
        };
        ear += shape.Detail + (trim == EarTrim.Plush ? Stitches(shape) : "");
        return trim switch
        {
            EarTrim.Wide => Stretched(shape, ear, 1.2, 1),
            EarTrim.Petite => Stretched(shape, ear, 0.92, 0.87),
            _ => ear,
        };
    }

    /// <summary>The folds of bare skin at the foot of the outer edge.</summary>
    public static string Wrinkles(EarShape shape) =>
        string.Concat(new[] { 0.4f, 0.52f }.Select(t => Line($"M{P(shape.At(0, t, -3))}L{P(shape.At(0, t - 0.04f, -13))}", 2.5, opacity: 0.45)));

    private static string P(Vector2 point) => $"{N(Math.Round(point.X, 1))} {N(Math.Round(point.Y, 1))}";

    private static string Stretched(EarShape shape, string ear, double across, double along)
    {
        var foot = (shape.Point(0) + shape.Point(9)) / 2;
        // SVG applies these from right to left: the foot moves to the origin, the ear is turned
        // upright, scaled across and along its own axis, turned back and returned. The foot,
        // midway between the first and last points, stays put, at 71 -137 for the normal shape.
        return $"<g transform=\"translate({P(foot)}) rotate({N(shape.Lean)}) scale({N(across)} {N(along)}) rotate({N(-shape.Lean)}) translate({P(-foot)})\">{ear}</g>";
    }

    private static string Stitches(EarShape shape) => string.Concat(
        from curve in new[] { 0, 2 }
        from t in new[] { 0.2f, 0.4f, 0.6f, 0.8f }
        select Line($"M{P(shape.At(curve, t, 3))}L{P(shape.At(curve, t, -8))}", 3));

    /// <summary>
    /// The result has no starting point of its own. It relies on the pen being at the curve's start
    /// and must finish at the curve's end, or the next edge would join askew.
    /// </summary>
    private static string Edge(EarShape shape, int curve, EarTrim trim)
    {
        string On(float t, float lift = 0) => P(shape.At(curve, t, lift));
        string Steps(int count, Func<float, float, string> step) => string.Concat(Enumerable.Range(0, count).Select(i => step((float)i / count, 1f / count)));
        // Traces part of a curve as six short straight lines, for edges that are interrupted,
        // where the whole cubic can't be used.
        string Follow(float from, float to) => Steps(6, (t, size) => $"L{On(from + ((t + size) * (to - from)))}");

        // Locks of fur point towards the tip, which the first curve runs to and the last runs from.
        string Locks(int count, float lift) => Steps(count, (t, size) => curve == 0
            ? $"Q{On(t + (size * 0.4f), lift * 0.8f)} {On(t + (size * 0.95f), lift)}L{On(t + size)}"
            : $"L{On(t + (size * 0.05f), lift)}Q{On(t + (size * 0.6f), lift * 0.8f)} {On(t + size)}");

        var bumps = shape == EarShape.Bunny ? 7 : 5;
        // The tip, curve 1, keeps its plain cubic under every trim, and the default arm takes the
        // next three points, such as 4, 5 and 6 for curve 1. A notch leaves the outer edge at
        // 0.56, dips 13 inwards at 0.61 and is back on the edge at 0.7.
        return (trim, curve) switch
        {
            (EarTrim.Fluffy, not 1) => Locks(bumps - 1, 9),
            (EarTrim.Feathered, 0) => Locks(bumps - 1, 22),
            (EarTrim.Finned, 0) => Steps(3, (t, size) => $"L{On(t + (size * 0.8f), 34)}Q{On(t + (size * 0.85f), 10)} {On(t + size)}"),
            (EarTrim.Scalloped, not 1) => Steps(bumps, (t, size) => $"C{On(t, 10)} {On(t + size, 10)} {On(t + size)}"),
            (EarTrim.Notched, 0) => $"{Follow(0, 0.56f)}L{On(0.61f, -13)}L{On(0.7f)}{Follow(0.7f, 1)}",
            _ => $"C{string.Join(' ', Enumerable.Range((curve * 3) + 1, 3).Select(index => P(shape.Point(index))))}",
        };
    }
}
