/*
 * Draws 24 random cats in rows of eight, where each shot loads its cat into the gallery's model
 * and then into the one icon that the shots share.
 */
namespace LumenCat.Workbench;

/// <summary>Random cats, each with its icon beside it.</summary>
internal sealed class CatIconPictures : IPictureSet
{
    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        var icon = gallery.Game.Scene.Ui.CatIcon((208, 2, 90, 90));
        // The fixed seed repeats the same sequence of cats on the next run.
        var random = new Random(2);
        var cats = Enumerable.Range(1, 24).Select(number => Genes.Random(random).ToCat($"Cat {number}"));
        gallery.Add(album, "CatIcons", cats.Select(cat => new Shot($"{cat.catName}", () =>
        {
            gallery.Model.LoadDNAVoteCat(cat);
            icon.InitIconFriendCatControl(cat);
        })), columns: 8);
    }
}
