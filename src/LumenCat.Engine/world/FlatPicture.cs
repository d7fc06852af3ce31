using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A mesh's layers drawn into one image, over just the part of the sheet that its quads show.</summary>
internal sealed class FlatPicture : IDisposable
{
    private static readonly SKPaint Cut = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint Multiply = new() { BlendMode = SKBlendMode.Modulate };

    private readonly Vector2 origin;
    private SKPaint? paint;

    public FlatPicture(Mesh mesh, float scale, Painter painter)
    {
        (Scale, Context) = (scale, painter.Context);
        if (!Array.Exists(mesh.Materials, IsVisible))
        {
            return;
        }

        var cells = mesh.Quads.SelectMany(quad => quad.Cells.Select(corner => (Near: corner, Far: corner + quad.Area.Size))).ToList();
        origin = cells.Select(cell => cell.Near).Aggregate(Vector2.Min);
        var size = (cells.Select(cell => cell.Far).Aggregate(Vector2.Max) - origin) * scale;
        using var surface = painter.CreateSurface((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        surface.Canvas.Clear();
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-origin.X, -origin.Y);
        DrawLayers(mesh, surface.Canvas, painter);
        Image = surface.Snapshot();
    }

    /// <summary>Pixels to a unit of the sheet.</summary>
    public float Scale { get; }

    public nint Context { get; }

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

    private static void DrawLayers(Mesh mesh, SKCanvas canvas, Painter painter)
    {
        void Apply(Texture? texture, SKPaint how)
        {
            if (texture is not null)
            {
                canvas.SaveLayer(how);
                texture.DrawInto(canvas, mesh.Sheet);
                canvas.Restore();
            }
        }

        var ink = mesh.Materials[0].MainTexture;
        for (var i = 0; i < mesh.Materials.Length; i++)
        {
            var layer = mesh.Materials[i];
            if (IsVisible(layer))
            {
                // The ink cuts to its own outline, so a cut by the same texture before it is saved.
                var cutA = i <= mesh.InkAfter && layer.CutA == ink ? null : layer.CutA;
                var cutB = i <= mesh.InkAfter && layer.CutB == ink ? null : layer.CutB;
                var isPlain = layer.Tint == Color.White && cutA is null && cutB is null;
                _ = isPlain ? canvas.Save() : canvas.SaveLayer(painter.ImagePaint(layer.Tint));
                layer.MainTexture!.DrawInto(canvas, mesh.Sheet);
                Apply(cutA, Cut);
                Apply(cutB, Cut);
                canvas.Restore();
            }

            if (i == mesh.InkAfter)
            {
                Apply(ink, Multiply);
            }
        }
    }
}
