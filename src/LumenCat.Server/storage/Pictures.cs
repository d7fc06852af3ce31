namespace LumenCat.Server;

/// <summary>The pictures that clients download. A request's path is only looked up in this list, so it can reach no other file.</summary>
internal static class Pictures
{
    public static IReadOnlyList<string> Names { get; } = [Happenings.Event.PopUp, Happenings.Event.Banner, Happenings.News.PopUp, Happenings.News.Banner];

    /// <summary>Below data/, and below the server's address.</summary>
    public static string FileOf(string name) => $"pictures/{name}.png";

    public static string AddressOf(ActionContext context, string name) => $"{context.Address}/{FileOf(name)}";

    public static byte[]? Find(string path) => Names.Select(FileOf).FirstOrDefault(file => path == $"/{file}") is { } found ? DataFiles.ReadBytes(found) : null;
}
