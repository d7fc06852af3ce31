/*
 * Draws one side of each kind of wing, and the small fires, as cutouts listed from back to front.
 * Feathered, Webbed, Butterfly and Fan take shapes, colours or sizes, so that several wings can
 * share a layout, while Cherub, Pinion and Cloud are fixed outlines. Threefold and Scaled work on
 * finished drawings, placing or shrinking copies of them. The zone of a cutout matters as much as
 * its shape, since WingContent splits a drawing into layers by zone.
 */
using static LumenCat.Workbench.Figure;

namespace LumenCat.Workbench;

/// <summary>The drawings of the wings and of the spirit fires. The head hides whatever lies left of x 94 and above y -22.</summary>
internal static class WingShapes
{
    /// <summary>
    /// The common foot of all the blades in Fan.
    /// </summary>
    private static readonly Vector2 Shoulder = new(10, 6);
    /// <summary>
    /// Shared by Cherub and Pinion, which put it last so that it covers the wing's root.
    /// </summary>
    private static readonly Cutout Covert =
        new("M0-8C50-14 80-30 100-44C126-58 144-30 124-18Q124 4 98 0Q84 22 60 10Q30 24 0 14Z", Zone.Accent) { Line = Cutout.Thin };

    /// <summary>Two rows of feathers under a scalloped shoulder.</summary>
    public static Cutout[] Feathered(Func<Vector2, Vector2, float, string> feather, params string[] colors)
    {
        // Feet and tips are matched by index, seven of each. A foot without a tip would fail at
        // tips[i].
        var feet = Points("30 0 56 -6 80 -14 100 -28 116 -46 126 -66 134 -84");
        var tips = Points("70 56 116 54 160 36 198 4 226 -44 242 -102 236 -168");
        // Reach sets how far a feather goes towards its tip: at 0.6 the first runs from 30 0 to 54
        // 33.6. Only the full row, reach 1, takes the given colours, repeating them when they run
        // out; the short row stays white.
        IEnumerable<Cutout> Row(float reach, float width, Zone zone) => feet.Select((foot, i) =>
            new Cutout(feather(foot, Vector2.Lerp(foot, tips[i], reach), width), zone, colors.Length > 0 && reach == 1 ? colors[i % colors.Length] : Cutout.White)
            {
                Line = reach == 1 ? 5 : Cutout.Thin,
            });

        // The long feathers lie behind, the short ones cover their upper parts, and the shoulder
        // hides the feet of both.
        return
        [
            .. Row(1, 46, Zone.MainShade),
            .. Row(0.6f, 36, Zone.Main),
            new("M0-14C60-24 84-50 102-86C116-112 146-122 166-120Q174-98 154-86Q168-62 142-52Q148-26 120-22Q118 4 90 2Q78 24 54 14Q30 32 0 16Z", Zone.Accent) { Line = 4.5f },
        ];
    }

    public static Cutout[] Cherub() =>
    [
        new("M0-8C60-14 100-40 130-74C150-96 186-112 196-96Q204-76 178-58Q204-52 192-32Q182-16 156-16Q170 2 150 14Q134 22 116 14Q112 40 80 34Q30 34 0 18Z")
        {
            Creases = "M178-58Q166-50 152-48M156-16Q144-14 134-18M116 14Q108 10 104 4",
            Shade = "M0 8Q130 10 200-90L220 50L0 50Z",
        },
        Covert,
    ];

    public static Cutout[] Pinion(string color) =>
    [
        new("M0-8C80-14 140-64 208-110Q206-76 182-54L208-54Q192-22 160-16L178-2Q150 18 120 12L124 30Q60 42 0 18Z", Zone.Main, color)
        {
            Creases = "M182-54L152-42M160-16L134-16M120 12L102 6",
        },
        Covert,
    ];

    /// <summary>Skin stretched between an arm and three fingers; a greater sag cuts deeper scallops.</summary>
    public static Cutout[] Webbed(float sag, string skin = Cutout.White, string bone = Cutout.White, Zone bones = Zone.Accent)
    {
        var wrist = new Vector2(140, -128);
        // The first three points are the fingers; the fourth is where the skin comes back to the
        // body, so the three scallops have a point to end on.
        var tips = Points("248 -96 218 -10 146 38 20 22");
        // The curve's control point is the middle between two tips, drawn towards the wrist by
        // sag. Between the first two tips that middle is 233 -53, and a sag of 0.36 moves it to
        // about 200 -80.
        string Scallop(int i) => $"Q{Of(Vector2.Lerp((tips[i] + tips[i + 1]) / 2, wrist, sag))} {Of(tips[i + 1])}";
        // Outline, creases and shade share this bend, so the shaded panel ends exactly on the
        // finger lines.
        string Bow(int i) => Of(((wrist + tips[i]) / 2) + (Across(tips[i] - wrist) * 22));
        return
        [
            new($"M0-6Q100-30 {Of(wrist)}Q{Bow(0)} {Of(tips[0])}{Scallop(0)}{Scallop(1)}{Scallop(2)}Z", Zone.MainShade, skin)
            {
                // Only fingers 1 and 2 need a crease, as finger 0 is already the edge of the skin.
                Creases = $"M{Of(wrist)}Q{Bow(1)} {Of(tips[1])}M{Of(wrist)}Q{Bow(2)} {Of(tips[2])}",
                Shade = $"M{Of(wrist)}Q{Bow(1)} {Of(tips[1])}L{Of(tips[2])}Q{Bow(2)} {Of(wrist)}Z",
            },
            new("M0-14C70-30 110-70 126-132Q122-152 132-168Q140-152 152-144Q214-144 250-94Q204-126 150-120C130-56 80-10 0 6Z", bones, bone) { Line = 4.5f },
        ];
    }

    /// <summary>
    /// Each half is drawn twice from one path: full size in the rim's colour, then smaller and
    /// shifted inside it without a line, which leaves the rim showing. The hind wing comes before
    /// the fore wing, and the spots lie over both.
    /// </summary>
    public static Cutout[] Butterfly(string upper, string lower, Zone rim, string rimColor, bool hasStreamer = false)
    {
        const string Fore = "M0 0C60-50 110-168 206-170C262-168 242-84 204-44C160-8 60-4 0 0Z";
        const string Hind = "M0 0C70-24 170-44 192 6C204 50 150 78 108 62C70 48 30 20 0 0Z";
        var spots = string.Concat(Points("212 -152 227 -128 219 -98 178 14 164 42").Select(at => Disc(at, 5.5f)));
        return
        [
            .. hasStreamer ? [new Cutout(Petal(new(140, 20), new(232, 76), 30), rim, rimColor)] : Array.Empty<Cutout>(),
            new(Hind, rim, rimColor),
            new(Moved(Hind, new(14, 2), 0, 0.78f), Zone.MainShade, lower) { Line = 0, Creases = "M20 2Q90 0 150 6M20 2Q80 18 120 42" },
            new(Fore, rim, rimColor),
            new(Moved(Fore, new(18, -10), 0, 0.8f), Zone.Main, upper) { Line = 0, Creases = "M20-10Q110-70 184-132M20-10Q120-44 192-82" },
            new(spots) { Line = 0 },
        ];
    }

    /// <summary>Blades that spread from the shoulder to these tips, the last in front.</summary>
    public static Cutout[] Fan(Func<Vector2, Vector2, float, string> blade, string tips, float width, string veins, params string[] colors) =>
    [
        .. Points(tips).Select((tip, i) => new Cutout(blade(Shoulder, tip, width), i % 2 == 0 ? Zone.MainShade : Zone.Main, colors[i % colors.Length])
        {
            Creases = Between(Shoulder, tip, width, veins),
            Shade = Between(Shoulder, tip, width, "M0 0L0 100L-90 100L-90 0Z"),
        }),
    ];

    /// <summary>
    /// The stars carry their own yellow and share one cutout in the main zone, so they land in the
    /// same layer as the cloud.
    /// </summary>
    public static Cutout[] Cloud() =>
    [
        new("M0 0C60-10 84-40 100-70C92-118 134-136 158-120C178-160 240-140 226-96C256-74 240-34 208-34C214 6 176 22 152 8C140 48 94 48 80 28Q30 40 0 18Z")
        {
            Shade = "M0 12Q170 10 240-96L260 60L0 60Z",
            Creases = "M140-52C128-84 176-100 184-70C186-52 162-48 160-64",
        },
        new(Star(new(214, 34), 17) + Star(new(150, -170), 14), Zone.Main, "#ffe08a") { Line = Cutout.Thin },
    ];

    /// <summary>Three wings of a side, from one.</summary>
    public static Cutout[] Threefold(Cutout[] wing, float scale) =>
    [
        .. wing.Select(cutout => cutout.Moved(new(40, -58), -14, scale * 0.94f)),
        .. wing.Select(cutout => cutout.Moved(new(22, -14), 14, scale)),
        .. wing.Select(cutout => cutout.Moved(new(6, 10), 36, scale * 0.72f)),
    ];

    /// <summary>
    /// Scales about the origin without moving anything, so the fires shrink around their own
    /// middle.
    /// </summary>
    public static Cutout[] Scaled(Cutout[] drawing, float scale) => [.. drawing.Select(cutout => cutout.Moved(default, 0, scale))];

    /// <summary>
    /// The outlined outer flame and the unlined inner one lie in different zones, which gives Fires
    /// its colour and its shadow layer.
    /// </summary>
    public static Cutout[] Flame() =>
    [
        new("M0 34C-40 34-48-6-32-36Q-28-22-20-20C-26-52-6-74 12-90C6-62 24-54 24-34Q32-38 33-48C52-10 42 34 0 34Z") { Line = 4 },
        new("M0 25C-24 25-26 0-12-16Q-8-8-4-10C-6-24 2-34 6-40C8-20 24-12 22 6Q20 25 0 25Z", Zone.MainShade) { Line = 0 },
    ];

    public static Cutout[] Firework(int sparks)
    {
        var centre = new Vector2(0, -14);
        // Spreads the sparks evenly over the circle, with turn counted in steps. With 8 sparks a
        // step is 45 degrees, so the stars, at half a turn, sit at 22.5 between the petals.
        string Ring(float turn, Func<float, string> spark) => string.Concat(Enumerable.Range(0, sparks).Select(i => spark((i + turn) * 360 / sparks)));
        return
        [
            new(Ring(0, degrees => Petal(centre + Polar(degrees, 15), centre + Polar(degrees, 45), 11)), Zone.MainShade) { Line = 1.5f },
            new(Ring(0.5f, degrees => Star(centre + Polar(degrees, 38), 8, 4, 0.42f)) + Star(centre, 12)) { Line = 1.5f },
        ];
    }

    public static Cutout[] Hydrangea(int florets)
    {
        var centre = new Vector2(0, -14);
        // The middle floret comes last and covers the inner edges of the ring. 360f keeps the
        // division fractional: 7 florets stand about 51.4 degrees apart.
        Vector2[] places = [.. Enumerable.Range(0, florets).Select(i => centre + Polar(i * 360f / florets, 26)), centre];
        return
        [
            new(Leaf(centre, new(-38, 34), 30) + Leaf(centre, new(38, 34), 30), Zone.Main, "#c4e6b4") { Line = 3 },
            .. places.Select((at, i) => new Cutout(Moved(Rosette(default, 4, 8, 26, 0.04f), at, i * 25), i % 2 == 0 ? Zone.MainShade : Zone.Main)
            {
                Line = 2.5f,
                Creases = Disc(at, 1),
            }),
        ];
    }
}
