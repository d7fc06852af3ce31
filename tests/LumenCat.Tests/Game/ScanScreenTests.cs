/*
 * Drives the scan screen from a dropped picture or typed code to the reveal of the new cat,
 * including pauses, failures and lack of energy. AtScanner prepares the server's player before the
 * home scene opens and then enters the scanner; Enter types a code and submits it. Tests steer the
 * replies through game.Network, wait on IsCatRevealed, and judge the outcome by the codes sent and
 * by the player the server holds.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class ScanScreenTests
{
    private const string Scan = "scanQRCodeAndUpdate";

    private static UIManager Ui => UIManager.instance;

    private static MainGamePlay Session => MainGamePlay.instance;

    private static bool IsCatRevealed => Ui.uiNewCatPopUp_infomation.IsActive;

    /// <summary>
    /// Writes the star row as text: '*' for the full texture, '+' for the half one and '.' for
    /// anything else, so "***+." means three full stars, one half and one empty.
    /// </summary>
    private static string Stars =>
        string.Concat(Ui.scan_top_startimer_child.Select(star => star.Texture == Ui.starFull ? '*' : star.Texture == Ui.starHalf ? '+' : '.'));

    /// <summary>
    /// The suspense runs from the moment of sending, not from the reply. A reply after 1 second
    /// leaves 2.5 seconds to wait, while one after 4 seconds comes when the suspense is over and
    /// the cat appears at once.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f)]
    [InlineData(4, 0)]
    public void ADroppedCodeBringsItsCatAfterTheSuspense(float replySeconds, float restSeconds)
    {
        using var game = AtScanner();
        game.Network.Hold(Scan);
        // Waiting for the request first makes replySeconds count from the sending, however long
        // the picture took to decode.
        game.Drop(QrPicture.Png("wifi password")).WaitUntil(() => game.Network.Count(Scan) > 0).Wait(replySeconds);
        game.Network.Restore(Scan);
        var repliedAt = App.Time.Real;
        game.WaitUntil(() => IsCatRevealed);

        Assert.InRange(App.Time.Real - repliedAt, restSeconds - 0.1f, restSeconds + 0.2f);
        Assert.Equal(["wifi password"], CodesSent(game));
        Assert.False(Session.qrCodeController!.IsWorking);
        // The text of a scanned code must not reach the log.
        Assert.DoesNotContain(game.Logged, line => line.Contains("wifi password", StringComparison.Ordinal));
    }

    [Fact]
    public void APictureWithoutACodeIsExplainedAndCostsNothing()
    {
        using var game = AtScanner();
        game.Drop(QrPicture.Blank()).WaitFor("couldn't find a QR code").Click("OK");
        // Three stray bytes do not decode as an image, which must give a different message from a
        // picture that merely holds no code.
        game.Drop([1, 2, 3]).WaitFor("isn't a picture").Click("OK");

        game.Click("scancat_top_back").Settle().AssertShows("Mochi").AssertHides("Choose a picture");
        Assert.Empty(CodesSent(game));
        Assert.False(Session.qrCodeController!.IsWorking);
    }

    [Fact]
    public void CodesThatArriveDuringAnAdoptionAreAllDropped()
    {
        using var game = AtScanner();
        Enter(game, "first").Wait(seconds: 1);
        // These calls go straight to the handler, as a scanner still reading codes would, while
        // the first adoption is in progress.
        Session.getResult("second");
        Session.getResult("third");
        game.WaitUntil(() => IsCatRevealed);

        Assert.Equal(["first"], CodesSent(game));
        // One point of the full five is gone, so the dropped codes cost nothing.
        Assert.Equal(4, game.OnServer(player => player.Energy));
    }

    [Fact]
    public void ARoomBoughtDuringThePauseIsChargedOnceAndTheAdoptionGoesOn()
    {
        // WithCat has put a cat in the home, so a single room leaves no place for the next one and
        // the adoption pauses.
        using var game = AtScanner(player => player.Rooms = 1);
        Enter(game, "kept").WaitFor("Every room is taken");
        // Taken before the click, because the purchase changes both the cash and the price of the
        // next room.
        var cashLeft = PlayerData.instance.playerCash - PlayerData.instance.priceRoom;
        game.Click("Common_Buy").WaitUntil(() => IsCatRevealed, seconds: 5);

        Assert.Equal(["kept"], CodesSent(game));
        Assert.Equal((2, cashLeft), game.OnServer(player => (player.Rooms, player.Cash)));
    }

    [Theory]
    [InlineData("getCountRoom")]
    [InlineData(Scan)]
    public void AfterAFailedRequestTheNextCodeWorks(string word)
    {
        using var game = AtScanner();
        game.Network.Answer(word, "-1");
        Enter(game, "lost").Wait(seconds: 1);
        game.Network.Restore(word);
        // After a failed scan request the scanner has to be opened again; after a failed room
        // count the code field is still there.
        if (word == Scan)
        {
            game.Click("Home_Scan");
        }

        Enter(game, "found").WaitUntil(() => IsCatRevealed);
        Assert.Equal("found", CodesSent(game).Last());
    }

    [Fact]
    public void AStarComesBackWhenTheCountdownEnds()
    {
        using var game = AtScanner(player =>
        {
            player.ChangeEnergy(-2);
            // Moves the full-energy time forward so that the next point is about 20 seconds away
            // instead of a whole PerPoint.
            player.EnergyFullAt -= (long)Tuning.Energy.PerPoint.TotalSeconds - 20;
        });
        game.WaitFor("0:05");
        Assert.Equal("***+.", Stars);

        // The countdown starts over for the next star, and "9:5" matches any reading from 9:50 to
        // 9:59.
        game.WaitFor("9:5", seconds: 8);
        Assert.Equal("****+", Stars);
    }

    /// <summary>
    /// A refill costs 10 stardust and restores all five points: 9 is refused and stays untouched,
    /// 10 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0)]
    [InlineData(10, 0, 5)]
    public void WithoutEnergyARefillIsOffered(int cash, int cashLeft, int energy)
    {
        using var game = AtScanner(player =>
        {
            player.ChangeEnergy(-5);
            player.Cash = cash;
        });
        Assert.False(Session.qrCodeController!.IsWorking);
        game.AssertShows("Out of energy").Click("Common_Buy").Settle();

        Assert.Equal((cashLeft, energy), game.OnServer(player => (player.Cash, player.Energy)));
        if (energy == 0)
        {
            game.AssertShows("enough stardust");
            return;
        }

        game.Click("Home_Scan").Step().AssertHides("Next star");
        Assert.Equal("*****", Stars);
    }

    private static TestGame AtScanner(Action<Player>? arrange = null) => TestGame.AtHome(player =>
    {
        player.WithCat();
        arrange?.Invoke(player);
    }).Click("Home_Scan");

    private static TestGame Enter(TestGame game, string code) => game.Click("Scan_Field").Type(code).Click("Scan_Go");

    private static IEnumerable<string?> CodesSent(TestGame game) => game.Network.Sent.Where(form => form.Word == Scan).Select(form => form["qrCode"]);
}
