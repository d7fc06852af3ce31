/*
 * Writes the tail gene's table, the textures of each row and the areas that the rows share. For
 * each row, TexturesOf lists the candidate textures with their columns, and Write saves those with
 * content and puts their file names into the cells. The kind of tail decides which areas go into
 * which columns. After the table come the sphynx skin and the shared areas, two of whose sets are
 * cut from the flower and bouquet rows' own drawings.
 */
namespace LumenCat.Workbench;

/// <summary>The tail gene's table, the masks of each row and the colour areas that all rows share.</summary>
internal sealed class TailContent : IContentSet
{
    /// <summary>
    /// Names both the cell in each row and the single file saved after the table, so the two cannot
    /// drift apart.
    /// </summary>
    private const string BareSkin = "Tail_SphynxSkin";

    public void Write(ContentFolder folder)
    {
        void Save(string path, string content) => folder.Write($"assets/MainSprite/{path}.svg", Art.File(CatSheets.Tail, content));

        var rows = TailRows.All;
        var table = new GeneTable("Tail",
            "TailType", "TailModel", "SphynxTail", "SphynxColor", "TailMask", "TailMask_01", "TailMask_02", "TailMask_03", "Opacity_B", "Opacity_W");
        foreach (var row in rows)
        {
            // Only letters are kept, so two rows whose names differ just in digits, spaces or
            // signs would write to the same files.
            var stem = $"Tail_{string.Concat(row.Name.Where(char.IsLetter))}";
            var cells = new Dictionary<string, string> { ["TailType"] = row.Mesh.Type, ["TailModel"] = row.Mesh.Model, ["SphynxColor"] = BareSkin };
            // An empty texture leaves neither a file nor a cell, which lets TexturesOf list
            // optional ones such as the aura without checks.
            foreach (var (column, path, content) in TexturesOf(row, stem).Where(texture => texture.Content.Length > 0))
            {
                Save(path, content);
                // The cell holds the name without its folder: Mask/Tail_X_Coat becomes
                // Tail_X_Coat.
                cells[column] = Path.GetFileName(path);
            }

            // Takes effect only when no separate sphynx drawing was saved; the sphynx then shares
            // the row's ordinary mask.
            cells.TryAdd("SphynxTail", stem);
            table.Add(row.Name, row.Rarity, cells, row.Weight);
        }

        table.Write(folder);
        Save($"Color/{BareSkin}", Art.Rect(CatSheets.Tail, "#f6c9bd", opacity: 0.5));
        foreach (var (name, content) in SharedAreas(rows))
        {
            Save($"MainColor/Tail_{name}", content);
        }
    }

    /// <summary>
    /// Each row offers its inked drawing and its sphynx version, then the areas of its kind. Kinds
    /// without a case of their own offer only an aura.
    /// </summary>
    private static IEnumerable<(string Column, string Path, string Content)> TexturesOf(TailRow row, string stem)
    {
        (string, string, string) Area(string column, string name, Zone zone) => (column, $"Mask/{stem}_{name}", Cutout.Stencil(row.Drawing, zone));

        (string, string, string)[] own = row.Kind switch
        {
            TailKind.BabyDragon => [("TailMask_01", $"Color/{stem}_Belly", Cutout.Stencil(row.Drawing, Zone.MainShade))],
            TailKind.Dragon => [Area("TailMask_01", "Crest", Zone.Accent), Area("TailMask_03", "Coat", Zone.Main)],
            TailKind.Tentacle or TailKind.Kraken => [Area("TailMask_02", "Suckers", Zone.Accent), Area("TailMask_03", "Coat", Zone.Main)],
            TailKind.Mermaid => [Area("TailMask_01", "Coat", Zone.Main), Area("TailMask_02", "Fins", Zone.Accent)],
            TailKind.Pendulum => [Area("TailMask_01", "Cord", Zone.Main), Area("TailMask_02", "Charm", Zone.Accent), Area("Opacity_W", "Jewel", Zone.AccentShade)],
            _ => [("TailMask_01", $"Color/{stem}_Aura", row.Aura ?? "")],
        };
        return [("TailMask", $"Mask/{stem}", Cutout.Inked(row.Drawing)), ("SphynxTail", $"Mask/{stem}_Sphynx", Cutout.Inked(row.Bare ?? [])), .. own];
    }

    /// <summary>
    /// Needs at least one Flower and one Bouquet row, since First throws when it finds none. Where
    /// several exist, the earliest supplies the areas.
    /// </summary>
    private static IEnumerable<(string Name, string Content)> SharedAreas(TailRow[] rows)
    {
        static string Soft(double x, double y, double radius) => Art.Glow(x, y, radius, radius, Cutout.White, 0.8);

        var whole = Art.Rect(CatSheets.Tail, Cutout.White);
        var flower = rows.First(row => row.Kind == TailKind.Flower).Drawing;
        var bouquet = rows.First(row => row.Kind == TailKind.Bouquet).Drawing;
        // Write puts "Tail_" before these names to form the files under MainColor, so they carry
        // no row's name.
        return
        [
            ("normal_color_1", whole),
            ("normal_color_2", Soft(-160, -180, 108)),
            ("normal_color_3", Soft(-10, -4, 68)),
            ("bunny_color_1", whole),
            ("bunny_color_2", Soft(-66, -44, 48)),
            ("bunny_color_3", Soft(-20, 0, 40)),
            ("mermaid_color_2", Soft(-150, -116, 96)),
            ("dragon_octo_color_1", whole),
            ("flower_color1_1", Cutout.Stencil(flower, Zone.Main)),
            ("flower_color1_2", Soft(-30, -4, 60)),
            ("flower_color2", Cutout.Stencil(flower, Zone.Accent)),
            ("flower_color3", Cutout.Stencil(flower, Zone.AccentShade)),
            ("flower_bouquet_color1_1", Cutout.Stencil(bouquet, Zone.Main)),
            ("flower_bouquet_color1_2", Soft(-30, -4, 60)),
            ("flower_bouquet_color2", TailShapes.BouquetPetals()),
            ("flower_bouquet_color3", Cutout.Stencil(bouquet, Zone.AccentShade)),
        ];
    }
}
