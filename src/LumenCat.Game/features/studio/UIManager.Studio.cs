namespace LumenCat.Game;

// Opening and leaving the photo studio.
public sealed partial class UIManager
{
    /// <summary>The set in the world, the controls over it, and the room's own cat, which makes way.</summary>
    public SceneObject studioScene = null!, studioMenu = null!, studioCat = null!;

    public void OpenStudioMenu() => StartRoutine(OpenStudioMenu_Wait());

    public IEnumerator OpenStudioMenu_Wait()
    {
        ShowLoading();
        yield return Server.getItemStudio();
        ShowStudio(true);
        HidenLoading();
    }

    public void HiddenStudioMenu() => ShowStudio(false);

    private void ShowStudio(bool isShown)
    {
        uiMainMenu.SetActive(!isShown);
        studioCat.SetActive(!isShown);
        studioScene.SetActive(isShown);
        studioMenu.SetActive(isShown);
    }
}
