namespace LumenCat.Engine;

/// <summary>A number of an object that a clip can move. Cell and bend need a <see cref="Joint"/> on it, and alpha a <see cref="Group"/>.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    Rotation,
    ScaleX,
    ScaleY,
    Cell,
    Bend,
    Alpha,
}

/// <summary>The name of an animated object, given as a text or as a member of an enum.</summary>
public readonly record struct JointName(string Text)
{
    /// <summary>The object that carries the animator.</summary>
    public static readonly JointName Self = new("");

    public static implicit operator JointName(string text) => new(text);

    public static implicit operator JointName(Enum member) => new(member.ToString());
}

/// <summary>One channel of one object.</summary>
internal readonly record struct Slot(JointName Joint, Channel Channel)
{
    public bool IsScale => Channel is Channel.ScaleX or Channel.ScaleY;

    public float Neutral => IsScale || Channel == Channel.Alpha ? 1 : 0;

    public float Read(SceneObject target) => Channel switch
    {
        Channel.X => target.Position.X,
        Channel.Y => target.Position.Y,
        Channel.Z => target.Position.Z,
        Channel.Rotation => target.Rotation,
        Channel.ScaleX => target.Scale.X,
        Channel.ScaleY => target.Scale.Y,
        Channel.Cell => target.Get<Joint>().Cell,
        Channel.Bend => target.Get<Joint>().Bend,
        _ => target.Get<Group>().Alpha,
    };

    public void Write(SceneObject target, float value)
    {
        switch (Channel)
        {
            case Channel.X: target.Position = target.Position with { X = value }; break;
            case Channel.Y: target.Position = target.Position with { Y = value }; break;
            case Channel.Z: target.Position = target.Position with { Z = value }; break;
            case Channel.Rotation: target.Rotation = value; break;
            case Channel.ScaleX: target.Scale = target.Scale with { X = value }; break;
            case Channel.ScaleY: target.Scale = target.Scale with { Y = value }; break;
            case Channel.Cell: target.Get<Joint>().Cell = (int)value; break;
            case Channel.Bend: target.Get<Joint>().Bend = value; break;
            case Channel.Alpha: target.Get<Group>().Alpha = value; break;
        }
    }

    /// <summary>The value so far between two others. A cell has nothing in between, and changes halfway.</summary>
    public float Mix(float from, float to, float share) =>
        Channel == Channel.Cell ? (share < 0.5f ? from : to) : float.Lerp(from, to, share);
}
