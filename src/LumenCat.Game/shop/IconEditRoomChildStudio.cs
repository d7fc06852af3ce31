namespace LumenCat.Game;

/// <summary>The photo studio's cell for a piece of its furniture.</summary>
public sealed class IconEditRoomChildStudio : FurnitureCell
{
    protected override List<item> Stock => PlayerData.instance.itemStudio;

    // TODO: place the item in the studio, with EditRoomStudioControl.EditRoom.
    protected override void Place() { }
}
