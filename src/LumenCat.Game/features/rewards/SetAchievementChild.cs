/*
 * Shows one achievement and claims its reward. AchievementControl calls InitData for rows of the
 * first tab and InitDataComplete for claimed ones, and both store the id by which Goal looks the
 * achievement up. GetRewards sends the claim, credits playerCash when the reply succeeded and has
 * the screen reload its lists.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>One row of the achievement screen.</summary>
public sealed class SetAchievementChild : Component
{
    public string achievementID = "";
    public Label text_topic = null!, text_detail = null!;
    public SceneObject inprogress_bt = null!, complete_bt = null!;
    public Label inprogress_bt_value = null!, complete_bt_value = null!;
    public bool checkComplete;

    /// <summary>
    /// Looked up on each read, so the row follows a reloaded list; null when the id is not in it.
    /// </summary>
    private Achievement? Goal => PlayerData.instance.AchievementList.Find(goal => goal.achievementID == achievementID);

    public void InitData(string id)
    {
        // Goes first, as Goal needs achievementID and the buttons need checkComplete.
        InitDataComplete(id);
        inprogress_bt_value.Text = complete_bt_value.Text = Goal?.value.ToString(CultureInfo.InvariantCulture) ?? "";
        complete_bt.SetActive(checkComplete);
        inprogress_bt.SetActive(!checkComplete);
    }

    public void InitDataComplete(string id)
    {
        achievementID = id;
        if (Goal is not { } goal)
        {
            return;
        }

        text_topic.Follow(() => LocalizationManager.InThaiOr("Trophy_" + goal.achievementID, goal.achievement_name));
        text_detail.Follow(() => string.Create(CultureInfo.InvariantCulture, $"{(LocalizationManager.IsThai ? goal.description_th : goal.description_en)}  ({goal.process}/{goal.maxProcess})"));
        checkComplete = goal.status == AchievementControl.Complete;
    }

    /// <summary>Runs on the interface's manager, so that leaving the screen loses no reward.</summary>
    public void GetRewards() => UIManager.instance.StartRoutine(GetRewardsWait());

    public IEnumerator GetRewardsWait()
    {
        var screen = AchievementControl.instance;
        // IsClaiming lives on the screen, so one row's claim holds back the others. The local goal
        // keeps its id and value through the wait, even if the row is given another achievement.
        if (screen.IsClaiming || Goal is not { } goal)
        {
            yield break;
        }

        screen.IsClaiming = true;
        var claim = new RequestRunner(UIManager.instance, ManagerData.instance.achievementRecive(goal.achievementID), () => PlayerData.instance.playerCash);
        yield return claim.handle;
        // Cleared whether or not the claim went through, otherwise no row could claim again.
        screen.IsClaiming = false;
        if (claim.IsDone)
        {
            // A balance read again already holds the reward.
            if (claim.Succeeded)
            {
                PlayerData.instance.playerCash += goal.value;
            }

            UIManager.instance.UpdateUICoinAndCash();
            screen.UpdateInitObject();
        }
    }
}
