/*
 * Runs the hotel's pages: opening them, filling their cells with guests and buying one more page.
 * OpenHotel loads the price, asks for the capacity, lays out the pages, fetches the guests and
 * only then shows the menu. BuyHotel ends by going through the same opening again, so that the new
 * page is laid out. Capacity, free places and guests are read from PlayerData after each request.
 * Cells and guests are matched by position: the first guest in the list gets the first cell.
 */
namespace LumenCat.Game;

/// <summary>The hotel, where the cats without a room stay: its pages of ten places, and buying another page.</summary>
public sealed partial class HotelSystemControl : Component
{
    public const int CellsPerPage = 10, PageCount = 10;

    public SceneObject ui_MainMenuHotel = null!, hotelMenu_panal_open = null!, showConfimeBuyHotel = null!;

    /// <summary>Says how a cat checks in, while the hotel has no guest.</summary>
    public SceneObject noGuestHint = null!;
    /// <summary>
    /// Indexed by page number. LayOutPages walks through all PageCount pages, so each of these
    /// lists, and the list of dots, needs an entry for every page.
    /// </summary>
    public List<SceneObject> hotel_Panal_content = [], hotel_cat_icon = [], hotellock = [];
    public List<Label> hotelPrice = [];
    public Label cnfimeBuyHotelPrice = null!, guestCount = null!;
    public ScrollSnapRectGasha scrollSnapRect = null!;
    public Texture? icon_SelectionImages, icon_UnSelectionImages;
    public List<Picture> all_icon_UnSelectionImages = [];
    public Template cellTemplate = null!;

    /// <summary>The cells of every page that has been open so far.</summary>
    public List<HotelIconControl> hotelIconControl = [];

    /// <summary>
    /// Set once a price request has succeeded; after a failed one it stays false, and the next
    /// opening or purchase asks again.
    /// </summary>
    public bool isLoadPrice;
    public int lastscrollSnapRectIndex;

    public static HotelSystemControl instance => App.Scene.Singleton<HotelSystemControl>()!;

    private static PlayerData Player => PlayerData.instance;

    private static ManagerData Server => ManagerData.instance;

    private static UIManager Ui => UIManager.instance;

    public void OpenHotel()
    {
        // Closes the panel of the guest seen last, so that the hotel opens on its pages.
        ReturnToPages();
        StartRoutine(WaitOpenHotel());
    }

    public void PageSelectionImages(int index)
    {
        // The scroller's starting page is kept equal to the last page seen, so that a restart of
        // the scroller comes back to it.
        lastscrollSnapRectIndex = scrollSnapRect.startingPage = index;
        foreach (var (page, dot) in all_icon_UnSelectionImages.Index())
        {
            dot.Texture = page == index ? icon_SelectionImages : icon_UnSelectionImages;
        }
    }

    public void ShowBuyHotel()
    {
        showConfimeBuyHotel.SetActive(true);
        showConfimeBuyHotel.Get<PriceTag>().Show(Player.priceHotel);
        cnfimeBuyHotelPrice.FollowWrapped(() => LocalizationManager.Localize("Hotel_3", Player.priceHotel));
    }

    public void BuyHotel()
    {
        Log.Info(nameof(BuyHotel));
        StartRoutine(WaitBuyHotel());
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnFixedStep()
    {
        // The scroller changes its page by itself, so its page is polled here and the dots are
        // redrawn only when it differs.
        if (scrollSnapRect._currentPage != lastscrollSnapRectIndex)
        {
            PageSelectionImages(scrollSnapRect._currentPage);
        }
    }

    private IEnumerator WaitOpenHotel()
    {
        Log.Info(nameof(WaitOpenHotel));
        Ui.ShowLoading();
        yield return LoadPrice();
        Log.Info($"isLoadPrice :{isLoadPrice}");

        var count = new RequestRunner(this, Server.getCountHotel());
        yield return count.handle;

        // With no earlier layout to keep, the capacity known from signing in is better than no pages.
        if (count.Succeeded || hotelIconControl.Count == 0)
        {
            LayOutPages();
        }

        CloseCells();
        yield return Wait.FixedStep;
        // Shows the pictures that the cells last held, one for each guest already known. If the
        // request below fails, RefillCells is skipped and these pictures stay.
        foreach (var cell in hotelIconControl.Take(Player.catHotel.Count))
        {
            cell.HotelShowIcon();
        }

        var guests = new RequestRunner(this, Server.getAllCatinHotel());
        yield return guests.handle;
        if (guests.Succeeded)
        {
            RefillCells();
        }
        else
        {
            Log.Info($"getAllCatinHotel :{guests.Succeeded}");
        }

        yield return Wait.FixedStep;
        // Comes after the cells are filled, so a first opening does not show them being laid out.
        ui_MainMenuHotel.SetActive(true);
        Ui.HidenLoading();
    }

    private IEnumerator WaitBuyHotel()
    {
        Log.Info(nameof(WaitBuyHotel));
        Ui.ShowLoading();
        yield return LoadPrice();
        // The price has to be loaded before this comparison. Cash equal to the price is enough.
        if (Player.playerCash < Player.priceHotel)
        {
            Ui.Notify("Notification", "WarningWindow_11");
            Ui.HidenLoading();
            yield break;
        }

        Log.Info($" Start :{Player.priceHotel}");
        var purchase = new RequestRunner(this, Server.addHotel(), () => Player.maxHotel);
        yield return purchase.handle;
        if (purchase.IsDone)
        {
            showConfimeBuyHotel.SetActive(false);
            Ui.UpdateUICoinAndCash();
            // Lays out the bought page, and has to finish before the scroller is restarted, or the
            // scroller would count the pages without the new one.
            yield return WaitOpenHotel();
            RestartScroller();
        }

        Log.Info($" Start :{purchase.IsDone}");
        Ui.HidenLoading();
    }

    private IEnumerator LoadPrice()
    {
        if (isLoadPrice)
        {
            yield break;
        }

        var price = new RequestRunner(this, Server.priceHotel());
        yield return price.handle;
        isLoadPrice = price.Succeeded;
        if (isLoadPrice)
        {
            hotelPrice.ForEach(label => label.Text = Player.priceHotel.Grouped());
        }
    }

    private void LayOutPages()
    {
        // Counts whole pages only: a capacity of 25 opens 2 pages, and 100 or more opens all 10.
        var open = Math.Min(Player.maxHotel / CellsPerPage, PageCount);
        Log.Info($"countPanel :{open}");
        for (var page = 0; page < PageCount; page++)
        {
            // The page after the last open one is shown as well, with its lock instead of cells.
            // With 3 open pages, pages 0 to 2 have cells, page 3 is locked and 4 to 9 are hidden.
            // With all 10 open, no page has a lock.
            hotel_Panal_content[page].SetActive(page <= open);
            all_icon_UnSelectionImages[page].SetActive(page <= open);
            hotel_cat_icon[page].SetActive(page < open);
            hotellock[page].SetActive(page == open);
        }

        // Adds only the cells that are missing and keeps the earlier ones with their contents. The
        // running count also chooses the page: with 10 cells present, the next one goes to page 10
        // / 10 = 1.
        while (hotelIconControl.Count < open * CellsPerPage)
        {
            hotelIconControl.Add(cellTemplate.Create(hotel_cat_icon[hotelIconControl.Count / CellsPerPage]).Get<HotelIconControl>());
        }

        PageSelectionImages(lastscrollSnapRectIndex);
        ShowGuestCount();
    }

    private void CloseCells() => hotelIconControl.ForEach(cell => cell.HotelCloseIcon());

    private void RefillCells()
    {
        // Zip stops at the shorter list, so cells beyond the last guest are not touched below;
        // they are emptied here or they would keep an earlier guest.
        CloseCells();
        foreach (var (cat, cell) in Player.catHotel.Zip(hotelIconControl))
        {
            cell.InitIconHotelControl(cat);
        }

        ShowGuestCount();
    }

    private void ShowGuestCount()
    {
        // Worked out from the capacity and the free places, not from the guest list, because
        // LayOutPages calls this before the guests are fetched. With 20 places and 13 free, the
        // label reads 7 / 20.
        var guests = Player.maxHotel - Player.emptyHotel;
        guestCount.Text = $"{guests.Grouped()} / {Player.maxHotel.Grouped()}";
        noGuestHint.SetActive(guests <= 0);
    }

    /// <summary>Has the scroller count its pages again and return to the one last seen.</summary>
    private void RestartScroller()
    {
        scrollSnapRect.SetActive(false);
        scrollSnapRect.SetActive(true);
    }
}
