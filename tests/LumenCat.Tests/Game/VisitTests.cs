/*
 * Follows visits to other players' cats, from the popular list, the liked list or a walk to the
 * card with its like, gift and report buttons. AtRanking opens the popular list and Meet steps
 * from a list into a visit. Network.Hold and Network.Answer delay or replace a reply until
 * Restore, which lets the tests catch late and failed answers. Where a cat with chosen traits is
 * needed, a second game shares the first one's server and plays its owner.
 */
using System.Text;
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class VisitTests
{
    private const string LoadCats = "getAllCatListDataOther", Like = "addLikeCat";

    private static CatMechanic Visited => MainCatMechanic.instance.friendCat;

    /// <summary>
    /// Null when no card is open, which is how the tests recognise a visit that failed or was left.
    /// </summary>
    private static OtherProfile? Card => MainGamePlay.instance.currentCatOtherProfile;

    [Fact]
    public void APopularCatIsMetInItsRoomLikedAndGivenAGift()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.Give("G0001", 1);
        });
        game.Click("Menu").Click("Menu_Costumes").Click("CostumeShopMenu_back").Click("Menu_Popular").Settle();
        var star = PlayerData.instance.popularCatList[1];
        Meet(game, star.catName).AssertHides("Feed");
        Assert.Equal((star.catUUID, star.catUUID), (Visited.myCatUUID, MainRoomControl.instance.myCatObject!.catUUID));
        Assert.True(Visited.IsRunning && game.RoomCat.IsRunning);

        var isSitting = Visited.Move.isSitState;
        // Waits for the visited cat to sit down or get up by itself, which shows that it is alive
        // in the room and not just a still picture. The limit is long because nothing in the test
        // prompts the move.
        game.WaitUntil(() => Visited.Move.isSitState != isSitting, seconds: 180);

        game.Click("Home_Like").WaitFor("Liked").Click("Home_Gift").Click("Daisy Bouquet x1").WaitFor("stardust").Click("Common_OK");
        Assert.Equal(star.catUUID, game.Network.Sent.Single(form => form.Word == "sendGiftToCat")["catUUID"]);

        game.Click("Visit_back").Settle().Click("PopularCatsMenu_back").Click("Menu_Liked").Settle();
        // Clicking the liked button takes the like back, so the cat must be gone from the list on
        // return.
        Meet(game, star.catName).Click("Home_Liked").Click("Visit_back").Settle().AssertHides(star.catName);
        game.Click("LikeListMenu_back").Click("MainMenu_top_back").Settle().AssertShows("Mochi").Click("Home_Feed");
        Assert.False(Visited.IsRunning);
    }

    [Fact]
    public void ALikeReachesAnotherAccountsCatAndAHiddenCatHasNoCard()
    {
        using var owner = TestGame.AtHome(player =>
        {
            player.WithCat("Shy", change: cat => (cat.IsHidden, cat.Popularity) = (true, 9_000_000));
            player.WithCat("First");
            player.WithCat("Famous", change: cat => cat.Popularity = 8_000_000);
        });
        // Sharing the owner's server puts both accounts in one world, so the like sent from here
        // can be read back on the owner's side.
        using var game = TestGame.AtHome(player => player.WithCat(), new TestSetup { Server = owner.Server });
        Meet(game.Click("Menu").Click("Menu_Popular").Settle().AssertHides("Shy"), "Famous");
        // Shy has the highest popularity of the three, yet gets no card because it is hidden.
        // Famous is the second card, which is why Previous below leads to First.
        Assert.Equal(["First", "Famous"], UIManager.instance.friendlistChild.Select(card => card.catName.Text));

        // The answer comes when the page has been turned.
        game.Network.Hold(Like);
        // The like is sent from Famous, but its answer arrives while First is on show. It must
        // mark the cat it was meant for, not the one in view.
        game.Click("Home_Like").Click("Previous").Wait(seconds: 1).Network.Restore(Like);
        game.Wait(seconds: 1).AssertHides("Liked").Click("Next").WaitFor("Liked");
        // In the order in which the cats were added: Shy, First, Famous.
        Assert.Equal([0, 0, 1], owner.OnServer(player => player.Cats().ConvertAll(cat => cat.Likes)));
    }

    [Fact]
    public void AFailedLikeChangesNothingAndAFailedVisitShowsNoEarlierCard()
    {
        using var game = AtRanking(out var star);
        game.Network.Answer(Like, "false");
        Meet(game, star.catName).Click("Home_Like").WaitFor("try again").Click("Common_OK").AssertHides("Liked");

        game.Network.Answer(LoadCats, "-1");
        // The visit before this one left a card with the cat's name, and the failed load must not
        // leave it standing.
        Meet(game.Click("Visit_back").Settle(), star.catName).AssertShows("Nobody came").AssertHides(star.catName).AssertHides("Like");
        Assert.Equal((null, false), (Card, Visited.IsRunning));

        game.Network.Restore(LoadCats);
        Meet(game.Click("Visit_back").Settle(), star.catName).AssertHides("Nobody came").AssertShows(star.catName);
    }

    [Fact]
    public void LeavingWhileTheCatsLoadBringsNoVisitorHome()
    {
        using var game = AtRanking(out var star);
        game.Network.Hold(LoadCats);
        game.Click(star.catName).Wait(seconds: 31).Click("Visit_back").Settle();
        // Lets the held answer through only after the visit has been left. It must open no card
        // and wake no visitor, and the own cat must be running at home.
        game.Network.Restore(LoadCats);
        game.Wait(seconds: 2);
        Assert.Equal((null, false, false, true), (Card, Visited.IsRunning, UIManager.instance.friendProfile.IsActive, game.RoomCat.IsRunning));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("th")]
    public void TheReportPageNamesBothIdsAndEscapesWhatItEchoes(string language)
    {
        using var game = AtRanking(out var star, new TestSetup { Language = language });
        Meet(game, star.catName).Click("Home_Report");
        var address = game.Shell.Opened.Single().OriginalString;
        // The two ids follow each other with no separator, and the language ends in a slash.
        Assert.Equal($"{game.Server.Address}/report.php?id={star.catUUID}{PlayerData.instance.playerUUID}&reg={language}/", address);

        // Puts an encoded script tag in front of the ids. The page repeats the id it was given, so
        // the tag must come back as harmless text.
        using var transfer = game.Network.Get(address.Replace("id=", "id=%3Cscript%3E", StringComparison.Ordinal));
        var page = Encoding.UTF8.GetString(transfer.WaitForReply().Body);
        Assert.Contains($"&lt;script&gt;{star.catUUID}", page, StringComparison.Ordinal);
        // The address carries the language with its slash, as in "en/", but the page has to name
        // it without.
        Assert.Contains($"lang=\"{language}\"", page, StringComparison.Ordinal);
    }

    [Fact]
    public void AWalkLeadsToTheCardOfTheCatThatWasMet()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // Fixes what the walk finds, which would otherwise be left to chance.
        game.Server.Settings.ForcedWalkFind = WalkFind.RandomCat;
        game.Click("Home_Walk").Settle().Click("Location 1").WaitFor("Next").Click("Walk_Next").Click("Walk_Yes").Settle().Click("Common_OK").Wait(seconds: 1);

        var (met, owner) = (PlayerData.instance.goAdventure.catUUID, PlayerData.instance.otherFriend.friendName);
        Assert.Equal((met, met, owner), (Card!.catUUID, Visited.myCatUUID, Card.visitNameText.Text));
    }

    [Fact]
    public void EyeShadowAloneReadsPlainOnAVisitedCard()
    {
        using var game = TestGame.Bare().LoadGenes();
        var cat = Genes.Plain.With(GeneSlot.EyeShadow, 2).ToCat();

        // The same cat reads differently on the two cards, since eye shadow counts on the player's
        // own and not on a visited one. The two methods are therefore not interchangeable.
        Assert.Equal("Plain", OtherProfile.FacialCat(cat));
        Assert.NotEqual("Plain", MyCatProfile.FacialCat(cat));
    }

    [Fact]
    public void WithNoBrowserTheReportButtonSaysWhatWouldNotOpen()
    {
        using var game = AtRanking(out var star);
        game.Shell.CanOpen = false;
        Meet(game, star.catName).Click("Home_Report").Settle().AssertShows("report page needs a web browser").Click("Common_OK");
        game.AssertShows(star.catName);
    }

    private static TestGame AtRanking(out popularCat star, TestSetup? setup = null)
    {
        var game = TestGame.AtHome(player => player.WithCat(), setup).Click("Menu").Click("Menu_Popular").Settle();
        // Can be read only after the list has been opened, because that is what loads it.
        star = PlayerData.instance.popularCatList[0];
        return game;
    }

    [Fact]
    public void TheWidestGuestAndHostStayWholeOnTheScreenAndOffEachOthersBodies()
    {
        using var owner = TestGame.AtHome(player => player.WithCat("Famous", CatReach.WidestGenes, change: cat => cat.Popularity = 8_000_000));
        using var game = TestGame.AtHome(player => player.WithCat(genes: CatReach.WidestGenes), new TestSetup { Server = owner.Server });
        Meet(game.Click("Menu").Click("Menu_Popular").Settle(), "Famous");
        var camera = MainCatMechanic.instance.mainCameraMainScene.Get<Camera>();
        var cats = new[] { ("The guest", game.RoomCat.Object), ("The host", Visited.Object) };
        // The inner ToList finishes sampling the guest before the host is begun. The results keep
        // the order of cats, so index 0 is the guest and index 1 the host.
        var drawn = cats.Select(cat => CatReach.Sampled(game, cat.Item1, camera, cat.Item2, Box.Screen).ToList()).ToList();
        CatReach.AssertInside(Box.Screen, drawn.SelectMany(boxes => boxes));

        bool Covers(List<(string What, Box? Drawn)> reach, SceneObject other) =>
            reach.Any(entry => entry.Drawn is { } box && CatReach.Overlap(box, CatReach.Body(camera, other)));
        Assert.False(Covers(drawn[0], Visited.Object) || Covers(drawn[1], game.RoomCat.Object), "One cat's tail or wings cover the other's body.");
    }

    /// <summary>
    /// Checks nothing itself, so it also serves the tests in which the visit is meant to fail.
    /// </summary>
    private static TestGame Meet(TestGame game, string catName) => game.Click(catName).Settle().Wait(seconds: 1);
}
