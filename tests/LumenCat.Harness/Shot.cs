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

    /// <summary>The share of the light that a band of shade with sharp edges takes, as a pole's shadow across the picture.</summary>
    public float Band { get; init; }

    /// <summary>Where the band's middle crosses the picture's upright middle line, as a share of its height from the top.</summary>
    public float BandAt { get; init; } = 0.5f;

    /// <summary>How wide the band is, as a share of the picture's height.</summary>
    public float BandWidth { get; init; } = 0.25f;

    /// <summary>How far the band is turned from lying level, in degrees.</summary>
    public float BandDegrees { get; init; }

    public uint Ink { get; init; } = 0xFF000000;

    public uint Paper { get; init; } = 0xFFFFFFFF;

    /// <summary>What lies around the code's paper.</summary>
    public uint Ground { get; init; } = 0xFF806850;

    /// <summary>The side of one of the code's squares, in pixels.</summary>
    public int Module { get; init; } = 6;

    /// <summary>The side of the whole picture, when it is larger than the code.</summary>
    public int Scene { get; init; }
}
