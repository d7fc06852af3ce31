/*
 * Holds one blush, whose only column beyond the shared gene ones is its name.
 */
namespace LumenCat.Game;

/// <summary>A blush.</summary>
public sealed class BlushResource : GeneRow
{
    [Column(1)] public string BlushName = "";

    public override string DisplayName => BlushName;
}
