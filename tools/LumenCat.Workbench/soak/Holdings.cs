using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>What a player owns, as the game shows it or as the server stores it, in one line that two sides can be compared by.</summary>
internal sealed record Holdings(int Coins, int Cash, IReadOnlyList<(string Id, int Count)> Bag, IReadOnlyList<string> Cats)
{
    public static Holdings Shown()
    {
        var own = PlayerData.instance;
        var bag = own.itemlist.Concat(own.itempotion).Where(held => held.number > 0).Select(held => (held.itemID, held.number));
        return new(own.playerCoin, own.playerCash, [.. bag], [.. own.catList.Select(cat => cat.catUUID)]);
    }

    public static Holdings Stored(Player player) =>
        new(player.Coins, player.Cash, [.. player.Bag().Select(held => (held.Item.Id, held.Count))], [.. player.Cats().Select(cat => cat.Id)]);

    public int Held(string itemId) => Bag.Where(held => held.Id == itemId).Sum(held => held.Count);

    // Each entry of the bag is listed on its own, so that one item shown twice is a difference too.
    public override string ToString() =>
        $"{Coins} coins, {Cash} stardust; {string.Join(' ', Bag.Select(held => $"{held.Id}x{held.Count}").Order(StringComparer.Ordinal))}; " +
        string.Join(' ', Cats.Order(StringComparer.Ordinal));
}
