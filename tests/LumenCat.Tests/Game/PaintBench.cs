/*
 * Builds a bare game with one palette, a cat model on a hidden stage and a cat with plain genes,
 * for painting tests to derive from. Paint rebuilds the genes, applies the changes in its text and
 * loads the cat into the model. The test then reads the outcome by reflection through Part and
 * Shown, and turns a layer into text with Describe or TintOf, which look tints up in the names the
 * constructor noted.
 */
using System.Globalization;

namespace LumenCat.Tests;

/// <summary>A hidden cat model with a plain hand-made cat, and a palette in which every colour is different, so that a tint tells its name.</summary>
public abstract class PaintBench : IDisposable
{
    private readonly Dictionary<Color, string> tintNames = new() { [Color.White] = "white" };

    protected PaintBench()
    {
        Game.Scene.Logic.Add<PlayerData>();
        var palette = new BodyColorPaletteResource();
        foreach (var (index, red) in palette.GetType().GetFields().Where(field => field.Name.EndsWith("_R", StringComparison.Ordinal)).Index())
        {
            // Just the red channel is numbered, and the field's name without its "_R" becomes the
            // tint's name: a field Full_Color_1_R at index 7 gives the key (7, 0, 0) and the name
            // "Full_Color_1". A byte holds 256 such keys; one more would wrap to 0 and take over
            // the first name.
            red.SetValue(palette, index);
            tintNames[new Color((byte)index, 0, 0)] = red.Name[..^2];
        }

        Game.Scene.Logic.Add<GeneticsCat>().bodyColorPalette.Add(palette);
        Look = CatModel.Build(Game.Scene.World.Child("Stage").Hidden(), "Cat");
        Cat = new Cat { catUUID = "c1", catName = "Mochi", catDNAStructure = PlainGenes() };
    }

    protected TestGame Game { get; } = TestGame.Bare();

    protected CatMechanic Look { get; }

    protected Cat Cat { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Paints the plain cat with changes such as "ear.ID=82, ear.EarModel=Tiger".</summary>
    protected void Paint(string changes = "")
    {
        // Starting from fresh genes keeps the changes of an earlier call out of this one.
        var genes = Cat.catDNAStructure = PlainGenes();
        foreach (var change in changes.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(change => change.Split('.', '=')))
        {
            // A change splits into table, column and value, so "ear.ID=82" sets ID to 82 in the
            // ear row. A misspelt table or column makes GetField return null and the test fail
            // here.
            var row = typeof(DNAStructure).GetField(change[0])!.GetValue(genes)!;
            var field = row.GetType().GetField(change[1])!;
            field.SetValue(row, Convert.ChangeType(change[2], field.FieldType, CultureInfo.InvariantCulture));
        }

        Look.LoadDNA(Cat);
    }

    protected Mesh Part(string field) => (Mesh)typeof(CatMechanic).GetField(field)!.GetValue(Look)!;

    /// <summary>The names of the shown parts that contain one of the words, in ordinal order.</summary>
    protected string Shown(params string[] words) => string.Join(' ', typeof(CatMechanic).GetFields()
        .Where(field => field.GetValue(Look) is Mesh { Object.IsActiveSelf: true } && words.Any(field.Name.Contains))
        .Select(field => field.Name)
        .Order(StringComparer.Ordinal));

    protected string TintOf(Material layer) => tintNames[layer.Tint];

    /// <summary>Main texture, cut A, cut B and tint.</summary>
    protected string Describe(Material layer) =>
        $"{layer.MainTexture?.Name ?? "-"} {layer.CutA?.Name ?? "-"} {layer.CutB?.Name ?? "-"} {TintOf(layer)}";

    private static DNAStructure PlainGenes()
    {
        var genes = new DNAStructure();
        foreach (var gene in typeof(DNAStructure).GetFields().Where(field => field.FieldType.IsSubclassOf(typeof(GeneRow))))
        {
            var row = (GeneRow)Activator.CreateInstance(gene.FieldType)!;
            foreach (var cell in gene.FieldType.GetFields().Where(field => field.FieldType == typeof(string)))
            {
                cell.SetValue(row, "None");
            }

            row.ID = 1;
            gene.SetValue(genes, row);
        }

        // These must follow the loop, which has set each text cell to "None". The two iris codes
        // differ so that a test can tell which one an eye took.
        genes.body!.MaskName = "Body_Round";
        (genes.ear!.EarModel, genes.ear.EarMask) = ("Normal", "Ear_Normal_Plain");
        genes.tail!.TailType = "Long Tail";
        genes.chimeraIndication!.ChimeraName = "Normal Eye";
        (genes.irisColor!.IrisColorCode, genes.leftIrisColor!.IrisColorCode) = ("Iris_Gold", "Iris_Blue");
        (genes.irisColor.PupilColorCode, genes.pupil!.PupilMask) = ("PupilColor_Gold", "Pupil_Star");
        return genes;
    }
}
