/*
 * Exercises loading, using and discarding items, giving potions to cats, and listing furniture.
 * Each test stocks a player's bag while signing in, taking ids from the server's catalogue where
 * the kind matters, then runs requests and compares the client's lists with the expected stock.
 * Refusals are checked by what remains, on the client or on the server.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The bag, potions and the studio's furniture, against the real server.</summary>
public sealed class ItemRequestTests
{
    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void TheBagIsLoadedUsedAndDiscarded()
    {
        var potion = Potion("Stamina");
        using var game = TestGame.SignedIn(player =>
        {
            player.Give("F0001", 5);
            player.Give(potion);
        });
        game.Succeeds(data => data.getAllItems(), "type=getAllItems&{session}");
        // Food and potions land in separate lists, and Single also fails if either list holds a
        // second entry.
        Assert.Equal((5, potion), (Mirror.itemlist.Single().number, Mirror.itempotion.Single().itemID));

        game.Succeeds(data => data.useItem("F0001", 2), "type=useItem&{session}&itemID=F0001&number=2");
        // After using 2 of 5, 3 are left, so discarding 4 is refused, as is using a negative
        // number.
        Assert.Equal(false, game.Run(ManagerData.instance.deleteItem("F0001", 4)));
        Assert.Equal(false, game.Run(ManagerData.instance.useItem("F0001", -1)));
        // The second record has no id, so the whole reply must fail and the loaded stack of 3 must
        // stay.
        game.Network.Answer("getAllItems", """{"itemList":[{"itemID":"A1601"},{"itemID":null}]}""");
        Assert.Equal((false, 3), (game.Run(ManagerData.instance.getAllItems()), Mirror.itemlist.Single().number));

        game.Succeeds(data => data.deleteItem("F0001", 3), "type=deleteItem&{session}&itemID=F0001&number=3");
        Assert.Empty(Mirror.itemlist);
    }

    /// <summary>
    /// The stored cat starts at friendship 10, happiness 90 and 600 seconds of rest, so each row
    /// differs from that state in one respect: Stamina ends the rest, Happiness turns 90 into 100,
    /// and Rename only permits a new name.
    /// </summary>
    [Theory]
    [InlineData("Stamina", 10, 90, false, false)]
    [InlineData("Friendship", 10 + Tuning.Shop.PotionFriendship, 90, true, false)]
    [InlineData("Happiness", 10, 100, true, false)]
    [InlineData("Rename", 10, 90, true, true)]
    public void APotionHasItsOneEffect(string kind, int friendship, int happiness, bool rests, bool mayBeNamed)
    {
        var (potion, cat) = (Potion(kind), new Cat());
        using var game = TestGame.SignedIn(player =>
        {
            // The client's cat takes the id of the stored one and is added to the list by hand,
            // since no request here loads the cats.
            cat.catUUID = player.WithCat(change: stored => (stored.Friendship, stored.Happiness, stored.RestsUntil) = (10, 90, player.Context.Seconds + 600)).Id;
            player.Give("F0001");
            player.Give(potion, 2);
        });
        Mirror.catList.Add(cat);
        game.Succeeds(data => data.usePotionItem(cat.catUUID, potion), $"type=usePotionItem&{{session}}&catUUID={cat.catUUID}&itemID={potion}");
        Assert.Equal((friendship, happiness, rests, mayBeNamed), (cat.friendship, cat.happiness, cat.staminaTimeStamp > 0, Mirror.canSetName));
        // One of two potions is left, so the failed attempts inside Succeeds used none up.
        Assert.Equal(1, Mirror.itempotion.Single().number);
        Assert.Equal((rests, mayBeNamed), game.OnServer(player => (player.Cats()[0].SecondsOfRest > 0, player.Cats()[0].MayBeNamed)));
    }

    [Fact]
    public void OnlyAHeldPotionIsGivenAndOnlyToOnesOwnCat()
    {
        var (held, own, foreign) = (Potion("Happiness"), "", "");
        // The ids exist only once this setup has run, hence the empty strings before it.
        using var game = TestGame.SignedIn(player =>
        {
            (own, foreign) = (player.WithCat().Id, Player.Create(player.Context, "Other").WithCat().Id);
            player.Give("F0001");
            player.Give(held);
        });
        // In turn: another player's cat, an item that is no potion, and a potion that is not in
        // the bag.
        foreach (var (cat, itemId) in new[] { (foreign, held), (own, "F0001"), (own, Potion("Stamina")) })
        {
            Assert.Equal(false, game.Run(ManagerData.instance.usePotionItem(cat, itemId)));
        }

        Assert.Equal(2, game.OnServer(player => player.Bag().Count));
    }

    [Fact]
    public void TheStudioListsFurnitureFromTheBagAndTheRoomsOnce()
    {
        // The first bed is both in a cat's room and in the bag, the second only in a room. The
        // list must hold each once, plus R0001 from the bag, and leave out A1601.
        var beds = Catalogue.All.Where(item => item.MainType == "Cat Bed").Take(2).ToList();
        using var game = TestGame.SignedIn(player =>
        {
            beds.ForEach(bed => player.WithCat().Wear("RBed", bed));
            player.Give(beds[0].Id);
            player.Give("R0001");
            player.Give("A1601");
        });
        game.Succeeds(data => data.getItemStudio(), "type=getItemStudio&{session}");
        Assert.Equal(beds.Select(bed => bed.Id).Append("R0001").Order(), Mirror.itemStudio.Select(piece => piece.itemID).Order());
    }

    private static string Potion(string kind) => Catalogue.All.First(item => item.MainType == "Potion" && item.SubType == kind).Id;
}
