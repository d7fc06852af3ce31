using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// The backdrop: the pieces at the back of the view that have not changed for a while, kept as one picture of the view. A room's
/// walls, floor and furniture are larger than the screen and lie over each other; drawn anew at every frame they cost the graphics
/// card several screens of pixels, where the kept picture costs one. It holds the camera's background too, so that over an opaque one
/// it is laid on the screen without blending.
/// </summary>
public sealed partial class Camera
{
    private const int FramesBeforeKeeping = 8;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // The print of each piece at the back, with the frame in which it last changed; only as far as the first one that changes.
    private readonly List<(int Print, long Since)> prints = [];
    private (int Print, long Since) viewPrint;
    private int keptPrint;
    private SKSurface? backdropSheet;
    private SKImageInfo backdropInfo;
    private SKImage? backdrop;
    private SKRectI backdropPlace;

    internal bool HasBackdrop => backdrop is not null;

    /// <summary>Draws the backdrop, making it first when it is due, and gives how many pieces it holds; 0 while the view changes.</summary>
    private int DrawBackdrop(Painter painter, float pixelsPerUnit)
    {
        var (canvas, now) = (painter.Canvas, App.Time.Frame);
        if (IsOffScreen)
        {
            ForgetBackdrop();
            return 0;
        }

        var view = HashCode.Combine(canvas.TotalMatrix, canvas.DeviceClipBounds, pixelsPerUnit, Background);
        if (view != viewPrint.Print)
        {
            viewPrint = (view, now);
        }

        var (count, hash) = (0, new HashCode());
        while (now - viewPrint.Since >= FramesBeforeKeeping && count < pieces.Count)
        {
            var piece = pieces[count];
            var print = HashCode.Combine(piece.Renderer, piece.Index, piece.Renderer.Print(piece.Index));
            if (count == prints.Count)
            {
                prints.Add((print, now));
            }
            else if (prints[count].Print != print)
            {
                prints[count] = (print, now);
            }

            if (now - prints[count].Since < FramesBeforeKeeping)
            {
                prints.RemoveRange(count + 1, prints.Count - count - 1);
                break;
            }

            hash.Add(print);
            count++;
        }

        if (count == 0)
        {
            ForgetBackdrop();
            return 0;
        }

        var kept = HashCode.Combine(view, count, hash.ToHashCode());
        if (backdrop is null || kept != keptPrint)
        {
            ForgetBackdrop();
            if (!MakeBackdrop(painter, count, pixelsPerUnit))
            {
                // Art that is still being made is not kept out of the picture: the view is drawn as it is for a while.
                viewPrint.Since = now;
                return 0;
            }

            keptPrint = kept;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(backdrop, backdropPlace.Left, backdropPlace.Top, Exact);
        canvas.Restore();
        return count;
    }

    /// <summary>False, with nothing made, when some art of those pieces is not there yet.</summary>
    private bool MakeBackdrop(Painter painter, int count, float pixelsPerUnit)
    {
        var canvas = painter.Canvas;
        backdropPlace = canvas.DeviceClipBounds;
        var alpha = Background.A == 255 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Math.Max(1, backdropPlace.Width), Math.Max(1, backdropPlace.Height), SKColorType.Rgba8888, alpha);
        if (backdropSheet is null || info != backdropInfo || backdropSheet.Context?.Handle != painter.Gpu?.Handle)
        {
            backdropSheet?.Dispose();
            backdropInfo = info;
            backdropSheet = painter.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info);
            if (backdropSheet is null)
            {
                return false;
            }
        }

        var surface = backdropSheet;
        surface.Canvas.Clear(SKColors.Transparent);
        DrawBackground(surface.Canvas);
        surface.Canvas.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-backdropPlace.Left, -backdropPlace.Top)));
        var missed = painter.MissedArt;
        painter.Canvas = surface.Canvas;
        for (var i = 0; i < count; i++)
        {
            DrawPiece(painter, i, pixelsPerUnit);
        }

        painter.Canvas = canvas;
        if (painter.MissedArt != missed)
        {
            return false;
        }

        backdrop = surface.Snapshot();
        return true;
    }

    /// <summary>
    /// Draws all that is in view as the backdrop is made, into a picture that is thrown away, so that the graphics card has met those
    /// kinds of drawing before something that moves now, such as a cat, stands still for long enough to join the backdrop.
    /// </summary>
    internal void WarmBackdrop(Painter painter)
    {
        if (IsOffScreen || painter.Gpu is not { } gpu)
        {
            return;
        }

        var canvas = painter.Canvas;
        var projection = Projection(Box.Screen);
        var pixelsPerUnit = projection.M11 * painter.Density;
        pieces.Clear();
        Collect(Subject ?? App.Scene.World, pixelsPerUnit);
        pieces.Sort(InDrawingOrder);
        painter.Save();
        painter.Clip(Box.Screen);
        painter.Transform(projection);
        var place = canvas.DeviceClipBounds;
        var alpha = Background.A == 255 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Math.Max(1, place.Width), Math.Max(1, place.Height), SKColorType.Rgba8888, alpha);
        using (var surface = SKSurface.Create(gpu, budgeted: false, info))
        {
            if (surface is not null)
            {
                surface.Canvas.Clear(SKColors.Transparent);
                DrawBackground(surface.Canvas);
                surface.Canvas.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-place.Left, -place.Top)));
                painter.Canvas = surface.Canvas;
                for (var i = 0; i < pieces.Count; i++)
                {
                    DrawPiece(painter, i, pixelsPerUnit);
                }

                painter.Canvas = canvas;
                surface.Flush();
            }
        }

        painter.Restore();
    }

    private void ForgetBackdrop()
    {
        backdrop?.Dispose();
        backdrop = null;
    }

    private void ReleaseBackdrop()
    {
        ForgetBackdrop();
        backdropSheet?.Dispose();
        backdropSheet = null;
    }
}
