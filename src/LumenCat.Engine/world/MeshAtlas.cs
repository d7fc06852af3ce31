using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// Lays the flattened pictures of the meshes below its object side by side on one texture. The graphics card then draws a whole
/// puppet in a few batches, where a texture of its own for each part costs a draw of its own.
/// </summary>
/// <remarks>
/// The atlas is laid out anew whenever a member's picture changes: the new pictures are copied in, the others are copied over from
/// the old atlas. A picture is then kept only there. What does not fit beside the others keeps a texture of its own. Each picture's
/// edge is repeated once around it, so that smooth sampling at its border reads what it would read on a texture of its own.
/// </remarks>
public sealed class MeshAtlas : Component
{
    private const int Edge = 1, Gap = 2 * Edge, LargestSide = 4096, WidthsTried = 24;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<Mesh> members = [];
    private readonly Dictionary<FlatPicture, SKPointI> places = [];
    private SKSurface? sheet;
    private SKImage? image;
    private SKPaint? paint;
    private bool isStale;

    /// <summary>A paint that lays the atlas on triangles.</summary>
    internal SKPaint Paint => paint ??= BentQuad.PaintFor(image!);

    /// <summary>The atlas, and where the picture lies on it; none for a picture apart.</summary>
    internal (SKImage Image, Vector2 Offset)? Find(FlatPicture picture, GRContext? gpu)
    {
        if (isStale)
        {
            LayOut(gpu);
        }

        if (!places.TryGetValue(picture, out var at))
        {
            return null;
        }

        return (image!, new Vector2(at.X, at.Y));
    }

    internal void Join(Mesh mesh)
    {
        members.Add(mesh);
        isStale = true;
    }

    /// <summary>The mesh's picture is about to be disposed; it is forgotten, and the atlas laid out again without it.</summary>
    internal void Leave(Mesh mesh, FlatPicture? picture)
    {
        members.Remove(mesh);
        Forget(picture);
        if (members.Count == 0)
        {
            Release();
        }
    }

    /// <summary>The mesh has a new picture on the way.</summary>
    internal void Forget(FlatPicture? picture)
    {
        if (picture is not null)
        {
            places.Remove(picture);
        }

        isStale = true;
    }

    private void LayOut(GRContext? gpu)
    {
        isStale = false;
        var pictures = members.Select(member => member.Picture).OfType<FlatPicture>().Where(picture => picture.HasPixels)
            .OrderByDescending(picture => picture.PixelSize.Height).ThenByDescending(picture => picture.PixelSize.Width).ToList();
        var (layout, side) = Pack(pictures);
        if (layout.Count == 0)
        {
            GiveBack(pictures, gpu);
            Release();
            return;
        }

        // When every picture is new, as when a whole puppet changes, the sheet is drawn over if its size still suits.
        var isDrawnOver = sheet is not null && pictures.TrueForAll(picture => picture.Image is not null) && Suits(sheet, side);
        if (isDrawnOver)
        {
            ForgetImage();
            places.Clear();
            sheet!.Canvas.Clear(SKColors.Transparent);
        }

        var surface = isDrawnOver ? sheet! : Sheet(side, gpu);
        using var extruded = new SKPaint();
        foreach (var (picture, at) in layout)
        {
            var target = WithEdge(at, picture.PixelSize);
            if (picture.Image is { } own)
            {
                using var shader = own.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, SKMatrix.CreateTranslation(at.X, at.Y));
                extruded.Shader = shader;
                surface.Canvas.DrawRect(target, extruded);
                extruded.Shader = null;
            }
            else
            {
                surface.Canvas.DrawImage(image!, WithEdge(places[picture], picture.PixelSize), target, Exact, null);
            }
        }

        // Pictures that no longer fit take their pixels back out of the old atlas before it goes.
        GiveBack(pictures.Where(picture => !layout.ContainsKey(picture)), gpu);
        if (!isDrawnOver)
        {
            Release();
            sheet = surface;
        }

        image = surface.Snapshot();
        foreach (var (picture, at) in layout)
        {
            places[picture] = at;
            picture.DropImage();
        }
    }

    private static bool Suits(SKSurface sheet, SKSizeI side)
    {
        var size = sheet.Canvas.DeviceClipBounds.Size;
        return size.Width >= side.Width && size.Height >= side.Height && (long)size.Width * size.Height <= (long)side.Width * side.Height * 3 / 2;
    }

    private static SKRect WithEdge(SKPointI at, SKSizeI size) => SKRect.Create(at.X - Edge, at.Y - Edge, size.Width + Gap, size.Height + Gap);

    private static SKSurface Sheet(SKSizeI size, GRContext? gpu)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Not budgeted: the card's memory is given back as soon as an atlas goes, not kept for reuse.
        var surface = (gpu is { IsAbandoned: false } ? SKSurface.Create(gpu, budgeted: false, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    /// <summary>
    /// Shelves of pictures, tallest first, on the sheet of least area among some widths; as many as fit. The pictures come sorted by
    /// height.
    /// </summary>
    private static (Dictionary<FlatPicture, SKPointI> Layout, SKSizeI Side) Pack(List<FlatPicture> pictures)
    {
        if (pictures.Count == 0)
        {
            return ([], default);
        }

        var area = pictures.Sum(picture => (long)(picture.PixelSize.Width + Gap) * (picture.PixelSize.Height + Gap));
        var narrowest = Math.Min(LargestSide, pictures.Max(picture => picture.PixelSize.Width + Gap));
        var widest = Math.Clamp((int)(Math.Sqrt(area) * 2), narrowest, LargestSide);
        var best = Shelve(pictures, narrowest);
        for (var step = 1; step <= WidthsTried; step++)
        {
            var tried = Shelve(pictures, narrowest + ((widest - narrowest) * step / WidthsTried));
            if (tried.Layout.Count > best.Layout.Count
                || (tried.Layout.Count == best.Layout.Count && (long)tried.Side.Width * tried.Side.Height < (long)best.Side.Width * best.Side.Height))
            {
                best = tried;
            }
        }

        return best;
    }

    private static (Dictionary<FlatPicture, SKPointI> Layout, SKSizeI Side) Shelve(List<FlatPicture> pictures, int width)
    {
        var layout = new Dictionary<FlatPicture, SKPointI>();
        var (x, y, shelf, used) = (0, 0, 0, 0);
        foreach (var picture in pictures)
        {
            var (w, h) = (picture.PixelSize.Width + Gap, picture.PixelSize.Height + Gap);
            if (x + w > width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            if (w > width || y + h > LargestSide)
            {
                continue;
            }

            layout[picture] = new SKPointI(x + Edge, y + Edge);
            (x, shelf, used) = (x + w, Math.Max(shelf, h), Math.Max(used, x + w));
        }

        return (layout, new SKSizeI(Math.Max(used, 1), Math.Max(y + shelf, 1)));
    }

    private void GiveBack(IEnumerable<FlatPicture> pictures, GRContext? gpu)
    {
        foreach (var picture in pictures)
        {
            if (picture.Image is null && places.Remove(picture, out var old))
            {
                var size = picture.PixelSize;
                using var surface = Sheet(size, gpu);
                surface.Canvas.DrawImage(image!, SKRect.Create(old.X, old.Y, size.Width, size.Height), SKRect.Create(size.Width, size.Height), Exact, null);
                picture.TakeBack(surface.Snapshot());
            }
        }
    }

    private void ForgetImage()
    {
        paint?.Shader.Dispose();
        paint?.Dispose();
        paint = null;
        image?.Dispose();
        image = null;
    }

    private void Release()
    {
        ForgetImage();
        sheet?.Dispose();
        sheet = null;
        places.Clear();
    }
}
