/*
 * Checks that buying a room charges the player once, and that the offer is refused without enough
 * stardust or at the room limit. AtOffer brings the game to the offer with a chosen amount of
 * cash, through the cat list or straight from the UI manager. The tests click on from there and
 * compare the screen with the server's player and the number of addRoom requests.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class RoomOfferTests
{
    private const int Price = Tuning.Housing.FirstRoomPrice, Rooms = Tuning.NewPlayer.Rooms;

    private static UIManager Ui => UIManager.instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADoubleClickBuysOneRoom(bool onList)
    {
        using var game = AtOffer(cash: 500, onList);
        // Holding the request keeps the first purchase pending, so the second click lands before
        // an answer has come.
        game.Network.Hold("addRoom");
        game.Click("Common_Buy").Click("Common_Buy").Network.Restore("addRoom");
        game.WaitUntil(() => !game.Shows("Add one more"));

        Assert.Equal((Rooms + 1, 500 - Price), game.OnServer(player => (player.Rooms, player.Cash)));
        Assert.Equal($"{Rooms + 1}", Ui.catMaxRoom!.Text);
    }

    [Fact]
    public void TheLastStardustBuysARoomAndTheNextOneIsRefused()
    {
        using var game = AtOffer(cash: Price, onList: true);
        // Cash equal to Price leaves nothing over, and the next room already costs RoomPriceStep
        // more.
        game.Click("Common_Buy").WaitFor($"Add a room for {Price + Tuning.Housing.RoomPriceStep} stardust");

        game.Click("CatList_BuyRoom").WaitFor("Add one more").Click("Common_Buy").AssertShows("Not enough stardust");
        game.Click("Common_OK").AssertShows("How to earn stardust").Click("Common_Close").AssertHides("Add one more");
        // The count is still one, so the second purchase was refused without a request.
        Assert.Equal(1, game.Network.Count("addRoom"));
    }

    [Fact]
    public void AFullSizedHouseIsOfferedNoRoom()
    {
        using var game = TestGame.AtHome(player => player.Rooms = Tuning.Housing.MaxRooms);
        Ui.OpenNotificationBuyRoom();

        game.WaitFor("all the rooms it can hold").AssertHides("Buy");
    }

    private static TestGame AtOffer(int cash, bool onList)
    {
        var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.Cash = cash;
        });
        if (onList)
        {
            game.Click("Menu").Click("Menu_Cats").WaitFor($"Add a room for {Price} stardust").Click("CatList_BuyRoom");
        }
        else
        {
            Ui.AddRoom();
        }

        return game.WaitFor("Add one more");
    }
}
