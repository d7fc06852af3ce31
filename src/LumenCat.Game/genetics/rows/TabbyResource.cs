/*
 * Names the textures of one tabby marking, most parts taking three columns in a row. The attribute
 * on each line gives only the first column, and TableRow.From counts on from it in declaration
 * order. The numbers must therefore leave as much room as the line before has fields, or two
 * fields would read the same cell.
 */
namespace LumenCat.Game;

/// <summary>A tabby marking: for each part a first base, a mask and a second base.</summary>
public sealed class TabbyResource : GeneRow
{
    [Column(1)] public string TabbyName = "";
    /// <summary>
    /// The first base is read from column 6, the mask from 7 and the second base from 8, so the
    /// next part starts at 9.
    /// </summary>
    [Column(6)] public string Body_Tabby_Base1 = "", Body_Tabby_Mask = "", Body_Tabby_Base2 = "";
    [Column(9)] public string NormalEar_Tabby_Base1 = "", NormalEar_Tabby_Mask = "", NormalEar_Tabby_Base2 = "";
    [Column(12)] public string BunnyEar_Tabby_Base1 = "", BunnyEar_Tabby_Mask = "", BunnyEar_Tabby_Base2 = "";
    /// <summary>
    /// From here on the middle field drops the word Mask from its name but keeps the same place,
    /// here column 13 + 3 - 0 = 16 between the bases at 15 and 17.
    /// </summary>
    [Column(15)] public string FoldEar_Tabby_Base1 = "", FoldEar_Tabby = "", FoldEar_Tabby_Base2 = "";
    [Column(18)] public string SemiFoldEar_Tabby_Base1 = "", SemiFoldEar_Tabby = "", SemiFoldEar_Tabby_Base2 = "";
    [Column(21)] public string PallasEar_Tabby_Base1 = "", PallasEar_Tabby = "", PallasEar_Tabby_Base2 = "";
    [Column(24)] public string TallEar_Tabby_Base1 = "", TallEar_Tabby = "", TallEar_Tabby_Base2 = "";
    [Column(27)] public string CurlEar_Tabby_Base1 = "", CurlEar_Tabby = "", CurlEar_Tabby_Base2 = "";
    [Column(30)] public string TigerEar_Tabby_Base1 = "", TigerEar_Tabby = "", TigerEar_Tabby_Base2 = "";
    [Column(33)] public string LongTail_Tabby_Base1 = "", LongTail_Tabby = "", LongTail_Tabby_Base2 = "";
    [Column(36)] public string ShortTail_Tabby_Base1 = "", ShortTail_Tabby = "", ShortTail_Tabby_Base2 = "";
    /// <summary>
    /// Only two fields, at columns 39 and 40, with no first base. The mermaid tail therefore starts
    /// at 41 and not 42.
    /// </summary>
    [Column(39)] public string DragonTail_Tabby = "", DragonTail_Tabby_Base2 = "";
    [Column(41)] public string MermaidTail_Tabby_Base1 = "", MermaidTail_Tabby = "", MermaidTail_Tabby_Base2 = "";
    [Column(44)] public string FlowerTail_Tabby_Base1 = "", FlowerTail_Tabby = "", FlowerTail_Tabby_Base2 = "";
    [Column(47)] public string FlowerBouquetTail_Tabby_Base1 = "", FlowerBouquetTail_Tabby = "", FlowerBouquetTail_Tabby_Base2 = "";
    /// <summary>
    /// A single texture in the last column, with neither base.
    /// </summary>
    [Column(50)] public string NekomataTail_Tabby = "";

    public override string DisplayName => TabbyName;
}
