namespace LumenCat.Game;

// The daily offers and the weekly sets, which are the same for every player.
public sealed partial class ManagerData
{
    public IEnumerator GetSpecialDailySellItem() => Post("GetSpecialDailySellItem").Echoes().Records("GetSpecialDailySellItem", record =>
    {
        record.Copy("yesterdayItem", Player.specialSellYesterday, ReadOffer);
        record.Copy("todayItem", Player.specialSellToday, ReadOffer);
        record.Copy("tomorrowItem", Player.specialSellTomorrow, ReadOffer);
    });

    public IEnumerator GetExclusiveItemList() => Post("GetExclusiveItemList").Echoes().Records("GetExclusiveItemList", record =>
    {
        CopyWeeklySet(record, "lastWeekItem", Player.ExclusiveLastWeek);
        CopyWeeklySet(record, "thisWeekItem", Player.ExclusiveThisWeek);
        CopyWeeklySet(record, "nextWeekItem", Player.ExclusiveNextWeek);
    });

    public IEnumerator GetWeelySellTimeStamp()
    {
        string[] silentFailures = ["", "-1", "-2", "-3", "false"];
        return silentFailures.Aggregate(Post("GetWeelySellTimeStamp"), (request, reply) => request.When(reply, () => false))
            .Reconnects().Number(seconds => Player.cooldownWeelySell = seconds);
    }

    private static item ReadOffer(ReplyRecord record) => FillItemKind(new item { rarity = record.Text("rarity"), price = record.Text("price") }, record);

    private static void CopyWeeklySet(ReplyRecord record, string key, SetItemExclusiveSell set)
    {
        record.Copy(key, set.ItemSet, ReadOffer);
        record.Copy($"{key}ID", ref set.setID);
        record.Copy($"{key}Name", ref set.setName);
        record.Copy($"{key}SetPrice", ref set.setPrice);
    }
}
