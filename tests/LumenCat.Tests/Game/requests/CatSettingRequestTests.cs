/*
 * Tests the requests that change a cat's place in the order, its text and its lock and hidden
 * flags. Each test signs in a game, creates cats directly on the server, sends requests through
 * the client and then reads the stored cats back, so that a refusal is also shown to have changed
 * nothing.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public class CatSettingRequestTests
{
    [Fact]
    public void AnOrderHoldsOnlyOwnRoomCatsOnceEach()
    {
        using var game = TestGame.SignedIn();
        var (first, second, third, guest, foreign) = game.OnServer(player => (
            player.WithCat().Id, player.WithCat().Id, player.WithCat().Id, player.WithCat(inHotel: true).Id, Player.Create(player.Context, "Other").WithCat().Id));
        // The order may name only some of the cats. Those left out, here the second, follow the
        // named ones.
        game.Succeeds(data => data.setSortCat([third, first]), $"type=setSortCat&{{session}}&sortCats=[\"{third}\",\"{first}\"]");
        // Each refused order puts the second cat first and adds one bad id: itself again, a hotel
        // cat or another player's cat. Had one been stored even in part, the second cat would lead
        // the order checked below.
        Assert.All([second, guest, foreign], id => Assert.Equal(false, game.Run(ManagerData.instance.setSortCat([second, id]))));
        Assert.Equal([third, first, second], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Id)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    public void ATextHasUpToSeventyCharacters(int length)
    {
        using var game = TestGame.SignedIn();
        // The stored "Old" shows that an empty text really clears it. The Thai letter takes three
        // bytes in UTF-8, so 70 of them make 210 bytes and the limit has to count characters.
        var (id, text) = (game.OnServer(player => player.WithCat(change: cat => cat.Text = "Old").Id), new string('ก', length));
        game.Succeeds(data => data.setCatText(id, text), $"type=setCatText&{{session}}&catUUID={id}&text={text}", Opens.Reconnecting);
        Assert.Equal(false, game.Run(ManagerData.instance.setCatText(id, new string('ก', 71))));
        Assert.Equal(text, game.OnServer(player => player.Cat(id).Text));
    }

    [Fact]
    public void TogglesFlipOnTheServerAndWriteIntoTheirOwnList()
    {
        using var game = TestGame.SignedIn();
        var id = game.OnServer(player => player.WithCat().Id);
        // One cat stands in both client lists with opposite lock values, so a reply written into
        // the wrong list shows up.
        var (inRoom, inHotel) = (new Cat { catUUID = id }, new Cat { catUUID = id, isLocked = true });
        (PlayerData.instance.catList, PlayerData.instance.catHotel) = ([inRoom], [inHotel]);
        game.Succeeds(data => data.setCatLock(id), $"type=setCatLock&{{session}}&catUUID={id}", Opens.Reconnecting);
        // Both lock routines send the same word and flip the same stored flag. The first call
        // turns it on and updates the room copy, the second turns it off and updates only the
        // hotel copy, which is why the room copy still says locked.
        game.Succeeds(data => data.setCatHotelLock(id), $"type=setCatLock&{{session}}&catUUID={id}", Opens.Reconnecting);
        game.Succeeds(data => data.setCatHidden(id), $"type=setCatHidden&{{session}}&catUUID={id}", Opens.Reconnecting);
        Assert.Equal((true, false, true), (inRoom.isLocked, inHotel.isLocked, inRoom.catHidden));
        Assert.Equal((false, true), game.OnServer(player => (player.Cat(id).IsLocked, player.Cat(id).IsHidden)));
    }
}
