namespace LumenCat.Game;

/// <summary>One gacha machine's prices, odds, pool and free draws.</summary>
public sealed class GachaMachine(string name)
{
    /// <summary>The word by which the server names the machine.</summary>
    public readonly string Name = name;

    public int Price;

    /// <summary>The price of a ball in the VIP draw.</summary>
    public int SpecialPrice;

    public bool OffersVip;
    public GashaponRate Rate = new();
    public List<string> ItemIds = [];
    public List<GashaponItemRate> ItemRates = [];
    public int Tokens;
}
