namespace LumenCat.Game;

/// <summary>
/// Where the cat's art lies. Each box is the view box of a family of textures, in art units with y down, around the joint that carries it.
/// The cat's own right is the viewer's left. Sitting, the cat is about 390 units tall, and its head 284 wide.
/// </summary>
public static class CatSheets
{
    /// <summary>Art units in a world unit.</summary>
    public const float Units = 32;

    /// <summary>The distance along a tail at which its joint's whole bend applies.</summary>
    public const float TailReach = 220;

    /// <summary>The body's atlas; each cell gives the area around its joint, and where that area's corner lies in the atlas.</summary>
    public static readonly Box Body = (0, 0, 544, 384);

    /// <summary>The head spans x -142..142 and y -192..24; the eyes are at (±58, -64), the nose at (0, -42), the cheeks at (±92, -26).</summary>
    public static readonly Cell Head = new((-160, -208, 320, 256), new(0, 0));

    /// <summary>An upright pear, x -88..88 and y -85..77, with the neck at the top. It is turned on its side when the cat stands.</summary>
    public static readonly Cell Torso = new((-112, -112, 224, 224), new(320, 0));

    /// <summary>A leg hangs from its joint: x -25..25, from a round top at y -20 to the sole at y 76.</summary>
    public static readonly Cell ArmR = new((-40, -28, 80, 128), new(0, 256));
    public static readonly Cell ArmL = ArmR with { Corner = new(80, 256) };
    public static readonly Cell LegR = ArmR with { Corner = new(160, 256) };
    public static readonly Cell LegL = ArmR with { Corner = new(240, 256) };

    /// <summary>The tuft that hangs from under the chin, in the head's space: about x -46..46 and y 0..72.</summary>
    public static readonly Cell Chest = new((-80, -16, 160, 128), new(320, 256));

    /// <summary>Both eyes, or the lashes, brows or blush of both sides, in the head's space.</summary>
    public static readonly Box Face = (-150, -160, 300, 180);

    /// <summary>The line that the eyes lie on and close towards.</summary>
    public const float EyeY = -64, EyeX = 58;

    /// <summary>One iris, around its own centre; the eye is 54 wide and 62 tall.</summary>
    public static readonly Box Iris = (-40, -40, 80, 80);

    /// <summary>The mouth's atlas: the nose and mouth of each <see cref="Mouth"/> in rows of four, then each <see cref="Lids"/> in rows of two.</summary>
    public static readonly Box Faces = (0, 0, 480, 500);

    /// <summary>Both ears, or both horns or ear wings, in the head's space. An ear stands on (±76, -146).</summary>
    public static readonly Box Ears = (-260, -400, 520, 400);

    public const float EarX = 76, EarY = -146;

    /// <summary>One flower ear, around the foot of the ear on the viewer's right; the other is its mirror image.</summary>
    public static readonly Box FrontEar = (-80, -140, 190, 190);

    /// <summary>A tail leaves its joint towards the viewer's left and rises; its root, within 30 of the joint, is hidden by the torso.</summary>
    public static readonly Box Tail = (-280, -290, 360, 360);

    /// <summary>The wing on the viewer's right, rooted at its joint; the other is its mirror image.</summary>
    public static readonly Box Wing = (-20, -220, 280, 310);

    /// <summary>A flame whose round foot is at its joint.</summary>
    public static readonly Box Fire = (-50, -100, 100, 140);

    public static readonly Box Glitter = (-220, -420, 440, 420);

    /// <summary>In the head's space, like <see cref="Glasses"/>, <see cref="Forehead"/> and <see cref="Collar"/>.</summary>
    public static readonly Box Hat = (-220, -400, 440, 470);
    public static readonly Box Glasses = (-160, -140, 320, 150);
    public static readonly Box Forehead = (-110, -200, 220, 120);
    public static readonly Box Collar = (-120, -16, 240, 130);

    /// <summary>In the torso's space.</summary>
    public static readonly Box Shirt = (-124, -112, 248, 224);

    /// <summary>Hangs from the neck, behind a sitting cat and over the back of a standing one.</summary>
    public static readonly Box Cape = (-160, -30, 320, 200);

    /// <summary>An ear decoration or a tail decoration, around its own centre.</summary>
    public static readonly Box Ornament = (-60, -60, 120, 120);

    /// <summary>An earring's stud, and the part that dangles from it.</summary>
    public static readonly Box Stud = (-24, -24, 48, 48), Dangle = (-32, -8, 64, 96);

    /// <summary>What the paw on the viewer's right holds: gripped at the origin, leaning outwards, clear of the face. The other paw mirrors it.</summary>
    public static readonly Box Held = (-50, -190, 210, 230);

    /// <summary>Where an earring sits on the ear on the viewer's right, in the head's space, for each group of ears.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> EarringMounts = new Dictionary<string, Vector2>
    {
        ["normal"] = new(126, -160),
        ["semifold"] = new(126, -156),
        ["tall"] = new(131, -172),
        ["tiger"] = new(139, -152),
        ["curl"] = new(126, -156),
        ["fold"] = new(130, -138),
        ["dryad"] = new(136, -116),
        ["bunny"] = new(110, -206),
        ["front"] = new(126, -140),
    };

    /// <summary>Where a decoration sits on each kind of tail, in the tail's space.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> TailMounts = new Dictionary<string, Vector2>
    {
        ["position_tail_normal"] = new(-96, -52),
        ["position_tail_middle_acc"] = new(-54, -14),
        ["position_tail_bunny_acc"] = new(-50, -44),
        ["position_tail_nekomata_acc"] = new(-58, -14),
        ["position_tail_dragon_acc"] = new(-76, -6),
        ["position_tail_octo_acc"] = new(-80, -32),
        ["position_tail_six_octo_acc"] = new(-56, -14),
        ["position_tail_mermaid_acc"] = new(-84, -22),
        ["position_tail_nine_acc"] = new(-52, -24),
        ["tailneko_R5"] = new(-190, -168),
        ["tailneko_F5"] = new(-128, -226),
    };

    public static Cell CellOf(Mouth mouth) => new((-60, -60, 120, 100), new((int)mouth % 4 * 120, (int)mouth / 4 * 100));

    public static Cell CellOf(Lids lids) => new((-120, -110, 240, 100), new((int)lids % 2 * 240, 300 + ((int)lids / 2 * 100)));

    /// <summary>A rectangle of an atlas.</summary>
    public sealed record Cell(Box Area, Vector2 Corner)
    {
        /// <summary>Where the joint lies in the atlas.</summary>
        public Vector2 Origin => Corner - new Vector2(Area.X, Area.Y);
    }
}

/// <summary>The mouths of the face atlas: the nine faces, then those that only body clips use.</summary>
public enum Mouth
{
    Normal,
    Smile,
    Calm,
    Happy,
    Kiss,
    Sad,
    Ohh,
    Upset,
    Angry,
    Tongue,
    Yawn,
    Wail,
}

/// <summary>The closed eyes of the face atlas, shown in place of the open ones.</summary>
public enum Lids
{
    Shut,
    Glad,
    Squeezed,
    Tearful,
}
