namespace LumenCat.Game;

/// <summary>A friend or a visited player.</summary>
public sealed class playerFriend
{
    public string friendName = "";
    public string friendUUID = "";
    public string friendUUID_FB = "";
    public List<Cat> catList = [];

    public void SortCat() => catList = Cat.Sorted(catList);
}
