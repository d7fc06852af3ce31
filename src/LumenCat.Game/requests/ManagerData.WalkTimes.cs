namespace LumenCat.Game;

// The rest that follows a walk, and buying it off.
public sealed partial class ManagerData
{
    public IEnumerator cooldownTimeAdventure() => Post("cooldownTimeAdventure").Reconnects().Number(seconds => Player.cooldownAdventure = seconds);

    public IEnumerator getAllCatsAdventureTime() => Post("getAllCatsAdventureTime").WithPlayerId().Reconnects().Records("allCatsAdventureTime", record =>
    {
        foreach (var cat in Player.catList.Where(cat => record.Has("catUUID") && cat.catUUID == record.Text("catUUID")))
        {
            record.Copy("adventureTime", ref cat.staminaTimeStamp);
        }
    });

    public IEnumerator getCatAdventureTime(string catUUID) => Post("getCatAdventureTime").WithPlayerId().Field("catUUID", catUUID).Reconnects().WatchesSession()
        .RecordList("catAdventureTime", records => ReadRest(records, "adventureTime"));

    public IEnumerator getStamina(string catUUID) => Post("getStamina").WithSession().Field("catUUID", catUUID)
        .RecordList("adventureStamina", records => ReadRest(records, "staminaTimeStamp"));

    public IEnumerator useStamina(string catUUID) => Post("useStamina").WithSession().Field("catUUID", catUUID).Acknowledged();

    public IEnumerator addStaminaPoint(string catUUID) =>
        Post("addStaminaPoint").WithSession().Field("catUUID", catUUID).Announces($"catUUID : {catUUID}").Records("addStaminaPoint", record =>
        {
            record.Copy("playerCash", ref Player.playerCash);
            if (RestingCat(record) is { } cat)
            {
                (cat.staminaPoint, cat.staminaTimeStamp) = (1, 0);
            }
        });

    // TODO: call UIManager.ShowStaminaPrice once the price is stored.
    public IEnumerator priceAddStamina() => Post("priceAddStamina").Number(price => priceStamina = price);

    private static bool ReadRest(IReadOnlyList<ReplyRecord> records, string key)
    {
        if (records is [var first, ..] && RestingCat(first) is { } cat)
        {
            first.Copy(key, ref cat.staminaTimeStamp);
        }

        return records.Count > 0 || Player.catList.Count == 0;
    }

    private static Cat? RestingCat(ReplyRecord record) =>
        record.Has("catUUID") || Player.catList.Count == 0 ? RoomCat(record.Text("catUUID")) : throw new MalformedReplyException("catUUID", "a cat's id");
}
