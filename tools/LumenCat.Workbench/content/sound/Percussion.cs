namespace LumenCat.Workbench;

/// <summary>Sounds without a note: brushes of noise and sliding blips.</summary>
internal static class Percussion
{
    private const double DecaysHeard = 8, BlipAttack = 0.002;

    public static Track Brush(this Track track, double start, double gain, double hertz, double attack, double decay)
    {
        var noise = new Noise(hertz, sharpness: 1.8, seed: Track.Count(start));
        return track.Add(start, attack + (decay * DecaysHeard), time => gain * noise.Next() * Track.Ease(time / attack) * Math.Exp(-time / decay));
    }

    /// <summary>A sine that slides from one frequency towards another as it dies: a drum downwards, a bubble upwards.</summary>
    public static Track Blip(this Track track, double start, double gain, double from, double to, double decay)
    {
        var phase = 0.0;
        return track.Add(start, decay * DecaysHeard, time =>
        {
            var left = Math.Exp(-time / decay);
            phase += Math.Tau * double.Lerp(to, from, left) / Track.Rate;
            return gain * Math.Sin(phase) * Track.Ease(time / BlipAttack) * left;
        });
    }

    public static Track WoodBlock(this Track track, double start, double gain, double hertz) =>
        track.Blip(start, gain, hertz * 1.05, hertz, 0.016).Blip(start, gain * 0.3, hertz * 2.6, hertz * 2.6, 0.007);
}
