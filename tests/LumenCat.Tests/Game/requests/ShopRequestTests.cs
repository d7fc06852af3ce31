/*
 * Drives the balance, buying and selling coroutines of ManagerData against a server that TestGame
 * starts for each test. A request is judged by the form it sends, the value its coroutine ends
 * with, and the balances it leaves both in the PlayerData mirror and in the server's own player.
 * OnServer reads or changes that stored player directly, so a test can set up a state the mirror
 * has not heard of yet. Network.Answer puts a fixed reply in place of the server's, for replies
 * that must be rejected.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Balances, buying and selling, against the real server.</summary>
public sealed class ShopRequestTests
{
    private const int Coins = Tuning.NewPlayer.Coins, Cash = Tuning.NewPlayer.Cash;

    private static readonly Item Tuna = Catalogue.Get("F0001");
    /// <summary>
    /// A costume with no coin price and a cash price below half the starting cash. A new player can
    /// therefore pay for one, while useCoin has nothing to charge for it.
    /// </summary>
    private static readonly Item Rare = Catalogue.All.First(item => item is { Coins: 0, Cash: > 0 and < Cash / 2, Category: "Costume" });

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void BalancesAreMirroredAndJunkKeepsThem()
    {
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.getCoin(), "type=getCoin&playerUUID={player}");
        game.Succeeds(data => data.getCash(), "type=getCash&playerUUID={player}");
        Assert.Equal((Coins, Cash), (Mirror.playerCoin, Mirror.playerCash));

        // The 7 cash arrive on the server only, so the mirror can reach Cash + 7 by no way but the
        // top-up request.
        game.OnServer(player => player.Earn(cash: 7));
        game.Succeeds(data => data.getCashTopup(), "type=getCashTopup&{session}");
        // A false reply fails the request and must leave the mirror at Cash + 7. The tuple runs
        // the request before it reads playerCash, so the balance compared is the one after the
        // failure.
        game.Network.Answer("getCash", "false");
        Assert.Equal((false, Cash + 7), (game.Run(ManagerData.instance.getCash()), Mirror.playerCash));
    }

    [Fact]
    public void OnlyADeveloperNamesTheirOwnGain()
    {
        using var game = TestGame.SignedIn();
        // The refused gain must not be stored either: had it been, the accepted one below would
        // end at Coins + 100.
        Assert.Equal(false, game.Run(ManagerData.instance.addCoin(50)));
        game.Server.Settings.IsDeveloper = true;
        game.Succeeds(data => data.addCoin(50), "type=addCoin&{session}&value=50");
        Assert.Equal(Coins + 50, Mirror.playerCoin);
    }

    /// <summary>
    /// Default float formatting would give 1E+10 for the first gain, and widening 0.1f to double
    /// would give 0.10000000149. The player is no developer here, so only the form sent is checked,
    /// not the outcome.
    /// </summary>
    [Theory]
    [InlineData(1e10f, "10000000000")]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.1f, "0.1")]
    public void AGainIsSentInDecimalDigits(float gain, string sent)
    {
        using var game = TestGame.SignedIn();
        game.Run(ManagerData.instance.addCoin(gain));
        Assert.Equal(sent, game.Network.Sent.Single(form => form.Word == "addCoin")["value"]);
    }

    [Fact]
    public void SpendingChargesTheCataloguesPriceInItsOwnCurrency()
    {
        using var game = TestGame.SignedIn();
        // The item has no coin price, so paying for it in coins is refused instead of being free.
        Assert.Equal(false, game.Run(ManagerData.instance.useCoin(1, Rare.Id, 1)));
        // The leading 1 travels as value but does not set the charge: two tunas cost 2 *
        // Tuna.Coins.
        game.Succeeds(data => data.useCoin(1, Tuna.Id, 2), "type=useCoin&{session}&value=1&itemID=F0001&number=2");
        game.Succeeds(data => data.useCash(1, Rare.Id, 1), $"type=useCash&{{session}}&value=1&itemID={Rare.Id}&number=1");
        Assert.Equal((2 * Tuna.Coins, Coins - (2 * Tuna.Coins)), (Mirror.useCoin, Mirror.playerCoin));
        Assert.Equal((Rare.Cash, Cash - Rare.Cash), (Mirror.useCash, Mirror.playerCash));
    }

    [Fact]
    public void APurchaseCarriesTheCountBoughtAndSurvivesARestart()
    {
        using var game = TestGame.SignedIn(player => player.Give(Tuna.Id, 2));
        // Held from before the purchase, so the assertion passes only if the reply is written into
        // this same object. Its number must be the 5 just bought, not the 7 then held.
        var placed = Mirror.newItem;
        game.Succeeds(data => data.buyItem(Tuna.Id, 5), "type=buyItem&{session}&itemID=F0001&number=5");
        Assert.Equal((Tuna.Id, Tuna.MainType, 5, Coins - (5 * Tuna.Coins)), (placed.itemID, placed.mainType, placed.number, Mirror.playerCoin));

        // The session goes on working after the restart, and the stored bag still has 2 given + 5
        // bought = 7 tunas.
        game.Server.Restart();
        Assert.Equal(true, game.Run(ManagerData.instance.buyItem(Rare.Id, 1)));
        Assert.Equal(Cash - Rare.Cash, Mirror.playerCash);
        Assert.Equal((7, 1, Mirror.playerCoin), game.OnServer(player => (player.Holds(Tuna.Id), player.Holds(Rare.Id), player.Coins)));
    }

    /// <summary>
    /// Refused in turn are a zero count, a negative count, a count far beyond what the balance can
    /// pay, one more on top of 99 held, a second P0002, five P0002 at once, and one X9999 with none
    /// held.
    /// </summary>
    [Theory]
    [InlineData("F0001", 0, 0)]
    [InlineData("F0001", -1, 5)]
    [InlineData("F0001", int.MaxValue, 0)]
    [InlineData("F0001", 1, 99)]
    [InlineData("P0002", 1, 1)]
    [InlineData("P0002", 5, 0)]
    [InlineData("X9999", 1, 0)]
    public void ARefusedPurchaseChangesNothing(string itemId, int count, int held)
    {
        const int Plenty = 100_000;
        // Both balances start at the same known figure, so a charge in either currency shows up,
        // whichever one the item is priced in.
        using var game = TestGame.SignedIn(player => (player.Coins, player.Cash) = (Plenty, Plenty));
        if (held > 0)
        {
            game.OnServer(player => player.Give(itemId, held));
        }

        Assert.Equal(false, game.Run(ManagerData.instance.buyItem(itemId, count)));
        Assert.Equal((Plenty, Plenty, held), game.OnServer(player => (player.Coins, player.Cash, player.Holds(itemId))));
    }

    /// <summary>
    /// The replies lack a record, an item, and an item's id. The balance of 5 in the last two must
    /// not be taken over: playerCoin stays at 0, since signing in has not loaded it.
    /// </summary>
    [Theory]
    [InlineData("""{"buyCoin":[]}""")]
    [InlineData("""{"buyCoin":[{"balanceCoin":5,"newItem":[]}]}""")]
    [InlineData("""{"buyCash":[{"balanceCoin":5,"newItem":[{"number":1}]}]}""")]
    public void APurchaseWithoutAnItemFails(string reply)
    {
        using var game = TestGame.SignedIn();
        game.Network.Answer("buyItem", reply);
        Assert.Equal((false, 0), (game.Run(ManagerData.instance.buyItem(Tuna.Id, 1)), Mirror.playerCoin));
    }

    [Fact]
    public async Task ParallelPurchasesNeverOverspend()
    {
        const int Affordable = 5, Attempts = 24;
        // Enough for five tunas with 1 coin left over. Of 24 simultaneous attempts 19 must be
        // refused, and the odd coin shows that exactly five were charged.
        using var game = TestGame.SignedIn(player => player.Coins = (Affordable * Tuna.Coins) + 1);
        // The form is built by hand because these posts go straight to the server from many
        // threads, without ManagerData's coroutines.
        var form = $"type=buyItem&overpassClient={Mirror.overpassClient}&playerUUID={Mirror.playerUUID}&itemID={Tuna.Id}&number=1";
        var replies = await Task.WhenAll(Enumerable.Range(0, Attempts).Select(_ => Task.Run(() => game.Server.Local.Post(form))));
        // A refusal still has status 200; only the body -1 tells it from a sale.
        Assert.Equal(Attempts - Affordable, replies.Count(reply => reply == (200, "-1")));
        Assert.Equal((1, Affordable), game.OnServer(player => (player.Coins, player.Holds(Tuna.Id))));
    }

    [Fact]
    public void SellingClampsToTheCountHeld()
    {
        using var game = TestGame.SignedIn(player => player.Give(Rare.Id, 3));
        Assert.Equal(false, game.Run(ManagerData.instance.sellItem(Rare.Id, -1)));
        // Give changed the server only. The mirror needs its own entry, or the empty list asserted
        // below would prove nothing.
        Mirror.itemlist.Add(new item { itemID = Rare.Id, number = 3 });
        // Asking for 100 sells the 3 held and pays 3 * SellPrice, although the form carries the
        // full 100.
        game.Succeeds(data => data.sellItem(Rare.Id, 100), $"type=sellItem&{{session}}&itemID={Rare.Id}&number=100");
        Assert.Equal((3 * Rare.SellPrice, Coins + (3 * Rare.SellPrice)), (Mirror.getCoin, Mirror.playerCoin));
        Assert.Empty(Mirror.itemlist);
        Assert.Equal(false, game.Run(ManagerData.instance.sellItem(Rare.Id, 1)));
    }
}
