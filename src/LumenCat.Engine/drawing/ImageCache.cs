using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// Rasterised vector art by size. Over its budget, the images unused for longest go first. Art for the graphics card is kept
/// there alone, without a copy in main memory, and apart from the art for drawing on the CPU.
/// </summary>
internal sealed class ImageCache : IDisposable
{
    private const long BudgetBytes = 64 << 20;

    private readonly Dictionary<(Texture Texture, Vector2 Pixels, bool OnGpu), Entry> entries = [];
    private long bytes;
    private long drawing;

    public (SKImage Image, Box Share)? Find(Texture texture, Vector2 pixels, GRContext? gpu)
    {
        if (!entries.TryGetValue((texture, pixels, gpu is not null), out var entry))
        {
            return null;
        }

        entry.LastUsed = drawing;
        return (entry.Image, entry.Share);
    }

    public (SKImage Image, Box Share) Add(Texture texture, Vector2 pixels, GRContext? gpu, (SKImage Image, Box Share) crop)
    {
        if (gpu?.IsAbandoned == false && crop.Image.ToTextureImage(gpu, mipmapped: false, budgeted: true) is { } uploaded)
        {
            crop.Image.Dispose();
            crop = (uploaded, crop.Share);
        }

        entries[(texture, pixels, gpu is not null)] = new Entry(crop.Image, crop.Share) { LastUsed = drawing };
        bytes += crop.Image.Info.BytesSize;
        return crop;
    }

    /// <summary>Ends a drawing of the screen; what it used always stays.</summary>
    public void Trim()
    {
        if (bytes > BudgetBytes)
        {
            Evict(usedBefore: drawing, downTo: BudgetBytes * 3 / 4);
        }

        drawing++;
    }

    public void Dispose() => Evict(usedBefore: long.MaxValue, downTo: 0);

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

    private sealed class Entry(SKImage image, Box share)
    {
        public Box Share { get; } = share;

        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}
