using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>One picture of a piece of furniture. Its origin is the middle of its lower edge, so it is drawn at negative heights.</summary>
internal sealed record FurnitureLayer(RoomLayout.Spot Spot, string Drawing, string Suffix = "")
{
    public Box Sheet => (-Spot.Size.X / 2, -Spot.Size.Y, Spot.Size.X, Spot.Size.Y);
}

/// <summary>One piece of furniture: the box that its icon's art occupies, and its pictures from back to front.</summary>
internal sealed record FurniturePiece(string Id, Box Bounds, params FurnitureLayer[] Layers)
{
    public FurniturePiece(string id, Box bounds, RoomLayout.Spot spot, string drawing)
        : this(id, bounds, new FurnitureLayer(spot, drawing))
    {
    }

    /// <summary>What the icon shows: all the pictures together, unless the piece says otherwise.</summary>
    public string Icon { get; init; } = string.Concat(Layers.Select(layer => layer.Drawing));
}

/// <summary>The furniture of one main type. Writes the pictures and the icon of each piece.</summary>
internal abstract class FurnitureSet : IContentSet
{
    protected abstract IEnumerable<FurniturePiece> Pieces { get; }

    public void Write(ContentFolder folder)
    {
        foreach (var piece in Pieces)
        {
            foreach (var layer in piece.Layers)
            {
                folder.Write($"assets/spriteFurniture/{piece.Id}{layer.Suffix}.svg", File(layer.Sheet, layer.Drawing));
            }

            ItemIcon.Write(folder, piece.Id, piece.Bounds, piece.Icon);
        }
    }
}
