/*
 * Builds the reaction clips of four temperaments, each with three numbered clips and an annoyed
 * one. Reaction opens a clip on Sit and prefixes its name, and the temperament methods add the
 * steps and the small motions. Reactions then gives them all one ending, back to Sit and on to
 * standby. No name ends in _right, so Body makes no mirrored twins of them.
 */
using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    /// <summary>
    /// The shared ending is added after a temperament's own steps because To appends to the clip.
    /// Standby opens on Sit as well, so the handover causes no jump, and OwnFace lets the mouths
    /// set by Feel show whichever face is playing.
    /// </summary>
    private static IEnumerable<AnimationClip> Reactions() =>
        new[] { Joyful(), Sassy(), Calm(), Derp() }.SelectMany(clips => clips).Select(clip => clip.To(0.25f, Sit).OwnFace().Then(Standby));

    private static AnimationClip Reaction(string name) => Clip("reaction_" + name, Sit) with { BlendSeconds = 0.1f };

    /// <summary>Jumps, waves and dances; when pestered, it pouts.</summary>
    private static IEnumerable<AnimationClip> Joyful()
    {
        var glad = Sit.Glad().Feel(Mouth.Happy);
        // Star does not derive from glad, so the glad eyes and the happy mouth are set on it
        // again; without that the face would change in mid-jump.
        yield return Reaction("joyful_1")
            .Repeat(2, 0.21f, glad.Squash(0.13f).Ears(10), Star.Hop(70).Squash(-0.05f).Glad().Feel(Mouth.Happy)).To(0.19f, glad.Squash(0.12f)).Stirred();

        var waving = Sit.Lean(-8, 0, -9).Feel(Mouth.Happy).Raise(ArmL, 66, -116, -150);
        // The paw swings between -150 and -114 degrees, as Turn adds 36 to the angle that Raise
        // set.
        yield return Reaction("joyful_2").To(0.2f, waving).Repeat(3, 0.14f, waving.Turn(ArmL, 36).Glad(), waving.Glad()).Stirred();

        var dancing = Upright.Glad().Feel(Mouth.Happy);
        // Each step starts again from dancing, so the paw raised in one is down in the other.
        yield return Reaction("joyful_3").To(0.1f, glad.Squash(0.08f))
            .Repeat(2, 0.24f,
                dancing.Lean(12, 0, 9).Raise(ArmR, -58, -160, 136).Turn(LegR, 30).Hop(8),
                dancing.Lean(-12, 0, -9).Raise(ArmL, 58, -160, -136).Turn(LegL, -30).Hop(8))
            .Stirred();

        var pouting = Sit.Wince().Feel(Mouth.Upset).Ears(16);
        // The last pose starts from Sit and not from pouting, because Wince would keep the eyes
        // shut.
        yield return Reaction("joyful_annoyed")
            .Repeat(3, 0.12f, pouting.Lean(8, 2, 5).Look(1), pouting.Lean(-8, 2, -5).Look(-1)).To(0.3f, Sit.Lean(0, 10).Ears(20).Feel(Mouth.Sad).Wag(-18)).Flutter();
    }

    /// <summary>Turns up its nose, preens and blows a kiss; when pestered, it hisses and swipes.</summary>
    private static IEnumerable<AnimationClip> Sassy()
    {
        var haughty = Sit.Lean(-10, -9, -12).Look(-1, -0.9f).Squash(-0.04f).Wag(-6, 10);
        // Glance replaces only the Gaze that Look set, so the eyes slide to x 5 while the face
        // stays turned to x -15, which gives a sidelong look.
        yield return Reaction("sassy_1")
            .To(0.14f, Sit.Lean(5, 4, 4).Narrow()).To(0.16f, haughty.Shut().Feel(Mouth.Calm)).Hold(0.35f)
            .To(0.12f, haughty.Narrow().Glance(1, 0.5f).Feel(Mouth.Smile)).Hold(0.3f).AtEase();

        var preening = Sit.Lean(6, 2, 9).Look(0.6f, 0.4f).Narrow(0.55f).Raise(ArmL, 64, -88, -186).Feel(Mouth.Calm);
        // Lean adds to the lean already in preening and sets no foreleg, so the head dips towards
        // the raised paw.
        yield return Reaction("sassy_2").To(0.25f, preening).Repeat(2, 0.2f, preening.Shut().Feel(Mouth.Tongue).Lean(2, 6, 2), preening).AtEase();

        yield return Reaction("sassy_3")
            .To(0.25f, Sit.Lean(-4, 4, -6).Shut().Feel(Mouth.Kiss).Raise(ArmL, 46, -106, -212)).Hold(0.2f)
            .To(0.18f, Sit.Lean(10, -6, 9).Narrow(0.7f).Feel(Mouth.Kiss).Raise(ArmL, 62, -108, -104).Wag(12, 20)).Hold(0.4f).AtEase();

        var hissing = Sit.Narrow(0.65f).Feel(Mouth.Angry).Ears(28).Wag(16, -14).Scale(Tail, 1.12f).Spread(18);
        yield return Reaction("sassy_annoyed")
            .Repeat(2, 0.17f, hissing.Lean(-10, -6, -7).Raise(ArmL, 68, -122, -150).Squash(-0.05f), hissing.Lean(10, 14, 7).Raise(ArmL, 44, -92, 24).Squash(0.05f))
            .To(0.15f, hissing).Hold(0.2f).Stirred();
    }

    /// <summary>Blinks slowly, leans into the hand and beckons; when pestered, it sighs and holds up a paw.</summary>
    private static IEnumerable<AnimationClip> Calm()
    {
        var serene = Sit.Shut().Feel(Mouth.Calm);
        yield return Reaction("calm_1")
            .To(0.25f, Sit.Narrow().Feel(Mouth.Calm)).To(0.3f, serene.Lean(0, 20).Look(0, 0.9f).Squash(0.04f).Ears(7)).Hold(0.2f).To(0.3f, Sit.Narrow(0.8f).Feel(Mouth.Smile)).AtEase();

        var purring = Sit.Glad().Feel(Mouth.Smile).Wag(-8, 14);
        yield return Reaction("calm_2").To(0.45f, purring.Lean(16, 2, 15).Turn(EarL, 14)).To(0.6f, purring.Lean(-12, 2, -11).Turn(EarR, -14)).AtEase();

        var beckoning = purring.Lean(3, 0, 4).Raise(ArmR, -72, -116, 162);
        // The paw beckons by dropping from y -116 to -102 while it turns from 162 to 148 degrees,
        // and then going back.
        yield return Reaction("calm_3").To(0.3f, beckoning).Repeat(2, 0.19f, beckoning.Move(ArmR, 0, 14, -14), beckoning).AtEase();

        // Glance has to follow Look, which sets the same Gaze and would undo it.
        yield return Reaction("calm_annoyed")
            .To(0.3f, serene.Squash(-0.05f).Lean(0, -4))
            .To(0.35f, Sit.Narrow(0.4f).Feel(Mouth.Upset).Lean(-8, 12, -5).Look(-0.7f).Glance(1).Squash(0.05f).Ears(16).Raise(ArmL, 58, -92, -158)).Hold(0.4f).SwayTail(1);
    }

    /// <summary>Lolls, topples and leaps about; when pestered, it flails.</summary>
    private static IEnumerable<AnimationClip> Derp()
    {
        yield return Reaction("derp_1").To(0.22f, Dazed(Sit, 1.5f).Turn(EarL, 22)).Hold(0.25f).To(0.25f, Dazed(Sit, -1.5f).Turn(EarR, -22)).Hold(0.3f).Stirred();

        var teetering = Sit.Stare().Feel(Mouth.Ohh).RaiseBoth(52, -100, 96);
        yield return Reaction("derp_2")
            .To(0.18f, teetering.Move(Root, 0, -10, -10)).To(0.28f, teetering.Move(Root, 10, -44, 38).Turn(LegR, 30)).To(0.14f, teetering.Move(Root, 10, -38, 32).Turn(ArmR, 40))
            .To(0.24f, Sit.Squash(0.14f).Wince().Feel(Mouth.Tongue)).To(0.2f, Dazed(Sit, -0.7f)).Stirred();

        var silly = Star.Wince().Feel(Mouth.Tongue);
        // Swing takes its radius from the height of Root, so Hop comes after it; hopping 56 first
        // would shorten the radius by 56.
        yield return Reaction("derp_3")
            .To(0.15f, Sit.Squash(0.14f).Feel(Mouth.Happy)).To(0.2f, silly.Swing(-26).Hop(56)).To(0.22f, silly.Swing(26).Hop(64))
            .To(0.2f, Sit.Squash(0.16f).Wince().Feel(Mouth.Tongue)).To(0.26f, Dazed(Sit, 1)).Stirred();

        var flailing = Sit.Wince().Feel(Mouth.Wail).Ears(20);
        // The two poses mirror each other: the forelegs swap places with x and angle negated, so
        // the paws flail in turn.
        yield return Reaction("derp_annoyed")
            .Repeat(4, 0.13f,
                flailing.Raise(ArmR, -58, -108, 140).Raise(ArmL, 50, -92, -50).Lean(5, 0, 6).Turn(LegL, -18),
                flailing.Raise(ArmR, -50, -92, 50).Raise(ArmL, 58, -108, -140).Lean(-5, 0, -6).Turn(LegR, 18))
            .Stirred();
    }
}
