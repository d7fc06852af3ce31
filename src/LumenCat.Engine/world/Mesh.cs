using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>A part of a cut-out puppet: a stack of layers, flattened to one picture whenever it changes, and cut into quads on joints.</summary>
public sealed class Mesh(int layers) : Renderer(layers)
{
    private const float LargestScale = 3;
    private const int FramesKeptTooFine = 6;
    private const float SecondsKeptOff = 10;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Apart from the art's, which drawing does not wait for.
    private static readonly TaskScheduler Flatteners = ArtWorkers.Limited();

    private readonly (Texture?, Texture?, Texture?, Color)[] flattenedLooks = new (Texture?, Texture?, Texture?, Color)[layers];
    private readonly BentQuad bent = new();
    private Task<FlatPicture>? flat;
    private MeshAtlas? atlas;
    private float flattenedScale;
    private long neededInFrame;

    /// <summary>The rectangle over which every layer's textures are stretched, in the units of the joints.</summary>
    public required Box Sheet { get; init; }

    public required IReadOnlyList<Quad> Quads { get; init; }

    /// <summary>The joints' units in a world unit; with the camera's zoom it decides how finely the picture is flattened.</summary>
    public required float JointUnits { get; init; }

    /// <summary>
    /// After this layer, layer 0's texture is multiplied over the stack: its lines and shading then lie on top of the colours,
    /// and nothing so far reaches outside it. Negative for a plain stack.
    /// </summary>
    public int InkAfter { get; init; } = -1;

    internal override int PieceCount => Quads.Count;

    /// <summary>The flattened picture, once it is made; drawing waits for it.</summary>
    internal FlatPicture? Picture => flat?.Result;

    /// <summary>Whether the picture asked for last is made, or none was asked for.</summary>
    internal bool IsFlattened => flat is not { IsCompleted: false };

    internal override float DepthOf(int piece) => Quads[piece].Lift + (Quads[piece].Joint ?? Object).WorldPosition.Z;

    internal override void Prepare(float pixelsPerUnit)
    {
        // A picture up to twice as fine as needed is kept, so that zooming does not flatten at every frame.
        var scale = Math.Min(pixelsPerUnit / JointUnits, LargestScale);
        if (flattenedScale <= scale * 2)
        {
            neededInFrame = App.Time.Frame;
        }

        // Of two cameras that film the mesh at once, the closer one decides.
        var isCurrent = flat is not null && flattenedScale >= scale * 0.97f && App.Time.Frame - neededInFrame <= FramesKeptTooFine;
        for (var i = 0; i < Materials.Length; i++)
        {
            isCurrent &= flattenedLooks[i] == Materials[i].Look;
            flattenedLooks[i] = Materials[i].Look;
        }

        if (!isCurrent)
        {
            StartFlattening(scale * 1.2f);
        }
    }

    internal override int Print(int piece)
    {
        var carrier = Quads[piece].Joint ?? Object;
        var joint = carrier.TryGet<Joint>();
        return HashCode.Combine(flat, carrier.WorldMatrix, joint?.Cell, joint?.Bend, IsCellOff(carrier));
    }

    internal override void Draw(Painter painter, int piece, float pixelsPerUnit)
    {
        var quad = Quads[piece];
        var carrier = quad.Joint ?? Object;
        var joint = carrier.TryGet<Joint>();
        var cell = joint?.Cell ?? 0;
        if (atlas is { IsReady: false })
        {
            painter.LeaveOut();
            return;
        }

        if (flat?.Result is not { HasPixels: true } picture || IsCellOff(carrier))
        {
            return;
        }

        var (source, area) = picture.CutOf(piece, cell);
        var kept = atlas?.Find(picture, painter.Card);
        if (kept is { Offset: var offset })
        {
            source = source with { X = source.X + offset.X, Y = source.Y + offset.Y };
        }
        else
        {
            picture.KeepOn(painter.Gpu);
        }

        var image = kept?.Image ?? picture.Image!;
        painter.Transform(carrier.WorldMatrix);
        if (quad.Reach > 0 && joint is { Bend: not 0 })
        {
            bent.Draw(painter.Canvas, kept is null ? picture.Paint : atlas!.Paint, source, area, joint.Bend, quad.Reach);
        }
        else
        {
            painter.Canvas.DrawImage(image, source.ToSkia(), area.ToSkia(), Smooth, null);
        }
    }

    internal override MeshBatch? BatchFor(Painter painter, int piece) =>
        atlas is { IsReady: true } && flat?.Result is { HasPixels: true } picture && atlas.Find(picture, painter.Card) is not null ? atlas.Batch : null;

    internal override void AddTo(MeshBatch batch, Painter painter, int piece)
    {
        var quad = Quads[piece];
        var carrier = quad.Joint ?? Object;
        var joint = carrier.TryGet<Joint>();
        if (flat?.Result is not { } picture || IsCellOff(carrier) || atlas?.Find(picture, painter.Card) is not { Offset: var offset })
        {
            return;
        }

        var (source, area) = picture.CutOf(piece, joint?.Cell ?? 0);
        if (quad.Reach > 0 && joint is { Bend: not 0 })
        {
            bent.AddTo(batch, carrier.WorldMatrix, offset, source, area, joint.Bend, quad.Reach);
        }
        else
        {
            batch.Add(source, area, carrier.WorldMatrix, offset);
        }
    }

    protected override void OnEnable()
    {
        CancelCalls(nameof(LetGo));
        var found = FindAtlas(Object);
        if (found == atlas)
        {
            return;
        }

        // A picture kept on another atlas's sheet has no pixels of its own any more.
        if (atlas is not null)
        {
            LetGo();
        }

        atlas = found;
        atlas?.Join(this);
    }

    // Puppets are often hidden and shown again within one call, as a cat is set on its stage anew, or for as long as a screen covers
    // them; flattening every part again would then be the longest work of that frame, and hold the old and new pictures at once.
    // A part kept off for longer gives up its picture.
    protected override void OnDisable() => CallLater(nameof(LetGo), SecondsKeptOff);

    protected override void OnDestroy()
    {
        CancelCalls(nameof(LetGo));
        LetGo();
    }

    private void LetGo()
    {
        atlas?.Leave(this, flat is { IsCompletedSuccessfully: true } ? flat.Result : null);
        atlas = null;
        Release();
    }

    private static MeshAtlas? FindAtlas(SceneObject? node) => node is null ? null : node.TryGet<MeshAtlas>() ?? FindAtlas(node.Parent);

    private static bool IsCellOff(SceneObject? node) => node is not null && (node.TryGet<Joint>() is { Cell: < 0 } || IsCellOff(node.Parent));

    // Drawing waits for the result, so no part changes while it is being flattened.
    private void StartFlattening(float scale)
    {
        atlas?.Forget(flat is { IsCompletedSuccessfully: true } ? flat.Result : null);
        Release();
        (flattenedScale, neededInFrame) = (scale, App.Time.Frame);
        flat = ArtWorkers.Run(Flatteners, () => new FlatPicture(this, scale));
    }

    private void Release()
    {
        if (flat is { IsCompletedSuccessfully: true })
        {
            flat.Result.Dispose();
        }

        flat = null;
    }
}
