/*
 * Tracks which cat stands at which of five places and drives the picker that fills them. InPutData
 * selects a place and lists the cats not yet standing anywhere; showCatById puts the chosen one
 * there and removeCat takes it away, both updating Standing before they call Stand for the model
 * and icon. current_position_cat is the selected place, shared with the box code, and is -1 when
 * none is selected. Derived classes supply the opening, the selection and the placing time.
 */
namespace LumenCat.Game;

/// <summary>What the studio and photo mode share: five places for the player's cats, and the picker that fills them.</summary>
public abstract partial class CatPlacesControl : Component
{
    public const int Places = 5;

    public SceneObject mainCameraInGame = null!, fullCameraInGame = null!, uiOpenUI = null!, uiCloseUI = null!, uiLoading = null!;
    public CellPool contentPanel = null!;
    public ScrollSnapRectGasha current = null!;
    public int lastscrollSnapRectIndex;
    public List<StudioPlaceIcon> contentCatIcon = [];
    public int current_position_cat = -1;

    protected static List<Cat> RoomCats => PlayerData.instance.catList;

    /// <summary>The id of the cat at each place; empty for none.</summary>
    protected string[] Standing { get; } = ["", "", "", "", ""];

    protected abstract float PlacingSeconds { get; }

    public abstract void mainShowUIstudio();

    public abstract void ClickSelectCat();

    public void iconSelectCat()
    {
        foreach (var (place, icon) in contentCatIcon.Index())
        {
            icon.Selection.SetActive(place == current_position_cat);
        }

        ShowBoxButton();
    }

    public void HideSelectIconCat()
    {
        current_position_cat = -1;
        iconSelectCat();
    }

    public List<Cat> catInStudio() => RoomCats.FindAll(cat => !Standing.Contains(cat.catUUID));

    public virtual void InPutData(int position)
    {
        current_position_cat = position;
        var pages = catInStudio().Chunk(EditRoomControl.CellsPerPage).ToList();
        // Keeps the page the player was on, within the new count: index 3 with only 2 pages left
        // becomes 1. Max covers an empty list, where Clamp would throw on an upper bound of -1.
        current.startingPage = lastscrollSnapRectIndex = Math.Clamp(current._currentPage, 0, Math.Max(0, pages.Count - 1));
        contentPanel.Show<CellPool, Cat[]>(pages, (page, cats) => page.Show<StudioCatIconControl, Cat>(cats, (cell, cat) => cell.InitIconHotelControl(cat)));

        // The pager counts its pages when it is switched on.
        current.SetActive(false);
        current.SetActive(true);
    }

    public void removeCat()
    {
        if (current_position_cat >= 0)
        {
            // Cleared before InPutData, so the picker offers this cat again.
            Standing[current_position_cat] = "";
            Stand(current_position_cat, null);
            InPutData(current_position_cat);
        }
    }

    public void showCatById(string CatID) => StartRoutine(InstantiateCatLoadDNACat(CatID));

    public IEnumerator InstantiateCatLoadDNACat(string CatID)
    {
        // Copied because the selection can change during the waits below.
        var place = current_position_cat;
        if (place < 0)
        {
            yield break;
        }

        uiLoading.SetActive(true);
        Standing[place] = CatID;
        // One frame passes so that the loading cover can appear before the model is loaded.
        yield return null;
        // An id that is not among the player's cats gives null, which shows the place as empty.
        Stand(place, RoomCats.Find(cat => cat.catUUID == CatID));
        InPutData(place);
        yield return Wait.Seconds(PlacingSeconds);
        uiLoading.SetActive(false);
    }

    public void BackButton()
    {
        mainCameraInGame.SetActive(true);
        fullCameraInGame.SetActive(false);
        // Only a cat with a non-empty id is passed on; otherwise a new Cat with the id Nobody
        // takes its place.
        MainRoomControl.instance.SetUpRoom(MainCatMechanic.instance.myCat.thisCat is { catUUID.Length: > 0 } cat ? cat : new Cat { catUUID = "Nobody" });
        // Replaces the queues set by Seat, giving both box layers the same default queue.
        LayerBox(Material.DefaultQueue, Material.DefaultQueue, sortingOrder: -1);
    }

    public void HideAllUI() => ShowControls(false);

    public void ShowAllUI() => ShowControls(true);

    private void ShowControls(bool isShown)
    {
        uiOpenUI.SetActive(isShown);
        uiCloseUI.SetActive(!isShown);
    }
}

/// <summary>What the interface shows for one place: its button's three looks, and the area in which its cat takes taps.</summary>
public sealed record StudioPlaceIcon(SceneObject Empty, IconCatControl Cat, SceneObject Selection, SceneObject? Companion);
