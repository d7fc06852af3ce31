/*
 * Keeps the older cat busy while nobody touches it. StartIdle runs StageIdle as a routine; each
 * pass either stands for a random time, or stands for three seconds and then hands a draw to
 * Pastime. Pastime walks, performs a clip or lies down, and the loop goes on once that is over.
 * OnUpdate does the actual walking, so the routines here only wait for its flag. Call StopAllState
 * before StartIdle, or two loops would drive the same clips and timers.
 */
using static System.FormattableString;

namespace LumenCat.Game;

// The idle loop and lying down.
public sealed partial class CatManager
{
    /// <summary>
    /// Apart from StayShare and TackleShare, these are rising upper bounds for one draw from 0 up
    /// to 1, and Pastime takes the first that exceeds it. A draw of 0.65 passes 0.2, 0.4 and 0.6
    /// and lands under PlayShare, a band 0.2 wide; from 0.9 up the cat lies down.
    /// </summary>
    private const float StayShare = 0.5f, WalkShare = 0.2f, LookShare = 0.4f, WashShare = 0.6f, PlayShare = 0.8f, HurtShare = 0.9f, TackleShare = 0.5f;

    private void StartIdle() => Stage(StageIdle());

    /// <summary>
    /// Registers the routine so that StopAllState can stop it. Finished ones are dropped first, or
    /// the list would grow with each lying down.
    /// </summary>
    private Routine Stage(IEnumerator steps)
    {
        staged.RemoveAll(routine => routine.IsDone);
        var routine = StartRoutine(steps);
        staged.Add(routine);
        return routine;
    }

    private IEnumerator StageIdle()
    {
        Log.Info(nameof(StageIdle));
        isStateIdle = true;
        while (isStateIdle)
        {
            timeForIdle = IdleSeconds;
            var stay = App.Random.NextSingle();
            Log.Info(Say("tempValue :", stay));
            if (stay < StayShare)
            {
                Log.Info("Else");
                SetCatAnimation("idle");
                // A draw of 0.3 gives 3 seconds of standing, after which the loop draws afresh
                // without a pastime.
                timeForIdleRandom = App.Random.NextSingle() * MaxRandomIdleSeconds;
                while (timeForIdleRandom > 0)
                {
                    yield return null;
                    timeForIdleRandom -= App.Time.Delta;
                }

                continue;
            }

            SetCatAnimation("idle");
            while (timeForIdle > 0)
            {
                yield return null;
                timeForIdle -= App.Time.Delta;
            }

            yield return Pastime(App.Random.NextSingle());
        }
    }

    private IEnumerator Pastime(float draw)
    {
        if (draw < WalkShare)
        {
            Log.Info(Say("walk :", draw));
            SetCatAnimation("walk");
            RandomWalkToPosition();
            yield return WaitWhileWalking();
        }
        else if (draw < LookShare)
        {
            Log.Info(Say("waiting1 :", draw));
            yield return Perform("waiting1");
        }
        else if (draw < WashShare)
        {
            Log.Info(Say("waiting2 :", draw));
            yield return Perform("waiting2");
        }
        else if (draw < PlayShare)
        {
            Log.Info(Say("Play Walk  :", draw));
            var how = App.Random.NextSingle();
            if (how < TackleShare)
            {
                yield return WalkToPlay();
                yield return Perform("faint tackle");
            }
            else
            {
                Log.Info(Say("Play Walk  : tempValueWalk", how));
                yield return WalkToPlay();
                SetCatAnimation("hurt magic bullet");
                Log.Info(Say("hurt magic bullet: tempValueWalk", how));
                yield return WaitForClip("hurt magic bullet");
            }
        }
        else if (draw < HurtShare)
        {
            yield return WalkToPlay();
            yield return Perform("hurt magic bullet");
        }
        else
        {
            yield return Perform("laystart");
            Log.Info("laystart");
            // Staged separately, so StopAllState finds the lying down in the list as well as the
            // loop that waits for it.
            yield return Stage(StageSit());
        }
    }

    private IEnumerator StageSit()
    {
        Log.Info(Invariant($"StageSit :{App.Time.Real}"));
        isStateSit = true;
        Log.Info(Invariant($"StageSit lay :{App.Time.Real}"));
        SetCatAnimation("lay");
        yield return Wait.Seconds(LyingSeconds);
        SetCatAnimation("layend");
        Log.Info(Invariant($"StageSit layend :{App.Time.Real}"));
        yield return WaitForClip("layend");
    }

    private IEnumerator WalkToPlay()
    {
        SetCatAnimation("walk");
        // Sets isCanMove, so it must come before the wait, which would otherwise end at once.
        MoveForPlay();
        yield return WaitWhileWalking();
    }

    /// <summary>Blends into a clip and waits while it plays.</summary>
    private IEnumerator Perform(string clip)
    {
        SetCatAnimation(clip);
        yield return WaitForClip(clip);
    }

    /// <summary>Until the clip has played to its end, or another has taken its place.</summary>
    private IEnumerator WaitForClip(string clip)
    {
        while (catAnimation.IsPlaying(clip))
        {
            yield return null;
        }
    }

    /// <summary>
    /// OnUpdate clears isCanMove on arrival, and StopAllState clears it on an interruption.
    /// </summary>
    private IEnumerator WaitWhileWalking()
    {
        while (isCanMove)
        {
            yield return null;
        }
    }
}
