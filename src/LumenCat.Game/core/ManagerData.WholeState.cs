namespace LumenCat.Game;

// The player's whole state, in one reply.
public sealed partial class ManagerData
{
    public IEnumerator getAllData() =>
        Post(WholeStateWord).WithSession().Reconnects().Reply(reply => new RequestRunner(this, setAllData(reply)).Succeeded);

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
