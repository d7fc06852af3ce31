/*
 * Names the textures of one chimera marking, with the body in column 6 and eight ear types in
 * columns 7 to 14. The ear worn by a cat decides which ear field applies, and this class only
 * stores them all.
 */
namespace LumenCat.Game;

/// <summary>A chimera marking: its texture for the body and each ear.</summary>
public sealed class ChimeraIndicationResource : GeneRow
{
    [Column(1)] public string ChimeraName = "";
    [Column(6)] public string CimeraColorBody = "";
    /// <summary>
    /// The ear order differs from other marking rows: bunny, curl and tiger come before fold here.
    /// </summary>
    [Column(7)] public string CimeraColorNormalEar = "";
    [Column(8)] public string CimeraColorBunnyEar = "";
    [Column(9)] public string CimeraColorCurlEar = "";
    [Column(10)] public string CimeraColorTigerEar = "";
    [Column(11)] public string CimeraColorFoldEar = "";
    [Column(12)] public string CimeraColorSemiFoldEar = "";
    [Column(13)] public string CimeraColorTallEar = "";
    [Column(14)] public string CimeraColorFrontEar = "";

    public override string DisplayName => ChimeraName;
}
