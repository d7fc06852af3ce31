/*
 * Keeps the tables that turn a cat's gene numbers into rows, and fills them from texts cached in
 * the settings. SetUpDataCSVToList and SetUpdateIconCat go through Fill, which replaces a table's
 * rows in place, so either can be run again after the cache changes. The first also goes through
 * Parse, which may first put a built-in text into the cache. Decoding, trait texts, coat names and
 * rarity read these same lists, so the tables must be filled before a cat is read.
 */
namespace LumenCat.Game;

/// <summary>Holds the gene tables, and reads cats by them.</summary>
public sealed partial class GeneticsCat : GeneSplitter
{
    /// <summary>
    /// A row of 6 or 7 cells is cut to its first 5, while one of 8 or more passes whole.
    /// </summary>
    private const int IconCellsWithoutAgouti = 5, IconCellsWithAgouti = 8;

    /// <summary>
    /// Row order matters in the gene tables: trait texts take the first row whose upper limit
    /// reaches the slot, so with limits 100 and 250 a slot of 120 gives the second row.
    /// </summary>
    public readonly List<BirtdateResource> birtdateList = [];
    public readonly List<GenderResource> genderList = [];
    public readonly List<BodyResource> bodyList = [];
    public readonly List<EarResource> earList = [];
    public readonly List<TailResource> tailList = [];
    public readonly List<BodyColorResource> bodyColorList = [];
    public readonly List<ShadedColorResource> shadedColorList = [];
    public readonly List<TippedColorResource> tippedColorList = [];
    public readonly List<TabbyResource> tabbyList = [];
    public readonly List<TortieResource> tortieList = [];
    public readonly List<ColorPointResource> colorpointList = [];
    public readonly List<WhiteSpottingResource> whiteSpottingList = [];
    public readonly List<WingResource> wingList = [];
    public readonly List<EyelashResource> eyelashList = [];
    public readonly List<PupilResource> pupilList = [];
    public readonly List<IrisColorResource> irisColorList = [];
    public readonly List<IrisColorResource> leftIrisColorList = [];
    public readonly List<ChimeraIndicationResource> chimeraIndicationList = [];
    public readonly List<EyebrowResource> eyebrowList = [];
    public readonly List<BlushResource> blushList = [];
    public readonly List<ExtraBlushResource> extraBlushList = [];
    public readonly List<EyeShadowResource> eyeShadowList = [];
    public readonly List<CharacteristichResource> characteristicList = [];
    public readonly List<FavoriteFoodResource> favoriteFoodList = [];
    public readonly List<HateFoodResource> hateFoodList = [];
    public readonly List<MustacheMarkResource> mustacheMarkList = [];
    public readonly List<BodyPatternResource> bodyPatternList = [];

    // A row of these tables is found by its position: see AtId.
    public readonly List<BodyColorPaletteResource> bodyColorPalette = [];
    /// <summary>
    /// Rank 3 is the row at index 2; rank 0 asks for index -1, which gives null and so an empty
    /// name.
    /// </summary>
    public readonly List<CatRankID> catRankID = [];
    public readonly List<IconBodyColor> iconBodyColor = [];
    public readonly List<IconIrisColor> iconIrisColor = [];
    public readonly List<IconWhitespotting> iconWhitespotting = [];

    /// <summary>
    /// Rows must rise by minPoint, as CalculationPoint climbs from the first row and stops at the
    /// first minimum not reached: with 0, 10 and 20, a sum of 15 gives the second level.
    /// </summary>
    public readonly List<RarityPoint> rarityPoint = [];

    /// <summary>Whether a table that is not cached is taken from the built-in texts.</summary>
    public bool canLoadLocal;

    public static GeneticsCat instance => App.Scene.Singleton<GeneticsCat>()!;

    /// <summary>The row at the position that an id counts to from 1, or none beyond the table.</summary>
    public static T? AtId<T>(List<T> table, int? id)
        where T : TableRow => id is { } number ? table.ElementAtOrDefault(number - 1) : null;

    /// <summary>
    /// Set canLoadLocal before calling this. Until it has run, decoding finds no rows and gives a
    /// structure with null genes instead of failing.
    /// </summary>
    public void SetUpDataCSVToList()
    {
        Parse(GeneSheet.BodyColorPalette, bodyColorPalette);
        Parse(GeneSheet.Birthdate, birtdateList);
        Parse(GeneSheet.Gender, genderList);
        Parse(GeneSheet.Body, bodyList);
        Parse(GeneSheet.Ear, earList);
        Parse(GeneSheet.Tail, tailList);
        Parse(GeneSheet.BodyColor, bodyColorList);
        Parse(GeneSheet.ShadedColor, shadedColorList);
        Parse(GeneSheet.TippedColor, tippedColorList);
        Parse(GeneSheet.Tabby, tabbyList);
        Parse(GeneSheet.Tortie, tortieList);
        Parse(GeneSheet.Colorpoint, colorpointList);
        Parse(GeneSheet.WhiteSpotting, whiteSpottingList);
        Parse(GeneSheet.Wing, wingList);
        Parse(GeneSheet.Eyelash, eyelashList);
        Parse(GeneSheet.Pupil, pupilList);
        Parse(GeneSheet.IrisColor, irisColorList);
        Parse(GeneSheet.ChimeraIndication, chimeraIndicationList);
        Parse(GeneSheet.Eyebrow, eyebrowList);
        Parse(GeneSheet.Blush, blushList);
        Parse(GeneSheet.ExtraBlush, extraBlushList);
        Parse(GeneSheet.EyeShadow, eyeShadowList);
        Parse(GeneSheet.Characteristic, characteristicList);
        Parse(GeneSheet.FavoriteFood, favoriteFoodList);
        // Both food tables are read from one sheet, so a number means the same food in either
        // slot.
        Parse(GeneSheet.FavoriteFood, hateFoodList);
        Parse(GeneSheet.RarityPoint, rarityPoint);
        Parse(GeneSheet.CatRank, catRankID);
        // Must follow the parsing of irisColorList, whose row objects the two lists then share.
        leftIrisColorList.Clear();
        leftIrisColorList.AddRange(irisColorList);
    }

    /// <summary>
    /// Reads the cache without Parse, so canLoadLocal has no effect on the icon tables.
    /// </summary>
    public void SetUpdateIconCat()
    {
        // The agouti colour counts only when all three of its components are there.
        Fill(iconBodyColor, CachedRows(GeneSheet.IconBodyColor)
            .Select(cells => cells.Length < IconCellsWithAgouti ? [.. cells.Take(IconCellsWithoutAgouti)] : cells));
        Fill(iconIrisColor, CachedRows(GeneSheet.IconIrisColor));
        Fill(iconWhitespotting, CachedRows(GeneSheet.IconWhiteSpotting));
    }

    /// <summary>Deletes every cached table but the ranks. The parsed lists stay.</summary>
    public void DeleteCSVJson()
    {
        App.Settings.Delete(GeneSheet.RetiredBodyColorKey);
        foreach (var sheet in GeneSheet.All.Except([GeneSheet.CatRank]))
        {
            App.Settings.Delete(sheet.Key);
        }
    }

    protected override void OnCreate()
    {
        // Overrides an earlier value, so built-in texts must be allowed after creation.
        canLoadLocal = false;
        ClaimSingleton();
    }

    private static IEnumerable<string[]> CachedRows(GeneSheet sheet) => GeneSheet.RowsOf(App.Settings.GetString(sheet.Key));

    private static void Fill<T>(List<T> table, IEnumerable<string[]> rows)
        where T : TableRow, new()
    {
        table.Clear();
        table.AddRange(rows.Select(TableRow.From<T>));
    }

    private void Parse<T>(GeneSheet sheet, List<T> table)
        where T : TableRow, new()
    {
        // The body colour's built-in text lies under another name than its cache key.
        var builtInName = sheet == GeneSheet.BodyColor ? GeneSheet.RetiredBodyColorKey : sheet.Key;
        // A cached text wins over the built-in one, and a missing built-in text leaves the cache
        // untouched.
        if (canLoadLocal && !sheet.IsCached && App.Resources.Text($"Data/{builtInName}") is { } builtIn)
        {
            App.Settings.Set(sheet.Key, builtIn);
        }

        Fill(table, CachedRows(sheet));
    }
}
