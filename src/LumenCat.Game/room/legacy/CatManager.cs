using static System.FormattableString;

namespace LumenCat.Game;

/// <summary>
/// An older, self-contained cat: it idles, walks to way points, lies down, answers a tap and can be carried and dropped,
/// all on named clips of its own animator. Its height is its y in its parent's space, whose origin lies on the floor.
/// </summary>
public sealed partial class CatManager : Component, IPressHandler
{
    private const float CrossFadeSeconds = 0.1f, IdleSeconds = 3, MaxRandomIdleSeconds = 10, ReactionSeconds = 5, LyingSeconds = 3;
    private const int DragFramesBeforeLift = 10;

    /// <summary>Higher than this, a dropped cat lands dizzy.</summary>
    private const float SoftDropHeight = 3;

    public Animator catAnimation = null!;
    public string currentAnimationName = "";
    public SceneObject? catTarget;
    public List<SceneObject> allTarget = [];
    public float catSpeed;
    public float catDropSpeed;
    public bool isCanMove;
    public bool isMoveCat;
    public bool isStateIdle = true;
    public bool isStateSit = true;
    public bool isClick;
    public bool isEating;
    public float timeForFreetime;
    public bool isHitFloor;
    public float countTimeDrag;
    public float timeForIdle = IdleSeconds;
    public float timeForIdleRandom;

    /// <summary>The camera through which the player sees and carries this cat.</summary>
    public Camera mainCamera = null!;

    /// <summary>The running idle loops and lying-down routines, which every interruption stops.</summary>
    private readonly List<Routine> staged = [];

    /// <summary>The landings under way. A new press stops them, or one would start idling under the finger.</summary>
    private readonly List<Routine> landings = [];

    private bool wasHidden;

    private float Height => Object.Position.Y;

    /// <summary>Remembers the clip, and blends into it, stopping all others.</summary>
    public void SetCatAnimation(string name)
    {
        currentAnimationName = name;
        var length = catAnimation.LengthOf(name);
        catAnimation.CrossFade(name, length > 0 ? CrossFadeSeconds / length : 0);
    }

    public void SetPlayCatAnimation(string name)
    {
        currentAnimationName = name;
        catAnimation.Play(name);
    }

    public void StopAllState()
    {
        catAnimation.Stop();
        staged.ForEach(routine => routine.Stop());
        staged.Clear();
        (isStateSit, isClick, isCanMove, isStateIdle) = (false, false, false, false);
        (timeForFreetime, timeForIdle, timeForIdleRandom) = (0, 0, 0);
    }

    public void CatTap()
    {
        StopAllState();
        isClick = true;
        SetPlayCatAnimation("block tackle");
    }

    public void CatEating()
    {
        StopAllState();
        isEating = true;
        SetPlayCatAnimation("faint meteor");
    }

    public void RandomWalkToPosition() => WalkToRandomPoint(nameof(RandomWalkToPosition));

    public void MoveForPlay() => WalkToRandomPoint(nameof(MoveForPlay));

    /// <summary>Nothing starts this.</summary>
    public IEnumerator RunAnimation()
    {
        SetCatAnimation("waiting1");
        while (catAnimation.IsPlaying("waiting1"))
        {
            Log.Info("walk");
            yield return null;
        }

        SetCatAnimation("run");
    }

    protected override void OnCreate()
    {
        catAnimation = Get<Animator>();
        catTarget = Object;
        StartIdle();
    }

    // Hiding the cat ended its routines, so one shown again would stand still for good.
    protected override void OnEnable()
    {
        if (wasHidden)
        {
            (wasHidden, isMoveCat, countTimeDrag) = (false, false, 0);
            StopAllState();
            StartIdle();
        }
    }

    protected override void OnDisable() => wasHidden |= !Object.IsActive;

    protected override void OnUpdate()
    {
        var step = App.Time.Delta;
        if (isCanMove && catTarget is not null)
        {
            Object.WorldPosition = MoveTowards(Object.WorldPosition, catTarget.WorldPosition, catSpeed * step);
            if (Object.WorldPosition == catTarget.WorldPosition)
            {
                (isCanMove, catTarget) = (false, null);
            }
        }

        if (!isMoveCat && Height != 0)
        {
            Object.Position = MoveTowards(Object.Position, Object.Position with { Y = 0 }, catDropSpeed * step);
        }

        EndReaction(ref isClick, step);
        EndReaction(ref isEating, step);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float stride)
    {
        var gap = to - from;
        return gap.Length() <= stride ? to : from + (Vector3.Normalize(gap) * stride);
    }

    private void EndReaction(ref bool isReacting, float step)
    {
        if (isReacting && (timeForFreetime += step) > ReactionSeconds)
        {
            (isReacting, timeForFreetime) = (false, 0);
            StartIdle();
        }
    }

    private void WalkToRandomPoint(string caller)
    {
        Log.Info(caller);
        catTarget = allTarget[App.Random.Next(allTarget.Count)];
        isCanMove = true;
    }

    /// <summary>A log line of a text and a number.</summary>
    private static string Say(string text, float value) => text.EndsWith(':') ? Invariant($"{text}{value}") : Invariant($"{text} {value}");
}
