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
        return TypedText.HasVisibleLetter(name) && !TypedText.HasControl(name) && !BarredFromCatNames.Any(TypedText.AsShown(name).Contains);
    }

    public void ReSetNameDone()
    {
        if (AcceptCatName(uiSetName_InputField.Text, uiReNameWrongText, uiSetName_Ok))
        {
            StartRoutine(PlayerReCatName());
        }
    }

    public IEnumerator PlayerReCatName()
    {
        ShowLoading();
        var request = new RequestRunner(this, Server.setCatName(uiSetName_InputField.Text, renamedCatId), () => OwnCat(renamedCatId)?.catName ?? "");
        yield return request.handle;
        HidenLoading();
        if (!request.IsDone)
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

    /// <summary>Tells the player what is wrong with a name. A good one is accepted once: its button is hidden.</summary>
    private bool AcceptCatName(string name, SceneObject lengthWarning, Button confirm)
    {
        var hasWrongLength = name.Length is < MinCatNameLength or > MaxCatNameLength;
        lengthWarning.SetActive(hasWrongLength);
        if (hasWrongLength || !confirm.Object.IsActive)
        {
            return false;
        }

        if (!CheckCatNamePass(name))
        {
            Notify("Notification", "LumenCatcher_16");
            return false;
        }

        confirm.SetActive(false);
        return true;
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
