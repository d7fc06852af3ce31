/*
 * Runs once at start: SetUp loads the stored version, asks the server for its own, and
 * WaitSetUpData compares the two. When they differ it downloads the whole sheet, and when they
 * match it reads the cached one. Both paths end in LocalizationManager.ReadData, which works from
 * the sheet saved in the settings.
 */
namespace LumenCat.Game;

/// <summary>Keeps the server's text sheet cached and reads it over the built-in texts.</summary>
public sealed class LocalizeOnline : Component
{
    /// <summary>The stored setting that holds the cached sheet's version.</summary>
    public const string VersionKey = "localizeVersionLocal";

    /// <summary>
    /// A cached sheet of up to 10 characters counts as empty; one of 11 is read.
    /// </summary>
    private const int LongestEmptyCache = 10;

    public string mainurl = GameConfig.Current.ScriptAddress;
    public string dataLocalization = "";
    public string localizeVersionLocal = "";
    public string localizeVersionOnline = "";

    /// <summary>Shows the cached sheet's version, in a scene that has a place for it.</summary>
    public Label? localizeVersion;

    public IEnumerator getLocalizeVersion() => new Request(mainurl, "getLocalizeVersion").Text(version => localizeVersionOnline = version);

    public IEnumerator WaitSetUpData()
    {
        var version = new RequestRunner(this, getLocalizeVersion());
        yield return version.handle;
        if (!version.Succeeded)
        {
            // With no answer there is nothing to compare, so the cache and its version stay
            // untouched.
            yield break;
        }

        if (localizeVersionLocal != localizeVersionOnline)
        {
            // Starts a separate routine, so SetUp goes on without waiting for the sheet.
            StartRoutine(LocalizationAll());
        }
        else if (App.Settings.GetString(LocalizationManager.OnlineSheetKey).Length > LongestEmptyCache)
        {
            LocalizationManager.ReadData();
        }
    }

    public IEnumerator LocalizationAll()
    {
        Log.Info("LocalizationAll");
        return Sheet("LocalizationAll").Text(sheet =>
        {
            Log.Info(sheet);
            Cache(sheet);
            // Stored after the sheet, so that a download that never gets here leaves the old
            // version and the next start compares unequal again.
            App.Settings.Set(VersionKey, localizeVersionOnline);
            LocalizationManager.ReadData();
        });
    }

    public IEnumerator Localization() => Sheet("Localization").Text(Cache);

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        mainurl = GameConfig.Current.ScriptAddress;
        if (App.Settings.Has(VersionKey))
        {
            localizeVersionLocal = App.Settings.GetString(VersionKey);
        }
        else
        {
            // Only the setting becomes "0"; the field stays empty for this run.
            App.Settings.Set(VersionKey, "0");
        }

        yield return getLocalizeVersion();
        yield return WaitSetUpData();
        localizeVersion?.Text = localizeVersionLocal;
    }

    private Request Sheet(string name) => new Request(mainurl, "dnaData").Field("name", name);

    private void Cache(string sheet)
    {
        dataLocalization = sheet;
        App.Settings.Set(LocalizationManager.OnlineSheetKey, sheet);
    }
}
