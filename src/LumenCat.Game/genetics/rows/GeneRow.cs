namespace LumenCat.Game;

/// <summary>One variant of a gene, shared by every cat that carries it.</summary>
public abstract class GeneRow : TableRow
{
    /// <summary>The number that a DNA slot holds to select this row.</summary>
    [Column(0)] public int ID;

    [Column(2)] public string Rarity = "";

    /// <summary>The highest slot number that a range lookup gives to this row.</summary>
    [Column(5)] public int Upperlimit;

    /// <summary>The name that players see.</summary>
    public abstract string DisplayName { get; }
}
