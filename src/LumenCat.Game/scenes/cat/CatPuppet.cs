/*
 * Assembles a cat out of layered meshes whose rectangles, or quads, are carried by the joints of
 * one CatSkeleton. The constructor creates the skeleton first, then adds each group of parts,
 * nearly all through Part, which names the child, hides it and sets its place in the drawing
 * order. Parts that move between places, such as earrings and tail ornaments, have no joint;
 * Mounts holds the anchors for them by name. At run time TailMountRider keeps the tail's anchors
 * on the curling tail.
 */
using static LumenCat.Game.CatSheets;

namespace LumenCat.Game;

/// <summary>Builds the parts and mounts of one cat model as named children of its object. Every part starts hidden.</summary>
public sealed class CatPuppet
{
    private readonly SceneObject model;

    /// <summary>
    /// The skeleton has to exist before the other steps, because they all take joints from it.
    /// Mounts is filled by the ear and tail steps, so it is complete only when the constructor
    /// returns.
    /// </summary>
    public CatPuppet(SceneObject model)
    {
        this.model = model;
        Skeleton = new CatSkeleton(model);
        AddBody();
        AddFace();
        AddEars();
        AddTails();
        AddWingsAndFires();
        AddCostume();
    }

    /// <summary>From back to front; added to the default render queue. A clip can lift a joint by its z, such as a paw over the face.</summary>
    public enum Order
    {
        WingFire = 2,
        Cape = 4,
        Wing = 6,
        Tail = 10,
        TailOrnament = 12,
        HatBack = 14,
        Legs = 18,
        Torso = 22,
        Shirt = 24,
        Arms = 30,
        Chest = 34,
        Collar = 36,
        EarWing = 38,
        Ear = 40,
        Head = 44,
        Blush = 46,
        EyeWhite = 48,
        Iris = 50,
        Lash = 52,
        Mouth = 54,
        Brow = 56,
        Forehead = 58,
        FoldedEar = 60,
        Horn = 62,
        Glasses = 64,
        Hat = 66,
        Earring = 68,
        EarOrnament = 70,
        Held = 72,
        Fire = 74,
        Glitter = 76,
    }

    public CatSkeleton Skeleton { get; }

    /// <summary>The points that earrings, tail decorations and fires are moved to, by the look component's name for each.</summary>
    public Dictionary<string, SceneObject> Mounts { get; } = [];

    private static Vector2 CornerOf(Box box) => new(box.X, box.Y);

    private static Box Shifted(Box box, Vector2 by) => box with { X = box.X + by.X, Y = box.Y + by.Y };

    /// <summary>
    /// Draws a whole sheet at its own coordinates around the joint, without shifting it.
    /// </summary>
    private static Quad Whole(SceneObject? joint, Box sheet) => new(joint, sheet, CornerOf(sheet));

    private void AddBody()
    {
        // The mesh as a whole is queued at Legs, so each piece is lifted by its distance from
        // there: the legs by 0, the torso by 4 and the head by 26. This lets one mesh have pieces
        // both behind and in front of other parts.
        Quad Cut(Bone bone, Cell cell, Order order) => new(Skeleton[bone], cell.Area, cell.Corner) { Lift = order - Order.Legs };

        Part("master:mainbody", 18, Order.Legs, Body, inkAfter: 17,
            Cut(Bone.LegL, LegL, Order.Legs), Cut(Bone.LegR, LegR, Order.Legs), Cut(Bone.Torso, Torso, Order.Torso),
            Cut(Bone.ArmL, ArmL, Order.Arms), Cut(Bone.ArmR, ArmR, Order.Arms), Cut(Bone.Head, Head, Order.Head));
        // The mesh itself is already queued at Chest. Passing Legs makes the lift 0, so that the
        // order is not added twice.
        Part("master:chestfur", 15, Order.Chest, Body, inkAfter: 14, Cut(Bone.Head, Chest, Order.Legs));

        var glitter = Part("Saffron_glitter", 1, Order.Glitter, Glitter, Whole(Anchor(Bone.Root, Vector2.Zero), Glitter));
        glitter.Materials[0].MainTexture = App.Resources.Texture("MainSprite/Glitter");
        glitter.Quads[0].Joint!.Add(new Sway { Seconds = 1.6f, Rise = 5, Pulse = 0.03f });
    }

    private void AddFace()
    {
        // Only the place on the face is shifted; the corner in the sheet stays the same, so both
        // eyes draw the same iris art.
        Quad Eye(float x) => new(Skeleton[Bone.Gaze], Shifted(Iris, new Vector2(x, 0)), CornerOf(Iris));
        // One quad with several possible corners, in the order of the enum's values, so a corner's
        // index follows that order. The size and place come from the first cell, so the cells of a
        // group have to share them.
        Quad Cells(Bone bone, IEnumerable<Cell> cells) => new(Skeleton[bone], cells.First().Area, [.. cells.Select(cell => cell.Corner)]);

        Part("master:Blush", 1, Order.Blush, Face, OnHead(Bone.Face, Face));
        Part("master:eye_white", 1, Order.EyeWhite, Face, OnHead(Bone.Eyes, Face)).Materials[0].MainTexture = App.Resources.Texture("MainSprite/EyeWhite");
        Part("master:R_iris", 3, Order.Iris, Iris, Eye(-EyeX));
        Part("master:L_iris", 3, Order.Iris, Iris, Eye(EyeX));
        Part("master:eye_lash", 2, Order.Lash, Face, OnHead(Bone.Eyes, Face));
        Part("master:eyebrow", 1, Order.Brow, Face, Halves(Bone.BrowR, Bone.BrowL, Face));
        Part("master:mouth", 1, Order.Mouth, Faces,
            Cells(Bone.Mouth, Enum.GetValues<Mouth>().Select(CellOf)), Cells(Bone.Lids, Enum.GetValues<Lids>().Select(CellOf)));
    }

    private void AddEars()
    {
        // The same array is passed to each ear mesh and to both ear wings, so a change to it would
        // reach them all.
        var pair = Halves(Bone.EarR, Bone.EarL, Ears);
        foreach (var shape in new[] { "normal", "tall", "bunny", "fold", "semi_fold", "curl", "tiger", "dryar" })
        {
            // The four layers after the ink are ornaments, which bring their own lines.
            Part($"master:ear_{shape}", 22, shape == "fold" ? Order.FoldedEar : Order.Ear, Ears, inkAfter: 17, pair);
        }

        Part("master:ear_twowings", 6, Order.EarWing, Ears, pair);
        Part("master:ear_sixwings", 6, Order.EarWing, Ears, pair);
        Part("master:horn", 5, Order.Horn, Ears, inkAfter: 4, OnHead(Bone.Head, Ears));
        // Positions are written for the left ear. A flip of -1 mirrors them for the right.
        foreach (var (side, ear, flip) in new[] { ("R", Bone.EarR, -1), ("L", Bone.EarL, 1) })
        {
            // Mirrors the point in the head's space first, then makes it relative to the ear's
            // joint: (82, -166) becomes (-82, -166) for the right ear before the subtraction. The
            // anchor's scale mirrors the art as well.
            SceneObject OnEar(Vector2 inHead) => Anchor(ear, (inHead * new Vector2(flip, 1)) - CatSkeleton.InHead(ear), flip);

            Part($"master:ear_front_{side}", 4, Order.FoldedEar, FrontEar, inkAfter: 3, Whole(OnEar(new(EarX, EarY)), FrontEar));
            Part($"master:{side}_ear_decoration", 1, Order.EarOrnament, Ornament, Whole(OnEar(new(82, -166)), Ornament));
            Part($"{side}_earring_A", 1, Order.Earring, Dangle, Whole(null, Dangle)).Object.Add(new Sway { Seconds = 1.7f, RockDegrees = 9 });
            Part($"{side}_earring_B", 1, Order.Earring + 1, Stud, Whole(null, Stud));
            Flame($"master:{side}_ear_fire", Order.Fire, phase: flip * 0.2f);
            Mounts[$"ear_fire_attach_{side}"] = OnEar(new(176, -236));
            // Both earring layers get an anchor of their own at the same point, so A and B can be
            // moved separately.
            foreach (var (group, at) in EarringMounts)
            {
                Mounts[$"position_{side}_earring_A_{group}"] = OnEar(at);
                Mounts[$"position_{side}_earring_B_{group}"] = OnEar(at);
            }
        }
    }

    private void AddTails()
    {
        (string Name, int Layers)[] tails =
        [
            ("tail", 14), ("tail_nine", 15), ("tail_nekomata", 14), ("tail_bunny", 14), ("tail_dragon", 15), ("tail_octo", 15),
            ("tail_Six_Octo", 15), ("tail_mermaid", 15), ("tail_pendulum1", 7), ("tail_flower", 16), ("tail_flower_bouquet", 16),
        ];
        foreach (var (name, layers) in tails)
        {
            // The last layer of each tail is the one after the ink index, such as 13 of 14. Reach
            // is what the mount rider uses too, and the two must agree for ornaments to stay on
            // the drawn curl.
            Part($"master:{name}", layers, Order.Tail, Tail, inkAfter: layers - 1, Whole(Skeleton[Bone.Tail], Tail) with { Reach = TailReach });
        }

        // Added to the tail joint's own object, because the rider reads the bend from the Joint
        // beside it.
        var rider = Skeleton[Bone.Tail].Add<TailMountRider>();
        foreach (var (name, at) in TailMounts)
        {
            // The resting point is kept next to the anchor, since the anchor's own position is
            // overwritten at each update.
            rider.Mounts.Add((Mounts[name] = Anchor(Bone.Tail, at), at));
        }

        Part("tail_acc", 1, Order.TailOrnament, Ornament, Whole(null, Ornament));
        Flame("master:nekomata_fire1", Order.TailOrnament, phase: 0);
        Flame("master:nekomata_fire2", Order.TailOrnament, phase: 0.4f);
    }

    private void AddWingsAndFires()
    {
        Quad[] pair = [Whole(Skeleton[Bone.WingR], Wing), Whole(Skeleton[Bone.WingL], Wing)];
        Part("master:twowing", 6, Order.Wing, Wing, pair);
        Part("master:sixWing", 6, Order.Wing, Wing, pair);
        // One above Wing gives 7, over both kinds of wings and still behind the tail at 10.
        Part("master:wing_acc", 1, Order.Wing + 1, Wing, pair);

        // The fires are the children at positions 1 to 3; each burns beside both wings.
        var fires = model.Child("fire_spirit6").Hidden();
        // Takes position 0 among the children, so it has to be created before the loop for the
        // fires to land on 1 to 3.
        fires.Child("fire_centre");
        foreach (var (index, at) in new Vector2[] { new(136, -150), new(160, -50), new(112, 40) }.Index())
        {
            // The flicker runs on a child of the anchor, so its sway plays around the anchor's
            // place and leaves that offset alone.
            var quads = new[] { Bone.WingR, Bone.WingL }.Select(wing => Whole(Anchor(wing, at).Child("Flicker"), Fire)).ToArray();
            // Part creates the mesh under the model, and SetParent then moves it into the group.
            // The quads keep following the wing joints, which they hold directly.
            Part($"wing_fire{index + 1}", 3, Order.WingFire, Fire, quads).Object.SetParent(fires);
            Array.ForEach(quads, quad => quad.Joint!.Add(Flicker(index * 0.3f)));
        }
    }

    private void AddCostume()
    {
        Part("master:front_part1", 1, Order.Hat, Hat, OnHead(Bone.Head, Hat));
        Part("master:front_part2", 3, Order.Glasses, Glasses, OnHead(Bone.Face, Glasses));
        Part("master:hat_back", 1, Order.HatBack, Hat, OnHead(Bone.Head, Hat));
        Part("master:forehead", 1, Order.Forehead, Forehead, OnHead(Bone.Face, Forehead));
        Part("master:colar", 1, Order.Collar, Collar, OnHead(Bone.Head, Collar));
        Part("master:closet", 1, Order.Shirt, Shirt, Whole(Skeleton[Bone.Torso], Shirt));
        Part("master:cape", 1, Order.Cape, Cape, Whole(Skeleton[Bone.Cape], Cape));
        Part("master:R_hand_item", 1, Order.Held, Held, Whole(Skeleton[Bone.HandR], Held));
        Part("master:L_hand_item", 1, Order.Held, Held, Whole(Skeleton[Bone.HandL], Held));
    }

    private static Sway Flicker(float phase) => new() { Seconds = 1.3f, Phase = phase, Rise = 6, RockDegrees = 5, Pulse = 0.06f };

    private void Flame(string name, Order order, float phase) =>
        Part(name, 3, order, Fire, Whole(null, Fire)).Object.Add(Flicker(phase));

    /// <summary>A rectangle of a sheet that is drawn in the head's space, carried by one of the head's joints.</summary>
    private Quad OnHead(Bone bone, Box area) => new(Skeleton[bone], Shifted(area, -CatSkeleton.InHead(bone)), CornerOf(area));

    /// <summary>
    /// Splits a sheet down the middle: the cat's right side takes the half that starts at the
    /// sheet's X, the left side the half that starts at 0. This only works for a sheet centred on x
    /// 0, such as one from -200 to 200.
    /// </summary>
    private Quad[] Halves(Bone right, Bone left, Box sheet) =>
        [OnHead(right, sheet with { Width = sheet.Width / 2 }), OnHead(left, sheet with { X = 0, Width = sheet.Width / 2 })];

    /// <summary>
    /// Makes a new child at each call, even for a point used before. A flip of -1 mirrors whatever
    /// hangs on it.
    /// </summary>
    private SceneObject Anchor(Bone bone, Vector2 at, int flip = 1)
    {
        var anchor = Skeleton[bone].Child("Anchor");
        (anchor.Position, anchor.Scale) = (new Vector3(at, 0), new Vector2(flip, 1));
        return anchor;
    }

    /// <summary>
    /// For parts without an ink layer: -1 stands for none.
    /// </summary>
    private Mesh Part(string name, int layers, Order order, Box sheet, params Quad[] quads) => Part(name, layers, order, sheet, -1, quads);

    private Mesh Part(string name, int layers, Order order, Box sheet, int inkAfter, params Quad[] quads)
    {
        var mesh = model.Child(name).Hidden().Add(new Mesh(layers) { Sheet = sheet, Quads = quads, JointUnits = Units, InkAfter = inkAfter });
        // Adds to the queue that each material already has, so the default queue remains the base
        // for the whole order.
        Array.ForEach(mesh.Materials, material => material.RenderQueue += (int)order);
        return mesh;
    }

    /// <summary>Keeps the tail's mounts on the tail as it curls.</summary>
    private sealed class TailMountRider : Component
    {
        public List<(SceneObject Mount, Vector2 AtRest)> Mounts { get; } = [];

        protected override void OnLateUpdate()
        {
            var bend = Get<Joint>().Bend;
            foreach (var (mount, atRest) in Mounts)
            {
                // Position and turn are worked out from the resting point each time, so nothing
                // adds up over the frames. The resting point swings around the joint at a constant
                // distance: with a turn of 90 degrees, (10, 0) goes to (0, 10).
                mount.Rotation = Quad.TurnAt(atRest, bend, TailReach);
                mount.Position = new Vector3(Vector2.Transform(atRest, Matrix3x2.CreateRotation(float.DegreesToRadians(mount.Rotation))), 0);
            }
        }
    }
}
