using System.Runtime.InteropServices;
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// Lays the flattened pictures of the meshes below its object side by side on one texture. The parts of a puppet that are drawn one
/// after another then go to the graphics card in one draw, where a texture of its own for each part costs a draw of its own.
/// </summary>
/// <remarks>
/// The atlas is laid out anew whenever a member's picture changes: the new pictures are copied in, the others are copied over from
/// the old atlas. A picture is then kept only there. What does not fit beside the others keeps a texture of its own. Each picture's
/// edge is repeated once around it, so that smooth sampling at its border reads what it would read on a texture of its own.
/// </remarks>
public sealed class MeshAtlas : Component
{
    private const int Edge = 1, Gap = 2 * Edge, LargestSide = 4096, WidthsTried = 24;

    private readonly List<Mesh> members = [];
    private readonly Dictionary<FlatPicture, SKPointI> places = [];
    private SKImage? image;
    private SKPaint? paint;
    private bool isStale;

    public MeshAtlas() => Batch = new MeshBatch(this);

    /// <summary>Where the members' triangles are gathered while they are drawn one after another.</summary>
    internal MeshBatch Batch { get; }

    /// <summary>A paint that lays the atlas on triangles.</summary>
    internal SKPaint Paint => paint ??= BentQuad.PaintFor(image!);

    /// <summary>
    /// Whether the members are drawn now. Drawing waits for a new picture of a puppet that shows, so that no part changes alone;
    /// a puppet that shows nothing yet, as one that comes into view, appears once all its parts are made, and no frame waits for them.
    /// </summary>
    internal bool IsReady => image is not null || App.Resources.WaitsForArt || members.TrueForAll(member => member.IsFlattened);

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
            GiveBack(pictures);
            Release();
            return;
        }

        // When every picture brings its own pixels, as when a whole puppet was flattened anew at another size, nothing is read from
        // the old atlas, which goes before the new sheet is allocated: the two are never held at once.
        if (pictures.TrueForAll(picture => picture.Image is not null))
        {
            Release();
        }

        // The sheet is put together in main memory and then uploaded: the software rasteriser samples a texture that was drawn into
        // on the card much more slowly than one that was uploaded, and an atlas is drawn from at every frame.
        // Zeroed as it is allocated, which costs far less than clearing it after.
        using var sheet = new SKBitmap(new SKImageInfo(side.Width, side.Height, SKColorType.Rgba8888, SKAlphaType.Premul), SKBitmapAllocFlags.ZeroPixels);
        foreach (var (picture, at) in layout)
        {
            if (picture.Image is null)
            {
                CopyOut(places[picture], picture.PixelSize, sheet, at);
                continue;
            }

            using var own = picture.Image.IsTextureBacked ? picture.Image.ToRasterImage() : null;
            CopyIn(own ?? picture.Image, sheet, at);
        }

        // Pictures that no longer fit take their pixels back out of the old atlas before it goes. The others are then kept only on
        // the sheet, before it is uploaded: while it is, the sheet and its copy on the card are all that is held.
        GiveBack(pictures.Where(picture => !layout.ContainsKey(picture)));
        Release();
        foreach (var (picture, at) in layout)
        {
            places[picture] = at;
            picture.DropImage();
        }

        sheet.SetImmutable();
        var pixels = SKImage.FromBitmap(sheet);
        image = gpu is { IsAbandoned: false } && pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded ? uploaded : pixels;
        if (image != pixels)
        {
            pixels.Dispose();
        }
    }

    /// <summary>Copies a picture into the sheet, with its edge repeated once around it.</summary>
    private static void CopyIn(SKImage picture, SKBitmap sheet, SKPointI at)
    {
        var info = sheet.Info.WithSize(picture.Width, picture.Height);
        picture.ReadPixels(info, sheet.GetAddress(at.X, at.Y), sheet.RowBytes, 0, 0);
        var pixels = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var (stride, width) = (sheet.RowBytes / sizeof(uint), picture.Width);
        for (var row = (at.Y * stride) + at.X; row < (at.Y + picture.Height) * stride; row += stride)
        {
            (pixels[row - Edge], pixels[row + width]) = (pixels[row], pixels[row + width - 1]);
        }

        var (first, last) = ((at.Y * stride) + at.X - Edge, ((at.Y + picture.Height - 1) * stride) + at.X - Edge);
        pixels.Slice(first, width + Gap).CopyTo(pixels[(first - stride)..]);
        pixels.Slice(last, width + Gap).CopyTo(pixels[(last + stride)..]);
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

    private void GiveBack(IEnumerable<FlatPicture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (picture.Image is null && places.Remove(picture, out var old))
            {
                var own = new SKBitmap(new SKImageInfo(picture.PixelSize.Width, picture.PixelSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                CopyOut(old, picture.PixelSize, own, new SKPointI(0, 0), edge: 0);
                own.SetImmutable();
                picture.TakeBack(SKImage.FromBitmap(own));
                own.Dispose();
            }
        }
    }

    /// <summary>Copies a picture, with its repeated edge unless asked otherwise, from the atlas into a bitmap.</summary>
    private void CopyOut(SKPointI from, SKSizeI size, SKBitmap to, SKPointI at, int edge = Edge)
    {
        var info = new SKImageInfo(size.Width + (2 * edge), size.Height + (2 * edge), to.ColorType, to.AlphaType);
        var start = to.GetPixels() + ((at.Y - edge) * to.RowBytes) + ((at.X - edge) * to.BytesPerPixel);
        image!.ReadPixels(info, start, to.RowBytes, from.X - edge, from.Y - edge);
    }

    private void Release()
    {
        paint?.Shader.Dispose();
        paint?.Dispose();
        paint = null;
        image?.Dispose();
        image = null;
        places.Clear();
    }
}
