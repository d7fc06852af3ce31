namespace LumenCat.Game;

/// <summary>The picture of a white spotting on cat icons.</summary>
public sealed class IconWhitespotting : TableRow
{
    [Column(0)] public int id;
    [Column(2)] public string name = "";
    public string sprite = "";
}
