using System.Text.Json;

namespace LumenCat.Tests;

public sealed class FacebookTests
{
    private static readonly StandInProfile Mali = FacebookStandIn.Profiles[0];

    private static MainGamePlay Session => MainGamePlay.instance;

    [Fact]
    public void ASignInIsRememberedUntilLogout()
    {
        using var game = SignedIn();
        var account = PlayerData.instance.playerRef_ID;

        // No dialog is answered after the restart, so the second request can only come from the
        // remembered sign-in.
        game.RestartPastTutorial().WaitUntil(() => game.Network.Count("loginFacebookV3") == 2).Settle().Step(5);

        Assert.False(UIManager.instance.uiLogin.IsActive);
        Assert.True(ManagerData.instance.isFacebookLogin);
        Assert.Equal((account, Mali.Name), (PlayerData.instance.playerRef_ID, PlayerData.instance.playerName));
        Assert.Same(App.Resources.Texture(Mali.Avatar), Session.fbPlayerImage);
        // The profile's ID must not appear in the log.
        Assert.DoesNotContain(game.Logged, line => line.Contains(Mali.Id, StringComparison.Ordinal));

        // Logging out takes the session away and builds another, so the test waits for it to
        // vanish first. Waiting only for readiness could be met by the old one.
        game.Click("Menu").Click("Menu_Settings").AssertShows(Mali.Name).Click("Settings_Logout").WaitUntil(() => Session is null);
        game.WaitUntil(() => Session is { IsReadyForSignIn: true }).Wait(seconds: 2);

        Assert.True(UIManager.instance.uiLogin.IsActive);
        // The count is still two after the extra seconds: the profile was forgotten, and nothing
        // signed in by itself.
        Assert.Equal(2, game.Network.Count("loginFacebookV3"));
    }

    [Theory]
    [InlineData("Common_Cancel", false)]
    [InlineData("StandIn_Fail", true)]
    public void ASignInThatEndsWithoutAProfileCanBeTriedAgain(string answer, bool showsError)
    {
        using var game = TestGame.Start().ToSignIn();

        OpenDialog(game).Click(answer).Step(5);

        Assert.False(UIManager.instance.uiLoading.IsActive);
        // The open dialog stops game time, so both ways of ending it have to set the scale back to
        // 1.
        Assert.Equal(1, App.Time.Scale);
        Assert.Equal(showsError, game.Shows("Facebook sign-in failed"));
        if (showsError)
        {
            game.Click("Common_OK");
        }

        OpenDialog(game).Click(Mali.Name).Settle();
        Assert.False(UIManager.instance.uiLogin.IsActive);
        // The first attempt ended without a profile and never reached the server, so only the
        // second one counts.
        Assert.Equal(1, game.Network.Count("loginFacebookV3"));
    }

    [Fact]
    public void ARefusedSignInClosesTheSession()
    {
        using var game = TestGame.Start().ToSignIn();
        game.Network.Answer("loginFacebookV3", "");

        // The long wait after the request gives a repeated attempt time to show itself; the count
        // below must stay at one.
        OpenDialog(game).Click(Mali.Name).WaitUntil(() => game.Network.Count("loginFacebookV3") == 1).Wait(seconds: 20);

        Assert.True(Session.IsReadyForSignIn);
        Assert.Equal((false, "", null), (Session.Facebook.IsLoggedIn, Session.faceBookId, Session.fbPlayerImage));
        Assert.Equal(1, game.Network.Count("loginFacebookV3"));
    }

    [Fact]
    public void LeavingTheSceneUnderTheDialogLetsTimeRunAgain()
    {
        using var game = OpenDialog(TestGame.Start().ToSignIn());
        Assert.Equal(0, App.Time.Scale);

        // The scene is replaced without answering the dialog, so leaving has to restore the time
        // scale that an answer would otherwise restore.
        game.Loop.LoadScene(GameScenes.Start);
        game.Step(2);

        Assert.Equal(1, App.Time.Scale);
    }

    [Fact]
    public void EveryPageOfFriendsIsUploadedOnce()
    {
        using var game = SignedIn();

        game.Run(Session.GetFriendId());
        // The second run finds the same friends and must not upload them again, which
        // Assert.Single checks.
        game.Run(Session.GetFriendId());

        var sent = Assert.Single(game.Step(5).Network.Sent, form => form.Word == "addFriendListIDToServer");
        // The signed-in profile is not its own friend, so it is skipped. The remaining profiles
        // come first, then resident01 to resident12, in that order.
        var expected = FacebookStandIn.Profiles.Skip(1).Select(profile => profile.Id).Concat(Enumerable.Range(1, 12).Select(n => $"resident{n:00}"));
        Assert.Equal(expected, JsonSerializer.Deserialize<string[]>(sent["friendList"]!));
    }

    [Fact]
    public void AnyIdHasAPictureAndResidentsHaveTheServersNames()
    {
        using var game = SignedIn();
        game.Run(Session.GetFriendId());

        // The added ID belongs to no player, so the server's name for it is null and the answer
        // must have no name either, though it still has a picture.
        foreach (var id in Session._friendId.Where(id => id.StartsWith("resident", StringComparison.Ordinal)).Append("stranger"))
        {
            (FacebookAnswer? answer, Texture? picture, string? name) = (null, null, null);
            game.Server.Local.Run(context => name = context.FindPlayer(id)?.Name);

            Session.Facebook.Query($"{id}?fields=name,picture.height(256)", given => answer = given);
            // The callbacks fill the variables declared above. The picture's address is taken from
            // the answer, so the answer has to be there before the picture is asked for.
            game.WaitUntil(() => answer is not null);
            Session.Facebook.FetchPicture(answer!.PictureUrl!, given => picture = given);
            game.WaitUntil(() => picture is not null);

            Assert.Equal(name, answer.TextAt("name"));
        }
    }

    [Fact]
    public void ACancelledLinkCanBeTriedAgainAndTakesTheProfilesName()
    {
        using var game = TestGame.AtHome();
        var name = PlayerData.instance.playerName;

        Session.StartRoutine(Session.StartCombineFacebookLogin());
        // The link routine is started directly and not by a button, so half a second is given for
        // the dialog to open.
        game.Wait(seconds: 0.5f).Click("Common_Cancel").Step(5);
        Assert.False(UIManager.instance.uiLoading.IsActive);
        Assert.Equal(name, PlayerData.instance.playerName);

        Session.StartRoutine(Session.StartCombineFacebookLogin());
        game.Wait(seconds: 0.5f).Click(Mali.Name).Settle();

        Assert.Equal(1, game.Network.Count("checkBeforeMergeFacebook"));
        Assert.Equal((Mali.Name, Mali.Name), (Session.faceBookName, PlayerData.instance.playerName));
        // Linking a profile to a running account takes over its name but does not turn the session
        // into a Facebook sign-in.
        Assert.False(ManagerData.instance.isFacebookLogin);
    }

    [Fact]
    public void OnlyTheComputerThatLinkedAProfileSignsInWithIt()
    {
        // One server is shared by three games. The second has settings of its own and is refused;
        // the third reuses those of the first and gets its account back.
        using var server = new TestServer();
        string account;
        ISettings settings;
        using (var first = OpenDialog(TestGame.Start(new() { Server = server }).ToSignIn()).Click(Mali.Name).Settle())
        {
            (account, settings) = (PlayerData.instance.playerUUID, first.Settings);
            Assert.False(UIManager.instance.uiLogin.IsActive);
        }

        using (var second = OpenDialog(TestGame.Start(new() { Server = server }).ToSignIn()))
        {
            second.Click(Mali.Name).WaitUntil(() => second.Network.Count("loginFacebookV3") == 1).Wait(seconds: 20);
            Assert.True(UIManager.instance.uiLogin.IsActive);
            Assert.Equal((false, ""), (Session.Facebook.IsLoggedIn, Session.faceBookId));
        }

        using var again = TestGame.Start(new() { Server = server, Settings = settings });
        // Nothing is pressed here: the saved settings alone must complete the sign-in.
        again.WaitUntil(() => ManagerData.instance is { isFacebookLogin: true } && UIManager.instance is { uiLogin.IsActive: false }).Settle();
        Assert.Equal(account, PlayerData.instance.playerUUID);
    }

    private static TestGame SignedIn() => OpenDialog(TestGame.Start().ToSignIn()).Click(Mali.Name).Settle();

    /// <summary>
    /// Expects a game that already shows the sign-in screen, and returns it with the dialog open
    /// and unanswered, which leaves game time stopped.
    /// </summary>
    private static TestGame OpenDialog(TestGame game) => game.Step().Click("Login_Facebook").WaitFor("Facebook stand-in");
}
