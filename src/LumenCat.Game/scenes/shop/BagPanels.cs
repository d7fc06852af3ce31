/*
 * Builds the feed, play and gift sheets and hands their parts to the controls that work with them.
 * Bag makes the common sheet, Heading and Cells put a tab and a pool of cells on it, and Build
 * joins these into the feed and play bags. GiftBag takes its parent and callbacks as parameters,
 * so the caller decides where its shop button and back button lead. Build has to run before
 * ShopScreens.Build, which looks up the MainShopControl added here and parents its gift shop to
 * uiMainUIGift.
 */
namespace LumenCat.Game;

/// <summary>The feed, play and gift bags: low sheets that leave the cat in sight.</summary>
public static class BagPanels
{
    /// <summary>
    /// Three of these and two gaps of 10 make up the width of TabRow: 3 * 206 + 2 * 10 = 638.
    /// </summary>
    private const float TabWidth = 206;

    private static readonly Box Sheet = (16, 996, 688, 266);
    /// <summary>
    /// Measured from the sheet's own corner: the row begins 34 above the top edge and ends 30 below
    /// it, so Shelf can start at 36 without touching the tabs.
    /// </summary>
    private static readonly Box TabRow = (25, -34, 638, 64);
    private static readonly Box Shelf = (8, 36, 672, 222);

    public static void Build(MainStage stage)
    {
        var (ui, shop) = (stage.Ui, stage.AddManager<MainShopControl>());
        HomeScreen.Action(ui.uiMainGameRight, 0, "Feed", Theme.Paper, ui.OpenUIFeed);
        HomeScreen.Action(ui.uiMainGameRight, 1, "Play", Theme.Paper, ui.OpenUIPlay);

        var (feed, feedSheet) = Bag(stage.Screens, "Feed");
        var tabs = feedSheet.Tabs(TabRow, "Bag_Food", "Bag_Treats", "Bag_Potions");
        ui.uiFeed = feed.Root;
        shop.subFoodMenu = feed.Root.Add(new SubMainShopControlFood
        {
            foodMenu = tabs[0],
            snackMenu = tabs[1],
            potionShopMenu = tabs[2],
            feedMenu_Content = Cells(feedSheet, "Bag_NoFood"),
        });
        // Takes the same area as the food cells, so it starts hidden.
        ui.subMenuFoodAndSnack_panel = feedSheet.Child("Sub-menu", Shelf).Add(new Row()).Object.Hidden();
        ui.subMenuFoodAndSnack_temp = ItemCells.Bag();
        feed.Back("FeedMenu_back");

        var (play, playSheet) = Bag(stage.Screens, "Play");
        Heading(playSheet, "Bag_Toys");
        ui.uiPlay = play.Root;
        shop.subPlayMenu = play.Root.Add(new SubMainShopControlPlay { PlayMenu_Content = Cells(playSheet, "Bag_NoToys") });
        play.Back("PlayMenu_back");

        ui.uiMainUIGift = stage.Screens.Child("Gifts", Box.Screen).Hidden();
        ui.uiGift = GiftBag(ui.uiMainUIGift, isForVote: false, ui.OpenUIGiftShop, ui.HidenShop, out shop.subGiftMenu);
    }

    /// <summary>The gifts that the player holds, with a way to the gift shop.</summary>
    public static SceneObject GiftBag(SceneObject parent, bool isForVote, Action toShop, Action close, out SubMainShopControlGift gifts)
    {
        var (page, sheet) = Bag(parent, "Gift bag");
        gifts = page.Root.Add(new SubMainShopControlGift { giftMenu = Heading(sheet, "Bag_Gifts"), giftMenu_Content = Cells(sheet, "Bag_NoGifts", isForVote) });
        // Stands where a second tab would, right of the heading: X is 25 + 206 + 10 = 241.
        sheet.Button(TabRow with { X = TabRow.X + TabWidth + 10, Width = TabWidth }, "Shop_Gifts", Tone.Quiet, toShop);
        page.Back("GiftMenu_back", close);
        return page.Root;
    }

    private static (Page Page, SceneObject Sheet) Bag(SceneObject parent, string name)
    {
        var page = new Page(parent, name, null, null);
        return (page, page.Root.Panel(Sheet).Add(new PopIn { From = 0.92f }).Object);
    }

    private static Tab Heading(SceneObject sheet, string key) => sheet.Tabs(TabRow with { Width = TabWidth }, key)[0];

    // A short shelf, such as the few kinds of potion, spreads its cells across the sheet rather than huddling at one end.
    private static CellPool Cells(SceneObject sheet, string emptyKey, bool isForVote = false)
    {
        var content = sheet.Strip(Shelf);
        content.Get<Row>().Spreads = true;
        return content.Pool(ItemCells.Bag(isForVote), emptyKey);
    }
}
