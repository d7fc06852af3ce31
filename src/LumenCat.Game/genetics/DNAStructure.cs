/*
 * Carries one cat's identity, slot text and decoded genes in public fields, without checks or
 * logic. The empty constructor leaves every gene null, and the full one copies each parameter into
 * the field of the same name. Code that reads a gene must allow for null, as WalkPopUpControl does
 * with the gender.
 */
namespace LumenCat.Game;

/// <summary>A cat's decoded genes. A gene whose slot names no row of its table is null.</summary>
public sealed class DNAStructure
{
    public string catUUID = "";
    public string catName = "";

    /// <summary>Every slot number of the DNA text, joined by ",".</summary>
    public string catDNASlot = "";

    /// <summary>
    /// The genes follow the order of GeneSlot, from Birthdate at 0 to HateFood at 26. Slots 2 and 3
    /// have no field, so 25 genes answer to 27 slots.
    /// </summary>
    public BirtdateResource? birtdate;
    public GenderResource? gender;
    public BodyResource? body;
    public EarResource? ear;
    public TailResource? tail;
    public BodyColorResource? bodyColor;
    public ShadedColorResource? shadedColor;
    public TippedColorResource? tippedColor;
    public TabbyResource? tabby;
    public TortieResource? tortie;
    public ColorPointResource? colorpoint;
    public WhiteSpottingResource? whiteSpotting;
    public WingResource? wing;
    public EyelashResource? eyelash;
    public PupilResource? pupil;
    public IrisColorResource? irisColor;
    /// <summary>
    /// Shares its type with irisColor but has its own slot, 18 after 17, so the two may differ.
    /// </summary>
    public IrisColorResource? leftIrisColor;
    public ChimeraIndicationResource? chimeraIndication;
    public EyebrowResource? eyeBrow;
    public BlushResource? blush;
    public ExtraBlushResource? extraBlush;
    public EyeShadowResource? eyeShadow;
    public CharacteristichResource? characteristich;
    public FavoriteFoodResource? favoriteFood;
    /// <summary>
    /// Has a slot and a type of its own, though GeneSheet lists no table for hated food.
    /// </summary>
    public HateFoodResource? hateFood;

    /// <summary>
    /// Must be written out, because the constructor below removes the implicit one.
    /// </summary>
    public DNAStructure()
    {
    }

    /// <summary>
    /// The compiler cannot catch a swap of the three texts or of the two iris colours, as their
    /// types are the same; keep the order when calling by position.
    /// </summary>
    public DNAStructure(
        string catUUID,
        string catName,
        string catDNASlot,
        BirtdateResource? birtdate,
        GenderResource? gender,
        BodyResource? body,
        EarResource? ear,
        TailResource? tail,
        BodyColorResource? bodyColor,
        ShadedColorResource? shadedColor,
        TippedColorResource? tippedColor,
        TabbyResource? tabby,
        TortieResource? tortie,
        ColorPointResource? colorpoint,
        WhiteSpottingResource? whiteSpotting,
        WingResource? wing,
        EyelashResource? eyelash,
        PupilResource? pupil,
        IrisColorResource? irisColor,
        IrisColorResource? leftIrisColor,
        ChimeraIndicationResource? chimeraIndication,
        EyebrowResource? eyeBrow,
        BlushResource? blush,
        ExtraBlushResource? extraBlush,
        EyeShadowResource? eyeShadow,
        CharacteristichResource? characteristich,
        FavoriteFoodResource? favoriteFood,
        HateFoodResource? hateFood)
    {
        // "this." is needed throughout, since the parameters hide the fields. A new gene needs a
        // field, a parameter and a line here, or it stays null.
        this.catUUID = catUUID;
        this.catName = catName;
        this.catDNASlot = catDNASlot;
        this.birtdate = birtdate;
        this.gender = gender;
        this.body = body;
        this.ear = ear;
        this.tail = tail;
        this.bodyColor = bodyColor;
        this.shadedColor = shadedColor;
        this.tippedColor = tippedColor;
        this.tabby = tabby;
        this.tortie = tortie;
        this.colorpoint = colorpoint;
        this.whiteSpotting = whiteSpotting;
        this.wing = wing;
        this.eyelash = eyelash;
        this.pupil = pupil;
        this.irisColor = irisColor;
        this.leftIrisColor = leftIrisColor;
        this.chimeraIndication = chimeraIndication;
        this.eyeBrow = eyeBrow;
        this.blush = blush;
        this.extraBlush = extraBlush;
        this.eyeShadow = eyeShadow;
        this.characteristich = characteristich;
        this.favoriteFood = favoriteFood;
        this.hateFood = hateFood;
    }
}
