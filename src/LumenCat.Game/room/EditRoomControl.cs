namespace LumenCat.Game;

/// <summary>The room editor: puts owned furniture into the current cat's six room slots, swaps it and takes it out.</summary>
public sealed class EditRoomControl : Component
{
    public const int CellsPerPage = 4;

    private static readonly (string Category, string Position)[] Slots =
    [
        ("Cat Bed", "RBed"), ("Decoration", "RDecoration"), ("Floor", "RToys"),
        ("Scratcher", "RScratcher"), ("Ceiling", "RCeiling"), ("Theme", "RTheme"),
    ];

    public string currentObject = "";

    /// <summary>The categories, and the list of one category's items.</summary>
    public SceneObject buttonPanel_1 = null!, buttonPanel_2 = null!;

    /// <summary>The list's pages, each of which is a pool of cells.</summary>
    public CellPool contentPanel = null!;
    public ScrollSnapRectGasha current = null!;
    public SceneObject backEditRoomPanel = null!, mainBackEditRoomPanel = null!;

    public static EditRoomControl instance => App.Scene.Singleton<EditRoomControl>()!;

    public static IReadOnlyList<string> subString { get; } = [.. Slots.Select(slot => slot.Category)];

    private static UIManager Ui => UIManager.instance;

    private static ManagerData Server => ManagerData.instance;

    private static Cat? CurrentCat => PlayerData.instance.catList.Find(cat => cat.catUUID == MainGamePlay.instance.currentMyCatProfile?.catUUID);

    public void MainPanel() => ShowList(false);

    public void InPutData(string category)
    {
        currentObject = category;
        var owned = PlayerData.instance.itemlist.FindAll(record => record.mainType == category && record.subType != "InGame");
        contentPanel.Show<CellPool, item[]>(owned.Chunk(CellsPerPage), (page, records) =>
            page.Show<IconEditRoomChild, item>(records, (cell, record) => cell.InitSubMenu(record.itemID)));
        if (owned.Count > 0)
        {
            Ui.uiMainGame_scanCat_button.SetActive(false);
            Ui.uiMainGame_walk_button.SetActive(false);
        }

        // The pager counts its pages when it is switched on.
        current.SetActive(false);
        current.SetActive(true);
        ShowList(true);
    }

    public void EditRoom(string itemID) => StartRoutine(WaitEditRoom(itemID));

    public void RemoveEditRoomButton()
    {
        Log.Info("RemoveEditRoomButton");
        Log.Info($"RemoveEditRoomButton {CurrentCat?.catUUID}currentObject {currentObject}");
        if (CurrentCat is { } cat && SlotOf(currentObject) is { } slot)
        {
            RemoveEditRoom(slot.Get(cat).itemID);
        }
    }

    public void RemoveEditRoom(string itemID)
    {
        if (itemID.Length > 0 && currentObject == subString[0])
        {
            Log.Info("_thisItem.mainType ");
        }

        if (itemID.Length > 0 && CurrentCat is { } cat && SlotOf(currentObject) is { } slot && slot.Get(cat).itemID is { Length: > 0 } placed)
        {
            StartRoutine(SendDeleatToServer(cat.catUUID, placed, slot.Code));
        }
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable() => MainPanel();

    public static CatSlot? SlotOf(string category) => CatSlot.Find(Array.Find(Slots, slot => slot.Category == category).Position);

    private IEnumerator WaitEditRoom(string itemID)
    {
        Ui.ShowLoading();
        if (PlayerData.instance.itemlist.Find(record => record.itemID == itemID) is { } owned && CurrentCat is { } cat && SlotOf(owned.mainType) is { } slot)
        {
            Log.Info(itemID);
            var placed = slot.Get(cat).itemID;
            yield return Server.StartRoutine(Furnish(placed.Length == 0
                ? Server.setSingleItemCat(cat.catUUID, itemID, slot.Code)
                : Server.switchSingleItemCat(cat.catUUID, itemID, placed, slot.Code)));
        }

        Refresh();
    }

    private IEnumerator SendDeleatToServer(string catUUID, string itemID, string position)
    {
        Log.Info($"_thisItem.SendDeleatToServer {itemID}");
        Ui.ShowLoading();
        yield return Server.StartRoutine(Furnish(Server.deleteSingleItemCat(catUUID, itemID, position)));
        Refresh();
    }

    /// <summary>Runs on the request manager, which outlives every screen, so that the room shows the change even if the editor has closed before the reply.</summary>
    private static IEnumerator Furnish(IEnumerator request)
    {
        yield return request;
        MainRoomControl.instance.SetUpRoom(MainCatMechanic.instance.myCat.thisCat);
    }

    /// <summary>A request writes the slots and the bag only when it succeeds, so this is right whatever its result.</summary>
    private void Refresh()
    {
        MainRoomControl.instance.SetUpRoom(MainCatMechanic.instance.myCat.thisCat);
        InPutData(currentObject);
        Ui.HidenLoading();
    }

    private void ShowList(bool isShown)
    {
        buttonPanel_1.SetActive(!isShown);
        mainBackEditRoomPanel.SetActive(!isShown);
        buttonPanel_2.SetActive(isShown);
        backEditRoomPanel.SetActive(isShown);
    }
}
