using LumenCat.Server;

namespace LumenCat.Desktop;

/// <summary>The player's data folder, held by one running game at a time so that two never overwrite each other's settings.</summary>
public sealed class DataFolder : IDisposable
{
    private const int LockedOnLinux = 11, LockedOnMac = 35, LockedOnWindows = unchecked((int)0x80070020);

    private readonly string path;

    // The system releases the lock however the process ends, so a killed game leaves no stale one.
    private readonly FileStream claim;

    private const string LockName = "game.lock", SettingsName = "settings.json", ServerName = "server";

    private DataFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            this.path = Directory.CreateDirectory(path).FullName;
        }
        else
        {
            var existed = Directory.Exists(path);
            var folder = Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var real = OwnerAccess.OwnFolder(folder);
            if (existed)
            {
                KeepFromOthers(real);
            }

            // The settings decide which account the game signs in to, so one that another user put there is never read, and one
            // that others may read is kept from them from now on.
            OwnerAccess.Narrow(new FileInfo(Path.Combine(real.FullName, SettingsName)));
            OwnerAccess.CheckOwn(Path.Combine(real.FullName, ServerName), isFolder: true);
            this.path = real.FullName;
        }

        claim = OwnerAccess.Open(
            Path.Combine(this.path, LockName),
            new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None });
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LumenCat");

    /// <summary>The folder itself, which also holds what the game saves for developers.</summary>
    public string FullPath => path;

    public string SettingsFile => Path.Combine(path, SettingsName);

    public string ServerFolder => Path.Combine(path, ServerName);

    /// <summary>Makes the folder if it is missing, and holds it until disposed.</summary>
    /// <exception cref="LaunchException">The folder cannot be written to, or another game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows)
        {
            throw new LaunchException($"LumenCat is already running on the data folder '{path}'. Close it, or give another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// A folder that was there before the game and that other users may write in could have the settings, with the sign-in secrets,
    /// swapped under the game. When it holds only the game's own files, the player's and none a link, it becomes the player's alone;
    /// otherwise it is others' as well, so its mode is not the game's to change, and it is refused.
    /// </summary>
    private static void KeepFromOthers(DirectoryInfo folder)
    {
        if (OwnerAccess.OthersMayWrite(folder) && !OwnerAccess.TryClaimFolder(folder, IsOwn))
        {
            throw new LaunchException(
                $"The data folder '{folder.FullName}' holds others' files and other users may write in it, so they could replace the game's. Give another --data-dir.");
        }
    }

    private static bool IsOwn(string name) => name is LockName or ServerName || name.StartsWith(SettingsName, StringComparison.Ordinal);
}
