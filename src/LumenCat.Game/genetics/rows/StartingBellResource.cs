namespace LumenCat.Game;

/// <summary>A new cat's bell and collar. No table fills it.</summary>
public sealed class StartingBellResource
{
    public int ID;
    public string StartingBell = "";
    public string BellCode = "";
    public string CollarCode = "";
    public int Upperlimit;
}
