/*
 * Loads other players' cats for a visit, and handles likes and the lists of liked and gifted cats.
 * The two visits keep separate hosts: getAllCatListDataOther fills Player.otherFriend through
 * ReadHost, and visitFriend fills Player.newFriend. The id lists share AskForCatIds for the
 * request and ReadCatIds for the reading, which returns a change that the caller has to run.
 */
namespace LumenCat.Game;

// Visits to other players' cats, and likes.
public sealed partial class ManagerData
{
    public IEnumerator getAllCatListDataOther(string otherUUID) =>
        Post("getAllCatListDataOther").WithPlayerId().Field("otherUUID", otherUUID).Reconnects().Echoes()
            .Reply(ListOr("catListOther", records => ReadHost(records), "null "));

    /// <summary>
    /// ReadThenApply accepts an empty list, so the count is tested as well: a reply without any
    /// visit fails.
    /// </summary>
    public IEnumerator visitFriend(string friendUUID) =>
        Post("visitFriend").WithSession().Field("friendUUID", friendUUID).WatchesSession().Reply(ListOr("visitFriend", visits =>
            ReplyRecord.ReadThenApply(visits, visit =>
                visit.SetList("catData", Player.newFriend.catList, ReadVisitedCat)
                + visit.SetText("friendUUID", id => Player.newFriend.friendUUID = id))
            && visits.Count > 0, "Not "));

    /// <summary>
    /// The answer is written to the log and changes nothing in Player.
    /// </summary>
    public IEnumerator checkLikeCat(string catUUID) =>
        Post("checkLikeCat").WithPlayerId().Field("catUUID", catUUID).Truth(isLiked => Log.Info(isLiked ? "true" : "false"));

    /// <summary>Likes the cat, or withdraws the like.</summary>
    public IEnumerator addLikeCat(string catUUID) => Post("addLikeCat").WithSession().Field("catUUID", catUUID).Acknowledged();

    public IEnumerator getShowLikedCatList() =>
        Post("getShowLikedCatList").WithPlayerId().Json(root => Refill(root, "likedCats", Player.likeCatList, record => new likeCat
        {
            playerName = record.Text("playerName"),
            playerUUID = record.Text("playerUUID"),
            catUUID = record.Text("catUUID"),
            catName = record.Text("catName"),
            catRank = record.Text("catRank"),
            slotDNA = record.Text("slotDNA"),
        }));

    public IEnumerator getLikedCatList() => AskForCatIds("getLikedCatList", root => ReadCatIds(root, "getLikedCatList", ids => Player.likeCatListID = ids)());

    /// <summary>
    /// The reply's key is "getGiftCatsList", with an s that the request's word lacks, so the two
    /// cannot share one constant. The ids lie at the root, and the trailing call makes the change
    /// at once.
    /// </summary>
    public IEnumerator getGiftCatList() => AskForCatIds("getGiftCatList", root => ReadCatIds(root, "getGiftCatsList", ids => Player.giftCatListID = ids)());

    /// <summary>
    /// Here the ids lie inside records, so both lists are read before either replaces the one in
    /// Player.
    /// </summary>
    public IEnumerator getLikedAndGiftCatList() => AskForCatIds("getLikedAndGiftCatList", root =>
        ReplyRecord.ReadThenApply(root.Records("getLikedAndGiftCatList"), record =>
            ReadCatIds(record, "GiftCats", ids => Player.giftCatListID = ids) + ReadCatIds(record, "likedCats", ids => Player.likeCatListID = ids)));

    // Without a cat to show, the visit would open on the previous host's.
    private static bool ReadHost(IReadOnlyList<ReplyRecord> records)
    {
        var host = Player.otherFriend;
        // Works on locals so that a failed visit leaves the host as it was. Name and id start from
        // the present ones and survive when no record carries them; the cats start empty, so old
        // ones cannot count as a result.
        var (name, id, cats) = (host.friendName, host.friendUUID, new List<Cat>());
        foreach (var record in records)
        {
            record.Copy("playerName", ref name);
            record.Copy("playerUUID", ref id);
            // The last record with a "catList" decides: three cats in the first and an empty list
            // in the second leave none, and the visit fails.
            cats = record.Has("catList") ? ReadCats(record.Records("catList")) : cats;
        }

        if (cats.Count == 0)
        {
            return false;
        }

        (host.friendName, host.friendUUID, host.catList) = (name, id, cats);
        // Sorts the list just assigned, so it has to follow the assignment.
        host.SortCat();
        return true;
    }

    private static Cat ReadVisitedCat(ReplyRecord record) => new()
    {
        catName = record.Text("catName"),
        catUUID = record.Text("catUUID"),
        sortCat = record.Number("sortCat"),
        slotDNA = record.Text("slotDNA"),
        catRank = record.Text("catRank"),
    };

    /// <summary>Reads the key's cat ids now and hands them on later; nothing when the key is absent.</summary>
    private static Action ReadCatIds(ReplyRecord record, string key, Action<List<string>> write)
    {
        if (!record.Has(key))
        {
            return ReplyRecord.NoChange;
        }

        // One entry may hold several ids: "a1,b2" gives two. Entries without the field are passed
        // over.
        List<string> ids = [.. record.Records(key).Where(entry => entry.Has("catUUID")).SelectMany(entry => entry.Text("catUUID").Split(','))];
        return () => write(ids);
    }

    // Any reply but a failure code is a success here, also one with nothing to read.
    private IEnumerator AskForCatIds(string word, Action<ReplyRecord> read) => Post(word).WithPlayerId().Text(reply =>
    {
        if (ReplyRecord.Parse(reply) is { } root)
        {
            read(root);
        }
    });
}
