/*
 * Builds the gacha machines from two sheets when the type is first used, and draws items from
 * them. Read joins a machine's row with the pool rows that carry its name. Draw and OddsOf both go
 * through Stock, so the odds shown count the same items that a draw picks from.
 */
using System.Globalization;

namespace LumenCat.Server;

/// <summary>A gacha machine. A ball's rarity is drawn by the odds, in percent, and then any of the pool's items of that rarity.</summary>
internal sealed record Machine(
    string Name, string PaidClass, string TokenClass, int Price, int VipPrice, IReadOnlyDictionary<string, double> Odds, IReadOnlyList<Item> Pool)
{
    /// <summary>
    /// Read pairs these with the odds columns by position, so the order must be the sheet's. Keep
    /// it above All, whose initializer already uses it: static initializers run from top to bottom.
    /// </summary>
    public static readonly IReadOnlyList<string> Rarities = ["Common", "Uncommon", "Rare", "SuperRare", "UltraRare", "Epic", "Legendary"];

    private const string MachinesFile = "GachaMachines.csv", PoolsFile = "GachaPools.csv";
    private const int FirstOddsColumn = 5;

    public static IReadOnlyList<Machine> All { get; } = [.. DataFiles.Rows(MachinesFile).Select(Read)];

    public string VipClass => $"{PaidClass}.1";

    public Item Draw(Random random) => random.Pick(Stock(random.Weighted(Rarities, rarity => Odds[rarity])));

    /// <summary>
    /// In percent, for one item: a rarity at 60 with 12 items in the pool gives each of them 5.
    /// </summary>
    public double OddsOf(Item item) => Odds[item.Rarity] / Stock(item.Rarity).Count;

    private static Machine Read(string[] cells) => new(
        cells[0], cells[1], cells[2], DataFiles.Number(cells[3]), DataFiles.Number(cells[4]),
        Rarities.Zip(cells[FirstOddsColumn..], (rarity, odds) => (rarity, double.Parse(odds, CultureInfo.InvariantCulture))).ToDictionary(),
        [.. DataFiles.Rows(PoolsFile).Where(row => row[0] == cells[0]).Select(row => Catalogue.Get(row[1]))]);

    private List<Item> Stock(string rarity) => [.. Pool.Where(item => item.Rarity == rarity)];
}
