using ZXing;
using ZXing.Common;

namespace LumenCat.Game;

/// <summary>
/// Tells black from white by how much darker each pixel is than the paper around it, so that a code crossed by a band of shade with
/// a sharp edge reads on both sides of it and right up to it. The paper's light at each pixel is the picture with every dark mark
/// narrower than a window filled in by the light beside it (the lightest pixel near each pixel, then the darkest of those): unlike
/// an average over blocks, which straddle the edge and take the paper just inside the shade for ink, this keeps a shade's edge where
/// it is, however sharp, as long as the shade is wider than the window.
/// </summary>
internal sealed class PaperLightBinarizer(LuminanceSource greys, int reach) : WholeMatrixBinarizer(greys)
{
    // Ink is darker than this share of its paper, in sixteenths; shade darkens both alike, so the share holds in it too.
    private const int InkShare = 9;

    // Below this difference from its paper a pixel is the paper's own grain, however dark the paper is.
    private const int LeastDifference = 24;

    public override Binarizer createBinarizer(LuminanceSource source) => new PaperLightBinarizer(source, reach);

    protected override BitMatrix Binarize()
    {
        var (width, height) = (Width, Height);
        var pixels = LuminanceSource.Matrix;
        var paper = new byte[pixels.Length];
        Array.Copy(pixels, paper, pixels.Length);
        Spread(paper, width, height, isLightest: true);
        Spread(paper, width, height, isLightest: false);

        var black = new BitMatrix(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (grey, light) = (pixels[(y * width) + x], paper[(y * width) + x]);
                if (grey * 16 < light * InkShare && light - grey >= LeastDifference)
                {
                    black[x, y] = true;
                }
            }
        }

        return black;
    }

    /// <summary>Gives each pixel the lightest (or the darkest) grey within the reach each way, along the rows and then the columns.</summary>
    private void Spread(byte[] greys, int width, int height, bool isLightest)
    {
        var longest = Math.Max(width, height);
        var (line, spread, fromStart, fromEnd) = (new byte[longest], new byte[longest], new byte[longest], new byte[longest]);
        for (var y = 0; y < height; y++)
        {
            Array.Copy(greys, y * width, line, 0, width);
            Spread(line, spread, width, isLightest, fromStart, fromEnd);
            Array.Copy(spread, 0, greys, y * width, width);
        }

        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                line[y] = greys[(y * width) + x];
            }

            Spread(line, spread, height, isLightest, fromStart, fromEnd);
            for (var y = 0; y < height; y++)
            {
                greys[(y * width) + x] = spread[y];
            }
        }
    }

    /// <summary>
    /// The lightest (or darkest) grey within the reach of each place on a line, in a few steps a place whatever the reach: the line
    /// is cut into pieces as long as the window, so that each window spans the end of one piece and the start of the next, and the
    /// extremes of every piece from either of its ends are counted once.
    /// </summary>
    private void Spread(byte[] line, byte[] spread, int count, bool isLightest, byte[] fromStart, byte[] fromEnd)
    {
        var window = (2 * reach) + 1;
        for (var at = 0; at < count; at++)
        {
            fromStart[at] = at % window == 0 ? line[at] : Extreme(fromStart[at - 1], line[at], isLightest);
        }

        for (var at = count - 1; at >= 0; at--)
        {
            fromEnd[at] = at == count - 1 || (at + 1) % window == 0 ? line[at] : Extreme(fromEnd[at + 1], line[at], isLightest);
        }

        for (var at = 0; at < count; at++)
        {
            var (first, last) = (Math.Max(0, at - reach), Math.Min(count - 1, at + reach));

            // A window cut short by the line's start or end may lie within one piece: then one end's extreme is the window's.
            spread[at] = first / window != last / window ? Extreme(fromEnd[first], fromStart[last], isLightest)
                : first % window == 0 ? fromStart[last]
                : fromEnd[first];
        }
    }

    private static byte Extreme(byte one, byte other, bool isLightest) => isLightest ? Math.Max(one, other) : Math.Min(one, other);
}
