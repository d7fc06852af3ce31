/*
 * Writes the ear table and its SVG textures. Write goes through EarRows.All in order; for each row
 * WriteTextures draws the pictures, saves them and returns the cells that name them, which become
 * a table line. The table itself is saved after the last row, followed by the skin wash that all
 * rows share and the colour textures of the ear models.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The ear table, the textures that its rows name, and the fixed colour textures of each ear model.</summary>
internal sealed class Ears : IContentSet
{
    private const int PlainWeight = 14000;
    private const string White = "#fff", Skin = "#f3b9b0", SphynxWash = "Ear_SphynxWash";

    /// <summary>
    /// Ornaments fill these columns in order, and Zip stops at the shorter list. One ornament uses
    /// only the first, the four fin layers use all, and a fifth would be dropped.
    /// </summary>
    private static readonly string[] OrnamentColumns = ["EarMask_01", "Horn", "Horn1", "Horn2"];

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Ear", "EarModel", "Horn", "Horn1", "Horn2", "EarMask", "EarMask_01", "SphynxEar", "SphynxEarColor",
            "WingName_1", "WingName_1_Shadow", "WingName_2", "WingName_2_Shadow");
        foreach (var row in EarRows.All)
        {
            // Only the first row gets the weight; the rest pass null.
            table.Add(row.Name, row.Rarity, WriteTextures(folder, row), table.NextId == 1 ? PlainWeight : null);
        }

        table.Write(folder);
        folder.Write($"assets/MainSprite/Color/{SphynxWash}.svg", File(CatSheets.Ears, Rect(CatSheets.Ears, Skin, opacity: 0.45)));
        WriteMainColors(folder);
    }

    /// <summary>Returns the row's cells.</summary>
    private static Dictionary<string, string> WriteTextures(ContentFolder folder, EarRow row)
    {
        var cells = new Dictionary<string, string> { ["EarModel"] = row.Model ?? row.Shape!.Name, ["SphynxEarColor"] = SphynxWash };
        // The cell and the file get the same name, so they can't drift apart. Rows with the same
        // shape and trim write the same file again, which is harmless only while equal names mean
        // equal content. Anything new that changes a picture must therefore show in its name.
        void Mask(string column, string name, string content, Box? sheet = null)
        {
            cells[column] = $"Ear_{name}";
            folder.Write($"assets/MainSprite/Mask/{cells[column]}.svg", File(sheet ?? CatSheets.Ears, content));
        }

        void Pair(string main, string accent, string family, EarPair? pair, Box? sheet = null)
        {
            if (pair is not null)
            {
                Mask(main, $"{family}_{pair.Name}", pair.Main, sheet);
                Mask(accent, $"{family}_{pair.Name}_Accent", pair.Accent, sheet);
            }
        }

        if (row.Shape is { } shape)
        {
            var ear = EarMasks.Draw(shape, row.Trim);
            var ornaments = OrnamentsOf(row, shape);
            Mask("EarMask", $"{shape.Name}_{row.Trim}", BothSides(ear));
            foreach (var (column, ornament) in OrnamentColumns.Zip(ornaments))
            {
                Mask(column, $"{shape.Name}_{ornament.Name}", BothSides(ornament.Content));
            }

            // A sphynx's ornaments are cut to its mask, so the mask includes them.
            var bare = ear + EarMasks.Wrinkles(shape) + string.Concat(ornaments.Select(ornament => ornament.Content));
            Mask("SphynxEar", $"{shape.Name}_{row.Trim}{ornaments.FirstOrDefault()?.Name}_Sphynx", BothSides(bare));
        }

        Pair("EarMask", "EarMask_01", "Flower", row.Flower, CatSheets.FrontEar);
        Pair("Horn", "Horn2", "Horn", row.Horn);
        Pair("WingName_1", "WingName_1_Shadow", "Fire", row.Fire, CatSheets.Fire);
        foreach (var (index, wing) in row.Wings.Index())
        {
            Pair($"WingName_{index + 1}", $"WingName_{index + 1}_Shadow", "Wing", wing);
        }

        // A horn pair has two pictures for three columns, so Horn1 repeats the main one.
        if (row.Horn is not null)
        {
            cells["Horn1"] = cells["Horn"];
        }

        // Takes effect only for rows without a shape, which have no bare version and reuse the
        // flower. It would throw if the row had no flower either, as EarMask would be missing.
        cells.TryAdd("SphynxEar", cells["EarMask"]);
        return cells;
    }

    /// <summary>
    /// The order of the arms matters: the fin goes by name, and the horn case must precede the
    /// general one. With a horn the ornament sits 45% of the way from the tip to the foot, so on
    /// the normal ear it goes from about 109 -240 to 92 -194. Otherwise it takes the seat at 1.25
    /// times its size.
    /// </summary>
    private static EarPicture[] OrnamentsOf(EarRow row, EarShape shape) => row switch
    {
        { Name: "Mermaid Ear" } => EarOrnaments.Fin,
        { Ornament: { } ornament, Horn: not null } => [Placed(ornament, Vector2.Lerp(shape.Tip, (shape.Point(0) + shape.Point(9)) / 2, 0.45f), 1)],
        { Ornament: { } ornament } => [Placed(ornament, shape.Seat, 1.25)],
        _ => [],
    };

    /// <summary>
    /// The copy leaves the shared picture in EarOrnaments as it was, for other shapes to place.
    /// </summary>
    private static EarPicture Placed(EarPicture ornament, Vector2 at, double scale) => ornament with { Content = At(at.X, at.Y, ornament.Content, scale: scale) };

    private static void WriteMainColors(ContentFolder folder)
    {
        void Texture(string name, string content) => folder.Write($"assets/MainSprite/MainColor/Ear_{name}.svg", File(CatSheets.Ears, content));

        var sheet = Rect(CatSheets.Ears, White);
        foreach (var shape in new[] { EarShape.Normal, EarShape.Curl, EarShape.Tall, EarShape.Tiger, EarShape.Fold, EarShape.Bunny, EarShape.Semifold })
        {
            var stem = shape.Name.ToLowerInvariant();
            // The folded ear has no hollow. Its inner ear and fur files are still written, but
            // empty, so each model in the list has the same set.
            var hasHollow = shape.Hollow.Length > 0;
            var (x, y) = shape == EarShape.Bunny ? (72, -172) : (88, -160);
            var fur = At(x, y, Shape("M-17 4Q-21-12-15-25Q-9-19-7-13Q-6-26 2-35Q7-24 6-13Q11-19 18-20Q18-6 12 6Z", White), shape.Lean, shape == EarShape.Tiger ? 0.75 : 0.9);
            Texture($"{stem}_color_1", sheet);
            Texture($"{stem}_color_2", BothSides(Glow(shape.Tip.X, shape.Tip.Y, 56, 56, White, 0.8)));
            Texture($"{stem}_inner_ear_1", hasHollow ? BothSides(Shape(shape.Hollow, White)) : "");
            // The glow is centred where the fur grows and clipped to the hollow, so it can't light
            // the fur outside.
            Texture($"{stem}_inner_ear_2", hasHollow ? BothSides(Clipped(shape.Hollow, Glow(x, y, 44, 56, White))) : "");
            Texture($"{stem}_earfur", hasHollow ? BothSides(fur) : "");
        }

        Texture("semi_fold_color_1", sheet);
        Texture("mermaid_earfur", BothSides(Dot(86, -186, 6, White) + Dot(101, -200, 4, White)));
    }
}
