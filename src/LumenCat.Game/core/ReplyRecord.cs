using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace LumenCat.Game;

/// <summary>
/// One JSON object of a reply. An absent key gives the fallback, an empty list, or leaves the field as it was;
/// a value of the wrong kind raises <see cref="MalformedReplyException"/>.
/// </summary>
public sealed class ReplyRecord
{
    private readonly JsonElement values;

    private ReplyRecord(JsonElement values) => this.values = values;

    /// <summary>The reply's top-level object, or none when the text is anything else.</summary>
    public static ReplyRecord? Parse(string reply) => RootOf(reply) is { ValueKind: JsonValueKind.Object } root ? new ReplyRecord(root) : null;

    /// <summary>The objects in the reply's top-level array, or none when the text is anything else.</summary>
    public static List<ReplyRecord>? ParseArray(string reply) => RootOf(reply) is { ValueKind: JsonValueKind.Array } root
        ? [.. root.EnumerateArray().Where(value => value.ValueKind == JsonValueKind.Object).Select(value => new ReplyRecord(value))]
        : null;

    public bool Has(string key) => values.TryGetProperty(key, out _);

    public string Text(string key, string fallback = "") => values.TryGetProperty(key, out var value) ? TextOf(key, value) : fallback;

    public int Number(string key, int fallback = 0) => Has(key) ? EncryptCodeLumen.IntParseFast(Text(key)) : fallback;

    public float Fraction(string key, float fallback = 0) =>
        !Has(key) ? fallback
        : float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) ? fraction
        : throw new MalformedReplyException(key, "a decimal number");

    public bool Flag(string key, bool fallback = false) =>
        !Has(key) ? fallback
        : bool.TryParse(Text(key), out var flag) ? flag
        : throw new MalformedReplyException(key, "true or false");

    public List<string> Texts(string key) => ListOf(key, value => TextOf(key, value));

    public List<ReplyRecord> Records(string key) => ListOf(key, value =>
        value.ValueKind == JsonValueKind.Object ? new ReplyRecord(value) : throw new MalformedReplyException(key, "a list of records"));

    public void Copy(string key, [NotNullIfNotNull(nameof(field))] ref string? field) => field = Has(key) ? Text(key) : field;

    public void Copy(string key, ref int field) => field = Number(key, field);

    public void Copy(string key, ref float field) => field = Fraction(key, field);

    public void Copy(string key, ref bool field) => field = Flag(key, field);

    public void Copy(string key, ref List<string> field) => field = Has(key) ? Texts(key) : field;

    /// <summary>Refills the list from the key's records. It is untouched when the key is absent or a record is malformed.</summary>
    public void Copy<T>(string key, List<T> list, Func<ReplyRecord, T> read)
    {
        if (Has(key))
        {
            var entries = Records(key).Select(read).ToList();
            list.Clear();
            list.AddRange(entries);
        }
    }

    /// <summary>The change of a record that holds nothing to write.</summary>
    public static readonly Action NoChange = () => { };

    /// <summary>Reads every record into its change before it makes any of them, in order. True.</summary>
    public static bool ReadThenApply(IEnumerable<ReplyRecord> records, Func<ReplyRecord, Action> read)
    {
        var changes = records.Select(read).ToList();
        changes.ForEach(change => change());
        return true;
    }

    // The Set forms read the key now and give the write to make once the whole reply has been read. An absent key writes nothing.
    public Action SetText(string key, Action<string> write) => Has(key) ? Later(Text(key), write) : NoChange;

    public Action SetNumber(string key, Action<int> write) => Has(key) ? Later(Number(key), write) : NoChange;

    public Action SetFraction(string key, Action<float> write) => Has(key) ? Later(Fraction(key), write) : NoChange;

    public Action SetFlag(string key, Action<bool> write) => Has(key) ? Later(Flag(key), write) : NoChange;

    public Action SetTexts(string key, Action<List<string>> write) => Has(key) ? Later(Texts(key), write) : NoChange;

    /// <summary>Reads the key's records now and refills the list with them later.</summary>
    public Action SetList<T>(string key, List<T> list, Func<ReplyRecord, T> read)
    {
        if (!Has(key))
        {
            return NoChange;
        }

        var entries = Records(key).Select(read).ToList();
        return () =>
        {
            list.Clear();
            list.AddRange(entries);
        };
    }

    private static Action Later<T>(T value, Action<T> write) => () => write(value);

    private static JsonElement? RootOf(string reply)
    {
        try
        {
            return JsonElement.Parse(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string TextOf(string key, JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.Null ? throw new MalformedReplyException(key, "a value") : value.ToString();
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair passes the parser and fails only when it is read.
            throw new MalformedReplyException(key, "valid text");
        }
    }

    private List<T> ListOf<T>(string key, Func<JsonElement, T> read) =>
        !values.TryGetProperty(key, out var list) ? []
        : list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray().Select(read)]
        : throw new MalformedReplyException(key, "a list");
}
