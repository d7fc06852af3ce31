/*
 * Draws sheets of cats in a CatGallery, without any game screens. GenePictures holds the shared
 * work: it reads the rows of each slot's gene sheet and draws one cat per row, and its subclasses
 * only choose the slots and the framing. RandomCatPictures stands apart and draws whole random
 * cats instead.
 */
namespace LumenCat.Workbench;

/// <summary>Every row of some genes, each on a few different coats in turn.</summary>
internal abstract class GenePictures(bool isCloseUp, params GeneSlot[] slots) : IPictureSet
{
    /// <summary>
    /// Base goes through these body colours by row number and starts again after the sixth, so row
    /// 7 has the colour of row 1.
    /// </summary>
    private static readonly int[] Coats = [1, 2, 1, 4, 1, 7];

    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        if (isCloseUp)
        {
            gallery.Frame(centreY: 7.6f, halfHeight: 5.4f);
        }

        foreach (var slot in slots)
        {
            // Rows count from 0 here and gene ids from 1, hence index + 1. The slot being drawn is
            // set after Base, so on the BodyColor sheet the row's own colour replaces the one from
            // Coats.
            var shots = GeneSheet.RowsOf(Genes.TextOf(Genes.SheetOf(slot))).Select((cells, index) =>
                gallery.Of($"{index + 1} {cells[1]}", Base(slot, index + 1).With(slot, index + 1).ToCat()));
            gallery.Add(album, $"Gene-{slot}", shots);
        }
    }

    /// <summary>
    /// Odd rows of BodyColor, Ear and Tail get Tabby 2, and everything else gets 1. Ear row 3 thus
    /// has colour 1 with Tabby 2, and row 4 has colour 4 with Tabby 1.
    /// </summary>
    private static Genes Base(GeneSlot slot, int id) => Genes.Plain
        .With(GeneSlot.LeftIrisColor, 2)
        .With(GeneSlot.BodyColor, Coats[(id - 1) % Coats.Length])
        .With(GeneSlot.Tabby, slot is GeneSlot.BodyColor or GeneSlot.Ear or GeneSlot.Tail && id % 2 == 1 ? 2 : 1);
}

internal sealed class CoatPictures() : GenePictures(false,
    GeneSlot.Body, GeneSlot.BodyColor, GeneSlot.ShadedColor, GeneSlot.TippedColor, GeneSlot.Chimera);

internal sealed class PatternPictures() : GenePictures(false, GeneSlot.Tabby, GeneSlot.Tortie, GeneSlot.Colorpoint, GeneSlot.WhiteSpotting);

internal sealed class EarPictures() : GenePictures(false, GeneSlot.Ear);

internal sealed class TailAndWingPictures() : GenePictures(false, GeneSlot.Tail, GeneSlot.Wing);

internal sealed class FacePictures() : GenePictures(true,
    GeneSlot.IrisColor, GeneSlot.Pupil, GeneSlot.Eyelash, GeneSlot.Eyebrow, GeneSlot.Blush, GeneSlot.ExtraBlush, GeneSlot.EyeShadow);

/// <summary>Cats as the server draws them.</summary>
internal sealed class RandomCatPictures : IPictureSet
{
    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        var random = new Random(1);
        var cats = Enumerable.Range(0, 60).Select(number => Genes.Random(random).ToCat($"Cat {number}"));
        // Six columns by five rows hold 30 cats, so the 60 cats need two such grids.
        gallery.Add(album, "Cats", cats.Select(cat => gallery.Of(GeneticsCat.instance.GetCatPattern(cat), cat)), columns: 6, rows: 5, cell: 270);
    }
}
