/*
 * Fetches a scene bundle from the server, shows how far it has come, and then opens the main
 * scene. GetAssetBundleSceneFromServer does the download while progress runs beside it as a second
 * routine, and isDownload is the flag that keeps the second one going. A failed download shows
 * openLoadFailUI and loads nothing. With isUseAsset unset, LoadAssetBundleScene goes straight to
 * the main scene.
 */
using System.Globalization;

namespace LumenCat.Game;

// The path by which the main scene comes as a download. It is off unless isUseAsset is set.
public sealed partial class LoadAssetBundles
{
    private const float ProgressSeconds = 0.1f, SettleSeconds = 1;

    public string androiddlcURL = "";
    public string iosdlcURL = "";
    public int dlcVersion;
    public byte[]? myLoadAssetBundle;
    public bool isDownload;
    public string asseturl = GameConfig.Current.BundleAddress;
    public bool isTestLoadDLC;
    public bool isUseAsset;

    public void LoadAssetBundleScene(string url, uint version)
    {
        if (isUseAsset)
        {
            StartRoutine(GetAssetBundleSceneFromServer(url, version));
        }
        else
        {
            LoadMainScene();
        }
    }

    public IEnumerator GetAssetBundleSceneFromServer(string url, uint version)
    {
        Analytics.Screen($"StartBundleScene:{version}");
        using var request = App.Http.Get(url);
        // Must be set before progress starts, since its loop would otherwise end at the first
        // test.
        isDownload = true;
        StartRoutine(progress(request));
        while (!request.IsDone)
        {
            yield return null;
        }

        // Cleared before the error is looked at, so that progress stops after a failure too.
        isDownload = false;
        if (request.Error is { } error)
        {
            Log.Warning("Error : " + error);
            openLoadFailUI.SetActive(true);
            yield break;
        }

        Log.Info("Bundle downloaded");
        yield return Wait.Seconds(SettleSeconds);
        // A quick download can be over before the logos are, and loading the scene now would cut
        // them short.
        yield return WaitForSplash();
        InstantiateSceneFromBundle(request.Bytes);
    }

    /// <summary>Every scene is built into the program, so the scene of any bundle is the main one.</summary>
    public void InstantiateSceneFromBundle(byte[] bundle) => App.LoadScene(GameScenes.Main);

    public IEnumerator progress(Transfer request)
    {
        bool HasArrived() => request is { IsDone: true, Error: null };
        double Percent() => request.Progress * 100;

        while (isDownload)
        {
            // The label rounds to whole numbers and the log keeps two decimals: a Progress of
            // 0.4567 gives 46% and 45.67%.
            progressText.Text = FormattableString.Invariant($"Downloading : {Percent():0}%");
            Log.Info(FormattableString.Invariant($"Downloading : {Percent():0.00}%"));
            yield return Wait.Seconds(ProgressSeconds);
        }

        // Leaving the loop only means that the download is over, so the error is checked before it
        // is called complete; after a failure the label is emptied.
        progressText.Text = HasArrived() ? CompleteText : "";
    }

    public IEnumerator mainAssetVersion() => new Request(mainurl, "mainAssetVersion").Reply(reply =>
    {
        Log.Info(reply);
        // The reply is read as hexadecimal without a prefix: "1F" is version 31, while "0x1F" does
        // not parse and the reply is refused.
        if (!uint.TryParse(reply, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var version))
        {
            return false;
        }

        LoadAssetBundleScene(asseturl, version);
        return true;
    });
}
