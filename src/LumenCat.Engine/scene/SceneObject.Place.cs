namespace LumenCat.Engine;

public sealed partial class SceneObject
{
    /// <summary>In the interface: the object's rectangle, measured from its parent's top left corner.</summary>
    public Box Frame { get; set; }

    /// <summary>In the world: the place within the parent. In the interface: a shift of the frame, for motion.</summary>
    public Vector3 Position { get; set; }

    /// <summary>In degrees; anticlockwise in the world, clockwise in the interface. A frame turns about its centre.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>From this object's space into its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var corner = new Vector2(Frame.X + Position.X, Frame.Y + Position.Y);
            if (Rotation == 0 && Scale == Vector2.One)
            {
                return Matrix3x2.CreateTranslation(corner);
            }

            var centre = Frame.Size / 2;
            return Matrix3x2.CreateScale(Scale, centre)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), centre)
                * Matrix3x2.CreateTranslation(corner);
        }
    }

    /// <summary>From this object's space into the world's, or the screen's.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : new(Vector2.Transform(Position.AsVector2(), Parent.WorldMatrix), Depth);
        set => Position = Parent is null ? value : new(Parent.ToLocal(value.AsVector2()), value.Z - Parent.Depth);
    }

    /// <summary>The upright rectangle that the frame covers on the screen.</summary>
    public Box ScreenFrame => Box.Between(Vector2.Transform(Vector2.Zero, WorldMatrix), Vector2.Transform(Frame.Size, WorldMatrix));

    private float Depth => Position.Z + (Parent?.Depth ?? 0);

    /// <summary>A point of the world, or of the screen, in this object's space.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
