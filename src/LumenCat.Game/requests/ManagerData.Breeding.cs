/*
 * Asks the price of a breeding, carries it out, and changes a cat's gender. A newborn cat is
 * written to Player.newCat through the same ReadNewCat that scanning uses, while a gender change
 * edits cats already in Player.catList.
 */
namespace LumenCat.Game;

// Breeding, and changing a cat's gender.
public sealed partial class ManagerData
{
    public IEnumerator catBreedingPrice(string catUUIDFemale, string catUUIDMale) =>
        Post("catBreedingPrice").WithSession().Field("catUUIDFemale", catUUIDFemale).Field("catUUIDMale", catUUIDMale).Number(price => Player.priceBreeding = price);

    /// <summary>The caller mirrors the price paid and the room taken.</summary>
    public IEnumerator catBreeding(string catUUIDFemale, string catUUIDMale) =>
        Post("catBreeding").WithSession().Field("catUUIDFemale", catUUIDFemale).Field("catUUIDMale", catUUIDMale)
            .OnSend(() => Log.Info($"mainurl {mainurl}"))
            .Reply(reply =>
            {
                // A reply without "newCat" is logged and treated as an empty list, so the result
                // is false instead of an exception.
                var records = RecordsOrLog(reply, "newCat") ?? [];
                // ReadNewCat covers the fields shared with a scanned cat; the three added here
                // come only with breeding.
                ReplyRecord.ReadThenApply(records, record => ReadNewCat(record)
                    + record.SetNumber("sortCat", order => Player.newCat.sortCat = order)
                    + record.SetText("catRank", rank => Player.newCat.catRank = rank)
                    + record.SetFlag("catHidden", isHidden => Player.newCat.catHidden = isHidden));
                return records.Exists(record => record.Has("catUUID"));
            });

    /// <summary>Only the DNA text changes; the decoded genes follow when the cat is next loaded.</summary>
    public IEnumerator changeGender(string catUUID) => Post("changeGender").WithSession().Field("catUUID", catUUID).Reply(reply =>
    {
        var records = RecordsOrLog(reply, "changeGender");
        // A missing key gives false before anything is applied. The cat is matched by the id that
        // was sent, not by one in the reply.
        return records is not null && ReplyRecord.ReadThenApply(records, record =>
            record.SetText("slotDNA", dna => Player.catList.FindAll(cat => cat.catUUID == catUUID).ForEach(cat => cat.slotDNA = dna))
            + record.SetNumber("playerCash", cash => Player.playerCash = cash));
    });
}
