/*
 * Holds one body shape as a gene, with its mask and its sphynx colour kept as text.
 */
namespace LumenCat.Game;

/// <summary>A body shape.</summary>
public sealed class BodyResource : GeneRow
{
    [Column(1)] public string BodyName = "";
    [Column(6)] public string MaskName = "";
    [Column(7)] public string SphynxBodyColor = "";

    public override string DisplayName => BodyName;
}
