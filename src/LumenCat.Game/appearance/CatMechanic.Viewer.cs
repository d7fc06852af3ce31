using System.Collections;
using System.Globalization;
using System.Text;

namespace LumenCat.Game;

// The gene viewer: in test mode a developer leafs through the player's cats and through every row of twenty genes.
// It works on the shown cat's own decoded genes, so a step changes them in memory until the cat is decoded again.
public sealed partial class CatMechanic
{
    /// <summary>The twenty genes that can be stepped, with the table each steps through and the object that shows its row number.</summary>
    private static readonly ViewerGene[] ViewerGenes =
    [
        new(5, dna => dna.body, (dna, row) => dna.body = (BodyResource)row, genes => genes.bodyList),
        new(6, dna => dna.ear, (dna, row) => dna.ear = (EarResource)row, genes => genes.earList),
        new(7, dna => dna.tail, (dna, row) => dna.tail = (TailResource)row, genes => genes.tailList),
        new(8, dna => dna.bodyColor, (dna, row) => dna.bodyColor = (BodyColorResource)row, genes => genes.bodyColorList),
        new(9, dna => dna.shadedColor, (dna, row) => dna.shadedColor = (ShadedColorResource)row, genes => genes.shadedColorList),
        new(10, dna => dna.tippedColor, (dna, row) => dna.tippedColor = (TippedColorResource)row, genes => genes.tippedColorList),
        new(11, dna => dna.tabby, (dna, row) => dna.tabby = (TabbyResource)row, genes => genes.tabbyList),
        new(12, dna => dna.tortie, (dna, row) => dna.tortie = (TortieResource)row, genes => genes.tortieList),
        new(13, dna => dna.colorpoint, (dna, row) => dna.colorpoint = (ColorPointResource)row, genes => genes.colorpointList),
        new(14, dna => dna.whiteSpotting, (dna, row) => dna.whiteSpotting = (WhiteSpottingResource)row, genes => genes.whiteSpottingList),
        new(15, dna => dna.wing, (dna, row) => dna.wing = (WingResource)row, genes => genes.wingList),
        new(16, dna => dna.eyelash, (dna, row) => dna.eyelash = (EyelashResource)row, genes => genes.eyelashList),
        new(17, dna => dna.pupil, (dna, row) => dna.pupil = (PupilResource)row, genes => genes.pupilList),
        new(18, dna => dna.irisColor, (dna, row) => dna.irisColor = (IrisColorResource)row, genes => genes.irisColorList),
        new(19, dna => dna.leftIrisColor, (dna, row) => dna.leftIrisColor = (IrisColorResource)row, genes => genes.leftIrisColorList),
        new(20, dna => dna.chimeraIndication, (dna, row) => dna.chimeraIndication = (ChimeraIndicationResource)row, genes => genes.chimeraIndicationList),
        new(21, dna => dna.eyeBrow, (dna, row) => dna.eyeBrow = (EyebrowResource)row, genes => genes.eyebrowList),
        new(22, dna => dna.blush, (dna, row) => dna.blush = (BlushResource)row, genes => genes.blushList),
        new(23, dna => dna.extraBlush, (dna, row) => dna.extraBlush = (ExtraBlushResource)row, genes => genes.extraBlushList),
        new(27, dna => dna.eyeShadow, (dna, row) => dna.eyeShadow = (EyeShadowResource)row, genes => genes.eyeShadowList),
    ];

    /// <summary>The position of the shown cat in the player's list, from 0.</summary>
    public int countLoadDNa;

    public Label? indexCat;

    /// <summary>Where the gene dump is shown.</summary>
    public Label? infomationTestCat;

    /// <summary>For each gene of <see cref="ViewerGenes"/>, in order, the position of the shown row in its table, from 0.</summary>
    public readonly int[] viewerRows = new int[ViewerGenes.Length];

    /// <summary>For each gene of <see cref="ViewerGenes"/>, in order, the text that shows its row number from 1.</summary>
    public readonly Label?[] viewerTexts = new Label?[ViewerGenes.Length];

    /// <summary>The name of the object whose text shows the row number of a gene's slot.</summary>
    public static string ViewerTextName(int slot) => $"SubPanelNumber{slot}";

    /// <summary>The slot numbers of the genes that the viewer steps, in order.</summary>
    public static IEnumerable<int> ViewerSlots => ViewerGenes.Select(gene => gene.Slot);

    public void NextBackDNA_Body_5(string _code) => StepGene(5, _code);

    public void NextBackDNA_Ear_6(string _code) => StepGene(6, _code);

    public void NextBackDNA_Tail_7(string _code) => StepGene(7, _code);

    public void NextBackDNA_bodyColor_8(string _code) => StepGene(8, _code);

    public void NextBackDNA_shadedColor_9(string _code) => StepGene(9, _code);

    public void NextBackDNA_tippedColor_10(string _code) => StepGene(10, _code);

    public void NextBackDNA_tabby_11(string _code) => StepGene(11, _code);

    public void NextBackDNA_tortie_12(string _code) => StepGene(12, _code);

    public void NextBackDNA_colorpoint_13(string _code) => StepGene(13, _code);

    public void NextBackDNA_whiteSpotting_14(string _code) => StepGene(14, _code);

    public void NextBackDNA_wing_15(string _code) => StepGene(15, _code);

    public void NextBackDNA_eyelash_16(string _code) => StepGene(16, _code);

    public void NextBackDNA_pupil_17(string _code) => StepGene(17, _code);

    public void NextBackDNA_irisColor_18(string _code) => StepGene(18, _code);

    public void NextBackDNA_leftirisColor_19(string _code) => StepGene(19, _code);

    public void NextBackDNA_Chimera_20(string _code) => StepGene(20, _code);

    public void NextBackDNA_eyebrow_21(string _code) => StepGene(21, _code);

    public void NextBackDNA_blush_22(string _code) => StepGene(22, _code);

    public void NextBackDNA_extrablush_23(string _code) => StepGene(23, _code);

    public void NextBackDNA_eyeShadow_27(string _code) => StepGene(27, _code);

    /// <summary>Steps one gene, by its slot number, to its table's previous row for "Next" and to its next row for any other word.</summary>
    public void StepGene(int slot, string _code)
    {
        var index = Array.FindIndex(ViewerGenes, gene => gene.Slot == slot);
        var gene = ViewerGenes[index];
        var rows = gene.Rows(GeneticsCat.instance);
        if (rows.Count == 0)
        {
            return;
        }

        var row = viewerRows[index];
        row = _code == "Next" ? (row - 1 < 0 ? rows.Count - 1 : row - 1) : (row + 1 > rows.Count - 1 ? 0 : row + 1);
        viewerRows[index] = row;
        gene.Set(catDNA, (TableRow)rows[row]!);
        SetUpObject();
        viewerTexts[index]?.Text = Number(row + 1);
    }

    /// <summary>Sets every row counter from the genes on screen, as if each table listed its ids 1, 2, 3... in order.</summary>
    public void StartCheckIndex()
    {
        foreach (var (index, gene) in ViewerGenes.Index())
        {
            if (gene.Get(catDNA) is { } row)
            {
                viewerRows[index] = row.ID - 1;
            }

            viewerTexts[index]?.Text = Number(viewerRows[index] + 1);
        }
    }

    public void RandomLoadDNA()
    {
        var cats = PlayerData.instance.catList;
        if (cats.Count > 0)
        {
            ShowListedCat(App.Random.Next(cats.Count));
        }
    }

    /// <summary>Past the last cat comes the first.</summary>
    public void NextLoadDNA() => StepCat(1);

    /// <summary>Stops at the first cat.</summary>
    public void PreviousLoadDNA() => StepCat(-1);

    public void FindObject()
    {
        if (isTest)
        {
            SendFindObject();
        }
    }

    /// <summary>Binds each gene's row number to the text of its named object, wherever that stands in the scene.</summary>
    public void SendFindObject()
    {
        foreach (var (index, gene) in ViewerGenes.Index())
        {
            viewerTexts[index] = App.Scene.Find(ViewerTextName(gene.Slot))?.TryGet<Label>();
        }
    }

    /// <summary>Lists every gene of the cat on screen, with its rarity and coat pattern.</summary>
    public void GetAllCatDetail()
    {
        if (isTest && catDNA is { } shown)
        {
            infomationTestCat?.Follow(() => GeneList(shown));
        }
    }

    private static string GeneList(DNAStructure catDNA)
    {
        var genetics = GeneticsCat.instance;
        (string Label, string? Value)[] lines =
        [
            ("UUID: ", catDNA.catUUID),
            ("Rarity: ", genetics.CalculationPoint(catDNA.catUUID, false, false)),
            ("Gender: ", catDNA.gender?.Gender),
            ("Birthdate: ", catDNA.birtdate?.Birthdate),
            ("BodyName: ", CatLooks.Trait(catDNA.body?.BodyName)),
            ("Ear: ", CatLooks.Trait(catDNA.ear?.EarName)),
            ("Tail: ", CatLooks.Trait(catDNA.tail?.TailName)),
            ("BodyPattern: ", genetics.GetCatPatternType(catDNA.catUUID, false)),
            ("BodyColor: ", CoatName.Word(catDNA.bodyColor?.BodyColorName)),
            ("Shaded: ", CoatName.Word(catDNA.shadedColor?.ShadedColorName)),
            ("TippedColor", CoatName.Word(catDNA.tippedColor?.TippedColorName)),
            ("Tabby: ", CoatName.Word(catDNA.tabby?.TabbyName)),
            ("Tortie: ", CoatName.Word(catDNA.tortie?.TortieName)),
            ("Colorpoint: ", CoatName.Word(catDNA.colorpoint?.ColorPointName)),
            ("WhiteSpot: ", CoatName.Word(catDNA.whiteSpotting?.WhiteSpotName)),
            ("Wing: ", CatLooks.Trait(catDNA.wing?.WingName)),
            ("Eyelash: ", CatLooks.Trait(catDNA.eyelash?.Eyelash)),
            ("Pupil: ", CatLooks.Trait(catDNA.pupil?.PupilName)),
            ("IrisColor: ", CatLooks.Trait(catDNA.irisColor?.IrisColorName)),
            ("LeftIrisColor: ", CatLooks.Trait(catDNA.leftIrisColor?.IrisColorName)),
            ("Chimera Indication: ", CoatName.Word(catDNA.chimeraIndication?.ChimeraName)),
            ("EyeBrow: ", CatLooks.Trait(catDNA.eyeBrow?.EyebrowName)),
            ("Blush: ", CatLooks.Trait(catDNA.blush?.BlushName)),
            ("Extra Blush: ", catDNA.extraBlush?.ExtraBlushName),
            ("Eye Shadow: ", catDNA.eyeShadow?.EyeshadowName),
            ("Characteristic: ", catDNA.characteristich?.characteristic),
            ("FavouriteFood: ", catDNA.favoriteFood?.FavouriteFood),
        ];
        var dump = new StringBuilder("Name: ").Append(catDNA.catName);
        foreach (var (label, value) in lines)
        {
            dump.Append('\n').Append(label).Append(value);
        }

        return dump.Append('\n').ToString();
    }

    protected override void OnStart() => FindObject();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A cat list that shrank since the last step is met by clamping the position into it.</summary>
    private void StepCat(int step)
    {
        var cats = PlayerData.instance.catList;
        if (cats.Count == 0)
        {
            return;
        }

        var position = Math.Clamp(countLoadDNa, 0, cats.Count - 1) + step;
        ShowListedCat(step > 0 ? (position > cats.Count - 1 ? 0 : position) : Math.Max(position, 0), namesGenes: true);
        if (isTest)
        {
            FindObject();
            StartCheckIndex();
        }
    }

    private void ShowListedCat(int position, bool namesGenes = false)
    {
        countLoadDNa = position;
        var cat = PlayerData.instance.catList[position];
        catDNA = cat.catDNAStructure ?? new();
        myCatUUID = cat.catUUID;
        if (namesGenes)
        {
            catDNA.catUUID = myCatUUID;
        }

        indexCat?.Text = Number(countLoadDNa);
        SetUpObject();
    }

    /// <summary>One gene of the viewer: its DNA slot, how to read and write it, and the table that it steps through.</summary>
    private sealed record ViewerGene(int Slot, Func<DNAStructure, GeneRow?> Get, Action<DNAStructure, TableRow> Set, Func<GeneticsCat, IList> Rows);
}
