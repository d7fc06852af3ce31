/*
 * Draws one rounded square for each rarity, from a ground colour and layers of ornament painted
 * over it. A row's place in Rarities is its level, and the level decides which layers it gets, so
 * inserting a row changes the ornaments of the rows after it.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The pale grounds behind an item's icon, more ornate the rarer the item.</summary>
internal sealed class RarityTiles : IContentSet
{
    private const string Tile = "M-56 -80H56Q80 -80 80 -56V56Q80 80 56 80H-56Q-80 80 -80 56V-56Q-80 -80 -56 -80Z";
    private const string Sparkle = "M0 -10Q2 -2 10 0Q2 2 0 10Q-2 2 -10 0Q-2 -2 0 -10Z", White = "#fff";
    /// <summary>
    /// The first three are the lowest levels that get each ornament; Rays is a count.
    /// </summary>
    private const int GlowFrom = 1, FrameFrom = 3, RaysFrom = 4, Rays = 12;

    private static readonly (string Name, string Ground, string Accent)[] Rarities =
    [
        ("Common", "#ece4da", White), ("Uncommon", "#d3ebda", White), ("Rare", "#cfe4fa", White), ("Superrare", "#e4d7fa", "#c3a6ee"),
        ("UltraRare", "#fbd9dc", "#f5a9b0"), ("Epic", "#fcdcb9", "#f6b26b"), ("Legendary", "#ffe9a0", "#f2bd45"), ("Mythical", "#dcd2fb", "#f2bd45"),
    ];

    /// <summary>
    /// Taken from the front, level - 1 of them: Rare, at level 2, gets one and Mythical, at level
    /// 7, gets all six. Level 0 asks for -1, which Take treats as none.
    /// </summary>
    private static readonly (int X, int Y, double Size)[] Sparkles = [(56, -55, 1.1), (-57, 54, 0.9), (-56, -56, 0.7), (57, 56, 0.8), (-36, -63, 0.5), (63, -33, 0.5)];

    public void Write(ContentFolder folder)
    {
        // Twelve wedges, 30 degrees apart. They reach 120 from the centre, past the tile's edge at
        // 80, so they have to be clipped to the tile.
        var rays = string.Concat(Enumerable.Range(0, Rays).Select(i => At(0, 0, Shape("M0 0L-15 -120H15Z", White, opacity: 0.4), i * 360.0 / Rays)));
        var rainbow = Glow(-70, -70, 110, 110, "#ffc9dc") + Glow(70, 70, 110, 110, "#b5ecdf") + Glow(75, -75, 80, 80, "#ffeeb0");
        foreach (var (level, (name, ground, accent)) in Rarities.Index())
        {
            folder.Write($"assets/Rarity/itemRarity/R_{name}.svg", File(
                (-80, -80, 160, 160),
                [
                    Shape(Tile, ground),
                    level >= RaysFrom ? Clipped(Tile, (level == Rarities.Length - 1 ? rainbow : "") + rays) : "",
                    level >= GlowFrom ? Glow(0, 0, 70, 70, White, 0.7) : "",
                    level >= FrameFrom ? At(0, 0, Line(Tile, 3.5, accent), scale: 0.93) : "",
                    .. Sparkles.Take(level - 1).Select(spot => At(spot.X, spot.Y, Shape(Sparkle, accent), scale: spot.Size)),
                ]));
        }
    }
}
