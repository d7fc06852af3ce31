/*
 * Keeps how many of each item a player holds, in one row per player and item. Give and Take read
 * the count with Holds, check the request and write the new total through SetHeld. Take also
 * lowers the tally of granted items when fewer remain than it says.
 */
namespace LumenCat.Server;

internal sealed partial class Player
{
    [Schema(1)]
    private const string BagTable = """
        CREATE TABLE Bag (
            PlayerId TEXT NOT NULL REFERENCES Players, ItemId TEXT NOT NULL, Count INTEGER NOT NULL CHECK (Count >= 0), PRIMARY KEY (PlayerId, ItemId));
        """;

    /// <summary>How many are in the bag; what cats wear is not.</summary>
    public int Holds(string itemId) => Context.Find<int>("SELECT Count FROM Bag WHERE PlayerId = @Id AND ItemId = @itemId", new { Id, itemId });

    public void Give(string itemId, int count = 1)
    {
        Refusal.Unless(count > 0);
        // The sum is checked, so a count too large for an int throws instead of turning negative.
        SetHeld(Catalogue.Get(itemId).Id, checked(Holds(itemId) + count));
    }

    /// <summary>Refuses the action when the bag has too few.</summary>
    public void Take(string itemId, int count = 1)
    {
        var held = Holds(itemId);
        Refusal.Unless(count > 0 && held >= count);
        SetHeld(itemId, held - count);
        // With 5 held, 3 of them granted, taking 4 leaves 1, and the granted tally drops from 3 to
        // 1.
        KeepGrantsWithin(itemId, held - count);
    }

    /// <summary>
    /// A row stays at 0 after its last item is taken, hence the filter on Count. Items that the
    /// catalogue does not find are left out.
    /// </summary>
    public List<(Item Item, int Count)> Bag() =>
    [
        .. from row in Context.All<(string ItemId, int Count)>("SELECT ItemId, Count FROM Bag WHERE PlayerId = @Id AND Count > 0 ORDER BY ItemId", new { Id })
           let item = Catalogue.Find(row.ItemId)
           where item is not null
           select (item, row.Count),
    ];

    public List<ItemRecord> BagRecords() => Bag().ConvertAll(held => held.Item.Record() with { number = held.Count });

    private void SetHeld(string itemId, int count) =>
        Context.Execute("INSERT OR REPLACE INTO Bag VALUES (@Id, @itemId, @count)", new { Id, itemId, count });
}
