namespace LumenCat.Desktop;

/// <summary>The player's data folder, held by one running game at a time so that two never overwrite each other's settings.</summary>
public sealed class DataFolder : IDisposable
{
    private const int LockedOnLinux = 11, LockedOnMac = 35, LockedOnWindows = unchecked((int)0x80070020);

    private readonly string path;

    // The system releases the lock however the process ends, so a killed game leaves no stale one.
    private readonly FileStream claim;

    private DataFolder(string path)
    {
        this.path = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path).FullName
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
        claim = new FileStream(Path.Combine(this.path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LumenCat");

    /// <summary>The folder itself, which also holds what the game saves for developers.</summary>
    public string FullPath => path;

    public string SettingsFile => Path.Combine(path, "settings.json");

    public string ServerFolder => Path.Combine(path, "server");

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
}
