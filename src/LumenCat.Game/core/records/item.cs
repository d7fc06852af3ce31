namespace LumenCat.Game;

/// <summary>An owned, worn, sold or rewarded item.</summary>
public sealed class item
{
    public string itemID = "";
    public string itemName = "";
    public string category = "";
    public string mainType = "";
    public string subType = "";
    public int number;

    /// <summary>The position code of the slot that it fills, when worn or placed.</summary>
    public string position = "";

    public string rarity = "";
    public string price = "";
    public Texture? itemSprite;
}
