/*
 * Moves items between the bag and a cat's slots. Each edit runs inside Change, which finds the
 * player's own cat and replies with the bag and the worn items as they stand afterwards. PutOn and
 * TakeOff both clear a slot through Empty, so what leaves a slot goes back to the bag. getItemsCat
 * only reads, and takes any cat that PublicCat allows.
 */
namespace LumenCat.Server;

/// <summary>Moves costumes and furniture between a player's bag and a cat's slots.</summary>
internal static class DressingActions
{
    private const int SlotCount = 19;

    [Action("setSingleItemCat")]
    public static Reply SetSingleItem(ActionContext context) =>
        Change(context, cat => PutOn(cat, context.Form.Text("setItem"), context.Form.Text("position")));

    [Action("deleteSingleItemCat")]
    public static Reply DeleteSingleItem(ActionContext context) =>
        Change(context, cat => TakeOff(cat, context.Form.Text("deleteItem"), context.Form.Text("position")));

    [Action("switchSingleItemCat")]
    public static Reply SwitchSingleItem(ActionContext context) => Change(context, cat =>
    {
        var position = context.Form.Text("position");
        // PutOn would clear the slot anyway, but this call also refuses the switch when the slot
        // holds something other than the item the client named.
        TakeOff(cat, context.Form.Text("deleteItem"), position);
        PutOn(cat, context.Form.Text("setItem"), position);
    });

    [Action("setItemCat")]
    public static Reply SetItems(ActionContext context) =>
        Change(context, cat => Pairs(context.Form, "setItem").ForEach(pair => PutOn(cat, pair.ItemId, pair.Position)));

    [Action("deleteItemCat")]
    public static Reply DeleteItems(ActionContext context) =>
        Change(context, cat => Pairs(context.Form, "deleteItem").ForEach(pair => TakeOff(cat, pair.ItemId, pair.Position)));

    /// <summary>Items come without positions: each has one slot on the left, on the right or in the middle.</summary>
    [Action("setItemsCat")]
    public static Reply SetItemsBySide(ActionContext context) => Change(context, cat =>
    {
        // Removals go first, so an item taken off here is back in the bag and can be put on again
        // by the same request.
        foreach (var itemId in context.Form.List<string>("deleteItem", SlotCount))
        {
            // For an item the cat does not wear, Find gives an empty pair with no position; Empty
            // then finds nothing, and TakeOff refuses.
            TakeOff(cat, itemId, cat.Worn().Find(worn => worn.Item.Id == itemId).Position);
        }

        foreach (var field in (string[])["itemsLeft", "itemsRight", "itemsMiddle"])
        {
            foreach (var itemId in context.Form.List<string>(field, SlotCount))
            {
                // Takes the item's first position on the asked side: one that fits "X_L" and "X_R"
                // goes to "X_R" when listed in itemsRight. An item with no position on that side
                // is refused.
                PutOn(cat, itemId, Catalogue.Get(itemId).Positions.FirstOrDefault(position => FieldOf(position) == field) ?? throw new Refusal());
            }
        }
    });

    [Action("resetItemCat")]
    public static Reply ResetItems(ActionContext context) => Change(context, cat => cat.Worn().ForEach(worn => Empty(cat, worn.Position)));

    [Action("getItemsCat")]
    [OnlyReads]
    public static Reply GetItems(ActionContext context) => Reply.Records("itemCat", context.PublicCat(context.Form.Text("catUUID")).WornRecords());

    private static Reply Change(ActionContext context, Action<StoredCat> change)
    {
        var player = context.SignedIn();
        var cat = player.Cat();
        change(cat);
        return Reply.Record("playerItemsAndCatItems", new
        {
            itemList = player.BagRecords(),
            catItems = new[] { new { catUUID = cat.Id, itemCat = cat.WornRecords() } },
        });
    }

    private static void PutOn(StoredCat cat, string itemId, string position)
    {
        var item = Catalogue.Get(itemId);
        Refusal.Unless(item.Positions.Contains(position));
        // Clearing comes before taking, so a player with a single copy can put it on again in the
        // slot where it already is. The position has been checked by then, so a wrong one leaves
        // the slot untouched.
        Empty(cat, position);
        cat.Owner.Take(itemId);
        cat.Wear(position, item);
        // Positions that start with R count as furnishing, and the rest as dressing.
        cat.Owner.Did(position.StartsWith('R') ? Deed.Furnish : Deed.Dress);
    }

    private static void TakeOff(StoredCat cat, string itemId, string position) => Refusal.Unless(Empty(cat, position)?.Id == itemId);

    /// <summary>Returns what the slot held to the bag, and gives it.</summary>
    private static Item? Empty(StoredCat cat, string position)
    {
        if (cat.Worn().Find(worn => worn.Position == position).Item is not { } item)
        {
            return null;
        }

        cat.Wear(position, null);
        cat.Owner.Give(item.Id);
        return item;
    }

    private static List<(string ItemId, string Position)> Pairs(Form form, string itemsField)
    {
        var (itemIds, positions) = (form.List<string>(itemsField, SlotCount), form.List<string>("position", SlotCount));
        // Zip would silently drop the tail of the longer list, so lists of unequal length are
        // refused.
        Refusal.Unless(itemIds.Count == positions.Count);
        return [.. itemIds.Zip(positions)];
    }

    /// <summary>
    /// Only the ending counts: "X_L" is left and "X_R" is right, while "X" or "XL", without the
    /// underscore, falls to the middle.
    /// </summary>
    private static string FieldOf(string position) => position switch
    {
        [.., '_', 'L'] => "itemsLeft",
        [.., '_', 'R'] => "itemsRight",
        _ => "itemsMiddle",
    };
}
