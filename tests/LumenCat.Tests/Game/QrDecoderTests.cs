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

    [Fact]
    public void SaysWhyAFileBroughtNoCodeAndGoesOnListening()
    {
        game.Drop(QrPicture.Blank()).Drop(QrPicture.Blank(1, 3000));
        Assert.Equal(["Scan_NoCode", "Scan_NoCode"], heard);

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
