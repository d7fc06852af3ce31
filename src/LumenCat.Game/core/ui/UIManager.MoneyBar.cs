namespace LumenCat.Game;

// Where the coins and stardust show: on the bare home screen always, elsewhere as each screen decides.
public sealed partial class UIManager
{
    /// <summary>The layers whose screens, menus and pop-ups lie over the home screen.</summary>
    public SceneObject[] layersOverHome = [];

    /// <summary>The player's own home with nothing over it: no screen, menu or pop-up, no toy out, no visit.</summary>
    public bool IsHomeBare =>
        uiMainGame.Object.IsActive && uiMainGame.Alpha > 0 && uiMainGame.TakesInput && myProfile.Object.IsActive && !friendProfile.IsActive
        && !UICancelToy.IsActive && !layersOverHome.Any(layer => layer.Children.Any(screen => screen.IsActive));

    // Decided once a frame, after everything that may have closed a screen: however the home was reached, it shows the money.
    protected override void OnLateUpdate()
    {
        if (IsHomeBare)
        {
            uiCoinAndCash.SetActive(true);
        }
    }
}
