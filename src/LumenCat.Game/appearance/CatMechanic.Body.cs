/*
 * Builds the layer lists that colour the body, chest, face and mouth from the genes in catDNA, and
 * hands them to Paint. SetBody makes one coat list and uses it for two meshes, while SetEye and
 * SetUpBlush put together their own. Flags such as isTabby, isSphynx and isChimera must already
 * match the current cat, since they choose layers, tints and texture names.
 */
namespace LumenCat.Game;

// The coat of the body and the chest, and the face.
public sealed partial class CatMechanic
{
    /// <summary>
    /// These bodies get the SphynxBodyColor layer even when isSphynx is false, and a paw picture of
    /// their own.
    /// </summary>
    private bool IsAlpaca => Body.ID is 26 or 27;

    private bool Glitters => Shaded.ID is 8 or 15;

    private void SetBody()
    {
        var (body, stripes, patches) = (Mask(Body.MaskName), Mask(Tabby.Body_Tabby_Mask), Mask(Tortie.Body_Tortie));
        var (color1, color2) = (Fixed("Body_Color_1"), Fixed("Body_Color_2"));
        // A When entry takes up one place whether or not its condition holds, so a gene that is
        // off does not shift the layers after it.
        Layer[] coat =
        [
            new(body),
            new(color1, A: body, Tint: Coat1),
            new(color2, A: body, Tint: Coat2),
            When(isTabby, new(Colored(Tabby.Body_Tabby_Base1) ?? noneTexture, A: body)),
            When(isTabby, new(color1, A: stripes, B: body, Palette.Full_Color_1)),
            When(isTabby, new(color2, A: stripes, B: body, Palette.Full_Color_2)),
            When(isTabby, new(Colored(Tabby.Body_Tabby_Base2), A: body)),
            When(IsTortie, new(patches, A: body, Tint: PatchTint)),
            When(IsTortie, new(BorrowsStripes ? Mackerel("Body") : stripes, A: patches, B: body, PatchStripeTint)),
            PointTinted(new(Colored(Point.Body_Colorpoint), A: body)),
            new(Colored(Spotting.Body_Whitespotted), A: body, Tint: Palette.White_Spotting_Color),
            When(isSphynx || IsAlpaca, new(Colored(Body.SphynxBodyColor) ?? noneTexture, A: body)),
            new((isChimera ? Colored(Chimera.CimeraColorBody) : null) ?? noneTexture, A: body, Tint: ChimeraTint),
            new(Colored(Shaded.Body_Shaded), A: body, Tint: ShadingTint),
            new(Colored(Tipped.Body_Tipped), A: body),
        ];

        // The chest gets the coat alone; eye shadow, blush and paws are added for the body only.
        Paint(chestfur, coat);
        Paint(catMainBody,
        [
            .. coat,
            When(catDNA.eyeShadow!.ID > 1, new(Colored(catDNA.eyeShadow.EyeshadowName) ?? noneTexture, A: body)),
            When(catDNA.blush!.BlushName != None, new(Colored("Blush_W") ?? noneTexture, A: body, Tint: ByTabby(Palette.Mouth_Agouti_Color, Palette.Mouth_Full_Color))),
            new(Fixed(IsAlpaca ? "AlpacaPaw_Color" : "Paw_Color"), Tint: ByTabby(Palette.Paw_Agouti_Color, Palette.Paw_Full_Color)),
        ]);
        // Comes after Paint, so that isSphynx has the last word on whether the chest fur shows.
        chestfur.SetActive(!isSphynx);
        starrynightShaded?.SetActive(Glitters);
    }

    private void SetEye()
    {
        var (lashes, pupil) = (catDNA.eyelash!, catDNA.pupil!);
        // A FixedColor pupil is its own mask used as the picture; other types take the iris's
        // PupilColorCode and pass the mask as A.
        void PaintEye(Mesh eye, IrisColorResource iris, string reflection) => Paint(eye,
            new(Colored(iris.IrisColorCode)),
            pupil.PupilType == "FixedColor" ? new(Mask(pupil.PupilMask)) : new(Colored(iris.PupilColorCode), A: Mask(pupil.PupilMask)),
            new(Colored(reflection)));

        Paint(eyeLash,
            new(Mask(lashes.Eyelash_FixColor)),
            new(Mask(lashes.Eyelash_ChangeColor), Tint: ByTabby(Palette.Eyelash_Agouti_Color, Palette.Eyelash_Full_Color)));
        PaintEye(eyeR, catDNA.irisColor!, "eye_reflection_R");
        // The left eye repeats the right iris when the chimera is named Normal Eye; under any
        // other name leftIrisColor must be set.
        PaintEye(eyeL, Chimera.ChimeraName == "Normal Eye" ? catDNA.irisColor! : catDNA.leftIrisColor!, "eye_reflection_L");
    }

    private void SetUpBlush()
    {
        // Hidden first, because a cat whose extra blush is None skips the Paint below and would
        // keep the previous one.
        Hide(blush);
        if (catDNA.extraBlush!.ExtraBlushName != None)
        {
            Paint(blush, new Layer(Colored(catDNA.extraBlush.ExtraBlushName)));
        }

        // Used only if Mount_color is the marker by_body_color; otherwise Mount_color is itself
        // the texture name.
        var coatMouth = isTabby ? catDNA.bodyColor!.Mouth_Color_Agouti : catDNA.bodyColor!.Mouth_Color_Full;
        Paint(mouth, new Layer(Colored(Spotting.Mount_color == "by_body_color" ? coatMouth : Spotting.Mount_color)));
        Paint(eyeBrow, new Layer(Mask(catDNA.eyeBrow!.Eyebrow_Mask), Tint: ByTabby(Palette.Eyebrow_Agouti_Color, Palette.Eyebrow_Full_Color)));
    }
}
