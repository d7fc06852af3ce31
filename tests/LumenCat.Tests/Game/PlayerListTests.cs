namespace LumenCat.Tests;

public sealed class PlayerListTests
{
    /// <summary>
    /// The request whose calls are counted and whose answer is replaced; it must match the name
    /// that the game sends.
    /// </summary>
    private const string LoadFriends = "getAllFriendsIDAndNameV2";

    private static readonly StandInProfile Mali = FacebookStandIn.Profiles[0], Theo = FacebookStandIn.Profiles[1];

    [Fact]
    public void FriendsAreLoadedAtMostTwiceAMinuteAndARefilledRowForgetsItsLastFriend()
    {
        using var game = TestGame.Start().ToSignIn().Click("Login_Facebook").Click(FacebookStandIn.Profiles[0].Name).Settle().PlayTutorial("Biscuit");
        game.Click("scancat_top_back").Settle().Click("Menu").Wait(seconds: 1).Click("Menu_Friends").WaitFor("Amara");
        // Opening the list again straight away must show the friends already loaded, so the count
        // stays at one.
        game.Click("FriendListMenu_back").Click("Menu_Friends").AssertShows("Amara");
        Assert.Equal(1, game.Network.Count(LoadFriends));

        var answers = game.Logged.Where(line => line.StartsWith("Get Info Callback ", StringComparison.Ordinal)).ToList();
        Assert.Contains(answers, line => line.StartsWith("""Get Info Callback {"name":"Amara","picture":{"data":{"url":""", StringComparison.Ordinal));
        // The log may hold a friend's name and picture, but neither a Facebook profile id nor
        // "resident", with which player ids such as resident04 begin.
        Assert.DoesNotContain(answers, line => line.Contains("resident", StringComparison.Ordinal) || FacebookStandIn.Profiles.Any(profile => line.Contains(profile.Id, StringComparison.Ordinal)));
        Assert.Contains("DownloadPlayerImage", game.Logged);

        var row = UIManager.instance.uiFriendListContentPanel.Object.Children[0].Get<FriendChildListControl>();
        // The row is filled twice with no frame in between, so Hana's picture is still on its way
        // when the stranger takes the row. The wait gives it time to arrive, and it must then be
        // ignored: the stranger, who has no picture, keeps the default cat.
        row.FriendInit("Hana", "resident04");
        row.FriendInit("A stranger", "nobody");
        game.Wait(seconds: 1);
        Assert.Equal(("A stranger", SpriteManagerDLC.instance.catSprite), (row.friendName.Text, row.friendImage.Texture));
    }

    [Fact]
    public void AFailedReloadShowsNoFriendsUntilTheGateOpensOnTheLastOnesLoaded()
    {
        using var game = TestGame.Start().ToSignIn().Click("Login_Facebook").Click(FacebookStandIn.Profiles[0].Name).Settle().PlayTutorial("Biscuit");
        game.Click("scancat_top_back").Settle().Click("Menu").Wait(seconds: 1).Click("Menu_Friends").WaitFor("Amara").Click("FriendListMenu_back");

        // The game takes this answer as a failed load.
        game.Network.Answer(LoadFriends, "-1");
        // The 31 seconds get past the half minute in which the list is not requested again, so
        // this opening does ask the server, fails and shows no friends.
        game.Wait(seconds: 31).Click("Menu_Friends").Settle().AssertHides("Amara").Click("FriendListMenu_back");
        game.Network.Restore(LoadFriends);
        // This opening comes too soon after the failed one for another request, so Amara must come
        // from the friends loaded the first time. The count of two below, the first load and the
        // failed one, confirms it.
        game.Click("Menu_Friends").Settle().AssertShows("Amara");

        Assert.Equal(2, game.Network.Count(LoadFriends));
    }

    [Fact]
    public void AnApplePlayerIsInvitedToLinkFacebookAndThenVisitsAFriend()
    {
        using var game = TestGame.Start().ToSignIn().Click("Login_Apple").Click(AppleStandIn.Profiles[0].Name);
        game.WaitUntil(() => MainGamePlay.instance.isAppleLogin).Settle().PlayTutorial("Biscuit");
        // A player who signed in with Apple has no Facebook friends to load, so the menu shows an
        // invitation in place of the list.
        game.Click("scancat_top_back").Settle().Click("Menu").Click("Menu_Friends").WaitFor("find your friends");
        game.Click("Friends_Connect").Click("Common_Yes").Click(FacebookStandIn.Profiles[0].Name).WaitFor("Amara").Settle().AssertHides("find your friends");
        game.Click("Amara").Settle();
        // Choosing a friend records that the visit began in the friend list, and closes the list.
        Assert.Equal(("FriendList", false), (UIManager.instance.typeVisitRoom, UIManager.instance.uiFriendList.IsActive));
    }

    [Fact]
    public void ARankingPlaceIsWrittenInPlainDigits()
    {
        // The high popularity brings Napper into the ranking, which the second game reads from the
        // same server.
        using var owner = TestGame.AtHome(player => player.WithCat("Napper", change: cat => cat.Popularity = 8_000_000));
        using var game = TestGame.AtHome(player => player.WithCat(), new TestSetup { Server = owner.Server, Language = "th" });
        game.Click("Menu").Click("Menu_Popular").WaitFor("Napper");
        var cat = PlayerData.instance.popularCatList[0];
        var row = game.Scene.Ui.All<PopularChildListControl>().First(shown => shown.IsRunning);
        // The row takes a rank counted from 0, so 1199 is shown as 1200. Four digits are needed to
        // prove that no thousands separator slips in, and the Thai game that the digits stay
        // plain.
        row.InitPopulatChild(cat.catName, cat.catUUID, cat.playerUUID, cat.playerName, cat.catRank, 1199, cat.slotDNA);
        Assert.Equal("1200", row.popularNumber.Text);
        // Reads the last logged line, so nothing that logs may come between filling the row and
        // this check.
        Assert.Equal($"_playName :{cat.playerName}", game.Logged[^1]);
    }

    /// <summary>
    /// The Thai title carries zero-width spaces between its words. They are invisible but mark
    /// where a line may break, so the comparison has to include them.
    /// </summary>
    [Theory]
    [InlineData("English", "Light of Lumen")]
    [InlineData("Thai", "แสง\u200Bแห่ง\u200Bลูเมน")]
    public void ARanksTitleIsInThePlayersLanguage(string language, string title)
    {
        using var owner = TestGame.AtHome(player => player.WithCat("Napper", change: cat => cat.Popularity = 8_000_000));
        using var game = TestGame.AtHome(player => player.WithCat(), new TestSetup { Server = owner.Server });
        // Must be set before the ranking opens, as its rows take their titles when they are
        // filled.
        LocalizationManager.Language = language;
        game.Click("Menu").Click("Menu_Popular").WaitFor("Napper").AssertShows(title);
    }

    [Theory]
    [InlineData("คุณยายที่รักแมว")]
    [InlineData("น้องปุ๊กกี้")]
    public void AThaiOwnersNameIsShownWholeInTheRankingAtItsFullSizeAndOnTheVisitCard(string name)
    {
        using var owner = TestGame.AtHome(player =>
        {
            player.Name = name;
            player.WithCat("ปู่ชิ้น", change: cat => cat.Popularity = 8_000_000);
        });
        using var game = TestGame.AtHome(player => player.WithCat(), new TestSetup { Server = owner.Server, Language = "th" });
        // Searches the labels at the moment of the call, so the ranking's labels have to be
        // collected before the click that opens the visit card.
        List<Label> Shown() => [.. game.Scene.Ui.All<Label>().Where(label => label.Text == name && label.Object.IsActive)];

        game.Click("Menu").Click("Menu_Popular").WaitFor("ปู่ชิ้น");
        var ranking = Shown();
        game.Click("ปู่ชิ้น").Settle().Wait(seconds: 1);
        var card = Shown();

        // Assert.All passes on an empty list, so both lists must first be shown to hold something.
        Assert.True(ranking.Count > 0 && card.Count > 0);
        // The visit card's owner box is narrower than the longer name, which shrinks a little there, but is never cut.
        Assert.All(ranking, label => Assert.Equal((label.Size, false), (label.ShownSize, label.Overflows)));
        Assert.All(card, label => Assert.False(label.Overflows));
        Assert.Empty(game.SizeFaults());
    }

    [Fact]
    public void TwoGuestsWhoLinkFacebookSeeEachOtherAsSoonAsTheListReloads()
    {
        using var first = TestGame.AtHome();
        Link(first.Click("Menu"), Mali).Click("Menu").Click("Menu_Friends").Settle().Click("FriendListMenu_back");
        // Read before the second game starts, since PlayerData.instance then belongs to that game.
        var firstName = PlayerData.instance.playerName;

        // The second opened its list as a guest a moment ago; its link starts its game afresh, and the ids sent on opening the menu land first.
        using var second = TestGame.AtHome(setup: new TestSetup { Server = first.Server });
        second.Click("Menu").Click("Menu_Friends").Settle().Click("FriendListMenu_back");
        Link(second, Theo).Click("Menu").Click("Menu_Friends").Settle();
        Assert.Contains(firstName, ShownFriends(second));
        var secondName = PlayerData.instance.playerName;

        // The first loaded its list moments ago, and loads it again once half a minute has passed.
        first.Click("Menu_Friends").Settle();
        Assert.DoesNotContain(secondName, ShownFriends(first));
        first.Click("FriendListMenu_back").Wait(seconds: 31).Click("Menu_Friends").Settle();
        Assert.Contains(secondName, ShownFriends(first));
    }

    /// <summary>The names in the friend list, once it has been filled.</summary>
    private static List<string> ShownFriends(TestGame game)
    {
        // The rows are read afresh at each check until at least one is running. A list that stays
        // empty would never satisfy the wait, so this suits players with at least one friend.
        List<string> Names() => [.. game.Scene.Ui.All<FriendChildListControl>().Where(row => row.IsRunning).Select(row => row.friendName.Text)];
        game.WaitUntil(() => Names().Count > 0);
        return Names();
    }

    /// <summary>
    /// Expects the main menu to be open. Linking starts the game afresh, so the condition looks up
    /// UIManager.instance at each check rather than holding on to the one from before.
    /// </summary>
    private static TestGame Link(TestGame game, StandInProfile profile) =>
        game.Click("Menu_Connect").Click(profile.Name).WaitUntil(() => UIManager.instance.uiMainGame.TakesInput).Settle();
}
