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

    /// <summary>The player id after a sign-in, or none when it failed.</summary>
    private string? As(IEnumerator signIn, string? secret = null)
    {
        MainGamePlay.instance.tokenFacebook = secret ?? MainGamePlay.instance.tokenFacebook;
        return game.Run(signIn) is true ? Mirror.playerUUID : null;
    }

    private string? AsFacebook(string secret) => As(Data.loginFacebook(FacebookId, "Mali", ""), secret);

    private int PlayerCount() => game.OnServer(player => player.Context.Find<int>("SELECT COUNT(*) FROM Players"));

    private string? AsGuest(string id)
    {
        Mirror.playerUUID = id;
        return As(Data.loginGuest());
    }
}
