namespace LumenCat.Game;

/// <summary>Sizes a room camera so that it shows 2 x factor x its authored size of the room's width.</summary>
public abstract class RoomZoom : Component
{
    protected const float Close = 0.33f, Wide = 0.4f;

    public float sizeScale = 1.6f;
    public float cameraSize = 80;
    public Vector3 thisCameraStartPosition;

    public void NormalScene() => Preset(Close);

    public void FriendScene() => Preset(Wide);

    public void EditRoom() => Preset(Wide);

    protected void Apply(float factor) => Get<Camera>().Size = (sizeScale = factor) * cameraSize / Camera.Aspect;

    protected override void OnCreate() => (cameraSize, thisCameraStartPosition) = (Get<Camera>().Size, Object.Position);

    protected override void OnEnable() => Apply(sizeScale);

    private void Preset(float factor)
    {
        Apply(factor);
        Object.Position = thisCameraStartPosition;
    }
}

/// <summary>The main camera's zoom: the presets, and the wheel between them.</summary>
public sealed class CameraUpdateSize : RoomZoom
{
    private const float StepPerNotch = 0.0175f;

    public bool isCanZoom;

    protected override void OnUpdate()
    {
        if (isCanZoom && App.Input.Wheel != 0)
        {
            Apply(Math.Clamp(sizeScale - (App.Input.Wheel * StepPerNotch), Close, Wide));
        }
    }
}

/// <summary>A zoom that follows a value which something else drives.</summary>
public sealed class CameraUpdateSizeRealTime : RoomZoom
{
    public float currentSize;

    protected override void OnCreate()
    {
        currentSize = sizeScale;
        base.OnCreate();
    }

    protected override void OnLateUpdate() => Apply(currentSize);
}
