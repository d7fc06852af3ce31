using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Whole rooms: a wall, a floor and a rug. The icon is a miniature of the room's middle.</summary>
internal sealed class ThemePieces : FurnitureSet
{
    private static readonly Box Miniature = (-440, -610, 880, 880);

    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        Room("R0001", CosyHome.Wall(), CosyHome.Ground(), CosyHome.Rug()),
    ];

    private static FurniturePiece Room(string id, string wall, string ground, string rug) =>
        new(id, Miniature, new(RoomLayout.Wall, wall, "_1"), new(RoomLayout.Ground, ground, "_2"), new(RoomLayout.Rug, rug, "_3"))
        {
            Icon = Cloth(Outline(Miniature, 130), Cream, wall + At(0, RoomLayout.Ground.Size.Y, ground) + At(0, 240, rug, scale: 0.85), line: 26),
        };
}
