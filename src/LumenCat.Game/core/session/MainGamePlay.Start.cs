using System.Globalization;

namespace LumenCat.Game;

public sealed partial class MainGamePlay
{
    private const float SecondsBetweenChecks = 15;

    public DateTime gameTime;
    public SceneObject tutorialControl = null!;

    private float waitTime;

    // A check that a failed sign-in began stands down if another sign-in has started a game in the meantime.
    private int gamesStarted;

    /// <summary>Sign-in buttons take no press before this, or a game could start without the catalogue.</summary>
    public bool IsReadyForSignIn { get; private set; }

    private static UIManager Ui => UIManager.instance;

    private static ManagerData Server => ManagerData.instance;

    private static PlayerData Player => PlayerData.instance;

    /// <summary>Brings the client up to date with the server and opens the sign-in panel. A failed step starts it again.</summary>
    public IEnumerator CheckFristStart()
    {
        Log.Info("CheckFristStart");
        var started = gamesStarted;
        IsReadyForSignIn = false;
        Ui.ShowLoading();
        while (waitTime > App.Time.Real)
        {
            yield return null;
        }

        if (gamesStarted != started)
        {
            IsReadyForSignIn = true;
            yield break;
        }

        waitTime = App.Time.Real + SecondsBetweenChecks;
        yield return Server.checkTime();
        Ui.NotiCheckLogIn();
        var genes = new RequestRunner(this, DNAData.instance.LoadDNAInit());
        yield return genes.handle;
        Log.Info($"  //Load DNAData Version  {genes.result}");
        if (!genes.Succeeded)
        {
            StartRoutine(CheckFristStart());
            yield break;
        }

        Ui.OpenUiLogin();
        Ui.dnaVersion.Text = DNAData.instance.onlineVersionDNA;
        Ui.NotiCheckLogIn();
        if (App.Settings.GetString(ItemManager.VersionKey) != Server.itemsVersion)
        {
            var catalogue = new RequestRunner(this, ItemManager.instance.LoadItemFormServer());
            yield return catalogue.handle;
            if (!catalogue.Succeeded)
            {
                StartRoutine(CheckFristStart());
                yield break;
            }
        }

        ItemManager.instance.SetUpDataCSVToList();
        GeneticsCat.instance.SetUpdateIconCat();
        IsReadyForSignIn = true;
        Ui.OpenUiLogin();
        Log.Info($"FB.IsLoggedIn{Facebook.IsLoggedIn}");

        // Also drops this check's own timed hide, which would otherwise take the overlay from a sign-in still waiting.
        // Hidden before the automatic sign-in starts, so that its own overlay stays up while it runs.
        Ui.HidenLoading();
        SignInByItself();
    }

    /// <summary>Reads the server's time: six numbers joined by "-", year first. Anything else keeps the time as it was.</summary>
    public void SetUpTimeForGame(string _time)
    {
        Log.Info($"_time :{_time}");
        if (DateTime.TryParseExact(_time, "yyyy-M-d-H-m-s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            gameTime = DateTime.SpecifyKind(time, DateTimeKind.Utc);
        }
        else
        {
            Log.Info("Load Time Fail");
        }
    }

    /// <summary>What every sign-in runs once it has a session; true when the game has started.</summary>
    public IEnumerator StartGame()
    {
        Ui.ShowLoading();
        Log.Info("StartGame");
        var state = new RequestRunner(this, Server.getAllData());
        yield return state.handle;
        if (state.Succeeded)
        {
            yield return Server.RecallTutorialPassed();
        }

        yield return Server.getDailyReward();
        yield return Wait.FixedStep;
        Server.StartRoutine(Server.getAllCatsAdventureTime());
        if (!state.Succeeded)
        {
            yield return false;
            yield break;
        }

        Log.Info("StartGame true");
        gamesStarted++;

        // Another account may have signed in, a guest who has just linked Facebook for one: its friends are loaded afresh,
        // and its Facebook friends sent again.
        Ui.nextLoadFriend = 0;
        App.Settings.Delete(SentFriendsKey);
        Ui.OpenUIMainGame();
        Ui.OpenDailyGift();
        Ui.UpdateUICoinAndCash();
        Ui.uiLoginIosManager.SetActive(false);
        tutorialControl.SetActive(!Player.tutorial);
        tutorialControl.Send(nameof(TutorialControl.StartTutorial));
        Ui.ShowLoading();
        yield return UpdateCatProfile();
        Ui.HidenLoading();
        yield return true;
    }

    protected override void OnCreate()
    {
        App.Http.Trust(GameConfig.Current.Certificate);
        App.Settings.Delete(SentFriendsKey);
        ClaimSingleton();
        StartFB();
    }

    protected override void OnStart()
    {
        Log.Info(" MainGamePLay Start ----");
        StartRoutine(CheckFristStart());
        ListenToScanner();
        CatStopToy();
    }

    protected override void OnUpdate()
    {
        FollowPagers();
        appleLogin?.Update();
    }

    private void SignInByItself()
    {
        if (App.Settings.Has(AppleUserIdKey))
        {
            StartAutoAppleLogin();
        }
        else if (Facebook.IsLoggedIn)
        {
            StartRoutine(StartGameFacebookLogin());
        }
    }
}
