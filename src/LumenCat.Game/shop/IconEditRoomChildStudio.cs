namespace LumenCat.Game;

/// <summary>The photo studio's cell for a piece of its furniture.</summary>
public sealed class IconEditRoomChildStudio : FurnitureCell
{
    protected override List<item> Stock => PlayerData.instance.itemStudio;

    protected override void Place() => EditRoomStudioControl.instance.EditRoom(itemID);
}
