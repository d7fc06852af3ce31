/*
 * Turns the integer components that the table row holds into colours that drawing code can use.
 * Each property reads its red, green and blue fields from the other half of this partial class and
 * passes them to one shared helper, which clamps them to the byte range. Nothing is stored here,
 * so a colour follows its components whenever they change. The loader in TableRow looks only at
 * fields marked with a column, so these properties take no part in filling the row.
 */
namespace LumenCat.Game;

// Each triple of components as one colour.
public sealed partial class BodyColorPaletteResource
{
    /// <summary>
    /// Built anew on each read, so a component changed after loading shows in the next read. A row
    /// too short to reach these columns leaves the components at 0, and the colour then comes out
    /// as 0, 0, 0 instead of failing.
    /// </summary>
    public Color Full_Color_1 => Rgb(Full_Color_1_R, Full_Color_1_G, Full_Color_1_B);
    public Color Full_Color_2 => Rgb(Full_Color_2_R, Full_Color_2_G, Full_Color_2_B);
    public Color Agouti_Color_1 => Rgb(Agouti_Color_1_R, Agouti_Color_1_G, Agouti_Color_1_B);
    public Color Agouti_Color_2 => Rgb(Agouti_Color_2_R, Agouti_Color_2_G, Agouti_Color_2_B);
    public Color Tortie_Full_Color => Rgb(Tortie_Full_Color_R, Tortie_Full_Color_G, Tortie_Full_Color_B);
    public Color Tortie_Agouti_Color => Rgb(Tortie_Agouti_Color_R, Tortie_Agouti_Color_G, Tortie_Agouti_Color_B);
    public Color Torbie_Full_Color => Rgb(Torbie_Full_Color_R, Torbie_Full_Color_G, Torbie_Full_Color_B);
    public Color Torbie_Agouti_Color => Rgb(Torbie_Agouti_Color_R, Torbie_Agouti_Color_G, Torbie_Agouti_Color_B);
    /// <summary>
    /// One colour without a Full and Agouti pair, so both kinds of coat have only this one to read.
    /// The ear fur, tampopo, petal and pollen colours are single in the same way.
    /// </summary>
    public Color White_Spotting_Color => Rgb(White_Spotting_Color_R, White_Spotting_Color_G, White_Spotting_Color_B);
    public Color Point_Full_Color => Rgb(Point_Full_Color_R, Point_Full_Color_G, Point_Full_Color_B);
    public Color Point_Agouti_Color => Rgb(Point_Agouti_Color_R, Point_Agouti_Color_G, Point_Agouti_Color_B);
    public Color Mink_Full_Color => Rgb(Mink_Full_Color_R, Mink_Full_Color_G, Mink_Full_Color_B);
    public Color Mink_Agouti_Color => Rgb(Mink_Agouti_Color_R, Mink_Agouti_Color_G, Mink_Agouti_Color_B);
    public Color Sepia_Full_Color => Rgb(Sepia_Full_Color_R, Sepia_Full_Color_G, Sepia_Full_Color_B);
    public Color Sepia_Agouti_Color => Rgb(Sepia_Agouti_Color_R, Sepia_Agouti_Color_G, Sepia_Agouti_Color_B);
    public Color ShadeNone_Full_Color => Rgb(ShadeNone_Full_Color_R, ShadeNone_Full_Color_G, ShadeNone_Full_Color_B);
    public Color ShadeNone_Agouti_Color => Rgb(ShadeNone_Agouti_Color_R, ShadeNone_Agouti_Color_G, ShadeNone_Agouti_Color_B);
    public Color Paw_Full_Color => Rgb(Paw_Full_Color_R, Paw_Full_Color_G, Paw_Full_Color_B);
    public Color Paw_Agouti_Color => Rgb(Paw_Agouti_Color_R, Paw_Agouti_Color_G, Paw_Agouti_Color_B);
    public Color Mouth_Full_Color => Rgb(Mouth_Full_Color_R, Mouth_Full_Color_G, Mouth_Full_Color_B);
    public Color Mouth_Agouti_Color => Rgb(Mouth_Agouti_Color_R, Mouth_Agouti_Color_G, Mouth_Agouti_Color_B);
    public Color Eyebrow_Full_Color => Rgb(Eyebrow_Full_Color_R, Eyebrow_Full_Color_G, Eyebrow_Full_Color_B);
    public Color Eyebrow_Agouti_Color => Rgb(Eyebrow_Agouti_Color_R, Eyebrow_Agouti_Color_G, Eyebrow_Agouti_Color_B);
    public Color Eyelash_Full_Color => Rgb(Eyelash_Full_Color_R, Eyelash_Full_Color_G, Eyelash_Full_Color_B);
    public Color Eyelash_Agouti_Color => Rgb(Eyelash_Agouti_Color_R, Eyelash_Agouti_Color_G, Eyelash_Agouti_Color_B);
    /// <summary>
    /// Inner ears have two Full and two Agouti colours, and the number at the end tells the two of
    /// a kind apart. It is not a choice between Full and Agouti.
    /// </summary>
    public Color InnerEar_Full_Color_1 => Rgb(InnerEar_Full_Color_1_R, InnerEar_Full_Color_1_G, InnerEar_Full_Color_1_B);
    public Color InnerEar_Full_Color_2 => Rgb(InnerEar_Full_Color_2_R, InnerEar_Full_Color_2_G, InnerEar_Full_Color_2_B);
    public Color InnerEar_Agouti_Color_1 => Rgb(InnerEar_Agouti_Color_1_R, InnerEar_Agouti_Color_1_G, InnerEar_Agouti_Color_1_B);
    public Color InnerEar_Agouti_Color_2 => Rgb(InnerEar_Agouti_Color_2_R, InnerEar_Agouti_Color_2_G, InnerEar_Agouti_Color_2_B);
    public Color EarFur_Color => Rgb(EarFur_Color_R, EarFur_Color_G, EarFur_Color_B);
    public Color Pendulum_Full_Color => Rgb(Pendulum_Full_Color_R, Pendulum_Full_Color_G, Pendulum_Full_Color_B);
    public Color Pendulum_Agouti_Color => Rgb(Pendulum_Agouti_Color_R, Pendulum_Agouti_Color_G, Pendulum_Agouti_Color_B);
    public Color Tampopo_Color => Rgb(Tampopo_Color_R, Tampopo_Color_G, Tampopo_Color_B);
    public Color Petal_Color => Rgb(Petal_Color_R, Petal_Color_G, Petal_Color_B);
    public Color Pollen_Color => Rgb(Pollen_Color_R, Pollen_Color_G, Pollen_Color_B);
    /// <summary>
    /// For horns, spirits and wings the 1 and 2 are two colours of the same part, with no Agouti
    /// variant of either.
    /// </summary>
    public Color Horn_Color_1 => Rgb(Horn_Color_1_R, Horn_Color_1_G, Horn_Color_1_B);
    public Color Horn_Color_2 => Rgb(Horn_Color_2_R, Horn_Color_2_G, Horn_Color_2_B);
    public Color Spirit_Color_1 => Rgb(Spirit_Color_1_R, Spirit_Color_1_G, Spirit_Color_1_B);
    public Color Spirit_Color_2 => Rgb(Spirit_Color_2_R, Spirit_Color_2_G, Spirit_Color_2_B);
    public Color Chimera_Full_Color => Rgb(Chimera_Full_Color_R, Chimera_Full_Color_G, Chimera_Full_Color_B);
    public Color Chimera_Agouti_Color => Rgb(Chimera_Agouti_Color_R, Chimera_Agouti_Color_G, Chimera_Agouti_Color_B);
    public Color WhiteWing_Color_1 => Rgb(WhiteWing_Color_1_R, WhiteWing_Color_1_G, WhiteWing_Color_1_B);
    public Color WhiteWing_Color_2 => Rgb(WhiteWing_Color_2_R, WhiteWing_Color_2_G, WhiteWing_Color_2_B);
    public Color BlackWing_Color_1 => Rgb(BlackWing_Color_1_R, BlackWing_Color_1_G, BlackWing_Color_1_B);
    public Color BlackWing_Color_2 => Rgb(BlackWing_Color_2_R, BlackWing_Color_2_G, BlackWing_Color_2_B);

    /// <summary>
    /// Saturating conversion pins a value outside 0 to 255 to the nearer end, so 300, 128, -4 gives
    /// 255, 128, 0. A plain byte cast would wrap in an unchecked context and turn 300 into 44, a
    /// quite different shade. The arguments must stay in the order red, green, blue, since all
    /// three are integers and the compiler can't notice a swap.
    /// </summary>
    private static Color Rgb(int red, int green, int blue) =>
        new(byte.CreateSaturating(red), byte.CreateSaturating(green), byte.CreateSaturating(blue));
}
