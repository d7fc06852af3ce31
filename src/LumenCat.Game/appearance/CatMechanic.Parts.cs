/*
 * Binds the model's named scene objects to fields once, at construction, and offers the small
 * operations that show, hide and move them. A required part that cannot be found stops the
 * constructor, while the camera, the glitter and the wing fires may be null. The constructor also
 * gathers the ears, the tails and the painted parts into arrays, so that a whole group can be
 * handled at once, as SetTail does when it hides the tails before painting one.
 */
namespace LumenCat.Game;

// The parts of the model. A part's layers are its mesh's materials.
public sealed partial class CatMechanic
{
    public readonly Mesh catMainBody, chestfur, eyeLash, eyeBrow, eyeR, eyeL, eye_white, blush, mouth;
    public readonly Mesh earNormal, earTall, earBunny, earFold, earSemifold, earCurl, earTiger, earMerino;
    public readonly Mesh earWing2, earWing6, frontEar_R, frontEar_L, hornModel;
    public readonly Mesh tailNormal, tailDargon, tailTentacle, tailKraken, tailMermaid, tailPendulum;
    public readonly Mesh tailDryadTail, tailBouquet, tailBunny, tailNine, tailNekomata;
    public readonly Mesh twoWing, sixWing, ear_fire_l, ear_fire_r, nekomata_fire1, nekomata_fire2;
    public readonly Mesh costumeEarring_R_Fixed, costumeEarring_L_Fixed, costumeEarring_R_Moved, costumeEarring_L_Moved;
    public readonly Mesh costumeEarDeco_R, costumeEarDeco_L, costumeHand_R, costumeHand_L, costumeTail, costumeBell;
    public readonly Mesh costumeHatFront_part_1, costumeHatFront_part_2, costumeHatBack;
    public readonly Mesh costumeShirt, costumeBack_cape, costumeBack_wingAcc, costumeForehead;
    /// <summary>
    /// A model may lack these, so they need a null check before use. Hide accepts null entries, but
    /// Show does not.
    /// </summary>
    public readonly Mesh? starrynightShaded, wing_fire1, wing_fire2, wing_fire3;
    public readonly SceneObject mainJoint;
    public readonly SceneObject? wingfire_main;

    /// <summary>The model's own camera. Every paint switches it off; whoever shows the cat through it switches it on afterwards.</summary>
    public readonly SceneObject? catCamera;

    /// <summary>The points that earrings, tail decorations and fires are moved to, by name.</summary>
    public readonly IReadOnlyDictionary<string, SceneObject> mounts;

    /// <summary>
    /// The painted parts are nine single meshes plus the 13 ear parts and 11 tails, 33 in all. The
    /// mouth, the white of the eye, the fires and the costume meshes are left out, so work on this
    /// array does not reach them.
    /// </summary>
    private readonly Mesh[] earParts, tailParts, paintedParts;

    public CatMechanic(SceneObject model, IReadOnlyDictionary<string, SceneObject> mounts)
    {
        SceneObject Child(string name) => model.Find(name) ?? throw new InvalidOperationException($"The cat model has no part \"{name}\".");
        Mesh Part(string name) => Child(name).Get<Mesh>();
        // Child 0 is passed over, as the fires are taken from positions 1 to 3. A missing parent
        // or a short list gives null: with three children, wing_fire3 is null.
        Mesh? WingFire(int position) => wingfire_main?.Children.ElementAtOrDefault(position)?.TryGet<Mesh>();

        this.mounts = mounts;
        // The strings must match the names inside the model, and several differ from their fields:
        // earMerino is ear_dryar, tailTentacle is tail_octo and costumeShirt is closet. Correcting
        // a string to suit its field would make the constructor throw.
        catMainBody = Part("master:mainbody");
        chestfur = Part("master:chestfur");
        eyeLash = Part("master:eye_lash");
        eyeBrow = Part("master:eyebrow");
        eyeR = Part("master:R_iris");
        eyeL = Part("master:L_iris");
        eye_white = Part("master:eye_white");
        blush = Part("master:Blush");
        mouth = Part("master:mouth");
        earNormal = Part("master:ear_normal");
        earTall = Part("master:ear_tall");
        earBunny = Part("master:ear_bunny");
        earFold = Part("master:ear_fold");
        earSemifold = Part("master:ear_semi_fold");
        earCurl = Part("master:ear_curl");
        earTiger = Part("master:ear_tiger");
        earMerino = Part("master:ear_dryar");
        earWing2 = Part("master:ear_twowings");
        earWing6 = Part("master:ear_sixwings");
        frontEar_R = Part("master:ear_front_R");
        frontEar_L = Part("master:ear_front_L");
        hornModel = Part("master:horn");
        tailNormal = Part("master:tail");
        tailDargon = Part("master:tail_dragon");
        tailTentacle = Part("master:tail_octo");
        tailKraken = Part("master:tail_Six_Octo");
        tailMermaid = Part("master:tail_mermaid");
        tailPendulum = Part("master:tail_pendulum1");
        tailDryadTail = Part("master:tail_flower");
        tailBouquet = Part("master:tail_flower_bouquet");
        tailBunny = Part("master:tail_bunny");
        tailNine = Part("master:tail_nine");
        tailNekomata = Part("master:tail_nekomata");
        twoWing = Part("master:twowing");
        sixWing = Part("master:sixWing");
        ear_fire_l = Part("master:L_ear_fire");
        ear_fire_r = Part("master:R_ear_fire");
        nekomata_fire1 = Part("master:nekomata_fire1");
        nekomata_fire2 = Part("master:nekomata_fire2");
        // The fixed earrings are the model's B pair and the moved ones its A pair.
        costumeEarring_R_Fixed = Part("R_earring_B");
        costumeEarring_L_Fixed = Part("L_earring_B");
        costumeEarring_R_Moved = Part("R_earring_A");
        costumeEarring_L_Moved = Part("L_earring_A");
        costumeEarDeco_R = Part("master:R_ear_decoration");
        costumeEarDeco_L = Part("master:L_ear_decoration");
        costumeHand_R = Part("master:R_hand_item");
        costumeHand_L = Part("master:L_hand_item");
        costumeTail = Part("tail_acc");
        costumeBell = Part("master:colar");
        costumeHatFront_part_1 = Part("master:front_part1");
        costumeHatFront_part_2 = Part("master:front_part2");
        costumeHatBack = Part("master:hat_back");
        costumeShirt = Part("master:closet");
        costumeBack_cape = Part("master:cape");
        costumeBack_wingAcc = Part("master:wing_acc");
        costumeForehead = Part("master:forehead");
        mainJoint = Child("master:jointstart");
        catCamera = model.Find("CatCamera");
        // The second name is tried only when the first object is absent, not when that object is
        // there without a mesh.
        starrynightShaded = (model.Find("Saffron_glitter") ?? model.Find("starrynightShaded"))?.TryGet<Mesh>();
        // WingFire reads this field, so it must be assigned before the three fires are looked up.
        wingfire_main = model.Find("fire_spirit6");
        (wing_fire1, wing_fire2, wing_fire3) = (WingFire(1), WingFire(2), WingFire(3));

        // Both group arrays must be filled before paintedParts, which spreads them into itself; a
        // null array there would throw.
        earParts = [earNormal, earTall, earBunny, earFold, earSemifold, earCurl, earTiger, earMerino, earWing2, earWing6, frontEar_R, frontEar_L, hornModel];
        tailParts = [tailNormal, tailDargon, tailTentacle, tailKraken, tailMermaid, tailPendulum, tailDryadTail, tailBouquet, tailBunny, tailNine, tailNekomata];
        paintedParts = [catMainBody, chestfur, eyeR, eyeL, eyeLash, eyeBrow, blush, twoWing, sixWing, .. earParts, .. tailParts];
        // Called last, so that it runs with the part fields and the group arrays already assigned.
        SetNullMaterial();
    }

    /// <summary>
    /// Another name for the same mesh as sixWing, so a change through either shows in both. It does
    /// not cover twoWing.
    /// </summary>
    public Mesh bodyWing => sixWing;

    /// <summary>
    /// Looked up again at each read, and null when there is no animator.
    /// </summary>
    public Animator? catAnimation => Object.TryGet<Animator>();

    private static void Show(params ReadOnlySpan<Mesh> parts)
    {
        foreach (var part in parts)
        {
            part.SetActive(true);
        }
    }

    private static void Hide(params ReadOnlySpan<Mesh?> parts)
    {
        foreach (var part in parts)
        {
            part?.SetActive(false);
        }
    }

    /// <summary>
    /// The mount must be a key of the dictionary given to the constructor, or the lookup throws.
    /// The position is zeroed after the change of parent, so no earlier offset remains; rotation
    /// and scale are not set here.
    /// </summary>
    private void MoveTo(Mesh part, string mount)
    {
        part.Object.SetParent(mounts[mount]);
        part.Object.Position = Vector3.Zero;
    }
}
