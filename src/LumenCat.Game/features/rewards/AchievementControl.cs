/*
 * Fills two lists of achievement rows from PlayerData and switches between their tabs. Enabling
 * the screen starts WaitLoadAchienement, which fetches the list from the server and then has
 * InitObject rebuild both lists; a finished claim asks for the same reload. SetAchievementChild
 * draws each row and sets IsClaiming on this singleton while its claim runs.
 */
namespace LumenCat.Game;

/// <summary>The achievement screen: what is claimable or under way on one tab, what was claimed on the other.</summary>
public sealed class AchievementControl : Component
{
    /// <summary>
    /// Compared with Achievement.status by exact match, so the spelling must stay as the data has
    /// it.
    /// </summary>
    public const string InProgress = "Inprogress", Complete = "Complete", Received = "Recived";

    public Tab inPro = null!, complete = null!;
    public SceneObject achievement_content_inPro = null!, achievement_content_complete = null!;
    public CellPool achievement_content_5_inPro = null!, achievement_content_5_complete = null!;

    public static AchievementControl instance => App.Scene.Singleton<AchievementControl>()!;

    /// <summary>A claim is waiting for its reply; no row starts another meanwhile.</summary>
    public bool IsClaiming { get; set; }

    public void ShowInProgress() => ShowTab(isFirst: true);

    public void ShowCompleted() => ShowTab(isFirst: false);

    /// <summary>
    /// Runs on UIManager, so the loading cover is taken away even if the screen is closed before
    /// the reply.
    /// </summary>
    public void UpdateInitObject() => UIManager.instance.StartRoutine(WaitLoadAchienement());

    public IEnumerator WaitLoadAchienement()
    {
        UIManager.instance.ShowLoading();
        yield return ManagerData.instance.getAchievementList();
        InitObject();
        UIManager.instance.HidenLoading();
    }

    public void InitObject()
    {
        // Claimable goals come before those still under way, whatever their order in the list.
        achievement_content_5_inPro.Show<SetAchievementChild, string>(IdsOf(Complete).Concat(IdsOf(InProgress)), (row, id) => row.InitData(id));
        achievement_content_5_complete.Show<SetAchievementChild, string>(IdsOf(Received), (row, id) => row.InitDataComplete(id));
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        ShowInProgress();
        achievement_content_5_inPro.Rewind();
        UpdateInitObject();
    }

    private static IEnumerable<string> IdsOf(string status) =>
        PlayerData.instance.AchievementList.Where(goal => goal.status == status).Select(goal => goal.achievementID);

    private void ShowTab(bool isFirst)
    {
        inPro.Show(isFirst);
        complete.Show(!isFirst);
        achievement_content_inPro.SetActive(isFirst);
        achievement_content_complete.SetActive(!isFirst);
    }
}
