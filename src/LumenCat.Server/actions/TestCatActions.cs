/*
 * Keeps generated cats that belong to no player, in a table with two independent marks: IsInBatch
 * for the latest draw and IsSaved for those to keep. Asking for the batch draws one if there is
 * none, and asking for a new one replaces it. Both lists leave through CatList, which shapes the
 * rows and checks for a developer.
 */
namespace LumenCat.Server;

/// <summary>Ownerless cats for a developer to leaf through: the batch drawn last, and those saved from any batch.</summary>
internal static class TestCatActions
{
    [Schema(1)]
    private const string Table = """
        CREATE TABLE TestCats (Id TEXT PRIMARY KEY, Name TEXT NOT NULL, DnaText TEXT NOT NULL, IsInBatch INTEGER NOT NULL, IsSaved INTEGER NOT NULL);
        """;

    private const int BatchSize = 100;
    private const string Batch = "SELECT Id, Name, DnaText FROM TestCats WHERE IsInBatch ORDER BY rowid";
    private const string Saved = "SELECT Id, Name, DnaText FROM TestCats WHERE IsSaved ORDER BY rowid";

    /// <summary>
    /// This can write, since an empty batch is drawn on the spot, so it runs without the OnlyReads
    /// mark.
    /// </summary>
    [Action("hundredCatDummy")]
    public static Reply GetBatch(ActionContext context) =>
        context.Find<bool>("SELECT EXISTS (SELECT 1 FROM TestCats WHERE IsInBatch)") ? CatList(context, Batch) : DrawBatch(context);

    [Action("newRandomHundredCatDummy")]
    public static Reply DrawBatch(ActionContext context)
    {
        Refusal.Unless(context.Settings.IsDeveloper);
        // Saved cats outlive the batch they came from and only lose its mark. Without the update
        // they would be listed again among the hundred new ones.
        context.Execute("DELETE FROM TestCats WHERE NOT IsSaved; UPDATE TestCats SET IsInBatch = 0");
        for (var i = 0; i < BatchSize; i++)
        {
            // The values go in by column position: the closing 1 and 0 are IsInBatch and IsSaved.
            context.Execute(
                "INSERT INTO TestCats VALUES (@id, @name, @dna, 1, 0)",
                new { id = context.NewId('T'), name = context.Random.Pick(CatNames.All), dna = Dna.Draw(context.Random).Text });
        }

        return CatList(context, Batch);
    }

    [Action("getCatsDummy")]
    public static Reply GetSaved(ActionContext context) => CatList(context, Saved);

    [Action("saveCatDummy")]
    public static Reply Save(ActionContext context)
    {
        Refusal.Unless(context.Settings.IsDeveloper);
        // An id with no row refuses the action. Saving the same cat twice still matches its row,
        // so it succeeds.
        context.Change("UPDATE TestCats SET IsSaved = 1 WHERE Id = @id", new { id = context.Form.Text("catUUID") });
        return Reply.Done;
    }

    private static Reply CatList(ActionContext context, string query)
    {
        // GetSaved relies on this check, as does GetBatch when a batch already exists.
        Refusal.Unless(context.Settings.IsDeveloper);
        // The place counts from 0 in row order, which is the order of drawing. No one can like
        // these cats, so they are ranked at popularity 0.
        return Reply.Records("catList", context.All<(string Id, string Name, string DnaText)>(query).Select((cat, place) => new
        {
            catUUID = cat.Id,
            catName = cat.Name,
            sortCat = place,
            slotDNA = cat.DnaText,
            catRank = GeneBook.RankOf(popularity: 0),
            catRarity = Dna.Parse(cat.DnaText).Rarity,
        }));
    }
}
