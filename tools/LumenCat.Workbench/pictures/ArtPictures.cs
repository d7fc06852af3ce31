/*
 * Splits the SVG files of each resource folder into pages of at most 80 and adds each page to the
 * album, with a page number in the name when a folder needs several.
 */
namespace LumenCat.Workbench;

/// <summary>Contact sheets of all SVG art, one for each top-level folder of assets/.</summary>
internal sealed class ArtPictures : IPictureSet
{
    private const int PageSize = 80;
    private const int PageWidth = 1800;
    private const int MinColumns = 3;

    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        foreach (var folder in new DirectoryInfo(Resources.FindFolder()).GetDirectories().Select(folder => folder.Name).Order(StringComparer.Ordinal))
        {
            var pages = Resources.List(folder).Where(path => Path.GetExtension(Resources.FileOf(path)) == ".svg").Chunk(PageSize).ToList();
            foreach (var (index, page) in pages.Index())
            {
                // Keeps the grid about square: 80 pictures give 9 columns of 200 pixels, while 4
                // give the minimum of 3 columns, 600 pixels each.
                var columns = Math.Max(MinColumns, (int)Math.Ceiling(Math.Sqrt(page.Length)));
                var name = pages.Count == 1 ? $"Art-{folder}" : $"Art-{folder}-{index + 1}";
                album.Add(name, ContactSheet.Of(page, PageWidth / columns, columns));
            }
        }
    }
}
