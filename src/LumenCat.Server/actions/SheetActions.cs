/*
 * Serves the catalogue, localization and gene sheets as file contents, along with version numbers
 * for the last two. DnaData uses the name from the form only as a key into FileOfSheet, so it does
 * not become a file path itself.
 */
namespace LumenCat.Server;

/// <summary>The sheets that a client downloads and caches, and their versions.</summary>
internal static class SheetActions
{
    private static readonly Dictionary<string, string> FileOfSheet = new(GeneFiles.Names.ToDictionary(name => name, GeneFiles.FileOf))
    {
        ["LocalizationAll"] = DataFiles.Localization,
        ["Localization"] = DataFiles.Localization,
    };

    /// <summary>
    /// Computed at the first request and then kept while the process runs, so a later change to the
    /// file does not alter it.
    /// </summary>
    private static readonly Lazy<int> LocalizationVersion = new(() => DataFiles.VersionOf(DataFiles.Localization));

    [Action("getLocalizeVersion")]
    [OnlyReads]
    public static Reply GetLocalizeVersion(ActionContext context) => LocalizationVersion.Value;

    [Action("DataItemsList")]
    [OnlyReads]
    public static Reply DataItemsList(ActionContext context) => DataFiles.Read(Catalogue.File);

    [Action("dnaVersion")]
    [OnlyReads]
    public static Reply DnaVersion(ActionContext context) => GeneFiles.Version;

    [Action("dnaData")]
    [OnlyReads]
    public static Reply DnaData(ActionContext context) => DataFiles.Read(FileOfSheet[context.Form.OneOf("name", FileOfSheet.Keys)]);
}
