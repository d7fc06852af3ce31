/*
 * Builds the requests that fetch versions, store addresses and server state, and stores the
 * answers in this class and in Player. checkTime comes before checkOverpass, because it brings the
 * word that checkOverpass compares with its reply. The record readers return actions joined with
 * +, so a value is assigned only when the joined action runs, not while the record is being read.
 */
using System.Globalization;

namespace LumenCat.Game;

// What is asked before a player signs in.
public sealed partial class ManagerData
{
    public IEnumerator checkTime() => Post("checkTime").Field("mainVersion", MainVersionText).Reconnects().Reply(reply =>
    {
        Log.Info(reply);
        // A reply that cannot be parsed or lacks the "checkTime" key counts as a failed request
        // and changes no field.
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("checkTime"))
        {
            return false;
        }

        return ReplyRecord.ReadThenApply(root.Records("checkTime"), ReadTime);
    });

    public IEnumerator checkURL() => Post("checkURL").Records("checkURL", ReadStoreAddresses);

    public IEnumerator loadGame() => Post("loadGame").Records("loadGame", ReadStoreAddresses);

    /// <summary>
    /// The reply is read from the "checkURL" key, not from one named after this request. The
    /// mainVersion taken here goes to the field only, not to the settings as in ReadTime.
    /// </summary>
    public IEnumerator checkURLAndDLC() => Post("checkURLAndDLC").Records("checkURL", record =>
        ReadStoreAddresses(record)
        + record.SetText("androiddlcURL", address => androiddlcURL = address)
        + record.SetText("iosdlcURL", address => iosdlcURL = address)
        + record.SetNumber("dlcVersion", version => dlcVersion = version)
        + record.SetNumber("mainVersion", version => mainVersion = version));

    public IEnumerator checkOverpass() => Post("checkOverpass").Field("mainVersion", MainVersionText)
        .WithoutErrorLog().OnTransportError(error => Log.Warning($"Error : {error}"))
        .WithoutFailureTest().Reply(reply =>
        {
            // The length test keeps an empty reply from matching while Player.overpassServer is
            // itself still empty.
            var matches = reply.Length > 0 && reply == Player.overpassServer;
            Log.Info(matches ? "Done" : reply.Length == 0 ? "null" : $"Something wrong overpass : {reply}");
            return matches;
        });

    public IEnumerator checkStatusServer() => Post("checkStatusServer").Text(status => statusServer = status);

    /// <summary>Only logs the answer: unless it fails, it ends with no final value.</summary>
    public IEnumerator checkString(string _text) => Post("checkString").Field("string", _text).WithoutErrorLog().WithoutFailureTest().Reply(reply =>
    {
        // The length is tested first, so an empty reply is not judged a failure and is merely
        // logged.
        if (reply.Length > 0 && Request.IsFailure(reply))
        {
            return false;
        }

        Log.Info(reply.Replace("\"", "[**]", StringComparison.Ordinal));
        return null;
    });

    public IEnumerator gameVersion(string version) => Post("gameVersion").Field("version", version).Acknowledged();

    public IEnumerator events(string mainEvent, string subEvent) =>
        Post("events").Field("mainEvent", mainEvent).Field("subEvent", subEvent).Acknowledged();

    /// <summary>Takes a version and stores it under the same key: only the first one seen, unless the setting follows changes.</summary>
    private static Action RememberVersion(ReplyRecord record, string key, Action<int> take, bool followsChanges = false) =>
        record.SetNumber(key, version =>
        {
            // The field takes the new version in either case; only the stored setting differs.
            // With 3 stored and 4 received, dailyGiftVersion becomes 4 but its setting stays 3, so
            // the two can be compared later, while the setting of eventVersion moves to 4.
            take(version);
            if (followsChanges || !App.Settings.Has(key))
            {
                App.Settings.Set(key, version);
            }
        });

    /// <summary>
    /// Handed to Field as a method, not as finished text, so the request itself asks for the
    /// number. As ReadTime overwrites mainVersion, a checkOverpass sent after checkTime carries the
    /// version that the server named.
    /// </summary>
    private string MainVersionText() => mainVersion.ToString(CultureInfo.InvariantCulture);

    private Action ReadTime(ReplyRecord record) =>
        record.SetText("overpassServer", word => Player.overpassServer = word)
        + record.SetText("svTime", time => svTime = time)
        + RememberVersion(record, "dailyGiftVersion", version => dailyGiftVersion = version)
        + RememberVersion(record, "eventVersion", version => eventVersion = version, followsChanges: true)
        + RememberVersion(record, "mainVersion", version => mainVersion = version)
        + record.SetNumber("dlcVersion", version => dlcVersion = version)
        + record.SetText("dnaVersion", version => dnaVersion = version)
        + record.SetText("itemsVersion", version => itemsVersion = version)
        + record.SetNumber("newsVersion", version => newsVersion = version);

    private Action ReadStoreAddresses(ReplyRecord record) =>
        record.SetText("androidURL", address => urlAndroid = address) + record.SetText("iosURL", address => urliOS = address);
}
