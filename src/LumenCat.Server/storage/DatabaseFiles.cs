using Dapper;
using Microsoft.Data.Sqlite;

namespace LumenCat.Server;

/// <summary>Keeps the database's files to the user that runs the server, and proves at start that they take writes.</summary>
internal static class DatabaseFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    // A journal that a killed server left behind is played back when the database is next opened.
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Makes a new database readable by its owner only; the engine gives its companion files the same access. Refuses, before the engine
    /// opens anything, a database or companion file that is a link, another user's, or one that its owner may not write, naming that file.
    /// </summary>
    /// <exception cref="ServerStartException">The files cannot be made, their access cannot be narrowed, or one is read-only.</exception>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var files = Companions.Select(ending => new FileInfo(path + ending)).Prepend(new FileInfo(path)).ToList();
        try
        {
            // Files left by an older server, or by one that was killed, may still be open to everyone. A link, or another user's file,
            // is refused before the engine opens anything.
            files.ForEach(OwnerAccess.Narrow);
            if (!File.Exists(path))
            {
                new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly }).Dispose();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"Cannot keep the database \"{path}\" to its owner: {error.Message}", error);
        }

        // Opened, a read-only database would leave read-only companions behind, which would refuse the next start after it was mended.
        if (files.Find(file => file is { Exists: true, LinkTarget: null } && (file.UnixFileMode & UnixFileMode.UserWrite) == 0) is { } readOnly)
        {
            throw new ServerStartException(
                $"The database file \"{readOnly.FullName}\" is read-only, so no change would be kept. Give its owner write access, or move it away.");
        }
    }

    /// <summary>Writes once, so that a database that takes no writes stops the server before it answers anyone.</summary>
    /// <exception cref="ServerStartException">The database cannot be written.</exception>
    public static void CheckWritable(string path)
    {
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            connection.Open();
            using var transaction = connection.BeginTransaction();
            var version = connection.ExecuteScalar<int>("PRAGMA user_version");
            connection.Execute(FormattableString.Invariant($"PRAGMA user_version = {version}"));
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new ServerStartException(
                $"The database \"{path}\" cannot be written, so no change would be kept: {error.Message} Check its access and the free space on its disk.", error);
        }
    }
}
