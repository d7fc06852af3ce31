/*
 * Equips the main scene with one SoundManager, whose music, pickup and effect sources sit on child
 * objects of their own. MainScene calls Build once per stage and keeps the result for the other
 * builders.
 */
namespace LumenCat.Game;

/// <summary>Builds the main scene's sound player: its three sources and its clips.</summary>
public static class Sounds
{
    public static SoundManager Build(SceneObject logic)
    {
        var player = logic.Child(nameof(SoundManager));
        // The initializer runs before Add is called, so the manager already holds its sources and
        // clips when it is attached. The entries of effectClip are told apart only by position,
        // from Effect_Button at 0 to Effect_Camera at 5, so a new clip belongs at the end.
        return player.Add(new SoundManager
        {
            songBG = player.Child("Music").Add<AudioSource>(),
            songPickup = player.Child("Pickup").Add<AudioSource>(),
            effectSource = player.Child("Effects").Add<AudioSource>(),
            mainSong = Clip("Song_Home"),
            gachaponSong = Clip("Song_Gacha"),
            adventureSong = Clip("Song_Walk"),
            effectClip =
            [
                Clip("Effect_Button"), Clip("Effect_Gacha"), Clip("Effect_Chime"),
                Clip("Effect_Money"), Clip("Effect_OpenBall"), Clip("Effect_Camera"),
            ],
            reaction_joyful_1 = Clip("Voice_Joyful_1"),
            reaction_joyful_2 = Clip("Voice_Joyful_2"),
            reaction_joyful_3 = Clip("Voice_Joyful_3"),
            reaction_joyful_annoyed = Clip("Voice_Joyful_Annoyed"),
            reaction_sassy_1 = Clip("Voice_Sassy_1"),
            reaction_sassy_2 = Clip("Voice_Sassy_2"),
            reaction_sassy_3 = Clip("Voice_Sassy_3"),
            reaction_sassy_annoyed = Clip("Voice_Sassy_Annoyed"),
            reaction_calm_1 = Clip("Voice_Calm_1"),
            reaction_calm_2 = Clip("Voice_Calm_2"),
            reaction_calm_3 = Clip("Voice_Calm_3"),
            reaction_calm_annoyed = Clip("Voice_Calm_Annoyed"),
            reaction_derp_1 = Clip("Voice_Derp_1"),
            reaction_derp_2 = Clip("Voice_Derp_2"),
            reaction_derp_3 = Clip("Voice_Derp_3"),
            reaction_derp_annoyed = Clip("Voice_Derp_Annoyed"),
            pickup = Clip("Effect_Pickup"),
        });
    }

    /// <summary>
    /// May give null, which is stored as it is, so a field can be left without a clip.
    /// </summary>
    private static AudioClip? Clip(string name) => App.Resources.Audio($"Sound/{name}");
}
