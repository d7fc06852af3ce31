/*
 * Names the textures of one shaded coat, with one column for each part from 6 to 24. The shared
 * gene fields take columns 0, 2 and 5 and the name takes 1, so the textures start at 6.
 */
namespace LumenCat.Game;

/// <summary>A shaded coat: its texture for each part.</summary>
public sealed class ShadedColorResource : GeneRow
{
    [Column(1)] public string ShadedColorName = "";
    [Column(6)] public string Body_Shaded = "";
    [Column(7)] public string NormalEar_Shaded = "";
    [Column(8)] public string FoldEar_Shaded = "";
    [Column(9)] public string SemiFoldEar_Shaded = "";
    [Column(10)] public string PallasEar_Shaded = "";
    [Column(11)] public string TallEar_Shaded = "";
    [Column(12)] public string BunnyEar_Shaded = "";
    [Column(13)] public string CurlEar_Shaded = "";
    [Column(14)] public string TigerEar_Shaded = "";
    [Column(15)] public string LongTail_Shaded = "";
    [Column(16)] public string ShortTail_Shaded = "";
    [Column(17)] public string DragonTail_Shaded = "";
    /// <summary>
    /// The horn sits among the tails, between dragon and mermaid, so the tail columns are not one
    /// unbroken run.
    /// </summary>
    [Column(18)] public string Horn_Shaded = "";
    [Column(19)] public string MermaidTail_Shaded = "";
    [Column(20)] public string FlowerTail_Shaded = "";
    /// <summary>
    /// Front ear comes before bouquet tail here. The tipped row has these two the other way round,
    /// at 22 and 21, so the same number means a different part there.
    /// </summary>
    [Column(21)] public string FrontEar_Shaded = "";
    [Column(22)] public string BouquetTail_Shaded = "";
    [Column(23)] public string PendulumTail_Shaded = "";
    [Column(24)] public string Wing_Shaded = "";

    public override string DisplayName => ShadedColorName;
}
