/*
 * Lists the ears of the game as data: each row combines a shape and a trim with optional ornament,
 * horn, flower, fire and wings. Ears walks All from top to bottom, draws the textures each row
 * calls for and writes one table line per row. Most rows are built directly, while the Dryad and
 * Spirit helpers fill in what their families share. Several parts land in the same table columns,
 * so not every combination can be worn at once.
 */
using static LumenCat.Workbench.EarOrnaments;
using static LumenCat.Workbench.EarShape;
using static LumenCat.Workbench.EarTrim;
using static LumenCat.Workbench.Rarity;

namespace LumenCat.Workbench;

/// <summary>One kind of ear. A dryad has a flower and no shape.</summary>
internal sealed record EarRow(string Name, Rarity Rarity, EarShape? Shape, EarTrim Trim = Plain, EarPicture? Ornament = null)
{
    /// <summary>
    /// Its main picture fills the Horn and Horn1 cells and its accent fills Horn2. The mermaid's
    /// fin needs those same three cells for its layers, and horns are written after ornaments, so a
    /// horn on that row would replace most of the fin. A single ornament uses only EarMask_01 and
    /// can be worn with a horn.
    /// </summary>
    public EarPair? Horn { get; init; }

    /// <summary>
    /// Fills EarMask with the flower and EarMask_01 with its pollen, the cells that a shaped ear
    /// uses for its silhouette and first ornament. A row without a shape must have a flower,
    /// because nothing else gives it an EarMask, which its sphynx cell is copied from.
    /// </summary>
    public EarPair? Flower { get; init; }

    /// <summary>
    /// Goes into the first wing cell and its shadow cell. Wings are written later into the same
    /// cells, so a row should have fire or wings but not both.
    /// </summary>
    public EarPair? Fire { get; init; }

    /// <summary>
    /// The first pair is the back layer and the second the front one. Ears numbers the cells by
    /// position, and the table has columns for two pairs, so a third would have no column. Empty
    /// means no wings, and the loop that writes them then does nothing.
    /// </summary>
    public EarPair[] Wings { get; init; } = [];

    /// <summary>The model, where it is not the shape's own.</summary>
    public string? Model { get; init; }
}

/// <summary>The rows of the ear table. Horns and fires are shown by id, so no row may move.</summary>
internal static class EarRows
{
    /// <summary>
    /// A row's id is its position counted from 1, so new rows belong at the end. The first row is
    /// also the one that receives the special weight in Ears, so the plain ear must stay there.
    /// Renaming is not free either: Ears recognises "Mermaid Ear" by its name to give it the fin.
    /// Heart and Star are written with their type because the ornaments imported above have members
    /// of the same names.
    /// </summary>
    public static readonly EarRow[] All =
    [
        new("Normal", Common, Normal),
        new("Tufted Ear", Common, Normal, Tufted),
        new("Lynx Ear", Uncommon, Normal, Lynx),
        new("Fluffy Ear", Common, Normal, Fluffy),
        new("Notched Ear", Uncommon, Normal, Notched),
        new("Round Ear", Common, Normal, Round),
        new("Wide Ear", Common, Normal, Wide),
        new("Petite Ear", Common, Normal, Petite),
        new("Scalloped Ear", Rare, Normal, Scalloped),
        new("Heart Ear", SuperRare, Normal, EarTrim.Heart),

        // From 11.
        new("Star Ear", SuperRare, Normal, EarTrim.Star),
        new("Pompom Ear", Rare, Normal, Pompom),
        new("Pixie Ear", Rare, Normal, Pixie),
        new("Feathered Ear", Uncommon, Normal, Feathered),
        new("Pallas Ear", Uncommon, Pallas),
        new("Fluffy Pallas Ear", Rare, Pallas, Fluffy),
        new("Tufted Pallas Ear", Rare, Pallas, Tufted),
        new("Plush Pallas Ear", SuperRare, Pallas, Plush),
        new("Semifold Ear", Common, Semifold),
        new("Fluffy Semifold Ear", Uncommon, Semifold, Fluffy),

        // From 21.
        new("Wide Semifold Ear", Uncommon, Semifold, Wide),
        new("Scalloped Semifold Ear", Rare, Semifold, Scalloped),
        new("Feathered Semifold Ear", Rare, Semifold, Feathered),
        new("Sprout Semifold Ear", SuperRare, Semifold, Plain, Sprout),
        new("Berry Semifold Ear", SuperRare, Semifold, Fluffy, Berry),
        new("Fold Ear", Common, Fold),
        new("Fluffy Fold Ear", Uncommon, Fold, Fluffy),
        new("Petite Fold Ear", Uncommon, Fold, Petite),
        new("Scalloped Fold Ear", Rare, Fold, Scalloped),
        new("Blossom Fold Ear", SuperRare, Fold, Plain, Blossom),

        // From 31.
        new("Butterfly Fold Ear", UltraRare, Fold, Plain, Butterfly),
        new("Curl Ear", Uncommon, Curl),
        new("Fluffy Curl Ear", Uncommon, Curl, Fluffy),
        new("Lynx Curl Ear", Rare, Curl, Lynx),
        new("Feathered Curl Ear", Rare, Curl, Feathered),
        new("Pompom Curl Ear", Rare, Curl, Pompom),
        new("Moon Curl Ear", UltraRare, Curl, Plain, Moon),
        new("Blossom Curl Ear", SuperRare, Curl, Fluffy, Blossom),
        new("Tall Ear", Common, Tall),
        new("Tufted Tall Ear", Uncommon, Tall, Tufted),

        // From 41.
        new("Caracal Ear", Rare, Tall, Lynx),
        new("Fox Ear", Uncommon, Tall, Fluffy),
        new("Fennec Ear", Rare, Tall, Wide),
        new("Serval Ear", Rare, Tall, Round),
        new("Elf Ear", SuperRare, Tall, Pixie, Sprout),
        new("Snow Fox Ear", UltraRare, Tall, Feathered, Snow),
        new("Tiger Ear", Uncommon, Tiger),
        new("Lion Ear", Uncommon, Tiger, Fluffy),
        new("Mouse Ear", Rare, Tiger, Wide),
        new("Cub Ear", Uncommon, Tiger, Petite),

        // From 51.
        new("Teddy Ear", Rare, Tiger, Plush),
        new("Biscuit Ear", Rare, Tiger, Scalloped),
        new("Berry Bear Ear", SuperRare, Tiger, Plain, Berry),
        new("Bunny Ear", Rare, Bunny),
        new("Angora Bunny Ear", Rare, Bunny, Fluffy),
        new("Dwarf Bunny Ear", Rare, Bunny, Petite),
        new("Hare Ear", SuperRare, Bunny, Tufted),
        new("Plush Bunny Ear", SuperRare, Bunny, Plush),
        new("Heart Bunny Ear", UltraRare, Bunny, EarTrim.Heart),
        new("Moon Bunny Ear", UltraRare, Bunny, Plain, Moon),

        // From 61.
        new("Blossom Bunny Ear", UltraRare, Bunny, Scalloped, Blossom),
        new("Lamb Ear", Rare, Merino),
        new("Woolly Ear", Rare, Merino, Scalloped),
        new("Meadow Ear", SuperRare, Merino, Fluffy, Blossom),
        Dryad("Dryad Ear", SuperRare, EarFlowers.Sakura),
        Dryad("Daisy Ear", SuperRare, EarFlowers.Daisy),
        Dryad("Camellia Ear", UltraRare, EarFlowers.Camellia),
        Dryad("Tampopo Ear", UltraRare, EarFlowers.Dandelion),
        new("Little Horn Ear", SuperRare, Normal) { Horn = Horns.Nubs },
        new("Mermaid Ear", Epic, Normal, Petite),

        // From 71.
        new("Merino Ear", SuperRare, Merino, Scalloped) { Horn = Horns.Lamb },
        new("Angel Ear", Epic, Normal) { Model = "2Wing", Wings = EarWings.Angel },
        new("Demon Ear", Epic, Normal, Pixie) { Model = "2Wing", Wings = EarWings.Demon },
        new("Archangel Ear", Legendary, Normal, Tufted) { Model = "6Wing", Wings = EarWings.Seraph },
        new("Archdemon Ear", Legendary, Normal, Lynx) { Model = "6Wing", Wings = EarWings.Fiend },
        new("Unicorn Ear", Epic, Normal) { Horn = Horns.Unicorn },
        new("Yokai Ear", Epic, Tall, Tufted) { Fire = EarWings.Foxfire },
        Spirit("Spirit Goat Ear", UltraRare, Merino, Plain, Horns.Goat),
        Spirit("Spirit Fawn Ear", UltraRare, Semifold, Plain, Horns.Fawn),
        Spirit("Imp Ear", UltraRare, Normal, Notched, Horns.Imp),

        // From 81.
        Spirit("Oni Ear", UltraRare, Normal, Plain, Horns.Oni),
        Spirit("Spirit Cub Ear", UltraRare, Tiger, Plain, Horns.Nubs),
        Spirit("Spirit Dragon Ear", Epic, Normal, Finned, Horns.Dragon),
        Spirit("Crystal Ear", Epic, Semifold, Plain, Horns.Crystal),
        Spirit("Thunder Tiger Ear", Epic, Tiger, Fluffy, Horns.Oni),
        Spirit("Kirin Ear", Epic, Normal, Feathered, Horns.Kirin),
        Spirit("Spirit Unicorn Ear", Epic, Semifold, Fluffy, Horns.Unicorn),
        Spirit("Faun Ear", UltraRare, Semifold, Feathered, Horns.Goat),
        Spirit("Spirit Ox Ear", UltraRare, Merino, Fluffy, Horns.Bull),
        Spirit("Forest Spirit Ear", Epic, Semifold, Scalloped, Horns.Antlers),

        // From 91.
        new("Fairy Ear", Epic, Normal, Round) { Model = "2Wing", Wings = EarWings.Fairy },
        Dryad("Lotus Ear", UltraRare, EarFlowers.Lotus),
        new("Reindeer Ear", UltraRare, Merino, Petite) { Horn = Horns.Antlers },
        new("Magpie Ear", Epic, Normal, Fluffy) { Model = "2Wing", Wings = EarWings.Angel },
        Spirit("Crown Ear", Legendary, Normal, Tufted, Horns.Crown),
        new("Dragon Ear", Epic, Pallas, Finned) { Horn = Horns.Dragon },
        new("Starfire Ear", Epic, Normal, EarTrim.Star) { Fire = EarWings.Starfire },
        new("Snow Bunny Ear", UltraRare, Bunny, Pompom, Snow),
        new("Calf Ear", SuperRare, Merino, Wide) { Horn = Horns.Nubs },
        Spirit("Frost Crystal Ear", Legendary, Normal, Fluffy, Horns.Crystal),

        // From 101.
        new("Papillon Ear", UltraRare, Tall, Feathered, Butterfly),
        new("Twilight Ear", Legendary, Normal, Pixie) { Model = "6Wing", Wings = EarWings.Seraph },
        new("Heartfire Ear", Epic, Curl, EarTrim.Heart) { Fire = EarWings.Heartfire },
        new("Ram Ear", UltraRare, Merino) { Horn = Horns.Ram },
    ];

    /// <summary>
    /// With no shape, Ears draws no silhouette, wrinkles or ornaments, and the flower supplies the
    /// mask. Model has to be set here, since it otherwise falls back to the name of the shape,
    /// which is null.
    /// </summary>
    private static EarRow Dryad(string name, Rarity rarity, EarPair flower) => new(name, rarity, null) { Model = "Dryad", Flower = flower };

    /// <summary>
    /// Each spirit ear wears the Wisp together with a horn. Having both makes Ears set the wisp
    /// lower on the ear itself, at its own size, instead of at the shape's seat and enlarged. The
    /// wisp takes EarMask_01 and the horn takes the Horn cells, so neither overwrites the other.
    /// </summary>
    private static EarRow Spirit(string name, Rarity rarity, EarShape shape, EarTrim trim, EarPair horn) => new(name, rarity, shape, trim, Wisp) { Horn = horn };
}
