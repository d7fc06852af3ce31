namespace LumenCat.Engine;

/// <summary>One playing of one clip. Its loudness only ever glides, because a jump is heard as a click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    private const float RampSeconds = 0.015f;
    private const float RampStep = 1 / (RampSeconds * Mixer.SampleRate);

    // A song may begin in mid-wave, so it glides in; a one-shot keeps its attack.
    private float gain = isOneShot ? source.Gain : 0;
    private int position;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool IsPlaying { get; private set; } = true;

    public bool HasEnded => !IsPlaying && gain == 0;

    public void Stop() => IsPlaying = false;

    public void AddTo(Span<float> mix)
    {
        var samples = clip.Samples;
        var target = IsPlaying ? source.Gain : 0;
        for (var i = 0; i < mix.Length && !HasEnded; i++)
        {
            gain = gain < target ? Math.Min(gain + RampStep, target) : Math.Max(gain - RampStep, target);
            mix[i] += samples[position] * gain / short.MaxValue;
            Advance(1);
        }
    }

    /// <summary>Moves on unheard.</summary>
    public void Skip(int count)
    {
        gain = IsPlaying ? source.Gain : 0;
        Advance(count);
    }

    private void Advance(int count)
    {
        position += count;
        if (position >= clip.Samples.Length)
        {
            position %= clip.Samples.Length;
            if (isOneShot || !source.Loop)
            {
                (IsPlaying, gain) = (false, 0);
            }
        }
    }
}
