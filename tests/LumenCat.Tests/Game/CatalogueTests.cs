/*
 * Tests the item catalogue on its way from the server through the settings cache into the game's
 * item lists, and the rules its content must keep. LoadItemFormServer only stores the sheet and
 * its version; SetUpDataCSVToList then parses the stored sheet, or the built-in copy when there is
 * none, and sorts the rows by kind. The last two tests check the real data: texts, prices, tastes
 * and weekly sets.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The catalogue's content, and its way from the server into the game's lists.</summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly TestGame game = TestGame.SignedIn();
    private readonly ItemManager items;

    /// <summary>
    /// Field initialisers run before this body, so the game is already signed in when the manager
    /// is fetched.
    /// </summary>
    public CatalogueTests() => items = ItemManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADownloadIsCachedWithItsVersion()
    {
        ManagerData.instance.itemsVersion = "7";
        game.Succeeds(_ => items.LoadItemFormServer(), "type=DataItemsList");
        Assert.Equal((DataFiles.Read(Catalogue.File), "7"), (game.Settings.GetString(ItemManager.SheetKey), game.Settings.GetString(ItemManager.VersionKey)));
        // Downloading fills no list; that takes a separate call.
        Assert.Empty(items.allItemListInGame);
    }

    /// <summary>
    /// The second reply is a web page whose middle line has commas, so it could be split into cells
    /// like a row. It must be rejected all the same.
    /// </summary>
    [Theory]
    [InlineData("-3")]
    [InlineData("<html>\n<p>Sorry, we are closed, try later</p>\n</html>")]
    public void AReplyWithoutItemsStoresNothing(string reply)
    {
        game.Network.Answer("DataItemsList", reply);
        Assert.Equal(false, game.Run(items.LoadItemFormServer()));
        Assert.False(game.Settings.Has(ItemManager.SheetKey) || game.Settings.Has(ItemManager.VersionKey));
    }

    [Fact]
    public void WithoutACacheTheBuiltInCopyServesAndItIsTheServers()
    {
        items.SetUpDataCSVToList();
        Assert.Equal(DataFiles.Read(Catalogue.File), game.Settings.GetString(ItemManager.SheetKey));
        // With no version stored, the built-in copy is not recorded as a downloaded one.
        Assert.False(game.Settings.Has(ItemManager.VersionKey));
        Assert.Equal(Catalogue.All.Select(item => item.Id), items.allItemListInGame.Select(row => row.itemID));

        game.Step();
        Assert.Equal("A1601_Icon", items.IconOf("A1601")?.Name);
        // An id that is merely the beginning of another finds no icon.
        Assert.Null(items.IconOf("A160"));
    }

    [Fact]
    public void RowsAreReadLenientlyAndSortedByKind()
    {
        // The heading, the nameless row, the row of three cells and the blank line are dropped. A
        // repeated id and an extra cell are accepted, and "food" matches in lower case. "Odd"
        // stays in the full list but not among the toys, as its fifth cell is "Other".
        game.Settings.Set(ItemManager.SheetKey, """
            heading,Heading,Costume,,,,,0,0,0,,0
            hat,Hat,Costume,Hat,InGame,,Rare, +100 ,99999999999,x,Key,5
            hat,Twin,Furniture,,,,,,,,,,extra
            meal,Meal,food,Cat Food,,,,,,,,
            treat,Treat,Food,Potion,,,,,,,,
            gift,Gift,Gift,,,,,,,,,
            toy,Toy,Toy,,In Game,,,,,,,
            odd,Odd,Toy,,Other,,,,,,,
            nameless,,Gift,,,,,,,,,
            short,Short,Gift

            """.ReplaceLineEndings("\r\n"));
        items.SetUpDataCSVToList();
        // The second call shows that the lists are rebuilt, not appended to.
        items.SetUpDataCSVToList();

        List<AllItemInGame>[] lists =
        [
            items.allItemListInGame, items.allItemListCostume, items.allItemListFurniture, items.allItemListFoodAndTreat,
            items.allItemListFood, items.allItemListTreat, items.allItemListGift, items.allItemListToys,
        ];
        Assert.Equal(
            ["Hat Twin Meal Treat Gift Toy Odd", "Hat", "Twin", "Meal Treat", "Meal", "Treat", "Gift", "Toy"],
            lists.Select(list => string.Join(' ', list.Select(row => row.itemName))));
        var hat = items.Find("hat")!;
        // Find returns the first of the two "hat" rows. " +100 " reads as 100, while the
        // overflowing number and "x" both read as 0.
        Assert.Equal(("Rare", 100, 0, 0, "Key", 5), (hat.rarity, hat.itemCoin, hat.itemCash, hat.sellPrice, hat.detail, hat.specialPrice));
    }

    [Fact]
    public void EveryItemIsNamedAndDescribedAndUsableAndNoneSellsAtAProfit()
    {
        items.SetUpDataCSVToList();
        IEnumerable<string> Keys(string sheet) =>
            App.Resources.Text($"Localization/{sheet}")!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split(',')[0]).Order();
        // Comparing sorted lists catches missing, leftover and repeated keys alike.
        Assert.Equal(items.allItemListInGame.Select(row => row.detail).Order(), Keys("Items"));
        Assert.Equal(items.allItemListInGame.Select(row => "ItemName_" + row.itemID).Order(), Keys("ItemNames"));
        Assert.Distinct(Catalogue.All.Select(item => item.Id));
        Assert.DoesNotContain(Catalogue.All, item => item.Category is "Costume" or "Furniture" && item.Positions.Count == 0);
        Assert.DoesNotContain(Catalogue.All, item => item.Coins > 0 && item.SellPrice >= item.Coins);

        var tastes = DataFiles.Rows(GeneFiles.FileOf("Favoritefood")).SelectMany(cells => cells).Append("All");
        // A food whose taste no cat can have would be useless, so each must be in the taste table
        // or be "All". Potions are exempt.
        Assert.Empty(items.allItemListFoodAndTreat.Where(row => row.mainType != "Potion").Select(row => row.subType).Except(tastes));
    }

    [Fact]
    public void AWeeklySetCanBeWornAtOnceAndCostsLessThanItsPieces() => Assert.All(DataFiles.Rows("WeeklySets.csv"), cells =>
    {
        var pieces = cells[3].Split(' ').Select(Catalogue.Get).ToList();
        Assert.Distinct(pieces.Select(piece => piece.MainType));
        Assert.All(pieces, piece => Assert.True(piece is { Coins: 0, Cash: 0, SpecialPrice: > 0 }, piece.Id));
        // The set must cost at least 1 less than its pieces together: pieces at 30, 40 and 50
        // allow 1 to 119.
        Assert.InRange(EncryptCodeLumen.IntParseFast(cells[2]), 1, pieces.Sum(piece => piece.SpecialPrice) - 1);
    });
}
