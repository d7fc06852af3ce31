namespace LumenCat.Game;

// The trait texts of the cat screens. An unknown cat or an absent row gives the empty text.
public sealed partial class GeneticsCat
{
    private const string None = "None";
    private const int MatchingEyesId = 1;

    public string GetDataBirthdate(string _CatUUID) => Trait(_CatUUID, birtdateList, GeneSlot.Birthdate);

    public string GetDataBody(string _CatUUID) => CatLooks.Trait(Trait(_CatUUID, bodyList, GeneSlot.Body));

    public string GetDataEars(string _CatUUID) => CatLooks.Trait(Trait(_CatUUID, earList, GeneSlot.Ear));

    public string GetDataTail(string _CatUUID) => CatLooks.Trait(Trait(_CatUUID, tailList, GeneSlot.Tail));

    public string GetDataBodyColor(string _CatUUID) => Trait(_CatUUID, bodyColorList, GeneSlot.BodyColor);

    public string GetDataEyelash(string _CatUUID) => CatLooks.Trait(Trait(_CatUUID, eyelashList, GeneSlot.Eyelash));

    public string GetDataEyeBrow(string _CatUUID) => CatLooks.Trait(Trait(_CatUUID, eyebrowList, GeneSlot.Eyebrow));

    /// <summary>Ends with a blank, and leaves out every "None" in the name.</summary>
    public string GetDataExtra(string _CatUUID) => Trait(_CatUUID, extraBlushList, GeneSlot.ExtraBlush) is { Length: > 0 } name
        ? $"{(name.Replace(None, "", StringComparison.Ordinal) is { Length: > 0 } shown ? CatLooks.Trait(shown) : "")} "
        : "";

    public string GetDataEyes(string _CatUUID, bool _isOtherCat) => GetDataEyes(_isOtherCat ? FriendsCat(_CatUUID) : MyCat(_CatUUID));

    public string GetDataEyes(Cat? _catDNA)
    {
        if (_catDNA is not { catName: not "", catDNAStructure: { pupil: { } pupil, irisColor: { } iris, chimeraIndication: { } chimera } genes })
        {
            return "";
        }

        var eyes = $"{CatLooks.Trait(pupil.PupilName)} {CatLooks.Trait(iris.IrisColorName)}";
        return chimera.ID == MatchingEyesId ? eyes
            : genes.leftIrisColor is { } left ? $"{eyes} / {CatLooks.Trait(left.IrisColorName)}"
            : "";
    }

    // Unlike decoding, which goes by id, these texts name the first row whose upper limit reaches the slot's number.
    private static string Trait(string catId, IEnumerable<GeneRow> table, GeneSlot slot) =>
        MyCat(catId)?.slotDNAList is { } slots && (int)slot < slots.Count
            ? table.FirstOrDefault(row => row.Upperlimit >= slots[(int)slot])?.DisplayName ?? ""
            : "";
}
