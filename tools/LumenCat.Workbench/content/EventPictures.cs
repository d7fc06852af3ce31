/*
 * Loads each named SVG, draws it onto a surface of twice its size, and saves the result as a
 * picture under data/.
 */
using LumenCat.Server;
using SkiaSharp;
using Svg.Skia;

namespace LumenCat.Workbench;

/// <summary>Renders the event's and the news' art into the pictures that the server hands out.</summary>
internal sealed class EventPictures : IContentSet
{
    private const int Density = 2;

    public void Write(ContentFolder folder)
    {
        foreach (var name in Pictures.Names)
        {
            using var svg = new SKSvg();
            var art = svg.Load(Resources.FileOf($"Event/{name}")!)!;
            // The size is cut to whole units before it is doubled, so a width of 100.5 gives 200
            // pixels.
            using var surface = SKSurface.Create(new SKImageInfo((int)art.CullRect.Width * Density, (int)art.CullRect.Height * Density));
            surface.Canvas.DrawPicture(art, SKMatrix.CreateScale(Density, Density));
            using var image = surface.Snapshot();
            // Encode without arguments gives PNG.
            using var png = image.Encode();
            folder.Write($"data/{Pictures.FileOf(name)}", png.ToArray());
        }
    }
}
