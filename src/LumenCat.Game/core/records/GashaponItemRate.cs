namespace LumenCat.Game;

/// <summary>One item's odds within a gacha machine.</summary>
public sealed class GashaponItemRate
{
    public string itemID = "";
    public string itemName = "";
    public string rarity = "";
    public float rating;
}
