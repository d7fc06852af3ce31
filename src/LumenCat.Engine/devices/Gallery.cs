using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>The folder in which the player keeps pictures, with a folder for each album. With no folder, nothing can be saved.</summary>
public sealed class Gallery(string? folder)
{
    /// <summary>Takes the screen as it is now and writes it as a PNG. The task gives the file's path, or none when it could not be written.</summary>
    public Task<string?> SaveScreen(string album, string fileName)
    {
        var screen = GameLoop.Current.Capture();
        return App.InBackground(() =>
        {
            using (screen)
            {
                using var pixels = screen.PeekPixels();
                using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
                using var png = opaque.Encode(SKPngEncoderOptions.Default);
                return png is null || string.IsNullOrEmpty(folder) ? null : Write(Path.Combine(folder, album), fileName, png);
            }
        });
    }

    private static string? Write(string album, string fileName, SKData png)
    {
        try
        {
            Directory.CreateDirectory(album);
            var path = Path.Combine(album, fileName);
            for (var number = 2; Path.Exists(path); number++)
            {
                path = Path.Combine(album, $"{Path.GetFileNameWithoutExtension(fileName)} {number}{Path.GetExtension(fileName)}");
            }

            using var file = new FileStream(path, FileMode.CreateNew);
            file.Write(png.AsSpan());
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
