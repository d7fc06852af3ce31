namespace LumenCat.Engine;

/// <summary>Something a camera films, in one piece or several. Pieces sort by sorting order, then by render queue plus their z.</summary>
public abstract class Renderer(int layers) : Component
{
    public Material[] Materials { get; } = [.. Enumerable.Range(0, layers).Select(_ => new Material())];

    public int SortingOrder { get; set; }

    internal abstract int PieceCount { get; }

    /// <summary>What is added to the render queue for this piece.</summary>
    internal abstract float DepthOf(int piece);

    /// <summary>Called for all renderers before any is drawn, so that slow work can run side by side.</summary>
    internal virtual void Prepare(float pixelsPerUnit) { }

    /// <summary>A hash of all that decides how the piece looks, but for the camera.</summary>
    internal abstract int Print(int piece);

    /// <summary>Draws a piece; the painter is in world space, where one unit covers so many pixels.</summary>
    internal abstract void Draw(Painter painter, int piece, float pixelsPerUnit);

    /// <summary>The batch in which the piece is drawn together with its neighbours from the same texture; none to draw it alone.</summary>
    internal virtual MeshBatch? BatchFor(Painter painter, int piece) => null;

    /// <summary>Gathers the piece in the batch that <see cref="BatchFor"/> gave.</summary>
    internal virtual void AddTo(MeshBatch batch, Painter painter, int piece)
    {
    }
}
