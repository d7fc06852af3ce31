namespace LumenCat.Server;

/// <summary>
/// Cats drawn at random, each cat that the asker may be given as likely as any other. The cats of a kind are numbered from 1 to their
/// count without a gap, and a draw picks a number among those of the cats that the asker may be given; so it reads a few rows, however
/// many cats there are and whatever lies between them.
/// </summary>
internal sealed class CatDraw(string places)
{
    // The database keeps the numbers as cats come, change and go, whatever statement changes them: the last cat takes the number of
    // one that leaves. Filled from the cats there are, so an older database draws at once.
    [Schema(5)]
    private static readonly string Tables =
        Numbered("PlacesOnShow", "IsHidden", "InHotel") + Numbered("PlacesOutdoors", "IsHidden", "InHotel", "IsOnOffer");

    /// <summary>Cats that a visitor finds in their rooms (<see cref="VisitActions.OnShow"/>).</summary>
    public static CatDraw OnShow { get; } = new("PlacesOnShow");

    /// <summary>Cats out in the world, and no longer on offer to be taken in: those that a walk may meet.</summary>
    public static CatDraw Outdoors { get; } = new("PlacesOutdoors");

    /// <summary>A cat whose owner is none of those that <paramref name="passedOver"/> selects, or none when no cat is left.</summary>
    public StoredCat? One(ActionContext context, Random random, string passedOver, object values) =>
        Some(context, random, 1, passedOver, values).FirstOrDefault();

    /// <summary>
    /// Up to <paramref name="count"/> different cats, in the order drawn, whose owner is none of those that <paramref name="passedOver"/>
    /// selects: SQL that gives player ids, with the values that it names.
    /// </summary>
    public List<StoredCat> Some(ActionContext context, Random random, int count, string passedOver, object values)
    {
        var skipped = context.All<long>(
            $"SELECT Place FROM Cats JOIN {places} ON CatId = Cats.Id WHERE OwnerId IN ({passedOver}) ORDER BY Place", values);
        var last = context.Find<long>($"SELECT COALESCE(MAX(Place), 0) FROM {places}");
        var drawn = new List<StoredCat>();
        while (drawn.Count < count && skipped.Count < last)
        {
            // The n-th of the numbers that are not skipped: each skipped number at or below it moves it one on.
            var place = random.NextInt64(1, last - skipped.Count + 1);
            for (var i = 0; i < skipped.Count && skipped[i] <= place; i++)
            {
                place++;
            }

            drawn.Add(context.Rows<StoredCat>(
                $"SELECT Cats.* FROM {places} JOIN Cats ON Cats.Id = CatId WHERE Place = @place", new { place }).Single());
            skipped.Insert(~skipped.BinarySearch(place), place);
        }

        return drawn;
    }

    /// <summary>
    /// A table that numbers the cats that none of the flags marks, filled from the cats there are, and the triggers that keep it; a
    /// database that has them already keeps its own. What it writes is a step of the schema: once released, a change takes a step of its own.
    /// </summary>
    private static string Numbered(string table, params string[] flags)
    {
        string Fits(string cat) => $"NOT ({string.Join(" OR ", flags.Select(flag => $"{cat}.{flag}"))})";
        var come = $"INSERT INTO {table} VALUES ((SELECT COALESCE(MAX(Place), 0) + 1 FROM {table}), new.Id);";

        // Out of the way first, so that the last cat can take over the number.
        var gone = $"""
            UPDATE {table} SET Place = -Place WHERE CatId = old.Id;
            UPDATE {table} SET Place = -(SELECT Place FROM {table} WHERE CatId = old.Id)
                WHERE Place = (SELECT MAX(Place) FROM {table}) AND Place > -(SELECT Place FROM {table} WHERE CatId = old.Id);
            DELETE FROM {table} WHERE CatId = old.Id;
            """;
        var changes = string.Join(", ", flags);
        return $"""
            CREATE TABLE IF NOT EXISTS {table} (Place INTEGER PRIMARY KEY, CatId TEXT NOT NULL UNIQUE REFERENCES Cats ON UPDATE CASCADE);
            INSERT INTO {table} SELECT ROW_NUMBER() OVER (ORDER BY rowid), Id FROM Cats WHERE {Fits("Cats")} AND NOT EXISTS (SELECT 1 FROM {table});
            CREATE TRIGGER IF NOT EXISTS {table}Come AFTER INSERT ON Cats WHEN {Fits("new")} BEGIN {come} END;
            CREATE TRIGGER IF NOT EXISTS {table}Back AFTER UPDATE OF {changes} ON Cats WHEN {Fits("new")} AND NOT {Fits("old")} BEGIN {come} END;
            CREATE TRIGGER IF NOT EXISTS {table}Away AFTER UPDATE OF {changes} ON Cats WHEN {Fits("old")} AND NOT {Fits("new")} BEGIN {gone} END;
            CREATE TRIGGER IF NOT EXISTS {table}Gone AFTER DELETE ON Cats WHEN {Fits("old")} BEGIN {gone} END;

            """;
    }
}
