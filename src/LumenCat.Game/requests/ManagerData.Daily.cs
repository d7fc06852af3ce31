namespace LumenCat.Game;

// The daily reward and the stamp calendar. The server has granted what these replies hold; the screens credit it.
public sealed partial class ManagerData
{
    private const string NothingToday = "0";
    private const string CalendarKey = "getDailyGiftList";

    public IEnumerator getDailyReward() => Post("getDailyReward").WithSession()
        .When(NothingToday, () =>
        {
            Player.dailyReward = new dailyReward();
            return null;
        })
        .Records("dailyReward", record =>
        {
            record.Copy("cash", ref Player.dailyReward.cash);
            record.Copy("coin", ref Player.dailyReward.coin);
            record.Copy("itemListReward", Player.dailyReward.itemList, ReadItem);
        });

    public IEnumerator getDailyGift() => PostForTodaysGift("getDailyGift").Records("getDailyGift", record => FillGift(Player.dailyGift, record));

    public IEnumerator getDailyGiftList() =>
        Post("getDailyGiftList").WithSession().Json(root => Refill(root, CalendarKey, Player.dailyGiftList, ReadCalendarDay));

    public IEnumerator getDailyGiftListAndDay() => PostForTodaysGift("getDailyGiftListAndDay").Records("getDailyGiftListAndDay", record =>
    {
        FillGift(Player.dailyGift, record);
        record.Copy(CalendarKey, Player.dailyGiftList, ReadCalendarDay);
    });

    private static dailyGift ReadCalendarDay(ReplyRecord record) => FillGift(new dailyGift(), record);

    private static dailyGift FillGift(dailyGift gift, ReplyRecord record)
    {
        record.Copy("day", ref gift.day);
        foreach (var entry in record.Records("itemList"))
        {
            entry.Copy("itemType", ref gift.mainType);
            entry.Copy("itemID", ref gift.subType);
            entry.Copy("number", ref gift.number);
        }

        return gift;
    }

    private Request PostForTodaysGift(string word) => Post(word).WithSession().When(NothingToday, () =>
    {
        (Player.dailyGift.mainType, Player.dailyGift.subType, Player.dailyGift.number) = ("", "", 0);
        return null;
    });
}
