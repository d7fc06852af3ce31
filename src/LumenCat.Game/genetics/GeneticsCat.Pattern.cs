namespace LumenCat.Game;

// A coat in words, such as "Bicolor Black Mackerel Tabby and White", in the player's language. An unknown cat or an absent row gives the empty text.
public sealed partial class GeneticsCat
{
    private const int UnmarkedId = 1, OddEyesId = 2;
    private const int LowestCalicoGrade = 4;

    /// <summary>An id that names none of the player's cats stands for the cat met on the last walk.</summary>
    public string GetCatPatternType(string _CatUUID, bool _newCat) => GetCatPattern(_newCat ? NewCat() : MyCat(_CatUUID) ?? WalkCat());

    public string GetCatPatternTypeOtherCat(string _CatUUID) => GetCatPattern(FriendsCat(_CatUUID));

    public string GetCatPattern(Cat? _catDNA)
    {
        if (_catDNA?.catDNAStructure is not
            {
                chimeraIndication: { } chimera, shadedColor: { } shaded, tippedColor: { } tipped, bodyColor: { } color,
                tabby: { } tabby, tortie: { } tortie, whiteSpotting: { } spot, colorpoint: { } point,
            })
        {
            return "";
        }

        var (isTabby, isTortie, isSpotted, isPointed) = (Shows(tabby), Shows(tortie), Shows(spot), Shows(point));
        var isCalico = isTortie && isSpotted && !isPointed && spot.White_Grade >= LowestCalicoGrade;
        return new CoatName(
            Chimera: chimera.ID > OddEyesId ? chimera.ChimeraName : null,
            Shaded: shaded.ID > UnmarkedId ? shaded.ShadedColorName : null,
            Tipped: tipped.ID > UnmarkedId ? tipped.TippedColorName : null,
            IsSolid: !(isTabby || isTortie || isSpotted || isPointed),
            Spot: isSpotted ? spot.WhiteSpotName : null,
            Color: color.BodyColorName,
            Tabby: isTabby ? tabby.TabbyName : null,
            Tortie: isTortie ? tortie.TortieName : null,
            Kind: CoatName.KindOf(isTabby, isTortie, isPointed, isCalico),
            Point: isPointed ? point.ColorPointName : null,
            WithWhite: isSpotted && !isCalico).Text;
    }

    private static bool Shows(GeneRow marking) => marking.DisplayName != None;

    private static Cat? WalkCat()
    {
        // Until a walk has met a cat, the record is a blank one.
        var met = PlayerData.instance.goAdventure.AdventureCat is { catDNAStructure: not null } cat ? cat : null;
        Log.Info(met is null ? "else" : "_catDNA");
        return met;
    }
}
