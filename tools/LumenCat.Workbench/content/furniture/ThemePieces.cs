/*
 * Joins the strings of the six room classes into furniture pieces of three layers each. Pieces
 * calls every Wall, Ground and Rug anew whenever it is read, so reading it repeatedly repeats the
 * drawing work.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Whole rooms: a wall, a floor and a rug. The icon is a miniature of the room's middle.</summary>
internal sealed class ThemePieces : FurnitureSet
{
    /// <summary>
    /// A square from -440 to 440 across and -610 to 270 down, so the icon takes in wall above y = 0
    /// and floor below.
    /// </summary>
    private static readonly Box Miniature = (-440, -610, 880, 880);

    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        Room("R0001", CosyHome.Wall(), CosyHome.Ground(), CosyHome.Rug()),
        Room("R0002", SakuraGarden.Wall(), SakuraGarden.Ground(), SakuraGarden.Rug()),
        Room("R0003", StarryNight.Wall(), StarryNight.Ground(), StarryNight.Rug()),
        Room("R0004", SeasideHut.Wall(), SeasideHut.Ground(), SeasideHut.Rug()),
        Room("R0005", ForestCabin.Wall(), ForestCabin.Ground(), ForestCabin.Rug()),
        Room("R0006", RoyalPalace.Wall(), RoyalPalace.Ground(), RoyalPalace.Rug()),
    ];

    /// <summary>
    /// Each string serves twice, as a layer and within the icon, where wall, ground and rug must
    /// keep this order to overlap properly.
    /// </summary>
    private static FurniturePiece Room(string id, string wall, string ground, string rug) =>
        new(id, Miniature, new(RoomLayout.Wall, wall, "_1"), new(RoomLayout.Ground, ground, "_2"), new(RoomLayout.Rug, rug, "_3"))
        {
            Icon = Cloth(Outline(Miniature, 130), Cream, wall + At(0, RoomLayout.Ground.Size.Y, ground) + At(0, 240, rug, scale: 0.85), line: 26),
        };
}
