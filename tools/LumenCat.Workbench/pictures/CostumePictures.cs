/*
 * Draws the costume catalogue on cats in a CatGallery: a sheet per main type, then three sheets of
 * single pieces on different ears, tails and bodies, then one outfit in twelve poses. Dressed
 * builds the cats for all of these, and it finds pieces through ItemManager.instance and puts them
 * on through the PutOn table. The catalogue must therefore be added and loaded before the first
 * cat is dressed.
 */
namespace LumenCat.Workbench;

/// <summary>Every costume piece of the catalogue, a dressed cat in many poses, and jewellery on every kind of ear and tail.</summary>
internal sealed class CostumePictures : IPictureSet
{
    private static readonly string[] Poses =
    [
        "standby", "idle_right", "walk_to_right", "sit_idle_right", "sleep_idle_right", "eating",
        "face_wash_right", "pick_up_calm", "fall", "play_high", "scratch_right", "emotion_happy_right",
    ];

    /// <summary>
    /// Maps a piece's mainType to the fields of the cat that wear it. Ears, earrings and hands set
    /// right and left to the same item object. A main type without an entry here makes Dressed
    /// throw, so a new type in the catalogue needs a line in this table.
    /// </summary>
    private static readonly Dictionary<string, Action<Cat, item>> PutOn = new()
    {
        ["Back"] = (cat, piece) => cat.costumeBack = piece,
        ["EarDeco"] = (cat, piece) => cat.costumeEarDeco_R = cat.costumeEarDeco_L = piece,
        ["Earring"] = (cat, piece) => cat.costumeEarring_R = cat.costumeEarring_L = piece,
        ["Forehead"] = (cat, piece) => cat.costumeForehead = piece,
        ["Glasses"] = (cat, piece) => cat.costumeGlasses = piece,
        ["Hand"] = (cat, piece) => cat.costumeHand_R = cat.costumeHand_L = piece,
        ["Hat"] = (cat, piece) => cat.costumeHat = piece,
        ["Neck"] = (cat, piece) => cat.costumeBell = piece,
        ["Shirt"] = (cat, piece) => cat.costumeShirt = piece,
        ["TailDeco"] = (cat, piece) => cat.costumeTail = piece,
    };

    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        var catalogue = gallery.Game.Scene.Logic.Add<ItemManager>();
        catalogue.SetUpDataCSVToList();
        // One sheet per main type, named after the type and with the items' names as captions.
        foreach (var pieces in catalogue.allItemListCostume.GroupBy(row => row.mainType))
        {
            gallery.Add(album, $"Costume-{pieces.Key}", pieces.Select(row => gallery.Of(row.itemName, Dressed(Genes.Plain, row.itemID))), columns: 6, cell: 300);
        }

        // Dresses a cat for every row of the slot's gene sheet, then keeps the first cat of each
        // kind. If rows 1, 2 and 5 share an ear model, only row 1 is drawn, with the model as its
        // caption. The kind is read from the finished cat, so the cats are made before the
        // duplicates are dropped.
        IEnumerable<Shot> Rows(GeneSlot slot, Func<DNAStructure, string> kind, string piece) => GeneSheet.RowsOf(Genes.TextOf(Genes.SheetOf(slot)))
            .Select((_, index) => Dressed(Genes.Plain.With(slot, index + 1), piece))
            .DistinctBy(cat => kind(cat.catDNAStructure!))
            .Select(cat => gallery.Of(kind(cat.catDNAStructure!), cat));

        gallery.Add(album, "Costume-Ears", Rows(GeneSlot.Ear, genes => $"{genes.ear!.EarModel}", "A1202"), columns: 8);
        gallery.Add(album, "Costume-Tails", Rows(GeneSlot.Tail, genes => $"{genes.tail!.TailType}", "A1901"), columns: 8);
        gallery.Add(album, "Costume-Bodies", Rows(GeneSlot.Body, genes => $"{genes.body!.BodyName}", "A1802"), columns: 9, cell: 210);

        var animator = gallery.Model.Get<Animator>();
        gallery.Frame(centreY: 6.4f, halfHeight: 10.6f);
        // The cat is loaded once, and the shots below only change the state of its animator.
        gallery.Model.LoadDNAVoteCat(Dressed(Genes.Plain, "A1001", "A1102", "A1201", "A1301", "A1401", "A1502", "A1602", "A1701", "A1801", "A1902"));
        gallery.Add(album, "Costume-Poses", Poses.Select(state => new Shot(state, () =>
        {
            // Hiding the model makes the next state show at once, without a blend.
            animator.SetActive(false);
            animator.SetActive(true);
            animator.Play(state);
            // Goes to the middle of the state, so one that lasts 2 seconds is shown at 1 second.
            animator.Advance(animator.LengthOf(state) / 2);
        })), columns: 6, cell: 320);
    }

    /// <summary>
    /// Makes a new cat and puts the pieces on in the order of their ids, so a later piece of the
    /// same main type replaces an earlier one. Each id must be in the loaded catalogue.
    /// </summary>
    private static Cat Dressed(Genes genes, params string[] ids)
    {
        var cat = genes.ToCat();
        foreach (var id in ids)
        {
            var row = ItemManager.instance.Find(id)!;
            PutOn[row.mainType](cat, new item { itemID = id, mainType = row.mainType, subType = row.subType });
        }

        return cat;
    }
}
