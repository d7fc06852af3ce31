/*
 * Checks the requests a client makes while starting up: server time and versions, the server word,
 * store addresses, server status and event reports. Each test signs in through TestGame, runs
 * ManagerData coroutines, and compares the fields they fill with the server's settings. The second
 * test replaces the time reply to see which versions reach the stored settings and which stay in
 * memory.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class StartRequestTests
{
    [Fact]
    public void StartUpRequestsAreAnswered()
    {
        using var game = TestGame.SignedIn();
        var (manager, settings) = (ManagerData.instance, game.Server.Settings);
        game.Succeeds(data => data.checkTime(), "type=checkTime&mainVersion=0", Opens.Reconnecting);
        // Date parts carry no leading zeros, and the seconds are left open because they may have
        // moved on since sign-in.
        Assert.Matches(@"^2027-3-10-9-0-\d+$", manager.svTime);
        Assert.Equal((settings.ServerWord, $"{GeneFiles.Version}", $"{Catalogue.Version}"), (PlayerData.instance.overpassServer, manager.dnaVersion, manager.itemsVersion));
        game.Succeeds(data => data.checkOverpass(), "type=checkOverpass&mainVersion=70");
        // One added space is enough to make the word differ, so the match must be exact.
        settings.ServerWord += " ";
        Assert.Equal(false, game.Run(manager.checkOverpass()));

        foreach (var (word, start) in new Dictionary<string, Func<ManagerData, IEnumerator>>
        {
            ["checkURL"] = data => data.checkURL(),
            ["loadGame"] = data => data.loadGame(),
            ["checkURLAndDLC"] = data => data.checkURLAndDLC(),
        })
        {
            // A new address for each word, so a value left by the previous request cannot satisfy
            // the assertion.
            settings.StoreAddress = $"https://store.example/{word}";
            game.Succeeds(start, $"type={word}");
            Assert.Equal((settings.StoreAddress, settings.StoreAddress), (manager.urlAndroid, manager.urliOS));
        }

        game.Succeeds(data => data.checkStatusServer(), "type=checkStatusServer");
        Assert.Equal("open", manager.statusServer);
        game.Succeeds(data => data.gameVersion("1.2"), "type=gameVersion&version=1.2");
        game.Succeeds(data => data.events("shop", "open"), "type=events&mainEvent=shop&subEvent=open");
        // This request ends with false, so Check is used to get at the result; the log then shows
        // each double quote replaced by [**].
        Assert.Equal(false, game.Check(data => data.checkString("a \"cat\""), "type=checkString&string=a \"cat\""));
        Assert.Contains("a [**]cat[**]", game.Logged);
    }

    [Fact]
    public void OnlyTheStoredEventVersionFollowsLaterTimeChecks()
    {
        using var game = TestGame.SignedIn();
        foreach (var version in new[] { 3, 4 })
        {
            // The empty second record must not wipe what the first one set.
            game.Network.Answer("checkTime", $$"""{"checkTime": [{"dailyGiftVersion": {{version}}, "eventVersion": {{version}}, "mainVersion": {{version}}}, {}]}""");
            game.Run(ManagerData.instance.checkTime());
        }

        // After replies of 3 and then 4, the stored gift and main versions keep the first value
        // and only eventVersion moves to 4. The manager's own fields hold 4, so stored and current
        // versions can be compared.
        Assert.Equal((3, 4, 3), (game.Settings.GetInt("dailyGiftVersion"), game.Settings.GetInt("eventVersion"), game.Settings.GetInt("mainVersion")));
        Assert.Equal((4, 4), (ManagerData.instance.dailyGiftVersion, ManagerData.instance.mainVersion));
    }
}
