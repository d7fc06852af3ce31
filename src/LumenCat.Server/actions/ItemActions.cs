/*
 * Lists and uses up the items in a player's bag, and applies potions to cats. The actions that use
 * something up call Take first and read the bag or the count afterwards, so the answer shows what
 * is left. UsePotionItem finds a potion's effect in PotionEffects by the item's SubType, so a new
 * kind of potion in the catalogue needs an entry there too.
 */
namespace LumenCat.Server;

/// <summary>The bag, and what potions do.</summary>
internal static class ItemActions
{
    private const string PotionType = "Potion", RenamePotion = "Rename", FurnitureCategory = "Furniture";

    /// <summary>
    /// Keyed by the catalogue's SubType. The effects change only the cat in memory; UsePotionItem
    /// saves it afterwards.
    /// </summary>
    private static readonly Dictionary<string, Action<StoredCat>> PotionEffects = new()
    {
        ["Stamina"] = cat => cat.RestsUntil = 0,
        ["Friendship"] = cat => cat.Friendship += Tuning.Shop.PotionFriendship,
        ["Happiness"] = cat => cat.Happiness += Tuning.Shop.PotionHappiness,
        [RenamePotion] = cat => cat.MayBeNamed = true,
    };

    [Action("getAllItems")]
    [OnlyReads]
    public static Reply GetAllItems(ActionContext context) => Reply.Records("itemList", context.SignedIn().BagRecords());

    [Action("deleteItem")]
    public static Reply DeleteItem(ActionContext context)
    {
        var player = context.SignedIn();
        player.Take(context.Form.Text("itemID"), context.Form.Int("number"));
        return Reply.Records("itemList", player.BagRecords());
    }

    [Action("useItem")]
    public static Reply UseItem(ActionContext context)
    {
        var player = context.SignedIn();
        var itemID = context.Form.Text("itemID");
        player.Take(itemID, context.Form.Int("number"));
        return Reply.Record("item", new { itemID, number = player.Holds(itemID) });
    }

    [Action("usePotionItem")]
    public static Reply UsePotionItem(ActionContext context)
    {
        var player = context.SignedIn();
        var (cat, potion) = (player.Cat(), Catalogue.Get(context.Form.Text("itemID")));
        // Comes before Take, so an item that is no potion, or a cat in the hotel, costs the player
        // nothing.
        Refusal.Unless(potion.MainType == PotionType && !cat.InHotel);
        player.Take(potion.Id);
        player.Did(Deed.UsePotion);
        // The indexer throws for a SubType that has no entry.
        PotionEffects[potion.SubType](cat);
        cat.Save();
        // Stamina is a flag here: 1 when the cat has no rest left, otherwise 0 with the remaining
        // seconds beside it. The item list holds only the potions still in the bag.
        return Reply.Record("usePotionItem", new
        {
            catUUID = cat.Id,
            friendship = StoredCat.Shown(cat.Friendship),
            happiness = StoredCat.Shown(cat.Happiness),
            stamina = cat.SecondsOfRest == 0 ? 1 : 0,
            staminaTimeStamp = cat.SecondsOfRest,
            setName = potion.SubType == RenamePotion,
            itemList = player.BagRecords().Where(held => held.mainType == PotionType),
        });
    }

    /// <summary>Every kind of furniture owned, in the bag or set out in a room.</summary>
    [Action("getItemStudio")]
    [OnlyReads]
    public static Reply GetItemStudio(ActionContext context)
    {
        var player = context.SignedIn();
        // Furniture set out in a room is found through Worn and the owner's cats. The query brings
        // every item in those rows, and the category filter below keeps just the furniture.
        var placed = context.All<string>("SELECT DISTINCT ItemId FROM Worn JOIN Cats ON Id = CatId WHERE OwnerId = @Id", new { player.Id });
        // The set merges both sources, so a piece that is in the bag and also set out is listed
        // once.
        var owned = player.Bag().Select(held => held.Item.Id).Concat(placed).ToHashSet();
        return Reply.Records("getItemStudio", Catalogue.All.Where(item => item.Category == FurnitureCategory && owned.Contains(item.Id)).Select(item => item.Record()));
    }
}
