namespace LumenCat.Game;

/// <summary>The room editor's cell for a piece of furniture in the bag.</summary>
public sealed class IconEditRoomChild : FurnitureCell
{
    protected override List<item> Stock => PlayerData.instance.itemlist;

    // TODO: call EditRoomControl.instance.EditRoom(itemID).
    protected override void Place() { }
}
