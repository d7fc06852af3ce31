using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>One texture of a costume piece; the suffix follows the item's id in the file's name.</summary>
internal sealed record CostumeTexture(Box Sheet, string Drawing, string Suffix = "");

/// <summary>One costume item: the box that its icon's art occupies, and its textures from back to front.</summary>
internal sealed record CostumePiece(string Id, Box Bounds, params CostumeTexture[] Textures)
{
    public CostumePiece(string id, Box bounds, Box sheet, string drawing)
        : this(id, bounds, new CostumeTexture(sheet, drawing))
    {
    }

    /// <summary>What the icon shows: all the textures together, unless the piece says otherwise.</summary>
    public string Icon { get; init; } = string.Concat(Textures.Select(texture => texture.Drawing));
}

/// <summary>The costume pieces of one main type. Writes the textures and the icon of each.</summary>
internal abstract class CostumeSet : IContentSet
{
    protected abstract IEnumerable<CostumePiece> Pieces { get; }

    public void Write(ContentFolder folder)
    {
        foreach (var piece in Pieces)
        {
            foreach (var texture in piece.Textures)
            {
                folder.Write($"assets/textureCostume/{piece.Id}{texture.Suffix}.svg", File(texture.Sheet, texture.Drawing));
            }

            ItemIcon.Write(folder, piece.Id, piece.Bounds, piece.Icon);
        }
    }
}
