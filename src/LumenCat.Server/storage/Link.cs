using System.Collections.Concurrent;
using System.Data.Common;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace LumenCat.Server;

/// <summary>
/// One connection to the database file, used by one thread at a time. It keeps each statement that it has run prepared, by its text,
/// so that a query is parsed and planned once and not at every request.
/// </summary>
internal sealed class Link(SqliteConnection connection, Action<string>? prepares = null) : IDisposable
{
    // The texts are the server's own, so they are few; one built from varying parts would otherwise grow the list without end.
    private const int MaxKept = 256;

    private readonly Dictionary<string, Statement> kept = [];

    public SqliteConnection Connection => connection;

    /// <summary>
    /// Starts a transaction, which is rolled back when it is disposed uncommitted. A deferred one takes no lock until it first reads, and
    /// then sees the state as it was at that moment; any other takes the write lock at once.
    /// </summary>
    public Transaction Begin(bool deferred = false)
    {
        Execute(deferred ? "BEGIN DEFERRED" : "BEGIN IMMEDIATE");
        return new(this);
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? values = null)
    {
        var statement = Take(sql, values);
        try
        {
            return statement.Command.ExecuteNonQuery();
        }
        finally
        {
            Give(statement);
        }
    }

    public List<T> Query<T>(string sql, object? values = null)
    {
        var statement = Take(sql, values);
        try
        {
            using var reader = statement.Command.ExecuteReader();
            var parse = statement.Parser<T>(reader);
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(parse(reader));
            }

            return rows;
        }
        finally
        {
            Give(statement);
        }
    }

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? First<T>(string sql, object? values = null)
    {
        var statement = Take(sql, values);
        try
        {
            using var reader = statement.Command.ExecuteReader();
            var parse = statement.Parser<T>(reader);
            return reader.Read() ? parse(reader) : default;
        }
        finally
        {
            Give(statement);
        }
    }

    public void Dispose()
    {
        foreach (var statement in kept.Values)
        {
            statement.Command.Dispose();
        }

        kept.Clear();
        connection.Dispose();
    }

    private Statement Take(string sql, object? values)
    {
        // A statement still in use, as by a query inside a query, is not shared: the inner one gets a statement of its own.
        if (!kept.Remove(sql, out var statement))
        {
            prepares?.Invoke(sql);
            statement = new Statement(connection.CreateCommand(), sql);
        }

        statement.Bind(values);
        return statement;
    }

    private void Give(Statement statement)
    {
        if (kept.Count < MaxKept && kept.TryAdd(statement.Command.CommandText, statement))
        {
            return;
        }

        statement.Command.Dispose();
    }

    /// <summary>The transaction that a connection has open.</summary>
    public sealed class Transaction(Link link) : IDisposable
    {
        private bool isOver;

        public void Commit()
        {
            link.Execute("COMMIT");
            isOver = true;
        }

        public void Dispose()
        {
            // The engine itself rolls back a transaction that a full disk or a broken file ended.
            if (!isOver && SQLitePCL.raw.sqlite3_get_autocommit(link.Connection.Handle) == 0)
            {
                link.Execute("ROLLBACK");
            }

            isOver = true;
        }
    }

    /// <summary>A prepared command, with its parameters for the last type of values given it and its row reader for each type read.</summary>
    private sealed class Statement
    {
        private readonly Dictionary<Type, Delegate> parsers = [];
        private Type? valuesType;
        private (SqliteParameter Parameter, Func<object, object?> Read)[] parameters = [];

        public Statement(SqliteCommand command, string sql)
        {
            Command = command;
            Command.CommandText = sql;
        }

        public SqliteCommand Command { get; }

        public void Bind(object? values)
        {
            var type = values?.GetType();
            if (type != valuesType)
            {
                Command.Parameters.Clear();
                parameters = type is null ? [] : Parameters.Of(type, Command.CommandText).Select(Add).ToArray();
                valuesType = type;
            }

            foreach (var (parameter, read) in parameters)
            {
                parameter.Value = read(values!) ?? DBNull.Value;
            }
        }

        public Func<DbDataReader, T> Parser<T>(DbDataReader reader)
        {
            if (!parsers.TryGetValue(typeof(T), out var parser))
            {
                parser = Row.ParserOf<T>(reader);
                parsers[typeof(T)] = parser;
            }

            return (Func<DbDataReader, T>)parser;
        }

        private (SqliteParameter, Func<object, object?>) Add((string Name, Func<object, object?> Read) source) =>
            (Command.Parameters.Add(new SqliteParameter(source.Name, null)), source.Read);
    }

    /// <summary>The values that an object gives a statement: its public properties whose names the text uses as parameters.</summary>
    private static class Parameters
    {
        private static readonly ConcurrentDictionary<Type, (string Name, Func<object, object?> Read)[]> Readers = new();

        /// <summary>Each under its name as the text writes it, prefix and all, so that the engine finds it at the first try.</summary>
        public static IEnumerable<(string Name, Func<object, object?> Read)> Of(Type type, string sql) =>
            from source in Readers.GetOrAdd(type, ReadersOf)
            let use = Regex.Match(
                sql, $@"[?@:$]{Regex.Escape(source.Name)}(?=[^\p{{L}}\p{{N}}_]|$)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)
            where use.Success
            select (use.Value[0] + source.Name, source.Read);

        private static (string, Func<object, object?>)[] ReadersOf(Type type) =>
        [
            .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
               where property.GetIndexParameters().Length == 0 && property.GetMethod is { IsPublic: true }
               select (property.Name, Reader(property)),
        ];

        private static Func<object, object?> Reader(PropertyInfo property)
        {
            var values = Expression.Parameter(typeof(object));
            Expression value = Expression.Property(Expression.Convert(values, property.DeclaringType!), property);
            var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
            if (type.IsEnum)
            {
                // Stored as its number.
                var number = type.GetEnumUnderlyingType();
                value = Expression.Convert(value, type == property.PropertyType ? number : typeof(Nullable<>).MakeGenericType(number));
            }

            return Expression.Lambda<Func<object, object?>>(Expression.Convert(value, typeof(object)), values).Compile();
        }
    }

    /// <summary>How a row becomes a value: a single column is converted to a plain type, other types are filled by the names or places of the columns.</summary>
    private static class Row
    {
        public static Func<DbDataReader, T> ParserOf<T>(DbDataReader reader)
        {
            var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
            if (type.IsPrimitive || type == typeof(string) || type == typeof(decimal))
            {
                return row => row.IsDBNull(0) ? Nothing<T>() : row.GetValue(0) is T value ? value : (T)Convert.ChangeType(row.GetValue(0), type, CultureInfo.InvariantCulture);
            }

            return reader.GetRowParser<T>();
        }

        private static T Nothing<T>() => default(T) is null ? default! : throw new InvalidCastException($"A NULL cannot be read as {typeof(T).Name}.");
    }
}
