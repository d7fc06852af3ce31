using System.Collections.Immutable;

namespace LumenCat.Engine;

/// <summary>Values for some channels of some objects; each method gives a changed copy. A channel left out stays as the object was built.</summary>
public sealed class Pose
{
    public static readonly Pose Empty = new([]);

    private Pose(ImmutableDictionary<Slot, float> values) => Values = values;

    internal ImmutableDictionary<Slot, float> Values { get; }

    /// <summary>A channel that was never set counts as 0, or as 1 for a scale or an alpha.</summary>
    public float this[JointName joint, Channel channel] => Values.GetValueOrDefault(new(joint, channel), new Slot(joint, channel).Neutral);

    public Pose Set(JointName joint, Channel channel, float value) => new(Values.SetItem(new(joint, channel), value));

    public Pose Add(JointName joint, Channel channel, float amount) => Set(joint, channel, this[joint, channel] + amount);

    public Pose At(JointName joint, float x, float y) => Set(joint, Channel.X, x).Set(joint, Channel.Y, y);

    public Pose At(JointName joint, float x, float y, float degrees) => At(joint, x, y).Angle(joint, degrees);

    public Pose Angle(JointName joint, float degrees) => Set(joint, Channel.Rotation, degrees);

    public Pose Scale(JointName joint, float x, float y) => Set(joint, Channel.ScaleX, x).Set(joint, Channel.ScaleY, y);

    public Pose Scale(JointName joint, float both) => Scale(joint, both, both);

    public Pose Z(JointName joint, float z) => Set(joint, Channel.Z, z);

    public Pose Cell(JointName joint, int cell) => Set(joint, Channel.Cell, cell);

    public Pose Bend(JointName joint, float degrees) => Set(joint, Channel.Bend, degrees);

    public Pose Alpha(JointName joint, float alpha) => Set(joint, Channel.Alpha, alpha);

    /// <summary>Shifts and turns a joint from where this pose has it.</summary>
    public Pose Move(JointName joint, float x, float y, float degrees = 0) => Add(joint, Channel.X, x).Add(joint, Channel.Y, y).Turn(joint, degrees);

    public Pose Turn(JointName joint, float degrees) => Add(joint, Channel.Rotation, degrees);
}
