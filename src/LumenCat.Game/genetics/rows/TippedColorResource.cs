/*
 * Names the textures of one tipped coat, with one column for each part from 6 to 23. Up to column
 * 20 the parts stand in the same order as in the shaded row, after which the two differ.
 */
namespace LumenCat.Game;

/// <summary>A tipped coat: its texture for each part.</summary>
public sealed class TippedColorResource : GeneRow
{
    [Column(1)] public string TippedColorName = "";
    [Column(6)] public string Body_Tipped = "";
    [Column(7)] public string NormalEar_Tipped = "";
    [Column(8)] public string FoldEar_Tipped = "";
    [Column(9)] public string SemiFoldEar_Tipped = "";
    [Column(10)] public string PallasEar_Tipped = "";
    [Column(11)] public string TallEar_Tipped = "";
    [Column(12)] public string BunnyEar_Tipped = "";
    [Column(13)] public string CurlEar_Tipped = "";
    [Column(14)] public string TigerEar_Tipped = "";
    [Column(15)] public string LongTail_Tipped = "";
    [Column(16)] public string ShortTail_Tipped = "";
    [Column(17)] public string DragonTail_Tipped = "";
    [Column(18)] public string Horn_Tipped = "";
    [Column(19)] public string MermaidTail_Tipped = "";
    [Column(20)] public string FlowerTail_Tipped = "";
    /// <summary>
    /// Bouquet tail is 21 and front ear 22, the reverse of the shaded row. Both are text, so a
    /// mix-up would load without an error.
    /// </summary>
    [Column(21)] public string BouquetTail_Tipped = "";
    [Column(22)] public string FrontEar_Tipped = "";
    [Column(23)] public string PendulumTail_Tipped = "";

    /// <summary>
    /// Has no column, so it stays empty when a row is loaded.
    /// </summary>
    public string MermaidTail_Tipped2 = "";

    public override string DisplayName => TippedColorName;
}
