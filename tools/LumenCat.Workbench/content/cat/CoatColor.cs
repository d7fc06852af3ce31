/*
 * Turns a coat's five 0xRRGGBB numbers into the named colours of its palette. Palette decodes the
 * numbers and mixes them with one another and with some shared tones, while IsDark picks the
 * recipe where dark and light coats differ. CoatColors calls Palette for each coat and relies on
 * getting the same names in the same order.
 */
namespace LumenCat.Workbench;

/// <summary>A body colour: five chosen colours, from which its whole palette is mixed.</summary>
/// <param name="Solid">The plain coat, and a tabby's stripes.</param>
/// <param name="Ground">The lighter coat between a tabby's stripes.</param>
/// <param name="Patch">The second colour of a tortoiseshell or a chimera.</param>
/// <param name="Deep">The darkest tone, for shading and brows.</param>
/// <param name="Accent">The colour of petals, scales and spirit fire.</param>
internal sealed record CoatColor(string Name, Rarity Rarity, int Solid, int Ground, int Patch, int Deep, int Accent)
{
    private const double DarkBelow = 112;

    /// <summary>
    /// Palettes of all coats draw on these tones, so a change to one shows in every coat. Milk,
    /// Pink and Rose also appear unmixed as columns of their own.
    /// </summary>
    private static readonly Color Milk = Color.Hex(0xfffaf2), Pink = Color.Hex(0xf7b6b4), Rose = Color.Hex(0xee9a9e);
    private static readonly Color Blush = Color.Hex(0xff8f96), Lash = Color.Hex(0x4a332e), Night = Color.Hex(0x2a2028);

    public Color Full => Color.Hex(Solid);

    public Color Agouti => Color.Hex(Ground);

    /// <summary>
    /// The weights add up to 1, so the result stays on the scale of a single channel. Black's solid
    /// 0x4e4650 gives 23.4 + 41.3 + 8.8 = 73.5 and is dark, but its ground 0x8d8590 gives 136.6 and
    /// is not. Exactly 112 counts as light.
    /// </summary>
    public static bool IsDark(Color coat) => (0.3 * coat.R) + (0.59 * coat.G) + (0.11 * coat.B) < DarkBelow;

    /// <summary>The palette's colours by name, in the order of its columns.</summary>
    public IEnumerable<(string Name, Color Color)> Palette()
    {
        // Pair, below, runs one recipe on the solid and the ground colour separately, so IsDark
        // can go two ways within a coat: Black's full eyebrow is mixed from the coat and Milk, its
        // agouti eyebrow from Deep and Lash.
        var (patch, deep, accent) = (Color.Hex(Patch), Color.Hex(Deep), Color.Hex(Accent));
        (string, Color)[] Pair(string stem, Func<Color, Color> of) => [($"{stem}_Full_Color", of(Full)), ($"{stem}_Agouti_Color", of(Agouti))];
        static Color Sheen(Color coat) => coat.Mix(Milk, IsDark(coat) ? 0.12f : 0.26f);

        // IsDark may change a colour here but not which entries exist. An entry present for some
        // coats only would push later cells under the wrong headings.
        return
        [
            ("Full_Color_1", Full),
            ("Full_Color_2", Sheen(Full)),
            ("Agouti_Color_1", Agouti),
            ("Agouti_Color_2", Sheen(Agouti)),
            ("Tortie_Full_Color", patch),
            ("Tortie_Agouti_Color", patch.Mix(Milk, 0.08f)),
            ("Torbie_Full_Color", patch.Mix(Lash, 0.1f)),
            ("Torbie_Agouti_Color", patch.Mix(Milk, 0.26f)),
            ("White_Spotting_Color", Milk),
            .. Pair("Point", coat => coat.Mix(Color.Hex(0xfff5e6), 0.9f)),
            .. Pair("Mink", coat => coat.Mix(Color.Hex(0xf0dcc2), 0.72f)),
            .. Pair("Sepia", coat => coat.Mix(Color.Hex(0xd2a882), 0.6f)),
            .. Pair("ShadeNone", coat => deep.Mix(coat, 0.25f)),
            .. Pair("Paw", coat => Rose.Mix(coat, 0.12f)),
            .. Pair("Mouth", coat => Blush.Mix(coat, 0.05f)),
            .. Pair("Eyebrow", coat => IsDark(coat) ? coat.Mix(Milk, 0.6f) : deep.Mix(Lash, 0.45f)),
            .. Pair("Eyelash", coat => IsDark(coat) ? Night : Lash.Mix(deep, 0.15f)),
            ("InnerEar_Full_Color_1", Pink.Mix(Full, 0.08f)),
            ("InnerEar_Full_Color_2", Rose.Mix(Full, 0.08f)),
            ("InnerEar_Agouti_Color_1", Pink),
            ("InnerEar_Agouti_Color_2", Rose),
            ("EarFur_Color", Milk.Mix(Agouti, 0.15f)),
            ("Pendulum_Full_Color", accent),
            ("Pendulum_Agouti_Color", accent.Mix(Milk, 0.35f)),
            ("Tampopo_Color", Color.Hex(0xffe690).Mix(accent, 0.1f)),
            ("Petal_Color", accent.Mix(Milk, 0.25f)),
            ("Pollen_Color", Color.Hex(0xffd265)),
            ("Horn_Color_1", Color.Hex(0xf8e7c6).Mix(Agouti, 0.15f)),
            ("Horn_Color_2", Color.Hex(0xd9b588).Mix(accent, 0.35f)),
            ("Spirit_Color_1", accent.Mix(Color.White, 0.55f)),
            ("Spirit_Color_2", accent),
            ("Chimera_Full_Color", patch.Mix(Milk, 0.12f)),
            ("Chimera_Agouti_Color", patch.Mix(Milk, 0.22f)),
            ("WhiteWing_Color_1", Color.Hex(0xfffdf8)),
            ("WhiteWing_Color_2", Color.Hex(0xe2e6f6).Mix(accent, 0.22f)),
            ("BlackWing_Color_1", Color.Hex(0x655a72).Mix(accent, 0.08f)),
            ("BlackWing_Color_2", Color.Hex(0x4a4056).Mix(accent, 0.08f)),
        ];
    }
}
