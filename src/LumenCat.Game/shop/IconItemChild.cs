/*
 * Fills one item cell for a shop or the player's bag, and carries out its click. Shop cells pass
 * through a price check and bag cells through an ownership check; both then hide themselves if no
 * icon is found. A click works from the stored id and the sold flag, so the cell must be filled
 * before it is used. The reward half of the class shares the final drawing step but not these
 * checks.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>The cell that shows one item in a shop, a bag or a reward. A layout leaves out the parts that it does not need.</summary>
public sealed partial class IconItemChild : Component
{
    /// <summary>The toy that is listed although it has no price.</summary>
    private const string FreeToy = "P0001";

    public Picture imageSubMenu = null!;
    public Picture? rarityFrame;
    public Button? buttonSubMenu;
    public Label? itemName;
    public string itemID = "";
    public Label? itemPriceText;
    public SceneObject? priceObject;
    public SceneObject? coinObject;
    public SceneObject? soldObject;
    public Picture? itemIconCoin;
    public Label? itemNumber;
    public _button typeButton = _button.use;
    /// <summary>
    /// While true, a click neither opens a shop panel nor uses the item.
    /// </summary>
    public bool isSold;
    public bool isShopForVote;

    /// <summary>What a click on the cell does.</summary>
    public enum _button
    {
        buy,
        use,
        sell,
    }

    private static PlayerData Player => PlayerData.instance;

    private static ItemManager Catalogue => ItemManager.instance;

    private static SpriteManagerDLC Sprites => SpriteManagerDLC.instance;

    public void InitSubMenu(string _itemID) => Offer(_itemID, mayBeFree: false);

    public void InitSubMenuToysOnly(string _itemID)
    {
        Offer(_itemID, mayBeFree: _itemID == FreeToy);
        // Runs after the offer and sets the mark both ways, so a cell reused for a toy not in the
        // bag loses an earlier sold mark.
        SoldThisItem(Player.itemlist.Exists(owned => owned.itemID == _itemID));
    }

    public void InitSubMenuByPlayerBag(string _itemID, string _showType)
    {
        itemID = _itemID;
        // Owned also searches the potion list, so potions can be shown here too.
        if (ItemManager.Owned(_itemID) is not { } owned)
        {
            SetActive(false);
            return;
        }

        ShowOrHide(() => _showType == "Play" ? ItemNames.Of(owned) : $"{ItemNames.Of(owned)} x{Digits(owned.number)}");
    }

    public void SoldThisItem(bool sold)
    {
        isSold = sold;
        priceObject?.SetActive(!sold);
        coinObject?.SetActive(!sold);
        soldObject?.SetActive(sold);
    }

    public void BuyItem()
    {
        var shops = MainShopControl.instance;
        // A sold cell gets an empty array, so nothing opens. A costume goes to its own panel, and
        // anything else, even an id the catalogue lacks, goes to the other five.
        Shop_TopContent[] panels = isSold ? []
            : Catalogue.Find(itemID)?.category == "Costume" ? [shops.custume_shop_content]
            : [shops.food_shop_content, shops.furntiture_shop_content, shops.toy_shop_content, shops.gift_shop_content, shops.gift_shop_content_vote];
        Array.ForEach(panels, panel => panel.InitContent(itemID));
    }

    public void UseItem()
    {
        var session = MainGamePlay.instance;
        // A sold or unowned item becomes null and matches no case. The main type is tested before
        // the category, and an owned item of another kind, such as furniture, does nothing.
        switch (isSold ? null : ItemManager.Owned(itemID))
        {
            case { mainType: "Cat Food" or "Cat Treat" or ItemManager.PotionType } food:
                session.GiveFood(itemID, food.mainType);
                break;
            case { category: "Toy" or "Teaser" or "Laser" }:
                session.PlayToy(itemID);
                break;
            case { category: "Gift" }:
                Log.Info($"isShopForVote :{isShopForVote}");
                Action<string> send = isShopForVote ? session.SendGiftVote : session.SendGift;
                send(itemID);
                break;
        }
    }

    /// <summary>
    /// Read once, at start, so set the type before then; sell adds no handler.
    /// </summary>
    protected override void OnStart() => buttonSubMenu?.Clicked += typeButton switch
    {
        _button.buy => BuyItem,
        _button.use => UseItem,
        _ => null,
    };

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Offer(string id, bool mayBeFree)
    {
        itemID = id;
        // A row with neither price is hidden only where the layout has a price label and the item
        // may not be free; a layout without that label lists it.
        if (Catalogue.Find(id) is not { } row || (itemPriceText is not null && !mayBeFree && row is { itemCoin: <= 0, itemCash: <= 0 }))
        {
            SetActive(false);
            return;
        }

        // Coins win when both prices are set: 300 coins and 5 cash shows 300 with the coin icon,
        // while 0 and 5 shows 5 with the cash icon. With 0 and 0 the label reads as free and the
        // icon is cleared.
        var (price, currency) = row.itemCoin > 0 ? (row.itemCoin, Sprites.shopCoin) : (row.itemCash, Sprites.shopCash);
        itemPriceText?.Follow(() => price > 0 ? price.Grouped() : LocalizationManager.Localize("Shop_Free"));
        itemIconCoin?.Texture = price > 0 ? currency : null;
        ShowOrHide(() => ItemNames.Of(row));
    }

    /// <summary>An item without an icon is not listed.</summary>
    private void ShowOrHide(Func<string> name)
    {
        Show(name, Catalogue.IconOf(itemID), Catalogue.Find(itemID)?.rarity);
        // Tested after drawing, since the picture just set tells whether an icon exists.
        if (imageSubMenu.Texture is null)
        {
            SetActive(false);
        }
    }

    private void Show(Func<string> name, Texture? picture, string? rarity)
    {
        itemName?.Follow(name);
        imageSubMenu.Texture = picture;
        // A missing or unknown rarity falls back to the Common frame when FrameOf finds none.
        rarityFrame?.Texture = ItemManager.FrameOf(rarity) ?? ItemManager.FrameOf("Common");
    }
}
