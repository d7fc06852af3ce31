using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The white strokes and patches that markings are made of.</summary>
internal static class Brush
{
    public const string White = "#fff";

    /// <summary>Covers any one part.</summary>
    public static readonly Box AnyPart = (-300, -300, 600, 600);

    public static readonly string Everywhere = Rect(AnyPart, White);

    /// <summary>A filled path with softened corners.</summary>
    public static string Patch(string path) => $"<path d=\"{path}\" fill=\"{White}\" stroke=\"{White}\" stroke-width=\"2.5\"/>";

    /// <summary>A stroke that swells in the middle and tapers to both ends; it bows to the right of its direction by <paramref name="bow"/>.</summary>
    public static string Stripe(double x, double y, double toX, double toY, double width, double bow = 0)
    {
        var length = double.Hypot(toX - x, toY - y);
        string Side(double by) => $"{N(((x + toX) / 2) - ((toY - y) / length * by))} {N(((y + toY) / 2) + ((toX - x) / length * by))}";
        return Patch($"M{N(x)} {N(y)}Q{Side((2 * bow) + width)} {N(toX)} {N(toY)}Q{Side((2 * bow) - width)} {N(x)} {N(y)}Z");
    }

    /// <summary>A tapered stroke along a curve, which runs from 0 to 1.</summary>
    public static string Ribbon(Func<double, (double X, double Y)> curve, double width, int steps = 16)
    {
        (double, double) Edge(int step, int side)
        {
            var along = (double)step / steps;
            var (here, next) = (curve(along), curve(along + 0.001));
            var (dx, dy) = (next.X - here.X, next.Y - here.Y);
            var reach = side * (0.6 + (width / 2 * Math.Pow(Math.Abs(Math.Sin(along * Math.PI)), 0.7))) / double.Hypot(dx, dy);
            return (here.X - (dy * reach), here.Y + (dx * reach));
        }

        var all = Enumerable.Range(0, steps + 1).ToList();
        return Shape(Loop([.. all.Select(step => Edge(step, 1)), .. all.Select(step => Edge(steps - step, -1))]), White);
    }

    public static string Swirl(double x, double y, double radius, double width, double turns = 1.6, double start = 0) => Ribbon(
        along => Polar(x, y, radius * (0.12 + (0.88 * along)), start + (along * turns * Math.Tau)), width, 24);

    /// <summary>A stripe that meanders to both sides of its line.</summary>
    public static string Wave(double x, double y, double toX, double toY, double width, double swing, double waves = 1.5) => Ribbon(
        along => Polar(double.Lerp(x, toX, along), double.Lerp(y, toY, along), swing * Math.Sin(along * waves * Math.Tau), Math.Atan2(toY - y, toX - x) + (Math.PI / 2)), width);

    /// <summary>An uneven oval, whose bumps follow from its place and size.</summary>
    public static string Blob(double x, double y, double rx, double ry, double wobble = 0.16) => Shape(BlobPath(x, y, rx, ry, wobble), White);

    public static string BlobPath(double x, double y, double rx, double ry, double wobble = 0.16)
    {
        const int Corners = 16;
        var phase = (x * 0.31) + (y * 0.17) + (rx * 0.7);
        return Loop([.. Enumerable.Range(0, Corners).Select(corner =>
        {
            var angle = corner * Math.Tau / Corners;
            var bump = (0.5 * Math.Sin((3 * angle) + phase)) + (0.4 * Math.Sin((2 * angle) - phase)) + (0.3 * Math.Sin((5 * angle) + (3 * phase)));
            var (dx, dy) = Polar(0, 0, 1.02 + (wobble * bump), angle);
            return (x + (dx * rx), y + (dy * ry));
        })]);
    }

    /// <summary>White everywhere but in these outlines, which must not overlap.</summary>
    public static string Except(params string[] holes) => $"<path d=\"M-300 -300H300V300H-300Z{string.Concat(holes)}\" fill=\"{White}\" fill-rule=\"evenodd\"/>";

    /// <summary>A leg's white from this height down, with a scalloped top.</summary>
    public static string Sock(double top) => Shape($"M-40 {N(top)}h10q10 9 20 0q10 10 20 0q10 9 20 0h10V100H-40Z", White);

    /// <summary>A band across a tail, at this distance from its root.</summary>
    public static string Ring(double radius, double width) =>
        $"<path d=\"{Rim(radius + (width / 2))}{Rim(radius - (width / 2))}\" fill=\"{White}\" fill-rule=\"evenodd\"/>";

    /// <summary>All of a tail beyond this distance from its root.</summary>
    public static string Tip(double radius) => Except(Rim(radius));

    /// <summary>Evenly spaced bands up to a solid tip.</summary>
    public static Func<double, string> Rings(double spacing, double width) => reach =>
    {
        var tip = reach - 22;
        return Each((int)((tip - 24) / spacing), ring => Ring(tip - (spacing * (ring + 1)) + (width / 2), width)) + Tip(tip);
    };

    public static string Each(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    public static string Faint(double opacity, string content) => $"<g opacity=\"{N(opacity)}\">{content}</g>";

    public static (double X, double Y) Polar(double x, double y, double radius, double angle) => (x + (radius * Math.Cos(angle)), y + (radius * Math.Sin(angle)));

    /// <summary>A circle around a tail's root, ruffled like fur.</summary>
    private static string Rim(double radius)
    {
        var corners = 2 * (int)(4 + (radius / 6));
        return Loop([.. Enumerable.Range(0, corners).Select(corner => Polar(0, 0, radius + (corner % 2 == 0 ? 3 : -2), corner * Math.Tau / corners))]);
    }

    private static string Loop(IReadOnlyList<(double X, double Y)> points)
    {
        string Middle(int index)
        {
            var (from, to) = (points[index], points[(index + 1) % points.Count]);
            return $"{N((from.X + to.X) / 2)} {N((from.Y + to.Y) / 2)}";
        }

        return $"M{Middle(points.Count - 1)}{Each(points.Count, index => $"Q{N(points[index].X)} {N(points[index].Y)} {Middle(index)}")}Z";
    }
}
