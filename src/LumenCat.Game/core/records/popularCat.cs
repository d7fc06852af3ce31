/*
 * Plain values without logic; an entry does not hold its own place in the ranking.
 */
namespace LumenCat.Game;

/// <summary>One entry of the popularity ranking.</summary>
public sealed class popularCat
{
    public string playerUUID = "";
    public string playerName = "";
    public string catUUID = "";
    public string catRank = "";
    public string catName = "";
    public int popularPoint;
    public string slotDNA = "";
}
