using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Hats, which leave the ears out, and hoods, which cover them.</summary>
internal sealed class HatPieces : CostumeSet
{
    private const string Straw = "#f5d78e", DeepStraw = "#ddb062";

    protected override IEnumerable<CostumePiece> Pieces =>
    [
        new("A1601", (-172, -262, 344, 150), new CostumeTexture(CatSheets.Hat, StrawBack(), "_B"), new CostumeTexture(CatSheets.Hat, StrawFront(), "_F")),
        new("A1602", (-58, -322, 116, 158), CatSheets.Hat, Party()),
        new("A1603", (-166, -262, 332, 310), CatSheets.Hat, Frog()),
    ];

    private static string StrawBack() => Oval(0, -164, 168, 46, DeepStraw, Edge);

    private static string StrawFront() =>
        Cloth("M-168-164C-130-196 130-196 168-164C150-128 90-146 0-146S-150-128-168-164Z", Straw, Line("M-150-160C-120-146-70-160 0-159S120-146 150-160", 3, DeepStraw))
        + Cloth("M-66-178C-72-280 72-280 66-178Q0-160-66-178Z", Straw,
            Line("M-60-218q60 14 120 0M-46-236q46 10 92 0", 3, DeepStraw) + Cord("M-72-190Q0-170 72-190", 20, Red))
        + At(42, -186, Bow(Red, DeepRed), degrees: -10, scale: 0.55);

    private static string Party() =>
        Cloth("M0-294L48-184Q0-168-48-184Z", Sky, Line("M-40-196L50-226M-40-232L50-262", 14, Cream) + Line("M8-290L50-184", 14, Navy, 0.2))
        + string.Concat(new[] { -2, 2, -1, 1, 0 }.Select(puff => Dot(puff * 21, -177 - (puff * puff * 1.5), 12, Pink, Fine)))
        + Shape(Figure.Rosette(new(0, -300), 7, 14, 23), Gold, Fine);

    // The opening runs against the outline, which leaves it unfilled.
    private static string Frog() => BothSides(Dot(78, -214, 44, Mint, Edge))
        + Cloth("M0-216C100-216 162-160 162-62C162 14 90 42 0 42C-90 42-162 14-162-62C-162-160-100-216 0-216Z"
            + "M0-146C-76-146-122-118-122-58C-122 0-62 18 0 18C62 18 122 0 122-58C122-118 76-146 0-146Z", Mint,
            Line("M-162-62C-162 14-90 42 0 42S162 14 162-62", 22, DeepMint, 0.6) + BothSides(Oval(104, -152, 16, 9, Pink)))
        + BothSides(Dot(78, -214, 41, Mint) + Dot(78, -216, 28, White, Fine) + Dot(75, -214, 15, Ink) + Dot(70, -220, 5, White) + Dot(10, -192, 3, Ink))
        + Line("M-30-177q30 20 60 0", Fine);
}
