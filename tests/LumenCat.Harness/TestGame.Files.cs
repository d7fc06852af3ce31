namespace LumenCat.Harness;

public sealed partial class TestGame
{
    private DirectoryInfo? files;

    public FakeCameras Cameras { get; } = new();

    /// <summary>Writes a file that is deleted with the game, and gives its path.</summary>
    public string FileWith(byte[] bytes)
    {
        files ??= Directory.CreateTempSubdirectory("lumencat-");
        var path = Path.Combine(files.FullName, Path.GetRandomFileName());
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Drops a file with these contents on the window.</summary>
    public TestGame Drop(byte[] bytes) => Drop(FileWith(bytes));
}
