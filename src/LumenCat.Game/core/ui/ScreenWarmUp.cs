namespace LumenCat.Game;

/// <summary>
/// Once the home screen has shown for a moment, has every screen drawn out of sight, a screen a frame, so that the first opening
/// of each does not wait for the graphics card to learn its kinds of drawing.
/// </summary>
public sealed class ScreenWarmUp : Component
{
    // Long enough for the home screen's own first frames, which meet most kinds of drawing, to have passed.
    private const int FramesAtHome = 20;

    private int framesAtHome;

    /// <summary>The home screen, which is drawn faded as it is while a screen opens over it.</summary>
    public Group Home { get; init; } = null!;

    /// <summary>The layers whose objects are the screens, menus and pop-ups.</summary>
    public IReadOnlyList<SceneObject> Layers { get; init; } = [];

    protected override void OnUpdate()
    {
        framesAtHome = Home.Object.IsActive && Home.Alpha >= 1 ? framesAtHome + 1 : 0;
        if (framesAtHome < FramesAtHome)
        {
            return;
        }

        App.WarmUp([Home.Object, .. Layers.SelectMany(layer => layer.Children)]);
        Enabled = false;
    }
}
