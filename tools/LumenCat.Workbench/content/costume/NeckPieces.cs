using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Collars and scarves.</summary>
internal sealed class NeckPieces : CostumeSet
{
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1701", (-74, 4, 148, 76), CatSheets.Collar,
            Shape("M-66 8Q0 34 66 8L71 26Q0 58-71 26Z", Red, Fine) + BothSides(Dot(32, 30, 3, Cream) + Dot(54, 24, 3, Cream)) + At(0, 56, Bell())),
        new("A1702", (-88, -2, 176, 112), CatSheets.Collar, Scarf()),
    ];

    private static string Scarf() => Cord("M42 96l1 8M55 94l2 8M68 91l3 8", 4, Cream)
        + Cloth("M24 36L58 28Q72 58 76 89L35 97Q34 64 24 36Z", DeepMint, Line("M26 68l52-10M28 86l52-10", 8, Cream), Fine)
        + Cloth("M-74 2Q0 28 74 2Q90 16 80 36Q0 76-80 36Q-90 16-74 2Z", Mint,
            Line("M0 10V62", 11, Cream) + BothSides(Line("M30 10l5 50M58 4l9 46", 11, Cream)) + Line("M-80 36Q0 76 80 36", 14, DeepMint, 0.4), Fine);
}
