/*
 * Pins the exact results of the text helpers, which cover wrapping, number parsing, digests, the
 * cipher and the connection probe. xUnit builds a new instance for each case, so every case has
 * its own bare game, which Dispose ends.
 */
using System.Security.Cryptography;

namespace LumenCat.Tests;

public sealed class TextUtilityTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("aaaaaaaa", "aaaaaaaa", false)]
    [InlineData("|aa||aa|", "aaaa", false)]
    [InlineData("aa|aa|aaa|aa", "aaaa\naaa\naa", false)]
    [InlineData("aa|aaaaaa|aaa|aa", "aa\naaaaaaaaa\naa", true)]
    public void MarkedTextBreaksAtFourLetters(string text, string expected, bool expectedTooLong)
    {
        var label = game.Scene.Ui.Child("Label").Add(new Label { Text = "aaaa" });

        var wrapped = HelperLumen.ProcessText(label, text, (int)MathF.Ceiling(label.PreferredWidth), out var isTooLong);

        Assert.Equal((expected, expectedTooLong), (wrapped, isTooLong));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("007", 7)]
    [InlineData("-5", -25)]
    [InlineData("4294967296", 0)]
    public void TheFastParserChecksNothingAndWraps(string text, int expected) => Assert.Equal(expected, HelperLumen.IntParseFast(text));

    [Fact]
    public void DigestsUseTheirOwnEncodings()
    {
        using var md5 = MD5.Create();
        Assert.Equal("010217000a43a3f4d2f5a04de154ba41", EncryptCodeLumen.Md5Sum("แมว"));
        Assert.Equal(EncryptCodeLumen.Md5Sum("แมว"), ManagerData.GetMd5Hash(md5, "แมว"));
        Assert.StartsWith("add8b8154df7a734d2947a981f4e61c5", EncryptCodeLumen.getHashSha512("abc"));
    }

    [Fact]
    public void TheCipherRoundTripsAndRefusesBrokenInput()
    {
        Assert.Equal("e2KgUam3ZzG6EXlRhAZGLA==", EncryptCodeLumen.encryptData("แมว"));
        Assert.Equal("แมว", EncryptCodeLumen.decryptData("e2KgUam3ZzG6EXlRhAZGLA=="));
        // "AAAA" is sound Base64 but holds three bytes, too few for a cipher block.
        Assert.ThrowsAny<CryptographicException>(() => EncryptCodeLumen.decryptData("AAAA"));
    }

    [Fact]
    public void TheProbeLooksForItsMarkerInThePageStartOnly()
    {
        var (page, marker) = (GameConfig.Current.ProbePage, GameConfig.Current.ProbeMarker);
        game.Network.Answer(page, marker);
        Assert.True(HelperLumen.IsConnectInternet());
        game.Network.Answer(page, new string(' ', 80) + marker);
        Assert.False(HelperLumen.IsConnectInternet());
        game.Network.Fail(page);
        Assert.Equal("", HelperLumen.GetHtmlFromUri(page));
    }
}
