namespace LumenCat.Game;

/// <summary>The room editor's cell for a piece of furniture in the bag.</summary>
public sealed class IconEditRoomChild : FurnitureCell
{
    protected override List<item> Stock => PlayerData.instance.itemlist;

    protected override void Place() => EditRoomControl.instance.EditRoom(itemID);
}
