/*
 * Changes what a cat wears and mirrors the result locally. Most requests go through Dress, whose
 * reply holds both the player's items and the cat's, and playerItemsAndCatItems applies the two
 * together. A room cat keeps its clothes twice, in itemList and in its slots, and ReadWornList
 * rebuilds both from the reply. Nothing is worked out from the ids that were sent.
 */
namespace LumenCat.Game;

// What a cat wears and what stands in its room.
public sealed partial class ManagerData
{
    private const string DressingKey = "playerItemsAndCatItems";

    public IEnumerator setSingleItemCat(string catUUID, string itemID, string position) =>
        Dress(PostForCat("setSingleItemCat", catUUID).Field("setItem", itemID).Field("position", position).WatchesSession(), catUUID);

    /// <summary>
    /// Takes the same path as Dress, with the reply logged first.
    /// </summary>
    public IEnumerator deleteSingleItemCat(string catUUID, string itemID, string position) =>
        PostForCat("deleteSingleItemCat", catUUID).Field("deleteItem", itemID).Field("position", position).WatchesSession().Reply(reply =>
        {
            Log.Info($"{DressingKey} {reply}");
            return ReadDressing(reply, catUUID);
        });

    public IEnumerator switchSingleItemCat(string catUUID, string itemIDset, string itemIDdelete, string position) => Dress(
        PostForCat("switchSingleItemCat", catUUID).Field("setItem", itemIDset).Field("deleteItem", itemIDdelete).Field("position", position),
        catUUID);

    public IEnumerator setItemsCat(string catUUID, List<string> delete, List<string> left, List<string> right, List<string> middle) => Dress(
        PostForCat("setItemsCat", catUUID)
            .Field("deleteItem", delete).Field("itemsLeft", left).Field("itemsRight", right).Field("itemsMiddle", middle).WatchesSession(),
        catUUID);

    public IEnumerator setItemCat(string catUUID, List<string> itemIDset, List<string> position) =>
        Dress(PostForCat("setItemCat", catUUID).Field("setItem", itemIDset).Field("position", position), catUUID);

    public IEnumerator deleteItemCat(string catUUID, List<string> deleteItem, List<string> position) =>
        Dress(PostForCat("deleteItemCat", catUUID).Field("deleteItem", deleteItem).Field("position", position), catUUID);

    public IEnumerator resetItemCat(string catUUID) => Dress(PostForCat("resetItemCat", catUUID), catUUID);

    /// <summary>
    /// Only places the items in the reply: it neither empties the slots beforehand nor touches the
    /// cat's itemList.
    /// </summary>
    public IEnumerator getItemsCat(string catUUID) => Post("getItemsCat").Field("catUUID", catUUID).WatchesSession()
        .Reply(reply => ReadItemsReply(reply, "itemCat", records => records.Select(ReadWornItem).ToList().ForEach(worn => addItemtoCat(catUUID, worn))));

    public void addItemtoCat(string catUUID, item tempItem) => RoomCat(catUUID)?.Place(tempItem);

    /// <summary>
    /// Empties the slots alone; the cat's itemList stays, so ReadWornList clears that itself.
    /// </summary>
    public void clearItemCat(string catUUID) => RoomCat(catUUID)?.EmptySlots();

    /// <summary>
    /// The first call reads the items and the trailing one applies them.
    /// </summary>
    public void setItemCatList(IEnumerable<ReplyRecord> dataArray, string catUUID) => ReadWornList(dataArray, catUUID)();

    /// <summary>
    /// Entries in "catItems" without "itemCat" are skipped, since an empty list from them would
    /// undress the cat.
    /// </summary>
    public void playerItemsAndCatItems(IEnumerable<ReplyRecord> dataArray, string catUUID) =>
        ReplyRecord.ReadThenApply(dataArray, record => ReadItemList(record)
            + All(record.Records("catItems").Where(entry => entry.Has("itemCat")).Select(entry => ReadWornList(entry.Records("itemCat"), catUUID))));

    /// <summary>Reads what the cat wears now, and dresses the room cat in it alone later.</summary>
    private Action ReadWornList(IEnumerable<ReplyRecord> dataArray, string catUUID)
    {
        // ToList forces the reading now. Left lazy, a bad record would throw inside the returned
        // action, after the old clothes had been cleared.
        var items = dataArray.Select(ReadWornItem).ToList();
        return () =>
        {
            // The cat is looked up when the change runs, not when it is read, so a cat list
            // rebuilt in between is respected.
            if (RoomCat(catUUID) is not { } cat)
            {
                return;
            }

            // Both copies are emptied before refilling, so anything missing from the reply comes
            // off. An empty list leaves the cat bare.
            cat.itemList.Clear();
            clearItemCat(catUUID);
            foreach (var worn in items)
            {
                // Each record stands for one worn piece, so the count is set to 1 here instead of
                // being read.
                worn.number = 1;
                cat.itemList.Add(worn);
                addItemtoCat(catUUID, worn);
            }
        };
    }

    private static bool ReadItemsReply(string reply, string key, Action<List<ReplyRecord>> read)
    {
        // An unreadable reply and one without the key are handled alike: logged, answered with
        // false, and nothing changed.
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has(key))
        {
            Log.Warning("null");
            return false;
        }

        read(root.Records(key));
        return true;
    }

    private IEnumerator Dress(Request request, string catUUID) => request.Reply(reply => ReadDressing(reply, catUUID));

    private bool ReadDressing(string reply, string catUUID) => ReadItemsReply(reply, DressingKey, records => playerItemsAndCatItems(records, catUUID));
}
