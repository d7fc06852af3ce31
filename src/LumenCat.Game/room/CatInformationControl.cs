/*
 * Fills the cat panel when it opens and passes on what its buttons ask for. OnEnable takes the
 * cat's id from MainCatMechanic, finds the record through ShownCat, writes the labels and raises
 * Filled. The lock and hide actions make their request first and then call ShowSwitches, which
 * copies the state from the record rather than flipping it here. LockCat and UnLockCat share
 * AskForLock, which runs ToggleLock as a routine of Server.
 */
namespace LumenCat.Game;

/// <summary>The panel that tells all about the room cat, and locks, hides or releases it.</summary>
public sealed partial class CatInformationControl : Component
{
    public string catUUID = "";
    public string tempCatUUID = "";
    public bool catHidden;
    public bool catIsLocked;

    /// <summary>0 for a male cat, 1 for a female.</summary>
    public int gender;

    public Label catnName = null!, informationCatText = null!, textRank = null!, textLike = null!, textGender = null!;
    public CatTraitLabels traits = null!;
    public Button catHiden_button = null!, catPublic_button = null!, lock_button = null!, unLock_button = null!;
    public Picture imageGender = null!;
    public Texture? male, female;

    /// <summary>
    /// True from the start of ToggleLock until the reply, so that further presses in between send
    /// nothing.
    /// </summary>
    private bool isAskingForLock;

    /// <summary>Raised with the cat each time the panel has been filled.</summary>
    public event Action<Cat>? Filled;

    public static CatInformationControl instance => App.Scene.Singleton<CatInformationControl>()!;

    private static ManagerData Server => ManagerData.instance;

    /// <summary>
    /// Looked up by id at each use, so catUUID must be set first; null when no record has that id.
    /// </summary>
    private Cat? ShownCat => PlayerData.instance.catList.Find(cat => cat.catUUID == catUUID);

    public void InitCatInformationControl(string _catName, string _catText, bool _hidden)
    {
        (catnName.Text, informationCatText.Text) = (_catName, _catText);
        ShowOneOf(catHiden_button, catPublic_button, _hidden);
    }

    public void CkickHidden()
    {
        UIManager.instance.SetCatHidden();
        ShowSwitches();
    }

    public void LockCat() => AskForLock();

    public void UnLockCat()
    {
        MainGamePlay.instance.SaveUnLockList(catUUID);
        AskForLock();
    }

    public void DeleatCat()
    {
        // The lock is tested first, so a locked cat gets that notice even if it is the only one.
        // An unlocked cat goes on to OpenNotificationDeleteCat when there are two or more, and the
        // last one is refused.
        if (catIsLocked)
        {
            UIManager.instance.OpenNotificationText("Lock", "It Lock");
        }
        else if (PlayerData.instance.catList.Count > 1)
        {
            UIManager.instance.OpenNotificationDeleteCat(catUUID);
        }
        else
        {
            UIManager.instance.RefuseRelease();
        }
    }

    /// <summary>Shows the lock and the hidden state as the cat's record has them.</summary>
    public void ShowSwitches()
    {
        if (ShownCat is { } cat)
        {
            (catHidden, catIsLocked) = (cat.catHidden, cat.isLocked);
            ShowOneOf(catHiden_button, catPublic_button, catHidden);
            ShowOneOf(lock_button, unLock_button, catIsLocked);
        }
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        MainGamePlay.instance.CheckMyCatProfile();
        catUUID = tempCatUUID = MainCatMechanic.instance.myCat.myCatUUID;
        if (ShownCat is not { } cat)
        {
            return;
        }

        InitCatInformationControl(cat.catName, cat.catText, cat.catHidden);
        ShowSwitches();
        var isMale = CatLooks.IsMale(cat.catDNAStructure?.gender?.Gender);
        (gender, imageGender.Texture) = isMale ? (0, male) : (1, female);
        textGender.Follow(() => LocalizationManager.Localize(isMale ? "Info_GenderMale" : "Info_GenderFemale"));
        Server.StartRoutine(Server.getCatAdventureTime(catUUID));
        (textRank.Text, textLike.Text) = (cat.catRank, FormattableString.Invariant($"{cat.like}"));
        ShowTraits();
        GetAllCatDetail();
        // Raised last, so handlers find the labels and switches already set; without a record
        // OnEnable has returned earlier and nothing is raised.
        Filled?.Invoke(cat);
    }

    private static void ShowOneOf(Button whileOff, Button whileOn, bool isOn)
    {
        // For a locked cat, for example, lock_button is hidden and unLock_button shown.
        whileOff.SetActive(!isOn);
        whileOn.SetActive(isOn);
    }

    private void AskForLock()
    {
        if (!isAskingForLock && ShownCat is not null)
        {
            // Not the panel's own routine, which closing the panel would end before the reply.
            Server.StartRoutine(ToggleLock(catUUID));
        }
    }

    private IEnumerator ToggleLock(string catId)
    {
        isAskingForLock = true;
        yield return Server.setCatLock(catId);
        isAskingForLock = false;
        // Shows the cat that catUUID names now, which need not be catId if the panel has changed
        // cats while waiting.
        ShowSwitches();
    }
}
