/*
 * Turns requests for a pose into calls on the animator, the face layer, the items in the paws and
 * the effects. Most poses go through Strike: it plays the body state, shows the face and then sets
 * the paws. Three inputs steer the result: isLeft of catGamePlayMove chooses the side, the habit
 * of catMechanic chooses among four variants, and HandItems tells what happens to the paws. Poses
 * that hide items only briefly schedule OpenHand by name to bring them back.
 */
namespace LumenCat.Game;

/// <summary>Plays a cat's poses, each with its face, props and effect. It needs no start, so a hidden model can be posed.</summary>
public sealed partial class CatGamePlayAnimation : Component
{
    private const int BodyLayer = 0, FaceLayer = 1;
    private const float WalkFadeShare = 0.2f, BusyPawsSeconds = 0.2f, InterestSeconds = 0.25f;

    /// <summary>
    /// The order is Joyful, Sassy, Calm, Derp, here and in the two tables below. The texts are
    /// animator states and must match them letter for letter.
    /// </summary>
    private static readonly ByHabit<string> PickUps = new("pick_up_joyful", "pick_up_sassy", "pick_up_calm", "pick_up_derp");
    private static readonly ByHabit<string> Landings = new("landing_joyful", "landing_sassy", "landing_clam", "landing_derp");
    private static readonly ByHabit<string> Wakings = new("poke_wakeup_joyfull", "poke_wakeup_sassy", "poke_wakeup_calm", "poke_wakeup_derp");

    public Animator catAnimation = null!;
    public CatGamePlayMove catGamePlayMove = null!;
    public AnimationParticleControl effectControl = null!;
    public CatMechanic catMechanic = null!;

    /// <summary>Kept, since a chase asks for its pose in every frame.</summary>
    private readonly Dictionary<string, (string Left, string Right)> sidedStates = [];

    /// <summary>What a pose does to the costume items held in the paws.</summary>
    private enum HandItems
    {
        Kept,
        Shown,
        Hidden,
        LeftHidden,
        RightHidden,
    }

    public void OpenHand() => catMechanic.OnItemHand();

    public void CatStartEffect(string effectname) => effectControl.StartEffect(effectname);

    public void CatShowPet() => effectControl.StartPetHeart();

    public void Walk_Animation()
    {
        Strike(Facing("walk_to"), face: 1, HandItems.Shown);
        // A walking cat leaves its meal, so bowl and treat are closed at once and not only when
        // their time is up.
        CloseBowl();
        CloseTreat();
    }

    public void Walk_AnimationCross()
    {
        // Blends into the walk instead of cutting to it, and leaves the paws, bowl and treat
        // alone.
        catAnimation.CrossFade(Facing("walk_to"), WalkFadeShare);
        ShowFace(1);
    }

    public void FaceWash_Animaion()
    {
        Strike(Facing("face_wash"), face: 2, HandItems.Hidden);
        // The paws are empty for 0.2 seconds only; rescheduling makes a repeated wash start that
        // time anew.
        Reschedule(nameof(OpenHand), BusyPawsSeconds);
    }

    public void PlayCat_Ball_Play_Animation()
    {
        // The right-hand state does not end in "_right", so Facing could not build its name.
        Strike(catGamePlayMove.isLeft ? "playball_left" : "playball_rght", face: 20, HandItems.Hidden);
        Reschedule(nameof(OpenHand), BusyPawsSeconds);
    }

    public void PlayCatSitDown_Animaion()
    {
        Log.Info(nameof(PlayCatSitDown_Animaion));
        Strike(Facing("sit_down"), face: 1);
    }

    public void PlayCatSit_Yawn_Animaion()
    {
        Strike(Facing("sit_yawn"), face: 5);
        CatStartEffect("Yawn");
    }

    public void PlayCatinterest_Animation()
    {
        Log.Info(nameof(PlayCatinterest_Animation));
        Strike(Facing("interest"), face: 9);
        // The interest lasts a quarter of a second; the standby pose then also shows the items in
        // the paws.
        Reschedule(nameof(PlayCatStandby_Animation), InterestSeconds);
    }

    public void PlayCatPoke_Wakeup_Animation()
    {
        Log.Info(nameof(PlayCatPoke_Wakeup_Animation) + catMechanic.habit);
        WeighLayers(face: 1);
        // The common state is played first, so a cat whose habit has no state of its own still
        // wakes up.
        catAnimation.Play("poke_wakeup");
        PlayForHabit(Wakings);
        OpenHand();
    }

    public void PlayCatPickup_Animation()
    {
        PlayForHabit(PickUps);
        ShowFace(17);
    }

    public void Cat_Landing_Animation()
    {
        WeighLayers(face: 1);
        // No face set is chosen, so the face layer goes on with the state it had, at full weight.
        PlayForHabit(Landings);
    }

    public void PlayCat_Play_High_Animation()
    {
        Log.Info(nameof(PlayCat_Play_High_Animation));
        Strike("play_high", face: 19);
    }

    /// <summary>
    /// While isLeft is true, "idle" gives "idle_left". Both names are built on the first request
    /// for a state and then reused.
    /// </summary>
    private string Facing(string state)
    {
        if (!sidedStates.TryGetValue(state, out var sides))
        {
            sidedStates[state] = sides = (state + "_left", state + "_right");
        }

        return catGamePlayMove.isLeft ? sides.Left : sides.Right;
    }

    private void Strike(string state, int face, HandItems items = HandItems.Kept)
    {
        catAnimation.Play(state);
        ShowFace(face);
        SetHandItems(items);
    }

    /// <summary>
    /// For poses that must begin from an evaluated animator; the items in the paws stay as they
    /// are.
    /// </summary>
    private void SettleAndStrike(string state, int face)
    {
        catAnimation.Advance(0);
        Strike(state, face);
    }

    private void PlayForHabit(ByHabit<string> states)
    {
        if (states.Of(catMechanic.habit) is { } state)
        {
            catAnimation.Play(state);
        }
    }

    /// <summary>
    /// Kept has no case, so it changes nothing.
    /// </summary>
    private void SetHandItems(HandItems items)
    {
        switch (items)
        {
            case HandItems.Shown: catMechanic.OnItemHand(); break;
            case HandItems.Hidden: catMechanic.OffItemHand(); break;
            case HandItems.LeftHidden: catMechanic.OffItemHand_L(); break;
            case HandItems.RightHidden: catMechanic.OffItemHand_R(); break;
        }
    }

    /// <summary>One choice for each habit, and none for any other text.</summary>
    private sealed record ByHabit<T>(T Joyful, T Sassy, T Calm, T Derp)
        where T : class
    {
        /// <summary>
        /// The match is exact and minds upper and lower case. As the texts come from nameof,
        /// renaming a property would change which habit it answers to.
        /// </summary>
        public T? Of(string habit) => habit switch
        {
            nameof(Joyful) => Joyful,
            nameof(Sassy) => Sassy,
            nameof(Calm) => Calm,
            nameof(Derp) => Derp,
            _ => null,
        };
    }
}
