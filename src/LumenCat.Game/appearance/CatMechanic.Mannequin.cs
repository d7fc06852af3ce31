namespace LumenCat.Game;

public sealed partial class CatMechanic
{
    private const string MannequinFolder = "MainSprite/Pupet/";

    /// <summary>Paints the model as the shops' plain figure, wearing what <see cref="thisCat"/> wears.</summary>
    public void Puppet()
    {
        static Texture? Plain(string name) => App.Resources.Texture(MannequinFolder + name);

        // Layer 0 lays the figure down as drawn; layer 1 lays it again, cut to itself, in the tint given.
        static void Cover(Mesh part, string name, Color tint, bool cutsWithA)
        {
            part.SetActive(true);
            var (ground, cover, texture) = (part.Materials[0], part.Materials[1], Plain(name));
            (ground.MainTexture, ground.CutA, ground.CutB, ground.Tint) = (texture, null, null, Color.White);
            (cover.MainTexture, cover.CutA, cover.CutB, cover.Tint) = (texture, cutsWithA ? texture : null, cutsWithA ? null : texture, tint);
        }

        // The first row of every gene: only the costume's mounts go by them.
        var genetics = GeneticsCat.instance;
        catDNA = genetics.BuildCatRealDNAStructure("", "", [.. Enumerable.Repeat(1, GeneticsCat.SlotCount)]);
        if (bodyColorPalette is null)
        {
            bodyColorPalette = genetics.bodyColorPalette[0];
            isTabby = isColorFull = isSphynx = isChimera = isHornModel = isEarWing = false;
        }

        Show(earNormal);
        Log.Info(nameof(SetNullMaterial));
        SetNullMaterial();
        Log.Info(nameof(SetNullMaterial));
        Log.Info(nameof(SetUpCostume));
        SetUpCostume();
        Log.Info(nameof(SetUpCostume));

        var showsEars = earNormal.Object.IsActiveSelf;
        foreach (var layer in earNormal.Materials)
        {
            (layer.MainTexture, layer.CutA, layer.CutB, layer.Tint) = (noneTexture, null, null, Color.White);
        }

        // The body and the ears take the working tint, which the ears' repaint has just set to a colour of the last cat painted.
        Cover(catMainBody, "Body_Mask_000", colorPoint, cutsWithA: true);
        chestfur.Materials[0].MainTexture = Plain("Body_Mask_000");
        Cover(tailNormal, "Tail_000", Color.White, cutsWithA: false);
        Cover(earNormal, "000_PupetEar", colorPoint, cutsWithA: false);
        earNormal.SetActive(showsEars);
        foreach (var eye in new[] { eyeR, eyeL })
        {
            Cover(eye, "Iris_00", Color.White, cutsWithA: true);
            (eye.Materials[1].MainTexture, eye.Materials[1].CutA) = (Plain("Pupil_00"), Plain("Pupil_00"));
        }

        Show(eye_white);
    }
}
