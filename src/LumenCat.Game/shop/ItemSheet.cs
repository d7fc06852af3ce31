using System.Globalization;

namespace LumenCat.Game;

/// <summary>The catalogue's text: a heading, then twelve unquoted cells an item.</summary>
public static class ItemSheet
{
    private const int Columns = 12;

    /// <summary>Skips lines that are cut short or have no name.</summary>
    public static IEnumerable<AllItemInGame> Read(string sheet) =>
        sheet.Split('\n').Skip(1).Select(line => line.Split(',')).Where(cells => cells.Length >= Columns && cells[1].Length > 0).Select(RowOf);

    private static AllItemInGame RowOf(string[] cells) => new()
    {
        itemID = cells[0],
        itemName = cells[1],
        category = cells[2],
        mainType = cells[3],
        subType = cells[4],
        currency = cells[5],
        rarity = cells[6],
        itemCoin = Number(cells[7]),
        itemCash = Number(cells[8]),
        sellPrice = Number(cells[9]),
        detail = cells[10],
        specialPrice = Number(cells[11]),
    };

    private static int Number(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
