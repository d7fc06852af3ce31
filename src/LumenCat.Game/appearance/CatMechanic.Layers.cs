/*
 * Turns a cat's genes and palette into stacks of texture layers and writes them onto the materials
 * of the model's parts. A painter builds Layer values from the getters here, Paint copies them to
 * the materials by index, and Shave then adapts the result for a sphynx. The gene getters rely on
 * CanPaint being true. The working tint colorPoint outlives a call to Paint, so the order in which
 * layers and parts are painted can change their colours.
 */
namespace LumenCat.Game;

// The words in which the layer stacks are written.
public sealed partial class CatMechanic
{
    private const string spriteColor = "MainSprite/Color/";
    private const string spriteMask = "MainSprite/Mask/";
    private const string FixedFolder = "MainSprite/MainColor/";
    private const string None = "None";

    /// <summary>
    /// Field initializers run before the constructor body, so this is loaded by the time the
    /// constructor calls SetNullMaterial. App.Resources must therefore be usable when the model is
    /// built.
    /// </summary>
    private readonly Texture? noneTexture = Colored(None);

    /// <summary>The working tint: that of the last tinted layer painted.</summary>
    private Color colorPoint = Color.White;

    /// <summary>Whether the rows below are all there.</summary>
    private bool CanPaint => bodyColorPalette is not null && catDNA is
    {
        // A null catDNA fails the pattern too, so false covers both no cat and a cat with one of
        // these genes missing. The getters below suppress null warnings on the strength of this
        // list.
        body: not null, ear: not null, tail: not null, wing: not null, bodyColor: not null, shadedColor: not null, tippedColor: not null,
        tabby: not null, tortie: not null, colorpoint: not null, whiteSpotting: not null, chimeraIndication: not null, eyelash: not null,
        pupil: not null, irisColor: not null, leftIrisColor: not null, eyeBrow: not null, blush: not null, extraBlush: not null, eyeShadow: not null,
    };

    private BodyColorPaletteResource Palette => bodyColorPalette!;
    private BodyResource Body => catDNA.body!;
    private EarResource Ear => catDNA.ear!;
    private TailResource Tail => catDNA.tail!;
    private WingResource Wing => catDNA.wing!;
    private TabbyResource Tabby => catDNA.tabby!;
    private TortieResource Tortie => catDNA.tortie!;
    private ColorPointResource Point => catDNA.colorpoint!;
    private WhiteSpottingResource Spotting => catDNA.whiteSpotting!;
    private ShadedColorResource Shaded => catDNA.shadedColor!;
    private TippedColorResource Tipped => catDNA.tippedColor!;
    private ChimeraIndicationResource Chimera => catDNA.chimeraIndication!;

    private bool IsTortie => Tortie.ID > 1;

    /// <summary>A tortie shows stripes in its patches even when it has none of its own.</summary>
    private bool BorrowsStripes => Tabby.Body_Tabby_Mask == None && Tortie.TortieName != None;

    private bool TakesShadeNone => Shaded.ID is 1 or 16;

    /// <summary>
    /// On a tabby the ground coat takes the agouti colours, leaving the full colours to the stripe
    /// layers laid over it.
    /// </summary>
    private Color Coat1 => ByTabby(Palette.Agouti_Color_1, Palette.Full_Color_1);
    private Color Coat2 => ByTabby(Palette.Agouti_Color_2, Palette.Full_Color_2);
    private Color PatchTint => ByTabby(Palette.Torbie_Agouti_Color, Palette.Tortie_Agouti_Color);
    private Color PatchStripeTint => ByTabby(Palette.Torbie_Full_Color, Palette.Tortie_Full_Color);
    private Color MinkTint => ByTabby(Palette.Mink_Agouti_Color, Palette.Mink_Full_Color);
    private Color ChimeraTint => ByTabby(Palette.Chimera_Agouti_Color, Palette.Chimera_Full_Color);
    private Color ShadeNoneTint => ByTabby(Palette.ShadeNone_Agouti_Color, Palette.ShadeNone_Full_Color);
    private Color ShadingTint => TakesShadeNone ? ShadeNoneTint : Color.White;

    /// <summary>
    /// Paint matches layers to materials by index, so an unused layer still needs an entry. This
    /// one shows the None texture, clears both cuts and leaves the working tint as it was.
    /// </summary>
    private Layer Off => new(noneTexture);

    private static Texture? Colored(string name) => App.Resources.Texture(spriteColor + name);

    private static Texture? Mask(string name) => App.Resources.Texture(spriteMask + name);

    private static Texture? Fixed(string name) => App.Resources.Texture(FixedFolder + name);

    private static Texture? Mackerel(string region) => Mask($"002_Mask_Mackerel_{region}Tabby");

    private Color ByTabby(Color tabby, Color plain) => isTabby ? tabby : plain;

    /// <summary>
    /// The layer is built before the condition is tested, so its textures are looked up even when
    /// Off is returned. Its tint reaches colorPoint only if Paint receives it.
    /// </summary>
    private Layer When(bool condition, Layer layer) => condition ? layer : Off;

    /// <summary>
    /// An unlisted name leaves the colour to Paint. On a long tail that is neither tabby nor
    /// tortie, the last tint before this layer is Coat2, so the points come out in Full_Color_2.
    /// </summary>
    private Layer PointTinted(Layer layer) => Point.ColorPointName switch
    {
        "Point" => layer with { Tint = ByTabby(Palette.Point_Agouti_Color, Palette.Point_Full_Color) },
        "Sepia" => layer with { Tint = ByTabby(Palette.Sepia_Agouti_Color, Palette.Sepia_Full_Color) },
        "Mink" => layer with { Tint = MinkTint },
        None => layer,
        _ => layer with { TakesWorkingTint = true },
    };

    /// <summary>Shows the part and paints its layers from 0 upwards.</summary>
    private void Paint(Mesh part, params ReadOnlySpan<Layer> layers)
    {
        part.SetActive(true);
        for (var i = 0; i < layers.Length; i++)
        {
            // The part needs at least as many materials as there are layers, or the index throws.
            // Materials past the last layer keep what an earlier paint left on them.
            var (layer, material) = (layers[i], part.Materials[i]);
            colorPoint = layer.Tint ?? colorPoint;
            (material.MainTexture, material.CutA, material.CutB) = (layer.Main, layer.A, layer.B);
            material.Tint = layer.Tint is not null || layer.TakesWorkingTint ? colorPoint : Color.White;
        }
    }

    /// <summary>On a sphynx, trims a painted part to its furless outline and lays skin on one layer.</summary>
    private void Shave(Mesh part, string outline, int skinLayer, string skin)
    {
        if (isSphynx)
        {
            var mask = Mask(outline);
            // This has to follow Paint, which would write the layers' own cuts back over it. It
            // reaches all the part's materials, even those past the painted layers, and leaves
            // CutA and the tints alone.
            Array.ForEach(part.Materials, material => material.CutB = mask);
            part.Materials[0].MainTexture = mask;
            part.Materials[skinLayer].MainTexture = Colored(skin);
        }
    }

    /// <summary>A main texture, its two cuts and its tint. Without a tint it is white and leaves the working tint alone.</summary>
    private readonly record struct Layer(Texture? Main, Texture? A = null, Texture? B = null, Color? Tint = null, bool TakesWorkingTint = false);
}
