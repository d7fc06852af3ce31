namespace LumenCat.Harness;

public sealed partial class TestGame
{
    /// <summary>Made when first written to, and deleted with the game.</summary>
    private readonly string files = Path.Combine(Path.GetTempPath(), $"lumencat-{Guid.NewGuid():N}");

    public FakeCameras Cameras { get; } = new();

    /// <summary>Stands in for the user's Pictures folder.</summary>
    public string PicturesFolder => Path.Combine(files, "Pictures");

    /// <summary>Stands in for the folder that holds the game's settings.</summary>
    public string DataFolder => Path.Combine(files, "Data");

    /// <summary>Writes a file that is deleted with the game, and gives its path.</summary>
    public string FileWith(byte[] bytes)
    {
        var path = Path.Combine(Directory.CreateDirectory(files).FullName, Path.GetRandomFileName());
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Drops a file with these contents on the window.</summary>
    public TestGame Drop(byte[] bytes) => Drop(FileWith(bytes));

    private void DeleteFiles()
    {
        if (Directory.Exists(files))
        {
            Directory.Delete(files, recursive: true);
        }
    }
}
