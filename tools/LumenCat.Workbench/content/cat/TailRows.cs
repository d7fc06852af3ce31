/*
 * Builds the list of tail rows, pairing a name, rarity and TailKind with cutouts drawn by
 * TailShapes. Path constants and a few colours feed All, whose rows come either from a plain
 * constructor call or from a helper such as Long, Twin or Baby. The helpers for long, short,
 * puffed, double and ninefold tails also fill Bare, a second drawing made from the same spine or
 * puff, so the two stay aligned. Nothing is cached: reading All runs the helpers again and returns
 * a new array.
 */
using static LumenCat.Workbench.Figure;
using static LumenCat.Workbench.Rarity;
using static LumenCat.Workbench.TailShapes;

namespace LumenCat.Workbench;

/// <summary>Every tail, in the order of its id. The painting knows 32, 34, 48, 49 and 51 by their ids.</summary>
internal static class TailRows
{
    /// <summary>
    /// These paths are x y pairs from the base to the tip, with x falling to the left and y falling
    /// upwards as in SVG. Upright, for example, ends at -134 -200. They hold no widths, so one path
    /// can serve several rows: Upright carries both the Long Tail and the wider, shaggy Bottlebrush
    /// Tail. Changing a path therefore moves every row that names it.
    /// </summary>
    private const string Upright = Rise + "-112 -110 -112 -160 -134 -200";
    private const string Hook = Rise + "-112 -116 -118 -172 -150 -202 -186 -188 -194 -160";
    private const string Sweep = Rise + "-124 -110 -150 -160 -190 -184";
    private const string Scroll = Rise + "-112 -112 -128 -168 -172 -190 -212 -164 -210 -122 -178 -110 -164 -134";
    private const string Zigzag = Rise + "-106 -92 -142 -114 -148 -124 -124 -160 -126 -172 -160 -204";
    private const string Wave = Rise + "-138 -82 -146 -120 -128 -158 -140 -196 -170 -212";
    private const string Bob = Root + "-84 -62";
    /// <summary>
    /// These go to Fin as the cutout's own colour. Lilac is also the trim of the Baby Sea Dragon
    /// Tail.
    /// </summary>
    private const string Aqua = "#d9f6f4", Coral = "#ffe2df", Lilac = "#ece2ff";

    /// <summary>
    /// A row's position is its id, so inserting, removing or sorting rows shifts the ids after it;
    /// add new rows at the end. Counted from 1, ids 32, 34, 48, 49 and 51 fall on the Dryad, Baby
    /// Dragon, Spirit Fox, Baby Sea Dragon and Baby Fire Dragon tails. TailShapes.Puff needs its
    /// class name here, because the Puff helper below hides the imported method. In the Ninefold
    /// rows the first number is the curl and only the rest are widths; in the Twin rows all the
    /// numbers are widths.
    /// </summary>
    public static TailRow[] All =>
    [
        Long("Long Tail", Common, new(Upright, 44, 46, 46)) with { Weight = 5000 },
        Short("Short Tail", Common, new(Bob, 44, 46)),
        Long("Fluffy Tail", Common, new(Rise + "-120 -112 -132 -172", 44, 66, 78, 56), Fringe.Tufted) with { Weight = 2000 },
        Long("Hook Tail", Common, new(Hook, 44, 42, 38)),
        Long("Slim Tail", Common, new(Sweep, 36, 32, 24)),
        Long("Chubby Tail", Common, new(Rise + "-122 -110 -132 -168", 48, 58, 70)),
        Long("Wavy Tail", Common, new(Wave, 42, 40, 36)),
        Short("Bobtail", Common, new(Root + "-66 -30", 46, 54)),
        Long("Plume Tail", Uncommon, new(Sweep, 42, 64, 88, 76, 42), Fringe.Shaggy),
        Long("Kinked Tail", Uncommon, new(Rise + "-112 -110 -114 -160 -122 -178 -142 -184 -176 -180", 44, 40, 36)),
        Long("Curly Tail", Uncommon, new(Scroll, 42, 40, 34, 26)),
        Short("Fluffy Bobtail", Uncommon, new(Root + "-78 -48", 44, 66, 54), Fringe.Shaggy),
        Puff("Bunny Tail", Uncommon, TailShapes.Puff(9, 38, 52, 0.12f)),
        Long("Fox Tail", Uncommon, new(Rise + "-134 -106 -150 -160 -146 -196", 38, 66, 92, 72, 20)),
        Long("Bottlebrush Tail", Uncommon, new(Upright, 46, 58, 58, 52), Fringe.Shaggy),
        Short("Short Curly Tail", Uncommon, new(Root + "-76 -44 -92 -78 -122 -84 -136 -58 -118 -42", 38, 32, 22)),
        Long("Woolly Tail", Rare, new(Rise + "-120 -112 -140 -176", 40, 54, 66, 58), Fringe.Woolly),
        Long("Squirrel Tail", Rare, new(Rise + "-112 -112 -122 -168 -158 -196 -194 -178 -196 -146", 42, 60, 76, 72, 52)),
        Long("Lightning Tail", Rare, new(Zigzag, 40, 36, 34, 22)),
        Short("Deer Tail", Uncommon, new(Root + "-82 -46 -92 -84", 36, 60, 48, 8)),
        Long("Whip Tail", Uncommon, new(Rise + "-124 -106 -164 -138 -186 -176 -176 -214", 40, 30, 20, 10)),
        Short("Short Kinked Tail", Uncommon, new(Root + "-70 -42 -82 -58 -98 -62 -118 -58", 40, 36, 32)),
        Puff("Pom-Pom Tail", Rare, TailShapes.Puff(15, 54, 42, 0.4f)),
        Long("Silky Tail", Rare, new(Hook, 42, 54, 58, 50, 30), Fringe.Tufted),
        Short("Lamb Tail", Rare, new(Root + "-84 -54", 40, 50, 48), Fringe.Woolly),
        Charm("Wisp Tail", Rare, Blaze) with { IsPlainOnSphynx = true },
        Charm("Devil Tail", SuperRare, Spade),
        new("Dragon Tail", UltraRare, TailKind.Dragon, Scaled(Dragon, Spike, 5, Spade)),
        new("Mermaid Tail", UltraRare, TailKind.Mermaid, Mermaid(Fin(Leaf, -40, 96, 58, Aqua), Fin(Leaf, 36, 96, 58, Aqua))),
        new("Tentacle Tail", SuperRare, TailKind.Tentacle, Tentacle(new(Scroll, 58, 50, 34, 14), 11)),
        Twin("Nekomata Tail", Epic, Fringe.Sleek, 40, 38, 36),
        new("Dryad Tail", UltraRare, TailKind.Flower, Flower()),
        Ninefold("Nine Tails", Epic, Fringe.Sleek, 6, 22, 36, 58, 50, 8),
        Baby("Baby Dragon Tail", SuperRare, "#d0efd6", "#fff0c0", Spike),
        Charm("Heart Tail", SuperRare, new Cutout(Moved(Heart, new(0, -20), 0, 1.6f), Zone.Accent) { Shade = "M-50-10Q10 6 50-50L50 30L-50 30Z" }),
        Charm("Kaguya Tail", Epic,
            new Cutout("M-6-74C-62-66-60 14 0 12Q32 10 42-22C4 0-30-40-6-74Z", Zone.Accent),
            new Cutout(Star(new(20, -46), 19), Zone.AccentShade) { Line = Cutout.Thin }),
        new("Kraken Tail", Epic, TailKind.Kraken, Kraken(42)),
        new("Blossom Bouquet Tail", UltraRare, TailKind.Bouquet, Bouquet((at, radius) => Rosette(at, 5, radius * 0.6f, radius * 1.3f, 0.02f))),
        Charm("Star Tail", SuperRare, new Cutout(Star(new(0, -22), 46), Zone.Accent) { Shade = Star(new(0, -22), 22) }),
        new("Goldfish Tail", UltraRare, TailKind.Mermaid,
            Mermaid(Fin(Petal, -58, 80, 54, Coral), Fin(Petal, 54, 80, 54, Coral), Fin(Petal, -20, 100, 58, Coral), Fin(Petal, 20, 100, 58, Coral))),
        new("Fire Dragon Tail", Epic, TailKind.Dragon, Scaled(Dragon, Leaf, 6, Blaze)),
        Twin("Twin Fluffy Tail", SuperRare, Fringe.Tufted, 36, 46, 58, 40),
        new("Daisy Bouquet Tail", UltraRare, TailKind.Bouquet, Bouquet((at, radius) => Rosette(at, 11, radius * 0.68f, radius * 1.14f, 0.02f))),
        new("Octopus Tail", SuperRare, TailKind.Tentacle, Tentacle(new(Wave, 60, 56, 40, 16), 8)),
        Puff("Cloud Puff Tail", Rare, TailShapes.Puff(6, 42, 68, 0.1f)),
        new("Crystal Dragon Tail", Epic, TailKind.Dragon, Scaled(Dragon, Shard, 4, Gem(-42, 52), Gem(42, 52), Gem(0, 76))),
        new("Siren Tail", Epic, TailKind.Mermaid,
            Mermaid(Fin(Leaf, -72, 72, 34, Lilac), Fin(Leaf, 68, 66, 34, Lilac), Fin(Leaf, -36, 100, 40, Aqua), Fin(Leaf, 34, 100, 40, Aqua), Fin(Leaf, 0, 122, 44, Lilac))),
        Ninefold("Spirit Fox Tails", Legendary, Fringe.Sleek, 12, 18, 30, 48, 60, 40) with { Aura = Aura() },
        Baby("Baby Sea Dragon Tail", UltraRare, "#cde9fa", Lilac, Petal, Fin(Petal, -30, 48, 34, Lilac), Fin(Petal, 30, 48, 34, Lilac)),
        new("Lily Bouquet Tail", Epic, TailKind.Bouquet, Bouquet((at, radius) => Star(at, radius, 6, 0.62f))),
        Baby("Baby Fire Dragon Tail", UltraRare, "#fccbc5", "#ffe8a6", Leaf, Blaze.Moved(default, 0, 0.75f)),
        Charm("Clover Tail", SuperRare, new Cutout(Moved(Rosette(default, 4, 12, 70, -0.02f), new(0, -22)), Zone.Accent) { Creases = "M-16-38L16-6M16-38L-16-6" }),
    ];

    /// <summary>
    /// The spine is used twice: with its fringe for the normal drawing, and through Wrinkled for
    /// Bare. The fringe doesn't reach the bare drawing.
    /// </summary>
    private static TailRow Long(string name, Rarity rarity, Spine spine, Fringe fringe = Fringe.Sleek) =>
        new(name, rarity, TailKind.Long, [spine.Outline(fringe)]) { Bare = [Wrinkled(spine)] };

    /// <summary>
    /// Goes through Long so that both kinds get their outline and wrinkles in the same way, then
    /// replaces only Kind.
    /// </summary>
    private static TailRow Short(string name, Rarity rarity, Spine spine, Fringe fringe = Fringe.Sleek) => Long(name, rarity, spine, fringe) with { Kind = TailKind.Short };

    /// <summary>
    /// Bare reuses the first cutout at 72 percent size, shifted by -4 -2, so the array must hold at
    /// least one cutout. It keeps that cutout's shade and lobes instead of drawing a new shape.
    /// </summary>
    private static TailRow Puff(string name, Rarity rarity, Cutout[] puff) =>
        new(name, rarity, TailKind.Bunny, puff) { Bare = [puff[0].Moved(new(-4, -2), 0, 0.72f)] };

    /// <summary>
    /// Two is called once per drawing with the same widths, so the furred and the bare pair follow
    /// the same two paths.
    /// </summary>
    private static TailRow Twin(string name, Rarity rarity, Fringe fringe, params float[] widths) =>
        new(name, rarity, TailKind.Two, Two(spine => spine.Outline(fringe), widths)) { Bare = Two(Wrinkled, widths) };

    /// <summary>
    /// The curl comes before the widths in a list of plain numbers, so a call that leaves it out
    /// still compiles and takes the first width as the curl. Creases are emptied on each tail
    /// because nine of them overlap.
    /// </summary>
    private static TailRow Ninefold(string name, Rarity rarity, Fringe fringe, float curl, params float[] widths) =>
        new(name, rarity, TailKind.Nine, Nine(spine => spine.Outline(fringe) with { Creases = "" }, curl, widths))
        {
            // Uses the bare spine's plain outline rather than Wrinkled, so these tails get no
            // added rings, while curl and widths match the normal drawing.
            Bare = Nine(spine => spine.Bare().Outline(), curl, widths),
        };

    /// <summary>
    /// Pendulum supplies the cord and sets the charm on its tip, so a charm is drawn around its own
    /// origin. Bare isn't set here.
    /// </summary>
    private static TailRow Charm(string name, Rarity rarity, params Cutout[] charm) => new(name, rarity, TailKind.Pendulum, Pendulum(charm));

    /// <summary>
    /// Colours are assigned by zone after Scaled has put the tail together: Main takes the hide,
    /// Accent the trim, and other zones, such as the MainShade belly, turn white. This also
    /// replaces any colour the tip cutouts brought with them, so a Fin passed here shows the trim
    /// and not its own colour argument.
    /// </summary>
    private static TailRow Baby(string name, Rarity rarity, string hide, string trim, Func<Vector2, Vector2, float, string> crest, params Cutout[] tip) =>
        new(name, rarity, TailKind.BabyDragon, [.. Scaled(BabyDragon, crest, 4, tip).Select(cutout => cutout with
        {
            Color = cutout.Zone switch { Zone.Main => hide, Zone.Accent => trim, _ => Cutout.White },
        })]);

    /// <summary>
    /// Shade is placed with the same foot, tip and width as the shard, so it turns and stretches
    /// with it. Its triangle uses the shard's own corners, 0 0, 0 100 and 48 66, and so covers
    /// exactly one half as a facet; if Shard's template changes, this one must follow.
    /// </summary>
    private static Cutout Gem(float degrees, float length) =>
        new(Shard(new(0, 14), Polar(degrees, length), 38), Zone.Accent) { Shade = Between(new(0, 14), Polar(degrees, length), 38, "M0 0L0 100L48 66Z") };

    private static Cutout Wrinkled(Spine furred)
    {
        // The bare spine is kept in a local because the outline and the rings must come from the
        // same shape; rings taken from the furred spine would be measured on another body.
        var spine = furred.Bare();
        return spine.Outline() with { Creases = spine.Rings(3, 0.26f, 0.4f, -1, 0.1f) };
    }

    /// <summary>
    /// A white glow that grows outwards from the origin, where Nine starts its tails. With
    /// userSpaceOnUse the radius of 230 is in drawing units: it is clear up to 115 (0.5) and full
    /// white from about 212 (0.92). A point 152 out, where the shortest tail ends, gets about 38
    /// percent. The id must match the url in the rectangle's fill, or the glow is not found.
    /// </summary>
    private static string Aura() =>
        "<radialGradient id=\"aura\" gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"230\">"
        + "<stop offset=\"0.5\" stop-color=\"#fff\" stop-opacity=\"0\"/><stop offset=\"0.92\" stop-color=\"#fff\"/></radialGradient>"
        + Art.Rect(CatSheets.Tail, "url(#aura)");
}
