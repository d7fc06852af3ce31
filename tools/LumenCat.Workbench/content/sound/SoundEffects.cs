/*
 * Builds short interface sounds by laying blips, knocks, brushes and notes on a Track at times in
 * seconds, then mastering it to samples. Most go through Master, which adds a room before
 * levelling; Button goes straight to ToOneShot. Run lays a row of notes and returns the track, so
 * that it chains like the other calls.
 */
namespace LumenCat.Workbench;

/// <summary>The six interface effects, and the lift of a cat that is picked up.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Target loudness of the loudest 0.15 s: -16 gives 0.158 of full scale and -20 gives 0.1. The
    /// peak ceiling in Track can hold a sound below its target.
    /// </summary>
    private const double Decibels = -16, ClickDecibels = -20;

    public static short[] Button() => new Track(0.18).Blip(0, 1, 480, 1050, 0.022).WoodBlock(0, 0.25, 1400).ToOneShot(ClickDecibels);

    /// <summary>The crank ratchets, the balls tumble, and one drops into the tray.</summary>
    public static short[] Gacha()
    {
        const int Teeth = 16, Knocks = 46, Bounces = 4;
        var track = new Track(2.3);
        // The fixed seed makes the knocks come out alike on each run. They share one sequence, so
        // an extra draw shifts all that follow.
        var random = new Random(1);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // Whole-number division adds a pause after four teeth: tooth 3 starts at 0.21 s, tooth
            // 4 at 0.37 s.
            var start = (tooth * 0.07) + (tooth / 4 * 0.09);
            track.WoodBlock(start, 0.6, 620 + (tooth % 4 * 70)).Brush(start, 0.7, 3000, 0.001, 0.006);
        }

        for (var knock = 0; knock < Knocks; knock++)
        {
            track.WoodBlock(0.1 + (random.NextDouble() * 1.4), 0.1 + (random.NextDouble() * 0.22), random.Next(900, 1900));
        }

        for (var bounce = 0; bounce < Bounces; bounce++)
        {
            // Heights run 1, 0.6, 0.36, 0.216, so the starts 1.63, 1.80, 1.90 and 1.96 s crowd
            // together towards 2.05 s.
            var height = Math.Pow(0.6, bounce);
            track.Blip(2.05 - (0.42 * height), height, 520, 300, 0.028);
        }

        return Master(track);
    }

    public static short[] Chime() => Master(new Track(0.8).Run(Instrument.Marimba, 0, 0.09, 1, "G5 C6"));

    public static short[] Money() =>
        Master(new Track(0.85).Brush(0, 0.6, 6000, 0.001, 0.02).Run(Instrument.Bell, 0, 0.05, 1, "G6 C7 A6 E7"));

    /// <summary>A pop, then a rising sparkle.</summary>
    public static short[] OpenBall() => Master(new Track(1.5)
        .Blip(0, 1.6, 220, 900, 0.03)
        .Brush(0, 0.8, 1800, 0.001, 0.012)
        .Brush(0.1, 0.25, 7000, 0.25, 0.2)
        .Run(Instrument.MusicBox, 0.1, 0.06, 0.45, "C5 E5 G5 C6 E6 G6")
        .Run(Instrument.Bell, 0.5, 0.02, 0.35, "E6 G6 C7"));

    public static short[] Camera() => Master(new Track(0.35)
        .Brush(0, 1, 3600, 0.001, 0.009).WoodBlock(0, 0.25, 1500)
        .Brush(0.02, 0.25, 5000, 0.03, 0.025)
        .Brush(0.095, 1.2, 2200, 0.001, 0.016).WoodBlock(0.095, 0.35, 700));

    /// <summary>A soft upward swoop with a little bell on top, as paws leave the floor.</summary>
    public static short[] Pickup() => Master(new Track(0.6)
        .Blip(0, 1.2, 260, 620, 0.06)
        .Brush(0, 0.3, 2400, 0.02, 0.08)
        .Run(Instrument.MusicBox, 0.07, 0.06, 0.5, "E6 A6"));

    private static Track Run(this Track track, Instrument instrument, double start, double gap, double gain, string notes)
    {
        foreach (var (order, note) in notes.Split(' ').Index())
        {
            // Held for two gaps, so a note still sounds when the next begins.
            instrument.Play(track, start + (order * gap), held: gap * 2, Notes.Pitch(note), gain);
        }

        return track;
    }

    /// <summary>
    /// The room comes first, so that its tail is levelled and faded to silence as well.
    /// </summary>
    private static short[] Master(Track track) => track.InRoom(wetness: 0.25, seconds: 0.6).ToOneShot(Decibels);
}
