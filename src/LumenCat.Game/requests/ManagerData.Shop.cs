/*
 * Posts purchases and sales and mirrors their outcome in Player. Single items, ordinary or
 * exclusive, end in ReadPurchase, which fills the Player.newItem set by the caller and then
 * applies the charges. A whole set and a sale refill the bag from the reply instead and leave
 * newItem alone. ForWeek adds the week to both exclusive purchases and answers the code for an
 * item not on sale.
 */
using static LumenCat.Game.LocalizationManager;

namespace LumenCat.Game;

// Buying and selling.
public sealed partial class ManagerData
{
    private const string NotOnSaleCode = "-4";

    /// <summary>Fills the item that the caller has placed in <see cref="PlayerData.newItem"/>.</summary>
    public IEnumerator buyItem(string itemID, int number) => PostItem("buyItem", itemID, number).Json(ReadPurchase);

    /// <inheritdoc cref="buyItem"/>
    public IEnumerator buyExclusiveItem(string itemID, int number, string weekly) =>
        ForWeek(PostItem("buyExclusiveItem", itemID, number), weekly).Json(ReadPurchase);

    public IEnumerator buyExclusiveSetItem(string itemSetName, int number, string weekly) =>
        ForWeek(Post("buyExclusiveSetItem").WithSession().Field("itemSetID", itemSetName).Field("number", number), weekly)
            .OnRefused(_ => ShowShopNotice("WarningWindow_22")).Echoes(" : ").Records("buyCash", record => ReadItemList(record) + CopyCashCharge(record));

    public IEnumerator sellItem(string itemID, int number) =>
        PostItem("sellItem", itemID, number).Announces($"itemID : {itemID}").Announces($"number : {number}").Echoes(" : ").Records("sellItem", record =>
            ReadItemList(record) + record.SetNumber("coin", coins => Player.getCoin = coins) + record.SetNumber("balanceCoin", coins => Player.playerCoin = coins));

    private static Request ForWeek(Request purchase, string weekly) => purchase.Field("weekly", weekly).When(NotOnSaleCode, () =>
    {
        ShowShopNotice("WarningWindow_21");
        return false;
    });

    /// <summary>
    /// Hands over lookups instead of finished texts, so each is localized when the notification
    /// calls it.
    /// </summary>
    private static void ShowShopNotice(string key) => UIManager.instance.OpenNotificationText(() => Localize("Notification"), () => Localize(key));

    private static object ReadPurchase(ReplyRecord root)
    {
        // When both keys are present, "buyCoin" is the one read.
        var records = root.Records(root.Has("buyCoin") ? "buyCoin" : "buyCash");
        var bought = records.SelectMany(record => record.Records("newItem")).ToList();
        // At least one new item needs an id; otherwise the purchase fails with newItem and the
        // balances untouched.
        if (!bought.Exists(record => record.Text("itemID").Length > 0))
        {
            return false;
        }

        // Read before newItem is written, so that a malformed charge stops the purchase first.
        var charges = All(records.Select(record => CopyCoinCharge(record) + CopyCashCharge(record)));
        // Every new item is read once into a spare before the shown one is touched, so that a bad record leaves it as it was.
        bought.ForEach(record => FillItem(new item(), record));
        // Several new items fill the same object in turn, so for a key they all carry the last one
        // stands.
        bought.ForEach(record => FillItem(Player.newItem, record));
        charges();
        return true;
    }
}
