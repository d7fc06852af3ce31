namespace LumenCat.Game;

// Opening the breeding screen.
public sealed partial class UIManager
{
    /// <summary>The screen, which also carries its controller and both cats.</summary>
    public SceneObject uiBreeding = null!;
    public Button uiBreeding_top_back = null!;

    public void OpenUIBreeding() => OpenFromMenu("UIBreeding", uiBreeding, showsMoney: false);
}
