/*
 * Names the textures of one colour point, with the body in column 6, ears in 7 to 14 and tails in
 * 15 to 21. Each field is tied to its column by number alone, and since all are text a wrong
 * number would load another part's texture without an error.
 */
namespace LumenCat.Game;

/// <summary>A colour point: its texture for each part.</summary>
public sealed class ColorPointResource : GeneRow
{
    [Column(1)] public string ColorPointName = "";
    [Column(6)] public string Body_Colorpoint = "";
    /// <summary>
    /// Pallas comes before normal here, and tiger before tall below, unlike in the shaded, tipped
    /// and tortie rows. Don't copy column numbers between them.
    /// </summary>
    [Column(7)] public string PallasEar_Colorpoint = "";
    [Column(8)] public string NormalEar_Colorpoint = "";
    [Column(9)] public string FoldEar_Colorpoint = "";
    [Column(10)] public string SemiFoldEar_Colorpoint = "";
    [Column(11)] public string TigerEar_Colorpoint = "";
    [Column(12)] public string TallEar_Colorpoint = "";
    [Column(13)] public string BunnyEar_Colorpoint = "";
    [Column(14)] public string CurlEar_Colorpoint = "";
    [Column(15)] public string LongTail_Colorpoint = "";
    [Column(16)] public string ShortTail_Colorpoint = "";
    [Column(17)] public string DragonTail_Colorpoint = "";
    [Column(18)] public string MermaidTail_Colorpoint = "";
    [Column(19)] public string SeaAngelTail_Colorpoint = "";
    [Column(20)] public string BouquetTail_Colorpoint = "";
    [Column(21)] public string BunnyTail_Colorpoint = "";

    public override string DisplayName => ColorPointName;
}
