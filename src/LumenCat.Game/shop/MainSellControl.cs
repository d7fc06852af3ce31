/*
 * Lists the bag's items by category and sells a chosen number of one of them. A tab picks the
 * category, a cell's click opens the popup for its item, and the popup's buttons give the count. A
 * sale that leaves some goes straight to the server request, while one that would leave none waits
 * for a yes. The chosen item, the count and the waiting flag are fields shared by these steps, so
 * the popup must be opened before a sale.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>Sells owned costumes and furniture for coins, and asks first when a sale would leave none.</summary>
public sealed class MainSellControl : Component
{
    /// <summary>
    /// Paired with subButtons by position, so a change of order here needs the same change in the
    /// tabs. The words are also compared with the items' main type and must match it exactly.
    /// </summary>
    public static readonly IReadOnlyList<string> subString =
    [
        "Back", "EarDeco", "Earring", "Forehead", "Glasses", "Hand", "Hat", "Neck",
        "Shirt", "TailDeco", "Cat Bed", "Decoration", "Floor", "Scratcher", "Ceiling", "Theme",
    ];

    public Tab[] subButtons = [];
    public string currentShopType = "";
    public CellPool icon_Content_panel = null!;
    public SceneObject showPopUpSell = null!;
    public Picture sellImage = null!;
    public Label sellName = null!, sellNumber = null!;
    public Label sell_1_price = null!, sell_5_price = null!, sell_10_price = null!, sell_all_price = null!;
    public SceneObject sell_1_price_bt = null!, sell_5_price_bt = null!, sell_10_price_bt = null!;
    public SceneObject confimeSellItem = null!;
    public string currentSub = subString[0];
    public string currentItemID = "";
    /// <summary>
    /// Holds the count between the question and the yes, since the confirming button passes none.
    /// </summary>
    public int countSellitem;
    /// <summary>
    /// True while a sale is running, so that a second one is not sent.
    /// </summary>
    public bool isWaitSell;

    public static MainSellControl instance => App.Scene.Singleton<MainSellControl>()!;

    /// <summary>
    /// Looked up anew at each read, so it follows currentItemID and changes in the bag; 0 when
    /// there is no record.
    /// </summary>
    private int HeldCount => ItemManager.Owned(currentItemID)?.number ?? 0;

    public void OpenSelectShop(string _text)
    {
        if (string.IsNullOrEmpty(_text))
        {
            return;
        }

        // The tab is matched by prefix, and the first match wins: "Ear" would light "EarDeco". The
        // list below is still filtered by the full text given.
        var selected = subString.FirstOrDefault(word => word.StartsWith(_text, StringComparison.Ordinal));
        foreach (var (tab, word) in subButtons.Zip(subString))
        {
            tab.Show(word == selected);
        }

        // Compared before currentSub changes. Opening the same category again, as after a sale,
        // skips the rewind.
        if (_text != currentSub)
        {
            icon_Content_panel.Rewind();
        }

        SetUpChild(_text);
        currentSub = _text;
    }

    public void SetUpChild(string _text)
    {
        currentShopType = _text;
        icon_Content_panel.Show<IconSellChild, item>(
            PlayerData.instance.itemlist.Where(owned => owned.mainType == _text),
            (cell, owned) => cell.InitSubMenu(owned.itemID, owned.number));
    }

    public void ShowPopUpSell(string _itemID)
    {
        if (ItemManager.instance.Find(_itemID) is not { } row)
        {
            return;
        }

        // Set before anything reads HeldCount, which would otherwise count the item chosen before.
        currentItemID = _itemID;
        showPopUpSell.SetActive(true);
        sellImage.Texture = ItemManager.instance.IconOf(_itemID);
        sellName.Follow(() => ItemNames.Of(row));
        sellNumber.Text = HeldCount.ToString(CultureInfo.InvariantCulture);
        // With a sellPrice of 20 and 7 held, the labels read 20, 100, 200 and 140.
        foreach (var (price, count) in new[] { (sell_1_price, 1), (sell_5_price, 5), (sell_10_price, 10), (sell_all_price, HeldCount) })
        {
            price.Text = (row.sellPrice * count).Grouped();
        }

        // A count that is not held would sell fewer than it says, for less than it shows; selling all says it instead.
        foreach (var (button, count) in new[] { (sell_1_price_bt, 1), (sell_5_price_bt, 5), (sell_10_price_bt, 10) })
        {
            // Strictly less, so with 7 held the buttons for 1 and 5 show and 10 hides; with
            // exactly 5 held the 5 button hides too, as selling all covers it.
            button.SetActive(count < HeldCount);
        }
    }

    public void Sellitem(int _number) => StartRoutine(WaitSellItem(_number));

    /// <summary>
    /// Asks first in each case, because the full count is not below itself.
    /// </summary>
    public void SellAll() => Sellitem(HeldCount);

    public IEnumerator WaitSellItem(int _number)
    {
        countSellitem = _number;
        // With 7 held, selling 5 goes ahead at once, while 7 or more opens the question.
        if (_number < HeldCount)
        {
            yield return StartRoutine(SellItem(_number));
        }
        else
        {
            confimeSellItem.SetActive(true);
        }
    }

    public void SayYesSellItem()
    {
        StartRoutine(SellItem(countSellitem));
        confimeSellItem.SetActive(false);
    }

    public void SayNoSellItem() => confimeSellItem.SetActive(false);

    protected override void OnCreate()
    {
        ClaimSingleton();
        foreach (var (tab, word) in subButtons.Zip(subString))
        {
            tab.OnClick(() => OpenSelectShop(word));
        }
    }

    /// <summary>
    /// Refills the list each time the panel opens, so it shows the bag as it is now.
    /// </summary>
    protected override void OnEnable() => OpenSelectShop(currentSub);

    // Closing the panel ends a sale's routine, which must not bar the next sale.
    protected override void OnDisable() => isWaitSell = false;

    private IEnumerator SellItem(int _number)
    {
        var ui = UIManager.instance;
        // Shown even when a sale is already running; that call then skips the request and just
        // hides it again below.
        ui.ShowLoading();
        if (!isWaitSell)
        {
            isWaitSell = true;
            // The request manager outlives every screen, so the sale's reply still reaches the bag and the coins if the panel closes first.
            var sale = new RequestRunner(ManagerData.instance, ManagerData.instance.sellItem(currentItemID, _number), () => HeldCount);
            yield return sale.handle;
            if (sale.IsDone)
            {
                // Refills the list from the bag after a sale; a failed one leaves the list alone
                // and notifies the player. The popup closes either way.
                OpenSelectShop(currentSub);
            }
            else
            {
                ui.Notify("Notification", "Sell_2");
            }

            showPopUpSell.SetActive(false);
            isWaitSell = false;
        }

        ui.HidenLoading();
    }
}
