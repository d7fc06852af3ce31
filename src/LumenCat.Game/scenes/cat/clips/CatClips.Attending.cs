/*
 * Builds the clips in which the cat takes notice of something, is woken by a poke or shows a
 * feeling. Both iterators derive poses from the shared stances and chain them as timed keys, so a
 * clip is built only when the sequence is enumerated. A clip that leads on ends in the stance its
 * successor needs: Sit before Standby, Stand before Idle. The last key and the Then target
 * therefore have to change together. Clips that set a mouth with Feel also call OwnFace.
 */
using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    private static IEnumerable<AnimationClip> Attending()
    {
        // Deriving a pose leaves its source as it was, so several clips below settle through this
        // one, and an edit here shows in them all.
        var alert = Sit.Stare().Ears(-7).Wag(14).Spread(10);
        yield return Clip("interest_right", Stand.Squash(0.07f))
            .To(0.13f, Stand.Hop(22).Squash(-0.06f).Look(0).Stare().Ears(-7).Wag(14)).To(0.17f, alert.Squash(0.05f)).To(0.2f, Sit)
            .Then(Standby) with
        { BlendSeconds = 0.06f };

        yield return Clip("standup_interest", Sit.Squash(0.07f))
            .To(0.2f, Upright.Stare().Ears(-7).Wag(12).Squash(-0.03f)).To(0.3f, Upright.Stare().Lean(4, 0, 9)).Hold(0.3f).To(0.25f, alert.Squash(0.06f)).To(0.2f, Sit)
            .AtEase().Then(Standby);

        yield return Clip("not_interest_right", Sit)
            .To(0.3f, Sit.Lean(6, 6, 5).Look(0.9f, 0.3f).Narrow().Ears(10).Squash(0.04f)).Hold(0.15f).To(0.45f, Stand)
            .AtEase().Then(Idle);

        // The waking clips share this start: asleep, then a flinch within 0.1 s. Callers append
        // their keys after the successor is set, so each continuation has to end in Sit to suit
        // Standby. The plain poke_wakeup lasts 0.1 + 0.35 + 0.3 + 0.3 = 1.05 s.
        static AnimationClip Poked(string name) => Clip(name, Loaf.Shut()).To(0.1f, Loaf.Squash(0.08f).Wince()).AtEase().OwnFace().Then(Standby);

        yield return Poked("poke_wakeup").To(0.35f, alert.Feel(Mouth.Ohh)).Hold(0.3f).To(0.3f, Sit);
        yield return Poked("poke_wakeup_joyfull")
            .To(0.26f, Star.Hop(56).Glad().Feel(Mouth.Happy)).To(0.24f, Sit.Squash(0.1f).Glad().Feel(Mouth.Happy)).To(0.25f, alert.Feel(Mouth.Smile)).To(0.3f, Sit);

        var glaring = Loaf.Lean(0, -20, -7).Narrow(0.5f).Ears(24).Feel(Mouth.Angry);
        yield return Poked("poke_wakeup_sassy")
            .To(0.2f, glaring).Repeat(2, 0.14f, glaring.Wag(26), glaring).To(0.4f, Sit.Narrow().Ears(14).Feel(Mouth.Upset)).To(0.4f, Sit);
        yield return Poked("poke_wakeup_calm")
            .To(0.5f, Loaf.Lean(0, -18, -6).Narrow(0.4f).Feel(Mouth.Calm)).To(0.55f, Sit.Lean(0, -8, -5).Shut().Ears(12).Feel(Mouth.Yawn)).Hold(0.35f).To(0.4f, Sit);
        // The two airborne keys swing opposite ways, -18 then 14, while the hop sinks from 84 to
        // 70, so the cat tumbles before its squashed landing.
        yield return Poked("poke_wakeup_derp")
            .To(0.18f, Star.Swing(-18).Hop(84).Stare().Feel(Mouth.Ohh)).To(0.12f, Star.Swing(14).Hop(70).Stare().Feel(Mouth.Ohh))
            .To(0.16f, Sit.Squash(0.18f).Wince().Feel(Mouth.Ohh)).To(0.25f, Dazed(Sit, 1)).To(0.3f, Dazed(Sit, -1)).To(0.3f, Sit);
    }

    private static IEnumerable<AnimationClip> Feelings()
    {
        var glad = Stand.Glad().Wag(10);
        yield return Clip("emotion_happy_right", Stand)
            .Repeat(2, 0.2f, glad.Squash(0.08f), glad.Stride(-24, 20).Hop(40).Squash(-0.04f)).To(0.18f, glad.Squash(0.08f)).To(0.25f, Stand).Stirred().Then(Idle);
        yield return Clip("emotion_love_right", Stand)
            .Repeat(2, 0.4f, glad.Lean(12, 6, 12).Wag(6, 20), glad.Lean(-4, -4, -8)).To(0.35f, Stand).AtEase().Then(Idle);
        yield return Clip("emotion_sad_right", Stand)
            .To(0.5f, Stand.Lean(4, 24, 6).Look(0.3f, 1).Narrow(0.8f).Ears(24).Wag(-48, -10).Spread(-18)).Hold(1.1f).To(0.5f, Stand).Breathe().Then(Idle);

        var curled = Sit.Lean(0, 30).Shut().Ears(18).Spread(-20);
        // Scaling Root shrinks the whole cat, and only the first key does it, so the cat grows
        // from 0.3 to full size during the 0.3 s leap.
        yield return Clip("cat_create", curled.Scale(Root, 0.3f))
            .To(0.3f, Star.Hop(60).Glad().Squash(-0.08f)).To(0.25f, Sit.Squash(0.12f).Glad()).To(0.25f, Sit.Stare().Lean(4, 0, 8)).Hold(0.4f).To(0.3f, Sit)
            .Stirred().Then(Standby);

        var nuzzling = Sit.Lean(22, 4, 13).Look(1).Glad().Wag(8, 18);
        yield return Clip("cat_breeding_male", Sit.Look(0.6f)).To(0.5f, nuzzling).Repeat(2, 0.3f, nuzzling.Lean(4, -8, -6), nuzzling).Loop(0.6f).AtEase();

        var sobbing = Sit.Shut(Lids.Tearful).Feel(Mouth.Wail).Ears(24).Wag(-20).Spread(-14).RaiseBoth(66, -104, 172);
        // Joints turn clockwise on both sides, so the arms' waves need opposite signs, 7 and -7,
        // to keep the raised paws mirrored.
        yield return Clip("cat_cry", sobbing.Lean(0, -4, -4).Look(0, -0.5f))
            .Repeat(2, 0.14f, sobbing.Squash(0.04f).Lean(0, 5), sobbing.Lean(0, -4, 4).Look(0, -0.5f))
            .To(0.45f, sobbing.Lean(0, 12).Squash(0.05f).Feel(Mouth.Sad)).Loop(0.35f)
            .Wave(ArmR, Channel.Rotation, 7, 0.34f).Wave(ArmL, Channel.Rotation, -7, 0.34f).SwayTail(3, 3).OwnFace();
    }
}
