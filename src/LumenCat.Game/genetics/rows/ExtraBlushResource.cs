namespace LumenCat.Game;

/// <summary>A marking drawn over the blush.</summary>
public sealed class ExtraBlushResource : GeneRow
{
    [Column(1)] public string ExtraBlush = "";
    [Column(6)] public string ExtraBlushName = "";

    public override string DisplayName => ExtraBlush;
}
