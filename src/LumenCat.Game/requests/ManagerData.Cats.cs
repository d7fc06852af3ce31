namespace LumenCat.Game;

// Cat records, and the list of the cats in the player's rooms.
public sealed partial class ManagerData
{
    /// <exception cref="MalformedReplyException">The record or its DNA cannot be read.</exception>
    public static Cat tempcat(ReplyRecord subCatDict)
    {
        var cat = ReadCatWithoutGenes(subCatDict);
        return subCatDict.Has("slotDNA") ? GeneticsCat.instance.Decode(cat) : cat;
    }

    /// <summary>The cats in reply order. One whose DNA cannot be read is logged and left out.</summary>
    public static List<Cat> ReadCats(IEnumerable<ReplyRecord> records) =>
    [
        .. records
            .Select(record => record.Has("slotDNA") ? GeneticsCat.instance.TryDecode(ReadCatWithoutGenes(record)) : tempcat(record))
            .OfType<Cat>(),
    ];

    public IEnumerator setCatList(string? wwwtext)
    {
        yield return ReadCatList(wwwtext);
    }

    public IEnumerator getAllCatData() => Post("getAllCatData").WithSession().Notifies().Reply(HandOnCatList);

    private static bool ReadCatList(string? reply)
    {
        var isRead = ReadList(reply, "catList", records => Player.catList = Cat.Sorted(ReadCats(records)));
        if (!isRead)
        {
            Log.Warning("null ");
        }

        return isRead;
    }

    /// <summary>Reads the key's list from the last "data" record that has one or, where there is no "data", from the top level.</summary>
    private static bool ReadList(string? reply, string key, Action<List<ReplyRecord>> read)
    {
        if (ReplyRecord.Parse(reply ?? "") is not { } root || !(root.Has("data") || root.Has(key)))
        {
            return false;
        }

        try
        {
            var holder = root.Has("data") ? root.Records("data").FindLast(record => record.Has(key)) : root;
            read(holder?.Records(key) ?? []);
            return true;
        }
        catch (MalformedReplyException malformed)
        {
            Log.Warning(malformed.Message);
            return false;
        }
    }

    private static Cat? RoomCat(string catUUID) => Player.catList.Find(cat => cat.catUUID == catUUID);

    private static Cat ReadCatWithoutGenes(ReplyRecord record)
    {
        var cat = new Cat
        {
            catName = record.Text("catName"),
            sortCat = record.Number("sortCat"),
            slotDNA = record.Text("slotDNA"),
            catRank = record.Text("catRank"),
            popularity = record.Number("popularity"),
            friendship = record.Number("friendship"),
            happiness = record.Number("happiness"),
            satiety = record.Number("satiety"),
            like = record.Number("like"),
            gift = record.Number("gift"),
            catRewards = record.Number("catRewards"),
            catUUID = record.Text("catUUID"),
            rarity = record.Text(record.Has("catRarity") ? "catRarity" : "Rarity"),
            isLiked = record.Flag("isLiked"),
            catText = record.Text("catText"),
            catHidden = record.Flag("catHidden"),
            isLocked = record.Flag("catLock"),
            staminaTimeStamp = record.Number("adventureTime"),
        };
        record.Records("itemCat").ForEach(worn => cat.Place(ReadWornItem(worn)));
        return cat;
    }

    private static item ReadWornItem(ReplyRecord record) =>
        FillItemKind(new item { rarity = record.Text("rarity"), position = record.Text("position") }, record);

    private Request PostForCat(string word, string catUUID) => Post(word).WithSession().Field("catUUID", catUUID);

    /// <summary>Rebuilds the cat list at once, and leaves the request without a final value.</summary>
    private object? HandOnCatList(string reply)
    {
        StartRoutine(setCatList(reply));
        return null;
    }
}
