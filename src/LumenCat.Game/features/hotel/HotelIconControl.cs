namespace LumenCat.Game;

/// <summary>One place of the hotel: its guest's icon, name, gender and lock. The first child is hidden while the place is free.</summary>
public sealed class HotelIconControl : Component
{
    public IconCatControl icon = null!;
    public Button catUnLock = null!, catLock = null!;
    public Picture catGenderImage = null!;
    public Label catNameText = null!;

    public string catUUID = "";
    public bool catIsLocked, canDoLockCat = true;

    public void InitIconHotelControl(Cat cat)
    {
        icon.InitIconHotelControl(cat);
        (catUUID, catNameText.Text) = (cat.catUUID, cat.catName);
        catGenderImage.Texture = HotelSystemControl.GenderMark(cat);
        ShowLock(cat);
        HotelShowIcon();
    }

    /// <summary>A place that never had a guest has nothing to show.</summary>
    public void HotelShowIcon() => Object.Children[0].SetActive(catGenderImage.Texture is not null);

    public void HotelCloseIcon()
    {
        catUUID = icon.iconUUID = "";
        Object.Children[0].SetActive(false);
    }

    public void ClickThisButton()
    {
        catUUID = icon.iconUUID;
        if (catUUID != "")
        {
            HotelSystemControl.instance.ShowInfomationCat(catUUID);
        }
    }

    public void LockCat()
    {
        if (canDoLockCat && catUUID != "")
        {
            canDoLockCat = false;

            // Not the cell's own routine, which closing the hotel would end with the guard still down.
            ManagerData.instance.StartRoutine(ToggleLock());
        }
    }

    public void UnLockCat() => LockCat();

    private IEnumerator ToggleLock()
    {
        yield return ManagerData.instance.setCatHotelLock(catUUID);
        canDoLockCat = true;
        if (HotelSystemControl.Guest(catUUID) is { } cat)
        {
            ShowLock(cat);
        }
    }

    private void ShowLock(Cat cat)
    {
        catIsLocked = cat.isLocked;
        catLock.SetActive(catIsLocked);
        catUnLock.SetActive(!catIsLocked);
    }
}
