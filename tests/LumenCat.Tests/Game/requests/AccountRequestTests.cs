/*
 * Runs the requests that sign a player in, merge accounts and load the whole state, and checks the
 * text sent, the client's mirror and the server's player. Each test gets its own signed-in game
 * from the field, prepared by the constructor and ended by Dispose. As, AsGuest and AsFacebook
 * reduce a sign-in to the player's id or null, so accounts can be compared by id. Every successful
 * sign-in changes the shared mirror, so the order of calls decides whose session the next request
 * carries.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class AccountRequestTests : IDisposable
{
    private const string FacebookId = "900017";
    private static readonly string GuestId = SignInIds.Guest("k3x9qa"), AppleId = SignInIds.Apple("001.apple");
    private const string FacebookSecret = "0dcf71d5ac84becd3b9bf3abfab175c5";

    private readonly TestGame game = TestGame.SignedIn();

    public AccountRequestTests()
    {
        // The Facebook requests send this as their fbToken, so it has to be in place before any of
        // them runs.
        MainGamePlay.instance.tokenFacebook = FacebookSecret;
        game.Run(Data.checkTime());
    }

    private static ManagerData Data => ManagerData.instance;

    private static PlayerData Mirror => PlayerData.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewGuestIsWelcomedOnceAndFedUntilTheTutorialIsPassed()
    {
        Mirror.playerUUID = GuestId;
        game.Succeeds(data => data.loginGuest(), $"type=loginGuestV3&overpassServer=whiskers&playerUUID={GuestId}&playerName=Guest&linkedTo=");
        game.Succeeds(data => data.getAllData(), "type=getAllData&{session}", Opens.Reconnecting);
        Assert.Equal((1500, 150, 4, 5, false), (Mirror.playerCoin, Mirror.playerCash, Mirror.emptyRoom, Mirror.energyPoint, Mirror.tutorial));
        Assert.Empty(Mirror.catList);

        // The arguments are evaluated from left to right: the id from the first sign-in is read
        // before AsGuest overwrites it with the guest id. Signing in again must lead to the same
        // player, who still holds one P0001 and not two.
        Assert.Equal(Mirror.playerUUID, AsGuest(GuestId));
        Assert.Equal(1, game.OnServer(player => player.Holds("P0001")));
        Assert.Equal(Tuning.NewPlayer.TutorialMeals, FoodAfterEatingAll());
        game.Succeeds(data => data.passTutorial(), "type=passTutorial&{session}");
        game.Succeeds(data => data.checkTutorial(), "type=checkTutorial&{session}");
        Assert.True(Mirror.tutorial);
        Assert.Equal(0, FoodAfterEatingAll());

        // Takes all the food away and loads the state again, so what is left is just what that
        // load handed out: the tutorial's meals before it is passed, 0 after.
        int FoodAfterEatingAll()
        {
            game.OnServer(player => player.Take("F0001", player.Holds("F0001")));
            game.Run(Data.getAllData());
            return game.OnServer(player => player.Holds("F0001"));
        }
    }

    [Fact]
    public void TheTutorialsFoodEarnsNothingHoweverOftenItIsHandedOut()
    {
        const string Tuna = "F0001";
        Mirror.playerUUID = GuestId;
        game.Run(Data.loginGuest());
        var cat = game.OnServer(player => player.WithCat().Id);
        game.Run(Data.buyItem(Tuna, 2));
        // Eight hours pass before each meal, and each feeding has to be accepted.
        void Eat(int meals)
        {
            for (var meal = 0; meal < meals; meal++)
            {
                game.Server.Clock.Advance(TimeSpan.FromHours(8));
                Assert.Equal(true, game.Run(Data.feedCatFood(cat, Tuna, "like")));
            }
        }

        for (var start = 0; start < 3; start++)
        {
            game.Run(Data.getAllData());
            // Only the first start has anything to sell, the two tins that were bought; the food
            // handed out for the tutorial is refused even when 100 are offered.
            Assert.Equal(start == 0, game.Run(Data.sellItem(Tuna, 100)));
            Eat(Tuning.NewPlayer.TutorialMeals);
        }

        game.Run(Data.getAllData());
        game.Run(Data.passTutorial());
        Assert.Equal(false, game.Run(Data.sellItem(Tuna, 1)));
        Eat(1);
        var tuna = Catalogue.Get(Tuna);
        // Two tins bought and two sold: the offer of 100 earned no more than the bought ones, and
        // the stardust never moved. Of all the meals eaten, only the one after the tutorial counts
        // as a deed.
        var (coins, cash) = (Tuning.NewPlayer.Coins - (2 * tuna.Coins) + (2 * tuna.SellPrice), Tuning.NewPlayer.Cash);
        Assert.Equal((coins, cash, 1, 2), game.OnServer(player => (player.Coins, player.Cash, player.TimesDone(Deed.Feed), player.Holds(Tuna))));
    }

    [Fact]
    public void AnAccountOpensOnlyToItsOwnIdAndItsNewestToken()
    {
        // AsGuest runs first, so the token read next to it is the one from that sign-in; later
        // sign-ins make it the older one.
        var (id, olderToken) = (AsGuest(GuestId)!, Mirror.overpassClient);
        game.Succeeds(data => data.login(id), "type=login&playerUUID={player}", Opens.Reconnecting);
        Assert.Equal(false, game.Run(Data.login(GuestId)));
        // The player's own id is no guest id, and below no Apple id either. The guest id offered
        // as an Apple id may fail or open some other account, but must not open this one.
        Assert.Null(AsGuest(id));
        Assert.Null(As(Data.loginApple(id, "", "")));
        Assert.NotEqual(id, As(Data.loginApple(GuestId, "", "")));

        game.Server.Restart();
        Assert.Equal(id, AsGuest(GuestId));
        // After the restart the guest id still finds its player, but the token from before the
        // newer sign-ins no longer opens the account.
        Mirror.overpassClient = olderToken;
        Assert.Equal(false, game.Run(Data.getAllData()));
        Mirror.overpassServer = "stale";
        Assert.Null(AsGuest(GuestId));
    }

    [Fact]
    public void FacebookNeedsTheSharedWordAndTheIdsOwnToken()
    {
        // The session is read before the sign-in, because the request carries the token held until
        // then and the reply may replace it.
        var (token, session) = (MainGamePlay.instance.tokenFacebook, Mirror.overpassClient);
        Assert.NotNull(AsFacebook());
        Assert.Equal(
            $"type=loginFacebookV3&overpassServer=whiskers&playerUUID={FacebookId}&fbPass=2ca9aa076f0c0381d1e0f3e858a90687&playerName=Ann&playerEmail=ann@cat.example&fbToken={token}&overpassClient={session}&guestUUID=",
            game.Network.Sent[^1].ToString());
        Assert.Equal(FacebookId, Mirror.playerUUID_FB);
        MainGamePlay.instance.tokenFacebook = "a secret that another computer made";
        Assert.Null(AsFacebook());
        // The right token is put back before the server's word is changed, so that the second
        // refusal can only come from the word.
        MainGamePlay.instance.tokenFacebook = token;
        game.Server.Settings.FacebookPassWord = "different";
        Assert.Null(AsFacebook());
        Assert.Equal("Something wrong : -1", game.Logged[^1]);
    }

    [Fact]
    public void AppleKeepsTheFirstProfileAndLogsNoSecret()
    {
        // Doubled braces keep {token} in the text as a mark for Succeeds to fill in, while AppleId
        // is put in here.
        game.Succeeds(
            data => data.loginApple(AppleId, "Ann", "ann@cat.example"),
            $"type=loginAppleV3&overpassServer=whiskers&playerUUID={AppleId}&playerName=Ann&playerEmail=ann@cat.example&overpassClient={{token}}");
        // A later sign-in sends an empty name and email, which must not wipe out those kept from
        // the first.
        game.Run(Data.loginApple(AppleId, "", ""));
        game.Run(Data.getAllData());
        Assert.Equal(("Ann", "ann@cat.example"), (Mirror.playerName, Mirror.playerEmail));
        Assert.DoesNotContain(game.Logged, line => line.Contains(AppleId) || line.Contains(Mirror.overpassClient));
    }

    [Fact]
    public void ANoticeTakesThePlaceOfTheAccountUntilFacebookClearsIt()
    {
        var token = Mirror.overpassClient;
        (game.Server.Settings.SignInNotice, game.Server.Settings.SignInNoticeThai) = ("Back soon", "แล้วพบกัน");
        Assert.NotNull(AsGuest(GuestId));
        // The sign-in counts as a success but the token is unchanged: the notice came and no
        // account was opened.
        Assert.Equal((true, "Back soon", "แล้วพบกัน", token), (Data.showTextLogin_check, Data.showTextLogin_en, Data.showTextLogin_th, Mirror.overpassClient));
        game.Server.Settings.SignInNotice = "";
        // With the notice gone from the server, a guest's sign-in still leaves the flag up; only
        // the Facebook sign-in takes it down.
        AsGuest(GuestId);
        Assert.True(Data.showTextLogin_check);
        AsFacebook();
        Assert.False(Data.showTextLogin_check);
    }

    [Fact]
    public void AMergeMovesTheGuestsAccountAndRefusesAnIdInUse()
    {
        var id = AsGuest(GuestId);
        game.Succeeds(data => data.mergeID(FacebookId, "Ann", "a@b.example"), $"type=mergeID&{{session}}&fbID={FacebookId}&fbName=Ann&fbEmail=a@b.example&fbToken={FacebookSecret}");
        Assert.Equal(id, AsFacebook());

        // The guest id says where its account has gone, and makes no other.
        Assert.Null(AsGuest(GuestId));
        Assert.Equal("Facebook", Data.signInTurnedAway?.SignsInWith);

        // A second account is needed to try the Facebook id that the first one now holds. The
        // check explains this in the language asked for, the merge fails, and the second account
        // stays with its guest id.
        var otherGuest = SignInIds.Guest("another guest");
        var second = AsGuest(otherGuest);
        Assert.NotEqual(id, second);
        game.Run(Data.checkBeforeMergeFacebook(FacebookId, "Thai"));
        Assert.StartsWith("บัญชีนี้", Data.noteMergeFacebook);
        Assert.Equal(false, game.Run(Data.mergeID(FacebookId, "Bob", "")));
        Assert.Equal(second, AsGuest(otherGuest));
    }

    [Fact]
    public void AnAccountTakesOneAppleIdAndOneFacebookId()
    {
        var id = AsGuest(GuestId);
        game.Succeeds(data => data.checkBeforeMergeApple(AppleId), $"type=checkBeforeMergeApple&{{session}}&MergeID={AppleId}");
        game.Succeeds(data => data.mergeIDtoApple(AppleId, "Ann"), $"type=mergeIDtoApple&{{session}}&MergeID={AppleId}&playerName=Ann");
        game.Succeeds(data => data.checkBeforeMergeFacebook(FacebookId, "English"), $"type=checkBeforeMergeFacebook&{{session}}&MergeID={FacebookId}&Language=English&fbToken={FacebookSecret}");
        game.Succeeds(data => data.mergeIDtoFacebook(FacebookId, ""), $"type=mergeIDtofacebook&{{session}}&MergeID={FacebookId}&playerName=&fbToken={FacebookSecret}");
        Assert.Equal(("pass", "pass"), (Data.noteMergeApple, Data.noteMergeFacebook));
        // One Apple id is already linked, so a different one is refused; both linked ids then open
        // the player that the guest had.
        Assert.Equal(false, game.Run(Data.mergeIDtoApple(SignInIds.Apple("002.apple"), "Bob")));
        Assert.Equal((id, id), (As(Data.loginApple(AppleId, "", "")), AsFacebook()));
    }

    [Fact]
    public void TheWholeStateIsMirroredAndAnUpdateChangesOnlyWhatItHolds()
    {
        game.OnServer(player =>
        {
            player.WithCat("Miso");
            player.WithCat("Tofu", inHotel: true);
            player.Give("F0001", 2);
            player.Befriend(Player.Create(player.Context, "Bob"));
        });
        game.Run(Data.getAllData());
        // The update holds only the coins. The rest must stay as loaded: Miso has one of four
        // rooms, which leaves 3, and Tofu has one hotel place, which leaves 9.
        Assert.Equal(true, game.Run(Data.setAllData("""{"dataUpdate": [{"playerCoin": "7"}]}""")));
        Assert.Equal((7, 3, 9, true), (Mirror.playerCoin, Mirror.emptyRoom, Mirror.emptyHotel, Mirror.tutorial));
        Assert.Equal(("Miso", "Bob", 2), (Mirror.catList.Single().catName, Mirror.playerFriend.Single().friendName, Mirror.itemlist.Single().number));
        // No text, an object without data and data of the wrong kind must each end in false and
        // not in an exception.
        Assert.All([null, "{}", """{"data": 1}"""], (string? text) => Assert.Equal(false, game.Run(Data.setAllData(text))));
    }

    /// <summary>The player id after a sign-in, or none when it failed.</summary>
    private string? As(IEnumerator signIn) => game.Run(signIn) is true ? Mirror.playerUUID : null;

    private string? AsFacebook() => As(Data.loginFacebook(FacebookId, "Ann", "ann@cat.example"));

    /// <summary>
    /// The request takes the guest id from the mirror, so it is written there first; after a
    /// success the same field holds the player's id, which As returns.
    /// </summary>
    private string? AsGuest(string id)
    {
        Mirror.playerUUID = id;
        return As(Data.loginGuest());
    }
}
