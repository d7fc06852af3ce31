/*
 * Sells one catalogue item, one weekly piece or a whole weekly set, in a choice of quantities.
 * InitData or InitExclusiveData must run first: they set the id, unit price and currency that Show
 * displays and Buyitem later tests. A quantity button starts Buyitem, which checks the balance,
 * waits for Purchase to send the matching server request, and then closes the pop-up. The
 * catalogue row is looked up afresh from itemID at each use, and an id without a row stands for a
 * set.
 */
namespace LumenCat.Game;

/// <summary>The buy pop-up, through which every item and every weekly set is bought.</summary>
public sealed class CashPopUpControl : Component
{
    public const string FullSet = "Full Set";

    public static readonly int[] Quantities = [1, 5, 10, 25];

    private const int MostHeld = 99;

    public string itemID = "";
    public int itemPrice;
    public Picture itemePic = null!;
    public Label itemName = null!;

    /// <summary>One for each of <see cref="Quantities"/>.</summary>
    public List<(Button Button, Picture Currency, Label Total)> quantityButtons = [];
    public bool isToysObject;
    public bool isExclusive;
    /// <summary>
    /// InitData leaves this as it was, because Purchase sends it only for a set or a weekly piece.
    /// </summary>
    public string weekExclusive = "";

    private bool isPaidInCoins;
    /// <summary>
    /// Makes further taps do nothing while a purchase runs. OnDisable clears it, so that a pop-up
    /// closed in the middle of a purchase can buy again when it is next opened.
    /// </summary>
    private bool isBuying;

    public static CashPopUpControl instance => App.Scene.Singleton<CashPopUpControl>()!;

    private static UIManager Ui => UIManager.instance;

    private static PlayerData Player => PlayerData.instance;

    private AllItemInGame? Row => ItemManager.instance.Find(itemID);

    public void InitData(string _itemID)
    {
        (itemID, isExclusive) = (_itemID, false);
        if (Row is not { } row)
        {
            Ui.HidenUICashPopUp();
            return;
        }

        (isPaidInCoins, isToysObject) = (row.itemCoin > 0, row.mainType == "Cat Toy");
        // The first price above zero wins, in the order coins, cash, special. With 0 coins, 30
        // cash and 50 special the price is 30, paid in cash; the currency rests on the same
        // itemCoin test, so the two agree. The result is also stored in the row, where item cells
        // read it. With no price above zero it is 0, and Buyitem then sends nothing.
        row.itemPrice = itemPrice = new[] { row.itemCoin, row.itemCash, row.specialPrice }.FirstOrDefault(price => price > 0);
        Show(() => ItemNames.Of(row), ItemManager.instance.IconOf(itemID));
    }

    /// <summary>
    /// Weekly goods are paid for in cash and keep every quantity button, whatever their type. The
    /// name passed in is used for a full set, or for a piece that has no catalogue row.
    /// </summary>
    public void InitExclusiveData(string _itemID, Func<string> item_Name, string itemType, int PriceSet, string week)
    {
        (itemID, itemPrice, weekExclusive, isExclusive, isPaidInCoins, isToysObject) = (_itemID, PriceSet, week, true, false, false);
        if (itemType == FullSet)
        {
            Show(item_Name, App.Resources.Texture("AllIcon/iconCostume/All_Icon"));
        }
        else
        {
            Show(() => Row is { } row ? ItemNames.Of(row) : item_Name(), ItemManager.instance.IconOf(itemID));
        }
    }

    /// <summary>Tests the price that is shown, sends the purchase, and closes the pop-up however that ends.</summary>
    public IEnumerator Buyitem(int _number)
    {
        if (isBuying)
        {
            yield break;
        }

        isBuying = true;
        Ui.ShowLoading();
        if (Player.itemlist.Exists(held => held.itemID == itemID && held.number >= MostHeld))
        {
            Ui.Notify("Notification", "WarningWindow_16");
        }

        var total = _number * itemPrice;
        if (total > (isPaidInCoins ? Player.playerCoin : Player.playerCash))
        {
            Ui.Notify("Notification", isPaidInCoins ? "WarningWindow_10" : "WarningWindow_11", total);
        }
        else if (total > 0)
        {
            // The request manager outlives every screen, so what is paid for still reaches the bag if the pop-up closes first.
            yield return ManagerData.instance.StartRoutine(Purchase(_number));
        }

        if (isToysObject)
        {
            MainShopControl.instance.subToyShopMenu.UpdateSetUpToyShopChild();
        }

        yield return Wait.FixedStep;
        Ui.UpdateUICoinAndCash();
        Ui.HidenLoading();
        Ui.HidenUICashPopUp();
    }

    protected override void OnCreate()
    {
        ClaimSingleton();
        foreach (var (quantity, choice) in Quantities.Zip(quantityButtons))
        {
            choice.Button.Clicked += () => StartRoutine(Buyitem(quantity));
        }
    }

    protected override void OnDisable() => isBuying = false;

    private IEnumerator Purchase(int number)
    {
        // Settled before the wait, because Row follows itemID, which may change if the pop-up is
        // opened for something else while the request runs. A set's id must match no catalogue
        // row, or the set would be requested as a single piece.
        var (server, isSet) = (ManagerData.instance, Row is null);
        Player.newItem = new item();
        var request = new RequestRunner(server,
            isSet ? server.buyExclusiveSetItem(itemID, number, weekExclusive)
            : isExclusive ? server.buyExclusiveItem(itemID, number, weekExclusive)
            : server.buyItem(itemID, number));
        yield return request.handle;

        // A set's reply has replaced the whole bag.
        if (request.Succeeded && !isSet)
        {
            ItemManager.instance.MageItem();
        }

        Ui.UpdateUICoinAndCash();
    }

    private void Show(Func<string> name, Texture? picture)
    {
        itemName.Follow(name);
        itemePic.Texture = picture;
        foreach (var (quantity, (button, currency, total)) in Quantities.Zip(quantityButtons))
        {
            // A toy is sold one at a time, so only its button for 1 stays.
            button.SetActive(quantity == 1 || !isToysObject);
            currency.Texture = isPaidInCoins ? SpriteManagerDLC.instance.shopCoin : SpriteManagerDLC.instance.shopCash;
            total.Text = (quantity * itemPrice).Grouped();
        }
    }
}
