/*
 * Plays the background music on songBG, one song at a time, and keeps the volumes across runs.
 * OnCreate claims the singleton; OnStart then restores both volumes and ties the sliders to them,
 * but only on the instance that holds the claim. The song methods change clips through SwitchTo,
 * while nextSong is kept apart for fadeInSong to pick up.
 */
namespace LumenCat.Game;

/// <summary>The main scene's one player of music and effects. It keeps both volumes in the stored settings.</summary>
public sealed partial class SoundManager : Component
{
    public const float DefaultVolume = 0.5f;

    private const string SongVolumeKey = "soundbgm", EffectVolumeKey = "soundsfx";
    /// <summary>
    /// Kinds of fade, kept in fadeValue; they are not lengths of time.
    /// </summary>
    private const float FadeIn = 1, FadeOut = 2;

    public AudioSource songBG = null!, songPickup = null!;
    public AudioClip? mainSong, gachaponSong, adventureSong;
    public Slider? MusicVolume;
    /// <summary>
    /// Null makes fadeInSong keep the clip that songBG already has.
    /// </summary>
    public AudioClip? nextSong;

    // A fade is only recorded here; nothing advances it.
    public float onFadeStartVolume, targetVolume, fadeInterpolater, fadeValue;
    public bool fadeOutState, fadeInState;

    public static SoundManager instance => App.Scene.Singleton<SoundManager>()!;

    public void changeSongVolume(float value)
    {
        songBG.Volume = value;
        App.Settings.Set(SongVolumeKey, value);
    }

    public void mainSongPlay()
    {
        if (!songBG.IsPlaying)
        {
            nextSong = mainSong;
        }

        SwitchTo(mainSong);
    }

    public void gachaSongPlay() => SwitchTo(gachaponSong);

    public void adventureSongPlay()
    {
        // Stopping first keeps SwitchTo from finding the song already playing, so it is started
        // anew on each call, unlike the other two songs.
        stopSong();
        nextSong = adventureSong;
        SwitchTo(adventureSong);
    }

    public void stopSong() => songBG.Stop();

    public void muteSong() => songBG.Mute = !songBG.Mute;

    public void fadeInSong(float target)
    {
        fadeInState = true;
        RecordFade(FadeIn, 0, target);
        songBG.Clip = nextSong ?? songBG.Clip;
        songBG.Volume = 0;
        songBG.Play();
    }

    public void fadeOutSong()
    {
        fadeOutState = true;
        RecordFade(FadeOut, songBG.Volume, 0);
    }

    public void stopSongFadeOut()
    {
        fadeOutSong();
        nextSong = null;
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnStart()
    {
        if (instance != this)
        {
            return;
        }

        playEffect_pickup_Stop();
        songBG.Loop = true;
        RestoreVolume(SongVolumeKey, changeSongVolume, songBG, MusicVolume);
        RestoreVolume(EffectVolumeKey, changeEffectVolume, effectSource, effectVolume);
    }

    private static void RestoreVolume(string key, Action<float> change, AudioSource source, Slider? slider)
    {
        // The change also writes the value back: with nothing stored, 0.5 is applied to the source
        // and saved under the key.
        change(App.Settings.GetFloat(key, DefaultVolume));
        if (slider is not null)
        {
            // Set before the handler is attached, so that placing the slider does not itself count
            // as a change by the player.
            slider.Value = source.Volume;
            slider.Changed += change;
        }
    }

    private void SwitchTo(AudioClip? song)
    {
        // A song that is already playing is left to run on rather than begun again.
        if (!songBG.IsPlaying || songBG.Clip != song)
        {
            songBG.Clip = song;
            songBG.Play();
        }
    }

    private void RecordFade(float kind, float from, float to) =>
        (fadeValue, onFadeStartVolume, targetVolume, fadeInterpolater) = (kind, from, to, 0);
}
