namespace LumenCat.Game;

/// <summary>Shows a cat's rank: the ribbon of its tier, the badge of its place in that tier, and its name.</summary>
public sealed record RankDisplay(Picture ribbon, Picture ribbonAndRank, Label rank)
{
    public void Show(string catRank)
    {
        RibbonAndRank(HelperLumen.IntParseFast(catRank));
        rank.Follow(() => LocalizationManager.InThaiOr($"Rank_{HelperLumen.IntParseFast(catRank)}", GeneticsCat.instance.RankName(catRank)));
    }

    /// <summary>A rank beyond the art has no badge, and leaves the ribbon as it is.</summary>
    public void RibbonAndRank(int rankID)
    {
        var (ribbons, badges) = (UIManager.instance.allRibbon, UIManager.instance.allRibbonAndRank);
        ribbonAndRank.Texture = null;
        if (rankID >= 1 && rankID <= ribbons.Length * badges.Length)
        {
            var (tier, place) = Math.DivRem(rankID - 1, badges.Length);
            (ribbon.Texture, ribbonAndRank.Texture) = (ribbons[tier], badges[place]);
        }
    }
}
