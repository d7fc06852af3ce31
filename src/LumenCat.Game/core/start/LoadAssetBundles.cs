using System.Globalization;

namespace LumenCat.Game;

/// <summary>Asks whether the server is open and this build is current, then loads the main scene or shows why it cannot.</summary>
public sealed partial class LoadAssetBundles : Component
{
    public const int BuildNumber = 70;

    /// <summary>The stored setting that holds the build number as text.</summary>
    public const string BuildNumberKey = "mainGameVersionBuild";

    private const int ClosedVersion = 0;
    private const float InternetCheckSeconds = 5;
    private const string CompleteText = "Download Complete";

    public string urlAndroid = "";
    public string urliOS = "";
    public string dnaVersion = "";
    public string itemsVersion = "";
    public int mainVersion;
    public bool isLoadNewApp;
    public SceneObject openStoreUI = null!;
    public SceneObject openLoadFailUI = null!;
    public string mainurl = GameConfig.Current.ServerAddress + "/cat/cat.php";
    public float timeforCheckInternet;
    public Label showInternetConnection = null!;
    public Label progressText = null!;
    public Splashscreen splashscreen = null!;
    public SceneObject serverClose = null!;
    public bool isServerClose;

    public void UserClickLoad()
    {
        serverClose.SetActive(false);
        StartRoutine(WaitLoadAndCheck());
    }

    public void OpenAppStore() => App.OpenWebAddress(urlAndroid);

    public IEnumerator WaitLoadAndCheck()
    {
        openStoreUI.SetActive(false);
        openLoadFailUI.SetActive(false);
        var check = new RequestRunner(this, checkURLAndDLC());
        yield return check.handle;

        if (!check.Succeeded)
        {
            (isServerClose ? serverClose : openLoadFailUI).SetActive(true);
        }
        else if (isLoadNewApp)
        {
            Analytics.Screen("UIStore");
            openStoreUI.SetActive(true);
        }
        else if (isUseAsset)
        {
            LoadAssetBundleScene(asseturl, (uint)dlcVersion);
        }
        else
        {
            yield return WaitForSplash();
            LoadMainScene();
        }
    }

    public IEnumerator checkURLAndDLC() => new Request(mainurl, "checkURLAndDLC").RecordList("checkURL", records => records.All(Apply));

    protected override void OnCreate() => App.Http.Trust(GameConfig.Current.Certificate);

    protected override void OnStart()
    {
        mainVersion = BuildNumber;
        isTestLoadDLC = false;
        isUseAsset = false;
        App.Settings.Set(BuildNumberKey, mainVersion.ToString(CultureInfo.InvariantCulture));
        App.Settings.Save();
        if (isTestLoadDLC)
        {
            asseturl = GameConfig.Current.TestBundleAddress;
        }

        serverClose.SetActive(false);
        isLoadNewApp = false;
        progressText.Text = "";
        Analytics.Screen("StartScene");
        StartRoutine(WaitLoadAndCheck());
    }

    protected override void OnFixedStep()
    {
        if (timeforCheckInternet < App.Time.Real)
        {
            showInternetConnection.Text = App.Shell.IsOnline ? "Online" : "Check internet connection!";
            timeforCheckInternet = App.Time.Real + InternetCheckSeconds;
        }
    }

    /// <summary>Takes over one record of the check's reply; false when it says that the server is closed.</summary>
    private bool Apply(ReplyRecord record)
    {
        record.Copy("androidURL", ref urlAndroid);
        record.Copy("iosURL", ref urliOS);
        if (!isTestLoadDLC)
        {
            record.Copy("androiddlcURL", ref androiddlcURL);
            record.Copy("androiddlcURL", ref asseturl);
            record.Copy("iosdlcURL", ref iosdlcURL);
        }

        record.Copy("dlcVersion", ref dlcVersion);
        if (!record.Has("mainVersion"))
        {
            return true;
        }

        var serverVersion = record.Number("mainVersion");
        isServerClose = serverVersion == ClosedVersion;
        if (!isServerClose)
        {
            isLoadNewApp = mainVersion < serverVersion;
        }

        return !isServerClose;
    }

    private IEnumerator WaitForSplash()
    {
        while (!splashscreen.isSplashScreenEnd)
        {
            yield return null;
        }
    }

    private void LoadMainScene()
    {
        progressText.Text = CompleteText;
        App.LoadScene(GameConfig.Current.IsDeveloper ? GameScenes.Developer : GameScenes.Main);
    }
}
