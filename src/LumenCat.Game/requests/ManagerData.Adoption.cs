namespace LumenCat.Game;

// Scanning for a cat, naming it, giving it up and deleting it.
public sealed partial class ManagerData
{
    public IEnumerator scanQRCodeAndUpdate(string _qrCode) => PostScan("scanQRCodeAndUpdate", _qrCode)
        .OnReply(reply => Log.Info($"scanQRCodeAndUpdate :{reply}"))
        .OnRefused(_ => App.Scene.Singleton<MainGamePlay>()?.StopScanQRCode())
        .RecordList("scanQRCodeAndUpdate", records =>
        {
            var hasCat = false;
            foreach (var record in records)
            {
                record.Records("countRoom").ForEach(MirrorRooms);
                hasCat |= MirrorOffer(record.Records("cat").Where(cat => cat.Has("playerUUID")));
                record.Records("playerEnergy").ForEach(MirrorScanEnergy);
            }

            return hasCat;
        });

    public IEnumerator scanQRCode(string _qrCode) => PostScan("scanQRCode", _qrCode).Reply(reply =>
    {
        Log.Info($"NewCat{reply}");
        return RecordsOrLog(reply, "cat") is { } cats && MirrorOffer(cats);
    });

    public IEnumerator setCatName(string newNameCat, string catUUID) =>
        Post("setCatName").WithToken().Field("catName", newNameCat).Field("catUUID", catUUID).WithPlayerId().RecordList("cat", records =>
        {
            if (records is not [var named, ..])
            {
                return true;
            }

            if (!named.Has("slotDNA") || !named.Has("catUUID") || !named.Has("catName"))
            {
                return false;
            }

            Player.catList.Find(cat => cat.slotDNA == named.Text("slotDNA") && cat.catUUID == named.Text("catUUID"))?.catName = named.Text("catName");
            return true;
        });

    public IEnumerator discardCat(string catUUID) => Post("discardCat").WithToken().Field("catUUID", catUUID).WithPlayerId().Notifies()
        .When("", () =>
        {
            Log.Warning("null");
            return false;
        })
        .Acknowledged();

    public IEnumerator deleteCat(string catUUID) =>
        Post("deleteCat").WithSession().Field("catUUID", catUUID).Notifies().WatchesSession().Reply(reply => MirrorHousehold(reply));

    /// <summary>Whether a cat of this player's was among the records.</summary>
    private static bool MirrorOffer(IEnumerable<ReplyRecord> records)
    {
        var hasCat = false;
        foreach (var record in records)
        {
            var owner = record.Has("playerUUID") ? record.Text("playerUUID") : throw new MalformedReplyException("playerUUID", "a value");
            if (owner == Player.playerUUID)
            {
                hasCat |= MirrorNewCat(record);
            }
            else
            {
                Log.Warning("User ID incorrect");
            }
        }

        return hasCat;
    }

    /// <summary>Whether the record named a cat.</summary>
    private static bool MirrorNewCat(ReplyRecord record)
    {
        record.Copy("slotDNA", ref Player.newCat.slotDNA);
        record.Copy("catName", ref Player.newCat.catName);
        record.Copy("catUUID", ref Player.newCat.catUUID);
        record.Copy("catRarity", ref Player.newCat.rarity);
        return record.Has("catUUID");
    }

    /// <summary>The key's records; a reply without the key is logged and gives none.</summary>
    private static List<ReplyRecord>? RecordsOrLog(string reply, string key)
    {
        if (ReplyRecord.Parse(reply) is { } root && root.Has(key))
        {
            return root.Records(key);
        }

        Log.Warning(reply);
        return null;
    }

    // The scanned text is never logged: a code may well hold a password.
    private Request PostScan(string word, string text) =>
        Post(word).OnSend(() => qrCode = text).WithToken().Field("qrCode", text).WithPlayerId().Reconnects().WatchesSession();
}
