namespace LumenCat.Game;

// The player's whole state, in one reply.
public sealed partial class ManagerData
{
    public IEnumerator getAllData() =>
        Post("getAllData").WithSession().Reconnects().Reply(reply => new RequestRunner(this, setAllData(reply)).Succeeded);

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
            root.Records(key).ForEach(record => ReadState(record, reply));
            return true;
        }
        catch (MalformedReplyException malformed)
        {
            Log.Warning($"{nameof(setAllData)}: {malformed.Message}");
            return false;
        }
    }

    private void ReadState(ReplyRecord record, string reply)
    {
        record.Copy("playerUUID", ref Player.playerUUID);
        record.Copy("playerEmail", ref Player.playerEmail);
        record.Copy("playerName", ref Player.playerName);
        record.Copy("playerCoin", ref Player.playerCoin);
        record.Copy("playerCash", ref Player.playerCash);
        record.Copy("emptyRoom", ref Player.emptyRoom);
        record.Copy("maxRoom", ref Player.maxRoom);
        record.Copy("emptyHotel", ref Player.emptyHotel);
        record.Copy("maxHotel", ref Player.maxHotel);
        Player.tutorial = record.Has("tutorial") ? record.Number("tutorial") != 0 : Player.tutorial;
        record.Copy("playerData", ref Player.playerData);
        foreach (var energy in record.Records("playerEnergy"))
        {
            energy.Copy("energyPoint", ref Player.energyPoint);
            energy.Copy("energyTimeStamp", ref Player.energyTimeStamp);
        }

        record.Copy("playerFriend", Player.playerFriend, ReadListedFriend);
        if (record.Has("itemList"))
        {
            setItemList(record.Records("itemList"));
        }

        if (record.Has("catList"))
        {
            StartRoutine(setCatList(reply));
        }
    }
}
