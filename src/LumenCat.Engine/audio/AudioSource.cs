namespace LumenCat.Engine;

/// <summary>Plays one clip, and any number of one-shots over it, at one volume. It falls silent when hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; anything else is brought into that range.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public bool Mute { get; set; }

    /// <summary>Whether the clip is playing, heard or not. One-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    internal float Gain => Mute ? 0 : Volume;

    private static Mixer Mixer => GameLoop.Current.Mixer;

    /// <summary>Plays the clip from its start, in place of the one that was playing.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Start(Clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip) => Start(clip, isOneShot: true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.Stop(this);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private Voice? Start(AudioClip? clip, bool isOneShot) =>
        clip is null || Object.IsDestroyed ? null : Mixer.Start(new Voice(this, clip, isOneShot));
}
