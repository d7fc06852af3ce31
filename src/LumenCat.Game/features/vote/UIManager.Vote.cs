namespace LumenCat.Game;

// Opening and leaving the vote screen.
public sealed partial class UIManager
{
    /// <summary>The theatre with its controller and all its panels.</summary>
    public SceneObject voteScene = null!;

    public void OpenVoteMenu() => StartRoutine(OpenVoteMenu_Wait());

    public IEnumerator OpenVoteMenu_Wait()
    {
        Log.Info(nameof(OpenVoteMenu_Wait));
        yield return null;
        uiMainMenu.SetActive(false);
        voteScene.SetActive(true);
    }

    public void HiddenVoteMenu() => voteScene.SetActive(false);
}
