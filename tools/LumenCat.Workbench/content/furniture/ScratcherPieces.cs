using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What a cat sharpens its claws on.</summary>
internal sealed class ScratcherPieces : FurnitureSet
{
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R3001", (-120, -440, 240, 438), RoomLayout.Scratcher, RopePost()),
    ];

    private static string Platform(float half) => Rect((-half, -22, 2 * half, 48), Lilac, Edge, radius: 24) + Line($"M{N(26 - half)} 14H{N(half - 26)}", 7, Purple, 0.35)
        + Shine($"M{N(22 - half)} -8h36", 5);

    private static string RopePost() => FloorShadow(-18, 124, 16)
        + Cloth(Outline((-34, -380, 68, 330)), Straw, Repeat(20, turn => Line($"M-36 {-384 + (turn * 17)}q36 18 72 14", 4, DeepStraw)) + Rect((16, -380, 18, 330), Wood, opacity: 0.2))
        + Line("M-18-230l8 40M-5-236l8 42M8-232l7 36", 3, DeepWood) + Line("M-82-370V-300", 3.5)
        + Shape(Figure.Rosette(new(-82, -282), 9, 19, 25), Rose, Fine) + Shine("M-92-286q2-6 8-7")
        + At(0, -42, Platform(108)) + At(0, -388, Oval(0, -22, 80, 26, Rose, Edge) + Platform(108) + At(0, 0, Paw(Cream), scale: 0.66));
}
