/*
 * Pays the daily reward and stamps the gift calendar, each once a day for a player. Both pass
 * through TakeTurn and answer with a plain Done when there is nothing to give. Stamp serves two
 * actions, so whichever is called first takes the day's stamp and the other then gets Done.
 */
namespace LumenCat.Server;

/// <summary>The day's reward from the player's cats and the stamp calendar. Each is granted when first asked for that day.</summary>
internal static class DailyActions
{
    private const string CalendarFile = "DailyGifts.csv";

    /// <summary>
    /// The first cell of a row is skipped: a gift's day comes from its place in the file, so moving
    /// rows moves the gifts.
    /// </summary>
    private static readonly Present[] Calendar = [.. DataFiles.Rows(CalendarFile).Select(cells => Present.Read(cells.AsSpan(1)))];

    /// <summary>Stardust for the cats' friendship, and a snack with one more for each happy cat. Never coins: the pop-up can only show stardust.</summary>
    [Action("getDailyReward")]
    public static Reply GetDailyReward(ActionContext context)
    {
        var player = context.SignedIn();
        if (!TakeTurn(player, "DailyReward"))
        {
            return Reply.Done;
        }

        var cats = player.Cats();
        // The fraction is dropped: at 100 friendship per cash, a sum of 250 would add 2.
        var friendshipCash = (int)(cats.Sum(cat => cat.Friendship) / Tuning.Rewards.FriendshipPerCash);
        var cash = Math.Min(Tuning.Rewards.MaxDailyCash, Tuning.Rewards.DailyCash + friendshipCash);
        var snackCount = Math.Min(Tuning.Rewards.MaxSnacks, 1 + cats.Count(cat => cat.Happiness >= Tuning.Rewards.HappyFrom));
        // Sorting by random numbers shuffles the items, so no snack is picked twice, and a short
        // catalogue simply gives fewer. ToList fixes the choice; without it the query would run
        // again for the reply and name other snacks than those given.
        var snacks = Catalogue.All.Where(item => item is { MainType: "Cat Food" or "Cat Treat", Coins: > 0 })
            .OrderBy(_ => context.Random.Next()).Take(snackCount).ToList();

        player.Earn(cash: cash);
        snacks.ForEach(snack => player.Give(snack.Id));
        return Reply.Record("dailyReward", new { cash, coin = 0, itemListReward = snacks.Select(snack => snack.Record() with { number = 1 }) });
    }

    [Action("getDailyGift")]
    public static Reply GetDailyGift(ActionContext context) =>
        Stamp(context.SignedIn()) is { } today ? Reply.Record("getDailyGift", today) : Reply.Done;

    [Action("getDailyGiftList")]
    [OnlyReads]
    public static Reply GetDailyGiftList(ActionContext context)
    {
        context.SignedIn();
        return Reply.Records("getDailyGiftList", CalendarRecords());
    }

    [Action("getDailyGiftListAndDay")]
    public static Reply GetDailyGiftListAndDay(ActionContext context) =>
        Stamp(context.SignedIn()) is { } today
            ? Reply.Records("getDailyGiftListAndDay", [today, new { getDailyGiftList = CalendarRecords() }])
            : Reply.Done;

    /// <summary>
    /// The tutorial is tested first, so asking too early does not use up the day's turn. The tally
    /// is kept by day, and only the call that brings it to 1 wins.
    /// </summary>
    private static bool TakeTurn(Player player, string name) => player.HasPassedTutorial && player.AddToTally(name, period: player.Context.Day) == 1;

    // A missed day costs no stamp, and a full calendar starts again.
    private static object? Stamp(Player player)
    {
        if (!TakeTurn(player, "DailyGift"))
        {
            return null;
        }

        // The place depends on stamps collected, not on the date, and must be read before Did adds
        // one. In a calendar of 28 gifts, 27 earlier stamps give the last gift and 28 give the
        // first again.
        var index = player.TimesDone(Deed.CollectDailyGift) % Calendar.Length;
        Calendar[index].GrantTo(player);
        player.Did(Deed.CollectDailyGift);
        return DayRecord(Calendar[index], index);
    }

    private static IEnumerable<object> CalendarRecords() => Calendar.Select(DayRecord);

    private static object DayRecord(Present present, int index) => new
    {
        day = index + 1,
        itemList = new[] { new { itemType = present.Kind, itemID = present.SubType, number = present.Count } },
    };
}
