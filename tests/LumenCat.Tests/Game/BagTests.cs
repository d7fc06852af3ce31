/*
 * Runs the bag, gift and toy menus and the item cells inside a TestGame whose player starts at
 * home with one cat and a chosen stock of items. Some tests click through the screens as a player
 * would, while others call ItemManager or a single IconItemChild and then read the shared
 * PlayerData. WithBag builds the game in both cases. It must run before Player or a manager
 * singleton is read, because the tests reach the running game through those instances.
 */
namespace LumenCat.Tests;

public sealed class BagTests
{
    /// <summary>
    /// Read afresh at each use, so it follows the instance of the game that the current test has
    /// started.
    /// </summary>
    private static PlayerData Player => PlayerData.instance;

    [Fact]
    public void TheFeedPanelSortsTheBagIntoTabsAndKeepsItsTab()
    {
        using var game = WithBag(("F0001", 2), ("F2001", 3), ("G0001", 1));
        game.Click("Home_Feed").AssertShows("Tuna x2").AssertHides("Daisy Bouquet x1");
        game.Click("Bag_Treats").AssertHides("Tuna x2").AssertShows(LocalizationManager.Localize("Bag_NoFood"));
        game.Click("Bag_Potions").AssertShows("Stamina Potion x3").AssertHides(LocalizationManager.Localize("Bag_NoFood"));

        // Closing the panel must also release the cat's touch lock. When the panel opens again it
        // has to come up on potions without a click on that tab, which shows that the last choice
        // was kept.
        game.Click("FeedMenu_back").Settle();
        Assert.False(MainCatMechanic.instance.myCat.Touch.isStopAll);
        game.Click("Home_Feed").AssertShows("Stamina Potion x3");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AShortShelfSpreadsItsCellsEvenlyAcrossTheSheet(int potions)
    {
        string[] kinds = ["F2001", "F2002", "F2003"];
        using var game = WithBag([.. kinds.Take(potions).Select(id => (id, 2))]);
        game.Click("Home_Feed").Click("Bag_Potions").Step();
        var content = MainShopControl.instance.subFoodMenu.feedMenu_Content.Object;
        var shelf = content.Parent!.ScreenFrame;
        var cells = content.Children.Where(cell => cell.IsActive).Select(cell => cell.ScreenFrame).ToList();
        // Collects the gaps between neighbouring cells, then the margin before the first cell and
        // the one after the last. One potion gives no gaps, so only its two margins are compared;
        // three potions give two gaps and two margins.
        var rooms = cells.Zip(cells.Skip(1), (left, right) => right.X - left.Right).Append(cells[0].X - shelf.X).Append(shelf.Right - cells[^1].Right);

        Assert.Equal(potions, cells.Count);
        // Even spacing means that the widest and narrowest room differ by at most one unit, which
        // leaves space for rounding.
        Assert.InRange(rooms.Max() - rooms.Min(), 0, 1);
    }

    [Fact]
    public void ALongShelfScrollsToItsLastItemWhoseLastUnitLeavesTheBag()
    {
        // Produces F1001 to F1010 with one unit each, enough treats that the last has to be
        // scrolled into reach before it can be clicked.
        using var game = WithBag([.. Enumerable.Range(1, 10).Select(number => ($"F{1000 + number}", 1))]);
        game.Click("Home_Feed").Click("Bag_Treats").Wheel(new Vector2(360, 1140), -30).Wait(seconds: 1);
        game.Click("Catnip Cake x1").Wait(seconds: 7);

        // Using up the last unit removes the record altogether, so the lookup gives null instead
        // of an entry with number 0.
        Assert.Null(ItemManager.Owned("F1010"));
        // The treats tab is not clicked again here; the check relies on the panel reopening on the
        // tab that was used last.
        game.Click("Home_Feed").AssertHides("Catnip Cake x0").AssertShows("Paw Biscuits x1");
    }

    [Fact]
    public void ToysAreListedWithoutACountAndGiftsWithOne()
    {
        using var game = WithBag(("P0002", 1), ("G0001", 4));
        UIManager.instance.OpenUIGift();
        game.Step().AssertShows("Daisy Bouquet x4").Click("GiftMenu_back");
        // The label is the bare toy name, so a cell that added a count such as "x1" would not
        // match this click.
        game.Click("Home_Play").Click("Red Laser Pointer").Settle();
        Assert.Equal(1, game.Network.Count("playCatWithToy"));
    }

    [Fact]
    public void GrantsAndPurchasesJoinTheRecordsHeldAndPotionsKeepToTheirOwnList()
    {
        using var game = WithBag(("F0001", 3));
        var items = ItemManager.instance;
        // MageItem takes its input from Player.newItem, so the field has to be filled before the
        // call. MageItemFromWalk depends on goAdventure.item in the same way.
        Player.newItem = new item { itemID = "F0001", mainType = "Cat Food", number = 5 };
        items.MageItem();
        items.MageItemFromID("F2001", 2);
        items.MageItemFromID("F2001", 1);
        // An id that the catalogue does not know must leave both lists as they were.
        items.MageItemFromID("unknown", 1);
        Player.goAdventure.item = "G0001";
        items.MageItemFromWalk();
        items.DeleatItemFromPlayerItemList("F0001", 1);

        var cat = Player.catList[0];
        cat.itemList = [new item { itemID = "G0001", number = 1 }];
        items.MoveItemFromCatToBag(cat.catUUID, "G0001");
        // The first move empties the cat's list, so this repeat finds nothing to take and must not
        // add a second bouquet.
        items.MoveItemFromCatToBag(cat.catUUID, "G0001");

        // F0001 goes from 3 to 8 with the new item and to 7 after the removal. G0001 gets 1 from
        // the walk and 1 from the cat. The potions, 2 and then 1, merge into one record of 3 in
        // itempotion and stay out of this list.
        Assert.Equal([("F0001", 7), ("G0001", 2)], Player.itemlist.Select(owned => (owned.itemID, owned.number)));
        Assert.Equal([("Stamina Potion", 3)], Player.itempotion.Select(owned => (owned.itemName, owned.number)));
        Assert.Empty(cat.itemList);
    }

    [Fact]
    public void ShopCellsPreferCoinsMarkOwnedToysAndHideWhatHasNoPrice()
    {
        using var game = WithBag(("P0002", 1));
        // P0003 now has a stardust price beside its coin price, and the coins must win. P0005 is
        // left without any price, so its cell must be hidden.
        ItemManager.instance.Find("P0003")!.itemCash = 5;
        ItemManager.instance.Find("P0005")!.itemCash = 0;
        var pool = game.Scene.Ui.List(Page.Content).Pool(ItemCells.Shop());
        pool.Show(["P0001", "P0002", "P0003", "P0004", "P0005"], (IconItemChild cell, string id) => cell.InitSubMenuToysOnly(id));

        // Only active cells are read, so five ids give four entries. The free toy shows no
        // currency picture, and TrimEnd removes the space that would otherwise follow "Free".
        Assert.Equal(
            ["Free", "sold", "600 Coin", "25 Stardust"],
            pool.Object.All<IconItemChild>().Where(cell => cell.Object.IsActive)
                .Select(cell => cell.soldObject!.IsActive ? "sold" : $"{cell.itemPriceText!.Text} {cell.itemIconCoin!.Texture?.Name}".TrimEnd()));
    }

    /// <summary>
    /// The last column is the count shown for a daily gift of 3. It matches the mail's count except
    /// for an item, which shows 1.
    /// </summary>
    [Theory]
    [InlineData("token", "Lumen", "Lumen Free Token", "LumenTokens", "3")]
    [InlineData("token", "Diamond", "Diamond Free Token", "DiamondToken", "3")]
    [InlineData("item", "F0001", "Tuna", "F0001_Icon", "1")]
    [InlineData("coin", "", "Coin", "Coin", "3")]
    [InlineData("stardust", "", "Stardust", "Stardust", "3")]
    public void ARewardCellShowsMailAndDailyGifts(string mainType, string subType, string name, string picture, string dailyCount)
    {
        using var game = WithBag();
        var cell = ItemCells.Reward().Create(game.Scene.Ui).Get<IconItemChild>();
        Player.getItemMailBox = new MailBox { mainType = mainType, subType = subType, number = 3 };
        cell.InitMailBox();
        Assert.Equal((name, picture, "3"), (cell.itemName!.Text, cell.imageSubMenu.Texture!.Name, cell.itemNumber!.Text));

        // The same cell is filled again, so the count left by the mail has to be overwritten, most
        // visibly for the item, where 3 becomes 1.
        Player.dailyGift = new dailyGift { mainType = mainType, subType = subType, number = 3 };
        cell.InitDailyGift();
        Assert.Equal(dailyCount, cell.itemNumber.Text);
    }

    [Theory]
    [InlineData("en", "Stardust")]
    [InlineData("th", "ละอองดาว")]
    public void TheAmityRewardIsNamedStardust(string language, string stardust)
    {
        using var game = WithBag(language);
        var cell = ItemCells.Reward().Create(game.Scene.Ui).Get<IconItemChild>();
        Player.dailyReward = new dailyReward { cash = 12 };
        cell.InitAmityReward();
        Assert.Equal((stardust, "12"), (cell.itemName!.Text, cell.itemNumber!.Text));
    }

    [Theory]
    [InlineData("coin", "เหรียญ")]
    [InlineData("stardust", "ละอองดาว")]
    public void TheMailsAndTheDailyGiftsCoinsAndStardustAreNamedInThai(string mainType, string name)
    {
        using var game = WithBag("th");
        var cell = ItemCells.Reward().Create(game.Scene.Ui).Get<IconItemChild>();
        Player.getItemMailBox = new MailBox { mainType = mainType, number = 3 };
        cell.InitMailBox();
        Assert.Equal(name, cell.itemName!.Text);

        Player.dailyGift = new dailyGift { mainType = mainType, number = 3 };
        cell.InitDailyGift();
        Assert.Equal(name, cell.itemName.Text);
    }

    private static TestGame WithBag(params (string Id, int Count)[] bag) => WithBag("en", bag);

    /// <summary>
    /// The cat is added before the items, and tests may therefore rely on catList[0] even when the
    /// bag is empty.
    /// </summary>
    private static TestGame WithBag(string language, params (string Id, int Count)[] bag) => TestGame.AtHome(
        player =>
        {
            player.WithCat();
            Array.ForEach(bag, held => player.Give(held.Id, held.Count));
        },
        new() { Language = language });
}
