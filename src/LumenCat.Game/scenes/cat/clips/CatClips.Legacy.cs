using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    /// <summary>A quick start for the clips that answer the pointer.</summary>
    private const float SnapSeconds = 0.06f;

    /// <summary>
    /// The clips of the older cat controller, on one layer that holds the face too. None leads on: a clip that ends holds its
    /// last pose, and its waves go on. Those after which the cat idles end on all fours, as the idle does.
    /// </summary>
    public static ClipSet LegacySet { get; } = new([.. Legacy().Select(clip => clip.Map(pose => pose.SteadyHands()))]);

    private static IEnumerable<AnimationClip> Legacy()
    {
        yield return Clip("idle", Stand).Hold(1.2f).To(0.8f, Stand.Turn(Head, -4).Look(0.1f)).Hold(1.4f).To(0.8f, Stand).AtEase().Blink();
        yield return Walk(seconds: 0.64f) with { Name = "walk" };
        yield return Walk(seconds: 0.36f) with { Name = "run" };
        yield return LookAround("waiting1", Stand, pause: 0.6f);
        yield return Grooming();
        yield return FaintTackle();
        yield return HurtByMagic();
        yield return BlockTackle();
        yield return Dash();
        yield return FaintMeteor();
        foreach (var clip in Lying())
        {
            yield return clip;
        }
    }

    /// <summary>Sits down to wash its face, and stands again.</summary>
    private static AnimationClip Grooming()
    {
        var licking = Sit.Lean(6, 8, 7).Look(0.3f, 0.5f).Shut().Raise(ArmL, 52, -100, -208).Feel(Mouth.Tongue);
        return Clip("waiting2", Stand)
            .To(0.35f, Sit.Squash(0.04f)).To(0.3f, licking).Repeat(3, 0.16f, licking.Move(ArmL, 0, 9, 6).Move(Head, 0, -4), licking)
            .To(0.3f, Sit.Glad().Feel(Mouth.Smile)).Hold(0.3f).To(0.4f, Stand).AtEase();
    }

    /// <summary>Wiggles, pounces on nothing, lands flat on its chin and gets up dizzy.</summary>
    private static AnimationClip FaintTackle()
    {
        var hunting = Crouch.Look(1, 0.6f).Stare();
        var flat = Loaf.At(LegR, -120, -26, 86).At(LegL, -118, -46, 108).Wince().Feel(Mouth.Tongue).Ears(22);
        return Clip("faint tackle", Stand)
            .To(0.25f, hunting.Squash(0.06f)).Repeat(2, 0.11f, Wiggle(hunting, 1), Wiggle(hunting, -1))
            .To(0.14f, Leap.Hop(70).Turn(Root, -14).Stare()).To(0.16f, Leap.Stride(30, 0).Hop(36).Turn(Root, 10).Stare())
            .To(0.08f, flat.Squash(0.2f)).To(0.12f, flat).Hold(0.5f)
            .To(0.3f, Dazed(Sit, 1)).To(0.28f, Dazed(Sit, -1)).To(0.28f, Dazed(Sit, 0.5f)).To(0.35f, Stand)
            .Flutter(0.3f, 10);
    }

    /// <summary>Knocked back by a spell: it yelps, shudders with teary eyes and shakes it off.</summary>
    private static AnimationClip HurtByMagic()
    {
        var struck = Stand.Lean(-14, -6, -12).Wince().Feel(Mouth.Wail).Ears(26).Wag(-30).Spread(-16);
        var teary = Stand.Shut(Lids.Tearful).Feel(Mouth.Sad).Ears(24).Wag(-40, -10).Spread(-18);
        return Clip("hurt magic bullet", Stand)
            .To(0.08f, struck.Hop(26).Move(Root, -10, 0)).To(0.16f, struck.Squash(0.12f))
            .Repeat(3, 0.07f, teary.Lean(4, 6, 5), teary.Lean(-4, 6, -5)).Hold(0.6f)
            .To(0.3f, Stand.Shut().Squash(-0.04f)).To(0.3f, Stand)
            .SwayTail(0.8f, 4);
    }

    /// <summary>Braces, paws up, against whatever pokes it.</summary>
    private static AnimationClip BlockTackle()
    {
        var guarding = Sit.Wince().Feel(Mouth.Upset).Ears(18).RaiseBoth(56, -118, 150).Lean(0, 6).Squash(0.06f);
        return Clip("block tackle", Stand.Squash(0.08f))
            .To(0.1f, guarding).Repeat(2, 0.1f, guarding.Lean(-3, 4, -4), guarding).Hold(0.3f)
            .To(0.25f, Sit.Narrow().Feel(Mouth.Upset).Ears(12)).To(0.35f, Stand)
            .Stirred() with
        { BlendSeconds = SnapSeconds };
    }

    /// <summary>Held up in the air, it swings gently and runs on nothing.</summary>
    private static AnimationClip Dash()
    {
        const float Stride = 0.3f, Kick = 34;
        var paddling = Hang.At(ArmR, -42, -80, 62).At(ArmL, 42, -80, -62).Stare().Feel(Mouth.Ohh).Ears(-4).Wag(24);
        return Clip("dash", paddling.Swing(5)).To(0.45f, paddling.Swing(-5)).Loop(0.45f)
            .Wave(ArmR, Channel.Rotation, Kick, Stride).Wave(LegL, Channel.Rotation, Kick, Stride)
            .Wave(ArmL, Channel.Rotation, Kick, Stride, phase: 0.5f).Wave(LegR, Channel.Rotation, Kick, Stride, phase: 0.5f)
            .Stirred() with
        { BlendSeconds = SnapSeconds };
    }

    /// <summary>Lands in a heap from high up, sees stars for a moment and gets back on its feet.</summary>
    private static AnimationClip FaintMeteor()
    {
        var heap = Loaf.At(LegR, -120, -26, 86).At(LegL, -118, -46, 108).Wince().Feel(Mouth.Tongue).Ears(22);
        return Clip("faint meteor", heap.Squash(0.08f))
            .To(0.07f, heap.Squash(0.24f)).To(0.2f, heap).Hold(0.5f)
            .To(0.3f, Dazed(Sit, 1)).To(0.28f, Dazed(Sit, -1)).To(0.28f, Dazed(Sit, 1)).To(0.28f, Dazed(Sit, -0.5f)).To(0.4f, Stand)
            .AtEase() with
        { BlendSeconds = SnapSeconds };
    }

    /// <summary>Settles down on its tucked paws, dozes with half-shut eyes, and stretches as it gets up.</summary>
    private static IEnumerable<AnimationClip> Lying()
    {
        var resting = Loaf.Narrow(0.45f).Feel(Mouth.Calm);
        yield return Clip("laystart", Stand)
            .To(0.4f, Crouch.Narrow(0.8f).Ears(8)).To(0.45f, Loaf.Squash(0.05f).Narrow(0.6f)).To(0.35f, resting)
            .SwayTail(3.6f, 3);

        yield return Clip("lay", resting).To(1.7f, resting.Squash(-0.025f).Turn(Head, -1.5f)).Loop(1.9f)
            .Breathe(3.6f, 1.2f).SwayTail(4.8f, 2.5f).Flutter(3.6f, 2).TwitchEars();

        var stretch = Crouch.Move(Head, 6, 8, -6).Move(ArmR, 16, 10, -14).Move(ArmL, 18, 10, -12).Wince().Feel(Mouth.Yawn).Ears(14).Wag(8, 14).Spread(16);
        yield return Clip("layend", resting)
            .To(0.5f, Loaf.Lean(0, -22, -8).Narrow(0.45f)).To(0.5f, stretch).To(0.6f, stretch.Squash(0.04f))
            .To(0.4f, Stand.Squash(-0.04f).Shut()).To(0.3f, Stand)
            .AtEase();
    }
}
