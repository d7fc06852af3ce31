/*
 * Writes the shaded gene's table, the wash textures of each row and one glitter sheet. Write puts
 * the unshaded row first, then turns each entry of Washes into a Dye, which writes the textures
 * and returns the row's cells. Body composes the body's sheet from head, torso and legs, and adds
 * stars on starry rows. The order of Washes matters, because the painter knows some rows by their
 * number.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The shaded gene: a soft wash over the crown, flanks, ears and tail, and the glitter that two of its rows bring.</summary>
internal sealed class ShadedColors : IContentSet
{
    /// <summary>
    /// The weight given to the unshaded row; the washes pass none of their own.
    /// </summary>
    private const int PlainWeight = 20000;

    /// <summary>
    /// The same names serve as table columns and as the list handed to the dye. Wing_Shaded is a
    /// column of the table only.
    /// </summary>
    private static readonly string[] Columns =
    [
        .. new[]
        {
            "Body", "NormalEar", "FoldEar", "SemiFoldEar", "PallasEar", "TallEar", "BunnyEar", "CurlEar", "TigerEar", "LongTail", "ShortTail",
            "DragonTail", "Horn", "MermaidTail", "FlowerTail", "FrontEar", "BouquetTail", "PendulumTail",
        }.Select(part => $"{part}_Shaded"),
    ];

    /// <summary>From row 2 on. The painter adds glitter to rows 8 and 15, and tints row 16 with the coat's own shade.</summary>
    private static readonly (string Name, Rarity Rarity, string Near, string Far, bool IsStarry)[] Washes =
    [
        ("Smoke", Rarity.Uncommon, "#7a7280", "#57505e", false),
        ("Chinchilla", Rarity.Uncommon, "#eceef4", "#ffffff", false),
        ("Honey", Rarity.Uncommon, "#ffd27a", "#f2a94e", false),
        ("Toasted", Rarity.Uncommon, "#b9825a", "#835640", false),
        ("Cameo", Rarity.Rare, "#ffc8ae", "#f79c8a", false),
        ("Blue Mist", Rarity.Rare, "#b4cdf0", "#86a4dc", false),
        ("Starry Night", Rarity.Legendary, "#7468c8", "#3e4290", true),
        ("Rosy", Rarity.Rare, "#ffbcd2", "#f78ab2", false),
        ("Wisteria", Rarity.SuperRare, "#d2bcf6", "#a484e2", false),
        ("Meadow", Rarity.SuperRare, "#d6eea4", "#82cfa0", false),
        ("Sunset", Rarity.UltraRare, "#ffb070", "#e870a4", false),
        ("Ocean", Rarity.UltraRare, "#8ce4dc", "#5a94e4", false),
        ("Aurora", Rarity.Epic, "#90ecc4", "#b48af2", false),
        ("Saffron", Rarity.Legendary, "#ffdc6a", "#ff9e3c", true),
        ("Shadow", Rarity.Uncommon, "#ffffff", "#ffffff", false),
        ("Cotton Candy", Rarity.Epic, "#ffb8dc", "#9cd4ff", false),
        ("Ember", Rarity.Epic, "#ff9a52", "#d2464e", false),
    ];

    /// <summary>
    /// Centre and scale of each spark on the glitter sheet.
    /// </summary>
    private static readonly (int X, int Y, double Size)[] Sparks =
        [(-178, -318, 1.5), (170, -352, 1.1), (192, -214, 1.6), (-194, -168, 1), (150, -84, 1.2), (-36, -384, 0.9), (-150, -372, 0.7), (196, -128, 0.7)];

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Shadedcolor", [.. Columns, "Wing_Shaded"]);
        // This must stay the first row, since the row numbers noted at Washes count it as row 1.
        table.Add("None", Rarity.Common, weight: PlainWeight);
        foreach (var (name, rarity, near, far, isStarry) in Washes)
        {
            var dye = new Dye(near, far, 0.05, 0.6, 0.8);
            // Spaces are taken out of the file stem, so "Blue Mist" is saved under
            // Shaded_BlueMist.
            table.Add(name, rarity, dye.Write(folder, $"Shaded_{name.Replace(" ", "")}", Body(dye, isStarry), Columns));
        }

        table.Write(folder);
        folder.Write("assets/MainSprite/Glitter.svg", File(CatSheets.Glitter, Sparks.Select(spark => Spark(spark.X, spark.Y, spark.Size))));
    }

    /// <summary>
    /// Painted from back to front: a soft glow, a golden star, then a white one of half the size as
    /// its bright core.
    /// </summary>
    private static string Spark(double x, double y, double size) =>
        Glow(x, y, 15 * size, 15 * size, "#fff3b8", 0.8) + Star(x, y, size, "#ffd265") + Star(x, y, size / 2, "#fff");

    /// <summary>
    /// The four points reach 12 up and down and 10 sideways before scaling, so size 1.5 gives 18
    /// and 15.
    /// </summary>
    private static string Star(double x, double y, double size, string color) =>
        At(x, y, Shape("M0-12Q2-2 10 0Q2 2 0 12Q-2 2-10 0Q-2-2 0-12Z", color), scale: size);

    private static string Body(Dye dye, bool isStarry)
    {
        // Returns nothing for a plain wash, so one layout serves both kinds.
        string Stars(params (int X, int Y, double Size)[] stars) => isStarry ? string.Concat(stars.Select(star => Star(star.X, star.Y, star.Size, "#fff8d8"))) : "";

        // The head uses a changed copy of the dye, with the inner tone at both ends and its own
        // From and Full. The dye itself stays as it was, so the legs still show the outer tone.
        return File(
            CatSheets.Body,
            InCell(CatSheets.Head, (dye with { From = 0.7, Full = 0.93, Outer = dye.Inner }).Around(CatSheets.Head.Area, 0, 250, 440)
                + Stars((-70, -148, 0.8), (-20, -170, 0.5), (34, -150, 0.9), (84, -136, 0.5), (-104, -112, 0.45), (108, -104, 0.6))),
            InCell(CatSheets.Torso, BothSides(Glow(100, 30, 62, 110, dye.Inner, 0.6))
                + Stars((-68, 10, 0.6), (70, 30, 0.7), (58, -24, 0.45), (-72, 44, 0.4))),
            Bodies.OnLegs(Glow(0, 84, 90, 62, dye.Inner, dye.Opacity) + Glow(0, 84, 60, 30, dye.Outer, 0.6)));
    }
}
