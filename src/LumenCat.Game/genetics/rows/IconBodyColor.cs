namespace LumenCat.Game;

/// <summary>A body colour for cat icons.</summary>
public sealed class IconBodyColor : TableRow
{
    [Column(0)] public int id;
    [Column(1)] public string name = "";
    [Column(2)] public int color_R, color_G, color_B;
    [Column(5)] public int color_R_agouti, color_G_agouti, color_B_agouti;
}
