using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What a cat sleeps in.</summary>
internal sealed class BedPieces : FurnitureSet
{
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R1001", (-196, -222, 392, 220), RoomLayout.Bed, WickerBasket()),
    ];

    private static string Wicker(string path, string fill, string strand) => Cloth(path, fill,
        Repeat(9, row => Line(Repeat(9, weave => $"M{-204 + (weave * 48) + (row % 2 * 24)} {-196 + (row * 21)}q14 7 28 0"), 6, strand)));

    private static string WickerBasket() => FloorShadow(-26, 200, 24)
        + Wicker("M-176-110C-176-236 176-236 176-110L150-60H-150Z", DeepStraw, Wood) + Cord("M-176-116C-172-234 172-234 176-116", 15, Straw)
        + Oval(0, -100, 160, 48, Rose, Edge) + At(76, -140, Rect((-52, -32, 104, 64), Cream, Edge, radius: 24) + Heart(0, 0, 0.8f, DeepRose), degrees: 14)
        + Shine("M-110-122q26-14 64-17", 6)
        + Wicker("M-180-116C-130-106-110-72 0-72C110-72 130-106 180-116C180-40 150-12 0-12C-150-12-180-40-180-116Z", Straw, DeepStraw)
        + Cord("M-180-116C-130-106-110-72 0-72C110-72 130-106 180-116", 15, Straw)
        + Cloth("M-146-120Q-104-112-64-90L-70-32Q-112-28-148-54Z", Sky, Line("M-122-120v100M-92-120v100M-160-96l110 34M-160-72l110 34", 8, White, 0.5), Fine)
        + At(110, -84, Bow(Rose, DeepRose), degrees: -16, scale: 0.7);
}
