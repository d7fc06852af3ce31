/*
 * Sells the player one more room for a cat, paid in stardust. OfferRoom asks the server for the
 * price and then fills the shared notice, the scan screen's panel or the cat list's. Confirming
 * runs WaitDoBuyRoom, which then resumes the waiting adoption, or WaitDoBuyRoomMyCatlist, which
 * stays on the list. Both test CanBuyRoom against the price last stored in Player.priceRoom.
 */
namespace LumenCat.Game;

// The offers of one more room, and the purchase.
public sealed partial class UIManager
{
    public SceneObject uiNotificationPopUp_sub_panel_2 = null!;
    public Label uiNotificationPopUp_buyRoom_text_head = null!, uiNotificationPopUp_buyRoom_text_detail = null!;
    public SceneObject ui_buyRoomInCatScan = null!;
    public Label ui_buyRoomInCatScan_text_head = null!, ui_buyRoomInCatScan_text_detail = null!;
    public SceneObject uiMyCatList_buyRoom_panel = null!;
    public Label uiMyCatList_buyRoom_text_head = null!, uiMyCatList_buyRoom_text_detail = null!;
    public SceneObject getCashUI = null!;
    public Label? catMaxRoom, catUseRoom;

    /// <summary>
    /// The first is true only while the list's offer waits for its price, not while the panel is
    /// open; the second lasts until the purchase ends.
    /// </summary>
    public bool isOpenAddRoomMyCatList, isDoBuyRoomMyCatlist;

    private bool isBuyingRoom;

    /// <summary>
    /// A price of zero or less means no room is for sale: 50 in cash passes at a price of 50, but
    /// no sum passes at 0.
    /// </summary>
    private static bool CanBuyRoom => Player.priceRoom > 0 && Player.playerCash >= Player.priceRoom;

    public void OpenNotificationBuyRoom() => StartRoutine(OfferRoomInNotice("LumenCatcher_9"));

    public void AddRoom() => StartRoutine(OfferRoomInNotice("MyCats_13"));

    public void OpenNotificationBuyRoom_Scan()
    {
        HiddenAllNotification();
        StartRoutine(OfferRoom(ui_buyRoomInCatScan, ui_buyRoomInCatScan_text_head, ui_buyRoomInCatScan_text_detail, "LumenCatcher_9"));
    }

    public void AddRoomMyCatList()
    {
        if (!isOpenAddRoomMyCatList && Player.priceRoom > 0)
        {
            StartRoutine(OfferRoomOnList());
        }
        else if (Player.priceRoom < 0)
        {
            NotifyNoRoomForSale();
        }
    }

    public void CancelBuyRoom() => HiddenAllNotification();

    public void DoBuyRoom() => StartRoutine(WaitDoBuyRoom());

    /// <summary>Buys a room and resumes the adoption that was waiting for one.</summary>
    public IEnumerator WaitDoBuyRoom()
    {
        if (isBuyingRoom)
        {
            yield break;
        }

        if (!CanBuyRoom)
        {
            NotifyShortOfStardust();
            yield break;
        }

        // Set before the wait, so that a second press during the request ends at the check above.
        isBuyingRoom = true;
        var purchase = new RequestRunner(this, Server.addRoom(), () => Player.maxRoom);
        yield return purchase.handle;
        isBuyingRoom = false;
        HiddenAllNotification();
        if (purchase.IsDone)
        {
            CatRoomNumber();
            // An open walk pop-up tells which adoption was waiting: its Yes is answered again;
            // otherwise Session saves the cat.
            if (uiWalkPopUpControl.IsActive)
            {
                WalkPopUpControl.instance.Yes();
            }
            else
            {
                Session.SaveGetCat();
            }
        }
    }

    public void DoBuyRoomMyCatlist()
    {
        if (!isDoBuyRoomMyCatlist)
        {
            isDoBuyRoomMyCatlist = true;
            StartRoutine(WaitDoBuyRoomMyCatlist());
        }
    }

    public IEnumerator WaitDoBuyRoomMyCatlist()
    {
        if (CanBuyRoom)
        {
            var purchase = new RequestRunner(this, Server.addRoom(), () => Player.maxRoom);
            yield return purchase.handle;
            HiddenAllNotification();
            if (purchase.IsDone)
            {
                // AddRoomMyCatList and CanBuyRoom test the stored price, so it is asked for again
                // once a room has been bought.
                yield return new RequestRunner(this, Server.priceRoom()).handle;
                CatRoomNumber();
            }
        }
        else
        {
            NotifyShortOfStardust();
        }

        uiMyCatList_buyRoom_panel.SetActive(false);
        isDoBuyRoomMyCatlist = false;
    }

    public void CatRoomNumber()
    {
        catMaxRoom?.Text = Player.maxRoom.Grouped();
        catUseRoom?.Text = Player.catList.Count.Grouped();
        UpdateUICoinAndCash();
    }

    /// <summary>Shows the notice, and beneath it the panel that tells how stardust is earned.</summary>
    public void NotifyShortOfStardust()
    {
        Notify("MyCats_12", "WarningWindow_11");
        getCashUI.SetActive(true);
    }

    private void NotifyNoRoomForSale() => Notify("Notification", "LumenCatcher_10");

    /// <summary>
    /// Not an iterator itself: the open notices are hidden at the call, and only the returned
    /// OfferRoom runs as a routine.
    /// </summary>
    private IEnumerator OfferRoomInNotice(string priceKey)
    {
        HiddenAllNotification();
        return OfferRoom(uiNotificationPopUp_sub_panel_2, uiNotificationPopUp_buyRoom_text_head, uiNotificationPopUp_buyRoom_text_detail, priceKey);
    }

    private IEnumerator OfferRoomOnList()
    {
        isOpenAddRoomMyCatList = true;
        yield return OfferRoom(uiMyCatList_buyRoom_panel, uiMyCatList_buyRoom_text_head, uiMyCatList_buyRoom_text_detail, "MyCats_13");
        isOpenAddRoomMyCatList = false;
    }

    private IEnumerator OfferRoom(SceneObject panel, Label head, Label detail, string priceKey)
    {
        var quote = new RequestRunner(this, Server.priceRoom());
        yield return quote.handle;
        if (!quote.Succeeded)
        {
            yield break;
        }

        var price = Player.priceRoom;
        // With nothing for sale the scan panel is still shown, with LumenCatcher_10 as its text;
        // the other panels give way to a notice.
        if (price <= 0 && panel != ui_buyRoomInCatScan)
        {
            NotifyNoRoomForSale();
            yield break;
        }

        if (panel == uiNotificationPopUp_sub_panel_2)
        {
            ShowAlone(panel);
        }

        panel.SetActive(true);
        panel.Get<PriceTag>().Show(price);
        // Reads the local price and not Player.priceRoom, so the text keeps agreeing with the
        // price tag if the stored price changes while the panel is open.
        detail.FollowWrapped(() => price > 0 ? LocalizationManager.Localize(priceKey, price.Grouped()) : LocalizationManager.Localize("LumenCatcher_10"));
        head.FollowWrapped(() => LocalizationManager.Localize("Notification"));
    }
}
