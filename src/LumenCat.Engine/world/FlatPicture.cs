using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A mesh's layers drawn into one image, over just the part of the sheet that its quads show.</summary>
internal sealed class FlatPicture : IDisposable
{

    private readonly Vector2 origin;
    private readonly (Box Source, Box Area)[][] cuts = [];
    private SKPaint? paint;

    public FlatPicture(Mesh mesh, float scale)
    {
        Scale = scale;
        if (!Array.Exists(mesh.Materials, IsVisible))
        {
            return;
        }

        var cells = mesh.Quads.SelectMany(quad => quad.Cells.Select(corner => (Near: corner, Far: corner + quad.Area.Size))).ToList();
        origin = cells.Select(cell => cell.Near).Aggregate(Vector2.Min);
        var size = (cells.Select(cell => cell.Far).Aggregate(Vector2.Max) - origin) * scale;
        using var stack = DrawLayers(mesh, size, SKMatrix.CreateScaleTranslation(scale, scale, -origin.X * scale, -origin.Y * scale));
        cuts = [.. mesh.Quads.Select(quad => Array.ConvertAll(quad.Cells, corner => Cut(stack, quad.Area, corner)))];
        Image = stack.ToImage();
        (PixelSize, HasPixels) = (new SKSizeI(Image.Width, Image.Height), true);
    }

    /// <summary>Pixels to a unit of the sheet.</summary>
    public float Scale { get; }

    /// <summary>False when no layer shows anything.</summary>
    public bool HasPixels { get; }

    public SKSizeI PixelSize { get; }

    /// <summary>The pixels, while they are not kept in an atlas instead.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>A paint that lays the image on triangles.</summary>
    public SKPaint Paint => paint ??= BentQuad.PaintFor(Image!);

    /// <summary>The pixels that a cell of a quad shows, without their empty margins, and where they lie in the joint's space.</summary>
    public (Box Source, Box Area) CutOf(int quad, int cell) => cuts[quad][Math.Min(cell, cuts[quad].Length - 1)];

    /// <summary>Forgets the pixels, once an atlas has a copy.</summary>
    public void DropImage()
    {
        DisposePaint();
        Image?.Dispose();
        Image = null;
    }

    /// <summary>Takes pixels back from an atlas that no longer keeps them.</summary>
    public void TakeBack(SKImage pixels)
    {
        DropImage();
        Image = pixels;
    }

    /// <summary>Moves the image to the graphics card that draws it, so that it is not also kept in main memory.</summary>
    public void KeepOn(GRContext? gpu)
    {
        if (gpu is { IsAbandoned: false } && Image is { IsTextureBacked: false } pixels && paint is null
            && pixels.ToTextureImage(gpu, mipmapped: false, budgeted: true) is { } uploaded)
        {
            Image = uploaded;
            pixels.Dispose();
        }
    }

    public void Dispose() => DropImage();

    private void DisposePaint()
    {
        paint?.Shader.Dispose();
        paint?.Dispose();
        paint = null;
    }

    private static bool IsVisible(Material layer) =>
        layer.MainTexture is { IsBlank: false } && layer.CutA is not { IsBlank: true } && layer.CutB is not { IsBlank: true };

    private (Box Source, Box Area) Cut(PixelSheet stack, Box area, Vector2 corner)
    {
        var start = (corner - origin) * Scale;
        var source = stack.Trim((start.X, start.Y, area.Width * Scale, area.Height * Scale));
        return (source, (area.X + ((source.X - start.X) / Scale), area.Y + ((source.Y - start.Y) / Scale), source.Width / Scale, source.Height / Scale));
    }

    private static PixelSheet DrawLayers(Mesh mesh, Vector2 size, SKMatrix view)
    {
        var stack = new PixelSheet(size, view);
        using PixelSheet top = new(size, view), mask = new(size, view);
        using var art = new LayerArt(mesh, size, view);
        var ink = mesh.Materials[0].MainTexture;
        foreach (var (index, layer) in mesh.Materials.Index())
        {
            if (IsVisible(layer))
            {
                art.ShowIn(top, layer.MainTexture!);
                foreach (var cut in Cuts(mesh, index))
                {
                    top.Multiply(art.Of(cut, mask), byAlpha: true);
                }

                stack.Cover(top, layer.Tint);
            }

            if (index == mesh.InkAfter && ink is not null)
            {
                stack.Multiply(art.Of(ink, mask), byAlpha: false);
            }
        }

        return stack;
    }

    /// <summary>The textures that cut a layer.</summary>
    private static IEnumerable<Texture> Cuts(Mesh mesh, int index)
    {
        var (layer, ink) = (mesh.Materials[index], mesh.Materials[0].MainTexture);
        foreach (var cut in new[] { layer.CutA, layer.CutB })
        {
            // The ink cuts to its own outline, so a cut by the same texture before it is saved.
            if (cut is not null && (cut != ink || index > mesh.InkAfter))
            {
                yield return cut;
            }
        }
    }

    /// <summary>The layers' textures rasterised over the sheet; one that serves more than once, as the ink often does, only once.</summary>
    private sealed class LayerArt : IDisposable
    {
        private readonly Mesh mesh;
        private readonly Dictionary<Texture, PixelSheet> repeated;

        public LayerArt(Mesh mesh, Vector2 size, SKMatrix view)
        {
            this.mesh = mesh;
            repeated = mesh.Materials.Index().SelectMany(pair => Uses(mesh, pair.Index, pair.Item)).CountBy(texture => texture)
                .Where(use => use.Value > 1)
                .ToDictionary(use => use.Key, use => new PixelSheet(size, view).Show(use.Key, mesh.Sheet));
        }

        /// <summary>Replaces the sheet's pixels with the texture's.</summary>
        public void ShowIn(PixelSheet sheet, Texture texture)
        {
            if (repeated.GetValueOrDefault(texture) is { } kept)
            {
                sheet.CopyFrom(kept);
            }
            else
            {
                sheet.Show(texture, mesh.Sheet);
            }
        }

        /// <summary>The texture's pixels, which must not be changed: those kept for it, or else drawn into the spare sheet.</summary>
        public PixelSheet Of(Texture texture, PixelSheet spare) => repeated.GetValueOrDefault(texture) ?? spare.Show(texture, mesh.Sheet);

        public void Dispose()
        {
            foreach (var sheet in repeated.Values)
            {
                sheet.Dispose();
            }
        }

        private static IEnumerable<Texture> Uses(Mesh mesh, int index, Material layer)
        {
            if (IsVisible(layer))
            {
                yield return layer.MainTexture!;
                foreach (var cut in Cuts(mesh, index))
                {
                    yield return cut;
                }
            }

            if (index == mesh.InkAfter && mesh.Materials[0].MainTexture is { } ink)
            {
                yield return ink;
            }
        }
    }
}
