namespace LumenCat.Server;

/// <summary>All that an action works with. Its queries run in the action's own transaction and take values as parameters only.</summary>
internal sealed partial class ActionContext(
    Form form, Link link, TimeProvider clock, Random? random, ServerSettings settings, string address, Random? draws)
{
    public Form Form => form;

    /// <summary>Read once, so that a whole action happens at one moment.</summary>
    public DateTimeOffset Now { get; } = clock.GetUtcNow();

    /// <summary>For the game's draws. It may be seeded, so it is never the source of a token. Only the writer has it.</summary>
    public Random Random => random ?? throw new WriterNeeded();

    /// <summary>
    /// For draws that change nothing, which a reader makes too. On a seeded server only the writer has it, so that its draws repeat.
    /// </summary>
    public Random Draws => draws ?? throw new WriterNeeded();

    public ServerSettings Settings => settings;

    /// <summary>The server's own scheme, host and port, whatever name a request gave it.</summary>
    public string Address => address;

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? values = null) => link.Execute(sql, values);

    /// <summary>A write that refuses the action when it changes no row, as in "... WHERE coins >= @price".</summary>
    public void Change(string sql, object? values = null, Reply? otherwise = null) => Refusal.Unless(Execute(sql, values) > 0, otherwise);

    public List<T> All<T>(string sql, object? values = null) => link.Query<T>(sql, values);

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? Find<T>(string sql, object? values = null) => link.First<T>(sql, values);

    /// <summary>The first row; refuses the action when there is none.</summary>
    public T One<T>(string sql, object? values = null, Reply? otherwise = null) =>
        All<T>(sql, values) is [var row, ..] ? row : throw new Refusal(otherwise);
}
