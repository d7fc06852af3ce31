namespace LumenCat.Server;

// Free gacha draws. Presents capitalise a machine's name and the gacha replies do not, so case is ignored.
internal sealed partial class Player
{
    [Schema(1)]
    private const string TokenTable = """
        CREATE TABLE GachaTokens (
            PlayerId TEXT NOT NULL REFERENCES Players, Machine TEXT NOT NULL COLLATE NOCASE, Count INTEGER NOT NULL CHECK (Count >= 0),
            PRIMARY KEY (PlayerId, Machine));
        """;

    public int Tokens(string machine) =>
        Context.Find<int>("SELECT Count FROM GachaTokens WHERE PlayerId = @Id AND Machine = @machine", new { Id, machine });

    public void GiveTokens(string machine, int count) => Context.Execute(
        "INSERT INTO GachaTokens VALUES (@Id, @machine, @count) ON CONFLICT DO UPDATE SET Count = Count + @count", new { Id, machine, count });

    /// <summary>Refuses the action when the player has none.</summary>
    public void SpendToken(string machine) =>
        Context.Change("UPDATE GachaTokens SET Count = Count - 1 WHERE PlayerId = @Id AND Machine = @machine AND Count > 0", new { Id, machine });
}
