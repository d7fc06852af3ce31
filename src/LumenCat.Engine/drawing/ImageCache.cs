using System.Diagnostics;
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// Rasterised vector art by size. Over its budget, the images unused for longest go first. Art for the graphics card is kept
/// there alone, without a copy in main memory, and apart from the art for drawing on the CPU.
/// </summary>
/// <remarks>
/// Art is rasterised on other threads. A drawing waits for what it misses until it has waited <see cref="FrameBudget"/>; what is
/// later is shown by a later drawing, so that a screen full of new art opens without a long frame.
/// </remarks>
internal sealed class ImageCache : IDisposable
{
    private const long BudgetBytes = 40 << 20;

    // Large art kept at up to this much more than the size asked for stands in for it: drawn somewhat smaller it looks the same,
    // and a scene seen at two zooms, as the room is, then holds and makes its art once. Small art, as an icon's, is made at its size.
    private const float LargestStandIn = 1.5f;
    private const float SmallestStoodIn = 256 * 256;

    private static readonly TaskScheduler Rasterisers = ArtWorkers.Limited();

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<Key, Task<(SKImage Image, Box Share)>> pending = [];
    private readonly Dictionary<Key, Key> standIns = [];
    private long bytes;
    private long drawing;
    private TimeSpan spent;

    /// <summary>Whether drawings wait for all their art, as a capture of the screen must.</summary>
    public bool WaitsForAll { get; set; }

    /// <summary>How long one drawing waits for new art in all.</summary>
    public TimeSpan FrameBudget { get; set; } = TimeSpan.FromMilliseconds(30);

    /// <summary>Time added to the making of each picture elsewhere, to show on a fast machine what a slow one would.</summary>
    public TimeSpan MakingDelay { get; set; }

    /// <summary>The art at this size: kept, made now, or none while it is still being made.</summary>
    public (SKImage Image, Box Share)? Get(SvgTexture texture, Vector2 pixels, GRContext? gpu)
    {
        var key = new Key(texture, pixels, gpu is not null);
        if (entries.TryGetValue(key, out var entry) || (FindStandIn(key) is { } standIn && entries.TryGetValue(standIn, out entry)))
        {
            entry.LastUsed = drawing;
            return (entry.Image, entry.Share);
        }

        if (!pending.Remove(key, out var making))
        {
            if (WaitsForAll)
            {
                return Add(key, gpu, texture.Crop(pixels));
            }

            making = MakeElsewhere(texture, pixels, MakingDelay);
        }

        if (!WaitsForAll && !making.IsCompleted)
        {
            var start = Stopwatch.GetTimestamp();
            if (FrameBudget - spent is { Ticks: > 0 } left)
            {
                // A failure is thrown below, as it was thrown by the maker.
                _ = ((IAsyncResult)making).AsyncWaitHandle.WaitOne(left);
            }

            spent += Stopwatch.GetElapsedTime(start);
            if (!making.IsCompleted)
            {
                pending[key] = making;
                return null;
            }
        }

        return Add(key, gpu, making.GetAwaiter().GetResult());
    }

    /// <summary>Ends a drawing of the screen; what it used always stays.</summary>
    public void Trim()
    {
        if (bytes > BudgetBytes)
        {
            Evict(usedBefore: drawing, downTo: BudgetBytes * 3 / 4);
        }

        drawing++;
        spent = TimeSpan.Zero;
    }

    public void Dispose()
    {
        foreach (var making in pending.Values)
        {
            making.ContinueWith(made => made.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        pending.Clear();
        Evict(usedBefore: long.MaxValue, downTo: 0);
    }

    /// <summary>The kept art that may be drawn for this request, remembered for the next.</summary>
    private Key? FindStandIn(Key key)
    {
        if (standIns.TryGetValue(key, out var known))
        {
            if (entries.ContainsKey(known))
            {
                return known;
            }

            standIns.Remove(key);
        }

        if (key.Pixels.X * key.Pixels.Y < SmallestStoodIn || pending.ContainsKey(key))
        {
            return null;
        }

        Key? best = null;
        foreach (var kept in entries.Keys)
        {
            var (wider, taller) = (kept.Pixels.X / key.Pixels.X, kept.Pixels.Y / key.Pixels.Y);
            // Rounding to whole pixels may shift either side's ratio by a pixel.
            if (kept.Texture == key.Texture && kept.OnGpu == key.OnGpu && wider is >= 1 and <= LargestStandIn && taller is >= 1 and <= LargestStandIn
                && Math.Abs((wider - taller) * key.Pixels.X) <= 2 && (best is null || kept.Pixels.X < best.Value.Pixels.X))
            {
                best = kept;
            }
        }

        if (best is { } found)
        {
            standIns[key] = found;
        }

        return best;
    }

    // Apart, so that the closure is made only for art that is missing, not at every look-up.
    private static Task<(SKImage Image, Box Share)> MakeElsewhere(SvgTexture texture, Vector2 pixels, TimeSpan delay) =>
        ArtWorkers.Run(Rasterisers, () =>
        {
            if (delay > TimeSpan.Zero)
            {
                Thread.Sleep(delay);
            }

            return texture.Crop(pixels);
        });

    private (SKImage Image, Box Share) Add(Key key, GRContext? gpu, (SKImage Image, Box Share) crop)
    {
        if (gpu?.IsAbandoned == false && crop.Image.ToTextureImage(gpu, mipmapped: false, budgeted: true) is { } uploaded)
        {
            crop.Image.Dispose();
            crop = (uploaded, crop.Share);
        }

        entries[key] = new Entry(crop.Image, crop.Share) { LastUsed = drawing };
        bytes += crop.Image.Info.BytesSize;
        return crop;
    }

    private void Evict(long usedBefore, long downTo)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < usedBefore).OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= downTo)
            {
                return;
            }

            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private readonly record struct Key(Texture Texture, Vector2 Pixels, bool OnGpu);

    private sealed class Entry(SKImage image, Box share)
    {
        public Box Share { get; } = share;

        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}
