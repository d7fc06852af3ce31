/*
 * Tests gacha draws by cash and by token, the price and odds tables, and the reading of draw
 * replies. Prices, items and odds have to be requested before the client's machines are checked,
 * as those replies fill them in. Draws are then compared on both sides: cash and bag on the server
 * against the lists in PlayerData. Two kinds of test leave this path: the odds test draws from the
 * server's Machine directly, and the last one supplies fixed replies.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Gacha draws and tables, against the real server.</summary>
public sealed class GachaRequestTests
{
    private static PlayerData Mirror => PlayerData.instance;

    /// <summary>
    /// A class with .1 is the machine's VIP draw, made with ten balls at the special price. The
    /// sent text shows that whole floats lose their fraction, so 1f becomes "1".
    /// </summary>
    [Theory]
    [InlineData("lumen", 1f, "1", 1)]
    [InlineData("diamond", 2.1f, "2.1", 10)]
    [InlineData("heaven", 3f, "3", 10)]
    [InlineData("event", 4f, "4", 10)]
    [InlineData("opaline", 5.1f, "5.1", 10)]
    [InlineData("travel", 6f, "6", 10)]
    public void APaidDrawCostsThePublishedPriceAndFillsBothBagsFromThePool(string name, float gachaClass, string sent, int balls)
    {
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.getGachaponPrice(), "type=getGachaponPrice");
        game.Succeeds(data => data.getItemInGachapon(), "type=getItemInGachapon");
        game.Succeeds(data => data.getGachapon(gachaClass, balls), $"type=getGachapon&{{session}}&gachaClass={sent}&number={balls}", Opens.NoticeOfRefusal);

        var (machine, isVip) = (Mirror.FindMachine(name)!, sent.Contains('.'));
        // For example, class 2.1 with 10 balls must cost ten times the special price, and class 3
        // with 10 balls ten times the normal one.
        var price = balls * (isVip ? machine.SpecialPrice : machine.Price);
        Assert.Equal((price, Tuning.NewPlayer.Cash - price, !isVip), (Mirror.useCash, Mirror.playerCash, machine.OffersVip));
        Assert.Equal((Mirror.playerCash, balls), game.OnServer(player => (player.Cash, player.TimesDone(Deed.DrawGacha))));
        Assert.Equal(balls, Mirror.gachaponItemlist.Count(won => machine.ItemIds.Contains(won.itemID)));
        // The client keeps potions apart from other items, so both lists are joined before they
        // are compared with the server's single bag.
        Assert.Equal(
            game.OnServer(player => player.Bag()).Select(held => (held.Item.Id, held.Count)).Order(),
            Mirror.itemlist.Concat(Mirror.itempotion).Select(held => (held.itemID, held.number)).Order());
    }

    [Fact]
    public void TheVipDrawComesOnceADayAndARefusedDrawCostsNothing()
    {
        // Ten VIP balls cost 20 here, leaving 25. That is enough for the second VIP draw a day
        // later, so the refusal in between is not for lack of cash.
        using var game = TestGame.SignedIn(player => player.Cash = 45);
        Assert.Equal(true, game.Run(ManagerData.instance.getGachapon(1.1f, 10)));

        (float Class, int Balls)[] refused = [(1.1f, 10), (3.1f, 10), (2.1f, 1), (1, 10), (1, 2), (1, 0), (1, -1), (7, 1)];
        Assert.All(refused, draw => Assert.Equal(false, game.Run(ManagerData.instance.getGachapon(draw.Class, draw.Balls))));
        Assert.Equal((25, 10), game.OnServer(player => (player.Cash, player.Bag().Sum(held => held.Count))));
        // Notices left by the refused draws are hidden so that they do not count in the next
        // check.
        UIManager.instance.HiddenAllNotification();
        game.Succeeds(data => data.VIPGachapon(), "type=VIPGachapon&{session}");
        Assert.Equal([Mirror.Lumen], Mirror.Machines.Where(machine => !machine.OffersVip));

        game.Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(true, game.Run(ManagerData.instance.getGachapon(1.1f, 10)));
    }

    [Fact]
    public void ATokenPaysForOneBallOfItsOwnMachine()
    {
        using var game = TestGame.SignedIn(player =>
        {
            player.GiveTokens("Diamond", 2);
            player.GiveTokens("Opaline", 1);
        });
        game.Succeeds(data => data.useToken(2), "type=useToken&{session}&gachaClass=2");
        Assert.Single(Mirror.gachaponItemlist);
        // Only Diamond and Opaline tokens were given. Class 4 therefore succeeds once and then
        // fails, and class 1 fails because there is no lumen token.
        int[] classes = [4, 4, 1];
        Assert.Equal([true, false, false], classes.Select(gachaClass => game.Run(ManagerData.instance.useToken(gachaClass))).ToList());

        game.Succeeds(data => data.getToken(), "type=getToken&{session}");
        // One of the two Diamond tokens is left, and the VIP offer is still open, so paying by
        // token does not use it up.
        Assert.Equal((0, 1, true), (Mirror.lumenToken, Mirror.diamondToken, Mirror.diamondVIP));
        Assert.Equal((Tuning.NewPlayer.Cash, 2), game.OnServer(player => (player.Cash, player.Bag().Sum(held => held.Count))));
    }

    [Fact]
    public void ThePublishedOddsAreWholeAndAreTheOddsOfTheDraw()
    {
        const int Balls = 20_000;
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.getRateGachaponAll(), "type=getRateGachaponAll");
        game.Succeeds(data => data.getItemInGachaponAndRate(), "type=getItemInGachaponAndRate");

        // The fixed seed makes the draws the same on each run, so the tolerances below cannot fail
        // by chance.
        var random = new Random(1);
        Assert.All(Mirror.Machines, shown =>
        {
            var (machine, rate) = (Machine.All.Single(each => each.Name == shown.Name), shown.Rate);
            // The order must match Machine.Rarities, because the two are paired by position below.
            float[] odds = [rate.common, rate.uncommon, rate.rare, rate.superrare, rate.ultrarare, rate.epic, rate.legendary];
            var drawn = Enumerable.Range(0, Balls).CountBy(_ => machine.Draw(random).Id).ToDictionary();
            Assert.Equal(100, odds.Sum());
            // Item rates are rounded, so their sum may miss the published rate of the rarity by up
            // to 0.02.
            Assert.All(Machine.Rarities.Zip(odds), row =>
                Assert.Equal(row.Second, shown.ItemRates.Where(entry => entry.rarity == row.First).Sum(entry => entry.rating), tolerance: 0.02f));
            // One percentage point equals 200 of the 20,000 draws: an item rated 5 should come up
            // between 800 and 1,200 times. An item that is listed but never drawn fails too, since
            // its key is missing from the dictionary.
            Assert.All(shown.ItemRates, entry => Assert.Equal(entry.rating, drawn[entry.itemID] * 100f / Balls, tolerance: 1f));
            Assert.All(machine.Pool, prize => Assert.True(prize.SellPrice > 0, prize.Id));
        });
    }

    [Fact]
    public void AWonPotionGoesWithThePotionsAndADrawWithoutAnItemFails()
    {
        const string Potion = """{"itemID":"X","mainType":"Potion","number":1}""";
        using var game = TestGame.SignedIn();
        // The same potion twice must become one stack of two among the potions and leave the
        // ordinary items empty.
        game.Network.Answer("useToken", $$"""{"itemList":[{{Potion}},{{Potion}}]}""");
        Assert.Equal(true, game.Run(ManagerData.instance.useToken(1)));
        Assert.Equal((0, 2), (Mirror.itemlist.Count, Mirror.itempotion.Single().number));

        game.Network.Answer("useToken", """{"itemList":[]}""");
        game.Network.Answer("getGachapon", """{"getGachapon":[{"balanceCash":7}]}""");
        Assert.Equal(false, game.Run(ManagerData.instance.useToken(1)));
        Assert.Equal(false, game.Run(ManagerData.instance.getGachapon(1, 1)));
        // The failed reply offered a balance of 7, but cash stays 0 and the two earlier winnings
        // stay listed. A draw without an item must write nothing.
        Assert.Equal((0, 2), (Mirror.playerCash, Mirror.gachaponItemlist.Count));
    }
}
