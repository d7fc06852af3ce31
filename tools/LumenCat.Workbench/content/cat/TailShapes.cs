/*
 * Turns spines, templates and small motifs into the cutout arrays that tail rows are made of. A
 * method lists its cutouts from back to front, so the order hides joins: crests and fins come
 * before the body that covers their feet, while charms and suckers come after it. Parts for a tip
 * are drawn around their own origin and carried there by OnTip. Methods that take a delegate, such
 * as Nine, Two and Bouquet, fix the layout and leave the outline or bloom to the caller.
 */
using static LumenCat.Workbench.Figure;

namespace LumenCat.Workbench;

/// <summary>The drawings of the tails. The coat is the main zone; fins, spikes, petals and charms are accents.</summary>
internal static class TailShapes
{
    /// <summary>The points that all short and all long tails begin with, so that a decoration sits on every one of them.</summary>
    public const string Root = "10 4 -50 -10 ", Rise = Root + "-96 -52 ";

    /// <summary>
    /// The shade and creases in Puff are written as fixed coordinates around this point, so moving
    /// it means redrawing them too.
    /// </summary>
    public static readonly Vector2 PuffCentre = new(-44, -24);
    public static readonly Spine Dragon = new("10 4 -60 0 -122 -32 -154 -92 -162 -156", 66, 58, 40, 18);
    public static readonly Spine BabyDragon = new("10 4 -54 2 -106 -20 -136 -70", 68, 62, 44, 18);

    /// <summary>
    /// Drawn upright around the origin, with the point at y -52 and the base just below 0, so that
    /// OnTip can place it on any spine.
    /// </summary>
    public static readonly Cutout Spade = new("M0-52C10-30 34-14 32 6C30 22 10 20 0 8C-10 20-30 22-32 6C-34-14-10-30 0-52Z", Zone.Accent) { Creases = "M0 6L0-24" };
    public static readonly Cutout Blaze = new("M0 16C-34 16-42-18-28-44Q-22-30-14-30C-18-52-6-66 8-78C6-56 20-50 20-34Q28-38 30-48C44-16 34 16 0 16Z", Zone.Accent)
    {
        Shade = "M0 16C-24 10-14-18 2-36C6-18 26 8 0 16Z",
    };

    private const string LeafGreen = "#c4e6b4";
    /// <summary>
    /// Begins with Rise like the long tails and ends at -146 -146, inside the third bloom and under
    /// the flower head of Flower.
    /// </summary>
    private static readonly Spine Stem = new(Rise + "-124 -104 -146 -146", 36, 28, 22);
    /// <summary>
    /// Bouquet and BouquetPetals both read this list, which keeps the petal area in step with the
    /// drawn flowers. The last bloom is the largest and lies in front.
    /// </summary>
    private static readonly (Vector2 At, float Radius)[] Blooms = [(new(-146, -206), 38), (new(-196, -160), 38), (new(-132, -146), 42)];

    /// <summary>
    /// Returns a single cutout; the Puff helper in TailRows relies on there being a first one to
    /// shrink.
    /// </summary>
    public static Cutout[] Puff(int lobes, float radius, float crest, float spread) =>
        [new(Rosette(PuffCentre, lobes, radius, crest, spread)) { Shade = "M-110-30Q-60 22 10-14L10 50L-110 50Z", Creases = "M-66-30Q-66-42-55-46M-54-12Q-46-6-38-11" }];

    public static Cutout[] Nine(Func<Spine, Cutout> outline, float curl, params float[] widths)
    {
        // A tail starts at the origin and passes points at 36, 72 and 100 percent of its length,
        // with the angle growing by rank so that the nine fan out. Rank 4 with length 222 and curl
        // 6 goes through 80 units at -64 degrees, 160 at -59.6 and 222 at -53.6. The curl bends
        // only the end.
        Cutout One(int rank, float length) => outline(new Spine(
            $"0 0 {Of(Polar(-100 + (rank * 9), length * 0.36f))} {Of(Polar(-98 + (rank * 9.6f), length * 0.72f))} {Of(Polar(-94 + (rank * 8.6f) + curl, length))}", widths));

        // Ranks 0 to 8 appear once each, but not in order: the long even ranks lie behind, and the
        // shorter odd ones fill the gaps in front of them.
        return [One(8, 226), One(6, 226), One(4, 222), One(2, 216), One(0, 200), One(7, 168), One(5, 166), One(1, 152), One(3, 158)];
    }

    /// <summary>
    /// Both paths begin with Root, so the tails share one base before they part towards -122 -166
    /// and -174 -108.
    /// </summary>
    public static Cutout[] Two(Func<Spine, Cutout> outline, params float[] widths) =>
        [outline(new(Root + "-92 -58 -102 -116 -122 -166", widths)), outline(new(Root + "-112 -22 -154 -58 -174 -108", widths))];

    /// <summary>A reptile's tail with a plated belly, a crest along its back and something on its tip.</summary>
    public static Cutout[] Scaled(Spine spine, Func<Vector2, Vector2, float, string> crest, int spikes, params Cutout[] tip) =>
    [
        .. Spine.Places(spikes, 0.3f, 0.86f).Select(place => new Cutout(crest(spine.At(place, -0.2f), spine.At(place + 0.05f, -1, 28 - (8 * place)), 32), Zone.Accent)),
        spine.Outline() with { Shade = "" },
        new(spine.Band(1, 0.3f), Zone.MainShade) { Line = Cutout.Thin, Creases = spine.Rings(spikes * 2, 0.1f, 0.88f, 1, 0.3f) },
        .. tip.Select(cutout => spine.OnTip(cutout)),
    ];

    /// <summary>
    /// The template runs from y 0 at the foot to y 100 at the tip, and Between fits it to the two
    /// points. The signature is the one that Scaled expects of a crest.
    /// </summary>
    public static string Spike(Vector2 foot, Vector2 tip, float width) => Between(foot, tip, width, "M-62 0Q-52 60 0 100Q52 60 62 0Z");

    /// <summary>
    /// Gem and the Crystal Wing's veins repeat the corners at 48 66, so those numbers must change
    /// together.
    /// </summary>
    public static string Shard(Vector2 foot, Vector2 tip, float width) => Between(foot, tip, width, "M0 0L-48 66L0 100L48 66Z");

    /// <summary>
    /// A sucker's radius is 0.21 of the spine's width at its place, so suckers shrink as the arm
    /// tapers: 10.5 where it is 50 wide. Joining the discs makes them one cutout.
    /// </summary>
    public static Cutout[] Tentacle(Spine spine, int suckers) =>
    [
        spine.Outline(),
        new(string.Concat(Spine.Places(suckers, 0.24f, 0.84f).Select(place => Disc(spine.At(place, 0.34f), spine.Width(place) * 0.21f))), Zone.Accent) { Line = 3 },
    ];

    /// <summary>
    /// Each arm brings its own outline and suckers before the next begins, so a later arm covers
    /// the suckers of an earlier one. A width of 42 tapers through 37.8 and 27.3 to a fixed 13.
    /// </summary>
    public static Cutout[] Kraken(float width) =>
    [
        .. new[]
        {
            "-88 -70 -98 -140 -124 -200 -112 -240", "-110 -66 -150 -130 -180 -180 -212 -180", "-120 -44 -172 -84 -208 -100 -220 -132",
            "-108 4 -160 12 -204 -8 -220 -46", "-98 -60 -126 -110 -122 -156 -146 -176", "-108 -22 -158 -30 -186 -54 -176 -82",
        }.SelectMany(arm => Tentacle(new(Root + arm, width, width * 0.9f, width * 0.65f, 13), 6)),
    ];

    public static Cutout[] Mermaid(params Cutout[] fins)
    {
        var spine = new Spine("10 4 -56 -6 -108 -44 -130 -92 -142 -128", 68, 68, 50, 24);
        // Seven rows of three arcs. Odd rows are shifted sideways by 0.33, so that sides -0.66, 0,
        // 0.66 become -0.33, 0.33, 0.99 and the scales interlock like roof tiles.
        var scales = Spine.Places(7, 0.22f, 0.82f).SelectMany((place, row) => Spine.Places(3, -0.66f, 0.66f).Select(side => side + (row % 2 * 0.33f))
            .Select(side => $"M{Of(spine.At(place, side - 0.3f))}Q{Of(spine.At(place + 0.07f, side))} {Of(spine.At(place, side + 0.3f))}"));
        return [.. fins.Select(fin => spine.OnTip(fin)), spine.Outline() with { Creases = string.Concat(scales) }];
    }

    public static Cutout Fin(Func<Vector2, Vector2, float, string> shape, float degrees, float length, float width, string color)
    {
        // The foot sits at y 10 rather than at the origin so that the body, drawn later, overlaps
        // it. The tip is still measured from the origin.
        var (foot, tip) = (new Vector2(0, 10), Polar(degrees, length));
        return new(shape(foot, tip, width), Zone.Accent, color) { Creases = Between(foot, tip, width, "M0 10Q-22 45-18 70M0 10Q22 45 18 70"), Shade = Disc(foot, length * 0.45f) };
    }

    /// <summary>A slim tail that carries a charm on its tip.</summary>
    public static Cutout[] Pendulum(params Cutout[] charm)
    {
        var cord = new Spine(Rise + "-112 -108 -132 -156", 28, 22, 18);
        return [cord.Outline(), .. charm.Select(cutout => cord.OnTip(cutout))];
    }

    public static Cutout[] Flower()
    {
        // Set just beyond the end of Stem, so that the flower covers the cut end. If Stem moves,
        // this point must move with it.
        var centre = new Vector2(-152, -164);
        Cutout Ray(float degrees) => new(Petal(centre, centre + Polar(degrees, 66), 44), Zone.Accent) { Shade = Disc(centre, 36) };
        // Eight rays stop at 315 degrees, 45 apart, because 360 would repeat the first. The disc
        // of 22 goes last and leaves a shaded ring out to 36 on the petals.
        return [.. Stalk(), .. Spine.Places(8, 0, 315).Select(Ray), new(Disc(centre, 22), Zone.AccentShade)];
    }

    /// <summary>
    /// The bloom delegate gets the flower's centre and radius, so its shape should scale with the
    /// radius. SelectMany finishes a flower with its heart before starting the next, which lets the
    /// front flower cover those behind.
    /// </summary>
    public static Cutout[] Bouquet(Func<Vector2, float, string> bloom) =>
    [
        .. Stalk(),
        .. Blooms.SelectMany(flower => new Cutout[]
        {
            new(bloom(flower.At, flower.Radius), Zone.Accent) { Shade = Rosette(flower.At, 5, 15, 27), Line = 4.5f },
            new(Disc(flower.At, 10), Zone.AccentShade) { Line = Cutout.Thin },
        }),
    ];

    /// <summary>Where the petals of any bouquet may lie.</summary>
    public static string BouquetPetals() => string.Concat(Blooms.Select(flower => Art.Dot(flower.At.X, flower.At.Y, flower.Radius + 5, Cutout.White)));

    private static Cutout[] Stalk()
    {
        Cutout Sprout(float place, Vector2 tip) =>
            new(Leaf(Stem.At(place), tip, 36), Zone.MainShade, LeafGreen) { Creases = Between(Stem.At(place), tip, 36, "M0 0L0 72") };

        // The leaves come first so that the stem hides their feet, at 0.56 and 0.4 of its length.
        return [Sprout(0.56f, new(-172, -76)), Sprout(0.4f, new(-146, -14)), Stem.Outline()];
    }
}
