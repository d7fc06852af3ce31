namespace LumenCat.Game;

/// <summary>Carrying the cat of photo mode, which keeps its pose and does not answer taps. The imported picture stays still meanwhile.</summary>
public sealed class ControlCatForCamera : CatTouchControl
{
    public SceneObject showCameraCat = null!;

    protected override Camera View => showCameraCat.Get<Camera>();

    /// <summary>A model stands on its origin, and it is the cat's middle that follows the pointer.</summary>
    protected override float Hang => Get<TouchArea>().Area.Centre.Y;

    public override void OnPress()
    {
        UIManager.instance.StopMoveImage();
        base.OnPress();
    }

    public override void OnRelease(bool isClick)
    {
        base.OnRelease(isClick);
        UIManager.instance.ResumeMoveImage();
    }

    protected override void OnLifted()
    {
        if (!isPickup_Play)
        {
            Log.Info($"{delayNewDrag}");
        }
    }
}
