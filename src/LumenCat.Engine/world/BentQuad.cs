using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Draws a flexible quad as a grid whose points turn about the joint, the further out the more.</summary>
internal sealed class BentQuad
{
    private const int Steps = 6, Side = Steps + 1;

    private static readonly ushort[] Triangles =
    [
        .. from row in Enumerable.Range(0, Steps)
           from column in Enumerable.Range(0, Steps)
           from corner in new[] { 0, 1, Side, 1, Side + 1, Side }
           select (ushort)((row * Side) + column + corner),
    ];

    private readonly SKPoint[] places = new SKPoint[Side * Side];
    private readonly SKPoint[] sources = new SKPoint[Side * Side];

    /// <summary>A paint that lays the image, smoothly sampled, on the triangles.</summary>
    public static SKPaint PaintFor(SKImage image) =>
        new() { Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)) };

    public void Draw(SKCanvas canvas, SKPaint paint, Box source, Box area, float bend, float reach)
    {
        Bend(source, area, bend, reach);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, places, sources, null, Triangles);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>Adds the bent grid to a batch, its sources shifted to where the picture lies.</summary>
    public void AddTo(MeshBatch batch, in Matrix3x2 carrier, Vector2 offset, Box source, Box area, float bend, float reach)
    {
        Bend(source, area, bend, reach);
        batch.Add(places, sources, Triangles, carrier, offset);
    }

    private void Bend(Box source, Box area, float bend, float reach)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var share = new Vector2(i % Side, i / Side) / Steps;
            var point = new Vector2(area.X, area.Y) + (area.Size * share);
            point = Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(Quad.TurnAt(point, bend, reach))));
            places[i] = new SKPoint(point.X, point.Y);
            sources[i] = new SKPoint(source.X + (source.Width * share.X), source.Y + (source.Height * share.Y));
        }
    }
}
