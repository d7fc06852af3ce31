/*
 * Writes the Body gene table, one mask for each shape in it, and the colour layers that the shapes
 * share. For each shape, Write derives the mask's file name, saves what the shape draws, and
 * records that name and a wash in the table's row. The shared layers follow, on the same sheet and
 * in the same cells as the masks, so that the parts line up. Ids follow the order of the list, so
 * a shape inserted before the alpacas would move them from their places.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The body gene with its masks, and the textures that every body shares.</summary>
internal sealed class Bodies : IContentSet
{
    private const string White = "#fff";

    /// <summary>The painter knows the alpacas by their places, 26 and 27.</summary>
    private static readonly BodyShape[] Shapes =
    [
        new("Shorthair", Rarity.Common, Cheeks.Classic, Forelock.None, Fur.Short),
        new("Round", Rarity.Common, Cheeks.Round, Forelock.None, Fur.Short, 90),
        new("Tufted", Rarity.Common, Cheeks.Classic, Forelock.Tuft, Fur.Bib),
        new("Fluffy", Rarity.Common, Cheeks.Fluffy, Forelock.None, Fur.Long),
        new("Slender", Rarity.Common, Cheeks.Slim, Forelock.None, Fur.Short, 78),
        new("Chubby", Rarity.Uncommon, Cheeks.Chubby, Forelock.None, Fur.Short, 99),
        new("Perky", Rarity.Uncommon, Cheeks.Flick, Forelock.Cowlick, Fur.Short, 84),
        new("Plush", Rarity.Uncommon, Cheeks.Round, Forelock.Tuft, Fur.Bib, 94),
        new("Foxy", Rarity.Uncommon, Cheeks.Flick, Forelock.None, Fur.Long, 80),
        new("Longhair", Rarity.Uncommon, Cheeks.Shaggy, Forelock.None, Fur.Long, 90),
        new("Scruffy", Rarity.Uncommon, Cheeks.Fluffy, Forelock.Cowlick, Fur.Bib, 82),
        new("Sphynx", Rarity.Rare, Cheeks.Slim, Forelock.Wrinkles, Fur.Bare, 82),
        new("Dumpling", Rarity.Rare, Cheeks.Chubby, Forelock.Tuft, Fur.Bib, 101),
        new("Dapper", Rarity.Rare, Cheeks.Classic, Forelock.Parting, Fur.Bib, 84),
        new("Moppet", Rarity.Rare, Cheeks.Round, Forelock.Fringe, Fur.Short, 84),
        new("Rex", Rarity.Rare, Cheeks.Curly, Forelock.None, Fur.Curly, 82),
        new("Ragdoll", Rarity.Rare, Cheeks.Fluffy, Forelock.Tuft, Fur.Ruff, 92),
        new("Angora", Rarity.SuperRare, Cheeks.Flick, Forelock.Parting, Fur.Ruff, 80),
        new("Persian", Rarity.SuperRare, Cheeks.Shaggy, Forelock.Fringe, Fur.Ruff, 96),
        new("Cherub", Rarity.SuperRare, Cheeks.Chubby, Forelock.Ringlet, Fur.Curly, 94),
        new("Forest", Rarity.SuperRare, Cheeks.Shaggy, Forelock.Cowlick, Fur.Ruff, 90),
        new("Pixie", Rarity.UltraRare, Cheeks.Slim, Forelock.Fringe, Fur.Long, 76),
        new("Ringlet", Rarity.UltraRare, Cheeks.Curly, Forelock.Ringlet, Fur.Curly, 90),
        new("Lionheart", Rarity.Epic, Cheeks.Mane, Forelock.Tuft, Fur.Ruff, 88),
        new("Royal", Rarity.Epic, Cheeks.Mane, Forelock.Parting, Fur.Ruff, 96),
        new("Alpaca", Rarity.Epic, Cheeks.Curly, Forelock.Topknot, Fur.Wool, 86),
        new("Cloud Alpaca", Rarity.Legendary, Cheeks.Woolly, Forelock.Mop, Fur.Wool, 94),
    ];

    /// <summary>The same drawing on all four legs.</summary>
    public static string OnLegs(string content) =>
        string.Concat(new[] { CatSheets.ArmR, CatSheets.ArmL, CatSheets.LegR, CatSheets.LegL }.Select(leg => InCell(leg, content)));

    public void Write(ContentFolder folder)
    {
        // Calls without content write a blank picture of the same size.
        void Save(string path, params string[] content) => folder.Write($"assets/MainSprite/{path}.svg", File(CatSheets.Body, content));

        var table = new GeneTable("Body", "MaskName", "SphynxBodyColor");
        foreach (var shape in Shapes)
        {
            // Cloud Alpaca becomes Body_CloudAlpaca. Names that differ only in their spaces would
            // share one file, and the later mask would replace the earlier.
            var mask = $"Body_{shape.Name.Replace(" ", "")}";
            // These names have to match the Color files saved below. The column is named after the
            // sphynx, but it carries the wool's wash too.
            var wash = shape.Fur switch { Fur.Bare => "Body_Skin", Fur.Wool => "Body_Wool", _ => "None" };
            folder.Write($"assets/MainSprite/Mask/{mask}.svg", shape.Mask());
            // The keys have to equal the headings given to the table above, or Add throws.
            table.Add(shape.Name, shape.Rarity, new Dictionary<string, string> { ["MaskName"] = mask, ["SphynxBodyColor"] = wash });
        }

        table.Write(folder);
        // The wash of each fur other than Bare and Wool.
        Save("Color/None");
        Save("Mask/None");
        // Covers the sheet from edge to edge at half strength, with no outline of its own.
        Save("Color/Body_Skin", Rect(CatSheets.Body, "#f9c6bc", opacity: 0.5));
        // One glow lies near the top of the head, where BodyShape starts the crown at y -192, and
        // the other on the wool's chest tuft, which reaches down to y 68.
        Save("Color/Body_Wool", InCell(CatSheets.Head, Glow(0, -170, 100, 48, "#fff8ec", 0.4)), InCell(CatSheets.Chest, Glow(0, 48, 56, 32, "#fff8ec", 0.4)));
        Save("Color/Blush_W", InCell(CatSheets.Head, BothSides(Glow(92, -26, 32, 20, White, 0.6))));
        Save("MainColor/Body_Color_1", Rect(CatSheets.Body, White));
        // The second colour: a tilted sheen on the crown, a soft patch on the lower face, and feet
        // that fade upwards. The legs' outline ends at y 75, and the glow, centred at 74 with a
        // radius of 42, is gone by y 32.
        Save(
            "MainColor/Body_Color_2",
            InCell(CatSheets.Head, At(-44, -166, Oval(0, 0, 40, 11, White), -12) + Glow(0, -18, 84, 48, White)),
            OnLegs(Glow(0, 74, 44, 42, White)));
        // Three toes, fitted around the lines that BodyShape draws at x -8 and 8: the middle oval
        // spans -5 to 5, and the outer ones 11 to 20 on each side.
        Save("MainColor/Paw_Color", OnLegs(Oval(0, 72, 5, 5, White, opacity: 0.8) + BothSides(Oval(15.5, 69, 4.5, 5, White, opacity: 0.8))));
        // A wool foot has a single line at x 0, so it gets one broad oval on each side.
        Save("MainColor/AlpacaPaw_Color", OnLegs(BothSides(Oval(12, 74, 15, 13, White))));
    }
}
