namespace LumenCat.Game;

/// <summary>One day of the stamp calendar. Its sub type is an item id or, for a token, a gacha machine.</summary>
public sealed class dailyGift
{
    public int day;
    public string mainType = "";
    public string subType = "";
    public int number;
}
