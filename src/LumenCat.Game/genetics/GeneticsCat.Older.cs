namespace LumenCat.Game;

// The older builder, names and table files, kept beside the live decoder. Nothing in the game calls them.
public sealed partial class GeneticsCat
{
    private const int ShortestName = 1, TooLongName = 10;

    // The names that the older tables' files were written under, misspellings included.
    public string bodyColorPaletteDataBin = "BodyColorPalette.txt";
    public string genderDataBin = "Gender.txt";
    public string birtdateDataBin = "Birthdate.txt";
    public string bodyDataBin = "Body.txt";
    public string earDataBin = "Ear.txt";
    public string tailDataBin = "Tail.txt";
    public string bodyColorDataBin = "BodyColor.txt";
    public string shadedColorDataBin = "ShadedColor.txt";
    public string tippedColorDataBin = "TippedColor.txt";
    public string tabbyDataBin = "Tabby.txt";
    public string tortieDataBin = "Tortie.txt";
    public string pointDataBin = "Point.txt";
    public string whiteSpottingDataBin = "WhiteSpotting.txt";
    public string wingDataBin = "Waing.txt";
    public string eyelashDataBin = "Eyelash.txt";
    public string pupilDataBin = "Pupil.txt";
    public string irisColorDataBin = "IrisColor.txt";
    public string leftLrisColorDataBin = "LeftLris.txt";
    public string chimeraIndicationDataBin = "ChimeraIndication.txt";
    public string eyebrowDataBin = "Eyebrow.txt";
    public string blushDataBin = "Blush.txt";
    public string extraBlushDataBin = "ExtraBlush.txt";
    public string characteristicDataBin = "Characteristic.txt";
    public string favoriteFoodDataBin = "FavoriteFood.txt";
    public string hateFoodDataBin = "HateFood.txt";
    public string eyeShadowDataBin = "EyeShadow.txt";

    // Where each table's file would lie in the data folder; empty until SetUpDataPath. No file is opened.
    public string bodyColorPalettebinPath = "", genderbinPath = "", birtdatebinPath = "", bodybinPath = "", earbinPath = "", tailbinPath = "";

    public string bodyColorbinPath = "", shadedColorbinPath = "", tippedColorbinPath = "", tabbybinPath = "", tortiebinPath = "", pointbinPath = "";

    public string whiteSpottingbinPath = "", wingbinPath = "", eyelashbinPath = "", pupilbinPath = "", irisColorbinPath = "", leftLrisColorbinPath = "";

    public string chimeraIndicationbinPath = "", eyebrowbinPath = "", blushbinPath = "", extraBlushbinPath = "", characteristicbinPath = "";

    public string favoriteFoodbinPath = "", hateFoodbinPath = "", eyeShadowbinPath = "";

    /// <summary>As <see cref="BuildCatRealDNAStructure"/>, but a gene takes the first row whose upper limit reaches its slot, and slot 0 is the first gender.</summary>
    /// <exception cref="MalformedReplyException">There are too few slots; then no holder field changes.</exception>
    public DNAStructure OLD_BuildCatDNAStructure(string _catUUID, string _catName, IReadOnlyList<int> rawDna) =>
        BuildDNAStructure(_catUUID, _catName, rawDna, (row, slot) => row.Upperlimit >= slot, slotOfFirstGender: 0);

    /// <summary>One to nine small letters and digits.</summary>
    public string RandomName() => RandomName(ShortestName, TooLongName);

    /// <summary>Points every table's path but the palette's at its file under "Data/" in the data folder.</summary>
    public void SetUpDataPath()
    {
        genderbinPath = DataPath(genderDataBin);
        birtdatebinPath = DataPath(birtdateDataBin);
        bodybinPath = DataPath(bodyDataBin);
        earbinPath = DataPath(earDataBin);
        tailbinPath = DataPath(tailDataBin);
        bodyColorbinPath = DataPath(bodyColorDataBin);
        shadedColorbinPath = DataPath(shadedColorDataBin);
        tippedColorbinPath = DataPath(tippedColorDataBin);
        tabbybinPath = DataPath(tabbyDataBin);
        tortiebinPath = DataPath(tortieDataBin);
        pointbinPath = DataPath(pointDataBin);
        whiteSpottingbinPath = DataPath(whiteSpottingDataBin);
        wingbinPath = DataPath(wingDataBin);
        eyelashbinPath = DataPath(eyelashDataBin);
        pupilbinPath = DataPath(pupilDataBin);
        irisColorbinPath = DataPath(irisColorDataBin);
        leftLrisColorbinPath = DataPath(leftLrisColorDataBin);
        chimeraIndicationbinPath = DataPath(chimeraIndicationDataBin);
        eyebrowbinPath = DataPath(eyebrowDataBin);
        blushbinPath = DataPath(blushDataBin);
        extraBlushbinPath = DataPath(extraBlushDataBin);
        characteristicbinPath = DataPath(characteristicDataBin);
        favoriteFoodbinPath = DataPath(favoriteFoodDataBin);
        hateFoodbinPath = DataPath(hateFoodDataBin);
        eyeShadowbinPath = DataPath(eyeShadowDataBin);
    }

    public void Infomation() { }

    public void LoadData() { }

    protected override void OnFixedStep() { }

    private static string DataPath(string dataName) => Path.Join(App.DataFolder, $"Data/{dataName}");
}
