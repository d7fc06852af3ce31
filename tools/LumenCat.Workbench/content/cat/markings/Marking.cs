using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>One coat pattern, drawn around the joint of each part. Limbs and ears are those on the viewer's right; the others mirror them unless given.</summary>
internal sealed record Marking(string Name, Rarity Rarity)
{
    public string Head { get; init; } = "";

    public string Torso { get; init; } = "";

    public string Arm { get; init; } = "";

    public string? OtherArm { get; init; }

    public string Leg { get; init; } = "";

    public string? OtherLeg { get; init; }

    /// <summary>Drawn on an upright ear that stands on the origin and has its tip at (0, -100), then fitted to each model.</summary>
    public string Ear { get; init; } = "";

    public string? OtherEar { get; init; }

    /// <summary>Draws the pattern of a tail whose tip is this far from its root.</summary>
    public Func<double, string> Tail { get; init; } = _ => "";

    /// <summary>The body's atlas. The chest tuft repeats what it hides of a sitting cat's torso.</summary>
    public string Body => string.Concat(
        InCell(CatSheets.Head, Head),
        InCell(CatSheets.Torso, Torso),
        InCell(CatSheets.ArmL, Arm),
        InCell(CatSheets.ArmR, Flipped(OtherArm ?? Arm)),
        InCell(CatSheets.LegL, Leg),
        InCell(CatSheets.LegR, Flipped(OtherLeg ?? Leg)),
        InCell(CatSheets.Chest, Torso.Length == 0 ? "" : At(0, RestY(Bone.Torso) - RestY(Bone.Head), Torso)));

    public static string Flipped(string content) => content.Length == 0 ? "" : Mirrored(content);

    private static float RestY(Bone bone) => CatSkeleton.Rest[(int)bone].At.Y;
}
