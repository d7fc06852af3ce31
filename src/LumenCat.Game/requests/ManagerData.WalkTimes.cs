/*
 * Reads how long cats rest after a walk, and restores stamina for cash. Replies about one cat go
 * through RestingCat, which finds the room cat by the record's id, and the rest ends up in that
 * cat's staminaTimeStamp. The general cooldown and the price of stamina are single numbers,
 * requested through Quietly.
 */
namespace LumenCat.Game;

// The rest that follows a walk, and buying it off.
public sealed partial class ManagerData
{
    public IEnumerator cooldownTimeAdventure() =>
        Quietly(Post("cooldownTimeAdventure")).Reconnects().Number(seconds => Player.cooldownAdventure = seconds);

    /// <summary>
    /// Matches ids directly instead of through RestingCat, so a record with no id or an unknown one
    /// changes nothing and raises no error.
    /// </summary>
    public IEnumerator getAllCatsAdventureTime() => Post("getAllCatsAdventureTime").WithPlayerId().Reconnects().Records("allCatsAdventureTime", record =>
        All(Player.catList.Where(cat => record.Has("catUUID") && cat.catUUID == record.Text("catUUID")).Select(cat => ReadRest(record, "adventureTime", cat))));

    public IEnumerator getCatAdventureTime(string catUUID) => Post("getCatAdventureTime").WithPlayerId().Field("catUUID", catUUID).Reconnects().WatchesSession()
        .RecordList("catAdventureTime", records => ReadRest(records, "adventureTime"));

    public IEnumerator getStamina(string catUUID) => Post("getStamina").WithSession().Field("catUUID", catUUID)
        .RecordList("adventureStamina", records => ReadRest(records, "staminaTimeStamp"));

    public IEnumerator useStamina(string catUUID) => Post("useStamina").WithSession().Field("catUUID", catUUID).Acknowledged();

    public IEnumerator addStaminaPoint(string catUUID) =>
        Post("addStaminaPoint").WithSession().Field("catUUID", catUUID).Announces($"catUUID : {catUUID}").Records("addStaminaPoint", record =>
        {
            var cash = record.SetNumber("playerCash", cash => Player.playerCash = cash);
            // The cat's new values, 1 stamina and no rest, are set here and not read from the
            // reply. The cash is updated even when the cat is not found.
            return RestingCat(record) is { } cat ? cash + (() => (cat.staminaPoint, cat.staminaTimeStamp) = (1, 0)) : cash;
        });

    public IEnumerator priceAddStamina() => Quietly(Post("priceAddStamina")).Number(price =>
    {
        // Stored first, because ShowStaminaPrice is not handed the price.
        priceStamina = price;
        App.Scene.Singleton<UIManager>()?.ShowStaminaPrice();
    });

    /// <summary>The rest and its price fail on these replies without a word in the log.</summary>
    private static Request Quietly(Request request)
    {
        string[] refusals = ["", "-1", "-2", "-3", "false"];
        return refusals.Aggregate(request, (quiet, reply) => quiet.When(reply, () => false));
    }

    private static void CopyRest(ReplyRecord record, string key, Cat cat) => ReadRest(record, key, cat)();

    /// <summary>
    /// Whatever the key, the number lands in staminaTimeStamp, so "adventureTime" and
    /// "staminaTimeStamp" overwrite each other.
    /// </summary>
    private static Action ReadRest(ReplyRecord record, string key, Cat cat) => record.SetNumber(key, rest => cat.staminaTimeStamp = rest);

    private static bool ReadRest(IReadOnlyList<ReplyRecord> records, string key)
    {
        if (records is [var first, ..] && RestingCat(first) is { } cat)
        {
            CopyRest(first, key, cat);
        }

        // An empty list is a success just when the player has no cats: no records with three cats
        // fails, no records with no cats passes. One record for an unknown cat passes and changes
        // nothing.
        return records.Count > 0 || Player.catList.Count == 0;
    }

    /// <summary>
    /// A missing id is an error once the player has a cat; with an empty cat list it is tolerated.
    /// </summary>
    private static Cat? RestingCat(ReplyRecord record) =>
        record.Has("catUUID") || Player.catList.Count == 0 ? RoomCat(record.Text("catUUID")) : throw new MalformedReplyException("catUUID", "a cat's id");
}
