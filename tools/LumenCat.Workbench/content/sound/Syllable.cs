namespace LumenCat.Workbench;

/// <summary>One sound from a cat's throat. Its pitch glides through the given hertz, and its mouth through the given letters.</summary>
internal sealed record Syllable(string Mouth, double Seconds, params double[] Pitch)
{
    private const double HighestHertz = 7500, Attack = 0.035, TrillHertz = 27;

    // A cat's mouth is small, so its formants lie far above a person's.
    private static readonly Dictionary<char, MouthShape> Shapes = new()
    {
        ['m'] = new(450, 1500, 3600, Opening: 0.12),
        ['r'] = new(550, 1450, 3300, Opening: 0.35, Trill: 0.9),
        ['i'] = new(750, 3100, 4500, Opening: 0.75),
        ['e'] = new(1050, 2650, 4200, Opening: 0.95),
        ['a'] = new(1400, 2150, 3900, Opening: 1),
        ['o'] = new(950, 1500, 3600, Opening: 0.6),
        ['u'] = new(620, 1150, 3400, Opening: 0.3),
    };

    /// <summary>How much of a growl, an octave down, is in the voice.</summary>
    public double Rasp { get; init; }

    public double Breath { get; init; } = 0.08;

    /// <summary>How far the pitch quavers, as a share of itself.</summary>
    public double Wobble { get; init; } = 0.008;

    public double Gain { get; init; } = 1;

    public void Sing(Track track, double start)
    {
        var air = new Noise(Math.Min(Pitch[0] * 4, 2600), sharpness: 1.5, seed: 1);
        var jitter = new Noise(30, sharpness: 0.7, seed: (int)Pitch[0]);
        var phase = 0.0;
        track.Add(start, Seconds, time =>
        {
            var share = time / Seconds;
            var mouth = new MouthShape(
                Shape(share, shape => shape.First), Shape(share, shape => shape.Second), Shape(share, shape => shape.Third),
                Shape(share, shape => shape.Opening), Shape(share, shape => shape.Trill));
            var flap = mouth.Trill * (0.5 + (0.5 * Math.Sin(Math.Tau * TrillHertz * time)));
            var quaver = (Wobble * Math.Sin(Math.Tau * 7.5 * time)) + (0.2 * jitter.Next()) - (0.05 * flap);
            var hertz = Glide(share, Pitch.Length, i => Pitch[i]) * (1 + quaver);
            phase += Math.Tau * hertz / Track.Rate;

            var sum = Breath * air.Next();
            for (var n = 1; n * hertz < HighestHertz; n++)
            {
                sum += Math.Sin(n * phase) * mouth.Response(n * hertz) * Track.Ease((HighestHertz - (n * hertz)) / 2000) / n;
            }

            var envelope = Track.Ease(time / Attack) * Track.Ease((1 - share) / 0.35);
            return Gain * sum * envelope * (1 - flap) * (1 + (Rasp * Math.Sin(phase / 2))) * (0.4 + (0.6 * mouth.Opening));
        });
    }

    private static double Glide(double share, int count, Func<int, double> point)
    {
        var place = share * (count - 1);
        var before = (int)place;
        return double.Lerp(point(before), point(Math.Min(before + 1, count - 1)), Track.Ease(place - before));
    }

    private double Shape(double share, Func<MouthShape, double> measure) => Glide(share, Mouth.Length, i => measure(Shapes[Mouth[i]]));

    /// <summary>Three formants in hertz, how open the mouth is, and how hard the voice rolls.</summary>
    private readonly record struct MouthShape(double First, double Second, double Third, double Opening, double Trill = 0)
    {
        public double Response(double hertz) =>
            (0.45 * Peak(hertz, 0, 900)) + Peak(hertz, First, 260) + (Opening * ((1.3 * Peak(hertz, Second, 330)) + (0.6 * Peak(hertz, Third, 450))));

        private static double Peak(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
    }
}
