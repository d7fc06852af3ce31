/*
 * Drives the idle, sitting and tapped behaviour of a cat that stays in place, by calling poses on
 * catAnimation. While isSitState is false, OnUpdate picks a standing pose whenever both waiting
 * times have passed. CatSitNotMove sets isSitState and so stops that, until CatSitNextStateNotMove
 * makes the cat stand, StartStateNotMove runs, or a tap finds it sitting or asleep. The waiting
 * times are points on App.Time.Real, not durations.
 */
namespace LumenCat.Game;

/// <summary>Gives a cat that stands in one place a new idle pose every few seconds.</summary>
public sealed class CatAnimationfromWalk : Component
{
    private const float PoseSeconds = 5, SitSeconds = 10, InterestSeconds = 4;
    private const string Standby = "Standby";

    public string typeAnimation = "";
    public bool isSitState;
    public float countWaitingNotMove, countWaitingSitState;
    public CatGamePlayAnimation catAnimation = null!;

    public void StartStateNotMove()
    {
        (countWaitingNotMove, isSitState) = (App.Time.Real + PoseSeconds, false);
        Action[] poses = [catAnimation.FaceWash_Animaion, catAnimation.LookAway_Animaion, catAnimation.Idle_Animation];
        poses[App.Random.Next(poses.Length)]();
    }

    public void CatSitNotMove()
    {
        Log.Info("CatSitNotMove");
        // Drops a call still pending for this method, so that a direct call is not followed by a
        // second sitting down.
        CancelCalls(nameof(CatSitNotMove));
        isSitState = true;
        catAnimation.PlayCatSitDown_Animaion();
        countWaitingSitState = App.Time.Real + SitSeconds;
    }

    /// <summary>Half of the time the cat stands up.</summary>
    public void CatSitNextStateNotMove()
    {
        (string Line, Action Play)[] poses =
        [
            (" Sit_yawn ", catAnimation.PlayCatSit_Yawn_Animaion),
            (" Sit_facewash ", catAnimation.PlayCatSit_FaceWash_Animaion),
            (" Sit_lookaway ", catAnimation.PlayCatSit_lookAway_Animaion),
        ];
        // With three poses the draw runs from 0 to 5: 0 to 2 pick a sitting pose, 3 to 5 make the
        // cat stand up.
        var draw = App.Random.Next(2 * poses.Length);
        if (draw < poses.Length)
        {
            Log.Info(poses[draw].Line);
            poses[draw].Play();
            countWaitingSitState = App.Time.Real + SitSeconds;
        }
        else
        {
            Log.Info(" StandUp ");
            catAnimation.PlayCatStandUp_Animaion();
            (countWaitingNotMove, isSitState) = (App.Time.Real + PoseSeconds, false);
        }
    }

    public void WhenPlayerClickCatNotMove()
    {
        if (typeAnimation == Standby)
        {
            MainGamePlay.instance.CatHappy("happy");
            catAnimation.CatStartEffect("Happy");
            catAnimation.PlayCatReaction_Animation();
        }
        else
        {
            // Sent by name, so the chosen method must stay one that can be called without
            // arguments.
            Object.Send(typeAnimation switch
            {
                "Sleep" => nameof(catAnimation.PlayCatPoke_Wakeup_Animation),
                "Sit" => nameof(catAnimation.PlayCatstandup_interest_Animation),
                _ => nameof(catAnimation.PlayCatinterest_Animation),
            });
            // Only a tap on a sleeping or sitting cat ends the sit state; for another type the
            // flag keeps its value.
            isSitState &= typeAnimation is not ("Sleep" or "Sit");
            typeAnimation = Standby;
            Reschedule(nameof(Animation_Not_interest), InterestSeconds);
        }

        Reschedule(nameof(StartStateNotMove), PoseSeconds);
    }

    public void StopAllAnimation() => CancelCalls(nameof(Animation_Not_interest));

    public void Animation_Not_interest() => Object.Send(nameof(catAnimation.PlayCatNot_interest_Animation));

    protected override void OnUpdate()
    {
        // The later time counts: if the cat sat down at 100 and stood up at 103, the times are 110
        // and 108, and the next pose comes after 110.
        if (!isSitState && App.Time.Real > Math.Max(countWaitingNotMove, countWaitingSitState))
        {
            StartStateNotMove();
        }
    }
}
