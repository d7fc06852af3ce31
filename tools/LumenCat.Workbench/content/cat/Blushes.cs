/*
 * Writes two gene tables, and one cheek texture for each row of Extras. Write places a picture on
 * one cheek, mirrors it to the other, hands both to the folder as a texture, and stores the name
 * that comes back in the table's row. GeneTable numbers rows as they are added, so inserting into
 * Extras shifts the ids of the rows after it, while appending keeps them.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The blush table, and the extra marks on the cheeks, drawn around the cheek on the viewer's right.</summary>
internal sealed class Blushes : IContentSet
{
    /// <summary>
    /// Where a picture's own origin lands; BothSides repeats it at x = -92.
    /// </summary>
    private const double CheekX = 92, CheekY = -24;
    private const string Freckle = "#a55f3e", DeepPink = "#ec6a8a";

    private static readonly (string Name, Rarity Rarity, string Picture)[] Extras =
    [
        ("None", Rarity.Common, ""),
        ("Whiskers", Rarity.Common, Whiskers("M6-8Q28-17 52-15M8 1Q30-1 53 4M6 10Q26 12 44 22")),
        ("Freckles", Rarity.Uncommon, Dot(-13, 3, 2.6, Freckle) + Dot(-2, -3, 2.8, Freckle) + Dot(1, 8, 2.4, Freckle) + Dot(11, 0, 2.6, Freckle)),
        ("Shy Lines", Rarity.Uncommon, Line("M-9-4l-5 11M1-5l-5 12M11-5l-5 11", 3.2, DeepPink)),
        ("Curly Whiskers", Rarity.Rare, Whiskers("M6-4Q30-2 44-12C52-20 40-26 37-18M6 6Q28 4 44 10C54 16 44 25 39 18")),
        ("Swirls", Rarity.Rare, Line("M0 1C3-2 6 3 1 5C-7 7-9-3-2-6C9-10 15 2 7 9", 3, DeepPink)),
        ("Hearts", Rarity.Rare, At(-2, 2, Shape(Heart, DeepPink), 12, 0.95) + At(15, -9, Shape(Heart, "#ffb8cb"), 25, 0.5)),
        ("Stars", Rarity.Rare, At(-2, 2, Shape(Star, Gold, 2), 12, 0.95) + At(16, -9, Shape(Star, Gold, 3), -10, 0.5)),
        ("Paw Prints", Rarity.SuperRare, At(0, 1, PawPrint(DeepPink), 15)),
        ("Blossoms", Rarity.SuperRare, At(0, 1, Blossom(Pink, "#fff3b8"), 10, 1.1) + At(18, -11, Blossom("#ffd0de", DeepPink), 40, 0.5)),
        ("Stardust", Rarity.UltraRare, At(0, 2, Shape(Sparkle, Sky, 1.5)) + At(16, -9, Shape(Sparkle, Lilac, 2), scale: 0.7) + At(-16, 7, Shape(Sparkle, Gold, 2.5), scale: 0.55)),
        ("Rainbows", Rarity.Epic, Line("M-14 8a14 14 0 0 1 28 0", 4, Pink) + Line("M-10 8a10 10 0 0 1 20 0", 4, Gold) + Line("M-6 8a6 6 0 0 1 12 0", 4, Sky)),
    ];

    public void Write(ContentFolder folder)
    {
        var blush = new GeneTable("Blush");
        // 300 against Rosy's 1000 gives no blush 300 draws in 1300, about 23 percent.
        blush.Add("None", Rarity.Common, weight: 300);
        blush.Add("Rosy", Rarity.Common);
        blush.Write(folder);

        var table = new GeneTable("Extrablush", "ExtraBlushName");
        foreach (var (name, rarity, picture) in Extras)
        {
            // At and BothSides wrap even an empty string in group tags, so a plain row has to skip
            // them for its content to stay empty.
            var isPlain = picture.Length == 0;
            var texture = folder.Texture("Color", "ExtraBlush", name, CatSheets.Face, isPlain ? "" : BothSides(At(CheekX, CheekY, picture)));
            // The plain row's 4000 stands against 2555 for the other rows together, so about 61
            // percent of draws give no extra marks. Null leaves the weight to the rarity.
            table.Add(name, rarity, new Dictionary<string, string> { ["ExtraBlushName"] = texture }, isPlain ? 4000 : null);
        }

        table.Write(folder);
    }

    /// <summary>White with an ink edge, to show on any coat.</summary>
    private static string Whiskers(string path) => Line(path, 4, opacity: 0.7) + Line(path, 1.9, "#fffaf2");
}
