/*
 * Adds an echo to a Track for both Score and CatVoices. InRoom sums eight feedback delays into a
 * separate buffer, smears that through four all-pass filters in turn, and only then mixes it into
 * the dry samples, which must stay untouched until then. The length does not change, so an echo
 * running past the end is cut off.
 */
namespace LumenCat.Workbench;

/// <summary>A small, soft room: damped echoes side by side, then smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double Damping = 0.4, Smear = 0.6;

    private static readonly int[] EchoDelays = [811, 919, 1031, 1129, 1237, 1361, 1453, 1579];
    private static readonly int[] SmearDelays = [379, 263, 149, 61];

    /// <summary>Adds the room's answer, which takes so many seconds to die away.</summary>
    public static Track InRoom(this Track track, double wetness, double seconds)
    {
        var dry = track.Samples;
        var wet = new double[dry.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new double[delay];
            // An echo makes seconds * Rate / delay rounds in the given time, so this factor brings
            // every line, short or long, down to a thousandth together.
            var feedback = Math.Pow(0.001, delay / (seconds * Track.Rate));
            var dulled = 0.0;
            for (var i = 0; i < dry.Length; i++)
            {
                dulled = double.Lerp(line[i % delay], dulled, Damping);
                line[i % delay] = dry[i] + (dulled * feedback);
                wet[i] += dulled / EchoDelays.Length;
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new double[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var held = line[i % delay];
                line[i % delay] = wet[i] + (held * Smear);
                wet[i] = held - (line[i % delay] * Smear);
            }
        }

        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] += wet[i] * wetness;
        }

        return track;
    }
}
