using System.Globalization;
using System.Text.RegularExpressions;

namespace LumenCat.Game;

/// <summary>Every text that a player reads, by language and key, and the current language. Both outlive scene loads.</summary>
public static partial class LocalizationManager
{
    public const string English = "English", Thai = "Thai";

    /// <summary>The resource folder of the built-in sheets.</summary>
    public const string BuiltInFolder = "Localization";

    /// <summary>The stored setting that caches the online sheet.</summary>
    public const string OnlineSheetKey = "LocalizationOnline";

    private const string CommaMarker = "[comma]";

    public static event Action LocalizationChanged
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static Dictionary<string, Dictionary<string, string>> Dictionary => Shared.Table;

    public static string Language
    {
        get => Shared._language;
        set
        {
            Shared._language = value;
            Shared.Changed?.Invoke();
        }
    }

    public static bool IsThai => Language == Thai;

    private static State Shared => App.State<State>();

    public static void AutoLanguage() => Language = English;

    /// <summary>Reads every built-in sheet of a folder, and falls back to English.</summary>
    public static void Read(string path)
    {
        foreach (var sheet in Resources.List(path))
        {
            AddRows(Unquote(App.Resources.Text(sheet)!), ['\n'], isTraced: false);
        }

        AutoLanguage();
    }

    /// <summary>Reads the cached online sheet over the built-in texts, and refreshes the labels in the player's language.</summary>
    public static void ReadData()
    {
        var data = App.Settings.GetString(OnlineSheetKey);
        Log.Info("_data :" + data);
        var text = Unquote(data);
        Log.Info("text :" + text);
        AddRows(text, ['\r', '\n'], isTraced: true);
        Shared.Changed?.Invoke();
    }

    /// <summary>The key's text in the current language. There is no fallback: a missing key is an error.</summary>
    public static string Localize(string localizationKey)
    {
        if (Dictionary.Count == 0)
        {
            Read(BuiltInFolder);
        }

        var texts = Dictionary.GetValueOrDefault(Language) ?? throw new KeyNotFoundException("Language not found: " + Language);
        return texts.GetValueOrDefault(localizationKey) ?? throw new KeyNotFoundException("Translation not found: " + localizationKey);
    }

    /// <summary>
    /// The key's Thai text while the game speaks Thai, its "|" marks kept as places where a line may break;
    /// otherwise, or when the sheet has no such key, the English text that the data itself carries.
    /// </summary>
    public static string InThaiOr(string localizationKey, string given) =>
        IsThai && Dictionary.GetValueOrDefault(Thai)?.GetValueOrDefault(localizationKey) is { Length: > 0 } thai ? thai.Replace('|', Label.WordMark) : given;

    public static string Localize(string localizationKey, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Localize(localizationKey), args);

    public static string ReplaceMarkers(string text) => text.Replace("[Newline]", "\n");

    private static string Unquote(string sheet) =>
        QuotedPiece().Replace(ReplaceMarkers(sheet), piece => piece.Value.Replace("\"", "").Replace(",", CommaMarker));

    private static void AddRows(string text, char[] rowEnds, bool isTraced)
    {
        var rows = text.Split(rowEnds, StringSplitOptions.RemoveEmptyEntries);
        Log.Info($"lines :{rows.Length}");
        if (rows.Length == 0)
        {
            return;
        }

        var languages = rows[0].Trim().Split(',')[1..];
        foreach (var language in languages)
        {
            Dictionary.TryAdd(language, []);
        }

        foreach (var row in rows.Skip(1))
        {
            var cells = Array.ConvertAll(row.Split(','), cell => cell.Replace(CommaMarker, ","));
            if (cells.Length <= languages.Length)
            {
                Log.Warning("Skipped a text row with too few cells: " + cells[0]);
                continue;
            }

            Trace("key " + cells[0]);
            foreach (var (language, cell) in languages.Zip(cells.Skip(1)))
            {
                Trace("j" + language);
                Dictionary[language][cells[0]] = cell;
            }
        }

        void Trace(string line)
        {
            if (isTraced)
            {
                Log.Info(line);
            }
        }
    }

    [GeneratedRegex("\".+?\"")]
    private static partial Regex QuotedPiece();

    private sealed class State
    {
        public readonly Dictionary<string, Dictionary<string, string>> Table = [];
        public string _language = English;
        public Action? Changed;
    }
}
