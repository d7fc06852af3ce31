namespace LumenCat.Workbench;

/// <summary>
/// A song being written down, a section at a time. A line has one word for each half beat: "." rests, "-" holds the word before,
/// and "|" between bars is for the eye. Swing is the share of a half beat by which the off-beats come late.
/// </summary>
internal sealed class Score(double tempo, int beatsPerBar, int bars, double swing = 0)
{
    private const double Tail = 4, StrumGap = 0.011, Decibels = -21;

    private readonly Track track = new((bars * beatsPerBar * 60 / tempo) + Tail);
    private readonly Random touch = new(1);
    private string[] chords = [];
    private int firstBar;

    private int StepsPerBar => beatsPerBar * 2;

    /// <summary>Begins the next section, with one chord for each of its bars.</summary>
    public Score Section(string progression)
    {
        firstBar += chords.Length;
        chords = progression.Split(' ');
        return this;
    }

    public Score Melody(Instrument instrument, double gain, string line, int transpose = 0) =>
        Read(line, (word, _, start, held) => instrument.Play(track, start, held, Notes.Pitch(word) + transpose, Touch(gain)));

    /// <summary>Repeats a pattern over the chords. A word's digits are the chord's notes, from 0 to 3, in the order strummed.</summary>
    public Score Chords(Instrument instrument, double gain, string pattern) => Accompany(instrument, gain, pattern, Notes.Voicing);

    /// <summary>Repeats a bass pattern, in which 0 is the chord's root and 1 its fifth.</summary>
    public Score Bass(double gain, string pattern) => Accompany(Instrument.Bass, gain, pattern, Notes.Bass);

    /// <summary>Repeats a pattern of d (drum), s (shaker), b (brush), and t and k (high and low wood block).</summary>
    public Score Drums(double gain, string pattern) => Read(pattern, (word, _, start, _) =>
    {
        foreach (var drum in word)
        {
            Strike(drum, start, Touch(gain));
        }
    });

    public short[] Render(double wetness) => track.InRoom(wetness, seconds: 1.6).ToLoop(TimeOf(bars * StepsPerBar), Decibels);

    private Track Strike(char drum, double start, double gain) => drum switch
    {
        'd' => track.Blip(start, gain, 130, 55, 0.05),
        's' => track.Brush(start, gain * 0.45, 6500, 0.012, 0.022),
        'b' => track.Brush(start, gain * 0.9, 2600, 0.004, 0.045),
        't' => track.WoodBlock(start, gain * 0.5, 1175),
        'k' => track.WoodBlock(start, gain * 0.5, 784),
        _ => throw new ArgumentException($"There is no drum '{drum}'.", nameof(drum)),
    };

    private Score Accompany(Instrument instrument, double gain, string pattern, Func<string, int[]> pitchesOf) =>
        Read(pattern, (word, chord, start, held) =>
        {
            foreach (var (order, digit) in word.Index())
            {
                instrument.Play(track, start + (order * StrumGap), held, pitchesOf(chord)[digit - '0'], Touch(gain));
            }
        });

    private Score Read(string line, Action<string, string, double, double> play)
    {
        var written = line.Split(['|', '\n']).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (written.Exists(bar => bar.Length != StepsPerBar) || chords.Length % written.Count != 0)
        {
            throw new ArgumentException($"This line does not fit its section's bars: {line}", nameof(line));
        }

        string[] words = [.. chords.SelectMany((_, bar) => written[bar % written.Count])];
        foreach (var (step, word) in words.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            var first = (firstBar * StepsPerBar) + step;
            var last = first + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            play(word, chords[step / StepsPerBar], TimeOf(first), TimeOf(last + 1) - TimeOf(first));
        }

        return this;
    }

    private double TimeOf(int step) => (step + (step % 2 * swing)) * 30 / tempo;

    // No player strikes two notes equally hard.
    private double Touch(double gain) => gain * double.Lerp(0.85, 1, touch.NextDouble());
}
