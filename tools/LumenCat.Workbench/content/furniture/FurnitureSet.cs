namespace LumenCat.Workbench;

/// <summary>One picture of a piece of furniture. Its origin is the middle of its lower edge, so it is drawn at negative heights.</summary>
internal sealed record FurnitureLayer(RoomLayout.Spot Spot, string Drawing, string Suffix = "") : IItemPicture
{
    public Box Sheet => (-Spot.Size.X / 2, -Spot.Size.Y, Spot.Size.X, Spot.Size.Y);
}

/// <summary>One piece of furniture: the box that its icon's art occupies, and its pictures from back to front.</summary>
internal sealed record FurniturePiece(string Id, Box Bounds, params FurnitureLayer[] Layers) : IItemArt
{
    public FurniturePiece(string id, Box bounds, RoomLayout.Spot spot, string drawing)
        : this(id, bounds, new FurnitureLayer(spot, drawing))
    {
    }

    /// <summary>What the icon shows: all the pictures together, unless the piece says otherwise.</summary>
    public string Icon { get; init; } = string.Concat(Layers.Select(layer => layer.Drawing));

    IEnumerable<IItemPicture> IItemArt.Pictures => Layers;
}

/// <summary>The furniture of one main type. Writes the pictures and the icon of each piece.</summary>
internal abstract class FurnitureSet() : ItemArtSet<FurniturePiece>("assets/spriteFurniture");
