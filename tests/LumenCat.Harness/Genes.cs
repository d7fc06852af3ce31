/*
 * Holds one row id for each gene slot and writes them as the DNA text that ToCat has the game
 * decode. Instances never change: With returns a copy, so Plain can be shared and Random can build
 * on it slot by slot. Random draws read the weights from the committed tables, once per slot, and
 * keep them for later draws.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Globalization;

namespace LumenCat.Harness;

/// <summary>Builds DNA texts.</summary>
public sealed class Genes
{
    private const int WeightColumn = 3;

    private static readonly ConcurrentDictionary<GeneSlot, int[]> Weights = new();

    private readonly ImmutableArray<int> slots;

    private Genes(ImmutableArray<int> slots) => this.slots = slots;

    /// <summary>The first row of every table.</summary>
    public static Genes Plain { get; } = new([.. Enumerable.Repeat(1, GeneticsCat.SlotCount)]);

    /// <summary>
    /// The ids stand in slot order: 1 then 2 gives "#1$#2$".
    /// </summary>
    public string Text => string.Concat(slots.Select(id => $"#{id}$"));

    public int this[GeneSlot slot] => slots[(int)slot];

    /// <summary>Every gene drawn by the weights of its table.</summary>
    public static Genes Random(Random random) => Enum.GetValues<GeneSlot>().Aggregate(Plain, (genes, slot) => genes.With(slot, Draw(slot, random)));

    /// <summary>The committed text of a table; empty when there is none.</summary>
    public static string TextOf(GeneSheet sheet)
    {
        var file = Path.Combine(Resources.FindFolder(), "..", "data", "genes", $"{sheet.Name}.csv");
        return File.Exists(file) ? File.ReadAllText(file) : "";
    }

    /// <summary>
    /// A slot not listed by name must match exactly one sheet's key, or Single throws.
    /// </summary>
    public static GeneSheet SheetOf(GeneSlot slot) => slot switch
    {
        GeneSlot.BodyColor => GeneSheet.BodyColor,
        GeneSlot.WhiteSpotting => GeneSheet.WhiteSpotting,
        GeneSlot.LeftIrisColor => GeneSheet.IrisColor,
        GeneSlot.Chimera => GeneSheet.ChimeraIndication,
        GeneSlot.HateFood => GeneSheet.FavoriteFood,
        _ => GeneSheet.All.Single(sheet => sheet.Key == $"{slot}"),
    };

    public Genes With(GeneSlot slot, int id) => new(slots.SetItem((int)slot, id));

    /// <summary>A cat whose id is its name, decoded by the current game's tables.</summary>
    public Cat ToCat(string name = "Mochi") => GeneticsCat.instance.Decode(new Cat { catUUID = name, catName = name, slotDNA = Text });

    private static int Draw(GeneSlot slot, Random random)
    {
        var weights = Weights.GetOrAdd(slot, _ =>
            [.. GeneSheet.RowsOf(TextOf(SheetOf(slot))).Select(cells => int.Parse(cells[WeightColumn], CultureInfo.InvariantCulture))]);
        var ticket = random.Next(weights.Sum());
        // Ids are row places counted from 1. With weights 5, 3 and 2, a ticket of 6 passes the
        // first row, leaving 1, and stops at the second, giving id 2.
        return weights.TakeWhile(weight => (ticket -= weight) >= 0).Count() + 1;
    }
}
