using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Brush;

namespace LumenCat.Workbench;

/// <summary>The colour point table and its soft shading of muzzle, ears, paws and tail.</summary>
internal sealed class ColorPoints : IContentSet
{
    private const int PlainWeight = 5000;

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
        foreach (var point in new[] { Pointed("Point", Rarity.Uncommon, 1), Pointed("Sepia", Rarity.Rare, 0.6), Pointed("Mink", Rarity.Rare, 0.82) })
        {
            table.Add(point.Name, point.Rarity, colors.Cells(table.NextId, point, columns));
        }

        table.Write(folder);
    }

    /// <summary>Weaker points spread further over the face.</summary>
    private static Marking Pointed(string name, Rarity rarity, double strength) => new(name, rarity)
    {
        Head = Glow(0, -46, 104 + (60 * (1 - strength)), 80 + (50 * (1 - strength)), White, strength, 0.4),
        Arm = Glow(0, 84, 110, 76, White, strength, 0.45),
        Leg = Glow(0, 84, 110, 76, White, strength, 0.45),
        Ear = Glow(0, -110, 260, 130, White, strength, 0.7),
        Tail = reach => Glow(-reach * 0.55, -reach * 0.8, reach * 1.1, reach * 1.1, White, strength, 0.65),
    };
}
