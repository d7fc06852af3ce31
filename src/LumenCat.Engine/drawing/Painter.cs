using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>The few drawing operations that widgets and renderers need, over one canvas and without allocating.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect clip = new();
    private readonly Dictionary<Color, SKColorFilter> tints = [];

    // What stands in for art while drawing only to warm the card: the kind of drawing is the same, and no art is made for it.
    private static readonly Lazy<SKImage> StandIn = new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(3, 3));
        surface.Canvas.Clear(SKColors.White);
        return surface.Snapshot();
    });

    /// <summary>Whether pictures are drawn with a stand-in for their art, as when the drawing is never seen.</summary>
    internal bool DrawsStandIns { get; set; }

    /// <summary>Pixels to a screen unit. Passing scales, such as a button's bounce, are left out, so they rasterise nothing anew.</summary>
    public float Density { get; private set; } = 1;

    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>How many pictures were left out so far, as their art was still being made.</summary>
    internal int MissedArt { get; private set; }

    /// <summary>The graphics card that the canvas draws with; none on the CPU.</summary>
    internal GRContext? Gpu => Canvas.Context as GRContext;

    /// <summary>The graphics card of the screen, even while drawing goes to a picture in main memory.</summary>
    internal GRContext? Card { get; private set; }

    public void Save() => Canvas.Save();

    /// <summary>Notes a picture left out, as its art is still being made.</summary>
    internal void LeaveOut() => MissedArt++;

    /// <summary>Like <see cref="Save()"/>, but all that is drawn until the restore is tinted and faded as one picture.</summary>
    public void Save(Color tint) => _ = tint == Color.White ? Canvas.Save() : Canvas.SaveLayer(ImagePaint(tint));

    public void Restore() => Canvas.Restore();

    public void Transform(in Matrix3x2 m) => Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public void Clip(Box box, float radius = 0)
    {
        clip.SetRect(box.ToSkia(), radius, radius);
        Canvas.ClipRoundRect(clip, antialias: radius > 0);
    }

    public bool IsOutOfSight(Box box) => Canvas.QuickReject(box.ToSkia());

    public void Fill(Box box, Color color, float radius = 0) => DrawBox(box, radius, color, 0);

    public void Outline(Box box, Color color, float width, float radius = 0) => DrawBox(box, radius, color, width);

    public void Draw(Texture texture, Box box, Color tint) => Draw(texture, box, tint, box.Size * Density);

    /// <summary>Draws a texture that will cover about so many pixels.</summary>
    public void Draw(Texture texture, Box box, Color tint, Vector2 pixels)
    {
        if (DrawsStandIns)
        {
            Canvas.DrawImage(StandIn.Value, box.ToSkia(), Smooth, ImagePaint(tint));
            return;
        }

        if (texture.CropFor(pixels, Gpu) is not { } crop)
        {
            LeaveOut();
            return;
        }

        var (image, share) = crop;
        var shown = SKRect.Create(box.X + (box.Width * share.X), box.Y + (box.Height * share.Y), box.Width * share.Width, box.Height * share.Height);
        Canvas.DrawImage(image, shown, image.Width > 2 * pixels.X ? Shrunk : Smooth, ImagePaint(tint));
    }

    internal void Begin(SKCanvas canvas)
    {
        Canvas = canvas;
        Card = Gpu ?? Card;
        Density = canvas.TotalMatrix.ScaleX;
    }

    internal void Draw(SKTextBlob text, float x, float baseline, Color color, float strokeWidth = 0) =>
        Canvas.DrawText(text, x, baseline, ShapePaint(color, strokeWidth));

    private SKPaint ImagePaint(Color tint)
    {
        var opaque = tint with { A = 255 };
        imagePaint.Color = SKColors.White.WithAlpha(tint.A);
        imagePaint.ColorFilter = opaque == Color.White ? null : TintFilter(opaque);
        return imagePaint;
    }

    private SKColorFilter TintFilter(Color tint)
    {
        if (!tints.TryGetValue(tint, out var filter))
        {
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DrawBox(Box box, float radius, Color color, float strokeWidth)
    {
        if (color.A > 0 && box.Width > 0 && box.Height > 0)
        {
            radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
            Canvas.DrawRoundRect(box.ToSkia(), radius, radius, ShapePaint(color, strokeWidth));
        }
    }

    private SKPaint ShapePaint(Color color, float strokeWidth)
    {
        paint.Color = color.ToSkia();
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
