/*
 * Works out the daily and weekly offers from the day number, without storing them. Yesterday,
 * tomorrow and the neighbouring weeks come from the same calculations with a shifted day or week,
 * so today's preview of tomorrow matches what is shown then, as long as the catalogue stays the
 * same.
 */
namespace LumenCat.Server;

/// <summary>What is on offer today and this week, the same for every player.</summary>
internal static class SaleActions
{
    [Action("GetSpecialDailySellItem")]
    [OnlyReads]
    public static Reply GetSpecialDailySellItem(ActionContext context) => Reply.Record("GetSpecialDailySellItem", new
    {
        yesterdayItem = DailyOffers(context.Day - 1),
        todayItem = DailyOffers(context.Day),
        tomorrowItem = DailyOffers(context.Day + 1),
    });

    [Action("GetExclusiveItemList")]
    [OnlyReads]
    public static Reply GetExclusiveItemList(ActionContext context)
    {
        var record = new Dictionary<string, object>();
        foreach (var (key, weeksAhead) in new[] { ("lastWeekItem", -1), ("thisWeekItem", 0), ("nextWeekItem", 1) })
        {
            var set = WeeklySet.On(context.Day, weeksAhead);
            record[key] = set.Items.Select(item => Offer(item.InWeeklySale()));
            record[$"{key}ID"] = set.Id;
            record[$"{key}Name"] = set.Name;
            record[$"{key}SetPrice"] = set.Price;
        }

        return Reply.Record("GetExclusiveItemList", record);
    }

    /// <summary>
    /// Seconds left until the next weekly set: if the change falls on day 10 and the time is second
    /// 863,000, the answer is 864,000 - 863,000 = 1,000.
    /// </summary>
    [Action("GetWeelySellTimeStamp")]
    [OnlyReads]
    public static Reply GetWeeklySellTimeStamp(ActionContext context) => (WeeklySet.NextChange(context.Day) * TimeSpan.SecondsPerDay) - context.Seconds;

    private static ItemRecord Offer(Item item) => item.Record() with { price = item.Price };

    private static IEnumerable<ItemRecord> DailyOffers(int day)
    {
        // ToArray makes a copy, so the shuffle leaves the catalogue's own order alone.
        var stock = Catalogue.All.Where(item => !item.IsPaidInCoins && item.Cash > 0).ToArray();
        // The day is the seed, so the same stock in the same order gives the same offers on each
        // call. Adding, removing or reordering cash items can change even today's picks.
        new Random(day).Shuffle(stock);
        return stock.Take(Tuning.Shop.DailyOffers).Select(Offer);
    }
}
