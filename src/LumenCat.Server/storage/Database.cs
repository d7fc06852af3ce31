using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace LumenCat.Server;

/// <summary>
/// The SQLite file. Writers take turns on one connection, so none sees another half done; readers each have a connection of their own
/// and see the state as the last writer left it, beside one another and beside the writer. A request that waits for its turn holds
/// no thread, so a queue of writers never keeps the readers' replies waiting for a thread.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private const int ReadOnlyError = 8, MemoryCountsOption = 9;
    private const long MappedBytes = 1L << 30;

    // Reading is work for the processor, so more readers than processors at once would only wait for one another.
    private static readonly int MaxReaders = Environment.ProcessorCount;

    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly string connectionString;
    private readonly Link writer;
    private readonly ConcurrentBag<Link> idleReaders = [];
    private readonly SemaphoreSlim readerPlaces = new(MaxReaders);
    private readonly ConcurrentDictionary<string, byte> texts = new();
    private volatile bool isDisposed;

    static Database()
    {
        // The engine would count every allocation under one lock that all connections share, and so make readers wait for one another.
        // It takes this only before its first connection opens; when it is too late, the counts only cost time.
        SQLitePCL.Batteries_V2.Init();
        _ = SQLitePCL.raw.sqlite3_config(MemoryCountsOption, 0);
    }

    private Database(string path)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true, DefaultTimeout = 5 }.ToString();
        writer = new Link(new SqliteConnection(connectionString), Heard);
    }

    /// <summary>The text of every statement that a connection has prepared, so that their plans can be read.</summary>
    public ICollection<string> Statements => texts.Keys;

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

    /// <summary>
    /// Runs the work in one transaction, which a refusal or an exception rolls back; waits for its turn without a thread. Once the asker
    /// has gone, the work is not begun, and what it did is not kept: <see cref="OperationCanceledException"/>.
    /// </summary>
    public async Task<Reply> Transact(Func<Link, Reply> work, CancellationToken asker = default)
    {
        await turn.WaitAsync(asker);
        try
        {
            asker.ThrowIfCancellationRequested();
            return InTransaction(work, asker);
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>As <see cref="Transact"/>, for work from outside any request, which may wait on its own thread.</summary>
    public Reply TransactNow(Func<Link, Reply> work)
    {
        turn.Wait();
        try
        {
            return InTransaction(work);
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>
    /// Runs work that should only read in one transaction of its own, beside any other. Gives none, having kept nothing, when the work
    /// turned out to need the writer: it wrote, or it asked for something that only the writer has.
    /// </summary>
    public async Task<Reply?> TryRead(Func<Link, Reply> work)
    {
        // A request that finds every place taken gives its thread back while it waits.
        await readerPlaces.WaitAsync();
        try
        {
            var reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
            try
            {
                using var transaction = reader.Begin(deferred: true);
                return work(reader);
            }
            catch (Exception error) when (error is WriterNeeded or SqliteException { SqliteErrorCode: ReadOnlyError })
            {
                return null;
            }
            finally
            {
                Return(reader);
            }
        }
        finally
        {
            readerPlaces.Release();
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        turn.Wait();
        try
        {
            writer.Dispose();
        }
        finally
        {
            turn.Release();
        }

        while (idleReaders.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    private Reply InTransaction(Func<Link, Reply> work, CancellationToken asker = default)
    {
        using var transaction = writer.Begin();
        var reply = work(writer);
        if (!reply.IsRefusal)
        {
            // A game that gave up on its reply has told its player that nothing happened.
            asker.ThrowIfCancellationRequested();
            transaction.Commit();
        }

        return reply;
    }

    private void Heard(string sql) => texts.TryAdd(sql, 0);

    private Link OpenReader()
    {
        var reader = new SqliteConnection(connectionString);
        try
        {
            reader.Open();
            // Mapped, a page that the system holds is read without a copy, so a read of rows spread over a large file costs little more.
            reader.Execute(FormattableString.Invariant($"PRAGMA query_only = ON; PRAGMA mmap_size = {MappedBytes}"));
            return new Link(reader, Heard);
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    private void Return(Link reader)
    {
        idleReaders.Add(reader);
        // A reader that comes back after the database was closed is closed with the rest.
        if (isDisposed && idleReaders.TryTake(out var late))
        {
            late.Dispose();
        }
    }

    private void Prepare(string path, Schema schema)
    {
        var connection = writer.Connection;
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
