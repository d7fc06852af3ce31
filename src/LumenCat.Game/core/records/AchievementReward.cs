namespace LumenCat.Game;

/// <summary>The reward of a claimed achievement.</summary>
public sealed class AchievementReward
{
    public string reward = "";
    public string subType = "";
    public int value;
}
