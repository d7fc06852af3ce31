using System.Collections.Concurrent;
using System.Reflection;

namespace LumenCat.Server;

/// <summary>A row of a table with an "Id" column. Its public settable properties are its columns; changes last once it is saved.</summary>
internal abstract class Row(string table)
{
    private static readonly ConcurrentDictionary<Type, string> SaveSql = new();

    public string Id { get; set; } = "";

    internal ActionContext Context { get; private set; } = null!;

    public void Save() => Context.Execute(SaveSql.GetOrAdd(GetType(), _ => Upsert()), this);

    internal virtual void Attach(ActionContext context) => Context = context;

    private string Upsert()
    {
        var columns = GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(found => found.CanWrite).Select(found => found.Name).ToList();
        string Listed(IEnumerable<string> names, Func<string, string> each) => string.Join(", ", names.Select(each));

        // The key is left out of the update: setting it, even to itself, makes the engine look for every row that refers to it.
        return $"INSERT INTO {table} ({Listed(columns, name => name)}) VALUES ({Listed(columns, name => $"@{name}")}) "
            + $"ON CONFLICT (Id) DO UPDATE SET {Listed(columns.Where(name => name != nameof(Id)), name => $"{name} = excluded.{name}")}";
    }
}
