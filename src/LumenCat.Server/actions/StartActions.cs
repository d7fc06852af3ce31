using System.Globalization;

namespace LumenCat.Server;

/// <summary>What the start scene asks before it lets a player in.</summary>
internal static class StartActions
{
    // Every scene ships with the client, so there is no bundle to download and its version never moves.
    private const string BundleAddress = "";
    private const int BundleVersion = 1;

    [Action("checkURLAndDLC")]
    public static Reply CheckUrlAndDlc(ActionContext context) => Reply.Record("checkURL", new
    {
        androidURL = context.Settings.StoreAddress,
        iosURL = context.Settings.StoreAddress,
        androiddlcURL = BundleAddress,
        iosdlcURL = BundleAddress,
        dlcVersion = BundleVersion.ToString(CultureInfo.InvariantCulture),
        mainVersion = context.Settings.MainVersion.ToString(CultureInfo.InvariantCulture),
    });

    [Action("mainAssetVersion")]
    public static Reply MainAssetVersion(ActionContext context) => BundleVersion.ToString("x", CultureInfo.InvariantCulture);
}
