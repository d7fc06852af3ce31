/*
 * Lists the poses that need no more than an animator state, a face set and a rule for the items in
 * the paws. Strike plays all three; SettleAndStrike first advances the animator by zero time.
 * Facing adds the side the cat looks to, so a state given without it is the same for both sides. A
 * pose that names no HandItems leaves the paws as the pose before left them.
 */
namespace LumenCat.Game;

public sealed partial class CatGamePlayAnimation
{
    /// <summary>
    /// Shown brings back items that an earlier pose, such as eating or washing, has hidden.
    /// </summary>
    public void Idle_Animation() => Strike(Facing("idle"), face: 1, HandItems.Shown);

    public void LookAway_Animaion() => Strike(Facing("lookaway"), face: 1, HandItems.Shown);

    public void Emotion_Happy() => Strike(Facing("emotion_happy"), face: 3, HandItems.Shown);

    public void Emotion_Love() => Strike(Facing("emotion_love"), face: 3, HandItems.Shown);

    public void Emotion_Sad() => Strike(Facing("emotion_sad"), face: 4);

    public void PlayCatSitIdle_Animaion() => Strike(Facing("sit_idle"), face: 1);

    public void PlayCatSit_FaceWash_Animaion() => Strike(Facing("sit_idle"), face: 2);

    public void PlayCatSit_lookAway_Animaion() => Strike(Facing("sit_lookaway"), face: 1);

    public void PlayCatStandUp_Animaion() => Strike(Facing("standup"), face: 1, HandItems.Shown);

    public void Sleep_Animation() => Strike(Facing("sleep"), face: 6);

    public void PlayCatSleepIdle_Animaion() => Strike(Facing("sleep_idle"), face: 6);

    /// <summary>
    /// The side is fixed here and in the next method, whatever isLeft says.
    /// </summary>
    public void PlayCatIdle_Animaion_left() => Strike("idle_left", face: 6);

    public void PlayCatIdle_Animaion_right() => Strike("idle_right", face: 6);

    public void PlayCatWakeUp_Animation() => Strike(Facing("wakeup"), face: 6);

    public void PlayCatScratch_Animation() => Strike(Facing("scratch"), face: 7);

    public void PlayCatbox_Enter_Animation() => Strike(Facing("box_enter"), face: 8);

    public void PlayCatbox_Exit_Animation() => Strike(Facing("box_exit"), face: 8);

    /// <summary>
    /// Also the end of PlayCatinterest_Animation, which schedules it by name.
    /// </summary>
    public void PlayCatStandby_Animation() => Strike("standby", face: 1, HandItems.Shown);

    public void PlayCatNot_interest_Animation() => Strike(Facing("not_interest"), face: 12, HandItems.Shown);

    public void PlayCatstandup_interest_Animation() => Strike("standup_interest", face: 13, HandItems.Shown);

    /// <summary>
    /// The pose alone; PlayCatEating_Animation adds the bowl and the call that gives the items
    /// back. Nothing here schedules that, so after any of these meal poses the paws stay empty
    /// until a pose with Shown or OpenHand runs.
    /// </summary>
    public void PlayCatEating_Animation_NoBow() => Strike("eating", face: 1, HandItems.Hidden);

    public void PlayCatEating_Facourite_Animation() => Strike("eating_favourite", face: 14, HandItems.Hidden);

    public void PlayCatEating_Ok_Animation() => Strike("eating_ok", face: 15, HandItems.Hidden);

    public void PlayCatEating_Hate_Animation_NoBow() => Strike("eating_hate", face: 16, HandItems.Hidden);

    /// <summary>
    /// Unlike PlayCatTreat_Animation, the three rated licks keep the face layer on, so sets 14 to
    /// 16 are what shows the cat's opinion.
    /// </summary>
    public void PlayCatTreat_Facourite_Animation() => Strike("lick_favourite", face: 14, HandItems.Hidden);

    public void PlayCatTreat_Ok_Animation() => Strike("lick_ok", face: 15, HandItems.Hidden);

    public void PlayCatTreat_Hate_Animation() => Strike("lick_hate", face: 16, HandItems.Hidden);

    public void PlayCatFall_Animation() => SettleAndStrike("fall", face: 18);

    public void PlayCatPlay_Low_Animation() => SettleAndStrike("play_low", face: 1);

    public void PlayCatPlay_High_Animation() => SettleAndStrike("play_high", face: 1);

    public void PlayCatSit_Play_Low_Animation() => SettleAndStrike("sit_play_low", face: 1);

    public void PlayCatSit_Play_High_Animation() => SettleAndStrike("sit_play_high", face: 1);

    /// <summary>
    /// A chase asks for this in each frame in which the laser is out of reach, so it should stay
    /// cheap.
    /// </summary>
    public void PlayCat_Laser_Chase_Animation() => SettleAndStrike(Facing("laser_chase"), face: 2);

    public void PlayCat_Laser_Play_Animation() => Strike(Facing("laser_play"), face: 19);

    /// <summary>
    /// The same state as PlayCatPlay_Low_Animation, but with face set 19 and without advancing the
    /// animator first; the pounce on a toy uses this one.
    /// </summary>
    public void PlayCat_Play_Low_Animation() => Strike("play_low", face: 19);

    public void PlayCat_Create_Animation() => Strike("cat_create", face: 21);

    public void PlayCat_Breeding_Male_Animation() => Strike("cat_breeding_male", face: 22);

    public void PlayCat_Breeding_Female_Animation() => Strike("cat_breeding_male", face: 23);

    public void PlayCat_Cry_Animation() => Strike("cat_cry", face: 24);
}
