namespace LumenCat.Engine;

/// <summary>Adds up all that is playing into one mono stream, which the host pulls on the game's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    private const int MaxOneShots = 24;
    private const int PatienceFrames = GameTime.FramesPerSecond / 2;
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];
    private int framesSinceFill = PatienceFrames;

    /// <summary>Raised for every clip that starts, one-shots included.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>The clips now playing, oldest first.</summary>
    public IEnumerable<AudioClip> Playing => voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip);

    /// <summary>Overwrites the buffer with the next samples, each from -1 to 1.</summary>
    public void Fill(Span<float> mono)
    {
        framesSinceFill = 0;
        mono.Clear();
        foreach (var voice in voices)
        {
            voice.AddTo(mono);
        }

        foreach (ref var sample in mono)
        {
            sample = Limit(sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        var oneShots = voices.FindAll(other => other is { IsOneShot: true, IsPlaying: true });
        if (voice.IsOneShot && oneShots.Count >= MaxOneShots)
        {
            oneShots[0].Stop();
        }

        voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void Stop(AudioSource source) => voices.FindAll(voice => voice.Source == source).ForEach(voice => voice.Stop());

    /// <summary>Once a frame. While nobody pulls samples the sounds run on by the frame count, so that they still end.</summary>
    internal void Step()
    {
        if (framesSinceFill < PatienceFrames)
        {
            framesSinceFill++;
        }
        else
        {
            voices.ForEach(voice => voice.Skip(SampleRate / GameTime.FramesPerSecond));
        }

        voices.RemoveAll(voice => voice.HasEnded);
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
