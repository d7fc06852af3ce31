using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>Writes the textures of one gene's markings. Equal pictures share a file.</summary>
/// <param name="folder">The project's root.</param>
/// <param name="kind">The texture folder: "Mask" or "Color".</param>
/// <param name="gene">The word that ends each file's name.</param>
/// <param name="finish">Changes each drawing before it is written.</param>
internal sealed class MarkingFiles(ContentFolder folder, string kind, string gene, Func<string, string>? finish = null)
{
    public const double LongReach = 226, ShortReach = 108;

    /// <summary>Where the stalk of a flower tail ends, and with it the pattern.</summary>
    private const string Stalk = "M-120 0a120 120 0 1 0 240 0a120 120 0 1 0 -240 0Z";

    private readonly Dictionary<string, string> names = [];

    /// <summary>The texture of the part that a table's column begins with.</summary>
    public string Cell(int id, Marking marking, string column)
    {
        var (part, sheet, content) = Draw(marking, column.Split('_')[0]);
        if (content.Length == 0)
        {
            return "None";
        }

        var text = File(sheet, finish?.Invoke(content) ?? content);
        if (names.TryAdd(text, NameOf(id, marking, part)))
        {
            Write(names[text], text);
        }

        return names[text];
    }

    public Dictionary<string, string> Cells(int id, Marking marking, IEnumerable<string> columns) =>
        columns.ToDictionary(column => column, column => Cell(id, marking, column));

    /// <summary>Writes a part's texture once more, under a part name that the painting asks for outright.</summary>
    public void Alias(int id, Marking marking, string part, string alias)
    {
        var (_, sheet, content) = Draw(marking, part);
        Write(NameOf(id, marking, alias), File(sheet, content));
    }

    private static (string Part, Box Sheet, string Content) Draw(Marking marking, string part) => part switch
    {
        "Body" => (part, CatSheets.Body, marking.Body),
        "PallasEar" => Draw(marking, "NormalEar"),
        "SemiFoldEar" => Draw(marking, "SemifoldEar"),
        _ when part.EndsWith("Ear", StringComparison.Ordinal) => (part, CatSheets.Ears, EarFitting.Draw(marking, part)),
        "ShortTail" or "BunnyTail" => ("ShortTail", CatSheets.Tail, marking.Tail(ShortReach)),
        "FlowerTail" or "BouquetTail" or "FlowerBouquetTail" =>
            ("FlowerTail", CatSheets.Tail, marking.Tail(LongReach) is { Length: > 0 } tail ? Clipped(Stalk, tail) : ""),
        _ => ("LongTail", CatSheets.Tail, marking.Tail(LongReach)),
    };

    private string NameOf(int id, Marking marking, string part) => $"{id:000}_{kind}_{marking.Name.Replace(" ", "", StringComparison.Ordinal)}_{part}{gene}";

    private void Write(string name, string text) => folder.Write($"assets/MainSprite/{kind}/{name}.svg", text);
}
