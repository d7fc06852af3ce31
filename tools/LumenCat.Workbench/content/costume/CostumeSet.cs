namespace LumenCat.Workbench;

/// <summary>One texture of a costume piece; the suffix follows the item's id in the file's name.</summary>
internal sealed record CostumeTexture(Box Sheet, string Drawing, string Suffix = "") : IItemPicture;

/// <summary>One costume item: the box that its icon's art occupies, and its textures from back to front.</summary>
internal sealed record CostumePiece(string Id, Box Bounds, params CostumeTexture[] Textures) : IItemArt
{
    public CostumePiece(string id, Box bounds, Box sheet, string drawing)
        : this(id, bounds, new CostumeTexture(sheet, drawing))
    {
    }

    /// <summary>What the icon shows: all the textures together, unless the piece says otherwise.</summary>
    public string Icon { get; init; } = string.Concat(Textures.Select(texture => texture.Drawing));

    IEnumerable<IItemPicture> IItemArt.Pictures => Textures;
}

/// <summary>The costume pieces of one main type. Writes the textures and the icon of each.</summary>
internal abstract class CostumeSet() : ItemArtSet<CostumePiece>("assets/textureCostume");
