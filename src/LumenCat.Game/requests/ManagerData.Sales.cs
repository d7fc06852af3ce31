/*
 * Loads the offers of yesterday, today and tomorrow, the exclusive sets of last, this and next
 * week, and the weekly sale's cooldown into Player. Offers and set items are both read by
 * ReadOffer, and each reply's lists are joined into one change per record.
 */
namespace LumenCat.Game;

// The daily offers and the weekly sets, which are the same for every player.
public sealed partial class ManagerData
{
    public IEnumerator GetSpecialDailySellItem() => Post("GetSpecialDailySellItem").Echoes().Records("GetSpecialDailySellItem", record =>
        record.SetList("yesterdayItem", Player.specialSellYesterday, ReadOffer)
        + record.SetList("todayItem", Player.specialSellToday, ReadOffer)
        + record.SetList("tomorrowItem", Player.specialSellTomorrow, ReadOffer));

    public IEnumerator GetExclusiveItemList() => Post("GetExclusiveItemList").Echoes().Records("GetExclusiveItemList", record =>
        ReadWeeklySet(record, "lastWeekItem", Player.ExclusiveLastWeek)
        + ReadWeeklySet(record, "thisWeekItem", Player.ExclusiveThisWeek)
        + ReadWeeklySet(record, "nextWeekItem", Player.ExclusiveNextWeek));

    public IEnumerator GetWeelySellTimeStamp()
    {
        string[] silentFailures = ["", "-1", "-2", "-3", "false"];
        // Adds one When rule per listed reply to the same request, five in all, each ending in
        // failure.
        return silentFailures.Aggregate(Post("GetWeelySellTimeStamp"), (request, reply) => request.When(reply, () => false))
            .Reconnects().Number(seconds => Player.cooldownWeelySell = seconds);
    }

    /// <summary>
    /// Rarity is read here because FillItemKind leaves it out. Count and position are not read for
    /// an offer.
    /// </summary>
    private static item ReadOffer(ReplyRecord record) => FillItemKind(new item { rarity = record.Text("rarity"), price = record.Text("price") }, record);

    /// <summary>
    /// The key is also a prefix: "thisWeekItem" leads to "thisWeekItemID", "thisWeekItemName" and
    /// "thisWeekItemSetPrice".
    /// </summary>
    private static Action ReadWeeklySet(ReplyRecord record, string key, SetItemExclusiveSell set) =>
        record.SetList(key, set.ItemSet, ReadOffer)
        + record.SetText($"{key}ID", id => set.setID = id)
        + record.SetText($"{key}Name", name => set.setName = name)
        + record.SetNumber($"{key}SetPrice", price => set.setPrice = price);
}
