namespace LumenCat.Engine;

/// <summary>A rectangle cut from a mesh's picture and pinned to a joint. The joint's space has y down, like the picture.</summary>
/// <param name="Joint">The object that carries it; none for the mesh's own.</param>
/// <param name="Area">Where it lies in the joint's space.</param>
/// <param name="Cells">The top left corners, in the picture, of the rectangles that it can show; the joint picks one.</param>
public sealed record Quad(SceneObject? Joint, Box Area, params Vector2[] Cells)
{
    /// <summary>Added to the render queue, so that other renderers can lie between the quads of one mesh.</summary>
    public float Lift { get; init; }

    /// <summary>Above 0 the quad is flexible, and this is the distance from the joint at which the joint's whole bend applies.</summary>
    public float Reach { get; init; }

    /// <summary>The degrees by which a bend turns a point about the joint.</summary>
    public static float TurnAt(Vector2 point, float bend, float reach) => bend * point.Length() / reach;
}
