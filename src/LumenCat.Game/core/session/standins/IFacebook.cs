using System.Text.Json;
using System.Text.Json.Nodes;

namespace LumenCat.Game;

/// <summary>What the game needs of Facebook. Every handler runs on the main loop, in a later frame than its call.</summary>
public interface IFacebook
{
    /// <summary>Whether a session is open. It is kept from one run to the next.</summary>
    bool IsLoggedIn { get; }

    string? AccessToken { get; }

    /// <summary><paramref name="onGameShown"/> is told false while the service's own screen covers the game, and true afterwards.</summary>
    void Start(Action onReady, Action<bool> onGameShown);

    /// <summary>A cancelled sign-in answers with no error, and opens no session.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<FacebookAnswer> onAnswer);

    /// <summary>Asks for a path with its query, or for the "next" link of an earlier answer.</summary>
    void Query(string path, Action<FacebookAnswer> onAnswer);

    /// <summary>Fetches the picture behind an answer's "url"; none when that fails.</summary>
    void FetchPicture(string url, Action<Texture?> onPicture);

    void LogOut();
}

/// <summary>An answer from Facebook: its JSON text, or an error text.</summary>
public sealed record FacebookAnswer(string Text = "", string? Error = null)
{
    private const string IdKey = "id";

    /// <summary>The parsed answer; none when the query failed.</summary>
    public JsonObject? Map
    {
        get
        {
            try
            {
                return Error is null ? JsonNode.Parse(Text) as JsonObject : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    public string? PictureUrl => TextAt("picture", "data", "url");

    /// <summary>The answer fit for the log: its error, or its JSON without the "id" members, which are sign-in ids.</summary>
    public string WithoutIds => Error ?? (Map is { } map ? Strip(map).ToJsonString() : "");

    /// <summary>The text that these keys lead to, one within the other; none when any is missing.</summary>
    public string? TextAt(params string[] keys) => keys.Aggregate<string, JsonNode?>(Map, (node, key) => (node as JsonObject)?[key])?.ToString();

    private static JsonNode Strip(JsonNode node)
    {
        IEnumerable<JsonNode?> inner = node as JsonArray ?? [];
        if (node is JsonObject map)
        {
            map.Remove(IdKey);
            inner = map.Select(member => member.Value);
        }

        foreach (var child in inner.OfType<JsonNode>())
        {
            Strip(child);
        }

        return node;
    }
}
