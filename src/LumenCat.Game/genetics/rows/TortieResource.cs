/*
 * Names the textures of one tortoiseshell marking, with the body in column 6, ears in 7 to 14 and
 * tails in 15 to 22. Ears follow the same column order as in the shaded and tipped rows.
 */
namespace LumenCat.Game;

/// <summary>A tortoiseshell marking: its texture for each part.</summary>
public sealed class TortieResource : GeneRow
{
    [Column(1)] public string TortieName = "";
    [Column(6)] public string Body_Tortie = "";
    [Column(7)] public string NormalEar_Tortie = "";
    [Column(8)] public string FoldEar_Tortie = "";
    [Column(9)] public string SemiFoldEar_Tortie = "";
    [Column(10)] public string PallasEar_Tortie = "";
    [Column(11)] public string TallEar_Tortie = "";
    [Column(12)] public string BunnyEar_Tortie = "";
    [Column(13)] public string CurlEar_Tortie = "";
    [Column(14)] public string TigerEar_Tortie = "";
    [Column(15)] public string LongTail_Tortie = "";
    [Column(16)] public string ShortTail_Tortie = "";
    [Column(17)] public string DragonTail_Tortie = "";
    /// <summary>
    /// No horn column precedes this one, so the mermaid tail is 18 here but 19 in the shaded and
    /// tipped rows, and the flower tail is likewise one lower.
    /// </summary>
    [Column(18)] public string MermaidTail_Tortie = "";
    [Column(19)] public string FlowerTail_Tortie = "";
    [Column(20)] public string BouquetTail_Tortie = "";
    [Column(21)] public string NekomataTail_Tortie = "";
    [Column(22)] public string BunnyTail_Tortie = "";

    public override string DisplayName => TortieName;
}
