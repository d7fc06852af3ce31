using System.Text;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace LumenCat.Game;

/// <summary>Finds the text of a QR code in a copy of a picture's pixels. Once it is made, it can be used on any thread.</summary>
internal sealed class QrReader(Texture picture, int width, int height)
{
    private const int Channels = 4, Margin = 16;
    private const int SmallSide = 400, CoarseSide = 600, LargestEnlargedSide = 2048;
    private const float MostEnlargement = 3, LeastEnlargement = 1.5f;
    private const byte Black = 0, White = 255;

    // Blocks of about half a square of a code that fills the picture, so that a shadow's edge blurs no more than that.
    private const int LocalLightBlocks = 90;

    // The paper's light is looked for a twentieth of the picture each way: past a code's largest marks, its corner marks' middles,
    // when it fills the picture, yet not past the edges of a band of shade an eighth of the picture wide.
    private const int PaperLightReaches = 20;

    // How far a picture's darkest channel must fall below its grey somewhere for its ink to count as coloured.
    private const int ColourGap = 48;

    private static readonly Func<LuminanceSource, Binarizer> Hybrid = greys => new HybridBinarizer(greys);
    private static readonly Func<LuminanceSource, Binarizer> Histogram = greys => new GlobalHistogramBinarizer(greys);

    private static readonly Func<LuminanceSource, Binarizer> LocalLight =
        greys => new LocalLightBinarizer(greys, Math.Max(2, Math.Max(greys.Width, greys.Height) / LocalLightBlocks));

    private static readonly Func<LuminanceSource, Binarizer> PaperLight =
        greys => new PaperLightBinarizer(greys, Math.Max(2, Math.Max(greys.Width, greys.Height) / PaperLightReaches));

    private static readonly (bool IsHalfTurned, Func<LuminanceSource, Binarizer> Binariser)[] Closer = [(false, Hybrid), (false, LocalLight), (true, Hybrid)];

    private readonly byte[] pixels = picture.ReadPixels(width, height);

    // Without them the runtime knows only the Unicode encodings and Latin-1, and a code's bytes in Shift_JIS, say, come out as
    // replacement characters. The library settles at its first use which encodings it can read, so this comes before it: every
    // way to a code passes here.
    static QrReader() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public QrReader(Texture picture, float scale = 1)
        : this(picture, Math.Max(1, (int)(picture.Size.X * scale)), Math.Max(1, (int)(picture.Size.Y * scale))) { }

    /// <summary>How a pixel's colour becomes the grey that the decoder sees.</summary>
    private enum Lightness
    {
        /// <summary>Its brightness to the eye.</summary>
        Grey,

        /// <summary>Its darkest channel, in which coloured ink stands out from white paper as much as black does.</summary>
        Darkest,
    }

    private bool IsSeeThrough => Pixels().Any(pixel => pixel.Alpha < White);

    private bool IsColoured => Pixels().Any(pixel => pixel.Grey - pixel.Darkest > ColourGap);

    /// <summary>
    /// Tries harder than a camera's frame is worth, cheapest first: on either backdrop, with one threshold for the whole picture
    /// as well as one for each part, one that follows the light from block to block (for a shadow's edge) and one that follows
    /// the paper's light past the ink (for a band of shade's sharp edges), in the darkest channel, smoothly enlarged (which evens
    /// out a small or blurred code's steps), coarser (which evens out a large photo's grain), and last each place that may hold a
    /// small code, cut out and enlarged further. Each way that finds a code's corner marks and then misses its squares also looks
    /// for its unmarked corner where a code leaning away would have it.
    /// </summary>
    public static string? Search(Texture picture)
    {
        var longest = Math.Max(picture.Size.X, picture.Size.Y);
        var (enlargement, reduction) = (Math.Min(MostEnlargement, LargestEnlargedSide / longest), CoarseSide / longest);
        var whole = new QrReader(picture);

        // A code that fills a large picture has squares large enough for a coarser copy, through which the light is followed sooner.
        var coarse = reduction < 1 ? new Lazy<QrReader>(() => new QrReader(picture, reduction)) : null;
        return whole.Read()
            ?? (whole.IsSeeThrough ? whole.Read(Black) : null)
            ?? whole.Decode(White, Lightness.Grey, Histogram)
            ?? whole.Decode(White, Lightness.Grey, LocalLight)
            ?? (coarse?.Value ?? whole).Decode(White, Lightness.Grey, PaperLight)
            ?? (whole.IsColoured ? whole.Decode(White, Lightness.Darkest, Hybrid, Histogram) : null)
            ?? (enlargement >= LeastEnlargement ? new QrReader(picture, enlargement).Decode(White, Lightness.Grey, Hybrid, Histogram) : null)
            ?? coarse?.Value.Decode(White, Lightness.Grey, Hybrid, Histogram)
            ?? whole.DecodeCloser();
    }

    /// <summary>The text of a dark or a light code, with this grey behind what is transparent; none when there is no code.</summary>
    public string? Read(byte backdrop = White) => Decode(backdrop, Lightness.Grey, Hybrid)
        ?? DecodeAlone(Greys(backdrop, Lightness.Grey, isInverted: false))
        ?? DecodeAlone(Greys(backdrop, Lightness.Grey, isInverted: true));

    private static string? Decode(LuminanceSource greys, Func<LuminanceSource, Binarizer> binariser, bool isAlone = false)
    {
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.TRY_HARDER] = true };
        if (isAlone)
        {
            hints[DecodeHintType.PURE_BARCODE] = true;
        }

        var bitmap = new BinaryBitmap(binariser(greys));
        return !isAlone ? LeaningCorner.Decode(bitmap, hints)
            : new QRCodeReader().decode(bitmap, hints)?.Text is { Length: > 0 } text ? text : null;
    }

    // The search for corners is misled by some codes; one that is alone and upright can be read without it.
    private static string? DecodeAlone(LuminanceSource greys) => Decode(greys, Hybrid, isAlone: true);

    /// <summary>A dark code on a light ground, then a light one on a dark ground, through each way of telling black from white.</summary>
    private string? Decode(byte backdrop, Lightness lightness, params Func<LuminanceSource, Binarizer>[] binarisers) =>
        new[] { false, true }.Select(isInverted => Greys(backdrop, lightness, isInverted))
            .SelectMany(_ => binarisers, (greys, binariser) => Decode(greys, binariser))
            .FirstOrDefault(text => text is not null);

    /// <summary>
    /// Each place that may hold a small code, looked at again enlarged, and then also upside down: the search for a small code's
    /// corners finds one turned by less than a quarter more surely than the same code turned by about a half.
    /// </summary>
    private string? DecodeCloser()
    {
        var greys = new byte[width * height];
        for (var at = 0; at < greys.Length; at++)
        {
            greys[at] = (byte)Pixel(at * Channels).Grey;
        }

        return CodeCandidates.Find(greys, width, height)
            .SelectMany(_ => Closer, (candidate, look) => Decode(look.IsHalfTurned ? HalfTurned(candidate) : candidate, look.Binariser))
            .FirstOrDefault(text => text is not null);
    }

    private static RGBLuminanceSource HalfTurned(LuminanceSource greys)
    {
        var turned = greys.Matrix.ToArray();
        Array.Reverse(turned);
        return new RGBLuminanceSource(turned, greys.Width, greys.Height, RGBLuminanceSource.BitmapFormat.Gray8);
    }

    private IEnumerable<(int Grey, int Darkest, int Alpha)> Pixels()
    {
        for (var at = 0; at < pixels.Length; at += Channels)
        {
            yield return Pixel(at);
        }
    }

    private (int Grey, int Darkest, int Alpha) Pixel(int at)
    {
        var (red, green, blue) = (pixels[at], pixels[at + 1], pixels[at + 2]);
        return ((red + (2 * green) + blue) / 4, Math.Min(red, Math.Min(green, blue)), pixels[at + 3]);
    }

    /// <summary>A small picture is enlarged, and each gets the white margin that a closely cropped code lacks.</summary>
    private RGBLuminanceSource Greys(byte backdrop, Lightness lightness, bool isInverted)
    {
        var zoom = 1 + (SmallSide / Math.Max(width, height));
        var (columns, rows) = ((width * zoom) + (2 * Margin), (height * zoom) + (2 * Margin));
        var greys = new byte[columns * rows];
        Array.Fill(greys, White);
        for (var y = 0; y < height * zoom; y++)
        {
            for (var x = 0; x < width * zoom; x++)
            {
                var pixel = Pixel(((y / zoom * width) + (x / zoom)) * Channels);
                var grey = lightness == Lightness.Grey ? pixel.Grey : pixel.Darkest;
                grey = ((grey * pixel.Alpha) + (backdrop * (White - pixel.Alpha))) / White;
                greys[((y + Margin) * columns) + x + Margin] = (byte)(isInverted ? White - grey : grey);
            }
        }

        return new RGBLuminanceSource(greys, columns, rows, RGBLuminanceSource.BitmapFormat.Gray8);
    }
}
