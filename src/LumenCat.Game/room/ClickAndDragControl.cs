/*
 * Fills in the hooks of CatTouchControl, which runs the press, hold and carry logic. Taps go to
 * catGamePlayMove, and carrying plays the pickup animation. While PlayerData.tutorial is true,
 * carrying also reports an achievement, until a report succeeds.
 */
namespace LumenCat.Game;

/// <summary>Taps on a room cat, and carrying it.</summary>
public sealed class ClickAndDragControl : CatTouchControl
{
    private const string HoldingKey = "achievementCilent_HoldingThecat", HoldingAchievement = "08";
    private const float ReportSeconds = 10;

    public bool checkAchievementCilentUpdate;
    public bool achievementPickCat_isDone;
    public float timeHold;

    protected override Camera View => MainCatMechanic.instance.mainSceneCamera.Get<Camera>();

    protected override float Hang => 5;

    protected override void OnCreate() => achievementPickCat_isDone = checkAchievementCilentUpdate && App.Settings.Has(HoldingKey);

    protected override void OnFixedStep()
    {
        // Only raises a resting cat that is too low: with the default floor of 21, a Y of 18
        // becomes 21, while 40 stays.
        if (!countHoldClick && !isMoveCatUp && Object.WorldPosition.Y < catPositionfloor)
        {
            Object.WorldPosition = Object.WorldPosition with { Y = catPositionfloor };
        }
    }

    protected override void OnFrozenPress()
    {
        Log.Info(nameof(isStopAll));
        base.OnFrozenPress();
    }

    protected override void OnTapped(bool isHappy) => catGamePlayMove.WhenPlayerClickCat(isHappy);

    protected override void OnLifted()
    {
        catAnimation.PlayCatPickup_Animation();
        if (PlayerData.instance.tutorial && !achievementPickCat_isDone && App.Time.Real > timeHold)
        {
            // Moved on before the request starts, because OnLifted runs in each carried frame and
            // would otherwise send one every time. A report at 42 s holds the next back until
            // after 52 s, and a failed one is retried then.
            timeHold = App.Time.Real + ReportSeconds;
            StartRoutine(WaitCheckUpdatePickCat());
        }
    }

    private IEnumerator WaitCheckUpdatePickCat()
    {
        var server = ManagerData.instance;
        var report = new RequestRunner(this, server.achievementCilentUpdate(HoldingAchievement));
        yield return report.handle;
        achievementPickCat_isDone = report.Succeeded;
        if (report.Succeeded)
        {
            Log.Info(HoldingKey);
            App.Settings.Set(HoldingKey, 1);
            server.StartRoutine(server.achievementCheckComplete());
            App.Settings.Save();
        }
    }
}
