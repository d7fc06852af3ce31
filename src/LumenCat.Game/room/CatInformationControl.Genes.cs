/*
 * Fills the panel's gene texts from two sources. ShowTraits hands each trait label a function that
 * asks Genetics about the cat in catUUID, while GetAllCatDetail builds one block of text from the
 * gene record of MainCatMechanic's cat. OnEnable calls both, after it has set catUUID from that
 * same cat.
 */
namespace LumenCat.Game;

// The trait lines and the summary of every gene.
public sealed partial class CatInformationControl
{
    public Label showInfomation = null!;

    private static GeneticsCat Genetics => GeneticsCat.instance;

    public void GetAllCatDetail()
    {
        // The body must be there because its name is read below without a null check; the other
        // parts may be missing. Without genes or a body the label is left as it was.
        if (MainCatMechanic.instance.myCat.catDNA is not { body: not null } genes)
        {
            return;
        }

        (string Label, string? Value)[] lines =
        [
            ("Name", genes.catName),
            ("UUID", genes.catUUID),
            ("Rarity", Genetics.CalculationPoint(genes.catUUID, _isNewCat: false, _isOtherCat: false)),
            ("Gender", genes.gender?.Gender),
            ("Birthdate", genes.birtdate?.Birthdate),
            ("BodyName", CatLooks.Trait(genes.body.BodyName)),
            ("Ear", CatLooks.Trait(genes.ear?.EarName)),
            ("Tail", CatLooks.Trait(genes.tail?.TailName)),
            ("BodyPattern", Genetics.GetCatPatternType(genes.catUUID, _newCat: false)),
            ("BodyColor", CoatName.Word(genes.bodyColor?.BodyColorName)),
            ("Shaded", CoatName.Word(genes.shadedColor?.ShadedColorName)),
            ("TippedColor", CoatName.Word(genes.tippedColor?.TippedColorName)),
            ("Tabby", CoatName.Word(genes.tabby?.TabbyName)),
            ("Tortie", CoatName.Word(genes.tortie?.TortieName)),
            ("Colorpoint", CoatName.Word(genes.colorpoint?.ColorPointName)),
            ("WhiteSpot", CoatName.Word(genes.whiteSpotting?.WhiteSpotName)),
            ("Wing", CatLooks.Trait(genes.wing?.WingName)),
            ("Eyelash", CatLooks.Trait(genes.eyelash?.Eyelash)),
            ("Pupil", CatLooks.Trait(genes.pupil?.PupilName)),
            ("IrisColor", CatLooks.Trait(genes.irisColor?.IrisColorName)),
            ("LeftIrisColor", CatLooks.Trait(genes.leftIrisColor?.IrisColorName)),
            ("Chimera Indication", CoatName.Word(genes.chimeraIndication?.ChimeraName)),
            ("EyeBrow", CatLooks.Trait(genes.eyeBrow?.EyebrowName)),
            ("Blush", CatLooks.Trait(genes.blush?.BlushName)),
            ("Extra Blush", CatLooks.Trait(genes.extraBlush?.ExtraBlushName)),
            ("Eye Shadow", CatLooks.Trait(genes.eyeShadow?.EyeshadowName)),
            ("Characteristic", genes.characteristich?.characteristic),
            ("FavouriteFood", genes.favoriteFood?.FavouriteFood),
        ];
        // The values are already worked out, so this function joins the same ones whenever it
        // runs; showing changed genes takes another call of GetAllCatDetail. A null value prints
        // as nothing: without a gender the line ends after its colon and space.
        showInfomation.Follow(() => string.Concat(lines.Select(line => $"{line.Label}: {line.Value}\n")));
    }

    /// <summary>
    /// Unlike the summary, these functions read catUUID and ask Genetics each time they run, so
    /// they describe whichever cat the field names at that moment.
    /// </summary>
    private void ShowTraits()
    {
        traits.textBirthdate.Follow(() => CatLooks.Day(Genetics.GetDataBirthdate(catUUID)));
        traits.textBody.Follow(() => Genetics.GetDataBody(catUUID));
        traits.textEars.Follow(() => Genetics.GetDataEars(catUUID));
        traits.textTail.Follow(() => Genetics.GetDataTail(catUUID));
        traits.textPatternAndColor.Follow(() => Genetics.GetCatPatternType(catUUID, _newCat: false));
        traits.textEyebrow.Follow(() => Genetics.GetDataEyeBrow(catUUID));
        traits.textEyelash.Follow(() => Genetics.GetDataEyelash(catUUID));
        traits.textEyes.Follow(() => Genetics.GetDataEyes(catUUID, _isOtherCat: false));
        traits.textExtra.Follow(() => Genetics.GetDataExtra(catUUID));
    }
}
