namespace LumenCat.Workbench;

/// <summary>Every costume slot, a dressed cat in many poses, and jewellery on every kind of ear and tail.</summary>
internal sealed class CostumePictures : IPictureSet
{
    private static readonly string[] Poses =
    [
        "standby", "idle_right", "walk_to_right", "sit_idle_right", "sleep_idle_right", "eating",
        "face_wash_right", "pick_up_calm", "fall", "play_high", "scratch_right", "emotion_happy_right",
    ];

    private static readonly (string[] Ids, Action<Cat, item> PutOn)[] Slots =
    [
        (["A1001", "A1002", "A1003"], (cat, piece) => cat.costumeBack = piece),
        (["A1101", "A1102"], (cat, piece) => cat.costumeEarDeco_R = cat.costumeEarDeco_L = piece),
        (["A1201", "A1202"], (cat, piece) => cat.costumeEarring_R = cat.costumeEarring_L = piece),
        (["A1301", "A1302"], (cat, piece) => cat.costumeForehead = piece),
        (["A1401", "A1402"], (cat, piece) => cat.costumeGlasses = piece),
        (["A1501", "A1502"], (cat, piece) => cat.costumeHand_R = cat.costumeHand_L = piece),
        (["A1601", "A1602", "A1603"], (cat, piece) => cat.costumeHat = piece),
        (["A1701", "A1702"], (cat, piece) => cat.costumeBell = piece),
        (["A1801", "A1802"], (cat, piece) => cat.costumeShirt = piece),
        (["A1901", "A1902"], (cat, piece) => cat.costumeTail = piece),
    ];

    private static readonly Dictionary<string, string> SubTypes = new()
    {
        ["A1001"] = "Cape",
        ["A1002"] = "Cape",
        ["A1601"] = "Hat",
        ["A1602"] = "Hat",
    };

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        var ids = Slots.SelectMany(slot => slot.Ids).ToList();
        gallery.Game.Scene.Logic.Add<ItemManager>().allItemListCostume = [.. ids.Select(id => new AllItemInGame { itemID = id, subType = SubTypeOf(id) })];
        gallery.Add(album, "Costume-Slots", ids.Select(id => gallery.Of(id, Dressed(Genes.Plain, id))), columns: 8);

        IEnumerable<Shot> Rows(GeneSlot slot, Func<DNAStructure, string> kind, string piece) => GeneSheet.RowsOf(Genes.TextOf(Genes.SheetOf(slot)))
            .Select((_, index) => Dressed(Genes.Plain.With(slot, index + 1), piece))
            .DistinctBy(cat => kind(cat.catDNAStructure!))
            .Select(cat => gallery.Of(kind(cat.catDNAStructure!), cat));

        gallery.Add(album, "Costume-Ears", Rows(GeneSlot.Ear, genes => $"{genes.ear!.EarModel}", "A1202"), columns: 8);
        gallery.Add(album, "Costume-Tails", Rows(GeneSlot.Tail, genes => $"{genes.tail!.TailType}", "A1901"), columns: 8);
        gallery.Add(album, "Costume-Bodies", Rows(GeneSlot.Body, genes => $"{genes.body!.BodyName}", "A1802"), columns: 9, cell: 210);

        var animator = gallery.Model.Get<Animator>();
        gallery.Frame(centreY: 6.4f, halfHeight: 10.6f);
        gallery.Model.LoadDNAVoteCat(Dressed(Genes.Plain, "A1001", "A1102", "A1201", "A1301", "A1401", "A1502", "A1602", "A1701", "A1801", "A1902"));
        gallery.Add(album, "Costume-Poses", Poses.Select(state => new Shot(state, () =>
        {
            // Hiding the model makes the next state show at once, without a blend.
            animator.SetActive(false);
            animator.SetActive(true);
            animator.Play(state);
            animator.Advance(animator.LengthOf(state) / 2);
        })), columns: 6, cell: 320);
    }

    private static string SubTypeOf(string id) => SubTypes.GetValueOrDefault(id, "");

    private static Cat Dressed(Genes genes, params string[] ids)
    {
        var cat = genes.ToCat();
        foreach (var id in ids)
        {
            Slots.First(slot => slot.Ids.Contains(id)).PutOn(cat, new item { itemID = id, subType = SubTypeOf(id) });
        }

        return cat;
    }
}
