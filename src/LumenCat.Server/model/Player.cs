using System.Security.Cryptography;

namespace LumenCat.Server;

/// <summary>The scan energy as replies carry it: the points held, and the seconds until the next one.</summary>
internal sealed record EnergyRecord(int energyPoint, long energyTimeStamp);

/// <summary>A player as a friend list shows them.</summary>
internal sealed record FriendRecord(string friendName, string friendUUID, string facebookID);

/// <summary>An account. Its methods save what they change; after setting a property, call <see cref="Row.Save"/>.</summary>
internal sealed partial class Player() : Row("Players")
{
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE Players (
            Id TEXT PRIMARY KEY, Name TEXT NOT NULL, Email TEXT NOT NULL, FacebookId TEXT NOT NULL, TokenHash TEXT NOT NULL,
            IsResident INTEGER NOT NULL, HasPassedTutorial INTEGER NOT NULL,
            Coins INTEGER NOT NULL CHECK (Coins >= 0), Cash INTEGER NOT NULL CHECK (Cash >= 0),
            Rooms INTEGER NOT NULL, HotelPlaces INTEGER NOT NULL, EnergyFullAt INTEGER NOT NULL);
        CREATE TABLE Friends (
            PlayerId TEXT NOT NULL REFERENCES Players, FriendId TEXT NOT NULL REFERENCES Players, PRIMARY KEY (PlayerId, FriendId));
        """;

    // Every column that refers to a player is the start of an index, so that the engine's checks on a player's row read no whole table.
    [Schema(4)]
    private const string Indexes = """
        CREATE INDEX IF NOT EXISTS FriendsByFriend ON Friends (FriendId);
        CREATE INDEX IF NOT EXISTS PlayersByFacebookId ON Players (FacebookId);
        """;

    public string Name { get; set; } = "";

    public string Email { get; set; } = "";

    /// <summary>Friends are shown it, so unlike a guest's or an Apple id it never signs in by itself, only with the secret it was linked with.</summary>
    public string FacebookId { get; set; } = "";

    public string TokenHash { get; set; } = "";

    /// <summary>One of the players that the world starts with.</summary>
    public bool IsResident { get; set; }

    public bool HasPassedTutorial { get; set; }

    public int Coins { get; set; } = Tuning.NewPlayer.Coins;

    public int Cash { get; set; } = Tuning.NewPlayer.Cash;

    public int Rooms { get; set; } = Tuning.NewPlayer.Rooms;

    public int HotelPlaces { get; set; } = Tuning.NewPlayer.HotelPlaces;

    /// <summary>When the scan energy will have refilled; the points held follow from it.</summary>
    public long EnergyFullAt { get; set; }

    internal int Energy => Tuning.Energy.Max - (int)Math.Min(Tuning.Energy.Max, (SecondsToFull + SecondsPerPoint - 1) / SecondsPerPoint);

    private const string FriendsInOrder = "FROM Friends JOIN Players ON Id = FriendId WHERE PlayerId = @Id ORDER BY Name, Id";

    private static long SecondsPerPoint => (long)Tuning.Energy.PerPoint.TotalSeconds;

    private long SecondsToFull => Math.Max(0, EnergyFullAt - Context.Seconds);

    /// <summary>A bare account, without what a new player is given.</summary>
    public static Player Create(ActionContext context, string name) => context.Insert(new Player { Id = context.NewId('P'), Name = name });

    /// <summary>Gives a new token and ends the older one.</summary>
    public string StartSession()
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        TokenHash = ActionContext.HashOf(token);
        Save();
        return token;
    }

    /// <summary>Refuses the action when the player cannot pay.</summary>
    public void Pay(int coins = 0, int cash = 0, Reply? otherwise = null)
    {
        Refusal.Unless(coins >= 0 && cash >= 0 && Coins >= coins && Cash >= cash, otherwise);
        (Coins, Cash) = (Coins - coins, Cash - cash);
        Save();
    }

    public void Earn(int coins = 0, int cash = 0)
    {
        Refusal.Unless(coins >= 0 && cash >= 0);
        (Coins, Cash) = (checked(Coins + coins), checked(Cash + cash));
        Save();
    }

    /// <summary>Spends a point for -1, adds one for 1; refuses below 0 and above the cap.</summary>
    public void ChangeEnergy(int points)
    {
        Refusal.Unless(Energy + points is >= 0 and <= Tuning.Energy.Max);
        EnergyFullAt = Context.Seconds + SecondsToFull - (points * SecondsPerPoint);
        Save();
    }

    public EnergyRecord EnergyRecord() => new(Energy, SecondsToFull == 0 ? 0 : ((SecondsToFull - 1) % SecondsPerPoint) + 1);

    public List<Player> Friends() => Context.Rows<Player>($"SELECT Players.* {FriendsInOrder}", new { Id });

    /// <summary>The friends as a friend list shows them, read without the rest of their accounts.</summary>
    public List<FriendRecord> FriendRecords() =>
        Context.All<(string Name, string Id, string FacebookId)>($"SELECT Name, Id, FacebookId {FriendsInOrder}", new { Id })
            .ConvertAll(friend => new FriendRecord(friend.Name, friend.Id, friend.FacebookId));

    /// <summary>Friendship is always mutual.</summary>
    public void Befriend(Player other)
    {
        Refusal.Unless(other != this);
        Context.Execute("INSERT OR IGNORE INTO Friends VALUES (@Id, @other), (@other, @Id)", new { Id, other = other.Id });
    }
}
