/*
 * Fetches the achievement list, claims a reward and reports progress that the client has seen. The
 * results go into Player, and the count of completed achievements goes to UIManager. The steps are
 * linked in one place: once a client report is accepted, achievementCheckComplete starts as its
 * own routine and opens the achievement screen.
 */
namespace LumenCat.Game;

// Achievements: the list, claims, and reports of what only the client can observe.
public sealed partial class ManagerData
{
    public IEnumerator getAchievementList() =>
        Post("getAchievementList").WithSession().Json(root => Refill(root, "getAchievementList", Player.AchievementList, record => new Achievement
        {
            achievementID = record.Text("achievementID"),
            achievement_name = record.Text("achievement_name"),
            reward = record.Text("reward"),
            subType = record.Text("subType"),
            value = record.Number("value"),
            process = record.Number("process"),
            maxProcess = record.Number("maxProcess"),
            status = record.Text("status"),
            description_th = record.Text("description_th"),
            description_en = record.Text("description_en"),
        }));

    public IEnumerator achievementRecive(string achi_id) =>
        Post("achievementRecive").WithSession().Field("achi_id", achi_id).Records("achievementRecive", record =>
        {
            // The setters write into the reward object that Player holds already, so screens that
            // keep a reference to it see the new values.
            var reward = Player.achievementReward;
            return record.SetText("typeGift", kind => reward.reward = kind)
                + record.SetText("subTypeGift", subType => reward.subType = subType)
                + record.SetNumber("value", value => reward.value = value);
        });

    public IEnumerator achievementCilentUpdate(string achi_id)
    {
        if (!Player.tutorial)
        {
            // Without the tutorial flag nothing is sent, and false is the result.
            yield return false;
            yield break;
        }

        // Set only by the acknowledgement callback, so a "-2" answer leaves it false and no
        // completion check follows.
        var isAccepted = false;
        var report = Post("achievementCilentUpdate").WithSession().Field("achi_id", achi_id).When("-2", () => false).Acknowledged(() => isAccepted = true);
        // The cast gives null for an iterator that cannot be disposed, which using accepts.
        using (report as IDisposable)
        {
            // Stepping the report by hand passes on each value it yields, and still lets this
            // method act after the last one.
            while (report.MoveNext())
            {
                yield return report.Current;
            }
        }

        if (isAccepted)
        {
            StartRoutine(achievementCheckComplete());
        }
    }

    public IEnumerator achievementCheckComplete() => Post("achievementCheckComplete").WithSession()
        .OnDone(reply => Log.Info($"complete : {reply}"))
        .Number(count =>
        {
            UIManager.instance.achievementCom = count;
            Log.Info($"numberofComplete: {count}");

            UIManager.instance.OpenUIAchievement();
        });
}
