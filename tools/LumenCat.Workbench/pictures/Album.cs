namespace LumenCat.Workbench;

/// <summary>The pictures of one feature.</summary>
internal interface IPictureSet
{
    void Take(Album album);
}

/// <summary>The folder that picture sets fill.</summary>
internal sealed class Album(string folder)
{
    public void Add(string name, byte[] png)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(file, png);
        Console.WriteLine(file);
    }
}
