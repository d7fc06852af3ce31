using SkiaSharp;

namespace LumenCat.Engine;

public sealed partial class GameLoop
{
    // About the middle of a screen's fade and spring as it opens.
    private const float OpeningAlpha = 0.6f, OpeningScale = 0.93f;

    private readonly Queue<Warming> warming = [];

    // The templates of the scene's builders, whose copies a screen makes only as it opens.
    private readonly List<Template> templates = [];
    private bool isBuilding;
    private SceneObject? warmingCells;

    /// <summary>Whether screens given to <see cref="WarmUp"/> are still waiting to be drawn.</summary>
    public bool IsWarming => warming.Count > 0;

    /// <summary>
    /// Has each of these objects drawn once beneath a coming frame, whether it is shown or not, plainly, faded and scaled as a screen
    /// is while it opens. A graphics card builds its programs for a kind of drawing the first time it meets it, which can
    /// hold up a frame for a tenth of a second or more; met here, a screen's first opening finds them built. Drawing on the CPU
    /// builds nothing, and skips this.
    /// </summary>
    public void WarmUp(IEnumerable<SceneObject> roots)
    {
        var all = roots.ToList();

        // The cameras' turn: what a backdrop holds once what moves stands still.
        warming.Enqueue(new Warming(null, null, 1, 1));
        foreach (var root in all)
        {
            warming.Enqueue(new Warming(root, null, 1, 1));
        }

        foreach (var root in all)
        {
            warming.Enqueue(new Warming(root, null, OpeningAlpha, 1));
        }

        foreach (var template in templates)
        {
            warming.Enqueue(new Warming(null, template, 1, 1));
        }

        // A kept panel on screen would be kept anew at another scale.
        foreach (var root in all.Where(root => !root.IsActive))
        {
            warming.Enqueue(new Warming(root, null, 1, OpeningScale));
        }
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
    /// Draws the next object given to <see cref="WarmUp"/>, in this frame's canvas before the frame itself, which covers it. False
    /// when nothing was drawn, so that the caller need not hand the drawing to the card apart from the frame's.
    /// </summary>
    public bool DrawWarming(SKCanvas canvas)
    {
        MakeCurrent();
        while (warming.TryDequeue(out var next))
        {
            if (next.Root is { IsDestroyed: true })
            {
                continue;
            }

            painter.Begin(canvas);
            if (painter.Gpu is null)
            {
                warming.Clear();
                return false;
            }

            // No art is made or kept for a drawing that is never seen.
            painter.DrawsStandIns = true;
            canvas.Save();
            canvas.ClipRect(new SKRect(0, 0, Width, Height));
            canvas.Scale(next.Scale, next.Scale, Width / 2f, Height / 2f);
            if (next.Cells is { } template)
            {
                warmingCells ??= Scene.Ui.Child("Warming cells");
                warmingCells.SetActive(false);
                var copy = template.Create(warmingCells);
                UiTree.DrawAll(copy, painter, 1);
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
                UiTree.DrawClippedSamples(painter);
            }

            canvas.Restore();
            painter.DrawsStandIns = false;
            return true;
        }

        return false;
    }

    private readonly record struct Warming(SceneObject? Root, Template? Cells, float Alpha, float Scale);
}
