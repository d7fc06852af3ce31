/*
 * Writes small SVG texts to a temporary file and checks the size that SvgTexture reads from the
 * outer tag alone, or null when that tag gives no usable one.
 */
namespace LumenCat.Tests;

public sealed class SvgSizeTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid():N}.svg");

    /// <summary>
    /// Plain or px sides win over the viewBox, so 1440 by 1280 beats 720 by 640; percentages fall
    /// back to the viewBox.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="1440" height="1280" viewBox="0 0 720 640">""", 1440, 1280)]
    [InlineData("""<?xml version="1.0"?><svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96.5 48" width="96.5px" height="48px">""", 96.5, 48)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10,120 60">""", 120, 60)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="100%" height="50%" viewBox="0 0 30 20">""", 30, 20)]
    public void TheSizeIsReadFromTheOuterTag(string tag, float width, float height)
    {
        File.WriteAllText(file, tag + "<rect width=\"1\" height=\"1\"/></svg>");
        Assert.Equal(new Vector2(width, height), SvgTexture.SizeInHeader(file));
    }

    /// <summary>
    /// The inner rect has sides of 1, so a search that ran past the outer tag would give a size
    /// instead of null.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="100%" height="100%"><rect width="1" height="1"/></svg>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="0" height="0"><rect width="1" height="1"/></svg>""")]
    [InlineData("""not a picture""")]
    public void ATagWithoutPlainSidesLeavesTheSizeToTheParser(string text)
    {
        File.WriteAllText(file, text);
        Assert.Null(SvgTexture.SizeInHeader(file));
    }

    public void Dispose() => File.Delete(file);
}
