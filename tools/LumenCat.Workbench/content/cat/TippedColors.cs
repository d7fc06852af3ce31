/*
 * Writes the table of the tipped gene: one plain row, then one row per dip with the textures that
 * colour the body and the other parts. For each dip, Write makes a Dye from its two colours,
 * paints the body sheet with soft glows, and hands that sheet to the dye, which returns the row's
 * cells.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The tipped gene: ears, cheeks, toes and tail dipped in a colour.</summary>
internal sealed class TippedColors : IContentSet
{
    /// <summary>
    /// Weight of the row without tips.
    /// </summary>
    private const int PlainWeight = 14000;

    /// <summary>
    /// The same array names the table's columns and is given to the dye, so the cells of a row
    /// match the header. A part added here reaches both.
    /// </summary>
    private static readonly string[] Columns =
    [
        .. new[]
        {
            "Body", "NormalEar", "FoldEar", "SemiFoldEar", "PallasEar", "TallEar", "BunnyEar", "CurlEar", "TigerEar", "LongTail", "ShortTail",
            "DragonTail", "Horn", "MermaidTail", "FlowerTail", "BouquetTail", "FrontEar", "PendulumTail",
        }.Select(part => $"{part}_Tipped"),
    ];

    /// <summary>
    /// Near colours the wide glow and Far the smaller one over it. The order here is the order of
    /// the rows after None.
    /// </summary>
    private static readonly (string Name, Rarity Rarity, string Near, string Far)[] Dips =
    [
        ("Snow", Rarity.Uncommon, "#fffaf2", "#ffffff"),
        ("Soot", Rarity.Uncommon, "#655b66", "#4e4650"),
        ("Cocoa", Rarity.Uncommon, "#9a6c52", "#74503f"),
        ("Copper", Rarity.Rare, "#e08850", "#c05c34"),
        ("Strawberry", Rarity.Rare, "#ffb4c4", "#f7809e"),
        ("Frost", Rarity.SuperRare, "#cfeaff", "#8cc6f5"),
        ("Violet", Rarity.SuperRare, "#cdb2f5", "#9c78dc"),
        ("Jade", Rarity.UltraRare, "#a8e8c8", "#5cc0a0"),
        ("Gold", Rarity.UltraRare, "#ffe690", "#f8bc3c"),
        ("Flame", Rarity.Epic, "#ffc850", "#f0584c"),
        ("Opal", Rarity.Legendary, "#9cecec", "#f59ce0"),
    ];

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Tippedcolor", Columns);
        table.Add("None", Rarity.Common, weight: PlainWeight);
        foreach (var (name, rarity, near, far) in Dips)
        {
            var dye = new Dye(near, far, 0.62, 0.76, 0.95);
            // The paler, larger glow goes down first and the deeper one on top, so the colour
            // strengthens inwards. BothSides mirrors the cheek, so it is given for one side only.
            var body = File(
                CatSheets.Body,
                InCell(CatSheets.Head, BothSides(Glow(150, -34, 42, 50, near, dye.Opacity, 0.6) + Glow(152, -34, 30, 36, far))),
                Bodies.OnLegs(Glow(0, 84, 60, 44, near, dye.Opacity, 0.7) + Glow(0, 84, 50, 30, far)));
            table.Add($"{name}-Tipped", rarity, dye.Write(folder, $"Tipped_{name}", body, Columns));
        }

        table.Write(folder);
    }
}
