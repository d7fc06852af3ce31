/*
 * Fills the Tabby gene table and writes its textures. Write goes through the striped and then the
 * scattered tabbies, and gives each a white mask, a dark shade of the same drawing and one
 * undercoat common to all. Three MarkingFiles keep these apart, since the finish belongs to the
 * instance.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The tabby table and its masks.</summary>
internal sealed partial class Tabbies : IContentSet
{
    /// <summary>
    /// The ids must match the rows that Mackerel and Classic get, because they go into file names:
    /// the first alias becomes "002_Mask_Mackerel_semiSemiFoldEarTabby".
    /// </summary>
    private const int PlainWeight = 3600, MackerelId = 2, ClassicId = 3;

    private static readonly string[] Columns =
    [
        .. new[] { "Body", "NormalEar", "BunnyEar" }.SelectMany(part => Layers(part, "_Mask")),
        .. new[] { "FoldEar", "SemiFoldEar", "PallasEar", "TallEar", "CurlEar", "TigerEar", "LongTail", "ShortTail" }.SelectMany(part => Layers(part)),
        .. Layers("DragonTail").Skip(1),
        .. new[] { "MermaidTail", "FlowerTail", "FlowerBouquetTail" }.SelectMany(part => Layers(part)),
        "NekomataTail_Tabby",
    ];

    /// <summary>The pale muzzle, spectacles, chest and toes beneath every tabby's stripes.</summary>
    private static readonly Marking Undercoat = new("Undercoat", Rarity.Common)
    {
        Head = Glow(0, -14, 74, 46, Brush.White, 0.55, 0.55) + BothSides(Glow(58, -62, 42, 44, Brush.White, 0.3, 0.7)),
        Torso = Glow(0, -44, 54, 62, Brush.White, 0.42, 0.45),
        Arm = Glow(0, 80, 44, 30, Brush.White, 0.4),
        Leg = Glow(0, 80, 44, 30, Brush.White, 0.4),
    };

    public void Write(ContentFolder folder)
    {
        var (table, masks) = (new GeneTable("Tabby", Columns), new MarkingFiles(folder, "Mask", "Tabby"));
        var undercoat = new MarkingFiles(folder, "Color", "Tabby").Cell(MackerelId, Undercoat, "Body");
        var shades = new MarkingFiles(folder, "Color", "Tabby", Deepened);
        table.Add("None", Rarity.Common, weight: PlainWeight);
        foreach (var tabby in Striped().Concat(Scattered()))
        {
            // Leaves out both base layers, whose cells don't come from the masks. NextId has to be
            // read before Add, so that the files carry the id of the row they belong to.
            var cells = masks.Cells(table.NextId, tabby, Columns.Where(column => !column.Contains("_Base", StringComparison.Ordinal)));
            foreach (var column in Columns.Where(column => column.EndsWith("_Base2", StringComparison.Ordinal)))
            {
                cells[column] = shades.Cell(table.NextId, tabby, column);
            }

            // Only the body gets a Base1 cell here; those of ears and tails are not set.
            cells["Body_Tabby_Base1"] = undercoat;
            table.Add(tabby.Name, tabby.Rarity, cells);
        }

        table.Write(folder);
        // Aliases are written even if an equal picture exists, since they are asked for by name
        // and no cell leads to them.
        masks.Alias(MackerelId, Mackerel, "SemifoldEar", "semiSemiFoldEar");
        masks.Alias(MackerelId, Mackerel, "MermaidTail", "MermaidTail");
        masks.Alias(MackerelId, Mackerel, "FlowerBouquetTail", "FlowerBouquetTail");
        masks.Alias(ClassicId, Classic, "DragonTail", "DragonTail");
    }

    /// <summary>A faint dark copy of the stripes, which keeps them readable on pale coats.</summary>
    private static string Deepened(string stripes) => Brush.Faint(0.14, stripes.Replace(Brush.White, "#5a2c14", StringComparison.Ordinal));

    /// <summary>
    /// Layers("Body", "_Mask") gives Body_Tabby_Base1, Body_Tabby_Mask and Body_Tabby_Base2; Write
    /// picks columns by these endings.
    /// </summary>
    private static string[] Layers(string part, string maskEnding = "") => [$"{part}_Tabby_Base1", $"{part}_Tabby{maskEnding}", $"{part}_Tabby_Base2"];
}
