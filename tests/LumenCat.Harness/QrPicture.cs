using System.Runtime.CompilerServices;
using SkiaSharp;
using ZXing.Common;
using ZXing.QrCode.Internal;
using Encoder = ZXing.QrCode.Internal.Encoder;

namespace LumenCat.Harness;

/// <summary>Pictures for the scanner to read.</summary>
public static class QrPicture
{
    private const int PhotoMargin = 4;

    // The library settles once, at its first use, which encodings it can read. The game's reader makes them all known and
    // comes first in the game; so it does here.
    static QrPicture() => RuntimeHelpers.RunClassConstructor(typeof(QrReader).TypeHandle);

    /// <param name="module">The side of one of the code's squares, in pixels.</param>
    /// <param name="margin">The paper around the code, in squares.</param>
    public static byte[] Png(string text, int module = 6, int margin = 8, float degrees = 0, uint ink = 0xFF000000, uint paper = 0xFFFFFFFF) =>
        Png(Matrix(text, "UTF-8", withEci: true), module, margin, degrees, ink, paper);

    /// <summary>A code of these bytes as they stand, with no mark of their encoding, as many codes in the world are made.</summary>
    public static byte[] Png(byte[] data) => Png(Matrix(System.Text.Encoding.Latin1.GetString(data), "ISO-8859-1", withEci: false), 6, 8, 0, 0xFF000000, 0xFFFFFFFF);

    /// <summary>A code as a camera sees it, in a JPEG file.</summary>
    public static byte[] Photo(string text, Shot shot)
    {
        var code = Matrix(text, "UTF-8", withEci: true);
        var side = (code.Width + (2 * PhotoMargin)) * shot.Module;
        var scene = Math.Max(side, shot.Scene);
        var bytes = Draw(scene, scene, SKEncodedImageFormat.Jpeg, canvas =>
        {
            canvas.Clear(shot.Ground);
            DrawClutter(canvas, scene, shot.Ink);
            canvas.Translate((scene - side) / 2f, (scene - side) / 2f);
            canvas.Concat(Lean(side, shot.Lean));
            canvas.RotateDegrees(shot.Degrees, side / 2f, side / 2f);
            using var paper = new SKPaint { Color = shot.Paper };
            canvas.DrawRect(0, 0, side, side, paper);
            DrawCode(canvas, code, shot.Module, PhotoMargin, shot.Ink, shot.Blur);
            canvas.ResetMatrix();
            DrawShadow(canvas, scene, shot);
            DrawBand(canvas, scene, shot);
        });
        return shot.Grain > 0 ? AddGrain(bytes, shot.Grain) : bytes;
    }

    /// <summary>A picture with no code in it.</summary>
    public static byte[] Blank(int width = 160, int height = 120) => Draw(width, height, SKEncodedImageFormat.Png, canvas => canvas.Clear(SKColors.Wheat));

    /// <summary>A photograph of a room with no code in it, large and full of edges.</summary>
    public static byte[] Scene(int side) => Draw(side, side, SKEncodedImageFormat.Jpeg, canvas =>
    {
        canvas.Clear(0xFFD8C8B0);
        DrawClutter(canvas, side, 0xFF302820);
    });

    private static byte[] Png(BitMatrix code, int module, int margin, float degrees, uint ink, uint paper)
    {
        var side = (code.Width + (2 * margin)) * module;
        return Draw(side, side, SKEncodedImageFormat.Png, canvas =>
        {
            canvas.Clear(paper);
            canvas.RotateDegrees(degrees, side / 2f, side / 2f);
            DrawCode(canvas, code, module, margin, ink);
        });
    }

    private static BitMatrix Matrix(string text, string encoding, bool withEci)
    {
        var hints = new Dictionary<ZXing.EncodeHintType, object> { [ZXing.EncodeHintType.CHARACTER_SET] = encoding, [ZXing.EncodeHintType.DISABLE_ECI] = !withEci };
        var code = Encoder.encode(text, ErrorCorrectionLevel.M, hints).Matrix;
        var matrix = new BitMatrix(code.Width, code.Height);
        for (var y = 0; y < code.Height; y++)
        {
            foreach (var x in Enumerable.Range(0, code.Width).Where(x => code[x, y] == 1))
            {
                matrix[x, y] = true;
            }
        }

        return matrix;
    }

    private static void DrawCode(SKCanvas canvas, BitMatrix code, int module, int margin, uint ink, float blur = 0)
    {
        using var focus = new SKPaint { ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null };
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        canvas.SaveLayer(focus);
        for (var y = 0; y < code.Height; y++)
        {
            foreach (var x in Enumerable.Range(0, code.Width).Where(x => code[x, y]))
            {
                canvas.DrawRect((x + margin) * module, (y + margin) * module, module, module, paint);
            }
        }

        canvas.Restore();
        focus.ImageFilter?.Dispose();
    }

    /// <summary>Leaning away from the camera: the far edge looks shorter by this share of the side, the near one keeps its length.</summary>
    private static SKMatrix Lean(int side, float share)
    {
        var toNearEdge = SKMatrix.CreateTranslation(-side / 2f, -side);
        var lean = new SKMatrix(1, 0, 0, 0, 1, 0, 0, -share / side, 1);
        return SKMatrix.Concat(SKMatrix.CreateTranslation(side / 2f, side), SKMatrix.Concat(lean, toNearEdge));
    }

    /// <summary>Darkens the picture by the shot's shadow, across an edge from its top left to its bottom right.</summary>
    private static void DrawShadow(SKCanvas canvas, int side, Shot shot)
    {
        if (shot.Shadow <= 0)
        {
            return;
        }

        var kept = (byte)Math.Round(255 * (1 - shot.Shadow));
        var (light, dark) = (SKColors.White, new SKColor(kept, kept, kept));
        var (from, to) = ((1 - shot.ShadowEdge) / 2, (1 + shot.ShadowEdge) / 2);
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(side, side), [light, light, dark, dark], [0, from, to, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade, BlendMode = SKBlendMode.Multiply };
        canvas.DrawRect(0, 0, side, side, paint);
    }

    /// <summary>Darkens a straight band across the picture by the shot's band of shade.</summary>
    private static void DrawBand(SKCanvas canvas, int side, Shot shot)
    {
        if (shot.Band <= 0)
        {
            return;
        }

        var kept = (byte)Math.Round(255 * (1 - shot.Band));
        using var paint = new SKPaint { Color = new SKColor(kept, kept, kept), BlendMode = SKBlendMode.Multiply, IsAntialias = true };
        canvas.Save();
        canvas.RotateDegrees(shot.BandDegrees, side / 2f, shot.BandAt * side);
        var half = shot.BandWidth * side / 2;
        canvas.DrawRect(-side, (shot.BandAt * side) - half, 3 * side, 2 * half, paint);
        canvas.Restore();
    }

    /// <summary>Shelves, frames and lettering, in the ink's colour: edges that a search for a code must not be fooled by.</summary>
    private static void DrawClutter(SKCanvas canvas, int side, uint ink)
    {
        var random = new Random(side);
        using var paint = new SKPaint { Color = ink, IsStroke = true, StrokeWidth = Math.Max(1, side / 200f), IsAntialias = true };
        for (var shape = 0; shape < 40; shape++)
        {
            var (x, y) = (random.Next(side), random.Next(side));
            canvas.DrawRect(x, y, random.Next(side / 10) + 4, random.Next(side / 20) + 2, paint);
        }
    }

    /// <summary>The picture with each pixel lightened or darkened at random by up to this much, as a dim photo's grain.</summary>
    private static byte[] AddGrain(byte[] bytes, int most)
    {
        using var bitmap = SKBitmap.Decode(bytes).Copy(SKColorType.Rgba8888);
        var pixels = bitmap.Bytes;
        var random = new Random(most);
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var change = random.Next(-most, most + 1);
            for (var channel = at; channel < at + 3; channel++)
            {
                pixels[channel] = (byte)Math.Clamp(pixels[channel] + change, 0, 255);
            }
        }

        using var grainy = new SKBitmap(bitmap.Info);
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, grainy.GetPixels(), pixels.Length);
        using var jpeg = grainy.Encode(SKEncodedImageFormat.Jpeg, 85);
        return jpeg.ToArray();
    }

    private static byte[] Draw(int width, int height, SKEncodedImageFormat format, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        using var encoded = bitmap.Encode(format, quality: format == SKEncodedImageFormat.Png ? 100 : 85);
        return encoded.ToArray();
    }
}
