namespace LumenCat.Game;

/// <summary>A cat rank and the popularity that goes with it.</summary>
public sealed class CatRankID : TableRow
{
    [Column(0)] public int RankID;
    [Column(1)] public string RankName = "";
    [Column(2)] public int Popularity;
}
