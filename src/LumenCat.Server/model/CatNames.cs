namespace LumenCat.Server;

/// <summary>The names that cats arrive with.</summary>
internal static class CatNames
{
    public static readonly IReadOnlyList<string> All =
    [
        "Mochi", "Biscuit", "Pudding", "Marmalade", "Nimbus", "Pebble", "Clover", "Waffle", "Miso", "Tofu", "Pickle", "Juniper", "Maple", "Olive",
        "Peaches", "Poppy", "Sesame", "Truffle", "Willow", "Ziggy", "Button", "Cinder", "Dumpling", "Fable", "Ginger", "Hazel", "Inky", "Jelly",
        "Kiwi", "Lychee", "Mango", "Noodle", "Opal", "Pepper", "Quill", "Rusty", "Sprout", "Toffee", "Umber", "Velvet", "Wisp", "Yuzu",
        "Acorn", "Bramble", "Comet", "Doodle", "Ember", "Fig", "Gumdrop", "Honey", "Lantern", "Meadow", "Nutmeg", "Pomelo", "Tamarind", "Taro",
    ];

    /// <summary>
    /// A name for a cat that joins the player which none of the player's cats bears, as the player reads names: whatever the case,
    /// the spaces around it and the marks that draw nothing. Once every name is taken, one of them with the lowest number that is free.
    /// </summary>
    public static string FreshFor(Player player, Random random)
    {
        var taken = player.NamesOfCats().Select(AsRead).ToHashSet();
        if (All.Where(name => !taken.Contains(AsRead(name))).ToList() is { Count: > 0 } free)
        {
            return random.Pick(free);
        }

        var name = random.Pick(All);
        return Enumerable.Range(2, int.MaxValue - 2).Select(number => FormattableString.Invariant($"{name} {number}")).First(numbered => !taken.Contains(AsRead(numbered)));
    }

    private static string AsRead(string name) => PlayerText.AsShown(name).Trim().ToUpperInvariant();
}
