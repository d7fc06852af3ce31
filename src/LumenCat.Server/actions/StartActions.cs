using System.Globalization;

namespace LumenCat.Server;

/// <summary>What the start scene asks before it lets a player in.</summary>
internal static class StartActions
{
    // Every scene ships with the client, so there is no bundle to download and its version never moves.
    private const string BundleAddress = "";
    private const int BundleVersion = 1;

    [Action("checkURLAndDLC")]
    public static Reply CheckUrlAndDlc(Request request) => Reply.Record("checkURL", new
    {
        androidURL = request.Settings.StoreAddress,
        iosURL = request.Settings.StoreAddress,
        androiddlcURL = BundleAddress,
        iosdlcURL = BundleAddress,
        dlcVersion = BundleVersion.ToString(CultureInfo.InvariantCulture),
        mainVersion = request.Settings.MainVersion.ToString(CultureInfo.InvariantCulture),
    });

    [Action("mainAssetVersion")]
    public static Reply MainAssetVersion(Request request) => BundleVersion.ToString("x", CultureInfo.InvariantCulture);
}
