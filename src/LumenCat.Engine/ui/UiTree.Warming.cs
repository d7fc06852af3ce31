using SkiaSharp;

namespace LumenCat.Engine;

public static partial class UiTree
{
    private const float SampleSize = 24, KeptKind = -100;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Pictures plain, faded and tinted, at their size and shrunk, as the painter draws them.
    private static readonly Lazy<(SKSamplingOptions, SKPaint)[]> SamplePaints = new(() =>
    {
        SKPaint[] paints =
        [
            new() { Color = SKColors.White },
            new() { Color = SKColors.White.WithAlpha(150) },
            new() { Color = SKColors.White, ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Pink, SKBlendMode.Modulate) },
        ];
        return [.. new[] { Smooth, Shrunk }.SelectMany(sampling => paints.Select(paint => (sampling, paint)))];
    });
    private static readonly SKPoint[][] ClipCorners =
    [
        [new(12, 12), new(12, 12), new(12, 12), new(12, 12)],
        [new(24, 12), new(24, 12), new(24, 12), new(24, 12)],
        [new(30, 20), new(20, 30), new(20, 30), new(30, 20)],
        [new(12, 12), new(12, 12), new(0, 0), new(0, 0)],
    ];

    private static readonly Lazy<SKTextBlob> SampleText = new(() => SKTextBlob.Create("Ag", new SKFont(SKTypeface.Default, SampleSize))!);

    // Large enough that a shrunk drawing of them makes their smaller levels. The card tells apart pictures whose sides are powers
    // of two, as a glyph sheet's are, and those whose sides are not, as most art's are.
    private static readonly Lazy<SKImage[]> SamplePictures = new(() => [.. new[] { (64, 64), (66, 62) }.Select(sides =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(sides.Item1, sides.Item2));
        surface.Canvas.Clear(SKColors.White);
        return surface.Snapshot();
    })]);

    private static SKImage SamplePicture => SamplePictures.Value[^1];
    private static readonly (int Width, int Height)[] KeptSides = [(2, 2), (3, 2), (2, 3), (3, 3)];

    // The clips, by radius, whose samples were drawn in each way of drawing a screen out of sight.
    private static readonly HashSet<((float Radius, int Within) Clip, (float Alpha, float Scale) Way)> sampled = [];

    /// <summary>How the screens are being drawn out of sight now: faded and scaled as in the middle of an opening, or not.</summary>
    internal static (float Alpha, float Scale) Warming { get; set; }

    /// <summary>Forgets which kinds were drawn, for another warming.</summary>
    internal static void ForgetSamples() => sampled.Clear();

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
            DrawSamples(node.Frame.Inside, (node.Get<Clip>().Radius, RoundClipsAround(node)), painter);
        }

        foreach (var child in node.Children)
        {
            // A hidden fade is drawn whole; one under way keeps its share.
            DrawAll(child, painter, child.TryGet<Group>()?.Alpha is > 0 and var share ? share : 1);
        }

        painter.Restore();
    }

    /// <summary>
    /// Texts, plain and outlined, and pictures, sharp, smooth and shrunk, plain, faded and tinted, over the frame's corners, where
    /// a rounded clip takes part in the drawing, and within it, where the card leaves the clip out. Each clip's kind is drawn once
    /// for each way of drawing the screen: what the card has built once it need not build again.
    /// </summary>
    private static void DrawSamples(Box frame, (float Radius, int Within) clip, Painter painter, bool textOnly = false)
    {
        if (!sampled.Add((clip, Warming)))
        {
            return;
        }

        // Within the frame, where the card leaves a rounded clip out, and over its corner, where the clip takes part.
        foreach (var (x, y) in new[] { (frame.X + SampleSize, frame.Y + SampleSize), (frame.X - (SampleSize / 2), frame.Y - (SampleSize / 2)) })
        {
            painter.Draw(SampleText.Value, x, y + SampleSize, Color.Black);
            foreach (var (sampling, paint) in textOnly ? [] : SamplePaints.Value)
            {
                foreach (var picture in SamplePictures.Value)
                {
                    painter.Canvas.DrawImage(picture, SKRect.Create(x, y, SampleSize, SampleSize), sampling, paint);
                }
            }
        }

        painter.Draw(SampleText.Value, frame.X + SampleSize, frame.Y + (2 * SampleSize), Color.White, SampleSize / 4);
        painter.Canvas.DrawImage(SamplePicture, SKRect.Create(frame.X + SampleSize, frame.Y + SampleSize, SampleSize, SampleSize), Exact);
    }

    /// <summary>How many rounded clips the object is drawn within: each takes its part in the card's program.</summary>
    private static int RoundClipsAround(SceneObject node)
    {
        var count = 0;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            count += above.TryGet<Clip>() is { Radius: > 0 } ? 1 : 0;
        }

        return count;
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
        canvas.DrawImage(SamplePicture, place, Exact);
        canvas.Restore();
    }

    /// <summary>
    /// The samples within rounded clips of each shape that the card tells apart: a clip whose corners are too round for its size
    /// turns elliptical, as a cell's does while it springs open.
    /// </summary>
    internal static void DrawClippedSamples(Painter painter, float alpha)
    {
        painter.Save(Color.White.WithAlpha(alpha));
        foreach (var (radii, kind) in ClipCorners.Select((radii, kind) => (radii, kind)))
        {
            if (sampled.Contains(((-1 - kind, 0), Warming)))
            {
                continue;
            }

            using var corners = new SKRoundRect();
            corners.SetRectRadii(SKRect.Create(0, 0, 6 * SampleSize, 4 * SampleSize), radii);
            painter.Save();
            painter.Canvas.ClipRoundRect(corners, antialias: true);
            DrawSamples(new Box(0, 0, 6 * SampleSize, 4 * SampleSize), (-1 - kind, 0), painter, textOnly: true);
            painter.Restore();
        }

        painter.Restore();
    }

    /// <summary>Kept panels' images as <see cref="Still"/> draws them, of sides that are and are not powers of two, faded as one picture.</summary>
    internal static void DrawKeptKind(Painter painter, float alpha)
    {
        if (!sampled.Add(((KeptKind, 0), Warming)))
        {
            return;
        }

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
