using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Capes and wings.</summary>
internal sealed class BackPieces : CostumeSet
{
    private const string Drape = "M-56-10Q0-24 56-10C96 16 132 76 146 128";

    protected override IEnumerable<CostumePiece> Pieces => [Cape("A1001", Hero()), Cape("A1002", Royal()), Wings("A1003", (0, -150, 196, 200), Paper())];

    private static CostumePiece Cape(string id, string drawing) => new(id, (-152, -46, 304, 196), CatSheets.Cape, drawing)
    {
        Icon = Shape("M-52-4L-72-42Q0-24 72-42L52-4Z", Cream, Edge) + drawing + At(0, -12, Bow(Gold, DeepGold), scale: 0.8),
    };

    private static CostumePiece Wings(string id, Box bounds, string wing) =>
        new(id, bounds with { X = -bounds.Right, Width = 2 * bounds.Right }, CatSheets.Wing, wing) { Icon = BothSides(wing) };

    private static string Hero() =>
        Cloth(Drape + "Q118 124 98 142Q50 128 0 146Q-50 128-98 142Q-118 124-146 128C-132 76-96 16-56-10Z", Red,
            BothSides(Shape("M52 6Q90 70 98 142L70 140Q72 70 52 6Z", DeepRed, opacity: 0.6) + Line("M82 30Q114 70 126 108", 5, White, 0.35)))
        + Shape(Figure.Star(new(0, 66), 38), Gold, Fine);

    private static string Royal() =>
        Cloth(Drape + "Q0 152-146 128C-132 76-96 16-56-10Z", Purple,
            BothSides(Line("M58-6C94 20 126 76 138 124", 22, Gold) + Shape(Figure.Star(new(68, 72), 13, 4, 0.4f), Gold)))
        + Shape("M-26 78L-32 42L-14 56L0 34L14 56L32 42L26 78Z", Gold, Fine)
        + Cord("M-134 122Q0 142 134 122", 26, Cream)
        + string.Concat(Enumerable.Range(-3, 7).Select(spot => Oval(spot * 41, 132 - (spot * spot), 3.5, 6, Ink)));

    private static string Paper() =>
        Shape("M0 0L126 46L108 4Z", Pink, Edge) + Shape("M0 0L108 4L168-14L128-44Z", "#d5e9fa", Edge)
        + Shape("M0 0L128-44L186-74L134-88Z", "#fdeecb", Edge) + Shape("M0 0L58-100L192-146L134-88Z", Cream, Edge)
        + Line("M58-100L134-88", 3, Ink, 0.5) + Line("M84-100L158-126M122-14l22-4", 3, Sky);
}
