/*
 * Draws one room as three strings of SVG shapes, Wall, Ground and Rug, which ThemePieces fetches
 * for R0006. Nothing is stored between calls, so they can run in any order. Inside a string order
 * does matter, because a later shape paints over an earlier one: wallpaper, panelling, windows,
 * drapes, then columns. Column and Window serve Wall, and BothSides turns a right-hand drawing
 * into a pair.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.RoomShell;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>A throne hall of marble columns, velvet drapes and stained glass.</summary>
internal static class RoyalPalace
{
    /// <summary>
    /// The 198 glints fill 11 rows of 18, odd rows shifted by 48, half the pitch of 96: glint 20 is
    /// column 2 of row 1, at Left + 240 and -288.
    /// </summary>
    public static string Wall() => Across(WallTop, -WallTop, "#e9dcf7") + Repeat(198, i => Glint(Left + (i % 18 * 96) + (i / 18 % 2 * 48), -200 - (i / 18 * 88), 16, "#d3bdf0"))
        + Across(-150, 160, Cream, Edge) + Repeat(12, i => Line(Outline((Left + 20 + (i * 144), -116, 104, 68), 12), 5, DeepGold) + At(Left + 72 + (i * 144), -82, Jewel(Pink), scale: 0.7))
        + Across(-164, 22, Gold, Edge) + Across(-24, 34, Gold, Edge) + At(0, -190, Window()) + BothSides(At(650, -190, Window())
            + Cloth("M20-640C40-520 130-420 196-380Q160-280 176-170H262Q262-290 240-380Q270-500 262-640Z", Red, Line("M90-630Q110-480 208-390M180-630Q180-480 222-390M214-360Q200-270 214-170", 6, DeepRed) + Line("M160-176H270", 18, Gold))
            + Cord("M192-380H244", 14, Gold) + Column() + At(312, -400, Cord("M-22 6Q0 56 22 6M0 32v20", 6, Gold) + BothSides(At(22, 0, Taper(), scale: 0.85))))
        + Repeat(4, i => Shape($"M{-272 + (i * 136)}-650v30q68 76 136 0v-30Z", DeepRed, Edge) + Line($"M{-262 + (i * 136)}-626q58 58 116 0", 5, Gold))
        + Rect((-286, -668, 572, 24), Gold, Edge, radius: 12) + At(0, -668, Coronet(), scale: 2.2)
        + Across(WallTop - 10, 110, Cream, Edge) + Repeat(18, i => Shape($"M{N(Left + (i * 96))}-1052a48 44 0 0 0 96 0Z", Purple, Edge)) + Across(-1068, 22, Gold, Edge);

    public static string Ground() => Flooring("#fdf7f0", Repeat(9, row => Repeat(12, tile =>
    {
        // Each row ends where the next begins (row 0 spans 0 to 52, row 1 52 to 112). Columns step
        // by two and start one later on odd rows, which makes the chequer.
        int column = (tile * 2) + (row % 2) - 12, top = (row * 48) + (row * row * 4), bottom = top + 52 + (row * 8);
        // Both widths come from the same formula in y, so tile edges run on in straight lines from
        // row to row.
        double near = 100 + (bottom * 0.12), far = 100 + (top * 0.12);
        return Shape($"M{N(column * far)} {top}h{N(far)}L{N((column + 1) * near)} {bottom}h{N(-near)}Z", "#d9c8ee");
    })) + Strewn(26, 30, 690, _ => Glint(0, 0, 13)));

    public static string Rug() => BothSides(Repeat(9, i => Cord($"M{322 + (i * 6)} {-208 + (i * 22)}h20", 5, Gold))) + Shape("M-322-218H322L374-22H-374Z", DeepRed, Edge)
        + Shape("M-288-186H288L322-56H-322Z", Red) + Line("M-304-201H304L348-39H-348Z", 7, Gold) + BothSides(At(236, -98, Coronet())) + Repeat(7, i => Glint((i - 3) * 54, -78, 11, Gold));

    private static string Column() => Rect((364, -1060, 76, 1040), White, Edge) + Line("M383-1010V-70M402-1010V-70M421-1010V-70", 5, Lavender)
        + Rect((350, -60, 104, 66), Gold, Edge, radius: 10) + Rect((356, -570, 92, 26), Gold, Edge, radius: 10) + At(402, -557, Jewel(Sky));

    /// <summary>
    /// The diamonds reach past the arch's half width of 130 and count on Cloth to trim them.
    /// </summary>
    private static string Window() => Shape(Archway(150, 420), Gold, Edge) + Cloth(Archway(130, 400), Daylight,
            Repeat(30, i => At(-130 + (i % 5 * 65) + (i / 5 % 2 * 32), -250 + (i / 5 * 50), Shape("M0-50L32 0L0 50L-32 0Z", i % 3 == 0 ? Blush : i % 3 == 1 ? Ice : Lavender, 2.5)))
            + Repeat(12, i => At(0, -270, Shape("M0 0L-35-130H35Z", Spectrum[i % 6], 3), i * 30)) + Dot(0, -270, 54, Cream, Fine) + At(0, -268, Paw(DeepGold), scale: 1.5))
        + Rect((-166, -8, 332, 24), Cream, Edge, radius: 10);
}
