/*
 * Gives a cat that is kept from walking a routine of poses. OnUpdate calls StayInPlace while
 * isStopAllMove and catStopAllMove are both set; it waits for the deadlines, then lets a sitting
 * cat draw from VisitSteps and a standing one choose between sitting down and a standing pose.
 */
namespace LumenCat.Game;

// On a visit the cat only changes poses in place.
public sealed partial class CatGamePlayMove
{
    private static readonly SitStep[] VisitSteps = [SitStep.Yawn, SitStep.FaceWash, SitStep.LookAway, SitStep.Rise, SitStep.Rise, SitStep.Rise];

    public float countWaitingNotMove;

    public void StartStateNotMove()
    {
        var draw = App.Random.Next(2);
        countWaitingNotMove = Now + LongWait;
        Log.Info(FormattableString.Invariant($"newStateNotMove {draw} countWaitingNotMove{countWaitingNotMove}"));
        if (draw == 1)
        {
            CatSitNotMove();
            return;
        }

        isSitState = false;
        Draw<Action>([catAnimation.FaceWash_Animaion, catAnimation.LookAway_Animaion, catAnimation.Idle_Animation])();
    }

    public void CatSitNotMove()
    {
        Log.Info(nameof(CatSitNotMove));
        catAnimation.PlayCatSitDown_Animaion();
        // Passes typeAnimation back unchanged, so sitting down here does not end Standby.
        SitFor(LongWait, typeAnimation);
    }

    public void CatSitNextStateNotMove()
    {
        // Half the draws, 3 of 6, stand the cat up; any other keeps it seated for 5 s more.
        var step = Draw(VisitSteps);
        if (step == SitStep.Rise)
        {
            Log.Info(" StandUp ");
            catAnimation.PlayCatStandUp_Animaion();
            (countWaitingNotMove, isSitState) = (Now + LongWait, false);
            return;
        }

        if (step == SitStep.LookAway)
        {
            Log.Info(" Sit_lookaway ");
        }

        Fidget(step);
        countWaitingSitState = Now + LongWait;
    }

    private void StayInPlace()
    {
        // Holds a standing cat as well, so both deadlines must have passed before
        // StartStateNotMove runs from here.
        if (Now <= countWaitingSitState)
        {
            return;
        }

        if (isSitState)
        {
            Log.Info(FormattableString.Invariant($"countWaitingSitState :{countWaitingSitState}"));
            CatSitNextStateNotMove();
        }
        else if (Now > countWaitingNotMove)
        {
            Log.Info(FormattableString.Invariant($"countWaitingNotMove :{countWaitingNotMove}"));
            StartStateNotMove();
        }
    }
}
