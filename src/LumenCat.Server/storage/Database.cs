using Dapper;
using Microsoft.Data.Sqlite;

namespace LumenCat.Server;

/// <summary>The SQLite file. Actions take turns on its one connection, so none sees another half done.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    private Database(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true, DefaultTimeout = 5 }.ToString());

    public static Database Open(string path, Schema schema)
    {
        var database = new Database(path);
        try
        {
            database.Prepare(path, schema);
            return database;
        }
        catch (SqliteException error)
        {
            database.Dispose();
            throw new ServerStartException($"Cannot open the database \"{path}\", which was left as it is: {error.Message}", error);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work in one transaction, which a refusal or an exception rolls back.</summary>
    public Reply Transact(Func<SqliteTransaction, Reply> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var reply = work(transaction);
            if (!reply.IsRefusal)
            {
                transaction.Commit();
            }

            return reply;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }

    private void Prepare(string path, Schema schema)
    {
        connection.Open();
        if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
        {
            throw new ServerStartException($"The database \"{path}\" is damaged and was left as it is. Restore a copy or move it away.");
        }

        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA fullfsync = ON");
        using var transaction = connection.BeginTransaction();
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        if (version > schema.Version)
        {
            throw new ServerStartException($"The database \"{path}\" was written by a newer LumenCat. Update the game to open it.");
        }

        if (version < schema.Version)
        {
            foreach (var sql in schema.StepsAfter(version))
            {
                connection.Execute(sql);
            }

            connection.Execute(FormattableString.Invariant($"PRAGMA user_version = {schema.Version}"));
            transaction.Commit();
        }
    }
}
