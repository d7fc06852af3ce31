namespace LumenCat.Game;

/// <summary>The item catalogue: every item in the game, the same rows by kind, and their icons.</summary>
public sealed partial class ItemManager : Component
{
    /// <summary>The stored setting that holds the cached catalogue.</summary>
    public const string SheetKey = "AllItemListInGameData";

    /// <summary>The stored setting that holds the version of the last download.</summary>
    public const string VersionKey = "AllItemListInGameDataVersion";

    public const string BuiltInSheet = "Data/ItemsList";

    private const string IconFolder = "AllIcon/", FramePrefix = "Rarity/itemRarity/R_", NameKeyPrefix = "ItemName_";

    public List<AllItemInGame> allItemListInGame = [];
    public List<AllItemInGame> allItemListCostume = [];
    public List<AllItemInGame> allItemListFurniture = [];
    public List<AllItemInGame> allItemListFoodAndTreat = [];
    public List<AllItemInGame> allItemListFood = [];
    public List<AllItemInGame> allItemListTreat = [];
    public List<AllItemInGame> allItemListGift = [];
    public List<AllItemInGame> allItemListToys = [];
    public Texture[] allIconItemList = [];
    public string mainurl = "";

    public static ItemManager instance => App.Scene.Singleton<ItemManager>()!;

    /// <summary>The tile behind an item's icon, or none for an unknown rarity. The catalogue spells some rarities in several ways.</summary>
    public static Texture? FrameOf(string? rarity) => App.Resources.Texture(FramePrefix + rarity switch
    {
        "SuperRare" or "Super Rare" => "Superrare",
        "Ultrarare" or "Ultra Rare" => "UltraRare",
        _ => rarity,
    });

    /// <summary>An item's name in the player's language; the catalogue's own name is English, and stands for items the sheets lack.</summary>
    public static string NameOf(string itemID, string catalogueName) => LocalizationManager.LocalizeOr(NameKeyPrefix + itemID, catalogueName);

    public AllItemInGame? Find(string? itemID) => allItemListInGame.Find(row => row.itemID == itemID);

    public Texture? IconOf(string? itemID) => App.Resources.Texture($"{IconFolder}{itemID}_Icon");

    /// <summary>Downloads and caches the catalogue, without reading it into the lists.</summary>
    public IEnumerator LoadItemFormServer() => new Request(mainurl, "DataItemsList").Reply(sheet =>
    {
        if (!ItemSheet.Read(sheet).Any())
        {
            Log.Warning($"Something wrong : {sheet}");
            return false;
        }

        Log.Info(sheet);
        App.Settings.Set(SheetKey, sheet);
        App.Settings.Set(VersionKey, ManagerData.instance.itemsVersion ?? "");
        return true;
    });

    public void SetUpDataCSVToList()
    {
        List<AllItemInGame>[] lists =
        [
            allItemListInGame, allItemListCostume, allItemListFurniture, allItemListFoodAndTreat,
            allItemListFood, allItemListTreat, allItemListGift, allItemListToys,
        ];
        Array.ForEach(lists, list => list.Clear());
        foreach (var row in ItemSheet.Read(CachedSheet()))
        {
            allItemListInGame.Add(row);
            Array.ForEach(KindListsOf(row), list => list.Add(row));
        }
    }

    protected override void OnCreate()
    {
        ClaimSingleton();
        mainurl = GameConfig.Current.ScriptAddress;
    }

    protected override void OnStart() => allIconItemList = [.. Resources.List(IconFolder).Select(App.Resources.Texture).OfType<Texture>()];

    private static string CachedSheet()
    {
        if (App.Settings.Has(SheetKey))
        {
            Log.Info("Using the stored item catalogue");
        }
        else
        {
            Log.Info("Loading the built-in item catalogue");
            App.Settings.Set(SheetKey, App.Resources.Text(BuiltInSheet)!);
        }

        return App.Settings.GetString(SheetKey);
    }

    private List<AllItemInGame>[] KindListsOf(AllItemInGame row) => row switch
    {
        { category: "Costume" } => [allItemListCostume],
        { category: "Furniture" } => [allItemListFurniture],
        { category: "Food" or "food" } => [allItemListFoodAndTreat, row.mainType == "Cat Food" ? allItemListFood : allItemListTreat],
        { category: "Gift" } => [allItemListGift],
        { subType: "InGame" or "In Game" } => [allItemListToys],
        _ => [],
    };
}
