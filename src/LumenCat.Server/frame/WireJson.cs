using System.Text.Json.Serialization;

namespace LumenCat.Server;

/// <summary>
/// Code made for the types of the replies asked for most, when the server is built, so that they are not looked into at every request.
/// It writes the member names as they are and leaves the escaping of every text to the writer that it is given; see
/// <see cref="Reply.Record{T}(string, T, System.Text.Json.Serialization.Metadata.JsonTypeInfo{T})"/>.
/// </summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(WholeState))]
[JsonSerializable(typeof(CatRecord))]
internal sealed partial class WireJson : JsonSerializerContext;
