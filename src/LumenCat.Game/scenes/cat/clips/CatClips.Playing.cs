/*
 * Builds the cat's play clips: scratching, batting a ball, chasing a laser and swiping at things
 * held high or low. Games yields them, and Body then steadies the hands and adds a mirrored twin
 * to each clip whose name ends in _right. SwipeHigh and PatLow clips get no twin and so strike to
 * both sides within one clip. Most steps vary a named base pose, not the step before, so a tweak
 * to one does not carry into the next.
 */
using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    private static IEnumerable<AnimationClip> Games()
    {
        var reared = Upright.Lean(-8, 0, -10).Move(Root, 10, 0, 5).Move(LegR, 0, 4).Look(1, -0.3f).Wag(-6)
            .At(WingL, -30, -10, 20).Scale(WingL, -0.9f, 0.9f);
        // The paws scratch in turn because near and far carry opposite signs: Claw(-16, 18) turns
        // ArmR to -114 and ArmL to -98, and Claw(22, -12) turns them to -76 and -128.
        Pose Claw(float near, float far) => reared.Raise(ArmR, 28, -128 + (near / 2), -98 + near).Raise(ArmL, 44, -162 + (far / 2), -116 + far);
        yield return Clip("scratch_right", Claw(-16, 18).Glad()).To(0.2f, Claw(22, -12).Glad().Lean(2, 5, 3).Squash(0.02f)).Loop(0.2f)
            .SwayTail(0.8f).Flutter(0.8f);

        var stalk = Crouch.Move(Root, -44, 0).Move(Head, -6, -26).Look(1, 0.8f).Stare();
        var pat = stalk.Raise(ArmL, 70, -64, -118).Lean(-4, -8, -5);
        var swat = stalk.Raise(ArmL, 72, -62, -76).Lean(10, 2, 6).Glad();
        // Keep this spelling: BothWays tests for it, makes playball_left from it and only then
        // renames the right-facing clip to playball_rght.
        yield return Clip("playball_right", stalk)
            .Repeat(2, 0.11f, Wiggle(stalk, 1), Wiggle(stalk, -1)).To(0.18f, pat).To(0.1f, swat).To(0.18f, pat).To(0.1f, swat).Hold(0.15f).Loop(0.3f).Stirred();

        var gathered = Stand.Stride(26, -30).Look(1, 0.4f).Lean(4, 8).Squash(0.05f).Ears(10).Wag(-14);
        yield return Clip("laser_chase_right", gathered)
            .To(0.11f, Leap.Look(1, 0.4f).Hop(22).Turn(Root, -7)).To(0.11f, Leap.Stride(26, 0).Look(1, 0.4f).Hop(20).Turn(Root, 7)).Loop(0.12f).Flutter(0.34f, 10);

        var hunting = Crouch.Look(0.8f, 1).Stare();
        yield return Clip("laser_play_right", hunting)
            .Repeat(2, 0.1f, Wiggle(hunting, 1), Wiggle(hunting, -1)).To(0.2f, Leap.Hop(56).Turn(Root, -12).Look(0.8f, 1))
            .To(0.16f, hunting.Squash(0.1f).Wince()).To(0.2f, hunting.Raise(ArmL, 80, -58, -108).Turn(Head, 7)).Loop(0.25f).Stirred();

        yield return SwipeHigh("play_high", Upright, shoulder: -166, hop: 30);
        yield return SwipeHigh("sit_play_high", Sit, shoulder: -122, hop: 0);
        yield return PatLow("play_low", Sit.Lean(0, 26).Squash(0.05f).Wag(4));
        yield return PatLow("sit_play_low", Sit.Lean(0, 10));
    }

    private static Pose Wiggle(Pose crouch, float way) => crouch.Move(Torso, 0, -3 * way, 4 * way).Move(Tail, 0, -8 * way);

    private static AnimationClip SwipeHigh(string name, Pose stance, float shoulder, float hop)
    {
        // Both paws wait 20 below the height of the swipe, and a smaller y is higher: play_high
        // waits at -146 and strikes at -166.
        var eager = stance.Look(0, -1).Stare().RaiseBoth(48, shoulder + 20, 70);
        return Clip(name, eager.Squash(0.06f))
            .To(0.2f, eager.Raise(ArmL, 70, shoulder, -152).Lean(-6, -4, -8).Look(0.5f, -1).Hop(hop).Squash(-0.04f)).To(0.22f, eager.Squash(0.06f))
            .To(0.2f, eager.Raise(ArmR, -70, shoulder, 152).Lean(6, -4, 8).Look(-0.5f, -1).Hop(hop).Squash(-0.04f)).Loop(0.22f).Stirred();
    }

    private static AnimationClip PatLow(string name, Pose stance)
    {
        var eager = stance.Look(0, 1).Stare();
        // Raise brings the paw in front of the face; the At that follows starts again from eager,
        // so the paw lands at the arm's own depth.
        return Clip(name, eager)
            .To(0.18f, eager.Raise(ArmL, 50, -90, -104).Lean(-6, -6, -6).Look(0.6f, 1)).To(0.1f, eager.At(ArmL, 48, -68, -30).Lean(8, 4, 6)).To(0.14f, eager)
            .To(0.18f, eager.Raise(ArmR, -50, -90, 104).Lean(6, -6, 6).Look(-0.6f, 1)).To(0.1f, eager.At(ArmR, -48, -68, 30).Lean(-8, 4, -6)).Loop(0.14f).Stirred();
    }
}
