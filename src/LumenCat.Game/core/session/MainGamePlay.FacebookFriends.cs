using System.Text.Json;
using System.Text.Json.Nodes;

namespace LumenCat.Game;

// Collecting the ids of the player's Facebook friends for the server.
public sealed partial class MainGamePlay
{
    public const string SentFriendsKey = "FBFriendID";

    public List<string> _friendId = [];

    private int friendFetches;
    private Routine? friendUpload;

    public bool isDoneGetFriend { get; set; }

    /// <summary>
    /// Friend ids are being collected or sent. The server makes the friendships while it takes them, so a list loaded before
    /// they land would miss the friends that they make.
    /// </summary>
    public bool IsSendingFriends => friendFetches > 0 || friendUpload is { IsDone: false };

    public IEnumerator GetFriendId()
    {
        if (!Facebook.IsLoggedIn)
        {
            yield break;
        }

        friendFetches++;
        try
        {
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
                friendUpload = StartRoutine(Server.addFriendListIDToServer([.. _friendId]));
                App.Settings.Set(SentFriendsKey, ids);
            }

            App.Settings.Save();
        }
        finally
        {
            friendFetches--;
        }
    }

    /// <summary>Waits until the friend ids collected so far have reached the server, or failed to.</summary>
    public IEnumerator WaitForFriendsSent()
    {
        while (IsSendingFriends)
        {
            yield return null;
        }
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
