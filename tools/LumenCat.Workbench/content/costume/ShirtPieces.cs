using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What covers the torso.</summary>
internal sealed class ShirtPieces : CostumeSet
{
    /// <summary>Wide enough for the stoutest and the woolliest body.</summary>
    private const string Trunk = "M0-90C34-90 56-85 68-66C90-38 106 0 106 32C106 70 76 82 0 82C-76 82-106 70-106 32C-106 0-90-38-68-66C-56-85-34-90 0-90Z";
    private const string Hem = "M-112 44Q-80 72 0 72T112 44";

    protected override IEnumerable<CostumePiece> Pieces => [Shirt("A1801", Cream, Sailor()), Shirt("A1802", Pink, Sweater())];

    // The legs are drawn over a worn shirt, so only its icon has sleeves.
    private static CostumePiece Shirt(string id, string color, string pattern)
    {
        var trunk = Cloth(Trunk, color, pattern + Line(Trunk, 20, Ink, 0.08));
        var sleeve = Cloth("M52-80Q104-62 146-8L108 26L60-20Z", color, Line("M146-8L108 26", 30, Ink, 0.14));
        return new(id, (-149, -93, 298, 178), CatSheets.Shirt, trunk) { Icon = BothSides(sleeve) + trunk };
    }

    private static string Sailor() => Line("M-110-4Q0 22 110-4M-110 20Q0 46 110 20", 10, Sky) + Cord(Hem, 18, Navy)
        + BothSides(Shape("M0-14L24-96H110L96-34Q50-14 0-14Z", Navy, Fine) + Line("M16-25Q54-27 92-45", 4, White))
        + At(0, -14, Bow(Red, DeepRed), scale: 0.6);

    private static string Sweater() => Cord(Hem, 20, DeepPink) + Cord("M-70-78Q0-42 70-78", 20, DeepPink)
        + Heart(0, -8, 1.5f, Red, Fine) + BothSides(Heart(77, 22, 0.7f, Red) + Heart(62, -20, 0.6f, Cream) + Heart(42, 40, 0.5f, Cream));
}
