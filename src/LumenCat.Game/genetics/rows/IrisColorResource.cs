/*
 * Holds one eye colour as a gene, with the iris and pupil codes kept as unparsed text.
 */
namespace LumenCat.Game;

/// <summary>An eye's colours.</summary>
public sealed class IrisColorResource : GeneRow
{
    [Column(1)] public string IrisColorName = "";
    [Column(6)] public string IrisColorCode = "";
    [Column(7)] public string PupilColorCode = "";

    public override string DisplayName => IrisColorName;
}
