/*
 * Furnishes the studio set with pieces the player owns. InPutData lists the stock of one category;
 * a tap on a piece is meant to reach EditRoom, and RemoveButton puts an empty item in its place.
 * Both go through Place, which writes the slot on CatForSetRoom and then has MainRoomControl show
 * the room from that record. The choices live in CatForSetRoom alone, and OnEnable checks them
 * against the stock.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>Furnishes the studio from the player's studio items. Nothing of it is sent to the server.</summary>
public sealed class EditRoomStudioControl : Component
{
    public SceneObject buttonPanel_1 = null!, buttonPanel_2 = null!, UIselectcat = null!, backEditRoomPanel = null!, mainBackEditRoomPanel = null!;
    public CellPool contentPanel = null!;
    public ScrollSnapRectGasha current = null!;
    public Cat CatForSetRoom = new() { catUUID = "Studio" };
    /// <summary>
    /// InPutData sets this, and RemoveButton empties the slot of this category, so a list has to be
    /// opened before a piece can be removed.
    /// </summary>
    public string currentObject = "";

    public static EditRoomStudioControl instance => App.Scene.Singleton<EditRoomStudioControl>()!;

    /// <summary>Whether the set's floor toy is a box, in which the first place's cat can sit.</summary>
    public bool HasBox => MainRoomControl.IsBox(CatForSetRoom.roomToys.itemID);

    private static List<item> Stock => PlayerData.instance.itemStudio;

    public void InPutData(string type)
    {
        currentObject = type;
        var offer = Stock.FindAll(record => record.mainType == type && record.subType != "InGame");
        Log.Info($"ListItem :{offer.Count.ToString(CultureInfo.InvariantCulture)} _type:{type}");
        // One array is one page: were CellsPerPage 6, then 14 pieces would give pages of 6, 6 and
        // 2.
        contentPanel.Show<CellPool, item[]>(offer.Chunk(EditRoomControl.CellsPerPage), (page, records) =>
            page.Show<IconEditRoomChildStudio, item>(records, (cell, record) => cell.InitSubMenu(record.itemID)));
        if (offer.Count > 0)
        {
            UIManager.instance.uiMainGame_scanCat_button.SetActive(false);
            UIManager.instance.uiMainGame_walk_button.SetActive(false);
        }

        current.SetActive(false);
        current.SetActive(true);
        ShowList(true);
        UIselectcat.SetActive(false);
        StudioSystemControl.instance.HideSelectIconCat();
    }

    public void MainPanel() => ShowList(false);

    public void EditRoom(string id)
    {
        UIManager.instance.ShowLoading();
        if (Stock.Find(record => record.itemID == id) is { } chosen)
        {
            Place(chosen.mainType, chosen);
        }

        UIManager.instance.HidenLoading();
    }

    public void RemoveButton() => Place(currentObject, new item());

    public void SetUpRoom()
    {
        MainRoomControl.instance.SetUpRoom(CatForSetRoom);
        // Called after the new floor toy is in the record, since HasBox reads it from there.
        App.Scene.Singleton<StudioSystemControl>()?.FollowBox();
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        // Pieces that have left the stock are cleared before the room is shown.
        foreach (var slot in CatSlot.Room.Where(slot => !Stock.Exists(record => record.itemID == slot.Get(CatForSetRoom).itemID)))
        {
            slot.Set(CatForSetRoom, new item());
        }

        SetUpRoom();
    }

    private void Place(string category, item piece)
    {
        // A category without a slot changes nothing in the record.
        EditRoomControl.SlotOf(category)?.Set(CatForSetRoom, piece);
        SetUpRoom();
    }

    private void ShowList(bool isShown)
    {
        buttonPanel_1.SetActive(!isShown);
        mainBackEditRoomPanel.SetActive(!isShown);
        buttonPanel_2.SetActive(isShown);
        backEditRoomPanel.SetActive(isShown);
    }
}
