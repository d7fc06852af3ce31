/*
 * Answers a tap with a clip and a sound that suit the cat's habit. PlayCatReaction_Animation draws
 * one of three welcomes, PlayCatReaction_Annoyed_Animation takes the single rebuff, and both end
 * in React. React turns the face layer off, sets the paws, plays clip and sound, and has OpenHand
 * called after 1.3 seconds to bring back what the clip hid.
 */
namespace LumenCat.Game;

public sealed partial class CatGamePlayAnimation
{
    /// <summary>
    /// Must not exceed the length of any list in Welcomes, since the draw, 0 to 2, is used as an
    /// index into it.
    /// </summary>
    private const int ReactionVariants = 3;
    private const float ReactionSeconds = 1.3f;

    /// <summary>
    /// The lists go by position: Joyful, Sassy, Calm, Derp. An entry without HandItems leaves the
    /// paws as they are.
    /// </summary>
    private static readonly ByHabit<Reaction[]> Welcomes = new(
        [
            new("reaction_joyful_1", sound => sound.playEffect_reaction_joyful_1()),
            new("reaction_joyful_2", sound => sound.playEffect_reaction_joyful_2()),
            new("reaction_joyful_3", sound => sound.playEffect_reaction_joyful_3()),
        ],
        [
            new("reaction_sassy_1", sound => sound.playEffect_reaction_sassy_1()),
            new("reaction_sassy_2", sound => sound.playEffect_reaction_sassy_2()),
            new("reaction_sassy_3", sound => sound.playEffect_reaction_sassy_3()),
        ],
        [
            new("reaction_calm_1", sound => sound.playEffect_reaction_calm_1(), HandItems.LeftHidden),
            new("reaction_calm_2", sound => sound.playEffect_reaction_calm_2(), HandItems.RightHidden),
            new("reaction_calm_3", sound => sound.playEffect_reaction_calm_3(), HandItems.LeftHidden),
        ],
        [
            new("reaction_derp_1", sound => sound.playEffect_reaction_derp_1()),
            new("reaction_derp_2", sound => sound.playEffect_reaction_derp_2()),
            new("reaction_derp_3", sound => sound.playEffect_reaction_derp_3(), HandItems.Hidden),
        ]);

    private static readonly ByHabit<Reaction> Rebuffs = new(
        new("reaction_joyful_annoyed", sound => sound.playEffect_reaction_joyful_annoyed()),
        new("reaction_sassy_annoyed", sound => sound.playEffect_reaction_sassy_annoyed(), HandItems.Hidden),
        new("reaction_calm_annoyed", sound => sound.playEffect_reaction_calm_annoyed(), HandItems.RightHidden),
        new("reaction_derp_annoyed", sound => sound.playEffect_reaction_derp_annoyed(), HandItems.LeftHidden));

    public void PlayCatReaction_Animation()
    {
        // Taps count towards the lesson only while the tutorial is counting pets.
        if (App.Scene.Singleton<TutorialControl>() is { IsCountingPets: true } lesson)
        {
            lesson.countClickPlay++;
        }

        Log.Info(nameof(PlayCatReaction_Animation));
        var habit = catMechanic.habit;
        var draw = App.Random.Next(ReactionVariants);
        Log.Info($"catMechanic.habit  :{habit}   {draw}");
        if (habit is "Joyful" or "Calm")
        {
            Log.Info(habit);
        }

        // An unknown habit has no list, so the index is skipped and React gets null.
        React(Welcomes.Of(habit)?[draw]);
    }

    public void PlayCatReaction_Annoyed_Animation() => React(Rebuffs.Of(catMechanic.habit));

    private void React(Reaction? reaction)
    {
        WeighLayers(face: 0);
        // Rescheduled, not added: a second tap after 1 second should keep the paws as its own clip
        // wants them for a full 1.3 seconds.
        Reschedule(nameof(OpenHand), ReactionSeconds);
        // With no reaction the weights and the scheduled call above still apply, but no clip or
        // sound is played.
        if (reaction is not null)
        {
            SetHandItems(reaction.Items);
            catAnimation.Play(reaction.State);
            reaction.Voice(SoundManager.instance);
        }
    }

    /// <summary>A cat's answer to a tap.</summary>
    private sealed record Reaction(string State, Action<SoundManager> Voice, HandItems Items = HandItems.Kept);
}
