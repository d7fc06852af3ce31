using System.Collections.Immutable;

namespace LumenCat.Engine;

/// <summary>One state of an animator: poses in time, with waves on top. Each method gives a changed copy. It holds its last pose unless it loops or leads on.</summary>
public sealed record AnimationClip
{
    public AnimationClip(string name, Pose start) => (Name, Keys) = (name, [new Keyframe(0, start)]);

    public string Name { get; init; }

    /// <summary>The state that follows when this one ends.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that starts this state; none for its own name.</summary>
    public string? Trigger { get; init; }

    /// <summary>How long the pose shown before takes to give way to this clip.</summary>
    public float BlendSeconds { get; init; } = 0.16f;

    public bool IsLooping { get; private init; }

    public float Length => Keys[^1].Time;

    internal ImmutableArray<Keyframe> Keys { get; private init; }

    internal ImmutableArray<Oscillation> Waves { get; private init; } = [];

    internal ImmutableArray<Interlude> Flashes { get; private init; } = [];

    internal ImmutableArray<JointName> Kept { get; private init; } = [];

    /// <summary>Moves on to a pose, reached so many seconds after the one before.</summary>
    public AnimationClip To(float seconds, Pose pose) => this with { Keys = Keys.Add(new Keyframe(Length + seconds, pose)) };

    public AnimationClip Hold(float seconds) => To(seconds, Keys[^1].Pose);

    /// <summary>Goes through the poses so many times, taking the given seconds for each pose.</summary>
    public AnimationClip Repeat(int times, float seconds, params Pose[] poses) =>
        Enumerable.Repeat(poses, times).SelectMany(round => round).Aggregate(this, (clip, pose) => clip.To(seconds, pose));

    /// <summary>Returns to the first pose in so many seconds, and begins again.</summary>
    public AnimationClip Loop(float seconds) => To(seconds, Keys[0].Pose) with { IsLooping = true };

    public AnimationClip Then(string state) => this with { Next = state };

    /// <summary>Adds a sine wave to a channel. The phase is a share of its cycle; with a pause, it rests so many seconds before each cycle.</summary>
    public AnimationClip Wave(JointName joint, Channel channel, float height, float seconds, float phase = 0, float pause = 0) =>
        this with { Waves = Waves.Add(new Oscillation(new Slot(joint, channel), height, seconds, phase, pause)) };

    /// <summary>Lays a pose over the clip for a moment after each pause, such as a blink.</summary>
    public AnimationClip Flash(Pose pose, float seconds, float pause) => this with { Flashes = Flashes.Add(new Interlude(pose, seconds, pause)) };

    /// <summary>Keeps the higher layers off these joints while the clip plays.</summary>
    public AnimationClip Keep(params JointName[] joints) => this with { Kept = Kept.AddRange(joints) };

    /// <summary>The same clip with every key's pose changed.</summary>
    public AnimationClip Map(Func<Pose, Pose> change) => this with { Keys = [.. Keys.Select(key => key with { Pose = change(key.Pose) })] };

    internal readonly record struct Keyframe(float Time, Pose Pose);

    internal readonly record struct Interlude(Pose Pose, float Seconds, float Pause)
    {
        public bool IsOnAt(double time) => time % (Pause + Seconds) >= Pause;
    }

    internal readonly record struct Oscillation(Slot Slot, float Height, float Seconds, float Phase, float Pause)
    {
        public float At(double time)
        {
            var intoCycle = ((time + (Phase * Seconds)) % (Pause + Seconds)) - Pause;
            return intoCycle < 0 ? 0 : Height * (float)Math.Sin(Math.Tau * intoCycle / Seconds);
        }
    }
}
