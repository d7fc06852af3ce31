using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Earrings: a stud, and a part that swings from it.</summary>
internal sealed class EarringPieces : CostumeSet
{
    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Earring("A1201", length: 58, stud: Dot(0, 0, 8, Gold, Fine),
            dangle: Cord("M0 0V22", 3, Gold) + Shape("M0 20C8 26 15 34 15 42C15 60-15 60-15 42C-15 34-8 26 0 20Z", "#fbf1f6", Fine)
                + Line("M8 42q0 7-8 8", 3.5, Lilac) + Dot(-5, 38, 3.5, White)),
        Earring("A1202", length: 64, stud: Dot(0, 0, 8, Lilac, Fine),
            dangle: Cord("M0 0V26", 3, Gold) + Shape(Figure.Star(new(0, 44), 22), Gold, Fine) + Dot(-4, 41, 3, White)),
    ];

    private static CostumePiece Earring(string id, float length, string stud, string dangle) =>
        new(id, (-24, -10, 48, length + 10), new CostumeTexture(CatSheets.Dangle, dangle, "_A"), new CostumeTexture(CatSheets.Stud, stud, "_B"));
}
