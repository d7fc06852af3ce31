/*
 * Writes the white spotting gene table, the colour art for its cells, one head icon per row and
 * the CSV that links rows to icons. Write walks the list from All once; for each entry it takes
 * the next id from the table and uses it for the art, the table row and the icon row, so all three
 * agree. The table and the icon CSV are saved after the loop, when every row is known. All pairs
 * each marking with a grade and a muzzle flag, which end up in columns of their own.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Brush;

namespace LumenCat.Workbench;

/// <summary>The white spotting table, its patches, and the same patches for the cat icons.</summary>
internal sealed class WhiteSpots : IContentSet
{
    /// <summary>
    /// Applies to grade 0 alone, which only the None entry has.
    /// </summary>
    private const int PlainWeight = 3400;
    /// <summary>
    /// Closed outline of the head, mirrored about x = 0, that the icon's patches are clipped to.
    /// The two strings form one path, so the second must go on from the point where the first ends,
    /// (128, -39).
    /// </summary>
    private const string IconHead = "M-128 -72C-128 -150 -76 -192 0 -192C76 -192 128 -150 128 -72C128 -58 134 -50 142 -42C136 -40 132 -39 128 -39"
        + "C131 -32 135 -27 139 -24C116 12 62 24 0 24C-62 24 -116 12 -139 -24C-135 -27 -131 -32 -128 -39C-132 -39 -136 -40 -142 -42C-134 -50 -128 -58 -128 -72Z";

    /// <summary>
    /// Position, then width and height: the sheet runs from -170 to 170 across and from -270 to 70
    /// down. The head outline spans -142 to 142 and -192 to 24, so it fits with a margin on each
    /// side.
    /// </summary>
    private static readonly Box IconSheet = (-170, -270, 340, 340);

    private static readonly string[] Parts =
    [
        "Body", "NormalEar", "FoldEar", "SemiFoldEar", "PallasEar", "TallEar", "BunnyEar", "CurlEar", "TigerEar",
        "LongTail", "ShortTail", "DragonTail", "MermaidTail", "FlowerBouquetTail", "FlowerTail",
    ];

    public void Write(ContentFolder folder)
    {
        string[] columns = [.. Parts.Select(part => $"{part}_Whitespotted")];
        // White_Grade and Mount_color lead the table but are kept out of columns, because
        // MarkingFiles fills only the columns that have art. The loop has to set these two itself.
        var (table, colors) = (new GeneTable("Whitespot", ["White_Grade", "Mount_color", .. columns]), new MarkingFiles(folder, "Color", "Whitespotted"));
        // The header fixes the field order for the rows added below. Fields are joined without
        // quoting, so a spot's name must not contain a comma.
        List<string> icons = ["ID,WhiteSpotName,Sprite"];
        foreach (var (grade, isMuzzleWhite, spot) in All())
        {
            // The id is read before the row is added, since Add moves the table on. The sprite
            // name, the spot's name with its spaces replaced, is used for both the CSV field and
            // the SVG's file name, so the two can't drift apart.
            var (id, sprite) = (table.NextId, spot.Name.Replace(" ", "", StringComparison.Ordinal));
            var cells = colors.Cells(id, spot, columns);
            (cells["White_Grade"], cells["Mount_color"]) = (N(grade), isMuzzleWhite ? "Mouth_Dark" : "by_body_color");
            // A null weight leaves the choice to the table, so Locket, at grade 1, passes null
            // while None passes PlainWeight.
            table.Add(spot.Name, spot.Rarity, cells, grade == 0 ? PlainWeight : null);
            icons.Add($"{id},{spot.Name},{sprite}");
            // An icon is written for None too, as it also has a row in the icon CSV. The length is
            // tested first so that Clipped is only called when there is a head patch to clip.
            folder.Write($"assets/CatIcon/Whitespotted/{sprite}.svg", File(IconSheet, spot.Head.Length == 0 ? "" : Clipped(IconHead, spot.Head)));
        }

        table.Write(folder);
        // Joined with a plain line feed and closed with one, so the file comes out the same on
        // every platform.
        folder.Write("data/genes/IconWhitespotting.csv", string.Join('\n', icons) + "\n");
    }

    /// <summary>
    /// The grade is stated per entry and is not the position in the list: Boots, at grade 2,
    /// follows Van at grade 8. The muzzle flag picks Mouth_Dark over by_body_color for the mouth,
    /// so it should be set when a head patch whitens the muzzle.
    /// </summary>
    private static IEnumerable<(int Grade, bool IsMuzzleWhite, Marking Spot)> All()
    {
        var muzzle = Patch("M0 -58C-14 -58 -18 -46 -30 -40C-56 -28 -56 6 -36 40H36C56 6 56 -28 30 -40C18 -46 14 -58 0 -58Z");
        var chevron = Patch("M0 -116C-12 -62 -40 -30 -150 -14V50H150V-14C40 -30 12 -62 0 -116Z");
        // Shared by Tuxedo, Blaze and Shiba, so a change to its outline shows on all three chests.
        var bib = Patch("M-44 -112C-52 -60 -42 -22 0 8C42 -22 52 -60 44 -112Z");
        var shirtFront = Patch("M-44 -112C-58 -60 -64 -10 -52 20C-40 50 -20 72 0 80C20 72 40 50 52 20C64 -10 58 -60 44 -112Z");
        // Kept as a bare path because Except takes paths, not finished shapes. It marks the part
        // of the head that stays coloured.
        const string Cap = "M-170 -220V-60C-120 -44 -96 -96 -62 -106C-30 -114 -12 -128 0 -166C12 -128 30 -114 62 -106C96 -96 120 -44 170 -60V-220Z";
        // Drawn small around the origin and enlarged by At for Valentine. Its lowest point, y =
        // 11, lands at -140 + 22 = -118 on the head and at -26 + 20.9 = -5.1 on the torso.
        const string Heart = "M0 11C-22 -3 -9 -18 0 -6C9 -18 22 -3 0 11Z";
        // Stays a fixed 38 short of the reach, where Shiba's tip is a share of it. At a reach of
        // 100 both give Tip(62), but at 200 this gives Tip(162) and Shiba's gives Tip(124).
        static string Tipped(double reach) => Tip(reach - 38);
        return
        [
            (0, false, new("None", Rarity.Common)),
            (1, false, new("Locket", Rarity.Uncommon) { Torso = Patch("M0 -46C-26 -48 -28 -22 0 -6C28 -22 26 -48 0 -46Z") }),
            (1, false, new("Mittens", Rarity.Common) { Arm = Sock(44), Leg = Sock(44) }),
            (3, true, new("Tuxedo", Rarity.Common) { Head = muzzle, Torso = bib, Arm = Sock(42), Leg = Sock(36) }),
            (3, true, new("Blaze", Rarity.Uncommon)
            {
                Head = muzzle + Patch("M0 -176C-16 -150 -8 -90 -22 -44H22C8 -90 16 -150 0 -176Z"),
                Torso = bib,
                Arm = Sock(22),
                Leg = Sock(44),
                Tail = Tipped,
            }),
            (4, true, new("Bicolour", Rarity.Common) { Head = chevron, Torso = shirtFront, Arm = Everywhere, Leg = Sock(26) }),
            (5, true, new("Mask and Mantle", Rarity.Uncommon)
            {
                Head = Patch("M-5 -200C-8 -130 -20 -90 -26 -56C-40 -20 -100 -18 -150 -56V50H150V-56C100 -18 40 -20 26 -56C20 -90 8 -130 5 -200Z"),
                Torso = Except(BlobPath(-92, 4, 40, 66, 0.08), BlobPath(92, 4, 40, 66, 0.08)),
                Arm = Everywhere,
                Leg = Everywhere,
                Tail = Tipped,
            }),
            (6, true, new("Cap and Saddle", Rarity.Uncommon)
            {
                Head = Except(Cap),
                Torso = Except(BlobPath(-88, 22, 36, 34), BlobPath(88, 22, 36, 34)),
                Arm = Everywhere,
                Leg = Everywhere,
                Tail = reach => Ring(reach * 0.15, reach * 0.28),
            }),
            (7, true, new("Harlequin", Rarity.Rare)
            {
                Head = Except(BlobPath(-88, -150, 66, 62), BlobPath(98, -160, 44, 40), BlobPath(126, -62, 22, 20)),
                Torso = Except(BlobPath(74, -4, 24, 24), BlobPath(-74, 34, 30, 28), BlobPath(36, 62, 18, 15)),
                Arm = Everywhere,
                OtherArm = Except(BlobPath(16, 32, 17, 14)),
                Leg = Everywhere,
                Tail = reach => Ring(reach * 0.45, reach * 0.24),
            }),
            (8, true, new("Van", Rarity.Rare)
            {
                Head = Except(BlobPath(-78, -172, 58, 50, 0.07), BlobPath(78, -172, 58, 50, 0.07)),
                Torso = Everywhere,
                Arm = Everywhere,
                Leg = Everywhere,
            }),
            (2, false, new("Boots", Rarity.Uncommon) { Head = Patch("M0 -158Q4 -140 14 -134Q4 -128 0 -108Q-4 -128 -14 -134Q-4 -140 0 -158Z"), Arm = Sock(18), Leg = Sock(8), Tail = Tipped }),
            (2, true, new("Milk Moustache", Rarity.Rare)
            {
                Head = BothSides(Patch("M0 -46C18 -52 28 -28 58 -30C54 -6 22 0 0 -12Z")) + Oval(0, 4, 20, 22, White),
                Arm = Sock(56),
                Leg = Sock(56),
            }),
            (3, true, new("Snowshoe", Rarity.Uncommon)
            {
                Head = Patch("M0 -108C-12 -64 -50 -24 -62 40H62C50 -24 12 -64 0 -108Z"),
                Torso = Patch("M-56 -112C-66 -60 -52 -28 -28 -26Q-20 -10 0 -6Q20 -10 28 -26C52 -28 66 -60 56 -112Z"),
                Arm = Sock(34),
                Leg = Sock(14),
            }),
            (4, true, new("Shiba", Rarity.Rare)
            {
                Head = Patch("M0 -70C-24 -70 -22 -36 -56 -32C-90 -30 -104 -66 -150 -60V50H150V-60C104 -66 90 -30 56 -32C22 -36 24 -70 0 -70Z") + BothSides(Oval(40, -136, 15, 10, White)),
                Torso = bib,
                Arm = Sock(28),
                Leg = Sock(28),
                Tail = reach => Tip(reach * 0.62),
            }),
            (7, true, new("Moo", Rarity.SuperRare)
            {
                Head = Except(BlobPath(68, -80, 50, 54, 0.12), BlobPath(-76, -168, 50, 38), BlobPath(-126, -56, 20, 24), BlobPath(20, -168, 15, 12)),
                Torso = Except(BlobPath(-68, -12, 26, 22), BlobPath(74, 26, 28, 30), BlobPath(-66, 50, 20, 17), BlobPath(0, 44, 20, 18), BlobPath(52, -36, 14, 13)),
                Arm = Except("M-40 56H40V110H-40Z"),
                Leg = Except("M-40 56H40V110H-40Z"),
                Ear = Everywhere,
                OtherEar = "",
                Tail = reach => Ring(reach * 0.25, reach * 0.2) + Ring(reach * 0.64, reach * 0.26),
            }),
            (6, true, new("Panda", Rarity.UltraRare)
            {
                Head = Except(BlobPath(-64, -60, 42, 46, 0.03), BlobPath(64, -60, 42, 46, 0.03)),
                Torso = Patch("M-112 4Q0 44 112 4V112H-112Z"),
            }),
            (2, false, new("Valentine", Rarity.Epic)
            {
                Head = At(0, -140, Patch(Heart), 0, 2),
                Torso = At(0, -26, Patch(Heart), 0, 1.9),
                Arm = Sock(50),
                Leg = Sock(50),
                Ear = Shape("M-90 -66Q0 -88 90 -66V-200H-90Z", White),
                Tail = Tipped,
            }),
            (9, true, new("Snowdrift", Rarity.SuperRare)
            {
                Head = Except(BlobPath(0, -186, 40, 36, 0.2)),
                Torso = Everywhere,
                Arm = Everywhere,
                Leg = Everywhere,
                Ear = Everywhere,
                Tail = reach => Ring(reach * 0.35, reach * 0.66),
            }),
        ];
    }
}
