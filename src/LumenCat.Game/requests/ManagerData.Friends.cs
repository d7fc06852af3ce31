/*
 * Sends friend changes and loads two lists, the friends and the open requests. Each list can be
 * filled in two ways: ReadFriendIds replaces it with entries that hold only an id, and Refill
 * loads full entries through ReadFriend. Adding, accepting or deleting a friend does not touch the
 * local lists, so they must be loaded again to show the change.
 */
namespace LumenCat.Game;

// Friends and friend requests. Facebook ids travel both ways here, so neither the uploads nor the replies are logged.
public sealed partial class ManagerData
{
    public IEnumerator addFriendListIDToServer(List<string> id) => Post("addFriendListIDToServer").WithSession().Field("friendList", id).Acknowledged();

    public IEnumerator addFriendsIDToServer(string friendID) => Post("addFriendsIDToServer").WithSession().Field("friendID", friendID).Acknowledged();

    public IEnumerator getFriendsIDFromServer() =>
        Post("getFriendsIDFromServer").WithSession().Reply(reply => ReadFriendIds(reply, "friendList", ref Player.playerFriend));

    /// <summary>
    /// The request word ends in "V2" and so differs from the method's name.
    /// </summary>
    public IEnumerator getAllFriendsIDAndName() =>
        Post("getAllFriendsIDAndNameV2").WithSession().Reconnects().Json(root => Refill(root, "friendList", Player.playerFriend, ReadFriend));

    public IEnumerator requestFriend(string friendID) => Post("requestFriend").WithSession().Field("friendID", friendID).Reconnects().Acknowledged();

    /// <summary>The server takes "accept" or "decline".</summary>
    public IEnumerator acceptFriend(string friendID, string acceptType) =>
        Post("acceptFriend").WithSession().Field("friendID", friendID).Field("acceptType", acceptType).Reconnects().Acknowledged();

    public IEnumerator deleteFriend(string friendID) => Post("deleteFriend").WithSession().Field("friendID", friendID).Acknowledged();

    public IEnumerator requestFriendIDList() =>
        Post("requestFriendIDList").WithSession().WatchesSession().Reply(reply => ReadFriendIds(reply, "friendRequest", ref Player.friendRequest));

    public IEnumerator requestFriendList() =>
        Post("requestFriendList").WithSession().Json(root => Refill(root, "friendRequest", Player.friendRequest, ReadFriend));

    private static playerFriend ReadFriend(ReplyRecord record) =>
        new() { friendName = record.Text("friendName"), friendUUID = record.Text("friendUUID"), friendUUID_FB = record.Text("facebookID") };

    /// <summary>Says whether the key was there to refill the list from.</summary>
    private static bool Refill<T>(ReplyRecord root, string key, List<T> list, Func<ReplyRecord, T> read)
    {
        root.Copy(key, list, read);
        // An empty list under the key is a success; only a missing key gives false.
        return root.Has(key);
    }

    /// <summary>
    /// The list is passed by reference because it is replaced, not refilled, so code that holds the
    /// old list will not see the new friends.
    /// </summary>
    private static bool ReadFriendIds(string reply, string key, ref List<playerFriend> friends)
    {
        var elements = ReplyRecord.ParseArray(reply);
        // If several elements carry the key, the last one wins. If none does, the friends stay
        // unchanged and the result is still true.
        if (elements?.FindLast(element => element.Has(key)) is { } last)
        {
            // The id goes into friendName: ["7","9"] gives two friends named "7" and "9", with the
            // other fields at their defaults.
            friends = last.Texts(key).ConvertAll(id => new playerFriend { friendName = id });
        }

        return elements is not null;
    }
}
