namespace LumenCat.Game;

/// <summary>Spins its flat object about the upright axis, in game time: its width follows the turn and shows it mirrored from behind.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100, FullTurn = 360, Behind = 180;

    /// <summary>The turn in degrees: about the upright axis in y, in the picture's plane in z.</summary>
    public Vector3 angle;

    private float width = 1;

    protected override void OnStart()
    {
        width = Math.Abs(Object.Scale.X);
        angle = new(0, Object.Scale.X < 0 ? Behind : 0, Object.Rotation);
    }

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + (App.Time.Delta * DegreesPerSecond)) % FullTurn;
        Object.Scale = Object.Scale with { X = width * MathF.Cos(float.DegreesToRadians(angle.Y)) };
        Object.Rotation = angle.Z;
    }
}
