/*
 * Colours four pictures to make a cat's head from its genes. The Init methods find, receive or
 * decode a cat and pass it to Show, which remembers it in iconCat and has TryDraw look up its rows
 * in the gene tables. TryDraw changes the pictures only once every row is found, so a cat that
 * cannot be drawn leaves the previous head on screen.
 */
namespace LumenCat.Game;

/// <summary>A small picture of a cat's head, in its coat colour, white spotting and eye colours.</summary>
public sealed class IconCatControl : Component
{
    public const string SpottingFolder = "CatIcon/Whitespotted/";

    private const int FirstTabbyId = 2, MatchingEyesId = 1;

    public Picture iconHead = null!;
    public Picture iconWhiteSpotted = null!;
    public Picture iconEyeLeft = null!;
    public Picture iconEyeRight = null!;
    public string iconUUID = "";
    public Cat? iconCat;
    public DNAStructure? tempDNAStructure;

    // A DNA text is decoded into this record, never into one that a caller owns.
    private readonly Cat ownCat = new();

    public IconCatControl() => iconCat = ownCat;

    public void InitIconCatControl(string _uuid)
    {
        iconUUID = _uuid;
        // An id that the player does not own gives null: iconCat is cleared, while the pictures
        // stay as they were and nothing is logged.
        Show(PlayerData.instance.catList.Find(cat => cat.catUUID == _uuid));
    }

    public void InitIconCatControl_DNA(string _catName, string _catUUID, string _realDNA)
    {
        (ownCat.catName, ownCat.catUUID, ownCat.slotDNA) = (_catName, _catUUID, _realDNA);
        // When decoding fails, tempDNAStructure and the pictures keep their earlier values.
        if (GeneticsCat.instance.TryDecode(ownCat) is not null)
        {
            tempDNAStructure = ownCat.catDNAStructure;
            Show(ownCat);
        }
    }

    public void InitIconFriendCatControl(Cat? _thisCat) => Show(_thisCat);

    /// <summary>
    /// Needs a cat, since its id is read at once, whereas InitIconFriendCatControl takes null and
    /// leaves iconUUID alone.
    /// </summary>
    public void InitIconHotelControl(Cat _thisCat)
    {
        iconUUID = _thisCat.catUUID;
        Show(_thisCat);
    }

    public void HotelCloseIcon() => Object.Children[0].SetActive(false);

    public void HotelShowIcon() => Object.Children[0].SetActive(true);

    /// <summary>
    /// An iris without a colour row gives null, which makes TryDraw refuse the whole icon.
    /// </summary>
    private static Color? EyeColor(IrisColorResource? iris) => GeneticsCat.AtId(GeneticsCat.instance.iconIrisColor, iris?.ID) is { } row
        ? new Color((byte)row.color_R, (byte)row.color_G, (byte)row.color_B)
        : null;

    private void Show(Cat? cat)
    {
        iconCat = cat;
        if (cat is not null && !TryDraw(cat.catDNAStructure))
        {
            Log.Warning($"The icon of cat \"{cat.catUUID}\" needs a row that the gene tables lack.");
        }
    }

    private bool TryDraw(DNAStructure? genes)
    {
        var tables = GeneticsCat.instance;
        // With chimera ID 1 the left eye takes irisColor like the right one; with any other ID it
        // takes leftIrisColor, which must then have a row too.
        if (genes is not { tabby: { } tabby, chimeraIndication: { } chimera }
            || GeneticsCat.AtId(tables.bodyColorPalette, genes.bodyColor?.ID) is not { } palette
            || GeneticsCat.AtId(tables.iconWhitespotting, genes.whiteSpotting?.ID) is not { } spotting
            || EyeColor(chimera.ID == MatchingEyesId ? genes.irisColor : genes.leftIrisColor) is not { } leftEye
            || EyeColor(genes.irisColor) is not { } rightEye)
        {
            return false;
        }

        iconHead.Color = tabby.ID >= FirstTabbyId ? palette.Agouti_Color_1 : palette.Full_Color_1;
        iconWhiteSpotted.Texture = App.Resources.Texture(SpottingFolder + spotting.name);
        iconWhiteSpotted.Color = palette.White_Spotting_Color;
        iconEyeLeft.Color = leftEye;
        iconEyeRight.Color = rightEye;
        return true;
    }
}
