/*
 * Writes the rarity badges, the tokens and two small interface pictures as SVG files. The tables
 * hold names and colours, and Write turns each row into files by joining strings from Art's
 * helpers, with later strings painted over earlier ones. The names in the tables become file
 * names, so renaming a row renames its files. Drawings are laid out around the origin, which is
 * the middle of each sheet.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The rarity badges, with one star a level, the free tokens, and the face that stands for a friend without a picture.</summary>
internal sealed class Badges : IContentSet
{
    private const float StarPitch = 32;
    private const string Star = "M0 -14L4.7 -5.5L14 -3.6L7.5 3.4L8.6 13L0 9L-8.6 13L-7.5 3.4L-14 -3.6L-4.7 -5.5Z";
    private const string Cream = "#fffaf2", Blush = "#f7b6b4";

    private static readonly Box Icon = (-48, -48, 96, 96);

    private static readonly (string Name, string Color)[] Rarities =
    [
        ("Common", "#d9c7b6"), ("Uncommon", "#8fce9f"), ("Rare", "#8fc9f0"), ("SuperRare", "#c3a6ee"),
        ("UltraRare", "#f28f98"), ("Epic", "#f6b26b"), ("Legendary", "#ffd265"),
    ];

    private static readonly (string Machine, string Rim, string Face, string Emblem)[] Tokens =
    [
        ("Diamond", "#8fc9f0", "#cfe4fa", Shape("M-10 -14H10L19 -4L0 18L-19 -4Z", Cream, 3.5) + Line("M-19 -4H19M-7 -4L0 18L7 -4L0 -14Z", 2)),
        ("Lumen", "#c3a6ee", "#f3ebfa", Shape("M3 -18A18 18 0 1 0 18 5A14 14 0 0 1 3 -18Z", "#ffd265", 3.5)),
        ("Heaven", "#f28f98", "#fbd9dc", Shape("M-12 12A8 8 0 0 1 -12 -4A11.5 11.5 0 0 1 10 -6A9 9 0 0 1 12 12Z", Cream, 3.5)),
    ];

    public void Write(ContentFolder folder)
    {
        foreach (var (level, (name, color)) in Rarities.Index())
        {
            // Half the distance between the first and the last star's centres, which centres the
            // row on 0. Legendary is level 6, so half is 96, its seven stars run from -96 to 96,
            // and the pill ends at 126 on a sheet that ends at 130. An eighth level would not fit.
            var half = level * StarPitch / 2;
            var stars = Enumerable.Range(0, level + 1).Select(i => At((i * StarPitch) - half, 0, Shape(Star, Cream, 3)));
            folder.Write($"assets/Rarity/catRarity/{name}.svg", File((-130, -30, 260, 60), [Rect((-half - 30, -26, (2 * half) + 60, 52), color, 4.5, radius: 26), .. stars]));
        }

        foreach (var (machine, rim, face, emblem) in Tokens)
        {
            var token = Dot(0, 0, 40, rim, 5) + Dot(0, 0, 28, face) + emblem + Line("M-31 -13A34 34 0 0 1 -16 -30", 4, "#fff", 0.85);
            folder.Write($"assets/UI/Tokens/{machine}Token.svg", File(Icon, token));
            // The pair reuses the single token, shrunk and tilted; the second copy overlaps the
            // first.
            folder.Write($"assets/UI/Tokens/{machine}Tokens.svg", File(Icon, At(-13, -12, token, -14, 0.76), At(13, 12, token, 8, 0.76)));
        }

        folder.Write("assets/UI/None.svg", File(Icon));
        folder.Write("assets/UI/CatFace.svg", File(
            Icon,
            BothSides(Shape("M10 -24L33 -38Q39 -22 37 -4Z", Cream, 4) + Shape("M21 -23L30 -29L32 -14Z", Blush)),
            Oval(0, 7, 41, 33, Cream, 4),
            BothSides(Dot(17, 5, 4.5, Ink) + Oval(27, 17, 6.5, 4, Blush) + Line("M0 14Q4 22 9 16", 3))));
    }
}
