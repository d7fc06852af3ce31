namespace LumenCat.Workbench;

/// <summary>Reads the names of notes ("F#5") and chords ("Bbm", "G7"). Pitches are semitones, with middle C at 60.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12, ConcertA = 69, LowestBass = 40, LowestChordNote = 55;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (double)(pitch - ConcertA) / Octave);

    public static int Pitch(string note) => Root(note) + (Octave * (note[^1] - '0' + 1));

    /// <summary>The chord's root and its fifth, in the bass.</summary>
    public static int[] Bass(string chord) => [Above(LowestBass, Root(chord)), Above(LowestBass, Root(chord) + 7)];

    /// <summary>Four notes of the chord, rising. All chords share one octave, so a change moves each voice only a little.</summary>
    public static int[] Voicing(string chord)
    {
        int[] triad = [0, chord.Contains('m') ? 3 : 4, 7];
        int[] steps = chord.EndsWith('7') ? [.. triad, 10] : triad;
        int[] close = [.. steps.Select(step => Above(LowestChordNote, Root(chord) + step)).Order()];
        return [.. close.Append(close[0] + Octave).Take(4)];
    }

    private static int Root(string name) => Letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    private static int Above(int floor, int pitch) => floor + ((((pitch - floor) % Octave) + Octave) % Octave);
}
