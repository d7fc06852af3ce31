namespace LumenCat.Game;

/// <summary>A week's exclusive set, sold whole for cash.</summary>
public sealed class SetItemExclusiveSell
{
    public string setID = "";
    public string setName = "";
    public int setPrice;
    public List<item> ItemSet = [];
}
