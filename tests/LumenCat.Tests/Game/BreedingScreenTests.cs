/*
 * Plays the breeding screen from the choice of parents to the adopted kitten, and checks the
 * price, the payment and the way back after a failure. WithPair opens the screen with Tom and
 * Misty chosen; the tests then click on and compare the client's PlayerData with the server's
 * records.
 */
namespace LumenCat.Tests;

public sealed class BreedingScreenTests
{
    private static string Price => BreedingControl.instance.breedingPriceText.Text;

    [Fact]
    public void APairHasAKittenWithTheirGenesForOnePayment()
    {
        using var game = WithPair();
        var cashLeft = PlayerData.instance.playerCash - PlayerData.instance.priceBreeding;
        Assert.Equal($"{PlayerData.instance.priceBreeding}", Price);
        game.Click("Breeding_Go").WaitFor("A new friend!").Settle().Click("NewCat_Adopt").Click("NewCat_Done").Wait(seconds: 2).Settle().Click("Menu");

        var cats = game.OnServer(player => player.Cats().Select(cat => cat.Dna.Slots).ToList());
        // Tom and Misty were added first and third, so they are cats 0 and 2, and the kitten comes
        // last. A slot counts as inherited when either parent has the same gene there, and at
        // least three quarters must match.
        var inherited = cats[^1].Where((gene, slot) => cats[0][slot] == gene || cats[2][slot] == gene).Count();
        Assert.InRange(inherited, cats[^1].Count() * 3 / 4, int.MaxValue);
        Assert.Equal((4, cashLeft, cashLeft), (cats.Count, PlayerData.instance.playerCash, game.OnServer(player => player.Cash)));
    }

    [Fact]
    public void NoPairIsBredAtAnotherPairsPriceAndAFailureLeadsBackToTheMenu()
    {
        using var game = WithPair();
        var cash = PlayerData.instance.playerCash;
        game.Network.Answer("catBreedingPrice", "-1");
        game.Click("Luna").Wait(seconds: 1).Click("Breeding_Go");
        // With no valid price for the new pair, the old one must give way to a dash and the button
        // must send no request.
        Assert.Equal(("-", 0), (Price, game.Network.Count("catBreeding")));

        game.Network.Restore("catBreedingPrice");
        game.Network.Answer("catBreeding", "-1");
        game.Click("Misty").Wait(seconds: 1).Click("Breeding_Go").Wait(seconds: 1).Click("Menu_Breeding").AssertShows("Pick a father");
        Assert.Equal((cash, "-"), (PlayerData.instance.playerCash, Price));
    }

    private static TestGame WithPair() => TestGame.AtHome(player =>
    {
        player.WithParent("Tom", isMale: true);
        player.WithParent("Luna", isMale: false);
        player.WithParent("Misty", isMale: false);
    }).Click("Menu").Click("Menu_Breeding").Click("Breeding_Father").AssertHides("Luna").Click("Tom").Click("Breeding_Mother").Click("Misty").Wait(seconds: 1);
}
