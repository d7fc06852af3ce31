using SkiaSharp;

namespace LumenCat.Workbench;

/// <summary>
/// Draws the restless player's screen as the window does, with art that is never ready within a frame, and finds panels kept as one
/// image that show other than what they hold: missing art, or a look from before a change.
/// </summary>
internal sealed class KeptImages(TestGame game) : IDisposable
{
    private const float Scale = 0.25f;

    // Smooth sampling of art made at another size may round an edge differently; a missing picture differs by far more.
    private const int LargestEdgeDifference = 64, MostPixelsApart = 24;
    private const int TriesToSettle = 100;

    private static readonly TimeSpan AllTheTimeNeeded = TimeSpan.FromSeconds(10), SettleStep = TimeSpan.FromMilliseconds(20);

    // Long against the few milliseconds in which the soak plays the eight frames after which a panel is kept.
    private static readonly TimeSpan SlowArt = TimeSpan.FromMilliseconds(40);

    private readonly SKBitmap frame = new((int)(GameLoop.Width * Scale), (int)(GameLoop.Height * Scale));
    private readonly SKBitmap fresh = new((int)(GameLoop.Width * Scale), (int)(GameLoop.Height * Scale));

    /// <summary>From now on art is made slowly and no drawing waits for it, so that panels are kept while theirs is still being made.</summary>
    public KeptImages Start()
    {
        (game.Loop.Resources.ArtWaitPerDrawing, game.Loop.Resources.ArtDelay) = (TimeSpan.Zero, SlowArt);
        return this;
    }

    /// <summary>Draws one frame, as the window would now.</summary>
    public void Draw() => Draw(frame);

    /// <summary>Fails when a kept panel differs from the same panel drawn afresh once all its art is made.</summary>
    public void Check()
    {
        var resources = game.Loop.Resources;
        resources.ArtWaitPerDrawing = AllTheTimeNeeded;
        try
        {
            // A puppet's parts are made apart from the art, and no frame waits for them.
            for (var tries = 0; Draw(frame) > 0 && tries < TriesToSettle; tries++)
            {
                Thread.Sleep(SettleStep);
            }

            var stills = game.Scene.Ui.All<Still>().Where(still => still.IsRunning).ToList();
            foreach (var still in stills)
            {
                // Off and on again, a panel forgets its image and makes it anew.
                (still.Enabled, still.Enabled) = (false, true);
            }

            Draw(fresh);
            var apart = PixelsApart();
            if (apart.Count > MostPixelsApart)
            {
                var where = stills.Where(still => apart.Exists(point => still.Object.ScreenFrame.Contains(point / Scale)))
                    .Select(still => $"{still.Object}");
                throw game.Failure($"{apart.Count} pixels of kept panels differ from the panels drawn afresh: {string.Join(", ", where)}");
            }
        }
        finally
        {
            resources.ArtWaitPerDrawing = TimeSpan.Zero;
        }
    }

    public void Dispose()
    {
        frame.Dispose();
        fresh.Dispose();
    }

    private int Draw(SKBitmap into)
    {
        using var canvas = new SKCanvas(into);
        canvas.Clear(SKColors.Black);
        canvas.Scale(Scale);
        game.Loop.Draw(canvas);
        return game.Loop.ArtLeftOut;
    }

    private List<Vector2> PixelsApart()
    {
        var (kept, drawn) = (frame.Pixels, fresh.Pixels);
        var apart = new List<Vector2>();
        for (var i = 0; i < kept.Length; i++)
        {
            var (a, b) = (kept[i], drawn[i]);
            if (Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)))
                > LargestEdgeDifference)
            {
                apart.Add(new Vector2(i % frame.Width, i / frame.Width));
            }
        }

        return apart;
    }
}
