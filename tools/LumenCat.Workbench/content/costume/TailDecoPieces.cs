using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What is tied to a tail.</summary>
internal sealed class TailDecoPieces : CostumeSet
{
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1901", (-50, -36, 100, 80), CatSheets.Ornament, At(0, 0, Bow(Lilac, Purple), degrees: -20, scale: 0.85)),
        new("A1902", (-36, -28, 72, 70), CatSheets.Ornament, At(0, 19, Bell()) + At(0, -6, Bow(Red, DeepRed), scale: 0.66)),
    ];
}
