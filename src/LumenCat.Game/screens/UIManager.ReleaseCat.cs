namespace LumenCat.Game;

// Releasing the room cat from its information panel.
public sealed partial class UIManager
{
    public SceneObject uiNotificationPopUp_delete_panel = null!;
    public Label uiNotificationPopUp_delete_text_head = null!, uiNotificationPopUp_delete_text_detail = null!;
    public string _deleteCat = "";

    public void OpenNotificationDeleteCat(string _deleteCatUUID)
    {
        _deleteCat = _deleteCatUUID;
        uiCoinAndCash.SetActive(false);
        ShowAlone(uiNotificationPopUp_delete_panel);
        uiNotificationPopUp_delete_text_head.FollowWrapped(() => LocalizationManager.Localize("LumenCatcher_7"));
        uiNotificationPopUp_delete_text_detail.FollowWrapped(() => LocalizationManager.Localize("LumenCatcher_8"));
    }

    /// <summary>Says that a locked cat, or the only one, stays.</summary>
    public void RefuseRelease() => Notify("Menu_1", "MyCats_5");

    public void DoDeleteCat() => StartRoutine(ProseedDeleteCat());

    public IEnumerator ProseedDeleteCat()
    {
        Log.Info($"_deleteCat{_deleteCat}");
        ShowLoading();
        HiddenAllNotification();
        yield return Server.deleteCat(_deleteCat);
        yield return Session.UpdateCatProfile();
        yield return Server.getCountRoom();
        yield return Server.getAllCatsAdventureTime();

        // The list leads back to the menu, so neither the panel nor the home screen may be left showing beneath it.
        catInformation.SetActive(false);
        (uiMainGame.Alpha, uiMainGame.TakesInput) = (0, false);
        OpenUICatList();
        HidenLoading();
    }

    public void CancelDeleatCat() => HiddenAllNotification();
}
