namespace LumenCat.Game;

// The trait lines and the summary of every gene.
public sealed partial class CatInformationControl
{
    public Label showInfomation = null!;

    private static GeneticsCat Genetics => GeneticsCat.instance;

    public void GetAllCatDetail()
    {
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
            ("BodyName", genes.body.BodyName),
            ("Ear", genes.ear?.EarName),
            ("Tail", genes.tail?.TailName),
            ("BodyPattern", Genetics.GetCatPatternType(genes.catUUID, _newCat: false)),
            ("BodyColor", genes.bodyColor?.BodyColorName),
            ("Shaded", genes.shadedColor?.ShadedColorName),
            ("TippedColor", genes.tippedColor?.TippedColorName),
            ("Tabby", genes.tabby?.TabbyName),
            ("Tortie", genes.tortie?.TortieName),
            ("Colorpoint", genes.colorpoint?.ColorPointName),
            ("WhiteSpot", genes.whiteSpotting?.WhiteSpotName),
            ("Wing", genes.wing?.WingName),
            ("Eyelash", genes.eyelash?.Eyelash),
            ("Pupil", genes.pupil?.PupilName),
            ("IrisColor", genes.irisColor?.IrisColorName),
            ("LeftIrisColor", genes.leftIrisColor?.IrisColorName),
            ("Chimera Indication", genes.chimeraIndication?.ChimeraName),
            ("EyeBrow", genes.eyeBrow?.EyebrowName),
            ("Blush", genes.blush?.BlushName),
            ("Extra Blush", genes.extraBlush?.ExtraBlushName),
            ("Eye Shadow", genes.eyeShadow?.EyeshadowName),
            ("Characteristic", genes.characteristich?.characteristic),
            ("FavouriteFood", genes.favoriteFood?.FavouriteFood),
        ];
        showInfomation.Text = string.Concat(lines.Select(line => $"{line.Label}: {line.Value}\n"));
    }

    private void ShowTraits()
    {
        traits.textBirthdate.Text = CatLooks.Day(Genetics.GetDataBirthdate(catUUID));
        traits.textBody.Text = Genetics.GetDataBody(catUUID);
        traits.textEars.Text = Genetics.GetDataEars(catUUID);
        traits.textTail.Text = Genetics.GetDataTail(catUUID);
        traits.textPatternAndColor.Text = Genetics.GetCatPatternType(catUUID, _newCat: false);
        traits.textEyebrow.Text = Genetics.GetDataEyeBrow(catUUID);
        traits.textEyelash.Text = Genetics.GetDataEyelash(catUUID);
        traits.textEyes.Text = Genetics.GetDataEyes(catUUID, _isOtherCat: false);
        traits.textExtra.Text = Genetics.GetDataExtra(catUUID);
    }
}
