namespace LumenCat.Game;

/// <summary>What a button means, which gives it its colour.</summary>
public enum Tone
{
    Primary,
    Quiet,
    Accent,
    Danger,
    Plain,
}

/// <summary>The game's colours and sizes: warm pastels and one brown ink line.</summary>
public static class Theme
{
    public const float Line = 4, ShadowDrop = 6, PanelRadius = 34, CardRadius = 24, Margin = 28, ButtonHeight = 84;
    public const float TitleSize = 44, HeadingSize = 36, TextSize = 29, SmallSize = 23;

    /// <summary>The smallest text that a player reads on the 720-wide screen: a text shrinks no further, and is wrapped or cut instead.</summary>
    public const float SmallestTextSize = 14;

    public static readonly Color Ink = Color.Hex(0x5b4038);
    public static readonly Color SoftInk = Color.Hex(0x8f7468);
    public static readonly Color Warning = Color.Hex(0xc8485a);
    public static readonly Color Shadow = Ink.WithAlpha(0.2f);
    public static readonly Color Scrim = Color.Hex(0x3d2a33).WithAlpha(0.5f);

    public static readonly Color Paper = Color.Hex(0xfffaf2);
    public static readonly Color Sand = Color.Hex(0xf1e4d6);
    public static readonly Color Yellow = Color.Hex(0xffd265);
    public static readonly Color Green = Color.Hex(0x8fce9f);
    public static readonly Color Pink = Color.Hex(0xf28f98);
    public static readonly Color Purple = Color.Hex(0xc3a6ee);
    public static readonly Color Blue = Color.Hex(0x8fc9f0);
    public static readonly Color Orange = Color.Hex(0xf6b26b);

    // Pale tints, for whole screens and the tiles behind pictures.
    public static readonly Color Peach = Color.Hex(0xfdeedd);
    public static readonly Color Mint = Color.Hex(0xe3f1e7);
    public static readonly Color Lilac = Color.Hex(0xf3ebfa);
    public static readonly Color Rose = Color.Hex(0xfbd9dc);
    public static readonly Color Sky = Color.Hex(0xcfe4fa);
    public static readonly Color Butter = Color.Hex(0xffe9b0);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Primary => Green,
        Tone.Quiet => Sand,
        Tone.Accent => Yellow,
        Tone.Danger => Pink,
        _ => Paper,
    };
}
