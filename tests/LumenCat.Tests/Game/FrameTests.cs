/*
 * Plays a simulated game through its screens and checks what depends on time: the loading overlay,
 * fades, countdowns, the money sound and the connection notices. A test starts its own TestGame,
 * scripts network replies by request word, moves the clock with Wait or Step, and reads the
 * outcome from UIManager.instance or from the text on show. Waits sit just before and just after a
 * limit, so changing a delay in the game means changing the seconds here too.
 */
namespace LumenCat.Tests;

public sealed class FrameTests
{
    private static UIManager Ui => UIManager.instance;

    [Fact]
    public void SignInWaitsForTheCatalogueAndAFailedCheckIsTriedAgainAfterFifteenSeconds()
    {
        using var game = TestGame.Start();
        game.Network.Fail("DataItemsList");
        game.Loop.LoadScene(GameScenes.Main);
        // One second short of the retry, so the failed catalogue has led to a single checkTime so
        // far.
        game.Wait(14);
        Assert.Equal(1, game.Network.Count("checkTime"));

        game.Network.Restore("DataItemsList");
        game.Network.Hold("DataItemsList");
        // 14 + 3 seconds passes the retry at fifteen, which sends the second checkTime. The click
        // goes to the button's bare screen position, and with the catalogue held it must not send
        // a sign-in.
        game.Wait(3).ClickAt(game.Scene.Find("Login_Guest")?.ScreenFrame.Centre ?? default).Wait(1);
        Assert.Equal((2, 0), (game.Network.Count("checkTime"), game.Network.Count("loginGuestV3")));

        game.Network.Restore("DataItemsList");
        game.Step(3).Click("Login_Guest").Settle();
        Assert.True(Ui.uiMainGame.Object.IsActive);
        Assert.DoesNotContain(game.Logged, line => line.Contains(game.Settings.GetString(MainGamePlay.GuestKey)));
    }

    [Fact]
    public void TheFinishedCheckLeavesTheOverlayToALaterSignInThatIsStillWaiting()
    {
        using var game = TestGame.Start().ToSignIn();
        game.Network.Hold("loginGuestV3");
        // At the assertion 35 seconds have passed since the sign-in screen but 25 since the click,
        // so a hide timed from the finished check would show up as a closed overlay.
        game.Wait(10).Click("Login_Guest").Wait(25);
        Assert.True(Ui.uiLoading.IsActive);

        game.Network.Restore("loginGuestV3");
        game.Settle();
        Assert.True(Ui.uiMainGame.Object.IsActive);
    }

    [Fact]
    public void TheWeeklyShopsOverlayHidesItselfWhenItsRequestHangs()
    {
        using var game = TestGame.AtHome();
        game.Network.Hold("GetSpecialDailySellItem");
        Ui.OpenExclusiveShop();
        // 29 seconds and then 2 more bracket a limit of about thirty.
        game.Wait(29);
        Assert.True(Ui.uiLoading.IsActive);
        game.Wait(2);
        Assert.False(Ui.uiLoading.IsActive);
        game.Network.Restore("GetSpecialDailySellItem");
    }

    [Fact]
    public void TheWalkPlacesAreTakenInAtCreationAndTheOldWalkStarterDoesNothing()
    {
        using var game = TestGame.AtHome();
        Assert.NotEmpty(Ui.uiWalk_button_child_list);
        Assert.Equal(Ui.uiWalk_button_panel.Children, Ui.uiWalk_button_child_list);

        // Counting the requests beforehand shows that StartWalk sends nothing, besides leaving the
        // walk screen closed.
        var sent = game.Network.Sent.Count;
        MainGamePlay.instance.StartWalk();
        game.Step(2);
        Assert.Equal((sent, false), (game.Network.Sent.Count, Ui.uiWalk.IsActive));
    }

    [Fact]
    public void BackWithinTheFadeLeavesTheMenuVisible()
    {
        using var game = TestGame.AtHome();
        // Without a Settle between the clicks, back is pressed while the fade into the settings is
        // still running. The menu must end at full alpha, not at the value the fade had reached.
        game.Click("Menu").Click("Menu_Settings").Click("setting_back").Wait(1.5f).AssertShows("Settings");
        Assert.Equal(1, Ui.uiMainMenu.Alpha);

        game.Click("MainMenu_top_back").Settle();
        Assert.Equal((1, true), (Ui.uiMainGame.Alpha, Ui.uiMainGame.TakesInput));
    }

    [Fact]
    public void TheEarliestPendingHideOfTheOverlayWins()
    {
        using var game = TestGame.AtHome();
        Ui.ShowLoading(1);
        // The second call asks for the default, longer time. It must neither postpone the
        // one-second hide nor leave a call of its own pending.
        Ui.ShowLoading();
        game.Wait(1.1f);
        Assert.False(Ui.uiLoading.IsActive || Ui.IsCallPending(nameof(Ui.HidenLoading)));
    }

    [Fact]
    public void EscapeOffersToLeaveAndAStoppedServerOffersToReconnect()
    {
        using var game = TestGame.AtHome();
        // Staying and pressing Escape again shows that the question can be asked a second time.
        game.Key(Key.Escape).Click("Stay").AssertHides("Leaving").Key(Key.Escape).Click("Leave");
        Assert.True(game.Shell.HasQuit);

        game.Click("Stay").Server.Stop();
        game.WaitFor("Connection lost", seconds: 65).Server.Restart();
        game.Click("Reconnect").WaitFor("guest");
    }

    [Fact]
    public void CountdownsDropTheEnergysHoursAndStopAtZero()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        (Ui.energyTimeStamp, Ui.walkTimeStamp) = (3725.5f, 3725.5f);
        game.Step();
        Assert.Equal(("2:05", "01:02:05"), (Ui.stringEnergytimeCountDown, Ui.stringWalktimeCountDown));
        game.AssertShows("Next star in").AssertShows("Resting").AssertShows("01:02:05");

        Ui.walkTimeStamp = 1.5f;
        // Two seconds overrun the 1.5 that are left, so a countdown without a floor would go
        // negative here.
        game.Wait(2);
        Assert.Equal(("00:00:00", false), (Ui.stringWalktimeCountDown, Ui.timeForWalkText.Object.Parent!.IsActiveSelf));
    }

    [Fact]
    public void MoneyIsGroupedAndRingsOnceAChange()
    {
        using var game = TestGame.AtHome(player => player.Coins = 12345);
        var rings = 0;
        game.Loop.Mixer.Started += clip => rings += clip.Name.Contains("Money") ? 1 : 0;
        Ui.uiCoinAndCash.SetActive(true);
        game.Wait(1).AssertShows("12,345");

        // Opening the purse may ring too, so the count starts afresh before the change from 12,345
        // to 12,300.
        rings = 0;
        PlayerData.instance.playerCoin -= 45;
        Ui.UpdateUICoinAndCash();
        game.AssertShows("12,300").Wait(1);
        Assert.Equal(1, rings);
    }

    [Fact]
    public void TheOfflineNoticeComesBackUntilTheNetworkDoes()
    {
        using var game = TestGame.AtHome();
        game.Shell.IsOnline = false;
        game.WaitFor("offline", seconds: 31).Click("OK").WaitFor("offline", seconds: 31).Click("OK");
        game.Shell.IsOnline = true;
        // Long enough for a notice that returns within 31 seconds to have come back.
        game.Wait(61).AssertHides("offline");
    }
}
