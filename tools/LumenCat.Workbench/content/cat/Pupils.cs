/*
 * Writes the pupil gene's table and one mask texture for each pupil. The pictures are composed as
 * SVG text when Rows is initialised, and Write only stores them and links them to their table
 * cells. A row's type tells whether its picture is a plain white shape or carries its own colours.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The pupils: shapes cut from the iris's own pupil colour, and pictures that bring their colours with them.</summary>
internal sealed class Pupils : IContentSet
{
    /// <summary>
    /// These values go into the PupilType column as they stand. A row marked Cut is drawn in white
    /// alone, while one marked Fixed is built by Charm with its colours.
    /// </summary>
    private const string Cut = "ChangeColor", Fixed = "FixedColor";

    private static readonly (string Name, Rarity Rarity, string Type, string Picture)[] Rows =
    [
        ("Round", Rarity.Common, Cut, Oval(0, -1.5, 18, 21.5, White)),
        ("Oval", Rarity.Common, Cut, Oval(0, -1, 14, 22.5, White)),
        ("Kitten", Rarity.Uncommon, Cut, Oval(0, -2, 21.5, 24.5, White)),
        ("Almond", Rarity.Uncommon, Cut, Shape("M-2-25Q0-27 2-25C14-13 14 11 2 23Q0 25-2 23C-14 11-14-13-2-25Z", White)),
        ("Clover", Rarity.Rare, Cut, BothSides(Dot(10, 0, 10, White)) + Dot(0, -13, 10.5, White) + Dot(0, 13, 10.5, White) + Dot(0, 0, 8, White)),
        ("Heart", Rarity.Rare, Fixed, Charm("#4d1836", Shape(Heart, "#ff7fa8") + At(0, 0.5, Shape(Heart, "#ffc2d6"), scale: 0.5))),
        ("Star", Rarity.SuperRare, Fixed, Charm("#2a2150", Shape(Star, Gold) + At(0, 0, Shape(Star, "#fff6cc"), scale: 0.5))),
        ("Sparkle", Rarity.SuperRare, Fixed, Charm("#1c2848", At(0, 0, Shape(Sparkle, "#dff6ff"), scale: 1.15))),
        ("Moon", Rarity.UltraRare, Fixed, Charm("#221f58", Mirrored(Shape(Crescent, "#ffeea6")))),
        ("Blossom", Rarity.Epic, Fixed, Charm("#42203f", Blossom("#ffc4dc", Gold))),
    ];

    /// <summary>
    /// Rows are added in array order, and the table is written once the last is in.
    /// </summary>
    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Pupil", "PupilType", "PupilMask");
        foreach (var (name, rarity, type, picture) in Rows)
        {
            // Texture stores the picture and returns the text for the cell, so the file and its
            // reference come from the same name.
            table.Add(name, rarity, new Dictionary<string, string>
            {
                ["PupilType"] = type,
                ["PupilMask"] = folder.Texture("Mask", "Pupil", name, CatSheets.Iris, picture),
            });
        }

        table.Write(folder);
    }

    /// <summary>A motif within a wide dark pupil, which keeps the look soft.</summary>
    private static string Charm(string dark, string motif) => Oval(0, -1.5, 20, 23, dark) + At(0, 3, motif, scale: 1.1);
}
