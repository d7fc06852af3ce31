/*
 * Holds one eyebrow style as a gene: its name and its mask.
 */
namespace LumenCat.Game;

/// <summary>An eyebrow style.</summary>
public sealed class EyebrowResource : GeneRow
{
    [Column(1)] public string EyebrowName = "";
    [Column(6)] public string Eyebrow_Mask = "";

    public override string DisplayName => EyebrowName;
}
