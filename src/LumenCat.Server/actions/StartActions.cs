/*
 * Answers what a client can ask without signing in: where the store is, which versions are
 * current, what time the server has and whether it is open. The replies are put together from the
 * settings, the constants below and the versions that the catalogue, gene files and happenings
 * report. Each action carries the OnlyReads mark, so it can run beside the writer.
 */
using System.Globalization;

namespace LumenCat.Server;

/// <summary>What a client asks and reports before a player signs in.</summary>
internal static class StartActions
{
    // Every scene ships with the client, so there is no bundle to download and its version never moves.
    private const string BundleAddress = "";
    /// <summary>
    /// Three replies carry this number, those of checkURLAndDLC, checkTime and mainAssetVersion, so
    /// a change here moves them together.
    /// </summary>
    private const int BundleVersion = 1;

    [Action("checkURLAndDLC")]
    [OnlyReads]
    public static Reply CheckUrlAndDlc(ActionContext context) => Reply.Record("checkURL", new
    {
        androidURL = context.Settings.StoreAddress,
        iosURL = context.Settings.StoreAddress,
        androiddlcURL = BundleAddress,
        iosdlcURL = BundleAddress,
        dlcVersion = BundleVersion.ToString(CultureInfo.InvariantCulture),
        mainVersion = context.Settings.MainVersion.ToString(CultureInfo.InvariantCulture),
    });

    [Action("checkURL")]
    [OnlyReads]
    public static Reply CheckUrl(ActionContext context) => StoreAddresses(context, "checkURL");

    [Action("loadGame")]
    [OnlyReads]
    public static Reply LoadGame(ActionContext context) => StoreAddresses(context, "loadGame");

    /// <summary>
    /// The time is UTC and its parts have no leading zeros: 07:08:09 ends the text as 7-8-9, so it
    /// has to be split at the hyphens and not by position. The bundle version goes out as a number
    /// here but as text in checkURLAndDLC.
    /// </summary>
    [Action("checkTime")]
    [OnlyReads]
    public static Reply CheckTime(ActionContext context) => Reply.Record("checkTime", new
    {
        overpassServer = context.Settings.ServerWord,
        svTime = context.Now.ToString("yyyy-M-d-H-m-s", CultureInfo.InvariantCulture),
        dailyGiftVersion = Happenings.DailyGiftVersion,
        eventVersion = Happenings.EventVersion(context),
        mainVersion = context.Settings.MainVersion,
        dlcVersion = BundleVersion,
        dnaVersion = GeneFiles.Version,
        itemsVersion = Catalogue.Version,
        newsVersion = Happenings.NewsVersion(context),
    });

    [Action("checkOverpass")]
    [OnlyReads]
    public static Reply CheckOverpass(ActionContext context) => context.Settings.ServerWord;

    /// <summary>
    /// A main version of 0 doubles as the switch that closes the game; any other value answers
    /// "open".
    /// </summary>
    [Action("checkStatusServer")]
    [OnlyReads]
    public static Reply CheckStatusServer(ActionContext context) => context.Settings.MainVersion == 0 ? "closed" : "open";

    [Action("checkString")]
    [OnlyReads]
    public static Reply CheckString(ActionContext context) => context.Form.Text("string");

    /// <summary>Reports carry no token, so nothing of them is kept.</summary>
    [Action("gameVersion")]
    [Action("events")]
    [OnlyReads]
    public static Reply Report(ActionContext context) => Reply.Done;

    /// <summary>
    /// Written in lower-case hexadecimal, so version 1 reads "1" but version 10 would read "a".
    /// </summary>
    [Action("mainAssetVersion")]
    [OnlyReads]
    public static Reply MainAssetVersion(ActionContext context) => BundleVersion.ToString("x", CultureInfo.InvariantCulture);

    private static Reply StoreAddresses(ActionContext context, string key) =>
        Reply.Record(key, new { androidURL = context.Settings.StoreAddress, iosURL = context.Settings.StoreAddress });
}
