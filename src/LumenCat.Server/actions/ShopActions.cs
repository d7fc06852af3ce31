/*
 * Sells catalogue items singly, at the weekly sale's price or as a whole weekly set, and buys
 * items back. Single purchases go through Purchase, while a set is charged once as a whole; both
 * then call Deliver, which checks the holding limits, gives the items and counts the deed. The
 * form supplies ids, week and counts, never a price.
 */
namespace LumenCat.Server;

/// <summary>Buying and selling, always at the catalogue's prices.</summary>
internal static class ShopActions
{
    private const string ToyType = "Cat Toy";

    private static readonly Reply NotOnSale = Reply.Refusal("-4");
    /// <summary>
    /// NextWeek is a known value of the form, but SetOnSale refuses it with its own answer.
    /// </summary>
    private static readonly Dictionary<string, int> WeeksAhead = new() { ["LastWeek"] = -1, ["ThisWeek"] = 0, ["NextWeek"] = 1 };

    [Action("buyItem")]
    public static Reply BuyItem(ActionContext context) => Buy(context.SignedIn(), Catalogue.Get(context.Form.Text("itemID")));

    [Action("buyExclusiveItem")]
    public static Reply BuyExclusiveItem(ActionContext context)
    {
        var player = context.SignedIn();
        var item = Catalogue.Get(context.Form.Text("itemID"));
        // Looks for the catalogue's own item; the weekly price is applied only afterwards, for the
        // charge.
        Refusal.Unless(SetOnSale(context).Items.Contains(item), NotOnSale);
        return Buy(player, item.InWeeklySale());
    }

    [Action("buyExclusiveSetItem")]
    public static Reply BuyExclusiveSetItem(ActionContext context)
    {
        var player = context.SignedIn();
        var set = SetOnSale(context);
        // The client names the set it means to buy, so a request for a set other than that week's
        // is refused instead of buying a different one.
        Refusal.Unless(set.Id == context.Form.Text("itemSetID"), NotOnSale);
        var count = Quantity(context.Form);
        // An overflow throws here instead of wrapping round to a small or negative charge.
        var charge = checked(set.Price * count);
        player.Pay(cash: charge);
        foreach (var item in set.Items)
        {
            Deliver(player, item, count);
        }

        return Reply.Record("buyCash", new { useCash = charge, balanceCash = player.Cash, itemList = player.BagRecords() });
    }

    [Action("sellItem")]
    public static Reply SellItem(ActionContext context)
    {
        var player = context.SignedIn();
        var item = Catalogue.Get(context.Form.Text("itemID"));
        Refusal.Unless(item.SellPrice > 0);

        // The button that sells all asks for a fixed, large count. What was handed out is never bought back.
        var count = Math.Min(context.Form.Int("number"), player.Holds(item.Id) - player.Granted(item.Id));
        var earned = checked(item.SellPrice * count);
        player.Take(item.Id, count);
        player.Earn(coins: earned);
        player.Did(Deed.Sell, count);
        return Reply.Record("sellItem", new { coin = earned, balanceCoin = player.Coins, itemList = player.BagRecords() });
    }

    /// <summary>Sells the player as many as the form asks for, and gives the record of the purchase.</summary>
    public static object Purchase(Player player, Item item)
    {
        // An item without a price above zero cannot be bought, so it is not given away free.
        Refusal.Unless(item.Price > 0);
        var count = Quantity(player.Context.Form);
        var charge = checked(item.Price * count);
        // The whole charge goes to one currency and the other gets 0.
        player.Pay(coins: item.IsPaidInCoins ? charge : 0, cash: item.IsPaidInCoins ? 0 : charge);
        Deliver(player, item, count);
        // The number is what was just bought, not what the player now holds.
        ItemRecord[] newItem = [item.Record() with { number = count }];
        return item.IsPaidInCoins
            ? new { useCoin = charge, balanceCoin = player.Coins, newItem }
            : new { useCash = charge, balanceCash = player.Cash, newItem };
    }

    private static Reply Buy(Player player, Item item) => Reply.Record(item.IsPaidInCoins ? "buyCoin" : "buyCash", Purchase(player, item));

    private static int Quantity(Form form) => form.Int("number", min: 1, max: Tuning.Shop.MaxPerPurchase);

    // The client warns only once the limit is held, so a purchase that merely crosses it goes through.
    private static void Deliver(Player player, Item item, int count)
    {
        var held = player.Holds(item.Id);
        // A toy passes only if none is held and exactly one is bought. For the rest only the count
        // before the purchase matters: with a limit of 99, a player who holds 98 may buy 10 and
        // end with 108, and is then refused the next time.
        Refusal.Unless(item.MainType == ToyType ? held + count == 1 : held < Tuning.Shop.MaxHeld);
        player.Give(item.Id, count);
        player.Did(Deed.Buy, count);
    }

    private static WeeklySet SetOnSale(ActionContext context)
    {
        var weeksAhead = WeeksAhead[context.Form.OneOf("weekly", WeeksAhead.Keys)];
        // Last week's set can still be bought; next week's can be seen but not bought.
        Refusal.Unless(weeksAhead <= 0, NotOnSale);
        return WeeklySet.On(context.Day, weeksAhead);
    }
}
