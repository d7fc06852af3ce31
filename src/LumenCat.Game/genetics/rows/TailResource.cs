/*
 * Describes one tail type as a gene, with its model, sphynx, mask and opacity names in columns 6
 * to 15.
 */
namespace LumenCat.Game;

/// <summary>A tail type.</summary>
public sealed class TailResource : GeneRow
{
    [Column(1)] public string TailName = "";
    [Column(6)] public string TailType = "";
    [Column(7)] public string TailModel = "";
    [Column(8)] public string SphynxTail = "";
    [Column(9)] public string SphynxColor = "";
    [Column(10)] public string TailMask = "";
    [Column(11)] public string TailMask_01 = "";
    [Column(12)] public string TailMask_02 = "";
    [Column(13)] public string TailMask_03 = "";
    /// <summary>
    /// Both opacity fields are text, so the cells are stored as they stand and a cell that isn't a
    /// number is not turned into 0.
    /// </summary>
    [Column(14)] public string Opacity_B = "";
    [Column(15)] public string Opacity_W = "";

    public override string DisplayName => TailName;
}
