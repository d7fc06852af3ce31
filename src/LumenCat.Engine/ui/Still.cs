using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Keeps its object and all below it as one image while none of them changes, for a busy panel that is always on screen.</summary>
public sealed class Still : Component
{
    private const int FramesBeforeKeeping = 8;
    private const float Overhang = 16;

    private int fingerprint;
    private long changedInFrame;
    private SKImage? image;
    private SKRectI place;

    /// <summary>Draws the kept image, making it first when it is due. False while things still change and must be drawn themselves.</summary>
    internal bool TryDraw(Painter painter)
    {
        var (canvas, hash) = (painter.Canvas, default(HashCode));
        var matrix = canvas.TotalMatrix;
        hash.Add((matrix.ScaleX, matrix.TransX, matrix.TransY));
        Describe(Object, ref hash);
        if (hash.ToHashCode() is var now && now != fingerprint)
        {
            (fingerprint, changedInFrame) = (now, App.Time.Frame);
            Release();
        }

        if (App.Time.Frame - changedInFrame < FramesBeforeKeeping)
        {
            return false;
        }

        var isWhole = true;
        if (image is null)
        {
            place = SKRectI.Ceiling(matrix.MapRect(Reach()), outwards: true);
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, place.Width), Math.Max(1, place.Height)));
            surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-place.Left, -place.Top)));
            var missed = painter.MissedArt;
            painter.Canvas = surface.Canvas;
            UiTree.DrawContent(Object, painter);
            (painter.Canvas, image) = (canvas, surface.Snapshot());
            isWhole = painter.MissedArt == missed;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Nearest));
        if (!isWhole)
        {
            // Nothing would make a kept image again when its late art arrives, so one with holes is shown only this once, and
            // the panel is drawn as it is for a while, showing each picture as soon as it is made.
            Release();
            changedInFrame = App.Time.Frame;
        }

        return true;
    }

    protected override void OnDisable() => Release();

    private static void Describe(SceneObject node, ref HashCode hash)
    {
        hash.Add(node.IsActive);
        if (!node.IsActive)
        {
            return;
        }

        hash.Add((node.Frame, node.Position, node.Rotation, node.Scale, node.TryGet<Group>()?.Alpha ?? 1));
        for (var i = 0; i < node.Components.Count; i++)
        {
            hash.Add(node.Components[i] is Widget { IsRunning: true } widget ? widget.Fingerprint : 0);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Describe(node.Children[i], ref hash);
        }
    }

    /// <summary>The object's frame with those of its shown children, which may stick out of it, and room for outlines and shadows.</summary>
    private SKRect Reach() => Object.Children.Where(child => child.IsActive)
        .Aggregate(Object.Frame.Inside.Inset(-Overhang).ToSkia(), (all, child) => SKRect.Union(all, child.Frame.Inset(-Overhang).ToSkia()));

    private void Release()
    {
        image?.Dispose();
        image = null;
    }
}
