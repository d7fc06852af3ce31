namespace LumenCat.Game;

/// <summary>A rarity level: the points that a gene of it adds, and the lowest sum of a cat of it.</summary>
public sealed class RarityPoint : TableRow
{
    [Column(0)] public int ID;
    [Column(1)] public string rarityName = "";
    [Column(2)] public int standard;
    [Column(3)] public int rarityPoint;
    [Column(4)] public int minPoint;
}
