/*
 * Runs seeded white noise through a band-pass filter whose state carries over from one Next to the
 * following, so each sound needs its own instance.
 */
namespace LumenCat.Workbench;

/// <summary>Repeatable noise in a band around one frequency.</summary>
internal sealed class Noise(double hertz, double sharpness, int seed)
{
    private readonly Random random = new(seed);
    private readonly double tuning = Math.Tan(Math.PI * hertz / Track.Rate);
    private double band, low;

    public double Next()
    {
        var white = (random.NextDouble() * 2) - 1;
        var passed = (band + (tuning * (white - low))) / (1 + (tuning * (tuning + (1 / sharpness))));
        band = (2 * passed) - band;
        low += 2 * tuning * passed;
        // Dividing by sharpness keeps the level at the centre frequency the same however narrow
        // the band.
        return passed / sharpness;
    }
}
