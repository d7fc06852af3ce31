/*
 * Fills the Colorpoint gene table and writes the textures its cells name. Write adds a plain row,
 * then one row for each strength of pointing. Pointed turns a strength into a Marking, and
 * MarkingFiles draws that once per column and returns the file names for the row.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Brush;

namespace LumenCat.Workbench;

/// <summary>The colour point table and its soft shading of muzzle, ears, paws and tail.</summary>
internal sealed class ColorPoints : IContentSet
{
    private const int PlainWeight = 5000;
    private const string Shadow = "#8a6250", HalfShadow = "#e6d6cc";
    private const double Depth = 0.34;

    /// <summary>
    /// Each name must suit the part switch in MarkingFiles, which gets the text before the column's
    /// first underscore. Ear names need an entry in EarFitting, directly or through that switch;
    /// unknown tails get the long tail's drawing.
    /// </summary>
    private static readonly string[] Parts =
    [
        "Body", "PallasEar", "NormalEar", "FoldEar", "SemiFoldEar", "TigerEar", "TallEar", "BunnyEar", "CurlEar",
        "LongTail", "ShortTail", "DragonTail", "MermaidTail", "SeaAngelTail", "BouquetTail", "BunnyTail",
    ];

    public void Write(ContentFolder folder)
    {
        string[] columns = [.. Parts.Select(part => $"{part}_Colorpoint")];
        var (table, colors) = (new GeneTable("Colorpoint", columns), new MarkingFiles(folder, "Color", "Colorpoint"));
        table.Add("None", Rarity.Common, weight: PlainWeight);
        foreach (var point in new[] { Pointed("Point", Rarity.Uncommon, 0.91), Pointed("Sepia", Rarity.Rare, 0.8), Pointed("Mink", Rarity.Rare, 0.86) })
        {
            table.Add(point.Name, point.Rarity, colors.Cells(table.NextId, point, columns));
        }

        table.Write(folder);
    }

    /// <summary>The layer's pale tint veils the body, so that the coat's own colour and stripes are left at the points, a little deepened.</summary>
    private static Marking Pointed(string name, Rarity rarity, double veil)
    {
        // A unit circle is scaled into an ellipse. For a core of 0.34 the middle stop falls at
        // 0.34 + 0.66 * 0.55 = 0.703. Beyond the rim the last stop carries on, so the veil there
        // equals the torso's and no seam shows.
        string Point(string id, double y, double rx, double ry, double core) =>
            $"<radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"1\" gradientTransform=\"translate(0 {N(y)}) scale({N(rx)} {N(ry)})\">"
            + Stop(core, Shadow, Depth) + Stop(double.Lerp(core, 1, 0.55), HalfShadow, veil * 0.72) + Stop(1, White, veil)
            + $"</radialGradient>{Rect(AnyPart, $"url(#{id})")}";

        return new(name, rarity)
        {
            Head = Point("muzzle", -44, 116, 92, 0.34),
            Torso = Rect(AnyPart, White, opacity: veil),
            Arm = Point("paw", 86, 150, 76, 0.42),
            Leg = Point("paw", 86, 150, 76, 0.42),
            Ear = Rect(AnyPart, Shadow, opacity: Depth),
            Tail = reach => Rect(AnyPart, Shadow, opacity: Depth) + Glow(0, 0, reach * 0.45, reach * 0.45, White, veil),
        };
    }

    private static string Stop(double offset, string color, double opacity) => $"<stop offset=\"{N(offset)}\" stop-color=\"{color}\" stop-opacity=\"{N(opacity)}\"/>";
}
