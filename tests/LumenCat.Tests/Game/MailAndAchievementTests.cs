/*
 * Plays mail and achievements from the home screen through clicks, against the test server.
 * Replies are refused or held back on purpose to show that rewards are credited only after a
 * successful claim and only once. Results are read from the client's player data and, for
 * achievements, from the server's record as well.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class MailAndAchievementTests
{
    /// <summary>
    /// Read through the static instance at each use, so it gives the current game's player.
    /// </summary>
    private static PlayerData Player => PlayerData.instance;

    [Theory]
    [InlineData("English", "pocket money", "ค่าขนม")]
    [InlineData("Thai", "ค่าขนม", "pocket money")]
    public void MailIsCreditedOneByOneOnlyOnceTheClaimSucceeds(string language, string shown, string hidden)
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        LocalizationManager.Language = language;
        var coins = Player.playerCoin;
        // The refused claim must show no mail and leave everything on the server, so that the
        // second try below can still collect it.
        game.Network.Answer("receiveAllMailboxItem", "-1");
        game.Click("Mail").Settle().AssertHides("got mail").Click("Common_OK");

        game.Network.Restore("receiveAllMailboxItem");
        game.Click("Mail").Settle().AssertShows(shown).AssertHides(hidden);
        // Each click takes one mail, and the panel closes after the last.
        while (UIManager.instance.ui_Mailbox_panel.IsActive)
        {
            game.Click("Mail_Take").Settle();
        }

        Assert.Equal((coins + 300, 3), (Player.playerCoin, ItemManager.Owned("G0001")!.number));
        Assert.False(UIManager.instance.uiMainGame_mailbox_button.Object.IsActive);
    }

    [Fact]
    public void AnAchievementIsAnnouncedOnceAndPaidOnceEvenIfTheScreenIsLeft()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // The deed is done on the server alone, so the client learns of it only by asking; coming
        // back from the menu brings the announcement, and a second return must not repeat it.
        game.Wait(seconds: 4).OnServer(player => player.Did(Deed.Adopt));
        game.Click("Menu").Click("MainMenu_top_back").WaitFor("You won a trophy!").Wait(seconds: 4);
        game.Click("Menu").Click("MainMenu_top_back").Settle().AssertHides("You won a trophy!");

        var cash = Player.playerCash;
        // Holding the reply lets the second click and the exit happen while the first claim is
        // still under way. One request and 5 cash on both sides show that neither repeats nor
        // loses the reward.
        game.Click("Menu").Click("Menu_Achievements").WaitFor("Adopt a cat  (1/1)").Network.Hold("achievementRecive");
        game.Click("Achievement_Claim").Click("Achievement_Claim").Click("Achievement_back").Network.Restore("achievementRecive");
        game.Wait(seconds: 1).Settle().Click("Menu_Achievements").Settle().AssertHides("First Paw").Click("Claimed").AssertShows("First Paw");
        Assert.Equal((1, cash + 5, cash + 5), (game.Network.Count("achievementRecive"), Player.playerCash, game.OnServer(player => player.Cash)));
    }

    [Theory]
    [InlineData("English", "First Paw", "Adopt a cat")]
    [InlineData("Thai", "ก้าวแรกของเหมียว", "รับเลี้ยงแมว 1 ตัว")]
    public void TrophiesAreNamedAndDescribedInThePlayersLanguage(string language, string name, string description)
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        LocalizationManager.Language = language;
        game.Click("Menu").Click("Menu_Achievements").WaitFor(description).AssertShows(name);
    }
}
