namespace LumenCat.Game;

/// <summary>The reward for the day's first sign-in.</summary>
public sealed class dailyReward
{
    public int coin;
    public int cash;
    public List<item> itemList = [];
}
