/*
 * Reads the daily reward, today's gift and the gift calendar into Player. A reply of "0" takes a
 * separate path that clears what the previous reply left. ReadGift does the reading for today's
 * gift and for calendar days, so both understand the same fields.
 */
namespace LumenCat.Game;

// The daily reward and the stamp calendar. The server has granted what these replies hold; the screens credit it.
public sealed partial class ManagerData
{
    private const string NothingToday = "0";
    private const string CalendarKey = "getDailyGiftList";

    public IEnumerator getDailyReward() => Post("getDailyReward").WithSession()
        .When(NothingToday, () =>
        {
            // A new object empties cash, coins and items in one step, so yesterday's reward cannot
            // be shown again.
            Player.dailyReward = new dailyReward();
            return null;
        })
        .Records("dailyReward", record =>
        {
            var reward = Player.dailyReward;
            return record.SetNumber("cash", cash => reward.cash = cash)
                + record.SetNumber("coin", coins => reward.coin = coins)
                + record.SetList("itemListReward", reward.itemList, ReadItem);
        });

    public IEnumerator getDailyGift() => PostForTodaysGift("getDailyGift").Records("getDailyGift", record => ReadGift(Player.dailyGift, record));

    public IEnumerator getDailyGiftList() =>
        Post("getDailyGiftList").WithSession().Json(root => Refill(root, CalendarKey, Player.dailyGiftList, ReadCalendarDay));

    /// <summary>
    /// One reply fills both targets: each record holds today's gift and, under CalendarKey, the
    /// calendar.
    /// </summary>
    public IEnumerator getDailyGiftListAndDay() => PostForTodaysGift("getDailyGiftListAndDay").Records("getDailyGiftListAndDay", record =>
        ReadGift(Player.dailyGift, record) + record.SetList(CalendarKey, Player.dailyGiftList, ReadCalendarDay));

    private static dailyGift ReadCalendarDay(ReplyRecord record) => FillGift(new dailyGift(), record);

    /// <summary>
    /// The change is applied at once because the gift is new and belongs to no list yet.
    /// </summary>
    private static dailyGift FillGift(dailyGift gift, ReplyRecord record)
    {
        ReadGift(gift, record)();
        return gift;
    }

    /// <summary>
    /// A gift has room for one item, so with several entries in "itemList" the last one's values
    /// remain.
    /// </summary>
    private static Action ReadGift(dailyGift gift, ReplyRecord record) =>
        record.SetNumber("day", day => gift.day = day) + All(record.Records("itemList").Select(entry =>
            entry.SetText("itemType", kind => gift.mainType = kind)
            + entry.SetText("itemID", id => gift.subType = id)
            + entry.SetNumber("number", number => gift.number = number)));

    /// <summary>
    /// Clears the gift in place and leaves its day as it was.
    /// </summary>
    private Request PostForTodaysGift(string word) => Post(word).WithSession().When(NothingToday, () =>
    {
        (Player.dailyGift.mainType, Player.dailyGift.subType, Player.dailyGift.number) = ("", "", 0);
        return null;
    });
}
