using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The upper lid line, which every row has, and the lashes on it. All are drawn around the eye on the viewer's right.</summary>
internal sealed class Eyelashes : IContentSet
{
    private const string Lid = "M-31-3C-32-23-18-37.5 1-37.5C20-37.5 33-25 35.5-6Q35-2 31.5-1C29-20 17-30 1-30C-15-30-27-20-31-3Z";
    private const string Wing = "M20-29Q33-20 47-25Q44-11 32-5Z";
    private const string Plumes = "M10-34Q20-38 25-47Q30-38 26-29Q36-30 44-37Q45-26 34-18Q42-16 50-19Q46-7 33-6Q28-27 10-34Z";

    /// <summary>A row's tinted shape takes the coat's lash colour, and gets an ink edge from the fixed layer beneath it.</summary>
    private static readonly (string Name, Rarity Rarity, string Fixed, string Tinted)[] Rows =
    [
        ("None", Rarity.Common, "", ""),
        ("Flick", Rarity.Common, Lashes(1, 62), ""),
        ("Twin", Rarity.Common, Lashes(1, 48, 70), ""),
        ("Doll", Rarity.Uncommon, Lashes(1.1, 30, 51, 72), ""),
        ("Winged", Rarity.Uncommon, Shape(Wing, EyeInk), ""),
        ("Droopy", Rarity.Uncommon, Shape("M27-21Q36-5 45 1Q37 3 31-2ZM31-4Q35 7 41 12Q34 12 30 6Z", EyeInk), ""),
        ("Lower", Rarity.Uncommon, LowerLashes(), ""),
        ("Glamour", Rarity.Rare, Lashes(1.35, 18, 37, 56, 75) + LowerLashes(), ""),
        ("Feather", Rarity.Rare, "", Plumes),
        ("Snowy", Rarity.SuperRare, Shape(Plumes, White, 2.5), ""),
        ("Heart Tip", Rarity.SuperRare, Shape(Wing, EyeInk) + At(48, -28, Shape(Heart, Pink, 3.2), 25, 0.65), ""),
        ("Starlit", Rarity.UltraRare, Lashes(1.1, 42, 68) + At(37, -38, Shape(Star, Gold, 3), 15, 0.65) + At(50, -21, Shape(Star, Gold, 3.6), -10, 0.45), ""),
    ];

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Eyelash", "Type", "Eyelash_FixColor", "Eyelash_ChangeColor");
        foreach (var (name, rarity, own, tinted) in Rows)
        {
            var (isPlain, isTinted) = (table.NextId == 1, tinted.Length > 0);
            var inked = Shape(Lid, EyeInk) + own + (isTinted ? Line(tinted, 3.5, EyeInk) : "");
            table.Add(name, rarity, new Dictionary<string, string>
            {
                ["Type"] = isTinted ? "ChangeColor" : "FixedColor",
                ["Eyelash_FixColor"] = folder.Texture("Mask", "Eyelash", isPlain ? "Plain" : name, CatSheets.Face, OnEyes(inked)),
                ["Eyelash_ChangeColor"] = folder.Texture("Mask", "EyelashTint", name, CatSheets.Face, OnEyes(isTinted ? Shape(tinted, White) : "")),
            }, isPlain ? 3000 : null);
        }

        table.Write(folder);
    }

    /// <summary>Curled lashes on the eye's rim, at these angles clockwise from its top.</summary>
    private static string Lashes(double size, params int[] angles) =>
        string.Concat(angles.Select(angle => At(1, -1, At(0, -32, Shape("M-4 1Q-1-5-4-13Q5-8 4.5 1Z", EyeInk), scale: size), angle)));

    private static string LowerLashes() => Line("M28 18l6 4M21 26l4.5 5.5M12 32l2.5 6", 2.6, EyeInk);
}
