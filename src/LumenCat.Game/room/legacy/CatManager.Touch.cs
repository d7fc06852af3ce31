/*
 * Turns a press, hold and release into a reaction, a carried cat and a fall. OnRelease only starts
 * the landing routine: OnUpdate lowers the cat once isMoveCat is false, and the routine then plays
 * the landing and restarts the idle loop.
 */
namespace LumenCat.Game;

// Tapping, carrying and dropping the cat.
public sealed partial class CatManager
{
    public void OnPress()
    {
        landings.ForEach(landing => landing.Stop());
        landings.Clear();
        StopAllState();
        SetPlayCatAnimation("block tackle");
    }

    public void OnHold()
    {
        countTimeDrag++;
        // The eleventh held call is the first to lift the cat, so a short tap does not move it.
        if (Height >= 0 && countTimeDrag > DragFramesBeforeLift)
        {
            Object.WorldPosition = new Vector3(mainCamera.PointerInWorld, Object.WorldPosition.Z);
            SetPlayCatAnimation("dash");
            isMoveCat = true;
        }
    }

    public void OnRelease(bool isClick)
    {
        Log.Info(FormattableString.Invariant($"The cat is let go after {countTimeDrag} drag frames."));
        (isMoveCat, isHitFloor, countTimeDrag) = (false, false, 0);
        landings.RemoveAll(landing => landing.IsDone);
        landings.Add(StartRoutine(WaitForCatHitFloor(Height)));
    }

    private IEnumerator WaitForCatHitFloor(float objectHight)
    {
        Log.Info(Say("WaitForCatHitFloor objectHight", objectHight));
        while (!isHitFloor && (isMoveCat || Height != 0))
        {
            yield return null;
        }

        if (isHitFloor)
        {
            yield break;
        }

        Log.Info("WaitForCatHitFloor: the cat is on the floor.");
        // Ends no landing, this one included, because landings are kept apart from the staged
        // routines.
        StopAllState();
        var landing = objectHight > SoftDropHeight ? "faint meteor" : "idle";
        SetPlayCatAnimation(landing);
        yield return WaitForClip(landing);
        Log.Info("WaitForCatHitFloor: the landing has played.");
        StartIdle();
        // Lets another landing that is still waiting leave without starting a second idle loop.
        isHitFloor = true;
        Log.Info(nameof(isHitFloor));
        Log.Info(nameof(WaitForCatHitFloor) + " ends.");
    }
}
