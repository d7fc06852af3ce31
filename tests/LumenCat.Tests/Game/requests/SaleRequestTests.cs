/*
 * Tests how daily offers and weekly sets rotate with the server's clock, and what buying from them
 * costs. Rotation tests load the offers, advance the clock and load them again to see each one
 * move a place. Purchase tests start from WithSets, which gives the player ample stardust and
 * loads the sets, so that ids and prices come from the client's own copy.
 */
namespace LumenCat.Tests;

/// <summary>The daily offers and the weekly sets, against the real server.</summary>
public sealed class SaleRequestTests
{
    private const int Cash = 10_000;

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void TomorrowsOffersBecomeTodays()
    {
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.GetSpecialDailySellItem(), "type=GetSpecialDailySellItem");
        // Kept as text, since the second load refills the lists and strings compare by content.
        var (today, tomorrow) = (Listed(Mirror.specialSellToday), Listed(Mirror.specialSellTomorrow));
        Assert.NotEqual(today, tomorrow);

        game.Server.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(ManagerData.instance.GetSpecialDailySellItem());
        Assert.Equal((today, tomorrow), (Listed(Mirror.specialSellYesterday), Listed(Mirror.specialSellToday)));
    }

    [Fact]
    public void TheSetsMoveOnWhenTheCountdownEnds()
    {
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.GetExclusiveItemList(), "type=GetExclusiveItemList");
        game.Succeeds(data => data.GetWeelySellTimeStamp(), "type=GetWeelySellTimeStamp", Opens.Reconnecting);
        var (last, current, next) = (Mirror.ExclusiveLastWeek.setID, Mirror.ExclusiveThisWeek.setID, Mirror.ExclusiveNextWeek.setID);
        Assert.Distinct([last, current, next]);

        // Stops 5 seconds before the countdown ends, then takes the last 5. With 600 seconds left,
        // the steps would be 595 and 5, and only the second may move the sets. The array is built
        // once, so a later reload cannot alter the steps.
        foreach (var (seconds, expected) in new[] { (Mirror.cooldownWeelySell - 5, (last, current)), (5, (current, next)) })
        {
            game.Server.Clock.Advance(TimeSpan.FromSeconds(seconds));
            game.Run(ManagerData.instance.GetExclusiveItemList());
            Assert.Equal(expected, (Mirror.ExclusiveLastWeek.setID, Mirror.ExclusiveThisWeek.setID));
        }
    }

    [Fact]
    public void AnItemAndASetCostWhatWasQuoted()
    {
        using var game = WithSets();
        var (offer, set) = (Mirror.ExclusiveLastWeek.ItemSet[0], Mirror.ExclusiveThisWeek);
        game.Succeeds(
            data => data.buyExclusiveItem(offer.itemID, 1, "LastWeek"),
            $"type=buyExclusiveItem&{{session}}&itemID={offer.itemID}&number=1&weekly=LastWeek");
        // The offer's price is text, so the stardust spent is formatted before the comparison.
        Assert.Equal((offer.itemID, offer.price), (Mirror.newItem.itemID, $"{Cash - Mirror.playerCash}"));

        var before = Mirror.playerCash;
        Assert.Equal(true, game.Run(ManagerData.instance.buyExclusiveSetItem(set.setID, 5, "ThisWeek")));
        Assert.EndsWith($"playerUUID={Mirror.playerUUID}&itemSetID={set.setID}&number=5&weekly=ThisWeek", game.Network.Sent[^1].ToString());
        // Five sets cost five times the quoted set price, and every piece of the set arrives five
        // times.
        Assert.Equal(before - (5 * set.setPrice), Mirror.playerCash);
        Assert.All(set.ItemSet, piece => Assert.Contains(Mirror.itemlist, held => (held.itemID, held.number) == (piece.itemID, 5)));
    }

    /// <summary>
    /// The flag says whether buying a single item opens the notice. Under the unknown week
    /// "Someday" the item is refused without one, while the whole set opens it under all three
    /// names.
    /// </summary>
    [Theory]
    [InlineData("NextWeek", true)]
    [InlineData("ThisWeek", true)]
    [InlineData("Someday", false)]
    public void NextWeeksSetCannotBeBoughtUnderAnyName(string week, bool isNotOnSale)
    {
        using var game = WithSets();
        var (set, notice) = (Mirror.ExclusiveNextWeek, UIManager.instance.uiNotificationPopUp);
        Assert.Equal((false, isNotOnSale), (game.Run(ManagerData.instance.buyExclusiveItem(set.ItemSet[0].itemID, 1, week)), notice.IsActiveSelf));
        // Hidden again so that the next check sees only the notice of the set purchase.
        notice.SetActive(false);
        Assert.Equal((false, true), (game.Run(ManagerData.instance.buyExclusiveSetItem(set.setID, 1, week)), notice.IsActiveSelf));
        Assert.Equal((Cash, 0), game.OnServer(player => (player.Cash, player.Bag().Count)));
    }

    /// <summary>
    /// Joins ids and prices in list order, so a changed order counts as a difference too.
    /// </summary>
    private static string Listed(List<item> offers) => string.Join(' ', offers.Select(offer => $"{offer.itemID}:{offer.price}"));

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame WithSets()
    {
        var game = TestGame.SignedIn(player => player.Cash = Cash);
        game.Run(ManagerData.instance.GetExclusiveItemList());
        return game;
    }
}
