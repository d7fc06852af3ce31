namespace LumenCat.Workbench;

/// <summary>A stretch of sound in the making, onto which notes and noises are laid.</summary>
internal sealed class Track(double seconds)
{
    public const int Rate = Mixer.SampleRate;

    private const double Ceiling = 0.85, LoudnessWindow = 0.15, FadeSeconds = 0.08;

    public double[] Samples { get; } = new double[Count(seconds)];

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Rises smoothly from 0 at 0 to 1 at 1, and stays level outside.</summary>
    public static double Ease(double share) => share >= 1 ? 1 : share <= 0 ? 0 : 0.5 - (0.5 * Math.Cos(Math.PI * share));

    /// <summary>Adds a wave, which is asked for each of its samples in order, by the time since it began.</summary>
    public Track Add(double start, double length, Func<double, double> wave)
    {
        var first = Count(start);
        for (var i = 0; i < Count(length) && first + i < Samples.Length; i++)
        {
            Samples[first + i] += wave((double)i / Rate);
        }

        return this;
    }

    /// <summary>Masters the track as a loop: what rings on past the end is heard over the beginning.</summary>
    public short[] ToLoop(double length, double decibels)
    {
        var loop = Samples[..Count(length)];
        for (var i = loop.Length; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return Quantise(loop, Rms(loop), decibels);
    }

    /// <summary>Masters the track as a one-shot that ends in silence, levelled by its loudest moment.</summary>
    public short[] ToOneShot(double decibels)
    {
        double[] faded = [.. Samples.Select((sample, i) => sample * Ease((Samples.Length - 1 - i) / (FadeSeconds * Rate)))];
        return Quantise(faded, faded.Chunk(Count(LoudnessWindow)).Max(Rms), decibels);
    }

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static short[] Quantise(double[] samples, double loudness, double decibels)
    {
        var gain = Math.Min(Math.Pow(10, decibels / 20) / loudness, Ceiling / samples.Max(Math.Abs));
        return [.. samples.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))];
    }
}
