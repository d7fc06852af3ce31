using static LumenCat.Game.Bone;

namespace LumenCat.Game;

/// <summary>The words that the cat's poses are written in. Right is the way that the cat faces, and a positive angle swings a paw backwards.</summary>
internal static class CatPosing
{
    /// <summary>How far above the model's origin the pointer holds a carried cat.</summary>
    private const float ScruffHeight = 160;

    /// <summary>Lifts a paw over the face and the glasses.</summary>
    private const float OverFace = CatPuppet.Order.Glasses + 1 - CatPuppet.Order.Arms;

    extension(Pose pose)
    {
        /// <summary>Flattens the whole cat by that share, or stretches it by a negative one.</summary>
        public Pose Squash(float share) => pose.Scale(Root, 1 + (share * 0.7f), 1 - share);

        public Pose Hop(float height) => pose.Move(Root, 0, -height);

        /// <summary>Swings the whole cat about its scruff.</summary>
        public Pose Swing(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var height = ScruffHeight + pose[Root, Channel.Y];
            return pose.Move(Root, -height * sin, height * (cos - 1), degrees);
        }

        /// <summary>Moves and tilts the head; the body follows part of the way.</summary>
        public Pose Lean(float x, float y, float tilt = 0) => pose
            .Move(Head, x, y, tilt).Move(Cape, x * 0.7f, y * 0.5f).Move(Back, x * 0.4f, y * 0.3f).Move(Torso, x * 0.25f, Math.Min(0, y) * 0.4f, x * 0.22f);

        /// <summary>Turns the face and the eyes; 1 is as far as they go.</summary>
        public Pose Look(float x, float y = 0) => pose.At(Face, x * 15, y * 11).At(Gaze, x * 4, y * 3);

        public Pose Glance(float x, float y = 0) => pose.At(Gaze, x * 5, y * 4);

        /// <summary>Lays both ears outwards, or pricks them by a negative angle.</summary>
        public Pose Ears(float degrees) => pose.Angle(EarR, -degrees).Angle(EarL, degrees);

        /// <summary>Raises the tail, or lowers it by a negative angle, and curls it.</summary>
        public Pose Wag(float degrees, float curl = 0) => pose.Turn(Tail, degrees).Add(Tail, Channel.Bend, curl);

        public Pose Spread(float degrees) => pose.Turn(WingR, degrees).Turn(WingL, -degrees * Math.Sign(pose[WingL, Channel.ScaleX]));

        public Pose Shut(Lids lids = Lids.Shut) => pose.Cell(Eyes, -1).Cell(Bone.Lids, (int)lids);

        public Pose Glad() => pose.Shut(Lids.Glad);

        public Pose Wince() => pose.Shut(Lids.Squeezed);

        public Pose Narrow(float openness = 0.6f) => pose.Scale(Eyes, 1, openness);

        public Pose Stare() => pose.Scale(Eyes, 1.03f, 1.12f);

        /// <summary>Shows a mouth, with the brows that go with it.</summary>
        public Pose Feel(Mouth mouth)
        {
            var (raise, frown) = BrowsOf(mouth);
            var y = CatSkeleton.Rest[(int)BrowR].At.Y - raise;
            return pose.Cell(Bone.Mouth, (int)mouth).Set(BrowR, Channel.Y, y).Set(BrowL, Channel.Y, y).Angle(BrowR, frown).Angle(BrowL, -frown);
        }

        /// <summary>Places a foreleg in front of the face.</summary>
        public Pose Raise(Bone arm, float x, float y, float degrees) => pose.At(arm, x, y, degrees).Z(arm, OverFace);

        /// <summary>Raises both forelegs alike, outwards by a positive angle.</summary>
        public Pose RaiseBoth(float x, float y, float degrees) => pose.Raise(ArmR, -x, y, degrees).Raise(ArmL, x, y, -degrees);

        /// <summary>Swings the forelegs and the hind legs of a standing cat.</summary>
        public Pose Stride(float fore, float hind) => pose.Turn(ArmR, fore).Turn(ArmL, fore).Turn(LegR, hind).Turn(LegL, hind);

        /// <summary>Keeps what the paws hold upright and at its own depth, whatever the forelegs do.</summary>
        public Pose SteadyHands() => pose.Steady(HandR, ArmR).Steady(HandL, ArmL);

        public Pose Mirrored() => pose.Negate(Channel.ScaleX).Negate(Channel.X).Negate(Channel.Rotation);

        private Pose Steady(Bone hand, Bone arm) => pose.Turn(hand, -pose[arm, Channel.Rotation]).Add(hand, Channel.Z, -Math.Max(0, pose[arm, Channel.Z]));

        private Pose Negate(Channel channel) => pose.Set(Root, channel, -pose[Root, channel]);
    }

    extension(AnimationClip clip)
    {
        /// <summary>Shows the clip's own mouth and brows, whichever face is playing.</summary>
        public AnimationClip OwnFace() => clip.Keep(Bone.Mouth, BrowR, BrowL);

        public AnimationClip Breathe(float seconds = 2.6f, float depth = 1) => clip
            .Wave(Torso, Channel.ScaleX, 0.018f * depth, seconds)
            .Wave(Head, Channel.Y, -2.4f * depth, seconds, phase: 0.92f)
            .Wave(Back, Channel.Y, -2 * depth, seconds);

        /// <summary>The tip follows the root a little late.</summary>
        public AnimationClip SwayTail(float seconds = 2.2f, float degrees = 6) => clip
            .Wave(Tail, Channel.Rotation, degrees, seconds)
            .Wave(Tail, Channel.Bend, degrees * 1.5f, seconds, phase: 0.75f);

        public AnimationClip Flutter(float seconds = 1.9f, float degrees = 5) => clip
            .Wave(WingR, Channel.Rotation, degrees, seconds)
            .Wave(WingL, Channel.Rotation, -degrees, seconds);

        public AnimationClip TwitchEars() => clip
            .Wave(EarL, Channel.Rotation, 8, 0.24f, pause: 4.3f)
            .Wave(EarR, Channel.Rotation, -8, 0.24f, pause: 6.7f);

        public AnimationClip Blink() => clip.Flash(Pose.Empty.Shut(), seconds: 0.13f, pause: 2.9f);

        /// <summary>The small motions of a cat at ease.</summary>
        public AnimationClip AtEase() => clip.Breathe().SwayTail().Flutter().TwitchEars();

        /// <summary>The small motions of an excited or a cross cat.</summary>
        public AnimationClip Stirred() => clip.SwayTail(0.6f, 8).Flutter(0.4f, 9);
    }

    private static (float Raise, float Frown) BrowsOf(Mouth mouth) => mouth switch
    {
        Mouth.Smile or Mouth.Tongue => (3, -3),
        Mouth.Calm => (-2, -4),
        Mouth.Happy or Mouth.Kiss => (6, -7),
        Mouth.Ohh or Mouth.Yawn => (10, -8),
        Mouth.Sad or Mouth.Wail => (3, -20),
        Mouth.Upset => (-4, 12),
        Mouth.Angry => (-8, 24),
        _ => (0, 0),
    };
}
