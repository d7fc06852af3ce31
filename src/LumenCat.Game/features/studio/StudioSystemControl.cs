namespace LumenCat.Game;

/// <summary>The photo studio: five places for the player's cats, of which the first can sit in the toy box.</summary>
public sealed partial class StudioSystemControl : Component
{
    public const int Places = 5;

    private const string FullKey = "achievementCilent_PositionFull", FullAchievement = "26";
    private const float ReportPauseSeconds = 5;

    public SceneObject mainCameraInGame = null!, fullCameraInGame = null!, uiOpenUI = null!, uiCloseUI = null!, uiLoading = null!;
    public SceneObject button_back_to_main = null!, UI_furniture = null!, UI_furniture_item = null!, UI_select_cat = null!;
    public SceneObject Button_back_select_cat = null!, backEditRoomPanel = null!;
    public CellPool contentPanel = null!;
    public ScrollSnapRectGasha current = null!;
    public int lastscrollSnapRectIndex;
    public List<StudioPlaceIcon> contentCatIcon = [];
    public string[] catPosion = ["", "", "", "", ""];
    public int current_position_cat = -1;
    public bool achievementCilent_PosionFull;
    public float timeCheckPosition;

    public static StudioSystemControl instance => App.Scene.Singleton<StudioSystemControl>()!;

    private static List<Cat> RoomCats => PlayerData.instance.catList;

    public void mainShowUIstudio()
    {
        ShowPicker(false);
        backEditRoomPanel.SetActive(false);
        HideSelectIconCat();
    }

    public void ClickSelectCat()
    {
        ShowPicker(true);
        iconSelectCat();
    }

    public void iconSelectCat()
    {
        foreach (var (place, icon) in contentCatIcon.Index())
        {
            icon.Selection.SetActive(place == current_position_cat);
        }
    }

    public void HideSelectIconCat()
    {
        current_position_cat = -1;
        iconSelectCat();
    }

    public List<Cat> catInStudio() => RoomCats.FindAll(cat => !catPosion.Contains(cat.catUUID));

    public void InPutData(int position)
    {
        current_position_cat = position;
        var pages = catInStudio().Chunk(EditRoomControl.CellsPerPage).ToList();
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
            catPosion[current_position_cat] = "";
            Stand(current_position_cat, null);
            InPutData(current_position_cat);
        }
    }

    public void showCatById(string CatID) => StartRoutine(InstantiateCatLoadDNACat(CatID));

    public IEnumerator InstantiateCatLoadDNACat(string CatID)
    {
        var place = current_position_cat;
        if (place < 0)
        {
            yield break;
        }

        uiLoading.SetActive(true);
        catPosion[place] = CatID;
        yield return null;
        Stand(place, RoomCats.Find(cat => cat.catUUID == CatID));
        InPutData(place);
        yield return Wait.Seconds(0.3f);
        uiLoading.SetActive(false);
    }

    /// <summary>Stands the cats in their places again, and empties the places of those that have left their rooms.</summary>
    public void checkCatHotel()
    {
        for (var place = 0; place < Places; place++)
        {
            var cat = RoomCats.Find(cat => cat.catUUID == catPosion[place]);
            catPosion[place] = cat?.catUUID ?? "";
            Stand(place, cat);
        }

        CheckCatPosionFull();
    }

    public void CheckCatPosionFull()
    {
        if (!achievementCilent_PosionFull && timeCheckPosition < App.Time.Real && !catPosion.Contains(""))
        {
            timeCheckPosition = App.Time.Real + ReportPauseSeconds;
            ManagerData.instance.StartRoutine(WaitCheckUpdatePosionFull());
        }
    }

    public IEnumerator WaitCheckUpdatePosionFull()
    {
        var server = ManagerData.instance;
        var report = new RequestRunner(server, server.achievementCilentUpdate(FullAchievement));
        yield return report.handle;
        achievementCilent_PosionFull = report.Succeeded;
        if (report.Succeeded)
        {
            App.Settings.Set(FullKey, 1);
            server.StartRoutine(server.achievementCheckComplete());
            App.Settings.Save();
        }
    }

    public void BackButton()
    {
        mainCameraInGame.SetActive(true);
        fullCameraInGame.SetActive(false);
        MainRoomControl.instance.SetUpRoom(MainCatMechanic.instance.myCat.thisCat is { catUUID.Length: > 0 } cat ? cat : new Cat { catUUID = "Nobody" });
        LayerBox(Material.DefaultQueue, Material.DefaultQueue, sortingOrder: -1);
    }

    public void HideAllUI() => ShowControls(false);

    public void ShowAllUI() => ShowControls(true);

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        uiLoading.SetActive(false);
        InstantiateCatObject();
        mainCameraInGame.SetActive(false);
        fullCameraInGame.SetActive(true);
        mainShowUIstudio();
        checkCatHotel();
        toPositionBox(CatinBox ? 1 : 0);
    }

    private void ShowControls(bool isShown)
    {
        uiOpenUI.SetActive(isShown);
        uiCloseUI.SetActive(!isShown);
    }

    private void ShowPicker(bool isShown)
    {
        UI_furniture.SetActive(!isShown);
        button_back_to_main.SetActive(!isShown);
        UI_furniture_item.SetActive(false);
        UI_select_cat.SetActive(isShown);
        Button_back_select_cat.SetActive(isShown);
    }
}

/// <summary>What the interface shows for one place: its button's three looks, and the area in which its cat takes taps.</summary>
public sealed record StudioPlaceIcon(SceneObject Empty, IconCatControl Cat, SceneObject Selection, SceneObject Companion);
