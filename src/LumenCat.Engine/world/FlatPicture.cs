using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A mesh's layers drawn into one image, over just the part of the sheet that its quads show.</summary>
internal sealed class FlatPicture : IDisposable
{
    private readonly Vector2 origin;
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
        Image = DrawLayers(mesh, size, SKMatrix.CreateScaleTranslation(scale, scale, -origin.X * scale, -origin.Y * scale));
    }

    /// <summary>Pixels to a unit of the sheet.</summary>
    public float Scale { get; }

    /// <summary>None when no layer shows anything.</summary>
    public SKImage? Image { get; }

    /// <summary>A paint that lays the image on triangles.</summary>
    public SKPaint Paint => paint ??= new SKPaint
    {
        Shader = Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)),
    };

    public Box PixelsOf(Box cell) => ((cell.X - origin.X) * Scale, (cell.Y - origin.Y) * Scale, cell.Width * Scale, cell.Height * Scale);

    public void Dispose()
    {
        paint?.Shader.Dispose();
        paint?.Dispose();
        Image?.Dispose();
    }

    private static bool IsVisible(Material layer) =>
        layer.MainTexture is { IsBlank: false } && layer.CutA is not { IsBlank: true } && layer.CutB is not { IsBlank: true };

    private static SKImage DrawLayers(Mesh mesh, Vector2 size, SKMatrix view)
    {
        using PixelSheet stack = new(size, view), top = new(size, view), mask = new(size, view);
        var ink = mesh.Materials[0].MainTexture;
        foreach (var (index, layer) in mesh.Materials.Index())
        {
            if (IsVisible(layer))
            {
                top.Show(layer.MainTexture!, mesh.Sheet);
                foreach (var cut in new[] { layer.CutA, layer.CutB })
                {
                    // The ink cuts to its own outline, so a cut by the same texture before it is saved.
                    if (cut is not null && (cut != ink || index > mesh.InkAfter))
                    {
                        top.Multiply(mask.Show(cut, mesh.Sheet), byAlpha: true);
                    }
                }

                stack.Cover(top, layer.Tint);
            }

            if (index == mesh.InkAfter && ink is not null)
            {
                stack.Multiply(mask.Show(ink, mesh.Sheet), byAlpha: false);
            }
        }

        return stack.ToImage();
    }
}
