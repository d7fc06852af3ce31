using ZXing;
using ZXing.Common;

namespace LumenCat.Game;

/// <summary>
/// Tells black from white by the light around each small block of pixels, so that a code under a shadow's edge or a strong
/// gradient reads on both sides, though its paper in the dark is darker than its ink in the light. Each block near an edge of ink
/// takes a threshold between the darkest and the lightest pixel near it; a block with nothing near it but one shade, or only
/// light that changes smoothly, takes the thresholds of the nearest blocks that had one.
/// </summary>
internal sealed class LocalLightBinarizer(LuminanceSource greys, int block) : WholeMatrixBinarizer(greys)
{
    // Below this difference, or this share of the lightest pixel, the pixels near a block count as one shade and its noise.
    private const int LeastRange = 20, LeastRangeShare = 3;

    // Ink's edge steps by at least this share of the difference near it from one pixel to the next; a shadow's edge, less.
    private const int StepShare = 4;

    // Where between the darkest and the lightest pixel near it a block's threshold lies, in sixteenths: below the middle, since
    // paper at the dark side of a soft shadow is darker than the paper near it.
    private const int ThresholdShare = 5;

    public override Binarizer createBinarizer(LuminanceSource source) => new LocalLightBinarizer(source, block);

    protected override BitMatrix Binarize()
    {
        var (width, height) = (Width, Height);
        var pixels = LuminanceSource.Matrix;
        var (columns, rows) = ((width + block - 1) / block, (height + block - 1) / block);
        var (darkest, lightest, steepest) = (new int[columns * rows], new int[columns * rows], new int[columns * rows]);
        Array.Fill(darkest, 255);
        for (var y = 0; y < height; y++)
        {
            var rowStart = y / block * columns;
            for (var x = 0; x < width; x++)
            {
                var (at, grey) = (rowStart + (x / block), pixels[(y * width) + x]);
                darkest[at] = Math.Min(darkest[at], grey);
                lightest[at] = Math.Max(lightest[at], grey);
                var step = Math.Max(x + 1 < width ? Math.Abs(grey - pixels[(y * width) + x + 1]) : 0, y + 1 < height ? Math.Abs(grey - pixels[((y + 1) * width) + x]) : 0);
                steepest[at] = Math.Max(steepest[at], step);
            }
        }

        var thresholds = Thresholds(darkest, lightest, steepest, columns, rows);
        var black = new BitMatrix(width, height);
        if (thresholds is null)
        {
            return black;
        }

        for (var y = 0; y < height; y++)
        {
            var rowStart = y / block * columns;
            for (var x = 0; x < width; x++)
            {
                if (pixels[(y * width) + x] < thresholds[rowStart + (x / block)])
                {
                    black[x, y] = true;
                }
            }
        }

        return black;
    }

    /// <summary>Each block's threshold; none when the whole picture is of one shade.</summary>
    private static int[]? Thresholds(int[] darkest, int[] lightest, int[] steepest, int columns, int rows)
    {
        var thresholds = new int[columns * rows];
        var known = new bool[columns * rows];
        var anyKnown = false;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (low, high, step) = (255, 0, 0);
                foreach (var at in Around(column, row, columns, rows))
                {
                    (low, high, step) = (Math.Min(low, darkest[at]), Math.Max(high, lightest[at]), Math.Max(step, steepest[at]));
                }

                var here = (row * columns) + column;
                if (high - low >= Math.Max(LeastRange, high / LeastRangeShare) && step * StepShare >= high - low)
                {
                    (thresholds[here], known[here], anyKnown) = (low + ((high - low) * ThresholdShare / 16), true, true);
                }
            }
        }

        if (!anyKnown)
        {
            return null;
        }

        // Blocks of one shade, and those where the light changes smoothly, take the thresholds of the nearest blocks that had one,
        // a ring at a time.
        var unknown = Enumerable.Range(0, columns * rows).Where(at => !known[at]).ToList();
        while (unknown.Count > 0)
        {
            var reached = new List<(int At, int Threshold)>();
            foreach (var here in unknown)
            {
                var (sum, count) = (0, 0);
                foreach (var at in Around(here % columns, here / columns, columns, rows).Where(at => known[at]))
                {
                    (sum, count) = (sum + thresholds[at], count + 1);
                }

                if (count > 0)
                {
                    reached.Add((here, sum / count));
                }
            }

            foreach (var (at, threshold) in reached)
            {
                (thresholds[at], known[at]) = (threshold, true);
            }

            unknown.RemoveAll(at => known[at]);
        }

        return thresholds;
    }

    /// <summary>The block and the eight around it that lie in the picture.</summary>
    private static IEnumerable<int> Around(int column, int row, int columns, int rows)
    {
        for (var y = Math.Max(0, row - 1); y <= Math.Min(rows - 1, row + 1); y++)
        {
            for (var x = Math.Max(0, column - 1); x <= Math.Min(columns - 1, column + 1); x++)
            {
                yield return (y * columns) + x;
            }
        }
    }
}
