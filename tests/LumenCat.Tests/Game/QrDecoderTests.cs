using SkiaSharp;

namespace LumenCat.Tests;

/// <summary>Where the scanner's codes come from, and how often each is reported.</summary>
public sealed class QrDecoderTests : IDisposable
{
    private const string Code = "https://example.org/แมว?id=42";

    private readonly TestGame game = TestGame.Bare();
    private readonly QrDecoder decoder;
    private readonly List<string> heard = [];

    public QrDecoderTests()
    {
        decoder = game.Scene.Logic.Child("Decoder").Add<QrDecoder>();
        decoder.ScanFinished += heard.Add;
        decoder.Failed += heard.Add;
        decoder.StartWork();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 0xFF000000, 0xFFFFFFFF)]
    [InlineData(60, 4, 0, 0xFF000000, 0xFFFFFFFF)]
    [InlineData(6, 12, 33, 0xFF5B3F38, 0xFFFFE0D0)]
    [InlineData(3, 0, 180, 0xFFFFFFFF, 0xFF000000)]
    [InlineData(6, 4, 0, 0xFF000000, 0u)]
    [InlineData(6, 4, 90, 0xFFFFFFFF, 0u)]
    public void ReadsTinyHugeTurnedInvertedAndTransparentPictures(int module, int margin, float degrees, uint ink, uint paper)
    {
        game.Drop(QrPicture.Png(Code, module, margin, degrees, ink, paper)).Step();
        Assert.Equal([Code], heard);
    }

    // The bytes as they stand in the code, which names no encoding: the reader must tell Shift_JIS, Latin-1 and UTF-8 apart.
    [Theory]
    [InlineData("ﾃﾞｻﾞｲﾝQR\r\nhttp://d-qr.net/ex/", "C3DEBBDEB2DD51520D0A687474703A2F2F642D71722E6E65742F65782F")]
    [InlineData("今度のバージョンでは文章の暗号化ができます。", "8DA1937882CC836F815B83578387839382C582CD95B68FCD82CC88C38D8689BB82AA82C582AB82DC82B78142")]
    [InlineData("Crème brûlée à la carte, 5 £", "4372E86D65206272FB6CE96520E0206C612063617274652C203520A3")]
    [InlineData("Grüße aus Köln", "4772FCDF6520617573204BF66C6E")]
    [InlineData("แมว 猫 café", "E0B981E0B8A1E0B8A720E78CAB20636166C3A9")]
    public void ReadsEachCodesTextInItsOwnEncodingFromAFileAndFromTheCamera(string text, string bytes)
    {
        var picture = QrPicture.Png(Convert.FromHexString(bytes));
        game.Drop(picture).Step();
        decoder.Reset();
        game.Cameras.Show(picture);
        decoder.StartWork();
        game.Wait(seconds: 1);
        Assert.Equal([text, text], heard);
    }

    [Theory]
    [InlineData(33, 0, 0, 0, 0xFF000000, 0xFFFFFFFF, 6, 600)]
    [InlineData(0, 0.6f, 0, 0, 0xFF000000, 0xFFFFFFFF, 6, 600)]
    [InlineData(20, 0.5f, 0, 0, 0xFF000000, 0xFFFFFFFF, 6, 600)]
    [InlineData(0, 0, 2.5f, 0, 0xFF000000, 0xFFFFFFFF, 6, 0)]
    [InlineData(0, 0, 1.2f, 0, 0xFF000000, 0xFFFFFFFF, 3, 500)]
    [InlineData(0, 0, 0, 90, 0xFF000000, 0xFFFFFFFF, 6, 0)]
    [InlineData(0, 0, 0, 100, 0xFF000000, 0xFFFFFFFF, 12, 1600)]
    [InlineData(0, 0, 0, 0, 0xFF8C8C8C, 0xFFA8A8A8, 6, 0)]
    [InlineData(0, 0, 0, 0, 0xFFB0B0B0, 0xFF808080, 6, 0)]
    [InlineData(0, 0, 0, 0, 0xFF000000, 0xFF303030, 6, 0)]
    [InlineData(0, 0, 0, 20, 0xFF80F0FF, 0xFFFFFFFF, 6, 0)]
    [InlineData(0, 0, 0, 0, 0xFFFFD000, 0xFFFFFFFF, 6, 0)]
    [InlineData(0, 0, 0.7f, 0, 0xFF000000, 0xFFFFFFFF, 2, 500)]
    [InlineData(10, 0, 0, 0, 0xFF000000, 0xFFFFFFFF, 3, 1800)]
    public void ReadsPhotosTurnedLeaningBlurredGrainyFaintColouredAndSmallInALargerScene(
        float degrees, float lean, float blur, int grain, uint ink, uint paper, int module, int scene)
    {
        var shot = new Shot { Degrees = degrees, Lean = lean, Blur = blur, Grain = grain, Ink = ink, Paper = paper, Module = module, Scene = scene };
        game.Drop(QrPicture.Photo(Code, shot)).Step();
        Assert.Equal([Code], heard);
    }

    // A shadow across a code that fills the picture leaves its paper on the dark side darker than its ink on the light side, and its
    // edge may cut through the corner marks; a small code, a fifth of the picture across, lies turned on a dark table, with squares
    // of three or four pixels.
    [Theory]
    [InlineData(0.8f, 1, 0xFF404040, 0, 0, 0, 10, 0, 0xFF806850)]
    [InlineData(0.8f, 0.05f, 0xFF000000, 0, 0, 0, 10, 0, 0xFF806850)]
    [InlineData(0.85f, 0.05f, 0xFF000000, 0, 0, 0, 24, 0, 0xFF806850)]
    [InlineData(0, 1, 0xFF000000, 30, 1, 6, 3, 666, 0xFF202020)]
    public void ReadsACodeInAStrongShadowAndASmallOneTurnedOnADarkGround(
        float shadow, float shadowEdge, uint ink, float degrees, float blur, int grain, int module, int scene, uint ground)
    {
        var shot = new Shot { Shadow = shadow, ShadowEdge = shadowEdge, Ink = ink, Degrees = degrees, Blur = blur, Grain = grain, Module = module, Scene = scene, Ground = ground };
        game.Drop(QrPicture.Photo(Code, shot)).Step();
        Assert.Equal([Code], heard);
    }

    // A small code, a sixth of a sharp picture across with squares of three pixels, lies on a dark table turned every way, flat or
    // leaning away: upside down as surely as upright. The smallest codes have no mark at their fourth corner to be found by.
    [Theory]
    [InlineData("LumenCat", 500, 0, 0)]
    [InlineData("LumenCat", 500, 0, 0.1f)]
    [InlineData("LumenCat", 500, 0, 0.2f)]
    [InlineData(Code, 666, 1, 0)]
    public void ReadsASmallCodeOnADarkGroundTurnedEveryWay(string text, int scene, float blur, float lean)
    {
        var turns = Enumerable.Range(0, 24).Select(step => step * 15).ToList();
        foreach (var degrees in turns)
        {
            var shot = new Shot { Degrees = degrees, Lean = lean, Blur = blur, Grain = 6, Module = 3, Scene = scene, Ground = 0xFF202020 };
            game.Drop(QrPicture.Photo(text, shot)).Step();
            decoder.Reset();
        }

        Assert.Equal(turns.Select(degrees => $"{degrees}: {text}"), turns.Zip(heard, (degrees, read) => $"{degrees}: {read}"));
    }

    // A band of shade with sharp edges crosses a slightly blurred code that fills a small grey picture: through its corner marks,
    // through its middle, narrow, leaning or upright. The paper in the band is darker than the ink beside it.
    [Theory]
    [InlineData("LumenCat", 8, 0.2f, 0.25f, 0)]
    [InlineData("LumenCat", 8, 0.8f, 0.3f, 0)]
    [InlineData("LumenCat", 8, 0.5f, 0.25f, 0)]
    [InlineData(Code, 6, 0.2f, 0.25f, 0)]
    [InlineData(Code, 6, 0.5f, 0.25f, 0)]
    [InlineData(Code, 6, 0.5f, 0.12f, 0)]
    [InlineData(Code, 6, 0.5f, 0.25f, 25)]
    [InlineData(Code, 6, 0.5f, 0.25f, 90)]
    public void ReadsAFullFrameCodeCrossedByABandOfShade(string text, int module, float bandAt, float bandWidth, float bandDegrees)
    {
        foreach (var blur in new[] { 0.8f, 1.4f })
        {
            var shot = new Shot { Blur = blur, Band = 0.8f, BandAt = bandAt, BandWidth = bandWidth, BandDegrees = bandDegrees, Module = module, Scene = 240 };
            game.Drop(QrPicture.Photo(text, shot)).Step();
            decoder.Reset();
        }

        Assert.Equal([text, text], heard);
    }

    [Fact]
    public void SaysWhyAFileBroughtNoCodeAndGoesOnListening()
    {
        game.Drop(QrPicture.Blank()).Drop(QrPicture.Blank(1, 3000)).Drop(QrPicture.Scene(2400));
        Assert.Equal(["Scan_NoCode", "Scan_NoCode", "Scan_NoCode"], heard);

        heard.Clear();
        game.Drop("a letter"u8.ToArray()).Drop([]).Drop(QrPicture.Png(Code)[..40]).Drop("missing.png").Drop(Path.GetTempPath()).Drop("");
        Assert.Equal(Enumerable.Repeat("Scan_NotAPicture", 6), heard);

        heard.Clear();
        foreach (var choice in new[] { FileChoice.Cancelled, FileChoice.Unavailable, new(game.FileWith(QrPicture.Png(Code))) })
        {
            game.Shell.Choices.Enqueue(choice);
            decoder.ChoosePicture();
            game.Step();
        }

        Assert.Equal(["Scan_NoChooser", Code], heard);
    }

    [Fact]
    public void ReportsOneCodeUntilResetAndNoneWhenStopped()
    {
        decoder.Submit(" \n");
        decoder.Submit(" first\n");
        decoder.Submit("too early");
        decoder.Reset();
        decoder.Submit("second");
        decoder.Reset();
        decoder.StopWork();
        decoder.Submit("too late");
        game.Drop(QrPicture.Png(Code));
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void ACodeHeldToTheCameraCountsAgainOnlyAfterItWasTakenAway()
    {
        Assert.False(decoder.HasCamera);
        Film(QrPicture.Png("one"), seconds: 1);
        decoder.StopWork();
        Assert.Empty(game.Cameras.Filming);

        game.Wait(seconds: 10);
        Film(QrPicture.Blank(), seconds: 1);
        Film(QrPicture.Png("one"), seconds: 3);
        Assert.Equal(["one"], heard);

        Film(QrPicture.Blank(), seconds: 3);
        Film(QrPicture.Png("one"), seconds: 1);
        Film(QrPicture.Png("two"), seconds: 1);
        Assert.Equal(["one", "one", "two"], heard);
        Assert.Single(game.Cameras.Filming);

        game.Cameras.Unplug();
        Assert.False(decoder.HasCamera);
        Assert.Null(decoder.Preview);

        void Film(byte[] picture, float seconds)
        {
            game.Cameras.Show(picture);
            decoder.StartWork();
            decoder.Reset();
            game.Wait(seconds);
        }
    }

    [Fact]
    public void APhotoIsLoadedUprightAndShrunkButAnEnormousOneIsRefused()
    {
        using var bitmap = SKBitmap.Decode(QrPicture.Blank(400, 200));
        var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality: 80).ToArray();
        var turnedRight = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");
        Assert.Equal(new Vector2(50, 100), PictureFile.Load(game.FileWith([.. jpeg[..2], .. turnedRight, .. jpeg[2..]]), 100)?.Size);

        // The header now claims 10,000 pixels each way.
        ReadOnlySpan<byte> startOfFrame = [0xFF, 0xC0];
        Convert.FromHexString("27102710").CopyTo(jpeg, jpeg.AsSpan().IndexOf(startOfFrame) + 5);
        Assert.Null(PictureFile.Load(game.FileWith(jpeg), 100));
    }
}
