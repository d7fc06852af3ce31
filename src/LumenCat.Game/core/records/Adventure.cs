namespace LumenCat.Game;

/// <summary>The outcome of a walk: a cat met or something found.</summary>
public sealed class Adventure
{
    public string catUUID = "";
    public string ownerCatUUID = "";

    /// <summary>"StrayCat", "RandomCat" or "FriendCat" for a cat, "item", "coin" or "stardust" for a find.</summary>
    public string status = "";

    public string catDNA = "";
    public string catName = "";
    public string catRarity = "";
    public int coin;
    public string item = "";
    public Cat AdventureCat = new();
    public string map = "";
}
