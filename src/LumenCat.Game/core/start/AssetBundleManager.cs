/*
 * Downloads a list of bundles, then each bundle in turn, and turns the resource names inside into
 * textures. OnStart runs Start as a routine, which settles the version first, because that may
 * empty the cache that LoadDLCSprite looks in. LoadDLCList fills the address array that Start then
 * walks. The transfer under way is kept in www, where LoadProgress reads it for the label.
 */
namespace LumenCat.Game;

/// <summary>A test loader, placed in no scene. All art is built in, so a bundle is a text that names one built-in resource a line.</summary>
public sealed class AssetBundleManager : Component
{
    public const string VersionKey = "dlcVersion";

    private const int CurrentVersion = 1, Percent = 100;
    private const string Separator = "<url>";

    public Label showLoading = null!;
    public List<Texture?> allTexture = [];
    public string[] gameAssetBundlesUrl = [];
    public string[] gameAssetBundlesName = [];
    public string dlcURL = GameConfig.Current.TestBundleAddress;
    public int dlcVersion;

    private Transfer? www;

    private static Dictionary<(string Url, int Version), string> Cached => App.State<Cache>().Bundles;

    public IEnumerator Start()
    {
        dlcVersion = CheckDLCVersion(CurrentVersion);
        yield return LoadDLCList(dlcURL);
        foreach (var url in gameAssetBundlesUrl)
        {
            yield return LoadDLCSprite(url, dlcVersion);
        }
    }

    /// <summary>
    /// With nothing stored, GetInt falls back to the version asked about, so a first run clears
    /// nothing. Only a different stored number empties the cache.
    /// </summary>
    public int CheckDLCVersion(int version)
    {
        if (App.Settings.GetInt(VersionKey, version) != version)
        {
            ClearCache();
        }

        App.Settings.Set(VersionKey, version);
        return version;
    }

    public IEnumerator LoadDLCList(string url)
    {
        using var list = App.Http.Get(url);
        while (!list.IsDone)
        {
            yield return null;
        }

        if (!HasFailed(list))
        {
            // A line reads as a name, the separator and an address; one without the separator is
            // dropped. Both arrays come from the same entries, so an index means the same bundle
            // in each. A failed download leaves them as they were.
            var entries = LinesOf(list.Text).Select(line => line.Split(Separator)).Where(entry => entry.Length > 1).ToList();
            gameAssetBundlesName = [.. entries.Select(entry => entry[0])];
            gameAssetBundlesUrl = [.. entries.Select(entry => entry[1])];
        }
    }

    public IEnumerator LoadDLCSprite(string url, int version)
    {
        // A cached text is wrapped in a finished transfer, so that both sources go through the
        // same steps below. The version is part of the key, so the same address under another
        // version is fetched anew.
        using var download = www = Cached.TryGetValue((url, version), out var cached)
            ? new Transfer(Task.FromResult(HttpReply.Ok(cached)))
            : App.Http.Get(url);
        while (!download.IsDone)
        {
            LoadProgress();
            yield return null;
        }

        // A transfer that is already done skips the loop, so this call is what shows its progress.
        LoadProgress();
        if (!HasFailed(download))
        {
            Cached[(url, version)] = download.Text;
            allTexture = [.. LinesOf(download.Text).Select(App.Resources.Texture)];
        }
    }

    /// <summary>
    /// The cast cuts off rather than rounds, so 0.999 shows as 99%. Before any transfer it shows
    /// 0%.
    /// </summary>
    public void LoadProgress() => showLoading.Text = FormattableString.Invariant($"{(int)((www?.Progress ?? 0) * Percent)}%");

    public void ClearCache() => Cached.Clear();

    public void ShowTextPopUp(string text)
    {
    }

    protected override void OnStart() => StartRoutine(Start());

    private static string[] LinesOf(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private bool HasFailed(Transfer transfer)
    {
        if (transfer.Error is { } error)
        {
            ShowTextPopUp($" Download had an error: {error}");
        }

        return transfer.Error is not null;
    }

    /// <summary>The bundles downloaded since the program began.</summary>
    private sealed class Cache
    {
        public Dictionary<(string Url, int Version), string> Bundles { get; } = [];
    }
}
