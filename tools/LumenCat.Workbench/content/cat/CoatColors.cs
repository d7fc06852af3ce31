/*
 * Holds the list of coats and writes three tables from it in one pass: genes, palettes and icon
 * colours. Write gives a coat the same id in all three, taken from the gene table's counter, and
 * leaves the mixing to CoatColor. It also picks a mouth atlas for each of a coat's two tones.
 */
namespace LumenCat.Workbench;

/// <summary>The body colour gene, with a palette row and an icon row for each colour.</summary>
internal sealed class CoatColors : IContentSet
{
    /// <summary>
    /// The five numbers go by position: solid, ground, patch, deep, accent. Swapping two still
    /// compiles and just paints the wrong parts. Ids follow this order, so a coat put in the middle
    /// renumbers those after it.
    /// </summary>
    private static readonly CoatColor[] Coats =
    [
        new("Red", Rarity.Common, 0xe6974c, 0xf8bb78, 0x62525a, 0xa85c30, 0x7fd0c0),
        new("Black", Rarity.Common, 0x4e4650, 0x8d8590, 0xeea155, 0x38313c, 0xb99af0),
        new("Blue", Rarity.Common, 0x8f9bb3, 0xbfc7d6, 0xf6d7b0, 0x5c6682, 0x8fc9f0),
        new("Cream", Rarity.Common, 0xf0d2a4, 0xfcecd0, 0x9aa2b8, 0x9c765a, 0xf7a6ae),
        new("White", Rarity.Common, 0xf6efe8, 0xfffefb, 0xf0ab66, 0x94786a, 0x9ccdf5),
        new("Brown", Rarity.Common, 0x80604c, 0xc6a27c, 0xf0ac62, 0x563e34, 0x98d49c),
        new("Silver", Rarity.Common, 0xaaa9b2, 0xe4e3e8, 0x655d6a, 0x6a6674, 0xa9b8f5),
        new("Chocolate", Rarity.Uncommon, 0x74524a, 0xab8572, 0xf2c08a, 0x503632, 0xf5a3b8),
        new("Cinnamon", Rarity.Uncommon, 0xb67850, 0xdcab82, 0xfae0b8, 0x7c4a32, 0xffc870),
        new("Lilac", Rarity.Uncommon, 0xb6a4b4, 0xdfd2dc, 0xfbe2c4, 0x7e6882, 0xc3a6ee),
        new("Fawn", Rarity.Uncommon, 0xcdb098, 0xecdac8, 0x836a62, 0x8e6e5a, 0xa6d8b4),
        new("Apricot", Rarity.Uncommon, 0xf5b584, 0xfddbb8, 0x9a8ea4, 0xbc7850, 0xff9f9a),
        new("Charcoal", Rarity.Uncommon, 0x666a78, 0xa3a7b2, 0xf3cb9c, 0x434654, 0x7fd8e0),
        new("Caramel", Rarity.Uncommon, 0xc99552, 0xebc890, 0x6c5048, 0x86582e, 0x8ccfc8),
        new("Golden", Rarity.Rare, 0xecb84e, 0xfce09a, 0x8c6448, 0xac7430, 0xff9a78),
        new("Russet", Rarity.Rare, 0xb8644a, 0xe59e7c, 0xfbdcb4, 0x7c3e34, 0xffd265),
        new("Taupe", Rarity.Rare, 0x988880, 0xcdc0b6, 0xf8d0b0, 0x62524e, 0xf2b0cc),
        new("Sakura", Rarity.SuperRare, 0xf5b4c6, 0xfddde6, 0xa07c84, 0xbe7090, 0xff8fb4),
        new("Mint", Rarity.SuperRare, 0x9ad6bc, 0xd2f1e0, 0x866458, 0x559684, 0xffb0c0),
        new("Sky", Rarity.SuperRare, 0x9cc8ee, 0xd4eafb, 0xfff0c4, 0x5e86bc, 0xffd880),
        new("Lavender", Rarity.SuperRare, 0xbca6e8, 0xe2d7f8, 0xffdce4, 0x7e66b4, 0x94dcea),
        new("Lemon", Rarity.UltraRare, 0xf6dc7c, 0xfff5c2, 0x9ccfb0, 0xba9644, 0x92d8a0),
        new("Matcha", Rarity.UltraRare, 0xa8c07e, 0xd8e6b6, 0xfdf0d6, 0x6a844e, 0xf7a0b0),
        new("Coral", Rarity.UltraRare, 0xf5948a, 0xfdc8bc, 0xfff0d8, 0xb85c60, 0x74d4d0),
        new("Lagoon", Rarity.Epic, 0x5cb4bc, 0xa6e0de, 0xffdcb0, 0x387486, 0xff9f9a),
        new("Plum", Rarity.Epic, 0x7c5684, 0xb892bc, 0xf8bcc8, 0x54385e, 0xffb8e0),
        new("Midnight", Rarity.Legendary, 0x4c5488, 0x8690c6, 0xf8dc94, 0x343a66, 0xffe28f),
    ];

    public void Write(ContentFolder folder)
    {
        var genes = new GeneTable("BodycolorV2", "Mouth_Color_Agouti", "Mouth_Color_Full");
        // The first coat's names serve as the header for all coats. Each entry spreads over three
        // columns, such as Full_Color_1_R, Full_Color_1_G and Full_Color_1_B, so the 45 entries
        // make 135 columns after the first two.
        var channels = Coats[0].Palette().Select(entry => $"{entry.Name}_R,{entry.Name}_G,{entry.Name}_B");
        List<string> palettes = [$"ID,Body_Color,{string.Join(',', channels)}"];
        List<string> icons = ["id,name,color_R,color_G,color_B,color_R_agouti,color_G_agouti,color_B_agouti"];
        foreach (var coat in Coats)
        {
            // NextId has to be read before genes.Add uses it up, or the palette and icon rows
            // would carry the next coat's id. Names go in unquoted, so they must not contain a
            // comma.
            palettes.Add($"{genes.NextId},{coat.Name},{string.Join(',', coat.Palette().Select(entry => Cells(entry.Color)))}");
            icons.Add($"{genes.NextId},{coat.Name},{Cells(coat.Full)},{Cells(coat.Agouti)}");
            genes.Add(coat.Name, coat.Rarity, new Dictionary<string, string>
            {
                ["Mouth_Color_Agouti"] = MouthOn(coat.Agouti),
                ["Mouth_Color_Full"] = MouthOn(coat.Full),
            });
        }

        genes.Write(folder);
        folder.Write("data/genes/Bodycolorpalette.csv", string.Join('\n', palettes) + "\n");
        folder.Write("data/genes/IconBodyColor.csv", string.Join('\n', icons) + "\n");
    }

    private static string Cells(Color color) => $"{color.R},{color.G},{color.B}";

    /// <summary>
    /// The mouth contrasts with the coat, and a coat's two tones are judged apart: Black gets
    /// Mouth_Light on its solid colour and Mouth_Dark on its ground. Both names must match the
    /// atlases that Expressions writes.
    /// </summary>
    private static string MouthOn(Color coat) => CoatColor.IsDark(coat) ? "Mouth_Light" : "Mouth_Dark";
}
