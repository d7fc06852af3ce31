using System.Text.Json;
using System.Text.Json.Nodes;

namespace LumenCat.Game;

// Collecting the ids of the player's Facebook friends for the server.
public sealed partial class MainGamePlay
{
    public const string SentFriendsKey = "FBFriendID";

    public List<string> _friendId = [];

    public bool isDoneGetFriend { get; set; }

    public IEnumerator GetFriendId()
    {
        if (!Facebook.IsLoggedIn)
        {
            yield break;
        }

        _friendId.Clear();
        isDoneGetFriend = false;
        Facebook.Query("me/friends", GetFriendCallBack);
        while (!isDoneGetFriend)
        {
            yield return null;
        }

        var ids = JsonSerializer.Serialize(_friendId);
        if (App.Settings.GetString(SentFriendsKey) != ids)
        {
            StartRoutine(Server.addFriendListIDToServer([.. _friendId]));
            App.Settings.Set(SentFriendsKey, ids);
        }

        App.Settings.Save();
    }

    public IEnumerator GetFriendIdAppleID()
    {
        Log.Info("GetFriendIdAppleID");
        yield return GetFriendId();
    }

    public void GetFriendCallBack(FacebookAnswer answer)
    {
        if (answer.Map is not { } page)
        {
            Log.Info(answer.Error ?? "dict is null");
        }
        else if (page["data"] is JsonArray friends)
        {
            _friendId.AddRange(friends.OfType<JsonObject>().Select(friend => friend["id"]?.ToString()).OfType<string>());
        }

        StartRoutine(GetPagingFriendId(answer.TextAt("paging", "next") ?? ""));
    }

    public IEnumerator GetPagingFriendId(string url)
    {
        if (url.Length == 0)
        {
            isDoneGetFriend = true;
            yield break;
        }

        FacebookAnswer? answer = null;
        Facebook.Query(url, page => answer = page);
        while (answer is null)
        {
            yield return null;
        }

        GetFriendCallBack(answer);
    }
}
