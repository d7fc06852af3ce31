using System.Security.Cryptography;
using System.Text;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What a Facebook sign-in must prove besides the id, which the player's friends are shown.</summary>
public sealed class SignInTests : IDisposable
{
    private const string FacebookId = "100000000000001", OwnersSecret = "5b0e8f3a1c7d49e6b2a4f8c0d1e3b5a7";

    private readonly TestGame game = TestGame.SignedIn();

    public SignInTests() => game.Run(Data.checkTime());

    private static ManagerData Data => ManagerData.instance;

    private static PlayerData Mirror => PlayerData.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFriendWhoKnowsTheIdIsRefusedAndTheOwnersSessionGoesOn()
    {
        var owner = AsFacebook(OwnersSecret)!;
        var session = Mirror.overpassClient;
        var workedOut = "standin-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(FacebookId)));
        foreach (var guess in new[] { workedOut, "another computer's secret, made at random", "", "short" })
        {
            Assert.Null(AsFacebook(guess));
        }

        Mirror.overpassClient = session;
        Mirror.playerUUID = owner;
        Assert.Equal(true, game.Run(Data.getAllData()));
        Assert.Equal(owner, AsFacebook(OwnersSecret));
        Assert.NotEqual(session, Mirror.overpassClient);
    }

    [Fact]
    public void AMergedIdTakesTheSecretOfItsFirstSignInAndOnlyForAWhile()
    {
        var guest = AsGuest("guest-one");
        Assert.Equal(true, game.Run(Data.mergeID(FacebookId, "Ann", "")));
        game.Server.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Null(AsFacebook(OwnersSecret));

        // A game stopped before its Facebook sign-in comes back as the guest, and links again.
        Assert.Equal(guest, AsGuest("guest-one"));
        Assert.Equal(true, game.Run(Data.mergeID(FacebookId, "Ann", "")));
        Assert.Equal(guest, AsFacebook(OwnersSecret));
        Assert.NotEqual(guest, AsGuest("guest-one"));
        Assert.Null(AsFacebook("a friend's secret, made at random too"));
        Assert.Equal(guest, AsFacebook(OwnersSecret));

        // Linked beside an Apple id, whose player goes on with Apple when the Facebook sign-in does not follow in time.
        var apple = As(Data.loginApple("000102.standin.7f3c9d2e8b1a4f6c0e5d7b9a3c1e8f2d", "Tawan", ""));
        Assert.Equal(true, game.Run(Data.mergeIDtoFacebook("100000000000002", "Tawan")));
        game.Server.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Null(As(Data.loginFacebook("100000000000002", "Tawan", ""), "a friend who waited for the link"));
        Assert.Equal(apple, As(Data.loginApple("000102.standin.7f3c9d2e8b1a4f6c0e5d7b9a3c1e8f2d", "", "")));
    }

    [Fact]
    public void ALinkMadeBeforeSecretsTakesTheFirstThatComesAndKeepsIt()
    {
        var owner = AsFacebook(OwnersSecret);
        game.OnServer(player => player.Context.Execute("UPDATE SignIns SET SecretHash = NULL, ClaimBefore = NULL"));
        Assert.Null(AsFacebook("standin-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(FacebookId)))));
        const string Upgraded = "the secret of the owner's upgraded game";
        Assert.Equal(owner, AsFacebook(Upgraded));
        Assert.Null(AsFacebook(OwnersSecret));
        Assert.Equal(owner, AsFacebook(Upgraded));
        Assert.Equal(1, game.OnServer(player => player.Context.Find<int>("SELECT COUNT(*) FROM SignIns WHERE SecretHash = @hash", new { hash = ActionContext.HashOf(Upgraded) })));
    }

    /// <summary>The player id after a sign-in, or none when it failed.</summary>
    private string? As(IEnumerator signIn, string? secret = null)
    {
        MainGamePlay.instance.tokenFacebook = secret ?? MainGamePlay.instance.tokenFacebook;
        return game.Run(signIn) is true ? Mirror.playerUUID : null;
    }

    private string? AsFacebook(string secret) => As(Data.loginFacebook(FacebookId, "Mali", ""), secret);

    private string? AsGuest(string id)
    {
        Mirror.playerUUID = id;
        return As(Data.loginGuest());
    }
}
