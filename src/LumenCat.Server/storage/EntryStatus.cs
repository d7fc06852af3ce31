using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace LumenCat.Server;

/// <summary>What a Unix system says of one entry, read without following a link, or of a file that is open.</summary>
internal readonly record struct EntryStatus(EntryKind Kind, uint Owner, UnixFileMode Mode, long Device, long Node)
{
    private const int KindMask = 0xF000, FolderKind = 0x4000, FileKind = 0x8000, LinkKind = 0xA000, ModeMask = 0xFFF;
    private const int NoSuchEntry = 2, NotAFolder = 20;

    // The runtime's own layer over the system, which gives each platform's status in one layout; it comes with the runtime that
    // this program targets, so the two always agree.
    private const string RuntimeNative = "libSystem.Native";

    /// <summary>The user whose rights the process uses.</summary>
    public static uint CurrentUser => GetEffectiveUser();

    /// <summary>Whether the entry is the current user's own file or folder, itself rather than a link.</summary>
    public bool IsOwn => Kind is not EntryKind.Link && Owner == CurrentUser;

    /// <summary>The entry at the path, or none when nothing is there; a link is told as a link, not as what it leads to.</summary>
    public static EntryStatus? Of(string path)
    {
        if (LStat(path, out var status) == 0)
        {
            return From(status);
        }

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? null : throw new IOException($"\"{path}\" cannot be examined: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>The path with every link along it, and every "." and "..", resolved as the system resolves them.</summary>
    /// <exception cref="IOException">Nothing is there, or a part of it cannot be examined.</exception>
    public static string RealPath(string path)
    {
        var real = ResolvePath(path);
        if (real == 0)
        {
            throw new IOException($"\"{path}\" cannot be followed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        try
        {
            return Marshal.PtrToStringUTF8(real)!;
        }
        finally
        {
            Free(real);
        }
    }

    /// <summary>The file or folder that the path leads to, through any links.</summary>
    /// <exception cref="IOException">Nothing is there, or it cannot be examined.</exception>
    public static EntryStatus Behind(string path) => Stat(path, out var status) == 0
        ? From(status)
        : throw new IOException($"\"{path}\" cannot be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    /// <summary>The file that the handle has open, whatever name it has now.</summary>
    public static EntryStatus Of(SafeFileHandle handle, string path)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            if (FStat(handle.DangerousGetHandle(), out var status) == 0)
            {
                return From(status);
            }

            throw new IOException($"\"{path}\" cannot be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    private static EntryStatus From(FileStatus status) => new(
        (status.Mode & KindMask) switch
        {
            FolderKind => EntryKind.Folder,
            FileKind => EntryKind.File,
            LinkKind => EntryKind.Link,
            _ => EntryKind.Other,
        },
        status.Uid,
        (UnixFileMode)(status.Mode & ModeMask),
        status.Dev,
        status.Ino);

    [DllImport(RuntimeNative, EntryPoint = "SystemNative_Stat", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int Stat(string path, out FileStatus status);

    [DllImport(RuntimeNative, EntryPoint = "SystemNative_LStat", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int LStat(string path, out FileStatus status);

    [DllImport(RuntimeNative, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FStat(nint descriptor, out FileStatus status);

    [DllImport(RuntimeNative, EntryPoint = "SystemNative_RealPath", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern nint ResolvePath(string path);

    [DllImport(RuntimeNative, EntryPoint = "SystemNative_Free")]
    private static extern void Free(nint memory);

    [DllImport(RuntimeNative, EntryPoint = "SystemNative_GetEUid")]
    private static extern uint GetEffectiveUser();

    /// <summary>The runtime layer's status record; only the fields read here are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 120)]
    private readonly struct FileStatus
    {
        [FieldOffset(4)]
        public readonly int Mode;

        [FieldOffset(8)]
        public readonly uint Uid;

        [FieldOffset(88)]
        public readonly long Dev;

        [FieldOffset(104)]
        public readonly long Ino;
    }
}

internal enum EntryKind
{
    File,
    Folder,
    Link,
    Other,
}
