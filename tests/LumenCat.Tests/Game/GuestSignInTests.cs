using System.Text.RegularExpressions;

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

    // More than 128 random bits, since the id alone opens the account.
    [GeneratedRegex("^[a-z0-9]{25}[0-9]{4,}$")]
    private static partial Regex GuestId();
}
