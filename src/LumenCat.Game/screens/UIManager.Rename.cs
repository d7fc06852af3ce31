namespace LumenCat.Game;

// The rules for a cat's name, and the renaming that a potion unlocks.
public sealed partial class UIManager
{
    public const int MinCatNameLength = 2, MaxCatNameLength = 25;

    private static readonly string[] BarredFromCatNames = ["/", "\\", "SAFFRON"];

    public SceneObject uiMainSetName = null!;
    public TextField uiSetName_InputField = null!;
    public Button uiSetName_Ok = null!;
    public SceneObject uiReNameWrongText = null!;

    /// <summary>The potion is spent by now, so this way out appears only once a request has failed.</summary>
    public Button uiSetName_GiveUp = null!;

    private string renamedCatId = "";

    public static bool CheckCatNamePass(string _CheckName)
    {
        var name = _CheckName.ToUpperInvariant();
        Log.Info($"_CheckName{name}");
        return !BarredFromCatNames.Any(name.Contains);
    }

    public void ReSetNameDone()
    {
        var name = uiSetName_InputField.Text;
        var hasWrongLength = name.Length is < MinCatNameLength or > MaxCatNameLength;
        uiReNameWrongText.SetActive(hasWrongLength);
        if (hasWrongLength || !uiSetName_Ok.Object.IsActive)
        {
            return;
        }

        if (CheckCatNamePass(name))
        {
            uiSetName_Ok.SetActive(false);
            StartRoutine(PlayerReCatName());
        }
        else
        {
            Notify("Notification", "LumenCatcher_16");
        }
    }

    public IEnumerator PlayerReCatName()
    {
        ShowLoading();
        var request = new RequestRunner(this, Server.setCatName(uiSetName_InputField.Text, renamedCatId));
        yield return request.handle;
        HidenLoading();
        if (!request.Succeeded)
        {
            uiSetName_Ok.SetActive(true);
            uiSetName_GiveUp.SetActive(true);
            Notify("Notification", "Rename_Failed");
            yield break;
        }

        // The feeding notices take the name from the model.
        RoomCat.myCatName = OwnCat(RoomCat.myCatUUID)?.catName ?? RoomCat.myCatName;
        ClosePotionPopUp();
    }

    private void OpenRename(string catId, string catName)
    {
        renamedCatId = catId;
        uiSetName_Ok.SetActive(true);
        uiSetName_GiveUp.SetActive(false);
        uiReNameWrongText.SetActive(false);
        uiMainSetName.SetActive(true);
        uiMainPopUpPotion.SetActive(true);
        uiSetName_InputField.Text = catName;
        uiSetName_InputField.Focus();
        uiMainGame.Alpha = 0;
    }
}
