/*
 * Brings the cached gene tables up to the server's version and has them parsed. LoadDNAInit runs
 * LoadDataCheck, which waits for the server's address, reads the local version, asks for the
 * online one and lets CheckFormat force a mismatch. Equal versions over a full cache are parsed at
 * once; otherwise StartLoadDNAData fetches the tables first. A failed download empties the cache
 * and loads the start scene.
 */
namespace LumenCat.Game;

/// <summary>Makes sure that the cached gene tables are whole and current, then has them parsed.</summary>
public sealed partial class DNAData : Component
{
    private const string VersionKey = "DNAVersion", FormatKey = "ForkVersion";
    /// <summary>
    /// Raising CurrentFormat makes each device that stored another value download its tables again.
    /// </summary>
    private const string CurrentFormat = "1.13.0", FailedFormat = "fail";
    private const int ChecksBeforeNotice = 30;

    public string mainurl = "";
    /// <summary>
    /// Starts out different from localVersionDNA, so the two cannot match before they are read.
    /// </summary>
    public string onlineVersionDNA = "online";

    /// <summary>The cache's version, or a marker that forces a download.</summary>
    public string localVersionDNA = "local";

    public bool isLoadDNADataDone;
    public bool isCanUpdate;

    /// <summary>The version checks begun since the last complete download.</summary>
    public int countLoadData;

    public static DNAData instance => App.Scene.Singleton<DNAData>()!;

    private static GeneticsCat Genetics => GeneticsCat.instance;

    /// <summary>Ends with whether the gene tables are loaded.</summary>
    public IEnumerator LoadDNAInit()
    {
        Log.Info(nameof(LoadDNAInit));
        var check = new RequestRunner(this, LoadDataCheck());
        yield return check.handle;
        yield return check.Succeeded;
    }

    public IEnumerator LoadDataCheck()
    {
        // The notice first appears at the 31st check and does not stop it. Only a complete
        // download resets the count.
        if (++countLoadData > ChecksBeforeNotice)
        {
            UIManager.instance.ShowNotification("Server", "Cannot Connect to server");
        }

        // Looks again each frame, with no time limit.
        while (ManagerData.instance.mainurl.Length == 0)
        {
            yield return null;
        }

        mainurl = ManagerData.instance.mainurl;
        ReadLocalVersion();
        yield return null;

        Log.Info(nameof(dnaVersion));
        var version = new RequestRunner(this, dnaVersion());
        yield return version.handle;
        if (!version.Succeeded)
        {
            // Without an online version there is nothing to compare, so the cache is left
            // untouched and unparsed.
            Log.Info($"{version.result}");
            (isLoadDNADataDone, isCanUpdate) = (false, true);
            yield return false;
            yield break;
        }

        // Must come after ReadLocalVersion, whose value it may replace, and before the comparison.
        CheckFormat();

        // A download that was cut off leaves a current version over an empty cache.
        if (localVersionDNA == onlineVersionDNA && GeneSheet.All.All(sheet => sheet.IsCached))
        {
            ParseCache();
            isCanUpdate = false;
            yield return true;
            yield break;
        }

        var download = new RequestRunner(this, StartLoadDNAData());
        yield return download.handle;
        if (download.Succeeded)
        {
            ParseCache();
            countLoadData = 0;
        }
        else
        {
            Genetics.DeleteCSVJson();
            // Differs from CurrentFormat, so the next CheckFormat forces a download even if the
            // versions agree.
            App.Settings.Set(FormatKey, FailedFormat);
            App.LoadScene(GameScenes.Start);
        }

        yield return download.Succeeded;
    }

    public IEnumerator dnaVersion() => new Request(mainurl, nameof(dnaVersion)).Reconnects().Text(version => onlineVersionDNA = version);

    protected override void OnCreate() => ClaimSingleton();

    private static void ParseCache()
    {
        Genetics.SetUpDataCSVToList();
        Genetics.SetUpdateIconCat();
    }

    private void ReadLocalVersion()
    {
        if (App.Settings.Has(VersionKey))
        {
            localVersionDNA = App.Settings.GetString(VersionKey);
        }
        else
        {
            // localVersionDNA keeps its current value here; at first that is "local", which leads
            // to a download unless the server names its version so.
            App.Settings.Set(VersionKey, "0");
        }
    }

    private void CheckFormat()
    {
        if (App.Settings.Has(FormatKey))
        {
            var format = App.Settings.GetString(FormatKey);
            Log.Info($"{format} : {CurrentFormat}");
            localVersionDNA = format == CurrentFormat ? localVersionDNA : "NewLoadNow";
        }
        else
        {
            localVersionDNA = "ForkVersionNow";
        }

        // Written before any download has run; a failed one overwrites it with FailedFormat.
        App.Settings.Set(FormatKey, CurrentFormat);
    }
}
