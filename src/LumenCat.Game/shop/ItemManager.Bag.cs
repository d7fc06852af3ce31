/*
 * Keeps the player's item records up to date after purchases, grants, walks, undressing and
 * removals. Records live in two lists, potions in one and the rest in the other, and are matched
 * by id. Additions raise a record that exists and otherwise add a new one, so an id normally has a
 * single record.
 */
namespace LumenCat.Game;

public sealed partial class ItemManager
{
    /// <summary>The main type of the items that are kept in the potion list instead of the bag.</summary>
    public const string PotionType = "Potion";

    private static PlayerData Player => PlayerData.instance;

    /// <summary>The player's record of an item, from the bag or else the potion list.</summary>
    public static item? Owned(string itemID) => Player.itemlist.Concat(Player.itempotion).FirstOrDefault(owned => owned.itemID == itemID);

    /// <summary>Takes in the purchase just made.</summary>
    public void MageItem()
    {
        if (Player.newItem is not { itemID.Length: > 0 } bought)
        {
            Log.Info("newItem == null");
            return;
        }

        // Call once for each purchase. If the id is new, the list takes this very object, so a
        // second call would add its number to itself: 3 would become 6.
        Merge(bought);
    }

    public void MageItemFromID(string ItemID, int _number)
    {
        // The bag is tried first. A potion is not found there, so a record is built from the
        // catalogue and Merge adds it to the potion list: 2 held and 1 granted gives 3. An id
        // without a catalogue row grants nothing.
        if (!Raise(Player.itemlist, ItemID, _number) && RecordOf(ItemID, _number) is { } granted)
        {
            Log.Info($"ItemID :{ItemID}");
            Merge(granted);
        }
    }

    public void MageItemFromWalk()
    {
        var found = Player.goAdventure.item;
        if (string.IsNullOrEmpty(found))
        {
            Log.Info("newItem == null");
        }
        else if (Owned(found) is not { number: < 0 })
        {
            MageItemFromID(found, 1);
        }
    }

    public void MoveItemFromCatToBag(string _catUUID, string _ItemID)
    {
        Log.Info($"MoveItemFromCatToBag _ItemID :{_ItemID}");
        if (_ItemID.Length == 0 || Player.catList.Find(own => own.catUUID == _catUUID) is not { } cat)
        {
            return;
        }

        var worn = cat.itemList.Find(record => record.itemID == _ItemID);
        if (Owned(_ItemID) is null)
        {
            Log.Info("Remove");
        }
        else if (worn is not { number: > 0 })
        {
            return;
        }

        MageItemFromID(_ItemID, 1);
        // The cat's whole record goes, whatever its number, while the bag gains one. A null here
        // matches nothing, and the list stays as it is.
        cat.itemList.Remove(worn!);
    }

    public void DeleatItemFromPlayerItemList(string _ItemID, int _number)
    {
        // Only the bag is lowered, not the potion list. The record stays even at zero, so Owned
        // still finds it.
        if (Raise(Player.itemlist, _ItemID, -_number))
        {
            Log.Info("1");
        }
    }

    private static void Merge(item record)
    {
        var isPotion = record.mainType == PotionType;
        var list = isPotion ? Player.itempotion : Player.itemlist;
        // Raise has to run first, as it reports whether a record is still needed.
        if (!Raise(list, record.itemID, record.number))
        {
            list.Add(record);
            Log.Info(isPotion ? "add New itempotion" : "add New item");
        }
    }

    /// <summary>Adds to every record of the id, and tells whether there was one.</summary>
    private static bool Raise(List<item> list, string itemID, int count)
    {
        var records = list.FindAll(owned => owned.itemID == itemID);
        records.ForEach(owned => owned.number += count);
        return records.Count > 0;
    }

    private item? RecordOf(string itemID, int count) => Find(itemID) is not { } row ? null : new item
    {
        itemID = itemID,
        itemName = row.itemName,
        category = row.category,
        mainType = row.mainType,
        subType = row.subType,
        rarity = row.rarity,
        number = count,
    };
}
