/*
 * Sends a scanned code, and reads the cat offered in return into Player.newCat; other requests
 * here name, discard and delete cats. Both scan requests go through PostScan and ReadOffer.
 * ReadOffer only builds the change and says whether a cat was found, and its caller applies the
 * change once reading has succeeded. The scan result is therefore true only when the reply offered
 * this player a cat with an id.
 */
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
            // Each record yields its changes in a fixed order: rooms, then the offered cat, then
            // energy.
            ReplyRecord.ReadThenApply(records, record =>
            {
                var rooms = All(record.Records("countRoom").Select(ReadRooms));
                // Cats without an owner are dropped first, because ReadOffer throws on them.
                var (offer, offersCat) = ReadOffer(record.Records("cat").Where(cat => cat.Has("playerUUID")));
                // One record with a cat is enough, so a later record without one does not reset
                // the answer.
                hasCat |= offersCat;
                return rooms + offer + All(record.Records("playerEnergy").Select(ReadScanEnergy));
            });
            return hasCat;
        });

    public IEnumerator scanQRCode(string _qrCode) => PostScan("scanQRCode", _qrCode).Reply(reply =>
    {
        Log.Info($"NewCat{reply}");
        // A reply without "cat" ends here with false. An empty "cat" list goes on, changes nothing
        // and gives false as well.
        if (RecordsOrLog(reply, "cat") is not { } cats)
        {
            return false;
        }

        var (offer, hasCat) = ReadOffer(cats);
        offer();
        return hasCat;
    });

    public IEnumerator setCatName(string newNameCat, string catUUID) =>
        Post("setCatName").WithToken().Field("catName", newNameCat).Field("catUUID", catUUID).WithPlayerId().RecordList("cat", records =>
        {
            // An empty list counts as success, but no local name changes.
            if (records is not [var named, ..])
            {
                return true;
            }

            if (!named.Has("slotDNA") || !named.Has("catUUID") || !named.Has("catName"))
            {
                return false;
            }

            // Both the DNA and the id must match the local cat. With no match the list stays as it
            // is, and the result is still true.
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

    /// <summary>The change that the records offer, and whether a cat of this player's was among them.</summary>
    private static (Action Change, bool HasCat) ReadOffer(IEnumerable<ReplyRecord> records)
    {
        // Starting from NoChange rather than null lets callers invoke the change even when there
        // were no records.
        var (change, hasCat) = (ReplyRecord.NoChange, false);
        foreach (var record in records)
        {
            // Throwing here discards the whole offer: if the second of two records has no owner,
            // the first one's change is never returned, so it is not applied.
            var owner = record.Has("playerUUID") ? record.Text("playerUUID") : throw new MalformedReplyException("playerUUID", "a value");
            if (owner == Player.playerUUID)
            {
                change += ReadNewCat(record);
                // A record of this player without "catUUID" still contributes its change, but does
                // not count as a cat.
                hasCat |= record.Has("catUUID");
            }
            else
            {
                Log.Warning("User ID incorrect");
            }
        }

        return (change, hasCat);
    }

    private static Action ReadNewCat(ReplyRecord record) =>
        record.SetText("slotDNA", dna => Player.newCat.slotDNA = dna)
        + record.SetText("catName", name => Player.newCat.catName = name)
        + record.SetText("catUUID", id => Player.newCat.catUUID = id)
        + record.SetText("catRarity", rarity => Player.newCat.rarity = rarity);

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
