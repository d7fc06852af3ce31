using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What a paw holds.</summary>
internal sealed class HandPieces : CostumeSet
{
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1501", (-4, -128, 142, 138), CatSheets.Held, At(0, 0, FishLolly(), degrees: 44)),
        new("A1502", (-4, -156, 162, 162), CatSheets.Held, Balloon()),
    ];

    private static string FishLolly() => Cord("M0 0V-70", 6, Cream)
        + Shape("M0-80L-24-54Q0-62 24-54Z", Navy, Fine)
        + Cloth("M0-70C-42-92-36-140 0-160C36-140 42-92 0-70Z", Sky, Line("M-30-104q30 16 60 0M-30-90q30 16 60 0", 6, White), Fine)
        + Dot(-6, -136, 4.5, Ink) + Line("M-18-120q18 9 36 0", 3) + Shine("M12-140q5 5 7 11");

    private static string Balloon() => Line("M0 0C34 4 72-12 94-54", 3.5) + Dot(0, 0, 4, Red, 3) + At(94, -56,
        Shape("M0-6L-8 8H8Z", DeepRed, Fine)
        + Cloth("M0-2C-24-8-40-32-40-56C-40-110 40-110 40-56C40-32 24-8 0-2Z", Red, Line("M40-60Q36-12 0-2", 16, DeepRed, 0.5), Fine)
        + Shine("M-26-60q2-16 14-22", 6), degrees: 22);
}
