namespace LumenCat.Server;

/// <summary>
/// Keeps a data folder and its files to their owner: only the user's own entries, never links, are read, written or narrowed, so
/// that nothing another user put there decides what is used, not even for root, whose every change of mode would succeed.
/// </summary>
public static class OwnerAccess
{
    private const UnixFileMode OthersAccess =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// The folder itself, reached by no link, so that no link that someone else may change later leads the files kept there away.
    /// It is refused when it is another user's, or when anyone could put a folder of theirs in its place: everyone may write in a
    /// folder above it, which has no sticky bit to keep them to their own entries.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder is another user's, or no folder, or could be swapped.</exception>
    public static DirectoryInfo OwnFolder(DirectoryInfo folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return folder;
        }

        var real = new DirectoryInfo(EntryStatus.RealPath(folder.FullName));
        Judge(real.FullName, isFolder: true);
        // A group that may write above is, on many systems, the user's own group alone, as a home folder's is: only everyone counts.
        for (var above = real.Parent; above is not null; above = above.Parent)
        {
            if (EntryStatus.Behind(above.FullName).Mode is var mode && (mode & UnixFileMode.OtherWrite) != 0 && (mode & UnixFileMode.StickyBit) == 0)
            {
                throw new UnauthorizedAccessException(
                    $"Other users may write in \"{above.FullName}\", so they could put a folder of theirs in the place of \"{real.FullName}\". Give a folder inside one of your own.");
            }
        }

        return real;
    }

    /// <summary>Refuses an entry that is a link, another user's, or not of the kind asked for; one that is not there passes.</summary>
    /// <returns>Whether the entry is there.</returns>
    /// <exception cref="UnauthorizedAccessException">The entry may not be used; the message names it.</exception>
    public static bool CheckOwn(string path, bool isFolder = false) =>
        OperatingSystem.IsWindows() ? Path.Exists(path) : Judge(path, isFolder) is not null;

    /// <summary>Whether the path is the user's own file itself, which no one else may change.</summary>
    public static bool IsKept(string path) =>
        OperatingSystem.IsWindows() ? File.Exists(path) : EntryStatus.Of(path) is { IsOwn: true, Kind: EntryKind.File } status && (status.Mode & OthersWrite) == 0;

    /// <summary>
    /// Opens the user's own file, or makes it; never one through a link, nor one that another user put in its place between the
    /// check and the opening.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The file may not be used; the message names it.</exception>
    public static FileStream Open(string path, FileStreamOptions options)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, options);
        }

        Judge(path, isFolder: false);
        var stream = new FileStream(path, options);
        try
        {
            var opened = EntryStatus.Of(stream.SafeFileHandle, path);
            if (opened.Kind != EntryKind.File || opened.Owner != EntryStatus.CurrentUser
                || EntryStatus.Of(path) is not { } named || (named.Device, named.Node) != (opened.Device, opened.Node))
            {
                throw new UnauthorizedAccessException($"\"{path}\" was swapped while it was being opened, so it is not used.");
            }

            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Opens the user's own file to read it.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be used; the message names it.</exception>
    public static FileStream OpenToRead(string path) =>
        Open(path, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Read, Share = FileShare.Read });

    /// <summary>
    /// Takes the group's and others' access away from the user's own file or folder, when it is there. The owner's own access is
    /// left as it is, so that one meant to be read-only stays so.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The entry is a link, or another user's.</exception>
    public static void Narrow(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (Judge(entry.FullName, entry is DirectoryInfo) is { } found && (found.Mode & OthersAccess) != 0)
        {
            File.SetUnixFileMode(entry.FullName, found.Mode & ~OthersAccess);
        }
    }

    /// <summary>Whether another user may replace or add entries in the folder, or change the file.</summary>
    public static bool OthersMayWrite(FileSystemInfo entry) =>
        !OperatingSystem.IsWindows() && EntryStatus.Of(entry.FullName) is { } status && (status.Mode & OthersWrite) != 0;

    /// <summary>
    /// Keeps a data folder of the user's that was there before to them when all that it holds is the user's own entries named
    /// <paramref name="isOwn"/>; one that holds anything else is left as it is, unless others may write in it, which would let
    /// them swap the entries kept there: then it is refused, and the caller says so.
    /// </summary>
    /// <returns>Whether the folder may be used.</returns>
    public static bool TryClaimFolder(DirectoryInfo folder, Func<string, bool> isOwn)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        bool HoldsOnlyOwn() => folder.EnumerateFileSystemInfos().All(entry => isOwn(entry.Name) && EntryStatus.Of(entry.FullName) is null or { IsOwn: true });

        if (HoldsOnlyOwn())
        {
            Narrow(folder);

            // Looked at again once no one else may add to it, so that nothing put there meanwhile stays.
            return HoldsOnlyOwn();
        }

        return !OthersMayWrite(folder);
    }

    private static EntryStatus? Judge(string path, bool isFolder)
    {
        var found = EntryStatus.Of(path);
        if (found is not { } status)
        {
            return null;
        }

        var kind = isFolder ? "folder" : "file";
        if (status.Kind == EntryKind.Link)
        {
            throw new UnauthorizedAccessException(
                $"\"{path}\" is a link, so it is not followed. Put the {kind} that it leads to in its place, or move the link away.");
        }

        if (status.Owner != EntryStatus.CurrentUser)
        {
            throw new UnauthorizedAccessException($"\"{path}\" belongs to another user, so it is neither read nor changed. Move it away, or give another folder.");
        }

        if (status.Kind != (isFolder ? EntryKind.Folder : EntryKind.File))
        {
            throw new UnauthorizedAccessException($"\"{path}\" is no {kind}.");
        }

        return status;
    }
}
