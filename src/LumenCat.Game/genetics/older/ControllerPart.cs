namespace LumenCat.Game;

/// <summary>An early part switcher: shows the tail object that a cat's genes call for, and hides the ear objects.</summary>
public sealed class ControllerPart : Component
{
    private const string DryadTail = "DryadTail", LongTail = "LongTail", ShortTail = "ShortTail", BallTail = "BallTail";

    // The older names of what is shown; the blanks belong to them.
    private const string LongOrShortTailName = "LongTail  ShortTail", BallTailName = "BallTail ";

    /// <summary>The genes that the builds read; scene data gives them.</summary>
    public DNAStructure catDNA = new();

    public SceneObject? cat_Ear_SemiFold_R, cat_Ear_SemiFold_L, cat_Ear_Normal_R, cat_Ear_Normal_L;
    public SceneObject? cat_Ear_Tall_R, cat_Ear_Tall_L, cat_Ear_Fold_R, cat_Ear_Fold_L;
    public SceneObject? Pendulum_Type_Tail, Dryad_Tail, cat_Tail;

    public string? bodyName;
    public string? tailName;

    /// <summary>Builds the parts from <see cref="catDNA"/>; the argument is not read.</summary>
    public void SetDNA(DNAStructure _DNA)
    {
        BuildBody();
        BuildTail();
        BuildEar();
    }

    /// <summary>Takes the body's name. Without a body row the name stays.</summary>
    public void BuildBody() => bodyName = catDNA.body?.BodyName ?? bodyName;

    /// <summary>Hides every tail and shows the one of the tail row, if it names one. Names are compared exactly.</summary>
    public void BuildTail()
    {
        cat_Tail?.SetActive(false);
        Pendulum_Type_Tail?.SetActive(false);
        Dryad_Tail?.SetActive(false);
        var (name, shown) = catDNA.tail switch
        {
            { TailName: DryadTail } => (DryadTail, Dryad_Tail),
            { TailType: LongTail or ShortTail } => (LongOrShortTailName, cat_Tail),
            { TailType: BallTail } => (BallTailName, Pendulum_Type_Tail),
            _ => (tailName, null),
        };
        tailName = name;
        shown?.SetActive(true);
    }

    public void BuildEar()
    {
        foreach (var ear in new[] { cat_Ear_Normal_R, cat_Ear_Normal_L, cat_Ear_SemiFold_R, cat_Ear_SemiFold_L, cat_Ear_Fold_R, cat_Ear_Fold_L, cat_Ear_Tall_R, cat_Ear_Tall_L })
        {
            ear?.SetActive(false);
        }
    }

    public string ShowColorAndPattern_info(DNAStructure _tempDna) => "";

    public string Showeyes_info(DNAStructure _tempDna) => "";

    public string ShowExtraFeatures_info(DNAStructure _tempDna) => "";

    public void SetInfomation(DNAStructure _tempDna) { }

    public void CreateCat() { }

    public void BuildLeg() { }

    public void BuildUpArm() { }

    public void BuildArm() { }

    public void BuildHead() { }

    public void BuildEye() { }

    public void BuildBell() { }
}
