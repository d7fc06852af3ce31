/*
 * Leads the player through giving up a cat from the list or from the hotel. Either Init method
 * calls Open, which keeps the cat's id and name, shows it crying and starts step 1. DoDeleteCat
 * then runs the request, and success leads to step 3. The id, the name and the two flags are
 * shared by all the steps, so a step relies on an earlier successful Open.
 */
namespace LumenCat.Game;

/// <summary>Asks twice before a cat is given up for good, while the cat cries, and then says farewell.</summary>
public sealed class DeleateCatControl : Component
{
    private const int WideText = 700;

    public SceneObject mainPanel = null!, catDeleteBG = null!, catHotelBG = null!;
    public CatPortrait catForDeleate = null!;
    public SceneObject uiDeleateCatStep_1 = null!, uiDeleateCatStep_2 = null!, uiDeleateCatStep_3 = null!;
    public Label uiDeleateCatStep_1_text = null!, uiDeleateCatStep_2_text = null!, uiDeleateCatStep_3_text = null!;

    public Cat? _realCat;
    public string deleateCatUUID = "", thiscatName = "";
    public bool isDeleate, isDeleateCatHotel;

    public static DeleateCatControl instance => App.Scene.Singleton<DeleateCatControl>()!;

    public CatMechanic? catForDeleate_master => catForDeleate.Model;

    private static UIManager Ui => UIManager.instance;

    private static ManagerData Server => ManagerData.instance;

    public void InitDeleateCat(string catUUID) => Open(catUUID, inHotel: false);

    public void InitDeleateCatFromHotel(string catUUID) => Open(catUUID, inHotel: true);

    public void DeleateCatStep_1() => ShowStep(uiDeleateCatStep_1, uiDeleateCatStep_1_text, "MyCats_1", LabelTexts.NoticeWidth);

    public void DeleateCatStep_2() => ShowStep(uiDeleateCatStep_2, uiDeleateCatStep_2_text, "MyCats_2", WideText);

    public void DeleateCatStep_3() => ShowStep(uiDeleateCatStep_3, uiDeleateCatStep_3_text, "MyCats_3", WideText);

    public void DoDeleteCat()
    {
        // Ignores a second tap. The flag is raised when the routine starts and only Open lowers
        // it, so another try has to begin from the first step.
        if (!isDeleate)
        {
            StartRoutine(ProseedDeleteCat());
        }
    }

    public IEnumerator ProseedDeleteCat()
    {
        isDeleate = true;
        Ui.ShowLoading();
        var deletion = new RequestRunner(this, Server.deleteCat(deleateCatUUID), () => PlayerData.instance.catList.Exists(cat => cat.catUUID == deleateCatUUID));
        yield return deletion.handle;
        if (deletion.IsDone)
        {
            // The hotel updates its own view. For a cat from the list, the room's refresh is
            // started without waiting, but both the room count and the adventure times are
            // requested and waited for before the list opens.
            if (isDeleateCatHotel)
            {
                HotelSystemControl.instance.DeleateCatInHotel(deleateCatUUID);
            }
            else
            {
                // Rebuilding the pages alone would leave the deleted cat in the room.
                StartRoutine(MainGamePlay.instance.UpdateCatProfile());
                yield return new RequestRunner(this, Server.getCountRoom()).handle;
                yield return new RequestRunner(this, Server.getAllCatsAdventureTime()).handle;
                Ui.OpenUICatList();
            }

            // Uses the name kept by Open, so it does not depend on the cat still being in the
            // player's data.
            DeleateCatStep_3();
        }

        // Reached after a failure too, so the loading sign does not stay up.
        Ui.HidenLoading();
        CloseAll();
    }

    public void CloseAll()
    {
        // Ends the crying; before a cat has been shown there may be no model, and the call is then
        // skipped.
        catForDeleate_master?.Animation.catAnimation.Play("standby");
        SetOpen(false);
    }

    protected override void OnCreate() => ClaimSingleton();

    private void Open(string catUUID, bool inHotel)
    {
        var cats = inHotel ? PlayerData.instance.catHotel : PlayerData.instance.catList;
        // An id missing from the chosen list opens nothing and leaves the earlier state untouched.
        if (cats.Find(owned => owned.catUUID == catUUID) is not { } cat)
        {
            return;
        }

        (_realCat, deleateCatUUID, thiscatName) = (cat, catUUID, cat.catName);
        (isDeleate, isDeleateCatHotel) = (false, inHotel);
        SetOpen(true);
        // Must come before the crying, which takes for granted that the portrait has a model.
        catForDeleate.Show(cat);
        catForDeleate_master!.Animation.PlayCat_Cry_Animation();
        DeleateCatStep_1();
    }

    private void SetOpen(bool isOpen)
    {
        mainPanel.SetActive(isOpen);
        catDeleteBG.SetActive(isOpen);
        // The hotel's background is the opposite of the others: hidden while the dialog is open,
        // shown when it closes.
        catHotelBG.SetActive(!isOpen);
    }

    private void ShowStep(SceneObject step, Label label, string key, int width)
    {
        foreach (var panel in new[] { uiDeleateCatStep_1, uiDeleateCatStep_2, uiDeleateCatStep_3 })
        {
            panel.SetActive(panel == step);
        }

        // The text is given as a function that reads thiscatName each time it is called, not as a
        // finished string.
        label.FollowWrapped(() => LocalizationManager.Localize(key, thiscatName), width);
    }
}
