/*
 * Writes the tortoiseshell gene table together with the mask art its cells refer to. Write derives
 * the column names from Parts, adds the plain row, then passes each marking from All through
 * MarkingFiles to get that row's cells, and saves the table last. The table and the mask writer
 * share one column array and the id read from the table, which keeps rows and art matched. All
 * only describes the patches, as SVG text put together by the drawing helpers.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Brush;

namespace LumenCat.Workbench;

/// <summary>The tortoiseshell table and the masks of its patches.</summary>
internal sealed class Torties : IContentSet
{
    /// <summary>
    /// Weight of the row without patches; the patterned rows pass no weight of their own and leave
    /// it to the table.
    /// </summary>
    private const int PlainWeight = 14000;

    /// <summary>
    /// Each name becomes a column, so "Body" gives Body_Tortie. The tails are not the same set as
    /// in WhiteSpots, which has FlowerBouquetTail and lacks NekomataTail and BunnyTail, so the two
    /// lists can't be swapped.
    /// </summary>
    private static readonly string[] Parts =
    [
        "Body", "NormalEar", "FoldEar", "SemiFoldEar", "PallasEar", "TallEar", "BunnyEar", "CurlEar", "TigerEar",
        "LongTail", "ShortTail", "DragonTail", "MermaidTail", "FlowerTail", "BouquetTail", "NekomataTail", "BunnyTail",
    ];

    public void Write(ContentFolder folder)
    {
        string[] columns = [.. Parts.Select(part => $"{part}_Tortie")];
        var (table, masks) = (new GeneTable("Tortie", columns), new MarkingFiles(folder, "Mask", "Tortie"));
        // Added ahead of the loop, so the plain row comes first in the table. It passes no cells
        // because no mask is made for it.
        table.Add("None", Rarity.Common, weight: PlainWeight);
        foreach (var tortie in All())
        {
            // Arguments are evaluated before Add runs, so NextId is still the number waiting for
            // this row when Cells receives it. Reading it after Add would tie the masks to the
            // following row.
            table.Add(tortie.Name, tortie.Rarity, masks.Cells(table.NextId, tortie, columns));
        }

        table.Write(folder);
    }

    /// <summary>
    /// Rows are added in the order of this list, so a pattern put in the middle moves those behind
    /// it. Tail takes the reach so that one marking can fit tails of different length: at a reach
    /// of 100, Patched asks for Ring(42, 22) and Tip(78).
    /// </summary>
    private static IEnumerable<Marking> All()
    {
        // Shared by the ears of Mottled, Brindled and Freckled, so moving a blob here changes all
        // three.
        var flecks = Blob(-30, -46, 20, 16) + Blob(24, -84, 26, 20) + Blob(46, -26, 16, 14);
        // In Brindled the left torso stripes keep their slope, as both ends move by 34 a row. On
        // the right the inner end moves by 32, so the drop is 14 - 2 * row, which is 8 at row 3.
        return
        [
            new("Patched", Rarity.Common)
            {
                Head = Blob(-84, -140, 80, 84) + Blob(122, -40, 42, 40),
                Torso = Blob(76, -16, 44, 42) + Blob(-70, 44, 50, 40),
                Arm = Blob(20, 36, 30, 20),
                OtherArm = Sock(40),
                Leg = Sock(36),
                OtherLeg = "",
                OtherEar = Everywhere,
                Tail = reach => Ring(reach * 0.42, reach * 0.22) + Tip(reach * 0.78),
            },
            new("Mottled", Rarity.Common)
            {
                Head = Blob(72, -164, 54, 40, 0.24) + Blob(-44, -150, 30, 24, 0.24) + Blob(-118, -88, 30, 36, 0.24) + Blob(118, -72, 24, 22) + Blob(-56, 10, 32, 20) + Blob(10, -122, 13, 15),
                Torso = Blob(-64, -22, 28, 24, 0.24) + Blob(70, 14, 26, 30, 0.24) + Blob(-66, 44, 24, 20, 0.24) + Blob(14, -36, 18, 15) + Blob(14, 54, 26, 20),
                Arm = Blob(-14, 40, 22, 16),
                OtherArm = Blob(14, 24, 20, 14) + Blob(-12, 68, 20, 14),
                Leg = Blob(10, 52, 22, 18),
                Ear = Everywhere,
                OtherEar = flecks,
                Tail = reach => Ring(reach * 0.3, 24) + Ring(reach * 0.58, reach * 0.15) + Tip(reach * 0.88),
            },
            new("Brindled", Rarity.Uncommon)
            {
                Head = Wave(-6, -210, 4, -84, 26, 6) + Wave(-70, -196, -44, -116, 22, 6) + Wave(74, -196, 50, -122, 16, 5) + Wave(-156, -110, -90, -92, 22, 5)
                    + Wave(160, -82, 92, -56, 24, 5) + Wave(-150, -50, -84, -4, 18, 5) + Wave(132, -140, 84, -108, 14, 4),
                Torso = Each(4, row => Wave(-116, -50 + (row * 34), -14, -30 + (row * 34), 19, 5) + Wave(116, -36 + (row * 34), 24, -22 + (row * 32), 15, 5)),
                Arm = Wave(40, 14, -24, 36, 16, 4) + Wave(-40, 52, 24, 66, 13, 4),
                Leg = Wave(40, 30, -24, 56, 18, 4),
                Ear = flecks,
                Tail = Rings(47, 22),
            },
            new("Split Face", Rarity.Rare)
            {
                Head = Shape("M4 -210C-14 -160 12 -130 0 -90S6 -20 -2 50H170V-210Z", White),
                Torso = Shape("M0 -112C14 -60 -12 -20 0 20S-6 80 0 112H-112V-112Z", White),
                OtherArm = Everywhere,
                OtherLeg = Everywhere,
                Ear = Everywhere,
                OtherEar = "",
                Tail = reach => Tip(reach * 0.55),
            },
            new("Flame", Rarity.Uncommon)
            {
                Head = Patch("M0 -30C-30 -40 -14 -84 -28 -118C-36 -140 -26 -158 -20 -166C-18 -152 -12 -148 -8 -146C-10 -164 0 -180 12 -188C8 -164 36 -148 28 -118C16 -84 30 -40 0 -30Z"),
                Torso = Blob(0, -44, 40, 34) + BothSides(Blob(84, 50, 36, 40, 0.26)),
                Arm = Sock(44),
                Leg = Sock(44),
                Ear = Shape("M-90 -50Q0 -80 90 -50V-200H-90Z", White),
                Tail = reach => Ring(reach * 0.56, 9) + Tip(reach * 0.66),
            },
            new("Pirate", Rarity.Rare)
            {
                Head = Blob(66, -70, 54, 56, 0.08) + Blob(-92, -172, 52, 40),
                Torso = Blob(-74, 6, 44, 54),
                Arm = Sock(26),
                OtherArm = "",
                OtherLeg = Everywhere,
                OtherEar = Everywhere,
                Tail = reach => Ring(reach * 0.62, reach * 0.3),
            },
            new("Harvest", Rarity.Uncommon)
            {
                Head = Except(BlobPath(86, -160, 58, 50), BlobPath(-124, -60, 34, 42), BlobPath(-30, -176, 24, 22), BlobPath(0, -28, 36, 28, 0.08)),
                Torso = Except(BlobPath(-74, -6, 34, 36), BlobPath(72, 44, 38, 32)),
                Arm = Everywhere,
                OtherArm = Except(BlobPath(0, 70, 44, 28)),
                Leg = Except(BlobPath(0, 70, 44, 28)),
                OtherLeg = Everywhere,
                OtherEar = Everywhere,
                Tail = reach => Ring(reach * 0.3, reach * 0.4) + Tip(reach * 0.72),
            },
            new("Freckled", Rarity.Rare)
            {
                Head = Freckles(-62, -150) + Freckles(44, -156) + Freckles(112, -92) + Freckles(-112, -70) + Blob(-4, -114, 9, 8),
                Torso = Freckles(-64, -10) + Freckles(66, 0) + Freckles(-60, 48) + Freckles(58, 54) + Freckles(0, 30),
                Arm = Freckles(2, 40),
                Leg = Freckles(0, 46),
                Ear = flecks,
                Tail = Rings(29, 9),
            },
            new("Butterfly", Rarity.SuperRare)
            {
                Head = BothSides(Patch("M8 -70C20 -130 80 -170 112 -140C132 -116 112 -78 94 -66C124 -44 106 -6 74 -12C44 -18 20 -44 8 -70Z")),
                Torso = BothSides(Blob(80, -6, 36, 36, 0.08) + Blob(72, 52, 28, 24, 0.08)),
                Arm = Sock(48),
                Leg = Sock(48),
                Ear = Everywhere,
                Tail = reach => Tip(reach * 0.7),
            },
        ];
    }

    /// <summary>
    /// Four blobs of falling size around a point, none centred on it. Freckles(2, 40) places them
    /// at (-6, 34), (20, 44), (0, 60) and (16, 21), so a cluster needs about 25 units of room above
    /// and below its point.
    /// </summary>
    private static string Freckles(double x, double y) => Blob(x - 8, y - 6, 13, 11) + Blob(x + 18, y + 4, 8, 7) + Blob(x - 2, y + 20, 7, 6) + Blob(x + 14, y - 19, 5, 5);
}
