using System.Security.Cryptography;
using System.Text;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What a Facebook sign-in must prove besides the id, which the player's friends are shown.</summary>
public sealed class SignInTests : IDisposable
{
    private const string FacebookId = "100000000000001", OwnersSecret = "5b0e8f3a1c7d49e6b2a4f8c0d1e3b5a7";

    private readonly TestGame game = TestGame.SignedIn();

    /// <summary>What the stand-in sent before it kept secrets: anyone can work it out from the id.</summary>
    private static string WorkedOutToken => "standin-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(FacebookId)));

    public SignInTests() => game.Run(Data.checkTime());

    private static ManagerData Data => ManagerData.instance;

    private static PlayerData Mirror => PlayerData.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFriendWhoKnowsTheIdIsRefusedAndTheOwnersSessionGoesOn()
    {
        var owner = AsFacebook(OwnersSecret)!;
        var session = Mirror.overpassClient;
        foreach (var guess in new[] { WorkedOutToken, "another computer's secret, made at random", "", "short" })
        {
            Assert.Null(AsFacebook(guess));
        }

        Mirror.overpassClient = session;
        Mirror.playerUUID = owner;
        Assert.Equal(true, game.Run(Data.getAllData()));
        Assert.Equal(owner, AsFacebook(OwnersSecret));
        Assert.NotEqual(session, Mirror.overpassClient);
    }

    /// <summary>
    /// The owner links the id, from a guest or from Apple, and an attacker who knows it signs in with it at once, before the owner's
    /// game does: the attacker gets nothing, not even word that the link has landed, and the owner keeps the account.
    /// </summary>
    [Theory]
    [InlineData("guest")]
    [InlineData("apple")]
    public void ALinkIsItsOwnersFromTheFirstMoment(string from)
    {
        const string AppleId = "000102.standin.7f3c9d2e8b1a4f6c0e5d7b9a3c1e8f2d";
        var ownersGuestId = SignInIds.Guest("the owner's guest id, made at random");
        var attacker = AsGuest(SignInIds.Guest("the attacker's own guest id, made at random"));
        var attackersSession = Mirror.overpassClient;
        var owner = from == "guest" ? AsGuest(ownersGuestId) : As(Data.loginApple(AppleId, "Tawan", ""));
        MainGamePlay.instance.tokenFacebook = OwnersSecret;
        Assert.Equal(true, game.Run(from == "guest" ? Data.mergeID(FacebookId, "Ann", "") : Data.mergeIDtoFacebook(FacebookId, "Ann")));
        var players = PlayerCount();

        foreach (var guess in new[] { "the attacker's secret, made at random too", "", WorkedOutToken })
        {
            (Mirror.playerUUID, Mirror.overpassClient, MainGamePlay.instance.tokenFacebook) = (attacker!, attackersSession, guess);
            game.Run(Data.checkBeforeMergeFacebook(FacebookId, "English"));
            Assert.Equal("pass", Data.noteMergeFacebook);
            Assert.Null(AsFacebook(guess));
        }

        Assert.Equal((players, "Ann"), (PlayerCount(), game.OnServer(player => player.Context.FindPlayer(owner!)!.Name)));
        Assert.Equal(owner, from == "guest" ? AsGuest(ownersGuestId) : As(Data.loginApple(AppleId, "", "")));
        Assert.Equal(owner, AsFacebook(OwnersSecret));

        // Once Facebook has let the owner in, the guest id no longer opens the account.
        if (from == "guest")
        {
            Assert.NotEqual(owner, AsGuest(ownersGuestId));
        }
    }

    /// <summary>A link made before there were secrets keeps none: the first secret to come is kept only from the account's own game.</summary>
    [Fact]
    public void ALinkMadeBeforeSecretsIsClaimedOnlyByTheAccountsOwnGame()
    {
        const string Upgraded = "the secret of the owner's upgraded game", TheoId = "100000000000002";
        var guestId = SignInIds.Guest("a guest who linked before the upgrade");
        var owner = AsFacebook(OwnersSecret);
        var ownersSession = Mirror.overpassClient;
        AsGuest(SignInIds.Guest("a stranger's guest id"));
        var strangersSession = Mirror.overpassClient;
        game.OnServer(player => player.Context.Execute("UPDATE SignIns SET SecretHash = NULL WHERE Kind = @Facebook", new { Facebook = 1 }));
        foreach (var session in new[] { "", strangersSession, "a session made up" })
        {
            Mirror.overpassClient = session;
            Assert.Null(AsFacebook(Upgraded));
        }

        Mirror.overpassClient = ownersSession;
        Assert.Null(AsFacebook(WorkedOutToken));
        Assert.Equal(owner, AsFacebook(Upgraded));
        Assert.Null(AsFacebook(OwnersSecret));

        // A guest's link that still waited for its first sign-in is claimed with the guest id that the game kept for it.
        var guest = AsGuest(guestId);
        Assert.Equal(true, game.Run(Data.mergeID(TheoId, "Theo", "")));
        game.OnServer(player => player.Context.Execute("UPDATE SignIns SET SecretHash = NULL WHERE PlayerId = @guest", new { guest }));
        Mirror.overpassClient = "";
        Assert.Null(As(Data.loginFacebook(TheoId, "Theo", ""), Upgraded));
        game.Settings.Set(MainGamePlay.GuestKey, guestId);
        MainGamePlay.KeepGuestUntilSignIn(TheoId);
        Mirror.overpassClient = "";
        Assert.Equal(guest, As(Data.loginFacebook(TheoId, "Theo", "")));
    }

    /// <summary>Anyone may send any text as a guest id: only one of the form that games make now makes an account, while older ones keep theirs.</summary>
    [Theory]
    [InlineData("a", false, false)]
    [InlineData("k3x9qa1032027", false, false)]
    [InlineData("abcdefghijklmnopqrstuvwxy", false, false)]
    [InlineData("abcdefghijklmnopqrstuvwxy123", false, false)]
    [InlineData("abcdefghijklmnopqrstuvwxy10320270123", false, false)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY1032027", false, false)]
    [InlineData("abcdefghijklmnopqrstuvwx-1032027", false, false)]
    [InlineData("a", true, true)]
    [InlineData("k3x9qa1032027", true, true)]
    [InlineData("abcdefghijklmnopqrstuvwxy1110", false, true)]
    [InlineData("q7m2x9k4v1c8z5n3b6h0j2w4r1032027", false, true)]
    public void OnlyAGuestIdOfTheFormThatGamesMakeNowMakesAnAccount(string id, bool isKnown, bool opens)
    {
        var known = isKnown ? KnownBefore(SignInKind.Guest, id) : null;
        var accounts = AccountCount();
        var signedIn = AsGuest(id);
        Assert.Equal(opens, signedIn is not null);
        Assert.Equal(known ?? signedIn, signedIn);
        Assert.Equal(accounts + (opens && !isKnown ? 1 : 0), AccountCount());
        Assert.Equal(!opens, Data.signInTurnedAway is { SignsInWith: null, English.Length: > 0, Thai.Length: > 0 });
    }

    /// <summary>
    /// A guest id whose account went on to Facebook or Apple says so, and makes no other account: so does one that its game says it
    /// linked, which a server from before moved ids were kept no longer knows.
    /// </summary>
    [Theory]
    [InlineData("Facebook", false)]
    [InlineData("Apple", false)]
    [InlineData("Facebook", true)]
    public void AGuestIdWhoseAccountHasMovedSaysWhereAndMakesNoAccount(string kind, bool isForgotten)
    {
        var guestId = SignInIds.Guest("a guest who links " + kind);
        var owner = AsGuest(guestId);
        var appleId = SignInIds.Apple("000103.standin");
        MainGamePlay.instance.tokenFacebook = OwnersSecret;
        Assert.Equal(true, game.Run(kind == "Apple" ? Data.mergeIDtoApple(appleId, "Robin") : Data.mergeID(FacebookId, "Mali", "")));

        // Until Facebook signs in, the guest id still opens the account; Apple's link takes over at once.
        Assert.Equal(kind == "Facebook" ? owner : null, AsGuest(guestId));
        Assert.Equal(owner, kind == "Apple" ? As(Data.loginApple(appleId, "", "")) : AsFacebook(OwnersSecret));
        if (isForgotten)
        {
            OnServer(context => context.Execute("DELETE FROM SignIns WHERE Kind = @Guest", new { SignInKind.Guest }));
            game.Settings.Set(MainGamePlay.GuestKey, guestId);
            MainGamePlay.KeepGuestUntilSignIn(FacebookId);
        }

        var accounts = AccountCount();
        Assert.Null(AsGuest(guestId));
        Assert.Equal((kind, accounts), (Data.signInTurnedAway?.SignsInWith, AccountCount()));
        Assert.Equal(owner, kind == "Apple" ? As(Data.loginApple(appleId, "", "")) : AsFacebook(OwnersSecret));
    }

    /// <summary>
    /// An Apple id from before ids were made at random was a test profile's own, which anyone may send: as with a Facebook link made
    /// before secrets, only a form that proves the account's own game opens it, and it never makes an account.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("a stranger's session", false)]
    [InlineData("a session made up", false)]
    [InlineData("the account's session", true)]
    [InlineData("the guest id kept for it", true)]
    [InlineData("another guest id", false)]
    public async Task AnAppleIdFromBeforeIdsWereMadeAtRandomOpensOnlyForItsAccountsOwnGame(string proof, bool opens)
    {
        const string BareId = "000101.standin";
        var keptGuestId = SignInIds.Guest("the guest who became Hazel");
        var owner = KnownBefore(SignInKind.Apple, BareId);
        OnServer(context => context.Execute(
            "INSERT INTO MovedGuests VALUES (@hash, @owner, @Apple)", new { hash = ActionContext.HashOf(keptGuestId), owner, SignInKind.Apple }));
        var ownersSession = OnServer(context => context.FindPlayer(owner)!.StartSession());
        AsGuest(SignInIds.Guest("a stranger"));
        var strangersSession = Mirror.overpassClient;
        var field = proof switch
        {
            "a stranger's session" => $"overpassClient={strangersSession}",
            "a session made up" => "overpassClient=0123456789abcdef",
            "the account's session" => $"overpassClient={ownersSession}",
            "the guest id kept for it" => $"guestUUID={keptGuestId}",
            "another guest id" => $"guestUUID={SignInIds.Guest("a stranger")}",
            _ => "overpassClient=",
        };

        var accounts = AccountCount();
        var reply = await SignInAs(BareId, field);
        Assert.Equal(opens, reply.Contains($"\"playerUUID\":\"{owner}\"", StringComparison.Ordinal));
        Assert.Equal(opens, !reply.Contains("\"loginStatus\":\"refused\"", StringComparison.Ordinal));
        Assert.Contains("\"loginStatus\":\"refused\"", await SignInAs("000102.standin", field));
        Assert.Equal(accounts, AccountCount());

        // Nothing was let in, so the owner's game goes on.
        Assert.Equal(!opens, OnServer(context => context.FindPlayer(owner)!.TokenHash == ActionContext.HashOf(ownersSession)));
    }

    /// <summary>An account that an older server made for the id, with nothing more than the link itself.</summary>
    private string KnownBefore(SignInKind kind, string id) => OnServer(context =>
    {
        var owner = Player.Create(context, "Old friend");
        context.Execute("INSERT INTO SignIns (Kind, Hash, PlayerId) VALUES (@kind, @hash, @Id)", new { kind, hash = ActionContext.HashOf(id), owner.Id });
        return owner.Id;
    });

    private async Task<string> SignInAs(string appleId, string proof) =>
        (await game.Server.Local.Post($"type=loginAppleV3&overpassServer=whiskers&playerUUID={appleId}&playerName=&playerEmail=&{proof}")).Body;

    /// <summary>The player id after a sign-in, or none when it failed.</summary>
    private string? As(IEnumerator signIn, string? secret = null)
    {
        MainGamePlay.instance.tokenFacebook = secret ?? MainGamePlay.instance.tokenFacebook;
        return game.Run(signIn) is true ? Mirror.playerUUID : null;
    }

    private string? AsFacebook(string secret) => As(Data.loginFacebook(FacebookId, "Mali", ""), secret);

    private int PlayerCount() => OnServer(context => context.Find<int>("SELECT COUNT(*) FROM Players"));

    /// <summary>Accounts that an id opens; the server's own residents, made with the first new account, have none.</summary>
    private int AccountCount() => OnServer(context => context.Find<int>("SELECT COUNT(DISTINCT PlayerId) FROM SignIns"));

    private T OnServer<T>(Func<ActionContext, T> work)
    {
        var result = default(T)!;
        game.Server.Local.Run(context => result = work(context));
        return result;
    }

    private string? AsGuest(string id)
    {
        Mirror.playerUUID = id;
        return As(Data.loginGuest());
    }
}
