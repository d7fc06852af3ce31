namespace LumenCat.Workbench;

/// <summary>What a player owns as the game sees it: cats with what they wear and have in their rooms, the bag, and the language.</summary>
internal sealed record Belongings(string Cats, IReadOnlyDictionary<string, int> Bag, bool IsThai)
{
    public static Belongings Now()
    {
        var player = PlayerData.instance;
        var cats = player.catList.OrderBy(cat => cat.catName, StringComparer.Ordinal)
            .Select(cat => $"{cat.catName}: {string.Join(' ', CatSlot.All.Select(slot => slot.Get(cat).itemID).Where(id => id.Length > 0))}");
        var bag = player.itemlist.Concat(player.itempotion).GroupBy(item => item.itemID).ToDictionary(held => held.Key, held => held.Sum(item => item.number));
        return new(string.Join("; ", cats), bag, LocalizationManager.IsThai);
    }

    /// <summary>What of this is missing from a later state, in which the bag may have gained things.</summary>
    public IEnumerable<string> MissingFrom(Belongings later)
    {
        if (later.Cats != Cats)
        {
            yield return $"cats were {Cats}, now {later.Cats}";
        }

        foreach (var (id, number) in Bag.Where(held => later.Bag.GetValueOrDefault(held.Key) < held.Value))
        {
            yield return $"{number} of {id} were in the bag, now {later.Bag.GetValueOrDefault(id)}";
        }

        if (later.IsThai != IsThai)
        {
            yield return "the language";
        }
    }
}
