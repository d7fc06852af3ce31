namespace LumenCat.Game;

// What the player owns: the bag, the potions and the studio's furniture.
public sealed partial class ManagerData
{
    private const string PotionType = "Potion";

    /// <summary>An item of the player's: its kind, rarity and count, and its place when it is worn or set out.</summary>
    public static item ReadItem(ReplyRecord record) => FillItem(new item(), record);

    /// <summary>Rebuilds the bag and the potion list. Both are untouched when a record is malformed.</summary>
    public void setItemList(IEnumerable<ReplyRecord> dataArray) => ReadBag(dataArray)();

    /// <summary>Reads the bag's records now, and refills the bag and the potions later.</summary>
    private static Action ReadBag(IEnumerable<ReplyRecord> dataArray)
    {
        var items = dataArray.Select(ReadItem).ToLookup(entry => entry.mainType == PotionType);
        return () =>
        {
            Player.itemlist.Clear();
            Player.itemlist.AddRange(items[false]);
            Player.itempotion.Clear();
            Player.itempotion.AddRange(items[true]);
        };
    }

    /// <summary>The bag that the record carries, as a change; none when it carries no bag.</summary>
    private static Action ReadItemList(ReplyRecord record) => record.Has("itemList") ? ReadBag(record.Records("itemList")) : ReplyRecord.NoChange;

    public IEnumerator getAllItems() => Post("getAllItems").Announces("getAllItems").WithSession().Reply(ReadWholeBag);

    public IEnumerator deleteItem(string itemID, int number) => PostItem("deleteItem", itemID, number).Reply(ReadWholeBag);

    public IEnumerator useItem(string itemID, int itemIDNumber) => PostItem("useItem", itemID, itemIDNumber).RecordList("item", records =>
    {
        if (records is not [var used, ..] || !used.Has("itemID"))
        {
            return false;
        }

        if (Player.itemlist.Find(held => held.itemID == used.Text("itemID")) is { } entry)
        {
            used.Copy("number", ref entry.number);
        }

        return true;
    });

    public IEnumerator usePotionItem(string catUUID, string itemID) =>
        Post("usePotionItem").WithSession().Field("catUUID", catUUID).Field("itemID", itemID).Records("usePotionItem", record =>
        {
            var potions = record.SetList("itemList", Player.itempotion, ReadItem);
            return Player.catList.Find(cat => cat.catUUID == record.Text("catUUID")) is { } treated
                ? record.SetFlag("setName", canSetName => Player.canSetName = canSetName)
                    + record.SetNumber("friendship", friendship => treated.friendship = friendship)
                    + record.SetNumber("happiness", happiness => treated.happiness = happiness)
                    + record.SetNumber("stamina", stamina => treated.staminaPoint = stamina)
                    + ReadRest(record, "staminaTimeStamp", treated)
                    + potions
                : potions;
        });

    public IEnumerator getItemStudio() => Post("getItemStudio").WithSession().Json(root =>
    {
        root.Copy("getItemStudio", Player.itemStudio, record => FillItemKind(new item(), record));
        return root.Has("getItemStudio");
    });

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

    private Request PostItem(string word, string itemID, int number) => Post(word).WithSession().Field("itemID", itemID).Field("number", number);

    private object ReadWholeBag(string reply)
    {
        if (ReplyRecord.Parse(reply) is { } root && CopyItemList(root))
        {
            return true;
        }

        Log.Info("null ");
        return false;
    }

    /// <summary>Rebuilds the bag when the record carries one, and says whether it did.</summary>
    private bool CopyItemList(ReplyRecord record)
    {
        if (!record.Has("itemList"))
        {
            return false;
        }

        setItemList(record.Records("itemList"));
        return true;
    }
}
