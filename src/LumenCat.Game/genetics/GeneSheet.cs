/*
 * Lists the gene tables and splits their texts into rows. DNAData downloads and caches everything
 * in All, while Icons can also be loaded alone. RowsOf also serves as the test of a reply, which
 * fails without a single row. It skips the header and lines whose second cell is empty or missing:
 * "id,name", "1,Red" and "2," yield only the row 1, Red. It knows no quoting, so a comma always
 * starts a new cell.
 */
namespace LumenCat.Game;

/// <summary>The text of one gene table: the name under which it is downloaded, and the settings key under which it is kept.</summary>
public sealed record GeneSheet(string Name, string Key)
{
    /// <summary>The key of the first body colour table, which is now kept empty.</summary>
    public const string RetiredBodyColorKey = "BodyColor";

    /// <summary>
    /// In each pair the first text goes to the server and the second to the settings. They may
    /// differ, so neither can be derived from the other. Changing a key makes its table count as
    /// not cached, and DNAData then downloads the whole set again.
    /// </summary>
    public static readonly GeneSheet Birthdate = new("Birthdate", "Birthdate");
    public static readonly GeneSheet Blush = new("Blush", "Blush");
    public static readonly GeneSheet Body = new("Body", "Body");
    /// <summary>
    /// Its key differs from RetiredBodyColorKey, under which DNAData writes an empty text after
    /// each full download.
    /// </summary>
    public static readonly GeneSheet BodyColor = new("BodycolorV2", "BodyColorV2");
    public static readonly GeneSheet BodyColorPalette = new("Bodycolorpalette", "BodyColorPalette");
    public static readonly GeneSheet Characteristic = new("Characteristic", "Characteristic");
    public static readonly GeneSheet ChimeraIndication = new("Chimeraindication", "ChimeraIndication");
    public static readonly GeneSheet Colorpoint = new("Colorpoint", "Colorpoint");
    public static readonly GeneSheet Ear = new("Ear", "Ear");
    public static readonly GeneSheet ExtraBlush = new("Extrablush", "ExtraBlush");
    public static readonly GeneSheet Eyebrow = new("Eyebrow", "Eyebrow");
    public static readonly GeneSheet Eyelash = new("Eyelash", "Eyelash");
    public static readonly GeneSheet EyeShadow = new("Eyeshadow", "EyeShadow");
    public static readonly GeneSheet FavoriteFood = new("Favoritefood", "FavoriteFood");
    public static readonly GeneSheet Gender = new("Gender", "Gender");
    public static readonly GeneSheet IrisColor = new("Iriscolor", "IrisColor");
    public static readonly GeneSheet Pupil = new("Pupil", "Pupil");
    public static readonly GeneSheet RarityPoint = new("Raritypoint", "RarityPoint");
    public static readonly GeneSheet ShadedColor = new("Shadedcolor", "ShadedColor");
    public static readonly GeneSheet Tabby = new("Tabby", "Tabby");
    public static readonly GeneSheet Tail = new("Tail", "Tail");
    public static readonly GeneSheet TippedColor = new("Tippedcolor", "TippedColor");
    public static readonly GeneSheet Tortie = new("Tortie", "Tortie");
    /// <summary>
    /// Name and key differ in more than case here; both must stay as spelled to find the table and
    /// its cached text.
    /// </summary>
    public static readonly GeneSheet WhiteSpotting = new("Whitespot", "WhiteSpoting");
    public static readonly GeneSheet Wing = new("Wing", "Wing");
    public static readonly GeneSheet CatRank = new("Catrank", "CatRankID");
    public static readonly GeneSheet IconBodyColor = new("IconBodyColor", "IconBodyColor");
    public static readonly GeneSheet IconIrisColor = new("IconIrisColor", "IconIrisColor");
    public static readonly GeneSheet IconWhiteSpotting = new("IconWhitespotting", "IconWhitespotting");

    /// <summary>
    /// Must stand below its three tables and above All, since static fields are set in the order of
    /// the text, and All spreads this list into its end.
    /// </summary>
    public static readonly IReadOnlyList<GeneSheet> Icons = [IconBodyColor, IconIrisColor, IconWhiteSpotting];

    /// <summary>In the order of their download.</summary>
    public static readonly IReadOnlyList<GeneSheet> All =
    [
        Birthdate, Blush, Body, BodyColor, BodyColorPalette, Characteristic, ChimeraIndication, Colorpoint, Ear, ExtraBlush, Eyebrow,
        Eyelash, EyeShadow, FavoriteFood, Gender, IrisColor, Pupil, RarityPoint, ShadedColor, Tabby, Tail, TippedColor, Tortie,
        WhiteSpotting, Wing, CatRank, .. Icons,
    ];

    /// <summary>
    /// Tests only that the key exists, not what is stored under it; DNAData checks for rows before
    /// it stores a table.
    /// </summary>
    public bool IsCached => App.Settings.Has(Key);

    /// <summary>The cells of each row: every line after the header that has a name in its second cell.</summary>
    public static IEnumerable<string[]> RowsOf(string text) =>
        text.Split('\n').Skip(1).Select(line => line.Split(',')).Where(cells => cells is [_, not "", ..]);
}
