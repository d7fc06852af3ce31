namespace LumenCat.Game;

/// <summary>What a cat does in the room: it wanders, rests and plays by weighted draws, and answers taps, toys and being carried.</summary>
public sealed partial class CatGamePlayMove : Component
{
    private const int WayPointCount = 5, ToyPoint = 0, CentrePoint = 2;

    /// <summary>The calls that an interruption cancels. A sleeping cat still wakes on time.</summary>
    private static readonly string[] PendingSteps =
    [
        nameof(StartState), nameof(CatSit), nameof(CatSleep), nameof(StartMove), nameof(MoveCatEnterBox),
        nameof(MoveCatExitBox), nameof(Animation_Not_interest), nameof(CatSitInBox), nameof(ScratchNextStep),
    ];

    /// <summary>Not the player's room cat: it has no way points.</summary>
    public bool isOtherCat;

    /// <summary>The behaviour is off.</summary>
    public bool isNewCat;

    public bool isStopAllMove;

    /// <summary>With <see cref="isStopAllMove"/>: the cat changes poses in place instead of freezing.</summary>
    public bool catStopAllMove;

    public bool isLeft = true;
    public bool isEating;
    public string typeAnimation = State.Idle;
    public Cat? catDataFormList;

    public SceneObject? cat_Shadow;
    public float showdowsOffset = -2;

    public List<SceneObject> allTargetsMove = [];
    public SceneObject targetsMove_Box = null!, targetsMove_5_scratch = null!;

    /// <summary>A meal or a chase has cancelled the pending steps, so nothing would follow it by itself.</summary>
    private bool isInterrupted;

    public CatGamePlayAnimation catAnimation => field ??= Get<CatGamePlayAnimation>();

    public ClickAndDragControl clickControl => field ??= Get<ClickAndDragControl>();

    public CatMechanic catMechanic => field ??= Get<CatMechanic>();

    private static float Now => App.Time.Real;

    /// <summary>Only the player's cat uses the furniture.</summary>
    private MainRoomControl? Room => isOtherCat ? null : MainRoomControl.instance;

    private Vector3 Place
    {
        get => Object.WorldPosition;
        set => Object.WorldPosition = value;
    }

    /// <summary>Starts afresh in the middle of the room, with nothing left of the cat shown before.</summary>
    public void LoadNewCat()
    {
        SetActive(false);
        SetActive(true);
        CancelCalls();
        WalkTo(null);
        catDataFormList = FindRecord();
        StartMove();
    }

    public void StartMove()
    {
        isSitState = isStandby = false;
        StartState();
        cat_Shadow?.SetActive(true);
    }

    public void StopAllAnimation()
    {
        foreach (var step in PendingSteps)
        {
            CancelCalls(step);
        }

        ballObject?.SetActive(false);
    }

    public void EatEnd()
    {
        isLeft = isEating = false;
        catAnimation.PlayCatStandUp_Animaion();
        Resume();
    }

    public void UpdateShadow()
    {
        cat_Shadow?.SetActive(true);
        PlaceShadow();
    }

    protected override void OnEnable()
    {
        isWalking = isEating = false;
        isCatPlayToyName = "";
        if (isNewCat)
        {
            return;
        }

        if (!isOtherCat)
        {
            EnterRoom();
        }

        isCatPlayToy = isSitState = isStandby = catStopAllMove = false;
        cat_Shadow?.SetActive(false);
        typeAnimation = State.Idle;
        ballObject ??= Object.Find("ball_playball_left");
        PutBallBack();
    }

    protected override void OnStart() => (catPositionZ, startShadowsOffsetY) = (Place.Z, cat_Shadow?.WorldPosition.Y ?? 0);

    protected override void OnUpdate()
    {
        if (isNewCat)
        {
            return;
        }

        if (isEating)
        {
            Interrupt();
        }
        else if (isStopAllMove)
        {
            if (catStopAllMove)
            {
                StayInPlace();
            }
        }
        else if (!isStandby)
        {
            Act();
        }
    }

    private static T Draw<T>(IReadOnlyList<T> bag) => bag[App.Random.Next(bag.Count)];

    private static float Between(float least, float most) => float.Lerp(least, most, App.Random.NextSingle());

    private void Act()
    {
        if (isCatPlayToy)
        {
            ChaseToy();
        }
        else if (clickControl.isMoveCatUp)
        {
            HangOrFall();
        }
        else if (isInterrupted)
        {
            Resume();
        }
        else
        {
            Roam();
        }
    }

    private void EnterRoom()
    {
        static SceneObject Marker(string name) => App.Scene.Find(name) ?? throw new InvalidOperationException($"The room has no {name}.");

        if (allTargetsMove.Count == 0)
        {
            allTargetsMove = [.. Enumerable.Range(1, WayPointCount).Select(number => Marker($"Position_{number}"))];
            (targetsMove_Box, targetsMove_5_scratch) = (Marker("Position_Box"), Marker("Position_5_scratch"));
            targetPlayMove ??= App.Scene.Find("Position_Toy_object");
        }

        currentPosition = CentrePoint;
        Place = allTargetsMove[CentrePoint].WorldPosition;
        SetUpCatExitBox();

        // What the cat was doing belongs to where it stood; the wait keeps it from standing here for ever.
        CancelCalls();
        if (!isStartWait)
        {
            WaitFor(ShortWait);
        }
    }

    private void Interrupt()
    {
        isInterrupted = true;
        StopAllAnimation();
    }

    /// <summary>Carries on after a meal or a chase. An errand that was cut short is dropped, or it would be done on the spot.</summary>
    private void Resume()
    {
        isInterrupted = isShowHappy = false;
        WalkTo(null);
        PutBallBack();
        if (isCatInBox)
        {
            typeAnimation = State.InBox;
        }
        else if (typeAnimation is State.ToBall or State.ToBox or State.InBox or State.Scratch)
        {
            typeAnimation = State.Idle;
        }

        StartMove();
    }

    private Cat? FindRecord() => PlayerData.instance.catList.Find(cat => cat.catUUID == catMechanic.myCatUUID);

    private void MoveTowards(Vector3 goal, float unitsPerSecond)
    {
        var (gap, stride) = (goal - Place, unitsPerSecond * App.Time.Delta);
        Place = gap.Length() <= stride ? goal : Place + (Vector3.Normalize(gap) * stride);
    }

    private void PlaceShadow() => cat_Shadow?.WorldPosition = Place with { Y = Place.Y - showdowsOffset };

    /// <summary>The values of <see cref="typeAnimation"/>.</summary>
    public static class State
    {
        public const string Idle = "Idle", StandUp = "standup", Sit = "Sit", Sleep = "Sleep", Standby = "Standby";
        public const string ToBall = "play_ball", ToBox = "play_box", InBox = "play_box_exit", Scratch = "scratch";
    }
}
