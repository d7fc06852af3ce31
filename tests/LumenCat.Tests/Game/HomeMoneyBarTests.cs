/*
 * Checks that the coin and stardust balances are in sight whenever the player comes back to the
 * home screen. WaysHome maps the name of a route to the clicks that leave home and return to it;
 * Ways passes those names to the theory, which stocks one player for all routes, plays the named
 * one and looks at the bar. A further test checks that the trophy banner doesn't cover the bar.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class HomeMoneyBarTests
{
    private const string Tuna = "F0001", Laser = "P0002", Happiness = "F2003", Rename = "F2004", Bouquet = "G0001";

    /// <summary>
    /// A route starts at home and must end there with its windows closed. Captions such as "Tuna
    /// x2" rely on the player holding exactly two of the item, as the theory sets up.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, TestGame>> WaysHome = new()
    {
        ["a meal served"] = game => game.Click("Home_Feed").Click("Tuna x2").Settle().Wait(seconds: 5),
        ["a toy put away"] = game => game.Click("Home_Play").Click("Red Laser Pointer").Settle().Click("Toy_PutAway"),
        ["a potion used"] = game => Potion(game, Happiness).Click("Potion_Use").Settle().Click("Common_OK"),
        ["a cat renamed"] = game =>
        {
            Potion(game, Rename).Click("Potion_Use").WaitFor("Choose a new name");
            UIManager.instance.uiSetName_InputField.Focus();
            return game.Type("Bo").Click("Rename_Confirm");
        },
        ["back from the bag"] = game => game.Click("Home_Feed").Click("FeedMenu_back"),
        ["back from the toys"] = game => game.Click("Home_Play").Click("PlayMenu_back"),
        ["back from the menu"] = game => game.Click("Menu").Click("MainMenu_top_back"),
        ["a shop"] = game => game.Click("Menu").Click("Menu_Food").Click("CatFoodShopMenu_back").Click("MainMenu_top_back"),
        ["the hotel"] = game => game.Click("Menu").Settle().Click("Menu_Hotel").Settle().Click("Hotel_back").Settle().Click("MainMenu_top_back"),
        ["the studio"] = game => game.Click("Menu").Click("Menu_Studio").Settle().Click("Studio_back").Settle().Click("MainMenu_top_back"),
        ["the cat list"] = game => game.Click("Menu").Click("Menu_Cats").Settle().Click("Mochi"),
        ["a visit"] = game => Visit(game).Click("Visit_back").Settle().Click("PopularCatsMenu_back").Click("MainMenu_top_back"),
        ["the walk map"] = game => game.Click("Home_Walk").Settle().Click("walkmenu_top_back"),
        ["a walk"] = game => game.Click("Home_Walk").Settle().Click("Location 1").FinishWalk(),
        ["a new cat named"] = game => game.Click("Home_Scan").Drop(QrPicture.Png("a present")).WaitFor("A new friend!").Click("NewCat_Adopt")
            .Click("NewCat_Field").Type("Bo").Click("NewCat_Done").Settle(),
        ["a gift on a visit"] = game => Visit(game).Click("Home_Gift").Click("Daisy Bouquet x2").WaitFor("stardust").Click("Common_OK")
            .Click("Visit_back").Settle().Click("PopularCatsMenu_back").Click("MainMenu_top_back"),
        ["the gacha"] = game => game.Click("Menu").Click("Menu_Gacha").Settle().Click("gashapon_top_back").Click("MainMenu_top_back"),
        ["photo mode"] = game => game.Click("Menu").Click("Menu_Photo").Settle().Click("Photo_back").Settle().Click("MainMenu_top_back"),
        ["the scanner"] = game => game.Click("Home_Scan").Settle().Click("scancat_top_back"),
        ["the dressing room"] = game => game.Click("Home_Dress").Settle().Click("DressingRoomMenu_back"),
        ["the cat's information"] = game => game.Click(MainGamePlay.instance.currentMyCatProfile!.infomationButton).Settle().Click("information_back"),
        ["the mail"] = game =>
        {
            // The loop's head does all the work: it opens the mail, then takes gifts until the
            // panel closes, which leaves the player at home.
            for (game.Click("Mail").Settle(); UIManager.instance.ui_Mailbox_panel.IsActive; game.Click("Mail_Take").Settle())
            {
            }

            return game;
        },
    };

    /// <summary>
    /// Only the names go to the test runner, so a failing case is reported by its route; the
    /// function is looked up when the test runs.
    /// </summary>
    public static TheoryData<string> Ways => [.. WaysHome.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryWayHomeShowsTheCoinsAndStardust(string way)
    {
        using var game = TestGame.AtHome(player =>
        {
            // At 40 the cat still has room for the meal, the toy and the happiness potion.
            player.WithCat(change: cat => cat.Satiety = cat.Happiness = 40);
            Array.ForEach([Tuna, Laser, Happiness, Rename, Bouquet], id => player.Give(id, 2));
        }).Wait(seconds: 2);

        WaysHome[way](game).Settle().Wait(seconds: 1);
        // Comes first so that a route that stopped short of home is told apart from a home that
        // lacks its bar.
        Assert.True(UIManager.instance.IsHomeBare);
        Assert.True(UIManager.instance.uiCoinAndCash.IsActive);
        AssertBalancesShown(game);
    }

    [Fact]
    public void TheTrophyBannerLeavesTheBalancesInSight()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        game.Wait(seconds: 4).OnServer(player => player.Did(Deed.Adopt));
        game.Click("Menu").Click("MainMenu_top_back").WaitFor("You won a trophy!");

        var (bar, banner) = (UIManager.instance.uiCoinAndCash, UIManager.instance.achievementGameObject!);
        // A bar can be active and still lie hidden under the banner, so their frames on screen are
        // compared.
        Assert.False(CatReach.Overlap(bar.ScreenFrame, banner.ScreenFrame), $"The banner at {banner.ScreenFrame} covers the bar at {bar.ScreenFrame}.");
        AssertBalancesShown(game);
    }

    /// <summary>
    /// Looks for the client's balances in the grouped form in which they are displayed, so a bar
    /// that is present but out of date fails too.
    /// </summary>
    private static void AssertBalancesShown(TestGame game) =>
        game.AssertShows(PlayerData.instance.playerCoin.Grouped()).AssertShows(PlayerData.instance.playerCash.Grouped());

    private static TestGame Visit(TestGame game) =>
        game.Click("Menu").Click("Menu_Popular").Settle().Click(PlayerData.instance.popularCatList[0].catName).Settle().Wait(seconds: 1);

    /// <summary>
    /// Ends with the potion chosen but not yet used; the caller clicks Potion_Use. The "x2" in the
    /// caption needs two of the potion in the bag.
    /// </summary>
    private static TestGame Potion(TestGame game, string potion) =>
        game.Click("Home_Feed").Wait(seconds: 0.5f).Click("Potions").Step(5).Click($"{ItemManager.instance.Find(potion)!.itemName} x2").Step(2);
}
