/*
 * Checks how gene text becomes numbers, how numbers become table rows, and how rows become the
 * words, rarity and icon colours of a cat. The shipped tables are loaded first; Table then swaps
 * single ones for a few rows made up for the test, and the rest keep their shipped content. Own
 * puts a cat into the player's list, because the text methods find cats by id. Tables are replaced
 * before the cats are built, since a decoded cat holds on to the rows it was given.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Parsing, decoding and the words for a cat, on small tables of the tests' own.</summary>
public sealed class GeneticsTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare().LoadGenes();

    private static GeneticsCat Genetics => GeneticsCat.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A piece that cannot be read is dropped without leaving a gap, so the numbers after it move
    /// up: "#5#6$6$#7$" yields just 7, in the first place. Null yields no numbers.
    /// </summary>
    [Theory]
    [InlineData("5$# -7 $x", new[] { 5, -7 })]
    [InlineData("#5$#$#7$", new[] { 5, 7 })]
    [InlineData("#5#6$6$#7$", new[] { 7 })]
    [InlineData(null, new int[0])]
    public void MalformedPiecesHoldNoPlace(string? text, int[] slots) => Assert.Equal(slots, Genetics.ReadDNAToNumber(text));

    [Theory]
    [InlineData("#1$#2$")]
    [InlineData("#x$")]
    public void UnreadableDnaFailsAndLeavesTheCat(string text)
    {
        var cat = Genes.Plain.ToCat();
        cat.slotDNA = text;
        Assert.Throws<MalformedReplyException>(() => Genetics.Decode(cat));
        // Too few slots, or one that is no number, must throw before the numbers decoded earlier
        // are touched.
        Assert.Equal(GeneticsCat.SlotCount, cat.slotDNAList.Count);
    }

    [Fact]
    public void ShortRowsKeepTheirPlaceAndNamelessOnesDoNot()
    {
        // The empty row and the one without a name are dropped. A missing popularity or an
        // unreadable id becomes 0, and the blank and carriage return around 20 are ignored.
        Table(GeneSheet.CatRank, "1,Kitten", "", "9,,4", "x,Star, 20\r");
        Assert.Equal([(1, 0), (0, 20)], Genetics.catRankID.Select(rank => (rank.RankID, rank.Popularity)));
        string[] ranks = ["", "0", "1", "2", "3", "-1"];
        // Ranks go by place in the list, counted from 1: "2" gives Star although its id was read
        // as 0. Numbers outside the list give an empty text.
        Assert.Equal(["", "", "Kitten", "Star", "", ""], ranks.Select(Genetics.RankName));
    }

    [Fact]
    public void GenesGoByIdAndTraitTextsByUpperLimit()
    {
        Table(GeneSheet.Ear, "1,Normal,,,,5", "2,Fold,,,,6");
        Table(GeneSheet.IrisColor, "1,Green", "2,Blue");
        Table(GeneSheet.Pupil, "1,Round");
        // Ear 2 is Fold by id, but the trait text takes the first row whose limit covers it, and 2
        // is within Normal's 5. The gender 9, beyond the table, ends up as row 2.
        var cat = Own(Genes.Plain.With(GeneSlot.Ear, 2).With(GeneSlot.Gender, 9).With(GeneSlot.LeftIrisColor, 2));
        Assert.Equal(("Fold", "Normal", 2), (cat.catDNAStructure!.ear!.EarName, Genetics.GetDataEars(cat.catUUID), cat.catDNAStructure.gender!.ID));
        // The left iris differs but counts only for a chimera, so here one colour is named; the
        // next line adds Chimera 2 and gets both.
        Assert.Equal("Round Green", Genetics.GetDataEyes(cat));
        Assert.Equal("Round Green / Blue", Genetics.GetDataEyes(Genes.Plain.With(GeneSlot.LeftIrisColor, 2).With(GeneSlot.Chimera, 2).ToCat()));
    }

    /// <summary>
    /// The word None is taken out wherever it stands, but the blank before it stays: "Stars None"
    /// becomes "Stars" with two blanks.
    /// </summary>
    [Theory]
    [InlineData(1, " ")]
    [InlineData(2, "Hearts ")]
    [InlineData(3, "Stars  ")]
    public void TheExtraMarkingEndsWithABlankAndLeavesOutEveryNone(int slot, string text)
    {
        Table(GeneSheet.ExtraBlush, "1,None,,,,1", "2,Hearts,,,,2", "3,Stars None,,,,3");
        Assert.Equal(text, Genetics.GetDataExtra(Own(Genes.Plain.With(GeneSlot.ExtraBlush, slot)).catUUID));
    }

    /// <summary>
    /// The numbers are row ids, and 1 means None. Tortie with spotting above grade 3 becomes
    /// Calico, or Caliby with a tabby: Van has grade 4, Tuxedo 3. A colourpoint prevents that, so
    /// the same Van coat reads "Tortie Mink and White". With a colourpoint, a tabby is called Lynx.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, "Solid Red")]
    [InlineData(1, 1, 3, 2, "Van Red Mink and White")]
    [InlineData(1, 2, 2, 1, "Tuxedo Red Brindle Tortie and White")]
    [InlineData(1, 2, 3, 1, "Van Red Brindle Calico")]
    [InlineData(1, 2, 3, 2, "Van Red Brindle Tortie Mink and White")]
    [InlineData(2, 1, 3, 1, "Van Red Ticked Tabby and White")]
    [InlineData(2, 1, 1, 2, "Red Ticked Lynx Mink")]
    [InlineData(2, 2, 2, 1, "Tuxedo Red Ticked Brindle Torbie and White")]
    [InlineData(2, 2, 3, 1, "Van Red Ticked Brindle Caliby")]
    [InlineData(2, 2, 3, 2, "Van Red Ticked Brindle Tortie Lynx Mink and White")]
    public void NamesTheCoat(int tabby, int tortie, int spot, int point, string name)
    {
        Table(GeneSheet.BodyColor, "1,Red");
        Table(GeneSheet.Tabby, "1,None", "2,Ticked");
        Table(GeneSheet.Tortie, "1,None", "2,Brindle");
        Table(GeneSheet.WhiteSpotting, "1,None", "2,Tuxedo,,,,2,3", "3,Van,,,,3,4");
        Table(GeneSheet.Colorpoint, "1,None", "2,Mink");
        Table(GeneSheet.ShadedColor, "1,None", "2,Smoke");
        Table(GeneSheet.TippedColor, "1,None", "2,Frosted");
        var genes = Genes.Plain.With(GeneSlot.Tabby, tabby).With(GeneSlot.Tortie, tortie).With(GeneSlot.WhiteSpotting, spot).With(GeneSlot.Colorpoint, point);
        // This cat is not in the player's list, so its id has to be found through the adventure.
        // Its Chimera 2 adds no word to the name, unlike the 3 below.
        PlayerData.instance.goAdventure.AdventureCat = genes.With(GeneSlot.Chimera, 2).ToCat();
        // The new cat is read from its gene text, not by id, which is why the id passed below is
        // empty.
        PlayerData.instance.newCat.slotDNA = genes.With(GeneSlot.Chimera, 3).With(GeneSlot.ShadedColor, 2).With(GeneSlot.TippedColor, 2).Text;
        Assert.Equal(name, Genetics.GetCatPatternType("stray", _newCat: false));
        Assert.Equal($"Chimera Smoke Frosted {name}", Genetics.GetCatPatternType("", _newCat: true));
    }

    // In Thai the pattern comes first, its colour and markings after; a zero-width space is where a line may break.
    [Theory]
    [InlineData(1, 1, 1, 1, "Solid Cream", "สีครีมล้วน")]
    [InlineData(1, 1, 2, 2, "Tuxedo Cream Mink and White", "สีครีมขาว แต้มมิงค์ แบบทักซิโด้")]
    [InlineData(2, 1, 2, 1, "Tuxedo Cream Mackerel Tabby and White", "แท็บบี้\u200Bลายก้างปลา สีครีมขาว แบบทักซิโด้")]
    [InlineData(1, 2, 3, 1, "Shiba Cream Flame Calico", "สามสี\u200Bลายเปลวไฟ สีครีม แบบชิบะ")]
    [InlineData(2, 2, 2, 2, "Tuxedo Cream Mackerel Flame Tortie Lynx Mink and White", "กระดองเต่า\u200Bลิงซ์\u200Bลายก้างปลา ลายเปลวไฟ สีครีมขาว แต้มมิงค์ แบบทักซิโด้")]
    public void NamesTheCoatInThaiWordOrderAndLeavesEnglishAlone(int tabby, int tortie, int spot, int point, string english, string thai)
    {
        Table(GeneSheet.BodyColor, "1,Cream");
        Table(GeneSheet.Tabby, "1,None", "2,Mackerel");
        Table(GeneSheet.Tortie, "1,None", "2,Flame");
        Table(GeneSheet.WhiteSpotting, "1,None", "2,Tuxedo,,,,2,3", "3,Shiba,,,,3,4");
        Table(GeneSheet.Colorpoint, "1,None", "2,Mink");
        Table(GeneSheet.ShadedColor, "1,None", "2,Smoke");
        Table(GeneSheet.TippedColor, "1,None", "2,Snow-Tipped");
        var genes = Genes.Plain.With(GeneSlot.Tabby, tabby).With(GeneSlot.Tortie, tortie).With(GeneSlot.WhiteSpotting, spot).With(GeneSlot.Colorpoint, point);
        var stray = Own(genes).catUUID;
        PlayerData.instance.newCat.slotDNA = genes.With(GeneSlot.Chimera, 3).With(GeneSlot.ShadedColor, 2).With(GeneSlot.TippedColor, 2).Text;
        LocalizationManager.Read(LocalizationManager.BuiltInFolder);
        // A local function, so the names are built again after the language changes.
        string[] Names() => [Genetics.GetCatPatternType(stray, _newCat: false), Genetics.GetCatPatternType("", _newCat: true)];

        Assert.Equal([english, $"Chimera Smoke Snow-Tipped {english}"], Names());
        LocalizationManager.Language = LocalizationManager.Thai;
        // The extra words for shading, tips and chimera follow the Thai name, where English puts
        // them in front.
        Assert.Equal([thai, $"{thai} เฉดควัน ปลายขน\u200Bสีหิมะ ไคเมรา"], Names());
    }

    [Fact]
    public void EveryWordOfACoatHasAThaiText()
    {
        LocalizationManager.Read(LocalizationManager.BuiltInFolder);
        string[] tables = ["Chimeraindication", "Shadedcolor", "Tippedcolor", "Whitespot", "BodycolorV2", "Tabby", "Tortie", "Colorpoint"];
        // The second cell of each row is its name; the fixed words are those that the naming code
        // adds by itself.
        var words = tables.SelectMany(table => DataFiles.Rows(GeneFiles.FileOf(table)).Select(cells => cells[1])).Concat(CoatName.FixedWords);
        var thai = LocalizationManager.Dictionary[LocalizationManager.Thai];
        // An empty translation counts as missing.
        Assert.DoesNotContain(words, word => thai.GetValueOrDefault(CoatName.KeyPrefix + word) is null or "");
    }

    /// <summary>
    /// A shared right iris scores 5 + 5 = 10, which reaches Second at 5 and Third at 10. With
    /// Second at 30 the climb stops at First, even though Third's 10 is met. For chimera 2 the left
    /// eye earns nothing, and 5 points give Second.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10, "Third")]
    [InlineData(1, 10, 11, "Second")]
    [InlineData(1, 30, 10, "First")]
    [InlineData(2, 5, 10, "Second")]
    public void RarityIsTheLastLevelReachedInOrder(int chimera, int secondFrom, int thirdFrom, string level)
    {
        // Only the right iris is worth anything: 5 points an eye.
        Table(GeneSheet.IrisColor, "1,Gold,Third", "2,Blue,third");
        Table(GeneSheet.RarityPoint, "1,First,0,0,99", $"2,Second,0,0,{secondFrom}", $"3,Third,0,5,{thirdFrom}");
        var cat = Own(Genes.Plain.With(GeneSlot.LeftIrisColor, 2).With(GeneSlot.Chimera, chimera));
        Assert.Equal(level, Genetics.CalculationPoint(cat.catUUID, _isNewCat: false, _isOtherCat: false));
    }

    [Fact]
    public void UnknownCatsAndAbsentGenesGiveEmptyTexts()
    {
        const int absent = 999;
        // Puts a number that no table has into each slot, so the cat exists but none of its genes
        // do.
        var id = Own(Enum.GetValues<GeneSlot>().Aggregate(Genes.Plain, (genes, slot) => genes.With(slot, absent))).catUUID;
        Func<string, string>[] texts =
        [
            Genetics.GetDataBirthdate, Genetics.GetDataExtra, Genetics.GetCatPatternTypeOtherCat,
            cat => Genetics.GetDataEyes(cat, _isOtherCat: false), cat => Genetics.GetCatPatternType(cat, _newCat: false),
            cat => Genetics.CalculationPoint(cat, _isNewCat: true, _isOtherCat: false),
        ];
        Assert.All(texts, text => Assert.Equal(("", ""), (text(id), text("nobody"))));
        // An owned cat without points still has a rarity, the lowest level.
        Assert.Equal("Common", Genetics.CalculationPoint(id, _isNewCat: false, _isOtherCat: false));
    }

    [Fact]
    public void AnIconShowsItsCatAndSurvivesOneThatTheTablesLack()
    {
        // The head takes cells 3 to 5, here 1,2,3, for a plain coat, and the last three, 4,5,6,
        // for a tabby.
        Table(GeneSheet.BodyColorPalette, "1,Red,1,2,3,0,0,0,4,5,6");
        Table(GeneSheet.IconIrisColor, "1,Green,0,200,0", "2,Blue,0,0,200");
        var icon = game.Scene.Ui.CatIcon((0, 0, 90, 90));
        (Color, Color, Color) Tints() => (icon.iconHead.Color, icon.iconEyeLeft.Color, icon.iconEyeRight.Color);
        var (green, blue) = (new Color(0, 200, 0), new Color(0, 0, 200));
        var genes = Genes.Plain.With(GeneSlot.LeftIrisColor, 2);
        var lent = genes.ToCat();
        icon.InitIconHotelControl(lent);
        // Without a chimera gene the left eye follows the right, so the blue left iris is not
        // shown.
        Assert.Equal((new Color(1, 2, 3), green, green), Tints());

        icon.InitIconCatControl_DNA("Odd", "odd", genes.With(GeneSlot.Tabby, 2).With(GeneSlot.Chimera, 2).Text);
        // This and the next two calls bring unreadable genes, an iris the icon table lacks and an
        // unknown cat. The icon must keep the Odd cat's colours throughout.
        icon.InitIconCatControl_DNA("Broken", "broken", "#1$");
        icon.InitIconFriendCatControl(genes.With(GeneSlot.IrisColor, 3).ToCat());
        icon.InitIconCatControl("nobody");
        Assert.Equal((new Color(4, 5, 6), blue, green), Tints());
        // Showing other cats on the same icon must not write into the one it was lent first.
        Assert.Equal(1, lent.catDNAStructure!.tabby!.ID);
    }

    private static Cat Own(Genes genes)
    {
        var cat = genes.ToCat();
        PlayerData.instance.catList.Add(cat);
        return cat;
    }

    private void Table(GeneSheet sheet, params string[] rows)
    {
        // Writes the rows under a heading line into the cached text, then rebuilds both the gene
        // lists and the icon lists from it. Without the rebuild the old rows would stay in use.
        game.Settings.Set(sheet.Key, $"Header,Name\n{string.Join('\n', rows)}\n");
        Genetics.SetUpDataCSVToList();
        Genetics.SetUpdateIconCat();
    }
}
