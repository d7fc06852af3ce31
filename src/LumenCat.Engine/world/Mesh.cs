using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A part of a cut-out puppet: a stack of layers, flattened to one picture whenever it changes, and cut into quads on joints.</summary>
public sealed class Mesh(int layers) : Renderer(layers)
{
    private const float LargestScale = 3;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly (Texture?, Texture?, Texture?, Color)[] flattenedLooks = new (Texture?, Texture?, Texture?, Color)[layers];
    private readonly BentQuad bent = new();
    private FlatPicture? flat;

    /// <summary>The rectangle over which every layer's textures are stretched, in the units of the joints.</summary>
    public required Box Sheet { get; init; }

    public required IReadOnlyList<Quad> Quads { get; init; }

    /// <summary>The joints' units in a world unit; with the camera's zoom it decides how finely the picture is flattened.</summary>
    public required float JointUnits { get; init; }

    /// <summary>
    /// After this layer, layer 0's texture is multiplied over the stack: its lines and shading then lie on top of the colours,
    /// and nothing so far reaches outside it. Negative for a plain stack.
    /// </summary>
    public int InkAfter { get; init; } = -1;

    internal override int PieceCount => Quads.Count;

    internal override float DepthOf(int piece) => Quads[piece].Lift + (Quads[piece].Joint ?? Object).WorldPosition.Z;

    internal override void Draw(Painter painter, int piece, float pixelsPerUnit)
    {
        var quad = Quads[piece];
        var carrier = quad.Joint ?? Object;
        var joint = carrier.TryGet<Joint>();
        var cell = joint?.Cell ?? 0;
        if (IsCellOff(carrier) || Flatten(Math.Min(pixelsPerUnit / JointUnits, LargestScale)) is not { Image: { } image } picture)
        {
            return;
        }

        var corner = quad.Cells[Math.Min(cell, quad.Cells.Length - 1)];
        var source = picture.PixelsOf((corner.X, corner.Y, quad.Area.Width, quad.Area.Height));
        painter.Transform(carrier.WorldMatrix);
        if (quad.Reach > 0 && joint is { Bend: not 0 })
        {
            bent.Draw(painter.Canvas, picture.Paint, source, quad, joint.Bend);
        }
        else
        {
            painter.Canvas.DrawImage(image, source.ToSkia(), quad.Area.ToSkia(), Smooth, null);
        }
    }

    protected override void OnDisable() => Release();

    private static bool IsCellOff(SceneObject? node) => node is not null && (node.TryGet<Joint>() is { Cell: < 0 } || IsCellOff(node.Parent));

    private FlatPicture Flatten(float scale)
    {
        // A picture somewhat finer than needed is kept, so that zooming does not flatten at every frame.
        var isCurrent = flat is not null && flat.Scale >= scale * 0.97f && flat.Scale <= scale * 1.8f;
        for (var i = 0; i < Materials.Length; i++)
        {
            isCurrent &= flattenedLooks[i] == Materials[i].Look;
            flattenedLooks[i] = Materials[i].Look;
        }

        if (!isCurrent)
        {
            Release();
            flat = new FlatPicture(this, scale * 1.2f);
        }

        return flat!;
    }

    private void Release()
    {
        flat?.Dispose();
        flat = null;
    }
}
