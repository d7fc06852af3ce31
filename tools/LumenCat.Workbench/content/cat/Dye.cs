using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>A colour that creeps over ears, horns and tails towards their ends, drawn by distance from the root so that it fits every shape.</summary>
/// <param name="Inner">The colour where it begins.</param>
/// <param name="Outer">The colour at the very end.</param>
/// <param name="From">Where it begins, as a share of the part's length.</param>
/// <param name="Full">Where it has its whole strength.</param>
internal sealed record Dye(string Inner, string Outer, double From, double Full, double Opacity)
{
    /// <summary>Writes the dye for each sheet as <c>name_Sheet</c>, and gives the texture of each column that begins with a part's name.</summary>
    public Dictionary<string, string> Write(ContentFolder folder, string name, string body, IEnumerable<string> columns)
    {
        var cells = new Dictionary<string, string>();
        foreach (var column in columns)
        {
            var (sheet, art) = column.Split('_')[0] switch
            {
                "Body" => ("Body", body),
                "NormalEar" or "PallasEar" or "CurlEar" or "SemiFoldEar" => ("Ear", Ears(98)),
                "FoldEar" or "TigerEar" => ("SmallEar", Ears(74)),
                "TallEar" => ("TallEar", Ears(142)),
                "BunnyEar" => ("BunnyEar", Ears(220)),
                "FrontEar" => ("FrontEar", File(CatSheets.FrontEar, Around(CatSheets.FrontEar, 0, 0, 96))),
                "Horn" => ("Horn", Horns()),
                "ShortTail" => ("ShortTail", File(CatSheets.Tail, Around(CatSheets.Tail, 0, 0, 116))),
                _ => ("Tail", File(CatSheets.Tail, Around(CatSheets.Tail, 0, 0, 236))),
            };
            folder.Write($"assets/MainSprite/Color/{cells[column] = $"{name}_{sheet}"}.svg", art);
        }

        return cells;
    }

    /// <summary>Fills an area, dyed by its distance from a root.</summary>
    public string Around(Box area, double x, double y, double length)
    {
        var id = $"dye{N(length)}";
        return $"<radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(length)}\">"
            + $"{Stop(From, Inner, 0)}{Stop(Full, Inner, Opacity)}{Stop(1, Outer, Opacity)}</radialGradient>{Rect(area, $"url(#{id})")}";
    }

    private static string Stop(double offset, string color, double opacity) =>
        $"<stop offset=\"{N(offset)}\" stop-color=\"{color}\" stop-opacity=\"{N(opacity)}\"/>";

    private string Ears(double length) =>
        File(CatSheets.Ears, BothSides(Around(CatSheets.Ears with { X = 0, Width = CatSheets.Ears.Width / 2 }, CatSheets.EarX, CatSheets.EarY, length)));

    // The bunny tail borrows this texture; stretched over the tail's sheet, the glow on the forehead falls on the puff's end.
    private string Horns() => File(CatSheets.Ears, Around(CatSheets.Ears, 0, -110, 190), Glow(44, -122, 56, 44, Outer, Opacity, 0.5));
}
