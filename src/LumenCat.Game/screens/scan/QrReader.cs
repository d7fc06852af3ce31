using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace LumenCat.Game;

/// <summary>Finds the text of a QR code in a copy of a picture's pixels. Once it is made, it can be used on any thread.</summary>
internal sealed class QrReader(Texture picture, int width, int height)
{
    private const int Channels = 4, Margin = 16;
    private const int SmallSide = 400, CoarseSide = 600;
    private const byte Black = 0, White = 255;

    private readonly byte[] pixels = picture.ReadPixels(width, height);

    public QrReader(Texture picture, float scale = 1)
        : this(picture, Math.Max(1, (int)(picture.Size.X * scale)), Math.Max(1, (int)(picture.Size.Y * scale))) { }

    /// <summary>Tries harder than a camera's frame is worth: on either backdrop, and coarser, which evens out a photo's grain.</summary>
    public static string? Search(Texture picture)
    {
        var reader = new QrReader(picture);
        var coarser = CoarseSide / Math.Max(picture.Size.X, picture.Size.Y);
        return reader.Read() ?? reader.Read(Black) ?? (coarser < 1 ? new QrReader(picture, coarser).Read() : null);
    }

    /// <summary>The text of a dark or a light code, with this grey behind what is transparent; none when there is no code.</summary>
    public string? Read(byte backdrop = White) => Decode(Greys(backdrop, isInverted: false)) ?? Decode(Greys(backdrop, isInverted: true));

    private static string? Decode(LuminanceSource greys)
    {
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.TRY_HARDER] = true };
        var bitmap = new BinaryBitmap(new HybridBinarizer(greys));
        var found = new QRCodeReader().decode(bitmap, hints);

        // The search for corners is misled by some codes; one that is alone and upright can be read without it.
        hints[DecodeHintType.PURE_BARCODE] = true;
        return (found ?? new QRCodeReader().decode(bitmap, hints))?.Text is { Length: > 0 } text ? text : null;
    }

    /// <summary>A small picture is enlarged, and each gets the white margin that a closely cropped code lacks.</summary>
    private RGBLuminanceSource Greys(byte backdrop, bool isInverted)
    {
        var zoom = 1 + (SmallSide / Math.Max(width, height));
        var (columns, rows) = ((width * zoom) + (2 * Margin), (height * zoom) + (2 * Margin));
        var greys = new byte[columns * rows];
        Array.Fill(greys, White);
        for (var y = 0; y < height * zoom; y++)
        {
            for (var x = 0; x < width * zoom; x++)
            {
                var at = ((y / zoom * width) + (x / zoom)) * Channels;
                var (grey, alpha) = ((pixels[at] + (2 * pixels[at + 1]) + pixels[at + 2]) / 4, pixels[at + 3]);
                grey = ((grey * alpha) + (backdrop * (White - alpha))) / White;
                greys[((y + Margin) * columns) + x + Margin] = (byte)(isInverted ? White - grey : grey);
            }
        }

        return new RGBLuminanceSource(greys, columns, rows, RGBLuminanceSource.BitmapFormat.Gray8);
    }
}
