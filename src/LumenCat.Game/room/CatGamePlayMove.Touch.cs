/*
 * Handles taps on the cat and its being lifted and dropped. A first tap goes to ShowInterest,
 * which stops what the cat was doing and sets Standby; a tap in that state goes to React. Taps put
 * off the delayed StartState or StartStateNotMove that returns the cat to its routine. While
 * clickControl.isMoveCatUp is true, Act calls HangOrFall frame by frame until Land clears the
 * flag.
 */
namespace LumenCat.Game;

// Being tapped, carried and dropped.
public sealed partial class CatGamePlayMove
{
    private const float InterestSeconds = 4, LandingSeconds = 0.3f, ExtraFallSpeed = 10;

    /// <summary>Tapped once, the cat waits for a second tap.</summary>
    public bool isStandby;

    public float catPositionfloor = 21;
    public float catPositionZ;
    public float startShadowsOffsetY;

    public void WhenPlayerClickCat(bool isHappy)
    {
        if (isNewCat)
        {
            return;
        }

        // Taken before ShowInterest, which sets Standby and would make a first tap look like a
        // second.
        var isFirstTap = typeAnimation != State.Standby;
        if (isFirstTap)
        {
            ShowInterest();
        }

        // A first tap only turns the cat's head, but each pet that the tour counts must get its answer.
        if (!isFirstTap || App.Scene.Singleton<TutorialControl>() is { IsCountingPets: true })
        {
            MainGamePlay.instance.CatHappy(isHappy ? "happy" : "unhappy");
            React(isHappy);
        }

        isStopAllMove = false;
        Reschedule(nameof(StartState), LongWait);
    }

    public void WhenPlayerClickCatNotMove()
    {
        if (isNewCat)
        {
            return;
        }

        // Both deadlines move, because StayInPlace tests the sitting one first even for a standing
        // cat.
        countWaitingNotMove = countWaitingSitState = Now + LongWait;
        if (typeAnimation == State.Standby)
        {
            React(isHappy: true);
        }
        else
        {
            catMechanic.OffItemHand();
            ShowInterest();
        }

        Reschedule(nameof(StartStateNotMove), LongWait);
    }

    public void Animation_Not_interest() => catAnimation.PlayCatNot_interest_Animation();

    public void NotStandby()
    {
        isStandby = false;
        SetUpCatExitBox();
        StopAllAnimation();
    }

    public void OpenHandWhenFail() => catMechanic.OnItemHand();

    private void ShowInterest()
    {
        StopAllAnimation();
        PutBallBack();
        WalkTo(null);
        switch (typeAnimation)
        {
            case State.Sleep: catAnimation.PlayCatPoke_Wakeup_Animation(); break;
            case State.Sit: catAnimation.PlayCatstandup_interest_Animation(); break;
            default: catAnimation.PlayCatinterest_Animation(); break;
        }

        // Only the Sleep and Sit states lose isSitState here; a cat in the InBox state keeps it
        // until StartState clears it.
        isSitState &= typeAnimation is not (State.Sleep or State.Sit);
        (isStandby, typeAnimation) = (true, State.Standby);
        Reschedule(nameof(Animation_Not_interest), InterestSeconds);
    }

    private void React(bool isHappy)
    {
        catAnimation.CatStartEffect(isHappy ? "Happy" : "Annoyed");
        if (isHappy)
        {
            catAnimation.PlayCatReaction_Animation();
        }
        else
        {
            catAnimation.PlayCatReaction_Annoyed_Animation();
        }
    }

    private void HangOrFall()
    {
        catMechanic.OffItemHand();
        if (clickControl.countHoldClick)
        {
            SetUpCatExitBox();
        }
        else if (Place.Y > catPositionfloor)
        {
            // With speed at 5 the cat falls 15 units a second, so a straight drop from 36 to the
            // floor at 21 takes about 1 s. MoveTowards stops exactly on the goal, and the next
            // frame calls Land.
            MoveTowards(new Vector3(Place.X, catPositionfloor, catPositionZ), speed + ExtraFallSpeed);
            isSitState = false;
            catAnimation.PlayCatFall_Animation();
        }
        else
        {
            Land();
        }

        cat_Shadow?.WorldPosition = Place with { Y = startShadowsOffsetY };
    }

    private void Land()
    {
        // If isMoveCatUp stayed true, Act would come back to HangOrFall and land the cat again on
        // the next frame.
        clickControl.isMoveCatUp = isSitState = false;
        catAnimation.Cat_Landing_Animation();
        WaitFor(LongWait);
        WalkTo(null);
        Reschedule(nameof(OpenHandWhenFail), LandingSeconds);
    }
}
