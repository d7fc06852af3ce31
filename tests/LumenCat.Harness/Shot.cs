namespace LumenCat.Harness;

/// <summary>How a code is photographed: turned, leaning away, out of focus, grainy, faint, in a shadow, or small in a larger scene.</summary>
public sealed record Shot
{
    public float Degrees { get; init; }

    /// <summary>The share of the side by which the code's far edge looks shorter.</summary>
    public float Lean { get; init; }

    /// <summary>The spread of the blur, in pixels.</summary>
    public float Blur { get; init; }

    /// <summary>The most by which grain lightens or darkens a pixel.</summary>
    public int Grain { get; init; }

    /// <summary>The share of the light that a shadow takes from the picture's bottom right half; the top left keeps all of it.</summary>
    public float Shadow { get; init; }

    /// <summary>How wide the shadow's edge is across the picture's diagonal, as a share of it: 1 for light that fades evenly.</summary>
    public float ShadowEdge { get; init; } = 1;

    public uint Ink { get; init; } = 0xFF000000;

    public uint Paper { get; init; } = 0xFFFFFFFF;

    /// <summary>What lies around the code's paper.</summary>
    public uint Ground { get; init; } = 0xFF806850;

    /// <summary>The side of one of the code's squares, in pixels.</summary>
    public int Module { get; init; } = 6;

    /// <summary>The side of the whole picture, when it is larger than the code.</summary>
    public int Scene { get; init; }
}
