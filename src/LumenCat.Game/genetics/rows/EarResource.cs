/*
 * Describes one ear type as a gene, gathering the model, horn, mask, sphynx and wing names in
 * columns 6 to 17. All are kept as text, and a cell missing from a short row leaves its field
 * empty.
 */
namespace LumenCat.Game;

/// <summary>An ear type, with its horns and ear wings.</summary>
public sealed class EarResource : GeneRow
{
    [Column(1)] public string EarName = "";
    [Column(6)] public string EarModel = "";
    [Column(7)] public string Horn = "";
    [Column(8)] public string Horn1 = "";
    [Column(9)] public string Horn2 = "";
    [Column(10)] public string EarMask = "";
    [Column(11)] public string EarMask_01 = "";
    [Column(12)] public string SphynxEar = "";
    [Column(13)] public string SphynxEarColor = "";
    /// <summary>
    /// Each wing is followed by its own shadow, so the pairs are columns 14 with 15 and 16 with 17.
    /// </summary>
    [Column(14)] public string WingName_1 = "";
    [Column(15)] public string WingName_1_Shadow = "";
    [Column(16)] public string WingName_2 = "";
    [Column(17)] public string WingName_2_Shadow = "";

    public override string DisplayName => EarName;
}
