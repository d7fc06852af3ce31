/*
 * Takes a breeding from the picks to the birth. Restart splits the player's cats by gender and
 * clears both sides; a tapped picker cell then calls LoadMale or LoadFemale, which stages the cat
 * and, once both sides are filled, requests a price. ClickBreeding checks that price, the free
 * rooms and the cash, and WaitBreeding sends the request and books the result. The picks, the
 * price flag and the two busy flags are the state these steps share.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>The breeding screen: a male and a female are picked, priced and bred.</summary>
public sealed class BreedingControl : Component
{
    private const string NoPrice = "-";

    public CellPool breedingIconList = null!;
    public List<Cat> catMale = [], catFemale = [];
    public SceneObject imageBigMale = null!, imageBigFemale = null!, imageSmallMale = null!, imageSmallFemale = null!;
    public CatPortrait mainObjectCatMale = null!, mainObjectCatFemale = null!;
    public Cat thisCatMale = new(), thisCatFemale = new();
    public Label breedingPriceText = null!;
    /// <summary>
    /// The click sets the first flag and the routine the second; both stay set until the server's
    /// reply, so a second click in between starts nothing.
    /// </summary>
    public bool isClickBreeding, isBreeding;

    /// <summary>The price in <see cref="PlayerData.priceBreeding"/> is that of the pair now picked.</summary>
    private bool isPriced;

    /// <summary>Tells which cats the picker shows: the males, the females, or with null none.</summary>
    public event Action<bool?>? PickerChanged;

    public static BreedingControl instance => App.Scene.Singleton<BreedingControl>()!;

    private static UIManager Ui => UIManager.instance;

    private static PlayerData Player => PlayerData.instance;

    /// <summary>
    /// An unpicked side holds a blank Cat rather than null, so the length of the UUID tells whether
    /// a pick was made.
    /// </summary>
    private bool HasPair => thisCatMale.catUUID.Length > 0 && thisCatFemale.catUUID.Length > 0;

    /// <summary>
    /// A cat without a gender gene counts as female, so Restart puts each cat in exactly one of the
    /// two lists.
    /// </summary>
    public static bool IsMale(Cat cat) => CatLooks.IsMale(cat.catDNAStructure?.gender?.Gender);

    public void Restart()
    {
        // The home screen's cat is hidden while this screen is enabled; OnDisable shows it again.
        MainCatMechanic.instance?.mainMyCatObject.SetActive(false);
        (catMale, catFemale) = (Player.catList.FindAll(IsMale), Player.catList.FindAll(cat => !IsMale(cat)));
        (thisCatMale, thisCatFemale) = (new(), new());
        ShowSide(imageBigMale, imageSmallMale, mainObjectCatMale, isPicked: false);
        ShowSide(imageBigFemale, imageSmallFemale, mainObjectCatFemale, isPicked: false);
        (breedingPriceText.Text, isPriced) = (NoPrice, false);
        ShowPicker([], isMale: null);
    }

    public void InitMale() => ShowPicker(catMale, isMale: true);

    public void InitFemale() => ShowPicker(catFemale, isMale: false);

    public void LoadMale(SceneObject currentObject, Cat cat)
    {
        MakeCatMale(cat);
        Picked(currentObject);
    }

    public void LoadFemale(SceneObject currentObject, Cat cat)
    {
        MakeCatFeMale(cat);
        Picked(currentObject);
    }

    public void MakeCatMale(Cat cat)
    {
        ShowSide(imageBigMale, imageSmallMale, mainObjectCatMale, isPicked: true);
        mainObjectCatMale.Show(thisCatMale = cat);
        // Comes after Show, because the animation belongs to the model of the cat just staged.
        mainObjectCatMale.Model!.Animation.PlayCat_Breeding_Male_Animation();
    }

    public void MakeCatFeMale(Cat cat)
    {
        ShowSide(imageBigFemale, imageSmallFemale, mainObjectCatFemale, isPicked: true);
        mainObjectCatFemale.Show(thisCatFemale = cat);
        mainObjectCatFemale.Model!.Animation.PlayCat_Breeding_Female_Animation();
    }

    /// <summary>
    /// Clears the old price before asking, so ClickBreeding refuses until this pair's quote
    /// arrives. A failed request leaves the dash and keeps breeding blocked.
    /// </summary>
    public IEnumerator catBreedingPrice()
    {
        (breedingPriceText.Text, isPriced) = (NoPrice, false);
        Log.Info($"{thisCatFemale.catUUID} {thisCatMale.catUUID}");
        var quote = new RequestRunner(this, ManagerData.instance.catBreedingPrice(thisCatFemale.catUUID, thisCatMale.catUUID));
        yield return quote.handle;
        isPriced = quote.Succeeded;
        breedingPriceText.Text = isPriced ? Player.priceBreeding.ToString(CultureInfo.InvariantCulture) : NoPrice;
    }

    public void ClickBreeding()
    {
        if (!HasPair || !isPriced)
        {
            return;
        }

        // Room is checked before cash, so a player short of both is told only about the room. Cash
        // equal to the price is enough.
        if (Player.emptyRoom <= 0)
        {
            Ui.OpenNotificationBuyRoom();
        }
        else if (Player.playerCash < Player.priceBreeding)
        {
            Ui.Notify("Notification", "WarningWindow_11");
        }
        else if (!isClickBreeding)
        {
            isClickBreeding = true;
            // Runs on the UIManager, so the StopRoutines call in Picked, aimed at price requests,
            // does not end a breeding under way.
            Ui.StartRoutine(WaitBreeding());
        }
    }

    public IEnumerator WaitBreeding()
    {
        if (isBreeding)
        {
            yield break;
        }

        Ui.ShowLoading();
        isBreeding = true;
        // Kept from before the wait, since a later quote can overwrite priceBreeding. If 300 was
        // asked and a new quote says 500 before the reply, 300 is deducted.
        var price = Player.priceBreeding;
        var birth = new RequestRunner(Ui, ManagerData.instance.catBreeding(thisCatFemale.catUUID, thisCatMale.catUUID));
        yield return birth.handle;
        isBreeding = isClickBreeding = false;
        if (birth.Succeeded)
        {
            // The local balance and room count are adjusted first, because the displays reread the
            // balance when UpdateUICoinAndCash notifies them.
            Player.playerCash -= price;
            Player.emptyRoom--;
            Ui.UpdateUICoinAndCash();
            Ui.OpenNewCatBreeding();
        }
        else
        {
            Ui.BackButtons(Ui.uiBreeding_top_back.Object);
        }

        // Reached after success and failure alike; it also cancels the timed hide that ShowLoading
        // scheduled.
        Ui.HidenLoading();
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable() => Restart();

    protected override void OnDisable()
    {
        (thisCatMale, thisCatFemale) = (new(), new());
        MainCatMechanic.instance?.mainMyCatObject.SetActive(true);
    }

    private static void ShowSide(SceneObject placeholder, SceneObject mark, CatPortrait stage, bool isPicked)
    {
        placeholder.SetActive(!isPicked);
        mark.SetActive(isPicked);
        stage.SetActive(isPicked);
    }

    private void ShowPicker(List<Cat> cats, bool? isMale)
    {
        breedingIconList.Show<iconBreedingChild, Cat>(cats, (cell, cat) => cell.InitData(cat));
        breedingIconList.Rewind();
        PickerChanged?.Invoke(isMale);
    }

    /// <summary>
    /// Clears the mark on the other cells only; the tapped cell sets its own once this returns.
    /// With one side still empty, no price is requested.
    /// </summary>
    private void Picked(SceneObject cell)
    {
        foreach (var other in breedingIconList.Object.Children.Where(other => other != cell))
        {
            other.Get<iconBreedingChild>().UnSelect();
        }

        if (HasPair)
        {
            // The reply for an earlier pair must not set this pair's price.
            StopRoutines();
            StartRoutine(catBreedingPrice());
        }
    }
}
