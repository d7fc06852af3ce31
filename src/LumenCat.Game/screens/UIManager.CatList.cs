/*
 * Fills the list of cats with reusable rows, lets the player move them in edit mode, and closes
 * the list towards the menu or the home screen. Each fill records the order twice, in
 * oldMyCatsName and currentMyCatsName; moves change only the second. DoListsMatch compares the two
 * and, besides answering, saves a changed order. Rebuilding the home cards also refills this list,
 * which makes the saved order the new starting point.
 */
namespace LumenCat.Game;

// The list of the player's cats: filling it, editing its order and closing it.
public sealed partial class UIManager
{
    public SceneObject uiCatList = null!, myCatlistContentPanel = null!, uiCatListEmpty = null!;
    public Button uiCatListEdit = null!, uiCatListDone = null!;
    public Template myCatListRow = null!;
    public List<MyCatListSlot> myCatListProfileChild = [];

    public bool canEdit;

    /// <summary>The cats' ids in the order of the last fill, and in the order now shown.</summary>
    public List<string> oldMyCatsName = [], currentMyCatsName = [];

    /// <summary>The screen from which a room was entered.</summary>
    public string typeVisitRoom = "";

    public void OpenUICatList()
    {
        OpenFromMenu("UICatList", uiCatList, showsMoney: true);
        StartRoutine(InstantiateMyCatListProfilePanel());
        FreezeRoomCat(true);
    }

    public IEnumerator InstantiateMyCatListProfilePanel()
    {
        var cats = Player.catList;
        // Rows are only added here; spare ones are hidden below and reused. With 5 rows and 3
        // cats, the rows at places 2 and below stay shown, and those at 3 and 4 are hidden.
        while (myCatListProfileChild.Count < cats.Count)
        {
            myCatListProfileChild.Add(myCatListRow.Create(myCatlistContentPanel).Get<MyCatListSlot>());
        }

        foreach (var (place, row) in myCatListProfileChild.Index())
        {
            // Moving a row changes its place in the panel but not in this list, so each row is put
            // back to its index before the cats are written into the rows by position.
            row.Object.SiblingIndex = place;
            row.SetActive(place < cats.Count);
        }

        InputDataToUICatListProfile();
        oldMyCatsName = [.. cats.Select(cat => cat.catUUID)];
        currentMyCatsName = [.. oldMyCatsName];
        uiCatListEmpty.SetActive(cats.Count == 0);
        ShowCatListEditButton();
        CatRoomNumber();
        yield return null;
    }

    public void InputDataToUICatListProfile()
    {
        // Pairs cats and rows by position and stops at the shorter list, so spare rows keep their
        // old data while hidden.
        foreach (var (cat, row) in Player.catList.Zip(myCatListProfileChild))
        {
            row.InitUICatProfile(cat.catName, cat.catUUID, cat.friendship, cat.happiness, cat.satiety, cat.catDNAStructure?.gender?.Gender ?? "");
        }
    }

    public void ClickEditCatList()
    {
        canEdit = !canEdit;
        ShowCatListEditButton();
        myCatListProfileChild.ForEach(row => row.EditMode());
        // The lists are compared only on leaving edit mode. When they differ, DoListsMatch has
        // already sent the new order, and the home cards are rebuilt to follow it.
        if (!canEdit && !DoListsMatch(oldMyCatsName, currentMyCatsName))
        {
            StartRoutine(InstantiateMyCatProfilePanel());
        }
    }

    public void EditCatListHidenMode()
    {
        myCatListProfileChild.ForEach(row => row.HideEditMode());
        // Called for its side effect: the result is dropped, but a changed order is saved.
        DoListsMatch(oldMyCatsName, currentMyCatsName);
    }

    public void SwapCatListUp(SceneObject? _object) => MoveCatRow(_object, -1);

    public void SwapCatListDown(SceneObject? _object) => MoveCatRow(_object, 1);

    /// <summary>Compares two orders, and saves the one shown when they differ.</summary>
    public bool DoListsMatch(List<string> list1, List<string> list2)
    {
        var isSame = list1.SequenceEqual(list2);
        // Lists of different length count as different but are not saved. For example, a,b against
        // b,a saves, while a,b against a only returns false.
        if (!isSame && list1.Count == list2.Count)
        {
            SaveCatOrder();
        }

        return isSame;
    }

    public void MyCatListClose() => StartRoutine(WaitMyCatListClose());

    public IEnumerator WaitMyCatListClose() => CloseCatList(towardsCat: false);

    public void BackButtonsViewMycat() => StartRoutine(WaitBackButtonsViewMycat());

    public IEnumerator WaitBackButtonsViewMycat()
    {
        Log.Info(nameof(BackButtonsViewMycat));
        yield return CloseCatList(towardsCat: true);
    }

    public void SetCatHidden(string _catUUID) => StartRoutine(SendRowHidden(_catUUID));

    private IEnumerator SendRowHidden(string catId)
    {
        ShowLoading();
        yield return Server.setCatHidden(catId);
        myCatListProfileChild.ForEach(row => row.ShowSwitches());
        HidenLoading();
    }

    private void ShowCatListEditButton()
    {
        // An empty list offers no editing, while the done button depends on canEdit alone.
        uiCatListEdit.SetActive(!canEdit && Player.catList.Count > 0);
        uiCatListDone.SetActive(canEdit);
    }

    private void MoveCatRow(SceneObject? row, int step)
    {
        // Moves are ignored outside edit mode, so the recorded order cannot change there.
        if (row is null || !canEdit)
        {
            return;
        }

        // The rows with cats come first; spare rows and the buy-room button lie below them.
        row.SiblingIndex = Math.Clamp(row.SiblingIndex + step, 0, currentMyCatsName.Count - 1);
        // The order is read back from the panel after the move rather than worked out. With a,b,c
        // shown, moving c up gives a,c,b; moving a up is clamped to place 0 and changes nothing.
        currentMyCatsName = [.. myCatlistContentPanel.Children.Take(currentMyCatsName.Count).Select(shown => shown.Get<MyCatListSlot>().catUUID)];
    }

    private void SaveCatOrder()
    {
        Server.StartRoutine(Server.setSortCat([.. currentMyCatsName]));
        // The current cat is remembered by id, since its page number may change with the sort;
        // MoveToMyCat then finds its new page.
        var currentCat = ProfileCatId ?? "";
        foreach (var (place, catId) in currentMyCatsName.Index())
        {
            // Places are stored from 1: the order b,a,c gives b 1, a 2 and c 3. An id without a
            // cat is skipped but still uses up its number.
            OwnCat(catId)?.sortCat = place + 1;
        }

        Player.catList = Cat.Sorted(Player.catList);
        // The cards are matched to cats by position, so they must be refilled after the list is
        // sorted and before the page is turned.
        InputDataToUICatProfile();
        StartRoutine(MoveToMyCat(currentCat));
    }

    private IEnumerator CloseCatList(bool towardsCat)
    {
        ShowLoading();
        // The comparison inside this log call also saves a changed order, so removing the line
        // would lose the player's last moves on closing.
        Log.Info(DoListsMatch(oldMyCatsName, currentMyCatsName) ? "if  MyCatListMenu_back" : "else  MyCatListMenu_back");
        yield return InstantiateMyCatProfilePanel();

        myCatListProfileChild.ForEach(row => row.HideEditMode());
        uiMainMenu.SetActive(!towardsCat);
        if (towardsCat)
        {
            // On the way to a cat the list disappears at once; on the way to the menu it stays
            // until the fade has begun and one fixed step has passed.
            uiCatList.SetActive(false);
        }
        else
        {
            FadeIn(uiMainMenu);
        }

        yield return Wait.FixedStep;
        canEdit = false;
        uiCatList.SetActive(false);
        if (towardsCat)
        {
            OpenUIMainGame();
        }

        HidenLoading();
    }
}
