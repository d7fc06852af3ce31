namespace LumenCat.Server;

/// <summary>Keeps the server's files and folder to their owner, taking away others' access and nothing else, and never from what is others'.</summary>
internal static class OwnerAccess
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
    /// Keeps a data folder that was there before the server to its owner when all that it holds is the server's own; one that holds
    /// anything else is left as it is, unless others may write in it, which would let them swap the server's files: that is refused.
    /// </summary>
    /// <exception cref="ServerStartException">Others may write in the folder, and it holds what is not the server's.</exception>
    public static void ClaimFolder(DirectoryInfo folder, IReadOnlyCollection<string> ownNames)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (folder.EnumerateFileSystemInfos().All(entry => ownNames.Contains(entry.Name)))
        {
            Narrow(folder);
        }
        else if (OthersMayWrite(folder))
        {
            throw new ServerStartException(
                $"The data folder \"{folder.FullName}\" holds others' files and other users may write in it, so they could replace the server's. "
                + "Give the server a folder of its own.");
        }
    }
}
