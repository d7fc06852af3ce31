/*
 * Moves the imported picture while it is held and resizes it with the wheel, each by changing its
 * own object's transform.
 */
namespace LumenCat.Game;

/// <summary>Lets the player drag the imported picture, which trails the pointer, and size it with the wheel.</summary>
public sealed class ImportImageMove : Component, IPressHandler
{
    private const float GrowthPerNotch = 1.08f, LeastWidth = 4, MostWidth = 400;

    public required Camera maincameraForCatCamera;

    private Vector2 lastPointer;

    public void OnPress() => lastPointer = App.Input.Position;

    public void OnHold()
    {
        // The picture moves only in frames where the pointer has moved. Each such step covers the
        // frame time's share of the distance left: 2 percent for 0.02 seconds.
        if (App.Input.Position != lastPointer)
        {
            lastPointer = App.Input.Position;
            var place = Object.WorldPosition;
            Object.WorldPosition = Vector3.Lerp(place, new Vector3(maincameraForCatCamera.PointerInWorld, place.Z), App.Time.Delta);
        }
    }

    public void OnRelease(bool isClick) { }

    protected override void OnUpdate()
    {
        if (App.Input.Wheel != 0)
        {
            var width = Object.Scale.X;
            // The limits apply to the width, and dividing by it gives one factor for both sides,
            // which keeps the shape. From 390, one notch would give 421.2, so the width stops at
            // 400 and the height grows by the same 400 / 390.
            Object.Scale *= Math.Clamp(width * MathF.Pow(GrowthPerNotch, App.Input.Wheel), LeastWidth, MostWidth) / width;
        }
    }
}
