/*
 * Checks the shipped gene tables as data, so that an edit which would break decoding, painting,
 * scoring or naming fails here first. The raw text is read for shape, and the parsed lists of
 * GeneticsCat for the names, ids and positions that the game looks up. GeneRows joins the distinct
 * sheets behind the gene slots into one stream of rows with their headings, which the checks on
 * rarity and textures share. A last test draws random cats to see that the points still give the
 * intended spread.
 */
using System.Globalization;

namespace LumenCat.Tests;

/// <summary>What decoding and painting rely on in the committed gene tables.</summary>
public sealed class GeneTableTests : IDisposable
{
    /// <summary>
    /// Index of the first column that differs from sheet to sheet; the ones before it have the same
    /// meaning across the gene sheets.
    /// </summary>
    private const int FirstOwnColumn = 6;

    private readonly TestGame game = TestGame.Bare().LoadGenes();

    private static GeneticsCat Tables => GeneticsCat.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives the exact number of columns, the least number of rows, and the name the first row must
    /// have. Null leaves that name unchecked.
    /// </summary>
    [Theory]
    [InlineData("Birthdate", 7, 366, null)]
    [InlineData("Gender", 6, 2, null)]
    [InlineData("Body", 8, 27, null)]
    [InlineData("Ear", 18, 104, "Normal")]
    [InlineData("Tail", 16, 51, "Long Tail")]
    [InlineData("BodyColorV2", 8, 24, null)]
    [InlineData("BodyColorPalette", 137, 24, null)]
    [InlineData("ShadedColor", 25, 18, "None")]
    [InlineData("TippedColor", 24, 2, "None")]
    [InlineData("Tabby", 51, 22, "None")]
    [InlineData("Tortie", 23, 2, "None")]
    [InlineData("Colorpoint", 22, 4, "None")]
    [InlineData("WhiteSpoting", 23, 3, "None")]
    [InlineData("Wing", 13, 20, "None")]
    [InlineData("Eyelash", 9, 2, null)]
    [InlineData("Pupil", 8, 5, null)]
    [InlineData("IrisColor", 8, 15, null)]
    [InlineData("ChimeraIndication", 15, 3, "Normal Eye")]
    [InlineData("Eyebrow", 7, 2, "None")]
    [InlineData("Blush", 6, 2, "None")]
    [InlineData("ExtraBlush", 7, 2, "None")]
    [InlineData("EyeShadow", 7, 2, "None")]
    [InlineData("Characteristic", 6, 4, null)]
    [InlineData("FavoriteFood", 6, 7, null)]
    [InlineData("RarityPoint", 5, 2, null)]
    [InlineData("CatRankID", 3, 64, null)]
    [InlineData("IconBodyColor", 8, 24, null)]
    [InlineData("IconIrisColor", 5, 15, null)]
    [InlineData("IconWhitespotting", 3, 3, null)]
    public void EveryTableIsWellFormed(string key, int columns, int leastRows, string? firstName)
    {
        var text = game.Settings.GetString(key);
        var rows = GeneSheet.RowsOf(text).ToList();
        // Rules out carriage returns, quotes and empty cells, including one at the end of a line.
        Assert.DoesNotMatch("[\r\"]|,,|,\n", text);
        Assert.InRange(rows.Count, leastRows, int.MaxValue);
        // Ids must run 1, 2, 3 without gaps, because rows are also found by position, as id - 1.
        Assert.All(rows, (cells, index) => Assert.Equal(($"{index + 1}", columns), (cells[0], cells.Length)));
        // Without an expected name the cell is compared with itself, which passes.
        Assert.Equal(firstName ?? rows[0][1], rows[0][1]);
        Assert.Distinct(rows.Select(cells => cells[1]));
    }

    [Fact]
    public void EveryGeneRowCanBeDrawnScoredAndNamed() => Assert.All(GeneRows(), row =>
    {
        Assert.Contains(Tables.rarityPoint, level => level.rarityName == row.Cells[2]);
        Assert.True(int.Parse(row.Cells[3], CultureInfo.InvariantCulture) > 0);
        // The sixth cell is the upper limit by which trait texts are looked up, while genes go by
        // id. Keeping the two equal makes both find the same row.
        Assert.Equal(row.Cells[0], row.Cells[5]);
    });

    [Fact]
    public void EveryTextureNamedResolves()
    {
        // Cells under these headings are words for the code to compare, not texture names.
        string[] wordColumns = ["Zodiac", "EarModel", "TailType", "TailModel", "WingModel", "Type", "PupilType", "White_Grade"];
        var missing = GeneRows()
            .SelectMany(row => row.Cells.Zip(row.Headings).Skip(FirstOwnColumn))
            .Where(cell => !wordColumns.Contains(cell.Second) && cell.First != "by_body_color")
            .Select(cell => cell.First)
            .Where(name => (Resources.FileOf($"MainSprite/Color/{name}") ?? Resources.FileOf($"MainSprite/Mask/{name}")) is null);
        Assert.Empty(missing.Distinct());
        Assert.All(Tables.iconWhitespotting.Skip(1), row => Assert.NotNull(Resources.FileOf(IconCatControl.SpottingFolder + row.name)));
    }

    [Fact]
    public void TablesFoundByPositionMatchTheirGenes()
    {
        // The palette is read by the body colour's position, so row n here must describe row n
        // there. Inserting a colour in one table alone would shift the ones after it.
        Assert.Equal(Names(Tables.bodyColorList), Tables.bodyColorPalette.Select(row => row.Body_Color));
        Assert.Equal(Names(Tables.irisColorList), Tables.iconIrisColor.Select(row => row.name));
        Assert.Equal(Tables.whiteSpottingList.Count, Tables.iconWhitespotting.Count);
    }

    /// <summary>
    /// The ids are those of ears whose painting depends on the id itself, so reordering the ear
    /// table would break them.
    /// </summary>
    [Theory]
    [InlineData("Merino", 78, 89)]
    [InlineData("Semifold", 19, 79, 84, 87, 88, 90)]
    [InlineData("Normal", 80, 81, 83, 86, 95, 100)]
    [InlineData("Tiger", 82, 85)]
    public void EarsPaintedByIdHaveTheirModel(string model, params int[] ids) => Assert.All(ids, id => Assert.Equal(model, Tables.earList[id - 1].EarModel));

    [Fact]
    public void EveryWordThatTheGameLooksForIsThere()
    {
        // Lists the words that are absent, so a failure names them; extra cells in the table do no
        // harm.
        static void Has(IEnumerable<string> cells, params string[] words) => Assert.Empty(words.Except(cells));

        Has(Names(Tables.bodyList), "Sphynx");
        Has(Names(Tables.earList), "Mermaid Ear", "Demon Ear", "Angel Ear", "Archdemon Ear", "Archangel Ear", "Tampopo Ear", "Yokai Ear", "Merino Ear");
        Has(Tables.earList.Select(ear => ear.EarModel),
            "Normal", "Pallas", "2Wing", "6Wing", "Curl", "Bunny", "Merino", "Fold", "Semifold", "Tall", "Tiger", "Dryad");
        Has(Names(Tables.tailList), "Kaguya Tail", "Nekomata Tail");
        // Spaces are dropped before comparing, so "Long Tail" in the table counts as LongTail.
        Has(Tables.tailList.Select(tail => tail.TailType.Replace(" ", "", StringComparison.Ordinal)),
            "LongTail", "ShortTail", "BunnyTail", "9Tail", "2Tail", "PendulumTail", "MermaidTail", "DragonTail", "TentacleTail", "KrakenTail", "DryadTail");
        Has(Names(Tables.colorpointList), "Point", "Sepia", "Mink");
        Has(Tables.pupilList.Select(pupil => pupil.PupilType), "FixedColor");
        Assert.Equal("Chimera", Tables.chimeraIndicationList[2].ChimeraName);
        Assert.Equal(["Joyful", "Sassy", "Calm", "Derp"], Names(Tables.characteristicList));
        // Past the first row, spotting must occur on both sides of grade 3, where the coat's name
        // changes.
        Assert.Equal(2, Tables.whiteSpottingList.Skip(1).DistinctBy(spot => spot.White_Grade > 3).Count());
        // The naming code adds these pattern words itself. In a table they would come out twice,
        // as in "Ticked Tabby Tabby".
        Assert.DoesNotContain(
            Names([.. Tables.tabbyList, .. Tables.tortieList, .. Tables.whiteSpottingList]).SelectMany(name => name.Split(' ')),
            word => word is "Tabby" or "Tortie" or "Torbie" or "Calico" or "Caliby" or "Lynx");
    }

    [Fact]
    public void DrawnCatsReachEachRarityAboutAsOftenAsItsStandard()
    {
        const int thousands = 10;
        // The fixed seed draws the same cats on each run, so the result does not vary by chance.
        var random = new Random(1);
        var drawn = Enumerable.Range(0, thousands * 1000).CountBy(_ =>
        {
            PlayerData.instance.newCat.slotDNA = Genes.Random(random).Text;
            return Tables.CalculationPoint("", _isNewCat: true, _isOtherCat: false);
        }).ToDictionary();
        // The standard is a level's expected number per thousand cats. A standard of 50 expects
        // 500 among 10,000, and 350 to 650 pass. A level that is not drawn counts as zero and
        // fails.
        Assert.All(Tables.rarityPoint, level =>
            Assert.InRange(drawn.GetValueOrDefault(level.rarityName) / (double)(thousands * level.standard), 0.7, 1.3));
    }

    private static IEnumerable<string> Names(IEnumerable<GeneRow> table) => table.Select(row => row.DisplayName);

    private static IEnumerable<(string[] Headings, string[] Cells)> GeneRows() =>
        from text in Enum.GetValues<GeneSlot>().Select(Genes.SheetOf).Distinct().Select(Genes.TextOf)
        let headings = text.Split('\n')[0].Split(',')
        from cells in GeneSheet.RowsOf(text)
        select (headings, cells);
}
