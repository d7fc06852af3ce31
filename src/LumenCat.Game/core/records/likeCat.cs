namespace LumenCat.Game;

/// <summary>A cat that the player has liked, with its owner.</summary>
public sealed class likeCat
{
    public string catUUID = "";
    public string catName = "";
    public string catRank = "";
    public string playerUUID = "";
    public string playerName = "";
    public string slotDNA = "";
}
