/*
 * Builds the shop pages and connects each to its tabs control and its Shop_TopContent. Build makes
 * four of them through its local Shop function, then the gift shop, which hangs under the gift
 * holder instead of the screens, and last the buying pop-up. Both kinds of page pass through Fill,
 * which stacks the detail panel, the type tabs and the shelf from top to bottom, each placed by
 * where the one above ends. TypeTabs needs no shop control, only a parent, a top and a list of
 * types.
 */
namespace LumenCat.Game;

/// <summary>The five shops: a detail panel, tabs and a shelf of cells each.</summary>
public static class ShopScreens
{
    private const float TabHeight = 54, TabGap = 12;

    public static readonly Box Detail = Page.Content with { Height = 310 };
    /// <summary>
    /// SellScreen uses this size too. With a pill, the name of a 240 high card starts at 240 - 56 -
    /// 56 - 6 = 122, so the icon's tile is 110 square: the height limits it, not the 124 that the
    /// width allows.
    /// </summary>
    public static readonly Vector2 CellSize = new(148, 240);

    public static void Build(MainStage stage)
    {
        // BagPanels.Build adds this control and sets the uiMainUIGift used below, so it has to run
        // first.
        var (ui, shops) = (stage.Ui, stage.Manager<MainShopControl>());
        SceneObject Shop<T>(string name, Color color, string back, Action open, out T tabs, out Shop_TopContent detail)
            where T : ShopTabs, new()
        {
            var page = new Page(stage.Screens, $"{name} shop", $"Shop_{name}", color);
            (tabs, detail) = Fill<T>(page);
            page.Back(back);
            stage.OpenFromMenu($"Menu_{name}", open);
            return page.Root;
        }

        ui.uiCostumeShop = Shop("Costumes", Theme.Lilac, "CostumeShopMenu_back", ui.OpenUICostumeShop, out shops.subDressingShopMenu, out shops.custume_shop_content);
        ui.uiFurnitureShopPanel = Shop("Furniture", Theme.Peach, "FurnitureShopMenu_back", ui.OpenUIFurniture, out shops.subFurnitureShopMenu, out shops.furntiture_shop_content);
        ui.uiFoodShopPanel = Shop("Food", Theme.Mint, "CatFoodShopMenu_back", ui.OpenUICatFood, out shops.subFoodShopMenu, out shops.food_shop_content);
        ui.uiCatToyShop = Shop("Toys", Theme.Sky, "CatToyShopMenu_back", ui.OpenUIToyShop, out shops.subToyShopMenu, out shops.toy_shop_content);

        ui.uiGiftShop = GiftShop(ui.uiMainUIGift, ui.OpenUIGift, ui.HidenShop, out shops.subGiftShopMenu, out shops.gift_shop_content);
        BuyPopUp.Build(stage);
    }

    /// <summary>A gift shop, with its own money display and a way back to the gift bag.</summary>
    public static SceneObject GiftShop(SceneObject parent, Action toBag, Action close, out SubMainShopControlGiftShop tabs, out Shop_TopContent detail)
    {
        var page = new Page(parent, "Gift shop", "Shop_Gifts", Theme.Rose);
        Overlays.MoneyBar(page.Root);
        (tabs, detail) = Fill<SubMainShopControlGiftShop>(page, footer: Theme.ButtonHeight + 24);
        // The footer given to Fill keeps this strip free. The shelf ends ButtonHeight + 24 above
        // the content's foot and the button takes the lowest ButtonHeight, which leaves 24 between
        // them.
        page.Root.Button((190, Page.Content.Bottom - Theme.ButtonHeight, 340, Theme.ButtonHeight), "Shop_ToGiftBag", Tone.Accent, toBag);
        page.Back("GiftShopMenu_back", close);
        return page.Root;
    }

    /// <summary>Tabs for these main types in as few even rows as hold them; gives where the last row ends.</summary>
    public static float TypeTabs(SceneObject parent, float top, IReadOnlyList<string> types, out Tab[] tabs)
    {
        // Up to six types go three to a row, more go five to a row: six give 3 and 3, eight give 5
        // and 3. A single type or none gives no tabs, an empty array and an unchanged top, so the
        // shelf moves up.
        var rows = types.Count > 1 ? types.Chunk(types.Count > 6 ? 5 : 3).ToList() : [];
        tabs = [.. rows.SelectMany((row, index) =>
            parent.Tabs(Page.Content with { Y = top + (index * (TabHeight + TabGap)), Height = TabHeight }, [.. row.Select(type => $"Type_{type}")]))];
        // The gap below the last row is counted as well: two rows end at top + 2 * 66 = top + 132.
        return top + (rows.Count * (TabHeight + TabGap));
    }

    private static (T Tabs, Shop_TopContent Detail) Fill<T>(Page page, float footer = 0)
        where T : ShopTabs, new()
    {
        var shop = new T();
        // The kind of shop decides the panel's look, so the shop is created first; only the
        // dressing shop shows the mannequin.
        var detail = DetailPanel(page.Root, isShowCostume: shop is SubMainShopControlDressingShop);
        var top = TypeTabs(page.Root, Detail.Bottom + 22, shop.subString, out shop.tabs) + 4;
        var shelf = page.Root.Panel(Page.Content with { Y = top, Height = Page.Content.Bottom - top - footer });
        shop.content = shelf.List(shelf.Frame.Inside.Inset(4), columns: 4, gap: 12).Pool(ItemCells.Shop(CellSize), "Shop_Empty");
        return (page.Root.Add(shop), detail);
    }

    private static Shop_TopContent DetailPanel(SceneObject page, bool isShowCostume)
    {
        var panel = page.Panel(Detail);
        var stand = panel.Patch((16, 16, 278, 278), isShowCostume ? Theme.Rose : Theme.Butter, Theme.CardRadius).Object;
        var detail = new Shop_TopContent
        {
            isShowCostume = isShowCostume,
            itemName = panel.Label((310, 16, 338, 52), Theme.TextSize + 2, bold: true),
            itemInfor = panel.Label((310, 72, 338, 130), Theme.SmallSize),
        };
        // Set after the initializer because the click needs an existing detail whose BuyItem it
        // can call.
        detail.itemButton = panel.Button((359, 214, 240, 74), "Common_Buy", Tone.Primary, detail.BuyItem).Object;
        // The greeting covers the place of the item's name and description. With a mannequin it
        // keeps to that right-hand column and leaves the stand in sight; otherwise its picture
        // fills the stand too.
        var welcome = panel.Child("Welcome", panel.Frame.Inside);
        if (isShowCostume)
        {
            stand.Child("Mannequin", stand.Frame.Inside).Add(new CameraView { Camera = Mannequin.Camera });
            detail.itemImage = stand.Picture((6, 6, 68, 68));
            welcome.Text((310, 16, 338, 278), "Shop_TryOn");
        }
        else
        {
            detail.itemImage = stand.Picture(stand.Frame.Inside.Inset(28));
            detail.itemImage.Object.Add(new Sway { Rise = 4 });
            welcome.Picture((26, 22, 258, 272), "Saffron/Hello");
            welcome.Text((310, 16, 338, 278), "Shop_Welcome");
        }

        panel.Add(new ShownInPlaceOf { Absent = detail.itemButton, Substitute = welcome });
        return panel.Add(detail);
    }

    /// <summary>
    /// Ties the greeting to the buy button: whoever shows or hides the button need not know about
    /// the greeting.
    /// </summary>
    private sealed class ShownInPlaceOf : Component
    {
        public required SceneObject Absent { get; init; }

        public required SceneObject Substitute { get; init; }

        /// <summary>
        /// Reads the button's own flag on each late update, so the greeting follows changes made
        /// earlier in the same frame.
        /// </summary>
        protected override void OnLateUpdate() => Substitute.SetActive(!Absent.IsActiveSelf);
    }
}
