using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Server;

internal sealed partial class ActionContext
{
    private readonly Dictionary<(Type, string), Row> loaded = [];

    /// <summary>The time as stored: seconds since 1970.</summary>
    public long Seconds => Now.ToUnixTimeSeconds();

    /// <summary>Days since 1970, in UTC; daily things turn over with it.</summary>
    public int Day => (int)(Seconds / TimeSpan.SecondsPerDay);

    /// <summary>What is kept of a token or a sign-in id.</summary>
    public static string HashOf(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>An id that is public, and so may come from the game's own random source.</summary>
    public string NewId(char prefix) => $"{prefix}{Random.GetHexString(16, lowercase: true)}";

    /// <summary>The player whose session the form carries; anything else ends the action with "-3".</summary>
    public Player SignedIn() =>
        Form.Find("overpassClient") is { } token && FindPlayer(Form.Find("playerUUID") ?? "") is { } player && player.TokenHash == HashOf(token)
            ? player
            : throw new Refusal(Reply.SessionLost);

    /// <summary>For actions that carry no token, which must only read: the player that a field names.</summary>
    public Player Named(string field = "playerUUID") => FindPlayer(Form.Text(field)) ?? throw new Refusal();

    public Player? FindPlayer(string id) => Rows<Player>("SELECT * FROM Players WHERE Id = @id", new { id }).FirstOrDefault();

    public StoredCat? FindCat(string id) => Rows<StoredCat>("SELECT * FROM Cats WHERE Id = @id", new { id }).FirstOrDefault();

    /// <summary>A cat that anyone may look at.</summary>
    public StoredCat PublicCat(string id) => FindCat(id) is { IsHidden: false } cat ? cat : throw new Refusal();

    /// <summary>Loads rows. Within an action one row is always one object, so no save undoes another.</summary>
    public List<T> Rows<T>(string sql, object? values = null)
        where T : Row => All<T>(sql, values).ConvertAll(Track);

    /// <summary>Stores a new row.</summary>
    public T Insert<T>(T row)
        where T : Row
    {
        Track(row).Save();
        return row;
    }

    private T Track<T>(T row)
        where T : Row
    {
        if (loaded.TryAdd((typeof(T), row.Id), row))
        {
            row.Attach(this);
        }

        return (T)loaded[(typeof(T), row.Id)];
    }
}
