/*
 * Paints the ears, and whatever grows with them, from the row in Ear. SetEar hides the ear parts,
 * then picks meshes in two independent ways: by the row's EarModel and by its ID, for ears under
 * horns. Each chosen mesh goes to PaintEar, which lays out a fixed order of layers and ends with
 * four from OrnamentLayers. Horns, front ears and ear wings are separate meshes with their own
 * painters. The order of a list matters, since EarSkinLayer refers to a layer by its index.
 */
namespace LumenCat.Game;

// Ears, with the horns, flowers and wings that an ear gene can bring.
public sealed partial class CatMechanic
{
    /// <summary>
    /// Index of the SphynxBodyColor layer in PaintEar's list: 3 base layers, 3 inside, 4 tabby, 2
    /// tortie, point and white take 0 to 13. Adding or removing a layer before it means changing
    /// this number.
    /// </summary>
    private const int EarSkinLayer = 14;

    /// <summary>Which of an ear row's four ornaments are laid over the ear.</summary>
    private enum Ornaments
    {
        Bare,
        All,
        Merino,
        Mermaid,
        Horned,
    }

    /// <summary>
    /// Steps run from general to special, and a later one may paint the same mesh again. A Normal
    /// model with ID 80 first gets earNormal with Bare ornaments, then earNormal once more with
    /// Horned ones.
    /// </summary>
    private void SetEar()
    {
        Hide(earParts);
        colorPoint = Color.White;
        // The mermaid ear is known by name, not by model. The guard in the first arm keeps such an
        // ear from being painted plain before its own PaintEar call below.
        var isMermaid = Ear.EarName == "Mermaid Ear";
        (Mesh Part, EarShape Shape, Ornaments Ornaments)? main = Ear.EarModel switch
        {
            "Normal" or "Pallas" or "2Wing" or "6Wing" when !isMermaid => (earNormal, NormalEar, Ornaments.Bare),
            "Curl" => (earCurl, CurlEar, Ornaments.All),
            "Bunny" => (earBunny, BunnyEar, Ornaments.All),
            "Merino" => (earMerino, FoldEar, Ornaments.Merino),
            "Fold" => (earFold, FoldEar, Ornaments.All),
            "Semifold" => (earSemifold, SemifoldEar, Ornaments.All),
            "Tall" => (earTall, TallEar, Ornaments.All),
            "Tiger" => (earTiger, TigerEar, Ornaments.All),
            _ => null,
        };
        (Mesh Part, EarShape Shape)? horned = Ear.ID switch
        {
            78 or 89 => (earMerino, FoldEar),
            79 or 84 or 87 or 88 or 90 => (earSemifold, SemifoldEar with { MackerelName = "semiSemiFoldEar" }),
            80 or 81 or 83 or 86 or 95 or 100 => (earNormal, NormalEar),
            82 or 85 => (earTiger, TigerEar),
            _ => null,
        };

        if (main is { } ear)
        {
            PaintEar(ear.Part, ear.Shape, ear.Ornaments);
        }

        if (isMermaid)
        {
            PaintEar(earNormal, NormalEar, Ornaments.Mermaid);
        }

        // Dryad has no arm in the model table, so it gets front ears in place of a main ear; the
        // winged models get their wings besides earNormal.
        switch (Ear.EarModel)
        {
            case "Dryad": PaintFrontEars(); break;
            case "2Wing": PaintEarWings(earWing2, darkName: "Demon Ear"); break;
            case "6Wing": PaintEarWings(earWing6, darkName: "Archdemon Ear"); break;
        }

        if (horned is { } underHorns)
        {
            isHornModel = true;
            PaintEar(underHorns.Part, underHorns.Shape, Ornaments.Horned);
        }

        // Tested apart from the ID table because the flag may already be true: PaintHorns has
        // colours for IDs 71 and 104, which that table does not list.
        if (isHornModel)
        {
            PaintHorns();
        }
    }

    private void PaintEar(Mesh part, EarShape shape, Ornaments ornaments)
    {
        // Builds names such as Ear_, the shape's FixedName, then _color_1, so the shading pictures
        // follow the shape while the mask follows the ear row.
        Texture? Own(string name) => Fixed($"Ear_{shape.FixedName}_{name}");

        if (IsTortie && (ornaments == Ornaments.Horned || (part != earSemifold && part != earTall && part != earTiger)))
        {
            Log.Info("catDNA.tortie.ID");
        }

        var marks = shape.Markings;
        var (ear, stripes, patches) = (Mask(Ear.EarMask), Mask(marks.Stripes), Mask(marks.Patches));
        // Both forms hold exactly three layers. The fold and merino meshes fill the places with
        // Off, which keeps the later indices, EarSkinLayer among them, the same for all shapes.
        Layer[] inside = part == earFold || part == earMerino ? [Off, Off, Off with { Tint = Coat2 }] :
        [
            new(Own("inner_ear_1"), B: ear, Tint: ByTabby(Palette.InnerEar_Agouti_Color_1, Palette.InnerEar_Full_Color_1)),
            new(Own("inner_ear_2"), A: ear, Tint: ByTabby(Palette.InnerEar_Agouti_Color_2, Palette.InnerEar_Full_Color_2)),
            ornaments == Ornaments.Mermaid
                ? new(Fixed("Ear_mermaid_earfur"), Tint: Palette.EarFur_Color)
                : new(Own("earfur"), A: ear, Tint: Palette.EarFur_Color),
        ];

        Paint(part,
        [
            new(ear),
            new(Own("color_1"), B: ear, Tint: Coat1),
            new(Own("color_2"), B: ear, Tint: Coat2),
            .. inside,
            When(isTabby, new(Colored(marks.Base1), A: ear)),
            When(isTabby, new(Own("color_1"), A: stripes, B: ear, Palette.Full_Color_1)),
            When(isTabby, new(Own("color_2"), A: stripes, B: ear, Palette.Full_Color_1)),
            When(isTabby, new(Colored(marks.Base2), A: ear)),
            When(IsTortie, new(patches ?? noneTexture, A: ear, Tint: PatchTint)),
            When(IsTortie, new((BorrowsStripes ? Mackerel(shape.MackerelName) : stripes) ?? noneTexture, A: patches, B: ear, PatchStripeTint)),
            When(Point.ID > 1, PointTinted(new(Colored(marks.Point), B: ear))),
            When(Spotting.ID > 1, new(Colored(marks.White), B: ear, Tint: Palette.White_Spotting_Color)),
            When(isSphynx, new(Colored(Body.SphynxBodyColor), B: ear)),
            When(isChimera, new(Colored(shape.Chimera), B: ear, Tint: ChimeraTint)),
            new(Colored(marks.Shaded), B: ear, Tint: ShadingTint),
            new(Colored(marks.Tipped), B: ear),
            .. OrnamentLayers(ornaments),
        ]);
        // Comes after Paint because it works on a layer that Paint has just set.
        Shave(part, Ear.SphynxEar, EarSkinLayer, Ear.SphynxEarColor);
    }

    /// <summary>
    /// Every arm returns four layers, for indices 17 to 20 of PaintEar's list, with Off for an
    /// ornament that is not wanted. Merino and Horned leave out Ear.Horn, the mask that PaintHorns
    /// uses as the base of hornModel.
    /// </summary>
    private Layer[] OrnamentLayers(Ornaments ornaments)
    {
        var (extra, horn, horn1, horn2) = (Mask(Ear.EarMask_01), Mask(Ear.Horn), Mask(Ear.Horn1), Mask(Ear.Horn2));
        return ornaments switch
        {
            Ornaments.All => [new(extra), new(horn), new(horn1), new(horn2)],
            Ornaments.Merino => [new(extra), Off, new(horn1), new(horn2)],
            Ornaments.Mermaid =>
            [
                new(extra, Tint: Palette.Horn_Color_2),
                new(horn, Tint: Palette.Petal_Color),
                new(horn1, Tint: Palette.WhiteWing_Color_2),
                new(horn2, Tint: Color.White),
            ],
            Ornaments.Horned => [new(extra, Tint: Palette.Spirit_Color_2), Off, Off, Off],
            _ => [Off, Off, Off, Off],
        };
    }

    private void PaintHorns()
    {
        var horn = Mask(Ear.Horn);

        // Horns take the opposite form of the shade to the coat's.
        var shade = TakesShadeNone ? ByTabby(Palette.ShadeNone_Full_Color, Palette.ShadeNone_Agouti_Color) : Color.White;
        // Built ahead because their place varies: shaded and tipped are layers 2 and 3 of
        // hornModel in the first two arms, but 3 and 4 in the last, where two horn colours come
        // before them.
        Layer shaded = new(Colored(Shaded.Horn_Shaded), A: horn, Tint: shade);
        Layer tipped = new(Colored(Tipped.Horn_Tipped), A: horn);
        Layer whole = new(horn, Tint: Palette.Horn_Color_1);
        // The first match wins, so the name Merino Ear beats any ID. ID 85 falls in the range 81
        // to 90 and gets one horn colour plus Spirit_Color_2; ID 80 is outside it and gets Horn1
        // and Horn2 in separate colours.
        Layer[] colors = Ear switch
        {
            { EarName: "Merino Ear" } or { ID: 71 or 104 } => [whole, shaded, tipped, tipped],
            { ID: 78 or 79 or (>= 81 and <= 90) or 95 or 100 } => [whole, shaded, tipped, new(Mask(Ear.Horn2), Tint: Palette.Spirit_Color_2)],
            _ => [new(Mask(Ear.Horn1), Tint: Palette.Horn_Color_1), new(Mask(Ear.Horn2), Tint: Palette.Horn_Color_2), shaded, tipped],
        };
        // The base and four colours make five layers in every case.
        Paint(hornModel, [new(horn), .. colors]);
    }

    private void PaintFrontEars()
    {
        var flower = Mask(Ear.EarMask);
        Layer[] layers = Ear.EarName == "Tampopo Ear" ? [new(flower, Tint: Palette.Tampopo_Color), new(flower, Tint: Palette.Tampopo_Color), Off, Off] :
        [
            new(flower),
            new(flower, Tint: Palette.Petal_Color),
            new(Mask(Ear.EarMask_01), Tint: Palette.Pollen_Color),
            new(Colored(Shaded.FrontEar_Shaded), B: flower, Tint: ShadingTint),
        ];
        // Both ears are painted from the same list, so a chimera's second colour has to be set
        // afterwards, on the left ear only. Index 1 is the petal layer, or the second flower layer
        // of a Tampopo Ear.
        Paint(frontEar_R, layers);
        Paint(frontEar_L, layers);
        if (isChimera)
        {
            frontEar_L.Materials[1].Tint = ChimeraTint;
        }
    }

    /// <summary>
    /// The dark name depends on the wing count and comes from SetEar, while either angel name
    /// counts as light. An ear with another name passes false for both.
    /// </summary>
    private void PaintEarWings(Mesh part, string darkName) =>
        PaintWings(part, (Ear.WingName_1, Ear.WingName_1_Shadow, Ear.WingName_2, Ear.WingName_2_Shadow),
            dark: Ear.EarName == darkName, light: Ear.EarName is "Angel Ear" or "Archangel Ear");
}
