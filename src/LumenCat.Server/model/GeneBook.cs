/*
 * Loads the gene tables, score levels and rank thresholds once, and answers draws and scores from
 * memory. A slot number leads to its table, and a row's id is its position counted from 1.
 * Reordering a table's rows therefore changes what stored ids mean.
 */
using System.Globalization;

namespace LumenCat.Server;

/// <summary>What the server needs of a gene table's row.</summary>
internal sealed record Gene(string Name, string Rarity, int Weight);

/// <summary>The gene tables, as the server draws from them and scores by them.</summary>
internal static class GeneBook
{
    // Slots 2 and 3 carry no gene and always hold 1.
    private static readonly string?[] TableOfSlot =
    [
        "Birthdate", "Gender", null, null, "Body", "Ear", "Tail", "BodycolorV2", "Shadedcolor", "Tippedcolor", "Tabby", "Tortie", "Colorpoint",
        "Whitespot", "Wing", "Eyelash", "Pupil", "Iriscolor", "Iriscolor", "Chimeraindication", "Eyebrow", "Blush", "Extrablush", "Eyeshadow",
        "Characteristic", "Favoritefood", "Favoritefood",
    ];

    /// <summary>
    /// Static fields fill in textual order, so this must stay below TableOfSlot.
    /// </summary>
    private static readonly Gene[][] Genes = Array.ConvertAll(TableOfSlot, name =>
        name is null ? [new Gene("", "", 1)] : Read(name, cells => new Gene(cells[1], cells[2], Number(cells[3]))));

    private static readonly (string Name, int Points, int Least)[] Levels = Read("Raritypoint", cells => (cells[1], Number(cells[3]), Number(cells[4])));
    private static readonly int[] RankThresholds = Read("Catrank", cells => Number(cells[2]));

    public static IReadOnlyList<Gene> RowsOf(int slot) => Genes[slot];

    /// <summary>A row's id, by the table's weights.</summary>
    public static int Draw(int slot, Random random) => random.Weighted([.. Genes[slot].Index()], row => row.Item.Weight).Index + 1;

    public static string LevelOf(IEnumerable<Gene> genes)
    {
        // A rarity that no level names finds the default tuple and adds 0 points.
        var sum = genes.Sum(gene => Array.Find(Levels, level => level.Name == gene.Rarity).Points);
        // The last level reached wins, so the rows must ascend by Least; a sum below them all
        // throws.
        return Levels.Last(level => sum >= level.Least).Name;
    }

    /// <summary>
    /// The level's index in the table, or -1 for an unknown rarity.
    /// </summary>
    public static int StepsAboveCommon(string rarity) => Array.FindIndex(Levels, level => level.Name == rarity);

    /// <summary>
    /// Were the thresholds 0, 10 and 20, a popularity of 15 would give 2.
    /// </summary>
    public static int RankOf(int popularity) => RankThresholds.Count(least => popularity >= least);

    private static T[] Read<T>(string table, Func<string[], T> read) => [.. DataFiles.Rows(GeneFiles.FileOf(table)).Select(read)];

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
