/*
 * Keeps friendships in step with two tables of its own: the Facebook ids that players list, and
 * the requests still waiting. An upload goes to ListFriends, which stores the ids, trims the list
 * and joins the player with those who list them back. A request by player id goes to
 * RequestFriend, which either joins the two at once or leaves a row that AcceptFriend removes
 * later. Both paths make friends through Join, which also clears requests between the pair. The
 * trims order rows by rowid, taking a lower one as older.
 */
using System.Text.Json;

namespace LumenCat.Server;

/// <summary>Friendships: made when two players list each other's Facebook ids, or when one accepts the other's request.</summary>
internal static class FriendActions
{
    /// <summary>
    /// The primary keys make a repeated listing or request the same row, which the INSERT OR IGNORE
    /// statements rely on. FacebookId refers to no table, so a player can list people who have no
    /// row in Players. Both tables must keep their implicit rowid, since the trims sort and delete
    /// by it.
    /// </summary>
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE ListedFriends (PlayerId TEXT NOT NULL REFERENCES Players, FacebookId TEXT NOT NULL, PRIMARY KEY (PlayerId, FacebookId));
        CREATE TABLE FriendRequests (ToId TEXT NOT NULL REFERENCES Players, FromId TEXT NOT NULL REFERENCES Players, PRIMARY KEY (ToId, FromId));
        """;

    // Lists grown beyond the ceiling before there was one keep their newest ids. The number is the ceiling as this step was released.
    [Schema(3)]
    private const string ListCeiling = """
        DELETE FROM ListedFriends WHERE rowid IN (
            SELECT rowid FROM (SELECT rowid, ROW_NUMBER() OVER (PARTITION BY PlayerId ORDER BY rowid DESC) AS Place FROM ListedFriends)
            WHERE Place > 5000);
        """;

    /// <summary>
    /// The primary key leads with ToId, so a search by FromId alone needs an index of its own.
    /// </summary>
    [Schema(4)]
    private const string AskerIndex = "CREATE INDEX IF NOT EXISTS FriendRequestsByAsker ON FriendRequests (FromId);";

    /// <summary>
    /// Counted in characters of one id: ListFriends accepts 128 and refuses 129.
    /// </summary>
    private const int MaxIdLength = 128;
    private const string Accept = "accept", Decline = "decline";

    /// <summary>
    /// The form reader gets the same ceiling that ListFriends trims to. The trim spares the ids of
    /// the current request, so a longer upload would leave the table above the ceiling.
    /// </summary>
    [Action("addFriendListIDToServer")]
    public static Reply AddFriendList(ActionContext context) => ListFriends(context.SignedIn(), context.Form.List<string>("friendList", Tuning.Social.MaxListedFriends));

    [Action("addFriendsIDToServer")]
    public static Reply AddFriend(ActionContext context) => ListFriends(context.SignedIn(), [context.Form.FreeText("friendID")]);

    [Action("getFriendsIDFromServer")]
    [OnlyReads]
    public static Reply GetFriendIds(ActionContext context) =>
        Reply.Json(new[] { new { friendList = context.SignedIn().Friends().Select(friend => friend.Id) } });

    [Action("getAllFriendsIDAndNameV2")]
    [OnlyReads]
    public static Reply GetFriends(ActionContext context) => Reply.Records("friendList", context.SignedIn().FriendRecords());

    [Action("requestFriend")]
    public static Reply RequestFriend(ActionContext context)
    {
        var (player, other) = (context.SignedIn(), context.Named("friendID"));
        // Refuses a request to oneself or to a present friend, before a row or a friendship can
        // come of it.
        Refusal.Unless(other != player && !player.Friends().Contains(other));
        // Nobody needs to answer if the other is a resident or has asked already. If A asks B, the
        // row is (ToId B, FromId A); when B then asks A, Askers(B) holds A, and the two are joined
        // at once.
        if (other.IsResident || Askers(player).Contains(other))
        {
            Join(player, other);
        }
        else
        {
            var values = new { to = other.Id, from = player.Id, max = Tuning.Social.MaxFriendRequests };
            // Asking twice keeps the first row and its rowid, so a repeated request does not move
            // up in the order of age.
            context.Execute("INSERT OR IGNORE INTO FriendRequests VALUES (@to, @from)", values);
            // Drops the oldest surplus requests to this player. With a maximum of 5, 7 rows give
            // LIMIT 2, and 3 rows give -2, which max turns into 0. Without it, SQLite would read
            // the negative LIMIT as no limit and delete them all.
            context.Execute(
                """
                DELETE FROM FriendRequests WHERE rowid IN (
                    SELECT rowid FROM FriendRequests WHERE ToId = @to
                    ORDER BY rowid LIMIT max(0, (SELECT COUNT(*) FROM FriendRequests WHERE ToId = @to) - @max))
                """,
                values);
        }

        return Reply.Done;
    }

    [Action("acceptFriend")]
    public static Reply AcceptFriend(ActionContext context)
    {
        var (player, asker) = (context.SignedIn(), context.Named("friendID"));
        // The request goes whichever answer is given; a decline needs nothing more.
        context.Change("DELETE FROM FriendRequests WHERE ToId = @to AND FromId = @from", new { to = player.Id, from = asker.Id });
        if (context.Form.OneOf("acceptType", Accept, Decline) == Accept)
        {
            Join(player, asker);
        }

        return Reply.Done;
    }

    [Action("deleteFriend")]
    public static Reply DeleteFriend(ActionContext context)
    {
        var (player, friend) = (context.SignedIn(), context.Named("friendID"));
        var values = new { player.Id, friend = friend.Id, friend.FacebookId };
        // The pair is deleted in both orders, whichever of the two asks. The friend's own listing
        // of this player is left alone, so if there is one, this player's next upload of that id
        // joins them again.
        context.Change("DELETE FROM Friends WHERE (PlayerId = @Id AND FriendId = @friend) OR (PlayerId = @friend AND FriendId = @Id)", values);

        // Otherwise the other side's next upload would undo this.
        context.Execute("DELETE FROM ListedFriends WHERE PlayerId = @Id AND FacebookId = @FacebookId", values);
        return Reply.Done;
    }

    [Action("requestFriendIDList")]
    [OnlyReads]
    public static Reply GetRequestIds(ActionContext context) =>
        Reply.Json(new[] { new { friendRequest = Askers(context.SignedIn()).Select(asker => asker.Id) } });

    [Action("requestFriendList")]
    [OnlyReads]
    public static Reply GetRequests(ActionContext context) =>
        Reply.Records("friendRequest", Askers(context.SignedIn()).Select(asker => new { friendName = asker.Name, friendUUID = asker.Id }));

    // A resident lists everybody back.
    private static Reply ListFriends(Player player, IReadOnlyList<string> facebookIds)
    {
        // One bad id refuses the whole upload. An empty list passes and then matches nobody.
        Refusal.Unless(facebookIds.All(id => id.Length is > 0 and <= MaxIdLength && !PlayerText.HasControl(id)));
        // The ids travel as one JSON parameter, which json_each unfolds into rows, so the SQL text
        // stays the same for any number of them.
        var values = new { player.Id, player.FacebookId, ids = JsonSerializer.Serialize(facebookIds) };
        // Must come before the match below, which can find only those residents that already have
        // a row in Players.
        Residents.Ensure(player.Context);
        // Ids already stored keep their old rowid, so rowid alone would make them look stale. That
        // is why the trim also leaves out the ids in this request.
        player.Context.Execute("INSERT OR IGNORE INTO ListedFriends SELECT @Id, value FROM json_each(@ids)", values);

        // Past the ceiling the oldest ids that this request leaves out are let go: a whole list from the network names every friend still there.
        player.Context.Execute(
            """
            DELETE FROM ListedFriends WHERE rowid IN (
                SELECT rowid FROM ListedFriends WHERE PlayerId = @Id AND FacebookId NOT IN (SELECT value FROM json_each(@ids))
                ORDER BY rowid LIMIT max(0, (SELECT COUNT(*) FROM ListedFriends WHERE PlayerId = @Id) - @max))
            """,
            new { player.Id, values.ids, max = Tuning.Social.MaxListedFriends });
        // Looks only at the ids just sent, not at the whole stored list. Present friends are not
        // filtered out, so Join must bear being called again for the same pair.
        player.Context.Rows<Player>(
            """
            SELECT * FROM Players WHERE Id <> @Id AND FacebookId IN (SELECT value FROM json_each(@ids))
                AND (IsResident OR EXISTS (SELECT 1 FROM ListedFriends WHERE PlayerId = Players.Id AND ListedFriends.FacebookId = @FacebookId))
            """,
            values).ForEach(other => Join(player, other));
        return Reply.Done;
    }

    // A list that grew past the ceiling before there was one shows its newest requests until the next one trims it.
    private static List<Player> Askers(Player player) => player.Context.Rows<Player>(
        """
        SELECT Players.* FROM (SELECT FromId FROM FriendRequests WHERE ToId = @Id ORDER BY rowid DESC LIMIT @max)
            JOIN Players ON Id = FromId ORDER BY Name, Id
        """,
        new { player.Id, max = Tuning.Social.MaxFriendRequests });

    private static void Join(Player player, Player other)
    {
        player.Befriend(other);
        // Clears both directions, because a match by Facebook id can make friends of two players
        // while a request from either is still waiting.
        player.Context.Execute("DELETE FROM FriendRequests WHERE (ToId = @Id AND FromId = @other) OR (ToId = @other AND FromId = @Id)", new { player.Id, other = other.Id });
    }
}
