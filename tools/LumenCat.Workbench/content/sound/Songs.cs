/*
 * Writes out the game's music as note text and turns it into samples. Each method starts a Score
 * with a tempo and a count of bars, then chains a Section of chords, the parts that play over it,
 * a second Section with its own parts, and last Render, which gives back the finished short[]. The
 * parts after a Section belong to its chords, so the order of calls matters. Melodies are written
 * out for the whole section, while chords, bass and drums are patterns of one or two bars. No
 * state is shared between songs.
 */
using static LumenCat.Workbench.Instrument;

namespace LumenCat.Workbench;

/// <summary>The three songs. Each ends on its dominant chord, which leads back into its first bar.</summary>
internal static class Songs
{
    /// <summary>A music-box waltz in F.</summary>
    public static short[] Home()
    {
        // Eight bars of six steps, two to a beat, to match the eight chords of the second section.
        // Two melody parts read this text, so an edit changes both voices together.
        const string Bridge = """
            D6 - Bb5 - F5 - | E5 G5 C6 - - Bb5 | C6 - A5 - E5 - | D5 F5 A5 - - -
            Bb5 - A5 - G5 - | C6 - - A5 E5 - | F5 - Bb5 - D6 - | C6 - - - Bb5 -
            """;
        // The 24 bars are the 16 chords of the first section plus the 8 of the second. Tune and
        // harmony are tied: bar 12 has Db6 because its chord is Bbm, so change them together.
        return new Score(tempo: 108, beatsPerBar: 3, bars: 24)
            .Section("F Am Bb F Gm Dm Bb C F Am Bb Bbm F C7 F F7")
            .Melody(MusicBox, 0.8, """
                A5 - - G5 F5 - | E5 - A5 - C6 - | D6 - - C6 Bb5 - | A5 - - - F5 G5
                Bb5 - - A5 G5 - | F5 - A5 - D5 - | D5 E5 F5 - A5 - | G5 - - - . .
                A5 - - G5 F5 - | E5 - A5 - C6 - | D6 - - E6 F6 - | Db6 - - - Bb5 -
                A5 - C6 - F5 - | G5 - Bb5 - E5 - | F5 - - - - - | . . F5 G5 A5 C6
                """)
            .Chords(Harp, 0.2, ". . 012 - 123 -")
            .Chords(Pad, 0.045, "012 - - - - -")
            .Bass(0.5, "0 - - - - .")
            .Drums(0.25, ". . s . s . | . . s . s s")
            .Section("Bb C Am Dm Gm Am Bb C7")
            .Melody(MusicBox, 0.7, Bridge)
            .Melody(Ocarina, 0.18, Bridge, transpose: -12)
            .Chords(Harp, 0.27, "0 1 2 3 2 1")
            .Chords(Pad, 0.06, "012 - - - - -")
            .Bass(0.5, "0 - - - 1 -")
            .Drums(0.25, "d . s s s .")
            .Render(wetness: 0.5);
    }

    /// <summary>A bouncing marimba rag in C.</summary>
    public static short[] Gacha()
    {
        // Eight steps to a bar here, as there are four beats. The accidentals follow the section's
        // chords: Ab5 over Fm in bar two, C#6 over A7 in bar four, F#5 over D7 in bars five and
        // six.
        const string Bridge = """
            A5 - - C6 - A5 F5 . | Ab5 - - C6 - Ab5 F5 . | G5 . E5 G5 . C6 E6 . | C#6 - A5 - G5 - E5 .
            F#5 A5 . F#5 D6 - C6 . | A5 . A5 . F#5 E5 D5 . | G5 . B5 . D6 . B5 . | G5 F#5 F5 . D5 . D#5 .
            """;
        // Two sections of eight chords make up the 16 bars. In the second, the marimba plays the
        // bridge transposed by -12 under the bell at written pitch.
        return new Score(tempo: 124, beatsPerBar: 4, bars: 16, swing: 0.2)
            .Section("C A7 Dm G7 C F G7 C")
            .Melody(Marimba, 1, """
                E5 G5 . E5 C6 . G5 . | A5 G5 E5 C#5 E5 - . . | F5 A5 . F5 D6 . A5 . | B5 A5 G5 F5 D5 - . .
                E5 G5 . E5 C6 . E6 . | D6 C6 A5 F5 A5 - C6 . | B5 . G5 . A5 Bb5 B5 D6 | C6 . G5 . C5 . . .
                """)
            .Chords(Ukulele, 0.17, ". . 0123 . . . 0123 .")
            .Bass(0.6, "0 . . . 1 . . . | 0 . . . 1 . 0 .")
            .Drums(0.4, "d . b s d . b s | d . b s d t bk k")
            .Section("F Fm C A7 D7 D7 G G7")
            .Melody(Marimba, 0.65, Bridge, transpose: -12)
            .Melody(Bell, 0.55, Bridge)
            .Chords(Ukulele, 0.15, ". . 0123 321 . . 0123 .")
            .Bass(0.6, "0 - . 0 1 . 0 .")
            .Drums(0.4, "ds s b s ds s b t")
            .Render(wetness: 0.3);
    }

    /// <summary>An ocarina stroll in G over a strummed ukulele.</summary>
    public static short[] Walk() => new Score(tempo: 104, beatsPerBar: 4, bars: 16, swing: 0.28)
        .Section("G D Em C G Am D7 G")
        .Melody(Ocarina, 0.5, """
            B4 - D5 - G5 - - A5 | F#5 - E5 D5 A4 - - . | G4 - B4 - E5 - - F#5 | G5 - E5 C5 E5 - - .
            D5 - G5 - B5 - A5 G5 | E5 - A5 - C5 - - E5 | D5 - F#5 - A5 - G5 F#5 | G5 - - - . . B4 D5
            """)
        .Chords(Ukulele, 0.14, "0123 - 123 321 - 321 0123 32")
        .Bass(0.5, "0 - - . 1 - - .")
        .Drums(0.3, "d . ks s d . ts s")
        .Section("C D Bm Em Am Bm C D7")
        .Melody(Marimba, 0.95, """
            E5 - G5 - C6 - B5 A5 | A5 - - F#5 D5 - . . | D5 - F#5 - B5 - A5 F#5 | G5 - - E5 B4 - . .
            C5 E5 A5 - G5 - E5 - | D5 F#5 B5 - A5 - F#5 - | E5 - G5 - E5 - C5 - | A4 - D5 - C5 - A4 -
            """)
        .Melody(Ocarina, 0.22, """
            G4 - - - - - - - | F#4 - - - A4 - - - | B4 - - - - - - - | B4 - - - G4 - - -
            A4 - - - C5 - - - | B4 - - - D5 - - - | C5 - - - G4 - - - | F#4 - - - - - . .
            """)
        .Chords(Ukulele, 0.24, "0 2 1 3 0 2 1 3")
        .Bass(0.5, "0 - - 0 1 - 0 .")
        .Drums(0.3, "d s b s d s b s")
        .Render(wetness: 0.38);
}
