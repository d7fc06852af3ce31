/*
 * Sends feeding, play and petting, and copies the care values in the replies to the matching cat
 * in Player.catList. Feeding and play replies carry a full status, which setCatStatus reads
 * together with the daily limit flags. The add requests return one value each and go through
 * AddCareValue. Both paths meet in ApplyToCat, which finds the cat by the id in the reply rather
 * than the one sent.
 */
namespace LumenCat.Game;

// Feeding, play and petting, and the care values that they change.
public sealed partial class ManagerData
{
    /// <summary>The result of feeding a cat that will not eat.</summary>
    public const string CatIsFull = "full";

    /// <summary>
    /// Sends nothing: it parses a reply that another request has received, and yields whether it
    /// could be read.
    /// </summary>
    public IEnumerator setCatStatus(string? wwwtext)
    {
        // Kept apart from isRead because an empty "catStatus" list is logged and yet yields true.
        var isEmpty = false;
        var isRead = ReadList(wwwtext, "catStatus", records =>
        {
            isEmpty = records.Count == 0;
            ApplyToCat(records, ReadStatus);
        });
        if (!isRead || isEmpty)
        {
            Log.Warning(wwwtext ?? "");
        }

        yield return isRead;
    }

    public IEnumerator feedCatFood(string catUUID, string itemID, string foodStatus) =>
        PostForCat("feedCatFood", catUUID).Field("itemID", itemID).Field("foodStatus", foodStatus).Reply(reply =>
        {
            Log.Info($" setCatStatus:{reply}");
            // The plain text "false" means the cat will not eat and becomes CatIsFull. For any
            // other reply the result is whether setCatStatus could read it, so callers must be
            // ready for a string as well as a bool.
            return reply == "false" ? CatIsFull : new RequestRunner(this, setCatStatus(reply)).Succeeded;
        });

    public IEnumerator playCatWithToy(string catUUID) => PostForCat("playCatWithToy", catUUID).Reply(HandOnStatus);

    public IEnumerator playCatAddFriendship(string catUUID) => PostForCat("playCatAddFriendship", catUUID).Reply(HandOnStatus);

    public IEnumerator playCatAddHappiness(string catUUID, string happyType) =>
        PostForCat("playCatAddHappiness", catUUID).Field("happyType", happyType).Reply(HandOnStatus);

    /// <summary>
    /// Updates the four care values only; the limit flags keep their last state.
    /// </summary>
    public IEnumerator getCatStatus(string catUUID) =>
        Post("getCatStatus").Field("catUUID", catUUID).WatchesSession().RecordList("catStatus", records => ApplyToCat(records, ReadCareValues));

    /// <summary>
    /// The amount sent is not added locally. With friendship at 40 and a value of 5, a reply of 42
    /// stores 42.
    /// </summary>
    public IEnumerator addFriendship(string catUUID, int value) =>
        AddCareValue(PostForCat("addFriendship", catUUID), value, "friendship", (cat, sent) => cat.friendship = sent);

    public IEnumerator addHappiness(string catUUID, int value) => AddCareValue(
        Post("addHappiness").WithSession().Field("CatUUID", catUUID).WatchesSession(), value, "happiness", (cat, sent) => cat.happiness = sent);

    public IEnumerator addSatiety(string catUUID, int value) =>
        AddCareValue(PostForCat("addSatiety", catUUID).WatchesSession(), value, "satiety", (cat, sent) => cat.satiety = sent);

    public IEnumerator addPopularity(string catUUID, int value) =>
        AddCareValue(PostForCat("addPopularity", catUUID).WatchesSession(), value, "popularity", (cat, sent) => cat.popularity = sent);

    /// <summary>
    /// The key is used twice: it names the list in the reply, and the number inside that list's
    /// first record.
    /// </summary>
    private static IEnumerator AddCareValue(Request request, int value, string key, Action<Cat, int> store) =>
        request.Field("value", value).RecordList(key, records => ApplyToCat(records, (record, cat) => record.SetNumber(key, sent => store(cat, sent))));

    /// <summary>Reads the first record alone, then applies it to the room cat that it names. No record, or no such cat, is still a success.</summary>
    private static bool ApplyToCat(IReadOnlyList<ReplyRecord> records, Func<ReplyRecord, Cat, Action> read)
    {
        if (records is [var record, ..])
        {
            // The id is required even though an unknown cat is tolerated, since without it the
            // record cannot be placed.
            var id = record.Has("catUUID") ? record.Text("catUUID") : throw new MalformedReplyException("catUUID", "there");
            if (RoomCat(id) is { } cat)
            {
                // The reader runs in full before the change it returns is invoked, so a field that
                // throws leaves the cat untouched.
                read(record, cat)();
            }
        }

        return true;
    }

    private static Action ReadCareValues(ReplyRecord record, Cat cat) =>
        record.SetNumber("friendship", value => cat.friendship = value)
        + record.SetNumber("happiness", value => cat.happiness = value)
        + record.SetNumber("satiety", value => cat.satiety = value)
        + record.SetNumber("popularity", value => cat.popularity = value);

    /// <summary>
    /// Extends the care values with the limit flags, so a new care value added to ReadCareValues is
    /// picked up here too.
    /// </summary>
    private static Action ReadStatus(ReplyRecord record, Cat cat) =>
        ReadCareValues(record, cat)
        + record.SetFlag("fPlayMax", isMax => cat.fPlayMax = isMax)
        + record.SetFlag("fFoodMax", isMax => cat.fFoodMax = isMax)
        + record.SetFlag("fTreatMax", isMax => cat.fTreatMax = isMax)
        + record.SetFlag("fPlayToyMax", isMax => cat.fPlayToyMax = isMax)
        + record.SetFlag("hPlayToyMax", isMax => cat.hPlayToyMax = isMax);

    /// <summary>
    /// The result is true whatever the status holds, because setCatStatus runs as its own routine
    /// and its outcome is not passed back.
    /// </summary>
    private object HandOnStatus(string reply)
    {
        StartRoutine(setCatStatus(reply));
        return true;
    }
}
