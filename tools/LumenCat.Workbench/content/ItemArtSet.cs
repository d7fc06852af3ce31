using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>One picture of an item: the sheet that it fills, what it shows, and what follows the item's id in the file's name.</summary>
internal interface IItemPicture
{
    Box Sheet { get; }

    string Drawing { get; }

    string Suffix { get; }
}

/// <summary>One item: the box that its icon's art occupies, what the icon shows, and its pictures from back to front.</summary>
internal interface IItemArt
{
    string Id { get; }

    Box Bounds { get; }

    string Icon { get; }

    IEnumerable<IItemPicture> Pictures { get; }
}

/// <summary>The items of one main type. Writes the pictures of each into one folder of assets, and its icon.</summary>
internal abstract class ItemArtSet<TPiece>(string assetFolder) : IContentSet
    where TPiece : IItemArt
{
    protected abstract IEnumerable<TPiece> Pieces { get; }

    public void Write(ContentFolder folder)
    {
        foreach (var piece in Pieces)
        {
            foreach (var picture in piece.Pictures)
            {
                folder.Write($"{assetFolder}/{piece.Id}{picture.Suffix}.svg", File(picture.Sheet, picture.Drawing));
            }

            ItemIcon.Write(folder, piece.Id, piece.Bounds, piece.Icon);
        }
    }
}
