/*
 * Holds one eye shadow, with two texts from separate columns.
 */
namespace LumenCat.Game;

/// <summary>An eye shadow.</summary>
public sealed class EyeShadowResource : GeneRow
{
    [Column(1)] public string EyeShadow = "";
    [Column(6)] public string EyeshadowName = "";

    /// <summary>
    /// Shows column 1, not the EyeshadowName field of column 6.
    /// </summary>
    public override string DisplayName => EyeShadow;
}
