/*
 * Describes one body colour as a gene, with the names of its mouth textures. TableRow.From sets
 * the shared gene fields, the name and the two mouth fields, and leaves the many per-part fields
 * as empty strings because they carry no column.
 */
namespace LumenCat.Game;

/// <summary>A body colour. Only the mouth textures come from the table; the palette tints the rest.</summary>
public sealed class BodyColorResource : GeneRow
{
    [Column(1)] public string BodyColorName = "";
    /// <summary>
    /// Agouti comes before Full here, while the palette puts Full first. Both are text, so a swap
    /// would raise no error and simply exchange the two mouths.
    /// </summary>
    [Column(6)] public string Mouth_Color_Agouti = "";
    [Column(7)] public string Mouth_Color_Full = "";

    /// <summary>
    /// From here to the pendulum tail the fields keep their empty initial value when a row is
    /// loaded. Code that reads them must accept an empty name.
    /// </summary>
    public string Body_Agouti = "", Body_Full = "";
    public string Upper_Eyelash_Agouti = "", Upper_Eyelash_Full = "";
    public string Lower_Eyelash_Agouti = "", Lower_Eyelash_Full = "";
    public string Eyebrow_Agouti = "", Eyebrow_Full = "";
    public string Blush_Color_Agouti = "", Blush_Color_Full = "";
    public string NormalEar_Agouti = "", NormalEar_Full = "";
    public string FoldEar_Agouti = "", FoldEar_Full = "";
    public string SemiFoldEar_Agouti = "", SemiFoldEar_Full = "";
    public string PallasEar_Agouti = "", PallasEar_Full = "";
    public string TallEar_Agouti = "", TallEar_Full = "";
    public string BunnyEar_Agouti = "", BunnyEar_Full = "";
    public string CurlEar_Agouti = "", CurlEar_Full = "";
    public string TigerEar_Agouti = "", TigerEar_Full = "";
    public string Tail_Agouti = "", Tail_Full = "";
    public string HornColor_Agouti = "", HornColor_Full = "";
    public string DragonTail_Color_Agouti = "", DragonTail_Color_Full = "";
    public string MermaidTail_Color_Agouti = "", MermaidTail_Color_Full = "";
    public string FlowerTail_Color_Agouti = "", FlowerTail_Color_Full = "";
    public string FrontEar_Color_Agouti = "", FrontEar_Color_Full = "";
    public string BouquetTail_Color_Agouti = "", BouquetTail_Color_Full = "";
    public string PendulumTail_Color_Agouti = "", PendulumTail_Color_Full = "";

    public override string DisplayName => BodyColorName;
}
