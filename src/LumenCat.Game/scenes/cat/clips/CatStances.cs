using static LumenCat.Game.Bone;

namespace LumenCat.Game;

/// <summary>The whole-body poses that the clips vary. Those seen from the side face right.</summary>
internal static class CatStances
{
    /// <summary>Puts the far foreleg behind the torso.</summary>
    private const float FarSide = CatPuppet.Order.Legs - 1 - CatPuppet.Order.Arms;

    /// <summary>Lays the cape over the back.</summary>
    private const float OverBack = CatPuppet.Order.Shirt + 2 - CatPuppet.Order.Cape;

    /// <summary>The skeleton at rest, with every channel set so that tweaks have something to start from.</summary>
    public static readonly Pose Sit = CatSkeleton.Rest.Aggregate(Pose.Empty, (pose, joint) => pose
        .At(joint.Bone, joint.At.X, joint.At.Y, joint.Rotation).Scale(joint.Bone, joint.IsMirrored ? -1 : 1, 1))
        .Angle(Tail, -12);

    /// <summary>On all fours.</summary>
    public static readonly Pose Stand = Sit
        .At(Torso, -34, -104, 86).Scale(Torso, 0.66f, 1.34f)
        .At(Head, 44, -134).Look(0.6f)
        .At(ArmR, 14, -76).At(ArmL, 54, -80).Z(ArmL, FarSide)
        .At(LegR, -100, -76, 0).At(LegL, -60, -80, 0)
        .Angle(HandR, -24).Angle(HandL, 20)
        .At(Tail, -120, -108, 8)
        .At(Cape, 16, -146, 76).Scale(Cape, 0.4f, 0.82f).Z(Cape, OverBack)
        .At(Back, -52, -136).At(WingR, -8, 0, 6).At(WingL, 4, -6, 28).Scale(WingL, -0.9f, 0.9f);

    /// <summary>Chest low and rump high, about to pounce.</summary>
    public static readonly Pose Crouch = Stand
        .At(Torso, -30, -84, 106).At(Head, 62, -76)
        .At(ArmR, 26, -40, -62).At(ArmL, 70, -42, -66)
        .At(LegR, -92, -74, -8).At(LegL, -56, -78, -8)
        .At(Tail, -116, -108, 12).At(Cape, 24, -106, 100).At(Back, -50, -120);

    /// <summary>In mid-air, stretched from forepaws to hind paws.</summary>
    public static readonly Pose Leap = Stand
        .Stride(-58, 52).Move(ArmR, 10, -6).Move(ArmL, 8, -4).Wag(-22, -10).Ears(8).Spread(14);

    /// <summary>Lying with the paws tucked in and the chin upon them.</summary>
    public static readonly Pose Loaf = Stand
        .At(Torso, -46, -64, 93).Scale(Torso, 0.76f, 1.45f)
        .At(Head, 46, -54, 7).Look(0, 0.4f).Ears(9)
        .At(ArmR, -8, -24, -86).At(ArmL, 58, -24, -88)
        .At(LegR, -84, -26, 86).At(LegL, -60, -28, -86)
        .At(Tail, -124, -36, -2).Bend(Tail, 26).Scale(Tail, 0.85f)
        .At(Cape, 0, -100, 84).At(Back, -66, -96).Scale(Back, 0.72f).Spread(-10);

    /// <summary>Up on the hind legs, facing the viewer.</summary>
    public static readonly Pose Upright = Sit
        .At(Torso, 0, -118).Scale(Torso, 0.88f, 1.04f).At(Head, 0, -192)
        .At(ArmR, -46, -150, 24).At(ArmL, 46, -150, -24)
        .At(LegR, -36, -74, 6).At(LegL, 36, -74, -6)
        .At(Tail, -48, -76).At(Cape, 0, -192).At(Back, 0, -144);

    /// <summary>Held by the scruff, with everything dangling.</summary>
    public static readonly Pose Hang = Sit
        .At(Torso, 0, -40).Scale(Torso, 0.78f, 1.2f).At(Head, 0, -112)
        .At(ArmR, -32, -84, 4).At(ArmL, 32, -84, -4)
        .At(LegR, -34, 22, 8).At(LegL, 34, 22, -8)
        .At(Tail, -30, 14, -58).Bend(Tail, 6)
        .At(Cape, 0, -112).Scale(Cape, 0.8f, 1.1f).At(Back, 0, -70).Spread(-16).Ears(7).Hop(44);

    /// <summary>All four legs flung out.</summary>
    public static readonly Pose Star = Upright
        .RaiseBoth(66, -146, 118).At(LegR, -40, -76, 34).At(LegL, 40, -76, -34).Spread(16).Wag(-8);
}
