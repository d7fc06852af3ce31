/*
 * Steps a cat through a table of poses. Tap and the next and back methods move current_animation,
 * and changeAnimation turns it into a table row, sets the cat's facing and plays the pose. Photo
 * mode counts from 1 to 13 and wraps both ways; the studio counts from 0 and asks
 * StudioSystemControl to move the cat for the box pose.
 */
namespace LumenCat.Game;

/// <summary>Keeps the pose of one place of the studio or of photo mode, and plays it on the cat standing there.</summary>
public sealed class StudioAnimationCat : Component
{
    /// <summary>
    /// Only place 0 steps as far as this pose; the other places wrap after 4.
    /// </summary>
    private const int BoxPose = 5;

    /// <summary>
    /// A null IsLeft keeps the way the cat already faces.
    /// </summary>
    private static readonly (bool? IsLeft, Action<CatGamePlayAnimation> Play)[] PhotoPoses =
    [
        (null, cat => cat.PlayCatStandby_Animation()),
        (false, cat => cat.Idle_Animation()), (true, cat => cat.Idle_Animation()),
        (false, cat => cat.PlayCatSitIdle_Animaion()), (true, cat => cat.PlayCatSitIdle_Animaion()),
        (false, cat => cat.PlayCatWakeUp_Animation()), (true, cat => cat.PlayCatWakeUp_Animation()),
        (false, cat => cat.PlayCatPickup_Animation()), (null, cat => cat.PlayCat_Cry_Animation()),
        (null, cat => cat.PlayCatEating_Animation_NoBow()), (null, cat => cat.PlayCatEating_Facourite_Animation()),
        (null, cat => cat.PlayCatEating_Hate_Animation_NoBow()), (null, cat => cat.PlayCatEating_Ok_Animation()),
    ];

    /// <summary>
    /// Rows 0 to 4 are the first five photo poses, and row 5 repeats row 4, the sit facing left,
    /// for the box.
    /// </summary>
    private static readonly (bool? IsLeft, Action<CatGamePlayAnimation> Play)[] StudioPoses = [.. PhotoPoses[..BoxPose], PhotoPoses[BoxPose - 1]];

    public int current_animation, catPosition;
    public bool isCameraCat;

    private static StudioSystemControl? Studio => App.Scene.Singleton<StudioSystemControl>() is { IsRunning: true } studio ? studio : null;

    public int Current_animation() => current_animation;

    public void Tap()
    {
        if (!isCameraCat)
        {
            NextAnimation();
        }
    }

    public void NextAnimation()
    {
        current_animation++;
        if (isCameraCat)
        {
            current_animation = current_animation > PhotoPoses.Length ? 1 : current_animation;
        }
        else if (current_animation > (catPosition == 0 ? BoxPose : BoxPose - 1))
        {
            // At place 0, pose 5 goes to 6 and so back to 0, out of the box; at place 1, pose 4
            // goes to 5 and back to 0.
            current_animation = 0;
            if (catPosition == 0)
            {
                Studio?.toPositionBox(0);
            }
        }

        changeAnimation();
    }

    public void BackAnimation()
    {
        current_animation = isCameraCat && current_animation <= 1 ? PhotoPoses.Length : Math.Max(0, current_animation - 1);
        changeAnimation();
    }

    public void changeAnimation()
    {
        var cat = Get<CatGamePlayAnimation>();
        if (isCameraCat)
        {
            cat.CloseBowl();
        }

        // Photo pose 1 is row 0, hence the minus one; an index outside the table plays row 0.
        var (poses, index) = isCameraCat ? (PhotoPoses, current_animation - 1) : (StudioPoses, current_animation);
        var (isLeft, play) = poses[index >= 0 && index < poses.Length ? index : 0];
        cat.catGamePlayMove.isLeft = isLeft ?? cat.catGamePlayMove.isLeft;
        play(cat);
        if (!isCameraCat && current_animation == BoxPose)
        {
            Studio?.toPositionBox(1);
        }
    }

    /// <summary>
    /// isCameraCat has to be set before this runs, or the count starts at the wrong end.
    /// </summary>
    protected override void OnCreate() => current_animation = isCameraCat ? 1 : 0;
}
