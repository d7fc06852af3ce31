/*
 * Writes two CSV tables: the rarity levels with their point values, and the cat ranks with the
 * popularity that each one needs. Both go through the private Write, which puts the header on top
 * and numbers the rows from 1. The order of the arrays therefore decides the ids, and for the
 * ranks the popularity too.
 */
namespace LumenCat.Workbench;

/// <summary>The rarity levels and the ranks that a cat climbs by popularity.</summary>
internal sealed class LevelTables : IContentSet
{
    /// <summary>The lowest sums are tuned so that about <c>PerMille</c> of a thousand drawn cats reach each level and no higher.</summary>
    private static readonly (Rarity Level, int PerMille, int GenePoints, int LowestSum)[] Levels =
    [
        (Rarity.Common, 450, 1, 0),
        (Rarity.Uncommon, 270, 4, 45),
        (Rarity.Rare, 150, 9, 56),
        (Rarity.SuperRare, 70, 17, 69),
        (Rarity.UltraRare, 35, 28, 80),
        (Rarity.Epic, 17, 42, 93),
        (Rarity.Legendary, 8, 65, 109),
    ];

    /// <summary>
    /// A name's position sets its threshold, so inserting or moving one shifts the id and
    /// popularity of those after it. The first rank needs 0, and the 64th needs 5 * 63 * 64 =
    /// 20160.
    /// </summary>
    private static readonly string[] Ranks =
    [
        "Shy Kitten", "Tiny Paws", "Milk Sipper", "Sock Thief", "Yarn Chaser", "Box Sitter", "Sunbeam Napper", "Lap Warmer",
        "Biscuit Maker", "Curtain Climber", "Window Watcher", "Moth Hunter", "Pillow Hog", "Snack Inspector", "Sofa Captain", "Family Darling",
        "Porch Greeter", "Garden Scout", "Puddle Hopper", "Fence Dancer", "Alley Explorer", "Rooftop Rambler", "Picnic Guest", "Street Sweetie",
        "Bakery Regular", "Bookshop Muse", "Cafe Mascot", "Market Charmer", "Harbor Hero", "Parade Leader", "Town Treasure", "Mayor of Naps",
        "Fresh Face", "Poster Kitty", "Purr Poet", "Meow Maestro", "Catwalk Star", "Scene Stealer", "Velvet Idol", "Superstar",
        "Whisker Page", "Ribbon Squire", "Cushion Knight", "Tuna Baron", "Count of Cuddles", "Catnip Marquis", "Duke of Fluff", "Royal Purrness",
        "Lucky Charm", "Lantern Keeper", "Dream Weaver", "Cloud Pouncer", "Rainbow Rider", "Whisker Wizard", "Nine-Life Sage", "Living Legend",
        "Moon Gazer", "Comet Chaser", "Star Catcher", "Aurora Dancer", "Milky Way Sipper", "Galaxy Guardian", "Celestial Purr", "Light of Lumen",
    ];

    public void Write(ContentFolder folder)
    {
        // The values follow the header's order, so the first row reads 1,Common,450,1,0.
        Write(folder, "Raritypoint", "ID,Name,Standard,Point,MinPoint",
            Levels.Select(level => $"{level.Level},{level.PerMille},{level.GenePoints},{level.LowestSum}"));
        // The index counts the steps already climbed: 0, 1, 2 and 3 steps give 0, 10, 30 and 60.
        Write(folder, "Catrank", "ID,Name,Popularity", Ranks.Select((name, climbed) => $"{name},{PopularityAfter(climbed)}"));
    }

    // Each step costs 10 more than the one before.
    private static int PopularityAfter(int steps) => 5 * steps * (steps + 1);

    /// <summary>
    /// Cells are joined without quoting, so a name must not contain a comma.
    /// </summary>
    private static void Write(ContentFolder folder, string name, string header, IEnumerable<string> rows) =>
        folder.Write($"data/genes/{name}.csv", $"{header}\n{string.Concat(rows.Select((row, index) => $"{index + 1},{row}\n"))}");
}
