namespace LumenCat.Game;

/// <summary>Leads a new player, panel by panel, to a first cat, and through petting and feeding it.</summary>
public sealed class TutorialControl : Component
{
    public const int ScanPanel = 11, GreetingPanel = 12, PlayPanel = 14, MorePlayPanel = 15, FoodPanel = 16, FoodShopPanel = 17, FedPanel = 18;

    public const int FirstReactions = 3, AllReactions = 5;
    private const float SkipSeconds = 5, PlayFadeSeconds = 0.2f, HomeFadeSeconds = 0.1f, EndFadeSeconds = 0.5f;

    /// <summary>Long enough for the last heart to pop in before the tour moves on.</summary>
    private const float LastHeartSeconds = 0.6f;

    public List<SceneObject> allPanelInGame = [];
    public List<SceneObject> tutorialPanel = [];
    public Button skipButton = null!;
    public SceneObject showCameraPermission = null!;
    public int countClickPlay;

    /// <summary>None for a player who passed the tutorial in an earlier run.</summary>
    public static TutorialControl instance => App.Scene.Singleton<TutorialControl>()!;

    /// <summary>Whether the petting panels are up and still count the cat's answers to taps.</summary>
    public bool IsCountingPets => !Player.tutorial && countClickPlay < AllReactions && (IsUp(PlayPanel) || IsUp(MorePlayPanel));

    private static UIManager Ui => UIManager.instance;

    private static PlayerData Player => PlayerData.instance;

    private static MainGamePlay Session => MainGamePlay.instance;

    public void StartTutorial()
    {
        Record(nameof(StartTutorial));
        Analytics.Screen(nameof(StartTutorial));
        CloseAll();
        OpenNext(0);
        showCameraPermission.SetActive(OperatingSystem.IsAndroid());
    }

    /// <summary>Shows a panel of the tour in place of the one before it. The first may open again, faded out by an earlier start.</summary>
    public void OpenNext(int nextNumber)
    {
        tutorialPanel[nextNumber].SetActive(true);
        GroupOf(nextNumber).Alpha = 1;
        if (nextNumber != 0)
        {
            tutorialPanel[nextNumber - 1].SetActive(false);
            GroupOf(nextNumber - 1).Alpha = 0;
        }
    }

    public void OpenNexCatPlayTutorialt(int nextNumber)
    {
        tutorialPanel[nextNumber - 1].SetActive(false);
        tutorialPanel[nextNumber].SetActive(true);
    }

    public void OpenNextForEnd(int nextNumber)
    {
        OpenNexCatPlayTutorialt(nextNumber);
        StartRoutine(FadeCanvas(GroupOf(nextNumber), 0, 1, EndFadeSeconds));
    }

    /// <summary>Also runs again after a failed adoption. A player who adopted in an earlier run goes on to the greeting.</summary>
    public void OpenScanCat()
    {
        Record(nameof(OpenScanCat));
        if (Player.catList.Count > 0)
        {
            CatSayHI();
            return;
        }

        allPanelInGame.ForEach(panel => panel.SetActive(false));
        ShowAlone(ScanPanel);
        skipButton.SetActive(false);
        Session.StartScanQRCode();
        StopRoutines();
        StartRoutine(OfferSkip());
        StartRoutine(AwaitFirstCat());
    }

    public void ScanNow()
    {
        Record(nameof(ScanNow));
        tutorialPanel[ScanPanel].SetActive(false);
        if (Session.isCatProcess && Player.catList.Count == 0)
        {
            Session.StartRoutine(Session.GetCatProcessTutorial(""));
        }
    }

    public void CatSayHI()
    {
        Record(nameof(CatSayHI));
        ShowAlone(GreetingPanel);
        (GroupOf(GreetingPanel).Alpha, Ui.uiMainGame.Alpha) = (1, 0);

        // The petting panels let clicks through, and the unseen home buttons must not get them.
        Ui.uiMainGame.TakesInput = false;
    }

    public void CatPlayTutorial()
    {
        Record(nameof(CatPlayTutorial));
        ShowAlone(PlayPanel);
        StartRoutine(FadeCanvas(GroupOf(PlayPanel), 0, 1, PlayFadeSeconds));
        StartRoutine(FadeCanvas(Ui.uiMainGame, 1, 0, HomeFadeSeconds));
        StartRoutine(CountReactions());
    }

    public void CatFoodTutorial() => Advance(nameof(CatFoodTutorial), FoodPanel);

    public void CatFoodShopTutorial() => Advance(nameof(CatFoodShopTutorial), FoodShopPanel);

    public void CatEatFoodTutorial() => Advance(nameof(CatEatFoodTutorial), FedPanel);

    public void CatEND()
    {
        Record(nameof(CatEND));
        Analytics.Screen("EndTutorial");

        // Hiding the tutorial would end a request of its own.
        ManagerData.instance.StartRoutine(ManagerData.instance.ReportTutorialPassed());
        Player.tutorial = true;
        CloseAll();
        Ui.OpenUIScanCat();
        SetActive(false);
        Ui.OpenUIAchievement();
    }

    public void CloseAll() => tutorialPanel.ForEach(panel => panel.SetActive(false));

    /// <summary>A group that is faded out is hidden as well.</summary>
    public IEnumerator FadeCanvas(Group canvas, float startAlpha, float endAlpha, float duration)
    {
        yield return Ui.FadeCanvas(canvas, startAlpha, endAlpha, duration);
        if (endAlpha == 0)
        {
            canvas.SetActive(false);
        }
    }

    public void SetUpText(string id, string name, string detail, string detail2, string imageURL, string data) { }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnStart()
    {
        skipButton.Clicked += ScanNow;
        StartTutorial();
    }

    private static void Record(string step) => Analytics.Event("Tutorial", step, step);

    private Group GroupOf(int panel) => tutorialPanel[panel].Get<Group>();

    private bool IsUp(int panel) => panel < tutorialPanel.Count && tutorialPanel[panel].IsActive;

    private void ShowAlone(int panel)
    {
        CloseAll();
        tutorialPanel[panel].SetActive(true);
    }

    private void Advance(string step, int panel)
    {
        Record(step);
        OpenNexCatPlayTutorialt(panel);
    }

    private IEnumerator OfferSkip()
    {
        yield return Wait.Seconds(SkipSeconds);
        skipButton.SetActive(true);
    }

    private IEnumerator AwaitFirstCat()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (Player.catList.Count == 0)
        {
            yield return null;
        }

        tutorialPanel[ScanPanel].SetActive(false);
    }

    private IEnumerator CountReactions()
    {
        while (countClickPlay < FirstReactions)
        {
            yield return null;
        }

        OpenNexCatPlayTutorialt(MorePlayPanel);
        while (countClickPlay < AllReactions)
        {
            yield return null;
        }

        yield return Wait.Seconds(LastHeartSeconds);
        CatFoodTutorial();
        Player.tutorial = true;
    }
}
