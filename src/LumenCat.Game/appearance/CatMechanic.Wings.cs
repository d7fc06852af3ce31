/*
 * Draws a cat's wings and the fires on its wings, tail and ears. SetUpObject blanks the model,
 * then calls SetUpWing, which paints the two-wing or six-wing mesh, and after it SetUpSpirit,
 * which lights the fires. Both hide their own parts before they choose, so that nothing of the cat
 * painted before stays on. Wings named in HasSpiritWings skip the meshes and are drawn by fires
 * alone.
 */
namespace LumenCat.Game;

// Wings, and the spirit fires of wings, tails and ears.
public sealed partial class CatMechanic
{
    /// <summary>The position of the wing row whose fire also burns on a nekomata's tails.</summary>
    private const int NekomataFireRow = 5;

    private bool HasSpiritWings => Wing.WingName is "Spirit Wing" or "Fireworks Wing" or "Hydrangea Wing";

    private (Color Main, Color Shadow) SpiritTints => (Palette.Spirit_Color_1, Palette.Spirit_Color_2);

    private (Color Main, Color Shadow) WingTints(bool black) =>
        black ? (Palette.BlackWing_Color_1, Palette.BlackWing_Color_2) : (Palette.WhiteWing_Color_1, Palette.WhiteWing_Color_2);

    private void SetUpWing()
    {
        Log.Info(nameof(SetUpWing));
        Hide(twoWing, sixWing);
        if (Wing.ID < 2 || HasSpiritWings)
        {
            return;
        }

        var names = (Wing.WingName_1, Wing.WingName_1_Shadow, Wing.WingName_2, Wing.WingName_2_Shadow);
        switch (Wing.WingModel)
        {
            // This case must stand before the plain "2Wing" one, which would also match these
            // rows; here both pictures take the palette's spirit colours instead of black or
            // white.
            case "2Wing" when Wing.ID is 12 or 17 or 19 or 20:
                PaintWings(twoWing, names, SpiritTints, SpiritTints);
                break;
            case "2Wing":
                // A "Demon Wing" is dark and not light, so both its pictures are black; an "Angel
                // Wing" is light, so both are white; a row that is neither gets a white first
                // picture and a black second one.
                PaintWings(twoWing, names,
                    dark: Wing.WingName is "Demon Wing" or "Fallen Angel Wing", light: Wing.WingName is "Angel Wing" || Wing.ID is 10 or 16);
                break;
            case "6Wing":
                PaintWings(sixWing, names,
                    dark: Wing.WingName is "Archdemon Wing", light: Wing.WingName is "Angel Wing" or "Archangel Wing" || Wing.ID is 11 or 16);
                break;
        }
    }

    /// <summary>The first picture is white unless the wings are dark; the second is black unless they are light.</summary>
    private void PaintWings(Mesh part, (string, string, string, string) names, bool dark, bool light) =>
        PaintWings(part, names, WingTints(black: dark), WingTints(black: !light));

    /// <summary>
    /// The names are matched by position, so the tuple built in SetUpWing must keep the order
    /// picture, shadow, picture, shadow.
    /// </summary>
    private void PaintWings(
        Mesh part,
        (string First, string FirstShadow, string Second, string SecondShadow) names,
        (Color Main, Color Shadow) first,
        (Color Main, Color Shadow) second) => Paint(part,
            new(Mask(names.First)),
            new(Mask(names.Second)),
            new(Mask(names.First), Tint: first.Main),
            new(Mask(names.FirstShadow), Tint: first.Shadow),
            new(Mask(names.Second), Tint: second.Main),
            new(Mask(names.SecondShadow), Tint: second.Shadow));

    private void SetUpSpirit()
    {
        HideFires();
        // The ID alone switches wingfire_main on; the three fires also need one of the spirit
        // names.
        if (Wing.ID is 6 or 15 or 18)
        {
            wingfire_main?.SetActive(true);
            if (HasSpiritWings)
            {
                Kindle(wing_fire1, Wing.WingName_1, Wing.WingName_1_Shadow);
                Kindle(wing_fire2, Wing.WingName_2, Wing.WingName_2_Shadow);
                Kindle(wing_fire3, Wing.WingName_3, Wing.WingName_3_Shadow);
            }
        }

        // ElementAtOrDefault counts from zero, so this takes the sixth row whatever its ID, and a
        // shorter list leaves the tail without fire.
        if (Tail.TailName is "Nekomata Tail" or "NekomataTail" && GeneticsCat.instance.wingList.ElementAtOrDefault(NekomataFireRow) is { } spirit)
        {
            Kindle(nekomata_fire1, spirit.WingName_1, spirit.WingName_1_Shadow, "tailneko_R5");
            Kindle(nekomata_fire2, spirit.WingName_1, spirit.WingName_1_Shadow, "tailneko_F5");
        }

        if (Ear.EarName == "Yokai Ear" || Ear.ID is 97 or 103)
        {
            Kindle(ear_fire_l, Ear.WingName_1, Ear.WingName_1_Shadow, "ear_fire_attach_L");
            Kindle(ear_fire_r, Ear.WingName_1, Ear.WingName_1_Shadow, "ear_fire_attach_R");
        }
    }

    private void Kindle(Mesh? fire, string flame, string shadow, string? mount = null)
    {
        if (fire is null)
        {
            return;
        }

        if (mount is not null)
        {
            MoveTo(fire, mount);
        }

        // The flame picture is laid down twice, plain and then tinted, with the tinted shadow
        // last.
        Paint(fire, new(Mask(flame)), new(Mask(flame), Tint: SpiritTints.Main), new(Mask(shadow), Tint: SpiritTints.Shadow));
    }

    /// <summary>
    /// SetNullMaterial calls this too, so a fire added to the model belongs in this list, or it
    /// would outlast a blanked cat.
    /// </summary>
    private void HideFires()
    {
        wingfire_main?.SetActive(false);
        Hide(wing_fire1, wing_fire2, wing_fire3, ear_fire_l, ear_fire_r, nekomata_fire1, nekomata_fire2);
    }
}
