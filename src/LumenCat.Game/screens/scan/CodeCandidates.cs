using ZXing;

namespace LumenCat.Game;

/// <summary>
/// The places in a picture where a small code may lie: clusters of small blocks that each hold a sharp step from dark to light,
/// packed about as densely as a code's squares are, whichever way the code is turned. Each is given back cut out with a margin
/// and smoothly enlarged, so that squares of a few pixels become large enough for the code's corners to be found.
/// </summary>
internal static class CodeCandidates
{
    private const int Block = 8, LeastBlocks = 12, MostCandidates = 3, Margin = 16;
    private const int LeastRange = 64, StepShare = 4;
    private const float LeastDensity = 0.35f, LeastSquareness = 0.4f, MarginShare = 0.25f;
    private const float EnlargedSide = 1200, MostEnlargement = 5, LeastEnlargement = 1.5f;

    /// <summary>The candidates, the largest first, as greys of a dark code on a light ground.</summary>
    public static IEnumerable<LuminanceSource> Find(byte[] greys, int width, int height)
    {
        var (columns, rows) = (width / Block, height / Block);
        if (columns < 3 || rows < 3)
        {
            yield break;
        }

        var busy = new bool[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                busy[(row * columns) + column] = HasSharpStep(greys, width, column * Block, row * Block);
            }
        }

        foreach (var (left, top, right, bottom) in Clusters(busy, columns, rows).OrderByDescending(box => box.Count).Take(MostCandidates).Select(box => box.Box))
        {
            var (side, across) = (Math.Max(right - left, bottom - top), Math.Min(right - left, bottom - top));
            var margin = (int)(side * MarginShare);
            var (x0, y0) = (Math.Max(0, left - margin), Math.Max(0, top - margin));
            var (x1, y1) = (Math.Min(width, right + margin), Math.Min(height, bottom + margin));
            var enlargement = Math.Min(MostEnlargement, EnlargedSide / Math.Max(x1 - x0, y1 - y0));
            if (enlargement >= LeastEnlargement && across >= side * LeastSquareness)
            {
                yield return Enlarged(greys, width, (x0, y0, x1, y1), enlargement);
            }
        }
    }

    private static bool HasSharpStep(byte[] greys, int width, int left, int top)
    {
        var (low, high, step) = (255, 0, 0);
        for (var y = top; y < top + Block; y++)
        {
            for (var x = left; x < left + Block; x++)
            {
                var grey = greys[(y * width) + x];
                (low, high) = (Math.Min(low, grey), Math.Max(high, grey));
                step = Math.Max(step, Math.Max(x + 1 < left + Block ? Math.Abs(grey - greys[(y * width) + x + 1]) : 0, y + 1 < top + Block ? Math.Abs(grey - greys[((y + 1) * width) + x]) : 0));
            }
        }

        return high - low >= LeastRange && step * StepShare >= high - low;
    }

    /// <summary>Each group of busy blocks that touch, by its count and its box in pixels, when it is dense enough to be a code.</summary>
    private static IEnumerable<(int Count, (int Left, int Top, int Right, int Bottom) Box)> Clusters(bool[] busy, int columns, int rows)
    {
        var seen = new bool[busy.Length];
        var waiting = new Stack<int>();
        for (var start = 0; start < busy.Length; start++)
        {
            if (!busy[start] || seen[start])
            {
                continue;
            }

            var (count, left, top, right, bottom) = (0, columns, rows, 0, 0);
            seen[start] = true;
            waiting.Push(start);
            while (waiting.TryPop(out var here))
            {
                var (column, row) = (here % columns, here / columns);
                (count, left, top, right, bottom) = (count + 1, Math.Min(left, column), Math.Min(top, row), Math.Max(right, column + 1), Math.Max(bottom, row + 1));
                for (var y = Math.Max(0, row - 1); y <= Math.Min(rows - 1, row + 1); y++)
                {
                    for (var x = Math.Max(0, column - 1); x <= Math.Min(columns - 1, column + 1); x++)
                    {
                        var at = (y * columns) + x;
                        if (busy[at] && !seen[at])
                        {
                            seen[at] = true;
                            waiting.Push(at);
                        }
                    }
                }
            }

            if (count >= LeastBlocks && count >= LeastDensity * (right - left) * (bottom - top))
            {
                yield return (count, (left * Block, top * Block, right * Block, bottom * Block));
            }
        }
    }

    /// <summary>The part of the picture, enlarged by blending the four nearest pixels, within a white margin.</summary>
    private static RGBLuminanceSource Enlarged(byte[] greys, int width, (int Left, int Top, int Right, int Bottom) part, float enlargement)
    {
        var (inner, innerRows) = ((int)((part.Right - part.Left) * enlargement), (int)((part.Bottom - part.Top) * enlargement));
        var (columns, rows) = (inner + (2 * Margin), innerRows + (2 * Margin));
        var enlarged = new byte[columns * rows];
        Array.Fill(enlarged, (byte)255);
        for (var y = 0; y < innerRows; y++)
        {
            var fromY = Math.Min(part.Bottom - 1.001f, part.Top + ((y + 0.5f) / enlargement) - 0.5f);
            var (y0, wy) = ((int)Math.Max(part.Top, fromY), fromY - MathF.Floor(fromY));
            var y1 = Math.Min(part.Bottom - 1, y0 + 1);
            for (var x = 0; x < inner; x++)
            {
                var fromX = Math.Min(part.Right - 1.001f, part.Left + ((x + 0.5f) / enlargement) - 0.5f);
                var (x0, wx) = ((int)Math.Max(part.Left, fromX), fromX - MathF.Floor(fromX));
                var x1 = Math.Min(part.Right - 1, x0 + 1);
                var top = (greys[(y0 * width) + x0] * (1 - wx)) + (greys[(y0 * width) + x1] * wx);
                var bottom = (greys[(y1 * width) + x0] * (1 - wx)) + (greys[(y1 * width) + x1] * wx);
                enlarged[((y + Margin) * columns) + x + Margin] = (byte)((top * (1 - wy)) + (bottom * wy));
            }
        }

        return new RGBLuminanceSource(enlarged, columns, rows, RGBLuminanceSource.BitmapFormat.Gray8);
    }
}
