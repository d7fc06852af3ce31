namespace LumenCat.Game;

/// <summary>The main scene's one screen controller. Each feature keeps its share of it in a file of its own.</summary>
public sealed partial class UIManager : Component
{
    private const float FadeSeconds = 0.2f, LoadingSeconds = 30;

    public SceneObject uiCoinAndCash = null!;
    public SceneObject uiLoading = null!;
    public Animator uiCartain = null!;
    public SetUpFadeUI setUpFadeUI = null!;
    public SceneObject uiExitAppPanel = null!;
    public SceneObject reconnectingPanel = null!;

    /// <summary>The veil over the game while its screens are drawn for a new graphics card or build; see <see cref="ScreenWarmUp"/>.</summary>
    public SceneObject GettingReady { get; set; } = null!;

    private static readonly string[] OncePerRunKeys =
        ["achievementCilent_HoldingThecat", "achievementCilent_PlayingTime", "achievementCilent_DressingCat", "achievementCilent_PositionFull"];

    public static event Action coinCashChanged
    {
        add => App.State<MoneyListeners>().Changed += value;
        remove => App.State<MoneyListeners>().Changed -= value;
    }

    public static UIManager instance => App.Scene.Singleton<UIManager>()!;

    private static PlayerData Player => PlayerData.instance;

    private static ManagerData Server => ManagerData.instance;

    private static MainGamePlay Session => MainGamePlay.instance;

    /// <summary>Blocks input. Of several pending hides the earliest wins.</summary>
    public void ShowLoading(float _time = LoadingSeconds)
    {
        uiLoading.SetActive(true);
        CallLater(nameof(HidenLoading), _time);
    }

    public void HidenLoading()
    {
        CancelCalls(nameof(HidenLoading));
        uiLoading.SetActive(false);
    }

    public void ShowCartain()
    {
        uiCartain.SetActive(true);
        uiCartain.Play("cartain_open");
        StartRoutine(setUpFadeUI.FadeIn());
    }

    public void HidenCartain()
    {
        uiCartain.Play("cartain_close");
        StartRoutine(setUpFadeUI.FadeOut());
    }

    public void ShowExitPanel() => uiExitAppPanel.SetActive(true);

    public void ExitApp() => App.Shell.Quit();

    public void LostConnections() => reconnectingPanel.SetActive(true);

    public void UpdateUICoinAndCash() => App.State<MoneyListeners>().Changed?.Invoke();

    /// <summary>The displays read the player's balances, not these numbers.</summary>
    public void UpdateCoinAndCash(int coin, int cash) => UpdateUICoinAndCash();

    public void UpdateCoin(int _coin) { }

    public void UpdateCash(int _cash) { }

    /// <summary>Takes in the list cells that the scene already holds. The lists make the rest from their templates when first shown.</summary>
    public void InitObject()
    {
        myCatListProfileChild.Clear();
        myCatListProfileChild.AddRange(myCatlistContentPanel.Children.Select(row => row.TryGet<MyCatListSlot>()).OfType<MyCatListSlot>());
        foreach (var card in friendlistChildPanel.Children)
        {
            card.SetActive(false);
        }
    }

    /// <summary>A later fade of the same group, or any other write of its alpha, ends this one.</summary>
    public IEnumerator FadeCanvas(Group canvas, float startAlpha, float endAlpha, float duration = FadeSeconds)
    {
        for (var began = App.Time.Now; App.Time.Now <= began + duration;)
        {
            var change = (App.Time.Now - began) / duration;
            canvas.Alpha = endAlpha < startAlpha ? startAlpha - change : startAlpha + change;
            var ownWrite = canvas.AlphaWrites;
            yield return Wait.EndOfFrame;
            if (canvas.AlphaWrites != ownWrite)
            {
                yield break;
            }
        }

        canvas.Alpha = endAlpha;
    }

    public void FadeOut(Group canvas) => StartRoutine(FadeCanvas(canvas, 1, 0));

    public void FadeIn(Group canvas) => StartRoutine(FadeCanvas(canvas, 0, 1));

    protected override void OnCreate()
    {
        Array.ForEach(OncePerRunKeys, App.Settings.Delete);
        ClaimSingleton();

        (tempEventVersion, tempNewsVersion) = (App.Settings.GetInt(EventVersionKey), App.Settings.GetInt(NewsVersionKey));
        uiLoading.SetActive(true);
        InitWalkButton();
        InitObject();
        Server.StartRoutine(Server.cooldownTimeAdventure());
        App.Settings.Save();
    }

    protected override void OnStart()
    {
        SoundManager.instance.mainSongPlay();
        Server.StartRoutine(Server.cooldownTimeAdventure());
        StartRoutine(waitLoadEventData());
        StartRoutine(waitLoadNewsData());
        Server.StartRoutine(Server.priceAddStamina());
    }

    protected override void OnFixedStep() => RunTimers();

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Escape))
        {
            ShowExitPanel();
        }

        FollowPhotoInput();
    }

    private sealed class MoneyListeners
    {
        public Action? Changed;
    }
}
