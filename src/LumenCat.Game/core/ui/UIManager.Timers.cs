/*
 * Counts down the energy and walk timers, writes them to their labels, and asks the server for the
 * cats' walk times while home is active. RunTimers takes one fixed step off each running timer, so
 * it has to be called once per fixed step to keep real pace. OpenUIMainGame shares the refresh,
 * and one deadline spaces the requests of both callers.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    private const float WalkTimeRefreshSeconds = 60;

    public Label timeForScanText = null!;
    public SceneObject timeForScanPanel = null!;
    public SceneObject timeForScanCat = null!;
    public Label timeForWalkText = null!;

    public float energyTimeStamp;
    public string stringEnergytimeCountDown = "";
    public float walkTimeStamp;
    public string stringWalktimeCountDown = "";
    public float timeForUpdateAdventureTime;

    /// <summary>
    /// A new count cannot give -1 whole seconds, so its first step produces text.
    /// </summary>
    private int energySecondsShown = -1, walkSecondsShown = -1;

    private void RunTimers()
    {
        if (energyTimeStamp > 0)
        {
            if (CountDown(ref energyTimeStamp, ref energySecondsShown) is { } left)
            {
                stringEnergytimeCountDown = $"{left.Minutes:0}:{left.Seconds:00}";
            }

            timeForScanText.SetActive(true);
            timeForScanText.Text = stringEnergytimeCountDown;

            ShowTextCountDownQRcode(stringEnergytimeCountDown);
        }

        timeForScanCat.SetActive(Player.energyPoint <= 0);
        timeForWalkText.Object.Parent!.SetActive(walkTimeStamp > 0);
        if (walkTimeStamp > 0 && CountDown(ref walkTimeStamp, ref walkSecondsShown) is { } rest)
        {
            timeForWalkText.Text = stringWalktimeCountDown = $"{rest.Hours:D2}:{rest.Minutes:D2}:{rest.Seconds:D2}";
        }

        RefreshWalkTimesWhenDue();
    }

    /// <summary>Takes one step off; gives the time left only when the whole seconds shown change.</summary>
    private static TimeSpan? CountDown(ref float seconds, ref int shown)
    {
        seconds -= GameTime.FixedStep;
        (var before, shown) = (shown, (int)seconds);
        // With a step of 0.02, going from 65.01 to 64.99 changes the shown second from 65 to 64
        // and returns 64 seconds, written as 1:04 for energy. The next step, to 64.97, returns
        // null and the old text stays.
        return shown == before ? null : TimeSpan.FromSeconds(shown);
    }

    private void RefreshWalkTimesWhenDue()
    {
        if (uiMainGame.Object.IsActiveSelf && App.Time.Real >= timeForUpdateAdventureTime)
        {
            // Moved on before the request starts, so the following steps do not send another while
            // it runs.
            timeForUpdateAdventureTime = App.Time.Real + WalkTimeRefreshSeconds;
            Server.StartRoutine(Server.getAllCatsAdventureTime());
        }
    }
}
