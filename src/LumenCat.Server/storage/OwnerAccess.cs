namespace LumenCat.Server;

/// <summary>Keeps files and folders that the server finds already there to their owner, taking away others' access and nothing else.</summary>
internal static class OwnerAccess
{
    private const UnixFileMode OthersAccess =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Takes the group's and others' access away from a file or folder that is there and is no link. The owner's own access is left as
    /// it is, so that one meant to be read-only stays so.
    /// </summary>
    public static void Narrow(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        entry.Refresh();
        if (entry is { Exists: true, LinkTarget: null } && (entry.UnixFileMode & OthersAccess) != 0)
        {
            entry.UnixFileMode &= ~OthersAccess;
        }
    }
}
