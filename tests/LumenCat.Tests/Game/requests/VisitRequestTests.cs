/*
 * Covers what one player can do with other players' cats: visit, like, vote and give gifts.
 * SignedInAmongResidents fills the server with residents before a test's own arrangement runs, so
 * fixed ids such as resident04 can be relied on. Requests run through ManagerData and fill lists
 * in the PlayerData mirror, while OnServer confirms what was stored. Liking is a toggle and gifts
 * have a daily limit, so the order of calls within a test decides what each one returns.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public class VisitRequestTests
{
    /// <summary>
    /// The cat is the second in its owner's list, which is why the tests look for it at index 1.
    /// </summary>
    private const string Host = "resident04", HostCat = "resident04cat2";

    [Fact]
    public void ALikeShowsEverywhereUntilItIsWithdrawn()
    {
        using var game = SignedInAmongResidents();
        // Taken before the first like, so both the rise and the return to the old value can be
        // measured.
        var before = game.OnServer(player => player.Context.PublicCat(HostCat).Popularity);

        game.Succeeds(data => data.addLikeCat(HostCat), $"type=addLikeCat&{{session}}&catUUID={HostCat}");
        game.Succeeds(data => data.checkLikeCat(HostCat), $"type=checkLikeCat&playerUUID={{player}}&catUUID={HostCat}");
        game.Succeeds(data => data.getAllCatListDataOther(Host), $"type=getAllCatListDataOther&playerUUID={{player}}&otherUUID={Host}", Opens.Reconnecting);
        var host = PlayerData.instance.otherFriend;
        Assert.Equal(("Hana", Host), (host.friendName, host.friendUUID));
        // The host's four cats all arrive, and only the second carries the like.
        Assert.Equal([false, true, false, false], host.catList.Select(cat => cat.isLiked));
        Assert.Equal(before + Tuning.Social.PopularityPerLike, host.catList[1].popularity);
        game.Succeeds(data => data.getShowLikedCatList(), "type=getShowLikedCatList&playerUUID={player}");
        var liked = Assert.Single(PlayerData.instance.likeCatList);
        Assert.Equal(("Hana", Host, "Kinako", host.catList[1].slotDNA), (liked.playerName, liked.playerUUID, liked.catName, liked.slotDNA));
        game.Succeeds(data => data.getLikedCatList(), "type=getLikedCatList&playerUUID={player}");
        Assert.Equal([HostCat], PlayerData.instance.likeCatListID);

        // A second call for the same cat withdraws the like, taking it off the list and its
        // popularity back to the starting value.
        game.Run(ManagerData.instance.addLikeCat(HostCat));
        game.Succeeds(data => data.getLikedAndGiftCatList(), "type=getLikedAndGiftCatList&playerUUID={player}");
        Assert.Empty(PlayerData.instance.likeCatListID);
        Assert.Equal(before, game.OnServer(player => player.Context.PublicCat(HostCat).Popularity));
        // Liked again after the withdrawal, yet the deed still counts 1, so toggling a like cannot
        // pile up progress.
        game.Run(ManagerData.instance.addLikeCat(HostCat));
        Assert.Equal(1, game.OnServer(player => player.TimesDone(Deed.Like)));
    }

    [Fact]
    public void OnesOwnCatCannotBeLiked()
    {
        using var game = SignedInAmongResidents();
        var own = game.OnServer(player => player.WithCat().Id);
        // Refused before anything is stored: the cat gains no like or popularity, and the player
        // no deed.
        Assert.Equal(false, game.Run(ManagerData.instance.addLikeCat(own)));
        Assert.Equal((0, 0, 0), game.OnServer(player => (player.Cat(own).Likes, player.Cat(own).Popularity, player.TimesDone(Deed.Like))));
    }

    [Fact]
    public void HiddenAndHotelCatsAreInNoPublicList()
    {
        using var game = SignedInAmongResidents();
        // Liked while the cat is still public. Once it is hidden the same call is refused, as the
        // end of this test shows.
        game.Run(ManagerData.instance.addLikeCat(HostCat));
        game.OnServer(player =>
        {
            player.Befriend(player.Context.FindPlayer(Host)!);
            // Hides all cats but the first of each owner, and sends the first cats of owners
            // sorted after resident05 to the hotel. That leaves cat1 of resident01 to resident05
            // public. The player's own cat is created after this statement, so it is not touched
            // by it.
            player.Context.Execute("UPDATE Cats SET IsHidden = Sort > 1, InHotel = Sort = 1 AND OwnerId > 'resident05'");
            player.WithCat("Own", change: cat => cat.Popularity = 1_000_000);
        });

        game.Succeeds(data => data.visitFriend(Host), $"type=visitFriend&{{session}}&friendUUID={Host}", Opens.OtherDevice);
        game.Succeeds(data => data.getCatForVote(), "type=getCatForVote&playerUUID={player}");
        game.Succeeds(data => data.getPopularCatList(), "type=getPopularCatList&playerUUID={player}");
        game.Run(ManagerData.instance.getAllCatListDataOther(Host));
        game.Run(ManagerData.instance.getShowLikedCatList());

        var mirror = PlayerData.instance;
        // One Daifuku comes from the visit to a friend and one from the public view of the same
        // host; both leave out the three hidden cats.
        Assert.Equal(["Daifuku", "Daifuku"], mirror.newFriend.catList.Concat(mirror.otherFriend.catList).Select(cat => cat.catName));
        // The player's own cat is missing here although it is public, whereas the popularity list
        // below counts it: five residents' cats and Own make six.
        Assert.Equal(Enumerable.Range(1, 5).Select(number => $"resident0{number}cat1"), mirror.catForVote.Select(entry => entry.cat.catUUID).Order());
        Assert.Contains(mirror.catForVote, entry => entry is { Owner: "Hana", OwnerUUID: Host, cat.catDNAStructure: not null });
        Assert.Equal((6, "Own", 1_000_000), (mirror.popularCatList.Count, mirror.popularCatList[0].catName, mirror.popularCatList[0].popularPoint));
        // The like given earlier still concerns a hidden cat, so it is not shown.
        Assert.Empty(mirror.likeCatList);
        Assert.Equal(false, game.Run(ManagerData.instance.addLikeCat(HostCat)));
        // Only Host was befriended, so a visit to another resident as a friend is refused.
        Assert.Equal(false, game.Run(ManagerData.instance.visitFriend("resident01")));
    }

    /// <summary>
    /// An empty list, a host without a cat list and a host with an empty one each fail. The host
    /// must be replaced only once there is a cat to show, or the name Other would stand beside the
    /// old cats.
    /// </summary>
    [Theory]
    [InlineData("""{"catListOther":[]}""")]
    [InlineData("""{"catListOther":[{"playerName":"Other"}]}""")]
    [InlineData("""{"catListOther":[{"playerName":"Other","catList":[]}]}""")]
    public void AVisitWithNoCatToShowFailsAndKeepsTheLastHost(string reply)
    {
        using var game = SignedInAmongResidents();
        game.Run(ManagerData.instance.getAllCatListDataOther(Host));
        game.Network.Answer("getAllCatListDataOther", reply);
        Assert.Equal(false, game.Run(ManagerData.instance.getAllCatListDataOther("other")));
        Assert.Equal(("Hana", 4), (PlayerData.instance.otherFriend.friendName, PlayerData.instance.otherFriend.catList.Count));
    }

    [Fact]
    public void AGiftIsTakenOnceADayAndEarnsWhatIsReported()
    {
        using var game = SignedInAmongResidents(player => player.Give("G0001", 3));
        // The giver needs a cat of their own here, because a gift raises that cat's popularity as
        // well.
        var own = game.OnServer(player => player.WithCat().Id);
        (int Gifts, int Earned) Stored() => game.OnServer(player => (player.Holds("G0001"), player.Cash - Tuning.NewPlayer.Cash));

        game.Succeeds(data => data.sendGiftToCat(HostCat, "G0001"), $"type=sendGiftToCat&{{session}}&catUUID={HostCat}&itemID=G0001");
        var stardust = PlayerData.instance.receiveStardust;
        Assert.True(stardust > 0 && game.OnServer(player => player.Cat(own).Popularity) > 0);
        game.Succeeds(data => data.getGiftCatList(), "type=getGiftCatList&playerUUID={player}");
        Assert.Equal([HostCat], PlayerData.instance.giftCatListID);

        // A second gift to the same cat on the same day is refused with a notice, and neither the
        // gift nor any stardust moves: 2 gifts remain of 3.
        Assert.Equal(false, game.Run(ManagerData.instance.sendGiftToCat(HostCat, "G0001")));
        Assert.True(UIManager.instance.uiNotificationPopUp.IsActiveSelf);
        UIManager.instance.uiNotificationPopUp.SetActive(false);
        Assert.Equal((2, stardust), Stored());

        // A vote is still possible on the day of the gift. It uses up the second gift and pays the
        // same stardust; the third goes after the clock has moved on a day, which makes 0 gifts
        // and 3 * stardust.
        game.Succeeds(data => data.voteCat(HostCat, "G0001"), $"type=voteCat&{{session}}&catUUID={HostCat}&itemID=G0001");
        game.Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(true, game.Run(ManagerData.instance.sendGiftToCat(HostCat, "G0001")));
        Assert.Equal((0, 3 * stardust), Stored());
    }

    /// <summary>
    /// The cases are an item that is held but is no gift, an item that is not held, and a held gift
    /// for the player's own cat. Both sendGiftToCat and voteCat must refuse them.
    /// </summary>
    [Theory]
    [InlineData(false, "F0001")]
    [InlineData(false, "G0002")]
    [InlineData(true, "G0001")]
    public void OnlyAHeldGiftForSomeoneElsesCatEarnsStardust(bool isOwnCat, string itemId)
    {
        using var game = SignedInAmongResidents(player => Array.ForEach(["F0001", "G0001"], id => player.Give(id)));
        var cat = isOwnCat ? game.OnServer(player => player.WithCat().Id) : HostCat;
        Assert.Equal(false, game.Run(ManagerData.instance.sendGiftToCat(cat, itemId)));
        Assert.Equal(false, game.Run(ManagerData.instance.voteCat(cat, itemId)));
        // Cash is unchanged, both kinds of item are still in the bag, and the day's list of gifts
        // stays empty, so a refusal does not use up the daily turn.
        Assert.Equal((Tuning.NewPlayer.Cash, 2, 0), game.OnServer(player => (player.Cash, player.Bag().Count, GiftActions.GiftedToday(player).Count)));
    }

    private static TestGame SignedInAmongResidents(Action<Player>? arrange = null) => TestGame.SignedIn(player =>
    {
        // Residents come first so that arrange can already refer to them; without an arrange step
        // only they are added.
        Residents.Ensure(player.Context);
        arrange?.Invoke(player);
    });
}
