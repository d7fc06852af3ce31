/*
 * Checks the plain records without a running game: the order of the player's cats, the slots that
 * hold a cat's items, and table rows read from text cells. The expected values are derived from
 * the inputs or, for the slots, from the field names found by reflection.
 */
namespace LumenCat.Tests;

public sealed class RecordTests
{
    [Fact]
    public void SortingIsStableAndMakesANewList()
    {
        // Even numbers get sortCat 1 and odd ones 0, so the first cat must move. Its like of 0 at
        // the head of the old list later proves that the list was not sorted in place.
        List<Cat> cats = [.. Enumerable.Range(0, 40).Select(i => new Cat { sortCat = 1 - (i % 2), like = i })];
        var player = new PlayerData { catList = cats };

        player.SortCat();

        Assert.Equal([.. cats.Where(cat => cat.sortCat == 0), .. cats.Where(cat => cat.sortCat == 1)], player.catList);
        Assert.Equal(0, cats[0].like);
    }

    [Fact]
    public void EveryPositionCodeFillsTheFieldOfItsName()
    {
        var cat = new Cat();
        // The unknown code must neither throw nor land in a field.
        foreach (var code in CatSlot.All.Select(slot => slot.Code).Append("Unknown"))
        {
            cat.Place(new item { position = code });
        }

        var fields = typeof(Cat).GetFields().Where(field => field.FieldType == typeof(item)).ToList();
        Assert.Equal(19, fields.Count);
        Assert.All(fields, field =>
            Assert.Equal(field.Name.Replace("room", "R").Replace("costume", "C"), ((item)field.GetValue(cat)!).position));

        cat.EmptySlots();
        Assert.Equal("", Assert.Single(CatSlot.All.Select(slot => slot.Get(cat)).Distinct()).itemID);
    }

    [Fact]
    public void FieldsDeclaredTogetherTakeConsecutiveColumns()
    {
        // Each cell holds its own column number, so a value tells which column it was read from.
        var cells = Enumerable.Range(0, 137).Select(column => $"{column}").ToList();

        var palette = TableRow.From<BodyColorPaletteResource>(cells);
        var tabby = TableRow.From<TabbyResource>(cells);

        Assert.Equal((new Color(2, 3, 4), new Color(134, 135, 136)), (palette.Full_Color_1, palette.BlackWing_Color_2));
        Assert.Equal(("1", "2", 5), (tabby.DisplayName, tabby.Rarity, tabby.Upperlimit));
        Assert.Equal(("40", "50"), (tabby.DragonTail_Tabby_Base2, tabby.NekomataTail_Tabby));
    }

    [Fact]
    public void AShortRowWithABadNumberIsStillARow()
    {
        // The unreadable ID becomes 0, missing cells become 0 or empty text, and the spaces around
        // the name stay.
        var row = TableRow.From<WhiteSpottingResource>(["x", " Bib ", "Rare"]);

        Assert.Equal((0, " Bib ", 0, ""), (row.ID, row.WhiteSpotName, row.White_Grade, row.Mount_color));
    }
}
