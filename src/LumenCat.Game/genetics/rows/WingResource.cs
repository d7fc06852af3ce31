namespace LumenCat.Game;

/// <summary>A pair of wings, in up to three layers with their shadows.</summary>
public sealed class WingResource : GeneRow
{
    [Column(1)] public string WingName = "";
    [Column(6)] public string WingModel = "";
    [Column(7)] public string WingName_1 = "";
    [Column(8)] public string WingName_1_Shadow = "";
    [Column(9)] public string WingName_2 = "";
    [Column(10)] public string WingName_2_Shadow = "";
    [Column(11)] public string WingName_3 = "";
    [Column(12)] public string WingName_3_Shadow = "";

    public override string DisplayName => WingName;
}
