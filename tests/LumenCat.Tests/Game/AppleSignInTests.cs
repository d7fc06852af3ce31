/*
 * Drives the Apple sign-in from the panel to the home screen and checks when it repeats by itself,
 * what is remembered and how many requests are sent. Choose presses the Apple button and picks an
 * answer; WaitForHome waits for the login, checks that the panel is closed and gives the account
 * id. The counts in game.Network tell a single sign-in from a repeated one. The tests of older ids
 * prepare the server and the settings with AccountUnderTheProfilesOwnId and start a further game
 * on both.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class AppleSignInTests : IDisposable
{
    private const string SignInWord = "loginAppleV3";

    private static readonly StandInProfile Hazel = AppleStandIn.Profiles[0];

    private readonly TestGame game = TestGame.Start().ToSignIn();

    /// <summary>
    /// Looked up at each use rather than kept in a field, so that it gives the current instance
    /// after a restart.
    /// </summary>
    private static MainGamePlay Session => MainGamePlay.instance;

    private bool IsRemembered => game.Settings.Has(MainGamePlay.AppleUserIdKey);

    public void Dispose() => game.Dispose();

    [Fact]
    public void RestartsSignInWithoutAClickUntilTheLogoutAndTheIdIsNeverLogged()
    {
        Choose(Hazel.Name);
        var account = WaitForHome();

        game.RestartPastTutorial();
        Assert.Equal(account, WaitForHome());
        // The name and email go out with the first consent alone. The automatic sign-in after the
        // restart sends both empty, so the server has to keep what it got the first time.
        Assert.Equal(
            [(Hazel.Name, Hazel.Email), ("", "")],
            game.Network.Sent.Where(form => form.Word == SignInWord).Select(form => (form["playerName"], form["playerEmail"])));

        game.Click("Menu").Click("Menu_Settings").Click("Settings_Logout").WaitFor("Sign in with Apple").Wait(seconds: 2);
        Assert.False(IsRemembered);
        // These are the two sign-ins from before: in the two seconds after the logout, none was
        // sent without a click.
        Assert.Equal(2, game.Network.Count(SignInWord));
        Assert.DoesNotContain(game.Logged, line => line.Contains(Hazel.Id));
    }

    /// <summary>
    /// A cancel is logged but not shown to the player, while a failure also opens a message that
    /// has to be closed before the button can be pressed again. Neither leaves a remembered id.
    /// </summary>
    [Theory]
    [InlineData("Common_Cancel", "Canceled", false)]
    [InlineData("StandIn_Fail", "Failed", true)]
    public void ARefusalChangesNothingAndTheButtonWorksAgain(string button, string code, bool isTold)
    {
        Choose(button).Wait(seconds: 1);
        Assert.Contains(game.Logged, line => line.StartsWith($"Sign in with Apple failed {code} ", StringComparison.Ordinal));
        Assert.False(IsRemembered);
        Assert.Equal((isTold, isTold), (game.Shows("Apple sign-in failed"), game.Shows("The stand-in pretended to fail")));
        if (isTold)
        {
            game.Click("Common_OK");
        }

        Choose(Hazel.Name);
        WaitForHome();
    }

    [Theory]
    [InlineData(SignInWord)]
    [InlineData("getAllData")]
    public void AFailedRequestIsTriedAgainByItself(string word)
    {
        game.Network.Fail(word);
        // The session stops being ready while a sign-in is under way, so this makes sure that the
        // attempt has begun before the network is restored. No click follows: the game has to try
        // again alone.
        Choose(Hazel.Name).WaitUntil(() => !Session.IsReadyForSignIn);
        Assert.False(Session.isAppleLogin);

        game.Network.Restore(word);
        WaitForHome();
    }

    [Fact]
    public void TheSignInEndsWithTheServersAnswerAndTheGameStartStillKeepsOutAnother()
    {
        game.Network.Hold("getAllData");
        Choose(Hazel.Name).WaitUntil(() => game.Network.Count("getAllData") == 1).Step(2);
        Assert.False(Session.isStartAppleLogin);

        // The sign-in has ended but the game's data is still held back. Both calls would begin
        // another sign-in if the pending start did not keep them out; the counts below allow one
        // Apple sign-in, no guest and one load.
        UIManager.instance.OpenGuestLogin();
        Session.StartAutoAppleLogin();
        game.Network.Restore("getAllData");
        WaitForHome();
        Assert.Equal((1, 0, 1), (game.Network.Count(SignInWord), game.Network.Count("loginGuestV3"), game.Network.Count("getAllData")));
    }

    [Fact]
    public void FurtherAuthorizedAnswersStartNoSecondGame()
    {
        Choose(Hazel.Name);
        var account = WaitForHome();
        // Drops the first sign-in from the record, so that the counts below cover just what
        // follows the restart.
        game.Network.Sent.Clear();
        game.Restart().Loop.LoadScene(GameScenes.Main);

        // One answer at every frame: before the check has ended, during the sign-in, and after it.
        for (var frame = 0; frame < 4 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            Session.StartAutoAppleLogin();
        }

        Assert.Equal(account, WaitForHome());
        Assert.Equal((1, 1), (game.Network.Count(SignInWord), game.Network.Count("getAllData")));
    }

    [Fact]
    public void ACheckLeftWaitingByASecondFailedSignInDoesNotSignInOverTheGame()
    {
        Choose(Hazel.Name);
        var account = WaitForHome();
        game.Network.Sent.Clear();
        game.Network.Fail(SignInWord);
        game.RestartPastTutorial().WaitUntil(() => game.Network.Count(SignInWord) == 1 && !Session.IsReadyForSignIn);

        // A second sign-in that failed at the same moment has left its own check waiting behind the first.
        Session.StartRoutine(Session.CheckFristStart());
        game.Network.Restore(SignInWord);
        Assert.Equal(account, WaitForHome());

        game.Wait(seconds: 20);
        // The two sign-ins are the failed one and its repeat. A third, or a second getAllData,
        // would mean that the leftover check had signed in over the running game, and the twenty
        // seconds give it time to do so.
        Assert.Equal((2, 1), (game.Network.Count(SignInWord), game.Network.Count("getAllData")));
        Assert.False(UIManager.instance.uiLogin.IsActive);
    }

    [Fact]
    public void AnAppleAccountThatLinkedFacebookComesBackThroughApple()
    {
        Choose(Hazel.Name);
        var account = WaitForHome();
        Session.StartRoutine(Session.StartCombineFacebookLogin());
        game.Wait(seconds: 0.5f).Click(FacebookStandIn.Profiles[0].Name).Settle();
        Assert.True(Session.Facebook.IsLoggedIn);

        game.Restart();
        Assert.Equal(account, WaitForHome());
        // The two Apple sign-ins are the chosen one and the one after the restart. Linking
        // Facebook must not make the restart go through Facebook instead.
        Assert.Equal((2, 0), (game.Network.Count(SignInWord), game.Network.Count("loginFacebookV3")));
        Assert.False(ManagerData.instance.isFacebookLogin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARevokedCredentialIsForgotten(bool isHeardDuringPlay)
    {
        Choose(Hazel.Name);
        WaitForHome();
        ((AppleStandIn)Session.appleLogin!).Revoke();
        // In one case the running game gets two frames to hear of the withdrawal, drops the id and
        // stays at home. In the other it restarts before a frame has passed, so the next start has
        // to find out.
        if (isHeardDuringPlay)
        {
            game.Step(2);
            Assert.False(IsRemembered);
            WaitForHome();
        }

        game.Restart().ToSignIn().Wait(seconds: 1);
        Assert.False(IsRemembered);
        Assert.Equal(1, game.Network.Count(SignInWord));
    }

    [Fact]
    public void EachComputerMakesAUserIdOfItsOwnThatThePersonKeeps()
    {
        Choose(Hazel.Name);
        var (account, user) = (WaitForHome(), game.Settings.GetString(MainGamePlay.AppleUserIdKey));
        game.RestartPastTutorial();
        Assert.Equal((account, user), (WaitForHome(), game.Settings.GetString(MainGamePlay.AppleUserIdKey)));

        using var other = TestGame.Start(new() { Server = game.Server }).ToSignIn();
        // Asks the other game's own scene, because two games are alive and the static instance
        // does not say whose it is.
        other.Click("Login_Apple").Click(Hazel.Name).WaitUntil(() => other.Scene?.Singleton<MainGamePlay>() is { isAppleLogin: true }).Settle();
        Assert.NotEqual(account, PlayerData.instance.playerUUID);
        // The same person on the same server still gets an id that is neither the first computer's
        // nor the profile's own.
        Assert.DoesNotContain(other.Settings.GetString(MainGamePlay.AppleUserIdKey), new[] { user, Hazel.Id });
    }

    /// <summary>
    /// One who consented before user ids were made at random still sends the test profile's own id, which any computer may send: it is
    /// told why on the sign-in panel, opens nothing and makes nothing, is not asked again and again, and the game goes on another way.
    /// </summary>
    [Theory]
    [InlineData("en", "can't open a game by itself")]
    [InlineData("th", "จึงเปิดเกมเองไม่ได้")]
    public void APersonWhoConsentedBeforeUserIdsWereMadeAtRandomIsToldThatTheIdOpensNothingByItself(string language, string told)
    {
        var (account, settings) = AccountUnderTheProfilesOwnId();

        using var upgraded = TestGame.Start(new() { Server = game.Server, Settings = settings, Language = language });
        upgraded.WaitFor(told).Wait(seconds: 20);
        Assert.Equal(1, upgraded.Network.Count(SignInWord));
        upgraded.Click("Common_OK").Click("Login_Guest").WaitUntil(() => UIManager.instance.uiMainGame.TakesInput);
        Assert.NotEqual(account, PlayerData.instance.playerUUID);
        // The refused id stays in the settings for the rest of this run; it is gone after the next
        // start, as the following test shows.
        Assert.Equal(Hazel.Id, settings.GetString(MainGamePlay.AppleUserIdKey));
        game.Server.Local.Run(context => Assert.Equal(("Mochi", ""), (context.FindPlayer(account)!.Cats().Single().Name, context.FindPlayer(account)!.TokenHash)));
    }

    /// <summary>
    /// Once the server has turned that id away, the person's consent on this computer is forgotten with it, whether or not they
    /// withdraw it: the next start says nothing again and leaves every way in open, and consenting again makes an id at random, which
    /// begins a game of its own. The old account still opens only with its proof.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOlderIdTurnedAwayIsForgottenSoThatConsentingAgainBeginsAGame(bool withdraws)
    {
        const string Told = "can't open a game by itself";
        var (account, settings) = AccountUnderTheProfilesOwnId();

        using var upgraded = TestGame.Start(new() { Server = game.Server, Settings = settings });
        upgraded.WaitFor(Told).Click("Common_OK");
        if (withdraws)
        {
            ((AppleStandIn)Session.appleLogin!).Revoke();
        }

        upgraded.Restart().ToSignIn().Wait(seconds: 20);
        // The count is still the one refused request, so the start after it sent nothing in twenty
        // seconds.
        Assert.Equal(1, upgraded.Network.Count(SignInWord));
        Assert.False(settings.Has(MainGamePlay.AppleUserIdKey));
        upgraded.AssertHides(Told).AssertShows("Sign in with Apple").AssertShows("Sign in with Facebook").AssertShows("Play as a guest");

        upgraded.Click("Login_Apple").Click(Hazel.Name).WaitUntil(() => upgraded.Scene?.Singleton<MainGamePlay>() is { isAppleLogin: true }).Settle();
        var user = settings.GetString(MainGamePlay.AppleUserIdKey);
        // The new id is the profile's own id, a dot and a further part, so it no longer equals the
        // bare id that was turned away.
        Assert.StartsWith($"{Hazel.Id}.", user, StringComparison.Ordinal);
        Assert.NotEqual(account, PlayerData.instance.playerUUID);
        Assert.Equal(Hazel.Name, PlayerData.instance.playerName);
        game.Server.Local.Run(context => Assert.Equal(("Mochi", ""), (context.FindPlayer(account)!.Cats().Single().Name, context.FindPlayer(account)!.TokenHash)));
    }

    private TestGame Choose(string choice) => game.Click("Login_Apple").Click(choice);

    /// <summary>Gives the id of the account that was signed in.</summary>
    private string WaitForHome()
    {
        // The null-conditional lets the wait go on while there is no scene, or no session in it
        // yet.
        game.WaitUntil(() => game.Scene?.Singleton<MainGamePlay>() is { isAppleLogin: true }).Settle();
        Assert.False(UIManager.instance.uiLogin.IsActive);
        return PlayerData.instance.playerUUID;
    }

    /// <summary>An account with a cat made under the test profile's own id, as before ids were made at random, and a computer that consented then.</summary>
    private (string Account, SettingsFile Settings) AccountUnderTheProfilesOwnId()
    {
        var account = "";
        game.Server.Local.Run(context =>
        {
            var hazel = Player.Create(context, "Hazel");
            hazel.WithCat("Mochi");
            account = hazel.Id;
            context.Execute("INSERT INTO SignIns (Kind, Hash, PlayerId) VALUES (@Apple, @hash, @account)", new { SignInKind.Apple, hash = ActionContext.HashOf(Hazel.Id), account });
        });
        var settings = SettingsFile.InMemory();
        settings.Set(MainGamePlay.AppleUserIdKey, Hazel.Id);
        // The remembered id alone would not do: AppleStandIn keeps its own state for the person,
        // stored as a number, and it must say Authorized for the next start to sign in by itself.
        settings.Set($"AppleStandIn_{Hazel.FirstName}", (int)AppleCredentialState.Authorized);
        return (account, settings);
    }
}
