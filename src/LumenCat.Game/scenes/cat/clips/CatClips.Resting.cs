/*
 * Builds the clips of the cat sitting and sleeping, and the moves into and out of them. They form
 * chains: sitting down, yawning, looking away and waking up lead to the sitting idle, and falling
 * asleep leads to the sleeping idle. The idles loop and name no successor. Then refers to a clip
 * by its name, so renaming one means changing the clips that lead to it.
 */
using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    /// <summary>
    /// The ending _right matters, because BothWays turns it in Next too and so keeps a left-facing
    /// chain facing left.
    /// </summary>
    private const string SitIdle = "sit_idle_right";

    private static IEnumerable<AnimationClip> Sitting()
    {
        // The middle sway lasts longest because it crosses from 2 to -2, while the others cover
        // half of that.
        yield return Clip(Standby, Sit).To(1.8f, Sit.Lean(2, 0, 2.5f)).To(3, Sit.Lean(-2, 0, -2.5f)).Loop(1.6f).AtEase().Blink();

        var seated = Sit.Look(0.3f);
        yield return Clip(SitIdle, seated).Hold(1.4f).To(0.7f, seated.Lean(4, 0, 5)).Hold(1.6f).Loop(0.9f).AtEase().Blink();

        yield return Clip("sit_down_right", Stand)
            .To(0.16f, Stand.Squash(-0.03f).Lean(0, -4)).To(0.3f, seated.Squash(0.08f).Lean(4, 6).Wag(-10)).To(0.26f, seated)
            .AtEase().Then(SitIdle);

        var yawn = seated.Lean(-4, -12, -7).Look(0, -0.8f).Squash(-0.06f).Ears(16).Wince().Feel(Mouth.Yawn).Wag(2, 6).Spread(14);
        yield return Clip("sit_yawn_right", seated)
            .To(0.3f, seated.Lean(0, 6).Squash(0.04f).Narrow().Feel(Mouth.Ohh)).To(0.45f, yawn).To(0.7f, yawn.Raise(ArmL, 56, -104, -205).Lean(0, -3, -2))
            .To(0.4f, seated.Lean(0, 7, 3).Squash(0.04f).Shut().Feel(Mouth.Calm)).To(0.4f, seated)
            .AtEase().OwnFace().Then(SitIdle);

        yield return LookAround("sit_lookaway_right", seated, pause: 0.45f).Then(SitIdle);
    }

    private static IEnumerable<AnimationClip> Sleeping()
    {
        var asleep = Loaf.Shut();
        yield return Clip("sleep_right", Stand.Narrow())
            .To(0.45f, Crouch.Wince().Feel(Mouth.Yawn).Ears(12)).Hold(0.4f)
            .To(0.55f, Loaf.Lean(0, -16, -7).Narrow(0.45f).Feel(Mouth.Calm)).To(0.7f, asleep.Feel(Mouth.Calm))
            .SwayTail(3.6f, 3).OwnFace().Then("sleep_idle_right");

        // The loop takes 1.7 + 1.9 = 3.6 seconds, the same as the breathing and the wings, so they
        // stay in step.
        yield return Clip("sleep_idle_right", asleep).To(1.7f, asleep.Squash(-0.025f).Turn(Head, -1.5f)).Loop(1.9f)
            .Breathe(3.6f, 1.2f).SwayTail(4.8f, 2.5f).Flutter(3.6f, 2).TwitchEars();

        var stretch = Crouch.Move(Head, 6, 8, -6).Move(ArmR, 16, 10, -14).Move(ArmL, 18, 10, -12).Wince().Feel(Mouth.Yawn).Ears(14).Wag(8, 14).Spread(16);
        yield return Clip("wakeup_right", asleep)
            .To(0.5f, Loaf.Lean(0, -22, -8).Narrow(0.45f)).Hold(0.25f).To(0.5f, stretch).To(0.7f, stretch.Squash(0.04f))
            .To(0.5f, Sit.Shut().Squash(0.04f)).Repeat(2, 0.1f, Sit.Shut().Lean(3, 0, 6), Sit.Shut().Lean(-3, 0, -6)).To(0.25f, Sit)
            .AtEase().OwnFace().Then(SitIdle);
    }

    /// <summary>
    /// The clip ends on the stance it began with, so it can lead to an idle that opens on that
    /// stance.
    /// </summary>
    private static AnimationClip LookAround(string name, Pose stance, float pause) => Clip(name, stance)
        .To(0.3f, stance.Lean(-10, -2, -8).Look(-1, -0.2f).Turn(EarR, -8)).Hold(pause)
        .To(0.4f, stance.Lean(8, -4, 7).Look(1, -0.5f).Turn(EarL, 8)).Hold(pause)
        .To(0.3f, stance).AtEase().Blink();
}
