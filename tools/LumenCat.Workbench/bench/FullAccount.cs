using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>The heaviest account that a player can hold: every room and hotel place taken by a dressed cat, and every item owned.</summary>
internal static class FullAccount
{
    /// <summary>Fills the account; <paramref name="roomsLeft"/> room places are left for the caller's own cats.</summary>
    public static void Arrange(Player player, int roomsLeft = 0)
    {
        var outfit = Catalogue.All.SelectMany(item => item.Positions, (item, position) => (position, item)).DistinctBy(worn => worn.position).ToList();
        var rooms = Tuning.Housing.MaxRooms - roomsLeft;
        for (var i = 0; i < rooms + Tuning.Housing.MaxHotelPlaces; i++)
        {
            player.WithCat($"Cat {i + 1}", inHotel: i >= rooms, change: cat => outfit.ForEach(worn => cat.Wear(worn.position, worn.item)));
        }

        foreach (var item in Catalogue.All)
        {
            player.Give(item.Id);
        }
    }
}
