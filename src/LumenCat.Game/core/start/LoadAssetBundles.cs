/*
 * Runs the start screen, from the first server check to the scene that follows. OnStart resets the
 * flags and starts WaitLoadAndCheck, which waits for checkURLAndDLC to fill in the addresses,
 * versions, isServerClose and isLoadNewApp. From these it picks one ending: a closed or failed
 * notice, the store notice, the bundle download or the main scene. UserClickLoad goes through the
 * same check again. Apart from this, OnFixedStep keeps the connection label up to date.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>Asks whether the server is open and this build is current, then loads the main scene or shows why it cannot.</summary>
public sealed partial class LoadAssetBundles : Component
{
    public const int BuildNumber = 70;

    /// <summary>The stored setting that holds the build number as text.</summary>
    public const string BuildNumberKey = "mainGameVersionBuild";

    /// <summary>
    /// A server version of 0 is no build number but the sign that the server is closed.
    /// </summary>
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
        // Succeeded is only worth reading once the request has ended, so the routine waits here
        // first.
        yield return check.handle;

        // The order of these cases is a rule: a failed check comes before all else, and an
        // outdated build gets the store notice before either way of loading a scene is tried.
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

    public IEnumerator checkURLAndDLC() => new Request(mainurl, "checkURLAndDLC").RecordList("checkURL", records =>
    {
        // The records are read up to the first that closes the server, and only then taken over.
        var change = ReplyRecord.NoChange;
        var isOpen = true;
        // TakeWhile tests isOpen again before each record, so the record that closes the server is
        // still read and the ones after it are not. With mainVersion 70, 0 and 75 in three
        // records, the third is never looked at.
        foreach (var record in records.TakeWhile(_ => isOpen))
        {
            var (read, keepsOpen) = ReadCheck(record);
            (change, isOpen) = (change + read, keepsOpen);
        }

        // Runs the gathered changes in the order they were read, so a later record wins over an
        // earlier one. It runs for a closed server too, which is how isServerClose gets set before
        // the check returns false.
        change();
        return isOpen;
    });

    protected override void OnCreate() => App.Http.Trust(GameConfig.Current.Certificate);

    protected override void OnStart()
    {
        // ReadCheck compares this number with the server's, so it must be set before the check
        // starts.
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
        // Fixed steps come far more often than the label needs, so the next look is put off by
        // five seconds: after one at 12 seconds, the next comes once 17 have passed. The field
        // starts at zero, so the first look is not held back.
        if (timeforCheckInternet < App.Time.Real)
        {
            showInternetConnection.Text = App.Shell.IsOnline ? "Online" : "Check internet connection!";
            timeforCheckInternet = App.Time.Real + InternetCheckSeconds;
        }
    }

    /// <summary>One record of the check's reply, to take over later, and whether it leaves the server open.</summary>
    private (Action Change, bool IsOpen) ReadCheck(ReplyRecord record)
    {
        // The Android bundle address also becomes asseturl, the one that is downloaded, in place
        // of the configured address. A test load skips both bundle addresses and so keeps its own.
        var change = record.SetText("androidURL", address => urlAndroid = address) + record.SetText("iosURL", address => urliOS = address)
            + (isTestLoadDLC ? ReplyRecord.NoChange
                : record.SetText("androiddlcURL", address => androiddlcURL = asseturl = address)
                    + record.SetText("iosdlcURL", address => iosdlcURL = address))
            + record.SetNumber("dlcVersion", version => dlcVersion = version);
        // A record without a version says nothing about the server, so it counts as open and
        // leaves both flags alone.
        if (!record.Has("mainVersion"))
        {
            return (change, true);
        }

        var serverVersion = record.Number("mainVersion");
        var isClosed = serverVersion == ClosedVersion;
        // For build 70, a server version of 71 sets isLoadNewApp and 70 clears it. A 0 only marks
        // the server closed, since comparing builds with it would mean nothing.
        return (change + (() =>
        {
            isServerClose = isClosed;
            if (!isClosed)
            {
                isLoadNewApp = mainVersion < serverVersion;
            }
        }), !isClosed);
    }

    /// <summary>
    /// Looks once a frame at the flag that Splashscreen sets when its logos are gone, and ends at
    /// once if they already are.
    /// </summary>
    private IEnumerator WaitForSplash()
    {
        while (!splashscreen.isSplashScreenEnd)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Does not wait for the logos itself; a caller that wants them to finish runs WaitForSplash
    /// first.
    /// </summary>
    private void LoadMainScene()
    {
        progressText.Text = CompleteText;
        App.LoadScene(GameConfig.Current.IsDeveloper ? GameScenes.Developer : GameScenes.Main);
    }
}
