namespace LumenCat.Game;

/// <summary>One map on the walk screen.</summary>
public sealed class AdventureClass(string name, int price, bool unlocked)
{
    public string stringLocationName = name;
    public int locationPrice = price;
    public bool adventureUnLock = unlocked;
}
