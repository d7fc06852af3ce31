using System.Diagnostics;
using SkiaSharp;

namespace LumenCat.Engine;

public sealed partial class GameLoop
{
    // About the middle of a screen's fade and spring as it opens.
    private const float OpeningAlpha = 0.6f, OpeningScale = 0.93f;

    // Enough for a veil over the warming to keep moving.
    private static readonly TimeSpan WarmingShareOfFrame = TimeSpan.FromSeconds(1 / 20.0);

    private readonly Queue<Warming> warming = [];

    // The templates of the scene's builders, whose copies a screen makes only as it opens.
    private readonly List<Template> templates = [];
    private bool isBuilding;
    private SceneObject? warmingCells;

    private int total;

    /// <summary>
    /// The graphics card that draws the loop, as its host names it, card and driver; none until the host has drawn, or when it
    /// draws on the CPU.
    /// </summary>
    public string? GraphicsCard { get; set; }

    /// <summary>Whether screens given to <see cref="WarmUp"/> are still waiting to be drawn.</summary>
    public bool IsWarming => warming.Count > 0;

    /// <summary>How much of what <see cref="WarmUp"/> was given has been drawn, from 0 to 1.</summary>
    public float WarmingShare => total == 0 ? 1 : 1 - ((float)warming.Count / total);

    /// <summary>
    /// Has each of these objects drawn once beneath a coming frame, whether it is shown or not, plainly, faded and scaled as a screen
    /// is while it opens. A graphics card builds its programs for a kind of drawing the first time it meets it, which can
    /// hold up a frame for a tenth of a second or more; met here, a screen's first opening finds them built. Drawing on the CPU
    /// builds nothing, and skips this.
    /// </summary>
    public void WarmUp(IEnumerable<SceneObject> roots)
    {
        var all = roots.ToList();
        UiTree.ForgetSamples();

        // The cameras' turn: what a backdrop holds once what moves stands still.
        warming.Enqueue(new Warming(null, null, 1, 1));
        foreach (var root in all)
        {
            warming.Enqueue(new Warming(root, null, 1, 1));
        }

        foreach (var root in all)
        {
            warming.Enqueue(new Warming(root, null, OpeningAlpha, 1));
            warming.Enqueue(new Warming(root, null, OpeningAlpha, OpeningScale));
        }

        foreach (var template in templates)
        {
            warming.Enqueue(new Warming(null, template, 1, 1));
            warming.Enqueue(new Warming(null, template, OpeningAlpha, OpeningScale));
        }

        // A kept panel on screen would be kept anew at another scale.
        foreach (var root in all.Where(root => !root.IsActive))
        {
            warming.Enqueue(new Warming(root, null, 1, OpeningScale));
        }

        total = warming.Count;
    }

    /// <summary>Notes a template made while a scene is built, so that a copy of it can be drawn out of sight.</summary>
    internal static void Remember(Template template)
    {
        if (current is { isBuilding: true } loop)
        {
            loop.templates.Add(template);
        }
    }

    /// <summary>
    /// Draws what <see cref="WarmUp"/> was given, in this frame's canvas before the frame itself, which covers it, handing each piece
    /// to the card as it goes, until the frame has spent its share. A frame that draws on the CPU drops what is left: it builds no
    /// programs.
    /// </summary>
    public void DrawWarming(SKCanvas canvas, Action submit)
    {
        MakeCurrent();
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < WarmingShareOfFrame && warming.TryDequeue(out var next))
        {
            if (next.Root is { IsDestroyed: true })
            {
                continue;
            }

            painter.Begin(canvas);
            if (painter.Gpu is null)
            {
                warming.Clear();
                return;
            }

            var depth = canvas.SaveCount;
            try
            {
                DrawWarming(canvas, next);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // Warming is only ever a help: the frame is drawn as ever, and the screens open as they would have without it.
                canvas.RestoreToCount(depth);
                painter.DrawsStandIns = false;
                warming.Clear();
                Log.Error(error);
                return;
            }

            submit();
        }
    }

    private void DrawWarming(SKCanvas canvas, Warming next)
    {
        // No art is made or kept for a drawing that is never seen.
        painter.DrawsStandIns = true;
        UiTree.Warming = (next.Alpha, next.Scale);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        canvas.Scale(next.Scale, next.Scale, Width / 2f, Height / 2f);
        if (next.Cells is { } template)
        {
            warmingCells ??= Scene.Ui.Child("Warming cells");
            warmingCells.SetActive(false);
            var copy = template.Create(warmingCells);
            UiTree.DrawAll(copy, painter, next.Alpha);
            copy.Destroy();
        }
        else if (next.Root is null)
        {
            Scene.Cameras.ForEach(camera => camera.WarmBackdrop(painter));
        }
        else
        {
            UiTree.DrawAll(next.Root, painter, next.Alpha);
            UiTree.DrawKeptKind(painter, next.Alpha);
            UiTree.DrawClippedSamples(painter, next.Alpha);
        }

        canvas.Restore();
        painter.DrawsStandIns = false;
    }

    private readonly record struct Warming(SceneObject? Root, Template? Cells, float Alpha, float Scale);
}
