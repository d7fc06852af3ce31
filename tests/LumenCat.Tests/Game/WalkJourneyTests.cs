/*
 * Plays walks from home through the map and the moving scenery to a find, and back home again.
 * AtHome or Resting builds the game and the server's player, clicks drive the screens, and the
 * results are read both from the client's mirror and, through OnServer, from the player's account,
 * so that the two must agree. Meet is the common route to a find: it forces what the server gives,
 * walks in Lumen Town and opens the result, which leaves the answer to the test. AssertAtHome is
 * the common end, and fails if a walk or visit screen is still up.
 */
using System.Globalization;
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class WalkJourneyTests
{
    /// <summary>
    /// Read anew at each use and not kept in a field, since every test builds its own game and some
    /// sign in again halfway.
    /// </summary>
    private static UIManager Ui => UIManager.instance;

    private static PlayerData Mirror => PlayerData.instance;

    /// <summary>
    /// The second column holds the clicks that bring each find to its end, in order. A stray is
    /// declined here, so that the list of cats must still hold one at the end.
    /// </summary>
    [Theory]
    [InlineData(WalkFind.coin, "Walk_Collect")]
    [InlineData(WalkFind.stardust, "Walk_Collect")]
    [InlineData(WalkFind.item, "Walk_Collect")]
    [InlineData(WalkFind.StrayCat, "Walk_No")]
    [InlineData(WalkFind.RandomCat, "Walk_Yes Common_OK Home_Like Visit_back")]
    [InlineData(WalkFind.FriendCat, "Walk_Yes Common_OK Home_Like Visit_back")]
    public void AWalkInABoughtPlaceEndsAtHomeWithTheServersBalances(WalkFind find, string answers)
    {
        // The friend and her cat give the FriendCat row someone to meet; the other rows run with
        // the same friend.
        using var game = AtHome(player =>
        {
            var friend = Player.Create(player.Context, "Nok");
            friend.WithCat("Som");
            player.Befriend(friend);
        });
        game.Server.Settings.ForcedWalkFind = find;
        // The first click on the place opens its purchase; once it is bought, the click on its
        // name starts the walk.
        game.Click("Home_Walk").Settle().Click("Location 2").Click("Common_Buy").Settle().Click("Sunny Park").Settle();

        var scenery = WalkStageControl.instance.walkBG.Object;
        var start = scenery.WorldPosition.X;
        // After four seconds the walk must still be going on, and only then does the test wait for
        // its end. The starting position was read before this, so that the scenery's shift to the
        // left, more than 20 units, is measured over the whole walk.
        game.Wait(seconds: 4).AssertHides("Next").WaitFor("Next");
        Assert.True(scenery.WorldPosition.X < start - 20);
        Assert.Equal(find.ToString(), Mirror.goAdventure.status);
        game.Click("Walk_Next").AssertHides("[");
        // Splits the answers at spaces and gives each screen four seconds before its click, so a
        // row of four answers takes at least 16 seconds of game time.
        Array.ForEach(answers.Split(' '), answer => game.Wait(seconds: 4).Click(answer));
        game.Wait(seconds: 4);

        AssertAtHome(game);
        Assert.Equal(game.OnServer(player => (player.Coins, player.Cash)), (Mirror.playerCoin, Mirror.playerCash));
        Assert.Single(Mirror.catList);
        // The rest must already be running down on arrival: the time left lies 5 to 30 seconds
        // below the full cooldown. With a cooldown of 600, for example, 570 to 595 would pass.
        Assert.InRange(Ui.walkTimeStamp, Mirror.cooldownAdventure - 30, Mirror.cooldownAdventure - 5);
    }

    [Theory]
    [InlineData(WalkFind.StrayCat, 0)]
    [InlineData(WalkFind.RandomCat, Tuning.Walks.VisitCash)]
    [InlineData(WalkFind.FriendCat, Tuning.Walks.VisitCash)]
    public void AMeetingsYesShowsTheStardustThatItPaysAndAStraysNone(WalkFind find, int paid)
    {
        using var game = AtHome(player =>
        {
            var friend = Player.Create(player.Context, "Nok");
            friend.WithCat("Som");
            player.Befriend(friend);
        });
        // Read before the meeting, so that the sum compared below holds the visit's pay and
        // nothing that was there before.
        var cash = Mirror.playerCash;
        Meet(game, find).Wait(seconds: 1);
        // The stardust sign shows exactly when something is paid; a stray's row has 0 and must
        // hide it.
        Assert.Equal(paid > 0, WalkPopUpControl.instance.cashObject.IsActive);
        if (paid > 0)
        {
            game.AssertShows($"+{paid}").Click("Walk_Yes").Settle();
            Assert.Equal(cash + paid, game.OnServer(player => player.Cash));
        }
    }

    /// <summary>
    /// The outing and the time left are templates whose {0} takes the seconds. The test fills in 5
    /// at the start and 2 after three seconds of waiting, so the text has to follow the game's
    /// clock.
    /// </summary>
    [Theory]
    [InlineData("English", "Mochi is out for a walk", "Back with news in {0} s")]
    [InlineData("Thai", "Mochi ออกไปเดินเล่นอยู่", "อีก {0} วินาทีจะกลับมาเล่าให้ฟัง")]
    public void AWalkUnderWaySaysWhoIsOutAndHowLongUntilTheNews(string language, string outing, string left)
    {
        using var game = AtHome();
        // Set before the map opens, because the next click looks for the town by its name in that
        // language.
        LocalizationManager.Language = language;
        game.Click("Home_Walk").Settle().Click(language == "Thai" ? "เมืองลูเมน" : "Lumen Town").Settle();
        game.AssertShows(outing).AssertShows(string.Format(CultureInfo.InvariantCulture, left, 5));
        game.Wait(seconds: 3).AssertShows(string.Format(CultureInfo.InvariantCulture, left, 2));
        game.WaitFor(LocalizationManager.Localize("Walk_Next")).AssertHides(outing);
    }

    /// <summary>
    /// The reply pairs names and prices by position: the third name, Sunny Park, has the third
    /// price, 1200, and is checked as button 2. Both the button and the purchase text must write it
    /// without a separator or Thai digits. The answer is set before the map opens, which is when
    /// the prices are asked for.
    /// </summary>
    [Fact]
    public void ALockedPlacesPriceIsWrittenInPlainDigitsInThai()
    {
        using var game = TestGame.AtHome(player => player.WithCat(), new TestSetup { Language = "th" });
        game.Network.Answer("getAdventureLocationPrice", """{"adventurePrice":[{"LocationName":["Lantern Festival","Lumen Town","Sunny Park"],"LocationPrice":["0","0","1200"]}]}""");
        game.Click("Home_Walk").Settle();
        Assert.Equal("1200", WalkStageControl.instance.walkButtonsList[2].price.Text);
        game.Click("Location 2");
        Assert.Contains("1200", WalkStageControl.instance.buyDetail.Text);
    }

    [Fact]
    public void APlaceBoughtWhileTheMapWasLeftIsOpenAtTheNextVisit()
    {
        using var game = AtHome(player => player.Cash = 500);
        game.Click("Home_Walk").Settle().Click("Location 2");
        // Held before the purchase is confirmed, so that the request gets no answer while the
        // player gives up and leaves the map.
        game.Network.Hold("buyAdventureLocation");
        // The wait of 31 seconds brings up the choice to cancel, which the next click needs.
        game.Click("Common_Buy").Wait(seconds: 31).Click("Common_Cancel").Click("walkmenu_top_back").Settle();
        game.Network.Restore("buyAdventureLocation");
        game.Wait(seconds: 1);
        // The late answer arrives with the map closed, and still has to bring the mirror's balance
        // in line with the server's.
        Assert.Equal(game.OnServer(player => player.Cash), Mirror.playerCash);

        game.Click("Home_Walk").Settle().Click("Sunny Park").Settle();
        // One purchase and one start: the second click on the place began a walk and did not buy
        // it again.
        Assert.Equal((1, 1), (game.Network.Count("buyAdventureLocation"), game.Network.Count("startAdventure")));
    }

    /// <summary>
    /// Of 20 seconds' rest, 10 pass before the first visit to the menu, so 1 to 10 may be left.
    /// After 10 more the map opens without an offer to buy stamina, which this player could not
    /// pay, as Resting gives no stardust unless told to.
    /// </summary>
    [Fact]
    public void TheRestCountsDownAcrossMenuVisitsAndARestedCatWalksFree()
    {
        using var game = Resting(seconds: 20);

        game.Wait(seconds: 10).Click("Menu").Click("MainMenu_top_back").Settle();
        Assert.InRange(Ui.walkTimeStamp, 1, 10);

        game.Wait(seconds: 10).Click("Menu").Click("MainMenu_top_back").Click("Home_Walk").Settle().AssertShows("Lumen Town");
    }

    /// <summary>
    /// Tests both sides of the price: the exact sum opens the map and leaves 0, while one less
    /// brings the refusal and is left untouched.
    /// </summary>
    [Theory]
    [InlineData(Tuning.Walks.StaminaPrice, "Lumen Town", 0)]
    [InlineData(Tuning.Walks.StaminaPrice - 1, "You don't have enough stardust.", Tuning.Walks.StaminaPrice - 1)]
    public void StaminaOpensTheMapForThoseWhoCanPay(int cash, string shown, int left)
    {
        using var game = Resting(seconds: 600, cash);

        game.Click("Home_Walk").Click("Common_Buy").WaitFor(shown);

        Assert.Equal((left, left), (Mirror.playerCash, game.OnServer(player => player.Cash)));
    }

    /// <summary>
    /// The cat from AtHome fills one room. With two rooms the stray moves in; with one room and
    /// free hotel places it goes to the hotel; with one room and no hotel place a room is bought
    /// and the stray lives at home. With the most rooms allowed, all full, the purchase is a hotel
    /// place instead, and a second yes sends the stray there.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Walk_Yes", false)]
    [InlineData(1, 10, "Walk_Yes", true)]
    [InlineData(1, 0, "Walk_Yes Common_Buy", false)]
    [InlineData(Tuning.Housing.MaxRooms, 0, "Walk_Yes Common_Buy Walk_Yes", true)]
    public void AStrayTakesARoomOrAHotelPlaceWhichCanBeBoughtOnTheSpot(int rooms, int hotelPlaces, string answers, bool endsInHotel)
    {
        using var game = AtHome(player =>
        {
            (player.Rooms, player.HotelPlaces) = (rooms, hotelPlaces);
            // Runs only in the row with the most rooms, and starts at 1 because AtHome has already
            // added a cat, so the rooms end up exactly full.
            for (var cats = 1; rooms == Tuning.Housing.MaxRooms && cats < rooms; cats++)
            {
                player.WithCat($"Cat {cats}");
            }
        });

        Meet(game, WalkFind.StrayCat);
        Array.ForEach(answers.Split(' '), answer => game.Click(answer).Wait(seconds: 1));
        game.Click("NewCat_Adopt").Click("NewCat_Done").Wait(seconds: 2);

        // The walk's record still holds the stray's id after the adoption, and with it the same
        // cat is looked up on both sides.
        var stray = Mirror.goAdventure.catUUID;
        Assert.Equal(endsInHotel, game.OnServer(player => player.Context.PublicCat(stray).InHotel));
        // The hotel message and the place in the list of cats at home exclude each other: just one
        // of them may be true.
        Assert.Equal((endsInHotel, !endsInHotel), (game.Shows("checked in at the hotel"), Mirror.catList.Exists(cat => cat.catUUID == stray)));
        AssertAtHome(game);
    }

    [Fact]
    public void AStrayWithNowhereLeftToGoStaysOutWithANotice()
    {
        using var game = AtHome(player =>
        {
            (player.Rooms, player.HotelPlaces) = (Tuning.Housing.MaxRooms, Tuning.Housing.MaxHotelPlaces);
            // Starts at 1 for the cat that AtHome added, while the guests below start at 0 because
            // the hotel is still empty. One cat fewer would leave a place free and the notice
            // would not be due.
            for (var cats = 1; cats < player.Rooms; cats++)
            {
                player.WithCat($"Cat {cats}");
            }

            for (var guests = 0; guests < player.HotelPlaces; guests++)
            {
                player.WithCat($"Guest {guests}", inHotel: true);
            }
        });

        Meet(game, WalkFind.StrayCat).Click("Walk_Yes").WaitFor(LocalizationManager.Localize("MyCats_16"));

        // Neither adoption request was sent, so the client refuses by itself before it asks the
        // server.
        Assert.Equal((0, 0), (game.Network.Count("getCatAdventure"), game.Network.Count("getCatAdventureHotel")));
        Assert.False(WalkPopUpControl.instance.hotelObject.IsActive);
    }

    [Fact]
    public void AFailedVisitStaysOnPlainHome()
    {
        using var game = AtHome();
        // Makes the request for the other player's cats fail, so the visit breaks off after the
        // yes; no part of the friend's screens may stay up.
        game.Network.Answer("getAllCatListDataOther", "-1");

        Meet(game, WalkFind.RandomCat).Click("Walk_Yes").Settle();

        AssertAtHome(game);
    }

    [Fact]
    public void AVisitThatTheLineLostIsPaidAtTheNextSignIn()
    {
        using var game = AtHome();
        // The expected balance is worked out before the server stops: what the player has now plus
        // one visit's pay.
        var paid = game.OnServer(player => player.Cash) + Tuning.Walks.VisitCash;
        Meet(game, WalkFind.RandomCat).Server.Stop();

        game.Click("Walk_Yes").WaitFor("Connection lost").Server.Restart();
        // The null check matters here, as the test polls while the game goes back through sign-in,
        // and the screens' instance may not be there yet.
        game.Click("Reconnecting_Retry").ToSignIn().Click("Login_Guest").WaitUntil(() => UIManager.instance?.myProfile.Object.IsActive == true).Settle();

        Assert.Equal((paid, paid), (game.OnServer(player => player.Cash), Mirror.playerCash));
    }

    /// <summary>
    /// The pay depends on the second column alone. The first picks which later event must bring the
    /// balance to light: another sign-in or the next walk.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, Tuning.Walks.VisitCash)]
    [InlineData(false, true, Tuning.Walks.VisitCash)]
    public void ADeclinedMeetingPaysNoVisitUnlessTheLineLostTheAnswer(bool isSignedInAgain, bool isLineLost, int paid)
    {
        // Just enough for one stamina purchase, which the second walk needs because the cat is
        // still resting after the first.
        using var game = AtHome(player => player.Cash = Tuning.Walks.StaminaPrice);
        var cash = game.OnServer(player => player.Cash) + paid;
        Meet(game, WalkFind.RandomCat).Wait(seconds: 1);
        if (isLineLost)
        {
            game.Server.Stop();
            game.Click("Walk_No").WaitFor("Connection lost").Server.Restart();
            game.Click("Common_Close").Wait(seconds: 4);
        }
        else
        {
            game.Click("Walk_No").Wait(seconds: 4);
            AssertAtHome(game);
        }

        if (isSignedInAgain)
        {
            game.SignInAgain();
        }
        else
        {
            // A coin ends the second walk without a meeting, so the only change it makes to the
            // stardust is the stamina's price. After a lost answer that leaves StaminaPrice +
            // VisitCash - StaminaPrice, which is VisitCash.
            game.Server.Settings.ForcedWalkFind = WalkFind.coin;
            game.Click("Home_Walk").Click("Common_Buy").WaitFor("Lumen Town").Click("Lumen Town").FinishWalk();
            cash -= Tuning.Walks.StaminaPrice;
        }

        Assert.Equal((cash, cash), (game.OnServer(player => player.Cash), Mirror.playerCash));
    }

    [Fact]
    public void AVisitWithNoCatToShowKeepsTheWayHome()
    {
        using var game = AtHome();
        Meet(game, WalkFind.RandomCat);
        // Changed between the meeting and the yes, so that the walk itself runs as usual and only
        // the visit has to do without a cat.
        Mirror.goAdventure.catUUID = "";

        game.Click("Walk_Yes").Settle().Click("Common_OK");

        Assert.False(MainCatMechanic.instance.mainOtherCatObject.IsActive);
        AssertAtHome(game.Click("Visit_back").Settle());
    }

    [Theory]
    [InlineData("English", "Lumen Town")]
    [InlineData("Thai", "เมืองลูเมน")]
    public void PlacesAreNamedInThePlayersLanguage(string language, string town)
    {
        using var game = AtHome();
        LocalizationManager.Language = language;
        game.Click("Home_Walk").Settle().AssertShows(town);
    }

    [Fact]
    public void TheMapLoadsAgainUntilOneLoadIsWhole()
    {
        using var game = AtHome();
        // Expects the map to be open, since it leaves it first; the very first opening is
        // therefore written out below.
        TestGame Reopen() => game.Click("walkmenu_top_back").Click("Home_Walk").Settle();

        game.Network.Answer("getAdventureLocation", "-1");
        game.Click("Home_Walk").Settle().AssertHides("Lumen Town");
        game.Network.Restore("getAdventureLocation");
        game.Network.Answer("getAdventureLocationPrice", "-1");
        Reopen();
        Assert.DoesNotContain(WalkStageControl.instance.walkButtonsList, button => button.Object.IsActive);

        game.Network.Restore("getAdventureLocationPrice");
        Reopen().AssertShows("Lumen Town");
        Reopen().AssertShows("Lumen Town");
        // The map was opened four times but the prices were asked for three times: once a load is
        // whole, the next opening makes do with it.
        Assert.Equal(3, game.Network.Count("getAdventureLocationPrice"));
    }

    [Fact]
    public void DuringAnEventItsPlaceLeadsTheMapAndWalksThroughItsOwnScenery()
    {
        // The announcements are set up before a new sign-in, so that this start shows them. The
        // event and then the news have to be closed before home takes the click on the walk.
        using var game = AtHome().WithAnnouncements().SignInAgain();
        game.WaitFor("Lantern Festival").Wait(seconds: 0.5f).Click("Event_Close").Click("News_Close");
        game.Server.Settings.ForcedWalkFind = WalkFind.coin;

        game.Click("Home_Walk").Settle().Click("Lantern Festival").Settle();

        Assert.Equal("Lantern_bg", WalkStageControl.instance.walkBG.Texture?.Name);
        Assert.Equal("coin", Mirror.goAdventure.status);
    }

    [Fact]
    public void ARefusedWalkSaysSoAtHome()
    {
        using var game = AtHome();
        // The server's refusal is a plain false instead of a walk, and the player must get a
        // notice and be back on home.
        game.Network.Answer("startAdventure", "false");

        game.Click("Home_Walk").Settle().Click("Lumen Town").WaitFor(LocalizationManager.Localize("Adventure_3")).Settle();

        AssertAtHome(game);
    }

    [Fact]
    public void AMetCatChangesItsPoseUnlessItSits()
    {
        using var game = AtHome();
        Meet(game, WalkFind.StrayCat);
        var idler = MainCatMechanic.instance.masterWalkCatObject.Get<CatAnimationfromWalk>();
        var due = idler.countWaitingNotMove;

        game.Wait(seconds: 5.1f);
        // The counter moves on by about five seconds when a pose changes, so a wait of 5.1 seconds
        // covers one change.
        Assert.InRange(idler.countWaitingNotMove - due, 5, 5.1f);

        idler.CatSitNotMove();
        // Read again after the cat sits down, so that whatever sitting did to the counter is not
        // taken for a change of pose.
        due = idler.countWaitingNotMove;
        game.Wait(seconds: 20);
        Assert.Equal(due, idler.countWaitingNotMove);
    }

    /// <summary>
    /// Adds one cat in a room before the test's own changes run, so code that fills rooms has to
    /// count it.
    /// </summary>
    private static TestGame AtHome(Action<Player>? arrange = null) => TestGame.AtHome(player =>
    {
        player.WithCat();
        arrange?.Invoke(player);
    });

    /// <summary>
    /// The rest ends at a moment on the server's clock, which is why the seconds are added to its
    /// present time.
    /// </summary>
    private static TestGame Resting(int seconds, int cash = 0) => TestGame.AtHome(player =>
    {
        player.WithCat(change: cat => cat.RestsUntil = player.Context.Seconds + seconds);
        player.Cash = cash;
    });

    /// <summary>
    /// Needs a player at home whose cat is not resting. The find is forced before the walk starts,
    /// and the game is handed back with the result open and not yet answered.
    /// </summary>
    private static TestGame Meet(TestGame game, WalkFind find)
    {
        game.Server.Settings.ForcedWalkFind = find;
        return game.Click("Home_Walk").Settle().Click("Lumen Town").WaitFor("Next").Click("Walk_Next");
    }

    /// <summary>
    /// Home must be visible and take input, and the friend's and the walk's screens must be gone;
    /// looking at home alone would miss a screen left on top of it.
    /// </summary>
    private static void AssertAtHome(TestGame game)
    {
        Assert.True(Ui.myProfile.Object.IsActive && Ui.cameraMainGame.IsActive && Ui.uiMainGame.TakesInput, game.Failure("Not at home.").Message);
        Assert.False(Ui.friendProfile.IsActive || Ui.uiMainGameFriendBack.IsActive || Ui.mainWalk.IsActive || Ui.uiWalk_popUp.IsActive);
    }
}
