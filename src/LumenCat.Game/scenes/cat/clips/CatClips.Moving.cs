/*
 * Builds the clips for a cat that stands, walks, washes and jumps, and for one that is picked up,
 * dropped and landed. Keys carry the large changes of pose, while waves add repeating motion on
 * top with periods of their own. Small helpers hold what clips share, and some serve the other
 * parts of the class too: the older controller's set renames Walk's clip, and Dazed also appears
 * in a waking clip. Clips that lead to Idle end in Stand, the pose it starts from.
 */
using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    /// <summary>
    /// Names the clip below and serves as the target of Then, so that the two can't drift apart.
    /// </summary>
    private const string Idle = "idle_right";

    private static IEnumerable<AnimationClip> Standing()
    {
        yield return Clip(Idle, Stand).Hold(1.2f).To(0.8f, Stand.Turn(Head, -4).Look(0.1f)).Hold(1.4f).Loop(0.8f).AtEase().Blink();

        yield return Walk(seconds: 0.64f);

        yield return Clip("standup_right", Sit)
            .To(0.16f, Sit.Squash(0.07f).Lean(6, 4)).To(0.28f, Stand.Squash(-0.04f).Lean(4, -4).Wag(10)).To(0.24f, Stand)
            .AtEase().Then(Idle);

        yield return LookAround("lookaway_right", Stand, pause: 1).Then(Idle);

        // Grooming in the older set has its own copy of this pose, so a change here doesn't reach
        // it.
        var licking = Sit.Lean(6, 8, 7).Look(0.3f, 0.5f).Shut().Raise(ArmL, 52, -100, -208).Feel(Mouth.Tongue);
        var wiping = Sit.Lean(10, 22, 14).Glad().Raise(ArmL, 68, -108, -166).Feel(Mouth.Smile).Turn(EarL, 14);
        yield return Clip("face_wash_right", Stand)
            .To(0.35f, Sit.Squash(0.04f)).To(0.3f, licking).Repeat(3, 0.16f, licking.Move(ArmL, 0, 9, 6).Move(Head, 0, -4), licking)
            .Repeat(3, 0.24f, wiping, wiping.Move(ArmL, -8, 12, -24).Move(Head, 0, -4, -5))
            .To(0.3f, Sit.Feel(Mouth.Smile)).To(0.4f, Stand)
            .AtEase().OwnFace().Then(Idle);

        // The first key takes apex - 0.23, because the two leaps after it last 0.1 + 0.13 s; apex
        // must therefore stay above 0.23. Here the crouch takes 0.22 s, the top comes at 0.45 s
        // and the clip ends at 0.45 + 0.14 + 0.1 + 0.24 = 0.93 s.
        yield return Jump("box_enter_right", Stand, Sit, apex: 0.45f).Then(SitIdle);
        yield return Jump("box_exit_right", Sit, Stand, apex: 0.4f).Then(Idle);
    }

    /// <summary>Diagonal pairs of legs step together, each lifted as it swings forwards.</summary>
    private static AnimationClip Walk(float seconds)
    {
        // The only key of the clip: the stance itself never changes, and all the walking comes
        // from the waves.
        var stance = Stand.Look(0.9f).Wag(4);
        var clip = Clip("walk_to_right", stance).Loop(seconds);
        foreach (var (leg, phase) in new[] { (ArmR, 0f), (LegL, 0.06f), (ArmL, 0.5f), (LegR, 0.56f) })
        {
            // The lift runs a quarter of a cycle apart from the swing, so a leg is highest midway
            // through its swing rather than at either end. Wave returns the clip to go on from, so
            // the result has to be assigned back.
            clip = clip.Wave(leg, Channel.Rotation, 25, seconds, phase).Wave(leg, Channel.Y, 5, seconds, phase + 0.25f);
        }

        // Two pairs of legs step in each cycle, so the body, head, cape and ears bob at half its
        // length: every 0.32 s for a walk of 0.64 s. The tail takes two cycles, 1.28 s.
        return clip.Map(pose => pose.Hop(2))
            .Wave(Root, Channel.Y, 2.5f, seconds / 2, phase: 0.75f).Wave(Head, Channel.Y, 2.5f, seconds / 2, phase: 0.55f)
            .Wave(Head, Channel.Rotation, 2, seconds).Wave(Torso, Channel.Rotation, 2, seconds, phase: 0.25f).Wave(Cape, Channel.Rotation, 3, seconds / 2)
            .Wave(EarR, Channel.Rotation, 2.5f, seconds / 2, phase: 0.3f).Wave(EarL, Channel.Rotation, -2.5f, seconds / 2, phase: 0.3f)
            .SwayTail(seconds * 2).Flutter(seconds, 6).Blink();
    }

    /// <summary>A hop on the spot; the cat is moved while it is at the top.</summary>
    private static AnimationClip Jump(string name, Pose from, Pose to, float apex) => Clip(name, from)
        .To(apex - 0.23f, Crouch.Squash(0.1f)).To(0.1f, Leap.Hop(80).Turn(Root, -16)).To(0.13f, Leap.Hop(130).Glad())
        .To(0.14f, Leap.Stride(30, 0).Hop(64).Turn(Root, 12)).To(0.1f, to.Squash(0.14f).Ears(12)).To(0.24f, to)
        .Flutter(0.3f, 10);

    private static IEnumerable<AnimationClip> Carried()
    {
        // Swings from one side to the other in half the time and lets the loop bring it back in
        // the other half, so seconds is the whole period.
        static AnimationClip Dangle(string name, Pose pose, float degrees, float seconds) =>
            Clip(name, pose.Swing(degrees)).To(seconds / 2, pose.Swing(-degrees)).Loop(seconds / 2);
        // The legs kick half a cycle after the arms, and each left limb 0.15 of a cycle apart from
        // its right one, so that no two move together.
        static AnimationClip Kick(AnimationClip clip, float degrees, float seconds) => clip
            .Wave(ArmR, Channel.Rotation, degrees, seconds).Wave(ArmL, Channel.Rotation, degrees, seconds, phase: 0.15f)
            .Wave(LegR, Channel.Rotation, degrees, seconds, phase: 0.5f).Wave(LegL, Channel.Rotation, degrees, seconds, phase: 0.65f);

        // A kick of 0.65 s fits twice into the swing of 1.3 s, so the whole motion repeats
        // exactly.
        yield return Kick(Dangle("pick_up_joyful", Hang.At(ArmR, -42, -80, 62).At(ArmL, 42, -80, -62).Glad().Ears(-2).Wag(30), 7, 1.3f), 18, 0.65f).Stirred();
        yield return Kick(Dangle("pick_up_sassy", Hang.Turn(ArmR, 30).Turn(ArmL, -30).Turn(LegR, 14).Turn(LegL, -14).Narrow(0.7f).Ears(24), 4, 0.5f), 32, 0.3f).Stirred();
        yield return Kick(Dangle("pick_up_calm", Hang.Shut().Turn(Head, 4), 3, 2.8f), 4, 2.8f).SwayTail(2.8f, 4).Flutter();
        yield return Kick(Dangle("pick_up_derp", Hang.Turn(Head, -13).Stare().Glance(0, -1).Feel(Mouth.Tongue).Turn(EarL, 18).Turn(LegL, -42), 12, 1.7f), 14, 1.7f)
            .SwayTail(0.9f, 12).Flutter().OwnFace();

        var falling = Star.Stare().Look(0, 0.8f).Ears(-6).Wag(-12).Scale(Cape, 1.1f, 0.7f);
        yield return Kick(Dangle("fall", falling, 4, 0.5f), 18, 0.26f).Flutter(0.2f, 14);

        // Every landing flattens further, from 0.06 to 0.2, in its first 0.07 s, and blends in
        // fast so that the impact isn't smoothed away. Callers append the recovery and must finish
        // it in Stand, since Idle is already set to follow.
        static AnimationClip Land(string name, Pose impact) => Clip(name, impact.Squash(0.06f)).To(0.07f, impact.Squash(0.2f)).OwnFace().AtEase().Then(Idle) with { BlendSeconds = 0.06f };

        yield return Land("landing_joyful", Sit.Glad().Feel(Mouth.Happy).Ears(14))
            .To(0.24f, Star.Hop(46).Glad().Feel(Mouth.Happy)).To(0.22f, Sit.Squash(0.08f).Glad().Feel(Mouth.Happy)).To(0.2f, Sit.Feel(Mouth.Smile)).To(0.35f, Stand);

        var huffy = Stand.Shut().Feel(Mouth.Upset);
        yield return Land("landing_sassy", Crouch.Narrow().Feel(Mouth.Angry).Ears(22))
            .To(0.25f, huffy).Repeat(2, 0.08f, huffy.Lean(5, 0, 8), huffy.Lean(-5, 0, -8))
            .To(0.2f, huffy.Lean(-6, -8, -10).Look(1, -0.8f).Wag(14)).Hold(0.5f).To(0.3f, Stand);

        yield return Land("landing_clam", Stand.Shut().Feel(Mouth.Calm)).To(0.45f, Stand.Squash(-0.03f).Shut().Feel(Mouth.Calm)).To(0.4f, Stand);

        var flat = Loaf.At(LegR, -120, -26, 86).At(LegL, -118, -46, 108).Wince().Feel(Mouth.Tongue).Ears(22);
        // The sway goes 1, -1, 0.5, so it dies down before the cat stands.
        yield return Land("landing_derp", flat)
            .To(0.2f, flat).Hold(0.35f).To(0.3f, Dazed(Sit, 1)).To(0.28f, Dazed(Sit, -1)).To(0.28f, Dazed(Sit, 0.5f)).To(0.35f, Stand);
    }

    /// <summary>
    /// The sign of way picks the side and its size the strength, with the eyes sent against the
    /// head: 1 leans by 12 and tilts by 14 while glancing at -1, and 0.5 halves all three. The drop
    /// of 4 and the upward glance stay the same.
    /// </summary>
    private static Pose Dazed(Pose stance, float way) => stance.Lean(12 * way, 4, 14 * way).Glance(-way, -1).Stare().Feel(Mouth.Tongue);
}
