using System.Globalization;
using System.Text.RegularExpressions;

namespace LumenCat.Workbench;

/// <summary>Paths of absolute points alone (M, L, Q, C and Z), so that they can be moved and joined as text.</summary>
internal static partial class Figure
{
    public const string Heart = "M0 20C-44-8-20-40 0-16C20-40 44-8 0 20Z";

    public static string Of(Vector2 point) => $"{Art.N(Math.Round(point.X, 1))} {Art.N(Math.Round(point.Y, 1))}";

    /// <summary>A point at an angle clockwise from straight up.</summary>
    public static Vector2 Polar(float degrees, float radius) =>
        new Vector2((float)double.SinPi(degrees / 180.0), (float)-double.CosPi(degrees / 180.0)) * radius;

    public static Vector2[] Points(string text) => [.. Pair().Matches(text).Select(PointOf)];

    public static string Moved(string path, Vector2 to, float degrees = 0, float scale = 1) => Pair().Replace(path, match =>
    {
        var point = PointOf(match);
        return " " + Of(to + Polar(degrees + 90, point.X * scale) + Polar(degrees + 180, point.Y * scale));
    });

    /// <summary>A closed curve that rounds off every corner of a polygon.</summary>
    public static string Rounded(IReadOnlyList<Vector2> corners) => $"M{Of((corners[^1] + corners[0]) / 2)}"
        + string.Concat(corners.Select((corner, i) => $"Q{Of(corner)} {Of((corner + corners[(i + 1) % corners.Count]) / 2)}")) + "Z";

    public static string Disc(Vector2 centre, float radius) =>
        Moved("M0-20C11-20 20-11 20 0C20 11 11 20 0 20C-11 20-20 11-20 0C-20-11-11-20 0-20Z", centre, 0, radius / 20);

    /// <summary>A ring of lobes, which bulge outwards when the crest lies beyond the radius and inwards otherwise.</summary>
    public static string Rosette(Vector2 centre, int lobes, float radius, float crest, float spread = 0.1f)
    {
        string At(float lobe, float distance) => Of(centre + Polar(lobe * 360 / lobes, distance));
        return $"M{At(0, radius)}"
            + string.Concat(Enumerable.Range(0, lobes).Select(i => $"C{At(i + spread, crest)} {At(i + 1 - spread, crest)} {At(i + 1, radius)}")) + "Z";
    }

    public static string Star(Vector2 centre, float radius, int points = 5, float waist = 0.52f) =>
        $"M{string.Join('L', Enumerable.Range(0, points * 2).Select(i => Of(centre + Polar(i * 180f / points, i % 2 == 0 ? radius : radius * waist))))}Z";

    public static string Leaf(Vector2 foot, Vector2 tip, float width) => Between(foot, tip, width, "M0 0C-60 25-66 65 0 100C66 65 60 25 0 0Z");

    public static string Petal(Vector2 foot, Vector2 tip, float width) => Between(foot, tip, width, "M0 0C-50 25-88 100 0 100C88 100 50 25 0 0Z");

    /// <summary>Stretches a path that is 100 wide and runs from y 0 to y 100 between two points.</summary>
    public static string Between(Vector2 foot, Vector2 tip, float width, string path)
    {
        var (along, across) = ((tip - foot) / 100, Across(tip - foot) * width / 100);
        return Pair().Replace(path, match => " " + Of(foot + (across * PointOf(match).X) + (along * PointOf(match).Y)));
    }

    public static Vector2 Across(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));

    private static Vector2 PointOf(Match match) =>
        new(float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));

    [GeneratedRegex(@" ?(-?(?>[\d.]+)) ?(-?[\d.]+)")]
    private static partial Regex Pair();
}
