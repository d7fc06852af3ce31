namespace LumenCat.Server;

/// <summary>
/// Cats drawn at random by their place in the table: a random place, then the first cat at or after it that fits. A draw so reads a
/// few rows, however many cats there are; a cat after a long run of cats that do not fit is drawn a little more often.
/// </summary>
internal static class CatDraw
{
    /// <summary>A cat that meets the condition, or none when no cat does. The values name the condition's parameters, and "from".</summary>
    public static StoredCat? One(ActionContext context, Random random, string condition, Func<long, object> values)
    {
        var last = context.Find<long>("SELECT COALESCE(MAX(rowid), 0) FROM Cats");
        var sql = FirstFrom(condition, limit: "1");
        return context.Rows<StoredCat>(sql, values(random.NextInt64(1, last + 1))).FirstOrDefault() ?? context.Rows<StoredCat>(sql, values(0)).FirstOrDefault();
    }

    /// <summary>Up to <paramref name="count"/> different cats that meet the condition, in the order drawn.</summary>
    public static List<StoredCat> Some(ActionContext context, Random random, string condition, int count, Func<long, int, object> values)
    {
        var drawn = new List<StoredCat>();
        for (var tries = 0; drawn.Count < count && tries < count * 4; tries++)
        {
            if (One(context, random, condition, from => values(from, 1)) is not { } cat)
            {
                return drawn;
            }

            if (!drawn.Contains(cat))
            {
                drawn.Add(cat);
            }
        }

        if (drawn.Count < count)
        {
            // Few cats fit, so the same ones kept coming up: the first of them all, with those drawn, hold as many as there are.
            var first = context.Rows<StoredCat>(FirstFrom(condition, limit: "@limit"), values(0, count + drawn.Count)).Except(drawn).ToArray();
            random.Shuffle(first);
            drawn.AddRange(first.Take(count - drawn.Count));
        }

        return drawn;
    }

    private static string FirstFrom(string condition, string limit) =>
        $"SELECT * FROM Cats WHERE rowid >= @from AND {condition} ORDER BY rowid LIMIT {limit}";
}
