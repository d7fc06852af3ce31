/*
 * Plays the sign-in and settings screens through a test game to check that a player keeps one
 * account through restarts, logouts, Facebook links, failures and a second device. A test brings a
 * game to its home or sign-in panel, uses game.Network to hold, fail or replace the answers to
 * chosen requests, and clicks controls by name or by text. It then compares the account id, the
 * stored guest key, the request counts or the visible texts. AsGuest and OpenSettings do the steps
 * that many of the tests share.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class AccountPanelTests
{
    private const string Welcome = "Your cats are waiting!";

    private static readonly StandInProfile Mali = FacebookStandIn.Profiles[0];

    /// <summary>
    /// Reads the current PlayerData at each use, so an id to be compared after a restart or beside
    /// a second game has to be copied to a local first.
    /// </summary>
    private static string Account => PlayerData.instance.playerRef_ID;

    [Fact]
    public void AGuestReturnsToTheSameAccountAfterARestartAndAfterLoggingOut()
    {
        using var game = TestGame.AtHome();
        var account = Account;

        OpenSettings(AsGuest(game.Restart().WaitFor(Welcome))).AssertShows("Guest").AssertShows($"OpenID:{account}");
        OpenSettings(AsGuest(game.Click("Settings_Logout").WaitFor(Welcome))).AssertShows($"OpenID:{account}");
        // The stored guest key is what brings the player back to the account, so its value must
        // not reach the log.
        Assert.DoesNotContain(game.Logged, line => line.Contains(game.Settings.GetString(MainGamePlay.GuestKey), StringComparison.Ordinal));
    }

    [Fact]
    public void SignInButtonsWaitForTheCatalogueAndTakeOnePress()
    {
        using var game = TestGame.Start();
        game.Network.Hold("DataItemsList");
        game.WaitUntil(() => game.Network.Count("DataItemsList") > 0);
        PressAll().AssertShows(Welcome);
        Assert.Equal(0, game.Network.Count("loginGuestV3"));

        game.Network.Restore("DataItemsList");
        game.Network.Hold("loginGuestV3");
        AsGuest(game);
        // The guest request is sent but held without an answer, so pressing all three buttons
        // again must leave the count at 1.
        PressAll().AssertShows(Welcome);
        Assert.Equal(1, game.Network.Count("loginGuestV3"));

        // The second of waiting gives a press that was wrongly taken time to send its request
        // before the count is read.
        TestGame PressAll() => game.Click("Login_Guest").Click("Login_Facebook").Click("Login_Apple").Wait(seconds: 1);
    }

    [Fact]
    public void TheServersNoticeIsShownInPlaceOfASignIn()
    {
        using var game = TestGame.Start().ToSignIn();
        game.Server.Settings.SignInNotice = "Back at noon";
        // Twenty seconds pass before the click on OK, to show that the notice stays until the
        // player dismisses it.
        game.Click("Login_Guest").WaitFor("Back at noon").Wait(seconds: 20).Click("Common_OK").AssertShows(Welcome);
    }

    [Fact]
    public void AThaiNoticeWithoutWordMarksWrapsBetweenWordsAtItsFullSize()
    {
        // The server sends it without the marks, which show here where its words end.
        const string words = "ขณะ|นี้|เซิร์ฟเวอร์|กำลัง|ปิด|ปรับปรุง|เพื่อ|เพิ่ม|กิจกรรม|ใหม่|และ|แก้ไข|ปัญหา|ต่างๆ |กรุณา|กลับ|มา|ใหม่|อีก|ครั้ง|ใน|เวลา|เที่ยง|วัน";
        var notice = words.Replace("|", "");
        using var game = TestGame.Start(new TestSetup { Language = "th" }).ToSignIn();
        (game.Server.Settings.SignInNotice, game.Server.Settings.SignInNoticeThai) = ("Back at noon", notice);
        game.Click("Login_Guest").WaitFor(notice[..6]);

        var label = game.Scene.Ui.All<Label>().Single(label => label.Text == notice);
        // Adds up the lengths of the words before each word to get where it starts in the notice.
        // The first two words have three characters each, so the set begins 0, 3, 6, and a line
        // that starts anywhere else has been broken inside a word.
        var wordStarts = words.Split('|').Select((_, count) => string.Concat(words.Split('|').Take(count)).Length).ToHashSet();

        Assert.True(label.Layout.Lines.Count > 1);
        Assert.Equal(label.Size, label.Layout.Size);
        Assert.Subset(wordStarts, label.Layout.Lines.Select(line => line.Start).ToHashSet());
    }

    [Fact]
    public void ConnectingFacebookKeepsTheAccountEvenAfterACancelAndAnError()
    {
        using var game = TestGame.AtHome();
        var account = Account;
        game.Click("Menu").Click("Menu_Connect").Click("Common_Cancel").Wait(seconds: 1).AssertHides(Welcome);
        game.Click("Menu_Connect").Click("StandIn_Fail").Click("Common_OK").AssertHides(Welcome);
        // Neither the cancel nor the error may cost the guest their key. It goes once the link has
        // succeeded, which the end of the test checks.
        Assert.True(game.Settings.Has(MainGamePlay.GuestKey));

        game.Click("Menu_Connect").Click(Mali.Name).WaitUntil(() => UIManager.instance.uiMainGame.TakesInput).Settle();
        game.Click("Menu").Settle().AssertHides("Connect Facebook").Click("Menu_Settings").AssertShows(Mali.Name).AssertShows($"OpenID:{account}");
        Assert.Same(App.Resources.Texture(Mali.Avatar), game.Scene.Ui.All<SettingMenu>().Single().playerImgae.Texture);
        Assert.False(game.Settings.Has(MainGamePlay.GuestKey));
    }

    [Fact]
    public void AGuestWhoseFacebookSignInFailsAfterTheLinkComesBackToTheAccountLaterAndLinksAgain()
    {
        using var game = TestGame.AtHome();
        var account = Account;
        // The merge itself is left working and just the sign-in after it fails, so the server has
        // the link while the game still holds the guest key.
        game.Network.Fail("loginFacebookV3");
        game.Click("Menu").Click("Menu_Connect").Click(Mali.Name).WaitUntil(() => game.Network.Count("loginFacebookV3") > 0).Settle();

        // The link waits a while only for the Facebook sign-in; a player who comes back later finds the guest's way in kept.
        game.Network.Restore("loginFacebookV3");
        game.Server.Clock.Advance(TimeSpan.FromMinutes(10));
        AsGuest(game.Restart().WaitFor(Welcome));
        Assert.Equal(account, Account);
        OpenSettings(game).AssertShows("Guest");
        game.Click("setting_back").Click("Menu_Connect").Click(Mali.Name).WaitUntil(() => UIManager.instance.uiMainGame.TakesInput).Settle();
        OpenSettings(game).AssertShows(Mali.Name).AssertShows($"OpenID:{account}");
        Assert.False(game.Settings.Has(MainGamePlay.GuestKey));
    }

    /// <summary>
    /// The server carries out the first Facebook sign-in after the link while the game gives up waiting for its reply. The guest's way
    /// in, which the game still keeps, makes no new account: it says that the game has moved and takes the player to Facebook.
    /// </summary>
    [Theory]
    [InlineData("en", false, "Your game has moved to Facebook.")]
    [InlineData("th", true, "เกมของคุณย้ายไปอยู่กับ Facebook")]
    public void AGuestWhoseFirstFacebookSignInLostItsReplyIsTakenThereAndNeverGetsANewAccount(string language, bool restarts, string moved)
    {
        // The 2821 earned coins and the 1500 the player has besides make the 4321 checked at the
        // end, so an account that never earned them could not pass for this one.
        using var game = TestGame.AtHome(player => player.Earn(coins: 2821), new TestSetup { Language = language });
        var (account, coins) = (Account, PlayerData.instance.playerCoin);
        game.Network.GiveUp("loginFacebookV3");
        game.Click("Menu").Click("Menu_Connect").Click(Mali.Name).WaitUntil(() => game.Network.Count("loginFacebookV3") > 0).Settle();
        game.Network.Restore("loginFacebookV3");
        if (restarts)
        {
            game.Restart().ToSignIn();
        }

        // Counted after the lost sign-in, so whatever that stored is already included and the
        // guest attempt below must add nothing.
        var accounts = AccountCount(game);
        game.WaitUntil(() => MainGamePlay.instance.IsReadyForSignIn).Click("Login_Guest").WaitFor(moved);
        Assert.Equal(accounts, AccountCount(game));
        Assert.True(game.Settings.Has(MainGamePlay.GuestKey));

        game.Click("Login_Moved_Go").Click(Mali.Name).WaitUntil(() => UIManager.instance.uiMainGame.TakesInput).Settle();
        Assert.Equal((account, coins, accounts), (Account, PlayerData.instance.playerCoin, AccountCount(game)));
        Assert.False(game.Settings.Has(MainGamePlay.GuestKey));
        Assert.Equal(4321, coins);
    }

    [Fact]
    public void OnceFacebookIsLinkedTheMenusLastRowClosesUpInTheMiddle()
    {
        using var game = TestGame.AtHome();
        game.Click("Menu").Click("Menu_Connect").Click(Mali.Name).WaitUntil(() => UIManager.instance.uiMainGame.TakesInput).Settle();
        game.Click("Menu").Settle();

        // The names run from left to right, so the first frame's left edge and the last one's
        // right edge bound the row. Their midpoint must be half the screen's width, to one decimal
        // place.
        var lastRow = new[] { "Menu_Studio", "Menu_Photo", "Menu_Settings" }.Select(name => game.Scene.Ui.Descendants().Single(node => node.Name == name).ScreenFrame).ToList();
        Assert.Equal(GameLoop.Width / 2f, (lastRow[0].X + lastRow[^1].Right) / 2, 1);
    }

    [Fact]
    public void ARefusedMergeLeavesTheGuestAsTheyWere()
    {
        using var game = TestGame.AtHome();
        var (name, guestId) = (PlayerData.instance.playerName, game.Settings.GetString(MainGamePlay.GuestKey));
        // The game reports an answer of -1 as a failed login. The name, the guest key and the
        // Facebook state must then all be as they were before the attempt.
        game.Network.Answer("mergeID", "-1");

        game.Click("Menu").Click("Menu_Connect").Click(Mali.Name).WaitFor("Login failed.").Click("Common_OK");
        game.Click("Menu_Settings").AssertShows("Guest");
        Assert.Equal((name, guestId), (PlayerData.instance.playerName, game.Settings.GetString(MainGamePlay.GuestKey)));
        Assert.False(MainGamePlay.instance.Facebook.IsLoggedIn);
        Assert.DoesNotContain(game.Logged, line => line.Contains(guestId, StringComparison.Ordinal));

        // With the server's own answer back, the same menu links at the second try; the loaded
        // profile picture is the sign of it.
        game.Network.Restore("mergeID");
        game.Click("setting_back").Click("Menu_Connect").Click(Mali.Name).Wait(seconds: 20);
        Assert.NotNull(MainGamePlay.instance.fbPlayerImage);
    }

    [Fact]
    public void ThaiShowsAtOnceAndOutlastsARestartAndALogout()
    {
        const string ThaiWelcome = "น้องแมวรออยู่นะ!";
        using var game = TestGame.AtHome();
        var english = OpenSettings(game).VisibleTexts.ToList();

        game.Click("Start_Language");
        // The account id is the one text that both languages may share, so a label left in English
        // would turn up in the intersection and fail the test.
        Assert.Equal([$"OpenID:{Account}"], game.VisibleTexts.Intersect(english));
        OpenSettings(AsGuest(game.Restart().WaitFor(ThaiWelcome))).Click("ออกจากระบบ").WaitFor(ThaiWelcome);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ContactUsOpensTheBrowserOrSaysThatNoneWouldOpen(bool canOpen)
    {
        using var game = OpenSettings(TestGame.AtHome());
        game.Shell.CanOpen = canOpen;
        game.Click("Settings_Contact").Settle();
        // Comparing both outcomes at once also checks that the message stays away when the browser
        // opens.
        Assert.Equal((canOpen, !canOpen), (game.Shell.Opened.Count == 1, game.Shows("contact page needs a web browser")));
    }

    [Fact]
    public void VolumesOutlastARestartUntilTheyAreReset()
    {
        using var game = OpenSettings(TestGame.AtHome());
        var (music, effects) = (SoundManager.instance.MusicVolume!.Object.ScreenFrame, SoundManager.instance.effectVolume!.Object.ScreenFrame);
        game.Drag(music.Centre, music.Centre with { X = 0 }).Drag(effects.Centre, effects.Centre with { X = GameLoop.Width - 1 });

        OpenSettings(AsGuest(game.Restart().WaitFor(Welcome)));
        Assert.Equal([0, 0, 1, 1], Volumes(SoundManager.instance));
        game.Click("Settings_Reset");
        Assert.All(Volumes(SoundManager.instance), volume => Assert.Equal(SoundManager.DefaultVolume, volume));

        // Pairs what is heard with what the slider shows, music first. After the drags to the
        // screen's left and right edges, [0, 0, 1, 1] therefore means silent music and full
        // effects, in the sources and on the sliders alike.
        static float[] Volumes(SoundManager sound) => [sound.songBG.Volume, sound.MusicVolume!.Value, sound.effectSource.Volume, sound.effectVolume!.Value];
    }

    [Fact]
    public void ASecondDeviceSendsTheFirstBackToTheStart()
    {
        using var first = TestGame.AtHome(player => player.WithCat());
        var account = Account;
        using var second = TestGame.Start(new TestSetup { Server = first.Server });
        // The copied guest key lets the second game open the same account on the server they
        // share.
        second.Settings.Set(MainGamePlay.GuestKey, first.Settings.GetString(MainGamePlay.GuestKey));
        second.ToSignIn().Click("Login_Guest").Settle();

        // The first game finds out through its next request. Step runs before the arguments are
        // evaluated, so the static instances are read after the first game has had a frame.
        first.Step().Run(ManagerData.instance.addHappiness(PlayerData.instance.catList[0].catUUID, 1));
        first.AssertShows("Signed in elsewhere").Click("Sign in again").WaitFor(Welcome);
        OpenSettings(AsGuest(first)).AssertShows($"OpenID:{account}");
    }

    [Fact]
    public void ALinkThatTheServerQuestionsNeedsTwoYesesAndMayBeTriedAgain()
    {
        var person = AppleStandIn.Profiles[0].Name;
        using var game = TestGame.Start().ToSignIn().Click("Login_Apple").Click(person);
        game.WaitUntil(() => MainGamePlay.instance.isAppleLogin).Settle().PlayTutorial("Biscuit");
        OpenSettings(game.Click("scancat_top_back").Settle()).AssertShows(person);
        // A text as the answer to the check is put to the player as a question before any merge is
        // sent.
        game.Network.Answer("checkBeforeMergeFacebook", "That account has cats of its own.");
        game.Network.Answer("mergeIDtofacebook", "-1");
        UIManager.instance.OpenCombineFacebook();

        game.Click("Common_Yes").Click(Mali.Name).WaitFor("cats of its own").Click("Common_Yes");
        // The yes to the server's question sends nothing yet; the merge goes out after the second
        // yes, to "Are you sure?". When it fails, the game comes back to that box, so the link can
        // be tried again from there.
        Assert.Equal(0, game.Network.Count("mergeIDtofacebook"));
        game.Click("Common_Yes").WaitFor("Login failed.").Click("Common_OK").AssertShows("Are you sure?");

        game.Network.Restore("mergeIDtofacebook");
        game.Click("Common_Yes").Wait(seconds: 2).AssertHides("Are you sure?");
        Assert.Equal(Mali.Id, game.OnServer(player => player.FacebookId));
    }

    /// <summary>Accounts that some id opens; the server's own residents have none.</summary>
    private static int AccountCount(TestGame game)
    {
        // DISTINCT counts an account once even when both a guest and a Facebook sign-in open it.
        var count = 0;
        game.Server.Local.Run(context => count = context.Find<int>("SELECT COUNT(DISTINCT PlayerId) FROM SignIns"));
        return count;
    }

    /// <summary>
    /// Waits until the session is ready, because a press on the button before that is ignored.
    /// </summary>
    private static TestGame AsGuest(TestGame game) => game.WaitUntil(() => MainGamePlay.instance.IsReadyForSignIn).Click("Login_Guest").Settle();

    private static TestGame OpenSettings(TestGame game) => game.Click("Menu").Click("Menu_Settings").Wait(seconds: 0.5f);
}
