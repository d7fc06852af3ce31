/*
 * Lays SVG resources out on a grid of rounded tiles and returns the page as PNG bytes. Of works
 * out the page size from the number of paths, then draws tile, picture and caption for each path
 * from left to right and top to bottom. DrawPicture and DrawCaption both take the tile's rectangle
 * as their only knowledge of the layout.
 */
using SkiaSharp;
using Svg.Skia;

namespace LumenCat.Workbench;

/// <summary>Many SVG resources on one captioned page, for judging art side by side.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int CaptionHeight = 24;
    private const float CaptionSize = 15;
    /// <summary>
    /// Measured down from the tile's bottom edge, and kept below CaptionHeight so that the letters'
    /// descenders have room above the next row.
    /// </summary>
    private const float CaptionBaseline = 17;
    private const float CornerRadius = 12;

    private static readonly SKColor Paper = new(0xff, 0xfa, 0xf2);
    private static readonly SKColor Tile = new(0xe9, 0xe2, 0xf2);
    private static readonly SKColor Ink = new(0x5b, 0x40, 0x38);

    /// <summary>A PNG with each picture fitted into a square of <paramref name="cell"/> pixels.</summary>
    public static byte[] Of(IEnumerable<string> resourcePaths, int cell, int columns)
    {
        // The count is needed before anything is drawn, and the list keeps the sequence from being
        // run twice.
        var paths = resourcePaths.ToList();
        // Rounds up, so a last row that is partly filled still counts: 10 pictures in 4 columns
        // give 13 / 4 = 3 rows. The number of columns must not be zero.
        var rows = (paths.Count + columns - 1) / columns;
        var step = new SKSizeI(cell + Gap, cell + CaptionHeight + Gap);
        // Each step carries its gap on the right and below, and the extra Gap makes the left and
        // top margins. With cells of 100 in 4 columns and 3 rows, the page is 8 + 4 × 108 = 440
        // wide and 8 + 3 × 132 = 404 high.
        using var surface = SKSurface.Create(new SKImageInfo(Gap + (columns * step.Width), Gap + (rows * step.Height)));
        using var typeface = SKTypeface.FromFile(Resources.FileOf("Fonts/Mali-Medium"));
        using var tilePaint = new SKPaint { Color = Tile, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (index, path) in paths.Index())
        {
            // In 4 columns, index 5 falls in column 1 of row 1, which for cells of 100 starts at x
            // = 116 and y = 140.
            var tile = SKRect.Create(Gap + (index % columns * step.Width), Gap + (index / columns * step.Height), cell, cell);
            canvas.DrawRoundRect(tile, CornerRadius, CornerRadius, tilePaint);
            DrawPicture(canvas, path, tile);
            // The caption drops the first folder of the path. Without a slash IndexOf gives -1, so
            // the slice starts at 0 and keeps the whole path.
            DrawCaption(canvas, path[(path.IndexOf('/', StringComparison.Ordinal) + 1)..], typeface, tile);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private static void DrawPicture(SKCanvas canvas, string path, SKRect tile)
    {
        using var svg = new SKSvg();
        var file = Resources.FileOf(path) ?? throw new FileNotFoundException($"There is no resource \"{path}\".");
        var picture = svg.Load(file) ?? throw new InvalidDataException($"\"{path}\" is not an SVG picture.");
        // The fit keeps the proportions, so one scale taken from the widths serves both axes. A
        // picture of 200 by 100 in a tile of 100 gets an area of 100 by 50 and a scale of 0.5.
        var area = tile.AspectFit(picture.CullRect.Size);
        // Save and Restore keep this picture's clip and scale away from the caption and the tiles
        // after it.
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static void DrawCaption(SKCanvas canvas, string caption, SKTypeface typeface, SKRect tile)
    {
        using var font = new SKFont(typeface, CaptionSize);
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        // Only ever shrinks: a caption 150 wide over a tile of 100 goes from size 15 to 10. An
        // empty caption measures zero, which makes the quotient infinite and leaves the size as it
        // is.
        font.Size *= Math.Min(1, tile.Width / font.MeasureText(caption));
        canvas.DrawText(caption, tile.MidX, tile.Bottom + CaptionBaseline, SKTextAlign.Center, font, paint);
    }
}
