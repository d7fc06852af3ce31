/*
 * Groups the texture names of one body pattern by body part, each part having the tones Color1,
 * Black, White and Color2. The type does not derive from TableRow and its fields name no columns,
 * so TableRow.From cannot build it. A new object has 0 for its numbers and empty strings for its
 * texts until other code assigns them.
 */
namespace LumenCat.Game;

/// <summary>A body pattern: four tones for each part. No table fills it.</summary>
public sealed class BodyPatternResource
{
    /// <summary>
    /// Declared here because the class is not a GeneRow. It therefore also lacks a rarity and a
    /// display name, and can't be passed where a GeneRow is expected.
    /// </summary>
    public int ID;
    public string BodyPattern = "";

    /// <summary>
    /// The head, body and tail have one set of four tones and no side. Arms, legs and front ears
    /// have a set for each side, marked by L or R at the end of the name.
    /// </summary>
    public string Head_BodyPattern_Color1 = "";
    public string Head_BodyPattern_Black = "";
    public string Head_BodyPattern_White = "";
    public string Head_BodyPattern_Color2 = "";

    public string Body_BodyPattern_Color1 = "";
    public string Body_BodyPattern_Black = "";
    public string Body_BodyPattern_White = "";
    public string Body_BodyPattern_Color2 = "";

    /// <summary>
    /// Each arm has separate lower and upper sets, so the arms take sixteen fields in all. The left
    /// arm is listed first.
    /// </summary>
    public string Arm_Lower_BodyPattern_Color1_L = "";
    public string Arm_Lower_BodyPattern_Black_L = "";
    public string Arm_Lower_BodyPattern_White_L = "";
    public string Arm_Lower_BodyPattern_Color2_L = "";

    public string Arm_Upper_BodyPattern_Color1_L = "";
    public string Arm_Upper_BodyPattern_Black_L = "";
    public string Arm_Upper_BodyPattern_White_L = "";
    public string Arm_Upper_BodyPattern_Color2_L = "";

    public string Arm_Lower_BodyPattern_Color1_R = "";
    public string Arm_Lower_BodyPattern_Black_R = "";
    public string Arm_Lower_BodyPattern_White_R = "";
    public string Arm_Lower_BodyPattern_Color2_R = "";

    public string Arm_Upper_BodyPattern_Color1_R = "";
    public string Arm_Upper_BodyPattern_Black_R = "";
    public string Arm_Upper_BodyPattern_White_R = "";
    public string Arm_Upper_BodyPattern_Color2_R = "";

    /// <summary>
    /// The right side comes first for legs and front ears, the reverse of the arms, so match the
    /// fields by suffix and not by position.
    /// </summary>
    public string Leg_BodyPattern_Color1_R = "";
    public string Leg_BodyPattern_Black_R = "";
    public string Leg_BodyPattern_White_R = "";
    public string Leg_BodyPattern_Color2_R = "";

    public string Leg_BodyPattern_Color1_L = "";
    public string Leg_BodyPattern_Black_L = "";
    public string Leg_BodyPattern_White_L = "";
    public string Leg_BodyPattern_Color2_L = "";

    public string FrontEar_BodyPattern_Color1_R = "";
    public string FrontEar_BodyPattern_Black_R = "";
    public string FrontEar_BodyPattern_White_R = "";
    public string FrontEar_BodyPattern_Color2_R = "";

    public string FrontEar_BodyPattern_Color1_L = "";
    public string FrontEar_BodyPattern_Black_L = "";
    public string FrontEar_BodyPattern_White_L = "";
    public string FrontEar_BodyPattern_Color2_L = "";

    public string Tail_BodyPattern_Color1 = "";
    public string Tail_BodyPattern_Black = "";
    public string Tail_BodyPattern_White = "";
    public string Tail_BodyPattern_Color2 = "";

    /// <summary>
    /// These three are plain text, with no link in this class to the rows of the same markings.
    /// </summary>
    public string Tabby = "";
    public string Tortie = "";
    public string WhiteSpotting = "";
    public int Upperlimit;
}
