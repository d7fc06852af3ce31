/*
 * Reports a player's coins and cash, and spends them on catalogue items. UseCoin and UseCash both
 * go through Spend, which finds the item and leaves the payment to ShopActions.Purchase, whose
 * result becomes the reply.
 */
namespace LumenCat.Server;

/// <summary>Reading and changing the two balances.</summary>
internal static class WalletActions
{
    [Action("getCoin")]
    [OnlyReads]
    public static Reply GetCoin(ActionContext context) => context.Named().Coins;

    [Action("getCash")]
    [OnlyReads]
    public static Reply GetCash(ActionContext context) => context.Named().Cash;

    [Action("getCashTopup")]
    [OnlyReads]
    public static Reply GetCashTopup(ActionContext context) => Reply.Record("getCashTopup", new { playerCash = context.SignedIn().Cash });

    [Action("addCoin")]
    public static Reply AddCoin(ActionContext context)
    {
        var player = context.SignedIn();
        // The amount below comes straight from the form, so only a server set up for developers
        // may grant it.
        Refusal.Unless(context.Settings.IsDeveloper);
        player.Earn(coins: context.Form.Int("value"));
        return Reply.Record("addCoin", new { playerUUID = player.Id, balanceCoin = player.Coins });
    }

    [Action("useCoin")]
    public static Reply UseCoin(ActionContext context) => Spend(context, "useCoin", inCoins: true);

    [Action("useCash")]
    public static Reply UseCash(ActionContext context) => Spend(context, "useCash", inCoins: false);

    // The form's "value" is the client's idea of the price, and is never read.
    private static Reply Spend(ActionContext context, string key, bool inCoins)
    {
        var player = context.SignedIn();
        var item = Catalogue.Get(context.Form.Text("itemID"));
        // The action word must match the item's currency: an item priced in cash that is sent to
        // useCoin is refused before Purchase runs.
        Refusal.Unless(item.IsPaidInCoins == inCoins);
        return Reply.Record(key, ShopActions.Purchase(player, item));
    }
}
