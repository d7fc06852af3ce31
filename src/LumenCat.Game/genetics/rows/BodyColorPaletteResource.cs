/*
 * Stores one palette row as plain integers, three to a colour, laid out just as the table's
 * columns are. TableRow.From fills the fields by reflection: each attribute gives the column of
 * the first field in its declaration, and the fields after it take the next columns. The other
 * half of this partial class joins each triple into a colour on demand. Colours therefore fill
 * columns 2 to 136 without a gap, and a new one in the middle would mean renumbering all that
 * follow.
 */
namespace LumenCat.Game;

/// <summary>The colours of one body colour. "Full" ones serve a plain coat, "Agouti" ones a tabby.</summary>
public sealed partial class BodyColorPaletteResource : TableRow
{
    /// <summary>
    /// This type extends TableRow directly, not GeneRow, so it declares its own number and has no
    /// rarity, upper limit or display name.
    /// </summary>
    [Column(0)] public int ID;
    [Column(1)] public string Body_Color = "";
    /// <summary>
    /// The two top layer names have no column, so loading a row leaves them empty.
    /// </summary>
    public string TopLayer_Full = "";
    public string TopLayer_Agouti = "";

    /// <summary>
    /// Red comes from column 2, green from 3 and blue from 4. The offset follows the order of
    /// declaration, so reordering the names or splitting the line without new attributes would read
    /// wrong cells or none.
    /// </summary>
    [Column(2)] public int Full_Color_1_R, Full_Color_1_G, Full_Color_1_B;
    [Column(5)] public int Full_Color_2_R, Full_Color_2_G, Full_Color_2_B;
    [Column(8)] public int Agouti_Color_1_R, Agouti_Color_1_G, Agouti_Color_1_B;
    [Column(11)] public int Agouti_Color_2_R, Agouti_Color_2_G, Agouti_Color_2_B;
    [Column(14)] public int Tortie_Full_Color_R, Tortie_Full_Color_G, Tortie_Full_Color_B;
    [Column(17)] public int Tortie_Agouti_Color_R, Tortie_Agouti_Color_G, Tortie_Agouti_Color_B;
    [Column(20)] public int Torbie_Full_Color_R, Torbie_Full_Color_G, Torbie_Full_Color_B;
    [Column(23)] public int Torbie_Agouti_Color_R, Torbie_Agouti_Color_G, Torbie_Agouti_Color_B;
    /// <summary>
    /// A single triple, so the next colour starts only three columns on, at 29. A second colour
    /// added here would shift the rest.
    /// </summary>
    [Column(26)] public int White_Spotting_Color_R, White_Spotting_Color_G, White_Spotting_Color_B;
    [Column(29)] public int Point_Full_Color_R, Point_Full_Color_G, Point_Full_Color_B;
    [Column(32)] public int Point_Agouti_Color_R, Point_Agouti_Color_G, Point_Agouti_Color_B;
    [Column(35)] public int Mink_Full_Color_R, Mink_Full_Color_G, Mink_Full_Color_B;
    [Column(38)] public int Mink_Agouti_Color_R, Mink_Agouti_Color_G, Mink_Agouti_Color_B;
    [Column(41)] public int Sepia_Full_Color_R, Sepia_Full_Color_G, Sepia_Full_Color_B;
    [Column(44)] public int Sepia_Agouti_Color_R, Sepia_Agouti_Color_G, Sepia_Agouti_Color_B;
    [Column(47)] public int ShadeNone_Full_Color_R, ShadeNone_Full_Color_G, ShadeNone_Full_Color_B;
    [Column(50)] public int ShadeNone_Agouti_Color_R, ShadeNone_Agouti_Color_G, ShadeNone_Agouti_Color_B;
    [Column(53)] public int Paw_Full_Color_R, Paw_Full_Color_G, Paw_Full_Color_B;
    [Column(56)] public int Paw_Agouti_Color_R, Paw_Agouti_Color_G, Paw_Agouti_Color_B;
    [Column(59)] public int Mouth_Full_Color_R, Mouth_Full_Color_G, Mouth_Full_Color_B;
    [Column(62)] public int Mouth_Agouti_Color_R, Mouth_Agouti_Color_G, Mouth_Agouti_Color_B;
    [Column(65)] public int Eyebrow_Full_Color_R, Eyebrow_Full_Color_G, Eyebrow_Full_Color_B;
    [Column(68)] public int Eyebrow_Agouti_Color_R, Eyebrow_Agouti_Color_G, Eyebrow_Agouti_Color_B;
    [Column(71)] public int Eyelash_Full_Color_R, Eyelash_Full_Color_G, Eyelash_Full_Color_B;
    [Column(74)] public int Eyelash_Agouti_Color_R, Eyelash_Agouti_Color_G, Eyelash_Agouti_Color_B;
    /// <summary>
    /// Both Full inner ear colours come before both Agouti ones, at 77, 80, 83 and 86.
    /// </summary>
    [Column(77)] public int InnerEar_Full_Color_1_R, InnerEar_Full_Color_1_G, InnerEar_Full_Color_1_B;
    [Column(80)] public int InnerEar_Full_Color_2_R, InnerEar_Full_Color_2_G, InnerEar_Full_Color_2_B;
    [Column(83)] public int InnerEar_Agouti_Color_1_R, InnerEar_Agouti_Color_1_G, InnerEar_Agouti_Color_1_B;
    [Column(86)] public int InnerEar_Agouti_Color_2_R, InnerEar_Agouti_Color_2_G, InnerEar_Agouti_Color_2_B;
    [Column(89)] public int EarFur_Color_R, EarFur_Color_G, EarFur_Color_B;
    [Column(92)] public int Pendulum_Full_Color_R, Pendulum_Full_Color_G, Pendulum_Full_Color_B;
    [Column(95)] public int Pendulum_Agouti_Color_R, Pendulum_Agouti_Color_G, Pendulum_Agouti_Color_B;
    /// <summary>
    /// A short row can end inside a triple. With 100 cells, red and green are read from columns 98
    /// and 99, while blue would need column 100 and stays 0.
    /// </summary>
    [Column(98)] public int Tampopo_Color_R, Tampopo_Color_G, Tampopo_Color_B;
    [Column(101)] public int Petal_Color_R, Petal_Color_G, Petal_Color_B;
    [Column(104)] public int Pollen_Color_R, Pollen_Color_G, Pollen_Color_B;
    [Column(107)] public int Horn_Color_1_R, Horn_Color_1_G, Horn_Color_1_B;
    [Column(110)] public int Horn_Color_2_R, Horn_Color_2_G, Horn_Color_2_B;
    [Column(113)] public int Spirit_Color_1_R, Spirit_Color_1_G, Spirit_Color_1_B;
    [Column(116)] public int Spirit_Color_2_R, Spirit_Color_2_G, Spirit_Color_2_B;
    [Column(119)] public int Chimera_Full_Color_R, Chimera_Full_Color_G, Chimera_Full_Color_B;
    [Column(122)] public int Chimera_Agouti_Color_R, Chimera_Agouti_Color_G, Chimera_Agouti_Color_B;
    [Column(125)] public int WhiteWing_Color_1_R, WhiteWing_Color_1_G, WhiteWing_Color_1_B;
    [Column(128)] public int WhiteWing_Color_2_R, WhiteWing_Color_2_G, WhiteWing_Color_2_B;
    [Column(131)] public int BlackWing_Color_1_R, BlackWing_Color_1_G, BlackWing_Color_1_B;
    /// <summary>
    /// The last triple ends at column 136, so a complete row has at least 137 cells.
    /// </summary>
    [Column(134)] public int BlackWing_Color_2_R, BlackWing_Color_2_G, BlackWing_Color_2_B;
}
