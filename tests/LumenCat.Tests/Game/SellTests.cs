/*
 * Covers selling items from the bag: which quantities are offered, the question before selling
 * all, and what happens when the reply fails, is given up on or comes late. Holding gives the
 * server's player a number of capes and opens the sell panel on them. The tests then compare three
 * things that must agree after a sale: the coins and items the game mirrors, those the server
 * holds, and the amounts on screen.
 */
namespace LumenCat.Tests;

public sealed class SellTests
{
    private const string Cape = "A1001", CapeName = "Hero Cape";
    private const int Price = 30;

    [Fact]
    public void FiveGoAtOnceAndAllAfterAQuestionAndBackReturnsToTheMenu()
    {
        using var game = Holding(150);
        var coins = PlayerData.instance.playerCoin;
        // Five go without a question, and the panel closes by itself after the sale.
        game.Click("Sell_Five").Settle().AssertShows((coins + (5 * Price)).Grouped()).AssertHides("In your bag");

        // 145 capes remain of the 150, so the panel must show 145 * 30 = 4,350. Answering No
        // returns to the panel without sending a second request.
        game.Click(CapeName).AssertShows((145 * Price).Grouped()).Click("Sell_All").Click("Common_No").AssertShows("In your bag");
        Assert.Equal(1, game.Network.Count("sellItem"));

        game.Click("Sell_All").Click("Common_Yes").Settle().AssertHides(CapeName).AssertShows("nothing of this kind");
        // The sale of five and the sale of the remaining 145 together bring 150 * 30 = 4,500
        // coins.
        Assert.Equal((0, coins + (150 * Price)), (game.OnServer(player => player.Holds(Cape)), PlayerData.instance.playerCoin));
        game.Click("SellMenu_back").Settle().AssertShows("Decorate");
        Assert.Equal(1, UIManager.instance.uiMainMenu.Alpha);
    }

    // Five of one held would sell one for the price of five: only counts below the held one are offered, beside all.
    [Theory]
    [InlineData(1, "Sell_All")]
    [InlineData(5, "Sell_One Sell_All")]
    [InlineData(7, "Sell_One Sell_Five Sell_All")]
    [InlineData(11, "Sell_One Sell_Five Sell_Ten Sell_All")]
    public void OnlyCountsHeldAreOfferedAndSellingAllIsAskedAbout(int held, string offered)
    {
        using var game = Holding(held);
        string[] quantities = ["Sell_One", "Sell_Five", "Sell_Ten", "Sell_All"];
        // The query runs when the assertion below reads it, so it sees the buttons before Sell_All
        // is clicked. It yields them in scene order, which the offered string has to follow.
        var shown = game.Scene.Ui.Descendants().Where(node => quantities.Contains(node.Name) && node.IsActive).Select(node => node.Name);
        Assert.Equal(offered.Split(' '), shown);

        var coins = PlayerData.instance.playerCoin;
        game.AssertShows((held * Price).Grouped()).Click("Sell_All").AssertShows("Sell them all?");
        // Sell_All has so far just raised the question; the request waits for Yes.
        Assert.Equal(0, game.Network.Count("sellItem"));
        game.Click("Common_Yes").Settle().AssertHides(CapeName);
        Assert.Equal(coins + (held * Price), PlayerData.instance.playerCoin);
    }

    [Fact]
    public void AFailedSaleSaysSoKeepsTheItemAndMayBeTriedAgain()
    {
        using var game = Holding(3);
        game.Network.Answer("sellItem", "-1");
        game.Click("Sell_One").Settle().AssertShows("did not go through").Click("OK").Network.Restore("sellItem");
        // The item has to be picked again, since the failure closes the panel. One of three is
        // sold this time, and the failed try took none.
        game.Click(CapeName).Click("Sell_One").Settle();
        Assert.Equal(2, ItemManager.Owned(Cape)!.number);
    }

    // Asking to try again would have the player sell them twice.
    [Fact]
    public void ASaleWhoseReplyTheGameGaveUpOnShowsWhatTheServerKept()
    {
        using var game = Holding(3);
        game.Network.GiveUp("sellItem");
        game.Click("Sell_One").Settle().AssertHides("did not go through");
        var kept = game.OnServer(player => (player.Holds(Cape), player.Coins));
        // The server completed the sale although its reply was lost, so the game's own count and
        // coins must have been brought into line with it.
        Assert.Equal((2, kept.Coins), (ItemManager.Owned(Cape)!.number, PlayerData.instance.playerCoin));
        game.AssertShows(kept.Coins.Grouped()).Click(CapeName).AssertShows((2 * Price).Grouped());
    }

    [Fact]
    public void ASaleAnsweredAfterThePanelClosedIsMirroredAndDoesNotBarTheNext()
    {
        using var game = Holding(3);
        game.Network.Hold("sellItem");
        // The reply is still held when both the panel and the sell menu close, so it arrives with
        // no panel left to receive it.
        game.Click("Sell_One").Wait(seconds: 31).Click("Sell_Close").Click("SellMenu_back").Settle();
        game.Network.Restore("sellItem");
        game.Wait(seconds: 1);
        Assert.Equal((2, game.OnServer(player => player.Coins)), (ItemManager.Owned(Cape)!.number, PlayerData.instance.playerCoin));

        game.Click("Menu_Sell").Click(CapeName).Click("Sell_One").Settle();
        // Two requests and one cape left show that the late reply released the panel for another
        // sale.
        Assert.Equal((2, 1), (game.Network.Count("sellItem"), game.OnServer(player => player.Holds(Cape))));
    }

    private static TestGame Holding(int count) => TestGame.AtHome(player => player.Give(Cape, count)).Click("Menu").Click("Menu_Sell").Click(CapeName);
}
