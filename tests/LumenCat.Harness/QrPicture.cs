using SkiaSharp;
using ZXing.QrCode.Internal;

namespace LumenCat.Harness;

/// <summary>Pictures for the scanner to read.</summary>
public static class QrPicture
{
    /// <param name="module">The side of one of the code's squares, in pixels.</param>
    /// <param name="margin">The paper around the code, in squares.</param>
    public static byte[] Png(string text, int module = 6, int margin = 8, float degrees = 0, uint ink = 0xFF000000, uint paper = 0xFFFFFFFF)
    {
        var hints = new Dictionary<ZXing.EncodeHintType, object> { [ZXing.EncodeHintType.CHARACTER_SET] = "UTF-8" };
        var code = Encoder.encode(text, ErrorCorrectionLevel.M, hints).Matrix;
        var side = (code.Width + (2 * margin)) * module;
        return Draw(side, side, canvas =>
        {
            using var paint = new SKPaint { Color = ink };
            canvas.Clear(paper);
            canvas.RotateDegrees(degrees, side / 2f, side / 2f);
            for (var y = 0; y < code.Height; y++)
            {
                foreach (var x in Enumerable.Range(0, code.Width).Where(x => code[x, y] == 1))
                {
                    canvas.DrawRect((x + margin) * module, (y + margin) * module, module, module, paint);
                }
            }
        });
    }

    /// <summary>A picture with no code in it.</summary>
    public static byte[] Blank(int width = 160, int height = 120) => Draw(width, height, canvas => canvas.Clear(SKColors.Wheat));

    private static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
