namespace LumenCat.Game;

// The banner that tells of a trophy won, for a few seconds.
public sealed partial class UIManager
{
    private const float AchievementBannerSeconds = 3;

    public SceneObject? achievementGameObject;
    public int achievementCom;

    public void OpenUIAchievement()
    {
        if (achievementCom >= 1)
        {
            achievementGameObject?.SetActive(true);
            achievementCom = 0;
        }

        CallLater(nameof(CloseUIAchievement), AchievementBannerSeconds);
    }

    public void CloseUIAchievement() => achievementGameObject?.SetActive(false);
}
