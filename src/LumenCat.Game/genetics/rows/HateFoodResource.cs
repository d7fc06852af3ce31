namespace LumenCat.Game;

/// <summary>A food that a cat hates.</summary>
public sealed class HateFoodResource : GeneRow
{
    [Column(1)] public string HateFood = "";

    public override string DisplayName => HateFood;
}
