/*
 * Turns a few points and widths into the outline, shade and creases of a limb. The constructor
 * samples a smooth curve into a list of positions with their distance from the root. Centre looks
 * places up in that list, Heading and Width build on the same scale, and At combines them into
 * points beside the line. The outlines, bands and rings are then drawn through At. Outline picks
 * Smooth or Furred by the fringe.
 */
using static LumenCat.Workbench.Figure;

namespace LumenCat.Workbench;

/// <summary>The edge of a furred limb.</summary>
internal enum Fringe
{
    Sleek,
    Tufted,
    Shaggy,
    Woolly,
}

/// <summary>A limb: a smooth line through some points, with widths spread evenly from root to tip. Places on it run from 0 to 1.</summary>
internal sealed class Spine
{
    /// <summary>
    /// Samples per stretch between two given points; more make the line finer and the list longer.
    /// </summary>
    private const int StepsBetweenPoints = 16;

    /// <summary>
    /// Positions with the distance run so far, which starts at 0 and grows; the search in Centre
    /// depends on that order.
    /// </summary>
    private readonly List<(Vector2 At, float Distance)> line = [];
    private readonly string points;
    private readonly float[] widths;

    /// <summary>
    /// Needs at least two points, as the ends are extended from their neighbours, and at least one
    /// width.
    /// </summary>
    public Spine(string points, params float[] widths)
    {
        (this.points, this.widths) = (points, widths);
        var knots = Points(points);
        // The curve needs a neighbour on both sides of each stretch, so each end is mirrored
        // outwards: knots at 0 and 10 get an extra one at -10 and at 20.
        Vector2[] padded = [(2 * knots[0]) - knots[1], .. knots, (2 * knots[^1]) - knots[^2]];
        line.Add((knots[0], 0));
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (a, b, c, d) = (padded[i], padded[i + 1], padded[i + 2], padded[i + 3]);
            for (var step = 1; step <= StepsBetweenPoints; step++)
            {
                var t = (float)step / StepsBetweenPoints;
                // A Catmull-Rom curve: it gives b at t 0 and c at t 1, so the line passes through
                // each given point. Steps start at 1 because b is already in the list.
                var at = b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
                // Length still reads the previous entry here, which makes the new distance a
                // running total.
                line.Add((at, Length + Vector2.Distance(at, line[^1].At)));
            }
        }
    }

    public Vector2 Tip => line[^1].At;

    private float Length => line[^1].Distance;

    /// <summary>Evenly spread places, both ends included.</summary>
    public static IEnumerable<float> Places(int count, float from = 0, float to = 1) =>
        Enumerable.Range(0, count).Select(i => from + ((to - from) * i / (count - 1)));

    /// <summary>The same limb without its fur.</summary>
    public Spine Bare() => new(points, [.. Places(widths.Length).Select((place, i) => Math.Min(widths[i], 34 - (14 * place)) * (0.8f + (widths[i] / 230)))]);

    /// <summary>
    /// Places outside 0 to 1 take the width of the nearer end.
    /// </summary>
    public float Width(float place)
    {
        var scaled = Math.Clamp(place, 0, 1) * (widths.Length - 1);
        var index = (int)scaled;
        var part = scaled - index;
        // Averages a straight and an eased blend. With widths 40, 60 and 20, place 0.125 lies a
        // quarter of the way from 40 to 60 and gives about 44.
        return float.Lerp(widths[index], widths[Math.Min(index + 1, widths.Length - 1)], (part + (part * part * (3 - (2 * part)))) / 2);
    }

    /// <summary>A point beside the line: side 1 is the outline on the left of the way to the tip, and -1 that on the right.</summary>
    public Vector2 At(float place, float side = 0, float beyond = 0) =>
        Centre(place) + (Across(Heading(place)) * ((side * Width(place) / 2) + (Math.Sign(side) * beyond)));

    /// <summary>Puts a cutout that is drawn pointing up on the tip, pointing onwards.</summary>
    public Cutout OnTip(Cutout cutout, float scale = 1) =>
        cutout.Moved(Tip, (float)Math.Round(double.RadiansToDegrees(Math.Atan2(Heading(1).X, -Heading(1).Y))), scale);

    /// <summary>The strip between two sides, from root to tip.</summary>
    public string Band(float side, float otherSide) =>
        Rounded([.. Places(20).Select(place => At(place, side)), .. Places(20, 1, 0).Select(place => At(place, otherSide))]);

    /// <summary>Bowed lines across the limb.</summary>
    public string Rings(int count, float from, float to, float side = -1, float otherSide = 1) => string.Concat(Places(count, from, to).Select(place =>
        $"M{Of(At(place, side))}Q{Of(At(place + (7 / Length), (side + otherSide) / 2))} {Of(At(place, otherSide))}"));

    public Cutout Outline(Fringe fringe = Fringe.Sleek, Zone zone = Zone.Main) => new(fringe == Fringe.Sleek ? Smooth() : Furred(fringe), zone)
    {
        Shade = Band(0.45f, 1.5f),
        Creases = fringe == Fringe.Sleek ? "" : string.Concat(Places(3, 0.42f, 0.82f).Select((place, i) => Wisp(place, i % 2 == 0 ? 0.3f : -0.3f))),
    };

    /// <summary>
    /// Dividing by Length turns drawing units into places: on a limb 200 long, 20 units are 0.1.
    /// </summary>
    private string Wisp(float place, float side) => $"M{Of(At(place, side * 0.3f))}Q{Of(At(place + (8 / Length), side))} {Of(At(place + (20 / Length), side))}";

    private string Smooth()
    {
        var places = Places(Math.Max((int)(Length / 11), 6)).ToList();
        var (onwards, across) = (Heading(1) * Width(1) / 2, At(1, 1) - Tip);
        // The angles 36, 72, 108 and 144 sweep from the left edge round the tip to the right, with
        // 90 straight ahead. Rounded cuts corners, so they are pushed out to 1.04, which brings
        // the curve back to about 0.99 of the half width.
        var cap = Places(4, 36, 144).Select(degrees => Polar(degrees, 1.04f)).Select(turn => Tip + (onwards * turn.X) - (across * turn.Y));
        return Rounded([.. places.Select(place => At(place, 1)), .. cap, .. Enumerable.Reverse(places).Select(place => At(place, -1))]);
    }

    private string Furred(Fringe fringe)
    {
        var (spacing, depth) = fringe switch { Fringe.Tufted => (64, 6f), Fringe.Shaggy => (44, 8f), _ => (36, 20f) };
        // Whole tufts only, and at least two: a shaggy limb 300 long gets 6.
        var count = Math.Max((int)(Length / spacing), 2);
        var step = 1f / count;
        var point = Tip + (Heading(1) * Width(1) * (fringe == Fringe.Woolly ? 0.9f : 0.75f));

        // Each tuft is a bend, a point and the notch behind it; wool has no points.
        IEnumerable<Vector2> Tuft(float from, int side) => fringe == Fringe.Woolly
            ? [At(from + (step / 2), side, depth), At(from + step, side)]
            : [At(from + (step * 0.5f), side, depth * 1.7f), At(from + (step * 1.1f), side, depth * 0.7f), At(from + step, side, depth / 4), At(from + step, side, -1)];
        List<Vector2> Side(int side) =>
        [
            At(0, side),
            .. Enumerable.Range(0, count).SelectMany(i => Tuft(i * step, side)),
            At(1, side * 1.15f) + ((point - Tip) * (fringe == Fringe.Woolly ? 0.9f : 0.7f)),
        ];

        // Up the left side, over the tip and back down the right. Each side holds an even number
        // of points, so with the one at the tip the total is odd.
        List<Vector2> ring = [.. Side(1), fringe == Fringe.Woolly ? Vector2.Lerp(Tip, point, 0.7f) : point, .. Enumerable.Reverse(Side(-1))];
        // The first point starts the path and the rest pair up as bend and end. A change to a tuft
        // must keep its number of points even, or the last pair would be incomplete.
        return $"M{Of(ring[0])}{string.Concat(ring.Skip(1).Chunk(2).Select(curve => $"Q{Of(curve[0])} {Of(curve[1])}"))}Z";
    }

    private Vector2 Heading(float place) => Vector2.Normalize(Centre(place + 0.02f) - Centre(place - 0.02f));

    /// <summary>
    /// Places beyond the ends are not clamped but extended along the first or last stretch, which
    /// Heading needs at 0 and 1 and the last tufts need past the tip.
    /// </summary>
    private Vector2 Centre(float place)
    {
        var distance = place * Length;
        var next = distance >= Length ? line.Count - 1 : Math.Max(line.FindIndex(step => step.Distance > distance), 1);
        var (from, to) = (line[next - 1], line[next]);
        return Vector2.Lerp(from.At, to.At, (distance - from.Distance) / (to.Distance - from.Distance));
    }
}
