namespace LumenCat.Engine;

/// <summary>What a clip can set on a joint beside its object's place.</summary>
public sealed class Joint : Component
{
    /// <summary>Which of a quad's cells is shown; a negative number shows none, here or on any joint below.</summary>
    public int Cell { get; set; }

    /// <summary>Curls a flexible quad: the degrees by which a point at its reach is turned about the joint, beyond the joint's own rotation.</summary>
    public float Bend { get; set; }
}
