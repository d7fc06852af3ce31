/*
 * Tests friend lists, friend requests and the resident players. Two games can share one server
 * through TestSetup, so that both sides of a friendship are played out. The static client
 * instances belong to the game that ran last, so values such as Ann's id must be read before Bob
 * sends anything. Other checks look at the server's stored players directly, and one theory feeds
 * fixed replies to the id reader.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public class FriendRequestTests
{
    [Fact]
    public void UploadsOnlyAddAndBefriendWhereBothSidesListEachOther()
    {
        using var ann = TestGame.SignedIn(player => (player.Name, player.FacebookId) = ("Ann", "fb-ann"));
        using var bob = TestGame.SignedIn(player => player.FacebookId = "fb-bob", new TestSetup { Server = ann.Server });

        // The upload succeeds although only the resident becomes a friend. Bob does not list Ann
        // yet, and her own id and an unknown one are passed over. The empty upload that follows
        // removes nothing.
        ann.Succeeds(
            data => data.addFriendListIDToServer(["resident01", "fb-bob", "fb-ann", "nobody"]),
            """type=addFriendListIDToServer&{session}&friendList=["resident01","fb-bob","fb-ann","nobody"]""");
        ann.Succeeds(data => data.addFriendListIDToServer([]), "type=addFriendListIDToServer&{session}&friendList=[]");
        ann.Succeeds(data => data.getFriendsIDFromServer(), "type=getFriendsIDFromServer&{session}");
        // This reply carries bare ids, and the client stores them in friendName.
        Assert.Equal("resident01", Assert.Single(PlayerData.instance.playerFriend).friendName);

        var annId = PlayerData.instance.playerUUID;
        // Ann already listed Bob, so his upload completes the pair and makes them friends at once.
        bob.Succeeds(data => data.addFriendsIDToServer("fb-ann"), "type=addFriendsIDToServer&{session}&friendID=fb-ann");
        bob.Succeeds(data => data.getAllFriendsIDAndName(), "type=getAllFriendsIDAndNameV2&{session}", Opens.Reconnecting);
        var friend = Assert.Single(PlayerData.instance.playerFriend);
        Assert.Equal(("Ann", annId, "fb-ann"), (friend.friendName, friend.friendUUID, friend.friendUUID_FB));
        // Facebook ids must not reach the log of either game.
        Assert.DoesNotContain(ann.Logged.Concat(bob.Logged), line => $"{line}".Contains("fb-"));

        bob.Succeeds(data => data.deleteFriend(annId), $"type=deleteFriend&{{session}}&friendID={annId}");
        // After Bob's deletion an upload from Ann alone does not restore the friendship. Her one
        // remaining friend is the resident.
        ann.Succeeds(data => data.addFriendsIDToServer("fb-bob"), "type=addFriendsIDToServer&{session}&friendID=fb-bob");
        Assert.Empty(bob.OnServer(player => player.Friends()));
        Assert.Single(ann.OnServer(player => player.Friends()));
    }

    [Theory]
    [InlineData("accept", 1)]
    [InlineData("decline", 0)]
    public void ARequestIsAnsweredOnceAndOnlyByWhoeverWasAsked(string answer, int friends)
    {
        using var ann = TestGame.SignedIn(player => player.Name = "Ann");
        using var bob = TestGame.SignedIn(setup: new TestSetup { Server = ann.Server });
        var (annId, bobId) = (ann.OnServer(player => player.Id), bob.OnServer(player => player.Id));

        ann.Succeeds(data => data.requestFriend(bobId), $"type=requestFriend&{{session}}&friendID={bobId}", Opens.Reconnecting);
        // Ann sent the request, so she cannot accept it on Bob's behalf.
        Assert.Equal(false, ann.Run(ManagerData.instance.acceptFriend(bobId, "accept")));
        bob.Succeeds(data => data.requestFriendIDList(), "type=requestFriendIDList&{session}", Opens.OtherDevice);
        Assert.Equal(annId, Assert.Single(PlayerData.instance.friendRequest).friendName);
        // The id list above put the id in friendName. This fuller reply replaces that entry with
        // name and id rather than adding a second one.
        bob.Succeeds(data => data.requestFriendList(), "type=requestFriendList&{session}");
        Assert.Equal([("Ann", annId)], PlayerData.instance.friendRequest.Select(asker => (asker.friendName, asker.friendUUID)));

        bob.Succeeds(data => data.acceptFriend(annId, answer), $"type=acceptFriend&{{session}}&friendID={annId}&acceptType={answer}", Opens.Reconnecting);
        // The first answer uses up the request, whether it was accept or decline, so a later
        // accept fails and the friend count stays as decided.
        Assert.Equal(false, bob.Run(ManagerData.instance.acceptFriend(annId, "accept")));
        Assert.Equal(friends, ann.OnServer(player => player.Friends().Count));
    }

    /// <summary>
    /// Elements that are not objects or have no list are skipped, and a numeric id is read as text.
    /// A reply without any list succeeds and keeps the old friends, while a null id or an object in
    /// place of the array fails.
    /// </summary>
    [Theory]
    [InlineData("""[{"friendList":["a","b"]},7,{"friendList":[12]},{}]""", true, "12")]
    [InlineData("""[{"other":["a"]}]""", true, "old")]
    [InlineData("""[{"friendList":["a",null]}]""", false, "old")]
    [InlineData("""{"friendList":["a"]}""", false, "old")]
    public void TheLastListOfIdsWins(string reply, bool result, string kept)
    {
        using var game = TestGame.SignedIn();
        PlayerData.instance.playerFriend.Add(new playerFriend { friendName = "old" });
        game.Network.Answer("getFriendsIDFromServer", reply);
        Assert.Equal(result, game.Run(ManagerData.instance.getFriendsIDFromServer()));
        Assert.Equal(kept, Assert.Single(PlayerData.instance.playerFriend).friendName);
    }

    [Fact]
    public void EveryServerHasTheSameResidentsOnceWithDressedCatsInFurnishedRooms()
    {
        // Turns the world into comparable lines and checks each cat on the way: at least one
        // position starting with C and exactly six starting with R.
        static List<string> World(Player player) => player.Context.Rows<StoredCat>("SELECT * FROM Cats ORDER BY Id").ConvertAll(cat =>
        {
            var slots = cat.Worn().ConvertAll(worn => worn.Position[0]);
            Assert.True(slots.Contains('C') && slots.Count(kind => kind == 'R') == 6, $"{cat.Name} lacks something.");
            return $"{cat.Id} {cat.Name} {cat.DnaText} {cat.Popularity}";
        });

        using var first = TestGame.SignedIn(Residents.Welcome);
        // A different seed must still give the same residents, so their ids, names, DNA and
        // popularity cannot depend on it.
        using var second = TestGame.SignedIn(Residents.Welcome, new TestSetup { Seed = 99 });
        // A second call must not add anyone, or the lists compared next would differ.
        second.OnServer(player => Residents.Ensure(player.Context));
        Assert.Equal(first.OnServer(World), second.OnServer(World));
        Assert.Equal(3, first.OnServer(player => player.Friends().Count(friend => friend.IsResident && friend.Cats().Count > 0)));
    }
}
