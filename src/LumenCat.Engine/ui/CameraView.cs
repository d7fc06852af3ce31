namespace LumenCat.Engine;

/// <summary>Shows in the interface what a camera films, multiplied by the colour. While the camera is off it shows nothing.</summary>
public sealed class CameraView : Graphic
{
    public Camera? Camera { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Camera is not { IsRunning: true })
        {
            return;
        }

        painter.Save(Color);
        Camera.Draw(painter, Bounds);
        painter.Restore();
    }
}
