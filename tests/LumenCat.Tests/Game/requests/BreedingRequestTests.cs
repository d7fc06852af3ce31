/*
 * Checks the pricing and breeding of two cats and the change of a cat's gender, with the stardust
 * and the room that they take. The parents' genes are fixed in the two static fields, so a kitten
 * can be compared with them slot by slot. The server's player is set up first, because the
 * requests look the cats up by id.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public class BreedingRequestTests
{
    /// <summary>
    /// Fixed seeds give the same genes in every run; the gender slot is then set by hand, 2 for the
    /// female and 1 for the male.
    /// </summary>
    private static readonly Genes Female = Genes.Random(new Random(1)).With((GeneSlot)Dna.GenderSlot, 2);
    private static readonly Genes Male = Genes.Random(new Random(2)).With((GeneSlot)Dna.GenderSlot, 1);

    private static ManagerData Data => ManagerData.instance;

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void AKittenTakesAfterBothParentsAndCostsItsQuote()
    {
        using var game = TestGame.SignedIn();
        var (mother, father) = game.OnServer(player => (player.WithCat(genes: Female).Id, player.WithCat(genes: Male).Id));

        // A hidden cat is still its owner's to price and to breed.
        game.OnServer(player =>
        {
            player.Cat(mother).IsHidden = true;
            player.Cat(mother).Save();
        });
        game.Succeeds(data => data.catBreedingPrice(mother, father), $"type=catBreedingPrice&{{session}}&catUUIDFemale={mother}&catUUIDMale={father}");
        game.Succeeds(data => data.catBreeding(mother, father), $"type=catBreeding&{{session}}&catUUIDFemale={mother}&catUUIDMale={father}");
        // The quote left in the mirror by the price request is what the breeding must cost. Of
        // four rooms, two parents and the kitten leave 1.
        Assert.Equal((150 - Mirror.priceBreeding, 1), game.OnServer(player => (player.Cash, player.EmptyRooms)));
        Assert.Equal((3, "1"), (Mirror.newCat.sortCat, Mirror.newCat.catRank));

        // Notes for each slot whether the kitten's gene equals the mother's and the father's. Some
        // must match only her and some only him, and at most four may match neither.
        var sources = Dna.Parse(Mirror.newCat.slotDNA).Slots.Select((id, slot) => (id == Female[(GeneSlot)slot], id == Male[(GeneSlot)slot])).ToList();
        Assert.Contains((true, false), sources);
        Assert.Contains((false, true), sources);
        Assert.InRange(sources.Count(source => source == (false, false)), 0, 4);
        Assert.Equal(true, game.Run(Data.setCatName("Kit", Mirror.newCat.catUUID)));
    }

    [Fact]
    public void BreedingNeedsAnOwnFemaleAndMaleInRoomsAndARoomToSpare()
    {
        using var game = TestGame.SignedIn();
        var (mother, father, guest, foreign) = game.OnServer(player => (
            player.WithCat(genes: Female).Id,
            player.WithCat(genes: Male).Id,
            player.WithCat(genes: Male, inHotel: true).Id,
            Player.Create(player.Context, "Other").WithCat(genes: Male).Id));
        // In turn: the parents swapped, one cat as both, a male in the hotel and a male of another
        // player.
        foreach (var (female, male) in new[] { (father, mother), (mother, mother), (mother, guest), (mother, foreign) })
        {
            Assert.Equal(false, game.Run(Data.catBreedingPrice(female, male)));
            Assert.Equal(false, game.Run(Data.catBreeding(female, male)));
        }

        // The pair is now a valid one and fills both rooms, so only the missing room can be the
        // reason for the refusal.
        game.OnServer(player => { player.Rooms = 2; });
        Assert.Equal(false, game.Run(Data.catBreeding(mother, father)));
        Assert.Equal(150, game.OnServer(player => player.Cash));
    }

    [Fact]
    public void AReplyWithoutAKittenFails()
    {
        using var game = TestGame.SignedIn();
        game.Network.Answer("catBreeding", """{"newCat":[]}""");
        Assert.Equal(false, game.Run(Data.catBreeding("C1", "C2")));
    }

    [Fact]
    public void AGenderChangeTouchesNoOtherGene()
    {
        using var game = TestGame.SignedIn();
        var id = game.OnServer(player => player.WithCat(genes: Female).Id);
        // The cat was made on the server alone, so the mirror gets an entry for the reply to
        // change.
        Mirror.catList.Add(new Cat { catUUID = id });
        game.Succeeds(data => data.changeGender(id), $"type=changeGender&{{session}}&catUUID={id}");
        var expected = (Female.With((GeneSlot)Dna.GenderSlot, 1).Text, 150 - Tuning.Breeding.GenderChangePrice);
        Assert.Equal(expected, (Mirror.catList[0].slotDNA, Mirror.playerCash));
        Assert.Equal(expected, game.OnServer(player => (player.Cat(id).DnaText, player.Cash)));
    }
}
