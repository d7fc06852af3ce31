using System.Globalization;

namespace LumenCat.Server;

/// <summary>An item as replies carry it. The members are named as on the wire, and those without a value are left out.</summary>
internal sealed record ItemRecord(
    string itemID, string itemName, string category, string mainType, string subType, string rarity,
    int? number = null, string? position = null, int? price = null);

/// <summary>One row of the catalogue.</summary>
internal sealed record Item(
    string Id, string Name, string Category, string MainType, string SubType, string Rarity, int Coins, int Cash, int SellPrice, int SpecialPrice)
{
    public bool IsPaidInCoins => Coins > 0;

    /// <summary>What one costs in the shop, in coins or else in cash; 0 when the shop does not sell it.</summary>
    public int Price => IsPaidInCoins ? Coins : Cash;

    /// <summary>The item as the weekly sale of a set that holds it prices it: for its special price in cash, when it has one.</summary>
    /// <remarks>That sale is the only one of an item with a special price, which the shop never sells.</remarks>
    public Item InWeeklySale() => SpecialPrice > 0 ? this with { Coins = 0, Cash = SpecialPrice } : this;

    /// <summary>The slots of a cat that this item fits.</summary>
    public IReadOnlyList<string> Positions => MainType switch
    {
        "Theme" or "Decoration" or "Scratcher" or "Ceiling" => [$"R{MainType}"],
        "Cat Bed" => ["RBed"],
        "Floor" => ["RToys"],
        "Earring" or "EarDeco" or "Hand" => [$"C{MainType}_R", $"C{MainType}_L"],
        "Hat" or "Glasses" or "Shirt" or "Back" or "Forehead" => [$"C{MainType}"],
        "TailDeco" => ["CTail"],
        "Neck" => ["CBell"],
        _ => [],
    };

    public ItemRecord Record() => new(Id, Name, Category, MainType, SubType, Rarity);
}

/// <summary>Every item in the game, from the sheet that clients download.</summary>
internal static class Catalogue
{
    public const string File = "ItemsList.csv";

    private static readonly Lazy<List<Item>> Items = new(() => [.. DataFiles.Rows(File).Select(Read)]);
    private static readonly Lazy<Dictionary<string, Item>> ById = new(() => All.ToDictionary(item => item.Id));
    private static readonly Lazy<int> FileVersion = new(() => DataFiles.VersionOf(File));

    public static IReadOnlyList<Item> All => Items.Value;

    public static int Version => FileVersion.Value;

    public static Item? Find(string id) => ById.Value.GetValueOrDefault(id);

    /// <summary>Refuses the action for an unknown id.</summary>
    public static Item Get(string id) => Find(id) ?? throw new Refusal();

    private static Item Read(string[] cells)
    {
        int Number(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);
        return new Item(cells[0], cells[1], cells[2], cells[3], cells[4], cells[6], Number(7), Number(8), Number(9), Number(11));
    }
}
