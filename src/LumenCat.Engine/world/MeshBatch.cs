using System.Runtime.InteropServices;
using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>
/// Triangles of meshes that are drawn one after another from one texture, gathered in the space of the camera and handed to the
/// graphics card in one draw. Its arrays are kept from frame to frame, and the draw is made straight through Skia's own functions,
/// which take the part of the arrays in use: a puppet allocates nothing here.
/// </summary>
internal sealed partial class MeshBatch(MeshAtlas atlas)
{
    private const int MostPlaces = ushort.MaxValue;
    private static readonly ushort[] RectangleTriangles = [0, 1, 2, 0, 2, 3];

    private readonly SKPoint[] rectangle = new SKPoint[4], rectangleSources = new SKPoint[4];
    private SKPoint[] places = new SKPoint[64], sources = new SKPoint[64];
    private ushort[] triangles = new ushort[96];
    private int placeCount, triangleCount;
    private SKCanvas? canvas;

    /// <summary>Starts gathering for a canvas whose matrix is the camera's.</summary>
    public void Begin(SKCanvas target) => (canvas, placeCount, triangleCount) = (target, 0, 0);

    /// <summary>Adds a rectangle of the picture that lies on an area in the space of a carrier.</summary>
    public void Add(Box source, Box area, in Matrix3x2 carrier, Vector2 offset)
    {
        var (left, top, right, bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        rectangle[0] = new SKPoint(left, top);
        rectangle[1] = new SKPoint(right, top);
        rectangle[2] = new SKPoint(right, bottom);
        rectangle[3] = new SKPoint(left, bottom);
        (left, top, right, bottom) = (source.X, source.Y, source.X + source.Width, source.Y + source.Height);
        rectangleSources[0] = new SKPoint(left, top);
        rectangleSources[1] = new SKPoint(right, top);
        rectangleSources[2] = new SKPoint(right, bottom);
        rectangleSources[3] = new SKPoint(left, bottom);
        Add(rectangle, rectangleSources, RectangleTriangles, carrier, offset);
    }

    /// <summary>Adds triangles given in the space of a carrier, with their sources shifted to where the picture lies.</summary>
    public void Add(ReadOnlySpan<SKPoint> shapePlaces, ReadOnlySpan<SKPoint> shapeSources, ReadOnlySpan<ushort> shapeTriangles, in Matrix3x2 carrier, Vector2 offset)
    {
        if (placeCount + shapePlaces.Length > MostPlaces)
        {
            Draw();
        }

        Grow(ref places, placeCount + shapePlaces.Length);
        Grow(ref sources, placeCount + shapePlaces.Length);
        Grow(ref triangles, triangleCount + shapeTriangles.Length);
        for (var i = 0; i < shapePlaces.Length; i++)
        {
            var place = Vector2.Transform(new Vector2(shapePlaces[i].X, shapePlaces[i].Y), carrier);
            places[placeCount + i] = new SKPoint(place.X, place.Y);
            sources[placeCount + i] = new SKPoint(shapeSources[i].X + offset.X, shapeSources[i].Y + offset.Y);
        }

        for (var i = 0; i < shapeTriangles.Length; i++)
        {
            triangles[triangleCount + i] = (ushort)(shapeTriangles[i] + placeCount);
        }

        (placeCount, triangleCount) = (placeCount + shapePlaces.Length, triangleCount + shapeTriangles.Length);
    }

    /// <summary>Draws what was gathered, and starts again.</summary>
    public unsafe void Draw()
    {
        if (triangleCount > 0 && canvas is not null)
        {
            fixed (SKPoint* placed = places, sourced = sources)
            fixed (ushort* listed = triangles)
            {
                var vertices = sk_vertices_make_copy(SKVertexMode.Triangles, placeCount, placed, sourced, null, triangleCount, listed);
                sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, atlas.Paint.Handle);
                sk_vertices_unref(vertices);
            }
        }

        (placeCount, triangleCount) = (0, 0);
    }

    private static void Grow<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }

    [LibraryImport("libSkiaSharp")]
    private static unsafe partial nint sk_vertices_make_copy(
        SKVertexMode mode, int placeCount, SKPoint* places, SKPoint* sources, uint* colors, int triangleCount, ushort* triangles);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_vertices_unref(nint vertices);
}
