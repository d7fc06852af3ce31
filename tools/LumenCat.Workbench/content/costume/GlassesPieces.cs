using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Spectacles and sunglasses.</summary>
internal sealed class GlassesPieces : CostumeSet
{
    private const string HeartLens = "M60-20C20-44 6-70 16-92C24-110 50-110 60-92C70-110 96-110 104-92C114-70 100-44 60-20Z";
    private const string RoundLens = "M16-64a43 43 0 1 0 86 0a43 43 0 1 0-86 0Z";

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        Glasses("A1401", RoundLens, frame: Gold, Shape(RoundLens, "#dff1ff", opacity: 0.22)),
        Glasses("A1402", HeartLens, frame: DeepPink, Shape(HeartLens, "#e5437a", opacity: 0.62)),
    ];

    private static CostumePiece Glasses(string id, string lens, string frame, string glass) => new(id, (-132, -114, 264, 100), CatSheets.Glasses,
        Cord("M-14-74Q0-84 14-74", 4, frame) + BothSides(Cord("M104-76L126-84", 4, frame) + glass + Cord(lens, 4, frame) + Shine("M80-92q9 3 12 13")));
}
