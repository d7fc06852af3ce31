/*
 * Exercises the shops from the menu to the bag: purchases and their failures, tabs, item names and
 * descriptions, and the mannequin that tries costumes on. Purchase tests click through the real
 * menus while game.Network holds, loses or falsifies the buyItem reply, then compare the game's
 * coins and items with the server's. The layout and costume tests read labels, tabs and materials
 * directly from the scene. A last check goes through the item table for missing icons, pictures
 * and descriptions.
 */
namespace LumenCat.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The mannequin of the costume shop; it runs while the shop is open and stops when the
    /// player's own cat returns.
    /// </summary>
    private static CatMechanic Figure => MainCatMechanic.instance.friendCat;

    [Fact]
    public void FiveAreBoughtOnceHoweverOftenTheButtonIsPressedAndAreKept()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // A treat with a price above zero is chosen so that the purchase shows in the coins.
        var (coins, treat) = (PlayerData.instance.playerCoin, ItemManager.instance.allItemListTreat.First(row => row.itemCoin > 0));
        game.Click("Menu").Click("Menu_Food").Click("Treats").Click(treat.itemName).Click("Buy");
        game.Network.Hold("buyItem");
        // The second press comes while the first request is still unanswered, and it must not send
        // another.
        game.Click("Buy x5").Wait(31).Click("Buy x5").Network.Restore("buyItem");
        game.Wait(1).AssertShows((coins - (5 * treat.itemCoin)).Grouped());
        Assert.Equal(1, game.Network.Count("buyItem"));

        game.Click("CatFoodShopMenu_back").Click("MainMenu_top_back").Click("Feed").Click("Treats").AssertShows($"{treat.itemName} x5");
        // A restart and a new sign-in discard the game's own copy, so the numbers compared next
        // come from what the server stored.
        game.Restart().ToSignIn().Click("Login_Guest").Settle();
        Assert.Equal((5, coins - (5 * treat.itemCoin)), (ItemManager.Owned(treat.itemID)!.number, PlayerData.instance.playerCoin));
    }

    // The server sold it all the same, so what the game shows after its notice is what the server kept.
    [Fact]
    public void APurchaseWhoseReplyTheGameGaveUpOnShowsWhatTheServerKept()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        var (coins, treat) = (PlayerData.instance.playerCoin, ItemManager.instance.allItemListTreat.First(row => row.itemCoin > 0));
        game.Click("Menu").Click("Menu_Food").Click("Treats").Click(treat.itemName).Click("Buy");
        game.Network.GiveUp("buyItem");
        game.Click("Buy x1").Settle();
        var kept = game.OnServer(player => (player.Coins, player.Holds(treat.itemID)));
        Assert.Equal((coins - treat.itemCoin, 1), kept);
        // The mirrored pair has to equal the server's pair, with an item missing from the bag
        // counted as 0.
        Assert.Equal(kept, (PlayerData.instance.playerCoin, ItemManager.Owned(treat.itemID)?.number ?? 0));
        game.AssertShows(kept.Coins.Grouped());
    }

    [Theory]
    [InlineData("English", "Tuna")]
    [InlineData("Thai", "ปลาทูน่า")]
    public void ItemsAreNamedInThePlayersLanguageOnTheShelfInTheShopAndInTheBag(string language, string tuna)
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        LocalizationManager.Language = language;
        game.Click("Menu").Click("Menu_Food").Click(tuna).Click("Common_Buy").AssertShows(tuna).Click("Buy x1").Settle();
        game.Click("CatFoodShopMenu_back").Click("MainMenu_top_back").Click("Home_Feed").AssertShows($"{tuna} x1");
    }

    /// <summary>
    /// A description starts at its category's first width and widens until its longest word fits.
    /// For a gift, a word between 500 and 600 units wide rules out the first width and settles on
    /// 600. The lower-case row shows that the category is matched without regard to case; for food
    /// the lines may reach 700.
    /// </summary>
    [Theory]
    [InlineData("Gift", 600)]
    [InlineData("gift", 600)]
    [InlineData("Food", 700)]
    public void AThaiDescriptionWidensItsLinesOnlyUntilItsLongestWordFits(string category, int stepUsed)
    {
        using var game = TestGame.AtHome();
        LocalizationManager.Language = "Thai";
        var panel = game.Scene.Ui.All<Shop_TopContent>().First();
        var label = panel.itemInfor;
        // The widths are stated for a label 800 units wide; scale converts them to the label's
        // actual frame.
        var scale = label.Object.Frame.Width / 800;

        // One word wider than a gift's first width and narrower than its second, among many short ones.
        var word = "แมว";
        // Lengthens the word one syllable at a time and stops at the first length wider than 500
        // units.
        for (label.Text = word; label.PreferredWidth <= 500 * scale; label.Text = word)
        {
            word += "แมว";
        }

        // Guards the test's own premise: a word already wider than 600 would not fit the second
        // width either.
        Assert.True(label.PreferredWidth < 600 * scale);
        // The '|' marks where a line may break, so the long word stands between two runs of twelve
        // short ones.
        LocalizationManager.Dictionary["Thai"]["Test_Detail"] = string.Join('|', Enumerable.Repeat("ปลา", 12).Append(word).Concat(Enumerable.Repeat("ปลา", 12)));
        panel.ShowDescription(new AllItemInGame { category = category, detail = "Test_Detail" });

        // The label serves as its own ruler. Split has already copied the lines, so overwriting
        // Text while measuring them loses nothing.
        var widest = label.Text.Split('\n').Max(line =>
        {
            label.Text = line;
            return label.PreferredWidth;
        });
        // The lower bound holds because the long word alone is wider than 500 units and has to
        // stay on one line.
        Assert.InRange(widest, 500 * scale, stepUsed * scale);
    }

    [Fact]
    public void APurchaseAnsweredAfterItsPopUpClosedStillReachesTheBag()
    {
        using var game = TestGame.AtHome();
        var coins = PlayerData.instance.playerCoin;
        game.Click("Menu").Click("Menu_Food").Click("Tuna").Click("Buy");
        game.Network.Hold("buyItem");
        // The pop-up is closed while the reply is still held, so the bag must be updated without
        // it.
        game.Click("Buy x5").Wait(31).Click("Buy_Close").Network.Restore("buyItem");
        game.Wait(1).AssertShows(game.OnServer(player => player.Coins).Grouped());
        Assert.Equal((5, true), (ItemManager.Owned("F0001")?.number, PlayerData.instance.playerCoin < coins));
    }

    [Fact]
    public void TheBuyPopUpWritesItsTotalsAsTheTopBarWritesTheCoins()
    {
        using var game = TestGame.AtHome(player => player.Coins = 12345);
        game.Click("Menu").Click("Menu_Food").AssertShows("12,345").Click("Deluxe Bento").Click("Buy");
        // The grouped total must appear and the ungrouped one must not, in keeping with the 12,345
        // in the top bar.
        game.AssertShows("2,000").AssertHides("2000");
    }

    [Fact]
    public void WhatIsTooDearIsNotSentAndAFailedPurchaseAddsNothing()
    {
        using var game = TestGame.AtHome(player => player.Coins = 30);
        // Five tuna cost more than the 30 coins held, so the game refuses by itself and sends no
        // request.
        game.Click("Menu").Click("Menu_Food").Click("Tuna").Click("Buy").Click("Buy x5").Settle().AssertShows("enough coins").Click("OK");
        Assert.Equal(0, game.Network.Count("buyItem"));

        game.Network.Answer("buyItem", "-1");
        game.Click("Buy").Click("Buy x1").Settle();
        // After the server's refusal the bag has no tuna entry, the coins are unchanged, and the
        // pop-up for lack of money stays closed, since money was not the reason.
        Assert.Equal((null, 30, false), (ItemManager.Owned("F0001"), PlayerData.instance.playerCoin, UIManager.instance.uiCashPopUp.IsActive));
    }

    /// <summary>
    /// Each mark stands for one tab, '*' being the lit one. In the food shop the unknown word "Cat"
    /// moves the light from Treats to the third tab, while "Cat Food" lights the first. In the
    /// furniture shop neither word matches, so Decor, the second tab, stays lit.
    /// </summary>
    [Theory]
    [InlineData("Food", "Treats", "Cat", "__*")]
    [InlineData("Food", "Treats", "Cat Food", "*__")]
    [InlineData("Furniture", "Decor", "Cat", "_*____")]
    [InlineData("Furniture", "Decor", "Lamp", "_*____")]
    public void AWordThatNamesNoTabLightsTheFoodShopsPotionsAndLeavesTheFurnitureShopsTabs(string shop, string tab, string word, string lit)
    {
        using var game = TestGame.AtHome();
        ShopTabs shown = shop == "Food" ? MainShopControl.instance.subFoodShopMenu : MainShopControl.instance.subFurnitureShopMenu;
        game.Click("Menu").Click($"Menu_{shop}").Click(tab);
        shown.OpenSelectShop(word);
        Assert.Equal(lit, string.Concat(shown.tabs.Select(each => each.Selected.Object.IsActiveSelf ? '*' : '_')));
    }

    [Fact]
    public void AToyIsBoughtOnce()
    {
        using var game = TestGame.AtHome();
        // A toy can be owned just once, so no larger quantity is offered and the shop marks it as
        // owned after the sale.
        game.Click("Menu").Click("Menu_Toys").Click("Red Laser Pointer").Click("Buy").AssertHides("x5").Click("Buy x1").Settle().AssertShows("Owned");
        Assert.Equal(1, game.OnServer(player => player.Holds("P0002")));
    }

    [Fact]
    public void OnAFreshRunTheMannequinWearsJustTheItemTappedLast()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        game.Click("Menu").Click("Menu_Costumes").Click("Neck").Click("Bell Collar").Click("Hats").Click("Straw Hat");
        // The hat was tapped after the collar, so its texture is on and the bell has been taken
        // off again.
        Assert.Equal(("A1601_F", false), (Figure.costumeHatFront_part_1.Materials[0].MainTexture?.Name, Figure.costumeBell.IsRunning));
        Assert.Equal(("Body_Mask_000", true), (Figure.catMainBody.Materials[0].MainTexture?.Name, Figure.earNormal.IsRunning));

        game.Click("CostumeShopMenu_back").Click("MainMenu_top_back").Settle();
        // Leaving the shop hands over from the mannequin to the player's cat; the two must not run
        // together.
        Assert.True(MainCatMechanic.instance.myCat.IsRunning && !Figure.IsRunning);
    }

    /// <summary>
    /// The second material of each part carries its tint and cut-out mask. Body and eye are masked
    /// through CutA, tail and ear through CutB. Body and ear share one tint, while the tail stays
    /// white.
    /// </summary>
    [Fact]
    public void TheMannequinsBodyAndEarsTakeTheWorkingTintAndEachLayerIsCutToItsOwnShape()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        game.Click("Menu").Click("Menu_Costumes").Click("Hats").Click("Straw Hat");
        var (body, tail, ear, eye) = (Figure.catMainBody.Materials[1], Figure.tailNormal.Materials[1], Figure.earNormal.Materials[1], Figure.eyeR.Materials[1]);
        Assert.Equal(("Body_Mask_000", "Tail_000", "000_PupetEar", "Pupil_00"), (body.CutA?.Name, tail.CutB?.Name, ear.CutB?.Name, eye.CutA?.Name));
        Assert.Equal((body.Tint, Color.White), (ear.Tint, tail.Tint));
        // Without this, an untinted body and ear would pass the comparison above as well.
        Assert.NotEqual(Color.White, body.Tint);
    }

    [Fact]
    public void EveryItemHasItsIconItsPicturesAndItsDescription()
    {
        using var game = TestGame.AtHome();
        // A picture may be stored under the bare path or with one of three suffixes; one match is
        // enough.
        static bool Has(string path) => new[] { "", "_1", "_A", "_F" }.Any(suffix => Resources.FileOf(path + suffix) is not null);
        // Collects the IDs of items that lack something, so a failure names them. Pictures are
        // demanded for costumes and furniture, an icon and a description for all rows.
        Assert.Empty(ItemManager.instance.allItemListInGame.Where(row =>
            ItemManager.instance.IconOf(row.itemID) is null
            || (row.category == "Costume" && !Has($"textureCostume/{row.itemID}"))
            || (row.category == "Furniture" && !Has($"spriteFurniture/{row.itemID}"))
            || LocalizationManager.Localize(row.detail).Length == 0).Select(row => row.itemID));
    }
}
