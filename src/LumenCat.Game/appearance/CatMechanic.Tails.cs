/*
 * Chooses the tail that the cat's genes call for and paints the furred kinds. SetTail hides all
 * the tails and hands over to one painter. The furred painters share a stack of 14 layers,
 * numbered 0 to 13, which FurredTail builds and the nine-tailed and two-tailed cats extend or
 * alter; the bunny tail fills the same positions itself. PaintFurredTail then paints the stack and
 * trims it for a sphynx.
 */
namespace LumenCat.Game;

// The choice of a tail, and the furred tails.
public sealed partial class CatMechanic
{
    /// <summary>
    /// Must stay the index of FurredSkin in each furred stack, since Shave writes the skin texture
    /// there by number.
    /// </summary>
    private const int FurredSkinLayer = 11;
    private const int SpiritNineTail = 48;
    private const int DryadFlowerTail = 32;

    private bool HasBareNormalTail => isSphynx && Tail.TailModel == "tail";

    private Layer FurredSkin => isSphynx ? new(Colored(Body.SphynxBodyColor)) : Off with { B = noneTexture };

    private void SetTail()
    {
        // Paint only activates the part it is given, so the previous cat's tail has to be hidden
        // here. A type that matches no case below leaves the cat without a tail.
        Hide(tailParts);
        switch (Tail.TailType)
        {
            // The first match wins, so the order matters. IDs 34, 49 and 51 override the type, and
            // a sphynx whose model is "tail" gets the short tail unless its type is "Long Tail".
            case var _ when Tail.ID is 34 or 49 or 51: PaintShortDragonTail(); break;
            case "Long Tail": PaintFurredTail(tailNormal, FurredTail(LongTail, nameof(LongTail))); break;
            case var type when type == "Short Tail" || HasBareNormalTail: PaintFurredTail(tailNormal, FurredTail(ShortTail, nameof(ShortTail))); break;
            case "Bunny Tail": PaintBunnyTail(); break;
            case var type when type is "9Tail" or "9 Tail" || Tail.ID == SpiritNineTail: PaintNineTails(); break;
            case "PendulumTail": PaintPendulumTail(); break;
            case "MermaidTail": PaintMermaidTail(); break;
            case "DragonTail": PaintDragonTail(tailDargon); break;
            case "TentacleTail": PaintDragonTail(tailTentacle); break;
            case "KrakenTail": PaintDragonTail(tailKraken); break;
            case "DryadTail": PaintFlowerTail(isBouquet: Tail.ID != DryadFlowerTail); break;
            case "2Tail" or "2 Tail": PaintTwoTails(); break;
        }
    }

    private void PaintFurredTail(Mesh part, Layer[] layers)
    {
        Paint(part, layers);
        Shave(part, Tail.SphynxTail, FurredSkinLayer, Body.SphynxBodyColor);
    }

    /// <summary>
    /// Positions matter: 9 is the colour point, 10 the white, 11 the skin, 12 the tipping and 13
    /// the shading. Each call returns a new array, so a caller may change entries freely.
    /// </summary>
    private Layer[] FurredTail(Markings marks, string mackerel)
    {
        var (tail, color1, color2) = (Mask(Tail.TailMask), Fixed("Tail_normal_color_1"), Fixed("Tail_normal_color_2"));
        return
        [
            new(tail),
            new(color1, B: tail, Tint: Coat1),
            new(color2, B: tail, Tint: Coat2),
            When(isTabby, new(Colored(marks.Base1), B: tail)),
            When(isTabby, new(color1, A: Mask(marks.Stripes), B: tail, Palette.Full_Color_1)),
            When(isTabby, new(color2, A: Mask(marks.Stripes), B: tail, Palette.Full_Color_2)),
            When(isTabby, new(Colored(marks.Base2), B: tail)),
            When(IsTortie, new(Mask(marks.Patches), B: tail, Tint: PatchTint)),
            FurredPatchStripes(marks, mackerel),
            PointTinted(new(Colored(marks.Point), B: tail)),
            When(Spotting.ID > 1, new(Colored(marks.White) ?? noneTexture, B: tail, Tint: Palette.White_Spotting_Color)),
            FurredSkin,
            new(Colored(marks.Tipped), B: tail),
            new(Colored(marks.Shaded), B: tail, Tint: ShadingTint),
        ];
    }

    /// <summary>
    /// A tortie that is not a tabby has no stripes of its own, so the mackerel mask stands in, cut
    /// to the patches.
    /// </summary>
    private Layer FurredPatchStripes(Markings marks, string mackerel) =>
        When(IsTortie, new(isTabby ? Mask(marks.Stripes) : Mackerel(mackerel), A: Mask(marks.Patches), B: Mask(Tail.TailMask), PatchStripeTint));

    /// <summary>
    /// The overlay is layer 14. Other nine-tailed cats still pass Off there, which clears what a
    /// spirit cat left on the shared mesh.
    /// </summary>
    private void PaintNineTails() => PaintFurredTail(tailNine,
    [
        .. FurredTail(LongTail, nameof(LongTail)),
        When(Tail.ID == SpiritNineTail && !isSphynx, new(Colored(Tail.TailMask_01), B: Mask(Tail.TailMask), Tint: Palette.Spirit_Color_2)),
    ]);

    private void PaintTwoTails()
    {
        Log.Info("2Tail");
        if (Tipped.ID > 1)
        {
            Log.Info($"tailTipped_15 :{spriteColor}{Tipped.ShortTail_Tipped}:");
        }

        var layers = FurredTail(LongTail, nameof(LongTail));
        // Both are read before entries 12 and 13 are overwritten, because this tail swaps them:
        // shading goes to 12 and tipping to 13. The first coat and the shading take agouti tints
        // here even when the cat is not a tabby.
        var (tipped, shaded) = (layers[12], layers[13]);
        layers[1] = layers[1] with { Tint = Palette.Agouti_Color_1 };
        layers[8] = FurredPatchStripes(ShortTail, nameof(ShortTail));
        layers[12] = shaded with { Tint = TakesShadeNone ? Palette.ShadeNone_Agouti_Color : Color.White };
        layers[13] = When(Tipped.ID > 1, tipped);
        PaintFurredTail(tailNekomata, layers);
    }

    /// <summary>
    /// Six Off entries fill layers 3 to 8 and one fills 10, which keeps the colour point at 9 and
    /// the skin at 11. Tipping and shading come from the genes' Horn columns.
    /// </summary>
    private void PaintBunnyTail()
    {
        var tail = Mask(Tail.TailMask);
        PaintFurredTail(tailBunny,
        [
            new(tail),
            new(Fixed("Tail_bunny_color_1"), B: tail, Tint: Coat1),
            new(Fixed("Tail_bunny_color_2"), B: tail, Tint: Coat2),
            Off, Off, Off, Off, Off, Off,
            PointTinted(new(Colored(Point.BunnyTail_Colorpoint), B: tail)),
            Off,
            FurredSkin,
            new(Colored(Tipped.Horn_Tipped), B: tail),
            new(Colored(Shaded.Horn_Shaded), B: tail, Tint: ShadingTint),
        ]);
    }
}
