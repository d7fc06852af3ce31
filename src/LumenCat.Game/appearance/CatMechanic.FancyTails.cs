/*
 * Lays out the layers for tails whose pictures differ too much from an ordinary tail to share its
 * list. Each method reads its masks from the Tail row, adds the coat's genes (tabby, tortie,
 * point, white, shade) and passes the list to Paint for one mesh. The mermaid, pendulum and flower
 * painters then call Shave with the index of their skin layer. Those indices are constants, so a
 * list and its constant must change together.
 */
namespace LumenCat.Game;

// The tails of dragons, sea creatures, pendulums and flowers. Some of their tints take the opposite form to the coat's.
public sealed partial class CatMechanic
{
    /// <summary>
    /// Index of the SphynxColor layer in PaintMermaidTail: five base layers, three tabby, two
    /// tortie, point and white come before it, at 0 to 11.
    /// </summary>
    private const int MermaidSkinLayer = 12;
    /// <summary>
    /// Four layers come before the skin here, the Kaguya one included, as a When entry keeps its
    /// place even when it is off.
    /// </summary>
    private const int PendulumSkinLayer = 4;
    /// <summary>
    /// One more than for the mermaid tail, because the flower list starts with six base layers
    /// instead of five.
    /// </summary>
    private const int FlowerSkinLayer = 13;

    /// <summary>
    /// The full colour is passed first, where the coat's own tints pass the agouti one first; that
    /// swap gives the opposite form.
    /// </summary>
    private Color PendulumTint => ByTabby(Palette.Pendulum_Full_Color, Palette.Pendulum_Agouti_Color);

    /// <summary>
    /// The short form uses the same mesh as the long dragon tail but only three layers, with wing
    /// colours and no coat markings.
    /// </summary>
    private void PaintShortDragonTail()
    {
        var tail = Mask(Tail.TailMask);
        Paint(tailDargon,
            new(tail),
            new(tail, Tint: Palette.WhiteWing_Color_1),
            new(Colored(Tail.TailMask_01), B: tail, Tint: Palette.WhiteWing_Color_2));
    }

    /// <summary>
    /// One list of 15 layers serves several meshes, and the part decides the details: tailDargon
    /// takes TailMask_01 where others take TailMask_02, tailTentacle swaps the forms of the second
    /// coat colour, and tailKraken uses the second colour picture for its second stripe layer.
    /// </summary>
    private void PaintDragonTail(Mesh part)
    {
        // The mask fur bounds the coat layers, while tail covers the whole shape. For a sphynx,
        // bare replaces tail as the first layer and also goes with the skin colour, so no Shave
        // call is needed here.
        var (tail, fur, bare) = (Mask(Tail.TailMask), Mask(Tail.TailMask_03), Mask(Tail.SphynxTail));
        var (stripes, patches) = (Mask(Tabby.DragonTail_Tabby), Mask(Tortie.DragonTail_Tortie));
        var (color1, color2) = (Fixed("Tail_normal_color_1"), Fixed("Tail_normal_color_2"));
        Paint(part,
            new(isSphynx ? bare : tail),
            new(Fixed("Tail_dragon_octo_color_1"), A: tail, Tint: ByTabby(Palette.Mink_Full_Color, Palette.Mink_Agouti_Color)),
            new(color1, A: Mask(part == tailDargon ? Tail.TailMask_01 : Tail.TailMask_02), Tint: PendulumTint),
            new(color1, A: fur, Tint: Coat1),
            new(color2, A: fur, Tint: part == tailTentacle ? ByTabby(Palette.Full_Color_2, Palette.Agouti_Color_2) : Coat2),
            new(color1, A: stripes, B: fur, ByTabby(Palette.Full_Color_1, Color.White)),
            new(part == tailKraken ? color2 : color1, A: stripes, B: fur, ByTabby(Palette.Full_Color_2, Color.White)),
            new(Colored(Tabby.DragonTail_Tabby_Base2), A: fur),
            new(patches, A: fur, Tint: PatchTint),
            new(isTabby ? stripes : Mask("003_Mask_Classic_DragonTailTabby"), A: patches, B: fur, PatchStripeTint),
            PointTinted(new(Colored(Point.DragonTail_Colorpoint), A: fur)),
            new(Colored(Spotting.DragonTail_Whitespotted), A: fur, Tint: Palette.White_Spotting_Color),
            isSphynx ? new(Colored(Tail.SphynxColor), A: bare) : Off with { A = noneTexture },
            new(Colored(Tipped.DragonTail_Tipped), A: fur),
            new(Colored(Shaded.DragonTail_Shaded), A: fur, Tint: ShadingTint));
    }

    /// <summary>
    /// The coat genes are confined to the scales mask, so TailMask_02 keeps its wing colour
    /// whatever the coat. A cat that is not tabby borrows mackerel stripes for its patches.
    /// </summary>
    private void PaintMermaidTail()
    {
        var (scales, color2) = (Mask(Tail.TailMask_01), Fixed("Tail_mermaid_color_2"));
        var (stripes, patches) = (Mask(Tabby.MermaidTail_Tabby), Mask(Tortie.MermaidTail_Tortie));
        Paint(tailMermaid,
            new(Mask(Tail.TailMask)),
            new(Mask(Tail.TailMask_02), Tint: Palette.WhiteWing_Color_1),
            new(scales, Tint: Coat1),
            new(color2, A: scales, Tint: Coat2),
            new(Mask(Tabby.MermaidTail_Tabby_Base1), A: scales),
            When(isTabby, new(stripes, A: scales, Tint: Palette.Full_Color_1)),
            When(isTabby, new(color2, A: stripes, B: scales, Palette.Full_Color_2)),
            new(Colored(Tabby.MermaidTail_Tabby_Base2), A: scales),
            new(patches, A: scales, Tint: PatchTint),
            new(isTabby ? stripes : Mackerel("MermaidTail"), A: patches, B: scales, PatchTint),
            PointTinted(new(Colored(Point.MermaidTail_Colorpoint), A: scales)),
            new(Colored(Spotting.MermaidTail_Whitespotted), A: scales, Tint: Palette.White_Spotting_Color),
            isSphynx ? new(Colored(Tail.SphynxColor), A: scales) : Off with { A = noneTexture },
            new(Colored(Tipped.MermaidTail_Tipped), A: scales),
            new(Colored(Shaded.MermaidTail_Shaded), A: scales, Tint: ShadingTint));
        // Runs after Paint, which fills the layer at this index.
        Shave(tailMermaid, Tail.SphynxTail, MermaidSkinLayer, Body.SphynxBodyColor);
    }

    private void PaintPendulumTail()
    {
        var tail = Mask(Tail.TailMask);
        // The Kaguya Tail differs in two places: TailMask_01 takes MinkTint instead of
        // Full_Color_1, and the Opacity_W layer is switched on.
        var isKaguya = Tail.TailName == "Kaguya Tail";
        // Rows with ID 1 of Tipped and Shaded add no layer here. Shades 17 and 18 keep their own
        // colours through a white tint; other shades take ShadeNoneTint.
        Paint(tailPendulum,
            new(tail),
            new(Mask(Tail.TailMask_02), Tint: PendulumTint),
            new(Mask(Tail.TailMask_01), Tint: isKaguya ? MinkTint : Palette.Full_Color_1),
            When(isKaguya, new(Mask(Tail.Opacity_W), Tint: ByTabby(Palette.Full_Color_1, Palette.Agouti_Color_1))),
            When(isSphynx, new(Colored(Tail.SphynxColor), A: Mask(Tail.SphynxTail))),
            When(Tipped.ID > 1, new(Colored(Tipped.PendulumTail_Tipped), A: tail)),
            When(Shaded.ID != 1, new(Colored(Shaded.PendulumTail_Shaded), A: tail, Tint: Shaded.ID is 17 or 18 ? Color.White : ShadeNoneTint)));
        Shave(tailPendulum, Tail.SphynxTail, PendulumSkinLayer, Body.SphynxBodyColor);
    }

    private void PaintFlowerTail(bool isBouquet)
    {
        // The two flower tails share one list of 16 layers and differ only in what is chosen here
        // and in the tint of Base1. The prefix completes the picture names: color1_1 becomes
        // Tail_flower_bouquet_color1_1 or Tail_flower_color1_1.
        var (part, marks, fixedName, mackerel) = isBouquet
            ? (tailBouquet, BouquetTail, "Tail_flower_bouquet_", "FlowerBouquetTail")
            : (tailDryadTail, FlowerTail, "Tail_flower_", "FlowerTail");
        var (tail, stripes, patches) = (Mask(Tail.TailMask), Mask(marks.Stripes), Mask(marks.Patches));
        Paint(part,
            new(tail),
            new(Fixed(fixedName + "color1_1"), A: tail, Tint: Coat1),
            new(Fixed(fixedName + "color1_2"), A: tail, Tint: Coat2),
            new(Fixed(fixedName + "color2"), A: tail, Tint: Palette.Petal_Color),
            new(Fixed(fixedName + "color3"), A: tail, Tint: Palette.Pollen_Color),
            new(Mask(marks.Base1), A: tail, Tint: isBouquet ? Color.White : Palette.Pollen_Color),
            When(isTabby, new(stripes, A: tail, Tint: Palette.Full_Color_1)),
            When(isTabby, new(stripes, A: tail, Tint: Palette.Full_Color_2)),
            When(isTabby, new(Colored(marks.Base2), A: tail)),
            new(patches, A: tail, Tint: PatchTint),
            new(stripes, A: isTabby ? patches : Mackerel(mackerel), B: tail, PatchStripeTint),
            PointTinted(new(Colored(marks.Point), A: tail)),
            new(Colored(marks.White), A: tail, Tint: Palette.White_Spotting_Color),
            When(isSphynx, new(Colored(Tail.SphynxColor), A: Mask(Tail.SphynxTail))),
            new(Colored(marks.Tipped), A: tail),
            new(Colored(marks.Shaded), A: tail, Tint: ShadingTint));
        // One index serves both meshes because they are painted from the same list; a layer added
        // for just one of them would break that.
        Shave(part, Tail.SphynxTail, FlowerSkinLayer, Body.SphynxBodyColor);
    }
}
