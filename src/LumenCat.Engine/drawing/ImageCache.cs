using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Rasterised vector art by size. Over its budget, the images unused for longest go first.</summary>
internal sealed class ImageCache : IDisposable
{
    private const long BudgetBytes = 64 << 20;

    private readonly Dictionary<(Texture Texture, int Width, int Height), Entry> entries = [];
    private long bytes;
    private long drawing;

    public SKImage? Find(Texture texture, int width, int height)
    {
        if (!entries.TryGetValue((texture, width, height), out var entry))
        {
            return null;
        }

        entry.LastUsed = drawing;
        return entry.Image;
    }

    public SKImage Add(Texture texture, SKImage image)
    {
        entries[(texture, image.Width, image.Height)] = new Entry(image) { LastUsed = drawing };
        bytes += image.Info.BytesSize;
        return image;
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

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}
