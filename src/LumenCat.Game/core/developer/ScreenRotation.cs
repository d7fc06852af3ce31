namespace LumenCat.Game;

/// <summary>Turns the screen to landscape when its scene starts.</summary>
public sealed class ScreenRotation : Component
{
    protected override void OnStart() => App.Shell.LockOrientation(ScreenOrientation.LandscapeLeft);
}
