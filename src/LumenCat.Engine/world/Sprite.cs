namespace LumenCat.Engine;

/// <summary>One upright picture in the world.</summary>
public sealed class Sprite() : Renderer(layers: 1)
{
    public Texture? Texture
    {
        get => Materials[0].MainTexture;
        set => Materials[0].MainTexture = value;
    }

    public Color Tint
    {
        get => Materials[0].Tint;
        set => Materials[0].Tint = value;
    }

    /// <summary>How many units of the texture's natural size make one world unit.</summary>
    public required float TextureUnits { get; init; }

    /// <summary>The point of the picture that lies at the object's position: (0, 0) is its top left, (1, 1) its bottom right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    internal override int PieceCount => Texture is null ? 0 : 1;

    internal override float DepthOf(int piece) => Object.WorldPosition.Z;

    internal override int Print(int piece) => HashCode.Combine(Texture, Tint, Object.WorldMatrix, TextureUnits, Pivot);

    internal override void Draw(Painter painter, int piece, float pixelsPerUnit)
    {
        var size = Texture!.Size / TextureUnits;
        painter.Transform(Matrix3x2.CreateScale(1, -1) * Object.WorldMatrix);
        var box = new Box(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (painter.IsOutOfSight(box))
        {
            return;
        }

        // Rasterised in coarse steps of scale, so that a zooming camera does not redraw the art at every frame.
        var steps = MathF.Ceiling((MathF.Log2(pixelsPerUnit / TextureUnits) * 2) - 0.1f);
        painter.Draw(Texture, box, Tint, Texture.Size * MathF.Pow(2, steps / 2));
    }
}
