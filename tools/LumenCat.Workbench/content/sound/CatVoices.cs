/*
 * Holds the cats' calls as data and turns one into finished samples. Render sizes a Track for the
 * whole call, lets each Syllable sing into it at its start time, then adds the room's echo and
 * converts the result at one common level.
 */
namespace LumenCat.Workbench;

/// <summary>What the cats say: the joyful one chirps, the sassy one drawls, the calm one purrs and the silly one yodels.</summary>
internal static class CatVoices
{
    private const double Pause = 0.05, Tail = 0.12, Decibels = -16;

    /// <summary>
    /// Four voices have four calls each: three plain ones and an Annoyed one. The Annoyed calls set
    /// Rasp to 0.3 or more in every syllable, the others to 0.15 at most.
    /// </summary>
    public static readonly (string Name, Syllable[] Call)[] All =
    [
        ("Joyful_1", [new("mieaou", 0.55, 680, 900, 930, 720)]),
        ("Joyful_2", [new("rrrei", 0.48, 500, 560, 720, 980)]),
        ("Joyful_3", [new("mieu", 0.22, 760, 960, 860), new("mieau", 0.36, 820, 1060, 1020, 840)]),
        ("Joyful_Annoyed", [new("meeaou", 0.62, 640, 720, 600, 470) { Rasp = 0.3 }]),
        ("Sassy_1", [new("mieaaou", 0.85, 520, 740, 700, 620, 460) { Rasp = 0.1 }]),
        ("Sassy_2", [new("mea", 0.2, 620, 720, 560), new("rraou", 0.48, 470, 540, 690, 500)]),
        ("Sassy_3", [new("meaoe", 0.6, 600, 540, 520, 820) { Rasp = 0.15 }]),
        ("Sassy_Annoyed", [new("rreaaour", 1, 290, 380, 560, 520, 300) { Rasp = 0.55, Breath = 0.3 }]),
        ("Calm_1", [new("mmeoum", 0.7, 450, 560, 530, 420)]),
        ("Calm_2", [new("r", 0.7, 104, 112, 100) { Breath = 1.2 }, new("r", 0.55, 120, 128) { Breath = 1.4, Gain = 0.7 }]),
        ("Calm_3", [new("rrrum", 0.5, 340, 370, 480, 520), new("r", 0.5, 108, 100) { Breath = 1.2, Gain = 0.6 }]),
        ("Calm_Annoyed", [new("mroorm", 0.8, 300, 340, 290, 230) { Rasp = 0.35 }]),
        ("Derp_1", [new("miaoaou", 0.75, 480, 820, 560, 860, 520) { Wobble = 0.03 }]),
        ("Derp_2", [new("mea", 0.14, 700, 780), new("mea", 0.14, 620, 700), new("meu", 0.24, 760, 1100)]),
        ("Derp_3", [new("ruaaa", 0.6, 400, 640, 660, 600) { Wobble = 0.06, Rasp = 0.15 }]),
        ("Derp_Annoyed", [new("mao", 0.24, 480, 540, 400) { Rasp = 0.4 }, new("maaour", 0.6, 520, 560, 400, 270) { Rasp = 0.45, Wobble = 0.045 }]),
    ];

    public static short[] Render(Syllable[] call)
    {
        // Each syllable brings a pause, the last one too: Joyful_3 takes 0.22 + 0.05 + 0.36 + 0.05
        // + 0.12 = 0.8 seconds. InRoom does not lengthen the track, so the echo has just this
        // ending to sound in.
        var track = new Track(call.Sum(syllable => syllable.Seconds + Pause) + Tail);
        var start = 0.0;
        foreach (var syllable in call)
        {
            syllable.Sing(track, start);
            // Must advance by the same sum that sized the track, or the syllables would no longer
            // fit it.
            start += syllable.Seconds + Pause;
        }

        return track.InRoom(wetness: 0.12, seconds: 0.35).ToOneShot(Decibels);
    }
}
