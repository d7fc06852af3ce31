/*
 * Asks one ImageCache for the same SVG at two sizes and sees whether the second request gets the
 * first image back or one of its own.
 */
namespace LumenCat.Tests;

public sealed class ArtCacheTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid():N}.svg");
    private readonly ImageCache cache = new() { WaitsForAll = true };

    public ArtCacheTests() =>
        File.WriteAllText(file, """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#f80"/></svg>""");

    /// <summary>
    /// An image of 600 serves requests down to two thirds of its size, so 400 passes and 390 does
    /// not. It cannot serve a larger request, and 300 is too small to stand in at all, though 240
    /// is the same share of it as 480 is of 600.
    /// </summary>
    [Theory]
    [InlineData(600, 480, true)]
    [InlineData(600, 400, true)]
    [InlineData(600, 390, false)]
    [InlineData(600, 640, false)]
    [InlineData(300, 240, false)]
    public void LargeArtKeptALittleLargerStandsInForASmallerRequest(int kept, int asked, bool isStoodIn)
    {
        var art = new SvgTexture(file, cache);
        var large = cache.Get(art, new Vector2(kept), gpu: null)!.Value.Image;
        var made = cache.Get(art, new Vector2(asked), gpu: null)!.Value.Image;
        Assert.Equal(isStoodIn, made == large);
        Assert.Equal(isStoodIn ? kept : asked, made.Width);
    }

    public void Dispose()
    {
        cache.Dispose();
        File.Delete(file);
    }
}
