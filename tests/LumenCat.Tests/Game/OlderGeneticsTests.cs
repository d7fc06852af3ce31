/*
 * Builds cats from slot lists through the older builder and checks the rows it picks, the holders
 * it fills, and the names and paths around it. Gene tables are written into the settings and
 * reloaded, so a test can decide the rows itself before building. Slot lists start as all ones
 * with single slots overridden, which leaves one gene at a time to matter. The tail tests stand
 * apart and work on a part switcher with a few child objects.
 */
namespace LumenCat.Tests;

/// <summary>The older builder by upper limits, its names and paths, and the early part switcher.</summary>
public sealed class OlderGeneticsTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare().LoadGenes();

    private static GeneticsCat Genetics => GeneticsCat.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The builders number genders differently: 0 is the first gender for the older one and 1 for
    /// the live one, so the same slot can give opposite results. Slot 2 gives the second gender in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 2, 2)]
    public void TheOlderBuilderGivesSlotZeroTheFirstGender(int slot, int olderId, int liveId)
    {
        Table(GeneSheet.Gender, "1,Male", "2,Female");
        var slots = Slots(GeneSlot.Gender, slot);
        Assert.Equal(olderId, Genetics.OLD_BuildCatDNAStructure("a", "A", slots).gender!.ID);
        Assert.Equal(olderId, Genetics.temp2genderList!.ID);
        Assert.Equal(liveId, Genetics.BuildCatRealDNAStructure("a", "A", slots).gender!.ID);
    }

    /// <summary>
    /// The sixth column is the upper limit, and rows are tried in order. Slot -1 stops at Odd, 0 to
    /// 5 at Normal and 6 to 10 at Fold; 11 passes every limit and gives no ear.
    /// </summary>
    [Theory]
    [InlineData(-1, "Odd")]
    [InlineData(0, "Normal")]
    [InlineData(5, "Normal")]
    [InlineData(6, "Fold")]
    [InlineData(10, "Fold")]
    [InlineData(11, null)]
    public void AGeneTakesTheFirstRowWhoseUpperLimitReachesItsSlot(int slot, string? name)
    {
        Table(GeneSheet.Ear, "3,Odd,,,,-1", "1,Normal,,,,5", "2,Fold,,,,10");
        Table(GeneSheet.IrisColor, "1,Green,,,,5", "2,Blue,,,,10");
        // The ordinary iris slot keeps its 1 and gets Green, while 7 exceeds 5 and gives the left
        // iris Blue; both are looked up in the same table.
        var dna = Genetics.OLD_BuildCatDNAStructure("a", "A", Slots(GeneSlot.Ear, slot).With(GeneSlot.LeftIrisColor, 7));
        Assert.Equal((name, name), (dna.ear?.EarName, Genetics.temp6earList?.EarName));
        Assert.Equal(("Green", "Blue"), (dna.irisColor?.IrisColorName, dna.leftIrisColor?.IrisColorName));
    }

    [Fact]
    public void TheSlotTextKeepsSignsAndTheCatItsNames()
    {
        var slots = Slots(GeneSlot.Birthdate, -3).With(GeneSlot.HateFood, -40);
        var dna = Genetics.OLD_BuildCatDNAStructure("id-7", "Mochi", slots);
        Assert.Equal(("id-7", "Mochi"), (dna.catUUID, dna.catName));
        // Birthdate is the first slot and HateFood the last, so the ones fill the SlotCount - 2
        // places between them.
        Assert.Equal($"-3,{string.Join(',', Enumerable.Repeat(1, GeneticsCat.SlotCount - 2))},-40", dna.catDNASlot);
    }

    [Fact]
    public void TooFewSlotsGiveNoStructureAndLeaveTheHolders()
    {
        var before = Genetics.OLD_BuildCatDNAStructure("a", "A", Slots(GeneSlot.Birthdate, 1)).birtdate;
        Assert.NotNull(before);
        // The short list also changes the birthdate slot, so a builder that filled holders before
        // checking the length would replace the row noted above.
        Assert.Throws<MalformedReplyException>(() => Genetics.OLD_BuildCatDNAStructure("b", "B", [.. Slots(GeneSlot.Birthdate, 9999).Take(26)]));
        Assert.Same(before, Genetics.temp1birtdateList);
    }

    [Fact]
    public void RandomNamesAreNeverEmptyNorLongerThanTheirTwinsAllow()
    {
        var older = game.Scene.Logic.Child("Older").Add<DNAStructureAndData>();
        var names = Enumerable.Range(0, 400).Select(_ => Genetics.RandomName()).ToList();
        var twins = Enumerable.Range(0, 400).Select(_ => older.RandomName()).ToList();
        // Exact extremes are expected, so 400 draws must reach the shortest and the longest length
        // as well as stay between them.
        Assert.Equal((1, 9), (names.Min(name => name.Length), names.Max(name => name.Length)));
        Assert.Equal((5, 19), (twins.Min(name => name.Length), twins.Max(name => name.Length)));
        Assert.All(names.Concat(twins), name => Assert.Matches("^[a-z0-9]+$", name));
    }

    [Fact]
    public void TablePathsOfBothHoldersLieUnderDataInTheDataFolderButThePalettes()
    {
        Genetics.SetUpDataPath();
        // Names such as "Waing" and "LeftLris" are compared exactly as spelled, so correcting the
        // spelling in the paths would break this.
        Assert.Equal(Path.Join(game.DataFolder, "Data/Waing.txt"), Genetics.wingbinPath);
        Assert.Equal(Path.Join(game.DataFolder, "Data/LeftLris.txt"), Genetics.leftLrisColorbinPath);
        Assert.Equal(Path.Join(game.DataFolder, "Data/EyeShadow.txt"), Genetics.eyeShadowbinPath);
        Assert.Equal("", Genetics.bodyColorPalettebinPath);

        var older = game.Scene.Logic.Child("Older").Add<DNAStructureAndData>();
        // The twin's entry carries no ".txt", unlike the paths above.
        Assert.Equal(Path.Join(game.DataFolder, "Data/StartingBell"), older.DataPaths["StartingBell"]);
    }

    /// <summary>
    /// Row name and type must both match exactly: lower case or a trailing space in the type shows
    /// no tail and leaves tailName alone. The names that do get set keep their own odd spaces, as
    /// in "BallTail ".
    /// </summary>
    [Theory]
    [InlineData("DryadTail", "BallTail", "Dryad_Tail", "DryadTail")]
    [InlineData("Long", "LongTail", "cat_Tail", "LongTail  ShortTail")]
    [InlineData("Short", "ShortTail", "cat_Tail", "LongTail  ShortTail")]
    [InlineData("Ball", "BallTail", "Pendulum_Type_Tail", "BallTail ")]
    [InlineData("dryadtail", "balltail", null, "before")]
    [InlineData("Ball", "BallTail ", null, "before")]
    public void TheTailBuildShowsTheTailOfItsRowAndEveryEarIsHidden(string tailName, string tailType, string? shown, string named)
    {
        var part = game.Scene.World.Child("Cat").Add<ControllerPart>();
        SceneObject Part(string name) => part.Object.Child(name);
        (part.cat_Tail, part.Pendulum_Type_Tail, part.Dryad_Tail) = (Part("cat_Tail"), Part("Pendulum_Type_Tail"), Part("Dryad_Tail"));
        (part.cat_Ear_Normal_R, part.cat_Ear_Fold_L, part.cat_Ear_Tall_R) = (Part("Normal"), Part("Fold"), Part("Tall"));
        part.catDNA = new DNAStructure
        {
            body = new BodyResource { BodyName = "Chubby" },
            tail = new TailResource { TailName = tailName, TailType = tailType },
        };
        part.tailName = "before";

        // The argument is empty, yet the results come from the row values in catDNA, so the field
        // and not the argument decides what is shown.
        part.SetDNA(new DNAStructure());
        Assert.Equal(("Chubby", named), (part.bodyName, part.tailName));
        // The ears are children as well, so this list also proves that they are hidden.
        Assert.Equal(shown is null ? [] : [shown], part.Object.Children.Where(child => child.IsActive).Select(child => child.Name));
    }

    [Fact]
    public void WithoutRowsThePartsAreHiddenAndTheNamesStay()
    {
        var part = game.Scene.World.Child("Cat").Add<ControllerPart>();
        part.cat_Tail = part.Object.Child("cat_Tail");
        (part.bodyName, part.tailName) = ("Slim", "BallTail ");
        part.SetDNA(part.catDNA);
        Assert.Equal(("Slim", "BallTail ", false), (part.bodyName, part.tailName, part.cat_Tail.IsActive));
    }

    private static List<int> Slots(GeneSlot slot, int value) => Enumerable.Repeat(1, GeneticsCat.SlotCount).ToList().With(slot, value);

    private void Table(GeneSheet sheet, params string[] rows)
    {
        // The rows must be stored before the reload, which is what makes Genetics use them.
        game.Settings.Set(sheet.Key, $"Header,Name\n{string.Join('\n', rows)}\n");
        Genetics.SetUpDataCSVToList();
    }
}

file static class SlotList
{
    /// <summary>
    /// Changes the given list in place and returns it for chaining, so callers pass a list made for
    /// the purpose.
    /// </summary>
    public static List<int> With(this List<int> slots, GeneSlot slot, int value)
    {
        slots[(int)slot] = value;
        return slots;
    }
}
