namespace LumenCat.Server;

/// <summary>Keeps the server's files and folder to their owner, taking away others' access and nothing else, and never from what is others'.</summary>
public static class OwnerAccess
{
    private const UnixFileMode OthersAccess =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// Takes the group's and others' access away from a file or folder that is there; for a link, from what it leads to. The owner's
    /// own access is left as it is, so that one meant to be read-only stays so.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The entry, or what the link leads to, is another user's.</exception>
    public static void Narrow(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        entry.Refresh();
        var real = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true);
        if (real is { Exists: true } && (real.UnixFileMode & OthersAccess) != 0)
        {
            real.UnixFileMode &= ~OthersAccess;
        }
    }

    /// <summary>Whether another user may replace or add files in the folder, or change the file, or what the link leads to.</summary>
    public static bool OthersMayWrite(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        entry.Refresh();
        var real = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true);
        return real is { Exists: true } && (real.UnixFileMode & OthersWrite) != 0;
    }

    /// <summary>
    /// Keeps a data folder that was there before to its owner when all that it holds is <paramref name="isOwn"/>; one that holds
    /// anything else is left as it is, unless others may write in it, which would let them swap the files kept there: then it is
    /// refused, and the caller says so.
    /// </summary>
    /// <returns>Whether the folder may be used.</returns>
    public static bool TryClaimFolder(DirectoryInfo folder, Func<string, bool> isOwn)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        if (folder.EnumerateFileSystemInfos().All(entry => isOwn(entry.Name)))
        {
            Narrow(folder);
            return true;
        }

        return !OthersMayWrite(folder);
    }
}
