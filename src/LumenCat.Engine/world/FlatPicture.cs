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
    }

    /// <summary>Pixels to a unit of the sheet.</summary>
    public float Scale { get; }

    /// <summary>None when no layer shows anything.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>A paint that lays the image on triangles.</summary>
    public SKPaint Paint => paint ??= new SKPaint
    {
        Shader = Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)),
    };

    /// <summary>The pixels that a cell of a quad shows, without their empty margins, and where they lie in the joint's space.</summary>
    public (Box Source, Box Area) CutOf(int quad, int cell) => cuts[quad][Math.Min(cell, cuts[quad].Length - 1)];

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

    public void Dispose()
    {
        paint?.Shader.Dispose();
        paint?.Dispose();
        Image?.Dispose();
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

        return stack;
    }
}
