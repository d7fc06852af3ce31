namespace LumenCat.Game;

// The banner that tells of a trophy won, for a few seconds.
public sealed partial class UIManager
{
    private const float AchievementBannerSeconds = 3;

    public SceneObject? achievementGameObject;
    public int achievementCom;

    /// <summary>Shows the banner of newly won trophies for a moment; during the tutorial it waits for the tutorial's end.</summary>
    public void OpenUIAchievement()
    {
        // The tutorial's speech bubbles sit where the banner would.
        if (Session.tutorialControl.IsActive)
        {
            return;
        }

        if (achievementCom >= 1)
        {
            achievementGameObject?.SetActive(true);
            achievementCom = 0;
        }

        CallLater(nameof(CloseUIAchievement), AchievementBannerSeconds);
    }

    public void CloseUIAchievement() => achievementGameObject?.SetActive(false);
}
