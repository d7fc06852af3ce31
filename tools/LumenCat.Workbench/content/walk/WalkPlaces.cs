/*
 * Holds a table of places and paints three SVG pictures from each: the wide background, a bar
 * cropped from that same background, and a round badge. Write goes through Places, stacks a
 * place's colours and drawings into one view, and reuses that view for the bar, so a change to a
 * place's scenery shows in both. The drawings come from Scenery, whose Along and Strewn let the
 * background join its own other end as it scrolls.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Scenery;

namespace LumenCat.Workbench;

/// <summary>Each walk location's scrolling background, and its bar and badge on the map.</summary>
internal sealed class WalkPlaces : IContentSet
{
    /// <summary>
    /// The path lies between Horizon at 700 and this y, and the ground below it.
    /// </summary>
    private const int PathEnd = 890;
    private const string Grass = "#a9dcb2", Maple = "#f09a62";

    /// <summary>
    /// Picked with i % 3, so a change in the number of colours needs the same change where it is
    /// indexed.
    /// </summary>
    private static readonly string[] Petals = [Pink, Paper, Purple];

    /// <summary>
    /// Strewn sets heights by the fraction of i * 0.618 and scales from 0.7 to below 1.2. Cloud 0
    /// is at y 110 with scale 0.7; cloud 2 has fraction 0.236, so it is at about 162 with scale
    /// 0.94.
    /// </summary>
    private static string Clouds => Strewn(5, 110, 330, _ => Cloud());

    private static string Stars => Strewn(36, 30, 560, _ => Glint("#fff3bd"));

    /// <summary>
    /// A flower is 54 units tall and at most 1.2 times that, so one with its foot at 970 still tops
    /// out near 905, below the path's end.
    /// </summary>
    private static string Flowers => Strewn(18, 970, 1260, i => Flower(Petals[i % 3]));

    /// <summary>
    /// The range stays inside the path: at the largest scale an oval spans 11 units up and down, so
    /// they keep between 719 and 877.
    /// </summary>
    private static string Cobbles => Strewn(20, 730, 866, _ => Oval(0, 0, 26, 9, Ink, opacity: 0.1));

    /// <summary>
    /// Built anew on each read. Arguments are name, sky, path, ground, emblem, distance, underfoot,
    /// all strings, so the compiler won't notice a swap. Emblems are centred on the origin: things
    /// with their foot there are shifted down by about half their scaled height, as with the park's
    /// tree, 324 * 0.26 = 84 tall with its foot at 42.
    /// </summary>
    private static Place[] Places =>
    [
        new("01_Lumentown", "#cfe4fa", "#f1e4d6", Grass, At(0, 42, House("#ffe9b0", Pink, 190), scale: 0.27),
            Clouds + Hills(520, 2, 120, "#cfe9d3") + Along(5, i => (Horizon, 1, House(i % 2 == 0 ? "#ffe9b0" : "#fbd9dc", new[] { Pink, Blue, Purple, Leaf, "#f6b26b" }[i], 250 + (i % 3 * 45))))
            + At(288, Horizon, Lamp()) + At(864, Horizon, Lamp()), Cobbles + Flowers),
        new("02_park", "#d9effc", "#f6e3bd", Grass, At(0, 42, Tree(Leaf), scale: 0.26),
            Glow(1080, 190, 170, 170, "#fff3bd") + Dot(1080, 190, 66, Gold, 4) + Clouds + Hills(540, 2, 150, "#cfe9d3") + Hills(630, 3, 80, Grass)
            + Along(Horizon, Tree(Leaf), Bench(), Tree("#fbc6d0"), Lamp(), Tree("#b7de8f"), Bench()), Cobbles + Flowers),
        new("03_Rooftop", "#fdd9bd", "#e9a08f", "#d98a7c", At(0, 44, Chimney(), scale: 0.32),
            Glow(720, 440, 380, 300, "#fff3bd") + Dot(720, 440, 110, "#ffe9b0") + Strewn(4, 120, 300, _ => Cloud("#fbc6d0"))
            + Along(12, i => (Horizon, 1, Rect((-54, -170 - (i * 53 % 140), 108, 330), i % 2 == 0 ? "#d8bce0" : "#e6c4d8") + BothSides(Rect((12, -130, 20, 28), "#fff3bd"))))
            + Along(Horizon, Chimney(), Washing(), Chimney(), Washing()),
            string.Concat(Enumerable.Range(0, 5).Select(row => Line($"M{row % 2 * -45} {PathEnd + 30 + (row * 72)}{string.Concat(Enumerable.Repeat("q45 64 90 0", 17))}", 4, Ink, 0.35)))),
        new("04_Forest", "#d5ecd6", "#e6d3ab", "#86bf92", At(0, 34, Mushroom(Pink), scale: 0.75),
            Along(9, i => (Horizon, 1, Rect((-22, -Horizon, 44, Horizon), "#b9d9b8"))) + Along(12, i => (i % 2 * 50, 1, Dot(0, 0, 60, "#a3d1a8") + Dot(0, -40, 60, "#a3d1a8")))
            + Along(5, i => (Horizon, 1.25 + (i % 2 * 0.15), i % 2 == 0 ? Fir("#6fb389") : Tree(Leaf))) + Along(Horizon, "", Mushroom(Pink), "", Mushroom(Gold), "", Mushroom(Purple), "")
            + Strewn(14, 240, 620, _ => Glow(0, 0, 18, 18, "#fff3bd")), Strewn(10, 1000, 1260, i => i % 2 == 0 ? Mushroom(Pink) : Flower(Paper))),
        new("05_Waterfall", "#d9effc", "#e9dcc3", "#a5daf5", At(0, 22, Rainbow(), scale: 0.15),
            Clouds + At(1000, 560, Rainbow()) + Hills(570, 2, 110, "#cfe9d3") + At(400, Horizon, Falls(), scale: 1.15) + At(880, Horizon, Tree(Leaf), scale: 0.8) + At(1250, Horizon, Fir("#6fb389")),
            Cobbles + Strewn(12, 950, 1250, i => i % 3 == 0 ? Oval(0, 0, 48, 18, Leaf, 3) + At(0, 22, Flower(Pink)) : Line("M-40 0q20-14 40 0t40 0", 6, "#fff", 0.7))),
        new("06_Snow", "#d3dff5", "#e8f0fb", "#fff", At(0, 44, SnowCat(), scale: 0.37),
            Along(3, i => (Horizon, 1, Shape("M-240 0 0-440 240 0z", "#b6c6e6") + Shape("M-72-308 0-440l72 132-40-16-32 34-32-34z", "#fff"))) + Hills(620, 3, 80, "#fff")
            + Along(Horizon, Fir("#86bfae", "#fff"), SnowCat(), Fir("#86bfae", "#fff"), House("#f0cb9c", "#fff", 200, "#fff3bd"), Fir("#86bfae", "#fff")) + Strewn(44, 20, 680, _ => Dot(0, 0, 8, "#fff")),
            Strewn(14, 950, 1250, _ => Glint("#b6c6e6"))),
        new("07_Fall", "#fdeedd", "#f3dcb8", "#e3c383", At(0, 0, MapleLeaf(Maple), scale: 1.5),
            Clouds + Hills(520, 2, 150, "#f8d9ae") + Hills(620, 3, 80, "#f3c58e") + Along(6, i => (Horizon, 1 + (i % 2 * 0.15), i == 2 ? Bench() : Tree(new[] { Maple, Gold, "#ea7f72" }[i % 3])))
            + Strewn(11, 140, 620, i => At(0, 0, MapleLeaf(Maple), i * 50)), Strewn(24, 760, 1260, i => At(0, 0, MapleLeaf(i % 2 == 0 ? Maple : "#ea7f72"), i * 70))),
        new("08_Galaxy", "#55498f", "#d9ccf4", "#7a68ae", At(0, 0, Planet(Pink), scale: 0.4),
            Glow(480, 380, 460, 200, "#f2a8d6", 0.5) + Glow(1050, 260, 380, 170, Blue, 0.45) + Stars + At(300, 250, Planet(Pink)) + At(760, 450, Planet(Blue), scale: 0.6) + At(1160, 200, Moon())
            + Along(Horizon, Crystal(Purple), Crystal(Blue), "", Crystal(Pink), Crystal(Purple)), Strewn(22, 730, 866, _ => Glint()) + Strewn(14, 950, 1250, _ => Star())),
        new("16_Zodiac", "#4f6aa3", "#ece4f2", "#7fb3ac", At(0, 0, Star(), scale: 1.8),
            Stars + Along(230, Constellation((-130, 40), (-70, -50), (20, -60), (90, 0), (140, -40)), Constellation((-70, 60), (-80, -80), (-30, -30), (30, -30), (80, -80), (70, 60), (-70, 60)), Constellation((-120, -50), (-50, -10), (30, 0), (50, 70), (130, 60), (120, -10)))
            + Hills(600, 3, 90, "#6b93ab") + Along(8, i => (Horizon, i % 2 == 0 ? 1 : 0.55, i % 2 == 0 ? Column() : Tree("#7fb3ac"))), Cobbles + Flowers),
        new("20_Arcana", "#8a6bb0", "#dccbe4", "#6d5a96", At(0, 0, Card(Star(), -10), scale: 0.6),
            Stars + At(1200, 170, Moon()) + Hills(580, 2, 130, "#7a5fa3") + Along(Horizon, Tower(Blue, 240), Crystal(Pink), Tower(Pink, 400), Crystal(Blue), Tower(Purple, 280))
            + At(420, 300, Card(Star(), -14)) + At(1000, 380, Card(At(0, 0, Moon(), scale: 0.3), 12)), Cobbles + Strewn(9, 1020, 1260, i => At(0, 0, Crystal(Petals[i % 3]), scale: 0.5))),
        new("Lantern", "#4d4585", "#e8cfae", "#5b64a3", At(0, 0, Lantern(Pink), scale: 0.65),
            Stars + At(1130, 120, Moon(), scale: 0.8) + Hills(590, 2, 110, "#5f559a") + Line($"M0 220{string.Concat(Enumerable.Repeat("q90 50 180 0", 8))}", 4)
            + Along(8, i => (312, 1, Lantern(i % 2 == 0 ? Pink : "#f6b26b"))) + Along(Horizon, Stall(Pink), Stall(Blue), Stall(Gold), Stall(Purple)),
            Cobbles + Strewn(9, 980, 1240, _ => Glow(0, -20, 70, 60, "#ffe9b0", 0.7) + Rect((-20, -46, 40, 46), "#fff3bd", 3, 6) + Rect((-34, -4, 68, 12), Bark, 3, 6))),
    ];

    public void Write(ContentFolder folder)
    {
        const string BarOutline = "M38 2H602a36 36 0 0 1 36 36v74a36 36 0 0 1-36 36H38a36 36 0 0 1-36-36V38A36 36 0 0 1 38 2z";
        foreach (var place in Places)
        {
            void Add(string kind, Box sheet, params string[] content) => folder.Write($"assets/Walk/{place.Name}_{kind}.svg", File(sheet, content));
            // Painted from back to front. The path comes after the distance and hides whatever
            // hangs below the horizon, such as the feet of the rooftop skyline; what lies
            // underfoot goes on top of both bands.
            var view = Rect((-8, 0, Width + 16, Height), place.Sky) + place.Distance + Band(Horizon, PathEnd, place.Path) + Band(PathEnd, Height + 8, place.Ground) + place.Underfoot;
            Add("bg", (0, 0, Width, Height), view);
            // At 0.445 the view is 640.8 wide and just fills the bar. Moving it up by 174 shows y
            // 391 to 728, with the horizon at about 137 and a thin strip of path under it.
            Add("bar", (0, 0, 640, 150), Clipped(BarOutline, At(0, -174, view, scale: 0.445)), Line(BarOutline, 4));
            // The disc's radius of 56 leaves 4 units to the sheet's edge for its outline. The
            // emblem isn't clipped, so it has to be scaled to fit.
            Add("icon", (0, 0, 120, 120), At(60, 60, Dot(0, 0, 56, Paper, 4) + place.Emblem));
        }
    }

    /// <summary>
    /// Sky, Path and Ground are colours. Distance and Underfoot are SVG in the full picture's
    /// coordinates, Emblem is SVG about the badge's centre, and Name becomes part of the file
    /// names.
    /// </summary>
    private sealed record Place(string Name, string Sky, string Path, string Ground, string Emblem, string Distance, string Underfoot);
}
