using SkiaSharp;

namespace LumenCat.Engine;

public static partial class UiTree
{
    private const float SampleSize = 24;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);
    private static readonly SKPoint[][] ClipCorners =
    [
        [new(12, 12), new(12, 12), new(12, 12), new(12, 12)],
        [new(24, 12), new(24, 12), new(24, 12), new(24, 12)],
        [new(30, 20), new(20, 30), new(20, 30), new(30, 20)],
        [new(12, 12), new(12, 12), new(0, 0), new(0, 0)],
    ];

    private static readonly Lazy<SKTextBlob> SampleText = new(() => SKTextBlob.Create("Ag", new SKFont(SKTypeface.Default, SampleSize))!);

    private static readonly Lazy<SKImage> SamplePicture = new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(3, 3));
        surface.Canvas.Clear(SKColors.White);
        return surface.Snapshot();
    });
    private static readonly (int Width, int Height)[] KeptSides = [(2, 2), (3, 2), (2, 3), (3, 3)];

    /// <summary>
    /// Draws an object and everything below it, shown or hidden, faded as one picture: the drawing that a screen makes while it
    /// opens, without opening it. A widget that cannot draw before it has run is left out, unlogged: nothing here is seen.
    /// </summary>
    internal static void DrawAll(SceneObject node, Painter painter, float alpha)
    {
        // What is shown is drawn as in a frame, kept panels and all.
        if (node.IsActive)
        {
            painter.Save(Color.White.WithAlpha(alpha));
            Draw(node, painter);
            painter.Restore();
            return;
        }

        painter.Save(Color.White.WithAlpha(alpha));
        painter.Transform(node.LocalMatrix);
        foreach (var widget in node.Components.OfType<Widget>())
        {
            var depth = painter.Canvas.SaveCount;
            try
            {
                widget.Draw(painter);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                painter.Canvas.RestoreToCount(depth);
            }
        }

        if (node.TryGet<Still>() is not null)
        {
            DrawKept(node, painter);
        }

        // The cells that a screen makes as it opens draw their texts and pictures within these clips.
        if (node.TryGet<Clip>() is { IsRunning: false })
        {
            DrawSamples(node.Frame.Inside, painter);
        }

        foreach (var child in node.Children)
        {
            // A hidden fade is drawn whole; one under way keeps its share.
            DrawAll(child, painter, child.TryGet<Group>()?.Alpha is > 0 and var share ? share : 1);
        }

        painter.Restore();
    }

    /// <summary>A text, plain and outlined, and a picture, sharp and smooth, inside the object's frame.</summary>
    private static void DrawSamples(Box frame, Painter painter)
    {
        var (x, baseline) = (frame.X + SampleSize, frame.Y + (2 * SampleSize));
        painter.Draw(SampleText.Value, x, baseline, Color.Black);
        painter.Draw(SampleText.Value, x, baseline, Color.White, SampleSize / 4);
        painter.Canvas.DrawImage(SamplePicture.Value, SKRect.Create(x, baseline, SampleSize, SampleSize), Exact);
        painter.Canvas.DrawImage(SamplePicture.Value, SKRect.Create(x, baseline, SampleSize * 1.5f, SampleSize * 1.5f), Smooth);
    }

    /// <summary>A picture in place of the panel's kept image, drawn as <see cref="Still"/> draws one, within the clips around it.</summary>
    private static void DrawKept(SceneObject node, Painter painter)
    {
        var canvas = painter.Canvas;
        var place = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(node.Frame.Inside.ToSkia()), outwards: true);
        if (place.Width <= 0 || place.Height <= 0 || canvas.QuickReject(node.Frame.Inside.ToSkia()))
        {
            return;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(SamplePicture.Value, place, Exact);
        canvas.Restore();
    }

    /// <summary>
    /// The samples within rounded clips of each shape that the card tells apart: a clip whose corners are too round for its size
    /// turns elliptical, as a cell's does while it springs open.
    /// </summary>
    internal static void DrawClippedSamples(Painter painter)
    {
        foreach (var radii in ClipCorners)
        {
            using var corners = new SKRoundRect();
            corners.SetRectRadii(SKRect.Create(0, 0, 6 * SampleSize, 4 * SampleSize), radii);
            painter.Save();
            painter.Canvas.ClipRoundRect(corners, antialias: true);
            DrawSamples(new Box(0, 0, 6 * SampleSize, 4 * SampleSize), painter);
            painter.Restore();
        }
    }

    /// <summary>Kept panels' images as <see cref="Still"/> draws them, of sides that are and are not powers of two, faded as one picture.</summary>
    internal static void DrawKeptKind(Painter painter, float alpha)
    {
        painter.Save(Color.White.WithAlpha(alpha));
        foreach (var (width, height) in KeptSides)
        {
            using var kept = SKSurface.Create(new SKImageInfo(width, height));
            kept.Canvas.Clear(SKColors.White);
            using var image = kept.Snapshot();
            painter.Canvas.DrawImage(image, SKRect.Create(0, 0, width, height), Exact);
        }

        painter.Restore();
    }
}
