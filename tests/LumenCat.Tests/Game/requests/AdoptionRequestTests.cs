/*
 * Follows a cat from the scan of a text through its naming to its discarding or deletion, and
 * checks what each step costs. A scan puts the cat in the mirror's newCat, and the tests take its
 * id from there for the requests that follow. Most tests then compare the mirror with the server's
 * player, since a refused request must leave both as they were.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public class AdoptionRequestTests
{
    private static ManagerData Data => ManagerData.instance;

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void AScanTakesEnergyAndARoomAndTheSameTextGivesTheSameGenes()
    {
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.scanQRCodeAndUpdate("แมว"), "type=scanQRCodeAndUpdate&overpassClient={token}&qrCode=แมว&playerUUID={player}", Opens.Reconnecting | Opens.OtherDevice);
        Assert.Equal((3, 4, 4, 600, "แมว"), (Mirror.emptyRoom, Mirror.maxRoom, Mirror.energyPoint, Mirror.energyTimeStamp, Data.qrCode));
        var (firstId, genes) = (Mirror.newCat.catUUID, Mirror.newCat.slotDNA);
        Assert.NotNull(GeneticsCat.instance.TryDecode(Mirror.newCat));

        game.Succeeds(data => data.scanQRCode("แมว"), "type=scanQRCode&overpassClient={token}&qrCode=แมว&playerUUID={player}", Opens.Reconnecting | Opens.OtherDevice);
        var secondId = Mirror.newCat.catUUID;
        Assert.Equal(genes, Mirror.newCat.slotDNA);
        // The same text gives the same genes but a new cat each time, so the two ids differ and
        // both cats are kept.
        Assert.Equal([firstId, secondId], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Id)));

        Assert.Equal(false, game.Run(Data.discardCat(firstId)));
        game.Succeeds(data => data.discardCat(secondId), $"type=discardCat&overpassClient={{token}}&catUUID={secondId}&playerUUID={{player}}", Opens.Notice);
        // Two scans took two of five energy points, which leaves 3. They also took two of four
        // rooms, and the discard gave one back; the energy is not returned.
        Assert.Equal((3, 3), game.OnServer(player => (player.EmptyRooms, player.Energy)));
    }

    [Fact]
    public void DrawsFromATextNeverChange() =>
        Assert.Equal(0xba7816bf / Math.Pow(2, 32), new HashedRandom("abc").NextDouble());

    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, 0)]
    public void AScanWithoutARoomOrEnergyCostsNothing(int rooms, int energy)
    {
        using var game = TestGame.SignedIn(player =>
        {
            player.Rooms = rooms;
            // ChangeEnergy takes a difference, so a row with energy 0 takes off the whole maximum.
            player.ChangeEnergy(energy - Tuning.Energy.Max);
        });
        Assert.Equal(false, game.Run(Data.scanQRCodeAndUpdate("text")));
        Assert.Equal((rooms, energy), game.OnServer(player => (player.EmptyRooms, player.Energy)));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""[{"catUUID":"C1"}]""")]
    [InlineData("""[{"playerUUID":"someone else","catUUID":"C1"}]""")]
    public void AScanReplyWithoutACatOfOursFails(string cats)
    {
        using var game = TestGame.SignedIn();
        // With two dollar signs only double braces are filled in, and the single ones stay as
        // JSON.
        game.Network.Answer("scanQRCodeAndUpdate", $$"""{"scanQRCodeAndUpdate":[{"cat":{{cats}},"playerEnergy":[{"energyPoint":2}]}]}""");
        game.Network.Answer("scanQRCode", $$"""{"cat":{{cats}}}""");
        Assert.Equal(false, game.Run(Data.scanQRCodeAndUpdate("text")));
        Assert.Equal(false, game.Run(Data.scanQRCode("text")));
        // The cat is turned down but the energy in the same reply is still taken over, so the
        // mirror shows 2.
        Assert.Equal(("", 2), (Mirror.newCat.catUUID, Mirror.energyPoint));
    }

    [Fact]
    public void ACatIsNamedOnceWithinTheLimitsAndThenStays()
    {
        using var game = TestGame.SignedIn();
        game.Run(Data.scanQRCodeAndUpdate("text"));
        var id = Mirror.newCat.catUUID;
        // The scan leaves the cat only in newCat; it is added to the list so that the new name has
        // an entry to appear in.
        Mirror.catList.Add(Mirror.newCat);
        // One letter is too short and 26 are too many; slashes, the word with Saffron and names
        // made only of blanks are refused too, the invisible ones included.
        Assert.All(["a", new string('a', 26), "a/b", "a\\b", "my Saffron", "      ", "\t\u3000\u200B\n"], name => Assert.Equal(false, game.Run(Data.setCatName(name, id))));

        game.Succeeds(data => data.setCatName("Bo", id), $"type=setCatName&overpassClient={{token}}&catName=Bo&catUUID={id}&playerUUID={{player}}");
        Assert.Equal(false, game.Run(Data.setCatName("Again", id)));
        Assert.Equal(false, game.Run(Data.discardCat(id)));
        Assert.Equal("Bo", Mirror.catList[0].catName);

        // Once the server allows it, a named cat can be named again, but the adoption still counts
        // once.
        game.OnServer(player =>
        {
            player.Cat(id).MayBeNamed = true;
            player.Cat(id).Save();
        });
        Assert.Equal(true, game.Run(Data.setCatName("Again", id)));
        Assert.Equal(("Again", 1), game.OnServer(player => (player.Cat(id).Name, player.TimesDone(Deed.Adopt))));
    }

    [Fact]
    public void DeletingReturnsWornItemsAndSparesLockedCatsAndTheLastInARoom()
    {
        using var game = TestGame.SignedIn();
        var (dressed, last, locked, foreign) = game.OnServer(player => (
            player.WithCat(change: cat => cat.Wear("CHat", Catalogue.Get("A1601"))).Id,
            player.WithCat().Id,
            player.WithCat(inHotel: true, change: cat => cat.IsLocked = true).Id,
            Player.Create(player.Context, "Other").WithCat(inHotel: true).Id));

        game.Succeeds(data => data.deleteCat(dressed), $"type=deleteCat&{{session}}&catUUID={dressed}", Opens.Notice | Opens.OtherDevice);
        Assert.Equal((last, "A1601", 3, 9), (Mirror.catList.Single().catUUID, Mirror.itemlist.Single().itemID, Mirror.emptyRoom, Mirror.emptyHotel));
        Assert.All([last, locked, foreign], id => Assert.Equal(false, game.Run(Data.deleteCat(id))));

        // A scanned cat takes a room, so the other is no longer the last and can go. The scanned
        // one is then the last itself and cannot be discarded.
        game.Run(Data.scanQRCode("text"));
        Assert.Equal(true, game.Run(Data.deleteCat(last)));
        Assert.Equal(false, game.Run(Data.discardCat(Mirror.newCat.catUUID)));
    }
}
