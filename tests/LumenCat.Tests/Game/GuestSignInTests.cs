using System.Text.RegularExpressions;
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed partial class GuestSignInTests
{
    [Theory]
    [InlineData("en", "Cat data")]
    [InlineData("th", "ข้อมูลแมว")]
    public void TheGeneTablesVersionIsNamedBesideItsNumber(string language, string caption)
    {
        using var game = TestGame.Start(new() { Language = language }).ToSignIn();
        game.AssertShows(caption).AssertShows(DNAData.instance.onlineVersionDNA);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewGuestIdIsTwentyFiveRandomLettersAndTheServersDayMonthYearAndMinute(bool timeIsMissing)
    {
        using var game = TestGame.Start().ToSignIn();
        if (timeIsMissing)
        {
            ManagerData.instance.svTime = "";
        }

        var parts = ManagerData.instance.svTime.Split('-');
        var digits = timeIsMissing ? "1110" : $"{int.Parse(parts[2])}{int.Parse(parts[1])}{int.Parse(parts[0])}{int.Parse(parts[4])}";

        game.Click("Login_Guest").WaitUntil(() => game.Network.Count("loginGuestV3") > 0);

        var id = game.Settings.GetString(MainGamePlay.GuestKey);
        Assert.Matches(GuestId(), id);
        Assert.Equal(digits, id[25..]);
        Assert.Equal(id, game.Network.Sent.Single(form => form.Word == "loginGuestV3")["playerUUID"]);
        Assert.Equal(timeIsMissing, game.Logged.Contains("Load Time Fail"));
    }

    /// <summary>
    /// A guest id of an older game that the server does not know, as when its data were lost, begins a new game with an id of today's
    /// form once the player has read why, and that game is the one that comes back. One that the game knows it linked has moved, and
    /// never begins again.
    /// </summary>
    [Theory]
    [InlineData("en", false, "We couldn't find your earlier game, so a new one begins here.")]
    [InlineData("th", false, "เราหาเกมเดิมของคุณไม่พบ จึงเริ่มเกมใหม่ให้ที่นี่")]
    [InlineData("en", true, "Your game has moved to Facebook.")]
    public void AGuestGameThatCantBeFoundBeginsAnewUnlessItWasLinked(string language, bool isLinked, string told)
    {
        const string OlderId = "k3x9qa1032027";
        using var game = TestGame.Start(new() { Language = language }).ToSignIn();
        game.Settings.Set(MainGamePlay.GuestKey, OlderId);
        if (isLinked)
        {
            game.Settings.Set(MainGamePlay.LinkedGuestKey, FacebookStandIn.Profiles[0].Id);
        }

        int Accounts()
        {
            var count = 0;
            game.Server.Local.Run(context => count = context.Find<int>("SELECT COUNT(*) FROM Players WHERE NOT IsResident"));
            return count;
        }

        var accounts = Accounts();
        game.Click("Login_Guest").WaitFor(told).Wait(seconds: 20);
        Assert.Equal((accounts, 1, OlderId), (Accounts(), game.Network.Count("loginGuestV3"), game.Settings.GetString(MainGamePlay.GuestKey)));
        if (isLinked)
        {
            Assert.True(UIManager.instance.uiLogin.IsActive);
            return;
        }

        game.Click("Common_OK").WaitUntil(() => !UIManager.instance.uiLogin.IsActive).Settle();
        var (id, account) = (game.Settings.GetString(MainGamePlay.GuestKey), PlayerData.instance.playerUUID);
        Assert.Matches(GuestId(), id);
        Assert.Equal((accounts + 1, false, true), (Accounts(), PlayerData.instance.tutorial, MainGamePlay.instance.tutorialControl.IsActive));

        game.RestartPastTutorial().ToSignIn().Click("Login_Guest").Settle();
        Assert.Equal((id, account, accounts + 1), (game.Settings.GetString(MainGamePlay.GuestKey), PlayerData.instance.playerUUID, Accounts()));
        game.AssertHides(told);
    }

    /// <summary>
    /// A guest id of today's form, whose game the server has lost, opens a new one at once, and the player is told before it begins;
    /// the first game of an id is no news.
    /// </summary>
    [Fact]
    public void AGuestWhoseGameTheServerLostIsToldThatANewOneBegins()
    {
        const string Told = "We couldn't find your earlier game";
        using var game = TestGame.Start().ToSignIn();
        game.Click("Login_Guest").WaitUntil(() => !UIManager.instance.uiLogin.IsActive).Settle().AssertHides(Told);
        var (id, lost, loads) = (game.Settings.GetString(MainGamePlay.GuestKey), PlayerData.instance.playerUUID, game.Network.Count("getAllData"));

        game.Server.Local.Run(context => context.Execute("DELETE FROM SignIns WHERE Kind = @Guest", new { SignInKind.Guest }));
        game.Restart().ToSignIn().Click("Login_Guest").WaitFor(Told);
        Assert.Equal(loads, game.Network.Count("getAllData"));
        game.Click("Common_OK").WaitUntil(() => !UIManager.instance.uiLogin.IsActive).Settle();
        Assert.Equal((id, false), (game.Settings.GetString(MainGamePlay.GuestKey), PlayerData.instance.tutorial));
        Assert.NotEqual(lost, PlayerData.instance.playerUUID);
    }

    // More than 128 random bits, since the id alone opens the account.
    [GeneratedRegex("^[a-z0-9]{25}[0-9]{4,}$")]
    private static partial Regex GuestId();
}
