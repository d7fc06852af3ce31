using System.Collections.Concurrent;

namespace LumenCat.Engine;

/// <summary>
/// The files under assets/, by path without extension ("AllIcon/F0001_Icon"). Paths are looked up in an index, never on disk,
/// so a name from the server cannot reach another file. A missing resource is none, without an error.
/// </summary>
public sealed class Resources : IDisposable
{
    private static readonly Lazy<SortedDictionary<string, string>> Index = new(ListFiles);
    private static readonly ConcurrentDictionary<string, string> Texts = new();
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    private readonly Dictionary<string, Texture?> textures = [];
    private readonly ImageCache images = new();

    /// <summary>The assets folder: beside the program once published, else at the root of the source tree.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "Fonts")))
            {
                return Path.Combine(folder.FullName, "assets");
            }
        }

        throw new DirectoryNotFoundException("The game's assets folder was not found beside the program or above it.");
    }

    /// <summary>The file behind a resource, or none.</summary>
    public static string? FileOf(string path) => Index.Value.GetValueOrDefault(path);

    /// <summary>The paths of all resources in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Index.Value.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal));

    /// <summary>Parses a picture on another thread, so that the SVG parser's slow first run delays no frame.</summary>
    public static void WarmUp(string path) => Task.Run(() => new SvgTexture(FileOf(path)!, new ImageCache()).Picture);

    public Texture? Texture(string path)
    {
        if (!textures.TryGetValue(path, out var texture))
        {
            var file = FileOf(path);
            textures[path] = texture = Path.GetExtension(file) switch
            {
                ".svg" => new SvgTexture(file!, images),
                ".png" => Engine.Texture.Decode(File.ReadAllBytes(file!), Path.GetFileNameWithoutExtension(file!)),
                _ => null,
            };
        }

        return texture;
    }

    public string? Text(string path) => FileOf(path) is { } file ? Texts.GetOrAdd(file, File.ReadAllText) : null;

    public AudioClip? Audio(string path) => FileOf(path) is { } file
        ? Clips.GetOrAdd(file, _ => AudioClip.Decode(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file)))
        : null;

    public void Dispose() => images.Dispose();

    /// <summary>Whether drawings wait for all their art rather than show what is late on a later one.</summary>
    internal bool WaitsForArt
    {
        get => images.WaitsForAll;
        set => images.WaitsForAll = value;
    }

    /// <summary>How long one drawing of the screen waits for new art in all; what is later is shown by a later drawing.</summary>
    public TimeSpan ArtWaitPerDrawing
    {
        get => images.FrameBudget;
        set => images.FrameBudget = value;
    }

    /// <summary>Time added to the making of each picture, to show on a fast machine what a slow one would.</summary>
    public TimeSpan ArtDelay
    {
        get => images.MakingDelay;
        set => images.MakingDelay = value;
    }

    internal void TrimImages() => images.Trim();

    private static SortedDictionary<string, string> ListFiles()
    {
        var root = FindFolder();
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
        return new(files, StringComparer.Ordinal);
    }
}
