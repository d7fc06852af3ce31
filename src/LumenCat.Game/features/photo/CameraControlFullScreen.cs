/*
 * Swaps between two cameras by activating one object and deactivating the other in Switch, which
 * both public methods call. OnStart fetches the Group of the home controls that Switch changes, so
 * it has to run first.
 */
namespace LumenCat.Game;

/// <summary>Switches between the main camera with the home controls and a full-screen camera without them.</summary>
public sealed class CameraControlFullScreen : Component
{
    public SceneObject mainCameraInGame = null!, fullCameraInGame = null!;
    public SceneObject uiMainGame = null!, uiCloseCamera = null!;
    public Group uiMainGame_CanvasGrop = null!;

    public void ShowFullCamera() => Switch(isFull: true, nameof(ShowFullCamera));

    public void ShowMainCamera() => Switch(isFull: false, nameof(ShowMainCamera));

    protected override void OnStart()
    {
        uiCloseCamera.SetActive(false);
        fullCameraInGame.SetActive(false);
        uiMainGame_CanvasGrop = uiMainGame.Get<Group>();
    }

    /// <summary>
    /// The home controls stay active and are only made transparent, so their input is turned off
    /// too; otherwise unseen buttons would still take clicks.
    /// </summary>
    private void Switch(bool isFull, string line)
    {
        mainCameraInGame.SetActive(!isFull);
        fullCameraInGame.SetActive(isFull);
        uiCloseCamera.SetActive(isFull);
        (uiMainGame_CanvasGrop.Alpha, uiMainGame_CanvasGrop.TakesInput) = (isFull ? 0 : 1, !isFull);
        Log.Info(line);
    }
}
