namespace LumenCat.Game;

// A coat in words, such as "Bicolor Black Mackerel Tabby and White". An unknown cat or an absent row gives the empty text.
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
        var kind = (isTabby, isTortie) switch
        {
            (true, true) => isPointed ? "Tortie Lynx" : isCalico ? "Caliby" : "Torbie",
            (true, false) => isPointed ? "Lynx" : "Tabby",
            _ => isCalico ? "Calico" : "Tortie",
        };
        (bool Applies, string Word)[] words =
        [
            (chimera.ID > OddEyesId, chimera.ChimeraName),
            (shaded.ID > UnmarkedId, shaded.ShadedColorName),
            (tipped.ID > UnmarkedId, tipped.TippedColorName),
            (!(isTabby || isTortie || isSpotted || isPointed), "Solid"),
            (isSpotted, spot.WhiteSpotName),
            (true, color.BodyColorName),
            (isTabby, tabby.TabbyName),
            (isTortie, tortie.TortieName),
            (isTabby || isTortie, kind),
            (isPointed, point.ColorPointName),
            (isSpotted && !isCalico, "and White"),
        ];
        return string.Join(' ', words.Where(word => word.Applies).Select(word => word.Word));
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
