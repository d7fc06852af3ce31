namespace LumenCat.Game;

/// <summary>The outcome of a walk: a cat met or something found.</summary>
public sealed class Adventure
{
    public const string StrayCat = "StrayCat", RandomCat = "RandomCat", FriendCat = "FriendCat", Item = "item", Coin = "coin", Stardust = "stardust";

    public string catUUID = "";
    public string ownerCatUUID = "";

    /// <summary>The kind of cat met or of thing found.</summary>
    public string status = "";

    public string catDNA = "";
    public string catName = "";
    public string catRarity = "";
    public int coin;

    /// <summary>The stardust that visiting the owner of the cat met pays; 0 when nothing pays, as for a stray.</summary>
    public int visitCash;
    public string item = "";
    public Cat AdventureCat = new();
    public string map = "";

    public static bool IsMeeting(string status) => status is StrayCat or RandomCat or FriendCat;

    public static bool IsFind(string status) => status is Item or Coin or Stardust;
}
