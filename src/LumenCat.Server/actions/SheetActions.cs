namespace LumenCat.Server;

/// <summary>The sheets that a client downloads and caches, and their versions.</summary>
internal static class SheetActions
{
    private static readonly Dictionary<string, string> FileOfSheet = new(GeneFiles.Names.ToDictionary(name => name, GeneFiles.FileOf))
    {
        ["LocalizationAll"] = DataFiles.Localization,
        ["Localization"] = DataFiles.Localization,
    };

    [Action("getLocalizeVersion")]
    public static Reply GetLocalizeVersion(ActionContext context) => DataFiles.VersionOf(DataFiles.Localization);

    [Action("DataItemsList")]
    public static Reply DataItemsList(ActionContext context) => DataFiles.Read(Catalogue.File);

    [Action("dnaVersion")]
    public static Reply DnaVersion(ActionContext context) => GeneFiles.Version;

    [Action("dnaData")]
    public static Reply DnaData(ActionContext context) => DataFiles.Read(FileOfSheet[context.Form.OneOf("name", FileOfSheet.Keys)]);
}
