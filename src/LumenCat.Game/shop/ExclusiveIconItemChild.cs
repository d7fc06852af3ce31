namespace LumenCat.Game;

/// <summary>One piece of a weekly set: for sale, or only a silhouette while its week has not come.</summary>
public sealed class ExclusiveIconItemChild : Component
{
    public Picture imageSubMenu = null!;
    public Picture rarityFrame = null!;
    public Button buttonSubMenu = null!;
    public Label itemName = null!;
    public Label itemPriceText = null!;
    public Picture itemIconCoin = null!;

    /// <summary>Stands in for the name and the price of a preview.</summary>
    public SceneObject secretMark = null!;
    public string itemID = "";
    public int itemPrice;
    public _button typeButton = _button.allItem;

    public enum _button
    {
        oneItem,
        allItem,
        nextweek,
    }

    /// <summary>The cell hides itself if the item has no price, no icon or no catalogue row.</summary>
    public void InitSubMenu(string _itemID, string? price)
    {
        itemID = _itemID;
        var row = ItemManager.instance.Find(_itemID);
        itemPrice = string.IsNullOrEmpty(price) ? row?.specialPrice ?? 0 : EncryptCodeLumen.IntParseFast(price);
        itemPriceText.Text = price ?? "";
        itemName.Follow(() => row is null ? "" : ItemNames.Of(row));
        itemIconCoin.Texture = SpriteManagerDLC.instance.shopCash;
        imageSubMenu.Texture = ItemManager.instance.IconOf(_itemID);
        rarityFrame.Texture = ItemManager.FrameOf(row?.rarity);
        if (row is null || string.IsNullOrEmpty(price) || imageSubMenu.Texture is null)
        {
            Object.SetActive(false);
        }
    }

    public void ShowAsPreview(bool isPreview)
    {
        typeButton = isPreview ? _button.nextweek : _button.oneItem;
        buttonSubMenu.Enabled = !isPreview;
        imageSubMenu.Color = isPreview ? Color.Black : Color.White;
        secretMark.SetActive(isPreview);
        itemName.SetActive(!isPreview);
        itemPriceText.SetActive(!isPreview);
        itemIconCoin.SetActive(!isPreview);
    }

    public void OneItem()
    {
        if (typeButton != _button.oneItem || ItemManager.instance.Find(itemID) is not { } row)
        {
            return;
        }

        if (row.category == "Costume")
        {
            MainShopControl.instance.custume_shop_content.InitContent(itemID);
        }

        ExclusiveShop.instance.OpenBuyButton(itemID, () => ItemNames.Of(row), row.mainType, itemPrice);
    }

    protected override void OnCreate() => buttonSubMenu.Clicked += OneItem;
}
