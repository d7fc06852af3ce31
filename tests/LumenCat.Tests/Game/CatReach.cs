using SkiaSharp;

namespace LumenCat.Tests;

/// <summary>Where a cat model really draws, nothing clipped, and the genes of the cat that reaches farthest.</summary>
internal static class CatReach
{
    /// <summary>Screen units drawn around the view, so that what spills out of it is seen too.</summary>
    private const float Margin = 400;

    private const byte Seen = 16;

    private const int Samples = 4, FramesApart = 9;

    /// <summary>Eyes, cheeks and mouth, in the model's own units above its feet.</summary>
    private static readonly Box FaceArea = new(-4, 3.5f, 8, 4.5f);

    private static readonly Lazy<Genes> Widest = new(FindWidest);

    /// <summary>The longest tail with the widest wings, of all the rows of the gene tables.</summary>
    public static Genes WidestGenes => Widest.Value;

    /// <summary>The box of the screen that <paramref name="cat"/> covers when <paramref name="camera"/> films it into <paramref name="view"/>; none when nothing shows.</summary>
    public static Box? Drawn(GameLoop loop, Camera camera, SceneObject cat, Box view)
    {
        var shot = Film(loop, camera, cat, view);
        return Opaque(shot, (0, 0, shot.Width, shot.Height)) is { } box ? box with { X = box.X + shot.Wide.X, Y = box.Y + shot.Wide.Y } : null;
    }

    /// <summary>For each of <paramref name="areas"/> of the screen, whether the cat's tail or wings show in it where the rest of the cat does not.</summary>
    public static bool[] Reaches(GameLoop loop, Camera camera, CatMechanic cat, Box view, IReadOnlyList<Box> areas)
    {
        Mesh[] reaching = [cat.tailNormal, cat.tailDargon, cat.tailTentacle, cat.tailKraken, cat.tailMermaid, cat.tailPendulum, cat.tailDryadTail,
            cat.tailBouquet, cat.tailBunny, cat.tailNine, cat.tailNekomata, cat.twoWing, cat.sixWing];
        var whole = Film(loop, camera, cat.Object, view);
        var enabled = reaching.Select(mesh => mesh.Enabled).ToArray();
        Array.ForEach(reaching, mesh => mesh.Enabled = false);
        var rest = Film(loop, camera, cat.Object, view);
        foreach (var (mesh, was) in reaching.Zip(enabled))
        {
            mesh.Enabled = was;
        }

        bool Shows(Box area)
        {
            var (x0, y0) = ((int)(area.X - whole.Wide.X), (int)(area.Y - whole.Wide.Y));
            for (var y = Math.Max(0, y0); y < Math.Min(whole.Height, y0 + (int)area.Height); y++)
            {
                for (var x = Math.Max(0, x0); x < Math.Min(whole.Width, x0 + (int)area.Width); x++)
                {
                    if (whole.Alpha[(y * whole.Width) + x] >= Seen && rest.Alpha[(y * rest.Width) + x] < Seen)
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        return [.. areas.Select(Shows)];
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
    public static Box Body(Camera camera, SceneObject cat) => OnScreen(camera, cat, cat.Get<TouchArea>().Area);

    /// <summary>The screen box of a cat's eyes, cheeks and mouth, at the cat's own scale.</summary>
    public static Box Face(Camera camera, SceneObject cat) => OnScreen(camera, cat, FaceArea);

    public static bool Overlap(Box a, Box b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static Box OnScreen(Camera camera, SceneObject cat, Box area)
    {
        var (where, scale) = (cat.WorldPosition, cat.Scale.X);
        return Box.Between(camera.WorldToScreen(where + new Vector3(area.X * scale, area.Y * scale, 0)), camera.WorldToScreen(where + new Vector3(area.Right * scale, area.Bottom * scale, 0)));
    }

    /// <summary>The alpha of each pixel of what <paramref name="camera"/> films of <paramref name="cat"/> alone, over the view and a margin around it.</summary>
    private static Shot Film(GameLoop loop, Camera camera, SceneObject cat, Box view)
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
            var bytes = pixmap.GetPixelSpan();
            var alpha = new byte[pixmap.Width * pixmap.Height];
            for (var y = 0; y < pixmap.Height; y++)
            {
                for (var x = 0; x < pixmap.Width; x++)
                {
                    alpha[(y * pixmap.Width) + x] = bytes[(y * pixmap.RowBytes) + (x * 4) + 3];
                }
            }

            return new Shot(alpha, pixmap.Width, pixmap.Height, wide);
        }
        finally
        {
            (camera.Subject, camera.Size, camera.Background) = (subject, size, background);
            loop.Resources.WaitsForArt = false;
        }
    }

    private static Box? Opaque(Shot shot, Box area)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = (int)area.Y; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.X; x < (int)area.Right; x++)
            {
                if (shot.Alpha[(y * shot.Width) + x] >= Seen)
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

    private sealed record Shot(byte[] Alpha, int Width, int Height, Box Wide);
}
