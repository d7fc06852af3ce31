/*
 * Moves an ear pattern from its upright drawing space onto a model's ear by an affine matrix. Draw
 * fits one ear, mirrors the other and adds the clip that both use; two empty patterns give an
 * empty string, which MarkingFiles turns into "None".
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>Lays a marking's ear pattern on each model of ear, leaving the inner ear bare.</summary>
internal static class EarFitting
{
    private static readonly Dictionary<string, (EarShape Shape, Vector2 Foot, Vector2 Tip)> Axes = new()
    {
        ["NormalEar"] = (EarShape.Normal, new(76, -146), new(110, -240)),
        ["SemifoldEar"] = (EarShape.Semifold, new(76, -146), new(122, -226)),
        ["TallEar"] = (EarShape.Tall, new(76, -146), new(116, -285)),
        ["BunnyEar"] = (EarShape.Bunny, new(70, -170), new(92, -372)),
        ["CurlEar"] = (EarShape.Curl, new(76, -146), new(124, -232)),
        ["TigerEar"] = (EarShape.Tiger, new(76, -146), new(112, -214)),
        ["FoldEar"] = (EarShape.Fold, new(60, -190), new(150, -126)),
    };

    public static string Draw(Marking marking, string model)
    {
        var pair = Fit(marking.Ear, model) + Marking.Flipped(Fit(marking.OtherEar ?? marking.Ear, model));
        return pair.Length == 0 ? "" : $"<clipPath id=\"fur\"><path d=\"M0 -400H260V0H0Z{Axes[model].Shape.Hollow}\" clip-rule=\"evenodd\"/></clipPath>{pair}";
    }

    private static string Fit(string pattern, string model)
    {
        if (pattern.Length == 0)
        {
            return "";
        }

        var (_, foot, tip) = Axes[model];
        // For NormalEar, down is (-0.34, 0.94), so the pattern's tip at (0, -100) lands on (110,
        // -240). The across axis is perpendicular and has length 1, so a longer ear stretches the
        // pattern in height but not in width.
        var (down, across) = ((foot - tip) / 100, Vector2.Normalize(new Vector2(foot.Y - tip.Y, tip.X - foot.X)));
        var fitted = $"<g transform=\"matrix({N(across.X)} {N(across.Y)} {N(down.X)} {N(down.Y)} {N(foot.X)} {N(foot.Y)})\">{pattern}</g>";
        return $"<g clip-path=\"url(#fur)\">{fitted}</g>";
    }
}
