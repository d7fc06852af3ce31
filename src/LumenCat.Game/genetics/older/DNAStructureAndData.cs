namespace LumenCat.Game;

/// <summary>The older holder of the splitter, which gives every gene five digits in turn.</summary>
public sealed class DNAStructureAndData : GeneSplitter
{
    private const int ShortestName = 5, TooLongName = 20;

    private static readonly string[] DataNames =
    [
        "Gender", "Birthdate", "Body", "Ear", "Tail", "BodyPattern", "BodyColor", "ShadedColor", "TippedColor", "Tabby", "Tortie",
        "WhiteSpotting", "MustacheMark", "Eyelash", "Pupil", "IrisColor", "ChimeraIndication", "Eyebrow", "Blush", "ExtraBlush",
        "Characteristic", "FavoriteFood", "StartingBell",
    ];

    public static DNAStructureAndData instance => App.Scene.Singleton<DNAStructureAndData>()!;

    /// <summary>Where each gene's data file would lie in the data folder, by its name. None is opened.</summary>
    public Dictionary<string, string> DataPaths { get; } = [];

    public void Init() => SetUpDataPath();

    public void SetUpDataPath() => Array.ForEach(DataNames, name => DataPaths[name] = Path.Join(App.DataFolder, $"Data/{name}"));

    public string RandomName() => RandomName(ShortestName, TooLongName);

    public string EyeInfomation(List<DNAStructure>? _DNA) => "";

    public void LoadData() { }

    public void Infomation() { }

    protected override void OnCreate()
    {
        ClaimSingleton();
        SetUpDataPath();
    }
}
