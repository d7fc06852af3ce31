namespace LumenCat.Workbench;

internal enum Rarity
{
    Common,
    Uncommon,
    Rare,
    SuperRare,
    UltraRare,
    Epic,
    Legendary,
}

/// <summary>Writes one gene table. Ids count from 1 in the order added, and column 3 holds the weight by which the server draws the row.</summary>
/// <param name="name">The name under which the table is downloaded.</param>
/// <param name="columns">The headings from column 6 on.</param>
internal sealed class GeneTable(string name, params string[] columns)
{
    private static readonly int[] Weights = [1000, 400, 150, 60, 25, 10, 4];

    private readonly List<string> lines = [string.Join(',', ["ID", "Name", "Rarity", "Weight", "Lowerlimit", "Upperlimit", .. columns])];

    public int NextId => lines.Count;

    /// <summary>Adds a row; cells that are not given hold "None". Without a weight, the rarity's is used.</summary>
    public void Add(string rowName, Rarity rarity, IReadOnlyDictionary<string, string>? cells = null, int? weight = null)
    {
        if (cells?.Keys.FirstOrDefault(key => !columns.Contains(key)) is { } unknown)
        {
            throw new ArgumentException($"{name} has no column {unknown}.");
        }

        var own = columns.Select(column => cells?.GetValueOrDefault(column) ?? "None");
        lines.Add(string.Join(',', [$"{NextId}", rowName, $"{rarity}", $"{weight ?? Weights[(int)rarity]}", $"{NextId}", $"{NextId}", .. own]));
    }

    public void Write(ContentFolder folder) => folder.Write($"data/genes/{name}.csv", string.Join('\n', lines) + "\n");
}
