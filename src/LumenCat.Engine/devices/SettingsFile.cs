using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumenCat.Engine;

/// <summary>The stored settings as one JSON file that only its owner can read and that is never left half written.</summary>
public sealed class SettingsFile : ISettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly string? path;
    private readonly Dictionary<string, Entry> entries = [];
    private bool hasChanges;
    private bool isFailing;
    private bool mustSetAside;

    /// <param name="path">Where the settings are kept.</param>
    /// <param name="openToRead">Opens the file to read it; the system's plain opening when none is given.</param>
    public SettingsFile(string path, Func<string, Stream>? openToRead = null)
    {
        this.path = Path.GetFullPath(path);
        try
        {
            if (File.Exists(path))
            {
                using var reader = new StreamReader((openToRead ?? File.OpenRead)(path));
                entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(reader.ReadToEnd(), Format)
                    ?? throw new JsonException();
            }
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            mustSetAside = true;
            try
            {
                SetAside(this.path);
            }
            catch (Exception moveError) when (IsFileError(moveError))
            {
                // Each save tries again, and reports the failure rather than overwrite the file.
            }
        }
    }

    private SettingsFile()
    {
    }

    /// <summary>Raised with a message for the player when saving begins to fail. Later saves keep trying in silence.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>Where an unreadable file was moved to; none when the file was sound or absent.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>Settings that never touch the disk.</summary>
    public static SettingsFile InMemory() => new();

    public bool Has(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    public void Set(string key, string value) => Put(key, new Entry { Text = value });

    public void Set(string key, int value) => Put(key, new Entry { Int = value });

    public void Set(string key, float value) => Put(key, new Entry { Float = value });

    public void Delete(string key) => hasChanges |= entries.Remove(key);

    public void Save()
    {
        if (!hasChanges || path is null)
        {
            return;
        }

        try
        {
            if (mustSetAside)
            {
                SetAside(path);
            }

            Replace(path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
            hasChanges = isFailing = false;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!isFailing)
            {
                isFailing = true;
                SaveFailed?.Invoke($"The settings could not be saved to \"{path}\": {error.Message}");
            }
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Replace(string path, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
        {
            var freeName = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
            File.Move(file, freeName);
            SetAsideAs = freeName;
        }

        mustSetAside = false;
    }

    private void Put(string key, Entry entry)
    {
        hasChanges |= !entries.TryGetValue(key, out var old) || old != entry;
        entries[key] = entry;
    }

    /// <summary>One value under the name of its kind, since JSON alone cannot tell the float 1 from the integer.</summary>
    private readonly record struct Entry(string? Text, int? Int, float? Float);
}
