/*
 * Checks energy, rooms, hotel places and hotel cats by running client requests in a signed-in test
 * game. A test sets the player's state on the server, sends a request through Succeeds, which
 * tries failing replies before the real one, and reads what the reply left in PlayerData. Refused
 * requests go through Run and must yield false, after which the server's own state is often read
 * to show that nothing was taken.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public class HousingRequestTests
{
    private static ManagerData Data => ManagerData.instance;

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void EnergyRefillsWithTimeOrForStardustButNeverPastItsCap()
    {
        using var game = TestGame.SignedIn(player => player.ChangeEnergy(-5));
        game.Server.Clock.Advance(TimeSpan.FromMinutes(24));
        game.Succeeds(data => data.getPlayerEnergy(), "type=getPlayerEnergy&{session}");
        // The numbers fit a point every 600 seconds from zero: 24 minutes are 1440 seconds, which
        // give 2 points and 240 seconds towards the third, so 360 remain.
        Assert.Equal((2, 360), (Mirror.energyPoint, Mirror.energyTimeStamp));

        game.Succeeds(data => data.addEnergyPoint(), "type=addEnergyPoint&{session}");
        Assert.Equal((5, 140), (Mirror.energyPoint, Mirror.playerCash));
        // Energy is full at 5, so another refill is refused and the server must still hold 140
        // stardust.
        Assert.Equal(false, game.Run(Data.addEnergyPoint()));
        Assert.Equal((5, 140), game.OnServer(player => (player.Energy, player.Cash)));
    }

    [Fact]
    public void TheLastRoomCostsItsQuoteAndThenNoneIsForSale()
    {
        using var game = TestGame.SignedIn(player => (player.Rooms, player.Cash) = (19, 1000));
        game.Succeeds(data => data.getCountRoom(), "type=getCountRoom&{session}");
        Assert.Equal((19, 19), (Mirror.emptyRoom, Mirror.maxRoom));
        game.Succeeds(data => data.priceRoom(), "type=priceRoom&{session}");
        game.Succeeds(data => data.addRoom(), "type=addRoom&{session}");
        Assert.Equal((20, 1000 - Mirror.priceRoom), (Mirror.maxRoom, Mirror.playerCash));

        // At 20 rooms the quote still succeeds, but its negative price says that none is left.
        Assert.Equal(true, game.Run(Data.priceRoom()));
        Assert.True(Mirror.priceRoom < 0);
        Assert.Equal(false, game.Run(Data.addRoom()));
        Assert.Equal((20, Mirror.playerCash), game.OnServer(player => (player.Rooms, player.Cash)));
    }

    [Fact]
    public void TheHotelGrowsByTenUpToAHundred()
    {
        using var game = TestGame.SignedIn(player => player.HotelPlaces = 90);
        game.Succeeds(data => data.getCountHotel(), "type=getCountHotel&{session}");
        Assert.Equal((90, 90), (Mirror.emptyHotel, Mirror.maxHotel));
        game.Succeeds(data => data.priceHotel(), "type=priceHotel&{session}");
        game.Succeeds(data => data.addHotel(), "type=addHotel&{session}");
        Assert.Equal((100, 150 - Mirror.priceHotel), (Mirror.maxHotel, Mirror.playerCash));
        Assert.Equal(false, game.Run(Data.addHotel()));
        Assert.Equal((100, Mirror.playerCash), game.OnServer(player => (player.HotelPlaces, player.Cash)));
    }

    [Fact]
    public void ACatChecksInUndressedAndComesBackOnlyToAFreeRoom()
    {
        using var game = TestGame.SignedIn();
        // Only the guest is dressed, so the single item in the bag afterwards must be the hat
        // taken off at check-in.
        var (guest, last) = game.OnServer(player => (player.WithCat(change: cat => cat.Wear("CHat", Catalogue.Get("A1601"))).Id, player.WithCat().Id));
        game.Succeeds(data => data.setCatToHotel(guest), $"type=setCatToHotel&{{session}}&catUUID={guest}", Opens.Reconnecting);
        Assert.Equal((guest, last, "A1601"), (Mirror.catHotel.Single().catUUID, Mirror.catList.Single().catUUID, Mirror.itemlist.Single().itemID));
        // The only cat left outside the hotel may not check in.
        Assert.Equal(false, game.Run(Data.setCatToHotel(last)));

        Mirror.catHotel.Clear();
        game.Succeeds(data => data.getAllCatinHotel(), "type=getAllCatinHotel&{session}");
        Assert.Equal((guest, 9), (Mirror.catHotel.Single().catUUID, Mirror.emptyHotel));

        // The same request brings a hotel cat back. The other cat fills the one room, so it fails;
        // with two rooms it succeeds.
        game.OnServer(player => { player.Rooms = 1; });
        Assert.Equal(false, game.Run(Data.setCatToHotel(guest)));
        game.OnServer(player => { player.Rooms = 2; });
        Assert.Equal(true, game.Run(Data.setCatToHotel(guest)));
        Assert.Empty(Mirror.catHotel);
        Assert.Equal([last, guest], Mirror.catList.Select(cat => cat.catUUID));
        Assert.Empty(game.OnServer(player => player.Cat(guest).Worn()));
    }
}
