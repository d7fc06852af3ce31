/*
 * Moves a cat from the rooms to the hotel and back, in both directions through the same server
 * call, setCatToHotel. A first step stores the cat's id: OpenSendCatToHotel for a check-in, the
 * guest's panel for a check-out. The confirming click then tests for a free place and starts
 * CheckIn or CheckOut. Both wait for the request under the loading screen and, once it is done,
 * redraw the cells and the room through ShowHousehold.
 */
namespace LumenCat.Game;

// Moving cats from the rooms to the hotel and back.
public sealed partial class HotelSystemControl
{
    public SceneObject notiNoSpace = null!, notiSendCatToHotel = null!, notiSendCatToMyList = null!, notiSendCatToMyListNoSpace = null!;
    public Label notiSendCatToHotelText = null!;

    public string currentCatSendToHotel = "", currentCatSendToMyList = "";

    public void OpenSendCatToHotel(string catName, string catUUID)
    {
        currentCatSendToHotel = catUUID;
        notiSendCatToHotel.SetActive(true);
        notiSendCatToHotelText.FollowWrapped(() => LocalizationManager.Localize("MyCats_17", catName));
    }

    public void OpenNoSpace() => notiNoSpace.SetActive(true);

    public void ClickConfirmSendCatToHotel()
    {
        if (Player.emptyHotel > 0)
        {
            notiSendCatToHotel.SetActive(false);
            StartRoutine(CheckIn());
        }

        Log.Info(nameof(ClickConfirmSendCatToHotel));
    }

    /// <summary>
    /// Only chooses which dialog to show; ClickYesSendCatToMyList tests the free rooms again before
    /// anything moves.
    /// </summary>
    public void ShowNotiSendCatToMyList()
    {
        Log.Info("ShowNotiSendCatToMyList :");
        (Player.emptyRoom > 0 ? notiSendCatToMyList : notiSendCatToMyListNoSpace).SetActive(true);
    }

    public void ClickNoSendCatToMyList() => notiSendCatToMyList.SetActive(false);

    public void ClickYesSendCatToMyList()
    {
        notiSendCatToMyList.SetActive(false);
        Log.Info($"ClickYesSendCatToMyList :{currentCatSendToMyList}");
        if (currentCatSendToMyList == "")
        {
            return;
        }

        if (Player.emptyRoom > 0)
        {
            StartRoutine(CheckOut());
        }
        else
        {
            notiSendCatToMyListNoSpace.SetActive(true);
        }
    }

    private IEnumerator CheckIn()
    {
        if (currentCatSendToHotel == "")
        {
            yield break;
        }

        Ui.ShowLoading();
        var move = new RequestRunner(this, Server.setCatToHotel(currentCatSendToHotel), InRooms(currentCatSendToHotel));
        yield return move.handle;
        if (move.IsDone)
        {
            ShowHousehold();
            Ui.OpenUICatList();
        }

        // Cleared whether or not the move went through, so another try has to begin with
        // OpenSendCatToHotel.
        currentCatSendToHotel = "";
        Ui.HidenLoading();
    }

    /// <summary>
    /// Needs no test for an empty id, because ClickYesSendCatToMyList returns before starting it
    /// without one.
    /// </summary>
    private IEnumerator CheckOut()
    {
        Ui.ShowLoading();
        var move = new RequestRunner(this, Server.setCatToHotel(currentCatSendToMyList), InRooms(currentCatSendToMyList));
        yield return move.handle;
        if (move.IsDone)
        {
            ShowHousehold();
            Log.Info($"lastscrollSnapRectIndex {lastscrollSnapRectIndex}");
            // Cleared only after a finished move; otherwise the guest's panel and id stay, and the
            // player can confirm again.
            currentCatSendToMyList = "";
            ReturnToPages();
        }

        Log.Info($"_check {move.IsDone}");
        Ui.HidenLoading();
    }

    // The whole state read again lists the cats of the rooms, not the hotel's guests: a move shows as a cat that comes or goes there.
    private static Func<object> InRooms(string catUUID) => () => PlayerData.instance.catList.Exists(cat => cat.catUUID == catUUID);

    private void ShowHousehold()
    {
        RefillCells();

        // Rebuilding the home pages alone would leave a cat that has checked in standing in the room.
        StartRoutine(MainGamePlay.instance.UpdateCatProfile());
    }
}
