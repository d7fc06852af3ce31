/*
 * Runs the costume list, the slot buttons and the requests that dress or undress the current cat.
 * A slot button picks a type and, for paired slots, a side; the list is then filled from the
 * player's bag, and its cells lead to SetUpItem or RemoveItem. Both send a request only if it
 * would change the slot, and both requests end in ShowOutcome, which redraws list, cat and icons.
 * currentToyType and isSideLeft are shared state that must be set before the list is built.
 */
namespace LumenCat.Game;

/// <summary>The dressing screen: puts owned costumes on the current cat and takes them off again.</summary>
public sealed class MainControlDressing : Component
{
    private const string objectType = "Shirt", ShowType = "Play";
    private const string DressingAchievement = "19", DressingKey = "achievementCilent_DressingCat";
    private const string HandType = "Hand";
    private const int FullyDressed = 13;

    /// <summary>Each slot's button. Its second child is the frame and its third the icon.</summary>
    public Dictionary<DressingSlot, Button> slotButtons = [];
    public CatMechanic roomCat = null!;
    public CellPool PlayMenu_Content = null!;
    public Label currentDressingText = null!;
    public SceneObject nothingOwnedMessage = null!;
    public SceneObject? openUIDressBG;
    public List<Texture> itemRankSprite = [];
    public bool isSideLeft;
    public string currentToyType = "";
    public string currentDressing = "";
    public bool achievementDressingCat_isDone;

    public static MainControlDressing instance => App.Scene.Singleton<MainControlDressing>()!;

    public IReadOnlyList<SceneObject> PlayMenu_Content_Child => PlayMenu_Content.Object.Children;

    private static PlayerData Player => PlayerData.instance;

    /// <summary>Requests run on the server's object, so that closing the screen does not cut them short.</summary>
    private static ManagerData Server => ManagerData.instance;

    private static Cat? CurrentCat => OwnCat(MainGamePlay.instance.currentMyCatProfile?.catUUID);

    public void SetUpDressing(string tempDressingPart)
    {
        Log.Info($"_tempDressingPart :{tempDressingPart}");
        if (DressingSlot.All.FirstOrDefault(slot => slot.Code == tempDressingPart) is not { } chosen)
        {
            return;
        }

        // Unpaired slots such as the hat have no side, so the last chosen side stays. That does no
        // harm, because DressingSlot.For matches a slot without a side whichever side is asked
        // for.
        isSideLeft = chosen.IsLeft ?? isSideLeft;
        SetUpPlayChild(chosen.MainType);
        PlayMenu_Content.Rewind();
        currentDressingText.Follow(() => LocalizationManager.Localize(chosen.LabelKey));
        currentDressing = "";
    }

    public void SetUpPlayChild(string mainType)
    {
        // Set before List runs, because the take-off cell is built from this field.
        currentToyType = mainType;
        var owned = Owned(mainType);
        nothingOwnedMessage.SetActive(owned.Count == 0);
        // The leading null adds the take-off cell, so two owned hats give three cells, and none
        // owned still gives one beside the message.
        List([null, .. owned]);
    }

    /// <summary>
    /// Unlike SetUpPlayChild, this lists shirts whatever was shown before, adds no take-off cell,
    /// and drops used-up items from the player's own list, not just from view.
    /// </summary>
    public void UpdateSetUpPlayChild()
    {
        currentToyType = objectType;
        Player.itemlist = Player.itemlist.FindAll(owned => owned.number > 0);
        List([.. Owned(objectType)]);
    }

    public void SetUpItem(string itemID)
    {
        Log.Info($"itemID{itemID}");
        if (itemID.Length == 0)
        {
            return;
        }

        if (CurrentCat is not { } cat)
        {
            Log.Info("Fail");
            return;
        }

        if (Player.itemlist.Find(owned => owned.itemID == itemID) is not { } costume)
        {
            return;
        }

        currentDressing = itemID;
        if (DressingSlot.For(costume.mainType, isSideLeft) is not { } slot)
        {
            return;
        }

        if (slot.MainType == HandType)
        {
            Log.Info("4");
        }

        // An item already in the slot is not sent again; the list is still rebuilt below, without
        // waiting for the reply.
        if (slot.Position.Get(cat).itemID != itemID)
        {
            Server.StartRoutine(SendSetCostumeToServer(cat.catUUID, itemID, slot.Position.Code, slot.MainType));
        }

        SetUpPlayChild(slot.MainType);
    }

    /// <summary>
    /// The isSideLeft parameter hides the field of the same name, so the side is the caller's and
    /// not the one last chosen on the screen.
    /// </summary>
    public void RemoveItem(string itemPart, bool isSideLeft)
    {
        if (itemPart.Length == 0)
        {
            return;
        }

        Log.Info($"_itemPart : {itemPart} {isSideLeft}");
        var found = CurrentCat;
        Log.Info($"_itemPart : {itemPart} {isSideLeft}");
        if (found is not { } cat || DressingSlot.For(itemPart, isSideLeft) is not { } slot)
        {
            return;
        }

        // The worn item's ID comes from the cat's slot, as the caller knows only type and side. An
        // empty slot sends nothing.
        if (slot.Position.Get(cat) is { itemID.Length: > 0 } worn)
        {
            Server.StartRoutine(SendDeleatCostumeToServer(cat.catUUID, worn.itemID, slot.Position.Code, itemPart));
        }

        SetUpPlayChild(itemPart);
    }

    public void SetUnSelect()
    {
        foreach (var cell in PlayMenu_Content_Child)
        {
            cell.Get<IconDressingChild>().UnSeleat();
        }
    }

    public void SetUpIcon()
    {
        Log.Info("SetUpIcon");
        // Looks the cat up by the room model's ID, whereas the requests use the current profile's.
        if (OwnCat(roomCat.myCatUUID) is not { } cat)
        {
            return;
        }

        foreach (var (slot, button) in slotButtons)
        {
            var (worn, frame, icon) = (slot.Position.Get(cat), button.Object.Children[1], button.Object.Children[2].Get<Picture>());
            frame.SetActive(!string.IsNullOrEmpty(worn.itemID));
            icon.Texture = ItemManager.instance.IconOf(worn.itemID) ?? SpriteManagerDLC.instance.noneSprite;
        }
    }

    public IEnumerator SendSetCostumeToServer(string catUUID, string itemID, string position, string callUIName)
    {
        UIManager.instance.ShowLoading();
        var request = new RequestRunner(Server, Server.setSingleItemCat(catUUID, itemID, position));
        yield return request.handle;
        // The cat is looked up again after the wait, so the count is taken from the player's list
        // as it stands once the reply is in. With 12 items nothing is reported; with 13 the
        // achievement is.
        if (request.Succeeded && CurrentCat is { } cat)
        {
            Log.Info($"_cat.itemList.Count : {cat.itemList.Count}");
            if (!achievementDressingCat_isDone && cat.itemList.Count >= FullyDressed)
            {
                Server.StartRoutine(WaitCheckUpdateDressingCat());
            }
        }

        // Reached after a failed request too, since it is what hides the loading screen.
        ShowOutcome(callUIName);
    }

    public IEnumerator SendDeleatCostumeToServer(string catUUID, string itemID, string position, string callUIName)
    {
        UIManager.instance.ShowLoading();
        yield return new RequestRunner(Server, Server.deleteSingleItemCat(catUUID, itemID, position)).handle;
        ShowOutcome(callUIName);
    }

    public IEnumerator WaitCheckUpdateDressingCat()
    {
        var report = new RequestRunner(Server, Server.achievementCilentUpdate(DressingAchievement));
        yield return report.handle;
        // A failed report leaves this false, so the next successful dressing with enough items
        // tries again.
        achievementDressingCat_isDone = report.Succeeded;
        if (report.Succeeded)
        {
            App.Settings.Set(DressingKey, 1);
            Server.StartRoutine(Server.achievementCheckComplete());
            App.Settings.Save();
        }
    }

    protected override void OnCreate()
    {
        ClaimSingleton();
        // slotButtons must be filled before this runs, as buttons added later get no handler here.
        foreach (var (slot, button) in slotButtons)
        {
            button.Clicked += () => SetUpDressing(slot.Code);
        }
    }

    protected override void OnEnable()
    {
        currentDressingText.Text = "";
        roomCat.Touch.isStopAll = true;
        // Empties the list, so no cells show until a slot is chosen.
        List([]);
        nothingOwnedMessage.SetActive(false);
        roomCat.Animation.PlayCatStandby_Animation();
        SetUpIcon();
        openUIDressBG?.SetActive(true);
    }

    protected override void OnDisable()
    {
        openUIDressBG?.SetActive(false);
        // Gives the cat back its touch and movement; left set, isStopAll would keep it from being
        // picked up in the room.
        roomCat.Touch.isStopAll = roomCat.Move.isStopAllMove = false;
        roomCat.catCamera?.SetActive(false);
        currentDressingText.Text = "";
    }

    private static Cat? OwnCat(string? catId) => Player.catList.Find(cat => cat.catUUID == catId);

    private static List<item> Owned(string mainType) => Player.itemlist.FindAll(owned => owned.mainType == mainType && owned.number > 0);

    /// <summary>A null entry stands for the take-off cell.</summary>
    private void List(item?[] entries) => PlayMenu_Content.Show(entries, (IconDressingChild cell, item? owned) =>
    {
        if (owned is null)
        {
            cell.RemoveItemFromCat(currentToyType, isSideLeft);
        }
        else
        {
            cell.InitSubMenuByPlayerBag(owned.itemID, ShowType);
        }
    });

    /// <summary>
    /// Can run after the screen has closed, because the requests live on the server's object. The
    /// list goes back to the request's type, even if another has been chosen during the wait.
    /// </summary>
    private void ShowOutcome(string mainType)
    {
        SetUpPlayChild(mainType);
        UIManager.instance.HidenLoading();
        roomCat.SetUpCostume();
        SetUpIcon();
    }
}
