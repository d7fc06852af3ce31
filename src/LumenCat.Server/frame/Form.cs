using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace LumenCat.Server;

/// <summary>A request's fields. Each reader refuses the action when its field is missing, repeated or out of bounds.</summary>
internal sealed class Form(IFormCollection fields)
{
    private const int MaxTextLength = 8192;
    private const int MaxListCount = 5000;

    private static readonly JsonSerializerOptions ListFormat = new(JsonSerializerDefaults.Web);

    public static Form Empty { get; } = new(FormCollection.Empty);

    /// <summary>The field as it came, or none. It never refuses.</summary>
    public string? Find(string name) => fields[name] is [var value] ? value : null;

    public string Text(string name, int minLength = 1, int maxLength = MaxTextLength) =>
        Find(name) is { } text && text.Length >= minLength && text.Length <= maxLength ? text : throw new Refusal();

    /// <summary>Text that the server keeps, such as a name or a cat's text: a control character in it refuses the action.</summary>
    public string FreeText(string name, int minLength = 1, int maxLength = MaxTextLength) =>
        Text(name, minLength, maxLength) is var text && !PlayerText.HasControl(text) ? text : throw new Refusal();

    /// <summary>A whole number, which may be negative only where <paramref name="min"/> says so.</summary>
    public int Int(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw new Refusal();

    public bool Bool(string name) => bool.TryParse(Text(name), out var truth) ? truth : throw new Refusal();

    public string OneOf(string name, params IEnumerable<string> choices) =>
        Find(name) is { } text && choices.Contains(text) ? text : throw new Refusal();

    /// <summary>A field that holds a JSON array. Numbers in it may be quoted.</summary>
    public IReadOnlyList<T> List<T>(string name, int maxCount = MaxListCount)
    {
        try
        {
            var list = JsonSerializer.Deserialize<T[]>(Text(name, maxLength: int.MaxValue), ListFormat);
            Refusal.Unless(list is not null && list.Length <= maxCount && list.All(entry => entry is not null));
            return list;
        }
        catch (JsonException)
        {
            throw new Refusal();
        }
    }
}
