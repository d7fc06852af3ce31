using ZXing;
using ZXing.Common;
using ZXing.QrCode.Internal;

namespace LumenCat.Game;

/// <summary>
/// Reads a code by its corner marks, and when its squares are then missed, again: its fourth corner, which has no mark, is put
/// where the other three would put it on flat paper facing the camera, and on paper that leans away it lies some squares off,
/// more so the farther that corner is. This looks for it near there, the nearest places first.
/// </summary>
internal static class LeaningCorner
{
    // How far from where the marks put it the corner is looked for, and in what steps, in squares.
    private const float Farthest = 2, Step = 0.5f;

    // A grid laid a little off reads with a few squares mended; one that needs many may be another text's, so it is not trusted.
    private const int MostMended = 2;

    private static readonly (float Across, float Down)[] Offsets = [.. Places().OrderBy(place => (place.Across * place.Across) + (place.Down * place.Down)).Skip(1)];

    /// <summary>The text of the code whose corner marks are found in the picture, read as they put it and then leaning.</summary>
    public static string? Decode(BinaryBitmap bitmap, IDictionary<DecodeHintType, object> hints)
    {
        var black = bitmap.BlackMatrix;
        if (black is null || new Detector(black).detect(hints) is not { Bits: { } bits } found)
        {
            return null;
        }

        var decoder = new Decoder();
        if (decoder.decode(bits, hints)?.Text is { Length: > 0 } upright)
        {
            return upright;
        }

        // With a fourth mark, the small one near the unmarked corner, the corner was found by it and is not guessed.
        if (found.Points is not [var bottomLeft, var topLeft, var topRight])
        {
            return null;
        }

        var side = bits.Width;
        var (near, far) = (3.5f, side - 3.5f);
        var square = ResultPoint.distance(topLeft, topRight) / (side - 7);
        var (cornerX, cornerY) = (topRight.X - topLeft.X + bottomLeft.X, topRight.Y - topLeft.Y + bottomLeft.Y);
        foreach (var (across, down) in Offsets)
        {
            var (x, y) = (cornerX + (across * square), cornerY + (down * square));
            var transform = PerspectiveTransform.quadrilateralToQuadrilateral(
                near, near, far, near, far, far, near, far,
                topLeft.X, topLeft.Y, topRight.X, topRight.Y, x, y, bottomLeft.X, bottomLeft.Y);
            if (GridSampler.Instance.sampleGrid(black, side, side, transform) is { } grid
                && decoder.decode(grid, hints) is { Text: { Length: > 0 } text, ErrorsCorrected: <= MostMended })
            {
                return text;
            }
        }

        return null;
    }

    private static IEnumerable<(float Across, float Down)> Places()
    {
        for (var across = -Farthest; across <= Farthest; across += Step)
        {
            for (var down = -Farthest; down <= Farthest; down += Step)
            {
                yield return (across, down);
            }
        }
    }
}
