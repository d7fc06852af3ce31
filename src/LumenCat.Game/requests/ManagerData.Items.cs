namespace LumenCat.Game;

// What the player owns: the bag, the potions and the studio's furniture.
public sealed partial class ManagerData
{
    private const string PotionType = "Potion";

    /// <summary>An item of the player's: its kind, rarity and count, and its place when it is worn or set out.</summary>
    public static item ReadItem(ReplyRecord record) => FillItem(new item(), record);

    /// <summary>Rebuilds the bag and the potion list. Both are untouched when a record is malformed.</summary>
    public void setItemList(IEnumerable<ReplyRecord> dataArray)
    {
        var items = dataArray.Select(ReadItem).ToLookup(entry => entry.mainType == PotionType);
        Player.itemlist.Clear();
        Player.itemlist.AddRange(items[false]);
        Player.itempotion.Clear();
        Player.itempotion.AddRange(items[true]);
    }

    private static item FillItem(item entry, ReplyRecord record)
    {
        FillItemKind(entry, record);
        record.Copy("rarity", ref entry.rarity);
        record.Copy("number", ref entry.number);
        record.Copy("position", ref entry.position);
        return entry;
    }

    private static item FillItemKind(item entry, ReplyRecord record)
    {
        record.Copy("itemID", ref entry.itemID);
        record.Copy("itemName", ref entry.itemName);
        record.Copy("category", ref entry.category);
        record.Copy("mainType", ref entry.mainType);
        record.Copy("subType", ref entry.subType);
        return entry;
    }
}
