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

    public static int Version => DataFiles.VersionOf(Names.Select(FileOf));

    public static string FileOf(string name) => $"genes/{name}.csv";
}
