/*
 * Maps one table row of a white spotting to plain fields and has no logic of its own. The Column
 * numbers bind each field to a position in the row, so a field can be renamed freely only as far
 * as its readers allow, but its number must stay in step with the table. Unfilled text stays ""
 * and an unfilled grade stays 0.
 */
namespace LumenCat.Game;

/// <summary>A white spotting: how much white it has, and its texture for each part.</summary>
public sealed class WhiteSpottingResource : GeneRow
{
    [Column(1)] public string WhiteSpotName = "";
    /// <summary>
    /// The numbering jumps from 1 to 6 because this class declares no field for columns 2 to 5.
    /// </summary>
    [Column(6)] public int White_Grade;
    [Column(7)] public string Mount_color = "";
    [Column(8)] public string Body_Whitespotted = "";
    [Column(9)] public string NormalEar_Whitespotted = "";
    [Column(10)] public string FoldEar_Whitespotted = "";
    [Column(11)] public string SemiFoldEar_Whitespotted = "";
    [Column(12)] public string PallasEar_Whitespotted = "";
    [Column(13)] public string TallEar_Whitespotted = "";
    [Column(14)] public string BunnyEar_Whitespotted = "";
    [Column(15)] public string CurlEar_Whitespotted = "";
    [Column(16)] public string TigerEar_Whitespotted = "";
    [Column(17)] public string LongTail_Whitespotted = "";
    [Column(18)] public string ShortTail_Whitespotted = "";
    [Column(19)] public string DragonTail_Whitespotted = "";
    [Column(20)] public string MermaidTail_Whitespotted = "";
    [Column(21)] public string FlowerBouquetTail_Whitespotted = "";
    [Column(22)] public string FlowerTail_Whitespotted = "";

    public override string DisplayName => WhiteSpotName;
}
