/*
 * Writes the eye shadow gene table and the textures it names. Each picture is drawn around one
 * eye, copied to both by OnEyes and set in the head's cell of the body sheet.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The colour around the eyes. It lies on the coat, so it also shows, whole, while the eyes are closed.</summary>
internal sealed class EyeShadows : IContentSet
{
    private static readonly (string Name, Rarity Rarity, string Picture)[] Rows =
    [
        ("None", Rarity.Common, ""),
        ("Cream", Rarity.Uncommon, Glow(1, 0, 46, 48, "#fff6e4", 0.7, 0.7)),
        ("Peach", Rarity.Uncommon, Powder("#ffbfa6")),
        ("Rose", Rarity.Uncommon, Powder("#f673a0")),
        ("Cocoa", Rarity.Uncommon, Shape("M-20-30C0-52 40-44 50-12Q42-4 33 0Q28-36-20-30Z", "#8a5a48", opacity: 0.55)),
        ("Lavender", Rarity.Rare, Powder("#ab84ee")),
        ("Sky", Rarity.Rare, Powder("#6cbcf5")),
        ("Mint", Rarity.Rare, Powder("#62d4aa")),
        ("Fox Red", Rarity.SuperRare, Shape("M4-38Q30-40 56-32Q50-10 33 6Q34-26 4-38Z", "#e8505b") + Dot(47, 5, 3, "#e8505b")),
        ("Gold Dust", Rarity.UltraRare, Powder("#ffcb3d") + Glitter()),
        ("Twilight", Rarity.Epic, Powder("#c070ea") + Glow(-8, -30, 26, 18, "#6cbcf5", 0.8) + Glitter()),
    ];

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Eyeshadow", "EyeshadowName");
        foreach (var (name, rarity, picture) in Rows)
        {
            var texture = folder.Texture("Color", "EyeShadow", name, CatSheets.Body, InCell(CatSheets.Head, OnEyes(picture)));
            // An empty picture marks the plain row, which gets a weight of 8000; the others pass
            // null and leave the weight to the table.
            table.Add(name, rarity, new Dictionary<string, string> { ["EyeshadowName"] = texture }, picture.Length == 0 ? 8000 : null);
        }

        table.Write(folder);
    }

    /// <summary>
    /// The glow sits above the eye's centre and to its right; as OnEyes mirrors it, the shift
    /// points outwards on both eyes.
    /// </summary>
    private static string Powder(string color) => At(10, -23, Glow(0, 0, 45, 29, color, 0.85, 0.5), 24);

    /// <summary>
    /// Rows add this after the powder so that it lies on top. Sparkle is 22 units tall, so the two
    /// come out about 12 and 8.
    /// </summary>
    private static string Glitter() =>
        At(41, -27, Shape(Sparkle, White), scale: 0.55) + At(26, -41, Shape(Sparkle, White), scale: 0.35) + Dot(47, -13, 1.8, White);
}
