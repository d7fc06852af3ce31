/*
 * Writes the eyebrow gene table and a white mask for each brow that has a picture. The pictures
 * take the brow's joint as 0,0, and Write moves them to the joint's place in the head before
 * mirroring them.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.FaceArt;

namespace LumenCat.Workbench;

/// <summary>The eyebrows: white shapes that take the coat's brow colour, drawn around the brow's joint on the viewer's right.</summary>
internal sealed class Eyebrows : IContentSet
{
    private static readonly (string Name, Rarity Rarity, string Picture)[] Rows =
    [
        ("None", Rarity.Common, ""),
        ("Dot", Rarity.Common, At(-10, -1, Oval(0, 0, 9, 6.5, White), -10)),
        ("Arch", Rarity.Common, Line("M-16 0Q-2-8 13 0", 4.5, White)),
        ("Gentle", Rarity.Uncommon, Line("M-17-6Q-6 2 10 2", 5, White)),
        ("Bean", Rarity.Uncommon, Shape("M-20-2C-20-12-4-11 12 2C0 1-20 10-20-2Z", White)),
        ("Bold", Rarity.Uncommon, Line("M-15-2Q-3-6 10-2", 10, White)),
        ("Wispy", Rarity.Rare, Line("M-14 4Q-13-8-6-17M-6 4Q0-7 11-13M2 6Q11-1 22-2", 2.6, White)),
        ("Cloud", Rarity.Rare, Shape("M-18 5A5.5 5.5 0 0 1-17-6A8 8 0 0 1-2-7A6 6 0 0 1 4 5Z", White)),
        ("Heart", Rarity.SuperRare, At(-8, -2, Shape(Heart, White), 12, 0.9)),
        ("Sparkle", Rarity.UltraRare, At(-10, -3, Shape(Sparkle, White), scale: 1.1) + At(7, 0, Shape(Sparkle, White), scale: 0.55)),
    ];

    public void Write(ContentFolder folder)
    {
        // Read from the skeleton, so that the drawn brows follow when the joint is moved.
        var joint = CatSkeleton.InHead(Bone.BrowL);
        var table = new GeneTable("Eyebrow", "Eyebrow_Mask");
        foreach (var (name, rarity, picture) in Rows)
        {
            var isPlain = picture.Length == 0;
            // A plain row passes the empty string itself, because Texture tests the finished
            // content: if that is empty it writes no file and returns None.
            var mask = folder.Texture("Mask", "Eyebrow", name, CatSheets.Face, isPlain ? "" : BothSides(At(joint.X, joint.Y, picture)));
            // Null leaves the weight to the table; the plain row sets its own.
            table.Add(name, rarity, new Dictionary<string, string> { ["Eyebrow_Mask"] = mask }, isPlain ? 2500 : null);
        }

        table.Write(folder);
    }
}
