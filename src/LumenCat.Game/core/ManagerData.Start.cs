using System.Globalization;

namespace LumenCat.Game;

// What is asked before a player signs in.
public sealed partial class ManagerData
{
    public IEnumerator checkTime() => Post("checkTime").Field("mainVersion", MainVersionText).Reconnects().Reply(reply =>
    {
        Log.Info(reply);
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("checkTime"))
        {
            return false;
        }

        root.Records("checkTime").ForEach(ReadTime);
        return true;
    });

    public IEnumerator checkURL() => Post("checkURL").Records("checkURL", ReadStoreAddresses);

    public IEnumerator loadGame() => Post("loadGame").Records("loadGame", ReadStoreAddresses);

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
            var matches = reply.Length > 0 && reply == Player.overpassServer;
            Log.Info(matches ? "Done" : reply.Length == 0 ? "null" : $"Something wrong overpass : {reply}");
            return matches;
        });

    public IEnumerator checkStatusServer() => Post("checkStatusServer").Text(status => statusServer = status);

    /// <summary>Only logs the answer: unless it fails, it ends with no final value.</summary>
    public IEnumerator checkString(string _text) => Post("checkString").Field("string", _text).WithoutErrorLog().WithoutFailureTest().Reply(reply =>
    {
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

    /// <summary>Copies a version and stores it under the same key: only the first one seen, unless the setting follows changes.</summary>
    private static void RememberVersion(ReplyRecord record, string key, ref int version, bool followsChanges = false)
    {
        record.Copy(key, ref version);
        if (record.Has(key) && (followsChanges || !App.Settings.Has(key)))
        {
            App.Settings.Set(key, version);
        }
    }

    private string MainVersionText() => mainVersion.ToString(CultureInfo.InvariantCulture);

    private void ReadTime(ReplyRecord record)
    {
        record.Copy("overpassServer", ref Player.overpassServer);
        record.Copy("svTime", ref svTime);
        RememberVersion(record, "dailyGiftVersion", ref dailyGiftVersion);
        RememberVersion(record, "eventVersion", ref eventVersion, followsChanges: true);
        RememberVersion(record, "mainVersion", ref mainVersion);
        record.Copy("dlcVersion", ref dlcVersion);
        record.Copy("dnaVersion", ref dnaVersion);
        record.Copy("itemsVersion", ref itemsVersion);
        record.Copy("newsVersion", ref newsVersion);
    }

    private Action ReadStoreAddresses(ReplyRecord record) =>
        record.SetText("androidURL", address => urlAndroid = address) + record.SetText("iosURL", address => urliOS = address);
}
