/*
 * Tests requests that move items between the player's bag and a cat's slots. The field initialiser
 * signs in a player with one cat and five items, then the constructor loads the cat list and keeps
 * the client's cat, which later replies update in place. After a change, AssertWears compares the
 * filled slots and also checks that the five items are still there, neither lost nor doubled. This
 * works only while a test leaves the total of owned items alone.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Costumes and furniture on their way between the bag and a cat.</summary>
public sealed class DressingRequestTests : IDisposable
{
    /// <summary>
    /// Picked from the catalogue by type, so the tests do not depend on particular item ids.
    /// </summary>
    private static readonly string Hat = OfType("Hat"), OtherHat = OfType("Hat", skip: 1), Earring = OfType("Earring"), Bed = OfType("Cat Bed");

    private readonly TestGame game = TestGame.SignedIn(player =>
    {
        player.WithCat();
        Array.ForEach([Hat, OtherHat, Earring, Earring, Bed], id => player.Give(id));
    });

    private readonly Cat cat;

    public DressingRequestTests()
    {
        game.Run(ManagerData.instance.getAllCatData());
        cat = PlayerData.instance.catList[0];
    }

    private string Id => cat.catUUID;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SingleItemsMoveBetweenBagAndSlots()
    {
        game.Succeeds(data => data.setSingleItemCat(Id, Hat, "CHat"), Form("setSingleItemCat", $"setItem={Hat}&position=CHat"), Opens.OtherDevice);
        AssertWears(("CHat", Hat));
        Assert.Equal((1, "Hat"), (cat.costumeHat.number, cat.costumeHat.mainType));

        game.Succeeds(data => data.switchSingleItemCat(Id, OtherHat, Hat, "CHat"), Form("switchSingleItemCat", $"setItem={OtherHat}&deleteItem={Hat}&position=CHat"));
        AssertWears(("CHat", OtherHat));

        // Setting an item on a slot already in use replaces what was there. OtherHat goes back to
        // the bag, which AssertWears confirms by its count.
        game.Run(ManagerData.instance.setSingleItemCat(Id, Hat, "CHat"));
        AssertWears(("CHat", Hat));

        game.Succeeds(data => data.deleteSingleItemCat(Id, Hat, "CHat"), Form("deleteSingleItemCat", $"deleteItem={Hat}&position=CHat"), Opens.OtherDevice);
        AssertWears();
    }

    [Fact]
    public void ListsOfItemsMoveTogether()
    {
        game.Succeeds(data => data.setItemCat(Id, [Hat, Bed], ["CHat", "RBed"]), Form("setItemCat", $"""setItem=["{Hat}","{Bed}"]&position=["CHat","RBed"]"""));
        // The expected slots follow the order of CatSlot.All, not that of the request, so the bed
        // comes before the hat.
        AssertWears(("RBed", Bed), ("CHat", Hat));
        // One request with a costume and a piece of furniture counts as one deed of each kind.
        Assert.Equal((1, 1), game.OnServer(player => (player.TimesDone(Deed.Dress), player.TimesDone(Deed.Furnish))));

        // The lists name sides instead of slot codes: the same earring id goes to the left and
        // right ear, and the middle hat takes the place of the one worn. Removal of the bed and
        // the new items travel in one request.
        game.Succeeds(
            data => data.setItemsCat(Id, [Bed], [Earring], [Earring], [OtherHat]),
            Form("setItemsCat", $"""deleteItem=["{Bed}"]&itemsLeft=["{Earring}"]&itemsRight=["{Earring}"]&itemsMiddle=["{OtherHat}"]"""),
            Opens.OtherDevice);
        AssertWears(("CEarring_R", Earring), ("CEarring_L", Earring), ("CHat", OtherHat));

        // Both ears wear the same item id, so the position decides which earring comes off.
        game.Succeeds(data => data.deleteItemCat(Id, [Earring], ["CEarring_R"]), Form("deleteItemCat", $"""deleteItem=["{Earring}"]&position=["CEarring_R"]"""));
        AssertWears(("CEarring_L", Earring), ("CHat", OtherHat));

        game.Succeeds(data => data.resetItemCat(Id), $"type=resetItemCat&{{session}}&catUUID={Id}");
        AssertWears();
    }

    [Fact]
    public void ARefusedChangeMovesNothing()
    {
        var stranger = game.OnServer(player => Player.Create(player.Context, "Other").WithCat().Id);
        var data = ManagerData.instance;
        game.Run(data.setSingleItemCat(Id, Hat, "CHat"));

        // Refused are another player's cat, a bed as a hat, a third hat that is not owned, items
        // that are not worn, a list of two items with one position, and a hat given for the left
        // side. That last request also removes the worn hat, so it shows that a half-valid change
        // is not carried out in part.
        IEnumerator[] refused =
        [
            data.setSingleItemCat(stranger, OtherHat, "CHat"),
            data.setSingleItemCat(Id, Bed, "CHat"),
            data.setSingleItemCat(Id, OfType("Hat", skip: 2), "CHat"),
            data.deleteSingleItemCat(Id, OtherHat, "CHat"),
            data.deleteSingleItemCat(Id, Bed, "RBed"),
            data.switchSingleItemCat(Id, Bed, Hat, "CHat"),
            data.setItemCat(Id, [Bed, Earring], ["RBed"]),
            data.setItemsCat(Id, [Hat], [OtherHat], [], []),
            data.setItemsCat(Id, [Bed], [], [], []),
        ];
        Assert.All(refused, routine => Assert.Equal(false, game.Run(routine)));

        // Empty lists are not an error: the request succeeds and the hat stays on.
        Assert.Equal(true, game.Run(data.setItemCat(Id, [], [])));
        AssertWears(("CHat", Hat));
    }

    [Fact]
    public void ReadingTheSlotsEmptiesNoneAndShowsNoHiddenCat()
    {
        game.OnServer(player => player.Cat(Id).Wear("RBed", Catalogue.Get(Bed)));
        // Only the client believes in this hat; the server's cat wears just the bed. The reply
        // fills the bed slot but does not clear the hat, so this request cannot show that
        // something was taken off.
        cat.costumeHat = new item { itemID = Hat };

        game.Succeeds(data => data.getItemsCat(Id), $"type=getItemsCat&catUUID={Id}", Opens.OtherDevice);

        Assert.Equal((Bed, Hat, 0), (cat.roomBed.itemID, cat.costumeHat.itemID, cat.itemList.Count));
        var hidden = game.OnServer(player => player.WithCat(change: shy => shy.IsHidden = true).Id);
        Assert.Equal(false, game.Run(ManagerData.instance.getItemsCat(hidden)));
    }

    /// <summary>
    /// Throws if the catalogue has too few of the type; the refusal test needs at least three hats.
    /// </summary>
    private static string OfType(string mainType, int skip = 0) => Catalogue.All.Where(found => found.MainType == mainType).ElementAt(skip).Id;

    private string Form(string word, string fields) => $"type={word}&{{session}}&catUUID={Id}&{fields}";

    /// <summary>The slots hold just these, and all else that the player owns is in the bag.</summary>
    private void AssertWears(params (string Position, string ItemId)[] expected)
    {
        Assert.Equal(expected, CatSlot.All.Select(slot => (slot.Code, slot.Get(cat).itemID)).Where(slot => slot.itemID != ""));
        // Each held entry is repeated by its number, so a stack of two earrings counts as two
        // items and compares with the plain list of five.
        var owned = cat.itemList.Concat(PlayerData.instance.itemlist).SelectMany(held => Enumerable.Repeat(held.itemID, held.number));
        Assert.Equal(new[] { Hat, OtherHat, Earring, Earring, Bed }.Order(), owned.Order());
        // An entry with number 0 would vanish in the repetition above, so leftovers of emptied
        // stacks are looked for separately.
        Assert.DoesNotContain(PlayerData.instance.itemlist, held => held.number == 0);
    }
}
