/*
 * Shows one cat of the player's list and passes the row's buttons on to the UI manager, the
 * server, the release dialog or the hotel. InitUICatProfile fills the row, and the same row can be
 * filled again for another cat. The lock and hidden state come from the cat's record, looked up by
 * catUUID, while edit mode belongs to the row and survives a refill. Editing swaps the status
 * panel for the edit panel.
 */
namespace LumenCat.Game;

/// <summary>One row of the list of the player's cats: how the cat is, or in edit mode what can be done with it.</summary>
public sealed class MyCatListSlot : Component
{
    private const string VisitOrigin = "MyCatList";

    public SceneObject editPanel = null!, statusPanel = null!, heartPanel = null!;
    public Label catName = null!;
    public Shape happiness = null!, satiety = null!;
    public Picture imageGender = null!;
    public Texture? female, male;
    public Button catHiden_button = null!, catPublic_button = null!, lock_button = null!, unLock_button = null!;
    public IconCatControl? iconCatControl;

    public string catUUID = "", catNameOnUI = "";
    public bool isShowEditMode, catHidden, catIsLocked;
    /// <summary>
    /// Guards against repeated taps while a lock request is under way; ToggleLock raises both again
    /// when it ends.
    /// </summary>
    public bool canDoUnLockCat = true, canDoLockCat = true;

    private static UIManager Ui => UIManager.instance;

    private static ManagerData Server => ManagerData.instance;

    /// <summary>
    /// Searched afresh on each read, so it follows changes to the list, and is null once the cat
    /// has left it.
    /// </summary>
    private Cat? Cat => PlayerData.instance.catList.Find(cat => cat.catUUID == catUUID);

    public void InitUICatProfile(string catName, string catUUID, int heart, int happiness, int satiety, string gender)
    {
        iconCatControl?.InitIconCatControl(catUUID);
        this.catName.Text = catNameOnUI = catName;
        // Has to be set before ShowSwitches, which finds the cat's record by this id.
        this.catUUID = catUUID;
        ShowHeart(heart);
        Happiness(happiness);
        Satiety(satiety);
        imageGender.Texture = CatLooks.IsMale(gender) ? male : female;
        ShowSwitches();
        CheckEditMode();
    }

    public void ShowHeart(int heart) => MyCatProfile.FillHearts(heartPanel, heart);

    public void Happiness(int value) => happiness.FillAmount = value / MyCatProfile.FullBar;

    public void Satiety(int value) => satiety.FillAmount = value / MyCatProfile.FullBar;

    /// <summary>Shows the lock and the hidden state as the cat's record has them.</summary>
    public void ShowSwitches()
    {
        // Without a record the switches keep their last state. Of each pair, the button shown is
        // the one that leads to the other state: an unlocked cat shows the lock button.
        if (Cat is { } cat)
        {
            catIsLocked = cat.isLocked;
            lock_button.SetActive(!catIsLocked);
            unLock_button.SetActive(catIsLocked);
            ShowHidden(cat.catHidden);
        }
    }

    public void EditMode() => SetEditMode(!isShowEditMode);

    public void ShowEditMode() => SetEditMode(true);

    public void HideEditMode() => SetEditMode(false);

    public void CheckEditMode() => SetEditMode(isShowEditMode);

    public void OpenMyCat()
    {
        // In edit mode a tap on the row does not open the cat's profile.
        if (!isShowEditMode)
        {
            Ui.BackButtonsViewMycat();
            Ui.OpenUIMainGameMyCatProfile(catUUID);
            Ui.typeVisitRoom = VisitOrigin;
        }
    }

    public void ClickButton()
    {
        Ui.BackButtonsViewMycat();
        // Runs on the UI manager, so the move does not depend on this row staying open.
        Ui.StartRoutine(Ui.MoveToMyCat(catUUID));
        Ui.typeVisitRoom = VisitOrigin;
    }

    public void ClickUp() => Ui.SwapCatListUp(Object);

    public void ClickDown() => Ui.SwapCatListDown(Object);

    public void CkickHidden()
    {
        Ui.SetCatHidden(catUUID);
        // Flips the row at once, without waiting for an answer; a later ShowSwitches sets it from
        // the record again.
        ShowHidden(!catHidden);
    }

    public void DeleatCat()
    {
        // Needs a cat that is found, unlocked and not the last one. A locked cat among three is
        // refused, and so is an unlocked cat that is alone.
        if (Cat is { isLocked: false } && PlayerData.instance.catList.Count > 1)
        {
            DeleateCatControl.instance.InitDeleateCat(catUUID);
        }
        else
        {
            Ui.RefuseRelease();
        }
    }

    public void LockCat() => AskForLock(ref canDoLockCat);

    public void UnLockCat() => AskForLock(ref canDoUnLockCat);

    public void CatHotel()
    {
        // The last cat cannot go to the hotel, and the tap then does nothing. With two or more, a
        // free place opens the sending dialog and a full hotel its own message.
        if (PlayerData.instance.catList.Count < 2)
        {
            return;
        }

        if (PlayerData.instance.emptyHotel > 0)
        {
            HotelSystemControl.instance.OpenSendCatToHotel(catNameOnUI, catUUID);
        }
        else
        {
            HotelSystemControl.instance.OpenNoSpace();
        }
    }

    private void SetEditMode(bool isOn)
    {
        isShowEditMode = isOn;
        editPanel.SetActive(isOn);
        statusPanel.SetActive(!isOn);
    }

    private void ShowHidden(bool isHidden)
    {
        catHidden = isHidden;
        catHiden_button.SetActive(!isHidden);
        catPublic_button.SetActive(isHidden);
    }

    /// <summary>
    /// Takes the guard by reference, so that one method serves both buttons and lowers only the
    /// guard of the one tapped.
    /// </summary>
    private void AskForLock(ref bool isAllowed)
    {
        if (isAllowed)
        {
            isAllowed = false;

            // Not the row's own routine, which closing the list would end with the guard still down.
            Server.StartRoutine(ToggleLock());
        }
    }

    private IEnumerator ToggleLock()
    {
        // Only the cat's id is sent, so locking and unlocking make the same request. The guards
        // are raised without looking at its result, and the rows then show what the records say.
        yield return Server.setCatLock(catUUID);
        canDoLockCat = canDoUnLockCat = true;

        // A new order may have given the cat another row by now.
        Ui.myCatListProfileChild.ForEach(row => row.ShowSwitches());
    }
}
