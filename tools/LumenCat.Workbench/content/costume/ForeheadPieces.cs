using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Marks and jewels above the eyes.</summary>
internal sealed class ForeheadPieces : CostumeSet
{
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1301", (-28, -168, 58, 58), CatSheets.Forehead,
            Shape("M2-164A25 25 0 1 0 24-130A20 20 0 0 1 2-164Z", Gold, Fine) + Shape(Figure.Star(new(17, -151), 9, 4, 0.4f), Cream, 2.5) + Shine("M-17-144q-2 8 2 14", 3)),
        new("A1302", (-106, -166, 212, 60), CatSheets.Forehead,
            BothSides(Cord("M0-138Q56-132 100-154", 6, Gold) + Dot(38, -137, 7, Cream, 3) + Dot(70, -142, 6, Cream, 3))
            + Shape("M0-164L23-137L0-109L-23-137Z", Gold, Fine) + Shape("M0-153L13-137L0-120L-13-137Z", "#e5435d", 2.5) + Shine("M-5-138l4-6", 3)),
    ];
}
