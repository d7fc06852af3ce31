using SkiaSharp;

namespace LumenCat.Tests;

/// <summary>Where a cat model really draws, nothing clipped, and the genes of the cat that reaches farthest.</summary>
internal static class CatReach
{
    /// <summary>Screen units drawn around the view, so that what spills out of it is seen too.</summary>
    private const float Margin = 400;

    private const byte Seen = 16;

    private const int Samples = 4, FramesApart = 9;

    private static readonly Lazy<Genes> Widest = new(FindWidest);

    /// <summary>The longest tail with the widest wings, of all the rows of the gene tables.</summary>
    public static Genes WidestGenes => Widest.Value;

    /// <summary>The box of the screen that <paramref name="cat"/> covers when <paramref name="camera"/> films it into <paramref name="view"/>; none when nothing shows.</summary>
    public static Box? Drawn(GameLoop loop, Camera camera, SceneObject cat, Box view)
    {
        var wide = view.Inset(-Margin);
        var (subject, size, background) = (camera.Subject, camera.Size, camera.Background);
        (camera.Subject, camera.Size, camera.Background) = (cat, size * wide.Height / view.Height, Color.Clear);
        loop.Resources.WaitsForArt = true;
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)wide.Width, (int)wide.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-wide.X, -wide.Y);
            var painter = new Painter();
            painter.Begin(surface.Canvas);
            camera.Draw(painter, wide);
            using var pixmap = surface.PeekPixels();
            return Opaque(pixmap) is { } box ? box with { X = box.X + wide.X, Y = box.Y + wide.Y } : null;
        }
        finally
        {
            (camera.Subject, camera.Size, camera.Background) = (subject, size, background);
            loop.Resources.WaitsForArt = false;
        }
    }

    /// <summary>Where the cat draws at a few moments of its clip, the game stepping between them.</summary>
    public static IEnumerable<(string What, Box? Drawn)> Sampled(TestGame game, string what, Camera camera, SceneObject cat, Box view)
    {
        for (var sample = 0; sample < Samples; sample++)
        {
            game.Step(FramesApart);
            yield return ($"{what} at moment {sample}", Drawn(game.Loop, camera, cat, view));
        }
    }

    /// <summary>Fails unless every box lies inside the frame; the message names each that does not.</summary>
    public static void AssertInside(Box frame, IEnumerable<(string What, Box? Drawn)> boxes)
    {
        var outside = boxes.Where(entry => entry.Drawn is not { } box || box.X < frame.X || box.Y < frame.Y || box.Right > frame.Right || box.Bottom > frame.Bottom);
        var told = outside.Select(entry => $"{entry.What} draws at {entry.Drawn}, out of {frame}.").ToList();
        Assert.True(told.Count == 0, string.Join("\n", told));
    }

    /// <summary>The screen box of the body that takes a cat's taps, at the cat's own scale.</summary>
    public static Box Body(Camera camera, SceneObject cat)
    {
        var (where, body, scale) = (cat.WorldPosition, cat.Get<TouchArea>().Area, cat.Scale.X);
        return Box.Between(camera.WorldToScreen(where + new Vector3(body.X * scale, body.Y * scale, 0)), camera.WorldToScreen(where + new Vector3(body.Right * scale, body.Bottom * scale, 0)));
    }

    public static Box Union(Box a, Box b) => Box.Between(new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), new(Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom)));

    public static bool Overlap(Box a, Box b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static Box? Opaque(SKPixmap pixmap)
    {
        var bytes = pixmap.GetPixelSpan();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = bytes.Slice(y * pixmap.RowBytes, pixmap.Width * 4);
            for (var x = 0; x < pixmap.Width; x++)
            {
                if (row[(x * 4) + 3] >= Seen)
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
                }
            }
        }

        return right < 0 ? null : new Box(left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>Films a bare model with each tail and then each wing, and keeps the row that reaches farthest from the body's middle.</summary>
    private static Genes FindWidest()
    {
        using var game = TestGame.Bare();
        game.LoadGenes();
        var model = CatModel.Build(game.Scene.World, "Measured");
        game.Step();
        var camera = model.catCamera!.Get<Camera>();
        Box view = (0, 0, 400, 400);

        float Reach(Genes genes)
        {
            model.LoadDNAVoteCat(genes.ToCat());
            model.Object.Position = Vector3.Zero;
            game.Step();
            var box = Drawn(game.Loop, camera, model.Object, view)!.Value;
            return Math.Max(view.Centre.X - box.X, box.Right - view.Centre.X);
        }

        int Farthest(GeneSlot slot, Genes others) =>
            Enumerable.Range(1, GeneSheet.RowsOf(Genes.TextOf(Genes.SheetOf(slot))).Count()).MaxBy(id => Reach(others.With(slot, id)));

        var tail = Farthest(GeneSlot.Tail, Genes.Plain);
        return Genes.Plain.With(GeneSlot.Tail, tail).With(GeneSlot.Wing, Farthest(GeneSlot.Wing, Genes.Plain.With(GeneSlot.Tail, tail)));
    }
}
