/*
 * Shows a costume, or acts as the cell that takes one off, and passes clicks to the dressing
 * screen or the shop panels. Each way of filling the cell first resets the take-off state, so a
 * reused cell does not keep its former role. That state then decides whether a use click removes
 * or puts on.
 */
namespace LumenCat.Game;

/// <summary>A cell of the dressing screen's list: an owned costume to put on, or the cell that empties the slot.</summary>
public sealed class IconDressingChild : CountedItemCell
{
    public IconItemChild._button typeButton = IconItemChild._button.use;
    public SceneObject iconSeleatThisitem = null!;

    /// <summary>Shown in place of the item and its count.</summary>
    public SceneObject takeOffLook = null!;
    /// <summary>
    /// The main type to take off, or empty when the cell stands for an item; written together with
    /// isRemove so that the two agree.
    /// </summary>
    public string removeObject = "";
    public bool isRemove;
    public bool isSideLeft;

    private static MainControlDressing Dressing => MainControlDressing.instance;

    public void InitSubMenuByPlayerBag(string _itemID, string _showType)
    {
        itemID = _itemID;
        SetTakeOff("");
        if (ItemManager.Owned(_itemID) is { } owned)
        {
            // The frame is looked up in the screen's own list, so a rarity whose frame is not in
            // it yields none.
            Show(() => ItemNames.Of(owned), owned.number, Dressing.itemRankSprite.Find(frame => frame == ItemManager.FrameOf(owned.rarity)));
        }
    }

    public void RemoveItemFromCat(string _mainType, bool _isSideLeft)
    {
        // The item id is left as it was, because a take-off click uses only the main type and the
        // side.
        SetTakeOff(_mainType);
        isSideLeft = _isSideLeft;
        itemName?.Follow(() => LocalizationManager.Localize("Dressing_1"));
    }

    public void InitSubMenu(string _itemID)
    {
        itemID = _itemID;
        SetTakeOff("");
        if (ItemManager.instance.Find(_itemID) is { } row)
        {
            ShowPrice(row);
            // There is no space before the x, so a row with itemNumber 2 reads "Namex2".
            itemName?.Follow(() => FormattableString.Invariant($"{ItemNames.Of(row)}x{row.itemNumber}"));
            imageSubMenu.Texture = ItemManager.instance.IconOf(_itemID);
        }
    }

    public void UnSeleat() => iconSeleatThisitem.SetActive(false);

    protected override void OnStart() => buttonSubMenu?.Clicked += typeButton switch
    {
        IconItemChild._button.buy => BuyItem,
        IconItemChild._button.use => UseItem,
        _ => null,
    };

    private void SetTakeOff(string mainType)
    {
        (removeObject, isRemove) = (mainType, mainType.Length > 0);
        takeOffLook.SetActive(isRemove);
        UnSeleat();
    }

    private void UseItem()
    {
        // Runs before this cell's own mark is set, so that it cannot undo that mark.
        Dressing.SetUnSelect();
        if (isRemove)
        {
            iconSeleatThisitem.SetActive(true);
            Dressing.RemoveItem(removeObject, isSideLeft);
        }
        else
        {
            Dressing.SetUpItem(itemID);
            UnSeleat();
        }
    }

    private void BuyItem()
    {
        var shops = MainShopControl.instance;
        Array.ForEach([shops.food_shop_content, shops.furntiture_shop_content, shops.toy_shop_content, shops.gift_shop_content], panel => panel.InitContent(itemID));
    }
}
