/*
 * Moves the camera after the frame's updates towards the cat's sideways position plus the distance
 * the two had at the start. The speed is carried in velocity from frame to frame, which keeps the
 * motion smooth.
 */
namespace LumenCat.Game;

/// <summary>Lets the main camera follow the player's cat sideways, within limits.</summary>
public sealed class UpdateCameraFollowCat : Component
{
    public SceneObject cat = null!;
    public float offset;
    public Vector3 centerOfCamera;
    public bool isCameraCanMove = true;
    public float smoothTime = 0.3f;
    public float velocity;
    public float limitLeft = -10, limitRight = 9;
    public bool isZoomOut;

    public static UpdateCameraFollowCat instance => App.Scene.Singleton<UpdateCameraFollowCat>()!;

    public void GocenterOfCamera() => Object.Position = centerOfCamera;

    protected override void OnCreate() => ClaimSingleton();

    /// <summary>
    /// With the camera at 2 and the cat at 5, the offset is -3.
    /// </summary>
    protected override void OnStart() => (centerOfCamera, offset) = (Object.Position, Object.Position.X - cat.WorldPosition.X);

    protected override void OnLateUpdate()
    {
        // The cat must be strictly between -10 and 9; at either limit the camera stays where it
        // is.
        if (isZoomOut || !isCameraCanMove || cat.Position.X <= limitLeft || cat.Position.X >= limitRight)
        {
            return;
        }

        // One step of a critically damped spring.
        var target = cat.WorldPosition.X + offset;
        // For a gap of 1, no velocity and a step of 0.15 seconds, stiffness is 6.67, decay 0.37
        // and drift 1, which leaves a gap of about 0.74.
        var (stiffness, gap) = (2 / smoothTime, Object.Position.X - target);
        var (decay, drift) = (MathF.Exp(-stiffness * App.Time.Delta), (velocity + (stiffness * gap)) * App.Time.Delta);
        velocity = (velocity - (stiffness * drift)) * decay;
        Object.Position = Object.Position with { X = target + ((gap + drift) * decay) };
    }
}
