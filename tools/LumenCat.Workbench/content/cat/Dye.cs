using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>A colour that creeps over ears, horns and tails towards their ends, drawn by distance from the root so that it fits every shape.</summary>
/// <param name="Inner">The colour where it begins.</param>
/// <param name="Outer">The colour at the very end.</param>
/// <param name="From">Where it begins, as a share of the part's length.</param>
/// <param name="Full">Where it has its whole strength.</param>
internal sealed record Dye(string Inner, string Outer, double From, double Full, double Opacity)
{
    private const string Fill = "url(#dye)";

    /// <summary>Fills the viewer's right half of the ears' sheet, all but the inner ear.</summary>
    public static string OuterEar(EarShape ear, string fill) =>
        $"<path d=\"M0 0V{N(CatSheets.Ears.Y)}H{N(CatSheets.Ears.Right)}V0Z{ear.Hollow}\" fill=\"{fill}\" fill-rule=\"evenodd\"/>";

    /// <summary>Writes the dye for each sheet as <c>name_Sheet</c>, and gives the texture of each column that begins with a part's name.</summary>
    public Dictionary<string, string> Write(ContentFolder folder, string name, string body, IEnumerable<string> columns)
    {
        var cells = new Dictionary<string, string>();
        foreach (var column in columns)
        {
            var (sheet, art) = column.Split('_')[0] switch
            {
                "Body" => ("Body", body),
                "NormalEar" or "PallasEar" => ("NormalEar", Ears(EarShape.Normal, 98)),
                "CurlEar" => ("CurlEar", Ears(EarShape.Curl, 98)),
                "SemiFoldEar" => ("SemifoldEar", Ears(EarShape.Semifold, 90)),
                "FoldEar" => ("FoldEar", Ears(EarShape.Fold, 70)),
                "TigerEar" => ("TigerEar", Ears(EarShape.Tiger, 78)),
                "TallEar" => ("TallEar", Ears(EarShape.Tall, 142)),
                "BunnyEar" => ("BunnyEar", Ears(EarShape.Bunny, 220)),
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
    public string Around(Box area, double x, double y, double length) => Gradient(x, y, length) + Rect(area, Fill);

    private static string Stop(double offset, string color, double opacity) =>
        $"<stop offset=\"{N(offset)}\" stop-color=\"{color}\" stop-opacity=\"{N(opacity)}\"/>";

    private string Gradient(double x, double y, double length) =>
        $"<radialGradient id=\"dye\" gradientUnits=\"userSpaceOnUse\" cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(length)}\">"
        + $"{Stop(From, Inner, 0)}{Stop(Full, Inner, Opacity)}{Stop(1, Outer, Opacity)}</radialGradient>";

    private string Ears(EarShape ear, double length) =>
        File(CatSheets.Ears, Gradient(CatSheets.EarX, CatSheets.EarY, length), BothSides(OuterEar(ear, Fill)));

    // The bunny tail borrows this texture; stretched over the tail's sheet, the glow on the forehead falls on the puff's end.
    private string Horns() => File(CatSheets.Ears, Around(CatSheets.Ears, 0, -110, 190), Glow(44, -122, 56, 44, Outer, Opacity, 0.5));
}
