using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What is clipped on at the foot of an ear.</summary>
internal sealed class EarDecoPieces : CostumeSet
{
    private const int DaisyPetals = 9;

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1101", (-54, -38, 108, 84), CatSheets.Ornament, At(0, 0, Bow(Pink, DeepPink), degrees: 22, scale: 0.92)),
        new("A1102", (-42, -42, 96, 88), CatSheets.Ornament, Daisy()),
    ];

    private static string Daisy() => Shape(Figure.Leaf(new(8, 6), new(52, 38), 28), Mint, Fine)
        + string.Concat(Enumerable.Range(0, DaisyPetals).Select(petal => At(0, 0, Oval(0, -24, 9.5, 15, White, 3.5), petal * 360.0 / DaisyPetals)))
        + Dot(0, 0, 14, Gold, Fine) + Shine("M-6-3q2-4 6-4", 3);
}
