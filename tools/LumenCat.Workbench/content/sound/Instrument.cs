/*
 * Synthesises notes by adding up sines that fade at their own rates. An Instrument is fixed data,
 * so one can play any number of notes; what changes during a note lives in local variables of
 * Play. Score calls Play for each note, and the result is mixed into the Track it passes.
 */
namespace LumenCat.Workbench;

/// <summary>One sine of a timbre: its frequency as a multiple of the note's, its strength and how slowly it dies.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>A timbre made of dying sines. Attack and release are in seconds; vibrato is a share of the frequency.</summary>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones, double Vibrato = 0)
{
    public static readonly Instrument MusicBox = new(0.002, 0.9, [new(1, 1, 0.75), new(2, 0.16, 0.4), new(3, 0.05, 0.2), new(6.27, 0.07, 0.05)]);
    public static readonly Instrument Marimba = new(0.002, 0.25, [new(1, 1, 0.24), new(4, 0.28, 0.06), new(9.9, 0.06, 0.015)]);
    public static readonly Instrument Bell = new(0.001, 0.6, [new(1, 1, 0.3), new(2.76, 0.2, 0.1), new(5.4, 0.06, 0.04)]);
    public static readonly Instrument Harp = new(0.004, 0.5, Plucked(decay: 0.7, dullness: 1.9));
    public static readonly Instrument Ukulele = new(0.003, 0.12, Plucked(decay: 0.38, dullness: 1.3));
    public static readonly Instrument Bass = new(0.008, 0.12, [new(1, 1, 0.7), new(2, 0.5, 0.4), new(3, 0.2, 0.22), new(4, 0.07, 0.12)]);
    public static readonly Instrument Ocarina = new(0.035, 0.09, [new(1, 1, 1.8), new(2, 0.13, 1.2), new(3, 0.07, 0.8)], Vibrato: 0.005);
    public static readonly Instrument Pad = new(0.45, 0.5, [new(1, 1, 6), new(1.003, 0.4, 6), new(2, 0.2, 4), new(3, 0.06, 3)]);

    /// <summary>
    /// Half the sample rate is the highest frequency samples can carry; stopping at 0.4 leaves
    /// vibrato some margin before overtones fold back as false tones.
    /// </summary>
    private const double HighestHertz = Track.Rate * 0.4, VibratoHertz = 5.2, VibratoOnset = 0.4;

    public void Play(Track track, double start, double held, int pitch, double gain)
    {
        var hertz = Notes.Hertz(pitch);
        var heard = Array.FindAll(Overtones, overtone => overtone.Ratio * hertz < HighestHertz);
        var phase = 0.0;
        track.Add(start, held + Release, time =>
        {
            var waver = Vibrato * Track.Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            // Phase is summed sample by sample, so vibrato bends the pitch without jumps. This
            // needs the function to be called once per sample, in order.
            phase += Math.Tau * hertz * (1 + waver) / Track.Rate;
            var sum = 0.0;
            foreach (var (ratio, strength, decay) in heard)
            {
                sum += strength * Math.Sin(phase * ratio) * Math.Exp(-time / decay);
            }

            // The release term is 1 when time equals held and 0 at held + Release, so the note
            // ends in silence, not a click.
            return gain * sum * Track.Ease(time / Attack) * Track.Ease((held + Release - time) / Release);
        });
    }

    /// <summary>
    /// Higher overtones are weaker and die sooner: the harp's second has strength 2^-1.9, about
    /// 0.27, and decay 0.7 / 2^0.8, about 0.4.
    /// </summary>
    private static Overtone[] Plucked(double decay, double dullness) =>
        [.. Enumerable.Range(1, 8).Select(n => new Overtone(n, Math.Pow(n, -dullness), decay / Math.Pow(n, 0.8)))];
}
