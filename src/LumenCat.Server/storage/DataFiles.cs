using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Server;

/// <summary>The sheets in data/, which lies beside a published program and further up in a source tree.</summary>
internal static class DataFiles
{
    public const string Localization = "Localization.csv";

    private static readonly Lazy<string> Folder = new(FindFolder);

    /// <summary>The name must be the server's own, never text from a request.</summary>
    public static string Read(string name) => File.ReadAllText(Path.Combine(Folder.Value, name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(Path.Combine(Folder.Value, name));

    /// <summary>The cells of each line below a sheet's heading.</summary>
    public static IEnumerable<string[]> Rows(string name) =>
        Read(name).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split(','));

    public static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>A positive number that follows the files' content, so that nobody has to remember to raise it.</summary>
    public static int VersionOf(params IEnumerable<string> names)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', names.Select(Read))));
        return (int)(BinaryPrimitives.ReadUInt32BigEndian(hash) % int.MaxValue) + 1;
    }

    private static string FindFolder()
    {
        for (var parent = new DirectoryInfo(AppContext.BaseDirectory); parent is not null; parent = parent.Parent)
        {
            var folder = Path.Combine(parent.FullName, "data");
            if (File.Exists(Path.Combine(folder, Localization)))
            {
                return folder;
            }
        }

        throw new DirectoryNotFoundException($"There is no data folder in or above \"{AppContext.BaseDirectory}\".");
    }
}
