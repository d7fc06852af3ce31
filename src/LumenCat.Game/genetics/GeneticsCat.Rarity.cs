namespace LumenCat.Game;

// A cat's rarity level, from the points of its genes, and its rank.
public sealed partial class GeneticsCat
{
    /// <summary>The rarity of each scoring gene of <see cref="_catDNA"/>.</summary>
    public readonly List<string> allRarity = [];

    /// <summary>The cat scored last.</summary>
    public Cat? _catDNA;

    /// <summary>The name of a rank number, or the empty text outside the table.</summary>
    public string RankName(string catRank) => AtId(catRankID, HelperLumen.IntParseFast(catRank))?.RankName ?? "";

    /// <summary>The name of a cat's rarity level, or the empty text for an unknown cat.</summary>
    public string CalculationPoint(string _CatUUID, bool _isNewCat, bool _isOtherCat)
    {
        var own = _isNewCat ? NewCat() : MyCat(_CatUUID);
        _catDNA = _isOtherCat ? FriendsCat(_CatUUID) : own;
        allRarity.Clear();
        if (_catDNA?.catDNAStructure is not { } genes)
        {
            return "";
        }

        if (rarityPoint.Count == 0)
        {
            throw new InvalidOperationException("The rarity table has no level.");
        }

        allRarity.AddRange(ScoringGenes(genes).Select(gene => gene?.Rarity ?? ""));
        var sum = allRarity.Sum(name => rarityPoint.Where(level => level.rarityName == name).Sum(level => level.rarityPoint));
        return rarityPoint.Skip(1).TakeWhile(level => sum >= level.minPoint).LastOrDefault(rarityPoint[0]).rarityName;
    }

    // Each eye scores, so matching eyes count their iris twice.
    private static GeneRow?[] ScoringGenes(DNAStructure genes) =>
    [
        genes.body, genes.ear, genes.tail, genes.bodyColor, genes.shadedColor, genes.tippedColor, genes.tabby, genes.tortie,
        genes.colorpoint, genes.whiteSpotting, genes.wing, genes.pupil, genes.eyelash, genes.irisColor,
        genes.chimeraIndication?.ID > MatchingEyesId ? genes.leftIrisColor : genes.irisColor,
        genes.chimeraIndication, genes.eyeBrow, genes.blush, genes.extraBlush, genes.characteristich, genes.favoriteFood, genes.eyeShadow,
    ];
}
