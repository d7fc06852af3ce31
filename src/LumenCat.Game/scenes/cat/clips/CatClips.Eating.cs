/*
 * Builds the clips of a cat being fed, an eating and a licking one for each degree of liking. Each
 * starts from a pose derived from Sit and closes with Loop, with no successor, so it repeats until
 * something else is played. Those that set a mouth with Feel also call OwnFace; the rest show
 * their mood through eyes, ears and paws.
 */
using static LumenCat.Game.Bone;
using static LumenCat.Game.CatStances;

namespace LumenCat.Game;

public static partial class CatClips
{
    private static IEnumerable<AnimationClip> Meals()
    {
        var bowed = Sit.Lean(0, 72).Look(0, 1).At(ArmR, -58, -70, 22).At(ArmL, 58, -70, -22).Scale(Torso, 1.06f, 1).Glad();
        // Two bites make a cycle of 0.17 + 0.19 + 0.17 + 0.19 = 0.72 s, the last part being the
        // loop's way back to the first key. As y points down, 14 lowers the head; the tilts of 2
        // and -2 tell the bites apart.
        yield return Clip("eating", bowed.Feel(Mouth.Happy))
            .To(0.17f, bowed.Move(Head, 0, 14, 2).Feel(Mouth.Calm).Ears(5)).To(0.19f, bowed.Feel(Mouth.Happy))
            .To(0.17f, bowed.Move(Head, 0, 14, -2).Feel(Mouth.Calm).Ears(5)).Loop(0.19f)
            .SwayTail(1.1f).Flutter().OwnFace() with
        { BlendSeconds = 0.3f };

        var tasting = Sit.Lean(22, 8, -7).Look(1, 0.3f).Raise(ArmL, 40, -76, -128).Glad();
        yield return Clip("lick", tasting.Feel(Mouth.Smile)).To(0.16f, tasting.Lean(8, 8, 3).Feel(Mouth.Tongue)).To(0.16f, tasting.Lean(6, -5, -3).Feel(Mouth.Tongue)).Loop(0.12f)
            .SwayTail(1.1f).Flutter().OwnFace();

        var blissful = Sit.RaiseBoth(58, -100, 166).Glad().Wag(10);
        yield return Clip("eating_favourite", Sit.Squash(0.08f).Stare())
            .To(0.2f, Star.Hop(44).Glad()).To(0.2f, blissful.Squash(0.08f))
            .Repeat(2, 0.3f, blissful.Lean(10, 0, 9), blissful.Lean(-10, 0, -9)).Loop(0.3f).Stirred();
        yield return Clip("lick_favourite", blissful.Lean(-10, 0, -9))
            .To(0.2f, blissful.Hop(16).Squash(-0.04f)).To(0.2f, blissful.Lean(10, 0, 9)).To(0.2f, blissful.Hop(16).Squash(-0.04f)).Loop(0.2f).Stirred();

        var patting = Sit.Glad().At(ArmL, 50, -104, 38).Z(ArmL, 5);
        // Sit is both the first and the last key, so the loop's 0.6 s passes as a rest between
        // rounds of three pats.
        yield return Clip("eating_ok", Sit).To(0.3f, patting).Repeat(3, 0.2f, patting.Lean(0, 7, 3).Turn(ArmL, 16), patting).To(0.3f, Sit).Loop(0.6f).AtEase();
        yield return Clip("lick_ok", Sit.Feel(Mouth.Smile))
            .Repeat(2, 0.25f, Sit.Glad().Lean(4, 3, 5).Feel(Mouth.Tongue), Sit.Glad().Lean(-4, 0, -3).Feel(Mouth.Smile)).Loop(0.9f).AtEase().OwnFace();

        // Both clips of dislike turn away through this pose, with the left paw added in
        // eating_hate and in fending, so a change here alters both.
        var refusing = Sit.Lean(-14, -6, -11).Look(-1, -0.6f).Shut().Ears(18).Wag(-12);
        yield return Clip("eating_hate", Sit.Lean(0, 30).Look(0, 1).Narrow())
            .To(0.2f, Sit.Squash(-0.06f).Wince().Ears(22)).To(0.16f, refusing.At(ArmL, 34, -72, -48)).Hold(0.2f)
            .To(0.25f, refusing).Hold(1).To(0.3f, Sit.Narrow().Ears(12).Look(0, 0.6f)).Loop(0.5f).SwayTail(0.7f, 8).Flutter();

        var disgusted = Sit.Wince().Ears(22).Feel(Mouth.Tongue);
        var fending = refusing.Raise(ArmL, 46, -104, -128).Feel(Mouth.Upset);
        yield return Clip("lick_hate", disgusted)
            .Repeat(3, 0.1f, disgusted.Lean(6, 0, 5).Look(0.8f), disgusted.Lean(-6, 0, -5).Look(-0.8f)).To(0.25f, fending).Hold(1.3f).Loop(0.4f)
            .SwayTail(0.7f, 8).Flutter().OwnFace();
    }
}
