namespace LumenCat.Workbench;

/// <summary>How long a chosen photograph of a QR code takes to read, how many of each set give their exact text, and how many another.</summary>
internal sealed class QrPhotoBenchmark : IRunsAlone
{
    public const double MedianLimit = 150, SlowestLimit = 1500;

    /// <summary>Where the photographs are looked for when none are named: beside the project's folder.</summary>
    public static readonly string BesideProject = Path.Combine("..", "shared", "qr-photos");

    private static readonly string[] PictureKinds = [".png", ".jpg", ".jpeg", ".gif"];

    public void Run(Bench bench)
    {
        var root = bench.QrPhotos ?? Path.GetFullPath(Path.Combine(Path.GetDirectoryName(Resources.FindFolder())!, BesideProject));
        var sets = Directory.Exists(root) ? Directory.GetDirectories(root).Order(StringComparer.Ordinal).ToList() : [];
        if (sets.SelectMany(Photos).FirstOrDefault() is not { Picture: { } first })
        {
            bench.Miss($"qr_photo_ms: no photographs of QR codes with their texts in {root}; name their folder with --qr-photos");
            return;
        }

        // The first picture read also pays for loading the decoder.
        QrDecoder.ReadPicture(first);
        var times = new List<double>();
        var wrong = 0;
        foreach (var set in sets)
        {
            var read = 0;
            foreach (var (picture, text) in Photos(set))
            {
                var found = default(string);
                times.Add(Bench.Milliseconds(() => found = QrDecoder.ReadPicture(picture).Text));
                read += found == File.ReadAllText(text) ? 1 : 0;
                wrong += found is not null && found != File.ReadAllText(text) ? 1 : 0;
            }

            bench.Report($"qr_photos_read_{Path.GetFileName(set)}", read);
        }

        // A code read as another text would adopt some other cat than the one the player showed.
        bench.Check("qr_photos_wrong", wrong, 0);

        bench.Check("qr_photo_ms", Bench.Median(times), MedianLimit);
        bench.Check("qr_photo_slowest_ms", times.Max(), SlowestLimit);
    }

    /// <summary>Each picture of the set that has its code's text beside it, in name order.</summary>
    private static IEnumerable<(string Picture, string Text)> Photos(string set) => Directory.EnumerateFiles(set)
        .Where(file => PictureKinds.Contains(Path.GetExtension(file).ToLowerInvariant()) && File.Exists(Path.ChangeExtension(file, ".txt")))
        .Order(StringComparer.Ordinal)
        .Select(file => (file, Path.ChangeExtension(file, ".txt")));
}
