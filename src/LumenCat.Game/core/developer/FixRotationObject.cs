namespace LumenCat.Game;

/// <summary>Keeps its object turned as it was at the start, however its parents turn.</summary>
public sealed class FixRotationObject : Component
{
    /// <summary>The object's rotation on the screen or in the world at the start, in degrees.</summary>
    public float iniRot;

    protected override void OnStart() => iniRot = WorldRotation(Object);

    protected override void OnLateUpdate() => Object.Rotation = iniRot - (Object.Parent is { } parent ? WorldRotation(parent) : 0);

    private static float WorldRotation(SceneObject node) => node.Rotation + (node.Parent is { } parent ? WorldRotation(parent) : 0);
}
