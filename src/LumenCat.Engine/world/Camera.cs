namespace LumenCat.Engine;

/// <summary>An orthographic view of the world, centred on its object. It fills the screen beneath the interface, or a <see cref="CameraView"/>.</summary>
public sealed partial class Camera : Component
{
    private static readonly Comparison<Piece> InDrawingOrder = static (a, b) => (a.Order, a.Queue, a.Sequence).CompareTo((b.Order, b.Queue, b.Sequence));

    private readonly List<Piece> pieces = [];

    /// <summary>Half the height that is seen, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Of several cameras on the screen, a higher one draws later.</summary>
    public int Depth { get; init; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>Whether drawing its world has thrown once already, and been logged.</summary>
    internal bool HasFailedToDraw { get; set; }

    /// <summary>The object that is filmed, with all below it; none films the whole world.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>On for a camera that only a <see cref="CameraView"/> shows.</summary>
    public bool IsOffScreen { get; init; }

    /// <summary>Width over height of the screen, which the window keeps whatever its own shape.</summary>
    public static float Aspect => (float)GameLoop.Width / GameLoop.Height;

    /// <summary>Where the pointer is in the world. One that is dragged out of the window stays at the edge.</summary>
    public Vector2 PointerInWorld => ScreenToWorld(Vector2.Clamp(App.Input.Position, Vector2.Zero, Box.Screen.Size));

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), Projection(Box.Screen));

    public Vector2 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(Projection(Box.Screen), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal void Draw(Painter painter, Box view)
    {
        var projection = Projection(view);
        var pixelsPerUnit = projection.M11 * painter.Density;
        pieces.Clear();
        Collect(Subject ?? App.Scene.World, pixelsPerUnit);
        pieces.Sort(InDrawingOrder);

        painter.Save();
        painter.Clip(view);
        painter.Transform(projection);
        var first = DrawBackdrop(painter, pixelsPerUnit);
        if (first == 0)
        {
            DrawBackground(painter.Canvas);
        }

        // Neighbouring pieces from one texture, such as a puppet's parts, go to the card in one draw.
        MeshBatch? open = null;
        for (var i = first; i < pieces.Count; i++)
        {
            var (renderer, index) = (pieces[i].Renderer, pieces[i].Index);
            var batch = renderer.BatchFor(painter, index);
            if (batch != open)
            {
                open?.Draw();
                open = batch;
                open?.Begin(painter.Canvas);
            }

            if (batch is null)
            {
                DrawPiece(painter, i, pixelsPerUnit);
            }
            else
            {
                renderer.AddTo(batch, painter, index);
            }
        }

        open?.Draw();
        painter.Restore();
    }

    protected override void OnEnable()
    {
        if (!IsOffScreen)
        {
            var cameras = App.Scene.Cameras;
            cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
        }
    }

    protected override void OnDisable()
    {
        App.Scene.Cameras.Remove(this);
        ReleaseBackdrop();
    }

    private Matrix3x2 Projection(Box view)
    {
        var scale = view.Height / (2 * Size);
        return Matrix3x2.CreateTranslation(-Object.WorldPosition.AsVector2())
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(view.Centre);
    }

    private void DrawBackground(SkiaSharp.SKCanvas canvas) => canvas.DrawColor(Background.ToSkia(), SkiaSharp.SKBlendMode.SrcOver);

    private void DrawPiece(Painter painter, int index, float pixelsPerUnit)
    {
        painter.Save();
        pieces[index].Renderer.Draw(painter, pieces[index].Index, pixelsPerUnit);
        painter.Restore();
    }

    private void Collect(SceneObject node, float pixelsPerUnit)
    {
        if (!node.IsActive)
        {
            return;
        }

        if (node.TryGet<Renderer>() is { IsRunning: true } renderer)
        {
            renderer.Prepare(pixelsPerUnit);
            for (var i = 0; i < renderer.PieceCount; i++)
            {
                pieces.Add(new Piece(renderer, i, renderer.SortingOrder, renderer.Materials[0].RenderQueue + renderer.DepthOf(i), pieces.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], pixelsPerUnit);
        }
    }

    private readonly record struct Piece(Renderer Renderer, int Index, int Order, float Queue, int Sequence);
}
