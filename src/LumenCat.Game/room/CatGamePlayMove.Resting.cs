/*
 * Runs the cat's rest as a loop of timed waits and weighted draws. SitFor sets a deadline; once it
 * has passed, Roam clears isSitStateWait and calls CatSitNextState, which draws a step. Small
 * gestures return to CatSit, sleep repeats or ends in WakeUp, and both lead back to SitFor; rising
 * or leaving the box ends the loop.
 */
namespace LumenCat.Game;

// Sitting and sleeping.
public sealed partial class CatGamePlayMove
{
    private const float YawnSeconds = 20, GlanceSeconds = 2, RiseSeconds = 1, NapSeconds = 10, LeastDoze = 5, MostDoze = 20;

    /// <summary>
    /// A step's share of the entries is its chance: on the floor the cat rises in 3 draws of 7 and
    /// sleeps in 2.
    /// </summary>
    private static readonly SitStep[] FloorSteps = [SitStep.Yawn, SitStep.LookAway, SitStep.Rise, SitStep.Rise, SitStep.Rise, SitStep.Sleep, SitStep.Sleep];
    private static readonly SitStep[] BoxSteps = [SitStep.Yawn, SitStep.FaceWash, SitStep.LookAway, SitStep.LeaveBox, SitStep.Sleep, SitStep.Sleep];
    private static readonly bool[] WakesAfterNap = [false, true, true];

    public bool isSitState;
    public bool isSitStateWait;
    public float countWaitingSitState;

    private enum SitStep
    {
        Yawn,
        FaceWash,
        LookAway,
        Rise,
        LeaveBox,
        Sleep,
    }

    public void CatSitDown()
    {
        CancelCalls(nameof(CatSit));
        catAnimation.PlayCatSitDown_Animaion();
        SitFor(LongWait, State.Sit);
    }

    public void CatSit()
    {
        CancelCalls(nameof(CatSit));
        catAnimation.PlayCatSitIdle_Animaion();
        SitFor(LongWait, State.Sit);
    }

    public void CatSitNextState()
    {
        // isCatInBox chooses the bag because typeAnimation cannot: CatSit and WakeUp set that to
        // Sit even inside the box.
        var step = Draw(isCatInBox ? BoxSteps : FloorSteps);
        switch (step)
        {
            case SitStep.Rise:
                Log.Info(" StandUp ");
                if (typeAnimation != State.InBox)
                {
                    catAnimation.PlayCatStandUp_Animaion();
                }

                CallLater(nameof(StartMove), RiseSeconds);
                break;
            case SitStep.LeaveBox:
                Log.Info(" box exit ");
                LeaveBox();
                break;
            case SitStep.Sleep:
                Log.Info(" sleep ");
                CatSleep();
                break;
            default:
                Fidget(step);
                // After a yawn the next draw comes in about 25 s, 20 until CatSit and 5 of
                // sitting; after another gesture in about 7.
                CallLater(nameof(CatSit), step == SitStep.Yawn ? YawnSeconds : GlanceSeconds);
                break;
        }
    }

    public void CatSleep()
    {
        typeAnimation = State.Sleep;
        CancelCalls(nameof(CatSleep));
        catAnimation.Sleep_Animation();
        // Two draws in three wake the cat 10 s later. Otherwise CatSleep runs again after 5 to 20
        // s and draws anew: a miss, 12 s and then a hit make 22 s of sleep.
        if (Draw(WakesAfterNap))
        {
            CallLater(nameof(WakeUp), NapSeconds);
        }
        else
        {
            CallLater(nameof(CatSleep), Between(LeastDoze, MostDoze));
        }
    }

    public void WakeUp()
    {
        catAnimation.PlayCatWakeUp_Animation();
        SitFor(LongWait, State.Sit);
    }

    private void SitFor(float seconds, string state) =>
        (isSitState, isSitStateWait, countWaitingSitState, typeAnimation) = (true, true, Now + seconds, state);

    /// <summary>
    /// The caller must handle Rise, LeaveBox and Sleep itself, since the default here plays the
    /// look-away.
    /// </summary>
    private void Fidget(SitStep step)
    {
        switch (step)
        {
            case SitStep.Yawn:
                Log.Info(" Sit_yawn ");
                catAnimation.PlayCatSit_Yawn_Animaion();
                break;
            case SitStep.FaceWash:
                Log.Info(" Sit_facewash ");
                catAnimation.PlayCatSit_FaceWash_Animaion();
                break;
            default:
                catAnimation.PlayCatSit_lookAway_Animaion();
                break;
        }
    }
}
