namespace LumenCat.Game;

/// <summary>Carrying the cat of photo mode, which keeps its pose and does not answer taps.</summary>
public sealed class ControlCatForCamera : CatTouchControl
{
    // TODO: put this on the cat of photo mode.
    public SceneObject showCameraCat = null!;

    protected override Camera View => showCameraCat.Get<Camera>();

    protected override void OnLifted()
    {
        if (!isPickup_Play)
        {
            Log.Info($"{delayNewDrag}");
        }
    }
}
