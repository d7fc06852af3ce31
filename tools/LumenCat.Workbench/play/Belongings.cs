namespace LumenCat.Workbench;

/// <summary>
/// What a player owns as the game sees it: money, the cats in their rooms with what they wear and what furnishes each room,
/// the guests of the hotel, the bag, and the language.
/// </summary>
internal sealed record Belongings(int Coins, int Stardust, string Cats, string Guests, IReadOnlyDictionary<string, int> Bag, bool IsThai)
{
    private static PlayerData Player => PlayerData.instance;

    public static Belongings Now()
    {
        var bag = Player.itemlist.Concat(Player.itempotion).GroupBy(item => item.itemID).ToDictionary(held => held.Key, held => held.Sum(item => item.number));
        return new(Player.playerCoin, Player.playerCash, Described(Player.catList), GuestsNow, bag, LocalizationManager.IsThai);
    }

    /// <summary>The hotel's guests as the hotel last listed them.</summary>
    public static string GuestsNow => string.Join(", ", Player.catHotel.Select(cat => cat.catName).Order(StringComparer.Ordinal));

    /// <summary>What of this is missing from a later state, which may have gained money and things.</summary>
    public IEnumerable<string> MissingFrom(Belongings later)
    {
        if (later.Coins < Coins || later.Stardust < Stardust)
        {
            yield return $"there were {Coins} coins and {Stardust} stardust, now {later.Coins} and {later.Stardust}";
        }

        if (later.Cats != Cats)
        {
            yield return $"the cats were {Cats}, now {later.Cats}";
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

    private static string Described(IEnumerable<Cat> cats) => string.Join("; ", cats.OrderBy(cat => cat.catName, StringComparer.Ordinal)
        .Select(cat => $"{cat.catName}: {string.Join(' ', CatSlot.All.Select(slot => slot.Get(cat).itemID).Where(id => id.Length > 0))}"));
}
