/*
 * Moves the cat between its way points and decides what it does next. Roam, called from Act when
 * nothing else holds the cat, serves a sitting cat first, then a walk, then a wait. A finished
 * wait goes through EndWait to StartState, which draws another wait, or to CatIdleState, which
 * draws a pastime. A walk ends in StartState too, where typeAnimation, set on departure, tells
 * what to do on arrival.
 */
namespace LumenCat.Game;

// Walking, waiting and choosing what to do next.
public sealed partial class CatGamePlayMove
{
    private const float ShortWait = 3, LongWait = 5, LeastIdle = 2, MostIdle = 6, ArrivalDistance = 1;

    /// <summary>
    /// Repeated entries are weights. roomToys.subType has one value, so ball and box are never on
    /// offer together: a box and a scratcher leave 13 entries, 3 of them walks, and a bare room
    /// leaves 7.
    /// </summary>
    private static readonly Pastime[] Pastimes =
    [
        Pastime.Walk, Pastime.Walk, Pastime.Walk, Pastime.Wait, Pastime.Ball, Pastime.Box, Pastime.Box, Pastime.Box,
        Pastime.Scratch, Pastime.Scratch, Pastime.Scratch, Pastime.Sit, Pastime.Sit, Pastime.Sit,
    ];

    public float speed = 5;
    public SceneObject? targetMove;
    public int currentPosition = CentrePoint;
    public bool isWalking;
    public bool isStartWait;
    public float countWaiting;

    /// <summary>What follows a wait: 0 another draw, 1 a pastime.</summary>
    public int startStateIdle;

    public bool isInGameHaveBox, isInGameHaveDoll, isInGameHaveScratch;

    private enum Pastime
    {
        Walk,
        Wait,
        Ball,
        Box,
        Scratch,
        Sit,
    }

    public void StartState()
    {
        if (!PlayerData.instance.tutorial)
        {
            return;
        }

        ballObject?.SetActive(false);
        CancelCalls(nameof(StartState));
        isStandby = isSitState = false;
        // The cases that return have timing of their own; every other state, Sit and Sleep
        // included, goes on to the draw below.
        switch (typeAnimation)
        {
            case State.ToBall: PlayBall(); return;
            case State.ToBox: EnterBox(); return;
            case State.Scratch: Scratch(); return;
            case State.InBox: LeaveBox(); return;
            case State.Idle: catAnimation.Idle_Animation(); break;
            case State.StandUp: StandUp(); break;
        }

        // 0 idles for 2 to 6 s and then comes back here; 1 waits 3 s and goes to CatIdleState.
        startStateIdle = App.Random.Next(2);
        WaitFor(startStateIdle == 0 ? Between(LeastIdle, MostIdle) : ShortWait);
        if (startStateIdle == 0)
        {
            catAnimation.Idle_Animation();
        }
    }

    public void CatIdleState()
    {
        if (string.IsNullOrEmpty(catMechanic.myCatUUID))
        {
            return;
        }

        catAnimation.Idle_Animation();
        catDataFormList = FindRecord();
        if (catDataFormList is not { } cat || isOtherCat)
        {
            return;
        }

        isInGameHaveDoll = cat.roomToys.subType is "Ball" or "ball";
        isInGameHaveBox = cat.roomToys.subType is "Box" or "box";
        isInGameHaveScratch = cat.roomScratcher.mainType is "Scratcher" or "scratcher";
        // Filtered before isCatInBox is cleared below, so a cat still in the box is not sent to it
        // again. Walk, Wait and Sit always pass, so the bag is never empty.
        var bag = Array.FindAll(Pastimes, IsOnOffer);
        if (isCatInBox)
        {
            catAnimation.PlayCatbox_Exit_Animation();
            isCatInBox = false;
        }

        switch (Draw(bag))
        {
            case Pastime.Walk: Wander(); break;
            case Pastime.Wait: Waiting(); break;
            case Pastime.Ball: WalkToPlayBall(); break;
            case Pastime.Box: WalkToPlayBox(); break;
            case Pastime.Scratch: WalkToScratch(); break;
            case Pastime.Sit: CatSitDown(); break;
        }
    }

    public void Waiting()
    {
        typeAnimation = State.Idle;
        Draw<Action>([catAnimation.FaceWash_Animaion, catAnimation.LookAway_Animaion])();
        CallLater(nameof(StartState), LongWait);
    }

    private bool IsOnOffer(Pastime pastime) => pastime switch
    {
        Pastime.Ball => isInGameHaveDoll,
        Pastime.Box => isInGameHaveBox && !isCatInBox,
        Pastime.Scratch => isInGameHaveScratch,
        _ => true,
    };

    private void Roam()
    {
        if (isSitState)
        {
            if (isSitStateWait && Now > countWaitingSitState)
            {
                isSitStateWait = false;
                CatSitNextState();
            }
        }
        else if (targetMove is not null)
        {
            Walk(targetMove.WorldPosition);
        }
        else if (isStartWait && Now > countWaiting)
        {
            EndWait();
        }

        PlaceShadow();
    }

    private void Wander()
    {
        typeAnimation = State.Idle;
        // From point 2 the draw is among 0, 1, 3 and 4. The field names the goal from departure
        // on, not from arrival.
        currentPosition = Draw([.. Enumerable.Range(0, WayPointCount).Where(index => index != currentPosition)]);
        WalkTo(allTargetsMove[currentPosition]);
    }

    /// <summary>
    /// isWalking starts false so that Walk plays the walking animation once, on the first step; a
    /// null target ends the walk.
    /// </summary>
    private void WalkTo(SceneObject? target) => (targetMove, isWalking) = (target, false);

    private void Walk(Vector3 goal)
    {
        MoveTowards(goal, speed);
        isLeft = Place.X >= goal.X;
        if (!isWalking)
        {
            catAnimation.Walk_Animation();
            isWalking = true;
        }

        // Only X counts: at 9.2 with a goal of 10 the cat has arrived, and it stays at 9.2.
        if (Math.Abs(Place.X - goal.X) < ArrivalDistance)
        {
            WalkTo(null);
            catAnimation.Idle_Animation();
            StartState();
        }
    }

    private void StandUp()
    {
        typeAnimation = State.Idle;
        catAnimation.PlayCatStandUp_Animaion();
    }

    private void WaitFor(float seconds) => (isStartWait, countWaiting) = (true, Now + seconds);

    private void EndWait()
    {
        PutBallBack();
        // Cleared before the calls below, because StartState can set a new wait, which clearing
        // afterwards would lose.
        isStartWait = false;
        if (startStateIdle == 0)
        {
            StartState();
        }
        else
        {
            CatIdleState();
        }
    }
}
