namespace LumenCat.Game;

/// <summary>The cat's joints. They are in art units with y down, and turn clockwise; R is the cat's own right, on the viewer's left.</summary>
public enum Bone
{
    /// <summary>On the floor beneath the cat. Mirroring it turns the cat round; scaling it squashes the whole cat.</summary>
    Root,
    Torso,
    ArmR,
    ArmL,
    LegR,
    LegL,

    /// <summary>The grip of what a paw holds.</summary>
    HandR,
    HandL,
    Tail,
    Cape,

    /// <summary>Carries both wings and the wing fires.</summary>
    Back,
    WingR,
    WingL,

    /// <summary>Just above the chin.</summary>
    Head,
    EarR,
    EarL,

    /// <summary>All the features; shifted a little, it turns the face.</summary>
    Face,

    /// <summary>The open eyes: cell -1 hides them, and scaling them narrows them.</summary>
    Eyes,

    /// <summary>Both irises, for a glance of a few units.</summary>
    Gaze,

    /// <summary>Its cell is a <see cref="Game.Lids"/>, or -1 while the eyes are open.</summary>
    Lids,
    BrowR,
    BrowL,

    /// <summary>Its cell is a <see cref="Game.Mouth"/>.</summary>
    Mouth,
}

/// <summary>The joints of one cat model. At rest the cat sits and faces the viewer.</summary>
public sealed class CatSkeleton
{
    /// <summary>Each joint's parent and its place at rest, parents first.</summary>
    public static readonly (Bone Bone, Bone? Parent, Vector2 At, float Rotation, bool IsMirrored)[] Rest =
    [
        (Bone.Root, null, new(0, 0), 0, false),
        (Bone.Torso, Bone.Root, new(0, -79), 0, false),
        (Bone.ArmR, Bone.Root, new(-28, -76), 0, false),
        (Bone.ArmL, Bone.Root, new(28, -76), 0, false),
        (Bone.LegR, Bone.Root, new(-36, -30), 82, false),
        (Bone.LegL, Bone.Root, new(36, -30), -82, false),
        (Bone.HandR, Bone.ArmR, new(-6, 54), 0, true),
        (Bone.HandL, Bone.ArmL, new(6, 54), 0, false),
        (Bone.Tail, Bone.Root, new(-66, -42), 0, false),
        (Bone.Cape, Bone.Root, new(0, -150), 0, false),
        (Bone.Back, Bone.Root, new(0, -104), 0, false),
        (Bone.WingR, Bone.Back, new(-48, 0), 0, true),
        (Bone.WingL, Bone.Back, new(48, 0), 0, false),
        (Bone.Head, Bone.Root, new(0, -150), 0, false),
        (Bone.EarR, Bone.Head, new(-CatSheets.EarX, CatSheets.EarY), 0, false),
        (Bone.EarL, Bone.Head, new(CatSheets.EarX, CatSheets.EarY), 0, false),
        (Bone.Face, Bone.Head, new(0, 0), 0, false),
        (Bone.Eyes, Bone.Face, new(0, CatSheets.EyeY), 0, false),
        (Bone.Gaze, Bone.Eyes, new(0, 0), 0, false),
        (Bone.Lids, Bone.Face, new(0, 0), 0, false),
        (Bone.BrowR, Bone.Face, new(-CatSheets.EyeX, -116), 0, false),
        (Bone.BrowL, Bone.Face, new(CatSheets.EyeX, -116), 0, false),
        (Bone.Mouth, Bone.Face, new(0, 0), 0, false),
    ];

    private readonly Dictionary<Bone, SceneObject> joints = [];

    public CatSkeleton(SceneObject model)
    {
        Space = model.Child("master:jointstart");
        Space.Scale = new Vector2(1, -1) / CatSheets.Units;
        foreach (var (bone, parent, at, rotation, isMirrored) in Rest)
        {
            var joint = joints[bone] = (parent is { } above ? joints[above] : Space).Child(bone.ToString());
            (joint.Position, joint.Rotation, joint.Scale) = (new Vector3(at, 0), rotation, new Vector2(isMirrored ? -1 : 1, 1));
            joint.Add(new Joint { Cell = bone == Bone.Lids ? -1 : 0 });
        }
    }

    /// <summary>The object below which everything is in art units.</summary>
    public SceneObject Space { get; }

    public SceneObject this[Bone bone] => joints[bone];

    /// <summary>Where a joint of the head rests in the head's space.</summary>
    public static Vector2 InHead(Bone bone) =>
        bone == Bone.Head ? Vector2.Zero : Rest[(int)bone].At + InHead(Rest[(int)bone].Parent!.Value);
}
