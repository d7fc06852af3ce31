namespace LumenCat.Game;

/// <summary>An eye colour for cat icons.</summary>
public sealed class IconIrisColor : TableRow
{
    [Column(0)] public int id;
    [Column(1)] public string name = "";
    [Column(2)] public int color_R, color_G, color_B;
}
