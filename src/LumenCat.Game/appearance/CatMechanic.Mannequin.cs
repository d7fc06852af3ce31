namespace LumenCat.Game;

public sealed partial class CatMechanic
{
    private const string MannequinFolder = "MainSprite/Pupet/";

    /// <summary>Paints the model as the shops' plain figure, wearing what <see cref="thisCat"/> wears.</summary>
    public void Puppet()
    {
        static Texture? Plain(string name) => App.Resources.Texture(MannequinFolder + name);
        static void Cover(Mesh part, string name, Color tint)
        {
            part.SetActive(true);
            (part.Materials[0].MainTexture, part.Materials[1].MainTexture, part.Materials[1].Tint) = (Plain(name), Plain(name), tint);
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

        // The working tint would take the colour of whichever cat was painted last, so the figure brings its own.
        Cover(catMainBody, "Body_Mask_000", Color.White);
        Cover(tailNormal, "Tail_000", Color.White);
        Cover(earNormal, "000_PupetEar", Color.White);
        earNormal.SetActive(showsEars);
        chestfur.Materials[0].MainTexture = Plain("Body_Mask_000");
        Hide(hornModel);
        foreach (var eye in new[] { eyeR, eyeL })
        {
            Cover(eye, "Iris_00", Color.White);
            eye.Materials[1].MainTexture = Plain("Pupil_00");
        }

        Show(eye_white);
    }
}
