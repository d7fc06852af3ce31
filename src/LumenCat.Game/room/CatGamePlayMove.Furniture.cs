/*
 * Plays out the cat's errands to the furniture. Each WalkTo method records the errand in
 * typeAnimation and sets a target; when Walk reaches it, StartState reads typeAnimation back and
 * calls PlayBall, EnterBox or Scratch. These start an animation and leave the rest to a wait or to
 * calls queued by name, which StopAllAnimation can cancel.
 */
namespace LumenCat.Game;

// The room's ball, box and scratcher.
public sealed partial class CatGamePlayMove
{
    private const float JumpInSeconds = 0.45f, JumpOutSeconds = 0.4f, SettleSeconds = 1;
    private const int BeforeCat = 1, BehindCat = -1;

    public bool isCatInBox;

    /// <summary>The cat's own ball, which stands in for the room's while it plays.</summary>
    public SceneObject? ballObject;

    public void WalkToPlayBall()
    {
        (typeAnimation, isLeft) = (State.ToBall, currentPosition > 3);
        WalkTo(allTargetsMove[ToyPoint]);
    }

    public void WalkToPlayBox()
    {
        (typeAnimation, isLeft) = (State.ToBox, true);
        WalkTo(allTargetsMove[ToyPoint]);
    }

    public void WalkToScratch()
    {
        typeAnimation = State.Scratch;
        WalkTo(targetsMove_5_scratch);
    }

    public void MoveCatEnterBox() => Place = targetsMove_Box.WorldPosition;

    public void CatSitInBox()
    {
        CancelCalls(nameof(CatSitInBox));
        catAnimation.PlayCatSitIdle_Animaion();
        SitFor(ShortWait, State.InBox);
    }

    public void MoveCatExitBox()
    {
        SetUpCatExitBox();
        Place = allTargetsMove[ToyPoint].WorldPosition;
        (isSitState, typeAnimation) = (false, State.Idle);
    }

    public void SetUpCatExitBox()
    {
        cat_Shadow?.SetActive(true);
        Room?.roomToysBoxA.SortingOrder = BehindCat;
        isCatInBox = false;
    }

    public void ScratchNextStep()
    {
        StandUp();
        WaitFor(ShortWait);
        SoundManager.instance.playEffect_pickup_Stop();
    }

    private void PlayBall()
    {
        if (ballObject is null || Room?.roomToysBallB is not { } roomBall)
        {
            return;
        }

        // The ball lies to the left, even of a cat that had already reached the spot.
        isLeft = true;
        ballObject.Get<Sprite>().Texture = roomBall.Texture;
        ballObject.SetActive(true);
        roomBall.SetActive(false);
        catAnimation.PlayCat_Ball_Play_Animation();
        (typeAnimation, startStateIdle) = (State.StandUp, 0);
        // When the 3 s are up, EndWait puts the ball back and, as startStateIdle is 0, calls
        // StartState, which makes the cat stand up.
        WaitFor(ShortWait);
    }

    private void PutBallBack()
    {
        ballObject?.SetActive(false);
        Room?.roomToysBallB.SetActive(true);
    }

    /// <summary>
    /// The cat is moved to the box marker at 0.45 s and sits down at 1 s. isSitStateWait stays
    /// false until CatSitInBox sets it, so Roam draws no next step during the jump.
    /// </summary>
    private void EnterBox()
    {
        catAnimation.PlayCatbox_Enter_Animation();
        cat_Shadow?.SetActive(false);
        (isCatInBox, isSitState, isSitStateWait) = (true, true, false);
        (currentPosition, typeAnimation) = (ToyPoint, State.InBox);
        Room?.roomToysBoxA.SortingOrder = BeforeCat;
        CallLater(nameof(MoveCatEnterBox), JumpInSeconds);
        CallLater(nameof(CatSitInBox), SettleSeconds);
    }

    /// <summary>
    /// After a draw in the box isSitState is still true and holds Roam back until MoveCatExitBox
    /// clears it at 0.4 s; then the 3 s wait can run out.
    /// </summary>
    private void LeaveBox()
    {
        catAnimation.PlayCatbox_Exit_Animation();
        CallLater(nameof(MoveCatExitBox), JumpOutSeconds);
        (currentPosition, isCatInBox) = (ToyPoint, false);
        WaitFor(ShortWait);
    }

    private void Scratch()
    {
        isLeft = false;
        catAnimation.PlayCatScratch_Animation();
        // ScratchNextStep stands the cat up, stops the sound and starts the wait that leads to the
        // next draw.
        Reschedule(nameof(ScratchNextStep), LongWait);
        SoundManager.instance.playEffect_pickup_Play();
    }
}
