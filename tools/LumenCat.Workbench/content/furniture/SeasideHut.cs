/*
 * Composes the beach hut's wall, floor and rug as strings for ThemePieces, which makes them room
 * R0004. Wall lays boards first, then cuts the window with Cloth over the view from Sea, and hangs
 * the awning, Lifebuoy and portholes on top. Sea draws in the wall's own coordinates, not relative
 * to the window, so the two must be moved together.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.RoomShell;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>A boarded beach hut with a striped awning, open to the sea and floored with sand.</summary>
internal static class SeasideHut
{
    /// <summary>
    /// Spans x from -340 to 260 and y from -560 to -180. The frame and sill in Wall and the water
    /// in Sea repeat these numbers as literals, so a change here has to be made there too.
    /// </summary>
    private static readonly Box Opening = (-340, -560, 600, 380);

    /// <summary>
    /// Awning stripes lean outwards from the fifth and widen from 64 to 68, yet still meet below:
    /// stripe 0 ends at -312, where stripe 1 begins. The surf's 24 waves of 72 match the 24 boards.
    /// </summary>
    public static string Wall() => Repeat(24, board => Rect((Left + (board * 72), WallTop, 72, -WallTop), board % 2 == 0 ? "#f4fbfa" : "#c9ebe8") + Line($"M{N(Left + (board * 72))} 0V{N(WallTop)}", 3, "#a3d0ce"))
        + Rect((-358, -578, 636, 410), Wood, Edge, radius: 10) + Cloth(Outline(Opening), Daylight, Sea()) + Rect((-380, -186, 680, 26), Straw, Edge, radius: 10)
        + Repeat(10, i => Shape($"M{-360 + (i * 64)}-620h64l{(i - 4) * 4} 76a34 28 0 0 1-68 0Z", i % 2 == 0 ? Red : White, Fine))
        + At(364, -400, Lifebuoy()) + At(-470, -420, Starlet(0, 0, 44, Clay)) + BothSides(At(660, -460, Dot(0, 0, 108, Gold, Edge) + Cloth(Figure.Disc(new(0, 0), 82), Sky, At(-14, -16, Fish(Clay)) + At(26, 36, Fish(Pink), scale: 0.7))
            + Repeat(8, bolt => At(0, 0, Dot(0, 95, 5, DeepGold), bolt * 45))))
        + Repeat(6, i => At(-720 + (i * 288), -880, Cord("M-144 0Q0 100 144 0", 6, Straw) + At(0, 56, Scallop(i % 2 == 0 ? Blush : Lavender), 180, 1.2)))
        + Across(-110, 120, "#7cc3d6", Edge) + Line($"M{N(Left)}-62" + Repeat(24, _ => "q18-24 36 0t36 0"), 8, White)
        + Repeat(36, i => Shape($"M{N(Left + (i * 48))} {N(WallTop - 10)}h48v{110 + (i % 3 * 14)}l-24 36l-24-36Z", i % 2 == 0 ? Straw : DeepStraw, Fine));

    public static string Ground() => Flooring("#f9e7bd", Strewn(150, 0, 736, i => i % 5 == 0 ? Line("M-40 0q20-12 40 0t40 0", 4, DeepSand, 0.6) : Dot(0, 0, 3, DeepSand))
        + Strewn(17, 110, 600, i => i % 2 == 0 ? At(0, 0, Scallop(Blush), (i * 9) - 60, 0.65) : Starlet(0, 0, 21, Clay)));

    /// <summary>
    /// Stripes widen from 48 to 56 towards the viewer, and their pitch from 96 to 112, so the
    /// fourth stays centred on x = 0.
    /// </summary>
    public static string Rug() => BothSides(Repeat(9, i => Cord($"M{316 + (i * 6)} {-204 + (i * 21)}h26", 4, White)))
        + Cloth("M-316-214H316L370-26H-370Z", White, Repeat(7, i => Shape($"M{(i * 96) - 312}-214h48L{(i * 112) - 308}-26h-56Z", i % 2 == 0 ? Sky : Moonlight)));

    /// <summary>
    /// Painted from far to near. The leaves start at the trunk's end, (164, -448), which must stay
    /// equal in both places. Vector2 is spelled out because a bare new(...) cannot be an operand of
    /// +.
    /// </summary>
    private static string Sea() => Dot(-60, -440, 44, Moonlight) + At(-220, -460, Cloud()) + Rect((-340, -340, 600, 170), "#6fbfe0") + Rect((-340, -260, 600, 90), "#93dadd")
        + Repeat(9, i => Line($"M{-320 + (i * 62)} {-310 + (i % 3 * 44)}q12-12 24 0t24 0", 4, White)) + Oval(170, -332, 92, 18, Sand, 3) + Cord("M176-340Q190-400 164-448", 10, Wood)
        + Repeat(5, i => Shape(Figure.Leaf(new(164, -448), new Vector2(164, -448) + Figure.Polar((i - 2) * 54, 72), 30), DeepMint, 3))
        + At(10, -326, Shape("M0-6V-92L52-6Z", White, 3) + Shape("M-8-6V-66L-42-6Z", Gold, 3) + Shape("M-50 0H56L38 22H-34Z", Red, 3));

    /// <summary>
    /// The ring covers radii 32 to 60, and the four red patches, turned to 45, 135, 225 and 315
    /// degrees, span its width.
    /// </summary>
    private static string Lifebuoy() => Line("M0-50V-96", Fine) + Dot(0, -96, 6, Gold, 3) + Cord(Figure.Disc(new(0, 0), 46), 28, White)
        + Repeat(4, i => At(0, 0, Shape("M-11-30L-21-56Q0-64 21-56L11-30Q0-34-11-30Z", Red), 45 + (i * 90)));
}
