/*
 * Holds one pupil shape as a gene, with its type and mask as text.
 */
namespace LumenCat.Game;

/// <summary>A pupil shape.</summary>
public sealed class PupilResource : GeneRow
{
    [Column(1)] public string PupilName = "";
    [Column(6)] public string PupilType = "";
    [Column(7)] public string PupilMask = "";

    public override string DisplayName => PupilName;
}
