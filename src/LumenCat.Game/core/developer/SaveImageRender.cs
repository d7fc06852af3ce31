namespace LumenCat.Game;

/// <summary>Saves, two seconds after its scene starts, the top left corner of the screen in the size of its picture's texture.</summary>
public sealed class SaveImageRender : Component
{
    public const string FileName = "DDDD.png";
    private const float Delay = 2;

    public Picture? rawImage;

    /// <summary>The capture.</summary>
    public Texture? texture;

    /// <summary>The picture's texture at the time of the capture.</summary>
    public Texture? testText;

    public void SaveImage()
    {
        if (rawImage?.Texture is not { } shown)
        {
            Log.Warning("There is no picture whose size to capture.");
            return;
        }

        testText = shown;
        texture = App.CaptureScreen().Cut((int)shown.Size.X, (int)shown.Size.Y);
        SaveTextureToFile(texture, FileName);
    }

    /// <summary>Writes the texture as a PNG file of this name in the data folder. A name that leads out of the folder is refused.</summary>
    public void SaveTextureToFile(Texture texture, string fileName)
    {
        var folder = App.DataFolder is { } data ? Path.GetFullPath(data) : null;
        var path = folder is null ? null : Path.GetFullPath(Path.Join(folder, fileName));
        if (folder is null || path is null || !path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning($"A picture can only be saved inside the data folder, not as \"{fileName}\".");
            return;
        }

        var png = texture.EncodePng();
        StartRoutine(Report(App.InBackground(() => Write(path, png)), fileName));
    }

    protected override void OnStart()
    {
        rawImage = Object.TryGet<Picture>();
        CallLater(nameof(SaveImage), Delay);
    }

    private static string? Write(string path, byte[] png)
    {
        // Written beside it and moved into place, so that a link of that name is replaced rather than written through.
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Delete(draft);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(png);
            }

            File.Move(draft, path, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            return error.Message;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be deleted was never the picture.
        }
    }

    private static IEnumerator Report(Task<string?> writing, string fileName)
    {
        while (!writing.IsCompleted)
        {
            yield return null;
        }

        if (writing.Result is { } failure)
        {
            Log.Error($"The picture could not be saved: {failure}");
        }
        else
        {
            Log.Info($"Saved {fileName} in the data folder.");
        }
    }
}
