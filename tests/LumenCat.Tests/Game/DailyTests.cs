/*
 * Tests what greets a player after signing in: the daily stamp calendar, the gift and reward
 * pop-ups, and the event and news announcements. Some tests go through a real sign-in, while
 * others write gifts straight into PlayerData and open the panel, to reach days and contents the
 * server would not send. Balances are compared between the client's copy and the server, with the
 * getCoin reload held back where the pop-ups' own credit is being checked.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class DailyTests
{
    private const string EventText = "Lantern Festival", NewsText = "Welcome to Lumen Town";

    private static UIManager Ui => UIManager.instance;

    private static PlayerData Mirror => PlayerData.instance;

    private static DailyPopUpControl Calendar => Ui.dailyGiftPanel.Get<DailyPopUpControl>();

    /// <summary>
    /// Counts the stamps visible now, so the number can still grow while the calendar plays.
    /// </summary>
    private static int Stamps => Calendar.timeStampList.Count(stamp => stamp.IsActive);

    [Fact]
    public void TheFifthDayIsStampedAndHandedOverOnce()
    {
        // Four gifts collected before and a new day make this the fifth.
        using var game = TestGame.AtHome(player => player.Did(Deed.CollectDailyGift, times: 4)).WithAnnouncements().NextDay();
        // Pressing Next before the new stamp has landed must not close the calendar.
        game.WaitFor("Daily stamps").Click("Daily_Next").AssertShows("Daily stamps");
        Assert.Equal(4, Stamps);

        game.WaitUntil(() => Stamps == 5);
        // Index 4 is the fifth day; its stamp is animated by the cell's second child.
        Assert.Equal("openStamp", Calendar.itemList[4].Children[1].Get<Animator>().StateOf(0));
        game.WaitFor("Today's gift").Wait(seconds: 0.5f).AssertShows("350").Click("Daily_GiftTake").AssertShows("Happy cat reward");

        // With the reload held back, the balances are what the pop-ups credited.
        game.Network.Hold("getCoin");
        game.Click("Daily_HappyTake").AssertShows("Friendship reward").Click("Daily_AmityTake");
        var granted = game.OnServer(player => (player.Coins, player.Cash));
        Assert.Equal((Tuning.NewPlayer.Coins + 350, Tuning.NewPlayer.Cash + Tuning.Rewards.DailyCash), granted);
        Assert.Equal(granted, (Mirror.playerCoin, Mirror.playerCash));
        game.Network.Restore("getCoin");
        // The reload is now let through, and it must leave the balances unchanged instead of
        // adding the gift twice.
        game.Click("Daily_Next").AssertShows(EventText).Click("Event_Close").AssertShows(NewsText).Click("News_Close").Click("Menu");
        Assert.Equal(granted, (Mirror.playerCoin, Mirror.playerCash));

        // A second sign-in on the same day goes to the event without the calendar, and nothing is
        // credited again.
        game.SignInAgain().WaitFor(EventText).Wait(seconds: 3).AssertShows(EventText);
        Assert.Equal(granted, (Mirror.playerCoin, Mirror.playerCash));
    }

    /// <summary>
    /// Day 0 shows no stamp, and day 31 stops at the calendar's 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    [InlineData(31, 30)]
    public void AnyDayAndAShortCalendarStillLeadToTheGift(int day, int stamps)
    {
        using var game = TestGame.AtHome().Wait(seconds: 1);
        Mirror.dailyGift = new dailyGift { day = day, mainType = "coin", number = 50 };
        // Three gifts for a longer calendar: the third is of an unknown kind and the fourth cell
        // has none, and both fall back to the empty sprite.
        Mirror.dailyGiftList = [Gift("token", "Diamond"), Gift("token", "Lumen"), Gift("item", "Unknown")];
        Ui.dailyGiftPanel.SetActive(true);
        game.WaitFor("Today's gift").Wait(seconds: 0.5f);

        var sprites = SpriteManagerDLC.instance;
        Assert.Equal(stamps, Stamps);
        Assert.Equal(
            [sprites.dailygiftDiamondToken, sprites.dailygiftLumenTokens, sprites.noneSprite, sprites.noneSprite],
            Calendar.itemList.Take(4).Select(cell => cell.Get<Picture>().Texture));

        var coins = Mirror.playerCoin;
        game.Click("Daily_GiftTake").Click("Daily_Next").Click("Menu");
        Assert.Equal(coins + 50, Mirror.playerCoin);
    }

    [Fact]
    public void SurplusItemsAreLeftOutAndCoinsAreCreditedInsteadOfStardust()
    {
        using var game = TestGame.AtHome().Wait(seconds: 1);
        var (coins, cash) = (Mirror.playerCoin, Mirror.playerCash);
        // Four items are given but only A to C are shown. The coins are credited, while the cash
        // amount is not.
        Mirror.dailyReward = new dailyReward { coin = 100, cash = 5, itemList = [.. "ABCD".Select(id => new item { itemID = $"{id}", itemName = $"Snack {id}" })] };
        Ui.OpenDailyGiftReward();
        game.Network.Hold("getCoin");
        game.Step().AssertShows("Snack C").AssertHides("Snack D").Click("Daily_HappyTake").Click("Daily_AmityTake");
        // Asks for the balances while getCoin is still held; the count below allows one request in
        // all.
        Ui.GetAllDataAndCoin();
        game.Wait(seconds: 1);
        Assert.Equal((coins + 100, cash, 1), (Mirror.playerCoin, Mirror.playerCash, game.Network.Count("getCoin")));
    }

    [Fact]
    public void DontShowOutlastsASecondOpeningAndARestartButNotItsVersion()
    {
        using var game = TestGame.AtHome().WithAnnouncements().SignInAgain();
        game.WaitFor(EventText).Wait(seconds: 0.5f).Click("News_DontShow").Click("Event_Close").Click("News_DontShow").Click("News_Close");
        // Opening both directly in the same session must respect the choice, just as the next
        // sign-in must.
        Ui.OpenEvent();
        Ui.OpenNews();
        game.Wait(seconds: 1).AssertHides(EventText).AssertHides(NewsText);
        game.SignInAgain().Wait(seconds: 1).AssertHides(EventText).AssertHides(NewsText);
        // The event counts as opened even though it was not shown, so the steps that follow it can
        // go on.
        Assert.True(Ui.isEventOpen);

        // A stored version that differs from the current one voids the choice for the event alone:
        // it shows again with its box cleared, and the news stays away.
        game.Settings.Set("eventVersion", 7);
        game.SignInAgain().WaitFor(EventText).Wait(seconds: 0.5f).Click("Event_Close").AssertHides(NewsText);
        Assert.False(Ui.dontShowEnent.IsOn);
    }

    [Fact]
    public void ANewPlayerSeesOnlyTheEventBeforeTheTutorial()
    {
        using var game = TestGame.Start().WithAnnouncements().ToSignIn().Click("Login_Guest").Settle();
        game.WaitFor(EventText).Wait(seconds: 0.5f).Click("Event_Close").WaitFor("I'm Saffron!");
        // A new player goes from the event straight to the tutorial, and the gift is not even
        // requested.
        Assert.Equal(0, game.Network.Count("getDailyGift"));
    }

    [Fact]
    public void MissingPicturesAndEmptyNewsDoNoHarm()
    {
        using var game = TestGame.AtHome().WithAnnouncements();
        // Three kinds of bad answer at once: an empty news list, a picture that fails to load and
        // one that is not an image. The menu must still be reachable, with textures of the
        // expected names in place.
        game.Network.Answer("getNewsSprite", """{"getNewsSprite": []}""");
        game.Network.Fail($"{game.Server.Address}/pictures/Lantern_popup.png");
        game.Network.Answer($"{game.Server.Address}/pictures/Lantern_banner.png", "no picture");
        game.SignInAgain().WaitFor(EventText).Wait(seconds: 1).Click("Event_Close").Click("Menu");
        Assert.Equal(("Lantern_popup", "Lantern_banner"), (Ui.uiEventPopUp.Texture?.Name, Ui.uiEventBanner.Texture?.Name));
    }

    [Fact]
    public void TheBannersFollowTheEventsVersion()
    {
        using var game = TestGame.AtHome();
        // One mark for each of the eleven banners, x when active. Version 3 shows all, 20 and 24
        // the same seven, and 0 none.
        foreach (var (version, shown) in new[] { (3, "xxxxxxxxxxx"), (20, "xx-x--xxxx-"), (24, "xx-x--xxxx-"), (0, "-----------") })
        {
            ManagerData.instance.eventVersion = version;
            Ui.OpenEvent();
            Assert.Equal(shown, string.Concat(Ui.uiEventBannerList.Select(banner => banner.IsActiveSelf ? 'x' : '-')));
        }

        // Opening the event must not by itself record a choice not to show it.
        Assert.False(game.Settings.Has("dontShowEvent"));
    }

    private static dailyGift Gift(string kind, string subType) => new() { mainType = kind, subType = subType, number = 3 };
}
