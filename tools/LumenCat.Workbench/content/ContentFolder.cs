using System.Text;

namespace LumenCat.Workbench;

/// <summary>A family of generated files. It writes the same bytes on every run.</summary>
internal interface IContentSet
{
    void Write(ContentFolder folder);
}

/// <summary>The project's root, as content sets write to it: paths begin with "assets/" or "data/".</summary>
internal sealed class ContentFolder
{
    private readonly string root = Path.GetDirectoryName(Resources.FindFolder())!;

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
