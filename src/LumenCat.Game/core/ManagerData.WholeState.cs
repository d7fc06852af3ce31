namespace LumenCat.Game;

// The player's whole state, in one reply.
public sealed partial class ManagerData
{
    public IEnumerator getAllData() =>
        Post(WholeStateWord).WithSession().Reconnects().Reply(reply => new RequestRunner(this, setAllData(reply)).Succeeded);

    /// <summary>
    /// The whole state read again after a reply that the game gave up on. What it replaced is shown anew on every screen, as a reply would
    /// have done, before the request's caller hears of the failure.
    /// </summary>
    private IEnumerator RereadWholeState()
    {
        var read = getAllData();
        using (read as IDisposable)
        {
            object? last = null;
            while (read.MoveNext())
            {
                yield return last = read.Current;
            }

            if (last is true)
            {
                App.Scene.Singleton<UIManager>()?.ShowWholeState();
            }
        }
    }

    /// <summary>Does all its work in its first step, and yields whether the text was a whole state.</summary>
    public IEnumerator setAllData(string? wwwtext)
    {
        yield return ReadWholeState(wwwtext ?? "");
    }

    private static playerFriend ReadListedFriend(ReplyRecord record) => new()
    {
        friendName = record.Text("friendName"),
        friendUUID = record.Text("friendUUID"),
        friendUUID_FB = record.Text("facebookID"),
    };

    private bool ReadWholeState(string reply)
    {
        if (ReplyRecord.Parse(reply) is not { } root || Array.Find(["data", "dataUpdate"], root.Has) is not { } key)
        {
            return false;
        }

        try
        {
            return ReplyRecord.ReadThenApply(root.Records(key), record => ReadState(record, reply));
        }
        catch (MalformedReplyException malformed)
        {
            Log.Warning($"{nameof(setAllData)}: {malformed.Message}");
            return false;
        }
    }

    private Action ReadState(ReplyRecord record, string reply) =>
        record.SetText("playerUUID", id => Player.playerUUID = id)
        + record.SetText("playerEmail", email => Player.playerEmail = email)
        + record.SetText("playerName", name => Player.playerName = name)
        + record.SetNumber("playerCoin", coins => Player.playerCoin = coins)
        + record.SetNumber("playerCash", cash => Player.playerCash = cash)
        + ReadRooms(record)
        + ReadHotelPlaces(record)
        + record.SetNumber("tutorial", passed => Player.tutorial = passed != 0)
        + record.SetText("playerData", data => Player.playerData = data)
        + All(record.Records("playerEnergy").Select(ReadScanEnergy))
        + record.SetList("playerFriend", Player.playerFriend, ReadListedFriend)
        + ReadItemList(record)
        + (record.Has("catList") ? () => StartRoutine(setCatList(reply)) : ReplyRecord.NoChange);
}
