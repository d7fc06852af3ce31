/*
 * Sounds the short effects through two sources. Button, money, camera and reaction sounds go to
 * effectSource as one-shots, while the pickup sound is set as the clip of songPickup, so that
 * playEffect_pickup_Stop can end it without touching the others. Both sources share one volume,
 * which changeEffectVolume sets and stores, and which OnStart restores through the same method.
 */
namespace LumenCat.Game;

/// <summary>The interface effects and the cats' voices.</summary>
public sealed partial class SoundManager
{
    public AudioSource effectSource = null!;
    /// <summary>
    /// The play methods pick from this list by fixed position, 0 to 5, so it needs at least six
    /// entries in their order; a shorter list makes the indexer throw. Inserting a clip at the
    /// front would make playEffect_Money, which takes position 3, play what stood at 2.
    /// </summary>
    public List<AudioClip?> effectClip = [];
    public Slider? effectVolume;
    /// <summary>
    /// The caller chooses the variant by choosing the method; nothing here picks one at random or
    /// by mood.
    /// </summary>
    public AudioClip? reaction_joyful_1, reaction_joyful_2, reaction_joyful_3, reaction_joyful_annoyed;
    public AudioClip? reaction_sassy_1, reaction_sassy_2, reaction_sassy_3, reaction_sassy_annoyed;
    public AudioClip? reaction_calm_1, reaction_calm_2, reaction_calm_3, reaction_calm_annoyed;
    public AudioClip? reaction_derp_1, reaction_derp_2, reaction_derp_3, reaction_derp_annoyed;
    public AudioClip? pickup;

    public void changeEffectVolume(float value)
    {
        // The pickup source follows the effects' volume, not the music's, although it is declared
        // beside songBG.
        songPickup.Volume = effectSource.Volume = value;
        App.Settings.Set(EffectVolumeKey, value);
    }

    /// <summary>
    /// Flips the present state, so two calls cancel out; the choice is not stored, unlike the
    /// volume.
    /// </summary>
    public void muteEffect() => effectSource.Mute = !effectSource.Mute;

    public void playEffect_Button() => effectSource.PlayOneShot(effectClip[0]);

    public void playEffect_GachaSFX() => effectSource.PlayOneShot(effectClip[1]);

    public void playEffect2() => effectSource.PlayOneShot(effectClip[2]);

    public void playEffect_Money() => effectSource.PlayOneShot(effectClip[3]);

    public void playEffect_OpenBall() => effectSource.PlayOneShot(effectClip[4]);

    public void playEffect_Camera() => effectSource.PlayOneShot(effectClip[5]);

    public void playEffect_reaction_joyful_1() => effectSource.PlayOneShot(reaction_joyful_1);

    public void playEffect_reaction_joyful_2() => effectSource.PlayOneShot(reaction_joyful_2);

    public void playEffect_reaction_joyful_3() => effectSource.PlayOneShot(reaction_joyful_3);

    public void playEffect_reaction_joyful_annoyed() => effectSource.PlayOneShot(reaction_joyful_annoyed);

    public void playEffect_reaction_sassy_1() => effectSource.PlayOneShot(reaction_sassy_1);

    public void playEffect_reaction_sassy_2() => effectSource.PlayOneShot(reaction_sassy_2);

    public void playEffect_reaction_sassy_3() => effectSource.PlayOneShot(reaction_sassy_3);

    public void playEffect_reaction_sassy_annoyed() => effectSource.PlayOneShot(reaction_sassy_annoyed);

    public void playEffect_reaction_calm_1() => effectSource.PlayOneShot(reaction_calm_1);

    public void playEffect_reaction_calm_2() => effectSource.PlayOneShot(reaction_calm_2);

    public void playEffect_reaction_calm_3() => effectSource.PlayOneShot(reaction_calm_3);

    public void playEffect_reaction_calm_annoyed() => effectSource.PlayOneShot(reaction_calm_annoyed);

    public void playEffect_reaction_derp_1() => effectSource.PlayOneShot(reaction_derp_1);

    public void playEffect_reaction_derp_2() => effectSource.PlayOneShot(reaction_derp_2);

    public void playEffect_reaction_derp_3() => effectSource.PlayOneShot(reaction_derp_3);

    public void playEffect_reaction_derp_annoyed() => effectSource.PlayOneShot(reaction_derp_annoyed);

    public void playEffect_pickup_Play()
    {
        Log.Info(nameof(playEffect_pickup_Play));
        // Play takes no clip of its own, so the source must be given one first.
        songPickup.Clip = pickup;
        songPickup.Play();
    }

    public void playEffect_pickup_Stop()
    {
        Log.Info(nameof(playEffect_pickup_Stop));
        songPickup.Stop();
    }
}
