using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LumenCat.Server;

/// <summary>The exact body that an action answers with. A text, a whole number or a truth value converts to one by itself.</summary>
internal sealed record Reply(string Body, bool IsRefusal = false)
{
    // Member names go out as they are written, Thai stays readable, and an absent value is a missing key.
    private static readonly JsonSerializerOptions Wire = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    [ThreadStatic]
    private static (ArrayBufferWriter<byte> Text, Utf8JsonWriter Writer)? TypedWriter;

    public static Reply Done { get; } = new("0");

    public static Reply Refused { get; } = Refusal("-1");

    public static Reply SessionLost { get; } = Refusal("-3");

    /// <summary>A failure code, "-1" to "-9", is a refusal however it is returned.</summary>
    public static implicit operator Reply(string text) => new(text, IsRefusal: text is ['-', >= '1' and <= '9']);

    public static implicit operator Reply(long number) => new(number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator Reply(bool truth) => new(truth ? "true" : "false");

    /// <summary>A reply that undoes whatever its action has written.</summary>
    public static Reply Refusal(string body) => new(body, IsRefusal: true);

    /// <summary>One record, in a list of its own under the key.</summary>
    public static Reply Record(string key, object record) => Records(key, [record]);

    public static Reply Records(string key, IEnumerable<object> records) => Json(new Dictionary<string, object> { [key] = records });

    public static Reply Json(object value) => new(JsonSerializer.Serialize(value, Wire));

    /// <summary>
    /// One record, in a list of its own under the key, written by the code made for its type (in <see cref="WireJson"/>), and escaped
    /// as every other reply is.
    /// </summary>
    public static Reply Record<T>(string key, T record, JsonTypeInfo<T> type)
    {
        // Each thread keeps its buffer and writer, so that a long reply is not written into a buffer grown again from nothing every time.
        var (text, writer) = TypedWriter ??=
            (new ArrayBufferWriter<byte>(), new Utf8JsonWriter(Stream.Null, new JsonWriterOptions { Encoder = Wire.Encoder }));
        text.ResetWrittenCount();
        writer.Reset(text);
        writer.WriteStartObject();
        writer.WriteStartArray(key);
        JsonSerializer.Serialize(writer, record, type);
        writer.WriteEndArray();
        writer.WriteEndObject();
        writer.Flush();
        return new(Encoding.UTF8.GetString(text.WrittenSpan));
    }
}
