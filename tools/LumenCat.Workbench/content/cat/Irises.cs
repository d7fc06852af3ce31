/*
 * Builds the iris colours' gene table, their textures and a CSV of icon colours, then the eye
 * ground and the highlights that lie over the irises. Each entry in Rows passes once through the
 * loop in Write, which fills the icon list and the table side by side so that their ids agree. The
 * small helpers below return SVG fragments as text, and Write hands these to the folder. The table
 * and the icon list are written only after the loop has filled them.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The eye colours with their icon rows, the ground that an iris lies on, and the highlights over it.</summary>
internal sealed class Irises : IContentSet
{
    /// <summary>
    /// Half the width and height of an iris. The ellipse is drawn 0.8 smaller and its stroke adds
    /// 0.9 outside, so the painted edge ends at about 27 by 31.
    /// </summary>
    private const double Rx = 27, Ry = 31;

    /// <summary>An iris runs from its deep tone under the lid, through its main tone, to the light that pools at the bottom.</summary>
    private static readonly (string Name, Rarity Rarity, string Deep, string Main, string Light)[] Rows =
    [
        ("Amber", Rarity.Common, "#8a4a16", "#f0a62e", "#ffe495"),
        ("Green", Rarity.Common, "#28633a", "#6cc063", "#d8f5a0"),
        ("Blue", Rarity.Common, "#28508f", "#5eaaee", "#c8efff"),
        ("Gold", Rarity.Common, "#94701a", "#f5d23f", "#fff8b8"),
        ("Copper", Rarity.Common, "#7a2f16", "#e0742f", "#ffc582"),
        ("Hazel", Rarity.Common, "#5c4a22", "#a5a544", "#f2dc8a"),
        ("Chocolate", Rarity.Common, "#43261c", "#96603c", "#e0ae7a"),
        ("Aqua", Rarity.Uncommon, "#1b6272", "#45c7c9", "#c2fbee"),
        ("Emerald", Rarity.Uncommon, "#0f4d40", "#1fa874", "#8ff0bb"),
        ("Sapphire", Rarity.Uncommon, "#1e2670", "#4166dc", "#9cc6ff"),
        ("Silver", Rarity.Uncommon, "#505870", "#a9b4c8", "#f3f7fd"),
        ("Ice Blue", Rarity.Rare, "#5688b8", "#b0e2fa", "#f8feff"),
        ("Violet", Rarity.Rare, "#45287e", "#a070e4", "#ebcfff"),
        ("Rose", Rarity.Rare, "#93345f", "#f583ae", "#ffdce6"),
        ("Ruby", Rarity.SuperRare, "#66142c", "#dc3c55", "#ffa89c"),
        ("Sunset", Rarity.UltraRare, "#5c2f8f", "#f5718d", "#ffe07a"),
        ("Aurora", Rarity.Epic, "#6a3cc0", "#48c8e0", "#c8ff9c"),
        ("Galaxy", Rarity.Legendary, "#1a1856", "#6450d8", "#ff9ee0"),
    ];

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Iriscolor", "IrisColorCode", "PupilColorCode");
        List<string> icons = ["id,name,color_R,color_G,color_B"];
        foreach (var (name, rarity, deep, main, light) in Rows)
        {
            // NextId must be read before Add, so that the icon carries the id of the row about to
            // be added. The slice drops the "#", and the hex pairs become decimal bytes: "#f0a62e"
            // gives 240,166,46.
            icons.Add($"{table.NextId},{name},{string.Join(',', Convert.FromHexString(main[1..]))}");
            // The comparison needs the rarities to be declared in ascending order. Of the present
            // rows, Aurora and Galaxy get stardust.
            table.Add(name, rarity, new Dictionary<string, string>
            {
                ["IrisColorCode"] = folder.Texture("Color", "Iris", name, CatSheets.Iris, Iris(deep, main, light) + (rarity >= Rarity.Epic ? Stardust() : "")),
                ["PupilColorCode"] = folder.Texture("Color", "PupilColor", name, CatSheets.Iris, PupilSheet(deep)),
            });
        }

        table.Write(folder);
        folder.Write("data/genes/IconIrisColor.csv", string.Join('\n', icons) + "\n");
        folder.Write("assets/MainSprite/EyeWhite.svg", File(CatSheets.Face, OnEyes(Ground())));

        // One light shines on both eyes, so the highlights are shifted and not mirrored.
        folder.Texture("Color", "eye_reflection", "R", CatSheets.Iris, At(0.5, 0, Highlights()));
        folder.Texture("Color", "eye_reflection", "L", CatSheets.Iris, At(-0.5, 0, Highlights()));
    }

    /// <summary>
    /// The pale oval is smaller than the ink and set off its centre, so the rim that stays visible
    /// is uneven: 3.4 wide at the left and 2.2 at the right.
    /// </summary>
    private static string Ground() => Oval(1.2, 0, 31.6, 33.6, EyeInk) + Oval(1.8, -0.5, 28.8, 31, "#fffdfa");

    private static string Iris(string deep, string main, string light) =>
        Downwards((0.12, deep), (0.55, main), (1, light))
        + $"<ellipse rx=\"{N(Rx - 0.8)}\" ry=\"{N(Ry - 0.8)}\" fill=\"url(#down)\" stroke=\"{deep}\" stroke-width=\"1.8\"/>"
        + Glow(0, 20, 18, 9.5, light, 0.95, 0.4);

    /// <summary>
    /// Fills the whole sheet, so a pupil of whatever outline finds colour beneath it.
    /// </summary>
    private static string PupilSheet(string deep) => Rect(CatSheets.Iris, "#21161f") + Glow(0, 22, 24, 22, deep, 0.9, 0.1);

    /// <summary>
    /// The specks keep to the rim, where a pupil does not hide them: the dot at x 22 clears even
    /// the Kitten pupil, which reaches 21.5.
    /// </summary>
    private static string Stardust() =>
        At(-17, 17, Shape(Sparkle, White), scale: 0.34) + Dot(-6, 25, 1.2, White) + Dot(5, 26, 0.9, White) + Dot(22, 1, 1.1, White) + Dot(-22, 5, 0.9, White);

    private static string Highlights() =>
        At(-10.5, -13.5, Oval(0, 0, 8.4, 9.4, White), 25) + Dot(14, 13.5, 4, White, opacity: 0.95) + Dot(3, -19, 2.1, White, opacity: 0.85);

    /// <summary>
    /// With x2 at 0 and y2 at 1 the gradient runs straight down the shape that it fills, so a
    /// stop's At is a share of that shape's height.
    /// </summary>
    private static string Downwards(params (double At, string Color)[] stops) =>
        $"<linearGradient id=\"down\" x2=\"0\" y2=\"1\">{string.Concat(stops.Select(stop => $"<stop offset=\"{N(stop.At)}\" stop-color=\"{stop.Color}\"/>"))}</linearGradient>";
}
