namespace LumenCat.Game;

/// <summary>One ball of the draw stage. Its animation answers to <see cref="Open"/> and <see cref="Close"/>.</summary>
public sealed record GachaBall(SceneObject Object, SceneObject Effect, Picture Icon, Picture Shell, Triggers Animator)
{
    public const string Open = "Open", Close = "Close";

    /// <summary>The place of a rarity among the ball pictures and effects, under each of its spellings.</summary>
    public static int? RarityIndex(string? rarity) => rarity switch
    {
        "Common" or "common" => 0,
        "Uncommon" => 1,
        "Rare" => 2,
        "SuperRare" or "Superrare" or "Super Rare" => 3,
        "Ultra Rare" or "UltraRare" or "Ultrarare" => 4,
        "Epic" => 5,
        "Legendary" => 6,
        "Mystric" => 7,
        _ => null,
    };
}
