using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What another user, or a link, may have put in a data folder in place of the file kept there.</summary>
internal static class Planted
{
    public const string LinkToOwn = "link to own file", LinkToOthers = "link to another's file", Dangling = "dangling link", Others = "another's file";

    /// <summary>Nobody's user, which no test runs as.</summary>
    public const uint OtherUser = 65534;

    /// <summary>Only root may give a file away; a case that needs that is passed over by anyone else.</summary>
    [UnsupportedOSPlatformGuard("windows")]
    public static bool CanGiveAway => !OperatingSystem.IsWindows() && EntryStatus.CurrentUser == 0;

    public static bool NeedsRoot(string harm) => harm is LinkToOthers or Others;

    /// <summary>Replaces the file at the path, or puts one there, as the harm says.</summary>
    /// <returns>The file that the harm leads to, whose content and mode must stay as they are; none for a dangling link.</returns>
    [UnsupportedOSPlatform("windows")]
    public static string? Plant(string path, string harm, string elsewhere, string content = "{}")
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : System.Text.Encoding.UTF8.GetBytes(content);
        File.Delete(path);
        var target = harm == Others ? path : Path.Combine(elsewhere, Path.GetFileName(path));
        if (harm != Dangling)
        {
            File.WriteAllBytes(target, bytes);
            File.SetUnixFileMode(target, (UnixFileMode)Convert.ToInt32("666", 8));
        }

        if (harm != Others)
        {
            File.CreateSymbolicLink(path, target);
        }

        if (NeedsRoot(harm))
        {
            GiveAway(target);
        }

        return harm == Dangling ? null : target;
    }

    /// <summary>Makes the file or folder another user's, itself rather than what a link leads to.</summary>
    public static void GiveAway(string path)
    {
        if (ChangeOwner(path, OtherUser, OtherUser) != 0)
        {
            throw new IOException($"Cannot give \"{path}\" away: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }
    }

    [DllImport("libc", EntryPoint = "lchown", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int ChangeOwner(string path, uint owner, uint group);
}
