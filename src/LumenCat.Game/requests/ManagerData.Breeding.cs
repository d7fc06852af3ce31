namespace LumenCat.Game;

// Breeding, and changing a cat's gender.
public sealed partial class ManagerData
{
    public IEnumerator catBreedingPrice(string catUUIDFemale, string catUUIDMale) =>
        Post("catBreedingPrice").Field("catUUIDFemale", catUUIDFemale).Field("catUUIDMale", catUUIDMale).Number(price => Player.priceBreeding = price);

    /// <summary>The caller mirrors the price paid and the room taken.</summary>
    public IEnumerator catBreeding(string catUUIDFemale, string catUUIDMale) =>
        Post("catBreeding").WithSession().Field("catUUIDFemale", catUUIDFemale).Field("catUUIDMale", catUUIDMale)
            .OnSend(() => Log.Info($"mainurl {mainurl}"))
            .Reply(reply =>
            {
                var hasKitten = false;
                foreach (var record in RecordsOrLog(reply, "newCat") ?? [])
                {
                    hasKitten |= MirrorNewCat(record);
                    record.Copy("sortCat", ref Player.newCat.sortCat);
                    record.Copy("catRank", ref Player.newCat.catRank);
                    record.Copy("catHidden", ref Player.newCat.catHidden);
                }

                return hasKitten;
            });

    /// <summary>Only the DNA text changes; the decoded genes follow when the cat is next loaded.</summary>
    public IEnumerator changeGender(string catUUID) => Post("changeGender").WithSession().Field("catUUID", catUUID).Reply(reply =>
    {
        var records = RecordsOrLog(reply, "changeGender");
        records?.ForEach(record =>
        {
            Player.catList.FindAll(cat => cat.catUUID == catUUID).ForEach(cat => record.Copy("slotDNA", ref cat.slotDNA));
            record.Copy("playerCash", ref Player.playerCash);
        });
        return records is not null;
    });
}
