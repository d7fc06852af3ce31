namespace LumenCat.Server;

/// <summary>The gene tables in data/genes, each under the name by which it is downloaded.</summary>
internal static class GeneFiles
{
    public static readonly IReadOnlyList<string> Names =
    [
        "Birthdate", "Blush", "Body", "BodycolorV2", "Bodycolorpalette", "Characteristic", "Chimeraindication", "Colorpoint", "Ear",
        "Extrablush", "Eyebrow", "Eyelash", "Eyeshadow", "Favoritefood", "Gender", "Iriscolor", "Pupil", "Raritypoint",
        "Shadedcolor", "Tabby", "Tail", "Tippedcolor", "Tortie", "Whitespot", "Wing", "Catrank", "IconBodyColor", "IconIrisColor",
        "IconWhitespotting",
    ];

    // The files ship with the program and never change under it, so they are hashed once.
    private static readonly Lazy<int> FileVersion = new(() => DataFiles.VersionOf(Names.Select(FileOf)));

    public static int Version => FileVersion.Value;

    public static string FileOf(string name) => $"genes/{name}.csv";
}
