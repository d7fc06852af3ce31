/*
 * Fills the wing table and writes an SVG mask for each layer of a wing. Wings splits one drawing
 * by zone into four layers, and Fires turns up to three small drawings into a pair of layers each;
 * both end in Add, which names the textures, writes the files and adds the row. The shapes come
 * from WingShapes, and the table is saved once the last row is in.
 */
using static LumenCat.Workbench.Figure;
using static LumenCat.Workbench.Rarity;
using static LumenCat.Workbench.WingShapes;

namespace LumenCat.Workbench;

/// <summary>
/// The wing gene's table and art. The painting knows rows by their ids: 6, 15 and 18 are fires, and 12, 17, 19 and 20 take the spirit
/// colours. Accents are dark except on the angels and on 10, 11 and 16.
/// </summary>
internal sealed class WingContent : IContentSet
{
    private const string Two = "2Wing", Six = "6Wing";
    private const string White = Cutout.White, Pink = "#ffc4d3", Peach = "#ffd6a8", Butter = "#fff0a6", Mint = "#c2efcb", Sky = "#bfe3fb", Lilac = "#dccbfa";
    /// <summary>
    /// Vein templates for Fan, with the foot at 0 0 and the tip at 0 100. They stop at 84 or
    /// earlier, short of the blade's end.
    /// </summary>
    private const string Midrib = "M0 0L0 84M0 40L-24 58M0 40L24 58M0 60L-18 74M0 60L18 74", Gossamer = "M0 0Q-10 50-18 84M0 0Q10 50 18 84";

    public void Write(ContentFolder folder)
    {
        var table = new GeneTable("Wing",
            "WingModel", "WingName_1", "WingName_1_Shadow", "WingName_2", "WingName_2_Shadow", "WingName_3", "WingName_3_Shadow");

        // Layers must come in pairs of colour and shadow, in the order of the columns, and six is
        // the most that the columns can hold.
        void Add(string name, Rarity rarity, string model, Box sheet, IEnumerable<string> layers)
        {
            var cells = new Dictionary<string, string> { ["WingModel"] = model };
            // The index is taken before empty layers are dropped, so a gap doesn't renumber the
            // layers after it. An empty layer gets neither a file nor a cell.
            foreach (var (index, content) in layers.Index().Where(layer => layer.Item.Length > 0))
            {
                // Index 0 gives "1", 1 gives "1_Shadow" and 5 gives "3_Shadow".
                var ending = $"{(index / 2) + 1}{(index % 2 == 0 ? "" : "_Shadow")}";
                // One string becomes both the cell and the file name, so they can't drift apart. "
                // Wing" must go before the spaces do, or it would no longer match: "Fallen Angel
                // Wing" becomes Wing_FallenAngel_1.
                var texture = cells[$"WingName_{ending}"] = $"Wing_{name.Replace(" Wing", "").Replace(" ", "")}_{ending}";
                folder.Write($"assets/MainSprite/Mask/{texture}.svg", Art.File(sheet, content));
            }

            table.Add(name, rarity, cells);
        }

        void Wings(string name, Rarity rarity, string model, Cutout[] wing)
        {
            // The shade's tint would muddy a colour of the wing's own.
            var drawing = wing.Select(cutout => cutout is { Zone: Zone.MainShade, Color: not White } ? cutout with { Zone = Zone.Main } : cutout).ToList();
            // The main zones fill the first pair of columns and the accents the second; the third
            // stays unset for these wings.
            Add(name, rarity, model, CatSheets.Wing,
                [Cutout.Inked(drawing), Cutout.Inked(drawing, Zone.MainShade), Cutout.Inked(drawing, Zone.Accent), Cutout.Inked(drawing, Zone.AccentShade)]);
        }

        // Each fire has its own pair, so three fires use all six columns.
        void Fires(string name, Rarity rarity, params Cutout[][] fires) =>
            Add(name, rarity, Two, CatSheets.Fire, fires.SelectMany(fire => new[] { Cutout.Inked(fire), Cutout.Inked(fire, Zone.MainShade) }));

        // Ids count from 1 here, which makes Spirit Wing 6, Fireworks 15 and Hydrangea 18. A row
        // inserted before any of these would shift them, so new wings belong at the end.
        table.Add("None", Common, weight: 9000);
        Wings("Angel Wing", Rare, Two, Feathered(Petal));
        Wings("Demon Wing", Rare, Two, Webbed(0.36f));
        Wings("Archangel Wing", Epic, Six, Threefold(Cherub(), 1));
        Wings("Archdemon Wing", Epic, Six, Threefold(Webbed(0.3f), 0.78f));
        Fires("Spirit Wing", UltraRare, Flame(), Scaled(Flame(), 0.85f), Scaled(Flame(), 0.7f));
        Wings("Fallen Angel Wing", SuperRare, Two, Feathered(Leaf));
        Wings("Butterfly Wing", SuperRare, Two, Butterfly("#ffb866", "#ffd98a", Zone.Accent, White));
        Wings("Leaf Wing", SuperRare, Two, Fan(Leaf, "176 62 238 -44 212 -166", 76, Midrib, "#a8dba0", "#c8ebae", "#9ad6a8"));
        Wings("Cherub Wing", Rare, Two, Cherub());
        Wings("Seraph Wing", Legendary, Six, Threefold(Pinion("#ffe08a"), 1));
        Wings("Fairy Wing", SuperRare, Two, Fan(Petal, "176 44 218 -136", 92, Gossamer, White));
        // Skin with a colour of its own leaves MainShade for Main inside Wings, where the bones
        // already are.
        Wings("Dragon Wing", UltraRare, Two, Webbed(0.2f, Peach, "#f29a8e", Zone.Main));
        // Three blades in three colours, one for each wing of a side, instead of going through
        // Threefold.
        Wings("Dragonfly Wing", UltraRare, Six, Fan(Petal, "196 52 244 -42 214 -146", 52, Gossamer, Mint, Sky, Lilac));
        Fires("Fireworks Wing", Epic, Firework(8), Firework(7), Scaled(Firework(6), 0.8f));
        // Six colours for seven feathers, so the last feather is Pink again.
        Wings("Rainbow Wing", Epic, Two, Feathered(Petal, Pink, Lilac, Sky, Mint, Butter, Peach));
        // The veins start from the shard's side corners, 48 66, and meet at 0 76, giving the
        // crystal its facets.
        Wings("Crystal Wing", UltraRare, Two, Fan(TailShapes.Shard, "136 66 186 -186 208 20 246 -62 232 -138", 58, "M-48 66L0 76L48 66M0 76L0 100", White));
        Fires("Hydrangea Wing", Epic, Hydrangea(7), Hydrangea(6), Scaled(Hydrangea(5), 0.85f));
        Wings("Moon Moth Wing", UltraRare, Two, Butterfly(White, White, Zone.AccentShade, "#e6def5", hasStreamer: true));
        Wings("Phoenix Wing", Legendary, Two, Feathered((foot, tip, width) => Between(foot, tip, width, "M0 0C-70 30-50 60-16 76Q6 88 14 102C80 70 60 25 0 0Z")));
        Wings("Cloud Wing", SuperRare, Two, Cloud());
        Wings("Blossom Wing", UltraRare, Two, Fan((foot, tip, width) => Between(foot, tip, width, "M0 0C-50 30-76 80-20 100L0 91L20 100C76 80 50 30 0 0Z"),
            "164 54 190 -150 224 -46", 92, "M0 0L0 62", Pink, "#ffdbe4"));
        table.Write(folder);
    }
}
