/*
 * Posts raw forms to a running server and compares the reply text itself. xUnit builds a new
 * instance for each case, so the constructor starts a server on its own scratch folder and Dispose
 * ends both. A setting changed in one case therefore doesn't reach another.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The version check, the online sheet and the announcements, as they go over the wire.</summary>
public sealed class StartActionsTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly LocalServer server;

    public StartActionsTests() => server = LocalServer.Start(new ServerOptions { DataDir = folder.Root });

    public void Dispose()
    {
        // The server goes first, since the folder is its data directory.
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("/cat/cat.php")]
    [InlineData("/cat/cat.php?")]
    public async Task VersionCheckFollowsTheSettingsAtOnce(string path)
    {
        Assert.Contains("\"mainVersion\":\"70\"", (await server.Post("type=checkURLAndDLC", path)).Body);
        // Changed while the server runs, so the second post must show the new values without a
        // restart.
        server.Settings.MainVersion = 0;
        server.Settings.StoreAddress = "https://a.example";
        const string expected = """{"checkURL":[{"androidURL":"https://a.example","iosURL":"https://a.example","androiddlcURL":"","""
            + "\"iosdlcURL\":\"\",\"dlcVersion\":\"1\",\"mainVersion\":\"0\"}]}";
        Assert.Equal((200, expected), await server.Post("type=checkURLAndDLC", path));
    }

    [Theory]
    [InlineData("type=getEventData")]
    [InlineData("type=getEventImage")]
    [InlineData("type=getNewsSprite")]
    public async Task PicturesAreAddressedByTheServersOwnAddress(string form)
    {
        // The request claims another host, so a reply that built its links from the Host header
        // would fail.
        var body = (await server.Post(form, host: "elsewhere.example")).Body;
        Assert.Contains($"{server.Address}/pictures/", body, StringComparison.Ordinal);
        Assert.DoesNotContain("elsewhere", body, StringComparison.Ordinal);
    }

    /// <summary>
    /// With \A and \z the pattern must cover the whole body; the Localization case leaves out \z
    /// and so checks only the header row.
    /// </summary>
    [Theory]
    [InlineData("type=mainAssetVersion", @"\A[0-9a-f]+\z")]
    [InlineData("type=getLocalizeVersion", @"\A[1-9][0-9]*\z")]
    [InlineData("type=dnaData&name=LocalizationAll", @"\AKey,English,Thai\n[^\r]*เพื่อน[^\r]*\z")]
    [InlineData("type=dnaData&name=Localization", @"\AKey,English,Thai\n")]
    [InlineData("type=dnaData&name=../data/Localization.csv", @"\A-1\z")]
    [InlineData("type=dnaData", @"\A-1\z")]
    public async Task Answers(string form, string pattern) => Assert.Matches(pattern, (await server.Post(form)).Body);
}
